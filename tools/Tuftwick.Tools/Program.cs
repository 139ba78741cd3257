/*
 * Runs the developer command named by the first argument. Main looks the name up in the Commands
 * table and hands the remaining arguments to the Run method stored there, whose result becomes the
 * process's exit code. The usage text is built from the same table, so an entry added to it is
 * both callable and listed.
 */
using Tuftwick.Tools.Commands;

namespace Tuftwick.Tools;

/// <summary>Developer commands: sounds, benchmark, contact sheets, screen gallery, long play-through.</summary>
public static class Program
{
    /// <summary>
    /// Names match by ordinal comparison, so "Gallery" does not find "gallery". The indexer form
    /// lets a repeated name silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, (string Help, Func<string[], int> Run)> Commands = new(StringComparer.Ordinal)
    {
        ["benchmark"] = ("measure the design's budgets (run in Release; optionally only model, frame, floor, loading, opening, logic or day; with none, each runs in a process of its own and one summary closes) and print each figure beside its budget", BenchmarkCommand.Run),
        ["content-check"] = ("check tables, texts, sprites and sounds; print every fault with table, row and column", ContentCheckCommand.Run),
        ["contact-sheets"] = ("draw the art's contact sheets to artifacts/sheets/ (breads and doughs by stage, cast, furniture, themes)", ContactSheetsCommand.Run),
        ["gallery"] = ("open every registered screen in each language, write artifacts/screens/<language>/<screen>.png, fail on any problem (--screen NAME, --language L)", GalleryCommand.Run),
        ["sounds"] = ("render every sound to artifacts/sounds/*.wav and print its length and level", SoundsCommand.Run),
        ["fuzz"] = ("random clicks, drags, Escapes, resizes, pauses and clock jumps on the headless game, checked after every event (--seeds N, --seed FIRST, --events N, --save new|late)", Robustness.FuzzCommand.Run),
        ["kill-test"] = ("start the built game under DISPLAY on one data folder, click, kill it with SIGKILL at random moments; check after each kill that the save loads and no purchase is half made (--rounds N, --seed S, --program Tuftwick.dll, --shots: a picture before each kill in artifacts/kill-test)", Robustness.KillTestCommand.Run),
        ["save-damage"] = ("damage a late save (cut short, random bytes, each section and its backup replaced by rubbish, a full disk) and start the game on it: the player is told and a good copy is kept (--cases N, --seed S)", Robustness.SaveDamageCommand.Run),
        ["play"] = ("a scripted player by pointer alone from an empty data folder: prints play time, coins and gems at each bread level (--mode main|seasons, --minutes N of game clock, --level L, --seed S, --verbose)", Play.PlayCommand.Run),
        ["late-save"] = ("write the gallery's grown bakery, stamped now, into an empty data folder to play it in the window (--data-dir DIR)", LateSaveCommand.Run),
        ["compliance-service"] = ("run the stand-in real-name service on 127.0.0.1 (--port N) until Enter", ComplianceServiceCommand.Run),
    };

    public static int Main(string[] args)
    {
        // The length is tested first because args[0] would throw on an empty array.
        if (args.Length == 0 || !Commands.TryGetValue(args[0], out var command))
        {
            Console.Error.WriteLine("usage: Tuftwick.Tools <command> [options]");
            foreach (var (name, (help, _)) in Commands)
            {
                // Pads the name to 20 columns, left-aligned; the longest, "compliance-service",
                // takes 18, and one over 20 would push its help text out of line.
                Console.Error.WriteLine($"  {name,-20} {help}");
            }

            // The same code fuzz returns for bad options, apart from its 1 for faults found.
            return 2;
        }

        // The command's own name is cut off: "fuzz --seeds 3" passes on "--seeds" and "3".
        return command.Run(args[1..]);
    }
}
