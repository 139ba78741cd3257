using Tuftwick.Model.Data;

namespace Tuftwick.Tools.Robustness;

/// <summary>
/// Whether the purchases between two saves were made whole: each shop row the save counts as bought, and each manager
/// level gained, has taken its price and given its reward, and nothing was paid or given that no count explains. Gems,
/// tickets, star coins and items move only by purchases and claims, so in a round of purchase clicks alone their change
/// must be exactly what the counts say.
/// Coins are earned all the while, so a coin price is not checked and a coin reward only as a lower bound.
/// </summary>
internal static class PurchaseLedger
{
    /// <summary>What the rows bought between the saves did, and the faults; <paramref name="exact"/> when nothing but purchases was clicked.</summary>
    public static (int Bought, List<string> Faults) Check(SaveState before, SaveState after, bool exact)
    {
        var faults = new List<string>();
        var expected = new Dictionary<string, long>();
        var unknownContents = false;
        var coinPaid = false;
        var bought = 0;
        foreach (var (index, count) in after.Bought)
        {
            var n = count - before.Bought.GetValueOrDefault(index);
            if (n <= 0 || !after.Rows.TryGetValue(index, out var row))
            {
                continue;
            }

            bought += n;
            if (row.PaidFrom is { } from)
            {
                expected[from] = expected.GetValueOrDefault(from) - ((long)n * row.Price);
                coinPaid |= row.PriceType == ShopPriceType.Coin;
            }

            if (row.Fills is { } fills)
            {
                expected[fills] = expected.GetValueOrDefault(fills) + ((long)n * row.Amount);
            }
            else if (row.Costume > 0)
            {
                if (!after.Costumes.Contains(row.Costume))
                {
                    faults.Add($"row {index} counted as bought, but costume {row.Costume} is not held");
                }
            }
            else
            {
                // A box or package: its contents are drawn at random and may hold gems, tickets or items.
                unknownContents = true;
            }
        }

        // A manager's upgrade from level l costs l star coins and l times the coin ratio.
        foreach (var (index, level) in after.Managers)
        {
            for (var l = before.Managers.GetValueOrDefault(index, 1); l < level; l++)
            {
                bought++;
                coinPaid = true;
                expected["goods STARCOIN"] = expected.GetValueOrDefault("goods STARCOIN") - l;
            }
        }

        foreach (var name in new[] { "gems", "goods TICKET", "goods STARCOIN" }.Concat(expected.Keys.Where(k => k.StartsWith("item ", StringComparison.Ordinal))).Distinct())
        {
            var change = Value(after, name) - Value(before, name);
            var owed = expected.GetValueOrDefault(name);
            if (exact && !unknownContents && change != owed)
            {
                faults.Add(change < owed
                    ? $"{name} fell by {owed - change} more than the rows counted as bought explain (paid and not given)"
                    : $"{name} rose by {change - owed} more than the rows counted as bought explain (given and not paid)");
            }
        }

        // Coins come in all the while and go only when spent: a round that spent none must have kept at least what the
        // rows it bought give (unless the wallet stands near its cap).
        var coins = expected.GetValueOrDefault("goods COIN");
        var coinsBefore = Value(before, "goods COIN");
        var coinsChange = Value(after, "goods COIN") - coinsBefore;
        if (exact && !coinPaid && coins > 0 && coinsBefore + coins < int.MaxValue && coinsChange < coins)
        {
            faults.Add($"coins rose by {coinsChange}, less than the {coins} the rows counted as bought give (paid and not given)");
        }

        return (bought, faults);
    }

    private static long Value(SaveState state, string name) => name == "gems" ? state.Gems : state.Balance(name);
}
