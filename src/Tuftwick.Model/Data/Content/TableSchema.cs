/*
 * Maps each table's asset name to the columns read from it, grouped by cell kind. Column names sit
 * in space-separated strings inside Tables, and Columns cuts one entry into single names and pairs
 * each with its Kind. The data is fixed when the type is initialized and shared by all callers, so
 * supporting a new column means adding its name to the right one of the three strings.
 */
namespace Tuftwick.Model.Data.Content;

/// <summary>The columns the game reads from each table and how it reads them; numbered column groups are checked apart.</summary>
internal static class TableSchema
{
    public enum Kind
    {
        /// <summary>
        /// Strictest kind if read through Sheet.Int, which faults on a cell that is not a whole
        /// number.
        /// </summary>
        Int,
        /// <summary>
        /// Sheet.Float also takes whole numbers and text that parses in invariant culture, so a
        /// cell of 2 is valid here.
        /// </summary>
        Float,
        Text,
    }

    /// <summary>
    /// Text columns shared by the string tables. Korean comes first, whereas Language gives En 0
    /// and Kr 1, so a Language value cast to int is not a position in this list.
    /// </summary>
    private const string Languages = "Des_Kr Des_En Des_Jp Des_Tw Des_Cn Des_Fr Des_De";

    /// <summary>The seven language columns of a string table, in the order the record holds them.</summary>
    public static readonly string[] LanguageColumns = Languages.Split(' ');

    /// <summary>
    /// Each name must also be a key of Tables, with the same case, because lookup there is ordinal.
    /// </summary>
    public static readonly string[] StringTables = ["String", "String_Bread", "String_Quest", "String_Tutorial"];

    /// <summary>Every table by asset name: integer columns, float columns, text columns.</summary>
    public static readonly IReadOnlyDictionary<string, (string Int, string Float, string Text)> Tables = new Dictionary<string, (string, string, string)>(StringComparer.Ordinal)
    {
        // The only table whose Index is text: settings are found by key name, and the value is a
        // whole number.
        ["Config"] = ("Value", "", "Index"),
        ["Item"] = ("Index Name Type", "", ""),
        ["String"] = ("Index", "", Languages),
        ["Bread"] = ("Index Bread_Grade Seasonal_Type Bread_Name Bread_Bake_Time Bread_Price Bread_Amount Royal_Bread_Rate Bread_Open_Reward Bread_Open_Quantity", "", "Bread_Image"),
        ["String_Bread"] = ("Index", "", Languages),
        ["Slot"] = ("Seasonal_Type Slot_Type Slot_Level Price_Type Price Reduce_Time Item_Index", "Slot_Time", ""),
        ["Character"] = (
            "Index Type Character_Name Des Seasonal_Type Heart_Gauge_0 Heart_Gauge_1 Heart_Gauge_2 Character_Bread1 Character_Bread2 Character_Bread3 Character_Bread4 " +
            "Character_Money1 Character_Money2 Character_Money3 Character_Money4 Character_Open_Reward Character_Open_Quantity Character_Levelup_Reward Character_Levelup_Quantity",
            "Character_Affection1 Character_Affection2 Character_Affection3 Character_Affection4",
            "Character_Image"),
        ["Character_Grow"] = ("Index Buff1 Buff2", "Buff1_Amount Buff1_Ratio Buff2_Amount Buff2_Ratio", ""),
        ["Trash"] = ("Index Reward_Type Des Gain_Goods Gain_Rate Min_Price Add_Price", "", ""),
        ["Trash_Grow"] = ("Index", "", ""),
        ["Quest_Main"] = ("Index Seasonal_Type Quest_name Quest_Type Quest_Sort Quest_Count Quest_Reward Quest_Quantity Character_Icon Character_String Quest_Open Quest_Order", "", ""),
        ["Quest_Daily"] = ("Index Quest_Type Quest_Name Quest_Sort Quest_Count Quest_Count_Grow Quest_Reward Quest_Quantity", "", ""),
        ["Quest_Count_Grow"] = ("Index", "", ""),
        ["String_Quest"] = ("Index", "", Languages),
        ["Furniture"] = ("Index Name Furniture_Kategorie Furniture_Type Furniture_Seasonal Furniture_Buff Furniture_Grade", "Furniture_Buff_Amount Furniture_Buff_Ratio", "Image_Name"),
        ["Furniture_Grow"] = ("Index Name", "", ""),
        ["Furniture_Buff"] = ("Index Name Des ValueDes Npc_Type", "", ""),
        ["Roulette"] = ("Index Roulette_Item_Type Item_Index Item_Amount Before_Gain_Rate After_Gain_Rate Roulette_Order", "", ""),
        ["Seasonal"] = ("Index Name", "", ""),
        ["Seasonal_Pass"] = ("Seasonal_Type Index Reward_Level Reward_Type Reward_Item Reward_Amount Reward_Type_Premium Reward_Item_Premium Reward_Amount_Premium", "", ""),
        ["Seasonal_Period"] = ("Seasonal_Type", "", "Start_Date End_Date Reward_Date"),
        ["Shop"] = ("Index IsEnabled Seasonal_Type Type Reward_Type Reward_Index Reward_Value Str_Name Goods_Des Price_Order Price_Type Price_Value Tag Limited_Type Limited_Purchase", "", "Purchase_Key Image"),
        ["Box"] = ("Index Seasonal_Type Box_Name Reward_Type Reward_Amount", "", ""),
        ["Furniture_Rate"] = ("Index Normal_Rate Rare_Rate Unique_Rate Legendary_Rate", "", ""),
        ["Item_Rate"] = ("Index Bake_Rate Count_Rate Promotion_Rate Dough_Rate", "", ""),
        ["PiggyBank"] = ("Index Name Gem_Amount Gem_Min_Amount Gem_Max_Amount ItemIndex", "", "Purchase_Key"),
        ["Tutorial"] = ("Index Item Type Log_Index", "", "Target_Index Target_Value"),
        ["String_Tutorial"] = ("Index", "", Languages),
        ["LocalPush"] = ("Index Title Content Type Time", "", ""),
        ["Costume"] = ("Index Costume_Name Des TargetIndex PriceType Price", "", "Season AnimalType"),
    };

    /// <summary>
    /// Yields integer columns first, then float, then text, each group in its written order. Config
    /// gives (Value, Int) and then (Index, Text); its empty float string adds nothing. Being an
    /// iterator, it runs no code until it is enumerated.
    /// </summary>
    public static IEnumerable<(string Column, Kind Kind)> Columns(string table)
    {
        // A name missing from Tables throws KeyNotFoundException here, at the first step of the
        // enumeration and not at the call to Columns.
        var (ints, floats, texts) = Tables[table];
        foreach (var c in Split(ints))
        {
            yield return (c, Kind.Int);
        }

        foreach (var c in Split(floats))
        {
            yield return (c, Kind.Float);
        }

        foreach (var c in Split(texts))
        {
            yield return (c, Kind.Text);
        }
    }

    /// <summary>
    /// Dropping empty entries matters for the "" groups: a plain split would return one empty name,
    /// and Columns would then yield a column that has no name.
    /// </summary>
    private static string[] Split(string columns) => columns.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
