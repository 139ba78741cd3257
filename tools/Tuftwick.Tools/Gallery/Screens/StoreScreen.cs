using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The store view with its HUD on the prepared save, once start-up has finished and the first popups are closed.</summary>
internal sealed class StoreScreen : GameScreen
{
    public override string Name => "store";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        host.Advance(1);
        Tuftwick.Game.UI.Popups.PopupManager.instance.KillAllPopup();
    }
}

/// <summary>The counter serving its head customer, the bread on sale over it and its sale time's gauge half run.</summary>
internal sealed class StoreSellingScreen : GameScreen
{
    public override string Name => "store-selling";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        Tuftwick.Game.UI.Popups.PopupManager.instance.KillAllPopup();
        var sale = Tuftwick.Game.Core.GameScene.instance.storeManager!.saleManager!;
        host.RunUntil(() => sale.payIndex >= 0, 60 * 60, "a customer served at the counter");
        host.Advance(Tuftwick.Model.Player.UserData.instance.stageData.Get_SaleCoolTime() / 2);
    }
}

/// <summary>The counter's milk: more bottles left than it shows, and out with the refill still cooling.</summary>
internal sealed class StoreMilkScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new MilkScreen("store-milk-left", 8, 0),
        new MilkScreen("store-milk-cooling", 0, 245),
    ];

    private sealed class MilkScreen(string name, int milk, float cooling) : GameScreen
    {
        public override string Name => name;

        public override void Open(HeadlessHost host, string language)
        {
            Play(host, language);
            Tuftwick.Game.UI.Popups.PopupManager.instance.KillAllPopup();
            var sale = Tuftwick.Game.Core.GameScene.instance.storeManager!.saleManager!;
            sale.remainMilkADTime = cooling;
            sale.SetMilk(milk);
            host.Advance(0.2);
        }
    }
}
