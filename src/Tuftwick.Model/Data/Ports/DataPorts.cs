using Tuftwick.Engine;

namespace Tuftwick.Model.Data;

/// <summary>
/// Resolves the receivers that the data rules call, through the running application's services.
/// Reads fall back to a fresh player and the main stage while nothing is registered (lookups before the load);
/// actions need their receiver and fail loudly without one.
/// </summary>
public static class DataPorts
{
    private static ServiceRegistry Services => GameApp.Current.Services;

    public static IPlayerDataView Player => Services.TryGet<IPlayerDataView>() ?? NoPlayerData.Instance;

    public static IPlayerGrants Grants => Services.Get<IPlayerGrants>();

    /// <summary>The shown stage; 801 (the main stage) while no scene is registered.</summary>
    public static int NowSeasonalIndex => Services.TryGet<IGameScene>()?.nowSeasonalIndex ?? (int)SeasonalType.Main;

    public static IGameScene Scene => Services.Get<IGameScene>();

    public static IGameClock Clock => Services.Get<IGameClock>();

    public static IEventLog? EventLog => Services.TryGet<IEventLog>();

    public static IQuestProgress? Quests => Services.TryGet<IQuestProgress>();

    public static IResources? Resources => Services.TryGet<IResources>();

    public static IPopups Popups => Services.Get<IPopups>();

    public static IGachaSystem Gacha => Services.Get<IGachaSystem>();

    public static IHud? Hud => Services.TryGet<IHud>();

    public static IEarnEffects? Effects => Services.TryGet<IEarnEffects>();

    public static IFurnitureRoom? FurnitureRoom => Services.TryGet<IFurnitureRoom>();

    public static Log Log => GameApp.Current.Log;

    public static GameRandom Random => GameApp.Current.Random;
}
