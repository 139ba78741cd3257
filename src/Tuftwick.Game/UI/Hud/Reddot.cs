/*
 * Draws a small badge that is built hidden and switched on or off by its owner. Both ways of
 * showing it end in Show, which writes the text before activating the object; hiding just
 * deactivates it, so the old text stays until the next Show replaces it.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Hud;

/// <summary>A red notification dot, plain or with a count capped at <see cref="max"/> followed by "+".</summary>
public sealed class Reddot : Component
{
    public Label? _text;
    public int max = 9;

    public static Reddot Build(Transform parent, string name)
    {
        var dot = Kit.Picture(parent, name, "CanvasUI", "UI_RedDot");
        dot.RaycastTarget = false;
        dot.RectTransform.Place(1, 1, 8, 8, 36, 36);
        var reddot = dot.GameObject.AddComponent<Reddot>();
        reddot._text = Kit.TextOnColour(dot.Transform, "Text", "", Theme.Palette.JamDark, Theme.TypeScale.Minimum);
        reddot._text.RectTransform.Stretch();
        dot.GameObject.SetActive(false);
        return reddot;
    }

    /// <summary>
    /// The empty text clears a count left by an earlier call.
    /// </summary>
    public void ShowReddot() => Show("");

    public void ShowReddot(bool value)
    {
        if (value)
        {
            ShowReddot();
        }
        else
        {
            KillReddot();
        }
    }

    public void KillReddot() => GameObject.SetActive(false);

    /// <summary>
    /// Zero and negative amounts hide the dot. With max at 9, an amount of 9 shows "9" and 10 shows
    /// "9+".
    /// </summary>
    public void ShowReddot(int amount)
    {
        if (amount <= 0)
        {
            KillReddot();
            return;
        }

        Show(amount > max ? max + "+" : amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Show(string text)
    {
        if (_text is not null)
        {
            _text.Text = text;
        }

        GameObject.SetActive(true);
    }
}
