using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The bread storage opened for the first stand, with a dish's buttons showing.</summary>
internal sealed class BreadStorageScreen : GameScreen
{
    public override string Name => "storage-bread";

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        UserData.instance.stageData.SetStandCondition(0, -1, 0, false);
        popups.ShowPopup_BreadStorage(0);
        host.Advance(0.5);
        popups.popup_Inventory_Bread!.DishOf(1)!.OnDishClicked();
    }
}

/// <summary>The bread storage in trash mode with two dishes marked.</summary>
internal sealed class BreadStorageTrashScreen : GameScreen
{
    public override string Name => "storage-bread-trash";

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        popups.ShowPopup_BreadStorage(0);
        host.Advance(0.5);
        var screen = popups.popup_Inventory_Bread!;
        screen.OnOffTrashMode(true);
        screen.DishOf(1)!.OnDishClicked();
        screen.DishOf(3)!.OnDishClicked();
    }
}

/// <summary>The question before the marked cells are thrown away.</summary>
internal sealed class BreadStorageTrashConfirmScreen : GameScreen
{
    public override string Name => "storage-bread-trash-confirm";

    public override void Open(HeadlessHost host, string language)
    {
        new BreadStorageTrashScreen().Open(host, language);
        PopupManager.instance.popup_Inventory_Bread!.OpenDangerPopup(null);
    }
}

/// <summary>The refrigerator with seven cells,, the buy-a-cell dish after them.</summary>
internal sealed class RefrigeratorScreen : GameScreen
{
    public override string Name => "storage-refrigerator";

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        var stage = UserData.instance.stageData;
        stage.refrigeratorCondition.RemoveRange(7, stage.refrigeratorCondition.Count - 7);
        popups.ShowPopup_DoughStorage();
        host.Advance(0.5);
    }
}
