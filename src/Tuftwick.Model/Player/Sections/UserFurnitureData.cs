/*
 * Keeps which furniture the player owns, with level and pieces, and three room layouts of
 * wallpaper, floor and placed items. The layout fields without a number belong to slot 0, and
 * nowSlotOrder decides which slot the underscore properties and the methods built on them work on.
 * Load_FurnitureData either reads the stored section or grants the starting furniture, and both
 * kinds of reading finish by bringing the slot numbers into range. Add_Furniture is the way in for
 * new pieces and upgrades, and also updates buffs, events and quests. Public changes save at once,
 * apart from direct writes to fields and the underscore properties.
 */
using System.Globalization;
using System.Text.Json;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Owned furniture with level and pieces, and the three layouts of the furniture room.</summary>
public sealed class UserFurnitureData
{
    /// <summary>
    /// The first pair fills slot 0 before loading; AddFirstUnlockFurnitures later puts the unlock
    /// pair in its place.
    /// </summary>
    public const int FirstWallpaper = 80265;
    public const int FirstFloor = 80266;
    public const int UnlockWallpaper = 80267;
    public const int UnlockFloor = 80268;

    /// <summary>
    /// Granted only when no furniture section is stored.
    /// </summary>
    private static readonly int[] StartFurniture = [70035, 70036];
    private static readonly int[] UnlockFurniture = [70037, 70038, 70039, 70040, 70041];

    /// <summary>
    /// Furniture index to (level, pieces); an index present here means the furniture is owned.
    /// </summary>
    public OrderedDictionary<int, (int, int)> furnitureCondition = [];
    public int WallPaperIndex;
    public int FloorIndex;
    public List<SetFurniture> setFurnitureCondition = [];
    public int WallPaperIndex1;
    public int FloorIndex1;
    public List<SetFurniture> setFurnitureCondition1 = [];
    public int WallPaperIndex2;
    public int FloorIndex2;
    public List<SetFurniture> setFurnitureCondition2 = [];
    /// <summary>The highest layout slot there is: slots 0, 1 and 2.</summary>
    public const int LastSlot = 2;

    /// <summary>
    /// The highest slot bought, not a number of slots: 0 leaves only slot 0 and 2 opens all three.
    /// </summary>
    public int sngSlotAmount;
    /// <summary>
    /// The slot shown and edited; reading a save keeps it between 0 and sngSlotAmount.
    /// </summary>
    public int nowSlotOrder;

    /// <summary>
    /// Assigning saves at once, so loading writes the field directly instead.
    /// </summary>
    public int SNGSlotAmount
    {
        get => sngSlotAmount;
        set
        {
            sngSlotAmount = value;
            Save_FurnitureData();
        }
    }

    public int NowSlotOrder
    {
        get => nowSlotOrder;
        set
        {
            nowSlotOrder = value;
            Save_FurnitureData();
        }
    }

    /// <summary>The current layout slot's wallpaper; 1 and 2 choose those slots, any other order slot 0. No save.</summary>
    public int _Wallpaper
    {
        get => nowSlotOrder switch { 1 => WallPaperIndex1, 2 => WallPaperIndex2, _ => WallPaperIndex };
        set
        {
            switch (nowSlotOrder)
            {
                case 1: WallPaperIndex1 = value; break;
                case 2: WallPaperIndex2 = value; break;
                default: WallPaperIndex = value; break;
            }
        }
    }

    public int _Floor
    {
        get => nowSlotOrder switch { 1 => FloorIndex1, 2 => FloorIndex2, _ => FloorIndex };
        set
        {
            switch (nowSlotOrder)
            {
                case 1: FloorIndex1 = value; break;
                case 2: FloorIndex2 = value; break;
                default: FloorIndex = value; break;
            }
        }
    }

    /// <summary>
    /// Hands out the slot's own list and stores the given one without copying, so later edits to
    /// that list change the layout.
    /// </summary>
    public List<SetFurniture> _SetFurnitureCondition
    {
        get => GetSetFurnitures(nowSlotOrder);
        set
        {
            switch (nowSlotOrder)
            {
                case 1: setFurnitureCondition1 = value; break;
                case 2: setFurnitureCondition2 = value; break;
                default: setFurnitureCondition = value; break;
            }
        }
    }

