/*
 * Animates one channel of a transform: Bind finds the transform by path, and each Sample blends
 * the keys at the given time and writes the result to it.
 */
using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>What a transform track writes.</summary>
public enum TransformChannel
{
    LocalPosition,
    LocalScale,
    LocalRotation,
}

/// <summary>A curve of keys on a transform's local position, scale or rotation (rotation in x, degrees).</summary>
public sealed class TransformTrack(string path, TransformChannel channel, IReadOnlyList<Keyframe<Vector3>> keys) : AnimationTrack(path)
{
    internal override object? Bind(Transform root) => Find(root);

    internal override void Sample(object bound, float time, ref int state)
    {
        var target = (Transform)bound;
        // A bound object can be destroyed while its clip still plays, and Curves.Evaluate needs at
        // least one key, so both cases write nothing.
        if (target.GameObject.IsDestroyed || keys.Count == 0)
        {
            return;
        }

        var v = Curves.Evaluate(keys, time, Vector3.Lerp);
        switch (channel)
        {
            case TransformChannel.LocalPosition:
                target.LocalPosition = v;
                break;
            case TransformChannel.LocalScale:
                target.LocalScale = v;
                break;
            case TransformChannel.LocalRotation:
                // Rotation is a single angle, so only X is used; AnimationClip.Rotate packs its
                // degrees there.
                target.LocalRotation = v.X;
                break;
        }
    }
}
