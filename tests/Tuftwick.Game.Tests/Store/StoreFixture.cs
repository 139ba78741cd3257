/*
 * Starts a game for the store tests, tops the stands up to the requested number and rebuilds them
 * from the saved stage data. The tests dispose it to end the game.
 */
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Store;

/// <summary>A started game with the store's stands made to order.</summary>
public sealed class StoreFixture : IDisposable
{
    public StoreFixture(int stands = 5)
    {
        Game.StartPlay();
        var stage = UserData.instance.stageData;
        // Only adds: a save that already has more stands keeps them.
        while (stage.GetStandCount() < stands)
        {
            stage.AddStandCondition();
        }

        Store.InitStand();
    }

    public GameHost Game { get; } = new();

    public StoreManager Store => Game.Scene.storeManager!;

    public static BreadInfo Bread(int index) => TableManager.instance._dataBread.GetInfo(index)!;

    public void Put(int stand, int bread, int amount, bool royal = false)
    {
        UserData.instance.stageData.SetStandCondition(stand, bread, amount, royal);
        // The stands are rebuilt here, so references taken earlier may be stale.
        Store.InitStand();
    }

    public void Dispose() => Game.Dispose();
}
