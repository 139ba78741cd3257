namespace Tuftwick.Model.Data;

/// <summary>Furniture grade; member names also name the furniture rate table's columns.</summary>
public enum RareType
{
    None = -1,
    Normal = 0,
    Rare = 1,
    Unique = 2,
    Legendary = 3,
}
