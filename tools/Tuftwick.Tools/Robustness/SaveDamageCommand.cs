using System.Diagnostics;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Robustness;

/// <summary>
/// Damages a late save and starts the game on it: the preference file cut short and overwritten with random bytes at
/// random places, each saved section (and then its backup too) replaced by rubbish, and a disk that fills up during
/// play (a child process under a file-size limit). Each time the player must be told when anything was lost, and the
/// good save, its backup or the damaged copy must still be there.
/// </summary>
internal static class SaveDamageCommand
{
    private const string ChildFlag = "--full-disk-child";

    public static int Run(string[] args)
    {
        if (ToolOptions.Text(args, ChildFlag) is { } childFolder)
        {
            return FullDiskChild(childFolder);
        }

        var cases = (int)ToolOptions.Number(args, "--cases", 40);
        var seed = (int)ToolOptions.Number(args, "--seed", 1);
        var random = new GameRandom(seed);
        var work = PreparedSaves.Scratch("save-damage");
        var faults = new List<string>();
        var clock = Stopwatch.StartNew();
        var runs = 0;
        try
        {
            var good = Path.Combine(work, "good");
            PreparedSaves.WriteLate(good);

            // One good start renews the backup, as a player's first launch on this save would.
            var baseline = SaveCheck.Start(good);
            var file = Path.Combine(good, SqlitePreferenceStore.FileName);
            var size = new FileInfo(file).Length;
            Console.WriteLine($"the good save: {size} bytes, {baseline.Keys.Count} keys, {baseline.Balance("goods COIN")} coins, {baseline.Gems} gems");

            for (var i = 0; i < cases; i++)
            {
                var at = random.Range(0, (int)size);
                runs++;
                Judge($"cut short at byte {at} of {size}", Damaged(good, work, f => Cut(f, at)), baseline, faults);
            }

            for (var i = 0; i < cases; i++)
            {
                var places = random.Range(1, 6);
                var spots = Enumerable.Range(0, places).Select(_ => (At: random.Range(0, (int)size), Length: random.Range(1, 256))).ToList();
                runs++;
                Judge($"random bytes at {string.Join(", ", spots.Select(s => $"{s.At}+{s.Length}"))}", Damaged(good, work, f => Scribble(f, spots, random)), baseline, faults);
            }

            foreach (var key in SAVE_KEY.AllTextKeys)
            {
                foreach (var rubbish in new[] { "{\"goods\":", "\u0001\u0002garbage\u00ff", "[]", "{\"x\":1}" })
                {
                    runs++;
                    Judge($"section {key} replaced by {Printable(rubbish)}", Damaged(good, work, f => Replace(f, key, rubbish, alsoBackup: false)), baseline, faults, backupIntact: true);
                }

                runs++;
                Judge($"section {key} and its backup replaced by rubbish", Damaged(good, work, f => Replace(f, key, "{\"broken", alsoBackup: true)), baseline, faults);
            }

            // The other files the game keeps beside the store (the account, the journal, ...): damaged, they may cost
            // what they hold, but never the start or the bakery.
            foreach (var other in Directory.GetFiles(good).Where(f => !Path.GetFileName(f).StartsWith(SqlitePreferenceStore.FileName, StringComparison.Ordinal)))
            {
                var name = Path.GetFileName(other);
                var length = (int)new FileInfo(other).Length;
                for (var i = 0; i < 3; i++)
                {
                    var cut = random.Range(0, Math.Max(1, length));
                    var spot = (At: random.Range(0, Math.Max(1, length)), Length: random.Range(1, 64));
                    runs += 2;
                    JudgeOther($"{name} cut short at byte {cut} of {length}", Damaged(good, work, _ => Cut(Path.Combine(work, "case", name), cut)), baseline, faults);
                    JudgeOther($"{name} with random bytes at {spot.At}+{spot.Length}", Damaged(good, work, _ => Scribble(Path.Combine(work, "case", name), [spot], random)), baseline, faults);
                }
            }

            runs++;
            FullDisk(good, work, baseline, faults);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }

        foreach (var fault in faults)
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine($"{runs} damaged saves started in {clock.Elapsed.TotalSeconds:0} s; {faults.Count} fault(s)");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A copy of the good folder, damaged, then started.</summary>
    private static SaveState Damaged(string good, string work, Action<string> damage)
    {
        var folder = Path.Combine(work, "case");
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
        foreach (var f in Directory.GetFiles(good))
        {
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
        }

        damage(Path.Combine(folder, SqlitePreferenceStore.FileName));
        return SaveCheck.Start(folder);
    }

    /// <summary>
    /// The player is told whenever the save that loaded is not the good one, and whatever was lost is still somewhere:
    /// loaded, restored from the backup, or kept aside (a set-aside file or the store's Damaged_ keys).
    /// </summary>
    private static void Judge(string what, SaveState state, SaveState good, List<string> faults, bool backupIntact = false)
    {
        var sameGame = SAVE_KEY.Sections.All(k => Text(state, k) == Text(good, k));
        var told = state.Told.Count > 0;
        var keptAside = state.SetAside is not null && File.Exists(state.SetAside)
            || SAVE_KEY.AllTextKeys.Any(k => state.Keys.ContainsKey(SaveGuard.DamagedPrefix + k));
        var problems = new List<string>();
        if (!state.Played)
        {
            problems.Add("the game did not reach play: " + string.Join("; ", state.Told));
        }

        if (!sameGame && !told)
        {
            problems.Add("the save changed and the player was not told (" + Differences(state, good) + ")");
        }

        if (!sameGame && !keptAside)
        {
            problems.Add("the save changed and no copy of the damaged one was kept (" + Differences(state, good) + ")");
        }

        if (backupIntact && !sameGame)
        {
            problems.Add("the backup was not restored (" + Differences(state, good) + ")");
        }

        foreach (var (name, value) in state.Balances.Where(b => b.Value < 0))
        {
            problems.Add($"negative balance {name} = {value}");
        }

        var verdict = problems.Count == 0 ? "ok" : "FAULT";
        var outcome = sameGame ? "the good game loaded" : state.SetAside is not null ? $"file set aside, {state.Salvaged} entries read back, {state.Balance("goods COIN")} coins" : "sections mended";
        Console.WriteLine($"{verdict,-5} {what}: {outcome}; told: {(told ? string.Join(" / ", state.Told.Select(Short)) : "nothing")}"
            + string.Concat(problems.Select(p => "\n      " + p)));
        faults.AddRange(problems.Select(p => $"{what}: {p}"));
    }

    private static void JudgeOther(string what, SaveState state, SaveState good, List<string> faults)
    {
        var problems = new List<string>();
        if (!state.Played)
        {
            problems.Add("the game did not reach play: " + string.Join("; ", state.Told));
        }

        if (!SAVE_KEY.Sections.All(k => Text(state, k) == Text(good, k)))
        {
            problems.Add("the bakery changed (" + Differences(state, good) + ")");
        }

        problems.AddRange(state.Errors.Take(2).Select(e => "error logged: " + e.Split('\n')[0]));
        Console.WriteLine($"{(problems.Count == 0 ? "ok" : "FAULT"),-5} {what}: {(state.Played ? "plays" : "does not play")}");
        faults.AddRange(problems.Select(p => $"{what}: {p}"));
    }

    private static string Text(SaveState s, string key) => s.Keys.TryGetValue(key, out var v) ? v.Text : "";

    private static string Differences(SaveState state, SaveState good) =>
        string.Join(", ", SAVE_KEY.Sections.Where(k => Text(state, k) != Text(good, k)).Take(4).Select(k => k + " " + FirstDifference(Text(state, k), Text(good, k))))
        + $"; {state.Balance("goods COIN")} coins";

    /// <summary>Where two texts part, a few characters of each: enough to tell a lost purchase from a renewed time stamp.</summary>
    private static string FirstDifference(string a, string b)
    {
        var i = 0;
        while (i < a.Length && i < b.Length && a[i] == b[i])
        {
            i++;
        }

        var from = Math.Max(0, i - 24);
        string Around(string t) => t.Length <= from ? "" : t.Substring(from, Math.Min(56, t.Length - from));
        return $"[at {i}: '{Around(a)}' against '{Around(b)}']";
    }

    private static string Short(string text) => text.Length <= 40 ? text : text[..40] + "...";

    private static string Printable(string s) => string.Concat(s.Select(c => char.IsControl(c) || c > 126 ? $"\\x{(int)c:x2}" : c.ToString()));

    private static void Cut(string file, int at)
    {
        using var f = new FileStream(file, FileMode.Open, FileAccess.Write);
        f.SetLength(at);
    }

    private static void Scribble(string file, List<(int At, int Length)> spots, GameRandom random)
    {
        using var f = new FileStream(file, FileMode.Open, FileAccess.Write);
        foreach (var (at, length) in spots)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            f.Seek(at, SeekOrigin.Begin);
            f.Write(bytes);
        }
    }

