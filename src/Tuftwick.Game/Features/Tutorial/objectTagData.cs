using Tuftwick.Engine;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>A scene object the tutorial's steps and the quest guide point at, by tag.</summary>
public sealed class objectTagData
{
    public string targetTag = "";

    /// <summary>Empty: the object is found by <see cref="find"/>, else looked up by its tag in the scene.</summary>
    public GameObject? targetObject;

    /// <summary>Finds the object when it is asked for: floor objects are rebuilt and screens open later.</summary>
    public Func<GameObject?>? find;
}
