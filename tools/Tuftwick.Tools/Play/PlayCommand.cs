/*
 * Parses the play options, then runs one of two modes in a scratch directory: PlayMain here, or
 * Seasons.Run. PlayMain builds the game host, seats a ScriptedPlayer and drives it through
 * PlayUntil, which takes the goal, the time limit and a callback that prints a row for each mark.
 * Report then prints the totals while the host is still alive. Run returns 2 for bad options and
 * otherwise passes on the result of the chosen mode.
 */
using System.Diagnostics;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Testing.Game;
using Tuftwick.Tools.Robustness;

namespace Tuftwick.Tools.Play;

/// <summary>
/// The long play-through: a scripted player from an empty data folder, by pointer alone on the shipped tables and the
/// test clock, printing the play time, coins and gems at each bread level. With "--minutes N" it stops after N game
/// minutes and passes when nothing went wrong on the way; otherwise it must reach the level with every main quest claimed.
/// </summary>
internal static class PlayCommand
{
    public static int Run(string[] args)
    {
        var mode = ToolOptions.Text(args, "--mode") ?? "main";
        var minutes = ToolOptions.Number(args, "--minutes", 0);
        var level = (int)ToolOptions.Number(args, "--level", 32);
        var seed = (int)ToolOptions.Number(args, "--seed", 1);
        // Zero minutes is accepted because it means no time limit. The level is checked in both
        // modes, though only PlayMain receives it.
        if (mode is not ("main" or "seasons") || minutes < 0 || level < 1)
        {
            Console.Error.WriteLine("usage: play [--mode main|seasons] [--minutes N (game clock)] [--level L] [--seed S] [--verbose: a line each game hour, and the coins earned and spent and the places built at each level]");
            return 2;
        }

        var scratch = PreparedSaves.Scratch("play");
        try
        {
            return mode == "main" ? PlayMain(scratch, seed, minutes, level, args) : Seasons.Run(scratch, seed, minutes, args.Contains("--verbose"));
        }
        finally
        {
            // Runs even when the play throws. PlayMain's using has disposed the host by then, so
            // the directory is deleted only after the game that used it.
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static int PlayMain(string scratch, int seed, long minutes, int level, string[] args)
    {
        var real = Stopwatch.StartNew();
        using var game = new GameHost(new GameHostOptions { Seed = seed, FailOnError = false, TutorialScreens = true, DataDirectory = scratch, Preferences = new MemoryPreferenceStore() });
        var verbose = args.Contains("--verbose");
        var player = new ScriptedPlayer(game) { Heartbeat = verbose ? Console.WriteLine : null };
        player.SitDown();
        Console.WriteLine("level  play time   coins      gems  tickets  quests   (game clock; real time on the right)");
        // The limit is in seconds, so --minutes 2 gives 120; zero gives double.MaxValue, in effect
        // no limit.
        var limit = minutes > 0 ? minutes * 60.0 : double.MaxValue;
        // Reads the live game state at each call, so the same test serves as the goal during play
        // and as the verdict afterwards.
        bool Done() => Tuftwick.Model.Player.UserData.instance.Get_BreadLevel(true) >= level && ScriptedPlayer.MainQuestsClaimed >= ScriptedPlayer.MainQuestCount;
        player.PlayUntil(Done, limit, m =>
        {
            Print(m, real);
            if (verbose)
            {
                // Where the coins went: what a designer tunes the late prices by.
                var stage = Tuftwick.Model.Player.UserData.instance.stageData;
                Console.WriteLine($"       earned {player.Earned}, spent {player.Spent}; trays {stage.GetTrayCount()}, ovens {stage.GetOvenCount()}, stands {stage.GetStandCount()}, storage {stage.GetStorageCount()}");
            }
        });
        Report(player, real);
        if (ToolOptions.Text(args, "--picture") is { } picture)
        {
            // Needs the host, so it comes before the using ends; it is taken whether or not the
            // goal was reached.
            game.Host.SavePicture(picture);
        }

        var reached = Done();
        Console.WriteLine(reached
            ? $"reached level {level} with all {ScriptedPlayer.MainQuestCount} main quests claimed"
            : $"stopped at level {Tuftwick.Model.Player.UserData.instance.Get_BreadLevel(true)}, {ScriptedPlayer.MainQuestsClaimed} of {ScriptedPlayer.MainQuestCount} main quests claimed");
        // Any fault fails the run, but a missed goal does so only without a time limit: a
        // faultless run that stops at level 5 returns 0 with --minutes 60 and 1 without it.
        return player.Faults.Count > 0 || (minutes == 0 && !reached) ? 1 : 0;
    }

    /// <summary>
    /// The column widths match the header PlayMain prints; a longer value is not cut but pushes the
    /// rest of its row to the right.
    /// </summary>
    public static void Print(LevelMark m, Stopwatch real) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{m.Level,5}  {ScriptedPlayer.Clock(m.PlaySeconds),9}  {m.Coins,9}  {m.Gems,6}  {m.Tickets,7}  {m.QuestsClaimed,6}   ({real.Elapsed.TotalSeconds:0} s)"));

    public static void Report(ScriptedPlayer player, Stopwatch real)
    {
        Console.WriteLine($"played {ScriptedPlayer.Clock(player.PlaySeconds)} of game time in {real.Elapsed.TotalSeconds:0} s; {player.Actions} actions; "
            + $"{player.Popups.Escapes} popups left by Escape");
        Console.WriteLine("popups answered: " + string.Join(", ", player.Popups.Answered.Select(a => $"{a.Key} {a.Value}")));
        Console.WriteLine($"tutorial steps: {player.Tutorial.Seen.Count}, last {string.Join(", ", player.Tutorial.Seen.TakeLast(3))}; running {TutorialHand.Running}");
        Console.WriteLine("open quests: " + ScriptedPlayer.Quests());
        Console.WriteLine("at the end: " + Bakery.Describe() + "; popups " + string.Join(", ", Tuftwick.Game.UI.Popups.PopupManager.instance.OpenPopups.Select(p => p.GetType().Name)));
        foreach (var fault in player.Faults)
        {
            Console.WriteLine("FAULT " + fault);
        }
    }
}
