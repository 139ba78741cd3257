using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>
/// The delivery rules of the stage being played: when the delivery character comes, which breads an order asks for, its
/// time limit, and what a complete or a timed-out order pays. The order lives in the stage's saved state.
/// </summary>
public sealed class DeliveryManager
{
    /// <summary>The one gift-box key an order uses.</summary>
    public const int GiftKey = -1;

    /// <summary>Tutorial orders ask for two breads of one kind.</summary>
    private const int TutorialTarget = 2;

    private List<int> _currentDeliveryKeys = [];
    private bool _isUnlocked;
    private bool _isWait;

    /// <summary>The character was sent for a new order that has not been started yet.</summary>
    private bool _sent;
    private bool _isCount;
    private double _deliveryRemainTime;
    private UserStageData _stageData = UserData.instance.stageData;
    private IDeliveryFloor floor = new NoDeliveryFloor();

    /// <summary>Made at every stage set-up; the newest is the one the order sheets talk to.</summary>
    public DeliveryManager() => GameApp.Current.Services.Set(this);

    /// <summary>The manager of the stage set up last, or none before the first set-up.</summary>
    public static DeliveryManager? Current => GameApp.HasCurrent ? GameApp.Current.Services.TryGet<DeliveryManager>() : null;

    /// <summary>The stage holds an order (running, timed out or complete and not yet paid).</summary>
    public bool HasOrder => _stageData.GetDeliveryConditionCount() > 0;

    /// <summary>Seconds left on the running order or, while waiting, on the cool time.</summary>
    public double remainTime => _deliveryRemainTime;

    /// <summary>Seconds left on the current order (or the cool time), as the floor reads it.</summary>
    public float deliveryRemainTime => (float)_deliveryRemainTime;

    /// <summary>Test switch: any cool time ends at the next tick.</summary>
    public bool _isFastDelivery { get; private set; }

    /// <summary>The test switch as the debug panel reads it.</summary>
    public bool isFastDelivery => _isFastDelivery;

    public bool IsWaiting => _isWait;

    /// <summary>Deliveries run on this stage: by the rule, or opened by the roulette tutorial before it is cleared.</summary>
    public bool IsUnlocked => _isUnlocked;

    private static bool TutorialRuns => Receivers.Tutorial.IsPlayingTutorial;

    /// <summary>Binds the delivery character, its bubble and the screens; once, before the first set-up.</summary>
    public void SetDeliveryContent(IDeliveryFloor deliveryFloor) => floor = deliveryFloor;

    public void FastDelivery(bool isFast) => _isFastDelivery = isFast;

    public void OnForceCompleteDeliveryTime() => _deliveryRemainTime = 0;

