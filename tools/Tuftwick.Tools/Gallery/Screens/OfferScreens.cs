using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>
/// The floor's offers over the store view: the milk refill, the cleaner's (with the text the cleaner gives it), the
/// influencer's for the first collected customer, and the royal-bread offer for a plain bread, as an oven makes it.
/// </summary>
internal sealed class OfferScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new OverFloorScreen("offer-milk", p => p.ShowPopup_Milk(null, null)),
        new OverFloorScreen("offer-clean", p => p.ShowPopup_Clean(null, null, string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Tuftwick.Game.UI.Strings.Text(Strings.CleanerQuestion),
            60,
            TableManager.instance._dataCharacter.GetInfo(10015)!.GetNameString()))),
        new OverFloorScreen("offer-influencer", p => p.ShowPopup_Influencer(
            TableManager.instance._dataCharacter.GetCustomerInfo(TableManager.instance._dataCharacter.GetCustomers()[0])!.animalType, null, null)),
        new OverFloorScreen("offer-royal-bread", p => p.ShowPopup_UpgradeBread(
            null, null, TableManager.instance._dataBread.GetInfo(40005) ?? TableManager.instance._dataBread.infos.Values.First())),
    ];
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
