namespace Tuftwick.Model.Data.Content;

/// <summary>
/// Rewards that are paid through the one grant path must grant something: a goods item the wallet knows, a booster, a box
/// where boxes are opened, a costume, a furniture piece, a dough. The wheel's prize kinds each read their item their own way.
/// </summary>
public sealed partial class ContentCheck
{
    private void CheckGrants()
    {
        var boxes = S("Box");
        foreach (var row in boxes.Rows)
        {
            if (boxes.Int(row, "Reward_Type") is { } reward and not (>= 120000 and <= 129999))
            {
                Grantable(boxes, row, "Reward_Type", reward, opensBoxes: true, themes: false);
            }
        }

        var pass = S("Seasonal_Pass");
        foreach (var row in pass.Rows)
        {
            foreach (var (item, type) in new[] { ("Reward_Item", "Reward_Type"), ("Reward_Item_Premium", "Reward_Type_Premium") })
            {
                if (pass.Int(row, item) is not { } reward)
                {
                    continue;
                }

                Grantable(pass, row, item, reward, opensBoxes: true, themes: true);
                if (pass.Int(row, type) is { } shown && ItemTypeOf(reward) is { } actual && shown != (int)actual)
                {
                    pass.Fault(row, type, $"the row shows kind {shown}, but reward {reward} is of kind {(int)actual} ({actual})");
                }
            }
        }

        CheckWheelPrizes();
    }

    private void CheckWheelPrizes()
    {
        var roulette = S("Roulette");
        var doughKeys = new[] { "DoughLevelMinusOne", "DoughLevelMinusTwo", "DoughLevelMinusThree", "DoughLevelToday" }.Select(Config).ToHashSet();
        var shop = S("Shop");
        foreach (var row in roulette.Rows)
        {
            if (roulette.Int(row, "Item_Index") is not { } item)
            {
                continue;
            }

            switch ((RouletteItemType?)roulette.Int(row, "Roulette_Item_Type"))
            {
                case RouletteItemType.Item when !GoodsItems.Contains(item):
                    roulette.Fault(row, "Item_Index", $"a goods prize pays only coins, gems or tickets (8001 to 8003), not {item}");
                    break;
                case RouletteItemType.BreadDough when !doughKeys.Contains(item):
                    roulette.Fault(row, "Item_Index", $"a dough prize names one of the four dough reward items, not {item}");
                    break;
                case RouletteItemType.ConsumableItem when item != Config("GetRandomConsumableItem"):
                    Grantable(roulette, row, "Item_Index", item, opensBoxes: false, themes: false);
                    break;
                case RouletteItemType.Box:
                    // One wheel serves both stages, and a box prize opens the shop row of the stage shown.
                    foreach (var isEvent in new[] { 0, 1 })
                    {
                        if (!shop.Rows.Any(r => shop.Int(r, "IsEnabled") == 1 && shop.Int(r, "Reward_Type") == (int)ShopItemType.Box && shop.Int(r, "Seasonal_Type") == isEvent && shop.Int(r, "Reward_Index") == item))
                        {
                            roulette.Fault(row, "Item_Index", $"box prize {item} has no {(isEvent == 1 ? "season" : "main")} shop row to open");
                        }
                    }

                    break;
            }
        }
    }

    /// <summary>The kind the grant path sees an index as: the item's own type, or furniture, costume, dough by range.</summary>
    private ItemType? ItemTypeOf(int index)
    {
        switch (index)
        {
            case > 190000:
                return ItemType.Costume;
            case > 70000:
                return ItemType.Furniture;
            case > 40000:
                return ItemType.Dough;
        }

        var items = S("Item");
        return items.Row(index) is { } row && items.Int(row, "Type") is { } type ? (ItemType)type : null;
    }

    /// <summary>Whether granting <paramref name="index"/> through the one grant path gives the player anything.</summary>
    private void Grantable(Sheet sheet, CsvRow row, string column, int index, bool opensBoxes, bool themes)
    {
        if (index > 40000)
        {
            return; // costume, furniture and dough rows are checked as references
        }

        var boxKeys = ConfigKeys.ItemIndexes.Where(k => k.EndsWith("BoxIndex", StringComparison.Ordinal) && k != "TutorialLimit_FixBoxIndex").Select(Config);
        var grants = ItemTypeOf(index) switch
        {
            null => true, // a dangling item is reported as a reference
            ItemType.Goods => new[] { "GemIndex", "CoinIndex", "TicketIndex", "StarCoinIndex", "AdBlockIndex" }.Select(Config).Contains(index),
            ItemType.Consumable => true,
            ItemType.Item => new[] { "VIPIndex", "PiggyBank1Index", "PiggyBank2Index", "PiggyBank3Index", "GetAllConsumableItem", "GetAllSeasonalConsumableItem" }.Select(Config).Contains(index),
            ItemType.Package => opensBoxes && boxKeys.Contains(index),
            ItemType.Theme => themes && (index == Config("SeasonalKitchenThemeItemIndex") || index == Config("SeasonalStoreThemeItemIndex")),
            _ => false,
        };
        if (!grants)
        {
            sheet.Fault(row, column, $"reward {index} grants nothing where it is paid out");
        }
    }
}
