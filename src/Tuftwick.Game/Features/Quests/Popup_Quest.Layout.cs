/*
 * Builds the widgets of the quest popup that ShowPopup then fills with a quest. Layout adds the
 * rows to the content, from the giver down to the two claim buttons, and stores in the fields the
 * pieces that change later. Those fields are null until Layout has run, and ShowPopup uses them
 * without a check, so Layout has to come first. Rows give their heights through LayoutElement;
 * inside most rows the pieces are set by hand with Place and Stretch. Quest texts start empty,
 * while the claim captions and the video note are localized here.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The quest popup's look: the quest and its progress, the plain and the upgraded reward, the piggy-bank row, the giver, the two claims.</summary>
public sealed partial class Popup_Quest
{
    public Image? questIcon;
    public Image? fillGuage;
    public Image? fillGuagePattern;
    public Image? rewardIcon;
    public Image? rewardIconUpgrade;
    public Button? rewardButton;
    public Button? rewardUpgradeButton;
    public ButtonAD? rewardUpgradeAd;
    public Label? questTitle;
    public Label? guageText;
    public Label? rewardText;
    public Label? rewardUpgradeText;
    public Label? rewardUpgradeInfo;
    /// <summary>
    /// The whole deposit row. ShowPopup switches it, and a claim reads its ActiveSelf to decide
    /// whether gems fly from it.
    /// </summary>
    public GameObject? piggyBankObj;
    public Label? piggyBankRewardText;
    public Label? rewardADText;
    public Image? characterIcon;
    public Label? characterText;

    /// <summary>
    /// Blank here; ShowPopup writes the visible title with SetTitle.
    /// </summary>
    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        var giver = Kit.Rect(content, "Giver");
        giver.GameObject.AddComponent<LayoutElement>().MinHeight = 110;
        characterIcon = Kit.Picture(giver, "Character", "CanvasUI", "UI_Quest");
        characterIcon.RectTransform.Place(0, 0.5f, 0, 0, 100, 100);
        characterIcon.PreserveAspect = true;
        var bubble = Kit.Picture(giver, "Line", "CanvasUI", "UI_Panel_Inner", sliced: true);
        bubble.RectTransform.Stretch(112, 0, 0, 0);
        characterText = Kit.Text(bubble.Transform, "Text", "", TypeScale.Label);
        characterText.RectTransform.Stretch(18, 10, 18, 10);
        characterText.ShrinkToFit = true;

        var task = Kit.Rect(content, "Task");
        task.GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        questIcon = Kit.Picture(task, "Icon", "CanvasUI", "UI_Quest");
        questIcon.RectTransform.Place(0, 0.5f, 10, 0, 100, 100);
        questIcon.PreserveAspect = true;
        questTitle = Kit.Text(task, "Title", "");
        // Clear of the icon, which a bread quest shows at 1.4 times its box.
        questTitle.RectTransform.Stretch(150, 56, 0, 0);
        questTitle.Alignment = Alignment.MiddleLeft;
        questTitle.ShrinkToFit = true;
        // At the row's minimum height of 120 the insets 6 and 70 leave 44 for the gauge, which
        // ends 50 from the edge; the title keeps 56 from that same edge, so the two do not touch.
        var gaugeRow = Kit.Rect(task, "GaugeRow").Stretch(150, 6, 0, 70);
        (fillGuage, fillGuagePattern, guageText) = QuestLook.Gauge(gaugeRow, "Gauge", 40);
        ((RectTransform)fillGuage.Transform.Parent!).Stretch();

        var rewards = Kit.Rect(content, "Rewards");
        rewards.GameObject.AddComponent<LayoutElement>().MinHeight = 90;
        // Reward hands back the icon and the text, so the box is reached as the icon's parent.
        // Putting another object between them would place the wrong one.
        var plain = QuestLook.Reward(rewards, "Plain", 220);
        rewardIcon = plain.Icon;
        rewardText = plain.Text;
        ((RectTransform)rewardIcon.Transform.Parent!).Place(0, 0.5f, 10, 0, 220, 64);
        var arrow = Kit.Picture(rewards, "Arrow", "CanvasUI", "UI_UpgradeArrow");
        arrow.RectTransform.Place(0.5f, 0.5f, -20, 0, 56, 56);
        arrow.PreserveAspect = true;
        var upgraded = QuestLook.Reward(rewards, "Upgraded", 220);
        rewardIconUpgrade = upgraded.Icon;
        rewardUpgradeText = upgraded.Text;
        ((RectTransform)rewardIconUpgrade.Transform.Parent!).Place(1, 0.5f, -10, 0, 220, 64);
        rewardUpgradeInfo = Kit.TextOnColour(rewards, "Times", "", Palette.JamDark, TypeScale.Label);
        rewardUpgradeInfo.RectTransform.Place(1, 1, -10, 14, 90, 34);

        var piggy = Kit.Rect(content, "PiggyBank");
        piggy.GameObject.AddComponent<LayoutElement>().MinHeight = 60;
        piggyBankObj = piggy.GameObject;
        var safe = Kit.Picture(piggy, "Safe", "CanvasUI", "UI_PiggySafe01");
        safe.RectTransform.Place(0.5f, 0.5f, -60, 0, 56, 56);
        safe.PreserveAspect = true;
        piggyBankRewardText = Kit.Text(piggy, "Amount", "", TypeScale.Body);
        piggyBankRewardText.RectTransform.Place(0.5f, 0.5f, 40, 0, 140, 56);
        var gem = Kit.Picture(piggy, "Gem", "CanvasUI", "UI_Gem_Small");
        gem.RectTransform.Place(0.5f, 0.5f, 130, 0, 40, 40);
        gem.PreserveAspect = true;

        // The text is set once here; ShowPopup only shows or hides it.
        rewardADText = Kit.Text(content, "AdNote", "", TypeScale.Label).Localized(Strings.QuestAdNote);
        rewardADText.GameObject.AddComponent<LayoutElement>().MinHeight = 32;

        var buttons = Kit.Rect(content, "Buttons");
        buttons.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        var row = buttons.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 16;
        // The row leaves widths alone, so the 250 set on the claim button below stands.
        row.ControlChildSizeAlong = false;
        rewardButton = Kit.FaceButton(buttons, "Claim", ButtonLook.Primary, "");
        rewardButton.RectTransform.SizeDelta = new Vector2(250, Sizes.ButtonHeight);
        rewardButton.Caption().Localized(Strings.QuestClaim);
        rewardUpgradeAd = Screens.Offers.OfferParts.AdButton(buttons, "ClaimVideo", 300);
        // The inner button of the ButtonAD: taps and visibility go through it, while the icon and
        // the text go through rewardUpgradeAd.
        rewardUpgradeButton = rewardUpgradeAd._button;
        rewardUpgradeAd.goodsText.Localized(Strings.WatchForMore);
    }
}
