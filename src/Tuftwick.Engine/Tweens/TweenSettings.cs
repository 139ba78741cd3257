using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// Settings and callbacks chained onto a new tween or sequence. Settings that shape the timing (delay, loops, ease,
/// relative, speed, from) take effect only before the tween has started, that is within the frame that made it.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { } c)
        {
            c.Ease = ease;
            c.Overshoot = overshoot;
            c.CustomEase = null;
        }

        return tween;
    }

    /// <summary>A curve of our own: maps progress 0..1 to eased progress.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { } c)
        {
            c.CustomEase = curve;
        }

        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: for ever).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { Started: false } c)
        {
            c.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.LoopType = type;
        }

        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first loop.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { Started: false } c)
        {
            c.Delay = Math.Max(0, seconds);
        }

        return tween;
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { Started: false, IsSequence: false } c)
        {
            c.Relative = relative;
        }

        return tween;
    }

    /// <summary>Reads the duration as units per second; the real duration is found from the distance at the start.</summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { Started: false, IsSequence: false, Parent: null } c)
        {
            c.SpeedBased = speedBased;
        }

        return tween;
    }

    /// <summary>Runs on real time, through a time scale of 0.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true)
        where T : struct, ITweenHandle => With(tween, unscaled, static (c, v) => c.Unscaled = v);

    /// <summary>Plays this tween faster (above 1) or slower than the game's time.</summary>
    public static T SetTimeScale<T>(this T tween, float scale)
        where T : struct, ITweenHandle => With(tween, scale, static (c, v) => c.TimeScale = Math.Max(0, v));

    /// <summary>Ends when auto-kill is on (the default); off, a completed tween stays until killed.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill)
        where T : struct, ITweenHandle => With(tween, autoKill, static (c, v) => c.AutoKill = v);

    /// <summary>The object the tween is killed and completed by; transform tweens have their transform already.</summary>
    public static T SetTarget<T>(this T tween, object target)
        where T : struct, ITweenHandle => With(tween, target, static (c, v) => c.Target = v);

    public static T SetId<T>(this T tween, object id)
        where T : struct, ITweenHandle => With(tween, id, static (c, v) => c.Tag = v);

    public static T OnStart<T>(this T tween, Action callback)
        where T : struct, ITweenHandle => With(tween, callback, static (c, v) => c.OnStart = v);

    public static T OnUpdate<T>(this T tween, Action callback)
        where T : struct, ITweenHandle => With(tween, callback, static (c, v) => c.OnUpdate = v);

    /// <summary>Called at the end of every loop, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : struct, ITweenHandle => With(tween, callback, static (c, v) => c.OnStepComplete = v);

    /// <summary>Called once when every loop has played, or when completed early.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : struct, ITweenHandle => With(tween, callback, static (c, v) => c.OnComplete = v);

    /// <summary>Called once when the tween ends for any reason, after completion.</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : struct, ITweenHandle => With(tween, callback, static (c, v) => c.OnKill = v);

    /// <summary>Plays from the given end value to the value the target has now; the start is written at once.</summary>
    public static Tween From(this Tween tween, bool relative = false)
    {
        if (tween.Live is { Started: false, IsSequence: false } c)
        {
            c.SwapFrom(relative);
        }

        return tween;
    }

    /// <summary>Plays from <paramref name="value"/> (an offset from now when <paramref name="relative"/>); written at once.</summary>
    public static Tween From(this Tween tween, float value, bool relative = false) => FromValue(tween, new Vector4(value, 0, 0, 0), relative);

    public static Tween From(this Tween tween, Vector2 value, bool relative = false) => FromValue(tween, new Vector4(value.X, value.Y, 0, 0), relative);

    public static Tween From(this Tween tween, Vector3 value, bool relative = false) => FromValue(tween, new Vector4(value, 0), relative);

    /// <summary>Applies one setting to a live tween; static lambdas keep it free of allocation.</summary>
    private static T With<T, TValue>(T tween, TValue value, Action<TweenCore, TValue> set)
        where T : struct, ITweenHandle
    {
        if (tween.Handle.Live is { } c)
        {
            set(c, value);
        }

        return tween;
    }

    private static Tween FromValue(Tween tween, Vector4 value, bool relative)
    {
        if (tween.Live is { Started: false, IsSequence: false } c)
        {
            c.SetFrom(value, relative);
        }

        return tween;
    }
}
