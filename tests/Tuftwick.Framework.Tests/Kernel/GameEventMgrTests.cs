/*
 * Tests the event bus, which keeps listeners per layer and identifier and calls them in turn on
 * Send. Layer and identifier are joined into one number, 65536 per layer, and that number is what
 * a listener receives as its key. Each test creates a TestApp before reading Instance, and uses it
 * to inspect logged warnings. The two shared listeners write to calls, so assertions can check who
 * ran and in what order.
 */
using com.zennox.lumoras;
using static com.zennox.lumoras.TEventLayer.LayerEnum;

namespace Tuftwick.Framework.Tests.Kernel;

public sealed class GameEventMgrTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    private void Background(int key, object[] p) => calls.Add($"bg {key}");

    private void Focus(int key, object[] p) => calls.Add($"focus {key}");

    [Fact]
    public void Each_event_reaches_only_its_own_listeners()
    {
        using var app = new TestApp();
        var bus = GameEventMgr.Instance;
        Assert.True(bus.Subscribe(TGlobalEvents.APP_ISBACKGROUND, Background, KERNEL_EVT));
        Assert.True(bus.Subscribe(TGlobalEvents.APP_ISFOCUS, Focus, KERNEL_EVT));
        // Send returns whether the event is known on that layer; the same identifier on another
        // layer is not.
        Assert.True(bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
        Assert.False(bus.Send(TGlobalEvents.APP_ISFOCUS, AUDIO_EVT));
        Assert.Equal(["focus 1003"], calls);
    }

    [Fact]
    public void Same_callback_twice_is_refused_and_a_fresh_delegate_unsubscribes_it()
    {
        using var app = new TestApp();
        var bus = GameEventMgr.Instance;
        Assert.True(bus.Subscribe(TGlobalEvents.PAUSE_GAME, Focus, AUDIO_EVT));
        Assert.False(bus.Subscribe(TGlobalEvents.PAUSE_GAME, Focus, AUDIO_EVT));
        Assert.Contains("Already Register Same Event:PAUSE_GAME", app.Warnings);
        // Delegates are equal when target and method are equal, so a new delegate for Focus
        // removes the one registered earlier.
        bus.Unsubscribe(TGlobalEvents.PAUSE_GAME, new OnEvent(Focus), AUDIO_EVT);
        Assert.True(bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT));
        Assert.Empty(calls);
    }

    /// <summary>
    /// An identifier outside the range would spill into a neighbouring layer's numbers: 65536 on
    /// layer 1 would equal 0 on layer 2. It is therefore refused with a warning, though Unsubscribe
    /// adds none.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(65535, true)]
    [InlineData(65536, false)]
    [InlineData(-1, false)]
    public void A_layer_holds_identifiers_0_to_65535(int id, bool accepted)
    {
        using var app = new TestApp();
        var bus = GameEventMgr.Instance;
        Assert.Equal(accepted, bus.Subscribe(id, Focus, UI_EVT));
        Assert.Equal(accepted, bus.Send(id, UI_EVT));
        Assert.Equal(!accepted, app.Warnings.Contains("键值超出TEventLayer的极限范围:" + id));
        var warnings = app.Warnings.Count();
        bus.Unsubscribe(id, Focus, UI_EVT);
        Assert.Equal(warnings, app.Warnings.Count());
        Assert.False(bus.Subscribe(ulong.MaxValue, Focus, UI_EVT));
        // Nothing on the next layer answers to this layer's edge.
        Assert.False(bus.Send(0, AUDIO_EVT));
    }

    /// <summary>
    /// The kept and dropped events include identifiers 65535 and 0, the two ends of a layer, where
    /// a clean-up range that is off by one would show.
    /// </summary>
    [Fact]
    public void CleanUp_drops_only_its_own_layer_up_to_its_last_identifier()
    {
        using var app = new TestApp();
        var bus = GameEventMgr.Instance;
        bus.Subscribe(65535, Focus, AUDIO_EVT);
        bus.Subscribe(TGlobalEvents.PAUSE_GAME, Focus, AUDIO_EVT);
        bus.Subscribe(0, Focus, GAMEPLAY_EVT);
        bus.Subscribe(TGlobalEvents.APP_ISFOCUS, Focus, KERNEL_EVT);
        bus.CleanUp(AUDIO_EVT);
        Assert.False(bus.Send(65535, AUDIO_EVT));
        Assert.False(bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT));
        Assert.True(bus.Send(0, GAMEPLAY_EVT));
        Assert.True(bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
        bus.CleanUpAll();
        Assert.False(bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
    }

    [Fact]
    public void Send_survives_listeners_that_unsubscribe_themselves_or_add_others()
    {
        using var app = new TestApp();
        var bus = GameEventMgr.Instance;
        OnEvent? self = null;
        // The listener removes itself and adds another while the walk is running. Focus must not
        // be skipped when the list shifts, and Background is still called in the same Send.
        self = (k, p) =>
        {
            calls.Add("self");
            bus.Unsubscribe(1, self!, UI_EVT);
            bus.Subscribe(1, Background, UI_EVT);
        };
        bus.Subscribe(1, self, UI_EVT);
        bus.Subscribe(1, Focus, UI_EVT);
        bus.Send(1, UI_EVT);
        Assert.Equal(["self", $"focus {65536 + 1}", $"bg {65536 + 1}"], calls);

        bus.Unsubscribe(1, Focus, UI_EVT);
        bus.Unsubscribe(1, Background, UI_EVT);
        calls.Clear();
        // Send still returns true after the last listener has gone, because unsubscribing does not
        // forget the event; only the clean-up methods make it false.
        Assert.True(bus.Send(1, UI_EVT));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_throwing_listener_ends_the_walk_and_reaches_the_sender()
    {
        using var app = new TestApp();
        var bus = GameEventMgr.Instance;
        bus.Subscribe(5, (k, p) => throw new InvalidOperationException("boom"), UI_EVT);
        bus.Subscribe(5, Focus, UI_EVT);
        // The exception leaves Send before Focus, which was registered second, gets its turn.
        Assert.Throws<InvalidOperationException>(() => bus.Send(5, UI_EVT));
        Assert.Empty(calls);
    }
}
