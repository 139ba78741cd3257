using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>
/// The boutique field, the main stage's third view: a shop window dressed in the target season's costumes (a bought
/// one leaves its form bare), an open or closed look by the season, a hamster that turns when tapped, and collected
/// customers strolling past.
/// </summary>
public sealed partial class BoutiqueManager : Component
{
    public const int CustomerMAXCount = 20;
    public const float CustomerCooltime = 1;

    public const string OpenState = "Boutique_Open";
    public const string OpenedState = "Boutique_Opened";
    public const string ClosedState = "Boutique_Closed";

    public float customerRangeX = 4.2f;
    public float customerRangeMinY = -2.2f;
    public float customerRangeMaxY = -5.2f;

    private readonly FloorTap floorTap = new();
    private readonly List<Customer> pool = [];
    private float _remainCustomerCooltime;
    private bool _isShowing;
    private bool _isInit;

    public List<Customer> customers { get; } = [];

    /// <summary>The shop's look: one of the three states above.</summary>
    public string LookState { get; private set; } = ClosedState;

    public bool IsShowing => _isShowing;

    public static BoutiqueManager Build(Transform parent, Vector3 position)
    {
        var go = new GameObject("BoutiqueManager", parent);
        go.Transform.LocalPosition = position;
        var field = go.AddComponent<BoutiqueManager>();
        field.BuildLook();
        go.SetActive(false);
        return field;
    }

    /// <summary>Has no effect: the field readies itself when first shown.</summary>
    public void Init()
    {
    }

    public void ShowField()
    {
        if (!_isInit)
        {
            _isInit = true;
            mannequinsClickable!.clickAction = () => PopupManager.instance.ShowPopup_Boutique();
            hamClickable!.clickAction = () =>
            {
                var s = hamClickable.Transform.LocalScale;
                hamClickable.Transform.LocalScale = new Vector3(s.X > 0 ? -Math.Abs(s.X) : Math.Abs(s.X), Math.Abs(s.Y), 1);
            };
        }

        _isShowing = true;
        GameObject.SetActive(true);
        _remainCustomerCooltime = 1;
        var hud = GameScene.instance.UIManager;
        hud?.SetActiveBoutiqueHud(true);
        hud?.MoveHUDTopBase(false);
        BoutiqueKit.FitCameraForKitchen(App);
        OnDayChanged();
        UserData.instance.dailyData.dayChangeEvent -= OnDayChanged;
        UserData.instance.dailyData.dayChangeEvent += OnDayChanged;
    }

    public void KillField(bool toSNG)
    {
        if (!_isShowing)
        {
            return;
        }

        _isShowing = false;
        var hud = GameScene.instance.UIManager;
        hud?.SetActiveBoutiqueHud(false);
        // Leaving for the furniture room, the goods go under the room's bar instead of the main one.
        hud?.MoveHUDTopBase(!toSNG);
        GameObject.SetActive(false);
        UserData.instance.dailyData.dayChangeEvent -= OnDayChanged;
        KillAllCustomer();
    }

    /// <summary>Open while a season runs past its tutorial; the opening plays once per season, the first time it is seen open.</summary>
    public void OnDayChanged()
    {
        var user = UserData.instance;
        var open = GameScene.instance.IsSeasonalOpen;
        var cleared = user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial);
        if (!cleared || !open)
        {
            SetLook(ClosedState);
            if (user.othersData.IsBoutiqueOpened)
            {
                user.othersData.IsBoutiqueOpened = false;
            }

            return;
        }

        SetLook(user.othersData.IsBoutiqueOpened ? OpenedState : OpenState);
        SetMannequins(user.seasonalData.Get_TargetSeasonalIndex());
        if (!user.othersData.IsBoutiqueOpened)
        {
            user.othersData.IsBoutiqueOpened = true;
        }
    }

    private void SetLook(string state)
    {
        LookState = state;
        var open = state != ClosedState;
        signOpen?.GameObject.SetActive(open);
        signClosed?.GameObject.SetActive(!open);
        shutter?.GameObject.SetActive(!open);
        if (state == OpenState && signOpen is not null)
        {
            // The open sign drops onto its strings, once a season.
            var t = signOpen.Transform;
            t.KillTweens();
            t.LocalPosition = new Vector3(0, SignY + 0.8f, 0);
            t.LocalMoveTo(new Vector3(0, SignY, 0), 0.8f).SetEase(Ease.OutBounce);
        }
    }

    /// <summary>Dresses the window for a season's customers in table order; a bought costume leaves its form bare.</summary>
    public void SetMannequins(int seasonalIndex)
    {
        var costumes = SeasonCostumes.Of(seasonalIndex, false);
        for (var i = 0; i < mannequins.Count; i++)
        {
            var form = mannequins[i];
            form.GameObject.SetActive(i < costumes.Count);
            if (i < costumes.Count)
            {
                var c = costumes[i];
                form.Sprite = ResourceManager.GetSprite(UserData.instance.HasCostume(c._index) ? c.GetEmptyMannequin() : c.GetMannequin());
            }
        }
    }

    protected override void Update()
    {
        if (!_isShowing)
        {
            return;
        }

        floorTap.Update(GameObject);
        _remainCustomerCooltime += Time.DeltaTime;
        if (_remainCustomerCooltime >= CustomerCooltime)
        {
            AddCustomer();
        }
    }

    public void AddCustomer()
    {
        _remainCustomerCooltime = 0;
        customers.RemoveAll(c => !c.GameObject.ActiveSelf);
        if (customers.Count >= CustomerMAXCount)
        {
            return;
        }

        var right = App.Random.Range(0, 2) == 1;
        var y = App.Random.Range(Math.Min(customerRangeMinY, customerRangeMaxY), Math.Max(customerRangeMinY, customerRangeMaxY));
        if (TakeWalker() is not { } walker)
        {
            return;
        }

        walker.AddCustomer(right ? customerRangeX : -customerRangeX, y, y, false);
        customers.Add(walker);
    }

    public void KillAllCustomer()
    {
        foreach (var c in pool.Where(c => c.GameObject.ActiveSelf).ToList())
        {
            c.KillCustomer();
        }

        customers.Clear();
    }

    /// <summary>A pooled walker dressed as a random collected customer; none when no customer is collected.</summary>
    private Customer? TakeWalker()
    {
        var tables = TableManager.instance._dataCharacter;
        var owned = UserData.instance.Get_Collections(collectionType.customer).Keys.Where(k => tables.GetInfo(k) is CustomerInfo).ToList();
        if (owned.Count == 0)
        {
            return null;
        }

        var info = (CustomerInfo)tables.GetInfo(owned[App.Random.Range(0, owned.Count)])!;
        var c = pool.FirstOrDefault(c => !c.GameObject.ActiveSelf);
        if (c is null)
        {
            c = new GameObject("Walker", customerContent!).AddComponent<Customer>();
            c.Build();
            pool.Add(c);
        }

        c.InitCustomer();
        c.SetCustomerInfo(info);
        return c;
    }

    protected override void OnDestroy()
    {
        if (GameApp.HasCurrent && _isShowing)
        {
            UserData.instance.dailyData.dayChangeEvent -= OnDayChanged;
        }

        base.OnDestroy();
    }
}
