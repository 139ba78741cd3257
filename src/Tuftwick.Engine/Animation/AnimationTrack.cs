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
