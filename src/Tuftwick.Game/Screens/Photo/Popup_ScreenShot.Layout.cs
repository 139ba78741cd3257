using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Photo;

/// <summary>The viewfinder's look: a square frame over the scene, the battery in its corner, the shutter and close buttons below.</summary>
public sealed partial class Popup_ScreenShot
{
    /// <summary>The frame's side as laid out, in canvas units of the reference screen.</summary>
    public const float FrameSide = 600;

    public RectTransform? captureArea;
    public Button? captureButton;
    public Button? exitButton;
    public List<Image> Batterys { get; } = [];
    public Label? BatteryText;
    public List<GameObject> captureException { get; } = [];

    protected override bool HasCloseButton => false;

    protected override bool DimCloses => false;

    protected override void Layout(RectTransform content)
    {
        // The frame is the whole look: the panel of the base stays empty and unseen.
        if (Panel.GameObject.GetComponent<Image>() is { } panel)
        {
            panel.Color = SkiaSharp.SKColors.Transparent;
            panel.RaycastTarget = false;
        }

        var root = RectTransform;
        var drag = Kit.Rect(root, "DragArea").Stretch();
        drag.GameObject.AddComponent<Image>().Color = SkiaSharp.SKColors.Transparent;
        drag.GameObject.AddComponent<ViewfinderDrag>().viewfinder = this;

        captureArea = Kit.Rect(root, "CaptureArea").Place(0.5f, 0.5f, 0, 0, FrameSide, FrameSide);
        var frame = Kit.Picture(captureArea, "Frame", "CanvasUI", "UI_Btn_Plain", sliced: true);
        frame.RectTransform.Stretch(-14, -14, -14, -14);
        frame.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
        frame.RaycastTarget = false;
        var border = Kit.Rect(captureArea, "Border").Stretch();
        foreach (var (name, x, y, w, h) in new[] { ("Top", 0.5f, 1f, FrameSide, 10f), ("Bottom", 0.5f, 0f, FrameSide, 10f), ("Left", 0f, 0.5f, 10f, FrameSide), ("Right", 1f, 0.5f, 10f, FrameSide) })
        {
            var edge = Kit.Fill(border, name, Palette.Cream);
            edge.RaycastTarget = false;
            edge.RectTransform.Place(new Vector2(x, y), Vector2.Zero, new Vector2(w, h), new Vector2(x, y));
        }

        var battery = Kit.Rect(captureArea, "Battery").Place(1, 1, -16, -16, 150, 40);
        for (var i = 0; i < 4; i++)
        {
            var segment = Kit.Fill(battery, "Segment" + i, Palette.Leaf);
            segment.RaycastTarget = false;
            segment.RectTransform.Place(0, 0.5f, i * 22, 0, 18, 30);
            Batterys.Add(segment);
        }

        BatteryText = Kit.TextOnColour(battery, "Text", "", Palette.Cocoa, TypeScale.Label);
        BatteryText.RectTransform.Place(1, 0.5f, 0, 0, 60, 36);

        var bar = Kit.Rect(root, "Buttons").Place(0.5f, 0, 0, 60, 640, Sizes.ButtonHeight + 20);

        // The shutter bar stands clear of a covered bottom edge.
        _safeAreaBottomPosY.Add(bar);
        captureButton = ScreenKit.IconButton(bar, "Capture", "UI_Btn_Round", Sprites.Get("CanvasUI", "UI_Photo"), 120);
        captureButton.RectTransform.Place(0.5f, 0.5f, 0, 0, 120, 120);
        exitButton = ScreenKit.IconButton(bar, "Exit", "UI_Btn_Round", Sprites.Get("CanvasUI", "UI_Btn_Close"), 84);
        exitButton.RectTransform.Place(1, 0.5f, -20, 0, 84, 84);
        exitButton.OnClick.AddListener(OnClickClose);
        captureException.AddRange([border.GameObject, battery.GameObject, bar.GameObject]);
        if (Dim is not null)
        {
            captureException.Add(Dim.GameObject);
        }
    }
}

/// <summary>Holds the press on the viewfinder, so the frame follows the pointer while it is down.</summary>
public sealed class ViewfinderDrag : Component, IPointerDownHandler, IPointerUpHandler
{
    public Popup_ScreenShot? viewfinder;

    public void OnPointerDown(PointerEventData e)
    {
        if (viewfinder is not null)
        {
            viewfinder.isPointerDown = true;
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (viewfinder is not null)
        {
            viewfinder.isPointerDown = false;
        }
    }
}
