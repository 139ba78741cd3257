namespace Tuftwick.Model.Data;

/// <summary>Kind of a tutorial step.</summary>
public enum TutorialType
{
    None = -1,
    Condition = 0,
    Dialogue = 1,
    Touch = 2,
    Drag = 3,
    Action = 4,
    Auto = 5,
    Wait = 6,
    Sound = 7,
}
