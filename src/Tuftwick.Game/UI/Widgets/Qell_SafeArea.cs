using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>
/// The HUD canvas's insets from the screen's covered edges, in canvas units, and the bars moved clear of them. The
/// HUD and every popup read the insets from here.
/// </summary>
public sealed class Qell_SafeArea : Component
{
    public RectTransform? rtTop;
    public RectTransform? rtTopSNG;

    /// <summary>Kept for a test layout; nothing moves it.</summary>
    public RectTransform? rtTestUI;
    public RectTransform? rtBottom;
    public float resultTopY;
    public float resultBottomY;
    public float safeTop;
    public float safeBottom;

    protected override void Start() => Apply();

    /// <summary>Measures the insets and moves the bars; the bottom bar rises by half its inset, as its own art fills the rest.</summary>
    public void Apply()
    {
        var screenHeight = Math.Max(1, App.Screen.Height);
        var h = RectTransform.Rect.Height;
        var safe = App.Screen.SafeArea;
        safeTop = Math.Max(0, h * (screenHeight - (safe.Y + safe.Height)) / screenHeight);
        safeBottom = Math.Max(0, h * safe.Y / screenHeight);
        resultTopY = (rtTop?.AnchoredPosition.Y ?? 0) - safeTop;
        resultBottomY = (rtBottom?.AnchoredPosition.Y ?? 0) + (safeBottom * 0.5f);
        SetY(rtTop, resultTopY);
        SetY(rtTopSNG, resultTopY);
        SetY(rtBottom, resultBottomY);
    }

    private static void SetY(RectTransform? rt, float y)
    {
        if (rt is not null)
        {
            rt.AnchoredPosition = rt.AnchoredPosition with { Y = y };
        }
    }
}
