using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The influencer's look: its round portrait on a sunburst, what a video brings, and the watch button.</summary>
public sealed partial class Popup_Influencer
{
    public Label? desText;
    public Image? customerIcon;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        customerIcon = OfferParts.Showcase(content, "Portrait", 260);
        desText = OfferParts.Line(content, "Description", TypeScale.Body, 80);
        popupMain = desText;
        adButton = OfferParts.AdButton(OfferParts.ButtonRow(content), "Watch", Sizes.ButtonWidth);

        // The button has no caption here: the video icon sits in its middle.
        ((RectTransform)adButton.IconArea!.Transform).Place(0.5f, 0.5f, 0, 3, 64, 64);
        popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }
}
