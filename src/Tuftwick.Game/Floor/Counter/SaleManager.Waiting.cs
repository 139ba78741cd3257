using System.Numerics;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Counter;

public partial class SaleManager
{
    /// <summary>The customers that hold bread and wait: the queue first, then the promoter's visitors on their way.</summary>
    protected virtual IEnumerable<WaitingCustomer> WaitingCustomers()
    {
        foreach (var c in waitCustomers)
        {
            yield return Waiting(c);
        }

        foreach (var c in store?.promotionManager?.promotionedCustomers ?? [])
        {
            yield return Waiting(c);
        }
    }

    private static WaitingCustomer Waiting(Customer c) => new(c.GetCustomerInfoIndex(), [.. c.breadList.Select(b => (b.Bread, b.Price, b.Affection))]);

    /// <summary>Lets every visitor walking the stands finish its shopping at once (a long absence).</summary>
    protected virtual void FinishShoppingWalks()
    {
        foreach (var c in store?.promotionManager?.promotionedCustomers.ToList() ?? [])
        {
            if (c.customerCondition is customerCondition.PickWalk or customerCondition.PickWait)
            {
                c.StopMove();
                for (var i = c.targetStandIndex; i < (store?.stands.Count ?? 0) && c.breadList.Count < GameConfig.Customer_Max_BreadCount; i++)
                {
                    c.PickBread(store!.stands[i]);
                }
            }
        }
    }

    /// <summary>Takes every stored customer off the floor and empties the counter's queue.</summary>
    protected virtual void ClearFloorCustomers()
    {
        foreach (var c in waitCustomers.ToList())
        {
            c.KillCustomer();
        }

        foreach (var c in store?.promotionManager?.promotionedCustomers.ToList() ?? [])
        {
            c.KillCustomer();
        }

        waitCustomers.Clear();
        targetCustomer = null;
        payIndex = -1;
        _breadList.Clear();
    }

    /// <summary>The tutorial's first customer: one bread for one coin, waiting at the counter's entrance.</summary>
    public void Tuto_AddCounterCustomer() =>
        RestoreWaitingCustomer(Features.Tutorial.Popup_Tutorial.TutorialCustomer, [(Features.Tutorial.Popup_Tutorial.TutorialBread, 1, 0f)]);

    /// <summary>Brings a stored customer back at the counter's entrance, waiting with its items.</summary>
    public virtual void RestoreWaitingCustomer(int customerIndex, List<(int Bread, int Price, float Affection)> items)
    {
        if (store?.TakeCustomer(customerIndex) is not { } c)
        {
            return;
        }

        c.GameObject.SetActive(true);
        c.Transform.LocalPosition = new Vector3(CounterEntrance.X, CounterEntrance.Y, CounterEntrance.Y);
        c.breadList.Clear();
        c.breadList.AddRange(items.Select(i => new BasketItem(i.Bread, i.Price, i.Affection)));
        c.SetCustomerCondition(customerCondition.CounterWait);
    }

    /// <summary>On pause: stores the waiting customers in the stage record; they stay on the floor.</summary>
    public int SetTempWaitCustomerCondition() => StoreWaiting();

    /// <summary>On a long absence or a season switch: stores them and takes them off the floor.</summary>
    public int SetWaitCustomersCondition()
    {
        FinishShoppingWalks();
        var stored = StoreWaiting();
        ClearFloorCustomers();
        UserData.instance.stageData.Save_StageData();
        return stored;
    }

    private static int Store(IEnumerable<WaitingCustomer> customers)
    {
        var stage = UserData.instance.stageData;
        stage.ClearWaitCustomers();
        var order = 0;
        foreach (var c in customers)
        {
            if (c.Items.Count == 0)
            {
                continue;
            }

            stage.SetWaitCustomerCondition(order++, c.CustomerIndex, [.. c.Items]);
        }

        stage.Save_StageData();
        return order;
    }

    private int StoreWaiting() => Store(WaitingCustomers());
}

/// <summary>A customer with its basket: each item is (bread index, price with surcharges, affection).</summary>
public sealed record WaitingCustomer(int CustomerIndex, IReadOnlyList<(int Bread, int Price, float Affection)> Items);
