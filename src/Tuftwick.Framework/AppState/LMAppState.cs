using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>Turns the engine's pause and focus notices into the bus's background and refocus events and their named callbacks.</summary>
public sealed class LMAppState : SingletonMono<LMAppState>
{
    private readonly OrderedDictionary<string, Action?> OnGameInBackgroudEvents = new(StringComparer.Ordinal);
    private readonly OrderedDictionary<string, Action?> OnGameIsFocusedEvents = new(StringComparer.Ordinal);
    private bool isPause;
    private bool isFocus;

    public bool IsPause => isPause;

    public bool IsFocus => isFocus;

    public void Initialize()
    {
    }

    /// <summary>Binds <paramref name="action"/> under <paramref name="eventName"/>; a rebinding keeps the name's place.</summary>
    public void BindEvent_OnGameInBackgroud(Action? action, string eventName) => OnGameInBackgroudEvents[eventName] = action;

    public void BindEvent_OnGameIsFocused(Action? action, string eventName) => OnGameIsFocusedEvents[eventName] = action;

    public void UnBindEvent(string eventName)
    {
        OnGameInBackgroudEvents.Remove(eventName);
        OnGameIsFocusedEvents.Remove(eventName);
    }

    protected override void Awake()
    {
        var bus = GameEventMgr.Instance;
        bus.Subscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, TEventLayer.LayerEnum.KERNEL_EVT);
        bus.Subscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, TEventLayer.LayerEnum.KERNEL_EVT);
    }

    protected override void OnApplicationPause(bool paused) => isPause = paused;

    /// <summary>Events go out only while the last pause notice said "paused".</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        var bus = GameEventMgr.Instance;
        if (focused && isPause)
        {
            bus.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT);
        }

        if (isPause && !isFocus)
        {
            bus.Send(TGlobalEvents.APP_ISBACKGROUND, TEventLayer.LayerEnum.KERNEL_EVT);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var bus = GameEventMgr.Instance;
        bus.Unsubscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, TEventLayer.LayerEnum.KERNEL_EVT);
        bus.Unsubscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, TEventLayer.LayerEnum.KERNEL_EVT);
        OnGameInBackgroudEvents.Clear();
        OnGameIsFocusedEvents.Clear();
    }

    private void OnGameInBackgroud(int key, object[] paramList)
    {
        Log.Info("[LMAppState]应用切入到了后台");
        RunAll(OnGameInBackgroudEvents);
    }

    private void OnGameIsFocused(int key, object[] paramList)
    {
        Log.Info("[LMAppState]应用回到了前台");
        RunAll(OnGameIsFocusedEvents);
    }

    private static void RunAll(OrderedDictionary<string, Action?> map)
    {
        // A callback may bind or unbind while the pass runs; the pass sees the map as it was.
        foreach (var action in map.Values.ToArray())
        {
            action?.Invoke();
        }
    }
}
