namespace Tuftwick.Model.Player;

/// <summary>What a loaded save takes over from the player data it replaces, so the game runs on as after a restart with it.</summary>
public sealed partial class UserData
{
    /// <summary>
    /// Takes the listeners registered on <paramref name="previous"/> and its parts (language, day change, goods counters)
    /// and the counters that the whole-state document does not carry, and retires the old stage and quest parts, which
    /// the floor may still hold, so they never write over the loaded ones.
    /// </summary>
    internal void TakeOver(UserData previous)
    {
        foreach (var (type, listener) in previous._goodsChangedAction)
        {
            _goodsChangedAction[type] = listener;
        }

        _settingsData.OnChangeLanguage = previous._settingsData.OnChangeLanguage;
        _dailyData.dayChangeEvent = previous._dailyData.dayChangeEvent;
        _userLocalData = previous._userLocalData;
        _userFunnelLogData = previous._userFunnelLogData;
        previous._stageData?.Retire();
        previous._seasonal_StageData?.Retire();
        previous._questData.Retire();
        previous._seasonal_QuestData.Retire();
    }

    /// <summary>
    /// What a start-up load does on the daily part: the save's last access is kept as the time the player left (the
    /// offline reward counts from it), a day passed since then runs the daily reset, and the access is stamped.
    /// </summary>
    internal void RunLoadChecks()
    {
        _dailyData._savedLastAccessTime = _dailyData._lastAccessTime;
        _dailyData._savedSeasonalLastAccessTime = _dailyData._seasonalLastAccessTime;
        if (_dailyData.IsDayChanged())
        {
            _dailyData.OnDayChanged();
        }

        _dailyData.SetLastAccessTime();
    }

    /// <summary>Shows the loaded state to everything that listens: the texts in its language, the counters at its amounts.</summary>
    internal void TellListeners()
    {
        _settingsData.OnChangeLanguage?.Invoke();
        foreach (var (type, listener) in _goodsChangedAction)
        {
            listener?.Invoke(IsGem(type) ? Get_TotalGems() : Get_Goods(type, StageIndex.Current));
        }

        Receivers.Hud.ShowGoodsUI();
    }
}