    /// <summary>
    /// Loads the section, or grants the starting set on a first start. That branch has no save of
    /// its own because each grant saves through Add_Furniture.
    /// </summary>
    public void Load_FurnitureData()
    {
        // Set before reading, as ReadSection falls back to the current values when a key is
        // missing.
        WallPaperIndex = FirstWallpaper;
        FloorIndex = FirstFloor;
        var m = Codec.ReadSection(SAVE_KEY.FurnitureData);
        if (m is null)
        {
            foreach (var index in StartFurniture)
            {
                GrantFirst(index);
            }

            return;
        }

        ReadSection(m);
        // Has to follow ReadSection, so the editor receives the slot number after it was brought
        // into range.
        Receivers.Floor.SetEditorSlotOrder(nowSlotOrder);
    }

    /// <summary>
    /// Missing wallpaper, floor and slot keys keep the current values, while missing furniture or
    /// placements become empty.
    /// </summary>
    internal void ReadSection(Dictionary<string, string> m)
    {
        furnitureCondition = JsonRead.Take(m, SAVE_KEY.Furniture, e => JsonRead.Map(e, JsonRead.IntPair), []);
        WallPaperIndex = JsonRead.Take(m, SAVE_KEY.WallPaper, JsonRead.Int, WallPaperIndex);
        FloorIndex = JsonRead.Take(m, SAVE_KEY.Floor, JsonRead.Int, FloorIndex);

        setFurnitureCondition = JsonRead.Take(m, SAVE_KEY.SetFurniture, ReadPlaced, []);
        // Slots 1 and 2 use the slot 0 key with their number added, just as WriteLayout writes
        // them.
        WallPaperIndex1 = JsonRead.Take(m, SAVE_KEY.WallPaper + "1", JsonRead.Int, WallPaperIndex1);
        FloorIndex1 = JsonRead.Take(m, SAVE_KEY.Floor + "1", JsonRead.Int, FloorIndex1);

        setFurnitureCondition1 = JsonRead.Take(m, SAVE_KEY.SetFurniture + "1", ReadPlaced, []);
        WallPaperIndex2 = JsonRead.Take(m, SAVE_KEY.WallPaper + "2", JsonRead.Int, WallPaperIndex2);
        FloorIndex2 = JsonRead.Take(m, SAVE_KEY.Floor + "2", JsonRead.Int, FloorIndex2);

        setFurnitureCondition2 = JsonRead.Take(m, SAVE_KEY.SetFurniture + "2", ReadPlaced, []);
        sngSlotAmount = JsonRead.Take(m, SAVE_KEY.SngSlotAmount, JsonRead.Int, sngSlotAmount);
        nowSlotOrder = JsonRead.Take(m, SAVE_KEY.NowSlotOrder, JsonRead.Int, nowSlotOrder);
        // Comes last because it needs both slot numbers from the save.
        ClampSlots();
    }

    /// <summary>
    /// Keeps a save's slot numbers to layouts that exist and were bought: a bought count below 0 would offer slot 0 for
    /// sale again, and a shown slot past it would show a layout never paid for.
    /// </summary>
    private void ClampSlots()
    {
        // The bought count is settled first because it bounds the shown slot. A stored 5 and 3
        // become 2 and 2; a stored 1 and 2 become 1 and 1.
        sngSlotAmount = Math.Clamp(sngSlotAmount, 0, LastSlot);
        nowSlotOrder = Math.Clamp(nowSlotOrder, 0, sngSlotAmount);
    }

    public void Save_FurnitureData()
    {
        var w = Codec.BeginSection();
        // The owned map is written in place between Inner and EndEncoded, so WriteOwned can serve
        // the document form as well.
        w.Inner(SAVE_KEY.Furniture);
        WriteOwned(w);
        w.EndEncoded();
        WriteLayout(w, "", FloorIndex, WallPaperIndex, setFurnitureCondition);
        WriteLayout(w, "1", FloorIndex1, WallPaperIndex1, setFurnitureCondition1);
        WriteLayout(w, "2", FloorIndex2, WallPaperIndex2, setFurnitureCondition2);
        w.Encoded(SAVE_KEY.SngSlotAmount, sngSlotAmount);
        w.Encoded(SAVE_KEY.NowSlotOrder, nowSlotOrder);
        Codec.EndSection(w, SAVE_KEY.FurnitureData);
    }