    private static void Replace(string file, string key, string rubbish, bool alsoBackup)
    {
        using var store = SqlitePreferenceStore.Open(Path.GetDirectoryName(file)!);
        store.SetString(key, rubbish);
        if (alsoBackup)
        {
            store.SetString(SaveGuard.BackupPrefix + key, rubbish + "}");
        }
    }

    /// <summary>Plays in a child process that may not write past a few kilobytes of any file, then starts the game on what it left.</summary>
    private static void FullDisk(string good, string work, SaveState baseline, List<string> faults)
    {
        var folder = Path.Combine(work, "full-disk");
        Directory.CreateDirectory(folder);
        foreach (var f in Directory.GetFiles(good))
        {
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
        }

        var tool = typeof(SaveDamageCommand).Assembly.Location;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

        // Ignored, the file-size signal becomes a failed write (EFBIG), as a full disk's ENOSPC would be for the store.
        var script = $"trap '' XFSZ; ulimit -f 40; exec \"{dotnet}\" \"{tool}\" save-damage {ChildFlag} \"{folder}\"";
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The runtime's double-mapped code pages are a file of their own, which the limit would refuse.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        using var child = Process.Start(start)!;
        var said = child.StandardOutput.ReadToEndAsync();
        var err = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        var lines = said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var told = lines.Any(l => l.StartsWith("told:", StringComparison.Ordinal));
        var failed = lines.FirstOrDefault(l => l.StartsWith("failed commits:", StringComparison.Ordinal)) ?? "failed commits: ?";
        Console.WriteLine($"full disk (writes past 40 KiB fail): the child exited {child.ExitCode}; {failed}; {(told ? "the player was told" : "the player was NOT told")}");
        if (child.ExitCode != 0)
        {
            faults.Add($"full disk: the game ended with {child.ExitCode}: {Short(err.Result)}");
        }

        if (!told)
        {
            faults.Add("full disk: the player was not told that the game cannot be saved");
        }

        var after = SaveCheck.Start(folder);
        var lost = SAVE_KEY.Sections.Where(k => Text(after, k).Length == 0 && Text(baseline, k).Length > 0).ToList();
        Console.WriteLine($"after the full disk: {(after.Played ? "plays" : "does not play")}, {after.Balance("goods COIN")} coins, told: {string.Join(" / ", after.Told.Select(Short))}");
        if (!after.Played || after.SetAside is not null || lost.Count > 0 || after.Told.Count > 0)
        {
            faults.Add($"full disk: the save written before the disk filled did not load whole (set aside: {after.SetAside}; lost: {string.Join(", ", lost)}; told: {string.Join(" / ", after.Told)})");
        }
    }

    /// <summary>The child's side: starts the game on the folder, plays a while, says whether the player was told.</summary>
    private static int FullDiskChild(string folder)
    {
        using var game = new GameHost(new GameHostOptions { FailOnError = false, Preferences = SqlitePreferenceStore.Open(folder), Start = PreparedSaves.Start + TimeSpan.FromHours(2) });
        game.StartPlay();
        var told = false;
        var saveFailing = Tuftwick.Game.UI.Strings.Text(Tuftwick.Game.UI.Strings.SaveFailing);
        // Random play writes the sections again and again until the file may grow no more.
        var fuzzer = new GameFuzzer(game, 7) { Resizes = false, RecoverEvery = int.MaxValue };
        for (var i = 0; i < 300 && !told; i++)
        {
            fuzzer.Run(10);
            told |= Tuftwick.Game.UI.Popups.PopupManager.instance.popup_PostMessage is { IsShowing: true, text.Text: var t } && t == saveFailing;
        }

        var store = game.App.Preferences as SqlitePreferenceStore;
        Console.WriteLine("failed commits: " + store?.FailedCommits.ToString(CultureInfo.InvariantCulture));
        if (told)
        {
            Console.WriteLine("told: " + saveFailing);
        }

        return 0;
    }
}
