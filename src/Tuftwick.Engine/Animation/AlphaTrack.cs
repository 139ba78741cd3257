namespace Tuftwick.Engine;

/// <summary>A curve of keys on the opacity of the object's <see cref="IAlphaTarget"/>.</summary>
public sealed class AlphaTrack(string path, IReadOnlyList<Keyframe<float>> keys) : AnimationTrack(path)
{
    internal override object? Bind(Transform root) => Find(root)?.GameObject.GetComponent<IAlphaTarget>();

    internal override void Sample(object target, float time, ref int state)
    {
        if (keys.Count > 0)
        {
            ((IAlphaTarget)target).Alpha = Curves.Evaluate(keys, time, float.Lerp);
        }
    }
}
