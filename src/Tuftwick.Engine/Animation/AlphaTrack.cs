namespace Tuftwick.Engine;

/// <summary>A curve of keys on the opacity of the object's <see cref="IAlphaTarget"/>.</summary>
public sealed class AlphaTrack(string path, IReadOnlyList<Keyframe<float>> keys) : AnimationTrack(path)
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
