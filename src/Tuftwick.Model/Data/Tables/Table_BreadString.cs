namespace Tuftwick.Model.Data;

/// <summary>The bread names.</summary>
public sealed class Table_BreadString() : StringTableBase("String_Bread"), ITableText
{
    public StringInfo? GetInfo(int index) => Find(index);

    /// <summary>The current-language bread name; a missing name reads like a missing interface text.</summary>
    public string GetDes(int index) => Find(index)?.GetDes() ?? "String Error = " + index;
}
