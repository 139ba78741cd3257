namespace Tuftwick.Model.Data;

/// <summary>Which collection of the player an entry belongs to (there is no 2).</summary>
public enum collectionType
{
    bread = 1,
    customer = 3,
    furniture = 4,
}
