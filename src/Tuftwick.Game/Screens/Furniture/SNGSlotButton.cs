/*
 * Handles one layout slot's button: its look, its price and what a tap does. Build makes the
 * parts, and SNGManager.SetSlotButtons calls SetButton whenever the state changes; the click
 * handler works from what SetButton last stored. A tap on an open slot switches the room to it,
 * and a tap on a closed one asks the player to buy it first. Both ways end in ChangeSNGField,
 * which redraws the room for the new slot.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>One layout slot's button: shows the layout when it is open, sells it when it is the next one.</summary>
public sealed class SNGSlotButton : Component
{
    public const float Size = 84;

    public Button? button;
    public Image? buttonImage;
    public GameObject? selectImage;
    public Label? slotText;
    public GameObject? costModue;
    public Label? costText;
    public SKColor selectedColor = Palette.Butter;
    public SKColor alphaColor = new(0xFF, 0xFF, 0xFF, 0x99);
    public SNGManager? room;
    /// <summary>
    /// Number and open state from the last SetButton call; OnClick decides by these.
    /// </summary>
    private int _order;
    private bool _isOpen;
    /// <summary>
    /// SetButton runs many times, so this keeps the click listener from being added twice.
    /// </summary>
    private bool _wired;

    public static SNGSlotButton Build(Transform parent, int order)
    {
        var face = Kit.Picture(parent, "Slot" + order, "CanvasUI", "UI_Btn_Plain", sliced: true);
        face.RectTransform.SizeDelta = new Vector2(Size, Size);
        var slot = face.GameObject.AddComponent<SNGSlotButton>();
        slot.buttonImage = face;
        slot.button = face.GameObject.AddComponent<Button>();
        var select = Kit.Picture(face.Transform, "Select", "CanvasUI", "UI_Frame_Select", sliced: true);
        // Negative margins let the frame stand out 6 beyond the button on each side.
        select.RectTransform.Stretch(-6, -6, -6, -6);
        select.RaycastTarget = false;
        slot.selectImage = select.GameObject;
        // Players count from 1, so slot 0 is labelled 1.
        slot.slotText = Kit.Text(face.Transform, "Number", (order + 1).ToString(CultureInfo.InvariantCulture), TypeScale.Title);
        slot.slotText.RectTransform.Stretch(4, 8, 4, 4);
        var cost = Kit.Rect(face.Transform, "Cost").Stretch();
        slot.costModue = cost.GameObject;
        var gem = Kit.Picture(cost, "Gem", "CanvasUI", "UI_Gem_Small");
        gem.RectTransform.Place(0.5f, 1, 0, -8, 36, 36);
        gem.RaycastTarget = false;
        slot.costText = Kit.Text(cost, "Price", "", TypeScale.Label);
        slot.costText.RectTransform.Place(0.5f, 0, 0, 6, Size - 8, 30);
        slot.costText.ShrinkToFit = true;
        return slot;
    }

    public void SetButton(int order, bool isOpen, bool isNow)
    {
        _order = order;
        _isOpen = isOpen;
        if (!_wired && button is not null)
        {
            _wired = true;
            button.OnClick.AddListener(OnClick);
        }

        slotText?.GameObject.SetActive(isOpen);
        costModue?.SetActive(!isOpen);
        if (buttonImage is not null)
        {
            // Being the current slot wins over being open: butter for the current one, white for
            // other open ones, see-through white for the one on sale.
            buttonImage.Color = isNow ? selectedColor : isOpen ? Palette.White : alphaColor;
        }

        selectImage?.SetActive(isOpen && isNow);
        if (costText is not null)
        {
            // Written for open slots too, where the price group is hidden.
            costText.Text = Price(order).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Slot 0 comes with the room and has no price, so it falls to 0 like any number not listed.
    /// </summary>
    public static int Price(int order) => order switch
    {
        1 => GameConfig.Const_SNG_Slot1_Price,
        2 => GameConfig.Const_SNG_Slot2_Price,
        _ => 0,
    };

    public void SetButtonInteractable(bool value)
    {
        if (button is not null)
        {
            button.Interactable = value;
        }
    }

    private void OnClick()
    {
        var furniture = UserData.instance.furnitureData;
        if (_isOpen)
        {
            if (room is null || room.nowSlotOrder == _order)
            {
                return;
            }

            // Both the save's slot and the room's copy are changed before redrawing, because the
            // room picks its containers by its own copy.
            furniture.NowSlotOrder = _order;
            room.nowSlotOrder = _order;
            ChangeSNGField(furniture);
            return;
        }

        // Copied so that the purchase applies to the slot that was tapped, even if SetButton
        // changes _order while the popup is open.
        var order = _order;
        PopupManager.instance.ShowPopup_SNGSlotDanger(order, Price(order), () =>
        {
            // Setting the highest open slot to this one skips nothing, since only the slot right
            // after it is put on sale.
            furniture.sngSlotAmount = order;
            furniture.nowSlotOrder = order;
            furniture._Wallpaper = UserFurnitureData.UnlockWallpaper;
            furniture._Floor = UserFurnitureData.UnlockFloor;
            // The purchase is saved before the room is looked at, so it holds even when there is
            // no room to redraw.
            furniture.Save_FurnitureData();
            if (room is not null)
            {
                room.nowSlotOrder = order;
                ChangeSNGField(furniture);
            }
        });
    }

    public void ChangeSNGField(UserFurnitureData furnitureData)
    {
        if (room is null)
        {
            return;
        }

        // Floor and wallpaper are drawn into the room's current slot, so room.nowSlotOrder must
        // already be the new one.
        room.ChangeFloor(furnitureData.GetFloor());
        room.ChangeWallPaper(furnitureData.GetWallpaper());
        room.ShowFurnitureSlot();
        // Moves the selection mark and, after a purchase, brings up the next slot for sale if
        // there is one.
        room.SetSlotButtons();
    }
}
