/*
 * Holds the player's state as fields that the rest of the class loads, changes and saves. There is
 * one instance per running application, reached through instance. Main and seasonal stages and
 * quests are separate objects, and stageData and GetUserQuestData pick between them by the stage
 * shown at the time of the call. Loading and a season reset replace some of these objects, so
 * callers should fetch them again instead of keeping a reference.
 */
using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>The one owner of the player's state: wallet, items, collections, costumes, themes, counters and every part.</summary>
public sealed partial class UserData
{
    public OrderedDictionary<int, int> _goods = [];
    public OrderedDictionary<int, int> _seasonalGoods = [];
    /// <summary>
    /// Listeners by goods index, shared by both wallets. They are not saved, and they belong to
    /// this object, so another instance does not inherit them.
    /// </summary>
    private readonly Dictionary<int, Action<int>?> _goodsChangedAction = [];
    public OrderedDictionary<int, OrderedDictionary<int, int>> _collection = [];
    /// <summary>
    /// One inventory serves both the main and the seasonal stage.
    /// </summary>
    public OrderedDictionary<int, int> _itemInventory = [];
    public UserFurnitureData _furnitureData = new();
    public UserStageData? _stageData;
    public UserStageData? _seasonal_StageData;
    public UserQuestData _questData = new(false);
    public UserQuestData _seasonal_QuestData = new(true);
    public UserDailyData _dailyData = new();
    public UserPurchaseData _purchaseData = new();
    public UserSettingsData _settingsData = new();
    public UserOthersData _othersData = new();
    public UserSeasonalData _seasonalData = new();
    public List<int> _costumeInventory = [];
    public OrderedDictionary<int, int> _equippedCostume = [];
    public OrderedDictionary<int, List<int>> _themeInventory = [];
    /// <summary>
    /// Item1 is the kitchen theme and Item2 the store theme.
    /// </summary>
    public (int, int) _equippedTheme;
    public OrderedDictionary<int, float> _userBuffData = [];
    public OrderedDictionary<string, int> _userLocalData = [];
    public List<string> _userFunnelLogData = [];

    /// <summary>The running application's player state, made empty (not loaded) on first use; a loaded remote save replaces it.</summary>
    public static UserData instance
    {
        get => GameApp.Current.Services.GetOrAdd(() => new UserData());
        set => GameApp.Current.Services.Set(value);
    }

    public UserFurnitureData furnitureData => _furnitureData;

    /// <summary>
    /// Created on first use if nothing was loaded; the new stage is not read from the store here.
    /// </summary>
    public UserStageData main_StageData => _stageData ??= new UserStageData(false);

    public UserStageData seasonal_StageData => _seasonal_StageData ??= new UserStageData(true);

    /// <summary>The stage shown.</summary>
    public UserStageData stageData => Receivers.IsSeasonal ? seasonal_StageData : main_StageData;

    public UserDailyData dailyData => _dailyData;

    public UserPurchaseData purchaseData => _purchaseData;

    public UserSettingsData settingsData => _settingsData;

    public UserOthersData othersData => _othersData;

    public UserSeasonalData seasonalData => _seasonalData;

    /// <summary>
    /// fixMain gives the main quests even while a season is shown.
    /// </summary>
    public UserQuestData GetUserQuestData(bool fixMain) => fixMain || !Receivers.IsSeasonal ? _questData : _seasonal_QuestData;

    public int Get_BreadLevel() => stageData.Get_BreadLevel();

    public int Get_BreadLevel(bool isMain) => (isMain ? main_StageData : seasonal_StageData).Get_BreadLevel();

    private static IGameTables Tables => Receivers.Tables;

    private static int Config(string name) => Receivers.Tables.Setting(name);
}
