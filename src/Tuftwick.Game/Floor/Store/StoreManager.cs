using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Counter;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.Floor.Street;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Store;

/// <summary>The store floor's controller: stands, the counter, customers and the store camera.</summary>
public partial class StoreManager : Component
{
    /// <summary>The street backdrop (4 units tall) hangs right under the store's.</summary>
    public const float StreetTop = -6.4f;

    /// <summary>The sales counter of the store.</summary>
    public SaleManager? saleManager;
    public PromotionManager? promotionManager;
    public readonly List<StandSlot> stands = [];
    public readonly List<StandSlot> standQueue = [];
    public readonly List<SpriteRenderer> standDummys = [];
    public SpriteRenderer? addStandImage;

    /// <summary>The add button's price, its goods icon and the pill behind them.</summary>
    public WorldLabel? addStandPlus;
    private SpriteRenderer? addStandPill;
    private SpriteRenderer? addStandCoin;
    public storeCondition storeCondition = storeCondition.None;

    /// <summary>
    /// The camera's y below which the street is the zone in view: half the street shows there. (The street's own top,
    /// -6.4, lies below the lowest the camera's centre can go, so the street's zone could never be reached.)
    /// </summary>
    public float promotionField_y = -2.0f;
    public FieldCameraControll? _fieldCameraControl;
    private readonly List<SpriteRenderer> coinPool = [];
    private readonly FloorTap floorTap = new();
    private SpriteRenderer? storeBackdrop;
    private SpriteRenderer? streetBackdrop;
    private SpriteRenderer? counter;
    private Transform? standContent;
    private Transform? customerContent;
    private bool _isInitialized;
    private bool _isInitField;

    /// <summary>Draw order by feet line: lower on the screen is drawn later, in front.</summary>
    public static int SortingFor(float y) => 500 - (int)MathF.Round(y * 20);

    /// <summary>The stands' skin: the season shown, else the equipped store theme.</summary>
    public static int CurrentThemeIndex() =>
        GameScene.instance is { isSeasonal: true } scene ? scene.nowSeasonalIndex : UserData.instance.Get_EquippedThemeIndex(true);

    /// <summary>The season's name in picture names ("Main" on the main stage).</summary>
    public static string SeasonText() =>
        GameScene.instance is { isSeasonal: true } scene ? TableManager.instance._dataSeasonal.GetInfo(scene.nowSeasonalIndex).GetTypeString() : "Main";

    public bool IsStoreShowing => GameScene.instance?.isStoreScene() == true;

    public virtual void Init()
    {
        if (_isInitialized)
        {
            return;
        }

        BuildLook();
        saleManager ??= new GameObject("SaleManager", Transform).AddComponent<SaleManager>();
        saleManager.store = this;
        BuildCounter();
        promotionManager ??= new GameObject("PromotionManager", Transform).AddComponent<PromotionManager>();
        promotionManager.store = this;
        BuildStreet();
        _fieldCameraControl ??= GameObject.AddComponent<FieldCameraControll>();
        _fieldCameraControl.store = this;
        SceneRenderer.Of(App).MainCamera?.GameObject.GetComponent<UI.Widgets.MainCameraScaler>()?.RefitStoreRange();
        if (GameScene.instance is { } scene)
        {
            scene.OnResume += OnResume;
        }

        _isInitialized = true;
    }

    private SpriteRenderer Picture(string name, Transform parent, float x, float y, string atlas, string sprite, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(atlas, sprite);
        r.SortingOrder = order;
        return r;
    }

