using SkiaSharp;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>A toast: white text on the dark rounded pill, as wide as its text up to most of the screen; lets presses through.</summary>
internal sealed class ToastSkin : DialogSkin
{
    private const float MaxWidth = 640;
    private const float PadX = 36;

    private Label text = null!;

    protected override bool BlocksPointer => false;

    protected override void Build()
    {
        var toast = (ToastView)Dialog;
        var pill = Kit.Picture(RectTransform, "UI_Toast", sliced: true);
        pill.RaycastTarget = false;
        GameObject.AddComponent<LinearLayout>().Padding = new Padding(PadX, PadX, 18, 22);
        text = Kit.Text(Kit.Ui(Transform, "tv_title"), 24, SKColors.White);
        text.Text = toast.m_title;

        // The pill is as wide as the longest line needs, and wraps past the screen's comfortable width.
        var width = TextSystem.Of(App).Layout(toast.m_title, text.FontSize, float.PositiveInfinity, Kit.Language).Width;
        GameObject.AddComponent<LayoutElement>().PreferredWidth = Math.Min(MaxWidth, MathF.Ceiling(width) + (2 * PadX) + 2);
    }

    protected override void Refresh() => text.Text = ((ToastView)Dialog).m_title;
}
