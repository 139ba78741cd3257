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
            // TODO(#10): the boutique field goes first when the boutique view is showing (BoutiqueManager.KillField(false)).
            scene.InitStage(true, false, -1);
            scene.SetCanvasCondition(canvasCondition.Store);
            hud?.MoveHUDTopBase(true);
            hud?.ShowGoodsUI();
        }

        PopupManager.instance.KillAllPopup();
    }
}
