/*
 * Builds the milk offer's content from top to bottom: showcase with tip button, name, price row
 * and watch button. Layout has to run before SetPopup, which writes into these members without
 * null checks. The watch button gets extra milk parts here, which SetMilkButtonContent is then
 * called to fill.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The milk refill's look: the milk on a sunburst, its name and price, the tip button, and the watch button with the refill's size.</summary>
public sealed partial class Popup_Milk
{
    public Image? milkImage;
    public Label? milkName;
    public Image? priceIcon;
    public Label? milkPrice;
    public Button? milkInfoButton;

    /// <summary>The tip about the refills growing, opened over this offer.</summary>
    public Popup_OkButton? milkInfoPopup;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        milkImage = OfferParts.Showcase(content, "Milk", 260);
        // The tip button hangs on the showcase area rather than on the picture, so it sits in the
        // corner of the full 260-high stage.
        milkInfoButton = Kit.FaceButton(milkImage.Transform.Parent!, "Info", ButtonLook.Primary, "?", OnClickInfo);
        milkInfoButton.RectTransform.Place(1, 1, -10, -6, 64, 64);
        milkName = OfferParts.Line(content, "Name", TypeScale.Title, 48);

        var price = Kit.Rect(content, "Price");
        price.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        priceIcon = OfferParts.Icon(price, "Coin", "CanvasUI", "UI_Coin", new(-60, 0), 48);
        milkPrice = Kit.Text(price, "Amount", "", TypeScale.Title);
        milkPrice.RectTransform.Place(0.5f, 0.5f, 30, 0, 160, 56);

        // The main line still exists for the base popup's field, but it is hidden, since name,
        // price and button carry this offer.
        popupMain = OfferParts.Line(content, "Main", TypeScale.Body, 0);
        popupMain.GameObject.SetActive(false);
        adButton = OfferParts.AdButton(OfferParts.ButtonRow(content), "Watch");
        // The icon and the two labels are placed from the button's centre at -20, 46 and 112, so
        // they read from left to right.
        var milkIcon = OfferParts.Icon(adButton.Transform, "MilkIcon", "Bread", "fresh-milk", new(-20, 2), 56);
        adButton.milkIcon = milkIcon;
        adButton.milkDefault = Kit.TextOnColour(adButton.Transform, "Default", "", Palette.SkyLip, TypeScale.Button);
        adButton.milkDefault.RectTransform.Place(0.5f, 0.5f, 46, 2, 70, 56);
        adButton.milkService = Kit.TextOnColour(adButton.Transform, "Service", "", Palette.LeafLip, TypeScale.Label);
        adButton.milkService.RectTransform.Place(0.5f, 0.5f, 112, 14, 60, 40);
        // The ordinary caption is hidden because the milk icon and labels take its place.
        adButton.goodsText!.GameObject.SetActive(false);
        popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }
}
