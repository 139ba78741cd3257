using System.Collections;
using com.zennox.lumoras;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>Screenshot sharing: writes the picture to the data folder, then opens the share dialog with it.</summary>
public sealed class LumorasNativeShare : SingletonMono<LumorasNativeShare>
{
    public const string FolderName = "datas";
    public const string FileName = "screencapture.jpg";

    /// <summary>JPEG quality, 0 to 100.</summary>
    private const int Quality = 90;

    public string CapturePath => Path.Combine(App.Platform.DataDirectory, FolderName, FileName);

    /// <summary>Shares <paramref name="texture"/>, or a capture of the screen when none is given.</summary>
    public void ShareTexture(string title, string desc, string url, SKBitmap? texture, Action<bool>? done = null)
    {
        if (texture is null)
        {
            ShareScreenShot(title, desc, url, done);
            return;
        }

        StartCoroutine(ShareRoutine(title, desc, url, () => SKImage.FromBitmap(texture), done));
    }

    public void ShareScreenShot(string title, string desc, string url, Action<bool>? done = null) =>
        StartCoroutine(ShareRoutine(title, desc, url, CaptureScreen, done));

    public void Share(string title, string desc, string url, string imagePath, Action<bool>? done = null)
    {
        if (DesktopRuntime.Of(App).IsEditor)
        {
            return;
        }

        LMCoreUtils.SocialShare(title, desc, url, imagePath, done);
    }

    /// <summary>The screen as drawn now, at the window's pixel size.</summary>
    public SKImage CaptureScreen() => App.CaptureScreen();

    private IEnumerator ShareRoutine(string title, string desc, string url, Func<SKImage> picture, Action<bool>? done)
    {
        var folder = Path.Combine(App.Platform.DataDirectory, FolderName);
        if (!Directory.Exists(folder))
        {
            Log.Info("create temp screenshot directory");
            Directory.CreateDirectory(folder);
        }

        // Waiting a frame lets the frame that asked for the share finish drawing first.
        yield return null;
        using (var image = picture())
        using (var data = image.Encode(SKEncodedImageFormat.Jpeg, Quality))
        {
            var temp = CapturePath + ".tmp";
            using (var file = File.Create(temp))
            {
                data.SaveTo(file);
            }

            File.Move(temp, CapturePath, overwrite: true);
        }

        yield return null;
        yield return new WaitForSecondsRealtime(0.2f);
        Share(title, desc, url, CapturePath, done);
    }
}
