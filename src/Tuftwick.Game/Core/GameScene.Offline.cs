/*
 * Handles what happens when the player leaves and comes back. A pause stamps the last access time
 * and schedules notifications; a resume removes them, measures the absence from that stamp and
 * sets the stage up again if it was long enough. GetOfflineReward turns an absence into coins,
 * using the stage's waiting customers, stands and sell booster. SetLocalPush decides which
 * notifications apply, and SendLocalPushList looks up their text and delay.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>Time away, the offline reward, the day change, pause and resume, and the notifications left behind.</summary>
public sealed partial class GameScene
{
    /// <summary>
    /// Seconds away from the current stage; -1 when it was never stored. At start-up the absence ends at the launch:
    /// the loading screen that follows is not time away, or each launch would bake doughs behind it.
    /// </summary>
    public float getOfflineTime(bool isInit)
    {
        var daily = UserData.instance.dailyData;
        // The start-up reads the saved time, a resume the current one.
        var last = isInit ? daily.GetSavedLastAccessTime() : daily.GetLastAccessTime();
        if (last == DateTime.MinValue || last.Year <= 1)
        {
            return -1;
        }

        var end = isInit && _launchedAt is { } launched ? launched : TimeHelper.GetCurrentTime();
        var seconds = (float)(end - last).TotalSeconds;
        // A clock set back gives 0, not a negative number, so -1 keeps its one meaning of "never
        // stored".
        return seconds > 0 ? seconds : 0;
    }

    public void GetOfflineReward(float offlineTime)
    {
        var user = UserData.instance;
        var stage = user.stageData;
        if (stage.Get_BreadLevel() < 1)
        {
            return;
        }

        // Waiting customers are paid first and use up part of the absence; the stands sell only in
        // the time that remains.
        var sold = OfflineSales.PayWaitingCustomers(offlineTime, SellBoostedSeconds(offlineTime), storeManager?.saleManager);
        var coins = sold.Coins + OfflineSales.SellFromStands(sold.RemainingTime, storeManager);
        var bonus = OfflineSales.TimeBonus(offlineTime);

        // The stored amount is already scaled: only what this absence earned meets the ratio, so a coin is scaled once.
        var earned = coins >= 1 ? (int)(coins * GameConfig.Offline_Reward_BreadRatio) : 0;
        // Coins from an earlier absence that were not collected are added to the new ones; a
        // negative stored amount counts as 0.
        var carried = Math.Max(0, user.dailyData.GetUnReceivedOfflineReward());
        var reward = Saturating.Add(earned, carried);
        if (reward >= 1)
        {
            // Stores the whole sum before the pop-up. While the tutorial below isn't cleared no
            // pop-up comes, and the coins wait here to be carried over.
            user.dailyData.SetOfflineReward(reward);
        }

        if (user.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial))
        {
            PopupManager.instance.ShopPopup_Offline(reward, bonus);
        }

        // The customers were paid above, so they are removed and the stage is saved; left in
        // place, they would be paid again next time.
        stage.ClearWaitCustomers();
        stage.Save_StageData();
    }

    /// <summary>Seconds of the absence during which the sell booster ran.</summary>
    private static float SellBoostedSeconds(float offlineTime)
    {
        if (offlineTime <= 0)
        {
            return 0;
        }

        var stage = UserData.instance.stageData;
        var index = Receivers.IsSeasonal ? GameConfig.SeasonalSellBoosterIndex : GameConfig.SellBoosterIndex;
        var end = stage.GetApplyingItemEndTicks(index);
        var now = TimeHelper.NowTicks;
        // Start of the absence in ticks. Away for 600 s with a booster that ended 200 s ago gives
        // 400 boosted seconds; one still running gives all 600, and one that ended before the
        // start gives 0.
        var start = now - (long)(offlineTime * TimeSpan.TicksPerSecond);
        if (end <= start)
        {
            return 0;
        }

        return end >= now ? offlineTime : (float)((end - start) / (double)TimeSpan.TicksPerSecond);
    }

    public void OnDayChange()
    {
        var user = UserData.instance;
        user.seasonalData.OnDayChanged();
        user.dailyData.OnDayChanged();
        // Stamps the new date, so that a later resume on the same day doesn't see a day change
        // again.
        user.dailyData.SetLastAccessTime();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // While the game is loading, pause and resume are ignored altogether, music included.
        if (isGameLoading)
        {
            return;
        }

        if (paused)
        {
            SoundPlayer.instance.PauseBGM();
        }
        else
        {
            SoundPlayer.instance.ResumeBGM();
        }

        // The music has already been handled; during a tutorial, the stamp, the notifications and
        // the stage set-up are left out.
        if (TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial)
        {
            return;
        }

        if (paused)
        {
            OnPause();
        }
        else
        {
            OnReturn();
        }
    }

    private void OnPause()
    {
        // OnReturn measures the absence from this stamp.
        UserData.instance.dailyData.SetLastAccessTime();
        storeManager?.saleManager?.SetTempWaitCustomerCondition();
        SetLocalPush();
    }

    private void OnReturn()
    {
        GC.Collect();
        Qell_LocalPush.RemoveAllNotification();
        var daily = UserData.instance.dailyData;
        // Compares dates, not elapsed time: a pause from 23:59 to 00:01 is a day change, one from
        // 01:00 to 23:00 is not.
        if (daily.GetLastAccessTime().Date != TimeHelper.GetCurrentTime().Date)
        {
            daily.OnDayChanged();
        }

        var away = getOfflineTime(false);
        // Listeners hear of a short absence too; only the stage set-up below needs the minimum
        // time.
        OnResume?.Invoke(away);
        if (away < GameConfig.Const_Offline_RewardTime)
        {
            return;
        }

        // Comes before InitStage, which then sets up the stage with the customers' condition
        // already stored.
        var stored = storeManager?.saleManager?.SetWaitCustomersCondition() ?? 0;
        Log.Info($"$$ SetWaitCustomerCount = {stored}");
        InitStage(false, false, away);
    }

    /// <summary>
    /// Works through gates: no bread means no notifications, the box needs the shop tutorial
    /// cleared, and the seasonal ones need the seasonal tutorial as well.
    /// </summary>
    public void SetLocalPush()
    {
        var user = UserData.instance;
        if (user.Get_BreadLevel() <= 0)
        {
            return;
        }

        // -1 gives no delay of its own, so this one is sent only if its table row has a time.
        SendLocalPushList(LocalPushType.OfflineDay, -1);
        SendLocalPushList(LocalPushType.OfflineMax, GameConfig.Offline_AutoReward_MaxTime);
        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_ShopTutorial))
        {
            return;
        }

        var box = FreeBoxDelay(506, 515);
        if (box > 0)
        {
            SendLocalPushList(LocalPushType.ADBox, box);
        }

        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            return;
        }

        var next = user.seasonalData.GetNextTime();
        if (next == DateTime.MinValue)
        {
            return;
        }

        var now = TimeHelper.GetCurrentTime();
        DateTime start;
        if (user.seasonalData.NowCondition == SeasonalPeriodCondition.Doing)
        {
            // While a season runs, next is taken as its end, and the following start as one day
            // later. With 10 h left, the end reminder comes 6 h (21600 s) before, so in 4 h; the
            // start is in 34 h and its reminder in 28 h.
            SendIfPositive(LocalPushType.Seasonal_PreEnd, (next - now).TotalSeconds - 21600);
            start = next.AddDays(1);
        }
        else
        {
            start = next;
        }

        SendIfPositive(LocalPushType.Seasonal_PreStart, (start - now).TotalSeconds - 21600);
        SendIfPositive(LocalPushType.Seasonal_Start, (start - now).TotalSeconds);
    }

    private void SendIfPositive(LocalPushType kind, double seconds)
    {
        // Drops moments already past, such as a reminder whose 6 h mark is behind us.
        if (seconds > 0)
        {
            SendLocalPushList(kind, (int)seconds);
        }
    }

    /// <summary>The sooner cool-down end of the two free boxes, in whole seconds; a box never bought counts as negative.</summary>
    private static int FreeBoxDelay(params int[] rows)
    {
        var purchases = UserData.instance.purchaseData;
        // -1 means no box found yet. A box never bought or already off cool-down is skipped: with
        // 300 s and 900 s left the result is 300, and with neither it is 0, which the caller takes
        // as nothing to send.
        var best = -1.0;
        foreach (var row in rows)
        {
            if (purchases.GetPurchaseData(row) is not { } record)
            {
                continue;
            }

            var since = (TimeHelper.NowTicks - record.lastPurchaseTicks) / (double)TimeSpan.TicksPerSecond;
            var left = GameConfig.Const_FreeBox_CoolTime - since;
            if (left >= 0 && (best < 0 || left < best))
            {
                best = left;
            }
        }

        return best > 0 ? (int)best : 0;
    }

    public void SendLocalPushList(LocalPushType localPushIndex, int customTime)
    {
        if (TableManager.instance._dataLocalPush.GetInfo((int)localPushIndex) is not { } row)
        {
            return;
        }

        // A time in the table row wins over the caller's; if neither is above zero, nothing is
        // sent.
        var delay = row.time > 0 ? row.time : customTime;
        if (delay <= 0)
        {
            return;
        }

        Qell_LocalPush.SendNotification((int)row.type, localPushIndex, row.GetTitle(), row.GetContent(), delay, "");
    }
}
