using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The closed shop readying itself during play: unseen, drawing no number, and opening as it would unready.</summary>
public sealed class ShopPreparationTests
{
    private static ShopManager Shop => (ShopManager)PopupManager.instance.shopManager!;

    /// <summary>What a player sees of a shop opening, and the numbers the game draws next.</summary>
    private sealed record Opening(int Centred, string Packages, string Texts, string Daily, string NextDraws);

    /// <summary>
    /// The same seeded game twice, up to its first opening of the shop: once readied fully before it, once not.
    /// </summary>
    private static Opening FirstOpening(bool prepared)
    {
        using var game = GameHost.OnClearFloor();
        var user = UserData.instance;

        // The reservation package bought, the opening centres one of the other purchasable packages by a draw; both
        // daily panels offer something, and neither list has been drawn: the opening draws them.
        user.purchaseData.AddPurchaseData((int)PackageType.Reservation, 1);
        user.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, 8);
        foreach (var furniture in TableManager.instance._dataFurniture.GetInfos().Values
                     .Where(f => f.seasonalIndex == StageIndex.Main && f.buffIndex > 0).Take(6))
        {
            user.furnitureData.Add_Furniture(furniture, 1, 0, true);
        }

        var shop = Shop;
        Assert.False(shop.IsPrepared);
        var daily = Daily();
        if (prepared)
        {
            var steps = 0;
            while (shop.Prepare())
            {
                Assert.True(++steps < 100, "the preparation never ends");
            }

            Assert.True(shop.IsPrepared);
            Assert.False(shop.IsShowing);
            Assert.False(game.Popups.IsPopup());

            // The lists are the opening's to draw, and their cool-down starts there too.
            Assert.Equal(daily, Daily());
        }

        game.Popups.Show_Shop((int)ShopManager.Taps.Package);
        var texts = string.Join("|", shop.GetComponentsInChildren<Label>().Select(l => l.GameObject.Name + "=" + l.Text));
        var packages = string.Join(",", shop.PackageElements.Select(p => p.GetInfoIndex()));
        var draws = string.Join(",", Enumerable.Range(0, 5).Select(_ => game.App.Random.Range(0, 1_000_000)));
        return new Opening(shop.carousel!.CenteredIndex, packages, texts, Daily(), draws);
    }

    private static string Daily()
    {
        var data = UserData.instance.dailyData;
        return string.Join(";", new[] { ShopItemType.Dough, ShopItemType.Furniture }.Select(t =>
        {
            var saved = data.GetDailyShopData((int)t);
            return $"{saved.AccessTime}:{string.Join(",", saved.ItemList)}";
        }));
    }

    [Fact]
    public void A_prepared_shop_opens_as_an_unprepared_one_and_the_game_draws_the_same_numbers()
    {
        var cold = FirstOpening(prepared: false);
        var ready = FirstOpening(prepared: true);

        // The case that matters: the opening drew both daily lists and a package page among several.
        Assert.DoesNotContain("-1:", cold.Daily, StringComparison.Ordinal);
        Assert.Contains(",", cold.Packages, StringComparison.Ordinal);
        Assert.Equal(cold, ready);
    }

    [Fact]
    public void The_closed_shop_readies_itself_in_the_first_seconds_of_play_unseen()
    {
        using var game = GameHost.OnClearFloor();
        game.Advance(3);
        Assert.True(Shop.IsPrepared);
        Assert.False(Shop.IsShowing);
        Assert.False(game.Popups.IsPopup());

        // A showing undoes it (rows bought, tabs moved); closed again, the shop readies itself anew.
        game.Popups.Show_Shop((int)ShopManager.Taps.Goods);
        game.Step();
        Assert.False(Shop.IsPrepared);
        game.Popups.KillAllPopup();
        game.Advance(3);
        Assert.True(Shop.IsPrepared);
        Assert.False(Shop.IsShowing);
    }
}
