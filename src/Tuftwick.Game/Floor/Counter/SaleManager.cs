using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Counter;

/// <summary>The sales counter: the queue, the seller and the milk; it stores the waiting customers when the game is left.</summary>
public class SaleManager : Component
{
    public bool isTuto { get; private set; }

    public int milkCount { get; private set; }

    public void SetIsTuto(bool value) => isTuto = value;

    public virtual void SetMilk(int amount) => milkCount = amount;

    /// <summary>The customers that hold bread and wait: the queue first, then the promoter's visitors on their way.</summary>
    protected virtual IEnumerable<WaitingCustomer> WaitingCustomers()
    {
        // TODO(#7): the counter queue and the promoter's visitors on their way to the counter.
        yield break;
    }

    /// <summary>Lets every visitor walking the stands finish its shopping at once (a long absence).</summary>
    protected virtual void FinishShoppingWalks()
    {
        // TODO(#7): each visitor past its entry picks from the stands left on its way.
    }

    /// <summary>Takes every stored customer off the floor and empties the counter's queue.</summary>
    protected virtual void ClearFloorCustomers()
    {
        // TODO(#7): back to the pool, the counter forgets its customer and its queue.
    }

    /// <summary>Brings a stored customer back at the counter's entrance, waiting with its items.</summary>
    public virtual void RestoreWaitingCustomer(int customerIndex, List<(int Bread, int Price, float Affection)> items)
    {
        // TODO(#7): take the customer from the pool, give it the items, place it at the entrance waiting.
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
