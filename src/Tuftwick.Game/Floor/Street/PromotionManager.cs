using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Street;

/// <summary>The street in front of the store: the road's customers, the promoter who wins them over, and the litter.</summary>
public class PromotionManager : Component
{
    /// <summary>The road runs from −5 to 5; customers walk a band of the pavement.</summary>
    public float customerRange_x = 5f;
    public float customerRange_minY = -9.35f;
    public float customerRange_maxY = -9.0f;
    public float promotionRange_x = 1.6f;
    public float trashRange_x = 3f;
    public float trashTop = -8.85f;
    public float trashBottom = -9.55f;

    public StoreManager? store;
    public NPCBase? promoter;
    public readonly List<Customer> customers = [];
    public readonly List<Customer> promotionedCustomers = [];
    public readonly List<Trash> trashes = [];
    private readonly List<Trash> trashPool = [];
    public float remainCustomerTime;
    public float remainTrashTime;
    public float remainPromotionTime;
    public float remainBoostTime;
    public bool isTuto;
    private readonly FloorStepper stepper = new();

    /// <summary>The shop door: road customers won over walk to it first.</summary>
    public Vector2 EntryFront { get; set; } = new(0, -7.0f);

    public float PromotionCoolTime => UserData.instance.stageData.Get_PromotionCoolTime();

    public void Init_Field(bool seasonalChange, float offlineTime)
    {
        foreach (var c in customers.ToList())
        {
            c.KillCustomer();
        }

        if (seasonalChange || remainPromotionTime <= 0)
        {
            remainPromotionTime = PromotionCoolTime;
        }

        remainCustomerTime = GameConfig.Const_Customer_CoolTime;
        remainTrashTime = GameConfig.Const_Trash_CoolTime;
        if (offlineTime > 0 && GameConfig.Const_Trash_CoolTime > 0)
        {
            var n = (int)(offlineTime / GameConfig.Const_Trash_CoolTime);
            for (var i = 0; i < n; i++)
            {
                AddTrash(false, 0, 0);
            }
        }

        foreach (var t in trashes)
        {
            t.Place(App.Random.Range(-trashRange_x, trashRange_x), App.Random.Range(trashBottom, trashTop));
        }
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
            remainCustomerTime -= 0.1f;
            if (remainCustomerTime < 0)
            {
                remainCustomerTime = 0;
                AddCustomer(-1, false);
            }
        }

        if (remainTrashTime >= 0)
        {
            remainTrashTime -= 0.1f;
            if (remainTrashTime < 0)
            {
                remainTrashTime = 0;
                AddTrash(false, 0, 0);
            }
        }

        if (remainBoostTime > 0)
        {
            remainBoostTime -= 0.1f;
            promoter?.SetPose("Work02");
            return;
        }

        if (remainPromotionTime >= 0 && !isTuto)
        {
            remainPromotionTime -= 0.1f;
            promoter?.SetPose("Work01");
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
                TutorialCount(t => t.AddPromotion());
            }
            else
            {
                AddTrash(true, c.Transform.LocalPosition.X, c.Transform.LocalPosition.Y);
                c.showBubble(bubbleType.sad);
                customers.Remove(c);
            }
        }

        remainPromotionTime = PromotionCoolTime;
    }

    /// <summary>A tap on the promoter: takes the touch time off the gauge, and the promoter works fast a moment.</summary>
    public void OnClickBoost()
    {
        if (remainPromotionTime >= 0)
        {
            remainBoostTime = 0.5f;
            remainPromotionTime -= GameConfig.Const_Promotion_TouchTime;
            if (remainPromotionTime < 0)
            {
                remainPromotionTime = 0;
                PromotionCustomer();
            }
        }
    }

    public Trash? AddTrash(bool byCustomer, float x, float y)
    {
        if (trashes.Count >= (byCustomer ? GameConfig.Const_Trash_AmountLeaflet : GameConfig.Const_Trash_Amount))
        {
            return null;
        }

        var t = trashPool.FirstOrDefault(t => !t.GameObject.ActiveSelf) ?? MakeTrash();
        t.InitTrash(byCustomer);
        if (byCustomer)
        {
            t.Place(x, Math.Clamp(y - 0.15f, trashBottom, trashTop));
        }
        else
        {
            t.Place(App.Random.Range(-trashRange_x, trashRange_x), App.Random.Range(trashBottom, trashTop));
        }

        trashes.Add(t);
        remainTrashTime = GameConfig.Const_Trash_CoolTime;
        return t;
    }

    private Trash MakeTrash()
    {
        var go = new GameObject("Trash", Transform);
        var t = go.AddComponent<Trash>();
        t.Build();
        t.image!.SortingOrder = StoreManager.SortingFor(-9.6f) - 1;
        t.onClick = () => OnClickTrash(t, false);
        trashPool.Add(t);
        return t;
    }

    /// <summary>A tap on litter: a few taps and it is collected, paying its litter row's goods.</summary>
    public void OnClickTrash(Trash t, bool isNPC)
    {
        if (!trashes.Contains(t))
        {
            return;
        }

        if (t.touchAmount >= 2 && !isNPC)
        {
            t.touchAmount--;
            return;
        }

        trashes.Remove(t);
        t.GameObject.SetActive(false);
        TutorialCount(tu => tu.AddTrash());
        if (TableManager.instance._dataTrash.RandomGoods() is { } row)
        {
            UserData.instance.Add_Goods(row.GetGoods(), row.GetPrice(), new Vector2(t.Transform.Position.X, t.Transform.Position.Y), -1, store?.IsStoreShowing == true, false, false);
        }
        else
        {
            Log.Error("[Error!] Trash Info ");
        }
    }

    public Trash? GetRemainTrash() => trashes.FirstOrDefault();

    /// <summary>A customer leaving the floor leaves both lists.</summary>
    public void Forget(Customer c)
    {
        customers.Remove(c);
        promotionedCustomers.Remove(c);
    }

    public void KillRoadCustomer()
    {
        foreach (var c in customers.ToList())
        {
            c.KillCustomer();
        }
    }

    /// <summary>The tutorial's action steps count promoted customers and cleaned litter.</summary>
    private static void TutorialCount(Action<Features.Tutorial.TutorialManager> count)
    {
        if (Features.Tutorial.TutorialManager.Exists)
        {
            count(Features.Tutorial.TutorialManager.instance);
        }
    }
}
