using Tuftwick.Engine;
using Tuftwick.Tools.Gallery;
using Tuftwick.Tools.Robustness;

namespace Tuftwick.Tools.Commands;

/// <summary>Writes the gallery's grown bakery into a data folder, stamped now, so the real window can be played and pictured on it.</summary>
internal static class LateSaveCommand
{
    public static int Run(string[] args)
    {
        if (ToolOptions.Text(args, "--data-dir") is not { } folder)
        {
            Console.Error.WriteLine("usage: late-save --data-dir DIR   (then start the game with --data-dir DIR)");
            return 2;
        }

        if (File.Exists(Path.Combine(folder, "preferences.db")))
        {
            Console.Error.WriteLine($"{folder} already holds a save; name an empty folder");
            return 1;
        }

        GallerySave.Write(folder, Path.Combine(RepoPaths.Assets, "Data"), new SystemWallClock());
        Console.WriteLine(folder);
        return 0;
    }
}
