namespace Tuftwick.Engine;

/// <summary>Sprites shown one after another on the object's <see cref="ISpriteFrameTarget"/>, each from its time on.</summary>
public sealed class SpriteTrack(string path, IReadOnlyList<Keyframe<SpriteFrame>> frames) : AnimationTrack(path)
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
