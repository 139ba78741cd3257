/*
 * Times the loading screen's prewarm, then finds the worst main-thread stall when sprites, a whole
 * stage's pictures or a music piece are used without it. Run shares one sprite library and one
 * sound library between the prewarm and the two in-place reference figures. The frame measurements
 * build their own HeadlessHost and library, so nothing loaded earlier makes them look cheap.
 * WorstFirstUse has to run before WorstFirstDraw, because its slowest sprites are the ones drawn
 * there. Judged figures enter Measure's summary, while those reported without a verdict are only
 * printed.
 */
using System.Diagnostics;
using Tuftwick.Engine;
using Tuftwick.Engine.Synth;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The loading screen's promise: the store view's sprites, its music and the effects are ready within its 3 seconds,
/// and what was not prewarmed costs the main thread at most 30 ms on its first use.
/// </summary>
internal static class LoadingBenchmark
{
    /// <summary>The raster scale of a 1080 x 1920 window, the largest the budget names (1.5 pixels per canvas unit).</summary>
    private const float LargestScale = 1.5f;

    public static void Run(string artFolder, string soundFolder)
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = 1080, ScreenHeight = 1920 });
        using var scope = app.Enter();
        var needs = StoreViewNeeds.Sprites(artFolder);

        var sprites = new SpriteLibrary(app, artFolder);
        app.Services.Set(sprites);
        // The scale is set before the prewarm starts, so the timed work is that of the 1080 x 1920
        // window named in the figure.
        SetScale(sprites, LargestScale);
        var sounds = new SoundLibrary(soundFolder, app.Log);
        // Every key without the BGM_ prefix counts as an effect. BGM_Main is the one music piece
        // prewarmed, which leaves the others unrendered for the reference loop further down.
        var effects = sounds.Keys.Where(k => !k.StartsWith("BGM_", StringComparison.Ordinal)).ToList();
        var watch = Stopwatch.StartNew();
        // The two prewarms overlap, so the time runs until the later one ends and is not their
        // sum. WaitAll throws if either fails, so a failed prewarm never reports a time.
        Task.WaitAll(sprites.Prewarm(needs), sounds.PrewarmAsync(["BGM_Main", .. effects]));
        Measure.Report("loading: store view prewarm at 1080x1920", $"{watch.Elapsed.TotalSeconds:F2} s ({needs.Count} sprites, BGM_Main, {effects.Count} effects)", "3 s", watch.Elapsed.TotalSeconds <= 3);

        // These sprites are loaded and rasterised directly on this thread, in the library that
        // already holds the prewarmed set; that set is passed along so it can be left out.
        var (worstSprite, worstMs, count, slowest) = WorstFirstUse(sprites, artFolder, needs);
        Measure.Report("sprite rasterised in place (reference)", $"worst {worstMs:F1} ms ({worstSprite}) of {count}", "(what a blocking draw would cost)");
        var (drawName, drawMs, drawFrames) = WorstFirstDraw(artFolder, slowest);
        Measure.Report("first draw of a sprite not prewarmed", $"worst frame {drawMs:F1} ms ({drawName}, shown after {drawFrames} frames)", "30 ms on the main thread", drawMs <= 30);

        // The two stage switches use different seasons and separate hosts. The first meets its
        // pictures cold, the second prewarms them while frames run.
        var (switchMs, lookUpMs, switchFrames, switchCount) = WorstStageSwitch(artFolder, "Xmas", 810, prewarm: false);
        Measure.Report("stage never shown (Xmas), all asked at once", $"worst frame {switchMs:F1} ms, looking up {switchCount} sprites {lookUpMs:F0} ms, all shown after {switchFrames} frames", "30 ms on the main thread", switchMs <= 30);
        var (warmMs, warmLookUp, warmFrames, _) = WorstStageSwitch(artFolder, "Winter", 803, prewarm: true);
        Measure.Report("stage never shown (Winter), prewarmed first", $"worst frame {warmMs:F1} ms while {warmFrames} frames prewarm it, then looking up {warmLookUp:F1} ms", "30 ms on the main thread", warmMs <= 30);

        // BGM_Main is left out because the prewarm has already rendered it and its time would only
        // show a lookup.
        var music = sounds.Keys.Where(k => k.StartsWith("BGM_", StringComparison.Ordinal) && k != "BGM_Main").ToList();
        var worstMusic = ("", 0.0);
        foreach (var key in music)
        {
            watch.Restart();
            sounds.Get(key);
            var ms = watch.Elapsed.TotalMilliseconds;
            if (ms > worstMusic.Item2)
            {
                worstMusic = (key, ms);
            }
        }

        Measure.Report("music piece rendered in place (reference)", $"worst {worstMusic.Item2:F0} ms ({worstMusic.Item1})", "(what a blocking play would cost)");
        // FirstPlay gets the folder and not this library, since the loop above has already asked
        // this one for its pieces.
        var (frameMs, frames) = FirstPlay(soundFolder, "BGM_Winter");
        Measure.Report("first play of a music piece", $"worst frame {frameMs:F2} ms (BGM_Winter, playing after {frames} frames)", "30 ms on the main thread", frameMs <= 30);
    }

    /// <summary>The worst frame, step and draw, from the first request of each sprite through the renderer until it shows.</summary>
    private static (string Name, double Ms, int Frames) WorstFirstDraw(string artFolder, IReadOnlyList<(string Atlas, string Name)> names)
    {
        // A fresh host and library for each sprite keep one sprite's loaded parts from shortening
        // the next one's first draw.
        var worst = ("", 0.0, 0);
        foreach (var (atlas, name) in names)
        {
            using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 1080, ScreenHeight = 1920, FailOnError = false });
            using var scope = host.App.Enter();
            var library = new SpriteLibrary(host.App, artFolder);
            host.App.Services.Set(library);
            _ = new GameObject("Camera").AddComponent<Camera>();
            var renderer = new GameObject("Backdrop").AddComponent<SpriteRenderer>();
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1080, 1920));
            // One frame runs with no sprite set, so the cost of the very first step and draw is
            // not charged to the sprite.
            FrameOf(host, surface.Canvas);
            // The lookup happens outside the timed frames; WorstFirstUse reports load times in a
            // row of their own.
            renderer.Sprite = library.Get(atlas, name);
            var frames = 0;
            var frameWorst = 0.0;
            // At least one frame runs. The loop then ends once the sprite has some image and no
            // raster is pending, or after 600 frames, which bounds the wait for a sprite that
            // never shows.
            while (frames < 600 && (frames == 0 || !renderer.Sprite!.TryGetAnyImage(out _, out _) || library.HasPendingRasters))
            {
                frameWorst = Math.Max(frameWorst, FrameOf(host, surface.Canvas));
                frames++;
                // The pause gives workers real time between frames, and it lies outside FrameOf's
                // stopwatch.
                Thread.Sleep(16);
            }

            if (frameWorst > worst.Item2)
            {
                worst = ($"{atlas}/{name}", frameWorst, frames);
            }
        }

        return worst;
    }

    /// <summary>
    /// The worst frame when the store changes to a stage whose pictures were never drawn: the backdrop, counter and
    /// signs, twenty stands each with a bread, and eight customers are on screen, and every customer's six poses in the
    /// stage's look are asked for in the same frame (the walkers' next frames). With <paramref name="prewarm"/> the set
    /// is first prewarmed on workers while frames run, as a transition would.
    /// </summary>
    private static (double Ms, double LookUpMs, int Frames, int Count) WorstStageSwitch(string artFolder, string season, int stage, bool prewarm)
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 1080, ScreenHeight = 1920, FailOnError = false });
        using var scope = host.App.Enter();
        var library = new SpriteLibrary(host.App, artFolder);
        host.App.Services.Set(library);
        library.SetScale(LargestScale);
        _ = new GameObject("Camera").AddComponent<Camera>();
        // The stage's breads come from the Data folder beside the art folder. The list must hold
        // at least one, because the stands below pick from it with a modulo: with 6 breads, stand
        // index 6 takes bread 0 again.
        var breads = ContactSheets.StageBreads.Of(Path.Combine(artFolder, "..", "Data"), stage).Select(b => ("Bread", b.Image)).ToList();
        var shown = new List<(string Atlas, string Name)>
        {
            ("SpritesBG", $"Img_Store_{season}"), ("SpritesBG", $"Img_Counter_{season}"), ("SpritesBG", $"Img_Deco_{season}_Sale"),
            ("SpritesBG", $"Img_Deco_{season}_Promotion"), ("SpritesBG", $"Img_Street_{season}"),
        };
        shown.AddRange(Enumerable.Repeat(("SpritesBG", $"Img_Table_Sell{stage}"), 20));
        shown.AddRange(Enumerable.Range(0, 20).Select(i => breads[i % breads.Count]));
        shown.AddRange(ContactSheets.Cast.Animals.Take(8).Select(a => ("Characters", $"Cha_{season}_{a}_Walk01")));
        // This crosses every animal with every pose. These sprites are requested but get no
        // renderer, unlike the ones in shown.
        var asked = ContactSheets.Cast.Animals.SelectMany(a => ContactSheets.Cast.Poses.Select(p => ("Characters", $"Cha_{season}_{a}_{p}"))).ToList();
        // One renderer for each entry, in the same order, so index i joins the two lists below.
        // The index in the object name tells the twenty equal stands apart.
        var renderers = shown.Select((n, i) => new GameObject($"{n.Name}#{i}").AddComponent<SpriteRenderer>()).ToList();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1080, 1920));
        FrameOf(host, surface.Canvas);
        var worst = 0.0;
        var frames = 0;
        if (prewarm)
        {
            // The repeated stands and breads are requested once. The task is not awaited, so
            // frames keep running and show what the prewarm costs the main thread.
            var warming = library.Prewarm([.. shown.Distinct(), .. asked]);
            while (!warming.IsCompleted && frames < 1200)
            {
                worst = Math.Max(worst, FrameOf(host, surface.Canvas));
                frames++;
                Thread.Sleep(16);
            }
        }

        // This timer covers assigning the shown sprites, looking up the poses and asking for their
        // images. The sum is returned as LookUpMs and is not part of the worst frame.
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < shown.Count; i++)
        {
            renderers[i].Sprite = library.Get(shown[i].Atlas, shown[i].Name);
        }

        var poses = asked.Select(n => library.Get(n.Item1, n.Item2)).OfType<Sprite>().ToList();
        foreach (var pose in poses)
        {
            // The result is ignored: the call is there to put all the poses' image requests ahead
            // of the same frame.
            library.TryImageFor(pose, LargestScale, out _, out _);
        }

        watch.Stop();
        var lookUp = watch.Elapsed.TotalMilliseconds;
        // The first frame after the lookup is timed even if nothing is pending, as it is the one
        // that meets all the new requests.
        worst = Math.Max(worst, FrameOf(host, surface.Canvas));
        frames++;
        // The frame count carries on from the prewarm, so both phases share the limit of 1200:
        // after 300 prewarm frames, 900 remain. A renderer whose sprite is null does not hold the
        // loop up.
        while (frames < 1200 && (library.HasPendingRasters || renderers.Any(r => r.Sprite is { } s && !s.TryGetAnyImage(out _, out _))))
        {
            worst = Math.Max(worst, FrameOf(host, surface.Canvas));
            frames++;
            Thread.Sleep(16);
        }

        return (worst, lookUp, frames, shown.Distinct().Count() + asked.Count);
    }

    /// <summary>
    /// Milliseconds for one step plus one draw on the calling thread. Callers sleep outside it, so
    /// their pauses never count.
    /// </summary>
    private static double FrameOf(HeadlessHost host, SkiaSharp.SKCanvas canvas)
    {
        var watch = Stopwatch.StartNew();
        host.App.Step(HeadlessHost.FrameSeconds);
        host.App.Render(canvas);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The worst frame from asking a source to play a piece not rendered yet until it plays, and the frames it took.</summary>
    private static (double Ms, int Frames) FirstPlay(string soundFolder, string key)
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { FailOnError = false });
        using var scope = host.App.Enter();
        var sounds = new SoundLibrary(soundFolder, host.App.Log);
        // The audio source knows only a key; registering the library's Get lets the clip registry
        // find the clip for it.
        AudioClipRegistry.Of(host.App).AddSource(sounds.Get);
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.Loop = true;
        host.Step();
        var watch = Stopwatch.StartNew();
        source.Play(key);
        // The Play call itself is the first candidate for the worst time, so rendering done inside
        // it would show up here even if the source plays at once and no frame is counted.
        var worst = watch.Elapsed.TotalMilliseconds;
        var frames = 0;
        // Only steps are timed, since nothing is drawn here. After 600 frames the loop gives up
        // and returns what it has.
        while (!source.IsPlaying && frames < 600)
        {
            watch.Restart();
            host.Step();
            worst = Math.Max(worst, watch.Elapsed.TotalMilliseconds);
            frames++;
            Thread.Sleep(16);
        }

        return (worst, frames);
    }

    private static void SetScale(SpriteLibrary sprites, float scale) => sprites.SetScale(scale);

    /// <summary>Every plain sprite the store view does not prewarm, and a spread of composed ones: what a draw costs on first use.</summary>
    private static (string Name, double Ms, int Count, IReadOnlyList<(string Atlas, string Name)> Slowest) WorstFirstUse(SpriteLibrary sprites, string artFolder, IReadOnlyCollection<(string Atlas, string Name)> prewarmed)
    {
        var done = prewarmed.ToHashSet();
        // The folder name becomes the atlas and the file name without its extension the sprite, so
        // SpritesBG/Img_A.svg gives (SpritesBG, Img_A). The Parts folder is skipped.
        var plain = Directory.GetDirectories(artFolder)
            .Where(d => Path.GetFileName(d) != "Parts")
            .SelectMany(d => Directory.GetFiles(d, "*.svg").Select(f => (Atlas: Path.GetFileName(d), Name: Path.GetFileNameWithoutExtension(f))));
        string[] composed = ["Cha_Space_Sparrow_Pickwalk02", "Cha_Xmas_Sheep_Hold01", "Man_Winter_Bear_Work02", "Cha_Special_Cat_Idle01"];
        var all = plain.Concat(composed.Select(c => (Atlas: "Characters", Name: c))).Where(n => !done.Contains(n)).ToList();
        var worst = ("", 0.0);
        var worstLoad = ("", 0.0);
        var costs = new List<((string, string) Name, double Ms)>();
        foreach (var (atlas, name) in all)
        {
            var watch = Stopwatch.StartNew();
            var sprite = sprites.Get(atlas, name);
            // The same stopwatch is read twice without a restart: a 12 ms load followed by 20 ms
            // of rasterising gives loadMs 12 and ms 32.
            var loadMs = watch.Elapsed.TotalMilliseconds;
            // A sprite that was not found has nothing to rasterise, but its lookup time still
            // enters the costs and the count.
            if (sprite is not null)
            {
                sprites.ImageFor(sprite, out _);
            }

            var ms = watch.Elapsed.TotalMilliseconds;
            costs.Add(((atlas, name), ms));
            // The worst load and the worst total are tracked apart, as they can belong to
            // different sprites.
            if (loadMs > worstLoad.Item2)
            {
                worstLoad = ($"{atlas}/{name}", loadMs);
            }

            if (ms > worst.Item2)
            {
                worst = ($"{atlas}/{name}: load {loadMs:F0} ms", ms);
            }
        }

        Measure.Report("first load of a sprite, on the main thread", $"worst {worstLoad.Item2:F1} ms ({worstLoad.Item1})", "30 ms on the main thread", worstLoad.Item2 <= 30);
        // The five highest totals, or fewer if there are fewer sprites, go on to WorstFirstDraw,
        // which builds a host for each and would take long over the full list.
        return (worst.Item1, worst.Item2, all.Count, [.. costs.OrderByDescending(c => c.Ms).Take(5).Select(c => c.Name)]);
    }
}
