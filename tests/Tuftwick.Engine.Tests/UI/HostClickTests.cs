/*
 * Drives a headless window through a button click and checks both the computed click point and the
 * refusal to click a covered control. Objects are built inside app.Enter(), and one host step runs
 * before the first point is asked for. PointToClick turns a control's name into window pixels,
 * which ClickScreen takes directly, while Click takes canvas units.
 */
using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class HostClickTests
{
    [Fact]
    public void A_scripted_player_clicks_by_name_in_a_wide_window_and_is_refused_a_covered_control()
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 1000, ScreenHeight = 1280 });
        var app = host.App;
        Button close;
        using (app.Enter())
        {
            var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
            var go = new GameObject("Close", canvas.Transform, ui: true);
            go.RectTransform.Place(new Vector2(1, 1), new Vector2(-20, -20), new Vector2(80, 80));
            go.AddComponent<Image>();
            close = go.AddComponent<Button>();
        }

        var clicks = 0;
        close.OnClick.AddListener(() => clicks++);
        var ui = UiSystem.Of(app);
        host.Step();

        // The canvas sits between side bars: its top-right control is 140 pixels in from the window's edge.
        var p = ui.PointToClick("Canvas/Close");
        Assert.Equal(new Vector2(1000 - 140 - 20 - 40, 20 + 40), p);
        host.ClickScreen(p.X, p.Y);
        // Canvas units count y upwards and leave out the side bars, so (660, 1220) is the same
        // spot as window pixel (660 + 140, 1280 - 1220) = (800, 60). Each of the two calls
        // therefore adds one click.
        host.Click(720 - 60, 1280 - 60);
        Assert.Equal(2, clicks);

        using (app.Enter())
        {
            var popup = new GameObject("Popup", ui: true).AddComponent<Canvas>();
            // The higher order puts this canvas in front of the first. Its image is only partly
            // opaque, yet it still counts as cover.
            popup.SortingOrder = 10;
            var dim = new GameObject("Dim", popup.Transform, ui: true);
            dim.RectTransform.Stretch();
            dim.AddComponent<Image>().Color = new SKColor(0x2E, 0x1A, 0x22, 0xAD);
        }

        var refused = Assert.Throws<InvalidOperationException>(() => ui.PointToClick("Close"));
        Assert.Contains("covered by Popup/Dim", refused.Message, StringComparison.Ordinal);
    }
}