    public void Add_Furniture(FurnitureInfo _info, int _addLevel, int _piece, bool ignoreQuest) =>
        Add_Furniture(GameTables.ToRow(_info), _addLevel, _piece, ignoreQuest);

    /// <summary>
    /// Adds pieces to owned furniture, raising its level if asked, or records new furniture at
    /// level 1. Afterwards it checks the rarity milestones, counts the quest unless told not to,
    /// and saves.
    /// </summary>
    public void Add_Furniture(FurnitureRow info, int _addLevel, int _piece, bool ignoreQuest)
    {
        var user = UserData.instance;
        // Buffs change only while the main stage is in play; ownership, level and pieces change in
        // either.
        var mainShown = !Receivers.IsSeasonal;
        if (furnitureCondition.TryGetValue(info.Index, out var entry))
        {
            var (level, pieces) = entry;
            if (_addLevel > 0)
            {
                if (mainShown)
                {
                    // An upgrade adds one step of the buff, whereas new furniture below adds the
                    // full amount for level 1.
                    user.Add_Buff(info.BuffIndex, info.BuffRatio);
                }

                // One level per upgrade, whatever the step asked for.
                level++;
                // Logged after the increase, so a_level is the level just reached.
                Receivers.Events.LogEvent(
                    "m_upgrade_furniture",
                    [
                        ("c_level", user.Get_BreadLevel().ToString(CultureInfo.InvariantCulture)),
                        ("idx", info.Index.ToString(CultureInfo.InvariantCulture)),
                        ("a_level", level.ToString(CultureInfo.InvariantCulture)),
                    ],
                    false);
            }

            // With (2, 5) owned, a level step of 3 and 4 pieces give (3, 9).
            furnitureCondition[info.Index] = (level, Saturating.Add(pieces, _piece));
        }
        else
        {
            // One piece becomes the furniture itself and the rest are kept: receiving 3 stores (1,
            // 2).
            furnitureCondition[info.Index] = (1, _piece - 1);
            if (mainShown)
            {
                user.Add_Buff(info.BuffIndex, info.BuffAmountAt(1));
            }

            // Only a first copy is marked as new; more pieces of owned furniture are not.
            Receivers.Stage.MarkNewFurniture(info.Index, info.Category);
        }

        // Runs for owned and new furniture alike, and for grants that skip the quest.
        CountFunnel(user, info.Rarity);
        if (!ignoreQuest)
        {
            Receivers.Quests.AddQuestCount(QuestType.GetFurniture, 8019, _piece);
        }

        Save_FurnitureData();
    }

    /// <summary>
    /// Furniture not owned also reads as (1, 0), so this result cannot tell whether it is owned.
    /// </summary>
    public (int, int) Get_Furniture(int index) => furnitureCondition.TryGetValue(index, out var e) ? e : (1, 0);

    /// <summary>The furniture table's record of an owned piece, else none.</summary>
    public FurnitureInfo? Get_FurnitureInfo(int index) =>
        furnitureCondition.ContainsKey(index) ? TableManager.instance._dataFurniture.GetInfo(index) : null;

    /// <summary>
    /// The live map and not a copy; a change made through it is stored only by a later save.
    /// </summary>
    public OrderedDictionary<int, (int, int)> Get_Furnitures() => furnitureCondition;

    public int GetWallpaper() => _Wallpaper;

    public int GetFloor() => _Floor;

    public List<SetFurniture> GetSetFurnitures() => _SetFurnitureCondition;

    public int GetSetFurnituresCount() => _SetFurnitureCondition.Count;

    /// <summary>
    /// Any order other than 1 or 2 gives slot 0, matching the setters above.
    /// </summary>
    public List<SetFurniture> GetSetFurnitures(int order) => order switch
    {
        1 => setFurnitureCondition1,
        2 => setFurnitureCondition2,
        _ => setFurnitureCondition,
    };

