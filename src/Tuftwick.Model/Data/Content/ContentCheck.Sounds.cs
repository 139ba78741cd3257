using Tuftwick.Engine;
using Tuftwick.Engine.Synth;

namespace Tuftwick.Model.Data.Content;

/// <summary>Sounds: every key the game plays has a score that reads and renders.</summary>
public sealed partial class ContentCheck
{
    private void CheckSounds(string soundRoot)
    {
        var name = Path.GetFileName(Path.TrimEndingDirectorySeparator(soundRoot));
        if (!Directory.Exists(soundRoot))
        {
            Report(name, null, null, "the sound folder is missing");
            return;
        }

        var library = new SoundLibrary(soundRoot, new Log(null));
        var problems = new string?[SoundKeys.All.Count];
        var files = new string[SoundKeys.All.Count];
        Parallel.For(0, SoundKeys.All.Count, i =>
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

        for (var i = 0; i < problems.Length; i++)
        {
            if (problems[i] is { } problem)
            {
                Report(files[i], null, null, problem);
            }
        }
    }
}
