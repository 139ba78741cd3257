/*
 * Builds the cleaning offer's content from the shared offer pieces and fills the members that
 * ShowPopup later writes to.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The cleaning offer's look: the raccoon at work on a sunburst, the question, and the watch button.</summary>
public sealed partial class Popup_Clean
{
    public List<Image> npcImages { get; } = [];

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        var stage = OfferParts.Showcase(content, "Cleaner", 260);
        // Showcase is used here for its sunburst area alone: its own picture is hidden and the
        // icons join it under the same parent.
        stage.GameObject.SetActive(false);
        var area = stage.Transform.Parent!;
        // The order matters: ShowPopup pairs these images with Poses by index, resting first and
        // pleased second.
        npcImages.Add(OfferParts.Icon(area, "Sweeping", "Characters", "Man_Main_Raccoon_Idle01", new(-60, 0), 200));
        npcImages.Add(OfferParts.Icon(area, "Done", "Characters", "Man_Main_Raccoon_Happy01", new(70, -10), 150));
        OfferParts.Icon(area, "Litter", "SpritesBG", "Img_Trash1", new(120, -80), 70);
        popupMain = OfferParts.Line(content, "Main", TypeScale.Body, 80);
        adButton = OfferParts.AdButton(OfferParts.ButtonRow(content), "Watch");
        popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }
}
