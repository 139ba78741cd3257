using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>Rebuilds the bakery around a loaded save, so the game runs on as after a restart with it.</summary>
public static class LoadedGame
{
    public static void Rebuild()
    {
        var scene = GameScene.instance;
        var hud = scene.UIManager;
        hud?.InitSNGManager();
        hud?.InitConditionButtons();
        if (scene.isSeasonal)
        {
            // The switch to the main stage rebuilds it.
            scene.ChangeScene();
        }
        else
        {
            // The loaded save lands in the store view, so the boutique's field and HUD must not stay up over it.
            scene.gameFieldManager?.boutiqueManager?.KillField(false);
            scene.InitStage(true, false, -1);
            scene.SetCanvasCondition(canvasCondition.Store);
            hud?.MoveHUDTopBase(true);
            hud?.ShowGoodsUI();
        }

        PopupManager.instance.KillAllPopup();
    }
}
