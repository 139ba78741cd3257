/*
 * Builds the season info screen's controls and keeps them in fields that the popup's other methods
 * fill and switch. ShowPopup writes the captions at each opening, SetPassItems adds the pass rows
 * under passItemContent, and SetPassRewards chooses which claim buttons show. The list's geometry
 * set here is what SetRectHeight counts on when it scrolls to the pass level.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The season info screen's look: the season's name, time and picture, the pass rows, the claim, pass and enter buttons.</summary>
public sealed partial class Popup_Seasonal_Info
{
    /// <summary>
    /// The height of the visible window onto the rows. SetRectHeight subtracts it from the rows'
    /// total height to get the scroll range, so 1000 units of rows can scroll by 580.
    /// </summary>
    private const float ListHeight = 420;

    public Image? seasonalIcon;
    public Label? seasonalTitle;
    public Label? remainTimeText;
    public Image? backGroundContent;
    public Label? normalHeader;
    public Label? premiumHeader;
    public ScrollView? passScroll;
    public RectTransform? passItemContent;
    public Button? normalRewardButton;
    public Button? premiumRewardButton;
    /// <summary>
    /// Shown in place of the free claim button when there is nothing to claim. ShowPopup looks up
    /// its Button component to set the caption, so the object must keep one.
    /// </summary>
    public GameObject? normalImage;
    public Button? premiumPassButton;
    public Button? enterButton;
    public Label? enterButtonText;

    /// <summary>The confirm dialog for buying a level; the play scene gives it.</summary>
    public Popup_Danger? dangerPopup;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        (seasonalIcon, seasonalTitle, remainTimeText) = SeasonHeader.Build(content, 88);

        backGroundContent = SeasonArt.IllustrationBox(content, "Illustration", Sizes.PopupWidth - 2 * Sizes.PopupPadding, 140);

        var heads = Kit.Rect(content, "TrackHeaders");
        heads.GameObject.AddComponent<LayoutElement>().PreferredHeight = 44;
        normalHeader = Kit.Text(heads, "Free", "", TypeScale.Body);
        normalHeader.RectTransform.Place(0, 0.5f, 0, 0, 168, 44);
        premiumHeader = Kit.Text(heads, "Premium", "", TypeScale.Body);
        premiumHeader.RectTransform.Place(1, 0.5f, 0, 0, 168, 44);
        premiumHeader.Color = Palette.PlumLip;

        var view = Kit.Rect(content, "PassList");
        view.GameObject.AddComponent<LayoutElement>().PreferredHeight = ListHeight;
        // The image serves the mask and is not meant to be seen, hence the transparent colour and
        // the hidden mask graphic.
        view.GameObject.AddComponent<Image>().Color = SkiaSharp.SKColors.Transparent;
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        passItemContent = Kit.Rect(view, "Rows");
        // The rows hang from the window's top edge and grow downwards. SetRectHeight depends on
        // this: position 0 shows the highest level, and a larger y moves the list up towards the
        // lower levels.
        passItemContent.AnchorMin = new System.Numerics.Vector2(0, 1);
        passItemContent.AnchorMax = new System.Numerics.Vector2(1, 1);
        passItemContent.Pivot = new System.Numerics.Vector2(0.5f, 1);
        passItemContent.AnchoredPosition = System.Numerics.Vector2.Zero;
        passItemContent.SizeDelta = System.Numerics.Vector2.Zero;
        var rows = passItemContent.GameObject.AddComponent<LinearLayout>();
        // SetRectHeight takes the list's height as row count times RowHeight, so any gap between
        // rows would make it scroll to the wrong place.
        rows.Spacing = 0;
        // Gives the content the height its rows ask for, as its own size starts at zero.
        passItemContent.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        passScroll = view.GameObject.AddComponent<ScrollView>();
        passScroll.Content = passItemContent;

        var claims = Kit.Rect(content, "Claims");
        claims.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        normalRewardButton = Kit.FaceButton(claims, "NormalReward", ButtonLook.Primary, "");
        normalRewardButton.RectTransform.Place(0, 0.5f, 0, 0, 248, Sizes.ButtonHeight);
        var idle = Kit.FaceButton(claims, "NormalImage", ButtonLook.Disabled, "");
        // Same place and size as the free claim button, so swapping the two moves nothing.
        idle.RectTransform.Place(0, 0.5f, 0, 0, 248, Sizes.ButtonHeight);
        idle.Interactable = false;
        normalImage = idle.GameObject;
        // Made before the premium claim button, which shares its place, so that the claim is drawn
        // on top. SetPassRewards relies on this order when it rests the pass button under the
        // claim.
        premiumPassButton = Kit.FaceButton(claims, "PremiumPass", ButtonLook.Gem, "");
        premiumPassButton.RectTransform.Place(1, 0.5f, 0, 0, 248, Sizes.ButtonHeight);
        premiumRewardButton = Kit.FaceButton(claims, "PremiumReward", ButtonLook.Primary, "");
        premiumRewardButton.RectTransform.Place(1, 0.5f, 0, 0, 248, Sizes.ButtonHeight);

        // The season tutorial finds the button by this name.
        enterButton = Kit.FaceButton(content, "SeasonEnterButton", ButtonLook.Boost, "");
        enterButton.RectTransform.SizeDelta = new System.Numerics.Vector2(440, Sizes.ButtonHeight);
        // Kept in a field because ShowPopup changes the caption between entering the season and
        // going back to the bakery.
        enterButtonText = enterButton.Caption();
    }
}
