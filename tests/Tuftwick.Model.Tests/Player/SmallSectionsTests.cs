/*
 * Covers the smaller parts of a save: furniture, settings, purchases and the mixed state in
 * othersData. The tests act on a started host and read the result from the live objects, from the
 * text in host.Store, or from a second host made by Restart when the point is what survives a
 * save. Several write a field directly to set up a state that the public methods would not
 * produce, then check how the next call or load handles it.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class SmallSectionsTests
{
    [Fact]
    public void A_fresh_save_holds_the_defaults()
    {
        using var host = new PlayerHost();
        host.Launch();
        var user = host.User;
        Assert.Equal((1, -1), user.furnitureData.Get_Furniture(70035));
        Assert.Equal((1, -1), user.furnitureData.Get_Furniture(70036));
        Assert.Equal(80265, user.furnitureData.GetWallpaper());
        Assert.Equal(80266, user.furnitureData.GetFloor());
        Assert.True(user.othersData.IsSNGLocked);
        Assert.Equal([0], user.othersData.clearTutorialIndexes);
        Assert.Equal(1, user.othersData.GetPiggyBankLevel);
        Assert.Equal(0, user.othersData.GetPiggyBankAmount);
        Assert.True(user.settingsData.IsSoundOn && user.settingsData.IsBGMOn);
    }

    /// <summary>
    /// The script tag in zh-Hant-HK is enough to select Tw. Cn is also the fallback, so en-US and
    /// fr-FR give the same answer as zh-CN.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", Language.Jp)]
    [InlineData("ko-KR", Language.Kr)]
    [InlineData("zh-TW", Language.Tw)]
    [InlineData("zh-Hant-HK", Language.Tw)]
    [InlineData("zh-CN", Language.Cn)]
    [InlineData("en-US", Language.Cn)]
    [InlineData("fr-FR", Language.Cn)]
    public void The_first_run_language_follows_the_system_language(string tag, Language expected) =>
        Assert.Equal(expected, UserSettingsData.FromSystemLanguage(tag));

    [Fact]
    public void The_piggy_bank_level_waits_for_a_gem_and_stops_at_three()
    {
        using var host = PlayerHost.Started();
        var others = host.User.othersData;
        // The bank is still empty, so the request is ignored and the level stays at 1; the same
        // call works below once one gem is in.
        others.SetPiggyBankLevel(2, true);
        Assert.Equal(1, others.GetPiggyBankLevel);

        others.AddPiggyBankAmount(1);
        host.Store.SetInt(SAVE_KEY.ForceShowPiggyBankPopup, 2);
        others.SetPiggyBankLevel(2, true);
        Assert.Equal((2, 0, 0L), (others.GetPiggyBankLevel, others.GetPiggyBankAmount, others.GetPiggyBankResetTicks));
        // The fallback of -1 tells a stored 0 from a missing key, so this proves that raising the
        // level wrote the reset.
        Assert.Equal(0, host.Store.GetInt(SAVE_KEY.ForceShowPiggyBankPopup, -1));

        // The amount is 0 again, yet the call goes through, so the wait for a gem does not hold at
        // level 0. The requested 5 is cut to 3.
        others.piggyBankLevel = 0;
        others.SetPiggyBankLevel(5, true);
        Assert.Equal(3, others.GetPiggyBankLevel);
    }

    [Fact]
    public void Filling_the_piggy_bank_sets_its_reset_time_once()
    {
        using var host = PlayerHost.Started();
        var others = host.User.othersData;
        // 150 is more than a bank at level 1 holds, so the amount stops at 100 and the reset time
        // is set an hour ahead. Adding 5 a minute later must not push that time back.
        others.AddPiggyBankAmount(150);
        var reset = others.GetPiggyBankResetTicks;
        Assert.Equal((100, TimeHelper.GetCurrentTime().AddSeconds(3600).Ticks), (others.GetPiggyBankAmount, reset));
        host.Pass(60);
        others.AddPiggyBankAmount(5);
        Assert.Equal(reset, others.GetPiggyBankResetTicks);
    }

    [Fact]
    public void An_upgrade_raises_a_furniture_level_by_one_whatever_the_step()
    {
        using var host = PlayerHost.Started();
        var furniture = host.User.furnitureData;
        var row = host.Tables.FurnitureRows[70037];
        furniture.Add_Furniture(row, 0, 3, true);
        furniture.Add_Furniture(row, 1, -1, true);
        // A step of 3 still raises the level by only one, so the levels run 1, 2, 3. The amounts
        // passed sum to 3 - 1 - 1 = 1, and the second figure ends one lower at 0, just as the
        // starting pieces hold -1. The sale time buff agrees with level 3: 1 for the first level
        // and 0.5 for each of the two after it.
        furniture.Add_Furniture(row, 3, -1, true);
        Assert.Equal((3, 0), furniture.Get_Furniture(70037));
        Assert.Equal(1f + 0.5f + 0.5f, host.User.Get_Buff(BuffType.Buff_SaleTime));
    }

    [Fact]
    public void The_fifth_normal_furniture_on_the_main_stage_reports_its_funnel_event_and_seasons_count_nothing()
    {
        using var host = PlayerHost.Started();
        var furniture = host.User.furnitureData;
        var row = host.Tables.FurnitureRows[70041];

        // The fresh save's two starting pieces counted already.
        furniture.Add_Furniture(row, 0, 1, true);
        furniture.Add_Furniture(row, 0, 1, true);
        Assert.DoesNotContain("m_funnel_gain_n_furniture_5", host.User._userFunnelLogData);
        host.Stage.NowSeasonalIndex = 802;
        furniture.Add_Furniture(row, 0, 1, true);
        Assert.DoesNotContain("m_funnel_gain_n_furniture_5", host.User._userFunnelLogData);
        host.Stage.NowSeasonalIndex = StageIndex.Main;
        furniture.Add_Furniture(row, 0, 1, true);
        Assert.Contains("m_funnel_gain_n_furniture_5", host.User._userFunnelLogData);
    }

    [Fact]
    public void Once_only_rewards_and_package_unlocks_do_not_write_twice()
    {
        using var host = PlayerHost.Started();
        var others = host.User.othersData;
        others.SetOnceRewards(3);
        others.UnlockLimitedPackage(7);
        var stored = host.Store.GetString(SAVE_KEY.OthersData);
        var unlocked = others.GetLimitedPackageUnLockedTime(7);
        // Moving the clock makes a second write visible, since a renewed unlock time would differ
        // from the first.
        host.Pass(10);
        others.SetOnceRewards(3);
        others.UnlockLimitedPackage(7);
        Assert.Equal(stored, host.Store.GetString(SAVE_KEY.OthersData));
        Assert.Equal(unlocked, others.GetLimitedPackageUnLockedTime(7));
        Assert.Contains(host.LogSink.Lines, l => l.Message == "$ Already Unlocked");
        Assert.Equal(-1, others.GetLimitedPackageUnLockedTime(8));
    }

    [Fact]
    public void Room_layouts_cut_coordinates_and_an_unknown_slot_order_uses_slot_zero()
    {
        using var host = PlayerHost.Started();
        var furniture = host.User.furnitureData;
        // Coordinates are cut towards zero at two decimals: -0.567 becomes -0.56, where rounding
        // down would give -0.57.
        var piece = new SetFurniture(3, new Vector2(1.239f, -0.567f), 1);
        Assert.Equal((1.23f, -0.56f), (piece.positionX, piece.positionY));

        // Order 7 has no layout, so the wallpaper lands in the fields of slot zero. Order 2 has
        // its own fields, which is why the floor of slot zero keeps its default 80266.
        furniture.NowSlotOrder = 7;
        furniture.SetWallpaper(123);
        Assert.Equal(123, furniture.WallPaperIndex);
        furniture.NowSlotOrder = 2;
        furniture.SetFloor(456);
        Assert.Equal(456, furniture.FloorIndex2);
        Assert.Equal(456, furniture.GetFloor());
        Assert.Equal(80266, furniture.FloorIndex);
        Assert.True(furniture.CheckIsSetFurniture(456));
    }

    /// <summary>
    /// The amount is held to 0 to 2 first, and the shown slot then to 0 up to that amount. For
    /// example, 0 with slot 2 gives slot 0, and 2 with slot 7 gives slot 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0, 2, 0, 0)]
    [InlineData(1, -3, 1, 0)]
    [InlineData(2, 7, 2, 2)]
    [InlineData(5, 1, 2, 1)]
    [InlineData(2, 1, 2, 1)]
    public void Saved_slot_numbers_are_kept_to_bought_layouts_by_the_local_and_the_remote_load(int amount, int shown, int expectedAmount, int expectedShown)
    {
        using var host = PlayerHost.Started();
        var furniture = host.User.furnitureData;
        // The fields are set directly so that out-of-range numbers really reach the save; both
        // ways of loading must then correct them alike.
        furniture.sngSlotAmount = amount;
        furniture.nowSlotOrder = shown;
        furniture.Save_FurnitureData();
        var document = host.User.Get_AllData();

        var fromDocument = UserData.FromAllData(document).furnitureData;
        Assert.Equal((expectedAmount, expectedShown), (fromDocument.sngSlotAmount, fromDocument.nowSlotOrder));
        using var restarted = host.Restart();
        var reread = restarted.User.furnitureData;
        Assert.Equal((expectedAmount, expectedShown), (reread.sngSlotAmount, reread.nowSlotOrder));
    }

    [Fact]
    public void Purchases_are_kept_per_row_in_first_purchase_order()
    {
        var host = PlayerHost.Started();
        var purchases = host.User.purchaseData;
        purchases.AddPurchaseData(610, 1);
        purchases.AddVIPPurchaseData(1);
        purchases.AddPurchaseData(610, 2);
        purchases.AddVIPPurchaseData(5);
        host = host.Restart();
        // Row 610 adds up to 1 + 2 = 3 and keeps its first place although it was bought again
        // after 501. The second VIP call leaves the count of 501 at 1.
        Assert.Equal([(610, 3), (501, 1)], host.User.purchaseData.purchaseDatas.Select(p => (p.index, p.purchaseCount)));
        host.Dispose();
    }

    [Fact]
    public void A_language_change_tells_its_listeners_before_the_save()
    {
        using var host = PlayerHost.Started();
        var settings = host.User.settingsData;
        var heard = new List<string>();
        // The listener copies the stored text at the moment it is called, which is how the test
        // sees that the save had not happened yet. With invoke false, registering adds no entry of
        // its own, so a single one is expected.
        settings.AddChangeLanguageEvent(() => heard.Add(host.Store.GetString(SAVE_KEY.SettingsData)), invoke: false);
        settings.SetLanguage((int)Language.Jp);
        Assert.Single(heard);
        Assert.DoesNotContain("\"Language_Data\":\"2\"", heard[0], StringComparison.Ordinal);
        Assert.Contains("\"Language_Data\":\"2\"", host.Store.GetString(SAVE_KEY.SettingsData), StringComparison.Ordinal);
    }
}
