namespace Tuftwick.Engine;

/// <summary>
/// One animated property of one object under the animator, found by a path of names ("" is the animator's own).
/// A track is shared by every animator that plays its clip, so what it acts on lives in each animator's binding.
/// </summary>
public abstract class AnimationTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>Finds what the track acts on under <paramref name="root"/>; null when it is missing, and the track then does nothing.</summary>
    internal abstract object? Bind(Transform root);

    /// <param name="state">The binding's own memory (a sprite track's last frame), -1 on entering the state.</param>
    internal abstract void Sample(object target, float time, ref int state);

    protected Transform? Find(Transform root) => Path.Length == 0 ? root : root.Find(Path);
}

/// <summary>A track's target in one animator, and what the track remembers there.</summary>
internal struct TrackBinding
{
    public object? Target;
    public int State;
}
