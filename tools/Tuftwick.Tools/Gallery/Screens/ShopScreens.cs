using Tuftwick.Engine;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The shop opened from the HUD on one of its tabs, with the daily panels open to the player.</summary>
internal sealed class ShopTabScreen(string name, ShopManager.Taps tab) : GameScreen
{
    public override string Name => name;

    public override double SettleSeconds => 0.6;

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        ShopGallery.OpenShop(tab);
    }
}

/// <summary>The shop on its packages, its daily offers, its goods rows and its boxes (each with every price it sells for).</summary>
internal sealed class ShopTabScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new ShopTabScreen("shop", ShopManager.Taps.Package),
        new ShopTabScreen("shop-daily", ShopManager.Taps.Daily),
        new ShopTabScreen("shop-goods", ShopManager.Taps.Goods),
        new ShopTabScreen("shop-boxes", ShopManager.Taps.Box),
    ];
}

/// <summary>A golden box the moment its first reward bursts out.</summary>
internal sealed class GachaScreen : GameScreen
{
    public override string Name => "box-opening";

    public override double SettleSeconds => 0.15;

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        PopupManager.instance.ShowPopup_Gacha(8013, ShopGallery.BoxRewards(), -1);
        host.Advance(1.2);
        var gacha = (Popup_Gacha)PopupManager.instance.popup_Gacha!;
        gacha.OpenBox();
    }
}

/// <summary>
/// Over the store view: the summary of a box with goods, boosters and furniture, the coins earned while away with the
/// video's multiplied offer, an order sheet of three breads with stored breads and a gift box on the tray, and the
/// settlement of an order that ran out of time.
/// </summary>
internal sealed class ShopPopupScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new OverFloorScreen("reward-summary", p => p.ShowPopup_TotalGet(ShopGallery.SummaryRewards(), null, -1, false, false, false), 0.8),
        new OverFloorScreen("offline-reward", p => p.ShopPopup_Offline(12_480, 320)),
        new OverFloorScreen("delivery", p =>
        {
            ShopGallery.PrepareOrder();
            p.ShowPopup_Delivery();
        }),
        new OverFloorScreen("delivery-timeout", p => p.ShowPopup_Delivery_Not(null, 420, 60)),
    ];
}

/// <summary>An order sheet inside a season's bakery, <paramref name="week"/> weeks into the calendar: that season's look.</summary>
internal sealed class DeliverySeasonalScreen(string name, int week) : SeasonScreen
{
    public override string Name => name;

    protected override DateTimeOffset At => Tuesday.AddDays(7 * week);

    protected override void Show(HeadlessHost host, UserData user)
    {
        PlaySeason(user, 8, 2);
        Game.Core.GameScene.instance.ChangeScene();
        host.Advance(3);
        PopupManager.instance.KillAllPopup();
        ShopGallery.PrepareOrder();
        PopupManager.instance.ShowPopup_Delivery();
    }
}

/// <summary>The order sheet in two seasons' looks.</summary>
internal sealed class DeliverySeasonalScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new DeliverySeasonalScreen("delivery-seasonal", 0),
        new DeliverySeasonalScreen("delivery-seasonal-next", 1),
    ];
}

/// <summary>The shop inside a season's bakery: its seasonal look and the season's rows, with the main gem rows.</summary>
internal sealed class ShopSeasonalScreen : SeasonScreen
{
    public override string Name => "shop-seasonal";

    public override double SettleSeconds => 0.6;

    protected override void Show(HeadlessHost host, UserData user)
    {
        PlaySeason(user, 8, 2);
        Game.Core.GameScene.instance.ChangeScene();
        host.Advance(3);
        ShopGallery.OpenShop(ShopManager.Taps.Goods);
    }
}

/// <summary>The roulette with its free spin waiting and the baker dozing beside the wheel.</summary>
internal sealed class RouletteScreen : GameScreen
{
    public override string Name => "roulette";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        PopupManager.instance.Show_Roulette();
    }
}

/// <summary>The roulette turning on a paid chance, the baker awake, the skip shown.</summary>
internal sealed class RouletteSpinScreen : GameScreen
{
    public override string Name => "roulette-spin";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        PopupManager.instance.Show_Roulette();
        var roulette = (Game.Features.Roulette.RouletteManager)PopupManager.instance.rouletteManager!;
        roulette.OnSpinButtonClicked();
        host.Advance(1);
    }
}

/// <summary>What the shop screens share: the prepared progress they open on.</summary>
internal static class ShopGallery
{
    /// <summary>What a box gives in the pictures: coins, gems and an oven booster.</summary>
    public static RewardGroup BoxRewards()
    {
        var rewards = new RewardGroup();
        rewards.Add(GameConfig.CoinIndex, 1500);
        rewards.Add(8002, 20);
        rewards.Add(GameConfig.BakeBoosterIndex, 2);
        return rewards;
    }

    /// <summary>A box's rewards with a sell booster and, where the tables have one, a furniture piece with a buff.</summary>
    public static RewardGroup SummaryRewards()
    {
        var rewards = BoxRewards();
        rewards.Add(GameConfig.SellBoosterIndex, 1);
        if (TableManager.instance._dataFurniture.GetInfos().Values.FirstOrDefault(f => f.seasonalIndex == StageIndex.Main && f.buffIndex > 0) is { } furniture)
        {
            rewards.Add(furniture.index, 1);
        }

        return rewards;
    }

    public static void OpenShop(ShopManager.Taps tab)
    {
        var user = UserData.instance;
        user.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, 8);
        foreach (var furniture in TableManager.instance._dataFurniture.GetInfos().Values.Where(f => f.seasonalIndex == StageIndex.Main && f.buffIndex > 0).Take(6))
        {
            user.furnitureData.Add_Furniture(furniture, 1, 0, true);
        }

        PopupManager.instance.Show_Shop((int)tab);
    }

    /// <summary>An order of the first three breads of the stage, one of them already handed over, and a gift box.</summary>
    public static void PrepareOrder()
    {
        var user = UserData.instance;
        user.othersData.clearTutorialIndexes.Add(GameConfig.TutorialLimit_RouletteTutorial);
        user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, 8);
        var stage = user.stageData;
        var breads = TableManager.instance._dataBread.infos.Values.Where(b => b.seasonalIndex == Receivers.NowSeasonalIndex).Take(3).Select(b => b.index).ToList();
        stage.ClearDeliveryData();
        stage.SetDeliveryData(breads, [2, 3, 1]);
        stage.AddDeliveryAdditionalData(DeliveryManager.GiftKey, 1);
        _ = new DeliveryManager();
        DeliveryManager.Current!.InitDelivery();
    }
}
