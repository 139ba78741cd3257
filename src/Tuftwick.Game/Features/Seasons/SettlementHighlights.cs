using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>One of the settlement popup's three summary slots: what it shows and in which view.</summary>
public sealed record SettlementSlot(int Item, int Amount, ItemType View, bool MainIcon);

/// <summary>The settlement popup's three summary slots; the full list is on the popup's list button.</summary>
public static class SettlementHighlights
{
    public const int SlotCount = 3;

    /// <summary>
    /// Coins, star coins and tickets in slots 0 to 2 with the main bakery's icons, each only above 0; gems in the first free
    /// slot when at most one of those shows; then packages and consumables of the list in order while a slot is free.
    /// </summary>
    public static IReadOnlyList<SettlementSlot?> Slots(RewardGroup list)
    {
        var slots = new SettlementSlot?[SlotCount];
        int[] goods = [GameConfig.CoinIndex, GameConfig.StarCoinIndex, GameConfig.TicketIndex];
        for (var i = 0; i < goods.Length; i++)
        {
            var total = list.GetMergedReward(goods[i]).amount;
            if (total > 0)
            {
                slots[i] = new SettlementSlot(goods[i], total, ItemType.Goods, true);
            }
        }

        // Where a star coin shows without coins, the gems take the free slot instead of covering it.
        var gems = list.GetMergedReward(GameConfig.GemIndex).amount;
        if (slots.Count(s => s is not null) <= 1 && gems > 0)
        {
            Place(slots, new SettlementSlot(GameConfig.GemIndex, gems, ItemType.Goods, false));
        }

        var items = TableManager.instance._dataItem;
        foreach (var reward in list.rewards)
        {
            var kind = items.GetItemType(reward.index);
            if (kind is ItemType.Package or ItemType.Consumable && !Place(slots, new SettlementSlot(reward.index, reward.amount, kind, false)))
            {
                break;
            }
        }

        return slots;
    }

    private static bool Place(SettlementSlot?[] slots, SettlementSlot slot)
    {
        var free = Array.IndexOf(slots, null);
        if (free < 0)
        {
            return false;
        }

        slots[free] = slot;
        return true;
    }
}
