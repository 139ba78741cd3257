/*
 * Builds the booster list, one card for each of the four boosters, and keeps the changing parts in
 * arrays. The index into every array is the booster type's number, so a type cast to int finds its
 * row. Layout calls Row for each index, and Row calls Action for the two buttons. The other half
 * of the class then only writes texts and switches objects on and off.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The booster list's look: one card a booster with its icon, name, what it does, how many are held, the time it still runs, and use or shop.</summary>
public sealed partial class Popup_UseConsumableItem
{
    /// <summary>Per <see cref="ConsumableItemType"/> (bake, sell, promotion, dough), in that order.</summary>
    public GameObject?[] usingObj { get; } = new GameObject?[Count];
    public Label?[] txtName { get; } = new Label?[Count];
    public Label?[] txtRemainTime { get; } = new Label?[Count];
    public Label?[] txtCount { get; } = new Label?[Count];
    public Label?[] txtDescription { get; } = new Label?[Count];
    public ButtonBase?[] btnUse { get; } = new ButtonBase?[Count];
    public ButtonBase?[] btnGoShop { get; } = new ButtonBase?[Count];
    public PopupItemUnderCharacter? underCharacter;

    /// <summary>
    /// Sizes every array and bounds the loops over the rows, so it has to match the number of
    /// booster types.
    /// </summary>
    private const int Count = 4;
    private const float RowHeight = 132;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        for (var t = 0; t < Count; t++)
        {
            Row(content, t);
        }

        underCharacter = PopupItemUnderCharacter.Make(Transform);
    }

    private void Row(RectTransform content, int t)
    {
        var card = Kit.Picture(content, "Booster" + t, "CanvasUI", "UI_Panel_Inner", sliced: true);
        card.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        // Sprite names count from one: row 0 takes UI_Booster1 and row 3 takes UI_Booster4.
        var icon = Kit.Picture(card.Transform, "Icon", "CanvasUI", "UI_Booster" + (t + 1));
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Place(0, 0.5f, 14, -4, 92, 92);
        var iconRef = ResourceManager.ConsumableIconName((ConsumableItemType)t);
        if (iconRef is not null)
        {
            // The slice drops the six characters of the prefix, so Atlas_CanvasUI would become
            // CanvasUI. If that atlas has no such sprite, the numbered picture stays.
            icon.Sprite = SpriteLibrary.Of(card.GameObject.App).Get(iconRef.Atlas["Atlas_".Length..], iconRef.Name) ?? icon.Sprite;
        }

        txtCount[t] = Kit.TextOnColour(card.Transform, "Count", "", Palette.StoneLip, TypeScale.Label);
        txtCount[t]!.RectTransform.Place(0, 0, 74, 10, 60, 30);

        var running = Kit.Picture(card.Transform, "Using", "CanvasUI", "UI_CounterPill", sliced: true);
        running.RaycastTarget = false;
        running.Color = Palette.Mint;
        running.RectTransform.Place(0, 1, 8, -6, 104, 32);
        txtRemainTime[t] = Kit.Text(running.Transform, "Time", "", TypeScale.Minimum);
        txtRemainTime[t]!.RectTransform.Stretch(6, 2, 6, 2);
        // The time label is a child of this pill, so hiding the pill hides the time as well.
        usingObj[t] = running.GameObject;

        txtName[t] = Kit.Text(card.Transform, "Name", "", TypeScale.Body);
        txtName[t]!.Alignment = Alignment.MiddleLeft;
        txtName[t]!.ShrinkToFit = true;
        // Of the 132 units of height the name keeps 132 - 78 - 12 = 42, and the description below
        // keeps 132 - 10 - 52 = 70. The 166 on the right clears the button, which takes 140 plus a
        // margin of 12.
        txtName[t]!.RectTransform.Stretch(124, RowHeight - 54, 166, 12);
        txtDescription[t] = Kit.Text(card.Transform, "Description", "", TypeScale.Label);
        txtDescription[t]!.Alignment = Alignment.UpperLeft;
        txtDescription[t]!.ShrinkToFit = true;
        txtDescription[t]!.RectTransform.Stretch(124, 10, 166, 52);

        var type = (ConsumableItemType)t;
        // Both buttons take the same spot at the card's right end; ShowCount leaves one of them
        // visible. The type is local to this call, so each handler keeps its own row's booster.
        btnUse[t] = Action(card, "Use", ButtonLook.Primary, () => UseItem(type));
        btnGoShop[t] = Action(card, "Shop", ButtonLook.Gem, () => GoShop());
        // Action gives every button the boost icon, so the shop button's is replaced afterwards.
        btnGoShop[t]!.goodsIcon!.Sprite = SpriteLibrary.Of(card.GameObject.App).Get("CanvasUI", "UI_Shop");
    }

    /// <summary>A button at the card's right end: a caption over a small icon.</summary>
    private static ButtonBase Action(Image card, string name, ButtonLook look, Action onClick)
    {
        var face = Kit.FaceButton(card.Transform, name, look, "", onClick);
        face.RectTransform.Place(1, 0.5f, -12, 0, 140, 84);
        // The component is added in code, so its button, caption and icon must be wired by hand
        // before other code uses them.
        var b = face.GameObject.AddComponent<ButtonBase>();
        b._button = face;
        b.goodsText = face.Caption();
        b.goodsText!.RectTransform.Stretch(12, 10, 12, 8);
        var icon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Boost");
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Place(0.5f, 0.5f, 0, 2, 56, 56);
        b.goodsIcon = icon;
        return b;
    }
}
