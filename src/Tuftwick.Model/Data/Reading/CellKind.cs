namespace Tuftwick.Model.Data;

/// <summary>Which of the three kinds a typed table cell is.</summary>
public enum CellKind
{
    Text,
    Int,
    Float,
}
