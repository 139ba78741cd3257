namespace Tuftwick.Engine;

/// <summary>
/// Runs the tweens of one application once a frame and keeps their cores for reuse, so a floor that starts tweens all
/// day does not allocate one per tween.
/// </summary>
public sealed class TweenManager : IDisposable
{
    /// <summary>Cores kept for reuse beyond what is running; more than this are left to the collector.</summary>
    private const int PoolLimit = 512;

    private readonly GameApp app;
    private readonly List<TweenCore> running = [];
    private readonly Stack<TweenCore> pool = new();
    private int nextId = 1;
    private bool updating;

    internal TweenManager(GameApp app)
    {
        this.app = app;
        app.Updated += Update;
    }

    /// <summary>Top-level tweens and sequences alive now.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var c in running)
            {
                if (c.Alive && c.Parent is null)
                {
                    n++;
                }
            }

            return n;
        }
    }

    internal Log Log => app.Log;

    /// <summary>The manager of <paramref name="app"/>, made on first use.</summary>
    public static TweenManager Of(GameApp app) => app.Services.TryGet<TweenManager>() ?? Create(app);

    /// <summary>Kills the top-level tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false) => ForTarget(target, complete ? Finish.Complete : Finish.Kill, byTag: false);

    /// <summary>Completes the top-level tweens of <paramref name="target"/> (endless ones end their loop); returns how many.</summary>
    public int Complete(object target) => ForTarget(target, Finish.Complete, byTag: false);

    /// <summary>Kills the tweens given <paramref name="tag"/> with SetId.</summary>
    public int KillById(object tag, bool complete = false) => ForTarget(tag, complete ? Finish.Complete : Finish.Kill, byTag: true);

    public bool IsTweening(object target)
    {
        foreach (var c in running)
        {
            if (c.Alive && c.Parent is null && ReferenceEquals(c.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    public void KillAll(bool complete = false)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.Alive && c.Parent is null)
            {
                End(c, complete ? Finish.Complete : Finish.Kill);
            }
        }

        Compact();
    }

    public void Dispose()
    {
        app.Updated -= Update;
        running.Clear();
        pool.Clear();
    }

    // Kept apart so the common path does not allocate the closure.
    private static TweenManager Create(GameApp app) => app.Services.GetOrAdd(() => new TweenManager(app));

    internal TweenCore Rent()
    {
        var core = pool.Count > 0 ? pool.Pop() : new TweenCore(this);
        core.Reset();
        core.Id = nextId++;
        core.CreatedFrame = app.Time.FrameCount;
        running.Add(core);
        return core;
    }

    internal void Kill(TweenCore core, bool complete) => End(core, complete ? Finish.Complete : Finish.Kill);

    internal void Complete(TweenCore core) => End(core, Finish.Complete);

    private void Update()
    {
        updating = true;
        var frame = app.Time.FrameCount;
        try
        {
            var count = running.Count;
            for (var i = 0; i < count; i++)
            {
                var c = running[i];
                if (!c.Alive || c.Parent is not null || !c.Playing || c.CreatedFrame >= frame)
                {
                    // A tween made during this frame starts moving with the next one.
                    continue;
                }

                if (c.IsTargetGone())
                {
                    End(c, Finish.Quiet);
                    continue;
                }

                var dt = (c.Unscaled ? app.Time.UnscaledDeltaTime : app.Time.DeltaTime) * c.TimeScale;
                try
                {
                    c.Goto(c.Position + dt);
                }
                catch (Exception e)
                {
                    app.Log.Exception(e, "Tween");
                    End(c, Finish.Quiet);
                    continue;
                }

                if (c.Alive && c.Completed && c.AutoKill)
                {
                    End(c, Finish.Kill);
                }
            }
        }
        finally
        {
            updating = false;
        }

        Compact();
    }

    private int ForTarget(object key, Finish how, bool byTag)
    {
        // Tweens that completion callbacks start now are left running: they belong to what comes next.
        var n = 0;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.Alive && c.Parent is null && ReferenceEquals(byTag ? c.Tag : c.Target, key))
            {
                End(c, how);
                n++;
            }
        }

        return n;
    }

    private void End(TweenCore core, Finish how)
    {
        if (!core.Alive)
        {
            return;
        }

        if (how == Finish.Complete && !core.Completed)
        {
            try
            {
                core.CompleteNow();
            }
            catch (Exception e)
            {
                app.Log.Exception(e, "Tween");
            }

            if (!core.Alive)
            {
                // A completion callback killed it already.
                return;
            }
        }

        core.Alive = false;
        core.Fire(core.OnKill);
    }

    /// <summary>Drops dead cores from the running list and returns them and their children to the pool.</summary>
    private void Compact()
    {
        if (updating)
        {
            return;
        }

        var w = 0;
        for (var r = 0; r < running.Count; r++)
        {
            var c = running[r];

            // A killed child stays with its living sequence, which skips it.
            if (c.Alive ? c.Parent is null || c.Parent.Alive : c.Parent is { Alive: true })
            {
                running[w++] = c;
                continue;
            }

            Recycle(c);
        }

        running.RemoveRange(w, running.Count - w);
    }

    private void Recycle(TweenCore c)
    {
        foreach (var item in c.Items)
        {
            if (item.Tween is { } child)
            {
                // Orphaned children go with the next pass even if they were already passed over in this one.
                child.Alive = false;
                child.Parent = null;
            }
        }

        c.Items.Clear();
        c.Parent = null;
        c.Alive = false;
        c.Id = 0;
        c.Target = null;
        c.Tag = null;
        c.OnStart = c.OnUpdate = c.OnStepComplete = c.OnComplete = c.OnKill = null;
        c.FloatGet = null;
        c.FloatSet = null;
        c.Vector2Get = null;
        c.Vector2Set = null;
        c.Vector3Get = null;
        c.Vector3Set = null;
        c.CustomEase = null;
        if (pool.Count < PoolLimit)
        {
            pool.Push(c);
        }
    }

    private enum Finish
    {
        Kill,
        Complete,
        Quiet,
    }
}
