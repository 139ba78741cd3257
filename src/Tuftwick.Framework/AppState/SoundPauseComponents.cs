/*
 * Sets a group of audio sources to pitch 0 when the pause event arrives on the bus and to pitch 1
 * when the live event does. The component subscribes its two handlers on Awake and removes them on
 * OnDestroy, so it reacts to events only between those calls. Both handlers end in SetPitch, which
 * walks the source list as it stands at that moment.
 */
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>Silences its audio sources while the framework pauses the game and restores them when it resumes.</summary>
public sealed class SoundPauseComponents : Component, IGameEventReceiver
{
    /// <summary>The sources to silence, set in the scene; entries may be empty.</summary>
    public ISoundSource?[]? CAudiosources { get; set; }

    public void PauseSound() => SetPitch(0f);

    public void RevertSound() => SetPitch(1f);

    public void RegisterEvents()
    {
        var bus = GameEventMgr.Instance;
        bus.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, TEventLayer.LayerEnum.AUDIO_EVT);
        bus.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void UnRegisterEvents()
    {
        // Mirrors RegisterEvents: event, handler and layer must stay paired in both methods when
        // either is changed.
        var bus = GameEventMgr.Instance;
        bus.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, TEventLayer.LayerEnum.AUDIO_EVT);
        bus.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void SEND_GAME_PAUSE(int key, object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_PAUSE");
        PauseSound();
    }

    public void SEND_GAME_LIVE(int key, object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_LIVE");
        RevertSound();
    }

    protected override void Awake() => RegisterEvents();

    protected override void OnDestroy() => UnRegisterEvents();

    private void SetPitch(float pitch)
    {
        if (CAudiosources is null)
        {
            return;
        }

        foreach (var source in CAudiosources)
        {
            // The pattern also fails on null, so empty entries are skipped along with destroyed
            // sources.
            if (source is { IsDestroyed: false })
            {
                source.Pitch = pitch;
            }
        }
    }
}
