using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Core.Debug;

/// <summary>The development builds' frame counter: the smoothed frame time and rate in the top-left corner.</summary>
public sealed class frame_count : Component
{
    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime;
    private Label? label;

    public static frame_count Build(RectTransform canvas)
    {
        var label = Kit.Text(canvas, "FrameCount", "", 20);
        label.Color = new SkiaSharp.SKColor(0, 0, 128);
        label.Alignment = Alignment.UpperLeft;
        label.ShrinkToFit = true;
        label.Wrap = false;
        label.MinFontSize = 8;
        var counter = label.GameObject.AddComponent<frame_count>();
        counter.label = label;
        return counter;
    }

    // The 60 frames a second it would ask for are the host's cap already.

    protected override void Update()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        var screen = App.Screen;

        // A box as wide as the screen and 2 % of its height, its text as tall.
        var height = (int)(screen.Height * 2 / 100f);
        if (label is null || height <= 0 || UiSystem.Of(App).CanvasScale is var scale && scale <= 0)
        {
            return;
        }

        label.RectTransform.Place(0, 1, 0, 0, screen.Width / scale, height / scale);
        label.FontSize = height / scale;
        label.Text = Text(deltaTime);
    }

    public static string Text(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, deltaTime > 0 ? 1 / deltaTime : 0);
}
