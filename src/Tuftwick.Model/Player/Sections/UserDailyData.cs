/*
 * Holds the player's daily and per-visit state, much of it twice: once for the main stage and once
 * for the seasonal one. Members without a stage in their name pick the copy through
 * Receivers.IsSeasonal at the moment of the call, so the same call can touch different fields
 * after a stage switch. Load_DailyData reads the stored section, runs the daily reset if the date
 * has moved on, and only then stamps the new access time. Most changes save the whole section at
 * once; the few that don't rely on a later save. WriteDocument and ReadDocument form a second
 * format that also carries the saved access times.
 */
using System.Numerics;
using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>What lasts a day or a visit: access times, roulette spins and prizes, daily shops, dough purchases, offline rewards.</summary>
public sealed class UserDailyData
{
    /// <summary>
    /// Access times are whole seconds counted from the start of DateTime's range, one for each
    /// stage.
    /// </summary>
    public long _lastAccessTime;
    public long _seasonalLastAccessTime;
    /// <summary>
    /// The access time as it stood in the save, copied before loading stamps the current time, so
    /// the length of the absence can still be worked out afterwards.
    /// </summary>
    public long _savedLastAccessTime;
    public long _savedSeasonalLastAccessTime;
    /// <summary>
    /// Item1 is the free spin, Item2 the number of spins left and Item3 the second at which the
    /// recharge clock last started.
    /// </summary>
    public RouletteChance _rouletteChanceData;
    public RouletteChance _seasonalRouletteChanceData;
    /// <summary>
    /// Roulette indexes of prizes won but not yet handed over; the same index can stand here
    /// several times, once for each win.
    /// </summary>
    public List<int> _unReceivedRouletteData = [];
    public OrderedDictionary<int, DailyShopData> _shopDailyData = [];
    public OrderedDictionary<int, DailyShopData> _seasonalShopDailyData = [];
    /// <summary>
    /// Purchases today by dough index, in one map that both stages share.
    /// </summary>
    public OrderedDictionary<int, int> _shopDailyDoughHistory = [];
    /// <summary>
    /// Pending offline reward by Receivers.NowSeasonalIndex, so each index keeps its own amount.
    /// </summary>
    public OrderedDictionary<int, int> _unreceivedOfflineRewards = [];
    public bool _isEventPopupSkip;
    public bool _isBoutiquePopupSkip = true;

    public delegate void DayChangeEventDelegate();

    /// <summary>Listeners called at the end of every daily reset; not saved.</summary>
    public DayChangeEventDelegate? dayChangeEvent;

    /// <summary>
    /// Reads and writes the time of the stage in play; assigning does not save, which is why
    /// SetLastAccessTime does both.
    /// </summary>
    public long lastAccessTime
    {
        get => Receivers.IsSeasonal ? _seasonalLastAccessTime : _lastAccessTime;
        set
        {
            if (Receivers.IsSeasonal)
            {
                _seasonalLastAccessTime = value;
            }
            else
            {
                _lastAccessTime = value;
            }
        }
    }

    public long savedLastAccessTime => Receivers.IsSeasonal ? _savedSeasonalLastAccessTime : _savedLastAccessTime;

    public OrderedDictionary<int, DailyShopData> shopDailyData => Receivers.IsSeasonal ? _seasonalShopDailyData : _shopDailyData;

    /// <summary>
    /// Returns a reference to the field itself, so a write through it changes the stored chance of
    /// the stage in play and not a copy.
    /// </summary>
    private ref RouletteChance Roulette => ref (Receivers.IsSeasonal ? ref _seasonalRouletteChanceData : ref _rouletteChanceData);

    private static int MaxChance => Receivers.Tables.Setting(ConfigKey.Max_Roulette_Chance);

    /// <summary>
    /// Without a stored section the roulette is filled and the time stamped. Otherwise the day
    /// check must come before the stamp, because it compares the stored time with today and would
    /// find no change afterwards.
    /// </summary>
    public void Load_DailyData()
    {
        var m = Codec.ReadSection(SAVE_KEY.DailyData);
        if (m is null)
        {
            Init_DailyData();
            return;
        }

        ReadSection(m, MaxChance);
        // Only the stage in play is compared here, yet the reset it triggers covers both stages.
        if (IsDayChanged())
        {
            OnDayChanged();
        }

        SetLastAccessTime();
    }

