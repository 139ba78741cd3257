/*
 * Exercises the shop, the piggy bank, the roulette and the boxes against the loaded fixtures. Shop
 * answers depend on more than the row: purchase and unlock stamps in data.Player, buffs, level and
 * the clock set by SetNow decide price, visibility and whether a row can be bought. The tests
 * therefore change one of these and ask the same row again. Roulette grants are checked through
 * data.Game.Calls, which records them in the order they were made.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class ShopRouletteTests
{
    [Fact]
    public void DisabledRowsAndMissingPiggyLevelsAreAbsentAndLookingThemUpLogsTheShopLine()
    {
        using var data = new DataScope().Loaded();
        Assert.Null(data.Tables._dataShop.GetInfo(505));
        Assert.Contains("[Error!] ShopInfo 505", data.LogSink.Errors);
        // The piggy bank lookup logs the same ShopInfo wording as the shop, so the message alone
        // does not tell which table was asked.
        Assert.Null(data.Tables._dataPiggyBank.GetInfo(7));
        Assert.Contains("[Error!] ShopInfo 7", data.LogSink.Errors);
    }

    /// <summary>
    /// Row 601 costs 25, so a buff of 50 gives 12.5, which rounds to the even 12 and not to 13. Row
    /// 502 is an in-app row and stays at 4900 whatever the buff.
    /// </summary>
    [Theory]
    [InlineData(601, 50f, 12)]
    [InlineData(602, 50f, 14)]
    [InlineData(601, 0f, 25)]
    [InlineData(502, 50f, 4900)]
    public void PricesFallByTheItemPriceBuffHalfToEvenButInAppRowsKeepTheirs(int row, float buff, int price)
    {
        using var data = new DataScope().Loaded();
        data.Player.Buffs[BuffType.Buff_ItemPrice] = buff;
        Assert.Equal(price, data.Tables._dataShop.GetInfo(row)!.GetPrice());
    }

    [Fact]
    public void NamesTagsKeysAndPriceTexts()
    {
        using var data = new DataScope().Loaded();
        var shop = data.Tables._dataShop;
        Assert.Equal("12,000", shop.GetInfo(602)!.GetName());
        Assert.Equal("观看广告领取", shop.GetInfo(502)!.GetPriceString());
        Assert.Equal("Ads", shop.GetInfo(504)!.GetPriceString());
        Assert.Equal("25", shop.GetInfo(601)!.GetPriceString());
        Assert.Equal(300, shop.GetInfo(502)!.GetTagValue());
        Assert.Equal("qell_tw_aos_vip", shop.GetInfo(501)!.GetPurchaseKey());
        Assert.Equal("qell_tw_aos_piggy1", data.Tables._dataPiggyBank.GetInfo(1)!.GetPurchaseKey());
        // The VIP offer changes with the main bread level: 501 up to 9 in this check, 619 from 10.
        data.Player.MainBreadLevel = 9;
        Assert.Equal(501, shop.GetVIPInfo()!._index);
        data.Player.MainBreadLevel = 10;
        Assert.Equal(619, shop.GetVIPInfo()!._index);
        Assert.Equal([601], shop.GetInfosByType(ShopItemType.Box, false, 1).Select(s => s._index));
        Assert.Equal(601, shop.GetInfoByTypeAndReward(ShopItemType.Box, false, 8600)!._index);
        Assert.Equal([602], shop.GetTimeLimitInfos().Select(s => s._index));
    }

    [Fact]
    public void DailyRowsReopenAtMidnightAndTimedRowsAfterTheirSeconds()
    {
        using var data = new DataScope().Loaded();
        var shop = data.Tables._dataShop;
        // Row 601 is bought one minute before midnight and opens again at midnight, so the date
        // counts and not the time elapsed. Row 602, bought at 10:00, has to wait its full 3600
        // seconds and opens at 11:00:00 sharp.
        data.Player.Purchases[601] = new PurchaseRecord(new DateTime(2024, 5, 10, 23, 59, 0).Ticks, 1);
        data.Player.Purchases[602] = new PurchaseRecord(new DateTime(2024, 5, 10, 10, 0, 0).Ticks, 1);
        data.SetNow(new DateTime(2024, 5, 10, 23, 59, 59));
        Assert.False(shop.GetInfo(601)!.CanPurchase());
        data.SetNow(new DateTime(2024, 5, 11));
        Assert.True(shop.GetInfo(601)!.CanPurchase());
        data.SetNow(new DateTime(2024, 5, 10, 10, 59, 59));
        Assert.False(shop.GetInfo(602)!.CanPurchase());
        data.SetNow(new DateTime(2024, 5, 10, 11, 0, 0));
        Assert.True(shop.GetInfo(602)!.CanPurchase());
    }

    /// <summary>
    /// The leading line break is needed because the rows are appended to the fixture text. Row 620
    /// is the limited pack, with 3600 as its seconds; 505 is the share pack.
    /// </summary>
    private const string ExtraShopRows = "\n505,1,0,1,1,505,1,80803,80903,3,5,0,0,6,1,share,UI_Pack\n620,1,0,1,1,620,1,80807,80907,1,0,1900,0,7,3600,limited,UI_Pack";

    [Fact]
    public void TimeLimitedPacksShowFromTheirUnlockForTheirSecondsAndTheSharePackWaitsForTheRoom()
    {
        using var data = new DataScope().Loaded(("Shop", Fixtures.Shop + ExtraShopRows));
        var shop = data.Tables._dataShop;
        var limited = shop.GetInfo(620)!;
        var unlock = new DateTime(2024, 5, 10, 10, 0, 0);
        // Without an unlock stamp the pack stays hidden. The stamp opens a window that includes
        // second 3599 and excludes second 3600.
        Assert.False(limited.IsActive());
        data.Player.Unlocked[620] = unlock.Ticks;
        data.SetNow(unlock.AddSeconds(3599));
        Assert.True(limited.IsActive() && limited.CanPurchase());
        data.SetNow(unlock.AddSeconds(3600));
        Assert.False(limited.IsActive());
        // The clock goes back inside the window, so only the purchase can be what hides the pack
        // here.
        data.SetNow(unlock);
        data.Player.Purchases[620] = new PurchaseRecord(unlock.Ticks, 1);
        Assert.False(limited.IsActive() || limited.CanPurchase());

        // The lock hides the share pack 505 and leaves 504 visible.
        data.Player.isSNGLocked = true;
        Assert.False(shop.GetInfo(505)!.IsActive());
        Assert.True(shop.GetInfo(504)!.IsActive());
        data.Player.isSNGLocked = false;
        Assert.True(shop.GetInfo(505)!.IsActive());

        var vip = shop.GetInfo(501)!;
        Assert.True(vip.CanPurchase());
        // Row 501 has no reopening time to wait for in this check: a purchase record closes it.
        data.Player.Purchases[501] = new PurchaseRecord(unlock.Ticks, 1);
        Assert.False(vip.CanPurchase());
    }

    /// <summary>Saved stamps can hold any number; the shop must still answer rather than throw.</summary>
    [Theory]
    [InlineData(long.MinValue, true, true, false)]
    [InlineData(-1L, true, true, false)]
    [InlineData(long.MaxValue, false, false, true)]
    public void StampsOutsideTheCalendarAnswerWithoutThrowing(long ticks, bool timed, bool daily, bool shown)
    {
        using var data = new DataScope().Loaded(("Shop", Fixtures.Shop + ExtraShopRows));
        var shop = data.Tables._dataShop;
        // One stamp serves three rows. Negative ticks act as a moment long past: both purchases
        // have run out and the unlock window is over. long.MaxValue lies beyond the largest
        // DateTime and acts as the far future: both rows stay closed and the pack is shown.
        data.Player.Purchases[601] = new PurchaseRecord(ticks, 1);
        data.Player.Purchases[602] = new PurchaseRecord(ticks, 1);
        data.Player.Unlocked[620] = ticks;
        Assert.Equal((timed, daily, shown), (shop.GetInfo(602)!.CanPurchase(), shop.GetInfo(601)!.CanPurchase(), shop.GetInfo(620)!.IsActive()));
    }

    [Fact]
    public void TheAdWatchPackNeedsVipOrAWatchedAdAndIsBoughtOnce()
    {
        using var data = new DataScope().Loaded();
        var pack = data.Tables._dataShop.GetInfo(504)!;
        Assert.False(pack.CanPurchase());
        data.Player.AdsWatchingCount = 1;
        Assert.True(pack.CanPurchase());
        // Zero ticks is the earliest possible date, so any waiting time would be over by now. The
        // pack stays closed even for a VIP, which shows that the record itself blocks it.
        data.Player.Purchases[504] = new PurchaseRecord(0, 1);
        data.Player.Vip = true;
        Assert.False(pack.CanPurchase());
    }

    [Fact]
    public void TheRouletteFollowsTheLevelAndHandsOutEachKind()
    {
        using var data = new DataScope().Loaded();
        var roulette = data.Tables._dataRoulette;
        data.Player.BreadLevel = 3;
        var wheel = roulette.GetCurrentRouletteList();
        Assert.Equal([1, 2, 3, 4], wheel.Select(r => r!._index));
        Assert.Equal(1002, wheel[1]!._itemSubIndex);
        // This call also shows through the wheel taken at level 3: its second slot hands out bread
        // 1001 further down, not 1002. Do not keep a wheel across another call and expect the old
        // breads.
        data.Player.BreadLevel = 1;
        Assert.Equal(1001, roulette.GetCurrentRouletteList()[1]!._itemSubIndex);
        Assert.Equal(10, wheel[0]!.GetRate());
        // GetRate reads the level when called, so the slot fetched earlier goes from 10 to 20
        // without a new wheel.
        data.Player.BreadLevel = 5;
        Assert.Equal(20, wheel[0]!.GetRate());

        foreach (var slot in wheel)
        {
            slot!._rouletteItemInfo!.GiveReward(true, System.Numerics.Vector2.Zero);
        }

        // For coins, bread and the box, the running total or the box opening is recorded before
        // the grant itself, two calls a slot.
        Assert.Equal("total 8001x100", data.Game.Calls[0]);
        Assert.Equal("goods COIN 100", data.Game.Calls[1]);
        Assert.Equal(["total 1001x2", "fridge 1001 2", "open 8600 x1", "gacha 8600"], data.Game.Calls.Skip(2).Take(4));
        // The last slot may give one of the items 8301 to 8304, so the check is a pattern.
        Assert.Matches("^items 830[1-4] 1$", data.Game.Calls[^1]);
        Assert.Equal(goodsType.COIN, wheel[0]!._rouletteItemInfo!.GetGoodsType());
        Assert.Equal(new SpriteRef("GachaUI", "Box_Main"), wheel[2]!._rouletteItemInfo!.GetItemIcon());
    }

    [Fact]
    public void BoxesListTheirContentsInFileOrder()
    {
        using var data = new DataScope().Loaded();
        var boxes = data.Tables._dataBox;
        Assert.Equal([1, 2], boxes.GetInfosByBoxIndex(8600).Select(b => b._index));
        // An unknown box index gives an empty list without failing, while GetInfo on a missing row
        // returns null and logs a line.
        Assert.Empty(boxes.GetInfosByBoxIndex(1));
        Assert.True(boxes.GetInfoByRewardIndex(8002)!.isSeasonal());
        Assert.Null(boxes.GetInfo(9));
        Assert.Contains("[Error!] BoxInfo 9", data.LogSink.Errors);
    }
}
