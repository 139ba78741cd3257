using System.Globalization;
using System.Numerics;

namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    public static double GetDis(Vector2 a, Vector2 b) => GetDistance(a.X, b.X, a.Y, b.Y);

    public static double GetDistance(double x0, double x1, double y0, double y1) =>
        Math.Sqrt((x0 - x1) * (x0 - x1) + (y0 - y1) * (y0 - y1));

    /// <summary>Clamps each side of the rectangle alone; the aspect ratio is not kept.</summary>
    public static void SetMaxSizeRect(ISizedRect rect, float maxWidth, float maxHeight)
    {
        rect.Size = (Math.Min(rect.Size.Width, maxWidth), Math.Min(rect.Size.Height, maxHeight));
    }

    /// <summary>The colour of an HTML code (RRGGBB or RRGGBBAA, # in front when <paramref name="symbol"/>); white for a text that is no colour.</summary>
    public static UiColor ConvertColorHexToRGB(string code, bool symbol)
    {
        var text = symbol ? code : "#" + code;
        if (text.Length is 7 or 9 && text[0] == '#'
            && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            return text.Length == 7
                ? new UiColor((byte)(v >> 16), (byte)(v >> 8), (byte)v, 255)
                : new UiColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        }

        return new UiColor(255, 255, 255, 255);
    }

    /// <summary>Keeps the graphic's red, green and blue and sets its alpha (0 to 1).</summary>
    public static void ChangeAlpha(IColoredGraphic graphic, float alpha)
    {
        var c = graphic.Color;
        graphic.Color = c with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f) };
    }

    /// <summary>The interface rectangle's own size clamped per side; its anchors stay, the size delta takes the change.</summary>
    public static void SetMaxSizeRect(Tuftwick.Engine.RectTransform rect, float maxWidth, float maxHeight)
    {
        var size = rect.Size;
        var clamped = new Vector2(Math.Min(size.X, maxWidth), Math.Min(size.Y, maxHeight));
        rect.SizeDelta -= size - clamped;
    }

    /// <summary>Keeps an interface graphic's red, green and blue and sets its alpha (0 to 1).</summary>
    public static void ChangeAlpha(Tuftwick.Engine.Graphic graphic, float alpha) =>
        graphic.Color = graphic.Color.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));
}
