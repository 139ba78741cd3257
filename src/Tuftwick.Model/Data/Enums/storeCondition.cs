namespace Tuftwick.Model.Data;

/// <summary>What the store view is showing.</summary>
public enum storeCondition
{
    None = 0,
    Sale = 1,
    Promotion = 2,
}
