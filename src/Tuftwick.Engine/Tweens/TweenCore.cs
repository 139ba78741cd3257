using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// The state of one tween or sequence, pooled by its manager. Handles carry the <see cref="Id"/> they were given, so a
/// handle kept after its tween ended (and the object was reused) finds a different id and does nothing.
/// </summary>
internal sealed partial class TweenCore
{
    public int Id;
    public bool Alive;
    public bool IsSequence;
    public TweenCore? Parent;
    public bool Playing;
    public bool Started;
    public bool Completed;
    public bool AutoKill;
    public bool Unscaled;
    public bool Relative;
    public bool SpeedBased;
    public long CreatedFrame;
    public object? Target;
    public object? Tag;
    public float Duration;
    public float Delay;
    public float TimeScale;
    public int Loops;
    public LoopType LoopType;
    public Ease Ease;
    public float Overshoot;
    public Func<float, float>? CustomEase;
    public double Position;
    public int CompletedLoops;
    public Action? OnStart;
    public Action? OnUpdate;
    public Action? OnStepComplete;
    public Action? OnComplete;
    public Action? OnKill;

    public TweenProperty Property;

    /// <summary>For position tweens, which of x, y, z are written (bits 1, 2, 4); the others follow the object.</summary>
    public int AxisMask;

    public Vector4 Start;
    public Vector4 End;
    public Vector4 Change;
    public bool HasFrom;
    public Vector4 Base;
    public Func<float>? FloatGet;
    public Action<float>? FloatSet;
    public Func<Vector2>? Vector2Get;
    public Action<Vector2>? Vector2Set;
    public Func<Vector3>? Vector3Get;
    public Action<Vector3>? Vector3Set;

    /// <summary>Seconds within which two times on a timeline count as the same.</summary>
    public const double Epsilon = 1e-5;

    public TweenCore(TweenManager manager) => Manager = manager;

    public TweenManager Manager { get; }

    public bool IsInfinite => Loops < 0;

    /// <summary>Seconds from the start to the end of the last loop, the delay included; infinite for endless loops.</summary>
    public double FullDuration => IsInfinite ? double.PositiveInfinity : Delay + ((double)Duration * Loops);

    public void Reset()
    {
        Alive = true;
        IsSequence = false;
        Parent = null;
        Playing = true;
        Started = false;
        Completed = false;
        AutoKill = true;
        Unscaled = false;
        Relative = false;
        SpeedBased = false;
        Target = null;
        Tag = null;
        Duration = 0;
        Delay = 0;
        TimeScale = 1;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        Overshoot = Easing.DefaultOvershoot;
        CustomEase = null;
        Position = 0;
        CompletedLoops = 0;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        Property = TweenProperty.None;
        AxisMask = 7;
        Start = End = Change = Base = default;
        HasFrom = false;
        FloatGet = null;
        FloatSet = null;
        Vector2Get = null;
        Vector2Set = null;
        Vector3Get = null;
        Vector3Set = null;
        ResetSequence();
    }

    /// <summary>Whether the object this tween writes to has been destroyed; such a tween ends without a word.</summary>
    public bool IsTargetGone() => Target switch
    {
        Transform t => t.GameObject is null || t.GameObject.IsDestroyed,
        GameObject g => g.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    /// <summary>Moves the play head to <paramref name="position"/> seconds (delay included) and applies the value there.</summary>
    public void Goto(double position)
    {
        if (IsSequence)
        {
            GotoSequence(position);
            return;
        }

        if (position < Position && position < FullDuration)
        {
            // Rewound (a sequence restarting): loops are counted again from here, without callbacks.
            Completed = false;
        }

        Position = position;
        if (position < Delay && !Started)
        {
            return;
        }

        if (!Started)
        {
            StartUp();
            Started = true;
            Fire(OnStart);
        }

        // Each callback may kill this tween; nothing of it runs after that.
        var (loop, t, finished) = Locate(Math.Max(0, position - Delay));
        if (!Alive)
        {
            return;
        }

        Apply(loop, t);
        Fire(OnUpdate);
        var done = finished ? Math.Max(1, Loops) : loop;
        if (done < CompletedLoops)
        {
            CompletedLoops = done;
        }

        while (CompletedLoops < done && Alive)
        {
            CompletedLoops++;
            Fire(OnStepComplete);
        }

        if (finished && !Completed && Alive)
        {
            Completed = true;
            Fire(OnComplete);
        }
    }

    /// <summary>Jumps to the end; an endless tween ends where its current loop would.</summary>
    public void CompleteNow()
    {
        if (!IsInfinite)
        {
            Goto(FullDuration);
            return;
        }

        if (IsSequence)
        {
            CompleteEndlessSequence();
        }
        else
        {
            if (!Started)
            {
                StartUp();
                Started = true;
                Fire(OnStart);
            }

            Apply(CompletedLoops, 1f);
        }

        Completed = true;
        Fire(OnComplete);
    }

    public void Fire(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            Manager.Log.Exception(e, "Tween callback");
        }
    }

