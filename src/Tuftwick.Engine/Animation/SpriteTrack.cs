namespace Tuftwick.Engine;

/// <summary>Sprites shown one after another on the object's <see cref="ISpriteFrameTarget"/>, each from its time on.</summary>
public sealed class SpriteTrack(string path, IReadOnlyList<Keyframe<SpriteFrame>> frames) : AnimationTrack(path)
{
    internal override object? Bind(Transform root) => Find(root)?.GameObject.GetComponent<ISpriteFrameTarget>();

    /// <param name="state">The frame shown last, so that a sprite is set only when it changes.</param>
    internal override void Sample(object target, float time, ref int state)
    {
        if (frames.Count == 0)
        {
            return;
        }

        var i = Curves.StepIndex(frames, time);
        if (i != state)
        {
            state = i;
            ((ISpriteFrameTarget)target).ShowSprite(frames[i].Value);
        }
    }
}
