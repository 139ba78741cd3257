using System.Diagnostics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Tools.Gallery;
using Tuftwick.Tools.Gallery.Screens;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// Opening a screen: the worst frame (step and draw at 720 x 1280, each frame waited for until drawn, as a window draws
/// every frame) from the click or call that opens it until it has stood a second, on the gallery's prepared save. On the
/// window's GL surface where there is a display, else on a CPU surface.
/// </summary>
internal static class OpeningBenchmark
{
    public static void Run(string assets)
    {
        if (!GlSurface.TryRun(720, 1280, (canvas, finish) => Run(assets, new DrawTarget(canvas, finish, "GL"))))
        {
            using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
            Run(assets, new DrawTarget(surface.Canvas, surface.Flush, "CPU"));
        }
    }

    private static void Run(string assets, DrawTarget target)
    {
        var data = Path.Combine(Path.GetTempPath(), "tuftwick-opening-" + Environment.ProcessId);
        try
        {
            // Past the seasonal tutorial too: its dim would take the clicks that open the screens measured.
            GallerySave.Write(data, Path.Combine(assets, "Data"), extra: user => user.othersData.clearTutorialIndexes.Add(Tuftwick.Model.Data.GameConfig.TutorialLimit_SeasonalTutorial));
            using var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = data, FailOnError = false });
            using var scope = host.App.Enter();
            var canvas = target;

            var watch = Stopwatch.StartNew();
            TuftwickGame.Install(host.App, assets, "en");
            TuftwickGame.Start(host.App);
            Frames(host, canvas, 1, () => false);
            Console.WriteLine($"  (drawn on {target.Name})");
            Measure.Report("launch to splash (install, load, first frame)", $"{watch.Elapsed.TotalMilliseconds:F0} ms (without the process start)", "1.5 s", watch.Elapsed.TotalMilliseconds <= 1500, DesignBudget.Launch);
            var splash = Frames(host, canvas, 60, () => false);
            Measure.Report("opening: the splash's first second", $"worst frame {splash:F1} ms", "no frame over 30 ms", splash <= 30, DesignBudget.Opening);

            GameScreen.PressStart(host);
            var pressedAt = host.Frames;
            var playing = false;
            var worstStep = "";
            var slow = new List<string>();
            string Step() => GameScene.Exists ? GameScene.instance.StartUpProgress.ToString() : "scene change";
            var toStore = Frames(host, canvas, 60 * 30, () => playing = GameScene.Exists && GameScene.instance.StartUpProgress == StartUpStep.Playing, () => worstStep = Step(), (ms, step) => slow.Add($"{ms:F0} ms at {Step()} ({step:F0} step)"));
            // Game time, a sixtieth a frame: the loading's fixed waits are its 3-s minimum for the player data and the
            // loading screen's 1-s end.
            var toPlay = (host.Frames - pressedAt) / 60.0;
            const double FixedWaits = 4.0;
            Measure.Report("start button to play", playing ? $"{toPlay:F2} s, {toPlay - FixedWaits:F2} s past the fixed 4 s of waits" : "store view not reached", "fixed waits + 0.5 s", playing && toPlay - FixedWaits <= 0.5, DesignBudget.Launch);
            toStore = Math.Max(toStore, Frames(host, canvas, 60, () => false, null, (ms, step) => slow.Add($"{ms:F0} ms at Playing ({step:F0} step)")));
            Measure.Report("opening: loading screen to store view", playing ? $"worst frame {toStore:F1} ms (ending at step {worstStep})" : "store view not reached", "no frame over 30 ms", playing && toStore <= 30, DesignBudget.Opening);
            Console.WriteLine(slow.Count == 0 ? "  (no loading frame over 30 ms)" : $"  (loading frames over 30 ms: {string.Join(", ", slow)})");

            // The rating prompt's count is the first write of the toolkit's preference file in play, two seconds in.
            watch.Restart();
            com.zennox.lumoras.XPlayerPrefs.SetInt("benchmark.first-save", 1);
            com.zennox.lumoras.XPlayerPrefs.Save();
            var firstSave = watch.Elapsed.TotalMilliseconds;
            Measure.Report("toolkit's preference file, first save in play", $"{firstSave:F1} ms on the main thread", "no frame over 30 ms", firstSave <= 30);

            PopupManager.instance.KillAllPopup();
            Frames(host, canvas, 10, () => false);
            watch.Restart();
            PopupManager.instance.ShowPopup_OkButton(null, null, Strings.Text(Strings.GoodsShortfall), Strings.Text(Strings.SlotOpen));
            var dialog = Math.Max(watch.Elapsed.TotalMilliseconds, Frames(host, canvas, 60, () => false));
            Measure.Report("opening: the shared message dialog", $"worst frame {dialog:F1} ms", "no frame over 30 ms", dialog <= 30, DesignBudget.Opening);
            ShopBenchmark.Run(host, canvas, n => Frames(host, canvas, n, () => false));
            host.Log.TakeErrors();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="done"/> or the count; the worst frame's step and draw in milliseconds. A frame
    /// over 30 ms is told with its step's share, as the game's work and the drawing are mended apart.
    /// </summary>
    private static double Frames(HeadlessHost host, DrawTarget target, int count, Func<bool> done, Action? onWorst = null, Action<double, double>? onSlow = null)
    {
        var worst = 0.0;
        for (var i = 0; i < count && !done(); i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var stepped = Stopwatch.GetTimestamp();
            target.Draw(host.App);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (ms > worst)
            {
                worst = ms;
                onWorst?.Invoke();
            }

            if (ms > 30)
            {
                onSlow?.Invoke(ms, Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            }

            // Real time passes as in a window, so work handed to workers can finish between frames.
            Thread.Sleep(2);
        }

        return worst;
    }
}

/// <summary>Where a benchmark draws its frames, and how it waits until a frame is drawn.</summary>
internal sealed record DrawTarget(SKCanvas Canvas, Action Finish, string Name)
{
    public void Draw(GameApp app)
    {
        app.Render(Canvas);
        Finish();
    }
}