    /// <summary>
    /// Fills the fields from a decoded section; the chance limit is a parameter, so this step needs
    /// no game tables.
    /// </summary>
    internal void ReadSection(Dictionary<string, string> m, int maxChance)
    {
        _lastAccessTime = JsonRead.Take(m, SAVE_KEY.LastAccessTime, JsonRead.Long, 0);
        _seasonalLastAccessTime = JsonRead.Take(m, SAVE_KEY.LastSeasonalAccessTime, JsonRead.Long, 0);
        // Must follow the two reads above and precede any stamp, or the previous visit's time
        // would be lost.
        _savedLastAccessTime = _lastAccessTime;
        _savedSeasonalLastAccessTime = _seasonalLastAccessTime;
        // Filled first so that a save lacking either roulette key falls back to a full chance.
        ResetRoulette(maxChance);
        _rouletteChanceData = JsonRead.Take(m, SAVE_KEY.RouletteChance, ReadChance, _rouletteChanceData);
        _seasonalRouletteChanceData = JsonRead.Take(m, SAVE_KEY.RouletteSeasonalChance, ReadChance, _seasonalRouletteChanceData);
        _unReceivedRouletteData = JsonRead.Take(m, SAVE_KEY.RouletteUnreceived, JsonRead.IntList, _unReceivedRouletteData);

        _shopDailyData = JsonRead.Take(m, SAVE_KEY.DailyShop, ReadShops, []);
        _seasonalShopDailyData = JsonRead.Take(m, SAVE_KEY.DailyShopSeasonal, ReadShops, []);
        _unreceivedOfflineRewards = JsonRead.Take(m, SAVE_KEY.UnreceivedOffline, JsonRead.IntMap, []);
        _shopDailyDoughHistory = JsonRead.Take(m, SAVE_KEY.ShopDailyDough, JsonRead.IntMap, []);
        _isEventPopupSkip = JsonRead.Take(m, SAVE_KEY.EventPopupSkip, JsonRead.Bool, _isEventPopupSkip);
        _isBoutiquePopupSkip = JsonRead.Take(m, SAVE_KEY.BoutiquePopupSkip, JsonRead.Bool, _isBoutiquePopupSkip);
    }

