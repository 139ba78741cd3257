/*
 * Carries one tutorial step as fixed values; both targets stay text, and TutorialInfo parses those
 * of a tutorial's first step as its unlock condition, reading unparsable text as 0.
 */
namespace Tuftwick.Model.Data;

/// <summary>One step of a tutorial.</summary>
public sealed class TutorialItemInfo
{
    public int item { get; init; }
    public TutorialType tutorialType { get; init; }
    public string target_Index { get; init; } = "";
    public string target_Value { get; init; } = "";
    public int log_Index { get; init; }

    public int GetItem() => item;
    public TutorialType GetTutorialType() => tutorialType;
    public string GetTargetIndex() => target_Index;
    public string GetTargetValue() => target_Value;
    public int GetLogIndex() => log_Index;
}
