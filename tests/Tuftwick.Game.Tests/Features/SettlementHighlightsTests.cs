/*
 * Checks how SettlementHighlights.Slots reduces a reward group to three slots. Each case builds a
 * group from item and amount pairs and compares the whole result, order included.
 */
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The settlement's three summary slots: goods by their own slot, gems in a free one, then packages and consumables.</summary>
public sealed class SettlementHighlightsTests
{
    /// <summary>
    /// Adds the pairs one at a time, so an item may be listed twice to test that its amounts are
    /// summed.
    /// </summary>
    private static RewardGroup Group(params (int Item, int Amount)[] rewards)
    {
        var group = new RewardGroup();
        foreach (var (item, amount) in rewards)
        {
            group.Add(item, amount);
        }

        return group;
    }

    [Fact]
    public void Goods_keep_their_slots_gems_never_cover_a_shown_slot_and_items_fill_what_is_left()
    {
        using var game = SeasonFixture.Start();
        var items = game.Tables._dataItem.infos.Values;
        var package = items.First(i => i.itemType == ItemType.Package).index;
        var consumable = items.First(i => i.itemType == ItemType.Consumable).index;

        // Coins and tickets have amount 0 and leave the outer slots free. Star coins add up to 4 +
        // 6 = 10 in the middle, gems take the first slot, the package the last, and the consumable
        // finds no room.
        var slots = SettlementHighlights.Slots(Group(
            (GameConfig.CoinIndex, 0), (GameConfig.StarCoinIndex, 4), (GameConfig.StarCoinIndex, 6), (GameConfig.GemIndex, 5),
            (package, 1), (consumable, 2), (GameConfig.TicketIndex, 0)));

        Assert.Equal(
            [
                new SettlementSlot(GameConfig.GemIndex, 5, ItemType.Goods, false),
                new SettlementSlot(GameConfig.StarCoinIndex, 10, ItemType.Goods, true),
                new SettlementSlot(package, 1, ItemType.Package, false),
            ],
            slots);

        // Two goods shown: no gems, and the free middle slot takes the first item.
        slots = SettlementHighlights.Slots(Group((GameConfig.CoinIndex, 9), (GameConfig.TicketIndex, 1), (GameConfig.GemIndex, 5), (consumable, 2)));
        // The last value of a slot is true for goods standing in their own place and false for
        // whatever fills a free one.
        Assert.Equal(
            [
                new SettlementSlot(GameConfig.CoinIndex, 9, ItemType.Goods, true),
                new SettlementSlot(consumable, 2, ItemType.Consumable, false),
                new SettlementSlot(GameConfig.TicketIndex, 1, ItemType.Goods, true),
            ],
            slots);
    }
}
