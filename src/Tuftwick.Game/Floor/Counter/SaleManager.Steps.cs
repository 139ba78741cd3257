using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Counter;

public partial class SaleManager
{
    /// <summary>A tap on the seller: takes the touch time off the current item and hurries a moment; then the seller rests.</summary>
    public void OnClickBoost()
    {
        if (IsRestState)
        {
            return;
        }

        SnapHeadCustomer();
        if (remainSaleTime <= 0)
        {
            return;
        }

        boost.StartBoost();
        saleNPC?.SetPose("Work02");
        remainSaleTime -= GameConfig.Const_Sale_TouchTime;
        Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Sell, true);
        if (remainSaleTime <= 0)
        {
            remainSaleTime = 0;
            NextPayProcess(false);
        }
    }

    /// <summary>A tap as the head customer is all but at the counter brings it there at once, its milk taken on the way.</summary>
    private void SnapHeadCustomer()
    {
        if (targetCustomer is not { } c || payIndex >= 0 || c.customerCondition != customerCondition.CounterWait)
        {
            return;
        }

        var p = c.Transform.LocalPosition;
        var d = p.X - CounterPoint.X;
        if (d <= 0.5f || d >= 1f)
        {
            return;
        }

        c.StopMove();
        if (p.X > MilkPoint.X)
        {
            c.TryTakeMilk();
        }

        c.Transform.LocalPosition = new Vector3(CounterPoint.X, CounterPoint.Y, p.Z);
        c.recentPoint = c.Transform.LocalPosition;
        c.SetCustomerCondition(customerCondition.CounterEnter);
        PlayNextCustomeres();
    }

    /// <summary>Each frame: the 0.1-s steps of the sale, the rest and the milk cool time, and the delivery's clock.</summary>
    public void OnSalesUpdate()
    {
        var dt = Time.DeltaTime;
        FlyCoins(dt);
        _deliveryManager?.ReduceRemainTime(dt);
        if (stepper.Tick(dt))
        {
            Step();
        }
    }

    private void Step()
    {
        ShowBubbles();
        if (remainMilkADTime > 0)
        {
            remainMilkADTime = Math.Max(0, remainMilkADTime - 0.1f);

            // The refill is on offer again: a sale quest's hand moves back onto the milk.
            if (remainMilkADTime <= 0)
            {
                Features.Quests.QuestManager.RecheckGuide(QuestType.Sale);
            }
        }

        SellBooster.StepDown();
        var step = boost.Step(IsRestState);
        if (step == BoostRestCycle.StepResult.Resting)
        {
            return;
        }

        if (boost.RestJustEnded)
        {
            Hud?.SetBoostButtonEnable(true, BoostButtonType.Sell);
        }

        if (payIndex < 0)
        {
            saleNPC?.SetPose("Idle01");
            return;
        }

        switch (step)
        {
            case BoostRestCycle.StepResult.BoostEnded:
                saleNPC?.StartRest();
                Hud?.SetBoostButtonEnable(false, BoostButtonType.Sell);
                Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Sell, false);
                return;
            case BoostRestCycle.StepResult.Boosting:
                return;
        }

        // The tutorial's customer waits at the till for the player's tap: were the sale time to run on while a line
        // is read, the customer would pay unseen and the step that asks for the tap would wait for ever.
        if (remainSaleTime > 0 && !isTuto)
        {
            saleNPC?.SetPose("Work01");
            remainSaleTime -= SellBooster.Running ? FloorStepper.Step * GameConfig.Const_SellBooster_Modifier : FloorStepper.Step;
            if (remainSaleTime <= 0)
            {
                remainSaleTime = 0;
                NextPayProcess(false);
            }
        }
    }

    private void FlyCoins(float dt)
    {
        for (var i = coinFlights.Count - 1; i >= 0; i--)
        {
            if (!coinFlights[i].Advance(dt))
            {
                coinFlights.RemoveAt(i);
            }
        }
    }

    public void OnResume(float offlineTime)
    {
        _deliveryManager?.ReduceRemainTime(offlineTime);
        if (remainMilkADTime > 0)
        {
            remainMilkADTime = Math.Clamp(remainMilkADTime - offlineTime, 0, GameConfig.Const_MilkAD_CoolTime);
        }
    }
}
