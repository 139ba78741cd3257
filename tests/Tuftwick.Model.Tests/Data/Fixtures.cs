/*
 * Holds a CSV text per game table and turns them into a loaded DataScope for the tests. Source
 * copies the texts into a MemoryTableSource, applying a test's replacements, and Loaded attaches
 * that source and runs the load. Rows refer to each other by index across tables, and many
 * assertions depend on exact rows, including the deliberately incomplete ones, so a changed number
 * can break tests elsewhere.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

/// <summary>A small but complete set of the 30 tables, enough for every table to load and every rule to have rows.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Named settings that other tables' indexes must agree with: the four booster indexes, for
    /// example, reappear as targets in Quest_Daily. Max_Level_Furniture of 3 stops upgrades at
    /// level 3, and bread tops out at 4 in the main game and 3 in a season. The text has no
    /// trailing newline, so a test that appends settings must start with one.
    /// </summary>
    public const string Config = """
        Index,Value
        Max_Level_Furniture,3
        Max_RouletteItem_Count,4
        Min_TutorialFinishLevel,5
        Const_RoyalBread_DoubleLevel,3
        Shop_Bread_Price_Value,10
        String_Index_Dough,80001
        String_Index_Royal,80002
        DoughLevelMinusOne,8101
        DoughLevelMinusTwo,8102
        DoughLevelMinusThree,8103
        DoughLevelToday,8104
        SlotTrayIndex,8201
        SlotOvenIndex,8202
        SlotStandIndex,8203
        SlotStorageIndex,8204
        SlotRefrigeratorIndex,8205
        TutorialLimit_SeasonalTutorial,30
        Const_Manager_Upgrade_CoinRatio,100
        Const_InAppCoin_Tag,20
        GetRandomConsumableItem,8300
        BakeBoosterIndex,8301
        SellBoosterIndex,8302
        PromotionBoosterIndex,8303
        DoughBoosterIndex,8304
        Const_Bread_MaxLevel_Main,4
        Const_Bread_MaxLevel_Seasonal,3
        """;

    /// <summary>
    /// Row 9001 has a word where the type number belongs, to exercise the fallback to
    /// ItemType.None. The dough items 8101, 8102 and 8104 match the DoughLevel settings in Config;
    /// 8103 is named there but has no row here.
    /// </summary>
    public const string Item = """
        Index,Name,Type
        8001,81001,0
        8002,81002,0
        8003,81003,0
        8017,81017,0
        8101,81101,6
        8102,81102,6
        8104,81104,6
        8201,81201,4
        8301,81301,1
        9001,81900,oops
        """;

    /// <summary>
    /// Grade 1 breads of season 801 run from 1001 to 1004 in level order, so level 2 is 1002, which
    /// the dough reward tests rely on. Season 802 has its own pair, and the two grade 3 rows share
    /// season 801 without being part of that run.
    /// </summary>
    public const string Bread = """
        Index,Bread_Grade,Seasonal_Type,Bread_Name,Bread_Bake_Time,Bread_Price,Bread_Amount,Royal_Bread_Rate,Bread_Open_Reward,Bread_Open_Quantity,Bread_Image
        1001,1,801,5001,10,10,4,3,8001,5,Bread_Plain
        1002,1,801,5002,20,15,4,3,8001,5,Bread_Bun
        1003,1,801,5003,30,30,4,3,8002,1,Bread_Roll
        1004,1,801,5004,40,60,1,3,8002,1,Bread_King
        1901,3,801,5901,5,6,1,0,8001,1,Milk_White
        1902,3,801,5902,5,8,1,0,8001,1,Milk_Choco
        2001,1,802,6001,10,12,4,2,8001,5,Hawaii_One
        2002,1,802,6002,20,24,4,2,8001,5,Hawaii_Two
        """;

    /// <summary>
    /// Only breads 1001 and 1002 have their names here; a quest title for 1001 resolves through
    /// name 5001 to "Plain loaf".
    /// </summary>
    public const string StringBread = """
        Index,Des_Kr,Des_En,Des_Jp,Des_Tw,Des_Cn,Des_Fr,Des_De
        5001,식빵,Plain loaf,食パン,吐司,吐司,Pain,Brot
        5002,번,Bun,バン,小圓麵包,小圆面包,Brioche,Brötchen
        """;

    /// <summary>
    /// Row 80010 quotes its first two texts because the English one contains a comma, which would
    /// otherwise split the field and shift the later languages. The seconds unit 80426 is present
    /// while the minutes unit 80425 is absent, so a test can see the "String Error" text for a
    /// missing index.
    /// </summary>
    public const string String = """
        Index,Des_Kr,Des_En,Des_Jp,Des_Tw,Des_Cn,Des_Fr,Des_De
        80001,반죽,Dough,生地,麵團,面团,Pâte,Teig
        80002,로열,Royal,ロイヤル,皇家,皇家,Royal,Königlich
        80010,"{0}를 얻었다","Got {0}, well done",{0}を得た,得到{0},得到{0},Obtenu {0},{0} erhalten
        80426,초,sec,秒,秒,秒,s,s
        """;

    /// <summary>
    /// Season 801 gets two trays, one oven and no stand, giving maximum amounts of 2, 1 and 0.
    /// Season 802 has no rows, so slot lookups there find nothing.
    /// </summary>
    public const string Slot = """
        Index,Seasonal_Type,Slot_Type,Slot_Level,Price_Type,Price,Slot_Time,Reduce_Time,Item_Index
        1,801,0,1,2,100,90,30,8201
        2,801,0,2,2,200,120,30,8201
        3,801,1,1,0,5,60,30,8202
        """;

    /// <summary>
    /// The row for 10001 ends after its image, so loading must cope with the remaining columns
    /// being absent. Customer 20002 has a 0 as its middle heart gauge, and 20003 and 20004 have 0
    /// as their fourth bread, which covers unfilled values.
    /// </summary>
    public const string Character = """
        Index,Type,Character_Name,Des,Seasonal_Type,Character_Image,Heart_Gauge_0,Heart_Gauge_1,Heart_Gauge_2,Character_Bread1,Character_Bread2,Character_Bread3,Character_Bread4,Character_Money1,Character_Money2,Character_Money3,Character_Money4,Character_Affection1,Character_Affection2,Character_Affection3,Character_Affection4,Character_Open_Reward,Character_Open_Quantity,Character_Levelup_Reward,Character_Levelup_Quantity
        10001,0,7001,7101,801,Bear
        20001,1,7201,7301,801,Cat,10,30,60,1003,1006,1010,1015,10,20,30,40,2,4,6,8,8002,5,8001,100
        20002,1,7202,7302,801,Fox,10,0,60,1001,1002,1003,1004,5,6,7,8,1,1,1,1,8002,5,8001,100
        20003,1,7203,7303,801,Pig,10,30,60,1002,1003,1004,0,5,6,7,8,1,1,1,1,8002,5,8001,100
        20004,1,7204,7304,801,Sheep,10,30,60,1001,1003,1004,0,5,6,7,8,1,1,1,1,8002,5,8001,100
        """;

    public const string CharacterGrow = """
        Index,Buff1,Buff1_Amount,Buff1_Ratio,Buff2,Buff2_Amount,Buff2_Ratio
        10001,7011,5,1.5,7006,2,0.5
        """;

    /// <summary>
    /// Gain rates of 3 and 1 make the first kind come up in about three draws out of four. Both
    /// rows belong to season 801, so another season has nothing to draw.
    /// </summary>
    public const string Trash = """
        Index,Reward_Type,Des,Gain_Goods,Gain_Rate,Min_Price,Add_Price
        1,801,7501,8001,3,1,2
        2,801,7502,8002,1,1,2
        """;

    /// <summary>
    /// Keyed by the same index as Trash; row 1 supplies the base amount of 10 for the first kind.
    /// </summary>
    public const string TrashGrow = """
        Index,Reward_Amount0,Reward_Amount1,Reward_Amount2
        1,10,10,10
        2,5,5,5
        """;

    /// <summary>
    /// Covers a quest aimed at one bread, one with -1 as its target, and one whose reward 7777 has
    /// no row in Item.
    /// </summary>
    public const string Quest = """
        Index,Seasonal_Type,Quest_name,Quest_Type,Quest_Sort,Quest_Count,Quest_Reward,Quest_Quantity,Character_Icon,Character_String,Quest_Open,Quest_Order
        1,801,9001,1,1001,5,8001,100,10001,9101,20001,1
        2,801,9002,5,-1,500,8002,5,10001,9102,-1,2
        3,801,9003,2,1002,5,7777,5,10001,9103,-1,3
        """;

    /// <summary>
    /// Rows 2 to 5 target the four booster indexes from Config, so changing one there means
    /// changing it here too.
    /// </summary>
    public const string QuestDaily = """
        Index,Quest_Type,Quest_Name,Quest_Sort,Quest_Count,Quest_Count_Grow,Quest_Reward,Quest_Quantity
        1,1,9201,-1,5,0,8001,50
        2,7,9202,8301,1,0,8001,50
        3,7,9203,8302,1,0,8001,50
        4,7,9204,8303,1,0,8001,50
        5,7,9205,8304,1,0,8001,50
        6,2,9206,-1,0,1,8001,50
        7,0,9207,-1,0,0,8002,10
        """;

    public const string QuestGrow = """
        Index,Quest_Count_Amount0,Quest_Count_Amount1,Quest_Count_Amount2,Quest_Count_Amount3
        1,10,12,15,20
        """;

    /// <summary>
    /// Templates put the target's name in {0} and the count in {1}. The English text of 9002 ends
    /// in {0}, which shows whether that argument was filled, left empty or left unreplaced.
    /// </summary>
    public const string QuestString = """
        Index,Des_Kr,Des_En,Des_Jp,Des_Tw,Des_Cn,Des_Fr,Des_De
        9001,{0} {1}개 굽기,Bake {1} {0},{0},{0},{0},{0},{0}
        9002,코인 {1},Earn {1} coins{0},{1},{1},{1},{1},{1}
        """;

    /// <summary>
    /// Each row serves a different rule: 70001 is kept out of box pools, 70003 is left out of the
    /// plain rarity list as well, 70004 names buff 9999, which doesn't exist and so blocks
    /// upgrades, and 70050 lies above the index limit for random gifts and is the one row of grade
    /// 1.
    /// </summary>
    public const string Furniture = """
        Index,Name,Furniture_Kategorie,Furniture_Type,Furniture_Seasonal,Furniture_Buff,Furniture_Buff_Amount,Furniture_Buff_Ratio,Furniture_Grade,Image_Name
        70001,80267,0,2,801,7001,1,0.5,0,Wall_01
        70002,80268,1,1,801,7011,2,0.5,0,Chair_01
        70003,80269,6,0,801,7002,1,1,0,Doll_01
        70004,80270,2,1,801,9999,1,1,0,Bed_01
        70050,80271,3,1,801,7001,1,1,1,Closet_01
        """;

    /// <summary>
    /// One row per furniture grade, with a piece count, a currency item and a price for each level.
    /// A grade 0 piece at level 1 needs 2 pieces and 15 coins; at level 3 the price is 60 gems.
    /// </summary>
    public const string FurnitureGrow = """
        Index,Name,EXP0,Price_Type0,Level_Price0,EXP1,Price_Type1,Level_Price1,EXP2,Price_Type2,Level_Price2
        0,80400,2,8001,15,4,8001,30,8,8002,60
        1,80401,3,8001,20,6,8001,40,9,8002,80
        """;

    public const string Buff = """
        Index,Name,Des,ValueDes,Npc_Type
        7001,80501,80601,80010,0
        7002,80502,80602,80010,1
        7006,80506,80606,80010,1
        7011,80511,80611,80010,1
        """;

    public const string Roulette = """
        Index,Roulette_Item_Type,Item_Index,Item_Amount,Before_Gain_Rate,After_Gain_Rate,Roulette_Order
        1,0,8001,100,10,20,1
        2,1,8101,2,10,20,2
        3,2,8600,1,10,20,3
        4,3,8300,1,10,20,4
        """;

    public const string Seasonal = """
        Index,Name
        801,80700
        802,80701
        """;

    public const string SeasonalPass = """
        Index,Seasonal_Type,Reward_Level,Reward_Type,Reward_Item,Reward_Amount,Reward_Type_Premium,Reward_Item_Premium,Reward_Amount_Premium
        1,802,1,0,8001,10,0,8002,1
        2,802,2,0,8001,20,0,8002,2
        3,802,3,0,8001,30,0,8002,3
        4,802,4,0,8001,40,0,8002,4
        5,802,5,0,8001,50,0,8002,5
        6,802,6,0,8001,60,0,8002,6
        """;

    public const string SeasonalPeriod = """
        Seasonal_Type,Start_Date,End_Date,Reward_Date
        802,2024-05-08,2024-05-13,2024-05-14
        """;

    /// <summary>
    /// Row 505 carries 2 instead of 1 in IsEnabled, and rows 601 and 602 leave Purchase_Key empty,
    /// so loading meets both a different enabled value and blank text.
    /// </summary>
    public const string Shop = """
        Index,IsEnabled,Seasonal_Type,Type,Reward_Type,Reward_Index,Reward_Value,Str_Name,Goods_Des,Price_Order,Price_Type,Price_Value,Tag,Limited_Type,Limited_Purchase,Purchase_Key,Image
        501,1,0,0,0,8008,1,80800,80900,1,0,9900,0,2,1,vip,UI_VIP
        502,1,0,1,1,502,1,80801,80901,1,0,4900,1,2,1,beginner,UI_Pack
        504,1,0,1,1,504,1,80802,80902,2,3,0,0,6,1,adwatch,UI_Pack
        505,2,0,1,1,505,1,80803,80903,3,5,0,0,6,1,share,UI_Pack
        601,1,0,2,2,8600,1,80804,80904,1,2,25,0,4,0,,Box_{0}
        602,1,0,6,6,8001,12000,-1,80905,1,2,27,0,1,3600,,Coin
        619,1,0,0,0,8008,1,80806,80906,1,0,4900,0,2,1,vip2,UI_VIP
        """;

    /// <summary>
    /// The second row's reward 120001 is an index in Furniture_Rate rather than in Item, linking
    /// the box to its rarity odds.
    /// </summary>
    public const string Box = """
        Index,Seasonal_Type,Box_Name,Reward_Type,Reward_Amount
        1,0,8600,8001,100
        2,0,8600,120001,1
        3,1,8601,8002,5
        """;

    /// <summary>
    /// The odds run from normal to legendary and add up to 100; the tests expect them back in that
    /// order.
    /// </summary>
    public const string FurnitureRate = """
        Index,Normal_Rate,Rare_Rate,Unique_Rate,Legendary_Rate
        120001,70,20,8,2
        """;

    public const string ItemRate = """
        Index,Bake_Rate,Count_Rate,Promotion_Rate,Dough_Rate
        120101,25,25,25,25
        """;

    public const string PiggyBank = """
        Index,Name,Gem_Amount,Gem_Min_Amount,Gem_Max_Amount,ItemIndex,Purchase_Key
        1,81101,5,100,300,8401,piggy1
        """;

    /// <summary>
    /// Index 10 has two rows told apart by Item, so the index alone isn't unique. Its second row
    /// has text in both target columns, so they can't be read as numbers for every row.
    /// </summary>
    public const string Tutorial = """
        Index,Item,Type,Target_Index,Target_Value,Log_Index
        10,1,0,0,0,1
        10,2,1,hello,x,2
        20,1,0,10,8,1
        21,1,0,10,2,1
        30,1,0,10,0,1
        """;

    public const string TutorialString = """
        Index,Des_Kr,Des_En,Des_Jp,Des_Tw,Des_Cn,Des_Fr,Des_De
        1,안녕,Hello,こんにちは,你好,你好,Bonjour,Hallo
        """;

    public const string LocalPush = """
        Index,Title,Content,Type,Time
        1,80001,80002,1,3600
        """;

    /// <summary>
    /// TargetIndex points at customers 20001 and 20002 in Character, and AnimalType repeats their
    /// image names.
    /// </summary>
    public const string Costume = """
        Index,Costume_Name,Des,TargetIndex,Season,AnimalType,PriceType,Price
        1,82001,82101,20001,Hawaii,Cat,1,500
        2,82002,82102,20002,Special,Fox,2,50
        """;

    /// <summary>Every table by asset name.</summary>
    public static readonly IReadOnlyDictionary<string, string> All = new Dictionary<string, string>
    {
        ["Config"] = Config,
        ["Item"] = Item,
        ["Bread"] = Bread,
        ["String_Bread"] = StringBread,
        ["String"] = String,
        ["Slot"] = Slot,
        ["Character"] = Character,
        ["Character_Grow"] = CharacterGrow,
        ["Trash"] = Trash,
        ["Trash_Grow"] = TrashGrow,
        ["Quest_Main"] = Quest,
        ["Quest_Daily"] = QuestDaily,
        ["Quest_Count_Grow"] = QuestGrow,
        ["String_Quest"] = QuestString,
        ["Furniture"] = Furniture,
        ["Furniture_Grow"] = FurnitureGrow,
        ["Furniture_Buff"] = Buff,
        ["Roulette"] = Roulette,
        ["Seasonal"] = Seasonal,
        ["Seasonal_Pass"] = SeasonalPass,
        ["Seasonal_Period"] = SeasonalPeriod,
        ["Shop"] = Shop,
        ["Box"] = Box,
        ["Furniture_Rate"] = FurnitureRate,
        ["Item_Rate"] = ItemRate,
        ["PiggyBank"] = PiggyBank,
        ["Tutorial"] = Tutorial,
        ["String_Tutorial"] = TutorialString,
        ["LocalPush"] = LocalPush,
        ["Costume"] = Costume,
    };

    /// <summary>A source of every table, with some replaced (or removed when given null).</summary>
    public static MemoryTableSource Source(params (string Name, string? Text)[] replaced)
    {
        var source = new MemoryTableSource();
        // Naming a table twice in one call throws here, because the names become dictionary keys.
        var changes = replaced.ToDictionary(r => r.Name, r => r.Text);
        // Walks the known tables, not the replacements, so a replacement whose name isn't in All
        // has no effect.
        foreach (var (name, text) in All)
        {
            // A successful lookup with a null text means "remove this table", whereas a failed
            // lookup keeps the default; testing the value alone would confuse the two.
            var chosen = changes.TryGetValue(name, out var other) ? other : text;
            if (chosen is not null)
            {
                source.Add(name, chosen);
            }
        }

        return source;
    }

    /// <summary>Loads every table (the string table first, as the loading screen does).</summary>
    public static DataScope Loaded(this DataScope scope, params (string Name, string? Text)[] replaced)
    {
        // The source has to be in place before either load call, since both read their texts from
        // it.
        scope.Tables.Source = Source(replaced);
        scope.Tables.GetStringTableData();
        scope.Tables.StartLoadTableData(false);
        return scope;
    }
}
