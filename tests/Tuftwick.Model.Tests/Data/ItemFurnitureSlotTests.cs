/*
 * Checks the rules attached to item, furniture, slot and litter rows once the tables are loaded.
 * Each test loads the fixtures, sets player buffs, goods or the stage's season on the scope, and
 * then asks a row or its table for a result. The rows read that state at the time of the call, so
 * changing it between two assertions changes the answer.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class ItemFurnitureSlotTests
{
    [Fact]
    public void ItemsKeepATextTypeAsMinusOneAndGiveTheirGoodsAndSlots()
    {
        using var data = new DataScope().Loaded();
        var items = data.Tables._dataItem;
        Assert.Equal(ItemType.None, items.GetInfo(9001)!.itemType);
        // An index without a row gives None as well, so callers can't tell it from a row with an
        // unreadable type.
        Assert.Equal(ItemType.None, items.GetItemType(4242));
        Assert.Equal(goodsType.GEM_FREE, items.GetInfo(8002)!.GetGoods());
        // Item 8017 exists, yet GetGoods on its row has no answer for it, so it returns None and
        // logs the index.
        Assert.Equal(goodsType.None, items.GetInfo(8017)!.GetGoods());
        Assert.Contains("[Error!] ItemInfo GetGoods 8017", data.LogSink.Errors);
        Assert.Equal(slotType.tray, items.GetInfo(8201)!.GetSlotType());
        Assert.Equal(new SpriteRef("CanvasUI", "UI_QuestIcon_Tray"), items.GetInfo(8201)!.GetItemIcon());
        Assert.Null(items.GetInfo(8301)!.GetItemIcon());
    }

    /// <summary>
    /// The item says how many levels to go down: 8101 at level 3 means level 2, bread 1002, and
    /// 8102 at level 4 means the same. At level 1 nothing lies below, and 8001 is no dough item, so
    /// both give null, shown here as -1.
    /// </summary>
    [Theory]
    [InlineData(8101, 3, 1002)]
    [InlineData(8102, 4, 1002)]
    [InlineData(8101, 1, -1)]
    [InlineData(8001, 3, -1)]
    public void DoughRewardItemsStandForABreadBelowTheLevel(int item, int level, int bread)
    {
        using var data = new DataScope().Loaded();
        Assert.Equal(bread, data.Tables._dataItem.GetInfo(item)!.GetBreadItem(level)?.index ?? -1);
    }

    /// <summary>
    /// A 10 percent buff takes 15 to 13.5, rounded up to 14; 50 percent gives 7.5 and so 8.
    /// </summary>
    [Theory]
    [InlineData(10f, 15, 14)]
    [InlineData(0f, 15, 15)]
    [InlineData(50f, 15, 8)]
    public void FurniturePricesTakeTheCeilingOfTheBuffedPrice(float buff, int price, int expected)
    {
        using var data = new DataScope().Loaded();
        data.Player.Buffs[BuffType.Buff_FurniturePrice] = buff;
        // Levels count from 1, so the first price in the list belongs to level 1.
        var grow = new FurnitureGrowInfo { levelPrices = [price] };
        Assert.Equal(expected, grow.GetLevelPrice(1));
    }

    [Fact]
    public void UpgradesNeedABuffPiecesBelowTheCapAndTheGoods()
    {
        using var data = new DataScope().Loaded();
        var chair = data.Tables._dataFurniture.GetInfo(70002)!;
        // The chair needs 2 pieces at level 1. At level 3, the configured cap, even 99 pieces
        // don't help, and 70004 is refused because its buff has no row.
        Assert.True(chair.CanUpgradePiece(1, 2));
        Assert.False(chair.CanUpgradePiece(1, 1));
        Assert.False(chair.CanUpgradePiece(3, 99));
        Assert.False(data.Tables._dataFurniture.GetInfo(70004)!.CanUpgradePiece(1, 99));
        // The pieces suffice but there are no coins yet; the 15 coins set next are exactly the
        // price.
        Assert.False(chair.CanUpgrade((1, 2)));
        data.Player.Goods[goodsType.COIN] = 15;
        Assert.True(chair.CanUpgrade((1, 2)));
        // The level 3 price of 60 gems may be paid from both kinds together: 30 and 30 are enough,
        // 30 and 29 are not.
        data.Player.Goods[goodsType.GEM] = 30;
        data.Player.Goods[goodsType.GEM_FREE] = 30;
        Assert.True(chair.CanUpgradePrice(3, 0));
        data.Player.Goods[goodsType.GEM_FREE] = 29;
        Assert.False(chair.CanUpgradePrice(3, 0));
        // The first level gives the base of 2 and each further level adds 0.5, so level 3 gives 3.
        Assert.Equal("3%", chair.GetBuffAmountString(3));
        Assert.Equal(3f, chair.GetBuffAmount(3));
    }

    /// <summary>
    /// Level 6 adds the ratio five times: 0.05 plus 5 times 0.02 is 0.15. Such fractions aren't
    /// exact as floats, so the text has to be rounded or stray digits would show.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.02f, 6, "0.15%")]
    [InlineData(0.05f, 0.02f, 10, "0.23%")]
    [InlineData(0.15f, 0.05f, 5, "0.35%")]
    [InlineData(0.15f, 0.05f, 7, "0.45%")]
    [InlineData(1f, 0.5f, 2, "1.5%")]
    [InlineData(2f, 1f, 3, "4%")]
    [InlineData(0.2f, 0.1f, 1, "0.2%")]
    public void BuffAmountsReadAsAtMostTwoDecimalsWithTheirUnit(float amount, float ratio, int level, string expected)
    {
        using var data = new DataScope().Loaded();
        var piece = new FurnitureInfo { index = 70099, buffIndex = 7001, buffAmount = amount, buffRatio = ratio };
        Assert.Equal(expected, piece.GetBuffAmountString(level));
        // Cutting the last character removes the percent sign, because AmountText with no buff row
        // returns the bare number.
        Assert.Equal(expected[..^1], BuffInfo.AmountText(null, piece.GetBuffAmount(level)));
    }

    [Fact]
    public void BoxPoolsLeaveOutWallpapersAndCharacters()
    {
        using var data = new DataScope().Loaded();
        var furniture = data.Tables._dataFurniture;
        Assert.Equal([70002, 70004], furniture.GetInfosForGacha(801, RareType.Normal).Select(f => f.index));
        Assert.Equal([70001, 70002, 70004], furniture.GetInfosByRarity(RareType.Normal, false).Select(f => f.index));
        Assert.Equal(4, furniture.GetInfosByRarity(RareType.Normal, true).Count);
        Assert.Equal([70, 20, 8, 2], data.Tables._dataFurnitureRate.GetInfo(120001)!.GetRateByRarity());
        Assert.Null(data.Tables._dataFurnitureRate.GetInfo(1));
        Assert.Contains("[Error!] FurnitureRateInfo 1", data.LogSink.Errors);
    }

    [Fact]
    public void TheRandomFurnitureGiftNeverPicksAnIndexAbove70040()
    {
        using var data = new DataScope().Loaded();
        // Repeats the random pick so that a wrongly eligible 70050 would be likely to appear; the
        // count afterwards confirms that each call granted something.
        for (var i = 0; i < 30; i++)
        {
            data.Tables._dataFurniture.AddRandomFurniture();
        }

        Assert.DoesNotContain("furniture 70050 1", data.Game.Calls);
        Assert.Equal(30, data.Game.Calls.Count(c => c.StartsWith("furniture", StringComparison.Ordinal)));
    }

    [Fact]
    public void SlotsByStageKindAndNumberWithBuffedTimesAndLogNames()
    {
        using var data = new DataScope().Loaded();
        var slots = data.Tables._dataSlot;
        var tray = slots.GetInfo(slotType.tray, 1)!;
        Assert.Equal((2, 1, 0), (slots.GetMaxAmount(slotType.tray), slots.GetMaxAmount(slotType.oven), slots.GetMaxAmount(slotType.stand)));
        data.Player.Buffs[BuffType.Buff_ConstructTime] = 25;
        // A buff of 25 percent shortens the 90 second build time to 67.5.
        Assert.Equal(67.5f, tray.GetSlotTime());
        Assert.Equal(("dough_tray", "oven"), (tray.GetLogString(), slots.GetInfo(slotType.oven, 1)!.GetLogString()));
        Assert.Equal("sale_tray", new SlotInfo { type = slotType.stand }.GetLogString());
        // The lookups follow the stage's current season, and 802 has no slots, so the same queries
        // now give null and 0.
        data.Stage.NowSeasonalIndex = 802;
        Assert.Null(slots.GetInfo(slotType.tray, 1));
        Assert.Equal(0, slots.GetMaxAmount(slotType.tray));
    }

    /// <summary>
    /// A base of 10 is drawn from 10 to 14; a buff of 100 doubles every draw, giving 20 to 28 and
    /// only even amounts. Without the buff odd amounts must turn up too, and across 200 draws the
    /// upper end should be reached.
    /// </summary>
    [Theory]
    [InlineData(100f, 20, 28, true)]
    [InlineData(0f, 10, 14, false)]
    public void LitterRewardsDrawInTheRangeAndDoubleByTheBuff(float buff, int min, int max, bool even)
    {
        using var data = new DataScope().Loaded(("Trash_Grow", "Index,Reward_Amount0\n1,10\n2,5"));
        data.Player.Buffs[BuffType.Buff_TrashDouble] = buff;
        // The argument is a position among the stage's rows, not an index: 0 gives the first kind,
        // whose index is 1.
        var litter = data.Tables._dataTrash.GetInfo(0)!;
        var amounts = Enumerable.Range(0, 200).Select(_ => litter.GetPrice()).ToList();
        Assert.All(amounts, a => Assert.InRange(a, min, max));
        Assert.Equal(even, amounts.All(a => a % 2 == 0));
        Assert.Equal(max, amounts.Max());
    }

    [Fact]
    public void LitterKindsAreDrawnByWeightAndAStageWithoutAnyGivesNull()
    {
        using var data = new DataScope().Loaded();
        var trash = data.Tables._dataTrash;
        var counts = Enumerable.Range(0, 400).Select(_ => trash.RandomGoods()!.index).GroupBy(i => i).ToDictionary(g => g.Key, g => g.Count());
        // Weights 3 and 1 predict about 300 of 400 for the first kind, and the range allows for
        // random spread.
        Assert.InRange(counts[1], 250, 350);
        data.Stage.NowSeasonalIndex = 802;
        Assert.Null(trash.RandomGoods());
        Assert.Null(trash.GetInfo(0));
    }
}
