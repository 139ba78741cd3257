using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The state behind one season button (the HUD's and the boutique screen's): level lock, period state or exit look,
/// lock text and the per-second countdown. The button component draws these fields and dispatches <see cref="Click"/>.
/// </summary>
public sealed class SeasonalButtonLogic
{
    public const int CaptionSeason = 80596;
    public const int CaptionExit = 80460;
    public const int ComingSoonText = 80620;

    private float timer;

    /// <summary>Seconds until the next period boundary; a large negative number while no period is coming.</summary>
    public double RemainTime { get; private set; }

    /// <summary>Past its level lock.</summary>
    public bool IsTime { get; private set; }

    /// <summary>The lock text shows the remaining time.</summary>
    public bool IsShowRemain { get; private set; }

    /// <summary>The countdown is stopped (the coming state).</summary>
    public bool NoTime { get; private set; }

    public bool IsLocked { get; private set; }

    public int ConditionLevel { get; private set; }

    public SeasonalButtonState State { get; private set; } = SeasonalButtonState.Coming;

    public SeasonalButtonClick Click { get; private set; }

    public string LockText { get; private set; } = "";

    public int Caption { get; private set; } = CaptionSeason;

    /// <summary>The season whose sticker the icon shows (801, the main bakery, in the exit look).</summary>
    public int IconSeason { get; private set; } = -1;

    public bool IconAnimated { get; private set; } = true;

    /// <summary>The lock area is shown (every state but coming sets it; coming leaves it as it was).</summary>
    public bool LockAreaShown { get; private set; }

    /// <summary>The boutique screen's lock image over a settled season; null where the state leaves it as it was.</summary>
    public bool? BoutiqueLockImage { get; private set; }

    private static UserSeasonalData Record => UserData.instance.seasonalData;

    public static string Text(int index) => TableManager.instance._dataString.GetDes(index);

