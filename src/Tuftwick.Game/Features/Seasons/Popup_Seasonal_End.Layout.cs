/*
 * Builds the settlement popup's controls from top to bottom and keeps them in fields. Texts and
 * pictures start empty because ShowPaid sets them for each season it shows, so Layout has to run
 * before it. The highlight chips are made once here, then filled, moved or hidden by
 * SetPassRewardItems.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The settlement's look: the season's sticker, name and picture, three highlights of the payout, the list and collect buttons.</summary>
public sealed partial class Popup_Seasonal_End
{
    public Image? seasonalIcon;
    public Label? seasonalTitle;
    public Label? headline;
    public Image? backGroundContent;
    public List<RewardChip> goodsItemElement { get; } = [];
    public Button? etcButton;
    public Button? rewardButton;
    public GameObject? highlights;

    /// <summary>
    /// Used for the first placing here and again by SetPassRewardItems, which centres only the
    /// filled slots: two shown chips sit at -85 and 85.
    /// </summary>
    private const float SlotSpacing = 170;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        (seasonalIcon, seasonalTitle, var remain) = SeasonHeader.Build(content, 84);
        // The shared header brings a time label, which a finished season has no use for.
        remain.GameObject.SetActive(false);
        seasonalTitle.RectTransform.Stretch(96, 0, 0, 0);

        backGroundContent = SeasonArt.IllustrationBox(content, "Illustration", Sizes.PopupWidth - 2 * Sizes.PopupPadding, 220);
        headline = Kit.Text(content, "Headline", "", TypeScale.Body);
        headline.GameObject.AddComponent<LayoutElement>().MinHeight = 64;

        var slots = Kit.Picture(content, "Highlights", "CanvasUI", "UI_Panel_Inner", sliced: true);
        slots.GameObject.AddComponent<LayoutElement>().PreferredHeight = 150;
        highlights = slots.GameObject;
        for (var i = 0; i < SettlementHighlights.SlotCount; i++)
        {
            var chip = RewardChip.Build(slots.Transform, "Slot" + i, 100);
            // Slot 1 is the middle one, so slots 0, 1 and 2 start at -170, 0 and 170.
            chip.RectTransform.Place(0.5f, 0.5f, (i - 1) * SlotSpacing, 12, 100, 100);
            goodsItemElement.Add(chip);
        }

        var buttons = Kit.Rect(content, "Buttons");
        buttons.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        etcButton = Kit.FaceButton(buttons, "List", ButtonLook.Ad, "");
        etcButton.RectTransform.Place(0, 0.5f, 0, 0, 240, Sizes.ButtonHeight);
        rewardButton = Kit.FaceButton(buttons, "Collect", ButtonLook.Primary, "");
        rewardButton.RectTransform.Place(1, 0.5f, 0, 0, 260, Sizes.ButtonHeight);
    }
}
