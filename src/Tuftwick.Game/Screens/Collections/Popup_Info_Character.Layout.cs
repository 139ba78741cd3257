/*
 * Builds the customer card's widgets and keeps references to the parts that are filled in later
 * from the customer's data. Layout works from top to bottom: the picture, hearts and money row,
 * the liked breads, the reward button, then the scrolling customer strip. Nothing here reads
 * player data, so texts start empty and sprites of the customer are set on each draw. Hearts,
 * breads and strip buttons are kept in lists in display order, and the drawing code relies on the
 * same index meaning the same position everywhere.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Collections;

/// <summary>The customer card's look: picture and hearts, pocket money now and next, liked breads, reward, and the customer strip.</summary>
public sealed partial class Popup_Info_Character
{
    private const int HeartCount = 3;
    private const int LikeCount = 4;
    private const float StripButton = 96;

    public Image? characterImage;
    public List<Image> heartGuages { get; } = [];
    public List<GameObject> heartObejct { get; } = [];
    public RectTransform? likeBreadContent;
    public List<PopupItemLikeBread> likeBreads { get; } = [];
    public Button? leftSwipeButton;
    public Button? rightSwipeButton;
    public ButtonCost? rewardButton;
    public Image? nowHeartImage;
    public Image? nowCoinIcon;
    public GameObject? nextArrowImage;
    public GameObject? nextHeartObject;
    public Image? nextHeartImage;
    public Image? nextCoinIcon;
    public Image? costumeIcon;
    public Label? nowMoney;
    public Label? nextMoney;
    public GameObject? newHeartObject;
    public PopupItemUnderCharacter? popupItemUnderCharacter;
    public ScrollView? charactersScrollRect;
    public RectTransform? characterButtonParent;
    /// <summary>
    /// Grows together with characterReddots in AddCharacterButton, so button i and dot i belong to
    /// the same customer.
    /// </summary>
    public List<Button> characterButtons { get; } = [];
    public List<Reddot> characterReddots { get; } = [];
    /// <summary>
    /// Holds the back of each heart, in the order of heartObejct. The fill is a child of the back,
    /// so a tween on this transform moves both.
    /// </summary>
    private readonly List<Transform> _heartImageTrList = [];
    /// <summary>
    /// Distance from one strip button to the next. Button placement, the strip's width and its
    /// offset for the shown customer all use it, so they stay in step.
    /// </summary>
    private float _characterButtonWidth = StripButton;

    protected override string? Title => " ";

    /// <summary>
    /// The widget fields are null until this has run, and the drawing methods use them without
    /// checking.
    /// </summary>
    protected override void Layout(RectTransform content)
    {
        var top = Blocks.Row(content, "Top", 270);
        var plate = Kit.Picture(top, "Plate", "CanvasUI", "UI_Panel_Inner", sliced: true);
        plate.RectTransform.Place(0, 0.5f, 30, 0, 230, 262);
        characterImage = Kit.Rect(plate.Transform, "Character").Place(0.5f, 0.5f, 0, 0, 200, 240).GameObject.AddComponent<Image>();
        characterImage.PreserveAspect = true;
        costumeIcon = Kit.Rect(plate.Transform, "Costume").Place(1, 1, -6, -6, 52, 52).GameObject.AddComponent<Image>();
        costumeIcon.PreserveAspect = true;

        for (var i = 0; i < HeartCount; i++)
        {
            var back = Kit.Picture(top, "Heart" + i, "CanvasUI", "UI_Heart");
            // The hearts start at x 290, 370 and 450; at 68 wide they leave a gap of 12.
            back.RectTransform.Place(0, 1, 290 + (i * 80), -14, 68, 68);
            // The back, flattened to one stone colour, is the empty heart that shows wherever the
            // fill on top does not reach.
            back.Silhouette = true;
            back.Color = Palette.Stone;
            var fill = Kit.Picture(back.Transform, "Fill", "CanvasUI", "UI_Heart");
            fill.RectTransform.Stretch();
            // A filled image draws only the share given by FillAmount, which ShowHearts sets
            // between 0 and 1.
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Vertical;
            heartObejct.Add(back.GameObject);
            heartGuages.Add(fill);
            _heartImageTrList.Add(back.Transform);
        }

        var newHeart = Kit.Picture(top, "NewHeart", "CanvasUI", "UI_NewMark");
        newHeart.RectTransform.Place(0, 1, 262, -4, 48, 48);
        newHeartObject = newHeart.GameObject;

        nowHeartImage = Icon(top, "NowHeart", 290, -120, 44);
        nowCoinIcon = Icon(top, "NowCoin", 340, -120, 40);
        nowMoney = Kit.Text(top, "NowMoney", "", TypeScale.Body);
        nowMoney.Alignment = Alignment.MiddleLeft;
        nowMoney.RectTransform.Place(new Vector2(0, 1), new Vector2(392, -120), new Vector2(160, 44), new Vector2(0, 0.5f));
        var arrow = Kit.Picture(top, "NextArrow", "CanvasUI", "UI_UpgradeArrow");
        arrow.RectTransform.Place(new Vector2(0, 1), new Vector2(330, -168), new Vector2(36, 36), new Vector2(0, 0.5f));
        // The negative Y scale mirrors the arrow top to bottom without a second sprite.
        arrow.Transform.LocalScale = new Vector3(1, -1, 1);
        nextArrowImage = arrow.GameObject;
        // Stretched over the row, so its children use the same coordinates as the current-level
        // icons, and switching this one object hides the next heart, coin and amount together.
        var next = Kit.Rect(top, "Next").Stretch();
        nextHeartObject = next.GameObject;
        nextHeartImage = Icon(next, "NextHeart", 290, -216, 44);
        nextCoinIcon = Icon(next, "NextCoin", 340, -216, 40);
        nextMoney = Kit.Text(next, "NextMoney", "", TypeScale.Body);
        nextMoney.Color = Palette.TealDark;
        nextMoney.Alignment = Alignment.MiddleLeft;
        nextMoney.RectTransform.Place(new Vector2(0, 1), new Vector2(392, -216), new Vector2(160, 44), new Vector2(0, 0.5f));
        leftSwipeButton = CollectionBlocks.SideArrow(top, "Left", true, () => Swipe(-1));
        rightSwipeButton = CollectionBlocks.SideArrow(top, "Right", false, () => Swipe(1));
        leftSwipeButton.RectTransform.AnchoredPosition = new Vector2(-22, 0);
        rightSwipeButton.RectTransform.AnchoredPosition = new Vector2(22, 0);

        likeBreadContent = Blocks.Row(content, "LikeBreads", PopupItemLikeBread.Size + 8);
        for (var i = 0; i < LikeCount; i++)
        {
            var item = PopupItemLikeBread.Make(likeBreadContent, "Like" + i);
            // Centres the four items: i - 1.5 runs from -1.5 to 1.5. The 1.5 is half of LikeCount
            // - 1 and must change with it.
            item.RectTransform.Place(0.5f, 0.5f, (i - 1.5f) * (PopupItemLikeBread.Size + 24), 0, PopupItemLikeBread.Size, PopupItemLikeBread.Size);
            likeBreads.Add(item);
        }

        rewardButton = CollectionBlocks.RewardButton(content, OnClickReward);

        var viewport = Kit.Picture(content, "Customers", "CanvasUI", "UI_Panel_Inner", sliced: true);
        viewport.Color = Palette.Oat;
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = StripButton + 16;
        viewport.GameObject.AddComponent<Mask>();
        charactersScrollRect = viewport.GameObject.AddComponent<ScrollView>();
        charactersScrollRect.Horizontal = true;
        charactersScrollRect.Vertical = false;
        charactersScrollRect.Viewport = viewport.RectTransform;
        characterButtonParent = Kit.Rect(viewport.Transform, "Strip");
        // Held at its left edge, so the strip grows to the right when BuildStrip widens it.
        characterButtonParent.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(StripButton, StripButton), new Vector2(0, 0.5f));
        charactersScrollRect.Content = characterButtonParent;
        // Only one button is made here; BuildStrip adds the others once the number of customers is
        // known.
        AddCharacterButton();
        popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }

    /// <summary>One more button of the customer strip, with its red dot.</summary>
    private void AddCharacterButton()
    {
        // The count before adding is the new button's index and gives its name and place: the
        // third button has i = 2 and x = 8 + 2 * 96 = 200.
        var i = characterButtons.Count;
        var icon = Kit.Rect(characterButtonParent!, "Customer" + i).Place(new Vector2(0, 0.5f), new Vector2(8 + (i * _characterButtonWidth), 0), new Vector2(StripButton - 12, StripButton - 12), new Vector2(0, 0.5f));
        var image = icon.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        var button = icon.GameObject.AddComponent<Button>();
        characterButtons.Add(button);
        characterReddots.Add(Reddot.Build(icon, "Reddot"));
    }

    /// <summary>
    /// Places an icon by its left edge and vertical centre, so the 44 and 40 high icons of one line
    /// share the same y. It ignores raycasts, being only decoration.
    /// </summary>
    private static Image Icon(RectTransform parent, string name, float x, float y, float size)
    {
        var image = Kit.Rect(parent, name).Place(new Vector2(0, 1), new Vector2(x, y), new Vector2(size, size), new Vector2(0, 0.5f)).GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