    private void BuildLook()
    {
        // Backdrops hang from their top left corner.
        storeBackdrop = Picture("StoreBackdrop", Transform, -3.6f, 6.4f, "SpritesBG", "Img_Store_Main", -100);
        streetBackdrop = Picture("StreetBackdrop", Transform, -3.6f, StreetTop, "SpritesBG", "Img_Street_Main", -100);
        standContent = new GameObject("StandContent", Transform).Transform;
        customerContent = new GameObject("CustomerContent", Transform).Transform;
        addStandImage = Picture("AddStand", standContent, 0, 0, "SpritesBG", "Img_Table801", 0);
        addStandImage.Color = new SkiaSharp.SKColor(255, 255, 255, 150);
        var plus = Picture("Plus", addStandImage.Transform, 0, 0.75f, "CanvasUI", "UI_Plus", 1);
        plus.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        addStandPill = Picture("PricePill", addStandImage.Transform, 0, 0.3f, "CanvasUI", "UI_CounterPill", 2);
        addStandPill.Transform.LocalScale = new Vector3(1.2f, 0.65f, 1);
        addStandCoin = Picture("PriceIcon", addStandImage.Transform, -0.3f, 0.3f, "CanvasUI", "UI_Coin", 3);
        addStandCoin.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var price = new GameObject("Price", addStandImage.Transform);
        price.Transform.LocalPosition = new Vector3(0.1f, 0.3f, 0);
        addStandPlus = price.AddComponent<WorldLabel>();
        addStandPlus.Size = 22;
        var button = addStandImage.GameObject.AddComponent<ClickableObject>();
        button.hitHalfWidth = 0.64f;
        button.hitHeight = 1.3f;
        button.clickAction = OnAddButtonClicked;
    }

    private void BuildCounter()
    {
        var sale = saleManager!;
        counter = Picture("Counter", Transform, -1.55f, 3.0f, "SpritesBG", "Img_Counter_Main", SortingFor(2.7f));
        var npc = new GameObject("SaleNPC", Transform);
        npc.Transform.LocalPosition = new Vector3(-1.4f, 3.75f, 0);
        sale.saleNPC = npc.AddComponent<NPCBase>();
        sale.saleNPC.animalType = AnimalType.Lesserpanda;
        sale.saleNPC.Build(SortingFor(2.75f) - 40);
        sale.saleNPC.clickAction = () =>
        {
            PlayBubble();
            sale.OnClickBoost();
        };
        sale.saleNPC.hitHeight = 1.6f;
        sale.milkBubble = Picture("MilkBubble", Transform, sale.MilkPoint.X + 0.6f, 4.55f, "CanvasUI", "UI_Bubble_Bread", 960);
        sale.milkBubble.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        sale.milkBubbleIcon = Picture("Icon", sale.milkBubble.Transform, 0, 0.1f, "Bread", "fresh-milk", 961);
        sale.milkBubbleIcon.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var milkTap = sale.milkBubble.GameObject.AddComponent<ClickableObject>();
        milkTap.hitBottom = -0.5f;

        // The refill offer that opens says "Bubble" itself, as every popup does.
        milkTap.clickAction = sale.RefillMilks;
        sale.servingBubble = Picture("ServingBubble", Transform, sale.CounterPoint.X - 0.15f, 4.6f, "CanvasUI", "UI_Bubble_Bread", 960);
        sale.servingBubble.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        sale.servingBread = Picture("Bread", sale.servingBubble.Transform, 0, 0.1f, "Bread", "soft-roll", 961);
        sale.servingBread.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        sale.guageSale = WorldGauge.Build(sale.servingBubble.Transform, "GuageSale", 0.4f, 962);
        sale.guageSale.Transform.LocalPosition = new Vector3(0, -0.36f, 0);
        sale.deliveryNPC = DeliveryNPC.Build(Transform, sale.DeliveryPoint, new Vector2(sale.ExitPoint.X, sale.DeliveryPoint.Y), SortingFor(sale.DeliveryPoint.Y));
        for (var i = 0; i < 5; i++)
        {
            var milk = Picture("Milk" + i, Transform, -0.75f + (i * 0.2f), 4.15f, "Bread", "fresh-milk", SortingFor(2.7f) + 1);
            milk.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
            sale.milks.Add(milk);
        }

        sale.milkPill = Picture("MilkPill", Transform, -0.35f, 3.62f, "CanvasUI", "UI_CounterPill", SortingFor(2.7f) + 2);
        sale.milkPill.Transform.LocalScale = new Vector3(1f, 0.55f, 1);
        sale.milkPillIcon = Picture("MilkPillIcon", Transform, -0.66f, 3.6f, "Bread", "fresh-milk", SortingFor(2.7f) + 3);
        sale.milkPillIcon.Transform.LocalScale = new Vector3(0.22f, 0.22f, 1);
        var milkText = new GameObject("MilkText", Transform);
        milkText.Transform.LocalPosition = new Vector3(-0.27f, 3.62f, 0);
        sale.milkText = milkText.AddComponent<WorldLabel>();
        sale.milkText.Size = 22;
        sale.milkText.SortingOrder = SortingFor(2.7f) + 3;
    }

