using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Game.Screens.Storage;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>
/// The work of the floor as a player does it by hand: merge equal doughs, bake, take the bread out, put it on the
/// stands, build what the coins afford, sweep the street. Each call does one thing and says whether it did.
/// </summary>
internal sealed class Bakery(GameHost game, Pointer pointer)
{
    private double nextStoreVisit;
    private double sweepBlockedUntil;
    private double nextDeliveryLook;

    private static MergeManager Kitchen => GameScene.instance.mergeManager!;

    private static StoreManager Store => GameScene.instance.storeManager!;

    private static UserStageData Stage => UserData.instance.stageData;

    private const int Shown = StageIndex.Current;

    /// <summary>The last piece of work done, for a report of what led to a fault.</summary>
    public static string LastWork { get; private set; } = "";

    public static int Coins => UserData.instance.Get_Goods(goodsType.COIN, Shown, false);

    /// <summary>Goes to the kitchen or the store by the side arrows; true when a tap was needed.</summary>
    public bool GoTo(canvasCondition view)
    {
        var scene = GameScene.instance;
        if (scene.canvasCondition == view || scene.isChangingScene)
        {
            return false;
        }

        var hud = scene.UIManager!;
        var left = view == canvasCondition.Merge;
        if (!pointer.Click(left ? hud.hudMiddle_LeftButton : hud.hudMiddle_RightButton))
        {
            return false;
        }

        game.Advance(0.5);
        return true;
    }

    /// <summary>One piece of kitchen work; false when the kitchen has nothing to do right now.</summary>
    public bool WorkKitchen(double now)
    {
        if (GoTo(canvasCondition.Merge))
        {
            return true;
        }

        if (GameScene.instance.canvasCondition != canvasCondition.Merge)
        {
            return false;
        }

        foreach (var (name, work) in (ReadOnlySpan<(string, Func<bool>)>)[("confirm built", ConfirmBuilt), ("take out", TakeOut), ("unload", Unload), ("merge", Merge), ("bake", Bake), ("build kitchen", BuildKitchen), ("add refrigerator place", () => AddPlace(slotType.refrigerator))])
        {
            if (work())
            {
                LastWork = name;
                return true;
            }
        }

        return false;
    }

    /// <summary>One piece of store work, when a visit is due or the breads have nowhere to go; false when none.</summary>
    public bool WorkStore(double now, bool force)
    {
        var storageFull = Stage.CheckEmptyStorage() < 0;
        var emptyStand = Enumerable.Range(0, Stage.GetStandCount()).Any(i => Stage.GetStandCondition(i).Item1 < 0 || Stage.GetStandCondition(i).Item2 <= 0);
        var hasBread = Stage.storageCondition.Any(c => c.Item1 > 0 && c.Item2 > 0);
        if (!force && now < nextStoreVisit && !storageFull && !(emptyStand && hasBread))
        {
            return false;
        }

        if (GoTo(canvasCondition.Store))
        {
            return true;
        }

        if (GameScene.instance.canvasCondition != canvasCondition.Store)
        {
            return false;
        }

        foreach (var (name, work) in (ReadOnlySpan<(string, Func<bool>)>)[("confirm stand", ConfirmStand), ("sweep", () => Sweep(now, urgent: true)), ("stock", Stock), ("deliver", () => Deliver(now)), ("sweep", () => Sweep(now, urgent: false)), ("build stand", BuildStand), ("add storage place", () => AddPlace(slotType.inventory))])
        {
            if (work())
            {
                LastWork = name;
                return true;
            }
        }

        nextStoreVisit = now + 20;
        return false;
    }

    /// <summary>The breads the running order still lacks beyond what the storage holds.</summary>
    private static HashSet<int> DeliveryShort() =>
        [.. Stage.GetDeliveryConditionKeys().Where(k => Stage.GetDeliveryConditionData(k) is var (target, delivered, _)
            && target - delivered > Stage.storageCondition.Where(c => c.Item1 == k).Sum(c => c.Item2))];

    /// <summary>The breads the running order still wants: the storage keeps them for it while most stands have bread.</summary>
    private static HashSet<int> DeliveryKeep()
    {
        var stands = Stage.GetStandCount();
        var stocked = Enumerable.Range(0, stands).Count(i => Stage.GetStandCondition(i).Item2 > 0);
        return stocked * 2 < stands ? []
            : [.. Stage.GetDeliveryConditionKeys().Where(k => Stage.GetDeliveryConditionData(k) is var (target, delivered, _) && target > delivered)];
    }

