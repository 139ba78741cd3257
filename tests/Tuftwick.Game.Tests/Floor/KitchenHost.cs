using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>The game started and showing the kitchen, with the player's hands: press, drag and release on kitchen objects.</summary>
public sealed class KitchenHost : IDisposable
{
    public KitchenHost()
        : this(new GameHost())
    {
        Game.StartPlay();
        Game.Scene.SetCanvasCondition(canvasCondition.Merge);
        Game.Step();
    }

    /// <summary>The hands on a game already started, whichever view it shows; disposing disposes the game.</summary>
    public KitchenHost(GameHost game) => Game = game;

    public GameHost Game { get; }

    public MergeManager Kitchen => Game.Scene.mergeManager!;

    public UserStageData Stage => UserData.instance.stageData;

    /// <summary>The window pixel at the centre of an object of the kitchen.</summary>
    public Vector2 PixelOf(GameObject go) => UiSystem.Of(Game.App).ScreenCenterOf(go);

    /// <summary>Puts breads on trays by bread order (list position), -1 empty, and rebuilds the kitchen.</summary>
    public void Lay(params int[] orders)
    {
        var breads = TableManager.instance._dataBread;
        for (var i = 0; i < Stage.GetTrayCount(); i++)
        {
            Stage.SetTrayCondition(i, i < orders.Length && orders[i] >= 0 ? breads.GetIndexByOrder(orders[i], false) : -1);
        }

        Kitchen.InitTray();
        Game.Step();
    }

    public int[] TrayOrders() =>
        [.. Enumerable.Range(0, Stage.GetTrayCount()).Select(i => Stage.GetTrayCondition(i) < 0 ? -1 : TableManager.instance._dataBread.GetBreadOrder(Stage.GetTrayCondition(i)) - 1)];

    /// <summary>A drag from the dough on tray <paramref name="from"/> to a pixel, released there.</summary>
    public void Drag(int from, Vector2 to, bool cancel = false)
    {
        Game.Host.DragPixels(PixelOf(Kitchen.trays[from]._dough!.GameObject), to, 4, cancel: cancel);
    }

    /// <summary>Two quick clicks on an object, as an impatient player gives them, and a frame.</summary>
    public void DoubleClick(GameObject go)
    {
        var p = PixelOf(go);
        Game.Host.ClickScreen(p.X, p.Y);
        Game.Host.ClickScreen(p.X, p.Y);
        Game.Step();
    }

    /// <summary>A press on the dough of tray <paramref name="tray"/>, held.</summary>
    public void Press(int tray)
    {
        var p = PixelOf(Kitchen.trays[tray]._dough!.GameObject);
        Game.Host.Enqueue(InputEvent.Move(p.X, p.Y));
        Game.Host.Enqueue(InputEvent.Down(p.X, p.Y));
        Game.Step();
    }

    /// <summary>The held pointer moves over tray <paramref name="tray"/>; its pixel is returned.</summary>
    public Vector2 MoveOver(int tray)
    {
        var p = PixelOf(Kitchen.trays[tray].GameObject);
        Game.Host.Enqueue(InputEvent.Move(p.X, p.Y));
        Game.Step();
        return p;
    }

    public void Release(Vector2 p) => Game.Host.Enqueue(InputEvent.Up(p.X, p.Y));

    public void DragTo(int from, int toTray) => Drag(from, PixelOf(Kitchen.trays[toTray].GameObject));

    public void Dispose() => Game.Dispose();
}