    private void BuildStreet()
    {
        var promoter = new GameObject("Promoter", Transform);
        promoter.Transform.LocalPosition = new Vector3(1.7f, -8.95f, 0);
        promotionManager!.promoter = promoter.AddComponent<NPCBase>();
        promotionManager.promoter.animalType = AnimalType.Sparrow;
        promotionManager.promoter.Build(SortingFor(-8.95f));
        promotionManager.promoter.clickAction = () =>
        {
            PlayBubble();
            promotionManager.OnClickBoost();
        };
        promotionManager.guageTime = WorldGauge.Build(promoter.Transform, "Guage", 0.5f, 955);
        promotionManager.guageInitPos = new Vector3(0, 1.55f, 0);
        promotionManager.OnOffGuageBoost(false);

        var cleaner = new GameObject("CleanNPC", Transform);
        cleaner.Transform.LocalPosition = new Vector3(-2.7f, -8.9f, -8.9f);
        var clean = cleaner.AddComponent<CleanNPC>();
        clean.animalType = AnimalType.Raccoon;
        clean.Build(SortingFor(-8.9f));
        clean.hitHeight = 1.5f;
        promotionManager.cleanNPC = clean;
        promotionManager.cleanADButton = BubbleClean.Build(Transform, 960);
        promotionManager.influencer = new GameObject("Influencer", Transform).AddComponent<Influencer>();
        promotionManager.influencer.street = promotionManager;
        promotionManager.Init();
    }

    public virtual void InitField(bool seasonalChange, float offlineTime)
    {
        _isInitField = true;
        SkinFloor(Math.Max(StageIndex.Main, CurrentThemeIndex()));
        InitStand();
        saleManager?.Init_Field(false);
        promotionManager?.Init_Field(seasonalChange, offlineTime);
        _isInitField = false;
    }

    /// <summary>The store's walls and counter in a stage's look (the shown season's, or on the main stage its store theme); the street outside stays the shown stage's.</summary>
    public void SkinFloor(int stage)
    {
        var season = ((SeasonalType)stage).ToString();
        if (storeBackdrop is not null)
        {
            storeBackdrop.Sprite = Sprites.Get("SpritesBG", "Img_Store_" + season) ?? Sprites.Get("SpritesBG", "Img_Store_Main");
        }

        if (streetBackdrop is not null)
        {
            streetBackdrop.Sprite = Sprites.Get("SpritesBG", "Img_Street_" + SeasonText()) ?? Sprites.Get("SpritesBG", "Img_Street_Main");
        }

        if (counter is not null)
        {
            counter.Sprite = Sprites.Get("SpritesBG", "Img_Counter_" + season) ?? Sprites.Get("SpritesBG", "Img_Counter_Main");
        }
    }

    /// <summary>The store view is set up with its camera at <paramref name="scrollValue"/>.</summary>
    public virtual void SetStoreCondition(float scrollValue)
    {
        var next = scrollValue > promotionField_y ? storeCondition.Sale : storeCondition.Promotion;

        // The button is set on every call: coming back from the kitchen finds it on the kitchen's type; a switch between
        // the two zones (not the first one, from none) re-runs the quest guide.
        var switched = storeCondition != storeCondition.None && storeCondition != next;
        SetStoreZone(next);
        if (switched && Features.Quests.QuestManager.Exists)
        {
            var guide = Features.Quests.QuestManager.instance.questGuideHandler;
            guide.CheckQuestGuide(guide.CurrentModule);
        }
    }

