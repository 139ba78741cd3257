/*
 * Fixes the strings under which the game's state is stored, at two levels: section keys name whole
 * entries in the store, and the grouped keys below them name values inside a section. A section
 * class uses both, as UserSettingsData does when it opens SettingsData and then takes SoundEnable,
 * BGMEnable and Language from it. Sections lists the section keys in save order, and AllTextKeys
 * extends it with LocalData and FunnelLogData. Static initializers run in textual order, so
 * Sections has to stay declared above AllTextKeys, which spreads it.
 */
namespace Tuftwick.Model.Player;

/// <summary>Keys of the stored game; the misspellings are part of the stored format and must stay.</summary>
public static class SAVE_KEY
{
    /// <summary>
    /// The constants are compiled into the assemblies that use them, so after a value changes,
    /// those assemblies must be rebuilt or they keep the old string.
    /// </summary>
    public const string GoodsData = "Save_GoodsData";
    /// <summary>
    /// Declaration order is not save order: Sections puts CollectionData before this key.
    /// </summary>
    public const string ItemInventoryData = "Save_ItemInventoryData";
    public const string CollectionData = "Save_CollectionData";
    public const string FurnitureData = "Save_FurnitureData";
    public const string StageData = "Save_StageData";
    public const string SeasonalStageData = "Save_Seasonal_StageData";
    public const string QuestData = "Save_QuestData";
    public const string SeasonalQuestData = "Save_Seasonal_QuestData";
    public const string DailyData = "Save_DailyData";
    public const string PurchaseData = "Save_PurchaseData";
    /// <summary>
    /// When nothing is found under this key, the settings count as a first run: sound and music go
    /// on, the language comes from the system, and the result is saved.
    /// </summary>
    public const string SettingsData = "Save_SettingsData";
    public const string OthersData = "Save_OthersData";
    /// <summary>
    /// When nothing is found under this key, the season record starts with no season (-1) and a
    /// pass level of 0, and is saved that way.
    /// </summary>
    public const string SeasonalData = "Save_SeasonalData";
    public const string CostumeInventoryData = "Save_CostumeInventoryData";
    public const string EquippedCostumeData = "Save_EquippedCostumeData";
    public const string ThemeInventoryData = "Save_ThemeInventoryData";
    public const string EquippedThemeData = "Save_EquippedThemeData";
    public const string LocalData = "Local_Data";
    public const string FunnelLogData = "FunnelLog_Data";
    /// <summary>
    /// Belongs to neither Sections nor AllTextKeys, so code that walks those lists does not reach
    /// it.
    /// </summary>
    public const string ForceShowPiggyBankPopup = "ForceShowPiggyBankPopup_Data";

    // Wallet, items, collections, costumes, themes.
    public const string Goods = "goods";
    public const string SeasonalGoods = "seasonalGoods";
    public const string ItemInventory = "itemInventory";
    public const string Collection = "collection";
    public const string CostumeInventory = "costumeInventory";
    public const string EquippedCostume = "equippedCostume";

    // Stage.
    public const string TrayCondition = "TrayCondition_Data";
    public const string OvenCondition = "OvenCondition_Data";
    public const string StorageCondition = "StorageCondition_Data";
    public const string StandCondition = "StandCondition_Data";
    public const string WaitCustomerCondition = "WaitCustomerCondition_Data";
    public const string CustomerCondition = "CustomerCondition_Data";
    /// <summary>
    /// Spelled "Condtion" in the stored string, unlike the constant, so a search of saved data for
    /// the correct spelling finds nothing.
    /// </summary>
    public const string ManagerCondition = "ManagerCondtion_Data";
    public const string AddMilkAmount = "AddMilkAmount_Data";
    public const string NowMilkAmount = "NowMilkAmount_Data";
    public const string MilkADTime = "MilkADTime_Data";
    public const string CleanTime = "CleanTime_Data";
    public const string SlotConstructHistory = "SlotConstructHistory_Data";
    public const string DeliveryTime = "DeliveryTime_Data";
    public const string Delivery = "Delivery_Data";
    public const string DeliveryAdditional = "DeliveryAdditional_Data";
    public const string RefrigeratorCondition = "RefrigeratorCondition_Data";
    public const string ApplyingItemEndTicks = "ApplyingItemEndTicks_Data";
    public const string BreadLevel = "BreadLevel_Data";
    public const string IsFirstOpen = "IsFirstOpen_Data";

