using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>One animated property of one object under the animator, found by a path of names ("" is the animator's own).</summary>
public abstract class AnimationTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>Finds the target under <paramref name="root"/>; a track whose target is missing does nothing.</summary>
    internal abstract void Bind(Transform root);

    internal abstract void Sample(float time);

    protected Transform? Find(Transform root) => Path.Length == 0 ? root : root.Find(Path);
}

/// <summary>A key of a curve: the value at a time, and the ease towards the next key.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear);

/// <summary>What a transform track writes.</summary>
public enum TransformChannel
{
    LocalPosition,
    LocalScale,
    LocalRotation,
}

/// <summary>A curve of keys on a transform's local position, scale or rotation (rotation in x, degrees).</summary>
public sealed class TransformTrack(string path, TransformChannel channel, IReadOnlyList<Key<Vector3>> keys) : AnimationTrack(path)
{
    private Transform? target;

    internal override void Bind(Transform root) => target = Find(root);

    internal override void Sample(float time)
    {
        if (target is null || target.GameObject.IsDestroyed || keys.Count == 0)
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
                target.LocalRotation = v.X;
                break;
        }
    }
}

/// <summary>A curve of keys on the opacity of the object's <see cref="IAlphaTarget"/>.</summary>
public sealed class AlphaTrack(string path, IReadOnlyList<Key<float>> keys) : AnimationTrack(path)
{
    private IAlphaTarget? target;

    internal override void Bind(Transform root) => target = Find(root)?.GameObject.GetComponent<IAlphaTarget>();

    internal override void Sample(float time)
    {
        if (target is not null && keys.Count > 0)
        {
            target.Alpha = Curves.Evaluate(keys, time, float.Lerp);
        }
    }
}

/// <summary>Sprites shown one after another on the object's <see cref="ISpriteFrameTarget"/>, each from its time on.</summary>
public sealed class SpriteTrack(string path, IReadOnlyList<Key<SpriteFrame>> frames) : AnimationTrack(path)
{
    private ISpriteFrameTarget? target;
    private int shown = -1;

    internal override void Bind(Transform root)
    {
        target = Find(root)?.GameObject.GetComponent<ISpriteFrameTarget>();
        shown = -1;
    }

    internal override void Sample(float time)
    {
        if (target is null || frames.Count == 0)
        {
            return;
        }

        var i = Curves.StepIndex(frames, time);
        if (i != shown)
        {
            shown = i;
            target.ShowSprite(frames[i].Value);
        }
    }
}

/// <summary>Shows or hides an object from each key's time on.</summary>
public sealed class ActiveTrack(string path, IReadOnlyList<Key<bool>> keys) : AnimationTrack(path)
{
    private GameObject? target;

    internal override void Bind(Transform root) => target = Find(root)?.GameObject;

    internal override void Sample(float time)
    {
        if (target is not null && keys.Count > 0)
        {
            target.SetActive(keys[Curves.StepIndex(keys, time)].Value);
        }
    }
}

/// <summary>Evaluates key lists; keys are in time order.</summary>
internal static class Curves
{
    public static T Evaluate<T>(IReadOnlyList<Key<T>> keys, float time, Func<T, T, float, T> lerp)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 0; i < keys.Count - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time < b.Time)
            {
                var span = b.Time - a.Time;
                var t = span <= 0 ? 1f : (time - a.Time) / span;
                return lerp(a.Value, b.Value, Easing.Evaluate(a.Ease, t));
            }
        }

        return keys[^1].Value;
    }

    public static int StepIndex<T>(IReadOnlyList<Key<T>> keys, float time)
    {
        var i = 0;
        while (i + 1 < keys.Count && keys[i + 1].Time <= time + 1e-6f)
        {
            i++;
        }

        return i;
    }
}