    /// <summary>Sets the zone and the HUD boost button's type with it: the seller's in the sale zone, else the promoter's.</summary>
    public void SetStoreZone(storeCondition condition)
    {
        storeCondition = condition;
        GameScene.instance?.UIManager?.SetBoostButtonType(condition == storeCondition.Sale ? BoostButtonType.Sell : BoostButtonType.Promotion, true);
    }

    public storeCondition GetStoreCondition() => storeCondition;

    /// <summary>The HUD boost button: the seller in the sale zone, otherwise the promoter.</summary>
    public void OnClickBoost()
    {
        if (storeCondition == storeCondition.Sale)
        {
            saleManager?.OnClickBoost();
        }
        else
        {
            promotionManager?.OnClickBoost();
        }
    }

    public virtual void SetStandThemes(int seasonalIndex)
    {
        foreach (var s in stands)
        {
            s.SetTheme(seasonalIndex);
        }

        foreach (var d in standDummys)
        {
            d.Sprite = Sprites.Get("SpritesBG", "Img_Table" + seasonalIndex) ?? d.Sprite;
        }

        // The empty place for the next stand wears the stage's table too, not the main bakery's cloth.
        if (addStandImage is not null)
        {
            addStandImage.Sprite = Sprites.Get("SpritesBG", "Img_Table" + seasonalIndex) ?? addStandImage.Sprite;
        }
    }

    /// <summary>Redraws every stand from the stage record.</summary>
    public virtual void InitStand()
    {
        if (standContent is null)
        {
            return;
        }

        foreach (var s in stands)
        {
            s.GameObject.SetActive(false);
            standQueue.Add(s);
        }

        stands.Clear();
        var stage = UserData.instance.stageData;
        var count = Math.Min(stage.GetStandCount(), MaxStands);
        for (var i = 0; i < count; i++)
        {
            var s = TakeStand();
            stands.Add(s);
            Place(s, i);
            s.SetSlot(i);
            var (bread, amount, royal) = stage.GetStandCondition(i);
            s.AddBread(bread, amount, royal == 1);
        }

        SetUpConstructingStand(count);
        SetAddButton(count);
    }

    private StandSlot TakeStand()
    {
        if (standQueue.Count > 0)
        {
            var s = standQueue[^1];
            standQueue.RemoveAt(standQueue.Count - 1);
            return s;
        }

        var go = new GameObject("Stand", standContent!);
        var stand = go.AddComponent<StandSlot>();
        stand.Build();
        return stand;
    }

    private static void Place(StandSlot s, int order)
    {
        var p = StandLayout.StandPosition(order);
        s.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        s.SetSorting(SortingFor(StandLayout.FeetOf(StandLayout.RowOf(order))));
    }

    public Vector2 GetStandPosition(int order) => StandLayout.StandPosition(order);

    /// <summary>The add button sits where the next stand will stand, with the slot's price; a dummy closes each row in use.</summary>
    public void SetAddButton(int count)
    {
        var max = MaxStands;
        var show = count < max && !UserData.instance.stageData.GetIsConstructing(slotType.stand, count);
        addStandImage!.GameObject.SetActive(show);
        if (show)
        {
            var p = StandLayout.StandPosition(count);
            addStandImage.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
            addStandImage.SortingOrder = SortingFor(StandLayout.FeetOf(StandLayout.RowOf(count)));
            for (var i = 0; i < addStandImage.Transform.ChildCount; i++)
            {
                if (addStandImage.Transform.GetChild(i).GameObject.GetComponent<Renderer>() is { } part)
                {
                    part.SortingOrder = addStandImage.SortingOrder + 1 + i;
                }
            }

            SetAddStandPrice(TableManager.instance._dataSlot.GetInfo(slotType.stand, count));
        }

        SetDummyStand(count < max ? count : count - 1);
    }

    private static int MaxStands => GameConfig.Construct_Max_Stand > 0 ? GameConfig.Construct_Max_Stand : 20;

