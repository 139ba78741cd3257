/*
 * Checks how application focus, pause and sound events reach their listeners. LMAppState relays
 * focus changes to callbacks bound under a string key, and SoundPauseComponents sets the pitch of
 * its sources; both react to events sent through GameEventMgr, on the kernel and audio layers
 * respectively. Each test creates its own TestApp before touching the Instance properties.
 */
using com.zennox.lumoras;
using Tuftwick.Engine;

namespace Tuftwick.Framework.Tests.AppState;

public sealed class AppStateTests
{
    /// <summary>
    /// A sound source with settable state, so a test can pose as a destroyed source and read back
    /// the pitch.
    /// </summary>
    private sealed class Source : ISoundSource
    {
        public float Pitch { get; set; } = 1f;
        public bool IsDestroyed { get; set; }
    }

    [Fact]
    public void Focus_changes_raise_events_only_while_paused()
    {
        using var app = new TestApp();
        var calls = new List<string>();
        var relay = LMAppState.Instance;
        relay.BindEvent_OnGameInBackgroud(() => calls.Add("bg"), "a");
        relay.BindEvent_OnGameIsFocused(() => calls.Add("focus"), "a");

        app.App.SetFocus(false);
        Assert.Empty(calls);
        Assert.DoesNotContain(app.LogLines.Lines, l => l.Message.StartsWith("[LMAppState]", StringComparison.Ordinal));

        // The same focus calls count only from here on, giving one background and one focus
        // callback in that order.
        app.App.SetPaused(true);
        app.App.SetFocus(false);
        app.App.SetFocus(true);
        Assert.Equal(["bg", "focus"], calls);
    }

    [Fact]
    public void Rebinding_keeps_the_place_and_unbinding_leaves_the_other_map()
    {
        using var app = new TestApp();
        var calls = new List<string>();
        var relay = LMAppState.Instance;
        relay.BindEvent_OnGameIsFocused(() => calls.Add("1"), "one");
        relay.BindEvent_OnGameIsFocused(() => calls.Add("2"), "two");
        // Binding again under "one" replaces the first callback, so "1" must not appear in the
        // result.
        relay.BindEvent_OnGameIsFocused(() => calls.Add("1b"), "one");
        relay.BindEvent_OnGameInBackgroud(() => calls.Add("bg"), "one");
        relay.UnBindEvent("two");
        // Unbinding a key that was never bound has no effect and does not throw.
        relay.UnBindEvent("never");
        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT);
        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISBACKGROUND, TEventLayer.LayerEnum.KERNEL_EVT);
        Assert.Equal(["1b", "bg"], calls);
    }

    [Fact]
    public void Destroyed_relay_stops_listening()
    {
        using var app = new TestApp();
        var calls = 0;
        var relay = LMAppState.Instance;
        relay.BindEvent_OnGameIsFocused(() => calls++, "x");
        Component.Destroy(relay.GameObject);
        // The step gives the destruction a frame to take effect before the event is sent.
        app.Step();
        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Sound_pause_holds_pitch_at_zero_between_pause_and_live()
    {
        using var app = new TestApp();
        var live = new Source();
        var gone = new Source { IsDestroyed = true, Pitch = 0.5f };
        var go = new GameObject("music");
        // The list mixes a live source, a null and a destroyed one. The null must not stop the
        // handling, and the destroyed source must keep its 0.5 throughout.
        go.AddComponent<SoundPauseComponents>().CAudiosources = [live, null, gone];
        var bus = GameEventMgr.Instance;
        bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
        Assert.Equal(0f, live.Pitch);
        bus.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
        Assert.Equal(1f, live.Pitch);
        Assert.Equal(0.5f, gone.Pitch);
        Assert.Contains("SoundPauseEvents::SEND_GAME_PAUSE", app.Warnings);

        Component.Destroy(go);
        app.Step();
        // With the component gone a pause reaches nobody, so the pitch stays at 1 instead of
        // dropping to 0.
        bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
        Assert.Equal(1f, live.Pitch);
    }
}
