namespace Tuftwick.Model.Data;

/// <summary>Rarity weights of a furniture draw inside a box; the position drawn is the <see cref="RareType"/>.</summary>
public sealed class Table_Furniture_RateInfo(int index, int[] rateByRarity)
{
    public int _index { get; } = index;

    public int[] _rateByRarity { get; } = rateByRarity;

    public int GetIndex() => _index;

    public int[] GetRateByRarity() => _rateByRarity;
}
