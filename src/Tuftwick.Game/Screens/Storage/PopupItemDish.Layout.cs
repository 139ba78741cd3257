/*
 * Creates the child objects that both kinds of dish share and stores them in the fields that the
 * rest of the class switches on and off. A subclass calls BuildLook once from its Make, before
 * Init, and then adds its own pictures under dishContentTr. The button bar is left visible here
 * and is hidden by Init, while the buy face and trash mark start hidden. Click handlers set here
 * stay for the dish's lifetime; the set button gets none, because SetDish binds it per cell.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>The dish's look: a plate, what lies on it, its action buttons, the buy-a-cell face and the trash mark.</summary>
public abstract partial class PopupItemDish
{
    /// <summary>
    /// The tray gives each dish this size and spaces its columns by the width; the plate stretches
    /// to fill it.
    /// </summary>
    public const float Width = 170;
    public const float Height = 136;

    /// <summary>Builds the dish under its own rectangle; <paramref name="setIcon"/> is the set button's picture.</summary>
    protected void BuildLook(string setIcon)
    {
        var root = RectTransform;
        var plate = Kit.Picture(root, "Plate", "CanvasUI", "UI_Panel_Inner", sliced: true);
        plate.RectTransform.Stretch();
        plate.RaycastTarget = false;

        // The content sits in a parent of its own so that ReturnContent has a fixed place to put
        // it back after a drag.
        dishContentParent = Kit.Rect(root, "ContentParent").Stretch();
        dishContentTr = Kit.Rect(dishContentParent, "Content").Stretch();
        // The plate is no raycast target, so this transparent image gives the content a surface
        // that can be pressed over its full area.
        var hit = dishContentTr.GameObject.AddComponent<Image>();
        hit.Color = SKColors.Transparent;
        // The press handler does nothing for the dish until Init links the two.
        _dishContent = dishContentTr.GameObject.AddComponent<PopupItemDishContent>();

        var bar = Kit.Rect(root, "Buttons").Place(new Vector2(0.5f, 0), new Vector2(0, -18), new Vector2(Width, 60), new Vector2(0.5f, 0));
        buttons = bar.GameObject;
        setButton = Kit.FaceButton(bar, "Set", ButtonLook.Primary, "");
        // Sits left of the centre, as the bread dish puts its info button on the same bar at +52.
        setButton.RectTransform.Place(0.5f, 0.5f, -18, 0, 96, 58);
        Kit.Picture(setButton.Transform, "Icon", "CanvasUI", setIcon).RectTransform.Place(0.5f, 0.5f, 0, 3, 44, 44);
        var greyed = Kit.Picture(bar, "SetOff", "CanvasUI", ButtonLook.Disabled.Sprite, sliced: true);
        // Same place and size as the set button, so swapping the two faces doesn't shift anything.
        greyed.RectTransform.Place(0.5f, 0.5f, -18, 0, 96, 58);
        var greyedIcon = Kit.Picture(greyed.Transform, "Icon", "CanvasUI", setIcon);
        greyedIcon.RectTransform.Place(0.5f, 0.5f, 0, 3, 44, 44);
        greyedIcon.Silhouette = true;
        greyedIcon.Color = Palette.StoneLip;
        deactiveSetButton = greyed.GameObject;

        var add = Kit.Picture(root, "Add", "CanvasUI", "UI_Btn_Plain", sliced: true);
        add.RectTransform.Stretch(6, 6, 6, 6);
        addInventoryObj = add.GameObject;
        addInventoryButton = add.GameObject.AddComponent<Button>();
        addInventoryButton.OnClick.AddListener(OnClickAdd);
        Kit.Picture(add.Transform, "Plus", "CanvasUI", "UI_Plus").RectTransform.Place(0.5f, 0.5f, 0, 20, 56, 56);
        var price = Kit.Picture(add.Transform, "Price", "CanvasUI", "UI_CounterPill", sliced: true);
        price.RectTransform.Place(0.5f, 0, 0, 8, 140, 44);
        price.RaycastTarget = false;
        // Only holds the icon and the price text; the button to press is on the whole buy face,
        // and SetAddDish fills in the price.
        addInventoryPlus = price.GameObject.AddComponent<ButtonPlus>();
        addInventoryPlus.icon = Kit.Picture(price.Transform, "Icon", "CanvasUI", "UI_Coin_Small");
        addInventoryPlus.icon.RectTransform.Place(0, 0.5f, 6, 0, 36, 36);
        addInventoryPlus.icon.PreserveAspect = true;
        addInventoryPlus.price = Kit.Text(price.Transform, "Amount", "", TypeScale.Label);
        addInventoryPlus.price.RectTransform.Stretch(44, 4, 10, 4);

        var box = Kit.Picture(root, "Trash", "CanvasUI", "UI_CheckBox");
        box.RectTransform.Place(1, 1, -6, -6, 44, 44);
        trashButton = box.GameObject.AddComponent<Button>();
        trashButton.OnClick.AddListener(OnClickTrash);
        var check = Kit.Picture(box.Transform, "Check", "CanvasUI", "UI_CheckBox_On");
        check.RectTransform.Stretch();
        check.RaycastTarget = false;
        trashCheck = check.GameObject;
        // A dish starts as an ordinary cell: ApplyTrashMode brings up the toggle, SetTrashMark the
        // check and SetAddDish the buy face.
        trashButton.GameObject.SetActive(false);
        trashCheck.SetActive(false);
        addInventoryObj.SetActive(false);
    }
}
