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
    private readonly Dictionary<string, Task<(AudioClipData? Clip, string? Error)>> loading = new(StringComparer.Ordinal);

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
    public void AddSource(Func<string, AudioClipData?> resolve)
    {
        // The same library's lookup added again (a player made anew) is one source.
        if (!sources.Contains(resolve))
        {
            sources.Add(resolve);
        }
    }

    public bool Contains(string key) => loaders.ContainsKey(key);

    /// <summary>
    /// The clip of <paramref name="key"/> when it is loaded (null when there is none). Otherwise false, with the
    /// loading started on a worker: a music piece takes a good part of a second to render, which must not fall on a
    /// frame. Ask again on a later frame.
    /// </summary>
    public bool TryGetReady(string key, out AudioClipData? clip)
    {
        if (loaded.TryGetValue(key, out clip))
        {
            return true;
        }

        if (loading.TryGetValue(key, out var task))
        {
            if (!task.IsCompleted)
            {
                return false;
            }

            loading.Remove(key);
            var (made, error) = task.Result;
            if (error is not null)
            {
                log.Error($"Sound {key} could not be loaded: {error}");
            }

            clip = made;
            loaded[key] = clip;
            return true;
        }

        // The loader and sources are taken here, on the main thread, so the worker reads no dictionary that may change.
        var load = loaders.GetValueOrDefault(key);
        var from = sources.ToArray();
        loading[key] = Task.Run(() => LoadOffThread(key, load, from));
        return false;
    }

    private static (AudioClipData? Clip, string? Error) LoadOffThread(string key, Func<AudioClipData>? load, Func<string, AudioClipData?>[] from)
    {
        try
        {
            if (load is not null)
            {
                return (load(), null);
            }

            foreach (var source in from)
            {
                if (source(key) is { } clip)
                {
                    return (clip, null);
                }
            }

            return (null, null);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return (null, e.Message);
        }
    }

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
