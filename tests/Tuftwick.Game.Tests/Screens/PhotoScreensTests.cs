/*
 * Takes pictures through the viewfinder, then saves and shares them from the preview, in a hosted
 * game whose files go to a temporary directory. Firing the viewfinder hides its controls for the
 * capture and then opens the preview; the preview writes a PNG to the album folder or opens the
 * share sheet. Input is queued on the host and takes effect only as frames are stepped, so the
 * helpers mix the two in a fixed order. Other tests call the size, battery and capture code
 * directly.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Game.Screens.Photo;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The viewfinder and the preview as a player uses them: drag, fire, save a real PNG, share through our sheet.</summary>
public sealed class PhotoScreensTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so tests never share saved data or
    /// album files.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("tuftwick-photo-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declaration has already disposed the
    /// host that worked in this directory.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>Fires a capture, closes the popup in the frame its parts are hidden for it, and opens it again.</summary>
    private static void CloseMidCapture(GameHost game, Tuftwick.Game.UI.Popups.PopupBase popup, Button fire, Action reopen)
    {
        game.Click(GameHost.PathOf(fire.GameObject));
        // Proves that the close below really falls inside the capture: the button has been hidden
        // by the click and has not come back yet.
        Assert.False(fire.GameObject.ActiveInHierarchy);
        popup.ClosePopup();
        // Lets frames pass while the popup is closed, so that what is left of the broken-off
        // capture meets a closed popup before it is opened again.
        game.Step(2);
        reopen();
        game.Step(30);
    }

    /// <summary>A floor with the viewfinder open on it.</summary>
    private GameHost OpenFinder(out Popup_ScreenShot finder)
    {
        // The caller owns the returned host and has to dispose it.
        var game = GameHost.OnClearFloor(new GameHostOptions { DataDirectory = dataDir });
        game.Popups.ShowPopup_ScreenShot();
        game.Step(30);
        finder = game.Popups.popup_ScreenShot!;
        return game;
    }

    /// <summary>Drags the frame from its centre towards a window pixel; gives where its centre stays.</summary>
    private static Vector2 DragFrameTo(GameHost game, Popup_ScreenShot finder, float x, float y)
    {
        var ui = UiSystem.Of(game.App);
        var from = ui.ScreenCenterOf(finder.captureArea!.GameObject);
        // The pointer is moved onto the frame before it is pressed, and a frame is stepped between
        // press and drag, so the press lands on the frame and the movement counts as a drag from
        // there.
        game.Host.Enqueue(InputEvent.Move(from.X, from.Y));
        game.Host.Enqueue(InputEvent.Down(from.X, from.Y));
        game.Step();
        game.Host.Enqueue(InputEvent.Move(x, y));
        game.Step(2);
        game.Host.Enqueue(InputEvent.Up(x, y));
        game.Step();
        // Measured after the release, so the result is where the frame came to rest within its
        // limits, not where the pointer went.
        return ui.ScreenCenterOf(finder.captureArea.GameObject);
    }

    [Fact]
    public void A_viewfinder_closed_during_its_capture_takes_a_photo_when_opened_again()
    {
        using var game = OpenFinder(out var finder);
        CloseMidCapture(game, finder, finder.captureButton!, game.Popups.ShowPopup_ScreenShot);
        // Would miss if the broken-off capture had left the button hidden.
        game.Click(GameHost.PathOf(finder.captureButton!.GameObject));
        game.Step(40);
        Assert.True(game.Popups.popup_TakePicture!.IsShowing);
    }

    [Fact]
    public void A_preview_closed_during_its_capture_comes_back_with_its_buttons_and_saves()
    {
        using var game = new GameHost(new GameHostOptions { DataDirectory = dataDir });
        // Points the album into the temporary directory before anything is saved, so the test
        // leaves nothing in a real picture folder.
        PhotoAlbum.Of(game.App).Folder = Path.Combine(dataDir, "Pictures", PhotoAlbum.AlbumName);
        game.StartPlay();
        game.Popups.KillAllPopup();
        // Makes a new image for each opening, so the second preview does not depend on what the
        // first did with its picture.
        SKImage Picture() => SKImage.FromBitmap(new SKBitmap(8, 8));
        game.Popups.ShowPopup_TakePicture(Picture());
        game.Step(30);
        var preview = game.Popups.popup_TakePicture!;
        CloseMidCapture(game, preview, preview._saveButton!, () => game.Popups.ShowPopup_TakePicture(Picture()));
        Assert.All(new[] { preview._retakeButton!, preview._saveButton!, preview._shareButton!, preview.closeButton! }, b => Assert.True(b.GameObject.ActiveInHierarchy));
        game.Click(GameHost.PathOf(preview._saveButton!.GameObject));
        game.Step(5);
        Assert.NotNull(preview.LastSavedPath);
    }

    [Fact]
    public void A_photo_is_dragged_to_a_corner_taken_saved_to_the_album_and_shared_once()
    {
        using var game = OpenFinder(out var finder);
        var album = Path.Combine(dataDir, "Pictures", PhotoAlbum.AlbumName);
        PhotoAlbum.Of(game.App).Folder = album;

        // Dragging far past the top-left corner leaves the frame whole on screen.
        var centre = DragFrameTo(game, finder, -500, -500);
        // The same lower limit holds on both axes: at the corner the centre stops at finder.min,
        // with the whole frame still visible.
        Assert.Equal(finder.min, centre.X, 1);
        Assert.Equal(finder.min, centre.Y, 1);

        game.Click(GameHost.PathOf(finder.captureButton!.GameObject));
        game.Step(40);
        var preview = game.Popups.popup_TakePicture!;
        Assert.False(finder.IsShowing);
        Assert.True(preview.IsShowing);
        // The cut-out picture is as wide as the frame, with the fraction dropped.
        Assert.Equal((int)finder.areaSize, preview._capturedTexture!.Width);

        game.Click(GameHost.PathOf(preview._saveButton!.GameObject));
        game.Step(5);
        var saved = Assert.Single(Directory.GetFiles(album));
        Assert.Matches(@"Tuftwick_\d{14}\.png$", saved);
        using (var png = SKBitmap.Decode(saved))
        {
            // The saved file is as wide as the screen, unlike the captured texture, which has only
            // the frame's width.
            Assert.Equal(game.App.Screen.Width, png.Width);
        }

        var picture = preview._saveTexture;
        game.Click(GameHost.PathOf(preview._shareButton!.GameObject));
        game.Step(5);
        // Sharing after a save uses the picture already made and does not render another.
        Assert.Same(picture, preview._saveTexture);
        // Read with the sheet already open, so the rise by one belongs to the choice made in it.
        var shares = UserData.instance.othersData.snsShareCount;
        game.Click("ShareSheet/Panel/CopyPath");
        game.Step(30);

        Assert.Equal(shares + 1, UserData.instance.othersData.snsShareCount);
        Assert.True(File.Exists(game.App.Platform.GetClipboardText()));
        Assert.True(preview._dangerPopup!.IsShowing);
    }

    [Fact]
    public void A_window_resized_under_the_viewfinder_keeps_the_frame_whole_and_takes_its_new_size()
    {
        using var game = OpenFinder(out var finder);
        game.Host.Resize(900, 1000);
        game.Step(5);
        // The expected side comes from the same function the theory below pins, here for the new
        // window size.
        var side = Popup_ScreenShot.SideFor(finder.initSize, finder.fixScreenSize, 900, 1000);
        Assert.Equal(side, finder.areaSize, 1);

        var centre = DragFrameTo(game, finder, 5000, 5000);
        // The limit to the right is the edge of the game area, which may lie inside the window;
        // the limit below is the window's height of 1000. Each is half a side away from the
        // centre.
        Assert.Equal(SceneRenderer.GameArea(game.App.Screen).Right - (side / 2), centre.X, 1);
        Assert.Equal(1000 - (side / 2), centre.Y, 1);

        game.Click(GameHost.PathOf(finder.captureButton!.GameObject));
        game.Step(40);
        Assert.Equal((int)side, game.Popups.popup_TakePicture!._capturedTexture!.Width);
    }

    [Fact]
    public void In_a_wide_window_the_frame_stays_on_the_game_between_the_side_bars()
    {
        using var game = OpenFinder(out var finder);
        game.Host.Resize(1200, 900);
        game.Step(5);
        var area = SceneRenderer.GameArea(game.App.Screen);
        var half = finder.areaSize / 2;

        // A height of 450 is the middle of the window, so only the horizontal limit comes into
        // play.
        Assert.Equal(area.Right - half, DragFrameTo(game, finder, 5000, 450).X, 1);
        Assert.Equal(area.Left + half, DragFrameTo(game, finder, -5000, 450).X, 1);
    }

    [Fact]
    public void A_photo_is_of_the_game_alone_wherever_the_window_draws_it()
    {
        using var game = GameHost.OnClearFloor(new GameHostOptions { DataDirectory = dataDir });
        game.Step(5);
        // The reference picture, taken before the renderer's base is moved.
        using var plain = PhotoCapture.Screen(game.App);

        // The window draws the game between side bars by moving the renderer's base.
        var scene = SceneRenderer.Of(game.App);
        var placed = SKMatrix.CreateTranslation(155, 0);
        scene.BaseMatrix = placed;
        using var placedShot = PhotoCapture.Screen(game.App);

        // Capturing may set the base aside while it draws but has to put it back, or the window
        // would draw the next frame in the wrong place.
        Assert.Equal(placed, scene.BaseMatrix);
        using var a = SKBitmap.FromImage(plain);
        using var b = SKBitmap.FromImage(placedShot);
        // If the shift of 155 pixels reached the photo, these points would show what lies 155
        // pixels to their left.
        foreach (var (x, y) in new[] { (2, 2), (60, 300), (360, 640), (700, 1200) })
        {
            Assert.Equal(a.GetPixel(x, y), b.GetPixel(x, y));
        }
    }

    [Fact]
    public void A_cancelled_share_counts_nothing()
    {
        using var game = GameHost.OnClearFloor(new GameHostOptions { DataDirectory = dataDir });
        game.Popups.ShowPopup_TakePicture(SKImage.Create(new SKImageInfo(8, 8)));
        game.Step(30);
        var preview = game.Popups.popup_TakePicture!;
        // Read before the sheet opens, so a count made by merely opening it would be caught too.
        var shares = UserData.instance.othersData.snsShareCount;
        game.Click(GameHost.PathOf(preview._shareButton!.GameObject));
        game.Step(5);
        game.Click("ShareSheet/Panel/Cancel");
        game.Step(5);

        Assert.Equal(shares, UserData.instance.othersData.snsShareCount);
        Assert.False(preview._dangerPopup!.IsShowing);
    }

    /// <summary>
    /// In these rows the smaller of the two ratios decides. 1080 by 2400 gives 1.5 by width and
    /// 1.875 by height, so 600 becomes 900; 1440 by 1920 gives 2 and 1.5, so the height decides and
    /// the side is 900 again.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 900)]
    [InlineData(1440, 1920, 900)]
    [InlineData(720, 1280, 600)]
    public void The_frame_scales_by_width_on_a_taller_screen_and_by_height_otherwise(int width, int height, float side) =>
        Assert.Equal(side, Popup_ScreenShot.SideFor(new Vector2(600, 600), new Vector2(720, 1280), width, height), 2);

    /// <summary>
    /// Segments round up: a full battery shows 4, half shows 2, and 0.1, which is only 0.4 of a
    /// segment, still lights one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, "50%")]
    [InlineData(1f, 4, "100%")]
    [InlineData(0.1f, 1, "10%")]
    public void The_battery_shows_its_segments_and_percent(float level, int segments, string text)
    {
        using var game = GameHost.Playing();
        var finder = game.Popups.popup_ScreenShot!;
        finder.ShowBattery(level);
        Assert.Equal(segments, finder.Batterys.Count(b => b.GameObject.ActiveSelf));
        Assert.Equal(text, finder.BatteryText!.Text);
        // Reads the machine the test runs on, so only the range can be checked; zero is not
        // accepted.
        Assert.InRange(Battery.Level(), 0.0001f, 1f);
    }
}
