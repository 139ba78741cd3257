using System.Globalization;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Start;

/// <summary>
/// The start screen placeholder, shown until the game's own splash scene exists: the title and one button that changes
/// colour on each click. Each click is written to the log ("Start screen placeholder: click N"), which the window test
/// reads. Escape, the back key, quits.
/// </summary>
internal sealed class StartScreenPlaceholder : Component
{
    public const string SceneName = "StartScreenPlaceholder";

    private bool armed;

    public int Clicks { get; private set; }

    /// <summary>The button, in canvas pixels: centred, half the width, a tenth of the height.</summary>
    public static SKRect ButtonRect(ScreenInfo screen)
    {
        float w = screen.Width * 0.5f, h = screen.Height * 0.1f;
        float x = (screen.Width - w) / 2f, y = (screen.Height - h) / 2f;
        return new SKRect(x, y, x + w, y + h);
    }

    /// <summary>Registers the scene and loads it; the placeholder renderer is used unless a real one is registered.</summary>
    public static void Start(GameApp app)
    {
        app.Scenes.Register(SceneName, scene =>
        {
            var screen = new GameObject("Start screen placeholder").AddComponent<StartScreenPlaceholder>();
            if (app.Services.TryGet<IFrameRenderer>() is null or PlaceholderRenderer)
            {
                app.Services.Set<IFrameRenderer>(new PlaceholderRenderer(screen));
            }
        });
        using (app.Enter())
        {
            app.Scenes.LoadSceneNow(SceneName);
        }
    }

    protected internal override void Update()
    {
        var button = ButtonRect(App.Screen);
        foreach (var e in App.Input.FrameEvents)
        {
            switch (e.Kind)
            {
                case InputKind.PointerDown:
                    armed = button.Contains(e.Position.X, e.Position.Y);
                    break;
                case InputKind.PointerUp:
                    if (armed && button.Contains(e.Position.X, e.Position.Y))
                    {
                        Clicks++;
                        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Start screen placeholder: click {Clicks}"));
                    }

                    armed = false;
                    break;
                case InputKind.PointerCancel:
                    armed = false;
                    break;
                case InputKind.KeyDown when e.Key == Key.Escape:
                    App.Quit();
                    break;
            }
        }
    }
}
