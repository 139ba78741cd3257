using Tuftwick.Engine;
using Tuftwick.Testing.Game;
using Tuftwick.Tools.Commands;
using Tuftwick.Tools.Gallery;

namespace Tuftwick.Tools.Robustness;

/// <summary>The saves the robustness commands start from: none (a new player) or the gallery's late game.</summary>
internal static class PreparedSaves
{
    /// <summary>The moment the late save is stamped at and the runs on it start from.</summary>
    public static readonly DateTimeOffset Start = new GameHostOptions().Start;

    /// <summary>Writes the late save into <paramref name="folder"/> (preferences.db and whatever else the game keeps there).</summary>
    public static void WriteLate(string folder) =>
        GallerySave.Write(folder, Path.Combine(RepoPaths.Assets, "Data"), new ManualWallClock(Start));

    /// <summary>The late save's keys in a store in memory, so that a long run does not wait on the disk each frame.</summary>
    public static MemoryPreferenceStore LateInMemory(string scratch)
    {
        WriteLate(scratch);
        var memory = new MemoryPreferenceStore();
        using (var file = SqlitePreferenceStore.Open(scratch))
        {
            foreach (var (key, value) in file.Values)
            {
                switch (value.Kind)
                {
                    case PreferenceKind.Int: memory.SetInt(key, value.Int); break;
                    case PreferenceKind.Float: memory.SetFloat(key, value.Float); break;
                    default: memory.SetString(key, value.Text); break;
                }
            }
        }

        return memory;
    }

    /// <summary>A fresh folder under the system's temporary one, removed by the caller.</summary>
    public static string Scratch(string what)
    {
        var path = Path.Combine(Path.GetTempPath(), $"tuftwick-{what}-{Environment.ProcessId}");
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        Directory.CreateDirectory(path);
        return path;
    }
}
