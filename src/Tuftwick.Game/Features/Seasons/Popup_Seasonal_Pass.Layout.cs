/*
 * Builds the offer popup's widgets top to bottom under the content rect: description,
 * sideways-scrolling reward strip, a row with the multiplier and the time, then the buy button.
 * Texts start empty and the strip starts without chips; ShowPopup and SetPopup fill them through
 * the fields kept here. Those fields are null until Layout has run, so it must come before either
 * method.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The premium pass offer's look: what it unlocks, the star-coin multiplier, the time left and the buy button.</summary>
public sealed partial class Popup_Seasonal_Pass
{
    public Label? descriptionText;
    public ScrollView? scrollRect;
    public RectTransform? rewardContent;
    public Button? passBuyButton;
    public Label? passPriceText;
    public Label? passMultiple;
    public Label? timeText;
    public Image? passPriceIcon;

    /// <summary>
    /// Empty because ShowPopup sets the real title through SetTitle.
    /// </summary>
    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        descriptionText = Kit.Text(content, "Description", "", TypeScale.Body);
        descriptionText.GameObject.AddComponent<LayoutElement>().MinHeight = 70;

        var view = Kit.Picture(content, "Rewards", "CanvasUI", "UI_Panel_Inner", sliced: true);
        view.GameObject.AddComponent<LayoutElement>().PreferredHeight = 150;
        view.GameObject.AddComponent<Mask>();
        rewardContent = Kit.Rect(view.Transform, "Content");
        // Pinned to the left edge at the box's full height, so only the width is free and the
        // strip grows rightwards from its pivot.
        rewardContent.AnchorMin = new System.Numerics.Vector2(0, 0);
        rewardContent.AnchorMax = new System.Numerics.Vector2(0, 1);
        rewardContent.Pivot = new System.Numerics.Vector2(0, 0.5f);
        rewardContent.SizeDelta = System.Numerics.Vector2.Zero;
        var row = rewardContent.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 24;
        row.Padding = new Padding(20, 20, 24, 34);
        // The row only positions the chips; each keeps the square size RewardChip.Build gave it.
        row.ControlChildSizeAlong = false;
        row.ControlChildSizeAcross = false;
        // The width follows the chips and gives the scroll view its range: three 96-wide chips
        // with two gaps of 24 need 336 before padding.
        rewardContent.GameObject.AddComponent<ContentSizeFitter>().Horizontal = FitMode.Preferred;
        scrollRect = view.GameObject.AddComponent<ScrollView>();
        scrollRect.Content = rewardContent;
        scrollRect.Horizontal = true;
        scrollRect.Vertical = false;

        var facts = Kit.Rect(content, "Facts");
        facts.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        var star = Kit.Picture(facts, "Star", "CanvasUI", "UI_Seasonal_Star");
        star.RectTransform.Place(0, 0.5f, 0, 0, 52, 52);
        passMultiple = Kit.Text(facts, "Multiple", "", TypeScale.Title);
        passMultiple.RectTransform.Place(0, 0.5f, 60, 0, 140, 56);
        passMultiple.Alignment = Alignment.MiddleLeft;
        passMultiple.Color = Palette.PlumLip;
        var clock = Kit.Picture(facts, "Clock", "CanvasUI", "UI_Clock");
        clock.RectTransform.Place(1, 0.5f, -250, 0, 44, 44);
        timeText = Kit.Text(facts, "Time", "", TypeScale.Body);
        timeText.RectTransform.Place(1, 0.5f, 0, 0, 240, 56);
        timeText.Alignment = Alignment.MiddleLeft;

        passBuyButton = Kit.FaceButton(content, "Buy", ButtonLook.Gem, "");
        passBuyButton.RectTransform.SizeDelta = new System.Numerics.Vector2(Sizes.ButtonWidth, Sizes.ButtonHeight);
        passPriceText = passBuyButton.Caption();
        // PriceTag.Add also insets the button's caption, the label held in passPriceText, to make
        // room for the icon.
        passPriceIcon = PriceTag.Add(passBuyButton);
    }
}
