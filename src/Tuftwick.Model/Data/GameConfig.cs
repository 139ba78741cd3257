/*
 * Gives named access to the settings of the config table and holds a few animation constants. A
 * property passes its key to GetIntValue or GetFloatValue, which ask the table that TableManager
 * currently holds, so nothing is cached and a reloaded table shows at the next read. Keys are
 * plain strings that the compiler cannot check, so renaming a setting means changing the table and
 * the string together. Values come back as the table reader gives them: no property checks a
 * range, converts a unit or compares two settings.
 */
namespace Tuftwick.Model.Data;

/// <summary>The typed settings: one property per config key, read from the config table at every call (0 before it is loaded).</summary>
public static class GameConfig
{
    /// <summary>Walking customers and the cleaner set their animation speed to their move speed times this.</summary>
    public const float Animator_Speed_Ratio = 1.2f;

    /// <summary>
    /// Being const, the animation names are copied into assemblies that use them, so those must be
    /// rebuilt after a change.
    /// </summary>
    public const string Animation_Customer_Idle = "Idle";

    public const string Animation_Customer_Walk = "Walk";

    /// <summary>
    /// The value is "Hold", not "PickHold": unlike its neighbours, it cannot be guessed from the
    /// end of the constant's name.
    /// </summary>
    public const string Animation_Customer_PickHold = "Hold";

    public const string Animation_Customer_PickWalk = "PickWalk";

    /// <summary>
    /// Resolved at each read instead of kept in a field, which would hold on to the table that was
    /// current when this class was first used.
    /// </summary>
    private static Table_Config Config => TableManager.instance._dataConfig;

    /// <summary>
    /// The integer properties all pass through here. It is public, so a caller can also read a key
    /// that is only known at run time.
    /// </summary>
    public static int GetIntValue(string key) => Config.GetIntValue(key);

    /// <summary>
    /// The config table's Value column holds whole numbers, so a fraction has to be stored scaled:
    /// 15 in tenths stands for 1.5. This method does no scaling itself; that is left to
    /// Table_Config.
    /// </summary>
    public static float GetFloatValue(string key) => Config.GetFloatValue(key);

    /// <summary>
    /// Comes from the table and is not derived from goodsType, where COIN is 2, so the two numbers
    /// must not be swapped for each other.
    /// </summary>
    public static int CoinIndex => GetIntValue("CoinIndex");

    public static int GemIndex => GetIntValue("GemIndex");

    public static int TicketIndex => GetIntValue("TicketIndex");

    public static int StarCoinIndex => GetIntValue("StarCoinIndex");

    public static int VIPIndex => GetIntValue("VIPIndex");

    public static int AdBlockIndex => GetIntValue("AdBlockIndex");

    /// <summary>
    /// Each piggy bank has a key of its own, so a fourth would need a new property as well as a new
    /// table row.
    /// </summary>
    public static int PiggyBank1Index => GetIntValue("PiggyBank1Index");

    public static int PiggyBank2Index => GetIntValue("PiggyBank2Index");

    public static int PiggyBank3Index => GetIntValue("PiggyBank3Index");

    public static int SeasonalKitchenThemeItemIndex => GetIntValue("SeasonalKitchenThemeItemIndex");

    public static int SeasonalStoreThemeItemIndex => GetIntValue("SeasonalStoreThemeItemIndex");

    /// <summary>
    /// The pass indexes follow the order of SeasonalType from Hawaii (802) to Xmas (810), one per
    /// seasonal stage; Main has none. Nothing here maps a stage to its pass, so a new season needs
    /// a property and a caller that selects it.
    /// </summary>
    public static int SeasonalPassHawaiiIndex => GetIntValue("SeasonalPassHawaiiIndex");

    public static int SeasonalPassWinterIndex => GetIntValue("SeasonalPassWinterIndex");

    public static int SeasonalPassGardenIndex => GetIntValue("SeasonalPassGardenIndex");

    public static int SeasonalPassBlossomIndex => GetIntValue("SeasonalPassBlossomIndex");

