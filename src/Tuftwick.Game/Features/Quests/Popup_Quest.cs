/*
 * Shows one main quest and pays its reward. ShowPopup reads the quest row and the player's record,
 * fills the widgets made by Layout and shows the claim buttons only for a complete quest. A plain
 * claim goes straight to OnClickRewardButton; the upgraded one goes through ShowRewardedAd, whose
 * callback calls the same method. That method pays through QuestClaim, sends gems to the HUD and
 * closes the popup. The claimed flag, cleared by ShowPopup, lets one showing pay once, and closeCB
 * decides what the quest guide does next.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>One main quest: its progress, its reward and the video-upgraded reward, the piggy-bank deposit, and its claim.</summary>
public sealed partial class Popup_Quest : PopupBase
{
    /// <summary>Gem icons that fly from the deposit row to the HUD's piggy bank.</summary>
    public const int PiggyBankFlights = 7;

    public int recentIndex;
    public QuestInfo? questInfo;
    public float upgradeValue;
    public int rewardUpgradeQuantity;
    /// <summary>
    /// Read from remote config at the first showing, -1 until then. It is compared with
    /// QuestRewardCount for the video note and handed to ClaimMain.
    /// </summary>
    public int configQuestAD = -1;
    private bool isInit;

    /// <summary>True from a claim until the popup shows again: a second tap pays nothing.</summary>
    private bool claimed;

    public QuestType GetQuestType() => questInfo?.questType ?? QuestType.None;

    public void ShowPopup(int index)
    {
        if (!isInit)
        {
            isInit = true;
            configQuestAD = Qell_Firebase.getRemoteValueInt(QuestClaim.QuestAdRatioKey);
            rewardButton!.OnClick.AddListener(() => OnClickRewardButton(false, false));
            rewardUpgradeButton!.OnClick.AddListener(OnClickUpgradeRewardButton);
        }

        // Zero or less means show the last quest again.
        if (index > 0)
        {
            recentIndex = index;
        }

        if (TableManager.instance._dataQuest.GetInfo(recentIndex) is not { } info)
        {
            return;
        }

        questInfo = info;
        info.isNew = false;
        SetTitle(UI.Strings.Text(UI.Strings.QuestTitle));
        claimed = false;
        var record = UserData.instance.GetUserQuestData(false);

        questIcon!.Sprite = ResourceManager.GetSprite(info.GetQuestIcon());
        questIcon.GameObject.SetActive(questIcon.Sprite is not null);
        // The 100-unit icon of these types is drawn 140 wide. The other types set 1 again, because
        // the same icon object serves every quest.
        var scale = info.questType is QuestType.SetBread or QuestType.Bake or QuestType.Sale ? 1.4f : 1f;
        questIcon.Transform.LocalScale = new Vector3(scale, scale, 1);
        questTitle!.Text = info.GetQuestTitle();

        // At least 1, so the division for the gauge cannot be by zero.
        var target = Math.Max(1, info.questCount);
        var complete = record.CheckQuestCount(recentIndex) || (QuestManager.Exists && QuestManager.instance.skipQuest);
        // A complete quest counts as exactly full: with a target of 20 and 3 done, skipQuest shows
        // 20 and a full gauge. Without it, 5 of 20 fills 0.25.
        var count = complete ? target : record.GetUserQuestCount(recentIndex);
        fillGuage!.Color = ResourceManager.GetStaticGuageColor(complete ? 2 : 0);
        fillGuagePattern!.Color = ResourceManager.GetStaticGuageColor(complete ? 3 : 1);
        fillGuage.FillAmount = fillGuagePattern.FillAmount = Math.Clamp((float)count / target, 0, 1);
        guageText!.Text = count.ToString(CultureInfo.InvariantCulture) + "/" + info.questCount.ToString(CultureInfo.InvariantCulture);

        var rewardSprite = ResourceManager.GetSprite(info.GetQuestRewardIcon());
        rewardIcon!.Sprite = rewardIconUpgrade!.Sprite = rewardSprite;
        rewardText!.Text = "x" + GameUtil.ConvertNumberToShort(info.questRewardCount);
        upgradeValue = QuestClaim.UpgradeValue(info.questReward?.GetGoods() ?? goodsType.None);
        rewardUpgradeQuantity = QuestClaim.UpgradeQuantity(info);
        rewardUpgradeInfo!.Text = string.Format(CultureInfo.InvariantCulture, UI.Strings.Text(UI.Strings.UpgradeTimes), upgradeValue);
        rewardUpgradeText!.Text = "x" + GameUtil.ConvertNumberToShort(rewardUpgradeQuantity);

        var giver = TableManager.instance._dataCharacter.GetInfo(info.questCharacterIndex);
        characterIcon!.Sprite = giver is null ? null : ResourceManager.GetSprite(giver.GetAnimalIcon());
        characterIcon.GameObject.SetActive(characterIcon.Sprite is not null);
        characterText!.Text = info.GetQuestCharacterScript();

        var vip = UserData.instance.Get_VIP();
        // A VIP player gets only the upgraded claim; others choose between the two.
        rewardButton!.GameObject.SetActive(complete && !vip);
        rewardUpgradeButton!.GameObject.SetActive(complete);

        // The video icon, or the VIP star for a VIP player; neither while a tutorial runs.
        rewardUpgradeAd?.SetButtonContent("", null);

        var others = UserData.instance.othersData;
        piggyBankObj!.SetActive(others.CanAccessPiggyBank());
        if (TableManager.instance._dataPiggyBank.GetInfo(others.piggyBankLevel) is { } bank)
        {
            piggyBankRewardText!.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", bank.GetAddition());
        }

        // A copy, so the close callback keeps this quest even if recentIndex changes.
        var quest = recentIndex;
        closeCB = () => QuestManager.instance.questGuideHandler.CheckQuestGuide(quest, QuestGuidePhase.DoQuest, true);
        rewardADText!.GameObject.SetActive(configQuestAD == record.QuestRewardCount);
        OpenOrRefresh();
    }

    public void OnClickRewardButton(bool isUpgrade, bool isVIP)
    {
        if (claimed || questInfo is not { } info || IsClosing)
        {
            return;
        }

        // Set before paying, so that a call arriving during the claim stops at the check above.
        claimed = true;
        var from = new Vector2(rewardUpgradeButton!.Transform.Position.X, rewardUpgradeButton.Transform.Position.Y);
        var bankFrom = piggyBankObj!.Transform.Position;
        var openBank = QuestClaim.ClaimMain(info, isUpgrade, isVIP, from, configQuestAD);
        if (piggyBankObj.ActiveSelf)
        {
            FlyToPiggyBank(new Vector2(bankFrom.X, bankFrom.Y));
        }

        if (openBank)
        {
            Manager.ShowPopup_PiggyBank();
        }

        // Replaces the guide callback from ShowPopup, which was for the quest just claimed. It
        // must be set before OnClickClose.
        closeCB = QuestManager.instance.GuideNewQuests;
        SoundPlayer.instance.PlaySound(SoundPlayer.GetReward, false);
        OnClickClose();
    }

    public void OnClickUpgradeRewardButton()
    {
        if (claimed)
        {
            return;
        }

        // Without an ad instance nothing happens, and claimed stays false, so the quest can still
        // be claimed.
        Qell_Applovin.instance?.ShowRewardedAd(
            () =>
            {
                OnClickRewardButton(true, UserData.instance.Get_VIP());
                // Set after the claim, so ClaimMain runs with the old count and nothing it writes
                // to the count survives.
                UserData.instance.GetUserQuestData(false).QuestRewardCount = 0;
            },
            null,
            ADType.quest,
            "");
    }

    private static void FlyToPiggyBank(Vector2 from)
    {
        var hud = GameScene.Exists ? GameScene.instance.UIManager : null;
        if (hud is null || !ResourceManager.Exists)
        {
            return;
        }

        var to = hud.PiggyBankButtonPos;
        // Shared by the callbacks of all the flights: the first gem to land refreshes the HUD's
        // piggy bank, and the others find it false and do nothing.
        var first = true;
        for (var i = 0; i < PiggyBankFlights; i++)
        {
            var fly = ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null);
            fly?.ShowEarnItem(ResourceManager.GetGoodsIcon(goodsType.GEM, -1), from, new Vector2(to.X, to.Y), () =>
            {
                if (!first)
                {
                    return;
                }

                first = false;
                hud.InitPiggyBankButton();
                hud.OnDepositPiggyBank();
            }, 1);
        }
    }
}