    public void SetWallpaper(int index)
    {
        _Wallpaper = index;
        Save_FurnitureData();
    }

    public void SetFloor(int index)
    {
        _Floor = index;
        Save_FurnitureData();
    }

    /// <summary>
    /// Replaces the placements of the current slot only, and keeps the caller's list itself.
    /// </summary>
    public void SetSetFurnitures(List<SetFurniture> list)
    {
        _SetFurnitureCondition = list;
        Save_FurnitureData();
    }

    /// <summary>
    /// Removes the placed items of the current slot; its wallpaper and floor stay, and so does
    /// everything owned.
    /// </summary>
    public void ResetFurniture()
    {
        _SetFurnitureCondition = [];
        Save_FurnitureData();
    }

    /// <summary>
    /// Looks at the current slot only, so an item used in another layout counts as not set.
    /// </summary>
    public bool CheckIsSetFurniture(int nameIndex) =>
        _Wallpaper == nameIndex || _Floor == nameIndex || _SetFurnitureCondition.Exists(f => f.index == nameIndex);

    /// <summary>
    /// Grants the unlock set and redecorates slot 0. Furniture already owned keeps its level and
    /// pieces, since the grant asks for none.
    /// </summary>
    public void AddFirstUnlockFurnitures()
    {
        foreach (var index in UnlockFurniture)
        {
            GrantFirst(index);
        }

        // Writes the slot 0 fields directly, so slot 0 changes even while another slot is shown.
        WallPaperIndex = UnlockWallpaper;
        FloorIndex = UnlockFloor;
        // Needed although each grant saves, because those saves ran before the wallpaper and floor
        // changed.
        Save_FurnitureData();
    }

