namespace Tuftwick.Engine;

/// <summary>What a tween writes; values travel as a four-vector whatever their real type.</summary>
internal enum TweenProperty
{
    None,
    Position,
    LocalPosition,
    Scale,
    Rotation,
    LocalRotation,
    Alpha,
    Color,
    Float,
    Vector2,
    Vector3,
}
