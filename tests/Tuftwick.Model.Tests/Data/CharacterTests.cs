/*
 * Checks customers' heart levels, affection and money, managers' buffs and prices, and the lists
 * and lookups of characters, buffs and costumes. Each test loads the tables into its own DataScope
 * and reads them through data.Tables. Heart gauges go in through the fake player, and the events
 * and quests that a level change causes come out in the fake game. Failed lookups are checked in
 * the log sink, which has to be read after the lookup that writes to it.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class CharacterTests
{
    /// <summary>
    /// The level is the number of thresholds reached: 9.9 stays at 0 because the first is 10, and
    /// 75 has passed three.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(9.9f, 0)]
    [InlineData(30f, 2)]
    [InlineData(75f, 3)]
    public void HeartLevelIsTheFirstThresholdNotReached(float gauge, int level)
    {
        using var data = new DataScope().Loaded();
        data.Player.Hearts[20001] = gauge;
        var cat = data.Tables._dataCharacter.GetCustomerInfo(20001)!;
        // The second argument true keeps a rise silent, so even the jump from 0 to 3 leaves no
        // event; the next test passes false and gets them.
        cat.SetCustomerLevel(false, true);
        Assert.Equal(level, cat.level);
        Assert.Empty(data.Game.Events);
    }

    [Fact]
    public void AZeroThresholdIsLeftOutAndARiseIsReportedWithItsQuests()
    {
        using var data = new DataScope().Loaded();
        var t = data.Tables._dataCharacter;
        // A zero kept in this list would count as reached at once and lift the customer a level
        // with an empty gauge.
        Assert.Equal([10, 60], t.GetCustomerInfo(20002)!.heartGuageValues);
        // Exactly 10 counts as reached, giving level 1.
        data.Player.Hearts[20001] = 10;
        t.GetCustomerInfo(20001)!.SetCustomerLevel(false, false);
        Assert.Equal(["m_reach_heart idx=20001 a_level=1", "m_funnel_reach_heart_1"], data.Game.Events);
        Assert.Equal([1], Assert.Single(data.Game.HandedQuests).Quests);
    }

    /// <summary>
    /// Bread 1003 is worth 2 at level 0 but only a third of that at level 2, while 1010 keeps its 6
    /// at both levels. Bread 1004 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1003, 2f / 3f)]
    [InlineData(2, 1006, 1f)]
    [InlineData(2, 1010, 6f)]
    [InlineData(2, 1015, 8f)]
    [InlineData(0, 1003, 2f)]
    [InlineData(0, 1010, 6f)]
    [InlineData(2, 1004, 0f)]
    public void AffectionShrinksForOutgrownFavourites(int level, int bread, float affection)
    {
        using var data = new DataScope().Loaded();
        Assert.Equal(affection, data.Tables._dataCharacter.GetCustomerInfo(20001)!.GetAffection(level, bread));
    }

    [Fact]
    public void MoneyByHeartLevelStopsAtTheLastEntry()
    {
        using var data = new DataScope().Loaded();
        var cat = data.Tables._dataCharacter.GetCustomerInfo(20001)!;
        // The level is set directly, so no heart gauge is needed here.
        cat.level = 1;
        Assert.Equal((20, 30), (cat.GetMoney(), cat.GetNextMoney()));
        cat.level = 3;
        // Level 3 is at the last amount, so the next one repeats 40 instead of running off the
        // list.
        Assert.Equal((40, 40), (cat.GetMoney(), cat.GetNextMoney()));
    }

    [Fact]
    public void ManagerBuffsGrowFromLevelTwoAndPricesScaleWithTheLevel()
    {
        using var data = new DataScope().Loaded();
        var bear = data.Tables._dataCharacter.GetInfo(10001)!;
        // Level 1 gives nothing, level 2 gives 5, and three more levels add 4.5, which is 1.5
        // each.
        Assert.Equal([0f, 5f, 9.5f], new[] { 1, 2, 5 }.Select(l => bear.GetManagerBuffAmount(true, l)));
        // This overload asks by buff type instead of by slot, and a type the manager does not
        // carry answers 0.
        Assert.Equal(3f, bear.GetManagerBuffAmount((int)BuffType.Buff_BreadPrice, 4));
        Assert.Equal(0f, bear.GetManagerBuffAmount((int)BuffType.Buff_SaleTime, 4));
        Assert.True(bear.isManagerSkill(7011));
        Assert.Equal((7, 700), (bear.GetManagerUpgradeStarCoinPrice(7), bear.GetManagerUpgradeCoinPrice(7)));
        Assert.Equal(7011, bear.GetManagerBuffInfo(true)!.index);
    }

    [Fact]
    public void CustomersAreOrderedByFirstFavouriteKeepingFileOrderOnTies()
    {
        using var data = new DataScope().Loaded();
        var t = data.Tables._dataCharacter;
        // Needs a stable sort: List.Sort, for one, may swap customers who share a first favourite.
        Assert.Equal([20002, 20004, 20003, 20001], t.GetCustomers());
        Assert.Equal([20001, 20002, 20003, 20004], t.GetCustomersBySeasonalCollection());
        Assert.Equal(20002, t.GetNewCustomer(1001));
        // A bread that brings no new customer answers -1.
        Assert.Equal((20003, -1), (t.GetNewCustomer(1002), t.GetNewCustomer(1005)));
        Assert.Equal(20004, t.GetCustomerKeyByType(AnimalType.Sheep));
        // The two lookups are each other's inverse over the list above, counting from 0, and a
        // position past its end gives -1.
        Assert.Equal((1, 20004, -1), (t.GetCustomersOrder(20004), t.GetCustomersByOrder(1), t.GetCustomersByOrder(9)));
        // A stage without customers gives null here, not an empty list, so callers must check for
        // it.
        Assert.Null(t.GetOrderedCustomers(802, true));
        // 10001 is a manager, so the customer lookup refuses it with null and an error line.
        Assert.Null(t.GetCustomerInfo(10001));
        Assert.Contains("[Error!] CustomerInfo Info 10001", data.LogSink.Errors);
        Assert.Equal(new SpriteRef("Characters", "Cha_Main_Lesserpanda_Idle01"), t.GetManagerIdleSprite(801, 1));
    }

    [Fact]
    public void ARowOfAnotherTypeIsDroppedWithALogLine()
    {
        // Replaces the Character table with two rows, of types 5 and 0. Only the second is kept,
        // and the bad row must not stop the load.
        using var data = new DataScope().Loaded(("Character", "Index,Type,Character_Name,Des,Seasonal_Type,Character_Image\n1,5,1,1,801,Bear\n2,0,1,1,801,Bear"));
        Assert.Equal([2], data.Tables._dataCharacter.infos.Keys);
        Assert.Contains("[Error!] CharacterInfo Type", data.LogSink.Errors);
    }

    [Fact]
    public void BuffUnitsAndValueTextsAndCostumes()
    {
        using var data = new DataScope().Loaded();
        var buffs = data.Tables._dataBuff;
        Assert.Equal("sec", buffs.GetInfo(7002)!.GetBuffString());
        Assert.Equal("%", buffs.GetInfo(7011)!.GetBuffString());
        // The value goes into the text with its unit and colour tag around it.
        Assert.Equal("Got <Color=#FFFFFF>1.25%</Color>, well done", buffs.GetInfo(7011)!.GetValueDesString(1.25f));
        Assert.Equal([7002, 7006, 7011], buffs.GetInfosByNPC(1).Select(b => b.index));
        var costumes = data.Tables._dataCostume;
        Assert.False(costumes.GetInfo(1)!.IsSpecial());
        Assert.Equal("UI_Sticker_Hawaii", costumes.GetInfo(1)!.GetStickerIcon().Name);
        // The special costume shows the common special sticker, while costume 1 has one of its
        // own.
        Assert.Equal("UI_Sticker_Special", costumes.GetInfo(2)!.GetStickerIcon().Name);
        Assert.Equal(2, costumes.GetInfoByTargetIndex(20002)!._index);
        Assert.Null(costumes.GetInfo(3));
        Assert.Contains("[Error!] CostumeInfo 3", data.LogSink.Errors);
    }
}
