using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Street;

/// <summary>The street in front of the store: the road's customers, the promoter who wins them over, the litter, the cleaner and the influencer.</summary>
public partial class PromotionManager : Component, IBoostCharacter
{
    /// <summary>The road runs from −5 to 5; customers walk a band of the pavement.</summary>
    public float customerRange_x = 5f;
    public float customerRange_minY = -9.35f;
    public float customerRange_maxY = -9.0f;
    public float promotionRange_x = 1.6f;

    public StoreManager? store;
    public NPCBase? promoter;
    public readonly List<Customer> customers = [];
    public readonly List<Customer> promotionedCustomers = [];
    public float remainCustomerTime;
    public float remainPromotionTime;
    public float remainInfluencerTime;
    public bool isTuto;
    public Influencer? influencer;
    public CleanNPC? cleanNPC;
    public BubbleClean? cleanADButton;

    /// <summary>The leaflet gauge over the promoter, and how far it rises while boosted.</summary>
    public WorldGauge? guageTime;
    public float guageBoostMoveUpAmount = 0.15f;
    public Vector3 guageInitPos;
    private readonly FloorStepper stepper = new();
    private readonly BoostRestCycle boost = new();

    /// <summary>The promotion booster's seconds left, -1 when never used on this stage.</summary>
    public BoosterClock PromotionBooster { get; } = new();

    /// <summary>The shop door: road customers won over walk to it first.</summary>
    public Vector2 EntryFront { get; set; } = new(0, -7.0f);

    public float PromotionCoolTime => UserData.instance.stageData.Get_PromotionCoolTime();

    public float remainBoostTime => boost.RemainBoostTime;

    public float remainBoosterItemTime => PromotionBooster.Remaining;

    public bool isRest => boost.IsRest;

    private bool IsRestState => promoter?.IsRestState ?? false;

    /// <summary>Not resting (the HUD boost button).</summary>
    public bool canBoost => !boost.IsRest && !IsRestState;

    public NPCBase? PromotionNPC => promoter;

    private static UIManager? Hud => GameScene.Exists ? GameScene.instance.UIManager : null;

    private static int PromotionBoosterIndex => UserData.instance.stageData.IsSeasonal ? GameConfig.SeasonalPromotionBoosterIndex : GameConfig.PromotionBoosterIndex;

    /// <summary>Once after start-up: the cleaner, its offer and the promoter's first gauge.</summary>
    public void Init()
    {
        cleanNPC?.InitNPC(this);
        remainPromotionTime = PromotionCoolTime;
    }

    /// <summary>Stage build, after <paramref name="offlineTime"/> seconds away.</summary>
    public void Init_Field(bool seasonalChange, float offlineTime)
    {
        // Every customer of the floor goes, those on their way out too: after a season switch they would walk out of
        // the other stage's bakery. The waiting ones were stored before, and come back after the build.
        foreach (var c in customers.ToList())
        {
            c.KillCustomer();
        }

        foreach (var c in store?.Customers ?? [])
        {
            if (c.GameObject.ActiveSelf)
            {
                c.KillCustomer();
            }
        }

        promoter?.SetPose("Idle01");
        if (seasonalChange || remainPromotionTime <= 0)
        {
            remainPromotionTime = PromotionCoolTime;
        }

        remainCustomerTime = GameConfig.Const_Customer_CoolTime;
        remainTrashTime = GameConfig.Const_Trash_CoolTime;
        ResetInfluencer(false);
        influencer?.ClearVisitors();
        remainInfluencerTime = seasonalChange ? GameConfig.Const_Influencer_Pass_CoolTime : 0;
        cleanNPC?.ResumeCleaning();
        AddOfflineTrash(offlineTime);
        foreach (var t in trashes)
        {
            PlaceTimedTrash(t);
        }

        boost.Reset();
        PromotionBooster.ClearListeners();
        ShowGauge();
        OnOffGuageBoost(false);
        SetRemainBoosterItemTime();
    }

    /// <summary>The gauge at its resting place, or raised and in the boosted colour.</summary>
    public void OnOffGuageBoost(bool isBoost)
    {
        if (guageTime is null)
        {
            return;
        }

        guageTime.Transform.LocalPosition = guageInitPos + new Vector3(0, isBoost ? guageBoostMoveUpAmount : 0, 0);
        guageTime.SetBoosted(isBoost);
    }

    private void ShowGauge()
    {
        var cool = PromotionCoolTime;
        guageTime?.SetFill(cool > 0 ? (cool - Math.Max(0, remainPromotionTime)) / cool : 0);
    }

    public void OnPromotionUpdate()
    {
        if (stepper.Tick(Time.DeltaTime))
        {
            Step();
        }
    }

    private void Step()
    {
        if (remainCustomerTime >= 0)
        {
            remainCustomerTime -= FloorStepper.Step;
            if (remainCustomerTime < 0)
            {
                remainCustomerTime = 0;
                AddCustomer(-1, false);
            }
        }

        if (remainTrashTime >= 0)
        {
            remainTrashTime -= FloorStepper.Step;
            if (remainTrashTime < 0)
            {
                remainTrashTime = 0;
                AddTrash(false, 0, 0);
            }
        }

        if (PromotionBooster.StepDown() && PromotionBooster.Remaining < 0)
        {
            OnOffGuageBoost(boost.Boosting);
        }

        if (remainInfluencerTime >= 0)
        {
            remainInfluencerTime -= FloorStepper.Step;
            if (remainInfluencerTime < 0)
            {
                remainInfluencerTime = 0;
                influencer?.ShowInfluencer();
            }
        }

        var step = boost.Step(IsRestState);
        if (step == BoostRestCycle.StepResult.Resting)
        {
            return;
        }

        if (boost.RestJustEnded)
        {
            Hud?.SetBoostButtonEnable(true, BoostButtonType.Promotion);
        }

        switch (step)
        {
            case BoostRestCycle.StepResult.BoostEnded:
                promoter?.StartRest();
                OnOffGuageBoost(PromotionBooster.Running);
                Hud?.SetBoostButtonEnable(false, BoostButtonType.Promotion);
                Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Promotion, false);
                return;
            case BoostRestCycle.StepResult.Boosting:
                return;
        }

