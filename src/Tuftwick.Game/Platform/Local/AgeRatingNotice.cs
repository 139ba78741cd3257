using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The age-rating notice the splash button asks for (bridge command 1001): a small page of ours with a close button.</summary>
public sealed class AgeRatingNotice : Component
{
    public const string ObjectName = "AgeRatingNotice";

    private bool closing;

    public const string Title = "适龄提示 · Age rating: 8+";

    public const string Body =
        "本游戏适合8岁以上的玩家进入。\n" +
        "Tuftwick is a gentle bakery game for players aged 8 and up. It has no violence and no chat with strangers. " +
        "Things can be bought in the shop, and some rewards come from watching a short video; ask a parent first. " +
        "Take a break after an hour of play.";

    /// <summary>Opens the notice, or leaves the one already open.</summary>
    public static AgeRatingNotice Open()
    {
        var app = GameApp.Current;
        if (app.Scenes.Find(ObjectName)?.GetComponent<AgeRatingNotice>() is { IsDestroyed: false } open)
        {
            return open;
        }

        var root = LocalPage.Overlay(ObjectName, 31000, 150);
        var panel = LocalPage.Panel(root, "Panel", new Vector2(600, 560));
        var title = LocalPage.Place(panel, "Title", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(520, 60));
        LocalPage.Text(title, "Text", Title, 34, LocalPage.Rose);
        var body = LocalPage.Place(panel, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(520, 320));
        var label = LocalPage.Text(body, "Text", Body, 24, LocalPage.Cocoa);
        label.Alignment = Alignment.UpperLeft;
        var notice = root.GameObject.AddComponent<AgeRatingNotice>();
        LocalPage.ButtonWith(panel, "Close", "OK", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(220, 80), notice.Close);
        app.Log.Info("Age-rating notice opened");
        return notice;
    }

    public void Close()
    {
        // A second click in the frame the page goes away finds the same button.
        if (closing)
        {
            return;
        }

        closing = true;
        Destroy(GameObject);
        Log.Info("Age-rating notice closed");
    }
}