    /// <summary>
    /// The loop and the progress within it at <paramref name="local"/> seconds after the delay. Times within a
    /// microsecond of a loop's end count as there, so float frame times that sum to 0.3 reach a 0.3-s end.
    /// </summary>
    public (int Loop, float T, bool Finished) Locate(double local)
    {
        if (Duration <= 0f)
        {
            return (Math.Max(0, Loops - 1), 1f, true);
        }

        var loops = local / Duration;
        var nearest = Math.Round(loops);
        if (Math.Abs(loops - nearest) * Duration < Epsilon)
        {
            loops = nearest;
        }

        if (!IsInfinite && loops >= Loops)
        {
            return (Loops - 1, 1f, true);
        }

        var loop = (int)Math.Floor(loops);
        return (loop, (float)(loops - loop), false);
    }

    private float EaseAt(float t) => CustomEase is not null ? CustomEase(t) : Easing.Evaluate(Ease, t, Overshoot);

    private void StartUp()
    {
        var current = HasFrom ? Base : Read();
        if (!HasFrom)
        {
            Base = current;
            Start = current;
        }

        End = Relative ? Base + End : End;
        Change = End - Start;
        if (SpeedBased)
        {
            // The duration was given as units per second.
            var distance = Property is TweenProperty.Float or TweenProperty.Rotation or TweenProperty.LocalRotation or TweenProperty.Alpha
                ? MathF.Abs(Change.X)
                : Change.Length();
            Duration = Duration > 0 ? distance / Duration : 0;
        }
    }

    private void Apply(int loop, float t)
    {
        var backwards = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        var e = EaseAt(backwards ? 1f - t : t);
        var from = LoopType == LoopType.Incremental ? Start + (Change * loop) : Start;
        Write(from + (Change * e));
    }

    /// <summary>Writes a start value at once, as a tween from a given value does when made.</summary>
    public void SetFrom(Vector4 value, bool relative)
    {
        Base = Read();
        Start = relative ? Base + value : value;
        HasFrom = true;
        Write(Start);
    }

    /// <summary>Swaps ends: the given end becomes the start (written at once) and the current value the end.</summary>
    public void SwapFrom(bool relative)
    {
        var current = Read();
        var start = relative ? current + End : End;
        Base = current;
        End = current;
        Relative = false;
        Start = start;
        HasFrom = true;
        Write(Start);
    }

    public Vector4 Read()
    {
        switch (Property)
        {
            case TweenProperty.Position:
                return V(((Transform)Target!).Position);
            case TweenProperty.LocalPosition:
                return V(((Transform)Target!).LocalPosition);
            case TweenProperty.Scale:
                return V(((Transform)Target!).LocalScale);
            case TweenProperty.Rotation:
                return new Vector4(((Transform)Target!).Rotation, 0, 0, 0);
            case TweenProperty.LocalRotation:
                return new Vector4(((Transform)Target!).LocalRotation, 0, 0, 0);
            case TweenProperty.Alpha:
                return new Vector4(((IAlphaTarget)Target!).Alpha, 0, 0, 0);
            case TweenProperty.Color:
                var c = ((IColorTarget)Target!).Color;
                return new Vector4(c.Red, c.Green, c.Blue, c.Alpha) / 255f;
            case TweenProperty.Float:
                return new Vector4(FloatGet!(), 0, 0, 0);
            case TweenProperty.Vector2:
                var v2 = Vector2Get!();
                return new Vector4(v2.X, v2.Y, 0, 0);
            case TweenProperty.Vector3:
                return V(Vector3Get!());
            default:
                return default;
        }
    }

    private void Write(Vector4 v)
    {
        if (IsTargetGone())
        {
            return;
        }

        switch (Property)
        {
            case TweenProperty.Position:
                var t = (Transform)Target!;
                t.Position = Masked(t.Position, v);
                break;
            case TweenProperty.LocalPosition:
                var lt = (Transform)Target!;
                lt.LocalPosition = Masked(lt.LocalPosition, v);
                break;
            case TweenProperty.Scale:
                var st = (Transform)Target!;
                st.LocalScale = Masked(st.LocalScale, v);
                break;
            case TweenProperty.Rotation:
                var rt = (Transform)Target!;
                rt.LocalRotation = v.X - (rt.Parent?.Rotation ?? 0f);
                break;
            case TweenProperty.LocalRotation:
                ((Transform)Target!).LocalRotation = v.X;
                break;
            case TweenProperty.Alpha:
                ((IAlphaTarget)Target!).Alpha = v.X;
                break;
            case TweenProperty.Color:
                ((IColorTarget)Target!).Color = new SKColor(Byte(v.X), Byte(v.Y), Byte(v.Z), Byte(v.W));
                break;
            case TweenProperty.Float:
                FloatSet!(v.X);
                break;
            case TweenProperty.Vector2:
                Vector2Set!(new Vector2(v.X, v.Y));
                break;
            case TweenProperty.Vector3:
                Vector3Set!(new Vector3(v.X, v.Y, v.Z));
                break;
        }
    }

    private Vector3 Masked(Vector3 current, Vector4 v) => new(
        (AxisMask & 1) != 0 ? v.X : current.X,
        (AxisMask & 2) != 0 ? v.Y : current.Y,
        (AxisMask & 4) != 0 ? v.Z : current.Z);

    private static Vector4 V(Vector3 v) => new(v.X, v.Y, v.Z, 0);

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
