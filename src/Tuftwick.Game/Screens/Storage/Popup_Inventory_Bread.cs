/*
 * Binds the shared storage rules to the stage's storage cells: their count, dish type, name, quest
 * index, and the calls that add or empty them. ShowPopup records the target cell order and opens
 * the list. The SetBread guide is checked again after opening and after closing.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>The bread storage, opened for one stand: its dishes put their bread on that stand.</summary>
public sealed class Popup_Inventory_Bread : Popup_InventoryBase
{
    public override slotType slotType => slotType.inventory;

    /// <summary>
    /// Read from the stage on each call, so a redraw after a purchase sees the new count.
    /// </summary>
    public override int slotCount => UserData.instance.stageData.GetStorageCount();

    public override int desIndex => TextIds.StorageWord;

    public void ShowPopup(int order)
    {
        // Set before opening, because OnOpenPopup hands this screen to its rows as it fills them.
        targetOrder = order;
        OnOpenPopup();
    }

    /// <summary>World position of the dish showing cell <paramref name="order"/>; zero when its row is not there.</summary>
    public Vector2 GetDishPosition(int order)
    {
        // Three cells to a row: order 7 gives row 2 and, by the remainder, dish 1. Unlike DishOf,
        // this also accepts a row that is hidden but still listed.
        var row = order / 3;
        if (row < 0 || row >= Rows.Count)
        {
            return Vector2.Zero;
        }

        var p = Rows[row]._dishes[order % 3].Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public override void OpenCB()
    {
        base.OpenCB();
        CheckGuide();
    }

    protected override PopupItemDish MakeDish(Transform parent, string name) => PopupItemBreadDish.Make(parent, name);

    protected override int QuestSlotIndex => GameConfig.SlotStorageIndex;

    protected override void AddCellToStage() => UserData.instance.stageData.AddStorageTray();

    protected override void RemoveCellsFromStage(List<int> orders) => UserData.instance.stageData.RemoveStorageCondition(orders);

    protected override void HideFloorGuide()
    {
        if (Core.GameScene.Exists)
        {
            Core.GameScene.instance.storeManager?.HideStandGuide();
        }
    }

    protected override void KillInventory()
    {
        base.KillInventory();
        // Runs after the base has put back a lifted dish and hidden the rows.
        CheckGuide();
    }

    private static void CheckGuide()
    {
        // The quest manager is optional here; without one there is no guide to check.
        if (QuestManager.Exists)
        {
            ((IQuestBoard)QuestManager.instance).CheckGuide(QuestType.SetBread);
        }
    }
}
