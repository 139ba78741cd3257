namespace Tuftwick.Model.Data;

/// <summary>Which main view and canvas is showing.</summary>
public enum canvasCondition
{
    None = 0,
    Merge = 1,
    Store = 2,
    Boutique = 3,
}
