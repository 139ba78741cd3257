using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Counter;

/// <summary>The sales counter: the queue, the seller and the milk; it stores the waiting customers when the game is left.</summary>
public class SaleManager : Component, IBoostCharacter
{
    /// <summary>Seconds the seller works fast after a tap before it rests.</summary>
    public float boostMaintainTime
    {
        get => boost.Duration;
        set => boost.Duration = value;
    }

    public StoreManager? store;
    public readonly List<Customer> waitCustomers = [];
    public Customer? targetCustomer;
    public int payIndex = -1;
    public float remainSaleTime;
    private bool fastSale;
    public float remainMilkADTime;
    public bool isFastSale;
    public NPCBase? saleNPC;
    public readonly List<SpriteRenderer> milks = [];
    public readonly List<CoinFlight> coinFlights = [];
    private readonly List<BasketItem> _breadList = [];
    private readonly FloorStepper stepper = new();
    private readonly BoostRestCycle boost = new();

    /// <summary>The sell booster's seconds left, -1 when never used on this stage.</summary>
    public BoosterClock SellBooster { get; } = new();

    /// <summary>The delivery orders of the stage shown, made anew at each stage set-up.</summary>
    public DeliveryManager? _deliveryManager;

    /// <summary>The delivery character and its bubble at the counter's left.</summary>
    public DeliveryNPC? deliveryNPC;

    /// <summary>Seconds left of the boost after a tap, during which the sale time waits.</summary>
    public float remainRestTime => boost.RemainBoostTime;

    public float remainBoosterItemTime => SellBooster.Remaining;

    /// <summary>Set when a boost has ended and the seller rests.</summary>
    public bool isRest => boost.IsRest;

    private bool IsRestState => saleNPC?.IsRestState ?? false;
    private int cost;
    private float affection;

    public bool isTuto { get; private set; }

    public int milkCount { get; private set; }

    /// <summary>Where the head of the queue is served: the counter's right end.</summary>
    public Vector2 CounterPoint { get; set; } = new(0.45f, 2.4f);

    public Vector2 CounterEntrance { get; set; } = new(StandLayout.SideX, 2.4f);

    public Vector2 MilkPoint => CounterPoint + new Vector2(0.6f, 0);

    public Vector2 ExitPoint => new(-4.2f, CounterPoint.Y);

    /// <summary>
    /// Where the delivery character waits: left of the counter, clear of the queue, and right of the HUD's left
    /// column of buttons, which hid it (and its bubble, which stands higher) further out.
    /// </summary>
    public Vector2 DeliveryPoint => new(-1.95f, CounterPoint.Y - 0.1f);

    /// <summary>Where paid coins land: over the seller's till.</summary>
    public Vector2 TillPoint => new(-1.9f, 3.4f);

    public IReadOnlyList<BasketItem> ServingBasket => _breadList;

    /// <summary>Coins of the items finished so far for the customer being served.</summary>
    public int CostSoFar => cost;

    public bool canBoost => !isRest && !IsRestState && (payIndex >= 0 || waitCustomers.Count > 0);

    private static UIManager? Hud => GameScene.Exists ? GameScene.instance.UIManager : null;

    public void SetIsTuto(bool value) => isTuto = value;

    public virtual void SetMilk(int amount)
    {
        milkCount = Math.Max(0, amount);
        for (var i = 0; i < milks.Count; i++)
        {
            milks[i].GameObject.SetActive(i < milkCount);
        }
    }

    public void Init_Field(bool seasonalChange)
    {
        _ = seasonalChange;
        var stage = UserData.instance.stageData;
        var start = stage.GetMilkADStartTime();
        remainMilkADTime = start <= 0 ? 0 : Math.Clamp(GameConfig.Const_MilkAD_CoolTime - (TimeHelper.NowSeconds - start), 0, GameConfig.Const_MilkAD_CoolTime);
        SetMilk(stage.GetNowMilkAmount());
        boost.Reset();
        saleNPC?.SetPose("Idle01");
        deliveryNPC?.Initialize();
        _deliveryManager = new DeliveryManager();
        if (deliveryNPC is not null)
        {
            _deliveryManager.SetDeliveryContent(deliveryNPC);
        }

        _deliveryManager.InitDelivery();
        SellBooster.ClearListeners();
        SetRemainBoosterItemTime();
    }

    private static int SellBoosterIndex => UserData.instance.stageData.IsSeasonal ? GameConfig.SeasonalSellBoosterIndex : GameConfig.SellBoosterIndex;

    /// <summary>Re-reads the sell booster's end time from the stage and tells the listeners.</summary>
    public void SetRemainBoosterItemTime() =>
        SellBooster.Reread(UserData.instance.stageData.GetApplyingItemEndTicks(SellBoosterIndex), TimeHelper.NowTicks);

