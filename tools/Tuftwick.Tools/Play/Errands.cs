using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Roulette;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.Screens.Managers;
using Tuftwick.Game.Screens.Offers;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>
/// The quests the floor does not finish by itself, done as a player goes about them: a box from the shop (tickets to
/// spend, boxes to open, furniture to find), a spin of the wheel, a booster used, a manager trained. Each errand is tried at most once a minute.
/// </summary>
internal sealed class Errands(GameHost game, Pointer pointer)
{
    private readonly Dictionary<QuestType, double> nextTry = [];

    // A booster bought for a quest is used at once, not a minute later.
    private bool retrySoon;

    private static UserData User => UserData.instance;

    /// <summary>One errand for an open, unfinished quest; false when none can be done now.</summary>
    public bool Run(double now)
    {
        var record = User.GetUserQuestData(false);
        var quests = TableManager.instance._dataQuest;
        foreach (var index in QuestIndexesShown())
        {
            if (quests.GetInfo(index) is not { } quest || record.CheckQuestCount(index) || now < nextTry.GetValueOrDefault(quest.questType))
            {
                continue;
            }

            var done = quest.questType switch
            {
                QuestType.UseGoods when quest.questSort == 8003 => BuyBox(ShopPriceType.Ticket),
                QuestType.UseGoods => BuyBox(ShopPriceType.Gem),
                QuestType.OpenBox or QuestType.GetFurniture => BuyAnyBox(),
                QuestType.Roulette => Spin(),
                QuestType.UseItem => UseBooster(quest.questSort),
                QuestType.ManagerUpgrade => TrainManager(),
                _ => (bool?)null,
            };
            if (done is null)
            {
                continue;
            }

            nextTry[quest.questType] = retrySoon ? now + 2 : now + 60;
            retrySoon = false;
            CloseToFloor();
            if (done == true)
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<int> QuestIndexesShown() =>
        Tuftwick.Game.Features.Quests.QuestManager.instance.questUI?.questButtons.Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.questIndex) ?? [];

    /// <summary>Closes the screens an errand left open, by their close buttons (Escape where there is none).</summary>
    private void CloseToFloor()
    {
        for (var i = 0; i < 8 && PopupAnswers.Top is { } top; i++)
        {
            game.Step(20);
            if (top is Tuftwick.Game.Features.Rewards.Popup_Gacha or Tuftwick.Game.Features.Rewards.Popup_TotalGet)
            {
                return;
            }

            if (!pointer.Click(top.closeButton))
            {
                game.PressEscape();
            }

            game.Advance(0.5);
        }
    }

    /// <summary>A box for tickets, else for gems: the cheapest the wallet pays.</summary>
    private bool BuyAnyBox()
    {
        if (BuyBox(ShopPriceType.Ticket))
        {
            return true;
        }

        CloseToFloor();
        return BuyBox(ShopPriceType.Gem);
    }

    /// <summary>The shop by the bottom menu, its box tab, and the cheapest box the wallet pays in <paramref name="price"/>.</summary>
    private bool BuyBox(ShopPriceType price)
    {
        var goods = ShopSystem.GoodsOf(price);
        var held = User.Get_Goods(goods, StageIndex.Current, false);
        var hud = GameScene.instance.UIManager!;
        if (!pointer.Click(hud.bottomButtons[0].button))
        {
            return false;
        }

        game.Advance(0.5);
        if (PopupManager.instance.Find<ShopManager>() is not { IsShowing: true } shop)
        {
            return false;
        }

        pointer.Click(shop.tabButtons[(int)ShopManager.Taps.Box]);
        game.Advance(0.5);
        // A box entry shows every price of its box, one button each.
        var rows = TableManager.instance._dataShop;
        var offers = new List<(ShopElement Entry, ShopInfo Row)>();
        foreach (var entry in shop.GetComponentsInChildren<ShopElement>())
        {
            if (entry.Info is not { _itemType: ShopItemType.Box } first)
            {
                continue;
            }

            for (var order = 0; rows.GetInfoByOrderAndReward(order, first._rewardType, first._rewardIndex, first._seasonalType) is { } row; order++)
            {
                if (row._priceType == price && row.GetPrice() <= held && row.CanPurchase() && entry.ButtonFor(row) is not null)
                {
                    offers.Add((entry, row));
                }
            }
        }

        var offer = offers.OrderBy(o => o.Row.GetPrice()).FirstOrDefault();

        if (offer.Entry is null)
        {
            return false;
        }

        // The wheel's scroll a player gives to bring the row into view.
        shop.ScrollToShow(offer.Entry.Transform);
        game.Step(5);
        var bought = offer.Entry.ButtonFor(offer.Row!) is { } button && pointer.Click(button.GameObject);
        game.Advance(0.5);
        return bought;
    }

    /// <summary>The wheel by the bottom menu, one spin (the free one, else the wheel's short video), and back.</summary>
    private bool Spin()
    {
        var hud = GameScene.instance.UIManager!;
        if (!pointer.Click(hud.bottomButtons[1].button))
        {
            return false;
        }

        game.Advance(0.5);
        var wheel = PopupManager.instance.Find<RouletteManager>();
        if (wheel is not { IsShowing: true } || !pointer.Click(wheel._spinButton))
        {
            return false;
        }

        // Without a free spin the wheel shows its short video first: watched to its end and closed by its button.
        WatchVideo();
        for (var i = 0; i < 40 && RouletteRules.Current.IsSpinning; i++)
        {
            game.Advance(0.5);
        }

        game.Advance(1);
        return true;
    }

    /// <summary>A house video on screen, waited out (it runs on real time) and closed by its close button.</summary>
    private void WatchVideo()
    {
        for (var i = 0; i < 100 && Tuftwick.Game.Platform.Local.HouseVideo.IsPlaying(game.App); i++)
        {
            game.Host.PassIdleTime(0.1);
            game.Advance(0.1);
            var close = game.App.Scenes.Find(Tuftwick.Game.Platform.Local.HouseVideo.ObjectName)?.Transform.Find("Close")?.GameObject
                ?? game.App.Scenes.FindObjectsOfType<Tuftwick.Engine.Button>().FirstOrDefault(b => b.GameObject.Name == "Close" && GameHost.PathOf(b.GameObject).Contains(Tuftwick.Game.Platform.Local.HouseVideo.ObjectName, StringComparison.Ordinal))?.GameObject;
            if (close is not null && pointer.Click(close))
            {
                game.Advance(0.5);
            }
        }
    }

    /// <summary>The boosters' side button and the use button of the booster the quest asks for, bought first when none is held.</summary>
    private bool UseBooster(int item)
    {
        var hud = GameScene.instance.UIManager!;
        if (!pointer.Click(hud.hudTop_ConsumableItemButton))
        {
            return false;
        }

        game.Advance(0.5);
        if (PopupManager.instance.popup_UseConsumableItem is not { IsShowing: true } list)
        {
            return false;
        }

        var type = Enum.GetValues<ConsumableItemType>().FirstOrDefault(t => GameUtil.GetItemIndexByConsumableItemType(t) == item);
        if (list.btnUse[(int)type] is { } use && pointer.Click(use._button ?? (Tuftwick.Engine.Component)use))
        {
            game.Advance(0.5);
            return true;
        }

        // None held: the row's shop button leads to the boosters in the shop, where one is bought for the next try.
        if (list.btnGoShop[(int)type] is not { } go || !pointer.Click(go._button ?? (Tuftwick.Engine.Component)go))
        {
            return false;
        }

        game.Advance(0.5);
        if (PopupManager.instance.Find<ShopManager>() is not { IsShowing: true } shop)
        {
            return false;
        }

        var row = shop.consumableItemElements.FirstOrDefault(e => e.Info is { } info && info._rewardIndex == item && e.ButtonFor(info) is not null
            && info.GetPrice() <= User.Get_Goods(ShopSystem.GoodsOf(info._priceType), StageIndex.Current, false));
        if (row is null)
        {
            return false;
        }

        shop.ScrollToShow(row.Transform);
        game.Step(5);
        var bought = pointer.Click(row.ButtonFor(row.Info!)!.GameObject);
        game.Advance(0.5);
        retrySoon = bought;

        return bought;
    }

    /// <summary>The level button's store screen, each manager's tab, its upgrade button when coins and star coins cover it.</summary>
    private bool TrainManager()
    {
        var hud = GameScene.instance.UIManager!;
        if (!pointer.Click(hud.hudTop_LevelButton))
        {
            return false;
        }

        game.Advance(0.5);
        if (PopupManager.instance.Find<Popup_Info_Store>() is not { IsShowing: true } store)
        {
            return false;
        }

        foreach (var tab in store.btnManager)
        {
            if (!pointer.Click(tab))
            {
                continue;
            }

            game.Advance(0.5);
            if (store.managerPopup is { IsUpgradable: true } manager
                && User.Get_Goods(goodsType.STARCOIN, StageIndex.Current, false) >= manager._upgradeStarCoinPrice
                && User.Get_Goods(goodsType.COIN, StageIndex.Current, false) >= manager._upgradeCoinPrice
                && pointer.Click(manager.upgradeButton?._button))
            {
                game.Advance(0.5);
                return true;
            }
        }

        return false;
    }
}
