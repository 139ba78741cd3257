using System.Diagnostics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Tools.Gallery;
using Tuftwick.Tools.Gallery.Screens;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The game's own floor, full: 25 trays, 5 ovens, 20 stands, the four boosters running, the staff hurried by the boost
/// button and the street's crowd walking in, in a 540 x 960 window. Per frame in the store and the kitchen: the step
/// (game logic with the frame's save), the draw, the whole frame, the bytes allocated, and the same draw played back
/// from a recording of it (bare Skia drawing the same images), on a CPU surface and on the window's GL surface.
/// </summary>
internal static class FloorBenchmark
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Frames = 600;

    public static void Run(string assets)
    {
        // GL first, so that the process's memory then is the window's alone and not the CPU surfaces' left behind.
        GlSurface.TryRun(Width, Height, (canvas, finish) => Run(assets, new DrawTarget(canvas, finish, "GL")));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Run(assets, new DrawTarget(surface.Canvas, surface.Flush, "CPU"));
    }

    private static void Run(string assets, DrawTarget target)
    {
        using var floor = FullFloor.Start(assets, Width, Height);
        foreach (var view in new[] { canvasCondition.Store, canvasCondition.Merge })
        {
            floor.Show(view);
            floor.Warm(target);
            floor.Host.SavePicture(Path.Combine(Commands.RepoPaths.Artifacts("benchmark"), $"floor-{ViewName(view)}.png"));
            var sample = Sample(floor.Host, target);
            sample.Report($"full floor, {ViewName(view)}, {target.Name}", floor.Describe(), gl: target.Name == "GL");
        }

        if (target.Name == "GL")
        {
            // The window's own footprint: the headless day holds no pictures, this process has both views' drawn.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using var process = Process.GetCurrentProcess();
            var mb = process.WorkingSet64 / (1024.0 * 1024.0);
            var peak = process.PeakWorkingSet64 / (1024.0 * 1024.0);
            Measure.Report("memory: full floor drawn in the window (GL)", $"working set {mb:F0} MB after a collection, peak {peak:F0} MB", "350 MB", peak <= 350, DesignBudget.Memory);
        }
    }

    private static string ViewName(canvasCondition view) => view == canvasCondition.Store ? "store" : "kitchen";

    /// <summary>Frames in a row; every fourth is also recorded and played back as the bare-Skia reference.</summary>
    private static FloorSample Sample(HeadlessHost host, DrawTarget target)
    {
        var step = new double[Frames];
        var draw = new double[Frames];
        var bytes = new long[Frames];
        var bare = new List<double>();
        var whole = new List<double>();
        var bounds = new SKRect(0, 0, Width, Height);
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var stepped = Stopwatch.GetTimestamp();
            target.Draw(host.App);
            var end = Stopwatch.GetTimestamp();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            step[i] = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            draw[i] = Stopwatch.GetElapsedTime(stepped, end).TotalMilliseconds;
            if (i % 4 == 0)
            {
                using var recorder = new SKPictureRecorder();
                host.App.Render(recorder.BeginRecording(bounds));
                using var picture = recorder.EndRecording();
                var replay = Stopwatch.GetTimestamp();
                target.Canvas.DrawPicture(picture);
                target.Finish();
                bare.Add(Stopwatch.GetElapsedTime(replay).TotalMilliseconds);
                whole.Add(step[i] + draw[i]);
            }
        }

        return new FloorSample(step, draw, bytes, [.. whole], [.. bare]);
    }

    /// <summary>What one view measured, frame by frame.</summary>
    private sealed record FloorSample(double[] Step, double[] Draw, long[] Bytes, double[] WholeSampled, double[] Bare)
    {
        public void Report(string name, string scene, bool gl)
        {
            var frame = Step.Zip(Draw, (a, b) => a + b).ToArray();
            var (stepMedian, stepP99, stepWorst) = Stats(Step);
            var (frameMedian, frameP99, frameWorst) = Stats(frame);
            var (bareMedian, bareP99, _) = Stats(Bare);
            var (sampledMedian, sampledP99, _) = Stats(WholeSampled);
            var sortedBytes = Bytes.Order().ToArray();
            Console.WriteLine($"  ({name}: {scene})");

            // The design's window figures are for software GL; the CPU surface's are reported beside them, unjudged.
            var frameRow = gl ? DesignBudget.WindowFrame : DesignBudget.None;
            Measure.Report(name + ": game logic (step + save)", $"median {stepMedian:F2} ms, p99 {stepP99:F2}, worst {stepWorst:F1}", "median 0.3 ms, p99 2 ms", stepMedian <= 0.3 && stepP99 <= 2, DesignBudget.Logic);
            Measure.Report(name + ": whole frame", $"median {frameMedian:F2} ms, p99 {frameP99:F2}, worst {frameWorst:F1}", "60/s (16.7 ms)", gl ? frameP99 <= 1000 / 60.0 : null, frameRow);
            Measure.Report(name + ": draw alone", $"median {Stats(Draw).Median:F2} ms, p99 {Stats(Draw).P99:F2}", "(part of the frame)");
            Measure.Report(name + ": frame / bare Skia replay", $"{sampledMedian / bareMedian:F2} x median ({sampledMedian:F2} / {bareMedian:F2} ms), p99 {sampledP99 / bareP99:F2} x", "at most 1.5 x", gl ? sampledMedian / bareMedian <= 1.5 : null, frameRow);
            Measure.Report(name + ": bytes allocated per frame", $"median {sortedBytes[sortedBytes.Length / 2]} B, worst {sortedBytes[^1]} B, {Bytes.Count(b => b == 0)} of {Bytes.Length} frames none", "(a busy floor: reference)");
        }

        private static (double Median, double P99, double Worst) Stats(double[] times)
        {
            var sorted = times.Order().ToArray();
            return (sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.99)], sorted[^1]);
        }
    }
}

