/*
 * Tracks quest progress for one part of the game, seasonal or main, and saves it under that part's
 * own key. Main quests advance in steps: those whose order is at most userQuestOrder are in force,
 * and clearing the last open one of a step removes its items and raises the order. Gameplay
 * reports progress through AddQuestCount, which also feeds the daily quests held by the main part.
 * Quest rows are looked up by the stage now being played, not by this object's own flag, so calls
 * that consult them depend on the current stage.
 */
using System.Globalization;
using System.Text.Json;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Quest progress on one stage: the main quests in force, those cleared, the quest order, and (main only) the daily quests.</summary>
public sealed class UserQuestData
{
    /// <summary>
    /// Chooses the section key and whether a load sets up daily quests.
    /// </summary>
    public readonly bool _isSeasonal;
    /// <summary>
    /// The highest order in force: at 2, quests of order 0 to 2 can be shown and 3 has to wait.
    /// </summary>
    public int userQuestOrder;
    public List<int> userClearQuests = [];

    // Ascending by index, as the quest list and the saved map rely on, also after removals.
    public SortedDictionary<int, UserQuestItem> userQuestItems = [];
    /// <summary>
    /// Item1 is 1 once the day is finished, otherwise 0; Item2 is the bread level at the time of
    /// the pick. The pair (0, -1) means that nothing has been picked yet.
    /// </summary>
    public (int, int) userDailyQuestCondition;
    public SortedDictionary<int, UserQuestItem> userDailyQuestItems = [];
    public int questRewardCount;

    // Set when a new season record replaced this part, so that late progress of the old season is not written.
    private bool retired;

    public UserQuestData(bool isSeasonal) => _isSeasonal = isSeasonal;

    /// <summary>Stops this replaced part from ever writing its section again.</summary>
    public void Retire() => retired = true;

    public bool isSeasonal => _isSeasonal;

    public int QuestRewardCount
    {
        get => questRewardCount;
        set
        {
            questRewardCount = value;
            Save_QuestData();
        }
    }

    private string SaveKey => _isSeasonal ? SAVE_KEY.SeasonalQuestData : SAVE_KEY.QuestData;

    private static IGameTables Tables => Receivers.Tables;

    public void Load_QuestData()
    {
        var m = Codec.ReadSection(SaveKey);
        if (m is null)
        {
            userQuestOrder = 0;
            userClearQuests = [];
            userQuestItems = [];
            userDailyQuestCondition = (0, -1);
            userDailyQuestItems = [];
            questRewardCount = 0;
        }
        else
        {
            ReadSection(m);
        }

        if (!_isSeasonal)
        {
            // Does nothing if the loaded condition shows an earlier pick; otherwise it picks and
            // saves, so a first load of the main part writes the section.
            InitDailyQuest(false);
        }
    }

    internal void ReadSection(Dictionary<string, string> m)
    {
        // Missing keys give fixed defaults, so nothing of the object's earlier progress survives a
        // read.
        userQuestOrder = JsonRead.Take(m, SAVE_KEY.QuestOrder, JsonRead.Int, 0);
        userClearQuests = JsonRead.Take(m, SAVE_KEY.ClearQuest, JsonRead.IntList, []);
        userQuestItems = JsonRead.Take(m, SAVE_KEY.UserQuestItem, ReadItems, []);
        userDailyQuestCondition = JsonRead.Take(m, SAVE_KEY.UserDailyQuestCondition, JsonRead.IntPair, (0, -1));
        userDailyQuestItems = JsonRead.Take(m, SAVE_KEY.UserDailyQuestItem, ReadItems, []);
        questRewardCount = JsonRead.Take(m, SAVE_KEY.QuestRewardCount, JsonRead.Int, 0);
    }

