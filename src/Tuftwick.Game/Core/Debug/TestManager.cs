/*
 * Carries out what the debug panel's controls ask for, by calls on the player state, the floor's
 * managers, the quest and furniture tables and the pop-ups. Typed values go through Number, and a
 * handler that gets null from it returns without acting. The goods and package choices are only
 * remembered when picked; the Add and Package buttons use them later. Calls to the floor skip a
 * manager that is null.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core.Debug;

/// <summary>
/// The development builds' panel: grants goods, fills slots, switches the floor's shortcuts, unlocks customers,
/// quests, furniture and seasons, and deletes the save. No game code opens it; typed text that is not a number does nothing.
/// </summary>
public sealed partial class TestManager : Component
{
    /// <summary>
    /// The order counts: the panel takes its captions from this array and sends back the index.
    /// </summary>
    public static readonly goodsType[] GoodsChoices = [goodsType.COIN, goodsType.GEM_FREE, goodsType.GEM, goodsType.TICKET, goodsType.STARCOIN, goodsType.ADBLOCK];
    public static readonly PackageType[] PackageChoices = [PackageType.Beginners, PackageType.Intermediate, PackageType.Senior, PackageType.Master];

    public int tempOrder;
    /// <summary>
    /// Starts at the first entry of GoodsChoices, which the panel shows before anything is picked.
    /// </summary>
    public goodsType goodsType = goodsType.COIN;
    public PackageType packageType = PackageType.Beginners;

    private static GameScene Scene => GameScene.instance;

    /// <summary>
    /// Accepts a leading sign and spaces around the digits: "-5" gives -5. "1,000", "2.5", an empty
    /// or missing field and a value beyond int give null.
    /// </summary>
    private static int? Number(InputField? input) =>
        int.TryParse(input?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;

    public void OnOpen()
    {
        if (adText is not null)
        {
            adText.Text = "AD : " + UserData.instance.othersData.adsWatchingCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnDelete() => UserData.instance.Delete_AllData();

    public void OnFullSlot() => UserData.instance.stageData.TEST_FullSlot();

    /// <summary>
    /// Entries 0 to 5 map to the array; one outside it, such as -1 or 6, falls back to GEM instead
    /// of throwing.
    /// </summary>
    public void OnGoodsChoice(int entry) => goodsType = entry >= 0 && entry < GoodsChoices.Length ? GoodsChoices[entry] : goodsType.GEM;

    public void OnGoods()
    {
        // Zero and negative amounts are passed on too; only text that doesn't parse is dropped.
        if (Number(goodsInput) is { } amount)
        {
            UserData.instance.Add_Goods(goodsType, amount, Vector2.Zero, StageIndex.Current, true, false, false);
        }
    }

    public void OnVip(bool value) => UserData.instance.Set_VIP_Test(value);

    public void OnRoyal(bool value) => Scene.mergeManager?.FixRoyal(value);

    public void OnOven(bool value) => Scene.mergeManager?.FastBake(value);

    public void OnQuest(bool value)
    {
        // Asks Exists before touching the instance, so without a quest manager the switch sets
        // nothing.
        if (QuestManager.Exists)
        {
            QuestManager.instance.skipQuest = value;
        }
    }

    public void OnDelivery(bool value) => Scene.storeManager?.FastDelivery(value);

    public void OnDoubleDough(bool value) => Scene.mergeManager?.DoubleDough(value);

    public void OnFastSale(bool value) => Scene.storeManager?.saleManager?.SetFastSale(value);

    public void OnBreadLevel(string text) => Scene.mergeManager?.SetInitLevel(text);

    public void OnCustomer()
    {
        // Only the parse is checked here; the same id then goes to the collection, the pop-up and
        // the quest table as typed.
        if (Number(customerInput) is not { } customer)
        {
            return;
        }

        UserData.instance.Add_Collection(collectionType.customer, customer);
        PopupManager.instance.ShowPopup_NewCharacter(customer, null);
        TableManager.instance._dataQuest.AddQuestByCustomer(customer, false);
    }

    public void OnOrder()
    {
        if (Number(orderInput) is not { } order)
        {
            return;
        }

        tempOrder = order;
        // The order is set before the quest is added below, and the quest is added even when no
        // quest manager exists.
        if (QuestManager.Exists)
        {
            QuestManager.instance.TESTSetOrder(order);
        }

        TableManager.instance._dataQuest.AddQuestByBread(false);
    }

    public void OnFurniture()
    {
        // Both fields must hold a number, also when the index is -1.
        if (Number(furnitureAmountInput) is not { } amount || Number(furnitureInput) is not { } index)
        {
            return;
        }

        var tables = TableManager.instance._dataFurniture;
        // -1 stands for the whole table. Another index is looked up first, and an unknown one adds
        // nothing, though the refresh below still runs.
        if (index == -1)
        {
            tables.AllFurniture(amount);
        }
        else if (tables.GetInfo(index) is { } info)
        {
            UserData.instance.furnitureData.Add_Furniture(info, 0, amount, false);
        }

        Core.GameScene.instance.UIManager?.sngManager?.SetTempFurnitureInfos();
    }

    public void OnRandomFurniture() => TableManager.instance._dataFurniture.AddRandomFurniture();

    /// <summary>
    /// Entry 0 gives StageIndex.Main + 1 and entry 8 gives StageIndex.Main + 9.
    /// </summary>
    public void OnSeasonal(int entry) => UserData.instance.seasonalData.Set_TargetSeasonal(StageIndex.Main + 1 + entry);

    public void OnPackageChoice(int entry) => packageType = entry >= 0 && entry < PackageChoices.Length ? PackageChoices[entry] : PackageChoices[0];

    public void OnPackage() => PopupManager.instance.ShowPopup_TimePackage(packageType, null);
}
