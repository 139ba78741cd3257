/*
 * Ties behaviour to a game object and keeps its lifecycle calls in step with that object's state.
 * GameObject calls Attach, then, when active, RunAwake and RefreshEnabledState. The latter
 * compares the wanted state with the one last applied and, on a change, registers or unregisters
 * with the scene manager and calls OnEnable or OnDisable. Each component lists its own routines so
 * that disabling it stops them. ComponentTraits finds by reflection which per-frame methods a type
 * overrides.
 */
using System.Collections;
using System.Reflection;

namespace Tuftwick.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Lifecycle: Awake once when first active, OnEnable, Start before the
/// first Update, Update / LateUpdate / FixedUpdate while active and enabled, OnDisable, OnDestroy at the frame's end.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awoken;
    private GameObject? gameObject;
    private List<Routine>? routines;

    /// <summary>
    /// Throws until Attach has run, as do the properties that go through it, so a subclass
    /// constructor cannot use Transform or App.
    /// </summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("The component is not attached.");
    public Transform Transform => GameObject.Transform;
    public RectTransform RectTransform => GameObject.RectTransform;
    public GameApp App => GameObject.App;
    public FrameTime Time => GameObject.App.Time;
    public Log Log => GameObject.App.Log;
    public string Name => GameObject.Name;
    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled { get; private set; }
    internal bool Started { get; set; }

    /// <summary>Waiting in the start queue.</summary>
    internal bool StartQueued { get; set; }
    internal ComponentTraits Traits { get; private set; } = ComponentTraits.None;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            // Before attachment the value is only stored. A component built with Enabled false and
            // added to an active object gets Awake but no OnEnable.
            if (gameObject is not null)
            {
                RefreshEnabledState();
            }
        }
    }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Runs <paramref name="routine"/> on the main thread, stepped once a frame after Update; it stops when this object is hidden.</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        var r = new Routine(this, routine);
        // On first activation Awake runs before the state is applied, so a routine started there
        // is refused, while OnEnable can start one. The caller gets a finished routine, not null.
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Routine not started: {Name} is inactive.");
            r.Stop();
            return r;
        }

        (routines ??= []).Add(r);
        // Listed before its first step, because a body that ends at once calls Stop, which takes
        // it out of the component's list. The runner does not step it again in its start frame.
        App.Scenes.Routines.Add(r);
        r.StepNow();
        return r;
    }

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines()
    {
        if (routines is null)
        {
            return;
        }

        // Stopping a routine removes it from this list.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            routines[i].Stop();
        }

        routines.Clear();
    }

    /// <summary>Queues <paramref name="target"/> for destruction at the end of this frame.</summary>
    public static void Destroy(GameObject? target) => target?.Scene.Manager.QueueDestroy(target);

    public static void Destroy(Component? target) => target?.GameObject.Scene.Manager.QueueDestroy(target);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void Attach(GameObject owner)
    {
        if (gameObject is not null)
        {
            throw new InvalidOperationException("A component belongs to one object.");
        }

        gameObject = owner;
        Traits = ComponentTraits.Of(GetType());
    }

    internal void RunAwake()
    {
        if (awoken || IsDestroyed)
        {
            return;
        }

        // Set before the call, so an Awake that hides and shows its own object does not run a
        // second time.
        awoken = true;
        App.Log.Guard(Awake);
    }

    internal void RefreshEnabledState()
    {
        var should = enabled && !IsDestroyed && gameObject is { ActiveInHierarchy: true };
        if (should == IsActiveAndEnabled)
        {
            return;
        }

        // Written before the callbacks, so one that changes Enabled re-enters with the current
        // state: an OnEnable that sets it to false gets OnDisable before it returns.
        IsActiveAndEnabled = should;
        var manager = GameObject.Scene.Manager;
        if (should)
        {
            manager.Register(this);
            App.Log.Guard(OnEnable);
        }
        else
        {
            manager.Unregister(this);
            StopAllCoroutines();
            App.Log.Guard(OnDisable);
        }
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (IsActiveAndEnabled)
        {
            // Going through the setter runs OnDisable before OnDestroy, while IsDestroyed is still
            // false.
            Enabled = false;
        }

        IsDestroyed = true;
        // A component whose object was never active had no Awake, so it gets no OnDestroy either.
        if (awoken)
        {
            App.Log.Guard(OnDestroy);
        }
    }

    internal void DestroyNow()
    {
        RunDestroy();
        GameObject.RemoveComponent(this);
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);
}

/// <summary>Which per-frame methods a component type overrides, found once per type so idle components cost nothing.</summary>
internal sealed record ComponentTraits(bool Update, bool LateUpdate, bool FixedUpdate, bool Start)
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ComponentTraits> Cache = new();

    public static readonly ComponentTraits None = new(false, false, false, false);

    public static ComponentTraits Of(Type type) => Cache.GetOrAdd(type, static t => new ComponentTraits(
        Overrides(t, nameof(Component.Update)),
        Overrides(t, nameof(Component.LateUpdate)),
        Overrides(t, nameof(Component.FixedUpdate)),
        Overrides(t, nameof(Component.Start))));

    private static bool Overrides(Type type, string method)
    {
        // The empty parameter list passes over overloads such as Update(int). An override of
        // Update is declared in the subclass but has its base definition in Component, so the two
        // types differ and the result is true. An inherited Update, or one that hides it with
        // "new", is its own base definition and gives false.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
