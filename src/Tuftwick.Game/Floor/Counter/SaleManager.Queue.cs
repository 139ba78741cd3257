using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Counter;

public partial class SaleManager
{
    /// <summary>The customer reached the counter entrance: it joins the end of the queue.</summary>
    public void JoinQueue(Customer customer)
    {
        if (!waitCustomers.Contains(customer))
        {
            waitCustomers.Add(customer);
        }

        SetCustomersMove();
    }

    /// <summary>Every waiting customer walks to its place: the counter, then one and two further, the rest at the entrance.</summary>
    public void SetCustomersMove()
    {
        for (var q = 0; q < waitCustomers.Count; q++)
        {
            QueueMove(waitCustomers[q], q);
        }
    }

    private void QueueMove(Customer c, int q)
    {
        if (c.customerCondition == customerCondition.CounterEnter)
        {
            return;
        }

        c.StopMove();
        var target = q == 0 ? CounterPoint.X : q <= 2 ? CounterPoint.X + q : CounterEntrance.X;
        var y = CounterPoint.Y;
        var speed = Math.Max(1f, c.moveSpeed);
        var x = c.Transform.LocalPosition.X;
        if (x > MilkPoint.X && target < MilkPoint.X)
        {
            c.MoveTo(MilkPoint.X, y, speed, c.TryTakeMilk);
        }

        if (q == 0)
        {
            SetTargetCustomer(c);
            c.MoveTo(target, y, speed, () =>
            {
                c.SetCustomerCondition(customerCondition.CounterEnter);
                PlayNextCustomeres();
            });
        }
        else
        {
            c.MoveTo(target, y, speed);
        }
    }

    /// <summary>The head of the queue: served as soon as it stands at the counter.</summary>
    public void SetTargetCustomer(Customer customer)
    {
        targetCustomer = customer;
        PlayNextCustomeres();
    }

    /// <summary>Starts serving the head customer once it stands at the counter.</summary>
    public void PlayNextCustomeres()
    {
        if (waitCustomers.Count == 0)
        {
            NothingToHurry();
            return;
        }

        if (targetCustomer is null)
        {
            SetCustomersMove();
            return;
        }

        if (targetCustomer.customerCondition != customerCondition.CounterEnter || payIndex >= 0)
        {
            return;
        }

        var c = targetCustomer;
        if (c.breadList.Count == 0)
        {
            waitCustomers.Remove(c);
            targetCustomer = null;
            c.SetCustomerCondition(customerCondition.ExitWalk);
            PlayNextCustomeres();
            return;
        }

        if (isFastSale || App.Random.Range(0f, 100f) < UserData.instance.Get_Buff(BuffType.Buff_SaleAll))
        {
            PayEveryone();
            return;
        }

        _breadList.Clear();
        _breadList.AddRange(c.breadList);
        cost = 0;
        affection = _breadList.Where(b => b.Affection > 0).Sum(b => b.Affection);
        payIndex = 0;

        // The button was off while nobody waited; a customer to serve gives the seller something to hurry.
        Hud?.SetBoostButtonEnable(canBoost, BoostButtonType.Sell);
        PayProcess();
    }

    /// <summary>A customer leaving the floor is no longer in the queue.</summary>
    public void Forget(Customer c)
    {
        if (targetCustomer == c)
        {
            targetCustomer = null;
            payIndex = -1;
            _breadList.Clear();
        }

        waitCustomers.Remove(c);
    }

    /// <summary>Nobody left to serve: the seller's boost button goes off until someone queues.</summary>
    private static void NothingToHurry()
    {
        Hud?.SetBoostButtonEnable(false, BoostButtonType.Sell);
        Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Sell, false);
    }
}