    public void Save_QuestData()
    {
        if (retired)
        {
            Receivers.Log.Warning("$ a replaced quest part was not written");
            return;
        }

        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.QuestOrder, userQuestOrder);
        w.Encoded(SAVE_KEY.ClearQuest, userClearQuests, JsonWrite.IntList);
        w.Encoded(SAVE_KEY.UserQuestItem, userQuestItems, WriteItems);
        w.Encoded(SAVE_KEY.UserDailyQuestCondition, userDailyQuestCondition, JsonWrite.IntPair);
        w.Encoded(SAVE_KEY.UserDailyQuestItem, userDailyQuestItems, WriteItems);
        w.Encoded(SAVE_KEY.QuestRewardCount, questRewardCount);
        Codec.EndSection(w, SaveKey);
    }

    /// <summary>The main quests in force and not cleared, in index order; on a load the first ones shown lose their new mark.</summary>
    public List<int> GetUserQuestList(bool isLoad)
    {
        var stage = Receivers.NowSeasonalIndex;
        var list = new List<int>();
        foreach (var index in userQuestItems.Keys)
        {
            // Items whose row is missing on the current stage are left out of the list but stay in
            // userQuestItems.
            var row = Tables.Quest(stage, index);
            if (row is null || GetIsQuestCleared(index) || row.Order > userQuestOrder)
            {
                continue;
            }

            list.Add(index);
        }

        if (isLoad)
        {
            // Only the quests that fit the progress limit lose the mark. A limit of 0 or less
            // clears none, whereas AddQuestCount takes such a limit as no limit.
            foreach (var index in list.Take(Math.Max(0, Tables.Setting(ConfigKey.Quest_Max_ProgressCount))))
            {
                Tables.ClearQuestNewMark(stage, index);
            }
        }

        return list;
    }

    public void AddQuestItem(int index, bool isLoad)
    {
        // Unknown, present and cleared quests are ignored, so a repeated call cannot reset the
        // count or bring back a finished quest.
        if (Tables.Quest(Receivers.NowSeasonalIndex, index) is null || userQuestItems.ContainsKey(index) || GetIsQuestCleared(index))
        {
            return;
        }

        userQuestItems[index] = new UserQuestItem(index, 0);
        // During a load the item is added in memory only, and the caller has to save.
        if (!isLoad)
        {
            Save_QuestData();
        }
    }

    /// <summary>Counts progress on the first quests in force, then on today's daily quests of the main state.</summary>
    public void AddQuestCount(QuestType type, int index, int count)
    {
        var stage = Receivers.NowSeasonalIndex;
        var max = Tables.Setting(ConfigKey.Quest_Max_ProgressCount);
        var inForce = GetUserQuestList(false);
        // With 5 quests in force, a limit of 3 counts on the first 3 and a limit of 0 on all 5.
        // Quests past the limit gain nothing, even when they match.
        var take = max < 1 ? inForce.Count : Math.Min(max, inForce.Count);
        for (var i = 0; i < take; i++)
        {
            var row = Tables.Quest(stage, inForce[i]);
            if (row is not null && row.Type == type && checkQuestSort(row.Sort, index, type))
            {
                userQuestItems[inForce[i]].AddCount(count);
                Save_QuestData();
            }
        }

        // Daily quests live on the main part, so progress made on a season part must be counted
        // and saved there, not on this object.
        var main = UserData.instance.GetUserQuestData(true);
        foreach (var item in main.userDailyQuestItems.Values)
        {
            var row = Tables.DailyQuest(item.index);
            if (row is not null && row.Type == type && checkQuestSort(row.Sort, index, type))
            {
                item.AddCount(count);
                main.Save_QuestData();
            }
        }
    }

    public bool checkQuestSort(int sort, int index, QuestType type)
    {
        // An exact match holds for every type; the wildcard sorts below apply only to the types
        // they name.
        if (sort == index)
        {
            return true;
        }

        if (sort == Tables.Setting(ConfigKey.QuestSortAnyBread))
        {
            return type is QuestType.Merge or QuestType.Bake or QuestType.Sale or QuestType.SetBread;
        }

        if (sort == Tables.Setting(ConfigKey.QuestSortAnyCustomer))
        {
            return type == QuestType.Promotion;
        }

        // Selling a later milk counts for a quest on an earlier one.
        return type == QuestType.Sale && sort < index && Tables.Bread(sort)?.IsMilk == true && Tables.Bread(index)?.IsMilk == true;
    }

    /// <summary>
    /// Gives 0 for a quest that is not held, so 0 does not prove that the quest exists.
    /// </summary>
    public int GetUserQuestCount(int index) => userQuestItems.TryGetValue(index, out var q) ? q.GetCount(true) : 0;

    public bool CheckQuestCount(int index)
    {
        if (!userQuestItems.TryGetValue(index, out var q))
        {
            Receivers.Log.Error("[Error!] CheckQuestClear : " + index.ToString(CultureInfo.InvariantCulture));
            return false;
        }

        var row = Tables.Quest(Receivers.NowSeasonalIndex, index);
        // A held quest without a row on the current stage counts as not fulfilled.
        return row is not null && q.GetCount(true) >= row.Count;
    }

    public bool GetIsQuestCleared(int index) => userClearQuests.Contains(index);

    public void SetQuestClear(int index, int order)
    {
        if (!userQuestItems.ContainsKey(index))
        {
            Receivers.Log.Error("[Error!] UserQuestData SetDoneQuest index");
            return;
        }

        if (!GetIsQuestCleared(index))
        {
            userClearQuests.Add(index);
            // Only a first clear is reported: 50002 has its own event, and 50003 to 50012 give the
            // numbers 1 to 10.
            if (index == 50002)
            {
                UserData.instance.ReportOnce("m_tutorial_19");
            }
            else if (index is > 50002 and <= 50012)
            {
                UserData.instance.ReportOnce("m_funnel_quest_" + (index - 50002).ToString(CultureInfo.InvariantCulture));
            }
        }

        if (order >= userQuestOrder)
        {
            var stage = Receivers.NowSeasonalIndex;
            // The step ends only when none of its quests is open. With two quests of order 2,
            // clearing the first leaves the order at 2; clearing the second removes both and moves
            // it to 3.
            var open = userQuestItems.Keys.Any(k => !GetIsQuestCleared(k) && Tables.Quest(stage, k)?.Order == order);
            if (!open)
            {
                DeleteClearQuest(order);
                userQuestOrder = order + 1;
            }
        }

        // DeleteClearQuest does not save by itself, so this write covers the cleared mark, the
        // removals and the new order together.
        Save_QuestData();
    }

    public void DeleteClearQuest(int order)
    {
        var stage = Receivers.NowSeasonalIndex;
        // The keys are copied first, because removing from the dictionary while enumerating it
        // would throw.
        foreach (var index in userQuestItems.Keys.ToList())
        {
            // The given order is included: with 2, items of order 1 and 2 go and 3 stays. A
            // missing row counts as the highest order, so its item is normally kept.
            if ((Tables.Quest(stage, index)?.Order ?? int.MaxValue) > order)
            {
                continue;
            }

            if (!GetIsQuestCleared(index))
            {
                // An item removed while still open is marked as cleared, so AddQuestItem cannot
                // add it again.
                userClearQuests.Add(index);
            }

            userQuestItems.Remove(index);
        }
    }

    /// <summary>
    /// Gives -1 as long as no daily quests have been picked.
    /// </summary>
    public int GetQuestLevel() => userDailyQuestCondition.Item2;

    /// <summary>Picks today's daily quests, distinct, from the candidates; without a reset only when none were picked today.</summary>
    public void InitDailyQuest(bool reset)
    {
        if (!reset && (userDailyQuestCondition.Item1 > 0 || userDailyQuestCondition.Item2 >= 0))
        {
            return;
        }

        var user = UserData.instance;
        // Storing a level of 0 or more is what makes later calls without a reset return early. It
        // also clears the finished flag.
        userDailyQuestCondition = (0, user.Get_BreadLevel(true));
        userDailyQuestItems = [];
        var candidates = Tables.DailyQuestIndexes().ToList();
        var seasonal = Tables.Setting(ConfigKey.DailyQuest_SeasonalIndex);
        // The season quest asks for a visit, which the season button allows only once the season tutorial is cleared; offered
        // before that (from the roulette tutorial on) it could not be done, and it held the day's all-done reward back.
        var seasonRuns = user.seasonalData.IsSeasonPlayingNow()
            && user.othersData.isClearTutorial(Tables.Setting(ConfigKey.TutorialLimit_RouletteTutorial))
            && user.othersData.isClearTutorial(Tables.Setting(ConfigKey.TutorialLimit_SeasonalTutorial));
        if (!seasonRuns)
        {
            candidates.Remove(seasonal);
        }

        // With fewer candidates than the daily count, all of them are taken.
        var random = GameApp.Current.Random;
        for (var i = 0; i < Tables.Setting(ConfigKey.Quest_Max_DailyCount) && candidates.Count > 0; i++)
        {
            // The position is used as an index, so the upper bound has to be exclusive. Removing
            // each pick keeps the quests distinct: 10 candidates and a daily count of 3 give 3
            // different ones.
            var p = random.Range(0, candidates.Count);
            userDailyQuestItems[candidates[p]] = new UserQuestItem(candidates[p], 0);
            candidates.RemoveAt(p);
        }

        // Comes after the pick, because the count is taken from the new items and the new
        // condition.
        Receivers.Hud.ShowTopReddot(1, GetDailyQuestRewardableCount());
        Save_QuestData();
    }

    public List<int> GetDailyQuests() => [.. userDailyQuestItems.Keys];

    public int GetUserDailyQuestCount(int index) => userDailyQuestItems.TryGetValue(index, out var q) ? q.GetCount(false) : 0;

    public void SetDailyQuestClear(int index)
    {
        // Removed before the event is built, so the logged number includes this quest: with a
        // daily count of 4 and 4 picked, the first clear logs 1.
        userDailyQuestItems.Remove(index);
        var user = UserData.instance;
        Receivers.Events.LogEvent(
            "m_quest_daily_clear",
            [
                ("idx", index.ToString(CultureInfo.InvariantCulture)),
                ("a_count", (Tables.Setting(ConfigKey.Quest_Max_DailyCount) - userDailyQuestItems.Count).ToString(CultureInfo.InvariantCulture)),
            ],
            true);
        var count = user.GetLocalData("daily_quest", true);
        // Only every third count up to 12 is reported as a milestone.
        if (count is 3 or 6 or 9 or 12)
        {
            user.ReportOnce("m_funnel_daily_quest_" + count.ToString(CultureInfo.InvariantCulture));
        }

        Save_QuestData();
    }

    public int GetDailyQuestFinish() => userDailyQuestCondition.Item1;

    public void SetDailyQuestFinish()
    {
        userDailyQuestCondition.Item1 = 1;
        Save_QuestData();
    }

    public int GetDailyQuestRewardableCount()
    {
        if (userDailyQuestItems.Count == 0)
        {
            // An empty set stands for the reward for finishing the day: 1 while it is open, 0 once
            // SetDailyQuestFinish has run. With 4 quests held and 2 at their goal, the loop below
            // gives 2 instead.
            return userDailyQuestCondition.Item1 > 0 ? 0 : 1;
        }

        var n = 0;
        foreach (var q in userDailyQuestItems.Values)
        {
            var row = Tables.DailyQuest(q.index);
            if (row is not null && q.GetCount(false) >= row.Count)
            {
                n++;
            }
        }

        return n;
    }

    public void TestSetOrder(int order)
    {
        userQuestOrder = order;
        var stage = Receivers.NowSeasonalIndex;
        foreach (var index in userQuestItems.Keys.ToList())
        {
            // Only orders below the given one are closed, unlike in DeleteClearQuest: with 3,
            // orders 1 and 2 are cleared and 3 stays open. Lowering the order does not bring
            // cleared quests back.
            if ((Tables.Quest(stage, index)?.Order ?? int.MaxValue) >= order)
            {
                continue;
            }

            userQuestItems.Remove(index);
            if (!GetIsQuestCleared(index))
            {
                userClearQuests.Add(index);
            }
        }

        Save_QuestData();
    }

    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("userQuestOrder");
        w.Value(userQuestOrder);
        w.Name("userClearQuests");
        JsonWrite.IntList(w, userClearQuests);
        w.Name("userQuestItems");
        WriteItems(w, userQuestItems);
        w.Name("userDailyQuestCondition");
        JsonWrite.IntPair(w, userDailyQuestCondition);
        w.Name("userDailyQuestItems");
        WriteItems(w, userDailyQuestItems);
        w.Name("questRewardCount");
        w.Value(questRewardCount);
        // The flag has to be in the document, because ReadDocument passes it to the constructor.
        // The retired state is not written.
        w.Name("isSeasonal");
        w.Value(_isSeasonal);
        w.EndObject();
    }

    /// <summary>
    /// The new object is not retired, so it can save. No daily quests are picked here; that happens
    /// in Load_QuestData.
    /// </summary>
    internal static UserQuestData ReadDocument(JsonElement e) => new(JsonRead.Bool(JsonRead.Member(e, "isSeasonal")))
    {
        userQuestOrder = JsonRead.Int(JsonRead.Member(e, "userQuestOrder")),
        userClearQuests = JsonRead.IntList(JsonRead.Member(e, "userClearQuests")),
        userQuestItems = ReadItems(JsonRead.Member(e, "userQuestItems")),
        userDailyQuestCondition = JsonRead.IntPair(JsonRead.Member(e, "userDailyQuestCondition")),
        userDailyQuestItems = ReadItems(JsonRead.Member(e, "userDailyQuestItems")),
        questRewardCount = JsonRead.Int(JsonRead.Member(e, "questRewardCount")),
    };

    private static SortedDictionary<int, UserQuestItem> ReadItems(JsonElement e)
    {
        var map = new SortedDictionary<int, UserQuestItem>();
        foreach (var p in JsonRead.Object(e))
        {
            // The property name becomes the map key and the index is read from the value, so the
            // two have to agree; a later entry with the same key replaces the earlier one.
            map[JsonRead.Key(p.Name)] = new UserQuestItem(JsonRead.Int(JsonRead.Member(p.Value, "index")), JsonRead.Int(JsonRead.Member(p.Value, "count")));
        }

        return map;
    }

    private static void WriteItems(JsonTextWriter w, SortedDictionary<int, UserQuestItem> map)
    {
        w.BeginObject();
        // The sorted map writes its entries in ascending index order, for the section and the
        // document alike.
        foreach (var (k, q) in map)
        {
            w.Name(k);
            w.BeginObject();
            w.Name("index");
            w.Value(q.index);
            w.Name("count");
            w.Value(q.count);
            w.EndObject();
        }

        w.EndObject();
    }
}
