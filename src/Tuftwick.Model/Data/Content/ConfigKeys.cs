/*
 * Keeps two fixed lists of config key names as plain strings; nothing here looks a value up. The
 * second list picks out the keys whose value points into the item table, and each of its entries
 * also stands in the first, so a new item key belongs in both. The name alone does not tell which
 * keys those are: DoughLevelToday and GetAllConsumableItem are in the second list, while
 * String_Index_Dough and DailyQuest_SeasonalIndex are only in the first.
 */
namespace Tuftwick.Model.Data.Content;

/// <summary>
/// Every config key the code reads, spelled as in the config table: the typed settings and the keys read by name.
/// A test holds this list in step with <see cref="GameConfig"/> and the player state's key names.
/// </summary>
public static class ConfigKeys
{
    /// <summary>
    /// Typed settings, such as the SeasonalStoreThemeItemIndex that the theme view reads from
    /// GameConfig, stand beside keys looked up by a string. The compiler does not check these
    /// strings, so a misspelt one still builds. Copy names exactly instead of following a pattern,
    /// because word order and underscores vary: Const_Trash_CoolTime stands beside TrashTouch_Min,
    /// and Init_Count_Storage and Init_Count_StorageRow are two different keys. Numbered keys are
    /// written out one by one, as with PackageOpen_1 to PackageOpen_4, so a further number needs
    /// its own entry.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "CoinIndex", "GemIndex", "TicketIndex", "StarCoinIndex", "VIPIndex", "AdBlockIndex", "PiggyBank1Index", "PiggyBank2Index", "PiggyBank3Index",
        "SeasonalKitchenThemeItemIndex", "SeasonalStoreThemeItemIndex", "SlotTrayIndex", "SlotOvenIndex", "SlotStandIndex", "SlotStorageIndex",
        "SlotRefrigeratorIndex", "DoughLevelMinusOne", "DoughLevelMinusTwo", "DoughLevelMinusThree", "DoughLevelToday", "SeasonalFreeBoxIndex",
        "SeasonalNormalBoxIndex", "SeasonalRareBoxIndex", "SeasonalUniqueBoxIndex", "SeasonalLegendaryBoxIndex", "MainFreeBoxIndex",
        "MainNormalBoxIndex", "MainRareBoxIndex", "MainUniqueBoxIndex", "MainLegendaryBoxIndex", "BakeBoosterIndex", "SellBoosterIndex",
        "PromotionBoosterIndex", "DoughBoosterIndex", "SeasonalBakeBoosterIndex", "SeasonalSellBoosterIndex", "SeasonalPromotionBoosterIndex",
        "SeasonalDoughBoosterIndex", "GetAllConsumableItem", "GetAllSeasonalConsumableItem", "GetRandomConsumableItem",
        "Const_ConsumableItem_Duration", "Const_ConsumableItem_AddTime", "Const_BakeBooster_Modifier", "Const_SellBooster_Modifier",
        "Const_PromotionBooster_Modifier", "Const_DoughBooster_Modifier", "Init_Count_Tray", "Init_Count_Oven", "Init_Count_Stand",
        "Init_Count_Storage", "Init_Count_Refrigerator", "Init_Count_StorageRow", "Construct_Max_Tray", "Construct_Max_Oven", "Construct_Max_Stand",
        "Construct_Seconds_Per_Gem", "Construct_Free_Time", "Construct_Ads_MinTime", "Max_ConstructionTimeAd", "Const_Dough_CoolTime",
        "Const_Dough_TouchTime", "Const_Promotion_CoolTime", "Const_Promotion_TouchTime", "Const_Sale_CoolTime", "Const_Sale_TouchTime",
        "Const_Trash_CoolTime", "Const_CleanNPC_Duration", "Const_CleanNPC_CoolTime", "Const_MilkAD_CoolTime", "Merge_Tutorial_Time",
        "Const_Customer_Amount", "Const_Customer_CoolTime", "Const_Customer_LeafletAccept", "Const_Customer_OtherBread",
        "Const_Customer_WalkSpeed_Min", "Const_Customer_WalkSpeed_Max", "Customer_Max_BreadCount", "Customer_Max_HeartLevel", "Const_Trash_Amount",
        "Const_Trash_AmountLeaflet", "TrashTouch_Min", "TrashTouch_Max", "Const_Influencer_Customer_Amount", "Const_Influencer_AD_CoolTime",
        "Const_Influencer_Pass_CoolTime", "Const_Bread_MaxLevel_Main", "Const_Bread_MaxLevel_Seasonal", "Const_RoyalBread_DoubleLevel",
        "Shop_Bread_Price_Value", "String_Index_Dough", "String_Index_Royal", "Const_Dough_Bonus_Rate", "Milk_Max_MinCount", "Milk_Max_MaxCount",
        "Const_Offline_RewardTime", "Const_Sale_Offline_CoolTime", "Offline_AutoReward_MaxTime", "Offline_AutoReward_Term",
        "Offline_AutoReward_Percent", "Offline_Reward_BreadRatio", "Offline_Reward_Upgrade", "Offline_SeasonalReward_Upgrade",
        "Quest_Max_ProgressCount", "Quest_Max_DailyCount", "QuestSortAnyCustomer", "QuestSortAnyBread", "DailyQuest_SeasonalIndex",
        "Const_Quest_Coin_UpgradeValue", "Const_Quest_Gem_UpgradeValue", "Const_Quest_Ticket_UpgradeValue", "TutorialLimit_MainTutorial",
        "TutorialLimit_ShopTutorial", "TutorialLimit_RouletteTutorial", "TutorialLimit_SeasonalTutorial", "TutorialLimit_FixBoxIndex",
        "Min_TutorialFinishLevel", "Const_Delivery_CountTime", "Const_Delivery_CoolTime", "Delivery_Bread_Count", "Max_DeliveryBreadShow",
        "Min_DeliveryGift", "Rate_DeliveryGiftTicket", "Min_DeliveryGiftTicket", "Max_DeliveryGiftTicket", "Min_DeliveryGiftGem",
        "Max_DeliveryGiftGem", "Const_Roulette_CoolTime", "Max_Roulette_Chance", "Max_RouletteItem_Count", "Const_Roulette_SpinDuration",
        "Const_FreeBox_CoolTime", "Const_DailyShop_CoolTime", "Daily_Shop_AD_Amount", "DailyFurnitureRateIndex", "FurniturePrice_Normal",
        "FurniturePrice_Rare", "FurniturePrice_Unique", "FurniturePrice_Legendary", "Const_PiggyBank_AvailableTime", "Const_VIPDiscountLevel",
        "Const_InAppCoin_Tag", "Const_Inhouse_Reward_Amount", "Const_SeasonalPass_ClearPrice", "Const_SeasonalPass_MultipleStarCoin",
        "Const_SeasonalGoods_Conversion", "Max_Level_Furniture", "Furniture_Max_SetAmount", "Furniture_Max_Size", "Const_SNG_Slot1_Price",
        "Const_SNG_Slot2_Price", "Max_Level_Manager", "Const_Manager_Upgrade_CoinRatio", "Const_HUDTopRolling_Time", "PackageOpen_1",
        "PackageOpen_2", "PackageOpen_3", "PackageOpen_4", "SeasonalPassHawaiiIndex", "SeasonalPassWinterIndex", "SeasonalPassGardenIndex",
        "SeasonalPassBlossomIndex", "SeasonalPassAmusementParkIndex", "SeasonalPassWesternIndex", "SeasonalPassSpaceIndex",
        "SeasonalPassHalloweenIndex", "SeasonalPassXmasIndex",
    ];

    /// <summary>The keys whose value is an item index of the item table.</summary>
    public static readonly IReadOnlyList<string> ItemIndexes =
    [
        "CoinIndex", "GemIndex", "TicketIndex", "StarCoinIndex", "VIPIndex", "AdBlockIndex", "PiggyBank1Index", "PiggyBank2Index", "PiggyBank3Index",
        "SeasonalKitchenThemeItemIndex", "SeasonalStoreThemeItemIndex", "SeasonalPassHawaiiIndex", "SeasonalPassWinterIndex",
        "SeasonalPassGardenIndex", "SeasonalPassBlossomIndex", "SeasonalPassAmusementParkIndex", "SeasonalPassWesternIndex",
        "SeasonalPassSpaceIndex", "SeasonalPassHalloweenIndex", "SeasonalPassXmasIndex", "SlotTrayIndex", "SlotOvenIndex", "SlotStandIndex",
        "SlotStorageIndex", "SlotRefrigeratorIndex", "DoughLevelMinusOne", "DoughLevelMinusTwo", "DoughLevelMinusThree", "DoughLevelToday",
        "SeasonalFreeBoxIndex", "SeasonalNormalBoxIndex", "SeasonalRareBoxIndex", "SeasonalUniqueBoxIndex", "SeasonalLegendaryBoxIndex",
        "MainFreeBoxIndex", "MainNormalBoxIndex", "MainRareBoxIndex", "MainUniqueBoxIndex", "MainLegendaryBoxIndex", "BakeBoosterIndex",
        "SellBoosterIndex", "PromotionBoosterIndex", "DoughBoosterIndex", "SeasonalBakeBoosterIndex", "SeasonalSellBoosterIndex",
        "SeasonalPromotionBoosterIndex", "SeasonalDoughBoosterIndex", "GetAllConsumableItem", "GetAllSeasonalConsumableItem",
        "GetRandomConsumableItem", "TutorialLimit_FixBoxIndex",
    ];
}