    /// <summary>Deliveries are open once the stage's bread level is 2 and the roulette tutorial is cleared.</summary>
    public static bool IsDeliveryUnLocked() =>
        UserData.instance.Get_BreadLevel() >= 2 && UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial);

    /// <summary>An order was settled on this stage and no new one exists yet.</summary>
    public bool IsDeliveryWaiting() => _stageData.GetDeliveryStartTime() > 0 && _stageData.GetDeliveryConditionCount() == 0;

    /// <summary>Reads the stage's order again: at each stage set-up and when the bread level rises.</summary>
    public void InitDelivery()
    {
        _stageData = UserData.instance.stageData;

        // Once unlocked (by the rule, or by the roulette tutorial before it is marked cleared) it stays so: a bread level
        // reached mid-tutorial must not send the courier away.
        _isUnlocked |= IsDeliveryUnLocked();
        if (!_isUnlocked)
        {
            floor.ChangeBubbleState(DeliveryBubbleState.Disabled);
            floor.OnExit();
            return;
        }

        if (_stageData.GetDeliveryConditionCount() == 0)
        {
            CheckInitDelivery();
        }
        else
        {
            _currentDeliveryKeys = _stageData.GetDeliveryConditionKeys();
            if (GetCompletedCount() == _currentDeliveryKeys.Count)
            {
                // The app closed during the success pause: the complete order is paid now.
                GiveSuccessReward();
                CheckInitDelivery();
            }
            else
            {
                _deliveryRemainTime = SetCountTime(GameConfig.Const_Delivery_CountTime);
                ShowRunningState();
                floor.OnWaitCounter();
                _isCount = true;
            }
        }

        _isWait = IsDeliveryWaiting();
    }

    /// <summary>The tutorial's step that opens deliveries.</summary>
    public void UnlockDelivery()
    {
        if (_isUnlocked)
        {
            return;
        }

        _isUnlocked = true;
        _deliveryRemainTime = -1;
        CheckInitDelivery();
    }

    /// <summary>The per-frame tick, and once with the seconds spent away on return.</summary>
    public void ReduceRemainTime(float tick)
    {
        if (!_isCount || TutorialRuns)
        {
            return;
        }

        _deliveryRemainTime = Math.Max(0, _deliveryRemainTime - tick);
        if (!_isWait)
        {
            floor.ChangeBubbleState(_deliveryRemainTime <= 0 ? DeliveryBubbleState.DeliveryFail : DeliveryBubbleState.DeliveryRunning);
            return;
        }

        if (_isFastDelivery || _deliveryRemainTime <= 0)
        {
            _deliveryRemainTime = 0;
            _isWait = false;
            _isCount = false;
            floor.ChangeBubbleState(DeliveryBubbleState.Disabled);
            SendCharacter();
            return;
        }

        floor.ChangeBubbleState(DeliveryBubbleState.WaitDelivery);
        floor.UpdateRemainTime((int)Math.Floor(_deliveryRemainTime) + 1);
    }

    /// <summary>Starts a new order when the order sheet opens on a waiting character; nothing while an order exists.</summary>
    public void StartNewDelivery()
    {
        if (_stageData.GetDeliveryConditionCount() > 0)
        {
            return;
        }

        floor.AddMiddleReddot(-1);
        _sent = false;
        SetTargetDeliveryItems();
        _deliveryRemainTime = SetCountTime(GameConfig.Const_Delivery_CountTime);
        OnDeliveryStateChange();
        _isWait = false;
        _isCount = true;
    }

    /// <summary>Refreshes the bubble after a hand-over.</summary>
    public void OnDeliveryStateChange() => ShowRunningState();

    /// <summary>Stamps the settlement time, which starts the cool time.</summary>
    public void OnDeliveryFinish()
    {
        _stageData.SetDeliveryTime();
        _deliveryRemainTime = SetCountTime(GameConfig.Const_Delivery_CoolTime);
    }

    /// <summary>Pays a complete order with its bonus and clears it; an order already paid (or none) pays nothing again.</summary>
    public void GiveSuccessReward()
    {
        if (_stageData.GetDeliveryConditionCount() == 0 || GetCompletedCount() < _stageData.GetDeliveryConditionCount())
        {
            return;
        }

        var (pay, extra) = CalculateMoney(true);
        var total = Saturating.Add(pay, extra);
        UserData.instance.Add_Goods(goodsType.COIN, total, floor.BubblePosition, StageIndex.Current, total > 0, true, false);
        QuestBook.Current.AddQuestCount(QuestType.Delivery, -1, 1);
        floor.MoveToExit();
        ResetDelivery();
    }

    /// <summary>The player tapped an order whose time is up: the settlement popup opens.</summary>
    public void OnTimeOut()
    {
        if (_stageData.GetDeliveryConditionCount() == 0)
        {
            return;
        }

        var (pay, extra) = CalculateMoney(false);
        floor.ShowTimeOut(Saturating.Add(pay, extra), extra, SettleTimeOut);
    }

    /// <summary>
    /// The settlement popup's button: the breads of unfinished kinds go back to storage, all or none; then the full kinds
    /// are paid, their coins shown from <paramref name="coinsFrom"/> (the button), and the order cleared. False, with
    /// nothing changed, when storage lacks the plates.
    /// </summary>
    public bool SettleTimeOut(Vector2 coinsFrom)
    {
        if (_stageData.GetDeliveryConditionCount() == 0)
        {
            // Already settled by an earlier press.
            return true;
        }

        var (pay, extra) = CalculateMoney(false);
        var total = Saturating.Add(pay, extra);
        if (!_stageData.AddStorageCondition(FailBreads()))
        {
            Receivers.Popups.ShowPostMessage(TableManager.instance._dataString.GetDes(DeliveryStrings.StorageFull), 1f, false, null);
            return false;
        }

        UserData.instance.Add_Goods(goodsType.COIN, total, coinsFrom, StageIndex.Current, total > 0, false, true);
        OnDeliveryFinish();
        ResetDelivery();
        floor.MoveToExit();
        return true;
    }

    /// <summary>(base, extra) over the kinds handed over in full; a royal bread pays twice, the bonus is half a price per kind.</summary>
    public (int Base, int Extra) CalculateMoney(bool isIncludeBonus)
    {
        long pay = 0;
        long extra = 0;
        foreach (var key in _stageData.GetDeliveryConditionKeys())
        {
            var (target, delivered, royal) = _stageData.GetDeliveryConditionData(key);
            if (delivered < target || TableManager.instance._dataBread.GetInfo(key) is not { } bread)
            {
                continue;
            }

            var price = bread.GetPrice(false, false, false);
            pay += (long)price * delivered;
            extra += (long)price * royal;
            if (isIncludeBonus)
            {
                extra += (price + 1) / 2;
            }
        }

        return ((int)Math.Min(pay, int.MaxValue), (int)Math.Min(extra, int.MaxValue));
    }

    /// <summary>Kinds whose delivered count reached the target.</summary>
    public int GetCompletedCount() =>
        _stageData.GetDeliveryConditionKeys().Count(k => _stageData.GetDeliveryConditionData(k) is var (target, delivered, _) && delivered >= target);

    /// <summary>Opens one gift box of the order: tickets by the configured chance, else free gems. A box not there gives nothing.</summary>
    public void ReceiveGoods(Vector2 position)
    {
        if (_stageData.GetDeliveryAdditionalCondition(GiftKey) <= 0)
        {
            return;
        }

        var random = GameApp.Current.Random;
        var config = TableManager.instance._dataConfig;
        var ticket = random.Range(0, 100) < config.GetIntValue("Rate_DeliveryGiftTicket");
        var (min, max, type) = ticket
            ? (config.GetIntValue("Min_DeliveryGiftTicket"), config.GetIntValue("Max_DeliveryGiftTicket"), goodsType.TICKET)
            : (config.GetIntValue("Min_DeliveryGiftGem"), config.GetIntValue("Max_DeliveryGiftGem"), goodsType.GEM_FREE);
        var amount = random.Range(min, max + 1);
        _stageData.TakeOutDeliveryAdditinal(GiftKey);
        UserData.instance.Add_Goods(type, amount, position, StageIndex.Current, true, false, true);
    }

    /// <summary>Seconds from now to the order's start plus <paramref name="duration"/>, never above the order time limit.</summary>
    private double SetCountTime(int duration) =>
        Math.Min(GameUtil.CalculateRemainTime(_stageData.GetDeliveryStartTime(), duration, false), GameConfig.Const_Delivery_CountTime);

    /// <summary>The arrival check: the character comes when the cool time is over, else it waits at the exit.</summary>
    private void CheckInitDelivery()
    {
        if (_sent)
        {
            // Already on its way or waiting with the new order's box: a bread level reached meanwhile changes nothing
            // the player can see (no second walk in, no second red dot).
            return;
        }

        _deliveryRemainTime = SetCountTime(GameConfig.Const_Delivery_CoolTime);
        floor.ChangeBubbleState(DeliveryBubbleState.Disabled);
        if (_deliveryRemainTime <= 0)
        {
            SendCharacter();
            _isCount = false;
        }
        else
        {
            _isCount = true;
            floor.OnExit();
        }
    }

    private void SendCharacter()
    {
        _sent = true;
        floor.AddMiddleReddot(1);
        floor.MoveToCounter(() => floor.ChangeBubbleState(DeliveryBubbleState.NewDelivery));
    }

    private void ShowRunningState()
    {
        floor.ChangeBubbleState(_deliveryRemainTime <= 0 ? DeliveryBubbleState.DeliveryFail : DeliveryBubbleState.DeliveryRunning);
        floor.UpdateFinishAmount(GetCompletedCount(), _stageData.GetDeliveryConditionCount());
    }

    private void ResetDelivery()
    {
        _stageData.ClearDeliveryData();
        _currentDeliveryKeys = [];
        floor.ChangeBubbleState(DeliveryBubbleState.Disabled);
        _isWait = true;
    }

    /// <summary>Chooses the order's breads by the bread level and stores the order, with its gift boxes outside a tutorial.</summary>
    private void SetTargetDeliveryItems()
    {
        var level = UserData.instance.Get_BreadLevel();
        var orders = DeliveryOrders(level, TutorialRuns, GameApp.Current.Random);
        var breads = TableManager.instance._dataBread;
        var keys = new List<int>();
        var amounts = new List<int>();
        foreach (var order in orders)
        {
            if (breads.GetInfoByOrder(order, -1) is { } bread && !keys.Contains(bread.index))
            {
                keys.Add(bread.index);
                amounts.Add(TutorialRuns ? TutorialTarget : bread.amount);
            }
        }

        _stageData.SetDeliveryData(keys, amounts);
        _currentDeliveryKeys = keys;
        var gifts = TableManager.instance._dataConfig.GetIntValue("Min_DeliveryGift");
        if (!TutorialRuns && gifts > 0)
        {
            _stageData.AddDeliveryAdditionalData(GiftKey, gifts);
        }
    }

    /// <summary>The bread orders (0-based positions in the stage's list) an order at this level asks for.</summary>
    public static List<int> DeliveryOrders(int level, bool tutorial, GameRandom random)
    {
        if (tutorial)
        {
            return [Math.Max(0, level - 1)];
        }

        if (level <= 3)
        {
            return [.. Enumerable.Range(0, Math.Max(0, level))];
        }

        var a = (level + 1) / 2;
        var b = random.Range(a + 1, level);
        return [level - b - 1, a - 1, b - 1];
    }

    /// <summary>The breads of the kinds not handed over in full, plain and royal apart, for storage.</summary>
    private List<(int, int, int)> FailBreads()
    {
        var batches = new List<(int, int, int)>();
        foreach (var key in _stageData.GetDeliveryConditionKeys())
        {
            var (target, delivered, royal) = _stageData.GetDeliveryConditionData(key);
            if (delivered >= target)
            {
                continue;
            }

            batches.Add((key, delivered - royal, 0));
            if (royal >= 1)
            {
                batches.Add((key, royal, 1));
            }
        }

        return batches;
    }
}
