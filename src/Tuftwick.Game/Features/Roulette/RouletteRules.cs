using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Roulette;

/// <summary>
/// The roulette's rules behind its screen: spin chances and their refill, the spin's prize (pending until granted), and
/// the prizes left over from an interrupted spin. Works on the chance record of the stage shown.
/// </summary>
public sealed class RouletteRules
{
    /// <summary>While a tutorial runs the wheel always stops here.</summary>
    public const int TutorialSlot = 1;

    private bool waitingForVideo;

    /// <summary>The rules of the running application, made on first use.</summary>
    public static RouletteRules Current => GameApp.Current.Services.GetOrAdd(() => new RouletteRules());

    /// <summary>The wheel's slots as last set up.</summary>
    public RouletteInfo?[] Slots { get; private set; } = [];

    /// <summary>Seconds to the next chance.</summary>
    public double RemainTime { get; set; }

    /// <summary>The largest dough amount on any wheel set up this run; the refrigerator must hold that many to spin.</summary>
    public int MaxDoughRewardCount { get; private set; }

    public bool IsUnlocked { get; private set; }

    /// <summary>A spin is turning: its prize is pending and not yet granted.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>A paid spin waits for its video to end.</summary>
    public bool IsWaitingForVideo => waitingForVideo;

    public int TargetIndex { get; private set; }

    /// <summary>Raised when the wheel is to turn, with the winning slot.</summary>
    public event Action<int>? SpinStarted;

    /// <summary>Raised when the state the screen shows changed (chances, free spin, spin running).</summary>
    public event Action? StateChanged;

    /// <summary>Test switch: the slot the wheel stops on, or null for the weighted draw.</summary>
    public int? CustomResult { get; set; }

    private static UserDailyData Daily => UserData.instance.dailyData;

    public int RemainChance => Daily.GetRouletteChanceCount();

    public bool HasFreeSpin => Daily.GetIsFreeRouletteEnabled();

    private static int CoolTime => GameConfig.Const_Roulette_CoolTime;

    private static int MaxChance => GameConfig.Max_Roulette_Chance;

    /// <summary>Refreshes the wheel and the largest dough prize.</summary>
    public void SetRoulette()
    {
        Slots = TableManager.instance._dataRoulette.GetCurrentRouletteList();
        foreach (var slot in Slots)
        {
            if (slot is { _itemType: RouletteItemType.BreadDough })
            {
                MaxDoughRewardCount = Math.Max(MaxDoughRewardCount, slot._itemAmount);
            }
        }
    }

    /// <summary>Opening the screen: a spin cut off by closing it is no longer running (its prize stays pending).</summary>
    public void OnShown()
    {
        IsSpinning = false;
        SetRoulette();
    }

    /// <summary>The spin button.</summary>
    public SpinOutcome OnSpinButtonClicked()
    {
        if ((!HasFreeSpin && RemainChance <= 0) || IsSpinning || waitingForVideo)
        {
            GameApp.Current.Log.Info("$ No Roulette");
            return SpinOutcome.Refused;
        }

        if (UserData.instance.stageData.GetEmptyRefrigeratorIndex(RoomNeeded()) < 0)
        {
            return SpinOutcome.NoRoom;
        }

        if (RemainChance >= MaxChance)
        {
            SaveCoolTime();
        }

        if (HasFreeSpin || UserData.instance.Get_VIP())
        {
            StartRoulette();
            return SpinOutcome.Started;
        }

        var count = UserData.instance.GetLocalData("daily_Roulette", true);
        waitingForVideo = true;
        RewardedVideo.ShowRewardedAd(ADType.roulette, count.ToString(CultureInfo.InvariantCulture), () =>
        {
            if (waitingForVideo)
            {
                waitingForVideo = false;
                StartRoulette();
            }
        }, () => waitingForVideo = false);
        return IsSpinning ? SpinOutcome.Started : waitingForVideo ? SpinOutcome.WaitingForVideo : SpinOutcome.Refused;
    }

    /// <summary>
    /// Empty refrigerator places a spin needs: room for the largest dough the wheel could give, at least one even when it
    /// holds no dough. A tutorial spin always lands on its slot, so only that prize must fit; asking for more would refuse
    /// the spin the tutorial is teaching to a player with a dough or two stored.
    /// </summary>
    private int RoomNeeded()
    {
        if (Receivers.Tutorial.IsPlayingTutorial)
        {
            if (Slots.Length == 0)
            {
                SetRoulette();
            }

            return Slots.ElementAtOrDefault(TutorialSlot) is { _itemType: RouletteItemType.BreadDough } dough ? Math.Max(1, dough._itemAmount) : 1;
        }

        return Math.Max(1, MaxDoughRewardCount);
    }

