using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Hangs the player side's answers to the tables' ports on an application.</summary>
public static class PlayerPorts
{
    /// <summary>
    /// Registers the player view, the grants, the game clock and the shown stage for the tables. Call it after the
    /// game registered its <see cref="IStageView"/> (the do-nothing main stage is used otherwise).
    /// </summary>
    public static void Register(GameApp app)
    {
        var services = app.Services;
        services.Set<IPlayerDataView>(new PlayerDataView());
        services.Set<IPlayerGrants>(new PlayerGrants());
        services.Set<IGameClock>(new PlayerClock());
        services.Set<IGameScene>(services.GetOrAdd<IStageView>(() => new MainStageOnly()));
    }
}
