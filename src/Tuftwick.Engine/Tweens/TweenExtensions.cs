using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Tweens of a transform, an opacity or a tint; each is killed and completed by the object it moves.</summary>
public static class TweenExtensions
{
    private const int X = 1;
    private const int Y = 2;

    public static Tween MoveTo(this Transform t, Vector3 end, float duration) => Of(TweenProperty.Position, t, end, duration);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) => Of(TweenProperty.LocalPosition, t, end, duration);

    public static Tween LocalMoveXTo(this Transform t, float x, float duration) => Of(TweenProperty.LocalPosition, t, new Vector3(x, 0, 0), duration, X);

    public static Tween LocalMoveYTo(this Transform t, float y, float duration) => Of(TweenProperty.LocalPosition, t, new Vector3(0, y, 0), duration, Y);

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) => Of(TweenProperty.Scale, t, end, duration);

    /// <summary>Scales x and y alike; z is left as it is.</summary>
    public static Tween ScaleTo(this Transform t, float end, float duration) => Of(TweenProperty.Scale, t, new Vector3(end, end, 1), duration, X | Y);

    /// <summary>Turns to <paramref name="degrees"/> in world space; values beyond 360 turn further.</summary>
    public static Tween RotateTo(this Transform t, float degrees, float duration) =>
        new(Tweens.Make(TweenProperty.Rotation, t, new Vector4(degrees, 0, 0, 0), duration));

    public static Tween LocalRotateTo(this Transform t, float degrees, float duration) =>
        new(Tweens.Make(TweenProperty.LocalRotation, t, new Vector4(degrees, 0, 0, 0), duration));

    public static Tween FadeTo(this IAlphaTarget target, float alpha, float duration) =>
        new(Tweens.Make(TweenProperty.Alpha, target, new Vector4(alpha, 0, 0, 0), duration));

    public static Tween ColorTo(this IColorTarget target, SKColor color, float duration) =>
        new(Tweens.Make(TweenProperty.Color, target, new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255f, duration));

    /// <summary>Kills the tweens of this transform; <paramref name="complete"/> first jumps them to their end.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tweens.Kill(t, complete);

    public static int CompleteTweens(this Transform t) => Tweens.Complete(t);

    public static int KillTweens(this IAlphaTarget target, bool complete = false) => Tweens.Kill(target, complete);

    private static Tween Of(TweenProperty property, Transform t, Vector3 end, float duration, int mask = 7) =>
        new(Tweens.Make(property, t, new Vector4(end, 0), duration, mask));
}
