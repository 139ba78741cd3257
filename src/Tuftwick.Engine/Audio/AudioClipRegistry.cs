namespace Tuftwick.Engine;

/// <summary>
/// Sound clips by key ("OvenDone", "BGM_Main"). Each key has a loader run on first request and kept; a key with no
/// clip, or whose loader failed (logged once), gives null and the caller stays silent.
/// </summary>
public sealed class AudioClipRegistry(Log log)
{
    private readonly Dictionary<string, Func<AudioClipData>> loaders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClipData?> loaded = new(StringComparer.Ordinal);
    private readonly List<Func<string, AudioClipData?>> sources = [];

    public IEnumerable<string> Keys => loaders.Keys;

    /// <summary>The registry of <paramref name="app"/>, made on first use.</summary>
    public static AudioClipRegistry Of(GameApp app) => app.Services.TryGet<AudioClipRegistry>() ?? Create(app);

    public void Register(string key, Func<AudioClipData> loader)
    {
        loaders[key] = loader;
        loaded.Remove(key);
    }

    public void Add(AudioClipData clip) => Register(clip.Name, () => clip);

    /// <summary>
    /// Asks <paramref name="resolve"/> (a library that synthesises sounds from their scores) for keys registered
    /// nowhere else; it gives null for a key it does not know. Sources are asked in the order they were added.
    /// </summary>
    public void AddSource(Func<string, AudioClipData?> resolve) => sources.Add(resolve);

    /// <summary>Registers every wave file of <paramref name="directory"/> under its name without extension.</summary>
    public int RegisterFolder(string directory)
    {
        if (!Directory.Exists(directory))
        {
            return 0;
        }

        var n = 0;
        foreach (var path in Directory.EnumerateFiles(directory, "*.wav"))
        {
            Register(Path.GetFileNameWithoutExtension(path), () => WaveFile.Read(path));
            n++;
        }

        return n;
    }

    public bool Contains(string key) => loaders.ContainsKey(key);

    public AudioClipData? Get(string key)
    {
        if (loaded.TryGetValue(key, out var clip))
        {
            return clip;
        }

        if (!loaders.TryGetValue(key, out var load))
        {
            return FromSources(key);
        }

        try
        {
            clip = load();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Error($"Sound {key} could not be loaded: {e.Message}");
            clip = null;
        }

        loaded[key] = clip;
        return clip;
    }

    private AudioClipData? FromSources(string key)
    {
        foreach (var source in sources)
        {
            if (source(key) is { } clip)
            {
                loaded[key] = clip;
                return clip;
            }
        }

        return null;
    }

    private static AudioClipRegistry Create(GameApp app) => app.Services.GetOrAdd(() => new AudioClipRegistry(app.Log));
}
