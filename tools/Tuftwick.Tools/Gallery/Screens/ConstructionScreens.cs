using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The purchase of the last tray of the kitchen, priced in coins with a build time.</summary>
internal sealed class BuySlotScreen : GameScreen
{
    public override string Name => "buy-slot";

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        popups.ShowPopup_BuySlot(null, slotType.tray, GameConfig.Construct_Max_Tray - 1);
    }
}

/// <summary>The last tray under construction, with the video cut and the gem finish.</summary>
internal sealed class ConstructionScreen : GameScreen
{
    public override string Name => "construction";

    public override void Open(HeadlessHost host, string language)
    {
        PlayOnClearFloor(host, language);
        var kitchen = GameScene.instance.mergeManager!;
        var stage = UserData.instance.stageData;
        stage.trayCondition.RemoveAt(stage.trayCondition.Count - 1);
        kitchen.InitTray();
        kitchen.OnSlotBought(slotType.tray);
        host.Advance(0.5);
        PopupManager.instance.ShowPopup_Construction(kitchen.constructingTray!);
    }
}

/// <summary>The construction's gem confirmation over its screen.</summary>
internal sealed class ConstructionDangerScreen : GameScreen
{
    public override string Name => "construction-confirm";

    public override void Open(HeadlessHost host, string language)
    {
        new ConstructionScreen().Open(host, language);
        host.Advance(0.5);
        var screen = (Tuftwick.Game.Screens.Construction.Popup_Construction)PopupManager.instance.popup_Construct!;
        screen._costGemButton!.GameObject.GetComponent<Button>()!.Press();
    }
}
