/*
 * Decides, for each quest type, which object on the floor the guide's hand points at.
 * QuestGuideHandler runs a module through ActivateModule; the module reads the current kitchen,
 * store or player state and asks the handler for a hand. When the needed object is in another
 * view, KitchenCheck or StoreCheck places a leading hand instead and the module stops. Set-bread
 * hands over to bake, and bake to merge, when the earlier product is missing. The modules remember
 * nothing between runs, so each check looks afresh.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using static Tuftwick.Game.Features.Quests.QuestGuideHandler;

namespace Tuftwick.Game.Features.Quests;

/// <summary>What one quest type's guide looks at and points to.</summary>
public abstract class QuestGuideBase(QuestGuideHandler handler)
{
    protected QuestGuideHandler _handler = handler;

    protected static MergeManager? Merge => GameScene.Exists ? GameScene.instance.mergeManager : null;

    protected static StoreManager? Store => GameScene.Exists ? GameScene.instance.storeManager : null;

    protected static QuestInfo? Quest(int questIndex) => TableManager.instance._dataQuest.GetInfo(questIndex);

    /// <summary>The hand that leads to the kitchen, when another view shows; true when it was placed.</summary>
    protected bool KitchenCheck() => _handler.MoveCanvasGuide(canvasCondition.Merge, storeCondition.None);

    /// <summary>
    /// Inside the store, None accepts whichever zone shows, while another zone gets a swipe hand
    /// until it is reached. False means only that no leading hand was needed: a missing scene and
    /// the boutique give it too.
    /// </summary>
    protected bool StoreCheck(storeCondition zone) => _handler.MoveCanvasGuide(canvasCondition.Store, zone);

    /// <summary>
    /// A run adds at most one hand, directly or through the module it hands over to. It leaves
    /// older hands in place; clearing them is up to the handler's DeleteGuide.
    /// </summary>
    public virtual void GuideQuest(int questIndex)
    {
    }

    public virtual void GuideExit()
    {
    }
}

/// <summary>Two doughs of one level to merge, else the boost button while a tray is free.</summary>
public sealed class MergeQuestGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    /// <summary>Looked for below any bread's order when the quest takes any bread.</summary>
    private const int AnyOrder = 99;

    public override void GuideQuest(int questIndex)
    {
        if (Merge is not { } merge || Quest(questIndex) is not { } quest)
        {
            return;
        }

        var bread = TableManager.instance._dataBread.GetInfo(quest.questSort);
        // An order of 5 searches with 3 and an order of 2 with 0. An order of 1 gives -1, which
        // skips the search and leaves the pair empty, so the boost branch is tried.
        var below = bread is null ? AnyOrder : bread.seasonalOrder - 2;
        var pair = below >= 0 ? merge.GetMergeableTray(below) : [];
        if (pair.Count == 2)
        {
            if (KitchenCheck())
            {
                return;
            }

            merge.StopShowMergeableTray();
            if (merge.GetTrayObject(pair[0]) is { } from && merge.GetTrayObject(pair[1]) is { } to)
            {
                _handler.DragHand(from, to);
            }
        }
        else if (merge.GetEmptyTray() >= 0)
        {
            // With neither a pair nor a free tray, this is not reached and no hand shows.
            if (KitchenCheck())
            {
                return;
            }

            merge.StopShowMergeableTray();
            _handler.SetHandAt(HandParent.BottomUI, "BoostButton", "Down");
        }
    }
}

/// <summary>The finished oven, else the tray holding the dough to drag into a free oven, else the merge guide.</summary>
public sealed class BakeQuestGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    public override void GuideQuest(int questIndex)
    {
        if (Merge is not { } merge || Quest(questIndex) is not { } quest)
        {
            return;
        }

        var bread = quest.questSort;
        var oven = merge.GetOvenByBread(bread);
        if (oven >= 0)
        {
            // The done test comes first, so a player is not led to the kitchen while the bread is
            // still baking.
            if (merge.ovens[oven].isDone && !KitchenCheck())
            {
                _handler.SetHandAt(HandParent.InGame, merge.ovens[oven].GameObject, "Down");
            }

            // Leaves for an unfinished oven as well, so no second dough is suggested for a bread
            // already in an oven.
            return;
        }

        if (KitchenCheck())
        {
            return;
        }

        var tray = merge.GetTrayByBread(bread);
        if (tray < 0)
        {
            // This makes Merge the running module, so the handler's CheckQuestGuide(QuestType)
            // then reacts to Merge. That re-run starts again from the quest's own type: a
            // set-bread quest passes through set-bread and bake before it reaches merge.
            _handler.ActivateModule(QuestType.Merge, questIndex);
            return;
        }

        var empty = merge.GetEmptyOven();
        // While no oven is free there is nowhere to drag to, and no hand shows.
        if (empty >= 0 && merge.GetTrayObject(tray) is { } from)
        {
            _handler.DragHand(from, merge.ovens[empty].GameObject);
        }
    }
}

/// <summary>The dish of the bread in storage, else the last empty stand, else the bake guide.</summary>
public sealed class SetBreadQuestGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    public override void GuideQuest(int questIndex)
    {
        if (Quest(questIndex) is not { } quest)
        {
            return;
        }

        var bread = quest.questSort;
        var dish = UserData.instance.stageData.GetBreadStorageIndex(bread);
        if (dish < 0)
        {
            _handler.ActivateModule(QuestType.Bake, questIndex);
            return;
        }

        // Tried before the store check, so a dish object that is found wins over a hand leading to
        // the store.
        if (UI.Popups.PopupManager.instance.BreadStorageDish(dish) is { } dishObject)
        {
            _handler.SetHandAt(HandParent.FrontUI, dishObject, "Left");
            return;
        }

        if (StoreCheck(storeCondition.None))
        {
            return;
        }

        // A negative stand index means none is empty, and the guide then stays silent.
        if (Store is { } store && store.GetEmptyStand() is var stand and >= 0 && store.GetStand(stand) is { } slot)
        {
            _handler.SetHandAt(HandParent.InGame, slot._image?.GameObject ?? slot.GameObject, "Down");
        }
    }
}

/// <summary>Only a milk quest: the milk bubble, while milk can be offered.</summary>
public sealed class SaleQuestGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    /// <summary>The bread grade of milk.</summary>
    public const int MilkGrade = 3;

    public override void GuideQuest(int questIndex)
    {
        // A bread missing from the table fails this pattern too, so it ends the guide just like
        // another grade.
        if (Quest(questIndex) is not { } quest || TableManager.instance._dataBread.GetInfo(quest.questSort) is not { grade: MilkGrade })
        {
            return;
        }

        // StoreCheck places a hand as a side effect, so it must stay behind the milk test;
        // swapped, the player would be led to the sale zone with no milk to offer.
        if (Store?.saleManager is not { IsMilkAvailable: true } || StoreCheck(storeCondition.Sale))
        {
            return;
        }

        if (!UI.Popups.PopupManager.instance.IsMilkOfferOpen)
        {
            _handler.SetHandAt(HandParent.InGame, "MilkBubbleButton", "Down");
        }
    }
}

/// <summary>Only the tray slot: the add-tray button, or the built tray waiting to be confirmed.</summary>
public sealed class AddSlotQuestGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    public override void GuideQuest(int questIndex)
    {
        if (Merge is not { } merge || Quest(questIndex) is not { } quest)
        {
            return;
        }

        // An unknown item gives null here, which differs from tray and ends the guide.
        if (TableManager.instance._dataItem.GetInfo(quest.questSort)?.GetSlotType() != slotType.tray)
        {
            return;
        }

        var building = merge.constructingTray;
        // A tray still being built needs no tap, so this test precedes KitchenCheck and its
        // leading hand.
        if (building?.ConstructState == ConstructState.Constructing || KitchenCheck())
        {
            return;
        }

        if (building is null)
        {
            _handler.SetHandAt(HandParent.InGame, "AddTray", "Down");
        }
        else if (building.ConstructState == ConstructState.Construct_Complete)
        {
            _handler.SetHandAt(HandParent.InGame, building.GameObject, "Down");
        }
    }
}

/// <summary>The first litter left in the street.</summary>
public sealed class TrashQuestGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    public override void GuideQuest(int questIndex)
    {
        // Litter is looked up first, so with none left the player is not led to the street.
        if (Store?.promotionManager?.GetRemainTrash() is not { } trash || StoreCheck(storeCondition.Promotion))
        {
            return;
        }

        _handler.SetHandAt(HandParent.InGame, trash.GameObject, "Left");
    }
}

/// <summary>The boost button, in the street.</summary>
public sealed class PromotionGuide(QuestGuideHandler handler) : QuestGuideBase(handler)
{
    public override void GuideQuest(int questIndex)
    {
        // True means a hand already leads to the street, and the boost hand waits for a later run.
        if (!StoreCheck(storeCondition.Promotion))
        {
            _handler.SetHandAt(HandParent.BottomUI, "BoostButton", "Down");
        }
    }
}
