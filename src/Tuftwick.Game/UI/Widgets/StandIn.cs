using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Shows <see cref="standIn"/> whenever the object it sits on is hidden, so the place is never left empty.</summary>
public sealed class StandIn : Component
{
    public GameObject? standIn;

    protected override void OnEnable() => standIn?.SetActive(false);

    protected override void OnDisable()
    {
        if (standIn is { IsDestroyed: false })
        {
            standIn.SetActive(true);
        }
    }
}
