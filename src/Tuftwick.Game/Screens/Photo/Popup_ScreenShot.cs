using System.Collections;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Photo;

/// <summary>The viewfinder: a square frame the player drags over the bakery (never past an edge) and fires.</summary>
public sealed partial class Popup_ScreenShot : PopupBase
{
    public Vector2 initSize = new(FrameSide, FrameSide);
    public Vector2 fixScreenSize = new(720, 1280);
    public float areaSize;
    public float min;
    public float maxX;

    /// <summary>The smallest centre x: half a side in from the game area's left edge (past a wide window's side bar).</summary>
    public float minX;
    public float maxY;
    public bool isPointerDown;
    private bool wired;
    private Routine? capture;
    private Vector2 fittedScreen;

    /// <summary>The square's side on a screen of the given size, in pixels: scaled by width on a screen taller than the reference, else by height.</summary>
    public static float SideFor(Vector2 initSize, Vector2 reference, float screenWidth, float screenHeight)
    {
        var scale = reference.Y / reference.X < screenHeight / screenWidth ? screenWidth / reference.X : screenHeight / reference.Y;
        return initSize.X * scale;
    }

    /// <summary>Keeps a centre at least half a side from every edge of the game's area.</summary>
    public Vector2 Clamp(Vector2 pixel) => new(Math.Clamp(pixel.X, minX, Math.Max(minX, maxX)), Math.Clamp(pixel.Y, min, Math.Max(min, maxY)));

    public void ShowPopup()
    {
        if (!wired)
        {
            wired = true;
            captureButton?.OnClick.AddListener(() => capture ??= StartCoroutine(Capture()));
            if (SceneRenderer.Of(App).MainCamera?.GameObject.GetComponent<MainCameraScaler>() is { } scaler)
            {
                fixScreenSize = scaler.fixScreenSize;
            }
        }

        // A capture cut short by a close (its routine stops with the popup) left the frame's parts hidden and the button taken.
        StopCoroutine(capture);
        capture = null;
        foreach (var o in captureException)
        {
            o.SetActive(true);
        }

        closeCB = () => Manager.Hud?.OnOffHudMidButtons(true);
        Open();
        FitScreen();
        captureArea?.Place(0.5f, 0.5f, 0, 0, initSize.X, initSize.Y);
        ShowBattery();
        Manager.Hud?.OnOffHudMidButtons(false);
    }

    /// <summary>The frame's side and the reach of its centre, in pixels of the window as it is now.</summary>
    private void FitScreen()
    {
        var screen = App.Screen;
        fittedScreen = new Vector2(screen.Width, screen.Height);
        areaSize = SideFor(initSize, fixScreenSize, screen.Width, screen.Height);
        min = areaSize / 2;
        var area = SceneRenderer.GameArea(screen);
        minX = area.Left + min;
        maxX = area.Right - min;
        maxY = screen.Height - min;
    }

    public void ShowBattery() => ShowBattery(Battery.Level());

    public void ShowBattery(float level)
    {
        for (var i = 0; i < Batterys.Count; i++)
        {
            Batterys[i].GameObject.SetActive(i / (float)Batterys.Count < level);
        }

        BatteryText.Show(((int)(level * 100)).ToString(CultureInfo.InvariantCulture) + "%");
    }

    protected override void Update()
    {
        // A window resized with the viewfinder open: the frame is drawn at the new scale, and so must be taken and kept on screen.
        if (fittedScreen != new Vector2(App.Screen.Width, App.Screen.Height))
        {
            FitScreen();
        }

        if (!isPointerDown || captureArea?.Parent is not RectTransform parent)
        {
            return;
        }

        // The pointer is in window pixels; the frame's centre goes there, kept on screen, in its parent's units.
        var pixel = Clamp(App.Input.PointerPosition);
        var local = UiSystem.Of(App).PixelToLocal(parent, pixel) - parent.Rect.Center;
        captureArea.Place(0.5f, 0.5f, local.X, local.Y, initSize.X, initSize.Y);
    }

    /// <summary>The frame's square of the screen as drawn without the viewfinder's own parts.</summary>
    private IEnumerator Capture()
    {
        foreach (var o in captureException)
        {
            o.SetActive(false);
        }

        yield return null;
        FitScreen();
        var centre = UiSystem.Of(App).ScreenCenterOf(captureArea!.GameObject);
        var side = (int)areaSize;
        var corner = new SKPointI((int)(centre.X - min), (int)(centre.Y - min));
        var picture = PhotoCapture.Square(App, corner, side);
        Manager.ShowPopup_TakePicture(picture);
        SoundPlayer.instance.PlaySound(SoundPlayer.Shutter, false);
        foreach (var o in captureException)
        {
            o.SetActive(true);
        }

        yield return null;
        capture = null;
        ClosePopup();
    }
}
