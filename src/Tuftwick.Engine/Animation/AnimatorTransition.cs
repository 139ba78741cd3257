namespace Tuftwick.Engine;

/// <summary>A move to another state when every condition holds and, with an exit time, once play has reached it.</summary>
public sealed class AnimatorTransition(string to, IReadOnlyList<AnimatorCondition> conditions)
{
    public string To { get; } = to;

    public IReadOnlyList<AnimatorCondition> Conditions { get; } = conditions;

    /// <summary>Normalised time (1 = the clip's end) from which the transition may be taken; none when null.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>For transitions from any state: whether one may restart the state already playing.</summary>
    public bool CanTransitionToSelf { get; private set; }

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true)
    {
        CanTransitionToSelf = allowed;
        return this;
    }
}