    private void SetAddStandPrice(SlotInfo? info)
    {
        if (addStandPlus is null)
        {
            return;
        }

        addStandPlus.Text = info is null ? "" : GameUtil.ConvertNumberToShort(info.price);
        addStandPill?.GameObject.SetActive(info is not null);
        addStandCoin?.GameObject.SetActive(info is not null);
        if (info is not null && addStandCoin is not null)
        {
            addStandCoin.Sprite = ResourceManager.GetSmallGoodsIcon(info.GetGoodsType()) ?? addStandCoin.Sprite;
        }
    }

    /// <summary>
    /// One dummy for each row from 0 to <paramref name="count"/> / 5. Five stands fill our floor's width, so a row's
    /// dummy is a plain table on the row's last place: it shows how far the row will run while that place is free.
    /// </summary>
    public void SetDummyStand(int count)
    {
        var rows = Math.Max(0, count) / StandLayout.PerRow;
        var theme = CurrentThemeIndex();
        for (var r = 0; r <= rows; r++)
        {
            if (r == standDummys.Count)
            {
                var made = Picture("StandDummy" + r, standContent!, 0, 0, "SpritesBG", "Img_Table" + StageIndex.Main, 0);
                made.Color = new SkiaSharp.SKColor(255, 255, 255, 90);
                standDummys.Add(made);
            }

            var d = standDummys[r];
            var p = GetDummyStandPosition(r);
            d.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
            d.SortingOrder = SortingFor(p.Y) - 1;
            d.Sprite = Sprites.Get("SpritesBG", "Img_Table" + theme) ?? d.Sprite;
            var last = (r * StandLayout.PerRow) + StandLayout.PerRow - 1;
            var taken = last < stands.Count || (constructingStand is not null && last == stands.Count) || (addStandImage!.GameObject.ActiveSelf && last == stands.Count);
            d.GameObject.SetActive(!taken);
        }

        for (var r = rows + 1; r < standDummys.Count; r++)
        {
            standDummys[r].GameObject.SetActive(false);
        }
    }

    /// <summary>Where the dummy of row <paramref name="row"/> stands: the row's last place.</summary>
    public Vector2 GetDummyStandPosition(int row) => StandLayout.DummyPosition(row);

    public StandSlot? GetStand(int order) => order >= 0 && order < stands.Count ? stands[order] : null;

    /// <summary>Highest-numbered built stand with nothing on it; −1 when none.</summary>
    public int GetEmptyStand()
    {
        for (var i = stands.Count - 1; i >= 0; i--)
        {
            if (stands[i].ConstructState == ConstructState.None && stands[i].isEmptyStand)
            {
                return i;
            }
        }

        return -1;
    }

    public bool IsEmptyStands() => stands.All(s => s.isEmptyStand);

    /// <summary>Puts bread on a stand and saves it; a bread that opens a new customer brings that customer in.</summary>
    public void SetBreadToStand(int standIndex, int breadIndex, int amount, bool isRoyal)
    {
        if (_isInitField || GetStand(standIndex) is not { } stand)
        {
            return;
        }

        stand.AddBread(breadIndex, amount, isRoyal);
        UserData.instance.stageData.SetStandCondition(standIndex, breadIndex, amount, isRoyal);
        var customer = TableManager.instance._dataCharacter.GetNewCustomer(breadIndex);
        if (customer > 0 && !UserData.instance.Get_Collection(collectionType.customer, customer))
        {
            UserData.instance.Add_Collection(collectionType.customer, customer);
            UI.Popups.PopupManager.instance?.ShowPopup_NewCharacter(customer, () => UserData.instance.stageData.SetCustomerCondition(customer, 0));
        }

        // Not a floor sound: the storage screen that fills the stand is open on top of the floor.
        if (IsStoreShowing)
        {
            SoundPlayer.instance.PlaySound(SoundPlayer.SetBreadToStand, false);
        }
    }

    /// <summary>A tap on a character of the store or a bubble over it.</summary>
    public static void PlayBubble() => SoundPlayer.instance.PlaySound(SoundPlayer.Bubble, true);

