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
