using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The receivers of the running application; a receiver the game has not registered is its do-nothing default.</summary>
public static class Receivers
{
    private static ServiceRegistry Services => GameApp.Current.Services;

    public static IPlayerHud Hud => Services.GetOrAdd<IPlayerHud>(() => new NoPlayerHud());

    public static IPlayerPopups Popups => Services.GetOrAdd<IPlayerPopups>(() => new NoPlayerPopups());

    public static IFloor Floor => Services.GetOrAdd<IFloor>(() => new NoFloor());

    public static IStageView Stage => Services.GetOrAdd<IStageView>(() => new MainStageOnly());

    public static ITutorialState Tutorial => Services.GetOrAdd<ITutorialState>(() => new NoTutorial());

    public static IQuestCounter Quests => Services.GetOrAdd<IQuestCounter>(() => new DirectQuestCounter());

    public static IEventLog Events => Services.GetOrAdd<IEventLog>(() => new NoEventLog());

    public static IEarnPopups Earn => Services.GetOrAdd<IEarnPopups>(() => new NoEarnPopups());

    public static ISaveNotice SaveNotice => Services.GetOrAdd<ISaveNotice>(() => new NoSaveNotice());

    public static IGameTables Tables => Services.GetOrAdd<IGameTables>(() => new TableGameTables());

    public static Log Log => GameApp.Current.Log;

    /// <summary>Whether a seasonal stage is shown (the current stage index is not the main one).</summary>
    public static bool IsSeasonal => Stage.nowSeasonalIndex != StageIndex.Main;

    public static int NowSeasonalIndex => Stage.nowSeasonalIndex;
}
