using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Letterboxes a camera to the 640 x 1136 design once, at creation, then leaves.</summary>
public sealed class CameraAspectComponents : Component
{
    public float _sizeH = 1136;
    public float _sizeW = 640;

    protected override void Awake()
    {
        if (GameObject.GetComponent<Camera>() is { } camera)
        {
            camera.Viewport = Viewport(_sizeH / _sizeW, (float)App.Screen.Height / Math.Max(1, App.Screen.Width), camera.Viewport);
        }

        Destroy(this);
    }

    /// <summary>
    /// The viewport for a design ratio <paramref name="d"/> and a screen ratio <paramref name="s"/> (height over width):
    /// bars at the sides of a wider screen, above and below on a taller one, each value to two decimals.
    /// </summary>
    public static ViewRect Viewport(float d, float s, ViewRect current)
    {
        if (d > s)
        {
            var w = Round(s / d);
            return new ViewRect(Round((1 - (s / d)) * 0.5f), 0, w, 1);
        }

        if (d < s)
        {
            var h = Round(d / s);
            return new ViewRect(0, Round((1 - (d / s)) * 0.5f), 1, h);
        }

        return current;
    }

    // Halves go to the even digit, as the design tool rounded them.
    private static float Round(float v) => (float)Math.Round(v, 2, MidpointRounding.ToEven);
}
