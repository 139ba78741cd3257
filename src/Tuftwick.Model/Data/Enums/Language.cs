namespace Tuftwick.Model.Data;

/// <summary>The interface language; selects the text column of the string tables.</summary>
public enum Language
{
    None = -1,
    En = 0,
    Kr = 1,
    Jp = 2,
    Tw = 3,
    Cn = 4,
    Fr = 5,
    De = 6,
}
