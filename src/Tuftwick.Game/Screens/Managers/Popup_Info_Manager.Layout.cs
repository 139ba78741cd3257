/*
 * Builds the widgets of the manager tab and wires its buttons, leaving the texts and pictures that
 * depend on a manager to SetPopup. Build runs top to bottom over one root: picture and arrows,
 * name and level, star gauge, two skill boxes, upgrade button. Arrow and Skill make the repeated
 * parts, and the results go into the fields that SetPopup later fills. The page sets popup_Store
 * and calls Build before a manager is shown, because SetPopup uses the upgrade button without a
 * null check.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Managers;

/// <summary>The manager tab's look: the manager between two arrows, name and level, the star gauge, two skills and the upgrade.</summary>
public sealed partial class Popup_Info_Manager
{
    public Image? characterImage;
    public Button? leftSwipeButton;
    public Button? rightSwipeButton;
    public Button? infoButton;
    public Image? starCoinIcon;
    /// <summary>
    /// The gauge is layered: this is the track behind, while the fill and its pattern are the two
    /// pieces whose colour and fill amount SetPopup changes.
    /// </summary>
    public Image? starCoinGuage;
    public Image? starCoinGuageFill;
    public Image? starCoinGuagePattern;
    public GameObject? canUpgradeArrow;
    /// <summary>
    /// Parent of the arrow and the two next-level labels of a skill, so switching it off at the top
    /// level hides all three at once.
    /// </summary>
    public GameObject? skill1_NextObject;
    public GameObject? skill2_NextObject;
    public ButtonCost? upgradeButton;
    public Label? characterNameText;
    public Label? characterLevelText;
    public Label? starCoinAmount;
    public Label? skill1_Name;
    public Label? skill1_NowLevel;
    public Label? skill1_NowAmount;
    public Label? skill1_NextLevel;
    public Label? skill1_NextAmount;
    public Label? skill2_Name;
    public Label? skill2_NowLevel;
    public Label? skill2_NowAmount;
    public Label? skill2_NextLevel;
    public Label? skill2_NextAmount;
    /// <summary>
    /// OnClickUpgrade plays from this list, with _currentUpgradeParticleIndex keeping the place.
    /// </summary>
    public List<GameObject> upgradeParticle { get; } = [];

    public void Build()
    {
        var root = RectTransform;
        characterImage = Kit.Picture(root, "Character", "Characters", "Cha_Main_Bear_Idle01");
        characterImage.PreserveAspect = true;
        characterImage.RaycastTarget = false;
        characterImage.RectTransform.Place(0.5f, 1, 0, 0, 220, 240);
        // Parented to the character picture, so the bursts move along with it.
        upgradeParticle.AddRange(ScreenKit.UpgradeBursts(characterImage.Transform, 2, 260));
        // The last argument is both the side the arrow sits on and the change it makes to the
        // order.
        leftSwipeButton = Arrow(root, "Left", -1);
        rightSwipeButton = Arrow(root, "Right", 1);
        infoButton = Kit.FaceButton(root, "BuffInfo", ButtonLook.Ad, "");
        infoButton.Caption()?.Localize(RoomStrings.Buffs);
        infoButton.RectTransform.Place(1, 1, 0, -10, 130, 64);
        infoButton.OnClick.AddListener(OnClickInfo);

        characterNameText = Kit.Text(root, "Name", "", TypeScale.Title);
        characterNameText.RectTransform.Place(0.5f, 1, 0, -244, 400, 58);
        characterLevelText = Kit.Text(root, "Level", "");
        characterLevelText.RectTransform.Place(0.5f, 1, 0, -300, 200, 36);

        var stars = Kit.Rect(root, "Stars").Place(0.5f, 1, 0, -336, 420, 44);
        starCoinIcon = Kit.Picture(stars, "StarIcon", "CanvasUI", "UI_Star");
        starCoinIcon.RectTransform.Place(0, 0.5f, 0, 0, 44, 44);
        // The gauge starts at 54, which leaves 10 after the star icon of width 44.
        var (track, fill) = ScreenKit.Gauge(stars, "StarGauge", 300, 30);
        track.RectTransform.Place(0, 0.5f, 54, 0, 300, 30);
        starCoinGuage = track;
        starCoinGuageFill = fill;
        starCoinGuagePattern = ScreenKit.GaugePattern(fill);
        // Belongs to the track rather than the fill, and is stretched over it, so the text has the
        // full gauge width however little is filled.
        starCoinAmount = Kit.TextOnColour(track.Transform, "Amount", "", Palette.Cocoa, TypeScale.Label);
        starCoinAmount.RectTransform.Stretch();
        var arrow = Kit.Picture(stars, "CanUpgrade", "CanvasUI", "UI_UpgradeArrow");
        arrow.RectTransform.Place(1, 0.5f, 0, 0, 40, 40);
        canUpgradeArrow = arrow.GameObject;

        (skill1_Name, skill1_NowLevel, skill1_NowAmount, skill1_NextObject, skill1_NextLevel, skill1_NextAmount) = Skill(root, "Skill1", -392);
        (skill2_Name, skill2_NowLevel, skill2_NowAmount, skill2_NextObject, skill2_NextLevel, skill2_NextAmount) = Skill(root, "Skill2", -500);

        upgradeButton = CostButtons.Make(root, "Upgrade", ButtonLook.Primary);
        upgradeButton.RectTransform.Place(0.5f, 0, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        // The price and caption are set later by SetPopup, each time an upgradable manager is
        // shown.
        upgradeButton.SetButtonCB(OnClickUpgrade);
    }

    private Button Arrow(RectTransform root, string name, int step)
    {
        var arrow = Kit.Picture(root, name, "CanvasUI", "UI_SideArrow");
        // A step of -1 gives x = -190 and a step of 1 gives x = 190, so the arrows stand at equal
        // distances from the middle.
        arrow.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(step * 190, -120), new Vector2(56, 88), new Vector2(0.5f, 0.5f));
        // The sprite points right; a step of -1 mirrors it for the left arrow.
        arrow.Transform.LocalScale = new Vector3(step, 1, 1);
        var button = arrow.GameObject.AddComponent<Button>();
        // The order is read when the click happens, not when the arrow is built, so it steps from
        // the manager then on view. An order with no usable row makes SetPopup return early and
        // the tab stays as it was.
        button.OnClick.AddListener(() => SetPopup(_order + step));
        return button;
    }

    private static (Label Name, Label NowLevel, Label NowAmount, GameObject Next, Label NextLevel, Label NextAmount) Skill(RectTransform root, string name, float y)
    {
        var box = Kit.Picture(root, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
        box.RaycastTarget = false;
        // With a height of 100, the first box runs from -392 to -492 and the second starts at
        // -500, leaving a gap of 8.
        box.RectTransform.Place(0.5f, 1, 0, y, 540, 100);
        var title = Kit.Text(box.Transform, "Name", "");
        // Buff names vary in length and have to fit the fixed width of 500.
        title.ShrinkToFit = true;
        title.RectTransform.Place(0.5f, 1, 0, -8, 500, 36);
        var nowLevel = Kit.Text(box.Transform, "NowLevel", "", TypeScale.Label);
        nowLevel.RectTransform.Place(0, 0, 20, 10, 90, 40);
        var nowAmount = Kit.Text(box.Transform, "NowAmount", "");
        nowAmount.RectTransform.Place(0, 0, 110, 10, 120, 40);
        // Anchored to the right edge of the box, apart from the current values on the left, so
        // hiding it does not shift them.
        var next = Kit.Rect(box.Transform, "Next").Place(1, 0, -20, 10, 260, 40);
        Kit.Picture(next, "Arrow", "CanvasUI", "UI_SideArrow").RectTransform.Place(0, 0.5f, 0, 0, 26, 36);
        var nextLevel = Kit.Text(next, "NextLevel", "", TypeScale.Label);
        nextLevel.RectTransform.Place(0, 0.5f, 40, 0, 90, 40);
        var nextAmount = Kit.Text(next, "NextAmount", "");
        nextAmount.Color = Palette.LeafLip;
        nextAmount.RectTransform.Place(1, 0.5f, 0, 0, 120, 40);
        // The order of this tuple has to match both assignments in Build: four of the six are
        // labels, some of them side by side, so a swap would compile and show values in the wrong
        // place.
        return (title, nowLevel, nowAmount, next.GameObject, nextLevel, nextAmount);
    }
}
