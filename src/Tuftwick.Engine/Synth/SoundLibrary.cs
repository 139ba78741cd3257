using System.Collections.Concurrent;

namespace Tuftwick.Engine.Synth;

/// <summary>
/// The game's sounds by key, synthesised on first request (or ahead of need) from the scores in a folder:
/// <c>NAME.score</c> files, one per key.
/// </summary>
public sealed class SoundLibrary(string folder, Log log)
{
    private readonly ConcurrentDictionary<string, Lazy<AudioClipData?>> clips = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> reported = new(StringComparer.Ordinal);

    public string Folder { get; } = folder;

    /// <summary>Every key that has a score file.</summary>
    public IReadOnlyList<string> Keys =>
        Directory.Exists(Folder)
            ? [.. Directory.EnumerateFiles(Folder, "*.score", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The clip of <paramref name="key"/>, or null (logged once) when its score is missing or broken.</summary>
    public AudioClipData? Get(string key) => clips.GetOrAdd(key, k => new Lazy<AudioClipData?>(() => Load(k))).Value;

    /// <summary>Renders the given keys on worker threads so that their first use does not stall a frame.</summary>
    public Task PrewarmAsync(IEnumerable<string> keys) =>
        Task.WhenAll(keys.Select(k => Task.Run(() => Get(k))));

    /// <summary>Reads and renders a score, throwing on any fault; for the content check.</summary>
    public AudioClipData LoadStrict(string key)
    {
        var path = Find(key) ?? throw new FileNotFoundException($"no score for sound \"{key}\"", Path.Combine(Folder, key + ".score"));
        return Synthesizer.Render(Score.Parse(key, File.ReadAllText(path)));
    }

    private string? Find(string key)
    {
        if (!Directory.Exists(Folder) || key.IndexOfAny(['/', '\\']) >= 0)
        {
            return null;
        }

        return Directory.EnumerateFiles(Folder, key + ".score", SearchOption.AllDirectories).FirstOrDefault();
    }

    private AudioClipData? Load(string key)
    {
        try
        {
            return LoadStrict(key);
        }
        catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
        {
            if (reported.TryAdd(key, true))
            {
                log.Error($"Sound {key}: {e.Message}");
            }

            return null;
        }
    }
}
