using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// A timed pose: curves on transforms and opacities, sprite frames, shown and hidden objects, and named events. Built
/// once and shared; each animator binds it to its own objects.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name { get; } = name;

    /// <summary>Seconds of one pass; 0 for a pose that holds.</summary>
    public float Length { get; } = Math.Max(0, length);

    public bool Loop { get; } = loop;

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    public IReadOnlyList<(float Time, string Name)> Events => events;

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Move(string path, params Keyframe<Vector3>[] keys) => Add(new TransformTrack(path, TransformChannel.LocalPosition, keys));

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) => Add(new TransformTrack(path, TransformChannel.LocalScale, keys));

    /// <summary>Rotation keys in degrees.</summary>
    public AnimationClip Rotate(string path, params Keyframe<float>[] keys) =>
        Add(new TransformTrack(path, TransformChannel.LocalRotation, [.. keys.Select(k => new Keyframe<Vector3>(k.Time, new Vector3(k.Value, 0, 0), k.Ease))]));

    public AnimationClip Fade(string path, params Keyframe<float>[] keys) => Add(new AlphaTrack(path, keys));

    /// <summary>Sprite frames at <paramref name="framesPerSecond"/>, the first at time 0.</summary>
    public AnimationClip Sprites(string path, float framesPerSecond, params SpriteFrame[] frames) =>
        Add(new SpriteTrack(path, [.. frames.Select((f, i) => new Keyframe<SpriteFrame>(i / framesPerSecond, f))]));

    public AnimationClip Active(string path, params Keyframe<bool>[] keys) => Add(new ActiveTrack(path, keys));

    /// <summary>Raises <paramref name="eventName"/> on the animator when play passes <paramref name="time"/> (each loop).</summary>
    public AnimationClip Event(float time, string eventName)
    {
        events.Add((Math.Clamp(time, 0, Length), eventName));
        return this;
    }
}