    /// <summary>Draws the winning slot, records the prize as pending and spends the spin.</summary>
    public void StartRoulette()
    {
        if (Slots.Length == 0)
        {
            SetRoulette();
        }

        TargetIndex = Receivers.Tutorial.IsPlayingTutorial
            ? TutorialSlot
            : CustomResult ?? GameUtil.GetRandomIndexByRate([.. Slots.Select(s => s?.GetRate() ?? 0)]);
        if (Slots.ElementAtOrDefault(TargetIndex) is not { } prize)
        {
            return;
        }

        Daily.SetRouletteData(prize._index);
        IsSpinning = true;
        SpinStarted?.Invoke(TargetIndex);
        StateChanged?.Invoke();
        UpdateReddot();
    }

    /// <summary>The wheel stopped: the prize is granted and no longer pending, unless it is dough the refrigerator cannot take.</summary>
    public void OnSpinEnd(Vector2 position)
    {
        if (!IsSpinning)
        {
            return;
        }

        IsSpinning = false;
        var prize = Slots[TargetIndex]!;
        if (Receivers.Tables.GiveRouletteReward(prize._index, true, position) == RouletteGrant.NoRoom)
        {
            Receivers.Popups.ShowPostMessage(TableManager.instance._dataString.GetDes(RouletteStrings.RefrigeratorFull), 2f, false, null);
        }
        else
        {
            Daily.OnGiveRouletteReward(prize._index);
        }

        QuestBook.Current.AddQuestCount(QuestType.Roulette, -1, 1);
        StateChanged?.Invoke();
    }

    /// <summary>
    /// At game start: hands over the prizes of interrupted spins without effect. A dough prize the refrigerator cannot take
    /// stays pending for a later start; a prize whose row is gone is logged and dropped.
    /// </summary>
    public void GiveUnReceivedRewards() => Daily.GiveUnReceivedRewards(false, Vector2.Zero);

    /// <summary>Refills the chances for the time passed since the cool-down start and sets the time to the next one.</summary>
    public void SetRemainTime()
    {
        var start = Daily.GetLastRouletteTime();
        var elapsed = -GameUtil.CalculateRemainTime(start, 0, false);
        if (CoolTime <= 0)
        {
            RemainTime = 0;
        }
        else
        {
            RemainTime = CoolTime - (elapsed % CoolTime);
            var n = (int)Math.Floor(elapsed / CoolTime);
            if (n > 0)
            {
                Daily.AddRouletteChanceCount(n, start + ((long)n * CoolTime));
            }
        }

        UpdateReddot();
    }

    /// <summary>The background tick, every 0.1 s, screen shown or not.</summary>
    public void RearUpdate(float tick)
    {
        if (RemainChance >= MaxChance)
        {
            return;
        }

        if (RemainTime <= 0)
        {
            RemainTime = 0;
            OnCoolTimeCharged();
            return;
        }

        RemainTime -= tick;
    }

    public void OnCoolTimeCharged()
    {
        Daily.AddRouletteChanceCount(1, TimeHelper.NowSeconds);
        SaveCoolTime();
        StateChanged?.Invoke();
        UpdateReddot();
    }

    public void SaveCoolTime()
    {
        Daily.SetRouletteCoolStartTime(TimeHelper.NowSeconds);
        RemainTime = CoolTime;
    }

    public void DayChangeEvent()
    {
        RemainTime = 0;
        UpdateReddot();
        StateChanged?.Invoke();
    }

    /// <summary>The HUD's roulette red dot: shown once the roulette is open and a spin is available.</summary>
    public void UpdateReddot()
    {
        if (!IsUnlocked)
        {
            var required = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_RouletteTutorial)?.GetConditionLevel() ?? 0;
            if (UserData.instance.Get_BreadLevel(true) < required)
            {
                Receivers.Hud.ShowBottomReddot(2, 0);
                return;
            }

            IsUnlocked = true;
        }

        Receivers.Hud.ShowBottomReddot(2, HasFreeSpin || RemainChance > 0 ? 1 : 0);
    }

    /// <summary>The seconds shown on the cool-down label: the remaining time rounded up, within one period.</summary>
    public int CoolTimeSeconds => Math.Clamp((int)RemainTime + 1, 0, Math.Max(0, CoolTime));

    /// <summary>The wheel's target angle for a slot: whole degrees per slot, 0 with no slots.</summary>
    public static int TargetAngle(int slot)
    {
        var count = GameConfig.Max_RouletteItem_Count;
        return count == 0 ? 0 : slot * (360 / count);
    }

    /// <summary>The wheel's clockwise rotation in degrees at a point of the spin; ends on whole turns minus the target angle.</summary>
    public static float SpinAngle(float elapsed, float duration, int rotateCount, int targetAngle)
    {
        float final = (rotateCount * 360) - targetAngle;
        if (elapsed > duration)
        {
            return final;
        }

        var t = duration <= 0 ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);
        return MathF.Sin(t * MathF.PI / 2) * final % 360f;
    }
}