    private static bool SeasonTutorialCleared => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial);

    /// <summary>Level lock from the tutorial's condition level, against the main bakery's bread level.</summary>
    public void SetLockCondition(int tutorialIndex)
    {
        ConditionLevel = TableManager.instance._dataTutorial.GetInfo(tutorialIndex)?.GetConditionLevel() ?? 0;
        if (UserData.instance.Get_BreadLevel(true) < ConditionLevel)
        {
            IsTime = false;
            IsShowRemain = false;
            IsLocked = true;
            LockText = "Lv" + ConditionLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }

        IsTime = true;
        IsLocked = false;

        // Once the season tutorial is cleared, the record's own refreshes keep the period state current. Before, inside
        // the season the tutorial led into, the exit look goes over the period state, as the record's refresh would give.
        if (!SeasonTutorialCleared)
        {
            SetSeasonalPeriodCondition();
            if (Receivers.IsSeasonal)
            {
                SetSeasonalExitCondition();
            }
        }
    }

    /// <summary>The boutique screen's form: the same lock, then the countdown runs and its text is refreshed.</summary>
    public void SetLockCondition(int tutorialIndex, bool update)
    {
        SetLockCondition(tutorialIndex);
        if (update && !IsLocked)
        {
            UpdateRemainTimeText();
        }
    }

    /// <summary>Locks or unlocks the button by itself, leaving its lock text as it is.</summary>
    public void SetLockButton(bool value) => IsLocked = value;

    public void SetSeasonalButtonCondition(bool isExitCondition)
    {
        if (isExitCondition)
        {
            SetSeasonalExitCondition();
        }
        else
        {
            SetSeasonalPeriodCondition();
        }
    }

    /// <summary>Applies the period state of the season record.</summary>
    public void SetSeasonalPeriodCondition()
    {
        IconAnimated = true;
        Caption = CaptionSeason;
        if (IsLocked)
        {
            return;
        }

        var target = Record.Get_TargetSeasonalIndex();
        IconSeason = target;
        BoutiqueLockImage = null;
        var condition = Record.NowCondition;
        if ((condition == SeasonalPeriodCondition.Reward && Record.Get_RecentSeasonalIndex() <= 0) || condition == SeasonalPeriodCondition.Unlocked)
        {
            Countdown(SeasonalButtonState.Waiting, SeasonalButtonClick.PostComingSoon);
        }
        else if (condition == SeasonalPeriodCondition.Reward && !Record.isGetFinishReward())
        {
            Apply(SeasonalButtonState.Finished, SeasonalButtonClick.OpenSettlement, Text(SeasonStrings.PillEnd));
            BoutiqueLockImage = false;
        }
        else if (condition == SeasonalPeriodCondition.Reward)
        {
            Countdown(SeasonalButtonState.Next, SeasonalButtonClick.PostComingSoon);
            BoutiqueLockImage = true;
            IconSeason = TableManager.instance._dataSeasonalPeriod.GetNewSeasonalType(true);
        }
        else if (condition == SeasonalPeriodCondition.Doing)
        {
            Countdown(SeasonalButtonState.Open, SeasonalButtonClick.OpenSeasonInfo);
        }
        else
        {
            State = SeasonalButtonState.Coming;
            Click = SeasonalButtonClick.None;
            LockText = Text(SeasonStrings.PillComing);
            IsShowRemain = false;
            NoTime = true;
        }

        RemainTime = SecondsToNextTime();
        if (IsShowRemain)
        {
            UpdateRemainTimeText();
        }
    }

    /// <summary>The look inside a seasonal stage: the main bakery's sticker; the click keeps opening the info screen, whose button leads back.</summary>
    public void SetSeasonalExitCondition()
    {
        IconAnimated = false;
        Caption = CaptionExit;
        IconSeason = StageIndex.Main;
        UpdateRemainTimeText();
    }

    /// <summary>The button's per-frame step: whole seconds off the remaining time; reaching 0 changes no state.</summary>
    public void Update(float deltaTime)
    {
        if (!IsTime || NoTime)
        {
            return;
        }

        timer += deltaTime;
        while (timer >= 1f)
        {
            timer -= 1f;
            if (RemainTime >= 0)
            {
                RemainTime -= 1;
                UpdateRemainTimeText();
            }
        }
    }

    /// <summary>The button became shown: the countdown is taken afresh from the record.</summary>
    public void OnShown()
    {
        if (IsShowRemain)
        {
            RemainTime = SecondsToNextTime();
            UpdateRemainTimeText();
        }
    }

    /// <summary>Back after time away: the countdown as the record now has it; one that passed 0 takes the period state again.</summary>
    public void SetOfflineTime(float offlineTime)
    {
        // The countdown is read afresh from the record rather than lessened by the time away: the stage set-up that
        // calls this has just re-read the record (its condition change re-applied the buttons), so the time away was
        // already out of it, and taking it off again ended the countdown that long before the season did.
        _ = offlineTime;
        RemainTime = SecondsToNextTime();
        UpdateRemainTimeText();
        if (RemainTime < 0)
        {
            SetSeasonalPeriodCondition();
        }
    }

    public void UpdateRemainTimeText()
    {
        if (IsShowRemain)
        {
            var seconds = (int)Math.Clamp(RemainTime, int.MinValue, int.MaxValue);
            LockText = TimeLeftText(seconds);
        }
    }

    /// <summary>The largest unit only; the unit letters are the language's own (in English the plain s, m, h, d), so the pill reads in every language.</summary>
    public static string TimeLeftText(int seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(SeasonStrings.PillTimeLeft), GameUtil.ConvertTimeToSymbol(seconds, false, true, false, true));

    private static double SecondsToNextTime()
    {
        var next = Record.GetNextTime();
        return next == DateTime.MinValue ? double.MinValue / 2 : (next - TimeHelper.GetCurrentTime()).TotalSeconds;
    }

    /// <summary>
    /// A tutorial other than the season's runs: the info screen must not open then. Asked at the click, since a tutorial
    /// may start or end long after the state was applied. The season tutorial itself leads through the button. The runner
    /// is only looked up: making it here would replace the tutorial gate the player data reads.
    /// </summary>
    public static bool ForeignTutorialRuns() =>
        Receivers.Tutorial.IsPlayingTutorial
        && Tuftwick.Engine.GameApp.Current.Services.TryGet<TutorialRunner>()?.NowIndex != GameConfig.TutorialLimit_SeasonalTutorial;

    private void Countdown(SeasonalButtonState state, SeasonalButtonClick click)
    {
        Apply(state, click, LockText);
        IsShowRemain = true;
    }

    private void Apply(SeasonalButtonState state, SeasonalButtonClick click, string lockText)
    {
        State = state;
        Click = click;
        LockText = lockText;
        LockAreaShown = true;
        IsShowRemain = false;
        NoTime = false;
    }
}