    public static int SeasonalPassAmusementParkIndex => GetIntValue("SeasonalPassAmusementParkIndex");

    public static int SeasonalPassWesternIndex => GetIntValue("SeasonalPassWesternIndex");

    public static int SeasonalPassSpaceIndex => GetIntValue("SeasonalPassSpaceIndex");

    public static int SeasonalPassHalloweenIndex => GetIntValue("SeasonalPassHalloweenIndex");

    public static int SeasonalPassXmasIndex => GetIntValue("SeasonalPassXmasIndex");

    public static int SlotTrayIndex => GetIntValue("SlotTrayIndex");

    public static int SlotOvenIndex => GetIntValue("SlotOvenIndex");

    public static int SlotStandIndex => GetIntValue("SlotStandIndex");

    /// <summary>
    /// slotType has no member called storage, so code that pairs slot kinds with these indexes
    /// cannot rely on matching names.
    /// </summary>
    public static int SlotStorageIndex => GetIntValue("SlotStorageIndex");

    public static int SlotRefrigeratorIndex => GetIntValue("SlotRefrigeratorIndex");

    /// <summary>
    /// No subtraction happens here: this and the next two return whatever number the table keeps
    /// under their keys.
    /// </summary>
    public static int DoughLevelMinusOne => GetIntValue("DoughLevelMinusOne");

    public static int DoughLevelMinusTwo => GetIntValue("DoughLevelMinusTwo");

    public static int DoughLevelMinusThree => GetIntValue("DoughLevelMinusThree");

    public static int DoughLevelToday => GetIntValue("DoughLevelToday");

    /// <summary>
    /// The four booster indexes come in the order of ConsumableItemType, Bake 0 to Dough 3, but are
    /// separate numbers from those enum values.
    /// </summary>
    public static int BakeBoosterIndex => GetIntValue("BakeBoosterIndex");

    public static int SellBoosterIndex => GetIntValue("SellBoosterIndex");

    public static int PromotionBoosterIndex => GetIntValue("PromotionBoosterIndex");

    public static int DoughBoosterIndex => GetIntValue("DoughBoosterIndex");

    /// <summary>
    /// Seasonal boosters have their own keys. These properties do not look at the shown stage, so
    /// the caller must choose between this set and the one above.
    /// </summary>
    public static int SeasonalBakeBoosterIndex => GetIntValue("SeasonalBakeBoosterIndex");

    public static int SeasonalSellBoosterIndex => GetIntValue("SeasonalSellBoosterIndex");

    public static int SeasonalPromotionBoosterIndex => GetIntValue("SeasonalPromotionBoosterIndex");

    public static int SeasonalDoughBoosterIndex => GetIntValue("SeasonalDoughBoosterIndex");

    /// <summary>
    /// Despite the verb, reading this grants nothing; it only returns a number, as do the two after
    /// it.
    /// </summary>
    public static int GetAllConsumableItem => GetIntValue("GetAllConsumableItem");

    public static int GetAllSeasonalConsumableItem => GetIntValue("GetAllSeasonalConsumableItem");

    public static int GetRandomConsumableItem => GetIntValue("GetRandomConsumableItem");

    public static int Const_ConsumableItem_Duration => GetIntValue("Const_ConsumableItem_Duration");

    public static int Const_ConsumableItem_AddTime => GetIntValue("Const_ConsumableItem_AddTime");

    /// <summary>Stored in tenths.</summary>
    public static float Const_BakeBooster_Modifier => GetFloatValue("Const_BakeBooster_Modifier");

    /// <summary>Stored in tenths.</summary>
    public static float Const_SellBooster_Modifier => GetFloatValue("Const_SellBooster_Modifier");

    /// <summary>Stored in tenths.</summary>
    public static float Const_PromotionBooster_Modifier => GetFloatValue("Const_PromotionBooster_Modifier");

    /// <summary>Stored in tenths.</summary>
    public static float Const_DoughBooster_Modifier => GetFloatValue("Const_DoughBooster_Modifier");

