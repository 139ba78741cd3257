using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The milk refill offer over the store view.</summary>
internal sealed class MilkOfferScreen : GameScreen
{
    public override string Name => "offer-milk";

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        PopupManager.instance.ShowPopup_Milk(null, null);
    }
}

/// <summary>The cleaner's offer, with the text the cleaner gives it.</summary>
internal sealed class CleanOfferScreen : GameScreen
{
    public override string Name => "offer-clean";

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Tuftwick.Game.UI.Strings.Text(Strings.CleanerQuestion), 60,
            TableManager.instance._dataCharacter.GetInfo(10015)!.GetNameString());
        PopupManager.instance.ShowPopup_Clean(null, null, text);
    }
}

/// <summary>The influencer's offer for the first collected customer.</summary>
internal sealed class InfluencerOfferScreen : GameScreen
{
    public override string Name => "offer-influencer";

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        var customer = TableManager.instance._dataCharacter.GetCustomerInfo(TableManager.instance._dataCharacter.GetCustomers()[0])!;
        PopupManager.instance.ShowPopup_Influencer(customer.animalType, null, null);
    }
}

/// <summary>The royal-bread offer for a plain bread, as an oven makes it.</summary>
internal sealed class RoyalBreadOfferScreen : GameScreen
{
    public override string Name => "offer-royal-bread";

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        var bread = TableManager.instance._dataBread.GetInfo(40005) ?? TableManager.instance._dataBread.infos.Values.First();
        PopupManager.instance.ShowPopup_UpgradeBread(null, null, bread);
    }
}

/// <summary>The booster list with two boosters held and one running.</summary>
internal sealed class BoosterListScreen : GameScreen
{
    public override string Name => "boosters";

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        var user = UserData.instance;
        user.Set_ItemInventory(GameConfig.SellBoosterIndex, 3);
        user.Set_ItemInventory(GameConfig.BakeBoosterIndex, 1);
        user.Add_ItemInventory(GameConfig.BakeBoosterIndex, -1);
        Tuftwick.Game.Core.GameScene.instance.mergeManager?.SetRemainBakeBoosterItemTime();
        PopupManager.instance.ShowPopup_UseConsumableItem();
    }
}
