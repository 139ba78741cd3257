/*
 * Plays the headless game at random under consecutive seeds and reports the faults met. Run splits
 * the event total among the seeds, gives each seed its own GameHost and GameFuzzer, prints that
 * seed's figures and gathers its faults for the closing summary. With the late save, each seed
 * starts from a copy held in memory, prepared in a scratch folder that is deleted at the end.
 */
using System.Diagnostics;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Robustness;

/// <summary>
/// Random play on the headless game over several seeds: clicks, drags, Escapes, resizes, pauses and clock jumps, checked
/// after every event (no error logged, no negative balance) and, now and then, for a way back to the floor with Escape.
/// Each fault is printed with its seed and step; "--seed S --events N" replays it.
/// </summary>
internal static class FuzzCommand
{
    /// <summary>
    /// Returns 0 when no seed found a fault, 1 when one did and 2 for unusable options.
    /// </summary>
    public static int Run(string[] args)
    {
        var seeds = (int)ToolOptions.Number(args, "--seeds", 5);
        var firstSeed = (int)ToolOptions.Number(args, "--seed", 1);
        var total = ToolOptions.Number(args, "--events", 1_000_000);
        var save = ToolOptions.Text(args, "--save") ?? "new";
        // Rejecting seeds below 1 here also keeps the division below from meeting zero.
        if (save is not ("new" or "late") || seeds < 1 || total < 1)
        {
            Console.Error.WriteLine("usage: fuzz [--seeds N] [--seed FIRST] [--events N (over all seeds)] [--save new|late]");
            return 2;
        }

        // By default 1,000,000 events over 5 seeds give 200,000 each. The floor of 1 means 3
        // events over 5 seeds still run 5. A seed gets the whole total only with --seeds 1.
        var perSeed = Math.Max(1, total / seeds);
        var scratch = PreparedSaves.Scratch("fuzz");
        var faults = new List<FuzzFault>();
        var clock = Stopwatch.StartNew();
        long steps = 0;
        try
        {
            for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
            {
                var started = clock.Elapsed;
                var preferences = save == "late" ? PreparedSaves.LateInMemory(Path.Combine(scratch, seed.ToString(System.Globalization.CultureInfo.InvariantCulture))) : null;
                // Disposed at the end of each pass, before the next seed's game is created.
                using var game = new GameHost(new GameHostOptions { Seed = seed, FailOnError = false, Preferences = preferences });
                game.StartPlay();
                var fuzzer = new GameFuzzer(game, seed);
                fuzzer.Run(perSeed);
                steps += fuzzer.Steps;
                faults.AddRange(fuzzer.Faults);
                // Includes preparing the save and starting the game, so the rate printed is below
                // that of the events alone.
                var seconds = (clock.Elapsed - started).TotalSeconds;
                Console.WriteLine($"seed {seed} ({save} save): {fuzzer.Steps} events in {seconds:0.0} s ({fuzzer.Steps / seconds:0} a second), "
                    + $"{fuzzer.FaultCount} fault(s), {fuzzer.Faults.Count} distinct; {fuzzer.ScreensSeen.Count} screens reached: {string.Join(' ', fuzzer.ScreensSeen.Order(StringComparer.Ordinal))}");
                var user = Tuftwick.Model.Player.UserData.instance;
                Console.WriteLine($"  events: {string.Join(", ", fuzzer.EventKinds.Select(k => $"{k.Key} {k.Value}"))}; at the end: "
                    + $"{GameFuzzer.Balances(user).FirstOrDefault(b => b.Name == "goods COIN").Value} coins, bread level {user.main_StageData.breadLevel}, {game.Host.Frames} frames");
                foreach (var fault in fuzzer.Faults)
                {
                    Console.WriteLine("  " + fault.ToString().Replace("\n", "\n    ", StringComparison.Ordinal));
                }
            }
        }
        finally
        {
            // Runs after an exception too, so a crashed run leaves no scratch folder behind.
            Directory.Delete(scratch, recursive: true);
        }

        Console.WriteLine($"{steps} events over {seeds} seed(s) in {clock.Elapsed.TotalSeconds:0} s ({steps / clock.Elapsed.TotalSeconds:0} a second); {faults.Count} distinct fault(s)");
        return faults.Count == 0 ? 0 : 1;
    }
}
