/*
 * Builds and fills one card of the furniture box. Build creates the pictures and buttons and wires
 * the clicks; SetFurniture then puts a piece on the card and can do so again, since it sets each
 * changing mark both ways. A tap on the card opens its two small buttons, and their clicks pass to
 * parent_Furniture_Box, which does the upgrading, placing and taking back. Build leaves that field
 * null, so it must be assigned before taps can reach the box.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>One owned piece in the box: its card with the placed and can-upgrade marks, and on a tap its card and place buttons.</summary>
public sealed class PopupItemAreaFurniture : Component
{
    public Image? card;
    public Image? furnitureImage;
    public Button? furnitureButton;
    public GameObject? gridButtons;
    public Button? upgradeButton;
    public GameObject? upgradeActiveButton;
    public GameObject? upgradeDeactiveButton;
    public Button? choiceButton;
    public GameObject? choiceActiveButton;
    public GameObject? choiceDeactiveButton;
    public GameObject? upgradeArrowButton;
    public Label? editingText;
    public Popup_Furniture_Box? parent_Furniture_Box;
    public int _index;
    public FurnitureInfo? _furnitureInfo;
    public (int Level, int Pieces) _furnitureData;
    /// <summary>
    /// Read from the player's data in SetFurniture and kept. OnClickChoice goes by this copy, so
    /// the card needs filling again after the piece is placed or taken back.
    /// </summary>
    private bool _isPlaced;

    /// <summary>
    /// The number i only names the object; the index used by the clicks is the one later given to
    /// SetFurniture.
    /// </summary>
    public static PopupItemAreaFurniture Build(RectTransform parent, int i)
    {
        var back = Kit.Picture(parent, "Furniture" + i, "CanvasUI", "UI_Card_Grade0", sliced: true);
        var row = back.GameObject.AddComponent<PopupItemAreaFurniture>();
        row.card = back;
        row.furnitureButton = back.GameObject.AddComponent<Button>();
        row.furnitureButton.OnClick.AddListener(row.OnClickFurniture);
        row.furnitureImage = Kit.Picture(back.Transform, "Picture", "Furniture_Normal", "acorn-stool");
        row.furnitureImage.RectTransform.Stretch(16, 34, 16, 16);
        row.furnitureImage.PreserveAspect = true;
        // The picture and the marks ignore touches so that a tap on them still reaches the card's
        // own button.
        row.furnitureImage.RaycastTarget = false;
        var placed = Kit.Picture(back.Transform, "Placed", "CanvasUI", "UI_CounterPill", sliced: true);
        placed.RectTransform.Place(0, 1, 8, -8, 120, 32);
        placed.Color = Palette.Teal;
        placed.RaycastTarget = false;
        // The label sits inside the pill, and SetFurniture shows or hides the pill through this
        // label's parent. Moving the label elsewhere would switch the wrong object.
        row.editingText = Kit.TextOnColour(placed.Transform, "Text", "", Palette.TealDark, TypeScale.Minimum).Localize(FurnitureStrings.Placed);
        row.editingText.RectTransform.Stretch(6, 2, 6, 2);
        var arrow = Kit.Picture(back.Transform, "CanUpgrade", "CanvasUI", "UI_UpgradeArrow");
        arrow.RectTransform.Place(1, 1, -6, -6, 40, 40);
        arrow.RaycastTarget = false;
        row.upgradeArrowButton = arrow.GameObject;

        // The 168 units hold two 80-unit buttons with 8 between them, one anchored at each end.
        var grid = Kit.Rect(back.Transform, "Buttons").Place(0.5f, 0, 0, 6, 168, 72);
        row.gridButtons = grid.GameObject;
        (row.upgradeButton, row.upgradeActiveButton, row.upgradeDeactiveButton) = TwoFaced(grid, "Card", 0, "UI_UpgradeArrow", "UI_Star");
        row.upgradeButton.OnClick.AddListener(row.OnClickUpgrade);
        (row.choiceButton, row.choiceActiveButton, row.choiceDeactiveButton) = TwoFaced(grid, "Choice", 1, "Icon_Check", "UI_Trash");
        row.choiceButton.OnClick.AddListener(row.OnClickChoice);
        grid.GameObject.SetActive(false);
        return row;
    }

    /// <summary>A small button with two faces: green with the first icon when active, plain with the second otherwise.</summary>
    private static (Button, GameObject, GameObject) TwoFaced(Transform parent, string name, float anchorX, string activeIcon, string inactiveIcon)
    {
        var holder = Kit.Rect(parent, name).Place(anchorX, 0.5f, 0, 0, 80, 72);
        var active = Face(holder, "Active", "UI_Btn_Primary", activeIcon);
        var inactive = Face(holder, "Deactive", "UI_Btn_Plain", inactiveIcon);
        // Both faces ignore touches and either may be hidden, so this invisible image gives the
        // button an area to be hit whichever face shows.
        var hit = holder.GameObject.AddComponent<Image>();
        hit.Color = SkiaSharp.SKColors.Transparent;
        // Both faces start switched on; the caller has to turn one off, as SetFurniture does for
        // the choice button and OnClickFurniture for the upgrade button.
        return (holder.GameObject.AddComponent<Button>(), active, inactive);
    }

    private static GameObject Face(Transform parent, string name, string face, string icon)
    {
        var back = Kit.Picture(parent, name, "CanvasUI", face, sliced: true);
        back.RectTransform.Stretch();
        back.RaycastTarget = false;
        // SetFurniture looks this child up by the name "Icon" to dim it; under another name the
        // lookup finds nothing and the dimming is silently skipped.
        var picture = Kit.Picture(back.Transform, "Icon", "CanvasUI", icon);
        picture.RectTransform.Stretch(16, 14, 16, 10);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return back.GameObject;
    }

    public void SetFurniture(int index, FurnitureInfo info, (int Level, int Pieces) data)
    {
        _index = index;
        _furnitureInfo = info;
        _furnitureData = data;
        var character = info.furnitureCategory == FurnitureCategory.Character;
        if (card is not null)
        {
            // Only grades 0 to 3 are asked for, so a rarity outside that range takes the nearest
            // card.
            card.Sprite = ScreenKit.Sprite(new SpriteRef("CanvasUI", "UI_Card_Grade" + Math.Clamp((int)info.rareType, 0, 3)));
        }

        if (furnitureImage is not null)
        {
            // Characters use their idle picture, with the name put together from imageName; other
            // pieces give their own sprite.
            furnitureImage.Sprite = ScreenKit.Sprite(character ? new SpriteRef("Furniture_Normal", "Cha_SNG_" + info.imageName + "_Idle01") : info.GetImg());
        }

        // Characters get no upgrade button, and a card reused for another kind of piece gets it
        // back.
        upgradeButton?.GameObject.SetActive(!character);
        _isPlaced = UserData.instance.furnitureData.CheckIsSetFurniture(info.nameIndex);
        if (furnitureImage is not null)
        {
            furnitureImage.Alpha = _isPlaced ? 0.5f : 1f;
        }

        editingText?.Transform.Parent?.GameObject.SetActive(_isPlaced);
        // The arrow needs all three: a buff to improve, a level below the maximum, and a yes from
        // CanUpgradePiece for the level and pieces held.
        upgradeArrowButton?.SetActive(info.GetBuffInfo() is not null && data.Level < GameConfig.Max_Level_Furniture && info.CanUpgradePiece(data.Level, data.Pieces));
        choiceActiveButton?.SetActive(!_isPlaced);
        choiceDeactiveButton?.SetActive(_isPlaced);

        // The wallpaper and the floor in use can only be replaced, never taken back: their trash face shows greyed and takes no click.
        var inUse = _isPlaced && info.furnitureType is 2 or 3;
        if (choiceButton is not null)
        {
            choiceButton.Interactable = !inUse;
        }

        // Sprite and icon strength are set in both cases, so a card that last held the wallpaper
        // in use does not stay grey for its next piece.
        if (choiceDeactiveButton?.GetComponent<Image>() is { } face)
        {
            face.Sprite = ScreenKit.Sprite(new SpriteRef("CanvasUI", inUse ? "UI_Btn_Disabled" : "UI_Btn_Plain"));
            if (face.Transform.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon)
            {
                icon.Alpha = inUse ? 0.45f : 1f;
            }
        }

        // A refilled card starts with its buttons closed, even if they were open for the previous
        // piece.
        KillGridButtons();
    }

    public void KillGridButtons() => gridButtons?.SetActive(false);

    public void OnClickFurniture()
    {
        parent_Furniture_Box?.Select(this);
        // Comes after Select, so this card's buttons end up open whatever Select closes.
        gridButtons?.SetActive(true);
        // Comparing with true turns a missing info into false, so a card without a piece shows the
        // plain face.
        var byPieces = _furnitureInfo?.CanUpgradePiece(_furnitureData.Level, _furnitureData.Pieces) == true;
        upgradeActiveButton?.SetActive(byPieces);
        upgradeDeactiveButton?.SetActive(!byPieces);
    }

    private void OnClickUpgrade()
    {
        KillGridButtons();
        parent_Furniture_Box?.OpenCard(_index);
    }

    private void OnClickChoice()
    {
        // Without a piece or a box there is nothing to act on, and the click is ignored.
        if (_furnitureInfo is not { } info || parent_Furniture_Box is null)
        {
            return;
        }

        if (_isPlaced)
        {
            parent_Furniture_Box.TakeBack(info);
        }
        else
        {
            parent_Furniture_Box.ChoiceFurniture(info);
        }
    }
}
