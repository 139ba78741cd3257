namespace Tuftwick.Game.Features.Roulette;

/// <summary>The string-table texts the roulette shows.</summary>
public static class RouletteStrings
{
    /// <summary>The refrigerator has no room for the dough prizes.</summary>
    public const int RefrigeratorFull = 80077;

    /// <summary>The button under that message that leads to the refrigerator.</summary>
    public const int GoToRefrigerator = 80656;

    public const int FreeSpin = 80323;
    public const int Spinning = 80324;
    public const int VideoSpin = 80325;

    /// <summary>"Next chance" before the cool-down text.</summary>
    public const int NextChance = 80422;
}
