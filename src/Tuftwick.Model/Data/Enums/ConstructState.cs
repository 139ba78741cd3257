namespace Tuftwick.Model.Data;

/// <summary>Construction state of a tray, oven or stand.</summary>
public enum ConstructState
{
    None = -1,
    Constructing = 0,
    Construct_Complete = 1,
    Construct_Confirmed = 2,
}
