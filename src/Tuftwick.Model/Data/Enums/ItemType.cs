namespace Tuftwick.Model.Data;

/// <summary>Kind of an item of the item table.</summary>
public enum ItemType
{
    None = -1,
    Goods = 0,
    Consumable = 1,
    Package = 2,
    Furniture = 3,
    Others = 4,
    Item = 5,
    Dough = 6,
    Bread = 7,
    Pass = 8,
    Costume = 9,
    Theme = 10,
}
