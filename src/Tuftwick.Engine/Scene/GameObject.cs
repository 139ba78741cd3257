/*
 * Builds the scene tree and carries activation and destruction down through it. ActiveInHierarchy
 * caches an object's own flag combined with its parent's state; SetActive refreshes it and
 * recurses into the children only when it changes. Components are woken and enabled from here,
 * either when added to an active object or when the object becomes active. DestroyNow takes down
 * children first, then the object's own components, and finally leaves the tree.
 */
namespace Tuftwick.Engine;

/// <summary>A node of the scene tree: a name, an active flag, a tag, a transform and its components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Makes an object at the root of the active scene of the current application.</summary>
    public GameObject(string name = "GameObject", bool ui = false)
        : this(name, GameApp.Current.Scenes.ActiveScene, null, ui)
    {
    }

    /// <summary>Makes an object under <paramref name="parent"/>, in the parent's scene.</summary>
    public GameObject(string name, Transform parent, bool ui = false)
        : this(name, parent.GameObject.Scene, parent, ui)
    {
    }

    private GameObject(string name, Scene scene, Transform? parent, bool ui)
    {
        Name = name;
        Scene = scene;
        // The kind of transform is fixed here for the object's life; without ui, RectTransform
        // throws.
        Transform = ui ? new RectTransform() : new Transform();
        Transform.Attach(this);
        if (parent is null)
        {
            scene.AddRoot(this);
        }
        else
        {
            Transform.SetParentInternal(parent);
            // Copied directly, as a new object has no components or children to notify and its own
            // flag starts true.
            ActiveInHierarchy = parent.GameObject.ActiveInHierarchy;
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public RectTransform RectTransform => Transform as RectTransform ?? throw new InvalidOperationException($"{Name} has no rect transform.");
    public Scene Scene { get; internal set; }
    public GameApp App => Scene.App;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    /// <summary>True once destruction is queued; the object goes at the end of the frame.</summary>
    public bool DestroyQueued { get; internal set; }
    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        // The component is attached and listed before Awake, so Awake can already find it and its
        // siblings. On an active object Awake and OnEnable run before this returns, so values they
        // need must be set on the instance beforehand.
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy)
        {
            component.RunAwake();
            component.RefreshEnabledState();
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// Searches depth first: the object itself, then the first child's whole subtree before the
    /// second child. An inactive object ends its branch unless includeInactive is set; disabled
    /// components still count.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    /// <summary>
    /// Starts at this object and ignores activity, so a component on an inactive ancestor is found
    /// too.
    /// </summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        // Under an inactive parent only the flag changes; it takes effect when the parent is
        // activated and refreshes its children.
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var now = activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy) && !IsDestroyed;
        // Descendants depend on this object only through this value, so if it is unchanged the
        // subtree needs no visit.
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        if (now)
        {
            // Awake for every component before any OnEnable, as a freshly activated object expects.
            for (var i = 0; i < components.Count; i++)
            {
                // Indexed because Awake may add components. ActiveInHierarchy is already true, so
                // AddComponent wakes and enables such a component at once, and the later visits by
                // these loops change nothing.
                components[i].RunAwake();
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshEnabledState();
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.RefreshActiveInHierarchy();
        }
    }

    /// <summary>Tears the object and its children down now; the scene calls it at the end of the frame.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = Transform.Children.Count - 1; i >= 0; i--)
        {
            Transform.Children[i].GameObject.DestroyNow();
        }

        // Both flags are set before the components are torn down: AddComponent now throws, and the
        // refresh below sees an inactive object and runs OnDisable ahead of OnDestroy.
        IsDestroyed = true;
        ActiveInHierarchy = false;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            var c = components[i];
            c.RefreshEnabledState();
            c.RunDestroy();
        }

        // Cleared only after the loop, which runs last added first, so an OnDestroy can still look
        // up components added before its own.
        components.Clear();
        Transform.Detach();
        Scene.RemoveRoot(this);
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                result.Add(t);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(result, includeInactive);
        }
    }
}
