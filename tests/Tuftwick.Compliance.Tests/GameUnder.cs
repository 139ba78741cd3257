using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Compliance.Tests;

/// <summary>
/// What lies under the package's canvas in these tests: a game screen with the shop as its backdrop, one button over
/// all of it, and a listener for the back key, counting what reaches the game.
/// </summary>
internal sealed class GameUnder : Component
{
    public int Clicks { get; private set; }

    public int BackKeys { get; private set; }

    public static GameUnder Build()
    {
        var go = new GameObject("GameCanvas", ui: true);
        go.AddComponent<Canvas>();
        var backdrop = new GameObject("GameButton", go.Transform, ui: true).RectTransform.Stretch();
        backdrop.GameObject.AddComponent<Image>().Sprite = Sprites.Get("SpritesBG", "Img_Store_Main");
        var under = go.AddComponent<GameUnder>();
        backdrop.GameObject.AddComponent<Button>().OnClick.AddListener(() => under.Clicks++);
        return under;
    }

    protected override void Update()
    {
        if (App.Input.GetKeyDown(Key.Escape))
        {
            BackKeys++;
        }
    }
}

/// <summary>Pointer, keys and pictures for a harness whose canvas is drawn.</summary>
internal static class Player
{
    /// <summary>Presses and releases at the named control's centre, failing as a player would when it is covered.</summary>
    public static void Click(this ComplianceHarness h, string name)
    {
        var p = h.In(() => UiSystem.Of(h.App).PointToClick(name));
        h.ClickAt(p);
    }

    public static void ClickAt(this ComplianceHarness h, Vector2 p)
    {
        h.App.Input.Enqueue(InputEvent.Move(p.X, p.Y));
        h.App.Input.Enqueue(InputEvent.Down(p.X, p.Y));
        h.Step(1 / 60.0);
        h.App.Input.Enqueue(InputEvent.Up(p.X, p.Y));
        h.Step(1 / 60.0);
    }

    public static void Send(this ComplianceHarness h, params InputEvent[] events)
    {
        foreach (var e in events)
        {
            h.App.Input.Enqueue(e);
        }

        h.Step(1 / 60.0);
    }

    public static void Type(this ComplianceHarness h, string text) => h.Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Lets fades and layouts settle: half a second in frames of a sixtieth.</summary>
    public static void Settle(this ComplianceHarness h)
    {
        for (var i = 0; i < 30; i++)
        {
            h.Step(1 / 60.0);
        }
    }

    /// <summary>Draws the screen to artifacts/screens/compliance/<paramref name="name"/>.png and returns what the gallery would fail on.</summary>
    public static IReadOnlyList<string> Picture(this ComplianceHarness h, string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(h.App.Screen.Width, h.App.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        h.App.Render(surface.Canvas);
        SpriteLibrary.Of(h.App).WaitForRescale();
        h.App.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ScreensFolder(), name + ".png"), data.ToArray());
        return ViewProblems.Of(h.App);
    }

    private static string ScreensFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                return Directory.CreateDirectory(Path.Combine(dir.FullName, "artifacts", "screens", "compliance")).FullName;
            }
        }

        return Directory.CreateTempSubdirectory("screens").FullName;
    }
}
