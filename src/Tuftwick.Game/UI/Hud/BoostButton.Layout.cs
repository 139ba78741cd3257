/*
 * Builds the boost button in code and hands back a component whose fields are filled, ready for
 * the logic in the other half of the class. Three faces lie on top of each other, and
 * SetButtonEnable later shows the one that fits the state. The sprite lists are filled in
 * BoostButtonType order, because SetButtonType uses the type's number as the index. Build ends by
 * putting the button into its None, disabled state.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The boost button's look: a marmalade face (grey when it cannot boost, green while a booster runs), the head, the caption and the booster's time.</summary>
public sealed partial class BoostButton
{
    public Button? btn;
    /// <summary>
    /// At most one of these three faces is active: the inactive one when disabled, otherwise the
    /// boosted or the active one, depending on whether a booster runs.
    /// </summary>
    public GameObject? activeObj;
    public GameObject? inactiveObj;
    public GameObject? boostedObj;
    public Label? txtContent;
    /// <summary>
    /// The pill with the booster's icon and remaining time, shown only while a booster runs, even
    /// if the button is disabled.
    /// </summary>
    public GameObject? itemObj;
    public Label? txtRemainTime;
    public Image? imgHead;
    public Image? imgBoostedHead;
    public Image? imgBoosterIcon;

    /// <summary>The boosted head with its glow behind it.</summary>
    public GameObject? boostedHeadObj;

    /// <summary>One sprite per <see cref="BoostButtonType"/> value, None first.</summary>
    public List<Sprite?> headSprites { get; } = [];
    /// <summary>
    /// Indexed by type like headSprites, and so is boosterIconSprites; SetSprite leaves the old
    /// picture in place when an index is out of range.
    /// </summary>
    public List<Sprite?> boostedHeadSprites { get; } = [];
    public List<Sprite?> boosterIconSprites { get; } = [];

    private const float Width = 240;
    private const float Height = 116;
    private const float Head = 84;

    /// <summary>The staff animal behind each type: None shows the bear like the kitchen.</summary>
    private static readonly string[] Heads = ["Bear", "Bear", "Lesserpanda", "Sparrow"];
    /// <summary>
    /// Runs parallel to Heads, one entry per type, and the loop in Build is bounded by Heads alone,
    /// so both arrays must grow together. None borrows the dough booster, as it borrows the bear.
    /// </summary>
    private static readonly ConsumableItemType[] Boosters =
        [ConsumableItemType.DoughBooster, ConsumableItemType.DoughBooster, ConsumableItemType.SellBooster, ConsumableItemType.PromotionBooster];

    public static BoostButton Build(RectTransform parent)
    {
        var root = Kit.Rect(parent, "Boost").Place(1, 0, 0, 0, Width, Height);
        var hit = root.GameObject.AddComponent<Image>();
        // The invisible image covers the whole root and takes the presses, since the faces, heads
        // and pill pictures all have RaycastTarget off.
        hit.Color = SkiaSharp.SKColors.Transparent;
        var b = root.GameObject.AddComponent<BoostButton>();
        b.btn = root.GameObject.AddComponent<Button>();
        b.activeObj = Face(root, "Active", ButtonLook.Boost);
        b.boostedObj = Face(root, "Boosted", ButtonLook.Primary);
        b.inactiveObj = Face(root, "Inactive", ButtonLook.Disabled);

        var sprites = SpriteLibrary.Of(parent.GameObject.App);
        for (var i = 0; i < Heads.Length; i++)
        {
            var head = sprites.Get("CanvasUI", "UI_QuestIcon_" + Heads[i]);
            b.headSprites.Add(head);
            // The same picture serves both states; what sets the boosted head apart is the glow
            // built below.
            b.boostedHeadSprites.Add(head);
            var icon = ResourceManager.ConsumableIconName(Boosters[i])!;
            // Cuts the "Atlas_" prefix, as the library is asked for the bare atlas name:
            // "Atlas_CanvasUI" would become "CanvasUI".
            b.boosterIconSprites.Add(sprites.Get(icon.Atlas["Atlas_".Length..], icon.Name));
        }

        b.imgHead = HeadImage(root, "Head");
        var boosted = Kit.Rect(root, "BoostedHead");
        boosted.Stretch();
        var glow = Kit.Picture(boosted, "Glow", "CanvasUI", "UI_Glow");
        glow.RaycastTarget = false;
        // The glow is 84 + 28 = 112 units square, so it shows around the 84-unit head.
        glow.RectTransform.Place(0, 0.5f, -6, 4, Head + 28, Head + 28);
        b.imgBoostedHead = HeadImage(boosted, "Head");
        b.boostedHeadObj = boosted.GameObject;
        boosted.GameObject.SetActive(false);

        // Two short lines: "Teig antreiben" must break between words, never inside one.
        b.txtContent = Kit.TextOnColour(root, "Text", "", Palette.MarmaladeLip, TypeScale.Label + 2);
        // The first inset keeps the text clear of the head, which starts at 8 and is 84 wide: 8 +
        // 84 = 92, the same as Head + 8.
        b.txtContent.RectTransform.Stretch(Head + 8, 12, 8, 10);

        var item = Kit.Picture(root, "Item", "CanvasUI", "UI_CounterPill", sliced: true);
        item.RaycastTarget = false;
        item.RectTransform.Place(0.5f, 1, 0, 30, 170, 48);
        b.itemObj = item.GameObject;
        b.imgBoosterIcon = Kit.Picture(item.Transform, "Icon", "CanvasUI", "UI_Booster1");
        b.imgBoosterIcon.RaycastTarget = false;
        b.imgBoosterIcon.PreserveAspect = true;
        b.imgBoosterIcon.RectTransform.Place(0, 0.5f, 4, 0, 44, 44);
        b.txtRemainTime = Kit.Text(item.Transform, "Time", "", TypeScale.Label);
        // Leaves room for the icon, which ends at 4 + 44 = 48, plus a gap of 4.
        b.txtRemainTime.RectTransform.Stretch(52, 4, 10, 4);
        item.GameObject.SetActive(false);

        // Needs the sprite lists and images above, as it puts entry 0 into each image. It passes
        // false because the type is already None, and true would return before setting anything.
        b.SetButtonType(BoostButtonType.None, false);
        // SetButtonType returns early for None, having no character to ask, so the faces, pill and
        // head are brought into their disabled state here.
        b.SetButtonEnable(false);
        return b;
    }

    /// <summary>
    /// Takes only the sprite from the look; the face is a plain picture, and the one Button sits on
    /// the root.
    /// </summary>
    private static GameObject Face(RectTransform root, string name, ButtonLook look)
    {
        var face = Kit.Picture(root, name, "CanvasUI", look.Sprite, sliced: true);
        face.RaycastTarget = false;
        face.RectTransform.Stretch();
        return face.GameObject;
    }

    /// <summary>
    /// Used for both the normal and the boosted head, so they share size and position and the head
    /// does not jump when the state changes. The bear is only a first picture, which SetButtonType
    /// replaces.
    /// </summary>
    private static Image HeadImage(Transform parent, string name)
    {
        var head = Kit.Picture(parent, name, "CanvasUI", "UI_QuestIcon_Bear");
        head.RaycastTarget = false;
        head.PreserveAspect = true;
        head.RectTransform.Place(0, 0.5f, 8, 4, Head, Head);
        return head;
    }
}
