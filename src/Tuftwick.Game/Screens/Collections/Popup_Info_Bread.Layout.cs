/*
 * Builds the bread card's controls once and keeps them in fields, which ShowPopup and its helpers
 * fill for each bread. Layout stacks rows in the content column: picture with side arrows, name,
 * level and price, customers, reward. The level badge is added last, on the popup itself. Layout
 * must have run by the time Awake reads the badge's position.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Collections;

/// <summary>The bread card's look: the big picture in its glow, level and price, the customers who like it, and the reward.</summary>
public sealed partial class Popup_Info_Bread
{
    /// <summary>
    /// The icons are made once and reused for each bread, so this is also the most customers a card
    /// can show.
    /// </summary>
    private const int CustomerIcons = 6;

    public Image? breadImage;
    public GameObject? royalMark;
    public GameObject? royalEffect;
    public GameObject? heart;
    public Image? coinIcon;
    public List<Image> characters { get; } = [];
    public ButtonCost? rewardButton;
    public Button? leftSwipeButton;
    public Button? rightSwipeButton;
    public Label? breadName;
    public Label? breadLevel;
    public Label? breadPrice;
    public Label? newBreadTitle;
    public RectTransform? levelUpEffect;
    public Label? beginLevel;
    public Label? afterLevel;

    /// <summary>The new-bread card announces; the collection card names the bread on its ribbon.</summary>
    public bool IsNewBreadCard { get; set; }

    /// <summary>
    /// Stands only until ShowPopup puts the bread's name or the new-bread caption here through
    /// SetTitle.
    /// </summary>
    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        var picture = Blocks.Row(content, "Picture", 300);
        var glow = Kit.Picture(picture, "Glow", "CanvasUI", "UI_Sunburst");
        glow.RectTransform.Place(0.5f, 0.5f, 0, 0, 300, 300);
        glow.RaycastTarget = false;
        TweenRotate.Spin(glow.GameObject, 12);
        breadImage = Kit.Rect(picture, "Bread").Place(0.5f, 0.5f, 0, 0, 240, 240).GameObject.AddComponent<Image>();
        breadImage.PreserveAspect = true;
        var royal = Kit.Picture(picture, "RoyalMark", "CanvasUI", "UI_Royal");
        royal.RectTransform.Place(0.5f, 0.5f, -96, 96, 72, 72);
        royalMark = royal.GameObject;
        var sparkle = Kit.Picture(picture, "RoyalEffect", "CanvasUI", "UI_Sparkle");
        sparkle.RectTransform.Place(0.5f, 0.5f, 100, 80, 56, 56);
        royalEffect = sparkle.GameObject;
        leftSwipeButton = CollectionBlocks.SideArrow(picture, "Left", true, () => Swipe(-1));
        rightSwipeButton = CollectionBlocks.SideArrow(picture, "Right", false, () => Swipe(1));

        breadName = Kit.Text(content, "Name", "", TypeScale.Title);
        breadName.GameObject.AddComponent<LayoutElement>().PreferredHeight = 60;
        var facts = Blocks.Row(content, "Facts", 52);
        breadLevel = Kit.Text(facts, "Level", "", TypeScale.Body);
        breadLevel.RectTransform.Place(0.5f, 0.5f, -120, 0, 180, 48);
        coinIcon = Kit.Rect(facts, "Coin").Place(0.5f, 0.5f, 40, 0, 44, 44).GameObject.AddComponent<Image>();
        coinIcon.PreserveAspect = true;
        breadPrice = Kit.Text(facts, "Price", "", TypeScale.Body);
        breadPrice.Alignment = Alignment.MiddleLeft;
        breadPrice.RectTransform.Place(0.5f, 0.5f, 160, 0, 180, 48);

        var likes = Blocks.Row(content, "Likes", 76);
        var heartIcon = Kit.Picture(likes, "Heart", "CanvasUI", "UI_Heart");
        // Starting places for a full row: the heart at -210 - 20 = -230, the icons from -155 to
        // 195 in steps of 70. ShowLikingCustomers moves them each time a bread is shown, to centre
        // the number in use.
        heartIcon.RectTransform.Place(0.5f, 0.5f, -((CustomerIcons * 70) / 2) - 20, 0, 48, 48);
        heart = heartIcon.GameObject;
        for (var i = 0; i < CustomerIcons; i++)
        {
            var icon = Kit.Rect(likes, "Customer" + i).Place(0.5f, 0.5f, -((CustomerIcons - 1) * 70 / 2f) + (i * 70) + 20, 0, 64, 64).GameObject.AddComponent<Image>();
            icon.PreserveAspect = true;
            characters.Add(icon);
        }

        // The handler is attached once and looks up the current bread when pressed, so swiping to
        // another bread needs no new wiring.
        rewardButton = CollectionBlocks.RewardButton(content, OnClickReward);

        // The badge hangs on the popup instead of the content column because OpenCB moves it
        // freely across the card towards the HUD. The place set here is the one Awake remembers as
        // its home.
        var effect = Kit.Picture(Transform, "LevelUpEffect", "CanvasUI", "UI_LevelBadge");
        effect.RectTransform.Place(0.5f, 0.5f, -190, 150, 104, 104);
        effect.RaycastTarget = false;
        levelUpEffect = effect.RectTransform;
        beginLevel = Kit.TextOnColour(effect.Transform, "Begin", "", Palette.TealDark, TypeScale.Body);
        beginLevel.RectTransform.Stretch(10, 30, 10, 30);
        afterLevel = Kit.TextOnColour(effect.Transform, "After", "", Palette.TealDark, TypeScale.Label);
        afterLevel.RectTransform.Place(0.5f, 0, 0, -6, 104, 30);
        // No separate label is built for the new-bread caption; ShowPopup writes it into the
        // title.
        newBreadTitle = null;
        // Hidden until OpenCB starts the flight, so a card that plays none never shows the badge.
        effect.GameObject.SetActive(false);
    }
}
