namespace Tuftwick.Engine;

/// <summary>Shows or hides an object from each key's time on.</summary>
public sealed class ActiveTrack(string path, IReadOnlyList<Keyframe<bool>> keys) : AnimationTrack(path)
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
