/*
 * Binds the shared storage rules to the stage's refrigerator cells: their count, dish type, name,
 * quest index, and the calls that add or empty them. Opening needs no target, so targetOrder keeps
 * its initial -1.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>The refrigerator: spare doughs, each of which can go back onto the merge board.</summary>
public sealed class Popup_Inventory_Dough : Popup_InventoryBase
{
    public override slotType slotType => slotType.refrigerator;

    /// <summary>
    /// Asked of the stage each time, so the rows and the purchase popup work from the current
    /// count.
    /// </summary>
    public override int slotCount => UserData.instance.stageData.GetRefrigeratorConditionCount();

    public override int desIndex => TextIds.RefrigeratorWord;

    public void ShowPopup() => OnOpenPopup();

    protected override PopupItemDish MakeDish(Transform parent, string name) => PopupItemDoughDish.Make(parent, name);

    protected override int QuestSlotIndex => GameConfig.SlotRefrigeratorIndex;

    protected override void AddCellToStage() => UserData.instance.stageData.AddRefrigeratorCondition();

    protected override void RemoveCellsFromStage(List<int> orders) => UserData.instance.stageData.RemoveRefrigeratorCondition(orders);

    protected override void HideFloorGuide()
    {
        // Opening also works with no game scene or merge manager; the guide is then left alone.
        if (GameScene.Exists)
        {
            GameScene.instance.mergeManager?.HideRefrigeratorGuide();
        }
    }
}
