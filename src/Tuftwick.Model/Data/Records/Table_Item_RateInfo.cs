namespace Tuftwick.Model.Data;

/// <summary>Booster weights of a booster draw inside a box: bake, sell, promotion, dough.</summary>
public sealed class Table_Item_RateInfo(int index, int[] rateByRarity)
{
    public int _index { get; } = index;

    public int[] _rateByRarity { get; } = rateByRarity;

    public int GetIndex() => _index;

    public int[] GetRateByRarity() => _rateByRarity;
}