        if (remainPromotionTime >= 0 && !isTuto)
        {
            remainPromotionTime -= PromotionBooster.Running ? FloorStepper.Step * GameConfig.Const_PromotionBooster_Modifier : FloorStepper.Step;
            promoter?.SetPose("Work01");
            ShowGauge();
            if (remainPromotionTime < 0)
            {
                PromotionCustomer();
            }
        }
    }

    /// <summary>Spawns a road customer at one end; key −1 takes a random collected customer.</summary>
    public Customer? AddCustomer(int customerKey, bool byInfluencer)
    {
        var a = GameConfig.Const_Customer_Amount;
        var coolTime = GameConfig.Const_Customer_CoolTime;
        var c = customers.Count < a || byInfluencer ? store?.TakeCustomer(customerKey) : null;
        if (c is null)
        {
            remainCustomerTime = coolTime;
            return null;
        }

        var side = App.Random.Range(0, 2);
        var y = App.Random.Range(customerRange_minY, customerRange_maxY);
        c.byInfluencer = byInfluencer;
        c.AddCustomer(side == 1 ? customerRange_x : -customerRange_x, y, y, true);
        customers.Add(c);
        remainCustomerTime = customers.Count < a ? 0.5f : coolTime + 0.5f;
        return c;
    }

    /// <summary>The gauge is full: the first road customer in reach is won over or refuses, dropping litter.</summary>
    public void PromotionCustomer()
    {
        var px = promoter?.Transform.Position.X ?? 0;
        var c = customers.FirstOrDefault(c => Math.Abs(c.Transform.Position.X - px) < promotionRange_x);
        if (c is not null)
        {
            if (isTuto || c.byInfluencer || App.Random.Range(0f, 100f) < UserData.instance.stageData.Get_PromotionPercentage())
            {
                customers.Remove(c);
                promotionedCustomers.Add(c);
                c.SetCustomerCondition(customerCondition.WalkEntry);
                Receivers.Quests.AddQuestCount(QuestType.Promotion, c.GetCustomerInfoIndex(), 1);
                if (TutorialManager.Exists)
                {
                    TutorialManager.instance.AddPromotion();
                }
            }
            else
            {
                AddTrash(true, c.Transform.LocalPosition.X, c.Transform.LocalPosition.Y);
                c.showBubble(bubbleType.sad);
                customers.Remove(c);
            }
        }

        remainPromotionTime = PromotionCoolTime;
        ShowGauge();
    }

    /// <summary>A tap on the promoter (or the HUD boost button in the street): the gauge jumps by the touch time and the promoter hurries a moment.</summary>
    public void OnClickBoost()
    {
        if (IsRestState)
        {
            return;
        }

        if (remainPromotionTime >= 0)
        {
            boost.StartBoost();
            promoter?.SetPose("Happy01");
            remainPromotionTime -= GameConfig.Const_Promotion_TouchTime;
            Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Promotion, true);
            ShowGauge();
            if (remainPromotionTime < 0)
            {
                remainPromotionTime = 0;
                PromotionCustomer();
            }
        }

        OnOffGuageBoost(true);
    }

    /// <summary>Re-reads the promotion booster's end time from the stage and tells the listeners.</summary>
    public void SetRemainBoosterItemTime()
    {
        PromotionBooster.Reread(UserData.instance.stageData.GetApplyingItemEndTicks(PromotionBoosterIndex), TimeHelper.NowTicks);
        OnOffGuageBoost(PromotionBooster.Running || boost.Boosting);
    }

    public void AddRemainBoosterItemTimeUpdateEvent(Action<float> listener, bool invoke) => PromotionBooster.AddListener(listener, invoke);

    public void RemoveRemainBoosterItemTimeUpdateEvent(Action<float> listener) => PromotionBooster.RemoveListener(listener);

    /// <summary>The tutorial shows the gauge as good as full.</summary>
    public void Tuto_SetCoolTimeMin()
    {
        remainPromotionTime = 0;
        ShowGauge();
    }

    public void Tuto_SetNPCisTuto(bool value) => isTuto = value;

    /// <summary>A customer leaving the floor leaves both lists; the influencer leaving the road ends its visit.</summary>
    public void Forget(Customer c)
    {
        customers.Remove(c);
        promotionedCustomers.Remove(c);
        influencer?.Forget(c);
    }

    /// <summary>Hides the walking influencer; its timer restarts, shorter after a watched video.</summary>
    public void ResetInfluencer(bool isAD)
    {
        influencer?.KillInfluencer();
        remainInfluencerTime = isAD ? GameConfig.Const_Influencer_AD_CoolTime : GameConfig.Const_Influencer_Pass_CoolTime;
    }

    public void KillRoadCustomer()
    {
        foreach (var c in customers.ToList())
        {
            c.KillCustomer();
        }
    }

    public void OnResume(float offlineTime) => SetRemainBoosterItemTime();
}
