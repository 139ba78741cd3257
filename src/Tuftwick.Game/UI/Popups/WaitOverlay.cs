using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The wait overlay over everything while a save or load runs; it swallows input and the back key.</summary>
public sealed class WaitOverlay : Component
{
    private Image? spinner;
    private int holders;

    public bool IsShown => GameObject.ActiveSelf;

    protected override void Awake()
    {
        RectTransform.Stretch();
        Kit.Fill(Transform, "Dim", Palette.Dim);
        spinner = Kit.Picture(Transform, "Clock", "CanvasUI", "UI_Clock");
        spinner.RectTransform.Place(0.5f, 0.5f, 0, 0, 96, 96);
        GameObject.SetActive(false);
    }

    /// <summary>Shows or hides the overlay; a hide always takes it down, so no failed request can leave it up.</summary>
    public void SetShown(bool shown)
    {
        holders = shown ? holders + 1 : 0;
        GameObject.SetActive(holders > 0);
        if (shown)
        {
            Transform.SetAsLastSibling();
        }
    }

    protected override void Update()
    {
        if (spinner is not null)
        {
            spinner.Transform.LocalRotation = (spinner.Transform.LocalRotation - (Time.UnscaledDeltaTime * 180)) % 360;
        }
    }
}
