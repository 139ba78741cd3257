using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Robustness;

/// <summary>
/// A purchase as a player makes it on a start: the welcome back's close, then the clicks to the price button, the last.
/// <paramref name="Kind"/> names what pays ("Gem", "Coin", "Ticket", "Ads" for a shop row's price, "Manager" for an upgrade).
/// </summary>
internal sealed record PurchaseRoute(string What, string Kind, IReadOnlyList<Vector2> Clicks)
{
    public override string ToString() => $"{What} ({Kind})";
}

/// <summary>Finds, on the headless late game, the shop rows and manager upgrades a player can buy at once and where their clicks land.</summary>
internal static class PurchaseRoutes
{
    private const string ShopButton = "HudCanvas/HudBottom/Menus/Shop";

    /// <summary>Every row buyable from the shop as it opens on <paramref name="game"/>, each with the clicks that buy it.</summary>
    public static List<PurchaseRoute> Find(GameHost game)
    {
        var routes = new List<PurchaseRoute>();
        var ui = UiSystem.Of(game.App);

        // Every start after a kill shows the welcome back. Its close button pays as Collect does and, unlike Collect, stands
        // in the same place whether or not anything was sold.
        game.Away(TimeSpan.FromHours(1));
        game.Advance(1);
        if (game.Popups.popup_Offline is not Popup_Offline { IsShowing: true, closeButton: { } collect })
        {
            throw new InvalidOperationException("the welcome back did not show after an hour away");
        }

        var collectAt = ui.PointToClick(GameHost.PathOf(collect.GameObject));
        game.Host.ClickScreen(collectAt.X, collectAt.Y);
        game.Advance(1);
        for (var tab = 0; tab < Enum.GetValues<ShopManager.Taps>().Length; tab++)
        {
            CloseAll(game);
            var shopAt = ui.PointToClick(ShopButton);
            game.Host.ClickScreen(shopAt.X, shopAt.Y);
            game.Advance(1);
            if (game.Popups.shopManager is not ShopManager shop || shop.GetComponentsInChildren<Image>().FirstOrDefault(i => i.GameObject.Name == "Tab" + tab) is not { } tabObject)
            {
                continue;
            }

            var tabAt = ui.PointToClick(GameHost.PathOf(tabObject.GameObject));
            game.Host.ClickScreen(tabAt.X, tabAt.Y);
            game.Advance(1);
            foreach (var entry in shop.GetComponentsInChildren<ShopElement>())
            {
                foreach (var row in TableManager.instance._dataShop.GetInfos().Values)
                {
                    if (row._priceType is not (ShopPriceType.Coin or ShopPriceType.Gem or ShopPriceType.Ticket or ShopPriceType.Ads)
                        || !row.CanPurchase() || entry.ButtonFor(row) is not { _button.IsInteractable: true } button
                        || routes.Any(r => r.What == $"row {row._index}"))
                    {
                        continue;
                    }

                    try
                    {
                        var at = ui.PointToClick(GameHost.PathOf(button.GameObject));
                        routes.Add(new PurchaseRoute($"row {row._index}", row._priceType.ToString(), [collectAt, shopAt, tabAt, at]));
                    }
                    catch (InvalidOperationException)
                    {
                        // Covered or scrolled out of the window: a player would have to scroll first.
                    }
                }
            }
        }

        // The level badge opens the store's screen on its first manager; the tabs lead to the others.
        for (var order = 0; order < 3; order++)
        {
            CloseAll(game);
            var levelAt = ui.PointToClick(GameHost.PathOf(game.Hud.hudTop_LevelButton!.GameObject));
            game.Host.ClickScreen(levelAt.X, levelAt.Y);
            game.Advance(1);
            if (game.Popups.popup_StoreInfo is not { IsShowing: true } info
                || info.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == "Manager" + order) is not { } tab)
            {
                continue;
            }

            var tabAt = ui.PointToClick(GameHost.PathOf(tab.GameObject));
            game.Host.ClickScreen(tabAt.X, tabAt.Y);
            game.Advance(1);
            if (info.managerPopup is { upgradeButton._button: { IsInteractable: true } upgrade } manager)
            {
                routes.Add(new PurchaseRoute($"manager {order}", "Manager", [collectAt, levelAt, tabAt, ui.PointToClick(GameHost.PathOf(upgrade.GameObject))]));
            }
        }

        CloseAll(game);
        return routes;
    }

    private static void CloseAll(GameHost game)
    {
        for (var i = 0; i < 20 && game.Popups.IsPopup(); i++)
        {
            game.Popups.KillAllPopup();
            game.Step();
        }
    }
}
