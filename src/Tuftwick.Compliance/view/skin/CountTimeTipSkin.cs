/*
 * Draws the count-down tip on the dialog's own object. The inherited Sync runs Build once, then
 * Refresh on each pass to copy the current text.
 */
using System.Numerics;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>The count-down tip: a cream card near the top with a clock; a tap puts it away. It takes presses only while shown.</summary>
internal sealed class CountTimeTipSkin : DialogSkin
{
    private Label text = null!;

    /// <summary>
    /// popupTipAnimate sets Interactable after the fade-in and clears it before the fade-out, so a
    /// fading tip does not block presses.
    /// </summary>
    protected override bool BlocksPointer => Dialog.Interactable;

    protected override void Build()
    {
        var tip = (PopCountTimeTipView)Dialog;
        RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -184), new Vector2(640, 100), new Vector2(0.5f, 1));
        Kit.Picture(RectTransform, "UI_Panel_Inner", sliced: true);
        GameObject.AddComponent<LinearLayout>().Padding = new Padding(96, 28, 20, 22);
        GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        GameObject.AddComponent<Button>().OnClick.AddListener(tip.OnTapped);

        var clock = Kit.Ui(Transform, "Clock");
        // Left out of the row, the clock sits in its 96-unit left padding: 24 + 56 = 80, leaving
        // 16 before the text.
        clock.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        clock.Place(new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(56, 56), new Vector2(0, 0.5f));
        Kit.Picture(clock, "UI_Clock").RaycastTarget = false;
        text = Kit.Text(Kit.Ui(Transform, "m_title"), 22, Kit.Cocoa, Alignment.MiddleLeft);
    }

    protected override void Refresh() => text.Text = ((PopCountTimeTipView)Dialog).m_title;
}
