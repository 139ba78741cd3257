namespace Tuftwick.Engine;

/// <summary>The preference file is held by another process (a second copy of the game); it is not damaged and is left alone.</summary>
public sealed class PreferenceStoreLockedException(string path, Exception inner)
    : IOException($"The preference store {path} is in use by another process.", inner)
{
    public string Path { get; } = path;
}