    /// <summary>
    /// Fills a stand up to <paramref name="capacity"/> from <paramref name="available"/> breads, reading the stand as it
    /// is now: customers may have taken from it since a screen last looked. Another bread on it comes off first, and
    /// the answer says what the caller takes from storage and what goes back.
    /// </summary>
    public StandFill FillStand(int standIndex, int breadIndex, bool isRoyal, int available, int capacity)
    {
        if (_isInitField || GetStand(standIndex) is not { } stand || available <= 0 || capacity <= 0)
        {
            return StandFill.Nothing;
        }

        var same = !stand.isEmptyStand && stand.breadInfo!.index == breadIndex && stand.isRoyal == isRoyal;
        var onStand = same ? stand.breadAmount : 0;
        var placed = Math.Clamp(capacity - onStand, 0, available);
        var back = !same && !stand.isEmptyStand ? (stand.breadInfo!.index, stand.breadAmount, stand.isRoyal) : (0, 0, false);
        if (placed == 0)
        {
            return StandFill.Nothing;
        }

        SetBreadToStand(standIndex, breadIndex, onStand + placed, isRoyal);
        return new StandFill(placed, back.Item1, back.Item2, back.Item3);
    }

    /// <summary>A confirmed stand joins the row.</summary>
    public void AddStand(StandSlot stand)
    {
        UserData.instance.stageData.AddStandCondition();
        stands.Add(stand);
        SetAddButton(stands.Count);
        ResetCustomersMove();
    }

    public void OnAddButtonClicked()
    {
        var count = stands.Count;
        UI.Popups.PopupManager.instance?.ShowPopup_BuySlot(() => OnStandBought(count), slotType.stand, count);
    }

    public void ResetCustomersMove()
    {
        foreach (var c in promotionManager?.promotionedCustomers ?? [])
        {
            c.ResetCustomersMove();
        }
    }

    public void OnResume(float offlineTime)
    {
        promotionManager?.OnResume(offlineTime);
        saleManager?.SetRemainBoosterItemTime();
        constructingStand?.SubtractConstructTime(offlineTime);
        saleManager?.OnResume(offlineTime);
    }

    /// <summary>A customer from the customer pool, dressed as <paramref name="customerKey"/> (−1 for a random collected one).</summary>
    public Customer? TakeCustomer(int customerKey)
    {
        if (!ResourceManager.Exists)
        {
            return null;
        }

        var resources = ResourceManager.instance;
        resources.parentTransforms[poolKey.Customer] = customerContent!;
        if (resources.GetCustomerFromPool(customerKey, false, poolKey.Customer) is not { } c)
        {
            return null;
        }

        c.store = this;
        return c;
    }

    /// <summary>Every customer object the store has taken from the pool, walking or not.</summary>
    public IReadOnlyList<Customer> Customers => customerContent?.GameObject.GetComponentsInChildren<Customer>(true) ?? [];

    /// <summary>A coin picture for a flight to the till.</summary>
    public SpriteRenderer MakeCoin()
    {
        var coin = coinPool.FirstOrDefault(c => !c.GameObject.ActiveSelf);
        if (coin is null)
        {
            coin = Picture("Coin", Transform, 0, 0, "CanvasUI", "UI_Coin_Small", 950);
            coinPool.Add(coin);
        }

        coin.GameObject.SetActive(true);
        return coin;
    }

    protected override void Update()
    {
        // The start-up builds the floor over several frames: the store waits for the whole of it, as the kitchen does.
        if (!_isInitialized || (GameScene.Exists && GameScene.instance.isGameLoading))
        {
            return;
        }

        TapWorld();
        promotionManager?.OnPromotionUpdate();
        saleManager?.OnSalesUpdate();
        UpdateStandConstruction();
    }

    private void TapWorld() => floorTap.Update(GameObject);


    protected override void OnDestroy()
    {
        // On quitting, the scene may go first.
        if (GameScene.Exists)
        {
            GameScene.instance.OnResume -= OnResume;
        }
    }

    /// <summary>The debug panel's switch: delivery orders finish at once.</summary>
    public void FastDelivery(bool isFast) => Features.Deliveries.DeliveryManager.Current?.FastDelivery(isFast);
}
