/*
 * Drives component callbacks over two scenes, the replaceable active one and the persistent one.
 * Components enter through Register, which puts them in the start queue and in the update lists
 * their traits ask for, and leave those lists through Unregister. Each Update runs pending starts,
 * then the update list, then the routines. Destructions and scene loads asked for during a frame
 * are only recorded; EndOfFrame carries them out, components first, then objects, then the load.
 */
namespace Tuftwick.Engine;

/// <summary>
/// Loads scenes from builders registered by name, keeps the objects that outlive a scene, and runs the per-frame
/// callbacks of every enabled component.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly UpdateList updates = new();
    private readonly UpdateList lateUpdates = new();
    private readonly UpdateList fixedUpdates = new();
    private readonly List<Component> startQueue = [];
    private readonly List<Component> startBuffer = [];
    private readonly List<GameObject> destroyObjects = [];
    private readonly List<Component> destroyComponents = [];
    private string? pendingLoad;

    internal SceneManager(GameApp app)
    {
        App = app;
        Persistent = new Scene("DontDestroyOnLoad", this);
        ActiveScene = new Scene("Empty", this);
    }

    public GameApp App { get; }
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds objects that outlive a scene load.</summary>
    public Scene Persistent { get; }

    public RoutineRunner Routines { get; } = new();

    /// <summary>Components waiting for their first frame (a hidden one waits until shown).</summary>
    internal int PendingStarts => startQueue.Count;

    /// <summary>Raised after a scene has been built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Replaces the active scene at the end of the current frame (at once when called outside a frame).</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"Unknown scene {name}.", nameof(name));
        }

        // Only recorded here; EndOfFrame acts on it, and a second call before then replaces the
        // first name.
        pendingLoad = name;
    }

    /// <summary>Builds the named scene now, replacing the active one.</summary>
    public void LoadSceneNow(string name)
    {
        // Cleared before the builder runs, so a LoadScene call made while building stays pending
        // for the next EndOfFrame.
        pendingLoad = null;
        var old = ActiveScene;
        // Backwards, so a root that leaves the list as it is destroyed does not shift those still
        // to be visited.
        for (var i = old.Roots.Count - 1; i >= 0; i--)
        {
            old.Roots[i].DestroyNow();
        }

        old.IsUnloaded = true;
        var scene = new Scene(name, this);
        // Made active before the builder runs, so searches made while building look in the new
        // scene and not the old one.
        ActiveScene = scene;
        builders[name](scene);
        App.Log.Info($"Scene {name} loaded");
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        // Only roots are listed in a scene, so a nested object is kept by keeping the whole tree
        // it belongs to.
        var root = go.Transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        var obj = root.GameObject;
        if (obj.Scene == Persistent)
        {
            return;
        }

        // Must come before MoveTree, which overwrites obj.Scene and with it the way to the old
        // scene's root list.
        obj.Scene.RemoveRoot(obj);
        MoveTree(obj.Transform, Persistent);
        Persistent.AddRoot(obj);
    }

    /// <summary>The first active, enabled component of type T in the loaded scenes, or null.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in Scenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        foreach (var scene in Scenes())
        {
            foreach (var root in scene.Roots)
            {
                result.AddRange(root.GetComponentsInChildren<T>(includeInactive));
            }
        }

        return result;
    }

    /// <summary>Finds an active object by name anywhere in the loaded scenes.</summary>
    public GameObject? Find(string name)
    {
        foreach (var scene in Scenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = FindIn(root, name);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The active scene comes first, so the searches that return one match prefer it to the
    /// persistent scene.
    /// </summary>
    internal IEnumerable<Scene> Scenes()
    {
        yield return ActiveScene;
        yield return Persistent;
    }

    /// <summary>
    /// May be called again for the same component: StartQueued blocks a second queue entry, and
    /// UpdateList.Add ignores a component it already holds.
    /// </summary>
    internal void Register(Component c)
    {
        var traits = c.Traits;
        if (!c.Started && traits.Start)
        {
            // An object shown and hidden again before its first frame is queued once, not at every showing.
            if (!c.StartQueued)
            {
                c.StartQueued = true;
                startQueue.Add(c);
            }
        }
        else
        {
            // Without a Start to run there is nothing to wait for, so the component counts as
            // started at once.
            c.Started = true;
        }

        if (traits.Update)
        {
            updates.Add(c);
        }

        if (traits.LateUpdate)
        {
            lateUpdates.Add(c);
        }

        if (traits.FixedUpdate)
        {
            fixedUpdates.Add(c);
        }
    }

    /// <summary>
    /// Leaves the start queue alone; RunStarts decides there whether a hidden component waits on or
    /// a destroyed one is dropped.
    /// </summary>
    internal void Unregister(Component c)
    {
        updates.Remove(c);
        lateUpdates.Remove(c);
        fixedUpdates.Remove(c);
    }

    internal void QueueDestroy(GameObject go)
    {
        // EndOfFrame destroys every listed object without a further check, so this flag is what
        // keeps an object from being listed twice.
        if (go.DestroyQueued)
        {
            return;
        }

        go.DestroyQueued = true;
        destroyObjects.Add(go);
    }

    internal void QueueDestroy(Component c) => destroyComponents.Add(c);

    internal void RunFixedSteps(FrameTime time)
    {
        // Each pending step runs the whole list once: three pending steps give three rounds, zero
        // gives none.
        for (var s = 0; s < time.PendingFixedSteps; s++)
        {
            fixedUpdates.Run(App.Log, static c => c.FixedUpdate());
        }
    }

    internal void Update()
    {
        // Starts go first, so a visible component already queued gets its Start before this
        // frame's Update.
        RunStarts();
        updates.Run(App.Log, static c => c.Update());
        Routines.Step(App);
    }

    internal void LateUpdate() => lateUpdates.Run(App.Log, static c => c.LateUpdate());

    internal void EndOfFrame()
    {
        // Indexed against the live count, so a component queued by another's destruction is
        // handled in this same pass. One queued later, while the objects are being destroyed,
        // waits for the next frame.
        for (var i = 0; i < destroyComponents.Count; i++)
        {
            var c = destroyComponents[i];
            // An earlier entry may already have destroyed this one, and QueueDestroy for
            // components does not filter repeats.
            if (!c.IsDestroyed)
            {
                c.DestroyNow();
            }
        }

        destroyComponents.Clear();
        for (var i = 0; i < destroyObjects.Count; i++)
        {
            destroyObjects[i].DestroyNow();
        }

        destroyObjects.Clear();
        // Loading comes last, so queued destructions are settled before the old scene's remaining
        // roots are torn down.
        if (pendingLoad is not null)
        {
            LoadSceneNow(pendingLoad);
        }
    }

    /// <summary>Calls <paramref name="action"/> on every active, enabled component of every loaded scene.</summary>
    internal void Broadcast(Action<Component> action)
    {
        foreach (var scene in Scenes())
        {
            // Indexed because an action may add a root, which would make a foreach over the list
            // throw.
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                foreach (var c in scene.Roots[i].GetComponentsInChildren<Component>())
                {
                    // Tested right before the call, since an action on an earlier component may
                    // have disabled or destroyed this one.
                    if (c.IsActiveAndEnabled)
                    {
                        App.Log.Guard(() => action(c));
                    }
                }
            }
        }
    }

    internal void DestroyAll()
    {
        foreach (var scene in Scenes().ToList())
        {
            for (var i = scene.Roots.Count - 1; i >= 0; i--)
            {
                scene.Roots[i].DestroyNow();
            }
        }

        // After the objects, so routines started during their destruction are dropped too.
        Routines.Clear();
    }

    private static GameObject? FindIn(GameObject go, string name)
    {
        // An inactive object ends the search of its whole branch, since nothing below it can be
        // active in the hierarchy.
        if (!go.ActiveInHierarchy)
        {
            return null;
        }

        if (go.Name == name)
        {
            return go;
        }

        foreach (var c in go.Transform.Children)
        {
            var found = FindIn(c.GameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void MoveTree(Transform t, Scene scene)
    {
        t.GameObject.Scene = scene;
        foreach (var c in t.Children)
        {
            MoveTree(c, scene);
        }
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0)
        {
            return;
        }

        // Starts queued by a Start run next frame, as a component made during Start expects.
        startBuffer.AddRange(startQueue);
        // Emptied before the loop so that new entries and the hidden components put back below
        // gather here while startBuffer is being walked.
        startQueue.Clear();
        foreach (var c in startBuffer)
        {
            if (c.IsActiveAndEnabled && !c.Started)
            {
                // Set before Start runs: a Start that throws is not tried again, and one that
                // hides and shows its own object does not queue itself anew.
                c.Started = true;
                c.StartQueued = false;
                App.Log.Guard(c.Start);
            }
            else if (!c.IsDestroyed && !c.Started)
            {
                // Still hidden, so it goes back for a later frame. StartQueued stays true, which
                // keeps Register from adding a second entry when it is shown.
                startQueue.Add(c);
            }
            else
            {
                c.StartQueued = false;
            }
        }

        startBuffer.Clear();
    }

    /// <summary>A list that tolerates adds and removes while it is being run, without allocating.</summary>
    private sealed class UpdateList
    {
        /// <summary>
        /// In order of adding, which is the order of running; null marks the slot of a removed
        /// component.
        /// </summary>
        private readonly List<Component?> items = [];
        /// <summary>
        /// Each held component's slot in items, so Remove needs no search; keyed by reference,
        /// whatever Equals a component may define.
        /// </summary>
        private readonly Dictionary<Component, int> index = new(ReferenceEqualityComparer.Instance);
        private int holes;
        /// <summary>
        /// A depth and not a flag, because a callback may run the same list again; slots may move
        /// only when it is back at zero.
        /// </summary>
        private int running;

        public void Add(Component c)
        {
            if (index.ContainsKey(c))
            {
                return;
            }

            index[c] = items.Count;
            items.Add(c);
        }

        public void Remove(Component c)
        {
            if (!index.Remove(c, out var i))
            {
                return;
            }

            // The slot is blanked and not removed, so a run in progress keeps its place: removing
            // B from A, B, C leaves A, null, C.
            items[i] = null;
            holes++;
            if (running == 0)
            {
                Compact();
            }
        }

        public void Run(Log log, Action<Component> call)
        {
            running++;
            try
            {
                // Fixed at the start, so components added by a callback wait for the next run. The
                // list cannot shrink below it, as Compact waits until no run is active.
                var count = items.Count;
                for (var i = 0; i < count; i++)
                {
                    var c = items[i];
                    if (c is null)
                    {
                        continue;
                    }

                    // Caught for each component, so one that fails is logged and the rest still
                    // run.
                    try
                    {
                        call(c);
                    }
                    catch (Exception e)
                    {
                        log.Exception(e, c.GetType().Name);
                    }
                }
            }
            finally
            {
                running--;
            }

            if (running == 0 && holes > 0)
            {
                Compact();
            }
        }

        private void Compact()
        {
            if (holes == 0)
            {
                return;
            }

            // Moves the survivors down in order, w being the next free slot: A, null, C becomes A,
            // C, with C going from slot 2 to 1.
            var w = 0;
            for (var r = 0; r < items.Count; r++)
            {
                var c = items[r];
                if (c is null)
                {
                    continue;
                }

                items[w] = c;
                // The index must follow the move, or a later Remove would blank another
                // component's slot.
                index[c] = w;
                w++;
            }

            items.RemoveRange(w, items.Count - w);
            holes = 0;
        }
    }
}
