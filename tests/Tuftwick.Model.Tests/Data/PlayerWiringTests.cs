/*
 * Runs the tables and the player data against each other without the test doubles for the player
 * ports. Wired builds that state, and the two tests then cross the boundary in opposite
 * directions: tables granting to and reading from the player, and the player side reading rows
 * through IGameTables. Both sides share UserData.instance and the services of the scope's
 * application, so a test must dispose its scope.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Data;

/// <summary>The loaded tables and the real player data wired together through the adapters, which the tables use by default.</summary>
public sealed class PlayerWiringTests
{
    private static DataScope Wired()
    {
        // The order matters: the tables load first, with extra Config rows appended, then the
        // ports are switched, and the player data loads last, when both are in place. Removing the
        // two player services makes the tables fall back to their default adapters.
        var data = new DataScope().Loaded(("Config", Fixtures.Config + "\nCoinIndex,8001\nGemIndex,8002\nTicketIndex,8003\nStarCoinIndex,8017\nTutorialLimit_MainTutorial,10"));
        data.App.Services.Set<IGameTables>(new GameTables());
        data.App.Services.Remove<IPlayerDataView>();
        data.App.Services.Remove<IPlayerGrants>();
        UserData.instance.Load_AllData();
        return data;
    }

    [Fact]
    public void RouletteCoinsReachTheWalletAndPricesReadThePlayersBuffs()
    {
        using var data = Wired();
        var tables = (IGameTables)data.App.Services.Get<IGameTables>();
        Assert.Equal(RouletteGrant.Given, tables.GiveRouletteReward(1, true, Vector2.Zero));
        // Row 99 does not exist, so nothing is granted and the wallet below holds just the 100
        // coins of row 1.
        Assert.Equal(RouletteGrant.NoRow, tables.GiveRouletteReward(99, true, Vector2.Zero));
        Assert.Equal(100, DataPorts.Player.Get_Goods(goodsType.COIN, 801, false));
        UserData.instance.Set_Buff((int)BuffType.Buff_BreadPrice, 5f);
        Assert.Equal(31, data.Tables._dataBread.GetInfo(1002)!.GetPrice(true, true, false));
    }

    [Fact]
    public void ThePlayerSideReadsRowsFromTheRegistry()
    {
        using var data = Wired();
        var tables = data.App.Services.Get<IGameTables>();
        Assert.Equal(new BreadRow(1902, 1, true, 801, 2), tables.Bread(1902));
        Assert.Equal([1901, 1902], tables.MilkIndexes(801));
        Assert.Equal(4, tables.BreadCount(801));
        Assert.Equal(2, tables.ManagerBuffs(10001)!.Count);
        Assert.Null(tables.Furniture(70004)!.BuffIndex);
        Assert.Equal(new QuestRow(2, QuestType.Coin, -1, 2, 500), tables.Quest(801, 2));
        Assert.Equal(10, tables.DailyQuest(6)!.Count);
        Assert.Equal(90f, tables.SlotTime(slotType.tray, 1));
        Assert.Equal(300, tables.PiggyBankMaxAmount(1));
        // Text follows the language setting at the time of the call, so the language has to be set
        // first.
        UserData.instance.settingsData.SetLanguage((int)Language.De);
        Assert.Equal("Teig", tables.Text(80001));
        Assert.Equal("Hawaii", tables.Costume(1)!.Season);
        // The mark is cleared through the interface but read from the registry, which shows that
        // the call changes the table's own row.
        tables.ClearQuestNewMark(801, 1);
        Assert.False(data.Tables._dataQuest.GetInfo(1)!.isNew);
    }
}