    /// <summary>
    /// Keys are the field names and must match ReadDocumentAsWritten; the saved section uses the
    /// SAVE_KEY names instead.
    /// </summary>
    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("furnitureCondition");
        WriteOwned(w);
        w.Name("WallPaperIndex");
        w.Value(WallPaperIndex);
        w.Name("FloorIndex");
        w.Value(FloorIndex);
        w.Name("setFurnitureCondition");
        WritePlaced(w, setFurnitureCondition);
        w.Name("WallPaperIndex1");
        w.Value(WallPaperIndex1);
        w.Name("FloorIndex1");
        w.Value(FloorIndex1);
        w.Name("setFurnitureCondition1");
        WritePlaced(w, setFurnitureCondition1);
        w.Name("WallPaperIndex2");
        w.Value(WallPaperIndex2);
        w.Name("FloorIndex2");
        w.Value(FloorIndex2);
        w.Name("setFurnitureCondition2");
        WritePlaced(w, setFurnitureCondition2);
        w.Name("sngSlotAmount");
        w.Value(sngSlotAmount);
        w.Name("nowSlotOrder");
        w.Value(nowSlotOrder);
        w.EndObject();
    }

    /// <summary>
    /// Applies the same slot limits as ReadSection, so both formats yield a slot that exists and
    /// was bought.
    /// </summary>
    internal static UserFurnitureData ReadDocument(JsonElement e)
    {
        var read = ReadDocumentAsWritten(e);
        read.ClampSlots();
        return read;
    }

    /// <summary>
    /// Takes the slot numbers over unchecked, so callers should go through ReadDocument.
    /// </summary>
    private static UserFurnitureData ReadDocumentAsWritten(JsonElement e) => new()
    {
        furnitureCondition = JsonRead.Map(JsonRead.Member(e, "furnitureCondition"), JsonRead.IntPair),
        WallPaperIndex = JsonRead.Int(JsonRead.Member(e, "WallPaperIndex")),
        FloorIndex = JsonRead.Int(JsonRead.Member(e, "FloorIndex")),
        setFurnitureCondition = ReadPlaced(JsonRead.Member(e, "setFurnitureCondition")),
        WallPaperIndex1 = JsonRead.Int(JsonRead.Member(e, "WallPaperIndex1")),
        FloorIndex1 = JsonRead.Int(JsonRead.Member(e, "FloorIndex1")),
        setFurnitureCondition1 = ReadPlaced(JsonRead.Member(e, "setFurnitureCondition1")),
        WallPaperIndex2 = JsonRead.Int(JsonRead.Member(e, "WallPaperIndex2")),
        FloorIndex2 = JsonRead.Int(JsonRead.Member(e, "FloorIndex2")),
        setFurnitureCondition2 = ReadPlaced(JsonRead.Member(e, "setFurnitureCondition2")),
        sngSlotAmount = JsonRead.Int(JsonRead.Member(e, "sngSlotAmount")),
        nowSlotOrder = JsonRead.Int(JsonRead.Member(e, "nowSlotOrder")),
    };

    /// <summary>
    /// Shared by the section and the document, so its four names must stay the same as in
    /// WritePlaced.
    /// </summary>
    private static List<SetFurniture> ReadPlaced(JsonElement e) => JsonRead.List(e, p => new SetFurniture(
        JsonRead.Int(JsonRead.Member(p, "index")),
        JsonRead.Float(JsonRead.Member(p, "positionX")),
        JsonRead.Float(JsonRead.Member(p, "positionY")),
        JsonRead.Int(JsonRead.Member(p, "isHorizon"))));

    private static void WritePlaced(JsonTextWriter w, List<SetFurniture> list)
    {
        w.BeginArray();
        foreach (var f in list)
        {
            w.BeginObject();
            w.Name("index");
            w.Value(f.index);
            w.Name("positionX");
            w.Value(f.positionX);
            w.Name("positionY");
            w.Value(f.positionY);
            w.Name("isHorizon");
            w.Value(f.isHorizon);
            w.EndObject();
        }

        w.EndArray();
    }

    /// <summary>
    /// The suffix is empty for slot 0 and "1" or "2" for the others; ReadSection builds its keys
    /// the same way, so both must change together.
    /// </summary>
    private static void WriteLayout(JsonTextWriter w, string suffix, int floor, int wallPaper, List<SetFurniture> placed)
    {
        w.Encoded(SAVE_KEY.Floor + suffix, floor);
        w.Encoded(SAVE_KEY.WallPaper + suffix, wallPaper);
        w.Encoded(SAVE_KEY.SetFurniture + suffix, placed, WritePlaced);
    }

    /// <summary>
    /// Reports a milestone when the stored count for the rarity equals a threshold exactly. A Rare
    /// count of 6 reports m_funnel_gain_r_furniture_6, while 7 reports nothing.
    /// </summary>
    private static void CountFunnel(UserData user, RareType rarity)
    {
        var (prefix, thresholds) = rarity switch
        {
            RareType.Normal => ("n", new[] { 5, 10, 15 }),
            RareType.Rare => ("r", new[] { 3, 6, 10 }),
            RareType.Unique => ("u", new[] { 1, 3, 5 }),
            RareType.Legendary => ("l", new[] { 1, 3, 5 }),
            _ => ("", System.Array.Empty<int>()),
        };
        var count = user.GetLocalData(prefix + "furniture", false);
        // An unlisted rarity has no thresholds, so the search gives -1 and nothing is reported.
        if (System.Array.IndexOf(thresholds, count) >= 0)
        {
            user.ReportOnce("m_funnel_gain_" + prefix + "_furniture_" + count.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Grants one piece of a fixed set without counting it for quests. An index the tables lack is
    /// logged and passed over, so the rest of the set is still granted.
    /// </summary>
    private void GrantFirst(int index)
    {
        if (Receivers.Tables.Furniture(index) is { } info)
        {
            Add_Furniture(info, 0, 0, ignoreQuest: true);
        }
        else
        {
            Receivers.Log.Warning($"[Error!] starting furniture {index} is not in the tables");
        }
    }

    /// <summary>
    /// Writes each index with its level and pieces as a pair, the shape both readers expect through
    /// JsonRead.IntPair.
    /// </summary>
    private void WriteOwned(JsonTextWriter w)
    {
        w.BeginObject();
        foreach (var (k, v) in furnitureCondition)
        {
            w.Name(k);
            JsonWrite.IntPair(w, v);
        }

        w.EndObject();
    }
}
