using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens;

/// <summary>What the management screens' layouts share on top of the kit: texts that follow the language, rows and text buttons.</summary>
public static class ScreenKit
{
    /// <summary>Binds <paramref name="label"/> to a string-table text, so it changes with the language.</summary>
    public static Label Localize(this Label label, int index)
    {
        var text = label.GameObject.GetComponent<LocalizedText>() ?? label.GameObject.AddComponent<LocalizedText>();
        text.index = index;
        label.Text = UI.Strings.Text(index);
        label.Language = CurrentTag;
        return label;
    }

    /// <summary>A cocoa text that follows the language.</summary>
    public static Label Text(Transform parent, string name, int index, float size = TypeScale.Body) => Kit.Text(parent, name, "", size).Localize(index);

    /// <summary>Sets a text made in code, with the language's glyph shapes.</summary>
    public static void Show(this Label? label, string text)
    {
        if (label is null)
        {
            return;
        }

        label.Text = text;
        label.Language = CurrentTag;
    }

    public static string? CurrentTag => FullLoading.LanguageTag(UserData.instance.settingsData.Language);

    /// <summary>The sprite a record names, straight from the sprite library (the screens are laid out before the atlases load).</summary>
    public static Sprite? Sprite(Model.Data.SpriteRef? sprite) =>
        sprite is null ? null : SpriteLibrary.Of(GameApp.Current).Get(sprite.Atlas, sprite.Name);

    /// <summary>A rectangle of a column with a fixed height.</summary>
    public static RectTransform Row(Transform parent, string name, float height)
    {
        var row = Kit.Rect(parent, name);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return row;
    }

    /// <summary>A horizontal row of a column, its children side by side at their own sizes, centred.</summary>
    public static RectTransform Strip(Transform parent, string name, float height, float spacing = 16)
    {
        var row = Row(parent, name, height);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = spacing;
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        layout.ChildAlignment = Alignment.MiddleCenter;
        return row;
    }

    /// <summary>A label at the left of a row.</summary>
    public static Label RowLabel(RectTransform row, int index, float width, float height)
    {
        var label = Text(row, "Label", index);
        label.Alignment = Alignment.MiddleLeft;
        label.ShrinkToFit = true;
        label.RectTransform.Place(0, 0.5f, 0, 0, width, height);
        return label;
    }

    /// <summary>A kit button whose caption is a string-table text that follows the language.</summary>
    public static Button TextButton(Transform parent, string name, ButtonLook look, int textIndex, Action? onClick, float width = Sizes.ButtonWidth, float height = Sizes.ButtonHeight)
    {
        var button = Kit.FaceButton(parent, name, look, "", onClick);
        button.RectTransform.SizeDelta = new Vector2(width, height);
        button.Caption()?.Localize(textIndex);
        return button;
    }

    /// <summary>Binds a popup's ribbon title (built by the frame under <paramref name="panel"/>) to a string-table text.</summary>
    public static void LocalizeTitle(RectTransform panel, int index)
    {
        if (panel.Find("Ribbon")?.Find("Title")?.GameObject.GetComponent<Label>() is { } title)
        {
            title.Localize(index);
        }
    }

    /// <summary>A centred button in a row of its own.</summary>
    public static Button CentredButton(Transform column, string name, ButtonLook look, int textIndex, Action? onClick, float width = Sizes.ButtonWidth)
    {
        var row = Row(column, name + "Row", Sizes.ButtonHeight);
        var button = TextButton(row, name, look, textIndex, onClick, width);
        button.RectTransform.Place(0.5f, 0.5f, 0, 0, width, Sizes.ButtonHeight);
        return button;
    }

    /// <summary>A horizontal gauge: its track and the fill image whose <see cref="Image.FillAmount"/> shows the share.</summary>
    public static (Image Track, Image Fill) Gauge(Transform parent, string name, float width, float height)
    {
        var track = Kit.Picture(parent, name, "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.RectTransform.SizeDelta = new Vector2(width, height);
        track.RaycastTarget = false;
        var fill = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill", sliced: true);
        fill.RectTransform.Stretch(3, 3, 3, 3);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        return (track, fill);
    }

    /// <summary>The moving pattern over a gauge's fill, filled as far as the fill; its colour tells whether the goal is met.</summary>
    public static Image GaugePattern(Image fill)
    {
        var pattern = Kit.Picture(fill.Transform, "Pattern", "CanvasUI", "UI_Gauge_Fill_Boost", sliced: true);
        pattern.RectTransform.Stretch();
        pattern.Type = ImageType.Filled;
        pattern.FillMethod = FillMethod.Horizontal;
        pattern.Alpha = 0.35f;
        pattern.RaycastTarget = false;
        return pattern;
    }

    /// <summary>Hidden sparkle bursts over <paramref name="parent"/>'s centre, played in turn by <see cref="PlayBurst"/>.</summary>
    public static List<GameObject> UpgradeBursts(Transform parent, int count, float size)
    {
        var bursts = new List<GameObject>(count);
        for (var i = 0; i < count; i++)
        {
            var burst = Kit.Picture(parent, "UpgradeParticle" + i, "CanvasUI", "UI_Sparkle");
            burst.RectTransform.Place(0.5f, 0.5f, 0, 0, size, size);
            burst.RaycastTarget = false;
            burst.GameObject.SetActive(false);
            bursts.Add(burst.GameObject);
        }

        return bursts;
    }

    /// <summary>Restarts the burst at <paramref name="index"/> and moves the turn on, wrapping to the first; each hides when it ends.</summary>
    public static void PlayBurst(IReadOnlyList<GameObject> bursts, ref int index)
    {
        if (bursts.Count == 0)
        {
            return;
        }

        index = Math.Clamp(index, 0, bursts.Count - 1);
        var burst = bursts[index];
        index = (index + 1) % bursts.Count;
        burst.SetActive(true);
        burst.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        burst.Transform.KillTweens();
        burst.Transform.ScaleTo(1.3f, 0.6f).SetEase(Ease.OutQuad).OnComplete(() => burst.SetActive(false));
    }

    /// <summary>A square picture button (tabs, arrows, stickers).</summary>
    public static Button IconButton(Transform parent, string name, string face, Sprite? icon, float size)
    {
        var back = Kit.Picture(parent, name, "CanvasUI", face, sliced: true);
        back.RectTransform.SizeDelta = new Vector2(size, size);
        var picture = Kit.Rect(back.Transform, "Icon").Stretch(size / 8, size / 8, size / 8, size / 8).GameObject.AddComponent<Image>();
        picture.Sprite = icon;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return back.GameObject.AddComponent<Button>();
    }

    /// <summary>The picture of a button made by <see cref="IconButton"/>.</summary>
    public static Image? Icon(this Button button) => button.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
}
