namespace Tuftwick.Model.Data;

/// <summary>Reward kind of a roulette slot.</summary>
public enum RouletteItemType
{
    None = -1,
    Item = 0,
    BreadDough = 1,
    Box = 2,
    ConsumableItem = 3,
}
