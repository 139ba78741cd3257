/*
 * Builds interface objects in code for pages such as the house video. A page starts with Overlay,
 * which returns the canvas's rectangle, and hangs everything else below it. Child makes a bare
 * node, Place gives it an anchor, offset and size, and the picture, text, button and panel helpers
 * add components on top of these two. No state is kept between calls, so the caller owns what it
 * gets back and must destroy the overlay itself.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The pieces our stand-in pages share: a screen canvas above the game that blocks what lies under it, text and buttons.</summary>
internal static class LocalPage
{
    public static readonly SKColor Cocoa = new(0x5A, 0x34, 0x28);
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xE0);
    public static readonly SKColor Rose = new(0xC5, 0x45, 0x4C);

    /// <summary>A persistent canvas drawn above every game canvas, with a dimmed full-screen backing that takes all clicks.</summary>
    public static RectTransform Overlay(string name, int order, byte dimAlpha)
    {
        var go = new GameObject(name, ui: true);
        // The overlay outlives scene changes, so it stays up until its owner destroys it, as
        // HouseVideo.Close does.
        GameApp.Current.Scenes.DontDestroyOnLoad(go);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        var dim = Child(canvas.RectTransform, "Dim").Stretch();
        // Unlike pictures and labels, this image keeps its raycast setting, since it has to catch
        // the clicks. An alpha of 255 hides the game entirely, 0 leaves it undimmed.
        dim.GameObject.AddComponent<Image>().Color = new SKColor(0, 0, 0, dimAlpha);
        return canvas.RectTransform;
    }

    public static RectTransform Child(RectTransform parent, string name) => new GameObject(name, parent, ui: true).RectTransform;

    /// <summary>
    /// The anchor is passed twice, so one point serves both arguments: the video's close button
    /// uses (1, 1) with offset (-30, -30).
    /// </summary>
    public static RectTransform Place(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Child(parent, name).Place(anchor, position, size, anchor);

    public static Image Picture(RectTransform parent, string name, string atlas, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Place(parent, name, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(atlas, sprite);
        image.PreserveAspect = true;
        // Decoration must not take clicks meant for a control.
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(RectTransform parent, string name, string text, float size, SKColor color)
    {
        // The label gets a stretched child of its own, so the parent can carry an image.
        var label = Child(parent, name).Stretch().GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.ShrinkToFit = true;
        // Lets a click on a button's caption reach the button.
        label.RaycastTarget = false;
        return label;
    }

    public static Button ButtonWith(RectTransform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var rt = Place(parent, name, anchor, position, size);
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get("CanvasUI", "UI_Btn_Primary");
        image.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        var label = Text(rt, "Text", text, 28, SKColors.White);
        label.OutlineColor = Cocoa;
        return button;
    }

    /// <summary>A cream panel in the middle of the screen, sliced so it stretches.</summary>
    public static RectTransform Panel(RectTransform parent, string name, Vector2 size)
    {
        var rt = Place(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get("CanvasUI", "UI_Panel");
        image.Type = ImageType.Sliced;
        return rt;
    }
}
