using System.Collections.Concurrent;
using Tuftwick.Engine;
using Tuftwick.Engine.Synth;

namespace Tuftwick.Model.Data.Content;

/// <summary>Sounds: every key the game plays has a score that reads and renders.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Renders every sound key; answers (file, problem) for each that fails, in key order. Touches no shared state.</summary>
    private static List<(string File, string Problem)> RenderSounds(string soundRoot)
    {
        var name = Path.GetFileName(Path.TrimEndingDirectorySeparator(soundRoot));
        if (!Directory.Exists(soundRoot))
        {
            return [(name, "the sound folder is missing")];
        }

        var library = new SoundLibrary(soundRoot, new Log(null));
        var problems = new string?[SoundKeys.All.Count];
        var files = new string[SoundKeys.All.Count];
        // Music first: the longest renders start early, so the whole set takes about as long as the longest piece.
        var order = Enumerable.Range(0, SoundKeys.All.Count).OrderBy(i => SoundKeys.All[i].StartsWith("BGM_", StringComparison.Ordinal) ? 0 : 1).ToArray();
        Parallel.ForEach(Partitioner.Create(order, loadBalance: true), i =>
        {
            var key = SoundKeys.All[i];
            var path = Directory.EnumerateFiles(soundRoot, key + ".score", SearchOption.AllDirectories).FirstOrDefault();
            files[i] = path is null ? $"{name}/{key}.score" : $"{name}/{Path.GetRelativePath(soundRoot, path).Replace('\\', '/')}";
            try
            {
                var clip = library.LoadStrict(key);
                problems[i] = clip.Samples.Length == 0 ? "the score renders no samples" : null;
            }
            catch (FileNotFoundException)
            {
                problems[i] = $"no score for the sound key \"{key}\"";
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
            {
                problems[i] = $"the score does not render: {e.Message}";
            }
        });

        var found = new List<(string, string)>();
        for (var i = 0; i < problems.Length; i++)
        {
            if (problems[i] is { } problem)
            {
                found.Add((files[i], problem));
            }
        }

        return found;
    }
}