    /// <summary>
    /// Starting counts exist for five kinds of place, plus a separate one for storage rows.
    /// </summary>
    public static int Init_Count_Tray => GetIntValue("Init_Count_Tray");

    public static int Init_Count_Oven => GetIntValue("Init_Count_Oven");

    public static int Init_Count_Stand => GetIntValue("Init_Count_Stand");

    public static int Init_Count_Storage => GetIntValue("Init_Count_Storage");

    public static int Init_Count_Refrigerator => GetIntValue("Init_Count_Refrigerator");

    public static int Init_Count_StorageRow => GetIntValue("Init_Count_StorageRow");

    /// <summary>
    /// Construction maximums cover tray, oven and stand only, the same three that ConstructState
    /// describes.
    /// </summary>
    public static int Construct_Max_Tray => GetIntValue("Construct_Max_Tray");

    public static int Construct_Max_Oven => GetIntValue("Construct_Max_Oven");

    public static int Construct_Max_Stand => GetIntValue("Construct_Max_Stand");

    /// <summary>
    /// Is 0 until the table is loaded, so code that divides by it must run after loading: integer
    /// division by 0 throws.
    /// </summary>
    public static int Construct_Seconds_Per_Gem => GetIntValue("Construct_Seconds_Per_Gem");

    public static int Construct_Ads_MinTime => GetIntValue("Construct_Ads_MinTime");

    /// <summary>
    /// CoolTime and TouchTime are independent settings for dough, promotion and sale alike;
    /// changing one does not adjust the other.
    /// </summary>
    public static int Const_Dough_CoolTime => GetIntValue("Const_Dough_CoolTime");

    public static int Const_Dough_TouchTime => GetIntValue("Const_Dough_TouchTime");

    public static int Const_Promotion_CoolTime => GetIntValue("Const_Promotion_CoolTime");

    public static int Const_Promotion_TouchTime => GetIntValue("Const_Promotion_TouchTime");

    public static int Const_Sale_CoolTime => GetIntValue("Const_Sale_CoolTime");

    public static int Const_Sale_TouchTime => GetIntValue("Const_Sale_TouchTime");

    public static int Const_Trash_CoolTime => GetIntValue("Const_Trash_CoolTime");

    public static int Const_CleanNPC_Duration => GetIntValue("Const_CleanNPC_Duration");

    public static int Const_CleanNPC_CoolTime => GetIntValue("Const_CleanNPC_CoolTime");

    public static int Const_MilkAD_CoolTime => GetIntValue("Const_MilkAD_CoolTime");

    public static int Const_Customer_Amount => GetIntValue("Const_Customer_Amount");

    public static int Const_Customer_CoolTime => GetIntValue("Const_Customer_CoolTime");

    public static int Const_Customer_LeafletAccept => GetIntValue("Const_Customer_LeafletAccept");

    public static int Const_Customer_OtherBread => GetIntValue("Const_Customer_OtherBread");

    /// <summary>
    /// The minimum and maximum are read separately and not compared, so their order depends on the
    /// table alone.
    /// </summary>
    public static int Const_Customer_WalkSpeed_Min => GetIntValue("Const_Customer_WalkSpeed_Min");

    public static int Const_Customer_WalkSpeed_Max => GetIntValue("Const_Customer_WalkSpeed_Max");

    public static int Customer_Max_BreadCount => GetIntValue("Customer_Max_BreadCount");

    public static int Customer_Max_HeartLevel => GetIntValue("Customer_Max_HeartLevel");

    public static int Const_Trash_Amount => GetIntValue("Const_Trash_Amount");

    public static int Const_Trash_AmountLeaflet => GetIntValue("Const_Trash_AmountLeaflet");

    /// <summary>
    /// The key has no "Const_" prefix here or in the next property; these are the two places where
    /// key and property name differ. Building a key from the property name would look up the wrong
    /// setting.
    /// </summary>
    public static int Const_TrashTouch_Min => GetIntValue("TrashTouch_Min");

