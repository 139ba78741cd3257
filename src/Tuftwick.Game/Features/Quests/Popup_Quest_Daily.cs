/*
 * Shows today's unclaimed daily quests, pays them one by one, and gives a box when none is left.
 * ShowPopup fills a pool of rows from the record; a claim in a row pays, then calls back to
 * ShowPopup(true) and OpenCB, which walks the marker to the new count. clearCount is the number
 * claimed now and tempCount the number the marker last reached, so the order matters: ShowPopup
 * updates the first before OpenCB reads it. GetLastReward opens the box and marks the set
 * finished. While enabled, the popup listens for a change of day and starts from zero.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>Today's daily quests, each with its own claim, a track of check points, and a box when all are claimed.</summary>
public sealed partial class Popup_Quest_Daily : PopupBase
{
    public int clearCount;
    public int tempCount;
    public DailyQuestInfo? lastRewardInfo;
    public List<PopupItemQuestDailyItem> dailyItems { get; } = [];
    private Tween? progressSequence;
    private bool isInit;
    private bool subscribed;

    /// <summary>Fills the popup; <paramref name="bySelf"/> when it refreshes itself after a claim.</summary>
    public void ShowPopup(bool bySelf)
    {
        if (!isInit)
        {
            isInit = true;
            rewardButton!.OnClick.AddListener(GetLastReward);
        }

        SetTitle(UI.Strings.Text(UI.Strings.DailyQuestTitle));
        OpenOrRefresh();
        var record = UserData.instance.GetUserQuestData(true);
        var quests = record.GetDailyQuests();
        var max = GameConfig.Quest_Max_DailyCount;
        if (max > 0 && checkPoints.Count != max + 1)
        {
            BuildCheckPoints(max);
        }
        // Claimed quests leave the list, so what is missing from it is what was claimed: a maximum
        // of 4 with 3 left gives 1. The result stays at 0 should the list be longer than the
        // maximum.
        clearCount = Math.Max(0, max - quests.Count);
        for (var i = 0; i < quests.Count; i++)
        {
            while (dailyItems.Count <= i)
            {
                dailyItems.Add(PopupItemQuestDailyItem.Build(questItemContent!, dailyItems.Count));
            }

            var row = dailyItems[i];
            var claimable = row.SetQuestDailyItem(quests[i], () =>
            {
                ShowPopup(true);
                OpenCB();
            });

            // Claimable rows stand above the others.
            if (claimable)
            {
                // Each claimable row goes above the ones before it: of A, B, C and D with B and D
                // claimable, the order ends as D, B, A, C.
                row.Transform.SetAsFirstSibling();
            }
            else
            {
                row.Transform.SetAsLastSibling();
            }
        }

        for (var i = quests.Count; i < dailyItems.Count; i++)
        {
            dailyItems[i].GameObject.SetActive(false);
        }

        for (var p = 0; p < checkPoints.Count; p++)
        {
            checkPoints[p].Color = p <= clearCount ? onColor : offColor;
        }

        guageFill!.FillAmount = max > 0 ? (float)clearCount / max : 0;
        var done = quests.Count == 0;
        clearObject!.SetActive(done);
        // The box can be taken once per set: GetDailyQuestFinish must still be 0, and
        // GetLastReward checks the same before paying.
        rewardButton!.GameObject.SetActive(done && record.GetDailyQuestFinish() == 0);

        lastRewardInfo = TableManager.instance._dataQuestDaily.GetLastReward();
        if (lastRewardInfo is { } last)
        {
            var box = last.questReward?.index ?? 0;
            lastRewardCount!.Text = "x" + last.questQuantity.ToString(CultureInfo.InvariantCulture);
            // The shop row supplies the picture's name, in which {0} is replaced by the season.
            // Without a row or a sprite the picture shown before stays.
            var shopRow = TableManager.instance._dataShop.GetInfoByOrderAndReward(0, ShopItemType.Box, box, 0);
            var season = ((SeasonalType)Receivers.NowSeasonalIndex).ToString();
            if (shopRow is not null && ResourceManager.GetSpriteFromAtlas("GachaUI", shopRow.GetImage().Replace("{0}", season, StringComparison.Ordinal)) is { } picture)
            {
                lastRewardImage!.Sprite = picture;
            }
        }

        progressSequence?.Kill();
        progressSequence = null;
        questCount!.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", clearCount, max);
        // After a claim the marker stays where it is, so that OpenCB can walk it on from there.
        if (!bySelf)
        {
            PlaceMarker(tempCount);
        }
    }

    /// <summary>The marker walks from where it stood to the number claimed now.</summary>
    public override void OpenCB()
    {
        progressSequence?.Kill();
        var x = MarkerX(clearCount);
        var target = clearCount;
        var marker = progressObject!;
        // The tween works on the local x, while MarkerX gives an anchored one, so only the
        // distance is carried over: going from anchored 81 to 186 adds 105 to the local x.
        progressSequence = marker.LocalMoveXTo(marker.LocalPosition.X + (x - marker.AnchoredPosition.X), 1f)
            .SetEase(Ease.Linear)
            .OnComplete(() => tempCount = target);
        // Closing during the one-second walk finishes it instead of leaving the marker halfway.
        closeCB = () => progressSequence?.Complete();
    }

    private void PlaceMarker(int point) => progressObject!.AnchoredPosition = new Vector2(MarkerX(point), progressObject.AnchoredPosition.Y);

    /// <summary>
    /// 24 is half the marker's width. The track holds at least two points, so the clamp's upper
    /// bound is at least 1; point 2 of 4 gives 210 - 24 = 186.
    /// </summary>
    private float MarkerX(int point) => CheckPointX(Math.Clamp(point, 0, checkPoints.Count - 1), Math.Max(1, checkPoints.Count - 1)) - 24;

    /// <summary>The box for claiming every daily quest of the day: opened, shown, and the day's set finished.</summary>
    public void GetLastReward()
    {
        var record = UserData.instance.GetUserQuestData(true);
        // Checked again at the tap, since the record may have changed after the button was drawn.
        if (lastRewardInfo is not { } last || record.GetDailyQuests().Count > 0 || record.GetDailyQuestFinish() != 0)
        {
            return;
        }

        var box = last.questReward?.index ?? 0;
        var rewards = GachaSystem.GetBoxRewards(box, last.questQuantity, StageIndex.Main, false);
        // Finished before the box popup opens, so another tap stops at the check above.
        record.SetDailyQuestFinish();
        Manager.ShowPopup_Gacha(box, rewards, StageIndex.Main);
        Receivers.Events.LogEvent(Qell_Log.key_dailyQuest, [("idx", box.ToString(CultureInfo.InvariantCulture)), ("a_count", (GameConfig.Quest_Max_DailyCount + 1).ToString(CultureInfo.InvariantCulture))], false);
        if (Manager.Hud is { } hud)
        {
            hud.ShowTopReddot(1, 0);
            hud.ShowGoodsUI();
            hud.SetDailyQuestButtonEnable();
        }

        OnClickClose();
    }

    public void OnDayChanged()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        // The marker starts from tempCount, so the old day's value has to go before ShowPopup
        // places it.
        clearCount = tempCount = 0;
        ShowPopup(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The flag keeps one subscription at a time, so a day change is handled once.
        if (!subscribed)
        {
            subscribed = true;
            UserData.instance.dailyData.dayChangeEvent += OnDayChanged;
        }
    }

    protected override void OnDisable()
    {
        if (subscribed)
        {
            subscribed = false;
            UserData.instance.dailyData.dayChangeEvent -= OnDayChanged;
        }

        base.OnDisable();
    }
}

/// <summary>One daily quest row's behaviour.</summary>
public sealed partial class PopupItemQuestDailyItem : Component
{
    public int index;

    /// <summary>Shows daily quest <paramref name="questIndex"/>; answers true when it can be claimed now.</summary>
    public bool SetQuestDailyItem(int questIndex, Action cb)
    {
        GameObject.SetActive(true);
        if (TableManager.instance._dataQuestDaily.GetInfo(questIndex) is not { } info)
        {
            GameObject.SetActive(false);
            return false;
        }

        index = questIndex;
        var progress = UserData.instance.GetUserQuestData(true).GetUserDailyQuestCount(questIndex);
        // At least 1: it divides the progress below, and a count of 0 would otherwise be claimable
        // at once.
        var target = Math.Max(1, info.GetQuestCount());
        clearButton!.GameObject.SetActive(progress >= target);
        rewardIcon!.Sprite = ResourceManager.GetSprite(info.questReward?.GetItemIcon());
        rewardText!.Text = "x" + GameUtil.ConvertNumberToShort(info.questQuantity);
        // A row ready to claim still says what it pays: the reward stands over a shorter claim button.
        var claimable = progress >= target;
        var rewardBox = (RectTransform)rewardIcon.Transform.Parent!;
        // Both cases are set, because a reused row may have been claimable for its last quest.
        rewardBox.AnchoredPosition = new System.Numerics.Vector2(rewardBox.AnchoredPosition.X, claimable ? 24 : 0);
        rewardBox.LocalScale = claimable ? new System.Numerics.Vector3(0.7f, 0.7f, 1) : System.Numerics.Vector3.One;
        questIcon!.Sprite = ResourceManager.GetSprite(info.GetQuestIcon());
        questIcon.GameObject.SetActive(questIcon.Sprite is not null);
        quageFill!.FillAmount = Math.Clamp((float)progress / target, 0, 1);
        questText!.Text = info.GetQuestTitle();
        questCount!.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", progress, target);
        // A reused row still carries the last quest's listener; without this a tap could claim
        // that one too. It comes before the return below, so an unfinished quest has none.
        clearButton.OnClick.RemoveAllListeners();
        if (progress < target)
        {
            return false;
        }

        var claimed = false;
        clearButton.OnClick.AddListener(() =>
        {
            // The row is rebuilt after the claim; a second tap before that pays nothing.
            if (claimed)
            {
                return;
            }

            claimed = true;
            var p = clearButton.Transform.Position;
            QuestClaim.ClaimDaily(info, new Vector2(p.X, p.Y));
            // Counted after the claim, so the red dot reflects the record as the claim left it.
            var count = UserData.instance.GetUserQuestData(true).GetDailyQuestRewardableCount();
            PopupManager.instance.Hud?.ShowTopReddot(1, count);
            cb();
        });
        return true;
    }
}
