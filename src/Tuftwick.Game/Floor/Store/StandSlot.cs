using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Store;

/// <summary>One bread stand of the store: what lies on it, its picture, and its construction state.</summary>
public class StandSlot : ConstructableSlot
{
    /// <summary>Bread pictures a stand shows at most; more bread on it shows as the count only.</summary>
    public const int PictureCount = 3;

    public SpriteRenderer? _image;
    public SpriteRenderer? breadSprite0;
    public List<SpriteRenderer> breadSprites = [];
    public SpriteRenderer? twinkle;
    public SpriteRenderer? countPill;
    public WorldLabel? countLabel;
    public BreadInfo? breadInfo;
    public int breadAmount;
    public bool isRoyal;

    /// <summary>The store, told when this stand's construction completes, changes state or is confirmed.</summary>
    public StoreManager? owner;

    public override slotType SlotType => slotType.stand;

    protected override void OnConstructionCompleted() => owner?.OnStandConstructCompleted();

    protected override void OnConstructionStateChanged(ConstructState state) => owner?.OnStandConstructState(state);

    public bool isEmptyStand => breadInfo is null || breadAmount <= 0;

    /// <summary>World x and y of the stand's picture, where guides and customers aim.</summary>
    public Vector2 ImagePos => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Makes the stand's pictures; called once when the object is made.</summary>
    public void Build()
    {
        _image = Child("Image", 0, 0, 0).AddComponent<SpriteRenderer>();
        // The stand stands on its bottom centre; the drawing's bread slot is 90 canvas units above it.
        breadSprite0 = Picture("Bread0", 0, 0.9f, 1);
        for (var i = 0; i < PictureCount; i++)
        {
            breadSprites.Add(Picture("Bread" + (i + 1), (i - 1) * 0.3f, 0.86f + (i == 1 ? 0.08f : 0), 1 + (i == 1 ? 1 : 0)));
        }

        twinkle = Picture("Twinkle", 0.44f, 1.2f, 3);
        twinkle.Sprite = Sprites.Get("CanvasUI", "UI_Star");
        twinkle.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1);
        countPill = Picture("CountPill", 0.34f, 0.3f, 4);
        countPill.Sprite = Sprites.Get("CanvasUI", "UI_CounterPill");
        countPill.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        countLabel = Child("Count", 0.34f, 0.3f, 5).AddComponent<WorldLabel>();
        countLabel.Size = 22;
        var button = GameObject.AddComponent<ClickableObject>();
        button.hitHalfWidth = 0.64f;
        button.hitHeight = 1.3f;
        button.clickAction = OnSlotClicked;
    }

    private GameObject Child(string name, float x, float y, int z)
    {
        var go = new GameObject(name, Transform);
        go.Transform.LocalPosition = new Vector3(x, y, -0.001f * z);
        return go;
    }

    private SpriteRenderer Picture(string name, float x, float y, int order)
    {
        var r = Child(name, x, y, order).AddComponent<SpriteRenderer>();
        r.SortingOrder = order;
        return r;
    }

    /// <summary>Draw order follows the feet line: nearer the street is in front.</summary>
    public void SetSorting(int baseOrder)
    {
        foreach (var r in GameObject.GetComponentsInChildren<Renderer>(true))
        {
            r.SortingOrder = baseOrder + (r == _image ? 0 : r == twinkle ? 3 : r == countPill ? 4 : r == countLabel ? 5 : r == breadSprites.ElementAtOrDefault(1) ? 2 : 1);
        }
    }

    public void Init()
    {
        breadInfo = null;
        breadAmount = 0;
        isRoyal = false;
        ShowStand();
    }

    /// <summary>Keeps the order, applies the construction record and skins the stand.</summary>
    public void SetSlot(int newOrder)
    {
        order = newOrder;
        Construction.SetUp(order);
        SetTheme(StoreManager.CurrentThemeIndex());
        GameObject.SetActive(true);
    }

    public void SetTheme(int seasonalIndex)
    {
        if (_image is not null)
        {
            _image.Sprite = Sprites.Get("SpritesBG", "Img_Table_Sell" + seasonalIndex) ?? Sprites.Get("SpritesBG", "Img_Table_Sell" + StageIndex.Main);
        }
    }

    public void AddBread(int index, int amount, bool royal)
    {
        if (amount <= 0 || TableManager.instance._dataBread.GetInfo(index) is not { } info)
        {
            breadInfo = null;
            breadAmount = 0;
            isRoyal = false;
        }
        else
        {
            breadInfo = info;
            breadAmount = amount;
            isRoyal = royal;
        }

        ShowStand();
    }

    /// <summary>
    /// A customer's take: with a draw in [0, 100) below <paramref name="percentage"/> one bread leaves the stand and
    /// the record is saved at once. The answer is the bread as it lay on the stand, read before the stand changes.
    /// </summary>
    public TakenBread? PullBread(int percentage)
    {
        if (isEmptyStand || App.Random.Range(0, 100) >= percentage)
        {
            return null;
        }

        var taken = new TakenBread(breadInfo!.index, isRoyal);
        breadAmount--;
        if (breadAmount <= 0)
        {
            breadInfo = null;
            breadAmount = 0;
            isRoyal = false;
            UserData.instance.stageData.SetStandCondition(order, -1, 0, false);
        }
        else
        {
            UserData.instance.stageData.SetStandCondition(order, taken.BreadIndex, breadAmount, taken.IsRoyal);
        }

        ShowStand();
        return taken;
    }

    public void ShowStand()
    {
        if (twinkle is null)
        {
            Log.Warning(Name + " : twinkle null");
        }

        var empty = isEmptyStand;
        twinkle?.GameObject.SetActive(!empty && isRoyal);
        countPill?.GameObject.SetActive(!empty);
        countLabel?.GameObject.SetActive(!empty);
        if (countLabel is not null)
        {
            countLabel.Text = breadAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (empty)
        {
            breadSprite0?.GameObject.SetActive(false);
            foreach (var s in breadSprites)
            {
                s.GameObject.SetActive(false);
            }

            return;
        }

        ShowBread();
    }

    private void ShowBread()
    {
        var sprite = Sprites.Get("Bread", breadInfo!.imageName);
        var single = breadAmount == 1;
        breadSprite0?.GameObject.SetActive(single);
        if (single && breadSprite0 is not null)
        {
            breadSprite0.Sprite = sprite;
            breadSprite0.Transform.LocalScale = new Vector3(0.74f, 0.74f, 1);
        }

        for (var i = 0; i < breadSprites.Count; i++)
        {
            var show = !single && i < breadAmount;
            breadSprites[i].GameObject.SetActive(show);
            breadSprites[i].Sprite = sprite;
            breadSprites[i].Transform.LocalScale = new Vector3(0.56f, 0.56f, 1);
        }
    }

    public override Vector2 BubblePos => ImagePos + new Vector2(0, 1.6f);

    public override Vector2 BubbleEffectPos => ImagePos + new Vector2(0, 0.7f);

    /// <summary>The popup manager has already closed the record; the store lets the stand join its row once.</summary>
    public override void OnConstructConfirmed() => owner?.OnStandConfirmed(this);

    /// <summary>A built stand opens the storage to fill it.</summary>
    public override void OnAlreadyConstructed() => UI.Popups.PopupManager.instance.ShowPopup_BreadStorage(order);
}
