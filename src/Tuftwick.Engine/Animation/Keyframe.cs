namespace Tuftwick.Engine;

/// <summary>A key of a curve: the value at a time, and the ease towards the next key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);
