namespace Tuftwick.Engine;

public enum AnimatorParameterType
{
    Trigger,
    Bool,
    Float,
}

/// <summary>A parameter and its default value (bools and triggers as 0 or 1).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default);
