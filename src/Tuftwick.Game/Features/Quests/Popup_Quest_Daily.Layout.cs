/*
 * Builds the daily quest popup and its rows. Layout makes the track, an empty container for rows,
 * the box panel and the all-done line, and keeps in fields what ShowPopup fills later. ShowPopup
 * adds rows to questItemContent with Build as it needs them, and calls BuildCheckPoints again when
 * the number of points does not match the day's maximum. CheckPointX gives both the points and the
 * marker their x, so they stay in line. The widget fields are null until Layout has run.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The daily popup's look: the check-point track with its marker, the rows of today's quests, the all-done box.</summary>
public sealed partial class Popup_Quest_Daily
{
    public const float TrackWidth = 420;

    public RectTransform? progressObject;
    public Image? guageFill;
    /// <summary>
    /// One more than the quests of the day, because point 0 is the start. ShowPopup compares this
    /// count with the maximum to see whether the track is out of date.
    /// </summary>
    public List<Image> checkPoints { get; } = [];
    public Button? rewardButton;
    public GameObject? lastRewardElement;
    public Label? lastRewardCount;
    public Image? lastRewardImage;
    public Label? questCount;
    public RectTransform? questItemContent;
    public GameObject? clearObject;
    public SKColor onColor = Palette.Leaf;
    public SKColor offColor = Palette.Stone;

    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        var track = Kit.Rect(content, "Track");
        track.GameObject.AddComponent<LayoutElement>().MinHeight = 90;
        var bar = Kit.Picture(track, "Bar", "CanvasUI", "UI_Gauge_Track", sliced: true);
        bar.RectTransform.Place(0, 0.5f, 0, -10, TrackWidth, 26);
        guageFill = Kit.Picture(bar.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill", sliced: true);
        // Inset by 4 on each side, the fill is 412 wide inside the 420 track, while the check
        // points use the full 420.
        guageFill.RectTransform.Stretch(4, 4, 4, 4);
        guageFill.Type = ImageType.Filled;
        guageFill.FillMethod = FillMethod.Horizontal;
        // Needed by BuildCheckPoints, which parents the points to it, so it is set before the
        // call.
        trackRect = track;
        BuildCheckPoints(Math.Max(1, Model.Data.GameConfig.Quest_Max_DailyCount));
        var marker = Kit.Picture(track, "Marker", "CanvasUI", "UI_Star");
        marker.RaycastTarget = false;
        progressObject = marker.RectTransform;
        // Half the marker's width of 48 is taken off, so its centre stands on point 0. MarkerX
        // takes off the same 24.
        progressObject.Place(0, 0.5f, -24, 30, 48, 48);
        questCount = Kit.Text(track, "Count", "", TypeScale.Label);
        questCount.RectTransform.Place(1, 0.5f, 0, -10, 110, 40);

        questItemContent = Kit.Rect(content, "Quests");
        var rows = questItemContent.GameObject.AddComponent<LinearLayout>();
        rows.Spacing = 10;
        // The container grows with its rows: three rows of 104 with two gaps of 10 make 332.
        questItemContent.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;

        var last = Kit.Picture(content, "LastReward", "CanvasUI", "UI_Panel_Inner", sliced: true);
        last.GameObject.AddComponent<LayoutElement>().MinHeight = 130;
        lastRewardElement = last.GameObject;
        var caption = Kit.Text(last.Transform, "Caption", "", TypeScale.Label).Localized(Strings.DailyFinishAll);
        // The 250 on the right leaves room for the claim button, which takes 220 plus 16 from the
        // edge.
        caption.RectTransform.Stretch(20, 70, 250, 10);
        caption.ShrinkToFit = true;
        // This picture stays unless ShowPopup finds one for the reward's box.
        lastRewardImage = Kit.Picture(last.Transform, "Box", "GachaUI", "GachaIllust_Main");
        lastRewardImage.RectTransform.Place(0, 0.5f, 40, -16, 110, 84);
        lastRewardImage.PreserveAspect = true;
        lastRewardImage.RaycastTarget = false;
        lastRewardCount = Kit.Text(last.Transform, "Amount", "", TypeScale.Button);
        lastRewardCount.RectTransform.Place(0, 0.5f, 160, -16, 100, 60);
        var claim = Kit.FaceButton(last.Transform, "ClaimAll", ButtonLook.Primary, "");
        claim.Caption().Localized(Strings.QuestClaim);
        claim.RectTransform.Place(1, 0.5f, -16, 0, 220, 84);
        rewardButton = claim;
        var clear = Kit.TextOnColour(content, "Clear", "", Palette.LeafLip, TypeScale.Body).Localized(Strings.DailyAllDone);
        clear.GameObject.AddComponent<LayoutElement>().MinHeight = 40;
        clearObject = clear.GameObject;
    }

    private RectTransform? trackRect;

    /// <summary>Point 0 is the start, point k means k claimed. Laid out again when the day's count is known (the scene is built before the tables are read).</summary>
    private void BuildCheckPoints(int points)
    {
        foreach (var old in checkPoints)
        {
            Destroy(old.GameObject);
        }

        // Left in the list, destroyed points would still be coloured and counted by ShowPopup.
        checkPoints.Clear();
        for (var i = 0; i <= points; i++)
        {
            // With four quests CheckPointX gives 0, 105, 210, 315 and 420; taking off 14, half a
            // point's width, centres each one there.
            var dot = Kit.Picture(trackRect!, "Point" + i, "CanvasUI", "UI_PageDot_On");
            dot.RectTransform.Place(0, 0.5f, CheckPointX(i, points) - 14, -10, 28, 28);
            dot.RaycastTarget = false;
            checkPoints.Add(dot);
        }

        // New points are added after the marker, so it is moved to the end to be drawn over them.
        // On the first call there is no marker yet.
        progressObject?.SetAsLastSibling();
    }

    /// <summary>The x of check point <paramref name="i"/> on the track (point 0 at its start).</summary>
    public static float CheckPointX(int i, int points) => TrackWidth * i / Math.Max(1, points);
}

/// <summary>One daily quest row: icon, title, progress, reward and its own claim button.</summary>
public sealed partial class PopupItemQuestDailyItem
{
    public Image? questIcon;
    public Image? quageFill;
    public Button? clearButton;
    public Image? rewardIcon;
    public Label? rewardText;
    public Label? questText;
    public Label? questCount;

    /// <summary>
    /// Makes an empty row; order only goes into its name. SetQuestDailyItem must fill it with a
    /// quest.
    /// </summary>
    public static PopupItemQuestDailyItem Build(RectTransform parent, int order)
    {
        var face = Kit.Picture(parent, "Daily" + order, "CanvasUI", "UI_Panel_Inner", sliced: true);
        face.GameObject.AddComponent<LayoutElement>().PreferredHeight = 104;
        var row = face.GameObject.AddComponent<PopupItemQuestDailyItem>();
        row.questIcon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Quest");
        row.questIcon.RectTransform.Place(0, 0.5f, 10, 0, 80, 80);
        row.questIcon.PreserveAspect = true;
        row.questText = Kit.Text(face.Transform, "Title", "", TypeScale.Label);
        row.questText.RectTransform.Stretch(100, 46, 200, 6);
        row.questText.Alignment = Alignment.MiddleLeft;
        row.questText.ShrinkToFit = true;
        var gauge = Kit.Rect(face.Transform, "GaugeRow").Stretch(100, 10, 200, 62);
        var (fill, _, count) = QuestLook.Gauge(gauge, "Gauge", 30);
        ((RectTransform)fill.Transform.Parent!).Stretch();
        row.quageFill = fill;
        row.questCount = count;
        var reward = QuestLook.Reward((RectTransform)face.Transform, "Reward", 180);
        ((RectTransform)reward.Icon.Transform.Parent!).Place(1, 0.5f, -10, 0, 180, 64);
        row.rewardIcon = reward.Icon;
        row.rewardText = reward.Text;
        row.clearButton = Kit.FaceButton(face.Transform, "Claim", ButtonLook.Primary, "");
        row.clearButton.Caption().Localized(Strings.QuestClaim);
        // Shares the right side with the reward, 20 off the middle; SetQuestDailyItem moves the
        // reward 24 the other way when this button shows.
        row.clearButton.RectTransform.Place(1, 0.5f, -10, -20, 180, 58);
        return row;
    }
}
