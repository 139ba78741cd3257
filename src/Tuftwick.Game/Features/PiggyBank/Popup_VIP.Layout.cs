/*
 * Builds the VIP offer's crown, description and buy button, and keeps in fields the widgets whose
 * content is set later; the description and the caption start blank.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The VIP offer's look: the crown, what VIP gives, and the buy button with its struck old price.</summary>
public sealed partial class Popup_VIP
{
    public Image? imgCrown;
    public Label? txtDescription;
    public ButtonBase? btnPurchase;
    public GameObject? cancleLine;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        imgCrown = Kit.Picture(content, "Crown", "ShopUI", "vip-crown");
        imgCrown.PreserveAspect = true;
        imgCrown.GameObject.AddComponent<LayoutElement>().PreferredHeight = 180;
        txtDescription = Kit.Text(content, "Description", "", TypeScale.Body);
        txtDescription.GameObject.AddComponent<LayoutElement>().MinHeight = 80;
        var buy = Kit.FaceButton(content, "Purchase", ButtonLook.Gem, "");
        buy.RectTransform.SizeDelta = new System.Numerics.Vector2(Sizes.ButtonWidth, Sizes.ButtonHeight + 20);
        // The face button already carries a LayoutElement, so its height is changed rather than a
        // second one added. It gets the same extra 20 as SizeDelta, to keep the layout's height
        // and the button's own size in agreement.
        buy.GameObject.GetComponent<LayoutElement>()!.PreferredHeight = Sizes.ButtonHeight + 20;
        var line = Kit.Fill(buy.Transform, "CancelLine", Palette.JamDark);
        // A bar 90 wide and 4 high, 18 above the button's centre, strikes through the old price.
        line.RectTransform.Place(0.5f, 0.5f, 0, 18, 90, 4);
        line.RaycastTarget = false;
        cancleLine = line.GameObject;
        btnPurchase = buy.GameObject.AddComponent<ButtonBase>();
        btnPurchase._button = buy;
        btnPurchase.goodsText = buy.Caption();
    }
}
