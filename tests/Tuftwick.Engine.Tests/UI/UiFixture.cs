using System.Numerics;

namespace Tuftwick.Engine.Tests;

/// <summary>An application with one screen canvas at the reference size, so window pixels are canvas units with y flipped.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 720, int height = 1280)
    {
        App = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = width, ScreenHeight = height, LogSink = Log });
        using (App.Enter())
        {
            Canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
        }
    }

    public MemoryLogSink Log { get; } = new();
    public GameApp App { get; }
    public Canvas Canvas { get; }
    public UiSystem Ui => UiSystem.Of(App);

    /// <summary>Makes an interface object under <paramref name="parent"/> (the canvas when null) placed by its bottom-left corner in canvas units.</summary>
    public RectTransform Box(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        using (App.Enter())
        {
            var rt = new GameObject(name, parent ?? Canvas.Transform, ui: true).RectTransform;
            rt.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h), Vector2.Zero);
            return rt;
        }
    }

    public T Add<T>(RectTransform rt)
        where T : Component, new()
    {
        using (App.Enter())
        {
            return rt.GameObject.AddComponent<T>();
        }
    }

    /// <summary>Window pixels of a canvas point (y up) on this fixture's screen.</summary>
    public Vector2 Pixel(float x, float y)
    {
        Ui.UpdateLayout();
        return new(x * App.Screen.Width / Canvas.Size.X, App.Screen.Height - (y * App.Screen.Height / Canvas.Size.Y));
    }

    public void Step(params InputEvent[] events)
    {
        foreach (var e in events)
        {
            App.Input.Enqueue(e);
        }

        App.Step(1 / 60.0);
    }

    /// <summary>Clicks the named control at its centre as a player would, failing when something covers it.</summary>
    public void Click(string name)
    {
        var p = Ui.PointToClick(name);
        Step(InputEvent.Down(p.X, p.Y), InputEvent.Up(p.X, p.Y));
    }

    public void Dispose() => App.Dispose();
}
