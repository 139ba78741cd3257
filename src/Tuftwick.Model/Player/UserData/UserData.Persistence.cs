using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>Loading and saving the whole state in its fixed order, the debug delete and the wipe of a new season's data.</summary>
public sealed partial class UserData
{
    /// <summary>
    /// Loads every section in the fixed order. A damaged store is first set aside and replaced by the last good backup
    /// (or by nothing, with the player told before the new game starts); it never counts as an unfinished tutorial.
    /// The backup is renewed only after a load that succeeded. <paramref name="check"/>, begun earlier on a worker, spares
    /// the main thread the parse of every section. Always true.
    /// </summary>
    public bool Load_AllData(StoreCheck? check = null)
    {
        SaveGuard.MendDamagedStore(check);

        // The backup is the texts as they were judged good, not as the load rewrites them: the load renews the access
        // stamp before the time away is paid, so a backup taken after it paired the old floor with the new stamp and a
        // restore lost that time away.
        var judged = SaveGuard.StoredTexts();
        var wiped = LoadSections();
        SaveGuard.RenewBackup(wiped ? null : judged);
        return true;
    }

    /// <summary>Loads the sections; true when the store was wiped for an unfinished first tutorial.</summary>
    private bool LoadSections()
    {
        var store = GameApp.Current.Preferences;
        var wiped = false;
        _othersData.Load_OthersData();
        if (!_othersData.isClearTutorial(Config(ConfigKey.TutorialLimit_MainTutorial)))
        {
            SaveGuard.Wipe(store);
            _othersData.Init_OthersData();
            _othersData.Save_OthersData();
            wiped = true;
        }

        Load_GoodsData();
        Load_CollectionData();
        Load_ItemInventoryData();
        _furnitureData.Load_FurnitureData();
        _seasonalData.Load_SeasonalData();
        _stageData = new UserStageData(false);
        _stageData.Load_StageData();
        _seasonal_StageData = new UserStageData(true);
        _seasonal_StageData.Load_StageData();
        _questData.Load_QuestData();
        _seasonal_QuestData.Load_QuestData();
        _dailyData.Load_DailyData();
        _purchaseData.Load_PurchaseData();
        _settingsData.Load_SettingsData();
        Set_AllBuff();
        var local = store.GetString(SAVE_KEY.LocalData, "");
        if (local.Length > 0)
        {
            _userLocalData = JsonRead.Inner(local, ReadLocalData);
        }

        var funnel = store.GetString(SAVE_KEY.FunnelLogData, "");
        if (funnel.Length > 0)
        {
            _userFunnelLogData = JsonRead.Inner(funnel, ReadFunnelLog);
        }

        Load_CostumeData();
        Load_ThemeData();
        return wiped;
    }

    /// <summary>Writes all 17 sections through the save path, in the fixed order.</summary>
    public void Save_AllData()
    {
        Save_GoodsData();
        Save_CollectionData();
        Save_ItemInventoryData();
        _furnitureData.Save_FurnitureData();
        main_StageData.Save_StageData();
        seasonal_StageData.Save_StageData();
        _questData.Save_QuestData();
        _seasonal_QuestData.Save_QuestData();
        _dailyData.Save_DailyData();
        _purchaseData.Save_PurchaseData();
        _settingsData.Save_SettingsData();
        _othersData.Save_OthersData();
        _seasonalData.Save_SeasonalData();
        Save_CostumeInventoryData();
        Save_EquippedCostumeData();
        Save_ThemeInventoryData();
        Save_EquippedThemeData();
    }

    /// <summary>The debug panel's delete: on OK every key goes and the game quits.</summary>
    public void Delete_AllData() => Receivers.Popups.ShowOkMessage(
        "세이브 데이터를 삭제하고 게임을 종료합니다.",
        "데이터 삭제",
        () =>
        {
            Receivers.Stage.MarkGameLoading();
            GameApp.Current.Preferences.DeleteAll();
            Receivers.Stage.QuitGame();
        });

    /// <summary>A new season record: fresh seasonal stage and quests, main customers only, an empty seasonal wallet.</summary>
    public void Delete_SeasonalData()
    {
        Receivers.Log.Info("$ [ Delete SeasonalData! ]");
        _seasonal_StageData?.Retire();
        _seasonal_QuestData.Retire();
        _seasonal_StageData = new UserStageData(true);
        _seasonal_StageData.InitStageData();
        _seasonal_QuestData = new UserQuestData(true);
        _seasonal_QuestData.Save_QuestData();
        Remove_SeasonalCustomerCollection();
        _seasonalGoods = [];
        Save_GoodsData();
    }
}
