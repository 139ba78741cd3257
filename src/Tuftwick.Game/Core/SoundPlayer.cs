using Tuftwick.Engine;
using Tuftwick.Engine.Synth;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>Named sound effects on reusable audio sources, and the stage music on one source of its own.</summary>
public sealed partial class SoundPlayer
{
    private readonly GameApp app;
    private readonly SoundLibrary library;
    private readonly HashSet<string> keys;
    private readonly List<AudioSource> cachedSources = [];
    private AudioSource? _bgmSource;

    private SoundPlayer(GameApp app, SoundLibrary library)
    {
        this.app = app;
        this.library = library;
        keys = new HashSet<string>(library.Keys, StringComparer.Ordinal);

        // Music asked for by key is rendered through the engine's clip registry, off the main thread.
        AudioClipRegistry.Of(app).AddSource(library.Get);
    }

    public bool IsSoundOn { get; private set; } = true;

    public bool IsBGMOn { get; private set; } = true;

    /// <summary>The key of the music playing, or null.</summary>
    public string? CurrentBGM { get; private set; }

    /// <summary>The player of the running application, loaded on first use with both switches on.</summary>
    public static SoundPlayer instance => GameApp.Current.Services.GetOrAdd(() => Load(GameApp.Current));

    /// <summary>Loads the player again and takes the two switches from the loaded settings (start-up, after the player data).</summary>
    public static void Init()
    {
        var app = GameApp.Current;
        app.Services.TryGet<SoundPlayer>()?.ForgetSources();
        var fresh = Load(app);
        app.Services.Set(fresh);
        var settings = UserData.instance.settingsData;
        fresh.IsSoundOn = settings.IsSoundOn;
        fresh.IsBGMOn = settings.IsBGMOn;
    }

    private static SoundPlayer Load(GameApp app)
    {
        var library = app.Services.TryGet<SoundLibrary>();
        if (library is null)
        {
            library = new SoundLibrary(GameAssets.Of(app).Sound, app.Log);
            app.Services.Set(library);
        }

        return new SoundPlayer(app, library);
    }

    public bool HasClip(string key) => keys.Contains(key);

    /// <summary>
    /// Renders the main stage's music and every effect on workers, for the loading screen: rendered on first play,
    /// the music alone holds the frame that opens the store for half a second.
    /// </summary>
    public Task PrewarmForStore() =>
        library.PrewarmAsync(keys.Where(k => k == BGM_Main || !k.StartsWith("BGM_", StringComparison.Ordinal)));

    /// <summary>One-shot effect; a floor sound (<paramref name="fromWorld"/>) is silent behind popups.</summary>
    public void PlaySound(string key, bool fromWorld)
    {
        if (!IsSoundOn || (fromWorld && PopupManager.Exists && PopupManager.instance.IsPopup()))
        {
            return;
        }

        if (ClipOf(key) is not { } clip)
        {
            return;
        }

        var source = TakeSource();
        source.Loop = false;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>The clip of a named sound, for a caller that plays it on a source of its own; none for an unknown key.</summary>
    public AudioClipData? GetSoundData(string key) => ClipOf(key);

    /// <summary>An effect on a source of the caller's own, which the caller can stop (the roulette's spin).</summary>
    public void PlaySoundOn(AudioSource source, string key)
    {
        if (!IsSoundOn || GetSoundData(key) is not { } clip)
        {
            return;
        }

        source.Loop = false;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// Plays a piece of music by key. A piece not rendered yet is rendered on a worker and starts when ready: rendered on
    /// the main thread, the shop's music alone held the frame that opens the shop for a fifth of a second.
    /// </summary>
    public void PlayBGM(string key, bool loop)
    {
        var source = MusicSource();
        source.Loop = loop;
        if (!keys.Contains(key))
        {
            source.Clip = null;
            CurrentBGM = null;
            return;
        }

        CurrentBGM = key;
        if (IsBGMOn)
        {
            source.Play(key);
        }
    }

    /// <summary>The shown stage's music, or the main music for a stage without its own.</summary>
    public void PlayStoreBGM(bool loop)
    {
        var key = "BGM_" + (Model.Data.SeasonalType)Receivers.NowSeasonalIndex;
        PlayBGM(HasClip(key) ? key : BGM_Main, loop);
    }

    public void PauseBGM() => _bgmSource?.Pause();

    public void ResumeBGM() => _bgmSource?.UnPause();

    public void SetSoundEnable(bool on)
    {
        IsSoundOn = on;
        foreach (var s in LiveSources())
        {
            if (s != _bgmSource)
            {
                s.Mute = !on;
            }
        }
    }

    public void SetBGMEnable(bool on)
    {
        IsBGMOn = on;
        if (_bgmSource is null)
        {
            return;
        }

        _bgmSource.Mute = !on;
        if (on)
        {
            if (CurrentBGM is { } key)
            {
                _bgmSource.Play(key);
            }
        }
        else
        {
            _bgmSource.Stop();
        }
    }

    public void PlayBGM(AudioClipData? clip, bool loop)
    {
        var source = MusicSource();
        source.Loop = loop;
        source.Clip = clip;
        source.Play();
    }

    public void StopBGM() => _bgmSource?.Stop();

    public void SetBGMVolume(float v)
    {
        if (_bgmSource is not null)
        {
            _bgmSource.Volume = v;
        }
    }

    /// <summary>Forgets every source (they stay in the scene until it ends).</summary>
    public void Reset() => ForgetSources();

    /// <summary>Effect sources made so far, the music source not counted.</summary>
    public int EffectSourceCount => LiveSources().Count(s => s != _bgmSource);

    public AudioSource? MusicSourceOrNull => _bgmSource;

    private void ForgetSources()
    {
        cachedSources.Clear();
        _bgmSource = null;
    }

    private AudioClipData? ClipOf(string key) => keys.Contains(key) ? library.Get(key) : null;

    private List<AudioSource> LiveSources()
    {
        cachedSources.RemoveAll(s => s.IsDestroyed);
        return cachedSources;
    }

    private AudioSource TakeSource()
    {
        foreach (var s in LiveSources())
        {
            if (s != _bgmSource && !s.IsPlaying && s.IsActiveAndEnabled)
            {
                return s;
            }
        }

        var entity = new GameObject("sound entity");
        if (app.Scenes.Find("GameRoot") is { } root)
        {
            entity.Transform.SetParent(root.Transform);
        }

        var made = entity.AddComponent<AudioSource>();
        made.Mute = !IsSoundOn;
        cachedSources.Add(made);
        return made;
    }

    private AudioSource MusicSource()
    {
        if (_bgmSource is null || _bgmSource.IsDestroyed)
        {
            _bgmSource = TakeSource();
            _bgmSource.Mute = !IsBGMOn;
        }

        return _bgmSource;
    }
}
