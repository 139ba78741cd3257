using Tuftwick.Engine;
using Tuftwick.Model.Player;
using PlayerEventLog = Tuftwick.Model.Player.IEventLog;
using PlayerHud = Tuftwick.Model.Player.IHud;
using PlayerPopups = Tuftwick.Model.Player.IPopups;

namespace Tuftwick.Model.Data;

/// <summary>
/// Resolves the receivers that the data rules call, through the running application's services. The player data is read and
/// changed through <see cref="UserDataView"/> and <see cref="UserDataGrants"/> unless a test registers its own; the shown stage,
/// the game clock, the event log, toasts and red dots are the player side's receivers; the screens' receivers fail loudly when
/// an action needs one that the game has not registered.
/// </summary>
public static class DataPorts
{
    private static ServiceRegistry Services => GameApp.Current.Services;

    public static IPlayerDataView Player => Services.GetOrAdd<IPlayerDataView>(() => new UserDataView());

    public static IPlayerGrants Grants => Services.GetOrAdd<IPlayerGrants>(() => new UserDataGrants());

    /// <summary>The shown stage; 801 (the main stage) while no scene is registered.</summary>
    public static int NowSeasonalIndex => Receivers.NowSeasonalIndex;

    /// <summary>The game clock's local now.</summary>
    public static DateTime Now => TimeHelper.GetCurrentTime();

    public static IGameScene Scene => Services.Get<IGameScene>();

    public static PlayerEventLog EventLog => Receivers.Events;

    public static IQuestManager? Quests => Services.TryGet<IQuestManager>();

    public static IResources? Resources => Services.TryGet<IResources>();

    public static IRewardPopups RewardPopups => Services.Get<IRewardPopups>();

    public static PlayerPopups Popups => Receivers.Popups;

    public static IGachaSystem Gacha => Services.Get<IGachaSystem>();

    public static PlayerHud Hud => Receivers.Hud;

    public static IHudGoods? HudGoods => Services.TryGet<IHudGoods>();

    public static IFlyingEffects? Effects => Services.TryGet<IFlyingEffects>();

    public static IFurnitureRoom? FurnitureRoom => Services.TryGet<IFurnitureRoom>();

    public static Log Log => GameApp.Current.Log;

    public static GameRandom Random => GameApp.Current.Random;
}
