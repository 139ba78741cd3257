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
public partial class SaleManager : Component, IBoostCharacter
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
    public float remainMilkADTime;

    /// <summary>The debug panel's switch: every customer reaching the counter makes the whole queue pay at once.</summary>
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

    /// <summary>Stores the amount and shows that many bottles, each in the look of the stage's milk.</summary>
    public virtual void SetMilk(int amount)
    {
        milkCount = Math.Max(0, amount);
        var look = MilkSprite();
        for (var i = 0; i < milks.Count; i++)
        {
            milks[i].GameObject.SetActive(i < milkCount);
            if (look is not null)
            {
                milks[i].Sprite = look;
            }
        }

        if (look is not null)
        {
            foreach (var icon in (ReadOnlySpan<SpriteRenderer?>)[milkBubbleIcon, milkPillIcon])
            {
                if (icon is not null)
                {
                    icon.Sprite = look;
                }
            }
        }

        ShowMilkState();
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

    public void SetFastSale(bool value) => isFastSale = value;
}
