using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>The game's look for the package's views: palette, type scale and the few pieces every dialog is built from.</summary>
internal static class Kit
{
    public const string Atlas = "CanvasUI";

    /// <summary>Every text of the package is Chinese; the hint picks the mainland shapes whatever the game's language.</summary>
    public const string Language = "zh-CN";

    public static readonly SKColor Cocoa = new(0x5A, 0x34, 0x28);
    public static readonly SKColor Walnut = new(0xA9, 0x69, 0x3F);
    public static readonly SKColor Cream = new(0xFF, 0xF7, 0xE6);
    public static readonly SKColor LeafLip = new(0x5C, 0x9E, 0x3F);
    public static readonly SKColor TealDark = new(0x2F, 0x87, 0x83);
    public static readonly SKColor JamDark = new(0xC5, 0x45, 0x4C);
    public static readonly SKColor Honey = new(0xF2, 0xA2, 0x3A);

    /// <summary>Popups dim the screen with Night at 68%.</summary>
    public static readonly SKColor Dim = new(0x2E, 0x1A, 0x22, 0xAD);

    public static RectTransform Ui(Transform parent, string name) => new GameObject(name, parent, ui: true).RectTransform;

    /// <summary>
    /// A label that shows its text as given: the service's texts may hold braces or angle brackets, and they are not tags.
    /// </summary>
    public static Label Text(RectTransform rt, float size, SKColor color, Alignment alignment = Alignment.MiddleCenter)
    {
        var label = rt.GameObject.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Language = Language;
        label.RichText = false;
        label.RaycastTarget = false;
        return label;
    }

    public static Image Picture(RectTransform rt, string sprite, bool sliced = false)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(Atlas, sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    /// <summary>A full-screen dim that takes every press, so nothing under it reacts.</summary>
    public static Image Blocker(RectTransform rt, SKColor color)
    {
        rt.Stretch();
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// The popup frame: a wooden panel in the middle of the screen whose height follows its content, laid out as a column.
    /// </summary>
    public static (RectTransform Panel, LinearLayout Column) Panel(RectTransform dialog, float width, float top)
    {
        dialog.Stretch();
        var panel = Ui(dialog, "Panel");
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(width, 200), new Vector2(0.5f, 0.5f));
        Picture(panel, "UI_Panel", sliced: true);
        var column = panel.GameObject.AddComponent<LinearLayout>();
        column.Padding = new Padding(40, 40, top, 44);
        column.Spacing = 18;
        panel.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        return (panel, column);
    }

    /// <summary>The red ribbon over a panel's top edge, with the title in white outlined in the ribbon's dark red.</summary>
    public static Label Ribbon(RectTransform panel, string name)
    {
        var ribbon = Ui(panel, name);
        ribbon.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;

        // The ribbon is scaled whole (its tails do not stretch): 440 x 104 at 1.2.
        ribbon.Place(new Vector2(0.5f, 1), new Vector2(0, 34), new Vector2(528, 125), new Vector2(0.5f, 1));
        Picture(ribbon, "UI_Ribbon");
        var title = Text(Ui(ribbon, "Text").Stretch(74, 34, 74, 20), 36, SKColors.White);
        title.OutlineColor = JamDark;
        title.ShrinkToFit = true;
        title.MinFontSize = 26;
        title.Wrap = false;
        return title;
    }

    /// <summary>A cream inset inside a panel that holds a block of text; its height follows the text.</summary>
    public static Label Inset(RectTransform parent, string box, string name, float size, Alignment alignment)
    {
        var inset = Ui(parent, box);
        Picture(inset, "UI_Panel_Inner", sliced: true);
        inset.GameObject.AddComponent<LinearLayout>().Padding = new Padding(26, 26, 20, 22);
        return Text(Ui(inset, name), size, Cocoa, alignment);
    }

    /// <summary>A row of buttons centred in the panel.</summary>
    public static RectTransform ButtonRow(RectTransform panel)
    {
        var row = Ui(panel, "Buttons");
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 24;
        layout.ChildAlignment = Alignment.MiddleCenter;
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 96;
        return row;
    }

    /// <summary>
    /// A plump button: a leaf face with white outlined text for the action that moves on, a cream face with cocoa text
    /// for the one that steps back.
    /// </summary>
    public static (Button Button, Label Label) Button(RectTransform row, string name, bool primary, float width = 244)
    {
        var rt = Ui(row, name);
        rt.SizeDelta = new Vector2(width, 96);
        rt.GameObject.AddComponent<LayoutElement>().PreferredWidth = width;
        Picture(rt, primary ? "UI_Btn_Primary" : "UI_Btn_Plain", sliced: true);
        var button = rt.GameObject.AddComponent<Button>();
        var label = Text(Ui(rt, "Text").Stretch(18, 16, 18, 8), 30, primary ? SKColors.White : Cocoa);
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.MinFontSize = 22;
        if (primary)
        {
            label.OutlineColor = LeafLip;
        }

        return (button, label);
    }

    /// <summary>A round waiting card with the spinner and a short line under it.</summary>
    public static void WaitCard(RectTransform parent, string text)
    {
        var card = Ui(parent, "Card");
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 244), new Vector2(0.5f, 0.5f));
        Picture(card, "UI_Panel", sliced: true);
        var spinner = Ui(card, "Spinner");
        spinner.Place(new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(104, 104), new Vector2(0.5f, 1));
        spinner.GameObject.AddComponent<Spinner>().Color = Honey;
        Text(Ui(card, "Text").Place(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(220, 44), new Vector2(0.5f, 0)), 22, Cocoa).Text = text;
    }

    public static void Show(GameObject go, bool shown)
    {
        if (go.ActiveSelf != shown)
        {
            go.SetActive(shown);
        }
    }
}
