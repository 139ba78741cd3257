using Tuftwick.Engine;
using Tuftwick.Game.Core;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The store view with the menu page open under the HUD's menu button.</summary>
internal sealed class MenuPageScreen : GameScreen
{
    public override string Name => "hud-menu";

    public override double SettleSeconds => 0.5;

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        Tuftwick.Game.UI.Popups.PopupManager.instance.KillAllPopup();
        GameScene.instance.UIManager!.hudTop_MenuPage!.Show();
    }
}

/// <summary>The kitchen with its HUD: the recipe book in the bottom bar and the boost button hurrying the bear.</summary>
internal sealed class KitchenHudScreen : GameScreen
{
    public override string Name => "kitchen";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        Tuftwick.Game.UI.Popups.PopupManager.instance.KillAllPopup();
        GameScene.instance.OnClickMove(Tuftwick.Model.Data.canvasCondition.Merge);
    }
}
