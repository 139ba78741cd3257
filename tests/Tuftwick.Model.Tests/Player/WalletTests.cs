/*
 * Checks how the player data keeps balances, counters, boosters, item grants and costumes,
 * including the refusals and the upper limits. Each test starts a fresh host with the main
 * tutorial cleared and works on its UserData. States that are slow to reach by play, such as a
 * full counter, are written straight into the fields, and the public methods are then called on
 * top of them. The expected numbers rest on the settings and rows in FixtureTables.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class WalletTests
{
    /// <summary>
    /// A negative value spends, and the result tells whether the payment went through. The default
    /// stage is the current one, so the wallet used follows the host's stage view.
    /// </summary>
    private static bool Add(UserData user, goodsType type, int value, int stage = StageIndex.Current) =>
        user.Add_Goods(type, value, Vector2.Zero, stage, false, false, false);

    /// <summary>
    /// With 4 free and 20 paid, a cost of 10 takes the 4 free gems and 6 paid ones, leaving 14. In
    /// the last row 3 + 5 is less than 10, so the spend is refused and neither pile may change.
    /// </summary>
    [Theory]
    [InlineData(4, 20, 10, true, 0, 14)]
    [InlineData(11, 20, 10, true, 1, 20)]
    [InlineData(10, 20, 10, true, 0, 20)]
    [InlineData(3, 5, 10, false, 3, 5)]
    public void Gems_are_spent_from_the_free_ones_first(int free, int paid, int cost, bool paidOk, int freeAfter, int paidAfter)
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        user._goods[(int)goodsType.GEM_FREE] = free;
        user._goods[(int)goodsType.GEM] = paid;

        Assert.Equal(paidOk, Add(user, goodsType.GEM, -cost));
        Assert.Equal(freeAfter, user.Get_Goods((int)goodsType.GEM_FREE, StageIndex.Main));
        Assert.Equal(paidAfter, user.Get_Goods((int)goodsType.GEM, StageIndex.Main));
    }

    /// <summary>
    /// Plain 32-bit addition would wrap here: two full gem piles would sum to -2, and the final
    /// spend of 10 would look unaffordable. The total has to be capped and the spend accepted.
    /// </summary>
    [Fact]
    public void Balances_and_counts_stop_at_the_32_bit_maximum()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        Add(user, goodsType.COIN, int.MaxValue - 5);
        Add(user, goodsType.COIN, 100);
        user._goods[(int)goodsType.GEM] = int.MaxValue;
        user._goods[(int)goodsType.GEM_FREE] = int.MaxValue;
        user.Set_ItemInventory(9001, int.MaxValue);
        user.Add_ItemInventory(9001, 1);

        Assert.Equal(int.MaxValue, user.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        Assert.Equal(int.MaxValue, user.Get_TotalGems());
        Assert.Equal(int.MaxValue, user.Get_ItemInventory(9001));
        Assert.True(Add(user, goodsType.GEM, -10));
    }

    [Fact]
    public void Progress_counters_purchases_shares_doughs_and_pieces_stop_at_the_32_bit_maximum()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        var quests = user.GetUserQuestData(true);
        quests.AddQuestItem(50001, false);
        quests.userQuestItems[50001].SetCount(int.MaxValue - 1);
        quests.AddQuestCount(QuestType.Bake, 40001, 5);
        // GetLocalData adds one as it reads, so asking for a full counter is itself the step that
        // must not wrap.
        user._userLocalData["visit_shop"] = int.MaxValue;
        user.purchaseData.AddPurchaseData(610, int.MaxValue);
        user.purchaseData.AddPurchaseData(610, 1);
        user.othersData.snsShareCount = int.MaxValue;
        user.othersData.OnSNSShare();
        user.dailyData._shopDailyDoughHistory[40001] = int.MaxValue;
        user.dailyData.AddDailyDoughBuyHistory(40001);
        var row = host.Tables.FurnitureRows[70041];
        user.furnitureData.Add_Furniture(row, 0, int.MaxValue, true);
        user.furnitureData.Add_Furniture(row, 0, 5, true);

        Assert.Equal(int.MaxValue, quests.GetUserQuestCount(50001));
        Assert.Equal(int.MaxValue, user.GetLocalData("visit_shop", true));
        Assert.Equal(int.MaxValue, user.purchaseData.GetPurchaseData(610)!.purchaseCount);
        Assert.Equal(int.MaxValue, user.othersData.GetSNSShareCount());
        Assert.Equal(int.MaxValue, user.dailyData.GetBreadDoughBuyCount(40001));
        Assert.Equal((1, int.MaxValue), user.furnitureData.Get_Furniture(70041));
    }

    /// <summary>
    /// The season's wallet starts empty, so spending 10 coins fails although the main one holds 50.
    /// After adding 30, the same spend leaves 20 there, while the 7 gems are paid from the main
    /// wallet.
    /// </summary>
    [Fact]
    public void Coins_in_a_season_come_from_the_seasonal_wallet_and_gems_always_from_the_main_one()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        Add(user, goodsType.COIN, 50);
        Add(user, goodsType.GEM_FREE, 7);
        host.Stage.NowSeasonalIndex = 804;

        Assert.False(Add(user, goodsType.COIN, -10));
        Add(user, goodsType.COIN, 30);
        Assert.True(Add(user, goodsType.COIN, -10));
        Assert.True(Add(user, goodsType.GEM, -7));
        Assert.Equal(50, user.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        Assert.Equal(20, user.Get_Goods((int)goodsType.COIN, 804));
        Assert.Equal(0, user.Get_TotalGems());
    }

    [Fact]
    public void Listeners_hear_the_gem_total_for_both_kinds_after_the_save()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        var heard = new List<string>();
        user.AddGoodsChangedAction(goodsType.GEM, v => heard.Add("paid " + v), false);
        // The listener looks into the store while it is being called, so "saved True" proves the
        // write came first. The quotes in the search text carry backslashes because the goods are
        // stored as JSON inside a JSON string.
        user.AddGoodsChangedAction(goodsType.GEM_FREE, v => heard.Add("free " + v + " saved " + host.Store.GetString(SAVE_KEY.GoodsData).Contains("\\\"1\\\":5", StringComparison.Ordinal)), false);
        Add(user, goodsType.GEM_FREE, 5);
        Assert.Equal(["paid 5", "free 5 saved True"], heard);
    }

    /// <summary>
    /// No time passes between the first two uses, so the end lies at 600 + 600 = 1200 seconds.
    /// After 2000 seconds that effect is over, and the third use counts 600 from now. The fourth
    /// finds no stock and is refused.
    /// </summary>
    [Fact]
    public void Boosters_extend_a_running_effect_and_start_from_now_after_it_ended()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        user.Set_ItemInventory(9001, 3);
        var start = TimeHelper.GetCurrentTime();
        user.Add_ItemInventory(9001, -1);
        user.Add_ItemInventory(9001, -1);
        Assert.Equal(start.AddSeconds(1200).Ticks, user.main_StageData.GetApplyingItemEndTicks(9001));

        host.Pass(2000);
        user.Add_ItemInventory(9001, -1);
        Assert.Equal(TimeHelper.GetCurrentTime().AddSeconds(600).Ticks, user.main_StageData.GetApplyingItemEndTicks(9001));
        Assert.False(user.Add_ItemInventory(9001, -1));
    }

    /// <summary>
    /// The first value is beyond the largest tick count a DateTime can hold. The second is valid
    /// but less than a second before that maximum, so adding 600 seconds would overflow. Both must
    /// end at the maximum, with the booster used up.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(3155378975990000000L)]
    public void A_booster_whose_stored_end_lies_at_the_end_of_the_calendar_is_still_used(long storedEnd)
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        user.Set_ItemInventory(9001, 1);
        user.main_StageData.SetApplyingItemEndTicks(9001, storedEnd);

        Assert.True(user.Add_ItemInventory(9001, -1));
        Assert.Equal(0, user.Get_ItemInventory(9001));
        Assert.Equal(DateTime.MaxValue.Ticks, user.main_StageData.GetApplyingItemEndTicks(9001));
    }

    [Fact]
    public void Grants_by_item_index()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        Assert.True(user.Add_Items(8200, 2, false, Vector2.Zero, StageIndex.Current, false, false, false));
        Assert.All(new[] { 9001, 9002, 9003, 9004 }, i => Assert.Equal(2, user.Get_ItemInventory(i)));

        Assert.True(user.Add_Items(8000, 9, true, Vector2.Zero, StageIndex.Current, false, false, false));
        Assert.Equal(9, user.Get_Goods((int)goodsType.GEM, StageIndex.Main));

        // Five breads do not fit the four refrigerator slots, so the grant is refused whole and
        // each slot stays at -1; four then fit.
        Assert.False(user.Add_Items(40002, 5, false, Vector2.Zero, StageIndex.Current, false, false, false));
        Assert.Equal([-1, -1, -1, -1], user.main_StageData.refrigeratorCondition);
        Assert.True(user.Add_Items(40002, 4, false, Vector2.Zero, StageIndex.Current, false, false, false));

        Assert.False(user.Add_Items(12345, 1, false, Vector2.Zero, StageIndex.Current, false, false, false));
        Assert.Contains("[Error!] No item info 12345", host.LogSink.Errors);
        Assert.False(user.Add_Items(190050, 1, false, Vector2.Zero, StageIndex.Current, false, false, false));
    }

    /// <summary>
    /// The refused call in the season returns -1 and must not count, which is why the next one
    /// gives 2 and not 3.
    /// </summary>
    [Fact]
    public void Named_counters_skip_seasons_unless_asked_and_once_only_names_report_once()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        Assert.Equal(1, user.GetLocalData("delivery", false));
        host.Stage.NowSeasonalIndex = 802;
        Assert.Equal(-1, user.GetLocalData("delivery", false));
        Assert.Equal(2, user.GetLocalData("delivery", true));

        user.ReportOnce("m_x");
        user.ReportOnce("m_x");
        Assert.Single(host.User._userFunnelLogData, "m_x");
    }

    /// <summary>
    /// Costume 190001 is owned from the start without being stored: after 190003 is added twice,
    /// the inventory holds one entry though two costumes are owned.
    /// </summary>
    [Fact]
    public void Themes_and_costumes()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        Assert.Equal(801, user.Get_EquippedThemeIndex(true));
        Assert.Equal(801, user.Get_EquippedThemeIndex(false));
        Assert.Equal([190001], user.GetOwnedCostumes(AnimalType.Bear));
        user.Add_Costume(190003);
        user.Add_Costume(190003);
        Assert.Equal([190001, 190003], user.GetOwnedCostumes(AnimalType.Bear));
        Assert.Single(user._costumeInventory);
    }
}