    private static bool TrashQuestOpen()
    {
        var record = UserData.instance.GetUserQuestData(false);
        var shown = Tuftwick.Game.Features.Quests.QuestManager.instance.questUI?.questButtons.Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.questIndex) ?? [];
        return shown.Any(q => TableManager.instance._dataQuest.GetInfo(q)?.questType == QuestType.Trash && !record.CheckQuestCount(q));
    }

    /// <summary>The breads the open quests of <paramref name="type"/> ask for by name (not "any bread").</summary>
    private static HashSet<int> Wanted(QuestType type)
    {
        var record = UserData.instance.GetUserQuestData(false);
        var quests = TableManager.instance._dataQuest;
        var shown = Tuftwick.Game.Features.Quests.QuestManager.instance.questUI?.questButtons.Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.questIndex) ?? [];
        return [.. shown.Select(quests.GetInfo).Where(q => q is not null && q.questType == type && !record.CheckQuestCount(q.index)).Select(q => q!.questSort)];
    }

    private bool ConfirmBuilt()
    {
        if (Kitchen.constructingTray is null)
        {
            bubbleTaps["tray"] = 0;
        }

        if (Kitchen.constructingOven is null)
        {
            bubbleTaps["oven"] = 0;
        }

        if (Kitchen.constructingTray is { ConstructState: ConstructState.Construct_Complete } && Kitchen.trayBubble is { } tb)
        {
            return TapBubble(tb.GameObject, "tray");
        }

        if (Kitchen.constructingOven is { ConstructState: ConstructState.Construct_Complete } && Kitchen.ovenBubble is { } ob)
        {
            return TapBubble(ob.GameObject, "oven");
        }

        return false;
    }

    /// <summary>A finished construction's bubble tapped; one that goes on ignoring taps is a dead end, reported.</summary>
    private bool TapBubble(GameObject bubble, string what)
    {
        if (!pointer.TapVisible(bubble))
        {
            pointer.TapCentre(bubble);
        }

        game.Advance(0.5);
        if (++bubbleTaps[what] > 5)
        {
            var hits = new List<UiHit>();
            UiSystem.Of(game.App).RaycastAll(pointer.PixelOf(bubble), hits);
            Stuck = $"the finished {what}'s bubble ignores taps: at pixel {pointer.PixelOf(bubble)}, active {bubble.ActiveInHierarchy}, under the pointer {string.Join(", ", hits.Select(h => GameHost.PathOf(h.GameObject)))}";
        }

        return true;
    }

    private readonly Dictionary<string, int> bubbleTaps = new() { ["tray"] = 0, ["oven"] = 0 };

    /// <summary>Set when the floor ignores what a player does: a dead end.</summary>
    public string? Stuck { get; private set; }

    private bool TakeOut()
    {
        if (Stage.CheckEmptyStorage() < 0)
        {
            return false;
        }

        foreach (var oven in Kitchen.ovens)
        {
            if (oven.isDone && Kitchen.IsOvenAvailable(oven))
            {
                pointer.TapCentre(oven.GameObject);
                game.Advance(0.5);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A dough from the refrigerator onto a tray while two trays are free: prizes pile up there, and a full
    /// refrigerator turns the wheel away.
    /// </summary>
    private bool Unload()
    {
        var held = Enumerable.Range(0, Stage.GetRefrigeratorConditionCount()).Where(i => Stage.GetRefrigeratorCondition(i) > 0).ToList();
        if (held.Count == 0 || FreeTrays() < 2 || !Kitchen.IsRefrigeratorUnlocked || Kitchen.openRefrigeratorButton is not { } fridge)
        {
            return false;
        }

        if (!pointer.TapVisible(fridge))
        {
            return false;
        }

        game.Advance(0.5);
        if (PopupManager.instance.popup_DoughStorage is not { IsShowing: true } storage)
        {
            return true;
        }

        var dish = held.Select(storage.DishOf).FirstOrDefault(d => d is not null && d.IsDishEnabled());
        var taken = dish is not null && pointer.Click(dish._dishContent) && Step() && pointer.Click(dish.setButton);
        if (!taken)
        {
            pointer.Click(storage.closeButton);
        }

        game.Advance(0.5);
        return true;
    }

    private bool Step()
    {
        game.Step(10);
        return true;
    }

    /// <summary>The doughs on the trays that can be used, as (tray, bread, rung).</summary>
    private static List<(int Tray, int Bread, int Rung)> Doughs()
    {
        var list = new List<(int, int, int)>();
        var n = Math.Min(Kitchen.trays.Count, Stage.GetTrayCount());
        for (var i = 0; i < n; i++)
        {
            if (Kitchen.trays[i]._dough is { _isAvailable: true } d && d.breadDoughInfo is { } info)
            {
                list.Add((i, info.index, info.seasonalOrder));
            }
        }

        return list;
    }

    private static int FreeTrays()
    {
        var n = Math.Min(Kitchen.trays.Count, Stage.GetTrayCount());
        return Enumerable.Range(0, n).Count(i => Kitchen.trays[i]._dough is { _isAvailable: false });
    }

    private bool Merge()
    {
        // The highest pair first: it climbs towards the next recipe. A dough under a HUD button waits.
        var groups = Doughs().Where(d => !GameUtil.IsMaxBread(d.Rung, Stage.IsSeasonal)).GroupBy(d => d.Bread).Where(g => g.Count() >= 2)
            .OrderByDescending(g => g.First().Rung);
        foreach (var group in groups)
        {
            var seen = group.Select(d => (d.Tray, Pixel: pointer.VisiblePixel(Kitchen.trays[d.Tray]._dough!.GameObject))).Where(d => d.Pixel is not null).Take(2).ToList();
            if (seen.Count == 2)
            {
                pointer.Drag(seen[0].Pixel!.Value, seen[1].Pixel!.Value);
                game.Advance(0.7);
                return true;
            }
        }

        return false;
    }

    private bool Bake()
    {
        var oven = Kitchen.ovens.FirstOrDefault(o => o.IsEmpty && Kitchen.IsOvenAvailable(o) && o != Kitchen.constructingOven);
        if (oven is null)
        {
            return false;
        }

        var doughs = Doughs();
        if (doughs.Count == 0)
        {
            return false;
        }

        var level = Stage.Get_BreadLevel();
        var breadsAround = Stage.storageCondition.Sum(c => c.Item1 > 0 ? c.Item2 : 0)
            + Enumerable.Range(0, Stage.GetStandCount()).Sum(i => Math.Max(0, Stage.GetStandCondition(i).Item2));

        // A new recipe goes in at once, then a bread a quest asks to bake, sell or stock; otherwise the oven takes the lowest
        // dough when the trays run short or the stands will.
        var wanted = Wanted(QuestType.Bake);
        wanted.UnionWith(Wanted(QuestType.Sale));
        wanted.UnionWith(Wanted(QuestType.SetBread));
        wanted.UnionWith(DeliveryShort());
        var pick = doughs.Where(d => d.Rung > level).OrderByDescending(d => d.Rung).Select(d => (int?)d.Tray).FirstOrDefault()
            ?? doughs.Where(d => wanted.Contains(d.Bread)).Select(d => (int?)d.Tray).FirstOrDefault();
        if (pick is null && (FreeTrays() <= 1 || breadsAround < 4 * Stage.GetStandCount()))
        {
            var top = doughs.Max(d => d.Rung);
            pick = doughs.Where(d => d.Rung < top || doughs.Count(x => x.Rung == top) > 1).OrderBy(d => d.Rung).Select(d => (int?)d.Tray).FirstOrDefault()
                ?? (FreeTrays() == 0 ? doughs.OrderBy(d => d.Rung).First().Tray : null);
        }

        if (pick is not { } tray)
        {
            return false;
        }

        if (pointer.VisiblePixel(Kitchen.trays[tray]._dough!.GameObject) is not { } from || pointer.VisiblePixel(oven.GameObject) is not { } to)
        {
            return false;
        }

        pointer.Drag(from, to);
        game.Advance(0.3);
        return true;
    }

    /// <summary>Buys the next tray, else the next oven, when the coins cover it and none of its kind is being built.</summary>
    private bool BuildKitchen()
    {
        if (Kitchen.constructingTray is null && Kitchen.addTrayButton is { ActiveInHierarchy: true } addTray
            && Affordable(slotType.tray, Stage.GetTrayCount()))
        {
            pointer.TapCentre(addTray);
            return Buy();
        }

        if (Kitchen.constructingOven is null && Kitchen.addOvenButton is { ActiveInHierarchy: true } addOven
            && Affordable(slotType.oven, Stage.GetOvenCount()))
        {
            pointer.TapCentre(addOven);
            return Buy();
        }

        return false;
    }

    private static bool Affordable(slotType type, int order) =>
        TableManager.instance._dataSlot.GetInfo(type, order) is { } slot
        && UserData.instance.Get_Goods(slot.goodsType, Shown, false) >= slot.price
        && (slot.goodsType == goodsType.COIN || slot.price == 0);

    /// <summary>The purchase screen the tap opened: its buy button. Nothing opened is still one action spent.</summary>
    private bool Buy()
    {
        game.Advance(0.3);
        var buy = PopupManager.instance.popup_BuySlot;
        if (buy is { IsShowing: true } && pointer.Click(buy._addButton))
        {
            game.Advance(0.5);
        }

        return true;
    }

    /// <summary>
    /// Another row of the storage (opened from a stand) or of the refrigerator (from its door), by the add button at the
    /// end of its dishes, when a quest asks for one or the coins cover it twice over.
    /// </summary>
    private bool AddPlace(slotType type)
    {
        var storage = type == slotType.inventory;
        var count = storage ? Stage.GetStorageCount() : Stage.GetRefrigeratorConditionCount();
        var asked = Wanted(QuestType.AddSlot).Contains(storage ? 8021 : 8022);
        if (game.Host.Frames < nextPlaceTry[type] || TableManager.instance._dataSlot.GetInfo(type, count) is not { } slot || slot.goodsType != goodsType.COIN
            || UserData.instance.Get_Goods(slot.goodsType, Shown, false) < (asked ? slot.price : 2L * slot.price)
            || (!storage && (!Kitchen.IsRefrigeratorUnlocked || Kitchen.openRefrigeratorButton is null)))
        {
            return false;
        }

        // Tried at most once a game minute: the add button may be scrolled out of sight.
        nextPlaceTry[type] = game.Host.Frames + 3600;
        var opened = storage
            ? Store.stands.FirstOrDefault(st => st.order < Stage.GetStandCount() && st != Store.constructingStand) is { } stand && pointer.TapStoreClear(stand.GameObject)
            : pointer.TapVisible(Kitchen.openRefrigeratorButton!);
        if (!opened)
        {
            return false;
        }

        game.Advance(0.5);
        Popup_InventoryBase? screen = storage ? PopupManager.instance.popup_Inventory_Bread : PopupManager.instance.popup_DoughStorage;
        if (screen is not { IsShowing: true })
        {
            return true;
        }

        var add = screen.Rows.SelectMany(r => r._dishes).Select(d => d.addInventoryObj).FirstOrDefault(a => a is { ActiveInHierarchy: true });
        if (add is not null && !pointer.Clickable(add) && screen.scrollRect is { } list)
        {
            // The add button ends the list: the wheel brings it into view.
            pointer.Wheel(list.GameObject, -20);
        }

        if (add is null || !pointer.Click(add))
        {
            pointer.Click(screen.closeButton);
            return true;
        }

        Buy();
        if (PopupAnswers.Top == screen)
        {
            pointer.Click(screen.closeButton);
        }

        return true;
    }

    private readonly Dictionary<slotType, long> nextPlaceTry = new() { [slotType.inventory] = 0, [slotType.refrigerator] = 0 };

    private bool ConfirmStand()
    {
        if (Store.constructingStand is { ConstructState: ConstructState.Construct_Complete } stand)
        {
            return TapClear(stand.GameObject);
        }

        return false;
    }

    private bool TapClear(GameObject go)
    {
        if (!pointer.TapStoreClear(go))
        {
            return false;
        }

        game.Advance(0.5);
        return true;
    }

    private bool BuildStand()
    {
        if (Store.constructingStand is null && Store.addStandImage is { } add && add.GameObject.ActiveInHierarchy
            && Affordable(slotType.stand, Stage.GetStandCount()))
        {
            return TapClear(add.GameObject) && Buy();
        }

        return false;
    }

    /// <summary>Fills the emptiest stand with the dearest bread the storage can put there.</summary>
    private bool Stock()
    {
        var breads = TableManager.instance._dataBread;
        StandSlot? target = null;
        foreach (var stand in Store.stands)
        {
            if (stand.order >= Stage.GetStandCount() || stand == Store.constructingStand)
            {
                continue;
            }

            var capacity = stand.breadInfo?.amount ?? 4;
            var room = stand.isEmptyStand || (stand.breadAmount < capacity && Stage.storageCondition.Any(c => c.Item1 == stand.breadInfo!.index && c.Item2 > 0 && (c.Item3 == 1) == stand.isRoyal));
            if (room && (target is null || stand.breadAmount < target.breadAmount))
            {
                target = stand;
            }
        }

        var held = DeliveryKeep();
        if (target is null || !Stage.storageCondition.Any(c => c.Item1 > 0 && c.Item2 > 0 && !held.Contains(c.Item1)))
        {
            return false;
        }

        if (!pointer.TapStoreClear(target.GameObject))
        {
            return false;
        }

        game.Advance(0.5);
        var storage = PopupManager.instance.popup_Inventory_Bread;
        if (storage is not { IsShowing: true })
        {
            return true;
        }

        // A bread a sale or stocking quest asks for first, then the dearest; what the courier's order still needs stays in storage.
        var wanted = Wanted(QuestType.Sale);
        wanted.UnionWith(Wanted(QuestType.SetBread));
        var best = Enumerable.Range(0, Stage.storageCondition.Count)
            .Select(i => (Dish: storage.DishOf(i) as PopupItemBreadDish, Bread: Stage.storageCondition[i].Item1))
            .Where(d => d.Dish is not null && d.Dish.CanSetToStand() && !held.Contains(d.Bread))
            .OrderByDescending(d => wanted.Contains(d.Bread)).ThenByDescending(d => breads.GetInfo(d.Bread)?.price ?? 0).Select(d => d.Dish).FirstOrDefault();
        var opened = best is not null && pointer.Click(best._dishContent);
        game.Step(10);
        var set = opened && pointer.Click(best!.setButton);
        if (!set)
        {
            pointer.Click(storage.closeButton);
        }

        game.Advance(0.5);
        return true;
    }

    /// <summary>
    /// Opens the courier's order when one waits, has run out, or may be served from the storage (once a minute while
    /// it runs): the sheet itself is answered by the popup answers.
    /// </summary>
    private bool Deliver(double now)
    {
        var bubble = game.App.Scenes.FindObjectsOfType<Tuftwick.Game.Floor.Counter.BubbleDelivery>()
            .FirstOrDefault(b => b.Interactable && b.GameObject.ActiveInHierarchy);
        if (bubble is null)
        {
            return false;
        }

        // A settled order gives its breads back: it waits until the storage has room for them.
        var state = bubble._currentState;
        var room = Stage.storageCondition.Count(c => c.Item1 <= 0 || c.Item2 <= 0) >= Stage.GetDeliveryConditionKeys().Count();
        var due = state == Tuftwick.Game.Features.Deliveries.DeliveryBubbleState.NewDelivery
            || (state == Tuftwick.Game.Features.Deliveries.DeliveryBubbleState.DeliveryFail && room && now >= nextDeliveryLook)
            || (now >= nextDeliveryLook && Stage.GetDeliveryConditionKeys().Any(k => Stage.storageCondition.Any(c => c.Item1 == k && c.Item2 > 0)));
        if (!due)
        {
            return false;
        }

        nextDeliveryLook = now + 60;
        return TapClear(bubble.GameObject);
    }

    /// <summary>Taps litter lying on the street, one tap a call.</summary>
    private bool Sweep(double now, bool urgent)
    {
        // Litter waits its turn, unless a quest asks for it or the street fills up.
        if (Store.promotionManager?.trashes is not { Count: > 0 } trashes || (urgent && trashes.Count < 3 && !TrashQuestOpen()))
        {
            return false;
        }

        // A customer walking over the litter takes the tap: the player waits for the way to clear.
        if (now < sweepBlockedUntil)
        {
            return false;
        }

        var touches = trashes.Select(t => t.touchAmount).ToList();
        var litter = trashes.FirstOrDefault(t => pointer.TapStoreClear(t.GameObject));

        if (litter is null)
        {
            sweepBlockedUntil = now + 5;
            return false;
        }

        game.Advance(0.3);
        return true;
    }

    /// <summary>What the floor holds, for a report of where the player stood.</summary>
    public static string Describe()
    {
        var doughs = string.Join(' ', Doughs().Select(d => d.Rung));
        var ovens = string.Join(' ', Kitchen.ovens.Take(Stage.GetOvenCount()).Select(o => o.IsEmpty ? "-" : o.isDone ? "done" : $"{o.remainTime:0}s"));
        var stands = string.Join(' ', Store.stands.Take(Stage.GetStandCount()).Select(s => s.isEmptyStand ? "-" : $"{s.breadInfo!.seasonalOrder}x{s.breadAmount}"));
        var storage = string.Join(' ', Stage.storageCondition.Where(c => c.Item1 > 0 && c.Item2 > 0).Select(c => $"{TableManager.instance._dataBread.GetBreadOrder(c.Item1)}x{c.Item2}"));
        return $"last work {LastWork}; view {GameScene.instance.canvasCondition}; trays {Stage.GetTrayCount()} [{doughs}]; ovens [{ovens}]; stands [{stands}]; storage [{storage}]; coins {Coins}";
    }
}