    public static int Const_TrashTouch_Max => GetIntValue("TrashTouch_Max");

    public static int Const_Influencer_Customer_Amount => GetIntValue("Const_Influencer_Customer_Amount");

    /// <summary>
    /// The ad and the pass have separate cooldowns, and the caller decides which one applies.
    /// </summary>
    public static int Const_Influencer_AD_CoolTime => GetIntValue("Const_Influencer_AD_CoolTime");

    public static int Const_Influencer_Pass_CoolTime => GetIntValue("Const_Influencer_Pass_CoolTime");

    /// <summary>
    /// Main and seasonal stages have separate level caps; the caller picks by stage, 801 being the
    /// main one.
    /// </summary>
    public static int Const_Bread_MaxLevel_Main => GetIntValue("Const_Bread_MaxLevel_Main");

    public static int Const_Bread_MaxLevel_Seasonal => GetIntValue("Const_Bread_MaxLevel_Seasonal");

    public static int Const_RoyalBread_DoubleLevel => GetIntValue("Const_RoyalBread_DoubleLevel");

    public static int Shop_Bread_Price_Value => GetIntValue("Shop_Bread_Price_Value");

    /// <summary>
    /// Gives an index and not the text itself, so the result does not depend on the language.
    /// </summary>
    public static int String_Index_Dough => GetIntValue("String_Index_Dough");

    public static int String_Index_Royal => GetIntValue("String_Index_Royal");

    /// <summary>Stored in tenths.</summary>
    public static float Const_Dough_Bonus_Rate => GetFloatValue("Const_Dough_Bonus_Rate");

    /// <summary>
    /// This key and the next differ only in Min and Max, and a mix-up would still compile.
    /// </summary>
    public static int Milk_Max_MinCount => GetIntValue("Milk_Max_MinCount");

    public static int Milk_Max_MaxCount => GetIntValue("Milk_Max_MaxCount");

    public static int Const_Offline_RewardTime => GetIntValue("Const_Offline_RewardTime");

    public static int Const_Sale_Offline_CoolTime => GetIntValue("Const_Sale_Offline_CoolTime");

    public static int Offline_AutoReward_MaxTime => GetIntValue("Offline_AutoReward_MaxTime");

    public static int Offline_AutoReward_Term => GetIntValue("Offline_AutoReward_Term");

    /// <summary>
    /// A whole-number percentage, unlike the ratio below, which is stored in tenths: one half is 50
    /// here but 5 there.
    /// </summary>
    public static int Offline_AutoReward_Percent => GetIntValue("Offline_AutoReward_Percent");

    /// <summary>Stored in tenths.</summary>
    public static float Offline_Reward_BreadRatio => GetFloatValue("Offline_Reward_BreadRatio");

    public static int Quest_Max_ProgressCount => GetIntValue("Quest_Max_ProgressCount");

    public static int Quest_Max_DailyCount => GetIntValue("Quest_Max_DailyCount");

    /// <summary>
    /// The "any" values for quests come from the table; QuestType has no such member.
    /// </summary>
    public static int QuestSortAnyCustomer => GetIntValue("QuestSortAnyCustomer");

    public static int QuestSortAnyBread => GetIntValue("QuestSortAnyBread");

    public static int DailyQuest_SeasonalIndex => GetIntValue("DailyQuest_SeasonalIndex");

    /// <summary>Stored in tenths.</summary>
    public static float Const_Quest_Coin_UpgradeValue => GetFloatValue("Const_Quest_Coin_UpgradeValue");

    /// <summary>Stored in tenths.</summary>
    public static float Const_Quest_Gem_UpgradeValue => GetFloatValue("Const_Quest_Gem_UpgradeValue");

    /// <summary>Stored in tenths.</summary>
    public static float Const_Quest_Ticket_UpgradeValue => GetFloatValue("Const_Quest_Ticket_UpgradeValue");

    /// <summary>
    /// Each tutorial has its own limit under its own key, so moving one leaves the others where
    /// they are.
    /// </summary>
    public static int TutorialLimit_MainTutorial => GetIntValue("TutorialLimit_MainTutorial");

