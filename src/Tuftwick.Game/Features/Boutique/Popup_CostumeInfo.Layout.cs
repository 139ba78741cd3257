/*
 * Builds the costume popup's widgets as five rows, top to bottom, and keeps in fields those whose
 * content changes with the costume. Layout creates labels and pictures empty, and Show fills them
 * without null checks, so Layout has to run before a costume is shown. The arrows are wired here
 * to Browse, while the price button gets its callback in Show, because an owned costume has
 * nothing to buy.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The costume popup's look: sticker and name, the dressed form between two arrows, the heart, the two prices and the price button.</summary>
public sealed partial class Popup_CostumeInfo
{
    private const float StageHeight = 330;

    public Image? imgIcon;
    public Label? txtName;
    public Image? imgHeartFill;
    public Label? txtHeart;
    public Image? imgMannequin;
    public Label? txtBeforePrice;
    public Label? txtAfterPrice;
    public Image? imgBeforePriceIcon;
    public Image? imgAfterPriceIcon;
    public Button? btnSwipeLeft;
    public Button? btnSwipeRight;
    public ButtonCost? btnPurchase;

    protected override void Layout(RectTransform content)
    {
        var header = Row(content, "Header", 72);
        imgIcon = Kit.Rect(header, "Sticker").GameObject.AddComponent<Image>();
        imgIcon.RectTransform.Place(0, 0.5f, 0, 0, 64, 64);
        imgIcon.PreserveAspect = true;
        txtName = Kit.Text(header, "Name", "", TypeScale.Title);
        // Starts at 80, which leaves a gap of 16 beside the 64-wide sticker.
        txtName.RectTransform.Stretch(80, 0, 0, 0);
        txtName.ShrinkToFit = true;

        var stage = Row(content, "Stage", StageHeight);
        Kit.Picture(stage, "Ground", "CanvasUI", "UI_Panel_Inner", sliced: true).RectTransform.Stretch(60, 0, 60, 0);
        imgMannequin = Kit.Rect(stage, "Mannequin").GameObject.AddComponent<Image>();
        imgMannequin.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(200, 240), new Vector2(0.5f, 0));
        // The form only decorates the stage, so it lets the pointer through to what lies around
        // it.
        imgMannequin.RaycastTarget = false;
        btnSwipeLeft = BoutiqueKit.Arrow(stage, "SwipeLeft", true, 26, 0, () => Browse(-1));
        btnSwipeRight = BoutiqueKit.Arrow(stage, "SwipeRight", false, -26, 0, () => Browse(1));

        var heart = Row(content, "HeartRow", 44);
        // HeartGauge hands back the inner fill image, not the gauge's root. The placement
        // therefore climbs two parents, and a change to the gauge's nesting would move the wrong
        // object.
        imgHeartFill = BoutiqueKit.HeartGauge(heart, "Heart", 420);
        ((RectTransform)imgHeartFill.Transform.Parent!.Parent!).Place(0, 0.5f, 20, 0, 420, 34);
        txtHeart = Kit.Text(heart, "Percent", "", TypeScale.Body);
        txtHeart.RectTransform.Place(1, 0.5f, -10, 0, 110, 44);

        var prices = Row(content, "Prices", 60);
        (imgBeforePriceIcon, txtBeforePrice) = Price(prices, "BeforePrice", -150);
        // A child of the full price's label, so it moves with that label. Its length stays 110
        // however many digits the amount has.
        var strike = Kit.Fill(txtBeforePrice.Transform, "Strike", Palette.JamDark);
        strike.RectTransform.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(110, 4), new Vector2(0, 0.5f));
        strike.RaycastTarget = false;
        var to = Kit.Picture(prices, "To", "CanvasUI", "UI_SideArrow");
        to.RectTransform.Place(0.5f, 0.5f, 0, 0, 28, 40);
        to.RaycastTarget = false;
        (imgAfterPriceIcon, txtAfterPrice) = Price(prices, "AfterPrice", 130);

        var buttons = Row(content, "Buttons", Sizes.ButtonHeight);
        btnPurchase = BoutiqueKit.CostButton(buttons, "Purchase", ButtonLook.Gem, 460, Sizes.ButtonHeight, withLabel: true);
        btnPurchase.RectTransform.Place(0.5f, 0.5f, 0, 0, 460, Sizes.ButtonHeight);
    }

    /// <summary>
    /// Sets only a preferred height and no position, so stacking the rows is left to the parent.
    /// </summary>
    private static RectTransform Row(Transform parent, string name, float height)
    {
        var row = Kit.Rect(parent, name);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return row;
    }

    /// <summary>
    /// Builds one icon and amount pair, x units from the row's middle. The amount starts at 56, 8
    /// after the 48-wide icon, and ends at 176, inside the 180-wide holder.
    /// </summary>
    private static (Image Icon, Label Text) Price(RectTransform row, string name, float x)
    {
        var holder = Kit.Rect(row, name).Place(0.5f, 0.5f, x, 0, 180, 60);
        var icon = Kit.Rect(holder, "Icon").GameObject.AddComponent<Image>();
        icon.RectTransform.Place(0, 0.5f, 0, 0, 48, 48);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = Kit.Text(holder, "Amount", "", TypeScale.Title);
        text.RectTransform.Place(0, 0.5f, 56, 0, 120, 56);
        return (icon, text);
    }
}
