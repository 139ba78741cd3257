namespace Tuftwick.Model.Data;

/// <summary>Resource containers from which scene pieces are loaded by index.</summary>
public enum containerKey
{
    Furniture = 0,
    Deco = 1,
    Prefab = 2,
    Theme = 3,
}
