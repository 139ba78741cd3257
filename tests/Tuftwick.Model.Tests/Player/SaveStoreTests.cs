/*
 * Fixes the stored form of the player's data and the rules for when it is written, read back or
 * thrown away. The format tests fill a section with known values, save it and compare the store's
 * text with a literal, so a changed name, order or number format fails. The others go through
 * launches, restarts and tutorials with PlayerHost, whose Store holds the raw text and whose
 * Notice records what the player was told. Restart returns the host to use from then on, so tests
 * that call it dispose of the host by hand.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class SaveStoreTests
{
    [Fact]
    public void The_wallet_section_is_stored_double_encoded_in_inner_key_order()
    {
        using var host = PlayerHost.Started();
        var user = host.User;
        // Both wallets are emptied first, so the expected text holds nothing but the two amounts
        // set here.
        user._goods.Clear();
        user._goods[(int)goodsType.COIN] = 1500;
        user._goods[(int)goodsType.GEM] = 10;
        user._seasonalGoods.Clear();
        user.Save_GoodsData();

        // Each wallet is turned into JSON text and then stored as a string in the outer object,
        // hence the escaped quotes. Coins have key 2 and gems key 0; coins were added first and
        // come first, so the keys are not sorted.
        Assert.Equal("""{"goods":"{\"2\":1500,\"0\":10}","seasonalGoods":"{}"}""", host.Store.GetString(SAVE_KEY.GoodsData));
    }

    [Fact]
    public void A_stage_section_keeps_tuples_floats_and_the_misspelt_manager_key()
    {
        using var host = PlayerHost.Started();
        var stage = host.User.main_StageData;
        stage.trayCondition = [40001, -1];
        stage.ovenCondition = [(40002, 638_000_000_000L)];
        stage.storageCondition = [(40003, 4, 1)];
        stage.standCondition = [(-1, 0, 0)];
        stage.waitCustomerCondition = new() { [0] = (20001, [(40001, 120, 1f)]) };
        stage.customerCondition = new() { [20001] = 2.5f };
        stage.managerCondition = new() { [10001] = 3 };
        stage.refrigeratorCondition = [-1];
        // Enum members are stored as numbers: oven becomes 1 and Constructing becomes 0. The float
        // 120 keeps its fraction and is written as 120.0.
        stage.slotConstructHistory = [(slotType.oven, 1, 63_900_000_000L, 120f, ConstructState.Constructing, 0)];
        stage.deliveryCondition = new() { [40001] = (3, 1, 0) };
        stage.deliveryAdditionalCondition = new() { [-1] = 2 };
        stage.applyingItemEndTicks = new() { [9001] = 5L };
        // Sets the start times to fixed values, since the expected text has to be the same on
        // every run.
        stage.milkADStartTime = stage.cleanStartTime = stage.deliveryStartTime = 0;
        stage.nowMilkAmount = 0;
        stage.addMilkAmount = 1;
        stage.breadLevel = 3;
        stage.isFirstOpen = false;
        stage.Save_StageData();

        // The raw literal drops the line breaks and the indentation, so this is one line of text.
        // Each member is encoded on its own and stored as a string, even plain numbers and flags,
        // such as "3" and "false". Tuples appear as Item1, Item2 and so on. ManagerCondtion_Data
        // is spelled as the store has it and must stay that way.
        const string expected = """
            {"TrayCondition_Data":"[40001,-1]","OvenCondition_Data":"[{\"Item1\":40002,\"Item2\":638000000000}]","StorageCondition_Data":"[{\"Item1\":40003,\"Item2\":4,\"Item3\":1}]","StandCondition_Data":"[{\"Item1\":-1,\"Item2\":0,\"Item3\":0}]","WaitCustomerCondition_Data":"{\"0\":{\"Item1\":20001,\"Item2\":[{\"Item1\":40001,\"Item2\":120,\"Item3\":1.0}]}}","CustomerCondition_Data":"{\"20001\":2.5}","ManagerCondtion_Data":"{\"10001\":3}","AddMilkAmount_Data":"1","NowMilkAmount_Data":"0","MilkADTime_Data":"0","CleanTime_Data":"0","SlotConstructHistory_Data":"[{\"Item1\":1,\"Item2\":1,\"Item3\":63900000000,\"Item4\":120.0,\"Item5\":0,\"Item6\":0}]","DeliveryTime_Data":"0","Delivery_Data":"{\"40001\":{\"Item1\":3,\"Item2\":1,\"Item3\":0}}","DeliveryAdditional_Data":"{\"-1\":2}","RefrigeratorCondition_Data":"[-1]","ApplyingItemEndTicks_Data":"{\"9001\":5}","BreadLevel_Data":"3","IsFirstOpen_Data":"false"}
            """;
        Assert.Equal(expected, host.Store.GetString(SAVE_KEY.StageData));
    }

    /// <summary>
    /// Touches many sections through their ordinary methods, then compares the whole state in two
    /// ways: after a restart, which reads the separate sections from the store, and after
    /// FromAllData, which reads the single document.
    /// </summary>
    [Fact]
    public void A_changed_state_reads_back_equal_after_a_restart_and_through_the_whole_state_document()
    {
        var host = PlayerHost.Started();
        var user = host.User;
        user.Add_Goods(goodsType.COIN, 1234, Vector2.Zero, StageIndex.Current, false, false, false);
        user.Add_Goods(goodsType.GEM_FREE, 40, Vector2.Zero, StageIndex.Current, false, false, false);
        user.Set_ItemInventory(9001, 3);
        user.Add_Collection(collectionType.bread, 40001);
        user.Add_Collection(collectionType.customer, 20001);
        user.Add_Costume(190002);
        user.Set_EquippedCostumeIndex(AnimalType.Bear, 190002);
        // Makes 802 the current season while its theme is added, then goes back to the main stage
        // so the later steps run there.
        host.Stage.NowSeasonalIndex = 802;
        user.Add_Theme(802, true);
        host.Stage.NowSeasonalIndex = StageIndex.Main;
        user.Set_EquippedThemeIndex(true, 802);
        user.furnitureData.AddFirstUnlockFurnitures();
        user.furnitureData.SetSetFurnitures([new SetFurniture(3, new Vector2(1.239f, -0.567f), 1)]);
        var stage = user.main_StageData;
        stage.SetTrayCondition(0, 40002);
        stage.SetOvenCondition(0, 40001, TimeHelper.NowSeconds);
        stage.AddStorageCondition(40003, 4, true);
        stage.AddCustomerCondition(20001, 1.5f);
        stage.AddManagerLevel((int)AnimalType.Bear);
        stage.AddContructHistory(slotType.stand, 2);
        stage.SetDeliveryData([40001], [3]);
        user.Add_ItemInventory(9001, -1);
        user.dailyData.SetRouletteData(1);
        user.dailyData.AddDailyDoughBuyHistory(40001);
        user.dailyData.AddShopDailyItems(1, [601, 602]);
        user.purchaseData.AddPurchaseData(601, 1);
        user.settingsData.SetLanguage((int)Language.Kr);
        user.othersData.UnlockLimitedPackage(7);
        // Despite its name, GetLocalData also counts: this one call is what leaves visit_shop at 1
        // after the restart.
        user.GetLocalData("visit_shop", false);
        user.GetFunnelLogData("m_first");
        user.GetUserQuestData(true).AddQuestItem(50001, false);
        user.GetUserQuestData(true).AddQuestCount(QuestType.Bake, 40001, 2);
        var before = user.Get_AllData();

        // The start-up snapshots of the access times are the only members a launch changes by design.
        static string WithoutSnapshots(string document) => System.Text.RegularExpressions.Regex.Replace(
            document, "\"_saved(Seasonal)?LastAccessTime\":-?\\d+,", "");
        host = host.Restart();
        Assert.Equal(WithoutSnapshots(before), WithoutSnapshots(host.User.Get_AllData()));
        // The local counters and the funnel log are not members of the whole state document, so
        // the comparison above says nothing about them.
        Assert.Equal(1, host.User._userLocalData["visit_shop"]);
        Assert.Contains("m_first", host.User._userFunnelLogData);

        var copy = UserData.FromAllData(before);
        // No launch lies between the two documents here, so they must match exactly, access times
        // included.
        Assert.Equal(before, copy.Get_AllData());
        host.Dispose();
    }

    [Fact]
    public void The_whole_state_document_has_its_members_in_the_fixed_order()
    {
        using var host = PlayerHost.Started();
        using var doc = System.Text.Json.JsonDocument.Parse(host.User.Get_AllData());
        // Compares the names as a sequence, so a member that is moved, added or missing fails the
        // test.
        Assert.Equal(
            [
                "_goods", "_seasonalGoods", "_collection", "_itemInventory", "_furnitureData", "_stageData", "_seasonal_StageData",
                "_questData", "_seasonal_QuestData", "_dailyData", "_purchaseData", "_settingsData", "_othersData", "_seasonalData",
                "_costumeInventory", "_equippedCostume", "_themeInventory", "_equippedTheme",
            ],
            doc.RootElement.EnumerateObject().Select(p => p.Name));
        var settings = doc.RootElement.GetProperty("_settingsData").EnumerateObject().Select(p => p.Name);
        // Each of the three settings is written twice, under a lower-case and an upper-case name,
        // and both sets belong to the format.
        Assert.Equal(["isSoundOn", "isBGMOn", "language", "IsSoundOn", "IsBGMOn", "Language"], settings);
        Assert.True(doc.RootElement.GetProperty("_seasonal_StageData").GetProperty("IsSeasonal").GetBoolean());
    }

    [Fact]
    public void A_first_start_writes_fresh_sections_and_an_unfinished_tutorial_wipes_every_key()
    {
        // Created without Started, so the store can be filled before the first launch looks at it.
        using var host = new PlayerHost();
        host.Store.SetString("Other_Part_Key", "kept?");
        host.Store.SetString(SAVE_KEY.LocalData, """{"all_ad":4}""");
        host.Launch();

        // This key belongs to no section, so its absence shows that the wipe clears the whole
        // store and not just the known keys.
        Assert.False(host.Store.HasKey("Other_Part_Key"));
        Assert.False(host.User._userLocalData.ContainsKey("all_ad"));
        foreach (var key in new[] { SAVE_KEY.OthersData, SAVE_KEY.StageData, SAVE_KEY.SeasonalStageData, SAVE_KEY.QuestData, SAVE_KEY.DailyData, SAVE_KEY.SettingsData })
        {
            Assert.True(host.Store.HasKey(key), key);
        }

        Assert.Equal(Language.Cn, host.User.settingsData.Language);
        Assert.Equal([-1, -1], host.User.main_StageData.trayCondition);
        Assert.Empty(host.Notice.Told);
    }

    [Fact]
    public void During_a_tutorial_sections_are_not_written_but_the_counters_are()
    {
        using var host = PlayerHost.Started();
        // The stored wallet from before the tutorial, to show that adding coins changes memory but
        // not this text.
        var stored = host.Store.GetString(SAVE_KEY.GoodsData);
        host.Tutorial.IsPlayingTutorial = true;
        host.User.Add_Goods(goodsType.COIN, 5, Vector2.Zero, StageIndex.Current, false, false, false);
        host.User.GetLocalData("all_ad", true);

        Assert.Equal(stored, host.Store.GetString(SAVE_KEY.GoodsData));
        Assert.Equal(5, host.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        // The same GetLocalData call both counts and writes, tutorial or not.
        Assert.Contains("\"all_ad\":1", host.Store.GetString(SAVE_KEY.LocalData), StringComparison.Ordinal);

        host.Tutorial.IsPlayingTutorial = false;
        host.User.Save_AllData();
        // The wallet is encoded twice, so the coin entry "2":5 has to be searched for with its
        // quotes escaped.
        Assert.Contains("\\\"2\\\":5", host.Store.GetString(SAVE_KEY.GoodsData));
    }

    [Fact]
    public void White_space_stage_and_quest_sections_count_as_absent()
    {
        var host = PlayerHost.Started();
        host.Store.SetString(SAVE_KEY.SeasonalStageData, "   ");
        host.Store.SetString(SAVE_KEY.SeasonalQuestData, "\n");
        host = host.Restart();
        // Two trays are what a fresh stage starts with, so the blank section was replaced by a new
        // one. The empty Notice shows that blank text is not reported to the player as a damaged
        // save.
        Assert.Equal(2, host.User.seasonal_StageData.GetTrayCount());
        Assert.Empty(host.Notice.Told);
        host.Dispose();
    }

    [Fact]
    public void The_VIP_flag_in_memory_survives_a_wallet_load_whose_goods_lack_it()
    {
        using var host = PlayerHost.Started();
        host.User.Set_VIP();
        // Changes the stored text behind the running game and loads it without a restart, so the
        // flag is still in memory to be kept. The 10 coins checked at the end show that the load
        // did take effect.
        host.Store.SetString(SAVE_KEY.GoodsData, """{"goods":"{\"2\":10}","seasonalGoods":"{}"}""");
        host.User.Load_GoodsData();
        Assert.True(host.User.Get_VIP());
        Assert.Equal(10, host.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
    }
}
