using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;
using Tuftwick.Tools.Commands;

namespace Tuftwick.Tools.Robustness;

/// <summary>
/// The real program on one data folder, under the current DISPLAY: started, played a little with xdotool clicks (on the
/// game's controls and anywhere), killed with SIGKILL at a random moment, again and again. After each kill the save must
/// load undamaged with no error and no negative balance, and no purchase may be half made. Most rounds buy a shop row
/// (for coins, gems, tickets or a watched video) and are killed in the seconds after its price button, so that kills
/// land in the purchase; the shop's ledger (<see cref="PurchaseLedger"/>) and the costumes a save holds are checked after
/// every kill.
/// </summary>
internal static class KillTestCommand
{
    private const float StartButtonX = 360;
    private const float StartButtonY = 1082;

    private static string? shots;
    private static int shotCount;

    public static int Run(string[] args)
    {
        if (args.Contains("--shots"))
        {
            shots = RepoPaths.Artifacts("kill-test");
        }

        var rounds = (int)ToolOptions.Number(args, "--rounds", 200);
        var seed = (int)ToolOptions.Number(args, "--seed", 1);
        var program = ToolOptions.Text(args, "--program") ?? Path.Combine(RepoPaths.Root, "src", "Tuftwick.Desktop", "bin", "Release", "net10.0", "Tuftwick.dll");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || Which("xdotool") is null)
        {
            Console.Error.WriteLine("kill-test needs a DISPLAY and xdotool (try: xvfb-run -a -s \"-screen 0 1280x1024x24\" ...)");
            return 2;
        }

        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"build the game first (dotnet build Tuftwick.slnx -c Release): {program} is missing");
            return 2;
        }

        var work = PreparedSaves.Scratch("kill-test");
        var data = Path.Combine(work, "data");
        PreparedSaves.WriteLate(data);

        SaveCheck.Start(data, atPlay: TopUp);
        var (targets, routes) = Targets(Path.Combine(work, "targets"), seed);
        Console.WriteLine($"{targets.Count} control positions to click and {routes.Count} purchases to make ({string.Join(", ", routes.GroupBy(r => r.Kind).Select(g => $"{g.Count()} for {g.Key}"))}), "
            + $"found on the headless game; {rounds} rounds on {data}");
        var gemCostumes = SaveCheck.GemCostumes();
        var random = new GameRandom(seed);
        var faults = new List<string>();
        var previous = Check(data, work, 0, faults, null, gemCostumes);
        var clock = Stopwatch.StartNew();
        var inPlay = 0;
        var clicks = 0;
        var buyClicks = 0;
        var killedInPurchase = 0;
        var bought = 0;
        var boughtByKind = new Dictionary<string, int>();
        try
        {
            for (var round = 1; round <= rounds; round++)
            {
                var log = Path.Combine(data, "tuftwick.log");
                var logStart = File.Exists(log) ? new FileInfo(log).Length : 0;
                // Most rounds buy; the rest click about as a player does, which keeps the old reach of the test.
                var route = routes.Count > 0 && random.Value < 0.75f ? routes[random.Range(0, routes.Count)] : null;
                var (played, clicked, killedAfter, sinceBuy) = PlayAndKill(program, data, random, route is null ? targets : [], route, () => ReadFrom(log, logStart));
                clicks += clicked;
                inPlay += played ? 1 : 0;
                buyClicks += sinceBuy is null ? 0 : 1;

                // The slowest of the shop's purchases, a watched video, answers about 3.5 s after its click.
                killedInPurchase += sinceBuy is < 4 ? 1 : 0;
                var said = ReadFrom(log, logStart);
                foreach (var line in said.Split('\n').Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).Take(3))
                {
                    faults.Add($"round {round}: the program logged: {line.Trim()}");
                }

                var before = previous;
                previous = Check(data, work, round, faults, previous, gemCostumes) ?? previous;
                var made = 0;
                if (before is not null && previous is not null && !ReferenceEquals(before, previous))
                {
                    var (count, ledger) = PurchaseLedger.Check(before, previous, exact: route is not null);
                    made = count;
                    bought += count;
                    faults.AddRange(ledger.Select(f => $"round {round} ({route?.ToString() ?? "random clicks"}, killed {(sinceBuy is { } s ? $"{s:0.00} s after the price button" : "with no purchase clicked")}): {f}"));
                    if (route is not null && count > 0)
                    {
                        boughtByKind[route.Kind] = boughtByKind.GetValueOrDefault(route.Kind) + count;
                    }
                }

                Console.WriteLine($"round {round}: killed after {killedAfter:0.00} s {(played ? "in play" : "before play")}, {clicked} clicks"
                    + (route is null ? "" : $", buying {route}" + (sinceBuy is { } b ? $", killed {b:0.00} s after its price button" : ", killed before its price button"))
                    + $"; {made} purchase(s) kept; {previous?.Balance("goods COIN")} coins, {previous?.Gems} gems, {previous?.Costumes.Count} costumes; {faults.Count} fault(s) so far");
            }
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }

        foreach (var fault in faults)
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine($"{rounds} rounds ({inPlay} killed in play, {clicks} clicks) in {clock.Elapsed.TotalSeconds:0} s; {buyClicks} price buttons clicked, "
            + $"{killedInPurchase} kills within 4 s of one; {bought} purchases kept ({string.Join(", ", boughtByKind.Select(k => $"{k.Value} for {k.Key}"))}); {faults.Count} fault(s)");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Enough to buy every gem, ticket and star-coin price many times over: a purchase refused for want of them tells nothing.</summary>
    private static void TopUp(UserData user)
    {
        user.Set_Goods(goodsType.GEM, 1_000_000, StageIndex.Main, false);
        user.Set_Goods(goodsType.TICKET, 100_000, StageIndex.Main, false);
        user.Set_Goods(goodsType.STARCOIN, 100_000, StageIndex.Main, false);
    }

    /// <summary>Where the late save's controls lie on the reference canvas: the centres of those a headless run clicked.</summary>
    private static (List<Vector2> Targets, List<PurchaseRoute> Routes) Targets(string scratch, int seed)
    {
        var found = new HashSet<(int, int)>();
        using var game = new GameHost(new GameHostOptions { Seed = seed, FailOnError = false, Preferences = PreparedSaves.LateInMemory(scratch) });
        game.StartPlay();
        TopUp(UserData.instance);
        var routes = PurchaseRoutes.Find(game);
        var fuzzer = new GameFuzzer(game, seed) { Resizes = false, ControlClicked = (_, p) => found.Add(((int)p.X, (int)p.Y)) };
        fuzzer.Run(3000);
        return ([.. found.Order().Select(p => new Vector2(p.Item1, p.Item2))], routes);
    }

    /// <summary>
    /// One run of the program killed at a random moment; with a <paramref name="route"/>, the moment falls in the few seconds
    /// after its price button (the seconds since it come back), or now and then just before.
    /// </summary>
    private static (bool Played, int Clicks, double KilledAfter, double? SinceBuy) PlayAndKill(
        string program, string data, GameRandom random, List<Vector2> targets, PurchaseRoute? route, Func<string> log)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { program, "--language", "en", "--data-dir", data })
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment.Remove("WAYLAND_DISPLAY");

        // Mostly a kill in play, now and then one during start-up or loading.
        double killAt = random.Value < 0.15f ? random.Range(0.1f, 4f) : random.Range(4f, 16f);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        var clicks = 0;
        var started = false;
        string? window = null;
        var step = 0;
        double? buyAt = null;
        if (route is not null)
        {
            killAt = 60; // Set when the price button is clicked.
        }

        while (clock.Elapsed.TotalSeconds < killAt && !game.HasExited)
        {
            window ??= FindWindow();
            var said = log();
            if (window is null || !said.Contains("Scene Splash loaded", StringComparison.Ordinal))
            {
                Thread.Sleep(50);
                continue;
            }

            if (!started)
            {
                Thread.Sleep(300);
                Click(window, new Vector2(StartButtonX, StartButtonY));
                started = true;
                continue;
            }

            if (route is not null)
            {
                if (!log().Contains("Play begins", StringComparison.Ordinal))
                {
                    Thread.Sleep(50);
                    continue;
                }

                if (step < route.Clicks.Count)
                {
                    // The shop and its tab slide in; a click while they move may land beside its button.
                    Thread.Sleep(step == 0 ? 1500 : 1000);
                    Click(window, route.Clicks[step++]);
                    clicks++;
                    if (shots is not null)
                    {
                        Thread.Sleep(300);
                        ExternalTool.Run("import", "-window", "root", Path.Combine(shots, $"round-{shotCount + 1}-step-{step}.png"));
                    }

                    if (step == route.Clicks.Count)
                    {
                        buyAt = clock.Elapsed.TotalSeconds;
                        killAt = buyAt.Value + (random.Value < 0.1f ? -0.3f : random.Range(0f, 4f));
                    }

                    continue;
                }

                Thread.Sleep(10);
                continue;
            }

            var target = random.Value < 0.75f && targets.Count > 0
                ? targets[random.Range(0, targets.Count)]
                : new Vector2(random.Range(0f, 719f), random.Range(0f, 1279f));
            Click(window, target);
            clicks++;
            Thread.Sleep(random.Range(30, 500));
        }

        var killedAfter = clock.Elapsed.TotalSeconds;
        if (shots is not null)
        {
            ExternalTool.Run("import", "-window", "root", Path.Combine(shots, $"round-{++shotCount}.png"));
        }

        var played = log().Contains("Scene GameScene loaded", StringComparison.Ordinal);
        if (!game.HasExited)
        {
            game.Kill(); // SIGKILL: no handler runs, no frame finishes.
        }

        game.WaitForExit();
        return (played, clicks, killedAfter, buyAt is { } b && killedAfter >= b ? killedAfter - b : null);
    }

    /// <summary>Copies the killed game's files aside and starts the game on the copy; null when it did not load.</summary>
    private static SaveState? Check(string data, string work, int round, List<string> faults, SaveState? before, Dictionary<int, int> gemCostumes)
    {
        var copy = Path.Combine(work, "check");
        if (Directory.Exists(copy))
        {
            Directory.Delete(copy, recursive: true);
        }

        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(data, SqlitePreferenceStore.FileName + "*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        var state = SaveCheck.Start(copy, systemClock: true);
        var at = $"round {round}";
        if (state.SetAside is not null)
        {
            faults.Add($"{at}: the preference file was damaged and set aside");
        }

        if (!state.Played)
        {
            faults.Add($"{at}: the save did not load to play: {string.Join("; ", state.Told)}");
        }

        foreach (var error in state.Errors.Take(3))
        {
            faults.Add($"{at}: loading logged: {error.Split('\n')[0]}");
        }

        foreach (var (name, value) in state.Balances.Where(b => b.Value < 0))
        {
            faults.Add($"{at}: negative balance {name} = {value}");
        }

        if (before is not null)
        {
            // Gems come only from claims a few seconds of play rarely reach; a costume bought must have taken its gems.
            var bought = state.Costumes.Except(before.Costumes).Where(gemCostumes.ContainsKey).ToList();
            var owed = bought.Sum(c => gemCostumes[c] / 2);
            if (bought.Count > 0 && before.Gems - state.Gems < owed)
            {
                faults.Add($"{at}: half-made purchase: costumes {string.Join(',', bought)} are held but gems went from {before.Gems} to {state.Gems}");
            }

            if (state.Costumes.Count < before.Costumes.Count)
            {
                faults.Add($"{at}: costumes were lost: {string.Join(',', before.Costumes.Except(state.Costumes))}");
            }
        }

        return state.Played ? state : null;
    }

    private static string? FindWindow()
    {
        var id = ExternalTool.Run("xdotool", "search", "--onlyvisible", "--name", "^Tuftwick$");
        return string.IsNullOrWhiteSpace(id) ? null : id.Split('\n')[0].Trim();
    }

    /// <summary>Clicks a point of the 720 x 1280 reference canvas wherever the canvas lies in the window now.</summary>
    private static void Click(string window, Vector2 canvas)
    {
        var geometry = ExternalTool.Run("xdotool", "getwindowgeometry", "--shell", window);
        if (geometry is null)
        {
            return;
        }

        var values = geometry.Split('\n').Select(l => l.Split('=')).Where(kv => kv.Length == 2)
            .ToDictionary(kv => kv[0], kv => int.Parse(kv[1], CultureInfo.InvariantCulture));
        float w = values["WIDTH"], h = values["HEIGHT"];

        // The canvas keeps a portrait phone's shape: bars beside a wide window, above and below a very tall one.
        var cw = Math.Min(w, h * 9f / 16f);
        var ch = Math.Min(h, cw * 21f / 9f);
        var scale = cw / 720f;
        var x = ((w - cw) / 2) + (canvas.X * scale);
        var y = ((h - ch) / 2) + (canvas.Y * (ch / 1280f));
        ExternalTool.Run("xdotool", "mousemove", "--window", window, ((int)x).ToString(CultureInfo.InvariantCulture), ((int)y).ToString(CultureInfo.InvariantCulture), "click", "1");
    }

    private static string ReadFrom(string path, long offset)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length < offset)
        {
            offset = 0; // The log was rolled over.
        }

        stream.Seek(offset, SeekOrigin.Begin);
        return new StreamReader(stream).ReadToEnd();
    }

    private static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);

}
