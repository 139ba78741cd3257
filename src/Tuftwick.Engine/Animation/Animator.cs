namespace Tuftwick.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: the current state's clip advances each frame, its events
/// are raised, and at most one transition is taken per frame (from any state first, then from the current one).
/// Enabling starts again from the default state with default parameters unless <see cref="KeepStateOnDisable"/>.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action> handlers = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, TrackBinding[]> bindings = [];
    private TrackBinding[] bound = [];
    private AnimatorController? controller;
    private AnimatorState? current;
    private float time;
    private bool initialised;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            initialised = false;
            if (IsActiveAndEnabled)
            {
                Initialise();
            }
        }
    }

    /// <summary>Multiplies every state's speed (a walker's pace); 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays on real time, through a time scale of 0 (popups over a paused game).</summary>
    public bool UnscaledTime { get; set; }

    public bool KeepStateOnDisable { get; set; }

    public string? CurrentStateName => current?.Name;

    /// <summary>Raised with the name of each clip event as play passes it.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Runs <paramref name="handler"/> whenever a clip raises <paramref name="eventName"/>.</summary>
    public void On(string eventName, Action handler) => handlers[eventName] = handler;

    public bool IsInState(int layer, string name) => layer == 0 && current?.Name == name;

    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        _ = layer;
        var length = current?.Clip?.Length ?? 0f;
        return new AnimatorStateInfo(current?.Name ?? "", current?.Tag ?? "", length, length > 0 ? time / length : 1f, current?.Clip?.Loop ?? false);
    }

    public void SetTrigger(string name) => Set(name, 1);

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    public bool GetBool(string name) => Get(name) != 0;

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    /// <summary>Enters the state now, at <paramref name="normalizedTime"/> of its clip; an unknown name is ignored with a warning.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (controller is null || !controller.States.TryGetValue(stateName, out var state))
        {
            GameObject.App.Log.Warning($"Animator of {Name}: no state {stateName}.");
            return;
        }

        if (!initialised)
        {
            Initialise();
        }

        Enter(state, normalizedTime * (state.Clip?.Length ?? 0f));
    }

    protected internal override void OnEnable()
    {
        if (!initialised || !KeepStateOnDisable)
        {
            Initialise();
        }
    }

    protected internal override void Update()
    {
        if (controller is null || current is null)
        {
            return;
        }

        var dt = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed * current.Speed;
        Advance(dt);
        TryTransition();
    }

    private void Initialise()
    {
        initialised = true;
        values.Clear();
        current = null;
        if (controller is null)
        {
            return;
        }

        foreach (var p in controller.Parameters.Values)
        {
            values[p.Name] = p.Default;
        }

        if (controller.DefaultState is { } name && controller.States.TryGetValue(name, out var state))
        {
            Enter(state, 0);
        }
    }

    private void Enter(AnimatorState state, float at)
    {
        var previous = current;
        if (previous is not null)
        {
            previous.OnExit?.Invoke(this);
        }

        current = state;
        time = at;
        if (state.Clip is { } clip)
        {
            bound = Bind(clip);
            Sample(clip, at);
        }

        state.OnEnter?.Invoke(this);
    }

    private void Advance(float dt)
    {
        if (current?.Clip is not { } clip || dt <= 0)
        {
            return;
        }

        var before = time;
        time += dt;
        if (clip.Length > 0)
        {
            RaiseEvents(clip, before, time);
        }

        Sample(clip, time);
    }

    /// <summary>This animator's targets for the clip's tracks, found once; a missing one is looked for again on each entry.</summary>
    private TrackBinding[] Bind(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var b) || b.Length != clip.Tracks.Count)
        {
            b = new TrackBinding[clip.Tracks.Count];
            bindings[clip] = b;
        }

        for (var i = 0; i < b.Length; i++)
        {
            if (b[i].Target is null or GameObject { IsDestroyed: true } or Component { IsDestroyed: true })
            {
                b[i].Target = clip.Tracks[i].Bind(Transform);
            }

            b[i].State = -1;
        }

        return b;
    }

    private void Sample(AnimationClip clip, float at)
    {
        var local = clip.Loop && clip.Length > 0 ? at % clip.Length : Math.Min(at, clip.Length);

        // Indexed loops: an interface's enumerator would allocate every frame.
        for (var i = 0; i < clip.Tracks.Count && i < bound.Length; i++)
        {
            if (bound[i].Target is { } target)
            {
                clip.Tracks[i].Sample(target, local, ref bound[i].State);
            }
        }
    }

    /// <summary>Seconds within which float frame times that should meet an event's time count as meeting it.</summary>
    private const float Epsilon = 1e-5f;

    /// <summary>Raises the events whose times lie in (from, to], each loop of a looping clip counted.</summary>
    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        if (clip.Events.Count == 0)
        {
            return;
        }

        var length = clip.Length;
        if (!clip.Loop)
        {
            to = Math.Min(to, length);
            if (from >= length && from > 0)
            {
                return;
            }
        }

        var first = (int)Math.Floor(from / length);
        var last = clip.Loop ? (int)Math.Floor(to / length) : 0;
        for (var loop = first; loop <= last; loop++)
        {
            for (var e = 0; e < clip.Events.Count; e++)
            {
                var (t, name) = clip.Events[e];
                var at = (loop * length) + t;
                if ((at > from + Epsilon || (from == 0 && at == 0)) && at <= to + Epsilon)
                {
                    Raise(name);
                    if (current?.Clip != clip)
                    {
                        return;
                    }
                }
            }
        }
    }

    private void Raise(string name)
    {
        if (handlers.TryGetValue(name, out var handler))
        {
            handler();
        }

        EventRaised?.Invoke(name);
    }

    private void TryTransition()
    {
        if (controller is null || current is null)
        {
            return;
        }

        for (var i = 0; i < controller.AnyStateTransitions.Count; i++)
        {
            var t = controller.AnyStateTransitions[i];
            if ((t.CanTransitionToSelf || t.To != current.Name) && Holds(t))
            {
                Take(t);
                return;
            }
        }

        for (var i = 0; i < current.Transitions.Count; i++)
        {
            var t = current.Transitions[i];
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.ExitTime is { } exit && GetCurrentStateInfo(0).NormalizedTime < exit - 1e-5f)
        {
            return false;
        }

        if (t.ExitTime is null && t.Conditions.Count == 0)
        {
            return false;
        }

        for (var i = 0; i < t.Conditions.Count; i++)
        {
            var c = t.Conditions[i];
            var v = Get(c.Parameter);
            var ok = c.Mode switch
            {
                ConditionMode.If => v != 0,
                ConditionMode.IfNot => v == 0,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                ConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!ok)
            {
                return false;
            }
        }

        return true;
    }

    private void Take(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
        {
            if (controller!.Parameters.TryGetValue(c.Parameter, out var p) && p.Type == AnimatorParameterType.Trigger)
            {
                values[c.Parameter] = 0;
            }
        }

        if (controller!.States.TryGetValue(t.To, out var next))
        {
            Enter(next, 0);
        }
        else
        {
            GameObject.App.Log.Warning($"Animator of {Name}: transition to unknown state {t.To}.");
        }
    }

    private void Set(string name, float value)
    {
        if (!initialised && IsActiveAndEnabled)
        {
            Initialise();
        }

        // Unknown names are kept too: a controller swapped in later may know them.
        values[name] = value;
    }

    private float Get(string name) => values.GetValueOrDefault(name);
}

/// <summary>Where an animator's current state stands.</summary>
public readonly record struct AnimatorStateInfo(string Name, string Tag, float Length, float NormalizedTime, bool Loop)
{
    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
