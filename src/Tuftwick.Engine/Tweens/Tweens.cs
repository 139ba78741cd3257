/*
 * Builds tweens by renting a core from the current application's manager, filling it in and
 * wrapping it in a handle for the caller to chain settings onto. Value tweens go through Make,
 * which stores the end value as a four-vector, and then receive the typed getter and setter
 * matching their property. Sequences rent their core directly, and the ending and query calls pass
 * straight to the same manager.
 */
using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>Makes and ends tweens of the current application (<see cref="GameApp.Current"/>).</summary>
public static class Tweens
{
    /// <summary>
    /// Looked up on every use, so a call acts on whichever application is current at that moment.
    /// </summary>
    private static TweenManager Manager => TweenManager.Of(GameApp.Current);

    public static Sequence Sequence()
    {
        var core = Manager.Rent();
        core.IsSequence = true;
        core.Ease = Ease.Linear;
        return new Sequence(core);
    }

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration)
    {
        // Delegates name no object, so the target stays null until SetTarget supplies one to kill
        // or complete by.
        var core = Make(TweenProperty.Float, null, new Vector4(end, 0, 0, 0), duration);
        core.FloatGet = getter;
        core.FloatSet = setter;
        return new Tween(core);
    }

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
    {
        var core = Make(TweenProperty.Vector2, null, new Vector4(end.X, end.Y, 0, 0), duration);
        core.Vector2Get = getter;
        core.Vector2Set = setter;
        return new Tween(core);
    }

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
    {
        var core = Make(TweenProperty.Vector3, null, new Vector4(end, 0), duration);
        core.Vector3Get = getter;
        core.Vector3Set = setter;
        return new Tween(core);
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of game time, as a tween that can be killed.</summary>
    public static Tween DelayedCall(float seconds, Action callback)
    {
        // The interval is appended before the callback, which therefore waits for it to pass.
        var s = Sequence().AppendInterval(seconds).AppendCallback(callback);
        return s.Handle;
    }

    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    public static int Complete(object target) => Manager.Complete(target);

    public static int KillById(object id, bool complete = false) => Manager.KillById(id, complete);

    public static bool IsTweening(object target) => Manager.IsTweening(target);

    public static void KillAll(bool complete = false) => Manager.KillAll(complete);

    internal static TweenCore Make(TweenProperty property, object? target, Vector4 end, float duration, int axisMask = 7)
    {
        var core = Manager.Rent();
        core.Property = property;
        core.Target = target;
        core.End = end;
        // A negative duration becomes 0, so -0.5 is stored as 0.
        core.Duration = Math.Max(0, duration);
        core.AxisMask = axisMask;
        return core;
    }
}
