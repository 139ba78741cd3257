using System.Numerics;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Counter;

public partial class SaleManager
{
    /// <summary>On to the basket's next item while serving (or, with <paramref name="start"/>, from before the first).</summary>
    public void NextPayProcess(bool start)
    {
        if (payIndex >= 0 || start)
        {
            payIndex++;
            PayProcess();
        }
    }

    /// <summary>One sale step: the next item's sale time, or the payment once every item is through.</summary>
    public void PayProcess()
    {
        if (targetCustomer is null)
        {
            return;
        }

        if (payIndex < _breadList.Count)
        {
            if (payIndex > 0)
            {
                cost += _breadList[payIndex - 1].Price;
            }

            remainSaleTime = UserData.instance.stageData.Get_SaleCoolTime();
            return;
        }

        var c = targetCustomer;
        var total = _breadList.Sum(b => b.Price);
        UserData.instance.stageData.AddCustomerCondition(c.GetCustomerInfoIndex(), affection);
        PayCoins(total, c);
        CountSales(_breadList);
        if (Core.GameScene.Exists && Core.GameScene.instance.isStoreScene())
        {
            Core.SoundPlayer.instance.PlaySound(Core.SoundPlayer.Sell, true);
        }

        if (Features.Tutorial.TutorialManager.Exists)
        {
            Features.Tutorial.TutorialManager.instance.AddPay();
        }
        RemoveTargetCustomer();
        PlayNextCustomeres();
        Hud?.SetBoostButtonEnable(canBoost, BoostButtonType.Sell);
        if (!canBoost)
        {
            Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Sell, false);
        }
    }

    /// <summary>Every item of a paid basket counts once towards the sale quests.</summary>
    private static void CountSales(IEnumerable<BasketItem> basket)
    {
        foreach (var item in basket)
        {
            CountSale(item.Bread);
        }
    }

    /// <summary>One bread or milk sold, at the counter or while the player was away, counts once towards the sale quests.</summary>
    internal static void CountSale(int bread) => Receivers.Quests.AddQuestCount(QuestType.Sale, bread, 1);

    /// <summary>The buff that pays every waiting customer at once, with one coin gain for all.</summary>
    private void PayEveryone()
    {
        var total = 0;
        foreach (var c in waitCustomers.ToList())
        {
            total += c.breadList.Sum(b => b.Price);
            CountSales(c.breadList);
            UserData.instance.stageData.AddCustomerCondition(c.GetCustomerInfoIndex(), c.breadList.Where(b => b.Affection > 0).Sum(b => b.Affection));

            // Leaves from where it stands, not from the last queue place its walk was heading for.
            c.recentPoint = c.Transform.LocalPosition;
            c.SetCustomerCondition(customerCondition.ExitWalk);
        }

        waitCustomers.Clear();
        targetCustomer = null;
        NothingToHurry();
        PayCoins(total, null);
        if (EffectManager.Exists)
        {
            var at = Transform.TransformPoint(GaugePoint);
            EffectManager.instance.GetSkillEffect().EnableEffect(BuffType.Buff_SaleAll, new Vector3(at.X, at.Y, 0));
        }
    }

    /// <summary>Over the head of the queue, where the sale's progress shows.</summary>
    public Vector2 GaugePoint => CounterPoint + new Vector2(0, 2.5f);

    private void PayCoins(int total, Customer? from)
    {
        if (total <= 0)
        {
            return;
        }

        UserData.instance.Add_Goods(goodsType.COIN, total, TillPoint, -1, true, false, false);
        var start = from is null ? CounterPoint : new Vector2(from.Transform.Position.X, from.Transform.Position.Y + 1);
        coinFlights.Add(new CoinFlight(start, TillPoint, store?.MakeCoin()));
    }

    /// <summary>Ends serving the head customer: it leaves with its bag.</summary>
    public void RemoveTargetCustomer()
    {
        if (targetCustomer is null)
        {
            return;
        }

        var c = targetCustomer;
        waitCustomers.Remove(c);
        targetCustomer = null;
        _breadList.Clear();
        payIndex = -1;
        cost = 0;
        boost.CancelBoost();
        saleNPC?.SetPose(IsRestState ? saleNPC.pose : "Idle01");
        c.SetCustomerCondition(customerCondition.ExitWalk);
    }
}