    public static int TutorialLimit_ShopTutorial => GetIntValue("TutorialLimit_ShopTutorial");

    public static int TutorialLimit_RouletteTutorial => GetIntValue("TutorialLimit_RouletteTutorial");

    public static int TutorialLimit_SeasonalTutorial => GetIntValue("TutorialLimit_SeasonalTutorial");

    public static int TutorialLimit_FixBoxIndex => GetIntValue("TutorialLimit_FixBoxIndex");

    public static int Min_TutorialFinishLevel => GetIntValue("Min_TutorialFinishLevel");

    public static int Const_Delivery_CountTime => GetIntValue("Const_Delivery_CountTime");

    public static int Const_Delivery_CoolTime => GetIntValue("Const_Delivery_CoolTime");

    public static int Delivery_Bread_Count => GetIntValue("Delivery_Bread_Count");

    public static int Const_Roulette_CoolTime => GetIntValue("Const_Roulette_CoolTime");

    /// <summary>
    /// Only reports the limit; counting chances and stopping at the maximum is up to the caller.
    /// </summary>
    public static int Max_Roulette_Chance => GetIntValue("Max_Roulette_Chance");

    public static int Max_RouletteItem_Count => GetIntValue("Max_RouletteItem_Count");

    /// <summary>Stored in tenths.</summary>
    public static float Const_Roulette_SpinDuration => GetFloatValue("Const_Roulette_SpinDuration");

    public static int Const_FreeBox_CoolTime => GetIntValue("Const_FreeBox_CoolTime");

    public static int Const_DailyShop_CoolTime => GetIntValue("Const_DailyShop_CoolTime");

    /// <summary>
    /// An index, not a rate: the chances by grade are in the four rate columns of Furniture_Rate.
    /// </summary>
    public static int DailyFurnitureRateIndex => GetIntValue("DailyFurnitureRateIndex");

    public static int Const_PiggyBank_AvailableTime => GetIntValue("Const_PiggyBank_AvailableTime");

    public static int Const_VIPDiscountLevel => GetIntValue("Const_VIPDiscountLevel");

    public static int Const_InAppCoin_Tag => GetIntValue("Const_InAppCoin_Tag");

    public static int Const_Inhouse_Reward_Amount => GetIntValue("Const_Inhouse_Reward_Amount");

    public static int Const_SeasonalPass_ClearPrice => GetIntValue("Const_SeasonalPass_ClearPrice");

    public static int Const_SeasonalPass_MultipleStarCoin => GetIntValue("Const_SeasonalPass_MultipleStarCoin");

    /// <summary>Stored in tenths.</summary>
    public static float Const_SeasonalGoods_Conversion => GetFloatValue("Const_SeasonalGoods_Conversion");

    /// <summary>
    /// The furniture limits are not enforced here, so code that raises a level or places a piece
    /// has to compare against them itself.
    /// </summary>
    public static int Max_Level_Furniture => GetIntValue("Max_Level_Furniture");

    public static int Furniture_Max_SetAmount => GetIntValue("Furniture_Max_SetAmount");

    public static int Furniture_Max_Size => GetIntValue("Furniture_Max_Size");

    /// <summary>
    /// The two slots are priced by separate keys, with no formula linking them.
    /// </summary>
    public static int Const_SNG_Slot1_Price => GetIntValue("Const_SNG_Slot1_Price");

    public static int Const_SNG_Slot2_Price => GetIntValue("Const_SNG_Slot2_Price");

    public static int Max_Level_Manager => GetIntValue("Max_Level_Manager");

    /// <summary>
    /// Read as an integer although it is called a ratio, so it does not share the tenths scale of
    /// the float settings.
    /// </summary>
    public static int Const_Manager_Upgrade_CoinRatio => GetIntValue("Const_Manager_Upgrade_CoinRatio");

    public static int Const_HUDTopRolling_Time => GetIntValue("Const_HUDTopRolling_Time");
}
