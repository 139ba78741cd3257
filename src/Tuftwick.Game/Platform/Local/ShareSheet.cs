using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>
/// Our share sheet in place of the phone's: open the picture, copy its path, or cancel. It answers once, and a share is
/// reported only when the player chose one of the first two.
/// </summary>
public sealed class ShareSheet : Component
{
    public const string ObjectName = "ShareSheet";

    private string imagePath = "";
    private Action<bool>? done;

    public string ShareText { get; private set; } = "";

    /// <summary>Opens the sheet; one still open is answered as cancelled first.</summary>
    public static ShareSheet Open(string text, string imagePath, Action<bool>? done)
    {
        var app = GameApp.Current;
        app.Scenes.Find(ObjectName)?.GetComponent<ShareSheet>()?.Cancel();

        var root = LocalPage.Overlay(ObjectName, 31000, 150);
        var sheet = root.GameObject.AddComponent<ShareSheet>();
        sheet.ShareText = text;
        sheet.imagePath = imagePath;
        sheet.done = done;

        var panel = LocalPage.Panel(root, "Panel", new Vector2(620, 560));
        var title = LocalPage.Place(panel, "Title", new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(520, 56));
        LocalPage.Text(title, "Text", "Share", 34, LocalPage.Rose);
        var body = LocalPage.Place(panel, "Body", new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(540, 120));
        LocalPage.Text(body, "Text", text, 22, LocalPage.Cocoa).Alignment = Alignment.UpperLeft;
        var path = LocalPage.Place(panel, "Path", new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(540, 50));
        LocalPage.Text(path, "Text", imagePath, 18, LocalPage.Cocoa);
        var buttons = new Vector2(220, 76);
        LocalPage.ButtonWith(panel, "Open", "Open", new Vector2(0.5f, 0), new Vector2(-120, 130), buttons, sheet.OpenPicture);
        LocalPage.ButtonWith(panel, "CopyPath", "Copy path", new Vector2(0.5f, 0), new Vector2(120, 130), buttons, sheet.CopyPath);
        LocalPage.ButtonWith(panel, "Cancel", "Cancel", new Vector2(0.5f, 0), new Vector2(0, 36), buttons, sheet.Cancel);
        return sheet;
    }

    /// <summary>What opens the picture; the system's file opener by default.</summary>
    public ISystemProgram Program { get; set; } = new SystemProgram();

    public void OpenPicture()
    {
        var opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";
        // Only the file just written is handed over, as one argument, so nothing else can be opened through the sheet.
        var shared = File.Exists(imagePath) && Program.Start(opener, [Path.GetFullPath(imagePath)]);
        if (!shared)
        {
            Log.Warning("The picture could not be opened: " + imagePath);
        }

        Finish(shared);
    }

    public void CopyPath()
    {
        App.Platform.SetClipboardText(imagePath);
        Finish(true);
    }

    public void Cancel() => Finish(false);

    private void Finish(bool shared)
    {
        var answer = done;
        done = null;
        Destroy(GameObject);
        answer?.Invoke(shared);
    }
}
