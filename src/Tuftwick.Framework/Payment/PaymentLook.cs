using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The game's look for the payment layer's own screens: a canvas over the game, the wooden panel, plump buttons.</summary>
internal static class PaymentLook
{
    /// <summary>Under the age-rating package's canvas, which takes the very top; the store dialog above its wait overlay.</summary>
    public const int WaitOrder = short.MaxValue - 2;

    public const int DialogOrder = short.MaxValue - 1;

    public static readonly SKColor Cocoa = new(0x5A, 0x34, 0x28);
    public static readonly SKColor LeafLip = new(0x5C, 0x9E, 0x3F);

    /// <summary>Night, as popups dim the screen: at 68% for a dialog, lighter behind a short wait.</summary>
    public static readonly SKColor Dim = new(0x2E, 0x1A, 0x22, 0xAD);

    public static readonly SKColor WaitDim = new(0x2E, 0x1A, 0x22, 0x40);

    /// <summary>A screen canvas on <paramref name="go"/> whose whole area takes the pointer, so the game under it gets none.</summary>
    public static void BlockingCanvas(GameObject go, int order, SKColor dim)
    {
        go.AddComponent<Canvas>().SortingOrder = order;
        go.AddComponent<Image>().Color = dim;
    }

    public static RectTransform Ui(Transform parent, string name) => new GameObject(name, parent, ui: true).RectTransform;

    public static Image Picture(RectTransform rt, string sprite)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get("CanvasUI", sprite);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Label Text(RectTransform rt, float size, SKColor color)
    {
        var label = rt.GameObject.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.RichText = false;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A leaf button with white outlined text, or a cream one with cocoa text; placed by the caller.</summary>
    public static Button Button(RectTransform rt, string caption, bool primary)
    {
        Picture(rt, primary ? "UI_Btn_Primary" : "UI_Btn_Plain");
        var label = Text(Ui(rt, "Text").Stretch(18, 16, 18, 8), 30, primary ? SKColors.White : Cocoa);
        label.Text = caption;
        label.Wrap = false;
        label.ShrinkToFit = true;
        if (primary)
        {
            label.OutlineColor = LeafLip;
        }

        return rt.GameObject.AddComponent<Button>();
    }

    /// <summary>A round card with the waiting spinner in the middle of the screen.</summary>
    public static void WaitCard(Transform parent)
    {
        var card = Ui(parent, "Card");
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 180), new Vector2(0.5f, 0.5f));
        Picture(card, "UI_Panel");
        var spinner = Ui(card, "Spinner").Stretch(38, 40, 38, 36);
        spinner.GameObject.AddComponent<Spinner>();
    }
}