    // Quests.
    public const string QuestOrder = "QustOrder_Data";
    public const string ClearQuest = "ClearQuest_Data";
    public const string UserQuestItem = "UserQuestItem_Data";
    public const string UserDailyQuestCondition = "UserDailyQuestCondition_Data";
    public const string UserDailyQuestItem = "UserDailyQuestItem_Data";
    public const string QuestRewardCount = "QuestRewardCount_Data";

    // Furniture.
    public const string Furniture = "furniture";
    public const string Floor = "floor";
    public const string WallPaper = "wallPaper";
    public const string SetFurniture = "setFurniture";
    public const string SngSlotAmount = "sngSlotAmount";
    public const string NowSlotOrder = "nowSlotOrder";

    // Daily.
    public const string LastAccessTime = "LastAccessTime_Data";
    public const string LastSeasonalAccessTime = "LastSeasonalAccessTime_Data";
    /// <summary>
    /// Suffixes vary from key to key: this one has no "_Data", while others do. A stored string
    /// therefore cannot be worked out from its constant's name; look it up here.
    /// </summary>
    public const string RouletteChance = "Roulette_Chance";
    public const string RouletteSeasonalChance = "RouletteSeasonal_Chance";
    public const string RouletteUnreceived = "Roulette_Unreceived";
    public const string DailyShop = "DailyShop_Data";
    public const string DailyShopSeasonal = "DailyShopSeasonal_Data";
    public const string UnreceivedOffline = "UnreceivedOffline_Data";
    public const string ShopDailyDough = "ShopDailyDough_Data";
    public const string EventPopupSkip = "EventPopupSkip_Data";
    public const string BoutiquePopupSkip = "BoutiquePopupSkip_Data";

    // Purchases, settings.
    public const string PurchaseDatas = "PurchaseDatas_Data";
    public const string SoundEnable = "SoundEnable_Data";
    public const string BGMEnable = "BGMEnable_Data";
    /// <summary>
    /// Holds the enum number of the language, not its name or a system language tag.
    /// </summary>
    public const string Language = "Language_Data";

    // Others.
    public const string PiggyBankLevel = "PiggyBankLevel_Data";
    public const string PiggyBankAmount = "PiggyBankAmount_Data";
    public const string PiggyBankResetTicks = "PiggyBankResetTicks_Data";
    public const string IsSNGLocked = "IsSNGLocked_Data";
    public const string TutorialOrder = "TutorialOrder_Data";
    public const string AdsWatchingCount = "AdsWatchingCount";
    public const string IsSNSShared = "IsSNSShared_Data";
    public const string LimitedTimePackage = "LimitedTimePackage_Data";
    public const string IsBoutiqueOpened = "IsBoutiqueOpened_Data";
    public const string IsDiscountedVIP = "IsDiscountedVIP_Data";
    public const string OnceRewards = "OnceRewards_Data";

    // Season.
    public const string RecentSeasonalIndex = "RecentSeasonalIndex_Data";
    /// <summary>
    /// Holds a time in ticks, or -1 when unset. The pass counts as active for 10 days after it, and
    /// only for the recorded season.
    /// </summary>
    public const string RecentPassTicks = "RecentPassTicks_Data";
    public const string PassLevel = "PassLevel";
    /// <summary>
    /// Holds a pair of levels, (-1, -1) when missing. The first rises with each accepted reward
    /// level, the second only when that reward is taken with the pass.
    /// </summary>
    public const string PassRewardLevel = "PassRewardLevel_Data";
    /// <summary>
    /// Stored as the number 1 or 0 rather than as a boolean, and the string starts with an
    /// underscore that the constant lacks.
    /// </summary>
    public const string PassFinishReward = "_PassFinishReward_Data";

    /// <summary>The 17 sections in save-all order.</summary>
    public static readonly IReadOnlyList<string> Sections =
    [
        GoodsData, CollectionData, ItemInventoryData, FurnitureData, StageData, SeasonalStageData, QuestData,
        SeasonalQuestData, DailyData, PurchaseData, SettingsData, OthersData, SeasonalData, CostumeInventoryData,
        EquippedCostumeData, ThemeInventoryData, EquippedThemeData,
    ];

    /// <summary>Every string key of the stored game: the sections and the two directly written texts.</summary>
    public static readonly IReadOnlyList<string> AllTextKeys = [.. Sections, LocalData, FunnelLogData];
}
