namespace Tuftwick.Engine;

/// <summary>
/// Plays clips on the application's sound output: one main voice (<see cref="Play"/>) and any number of one-shots.
/// Muting keeps a voice running at no volume; a pitch of 0 holds it where it is; a paused application pauses it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(IAudioVoice Voice, float Scale)> oneShots = [];
    private IAudioVoice? voice;
    private string? pendingKey;
    private float volume = 1f;
    private float pitch = 1f;
    private bool mute;
    private bool paused;
    private bool appPaused;

    public AudioClipData? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> when the component is first enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Refresh();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            Refresh();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Refresh();
        }
    }

    /// <summary>True from Play until the clip ends, Stop or Pause; a held pitch of 0 still counts as playing.</summary>
    public bool IsPlaying => voice is { IsPlaying: true } && !paused;

    public void Play()
    {
        pendingKey = null;
        StopMain();
        paused = false;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Sound not played: {Name} is inactive.");
            return;
        }

        if (Clip is null)
        {
            return;
        }

        voice = Output().Play(Clip, Loop, EffectiveVolume(1f), DevicePitch);
        Hold(voice);
    }

    /// <summary>
    /// Plays the clip registered as <paramref name="key"/> as the main voice. A clip not loaded yet is loaded on a
    /// worker and starts on the first frame it is ready, so no frame waits for a piece to render.
    /// </summary>
    public void Play(string key)
    {
        pendingKey = key;
        StartPendingWhenReady();
    }

    /// <summary>The key that <see cref="Play(string)"/> is waiting for, or null.</summary>
    public string? PendingKey => pendingKey;

    public void PlayOneShot(AudioClipData? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        oneShots.RemoveAll(static s => !s.Voice.IsPlaying);
        var v = Output().Play(clip, false, EffectiveVolume(volumeScale), DevicePitch);
        oneShots.Add((v, volumeScale));
        Hold(v);
    }

    public void Stop()
    {
        pendingKey = null;
        StopMain();
        foreach (var (v, _) in oneShots)
        {
            v.Stop();
        }

        oneShots.Clear();
    }

    public void Pause()
    {
        paused = true;
        voice?.Pause();
    }

    public void UnPause()
    {
        paused = false;
        if (voice is not null)
        {
            Hold(voice);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && voice is null)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (pendingKey is not null)
        {
            StartPendingWhenReady();
        }
    }

    protected internal override void OnDisable() => Stop();

    private void StartPendingWhenReady()
    {
        if (pendingKey is null || !AudioClipRegistry.Of(App).TryGetReady(pendingKey, out var clip))
        {
            return;
        }

        pendingKey = null;
        Clip = clip;
        Play();
    }

    protected internal override void OnApplicationPause(bool isPaused)
    {
        appPaused = isPaused;
        if (voice is not null)
        {
            Hold(voice);
        }

        foreach (var (v, _) in oneShots)
        {
            Hold(v);
        }
    }

    private IAudioOutput Output() => App.Services.TryGet<IAudioOutput>() ?? CreateSilentOutput(App);

    private static IAudioOutput CreateSilentOutput(GameApp app) =>
        app.Services.GetOrAdd<IAudioOutput>(() => new NullAudioOutput(() => app.Time.RealtimeSinceStartup));

    /// <summary>Devices are only ever given a pitch above 0; a held source plays at 1 and is paused.</summary>
    private float DevicePitch => pitch > 0f ? pitch : 1f;

    private float EffectiveVolume(float scale) => mute ? 0f : volume * scale;

    /// <summary>Pauses or resumes a voice by this source's state: paused, held at pitch 0, or the application away.</summary>
    private void Hold(IAudioVoice v)
    {
        var hold = appPaused || pitch <= 0f || (paused && v == voice);
        if (hold)
        {
            v.Pause();
        }
        else
        {
            v.Resume();
        }
    }

    private void Refresh()
    {
        if (voice is not null)
        {
            voice.Volume = EffectiveVolume(1f);
            if (pitch > 0f)
            {
                voice.Pitch = pitch;
            }

            Hold(voice);
        }

        foreach (var (v, scale) in oneShots)
        {
            v.Volume = EffectiveVolume(scale);
            if (pitch > 0f)
            {
                v.Pitch = pitch;
            }

            Hold(v);
        }
    }

    private void StopMain()
    {
        voice?.Stop();
        voice = null;
    }
}
