using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>Collections as a player some weeks in has them: the first customers and their breads met.</summary>
internal abstract class CollectionScreen : GameScreen
{
    protected static int FirstCustomer => TableManager.instance._dataCharacter.GetCustomersByOrder(0);

    protected static void Collect()
    {
        var user = UserData.instance;
        var characters = TableManager.instance._dataCharacter;
        for (var order = 0; order < 3; order++)
        {
            var customer = characters.GetCustomersByOrder(order);
            user.Add_Collection(collectionType.customer, customer);
            if (characters.GetInfo(customer) is CustomerInfo info)
            {
                user.stageData.SetCustomerCondition(customer, info.heartGuageValues.Count > 1 ? info.heartGuageValues[1] + 5 : 0);
                info.SetCustomerLevel(false, true);
                foreach (var bread in info.characterBreads.Take(2))
                {
                    user.Add_Collection(collectionType.bread, bread);
                }
            }
        }
    }

    protected static PopupManager Popups()
    {
        var popups = PopupManager.instance;
        popups.KillAllPopup();
        Collect();
        return popups;
    }
}

/// <summary>The first customer of the stage from the HUD, with a reward waiting and the strip of customers.</summary>
internal sealed class CustomerInfoScreen : CollectionScreen
{
    public override string Name => "collection-customer";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        Popups().ShowPopup_CustomerInfo(0, null);
    }
}

/// <summary>A customer not met yet: silhouette and question marks.</summary>
internal sealed class CustomerUnknownScreen : CollectionScreen
{
    public override string Name => "collection-customer-unknown";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        Popups().ShowPopup_CustomerInfo(5, null);
    }
}

/// <summary>The card of a newly won customer.</summary>
internal sealed class NewCustomerScreen : CollectionScreen
{
    public override string Name => "collection-customer-new";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        Popups().ShowPopup_NewCharacter(FirstCustomer, null);
    }
}

/// <summary>A collected bread with its reward waiting, royal, with side arrows as the recipe book opens it.</summary>
internal sealed class BreadInfoScreen : CollectionScreen
{
    public override string Name => "collection-bread";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var bread = TableManager.instance._dataBread.GetIndexByOrder(1, false);
        Popups().ShowPopup_BreadInfo(bread, null, null, true, true);
    }
}

/// <summary>The card of a newly baked bread, its level badge on the way to the HUD.</summary>
internal sealed class NewBreadScreen : CollectionScreen
{
    public override string Name => "collection-bread-new";

    public override double SettleSeconds => 1.2;

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var popups = Popups();
        var level = UserData.instance.Get_BreadLevel();
        var bread = TableManager.instance._dataBread.GetIndexByOrder(Math.Max(0, level - 1), false);

        // As the oven does: the bread is collected first, so the card shows it rather than its silhouette.
        UserData.instance.Add_Collection(collectionType.bread, bread);
        popups.ShowPopup_NewBread(bread, null);
    }
}