    public void AddRemainBoosterItemTimeUpdateEvent(Action<float> listener, bool invoke) => SellBooster.AddListener(listener, invoke);

    public void RemoveRemainBoosterItemTimeUpdateEvent(Action<float> listener) => SellBooster.RemoveListener(listener);

    /// <summary>A customer takes one milk: false when none is left.</summary>
    public bool PickMilk()
    {
        if (milkCount <= 0)
        {
            return false;
        }

        SetMilk(milkCount - 1);
        UserData.instance.stageData.SetNowMilkAmount(milkCount);
        return true;
    }

    public bool IsMilkAvailable => milkCount <= 0 && remainMilkADTime <= 0;

    public SpriteRenderer? milkBubble;
    public SpriteRenderer? milkBubbleIcon;
    public SpriteRenderer? servingBubble;
    public SpriteRenderer? servingBread;

    /// <summary>The refill offer on the milk: a watched video fills the counter, one more each time up to the cap.</summary>
    public void RefillMilks()
    {
        if (milkCount > 0)
        {
            Log.Info("$ Milk Exist");
            return;
        }

        if (remainMilkADTime > 0)
        {
            Log.Info("$ CoolTIme Exist");
            return;
        }

        UI.Popups.PopupManager.instance?.ShowPopup_Milk(() => Features.Shop.RewardedVideo.ShowRewardedAd(ADType.milk, "", OnMilkVideo, null), null);
    }

    /// <summary>The video was watched: the milk is filled once, however often the answer comes.</summary>
    public void OnMilkVideo()
    {
        if (milkCount > 0 || remainMilkADTime > 0)
        {
            return;
        }

        var stage = UserData.instance.stageData;
        stage.Set_MilkLevel(false);
        if (stage.Get_MilkIndex() is var milk and > 0 && !UserData.instance.Get_Collection(collectionType.bread, milk))
        {
            ShowNewMilk(milk);
            stage.SetAddMilkAmount(1);
        }

        var amount = GameConfig.Milk_Max_MinCount + stage.GetAddMilkAmount();
        SetMilk(amount);
        stage.SetNowMilkAmount(milkCount);
        if (amount < GameConfig.Milk_Max_MaxCount)
        {
            stage.AddMilkAmount();
        }

        stage.SetMilkADStartTime();
        remainMilkADTime = GameConfig.Const_MilkAD_CoolTime;
    }

    /// <summary>
    /// A milk first sold: it and every smaller milk of the stage still missing join the collection (so the milk level
    /// holds at the next stage build, which checks the collection), and the new-bread card announces it.
    /// </summary>
    private static void ShowNewMilk(int milk)
    {
        var user = UserData.instance;
        var milks = TableManager.instance._dataBread.milkOrders.GetValueOrDefault(Receivers.NowSeasonalIndex) ?? [];
        foreach (var index in milks.Where(m => m <= milk))
        {
            user.Add_Collection(collectionType.bread, index);
        }

        UI.Popups.PopupManager.instance?.ShowPopup_NewBread(milk, null);
    }

    /// <summary>Bubbles over the counter: the refill offer when the milk is out, and the bread being sold.</summary>
    private void ShowBubbles()
    {
        milkBubble?.GameObject.SetActive(IsMilkAvailable);
        var selling = payIndex >= 0 && payIndex < _breadList.Count;
        servingBubble?.GameObject.SetActive(selling);
        if (selling && servingBread is not null && TableManager.instance._dataBread.GetInfo(_breadList[payIndex].Bread) is { } b)
        {
            servingBread.Sprite = Sprites.Get("Bread", b.imageName);
        }
    }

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
            targetCustomer = c;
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

    /// <summary>Starts serving the head customer once it stands at the counter.</summary>
    public void PlayNextCustomeres()
    {
        if (waitCustomers.Count == 0)
        {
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

            remainSaleTime = fastSale ? 0 : UserData.instance.stageData.Get_SaleCoolTime();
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
            if (payIndex >= 0)
            {
                payIndex++;
                PayProcess();
            }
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
                payIndex++;
                PayProcess();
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

    /// <summary>Brings a stored customer back at the counter's entrance, waiting with its items.</summary>
    /// <summary>The tutorial's first customer: one bread for one coin, waiting at the counter's entrance.</summary>
    public void Tuto_AddCounterCustomer() =>
        RestoreWaitingCustomer(Features.Tutorial.Popup_Tutorial.TutorialCustomer, [(Features.Tutorial.Popup_Tutorial.TutorialBread, 1, 0f)]);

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

    /// <summary>The debug panel's switch: every bread is rung up at once.</summary>
    public void SetFastSale(bool value) => fastSale = value;
}

/// <summary>A customer with its basket: each item is (bread index, price with surcharges, affection).</summary>
public sealed record WaitingCustomer(int CustomerIndex, IReadOnlyList<(int Bread, int Price, float Affection)> Items);
