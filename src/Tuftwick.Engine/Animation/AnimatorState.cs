namespace Tuftwick.Engine;

/// <summary>A named state: the clip it plays, how fast, and where it may go.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip, float speed)
{
    private readonly List<AnimatorTransition> transitions = [];

    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    public float Speed { get; } = speed;

    public string Tag { get; set; } = "";

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Called with the animator when the state is entered; a state event.</summary>
    public Action<Animator>? OnEnter { get; set; }

    public Action<Animator>? OnExit { get; set; }

    public AnimatorTransition AddTransition(string to, params AnimatorCondition[] conditions)
    {
        var t = new AnimatorTransition(to, conditions);
        transitions.Add(t);
        return t;
    }
}
