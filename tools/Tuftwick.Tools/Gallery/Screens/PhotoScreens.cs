/*
 * Pictures the two steps of taking a photo, the viewfinder and the preview, each over a store view
 * cleared of popups. The preview screen takes a real capture of the running game.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Screens.Photo;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The viewfinder over the store view.</summary>
internal sealed class ViewfinderScreen : GameScreen
{
    public override string Name => "photo-viewfinder";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        PopupManager.instance.KillAllPopup();
        PopupManager.instance.ShowPopup_ScreenShot();
    }
}

/// <summary>The preview of a photo just taken of the store view.</summary>
internal sealed class PhotoPreviewScreen : GameScreen
{
    public override double SettleSeconds => 1;

    public override string Name => "photo-preview";

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var popups = PopupManager.instance;
        popups.KillAllPopup();
        // Time is advanced and pending sprite rescaling awaited before the capture. The capture is
        // an argument, so it is taken before the preview popup opens.
        host.Advance(1);
        SpriteLibrary.Of(host.App).WaitForRescale();
        popups.ShowPopup_TakePicture(PhotoCapture.Square(host.App, new SkiaSharp.SKPointI(60, 340), 600));
    }
}
