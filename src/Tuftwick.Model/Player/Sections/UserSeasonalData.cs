using System.Text.Json;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The record of the current season (pass, rewards, settlement) and the period that today's date selects.</summary>
public sealed class UserSeasonalData
{
    public const int PostMessageSeasonEnded = 80698;

    private static readonly TimeSpan RecordLifetime = TimeSpan.FromDays(10);

    public int _recentSeasonalIndex = -1;
    public long _recentPassTicks = -1;
    public int _passLevel;
    public (int, int) _passRewardLevel = (-1, -1);
    public int _passFinishReward;

    private SeasonalPeriodCondition nowCondition;

    /// <summary>Renewals made in this run: tells a renewal whether the settlement it opened renewed the record already.</summary>
    private int renewals;

    public SeasonalPeriodRow? nowInfo { get; private set; }

    public int _targetSeasonalIndex { get; private set; }

    public int PassLevel => _passLevel;

    public bool PassFinishReward
    {
        get => _passFinishReward == 1;
        set
        {
            _passFinishReward = value ? 1 : 0;
            Save_SeasonalData();
        }
    }

    public SeasonalPeriodCondition NowCondition
    {
        get => nowCondition;
        set
        {
            nowCondition = value;
            Receivers.Hud.SetSeasonalButton();
        }
    }

    public void Load_SeasonalData()
    {
        var m = Codec.ReadSection(SAVE_KEY.SeasonalData);
        if (m is null)
        {
            _recentSeasonalIndex = -1;
            SetDefaults();
            Save_SeasonalData();
            return;
        }

        ReadSection(m);
    }

    internal void ReadSection(Dictionary<string, string> m)
    {
        _recentSeasonalIndex = JsonRead.Take(m, SAVE_KEY.RecentSeasonalIndex, JsonRead.Int, -1);
        _recentPassTicks = JsonRead.Take(m, SAVE_KEY.RecentPassTicks, JsonRead.Long, -1);
        _passLevel = JsonRead.Take(m, SAVE_KEY.PassLevel, JsonRead.Int, 0);
        _passRewardLevel = JsonRead.Take(m, SAVE_KEY.PassRewardLevel, JsonRead.IntPair, (-1, -1));
        _passFinishReward = JsonRead.Take(m, SAVE_KEY.PassFinishReward, JsonRead.Int, 0);
    }