/// <summary>The game started on the gallery's late save with every slot full and the boosters running, its crowd walked in.</summary>
internal sealed class FullFloor : IDisposable
{
    private readonly string data;
    private readonly GameApp.Scope scope;

    private FullFloor(string data, HeadlessHost host)
    {
        this.data = data;
        Host = host;
        scope = host.App.Enter();
    }

    public HeadlessHost Host { get; }

    /// <summary>Writes the save, launches the game, presses Start and runs until the floor plays, then lets the crowd gather.</summary>
    public static FullFloor Start(string assets, int width, int height)
    {
        var data = Path.Combine(Path.GetTempPath(), "tuftwick-floor-" + Environment.ProcessId);
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }

        GallerySave.Write(data, Path.Combine(assets, "Data"), extra: MeetAndBoost);
        var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = data, ScreenWidth = width, ScreenHeight = height, FailOnError = false });
        var floor = new FullFloor(data, host);
        TuftwickGame.Install(host.App, assets, "en");
        TuftwickGame.Start(host.App);
        host.RunUntil(SplashReady, 600, "the splash");
        GameScreen.PressStart(host);
        host.RunUntil(() => GameScene.Exists && GameScene.instance.StartUpProgress == StartUpStep.Playing, 60 * 60, "the store view");

        // An influencer's video watched brings a crowd of visitors on top of the road's own customers; half a minute of
        // play walks them in and has every booster's effect under way.
        host.RunFrames(60);
        if (GameScene.instance.gameFieldManager?.storeManager?.promotionManager?.influencer is { } influencer)
        {
            influencer.ShowInfluencer();
            influencer.OnVideo(-1);
        }

        host.RunFrames(60 * 30);
        return floor;
    }

    public static bool SplashReady()
    {
        try
        {
            UiSystem.Of(GameApp.Current).PointToClick("StartButton");
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The customers of the stage are met (so the street has walkers to send), and its four boosters have two days to run.</summary>
    private static void MeetAndBoost(UserData user)
    {
        foreach (var customer in user.main_StageData.GetCustomerConditions().Keys)
        {
            user.Add_Collection(collectionType.customer, customer);
        }

        string[] boosters = [ConfigKey.BakeBoosterIndex, ConfigKey.SellBoosterIndex, ConfigKey.PromotionBoosterIndex, ConfigKey.DoughBoosterIndex];
        foreach (var key in boosters)
        {
            user.main_StageData.SetApplyingItemEndTicks(Receivers.Tables.Setting(key), TimeHelper.NowTicks + TimeSpan.FromDays(2).Ticks);
        }
    }

    /// <summary>Shows a view of the floor, and taps the boost button there when it can hurry its staff.</summary>
    public void Show(canvasCondition view)
    {
        Game.UI.Popups.PopupManager.instance.KillAllPopup();
        GameScene.instance.OnClickMove(view);
        Host.RunFrames(90);
        if (GameScene.instance.UIManager?.boostButton is { IsEnabled: true } boost)
        {
            var p = UiSystem.Of(Host.App).ScreenCenterOf(boost.GameObject);
            Host.ClickScreen(p.X, p.Y);
            Host.RunFrames(10);
        }
    }

    /// <summary>Draws a second of frames and waits for their rasters, so that the sample measures play, not first sight.</summary>
    public void Warm(DrawTarget target)
    {
        var sprites = Host.App.Services.Get<SpriteLibrary>();
        for (var i = 0; i < 60; i++)
        {
            Host.Step();
            target.Draw(Host.App);
            if (i % 20 == 0)
            {
                sprites.WaitForPendingRasters();
            }
        }
    }

    /// <summary>What is on the floor now, for the report.</summary>
    public string Describe()
    {
        var stage = UserData.instance.main_StageData;
        var field = GameScene.instance.gameFieldManager;
        var store = field?.storeManager;
        var walking = store?.Customers.Count(c => c.GameObject.ActiveInHierarchy) ?? 0;
        var road = store?.promotionManager?.customers.Count ?? 0;
        var boosted = new[] { ConsumableItemType.BakeBooster, ConsumableItemType.SellBooster, ConsumableItemType.PromotionBooster, ConsumableItemType.DoughBooster }
            .Count(stage.IsApplyingItem);
        var staffBoost = GameScene.instance.UIManager?.boostButton?.IsBoosted == true ? "staff boosted" : "staff not boosted";
        return $"{stage.GetTrayCount()} trays, {stage.GetOvenCount()} ovens, {stage.GetStandCount()} stands, "
            + $"{walking} customers about ({road} on the road), {boosted} of 4 boosters running, {staffBoost}";
    }

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
