/*
 * Gives the player state one static point to reach the HUD, popups, floor, scene and remote-save
 * hooks without depending on who implements them. Each receiver property asks the current
 * application's registry for its interface and supplies a fallback factory, so callers need no
 * null checks.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The receivers of the running application; a receiver the game has not registered is its do-nothing default.</summary>
public static class Receivers
{
    /// <summary>
    /// Looked up on every access rather than cached, so the receivers follow whichever application
    /// is current.
    /// </summary>
    private static ServiceRegistry Services => GameApp.Current.Services;

    public static IHud Hud => Services.GetOrAdd<IHud>(() => new NoHud());

    public static IPopups Popups => Services.GetOrAdd<IPopups>(() => new NoPopups());

    public static IFloor Floor => Services.GetOrAdd<IFloor>(() => new NoFloor());

    /// <summary>
    /// The fallback starts at stage 801, so `IsSeasonal` is false until its index is changed.
    /// </summary>
    public static IStageView Stage => Services.GetOrAdd<IStageView>(() => new MainStageOnly());

    public static ITutorialState Tutorial => Services.GetOrAdd<ITutorialState>(() => new NoTutorial());

    /// <summary>
    /// This fallback does real work: it adds the count directly to the quest state.
    /// </summary>
    public static IQuestProgress Quests => Services.GetOrAdd<IQuestProgress>(() => new DirectQuestProgress());

    public static IEventLog Events => Services.GetOrAdd<IEventLog>(() => new NoEventLog());

    public static IEarnPopups Earn => Services.GetOrAdd<IEarnPopups>(() => new NoEarnPopups());

    public static ISaveNotice SaveNotice => Services.GetOrAdd<ISaveNotice>(() => new NoSaveNotice());

    /// <summary>
    /// With the fallback, `Qell_SaveLoad` reports failure before posting anything.
    /// </summary>
    public static IPlayerAccount Account => Services.GetOrAdd<IPlayerAccount>(() => new NoAccount());

    public static IPlayerDataSwap PlayerDataSwap => Services.GetOrAdd<IPlayerDataSwap>(() => new NoPlayerDataSwap());

    public static IGameTables Tables => Services.GetOrAdd<IGameTables>(() => new GameTables());

    public static Log Log => GameApp.Current.Log;

    /// <summary>Whether a seasonal stage is shown (the current stage index is not the main one).</summary>
    public static bool IsSeasonal => Stage.NowSeasonalIndex != StageIndex.Main;

    public static int NowSeasonalIndex => Stage.NowSeasonalIndex;
}
