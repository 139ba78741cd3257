namespace Tuftwick.Model.Data;

/// <summary>The stage index: 801 is the main stage, 802 to 810 the seasonal stages.</summary>
public enum SeasonalType
{
    None = -1,
    Main = 801,
    Hawaii = 802,
    Winter = 803,
    Garden = 804,
    Blossom = 805,
    AmusementPark = 806,
    Western = 807,
    Space = 808,
    Halloween = 809,
    Xmas = 810,
}
