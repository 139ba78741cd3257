namespace Tuftwick.Model.Player;

/// <summary>The roulette of one stage kind: the free spin, the stored chances and the cool-down start in seconds.</summary>
public record struct RouletteChance(bool Item1, int Item2, long Item3)
{
    public static RouletteChance Full(int maxChance) => new(true, maxChance, 0);
}
