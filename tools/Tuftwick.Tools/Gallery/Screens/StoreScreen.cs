using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The store view with its HUD on the prepared save, once start-up has finished and the first popups are closed.</summary>
internal sealed class StoreScreen : GameScreen
{
    public override string Name => "store";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        host.Advance(1);
        Tuftwick.Game.UI.Popups.PopupManager.instance.KillAllPopup();
    }
}
