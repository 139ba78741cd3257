namespace Tuftwick.Engine;

/// <summary>Shows or hides an object from each key's time on.</summary>
public sealed class ActiveTrack(string path, IReadOnlyList<Keyframe<bool>> keys) : AnimationTrack(path)
{
    internal override object? Bind(Transform root) => Find(root)?.GameObject;

    internal override void Sample(object target, float time, ref int state)
    {
        if (keys.Count > 0)
        {
            ((GameObject)target).SetActive(keys[Curves.StepIndex(keys, time)].Value);
        }
    }
}
