using Tuftwick.Engine;
using Tuftwick.Game.Core.Debug;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The development panel, open, with the frame counter, as a development build places them.</summary>
internal sealed class DebugPanelScreen : GameScreen
{
    public override string Name => "debug-panel";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        var canvas = host.App.Scenes.Find("FrontCanvas")!.RectTransform;
        TestManager.Build(canvas).openButton!.OnClick.Invoke(host.App.Log);
        frame_count.Build(canvas);
    }
}
