/*
 * Turns the player state into one JSON text and builds a new state from such a text. Get_AllData
 * and FromAllData must agree on member names and on the shape of each value, so a part added to
 * one has to be added to the other. The buff totals, event counters and once-only event names are
 * not in the document; a state read from it needs Set_AllBuff before its buffs mean anything.
 * Reading ends with checks across the parts, and a state that fails them is not returned.
 */
using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>The whole-state document that the remote save sends: every saved part, singly encoded, in a fixed member order.</summary>
public sealed partial class UserData
{
    public string Get_AllData()
    {
        // The same writer serves the counter and funnel log saves, so it is cleared before use,
        // and nothing called before ToString may clear it or write a text of its own.
        var w = Codec.Writer;
        w.Clear();
        w.BeginObject();
        w.Name("_goods");
        JsonWrite.IntMap(w, _goods);
        w.Name("_seasonalGoods");
        JsonWrite.IntMap(w, _seasonalGoods);
        w.Name("_collection");
        WriteCollection(w);
        w.Name("_itemInventory");
        JsonWrite.IntMap(w, _itemInventory);
        w.Name("_furnitureData");
        _furnitureData.WriteDocument(w);
        w.Name("_stageData");
        // Main and seasonal stages are both written by name, not through the shown stage, so the
        // document is the same whether or not a season is on screen.
        main_StageData.WriteDocument(w);
        w.Name("_seasonal_StageData");
        seasonal_StageData.WriteDocument(w);
        w.Name("_questData");
        _questData.WriteDocument(w);
        w.Name("_seasonal_QuestData");
        _seasonal_QuestData.WriteDocument(w);
        w.Name("_dailyData");
        _dailyData.WriteDocument(w);
        w.Name("_purchaseData");
        _purchaseData.WriteDocument(w);
        w.Name("_settingsData");
        _settingsData.WriteDocument(w);
        w.Name("_othersData");
        _othersData.WriteDocument(w);
        w.Name("_seasonalData");
        _seasonalData.WriteDocument(w);
        w.Name("_costumeInventory");
        JsonWrite.IntList(w, _costumeInventory);
        w.Name("_equippedCostume");
        JsonWrite.IntMap(w, _equippedCostume);
        w.Name("_themeInventory");
        WriteThemes(w);
        w.Name("_equippedTheme");
        JsonWrite.IntPair(w, _equippedTheme);
        w.EndObject();
        return w.ToString();
    }

    /// <summary>
    /// A complete player state from a whole-state document; throws <see cref="SaveFormatException"/> for a document the
    /// game could not have written (a bad shape, a main stage without trays, a bread the tables lack).
    /// </summary>
    public static UserData FromAllData(string document)
    {
        // The parsed document is released on return, so the readers below must take plain values
        // out of it and keep no JsonElement.
        using var doc = JsonRead.Parse(document);
        var e = doc.RootElement;
        // Everything is read into a separate object, so a member that throws halfway leaves the
        // state in play as it was.
        var user = new UserData
        {
            _goods = JsonRead.IntMap(JsonRead.Member(e, "_goods")),
            _seasonalGoods = JsonRead.IntMap(JsonRead.Member(e, "_seasonalGoods")),
            _collection = ReadCollectionValue(JsonRead.Member(e, "_collection")),
            _itemInventory = JsonRead.IntMap(JsonRead.Member(e, "_itemInventory")),
            _furnitureData = UserFurnitureData.ReadDocument(JsonRead.Member(e, "_furnitureData")),
            _stageData = UserStageData.ReadDocument(JsonRead.Member(e, "_stageData")),
            _seasonal_StageData = UserStageData.ReadDocument(JsonRead.Member(e, "_seasonal_StageData")),
            _questData = UserQuestData.ReadDocument(JsonRead.Member(e, "_questData")),
            _seasonal_QuestData = UserQuestData.ReadDocument(JsonRead.Member(e, "_seasonal_QuestData")),
            _dailyData = UserDailyData.ReadDocument(JsonRead.Member(e, "_dailyData")),
            _purchaseData = UserPurchaseData.ReadDocument(JsonRead.Member(e, "_purchaseData")),
            _settingsData = UserSettingsData.ReadDocument(JsonRead.Member(e, "_settingsData")),
            _othersData = UserOthersData.ReadDocument(JsonRead.Member(e, "_othersData")),
            _seasonalData = UserSeasonalData.ReadDocument(JsonRead.Member(e, "_seasonalData")),
            _costumeInventory = JsonRead.IntList(JsonRead.Member(e, "_costumeInventory")),
            _equippedCostume = JsonRead.IntMap(JsonRead.Member(e, "_equippedCostume")),
            _themeInventory = ReadThemesValue(JsonRead.Member(e, "_themeInventory")),
            _equippedTheme = JsonRead.IntPair(JsonRead.Member(e, "_equippedTheme")),
        };

        var tables = Receivers.Tables;
        // Each stage and quest part carries its own seasonal flag, which must be false for the
        // main ones and true for the seasonal ones. One wrong flag is enough to refuse the
        // document, even when its partner is right.
        if (user.main_StageData.IsSeasonal || !user.seasonal_StageData.IsSeasonal || user._questData.isSeasonal || !user._seasonal_QuestData.isSeasonal)
        {
            throw new SaveFormatException("the main and seasonal parts' flags are swapped");
        }

        // The same test that SaveGuard applies to stored stage sections, here against the live
        // tables, so they must be in place before this is called. Only the first problem is
        // reported, the main stage's ahead of the seasonal one's.
        if (user.main_StageData.Problems(tables).Concat(user.seasonal_StageData.Problems(tables)).FirstOrDefault() is { } problem)
        {
            throw new SaveFormatException(problem);
        }

        return user;
    }
}