    public void Save_SeasonalData()
    {
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.RecentSeasonalIndex, _recentSeasonalIndex);
        w.Encoded(SAVE_KEY.RecentPassTicks, _recentPassTicks);
        w.Encoded(SAVE_KEY.PassLevel, _passLevel);
        w.Encoded(SAVE_KEY.PassRewardLevel, _passRewardLevel, JsonWrite.IntPair);
        w.Encoded(SAVE_KEY.PassFinishReward, _passFinishReward);
        Codec.EndSection(w, SAVE_KEY.SeasonalData);
    }

    public int Get_TargetSeasonalIndex() => _targetSeasonalIndex;

    public int Get_RecentSeasonalIndex() => _recentSeasonalIndex;

    public (int, int) Get_PassRewardLevel() => _passRewardLevel;

    /// <summary>Chooses today's season (0 or less: by the calendar), works out its period and keeps or renews the record.</summary>
    /// <returns>True when a new record started (the old season's stage state was wiped or moved on).</returns>
    public bool Set_TargetSeasonal(int index)
    {
        if (index <= 0)
        {
            index = SeasonOf(TimeHelper.GetCurrentTime());
        }

        _targetSeasonalIndex = index;
        SetSeasonalPeriodCondition();
        var renewed = Set_RecentSeasonalIndex();
        Receivers.Popups.SetSeasonalInfo(true);
        return renewed;
    }

    /// <summary>The season of the first period row containing the date; -1 when none does.</summary>
    public static int SeasonOf(DateTime date)
    {
        foreach (var row in Receivers.Tables.SeasonalPeriods())
        {
            if (row.Contains(date))
            {
                return row.SeasonalType;
            }
        }

        return -1;
    }

    public void SetSeasonalPeriodCondition()
    {
        var (row, condition) = PeriodNow();
        if (row is not null)
        {
            nowInfo = row;
        }

        NowCondition = condition;
    }

    /// <summary>
    /// Whether a season plays today by the calendar. The daily pick asks this rather than <see cref="NowCondition"/>,
    /// which is worked out only at a stage set-up: the pick of a new day runs during the load, before any set-up, and on a
    /// resume without the seasonal day change, so the stored state would be empty or yesterday's there.
    /// </summary>
    public bool IsSeasonPlayingNow() => PeriodNow().Condition == SeasonalPeriodCondition.Doing;

    /// <summary>The first period row holding today's date and its state; no row and <c>None</c> when none holds it.</summary>
    private static (SeasonalPeriodRow? Row, SeasonalPeriodCondition Condition) PeriodNow()
    {
        // One second ahead, so that the last half second before midnight already shows the next date's state.
        var d = TimeHelper.GetCurrentTime().AddSeconds(1).Date;
        foreach (var row in Receivers.Tables.SeasonalPeriods())
        {
            if (!row.Contains(d))
            {
                continue;
            }

            if (row.StartDate.Date <= d && d <= row.EndDate.Date)
            {
                return (row, SeasonalPeriodCondition.Doing);
            }

            if (d <= row.RewardDate.Date)
            {
                return (row, SeasonalPeriodCondition.Reward);
            }
        }

        return (null, SeasonalPeriodCondition.None);
    }

    /// <summary>Keeps the record while its season is today's and was visited within 10 days; otherwise starts a new one.</summary>
    /// <returns>True when a new record started.</returns>
    public bool Set_RecentSeasonalIndex()
    {
        var daily = UserData.instance.dailyData;
        var now = TimeHelper.GetCurrentTime();

        // A date outside the calendar (set back, before it, or in a gap) has no season to start: the running record waits
        // for the next real season, which settles it then, rather than being settled early and wiped for nothing.
        if (_targetSeasonalIndex < 0)
        {
            return false;
        }

        if (_targetSeasonalIndex == _recentSeasonalIndex && daily.GetSeasonalLastAccessTime() > (now - RecordLifetime).Ticks)
        {
            return false;
        }

        if (!isGetFinishReward())
        {
            // The settlement renews the record itself once paid; renewing again here would wipe what it wrote there since.
            var before = renewals;
            Receivers.Popups.ShowSeasonalEnd();
            if (renewals != before)
            {
                return true;
            }
        }

        renewals++;
        daily.SetSeasonalLastAccessTime();
        _recentSeasonalIndex = _targetSeasonalIndex;
        InitSeasonalData();
        Receivers.Hud.SetSeasonalButton();
        Save_SeasonalData();

        // The visit stamp lives in the daily section: unsaved, a restart would find the record stale and renew it again.
        daily.Save_DailyData();
        return true;
    }

    /// <summary>True when no settlement is left to take; a record holding no season owes nothing.</summary>
    public bool isGetFinishReward() =>
        _recentSeasonalIndex < 0
        || UserData.instance.dailyData._seasonalLastAccessTime <= 0
        || !UserData.instance.othersData.isClearTutorial(Receivers.Tables.Setting(ConfigKey.TutorialLimit_SeasonalTutorial))
        || _passFinishReward == 1;

    public void InitSeasonalData()
    {
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(Receivers.Tables.Setting(ConfigKey.TutorialLimit_SeasonalTutorial)))
        {
            return;
        }

        user.Delete_SeasonalData();
        user.dailyData.SetBoutiquePopupSkip(true);
        user.othersData.IsBoutiqueOpened = false;
        SetDefaults();
        Save_SeasonalData();
    }

    public void Set_RecentPassTicks()
    {
        _recentPassTicks = TimeHelper.NowTicks;
        Save_SeasonalData();
    }

    public bool isPass(int seaonalIndex) =>
        seaonalIndex == _recentSeasonalIndex && _recentPassTicks > (TimeHelper.GetCurrentTime() - RecordLifetime).Ticks;

    public void Set_PassLevel(int level)
    {
        if (level <= _passLevel)
        {
            return;
        }

        _passLevel = level;
        Save_SeasonalData();
    }

    public void Set_PassRewardLevel(bool isPass, int level)
    {
        if (level < _passRewardLevel.Item1)
        {
            return;
        }

        _passRewardLevel.Item1 = level;
        if (isPass)
        {
            _passRewardLevel.Item2 = level;
        }

        Save_SeasonalData();
    }

    public DateTime GetNextTime() => nowCondition switch
    {
        SeasonalPeriodCondition.Doing when nowInfo is not null => nowInfo.EndDate.AddDays(1),
        SeasonalPeriodCondition.Reward when nowInfo is not null => nowInfo.RewardDate.AddDays(1),
        _ => DateTime.MinValue,
    };

    /// <summary>
    /// The seasonal day change. A seasonal stage shown when its period has ended, or when the day renewed the season
    /// record under it (away across the reward day), goes back to the main stage; after a renewal the stage left is
    /// not stored, so nothing of the old season reaches the new record.
    /// </summary>
    public void OnDayChanged()
    {
        var renewed = Set_TargetSeasonal(-1);
        if (!Receivers.IsSeasonal || (nowCondition == SeasonalPeriodCondition.Doing && !renewed))
        {
            return;
        }

        Receivers.Stage.ChangeToMainStage(storeLeftStage: !renewed);
        Receivers.Popups.ShowPostMessage(Receivers.Tables.Text(PostMessageSeasonEnded), 3f, true, () => { });
    }

    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("_recentSeasonalIndex");
        w.Value(_recentSeasonalIndex);
        w.Name("_recentPassTicks");
        w.Value(_recentPassTicks);
        w.Name("_passLevel");
        w.Value(_passLevel);
        w.Name("_passRewardLevel");
        JsonWrite.IntPair(w, _passRewardLevel);
        w.Name("_passFinishReward");
        w.Value(_passFinishReward);
        w.EndObject();
    }

    internal static UserSeasonalData ReadDocument(JsonElement e) => new()
    {
        _recentSeasonalIndex = JsonRead.Int(JsonRead.Member(e, "_recentSeasonalIndex")),
        _recentPassTicks = JsonRead.Long(JsonRead.Member(e, "_recentPassTicks")),
        _passLevel = JsonRead.Int(JsonRead.Member(e, "_passLevel")),
        _passRewardLevel = JsonRead.IntPair(JsonRead.Member(e, "_passRewardLevel")),
        _passFinishReward = JsonRead.Int(JsonRead.Member(e, "_passFinishReward")),
    };

    // The record's season stays: a wipe starts the new record of the season just chosen.
    private void SetDefaults()
    {
        _recentPassTicks = -1;
        _passLevel = 0;
        _passRewardLevel = (-1, -1);
        _passFinishReward = 0;
    }
}