    /// <summary>
    /// Writes both stages whichever is in play. The saved access times are left out, since
    /// ReadSection derives them again from the last access times.
    /// </summary>
    public void Save_DailyData()
    {
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.LastAccessTime, _lastAccessTime);
        w.Encoded(SAVE_KEY.LastSeasonalAccessTime, _seasonalLastAccessTime);
        w.Encoded(SAVE_KEY.RouletteChance, _rouletteChanceData, WriteChance);
        w.Encoded(SAVE_KEY.RouletteSeasonalChance, _seasonalRouletteChanceData, WriteChance);
        w.Encoded(SAVE_KEY.RouletteUnreceived, _unReceivedRouletteData, JsonWrite.IntList);
        w.Encoded(SAVE_KEY.DailyShop, _shopDailyData, WriteShops);
        w.Encoded(SAVE_KEY.DailyShopSeasonal, _seasonalShopDailyData, WriteShops);
        w.Encoded(SAVE_KEY.UnreceivedOffline, _unreceivedOfflineRewards, JsonWrite.IntMap);
        w.Encoded(SAVE_KEY.ShopDailyDough, _shopDailyDoughHistory, JsonWrite.IntMap);
        w.Encoded(SAVE_KEY.EventPopupSkip, _isEventPopupSkip);
        w.Encoded(SAVE_KEY.BoutiquePopupSkip, _isBoutiquePopupSkip);
        Codec.EndSection(w, SAVE_KEY.DailyData);
    }

    /// <summary>
    /// Stamps and saves through SetLastAccessTime, so no separate save is needed. Only the stage in
    /// play gets a time; the lists and shops stay as they are.
    /// </summary>
    public void Init_DailyData()
    {
        Receivers.Log.Info("$$$$$ Init Daily Data");
        ResetRouletteData();
        SetLastAccessTime();
    }

    public void ResetRouletteData() => ResetRoulette(MaxChance);

    /// <summary>Whether the shown stage was last accessed on an earlier date than the clock's today.</summary>
    public bool IsDayChanged() => GetLastAccessTime().Date < TimeHelper.GetCurrentTime().Date;

    /// <summary>The daily reset: spins, shops and doughs, the daily quests and the event skip, then the listeners.</summary>
    public void OnDayChanged()
    {
        // The access time is not stamped in this method, so a caller has to follow with
        // SetLastAccessTime or IsDayChanged will go on asking for a reset.
        ResetRouletteData();
        ResetDailyShopOnDayChange();
        UserData.instance.GetUserQuestData(true).InitDailyQuest(true);
        _isEventPopupSkip = false;
        // Saved before the listeners run, so the reset is already stored if one of them throws;
        // whatever a listener changes needs its own save.
        Save_DailyData();
        dayChangeEvent?.Invoke();
    }

    /// <summary>
    /// Stamps the stage in play only; the other stage keeps its older time.
    /// </summary>
    public void SetLastAccessTime()
    {
        lastAccessTime = TimeHelper.NowSeconds;
        Save_DailyData();
    }

    /// <summary>
    /// Empties the shops of both stages and the shared dough history without saving; OnDayChanged
    /// saves once all its resets are done.
    /// </summary>
    public void ResetDailyShopOnDayChange()
    {
        _shopDailyData = [];
        _seasonalShopDailyData = [];
        _shopDailyDoughHistory = [];
    }

    public DateTime GetLastAccessTime() => FromSeconds(lastAccessTime);

    public DateTime GetSavedLastAccessTime() => FromSeconds(savedLastAccessTime);

    /// <summary>
    /// Stamps the seasonal time whichever stage is in play, and leaves the saving to a later call.
    /// </summary>
    public void SetSeasonalLastAccessTime() => _seasonalLastAccessTime = TimeHelper.NowSeconds;

    /// <summary>
    /// Converted to ticks, unlike the stored value: 2 seconds come back as 20,000,000.
    /// </summary>
    public long GetSeasonalLastAccessTime() => _seasonalLastAccessTime * TimeSpan.TicksPerSecond;

    /// <summary>
    /// Hands over the prizes won but not given. A dough prize the refrigerator has no room for stays pending for a later
    /// start; a prize whose roulette row is gone is logged and dropped, so it cannot fail every start.
    /// </summary>
    public void GiveUnReceivedRewards(bool isShow, Vector2 position)
    {
        var tables = Receivers.Tables;
        tables.SetCurrentRouletteList();
        // Loops over a copy, because removing from the list while enumerating it would throw.
        foreach (var index in _unReceivedRouletteData.ToArray())
        {
            Receivers.Log.Info("$ Unreceived Roulette Reward: " + index);
            switch (tables.GiveRouletteReward(index, isShow, position))
            {
                case RouletteGrant.NoRoom:
                    // Skips the removal below, which is what keeps the prize pending.
                    continue;
                case RouletteGrant.NoRow:
                    Receivers.Log.Warning($"$ Unreceived Roulette Reward {index}: no such roulette row, dropped");
                    break;
            }

            // Takes out one matching entry only, so a prize won twice is given twice: [5, 5]
            // becomes [5] and then empty.
            _unReceivedRouletteData.Remove(index);
        }

        Save_DailyData();
    }

    /// <summary>
    /// Records a won prize and pays for the spin in the same save, so a restart before the
    /// hand-over still finds the prize pending.
    /// </summary>
    public void SetRouletteData(int itemIndex)
    {
        _unReceivedRouletteData.Add(itemIndex);
        ref var r = ref Roulette;
        // The free spin is used up first and leaves both the count and the clock alone.
        if (r.Item1)
        {
            r.Item1 = false;
        }
        else
        {
            // The clock starts only when the count leaves its maximum. With a maximum of 5, going
            // from 5 to 4 starts it, while going from 4 to 3 lets the running clock continue.
            if (r.Item2 >= MaxChance)
            {
                r.Item3 = TimeHelper.NowSeconds;
            }

            r.Item2--;
        }

        Save_DailyData();
    }

    public void SetRouletteCoolStartTime(long time)
    {
        Roulette.Item3 = time;
        Save_DailyData();
    }

    /// <summary>
    /// Clears one pending entry once its prize has been given; an index that isn't in the list
    /// changes nothing.
    /// </summary>
    public void OnGiveRouletteReward(int itemIndex)
    {
        _unReceivedRouletteData.Remove(itemIndex);
        Save_DailyData();
    }

    /// <summary>
    /// Adds spins to the stage in play and restarts its clock at the given second. A negative time
    /// means now, and an amount of zero or less is ignored without touching the clock.
    /// </summary>
    public void AddRouletteChanceCount(int amount, long time)
    {
        if (amount <= 0)
        {
            return;
        }

        if (time < 0)
        {
            time = TimeHelper.NowSeconds;
        }

        ref var r = ref Roulette;
        r.Item3 = time;
        // Capped at the maximum: with a limit of 5, adding 3 to 4 gives 5.
        r.Item2 = Math.Min(Saturating.Add(r.Item2, amount), MaxChance);
        Save_DailyData();
    }

    public bool GetIsFreeRouletteEnabled() => Roulette.Item1;

    public int GetRouletteChanceCount() => Roulette.Item2;

    public long GetLastRouletteTime() => Roulette.Item3;

    /// <summary>
    /// Creates and stores an empty entry when the type has none, so callers get the live object and
    /// their changes reach the next save. A mere lookup can therefore add an entry.
    /// </summary>
    public DailyShopData GetDailyShopData(int itemType)
    {
        var map = shopDailyData;
        if (!map.TryGetValue(itemType, out var data))
        {
            data = new DailyShopData();
            map[itemType] = data;
        }

        return data;
    }

    public void SetShopAccessTime(int itemType)
    {
        var data = GetDailyShopData(itemType);
        // Shop times are in ticks, not in seconds like the access times above.
        data.AccessTime = TimeHelper.NowTicks;
        // The old stock goes with the new access time, so AddShopDailyItems has to supply the next
        // one; the reset count is kept.
        data.ItemList.Clear();
        Save_DailyData();
    }

    public void AddShopDailyItems(int itemType, List<int> items)
    {
        // Replaces the stock rather than extending it, and copies the list so that clearing it
        // later cannot empty the caller's.
        GetDailyShopData(itemType).ItemList = [.. items];
        Save_DailyData();
    }

    public void AddDailyShopResetCount(int itemType)
    {
        var data = GetDailyShopData(itemType);
        // At the configured limit nothing changes and nothing is saved.
        if (data.ResetCount < Receivers.Tables.Setting(ConfigKey.Daily_Shop_AD_Amount))
        {
            data.ResetCount++;
            Save_DailyData();
        }
    }

    public void AddDailyDoughBuyHistory(int doughIndex)
    {
        _shopDailyDoughHistory[doughIndex] = Saturating.Add(_shopDailyDoughHistory.GetValueOrDefault(doughIndex), 1);
        Save_DailyData();
    }

    /// <summary>
    /// Gives -1, not 0, for a dough not bought since the last reset, so callers must not use the
    /// result as a plain count.
    /// </summary>
    public int GetBreadDoughBuyCount(int doughIndex) => _shopDailyDoughHistory.TryGetValue(doughIndex, out var n) ? n : -1;

    /// <summary>
    /// Gives -1 when nothing is pending for the current index, which keeps a stored reward of 0
    /// distinct.
    /// </summary>
    public int GetUnReceivedOfflineReward() =>
        _unreceivedOfflineRewards.TryGetValue(Receivers.NowSeasonalIndex, out var r) ? r : -1;

    /// <summary>
    /// Overwrites an amount still pending for the current index; the two are not added up.
    /// </summary>
    public void SetOfflineReward(int rewardAmount)
    {
        _unreceivedOfflineRewards[Receivers.NowSeasonalIndex] = rewardAmount;
        Save_DailyData();
    }

    public void SetOfflineReceived()
    {
        _unreceivedOfflineRewards.Remove(Receivers.NowSeasonalIndex);
        Save_DailyData();
    }

    /// <summary>
    /// Holds until the next daily reset clears it, whereas the boutique skip below survives the
    /// reset.
    /// </summary>
    public void SetEventPopupSkip()
    {
        _isEventPopupSkip = true;
        Save_DailyData();
    }

    public bool IsEventPopupSkip() => _isEventPopupSkip;

    public void SetBoutiquePopupSkip(bool value)
    {
        _isBoutiquePopupSkip = value;
        Save_DailyData();
    }

    public bool IsBoutiquePopupSkip() => _isBoutiquePopupSkip;

    /// <summary>
    /// Uses the field names as keys, and ReadDocument looks up the same names, so a rename must be
    /// made in both. Unlike the saved section, this form keeps the saved access times.
    /// </summary>
    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("_lastAccessTime");
        w.Value(_lastAccessTime);
        w.Name("_seasonalLastAccessTime");
        w.Value(_seasonalLastAccessTime);
        w.Name("_savedLastAccessTime");
        w.Value(_savedLastAccessTime);
        w.Name("_savedSeasonalLastAccessTime");
        w.Value(_savedSeasonalLastAccessTime);
        w.Name("_rouletteChanceData");
        WriteChance(w, _rouletteChanceData);
        w.Name("_seasonalRouletteChanceData");
        WriteChance(w, _seasonalRouletteChanceData);
        w.Name("_unReceivedRouletteData");
        JsonWrite.IntList(w, _unReceivedRouletteData);
        w.Name("_shopDailyData");
        WriteShops(w, _shopDailyData);
        w.Name("_seasonalShopDailyData");
        WriteShops(w, _seasonalShopDailyData);
        w.Name("_shopDailyDoughHistory");
        JsonWrite.IntMap(w, _shopDailyDoughHistory);
        w.Name("_unreceivedOfflineRewards");
        JsonWrite.IntMap(w, _unreceivedOfflineRewards);
        w.Name("_isEventPopupSkip");
        w.Value(_isEventPopupSkip);
        w.Name("_isBoutiquePopupSkip");
        w.Value(_isBoutiquePopupSkip);
        w.EndObject();
    }

    /// <summary>
    /// Restores the fields as written, with no day check, stamp or save.
    /// </summary>
    internal static UserDailyData ReadDocument(JsonElement e) => new()
    {
        _lastAccessTime = JsonRead.Long(JsonRead.Member(e, "_lastAccessTime")),
        _seasonalLastAccessTime = JsonRead.Long(JsonRead.Member(e, "_seasonalLastAccessTime")),
        _savedLastAccessTime = JsonRead.Long(JsonRead.Member(e, "_savedLastAccessTime")),
        _savedSeasonalLastAccessTime = JsonRead.Long(JsonRead.Member(e, "_savedSeasonalLastAccessTime")),
        _rouletteChanceData = ReadChance(JsonRead.Member(e, "_rouletteChanceData")),
        _seasonalRouletteChanceData = ReadChance(JsonRead.Member(e, "_seasonalRouletteChanceData")),
        _unReceivedRouletteData = JsonRead.IntList(JsonRead.Member(e, "_unReceivedRouletteData")),
        _shopDailyData = ReadShops(JsonRead.Member(e, "_shopDailyData")),
        _seasonalShopDailyData = ReadShops(JsonRead.Member(e, "_seasonalShopDailyData")),
        _shopDailyDoughHistory = JsonRead.IntMap(JsonRead.Member(e, "_shopDailyDoughHistory")),
        _unreceivedOfflineRewards = JsonRead.IntMap(JsonRead.Member(e, "_unreceivedOfflineRewards")),
        _isEventPopupSkip = JsonRead.Bool(JsonRead.Member(e, "_isEventPopupSkip")),
        _isBoutiquePopupSkip = JsonRead.Bool(JsonRead.Member(e, "_isBoutiquePopupSkip")),
    };

    // Stored seconds times 10,000,000; out-of-range stamps read as the nearest representable date rather than crash.
    private static DateTime FromSeconds(long seconds)
    {
        // The last whole second DateTime can hold, 315,537,897,599. Clamping happens before the
        // multiplication, so a huge value cannot overflow long either; a negative one becomes 0,
        // the first of January of year 1.
        var max = DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;
        return new DateTime(Math.Clamp(seconds, 0, max) * TimeSpan.TicksPerSecond);
    }

    /// <summary>
    /// The section and the document both store a chance this way, so its names must match those in
    /// WriteChance.
    /// </summary>
    private static RouletteChance ReadChance(JsonElement e) => new(
        JsonRead.Bool(JsonRead.Member(e, "Item1")),
        JsonRead.Int(JsonRead.Member(e, "Item2")),
        JsonRead.Long(JsonRead.Member(e, "Item3")));

    private static void WriteChance(JsonTextWriter w, RouletteChance c)
    {
        w.BeginObject();
        w.Name("Item1");
        w.Value(c.Item1);
        w.Name("Item2");
        w.Value(c.Item2);
        w.Name("Item3");
        w.Value(c.Item3);
        w.EndObject();
    }

    private static OrderedDictionary<int, DailyShopData> ReadShops(JsonElement e) => JsonRead.Map(e, s => new DailyShopData
    {
        AccessTime = JsonRead.Long(JsonRead.Member(s, "AccessTime")),
        ResetCount = JsonRead.Int(JsonRead.Member(s, "ResetCount")),
        ItemList = JsonRead.IntList(JsonRead.Member(s, "ItemList")),
    });

    /// <summary>
    /// Keyed by item type; the inner names must match ReadShops, which serves the section and the
    /// document alike.
    /// </summary>
    private static void WriteShops(JsonTextWriter w, OrderedDictionary<int, DailyShopData> map)
    {
        w.BeginObject();
        foreach (var (k, s) in map)
        {
            w.Name(k);
            w.BeginObject();
            w.Name("AccessTime");
            w.Value(s.AccessTime);
            w.Name("ResetCount");
            w.Value(s.ResetCount);
            w.Name("ItemList");
            JsonWrite.IntList(w, s.ItemList);
            w.EndObject();
        }

        w.EndObject();
    }

    /// <summary>
    /// Refills both stages without saving, because ReadSection also calls it in the middle of
    /// loading.
    /// </summary>
    private void ResetRoulette(int maxChance)
    {
        _rouletteChanceData = RouletteChance.Full(maxChance);
        _seasonalRouletteChanceData = RouletteChance.Full(maxChance);
    }
}
