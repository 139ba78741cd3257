namespace Tuftwick.Engine;

/// <summary>
/// The shape of an animator, shared by every animator that uses it: parameters with their defaults, named states
/// with their clips, and transitions between them (from one state, or from any state).
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorParameter> parameters = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyState = [];

    public IReadOnlyDictionary<string, AnimatorState> States => states;

    public IReadOnlyDictionary<string, AnimatorParameter> Parameters => parameters;

    /// <summary>Transitions checked from every state before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    /// <summary>The state entered on enabling; the first added unless set.</summary>
    public string? DefaultState { get; set; }

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        var state = new AnimatorState(name, clip, speed);
        states.Add(name, state);
        DefaultState ??= name;
        return state;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);

    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);

    public AnimatorController AddFloat(string name, float value = 0) => AddParameter(name, AnimatorParameterType.Float, value);

    /// <summary>A transition taken from whatever state plays, when its conditions hold.</summary>
    public AnimatorTransition AddAnyStateTransition(string to, params AnimatorCondition[] conditions)
    {
        var t = new AnimatorTransition(to, conditions);
        anyState.Add(t);
        return t;
    }

    private AnimatorController AddParameter(string name, AnimatorParameterType type, float value)
    {
        parameters[name] = new AnimatorParameter(name, type, value);
        return this;
    }
}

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

public enum AnimatorParameterType
{
    Trigger,
    Bool,
    Int,
    Float,
}

/// <summary>A parameter and its default value (bools and triggers as 0 or 1).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default);

public enum ConditionMode
{
    /// <summary>A bool is true, or a trigger is set (and is then used up).</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>One test of a parameter.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0)
{
    public static AnimatorCondition Trigger(string name) => new(name, ConditionMode.If);

    public static AnimatorCondition IsTrue(string name) => new(name, ConditionMode.If);

    public static AnimatorCondition IsFalse(string name) => new(name, ConditionMode.IfNot);
}
