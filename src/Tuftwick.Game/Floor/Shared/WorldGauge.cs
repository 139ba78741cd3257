using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Shared;

/// <summary>A bar drawn in the world (litter's taps, the cleaner's time, the promoter's leaflets): a track and a fill that empties towards its left end.</summary>
public sealed class WorldGauge : Component
{
    public SpriteRenderer? track;
    public SpriteRenderer? fill;
    private Sprite? plainFill;
    private Sprite? boostedFill;

    public float Amount { get; private set; }

    public bool Boosted { get; private set; }

    public static WorldGauge Build(Transform parent, string name, float scale, int order, string fillSprite = "UI_Gauge_Fill")
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var g = go.AddComponent<WorldGauge>();
        g.track = go.AddComponent<SpriteRenderer>();
        g.track.Sprite = Sprites.Get("CanvasUI", "UI_Gauge_Track");
        g.track.SortingOrder = order;
        var f = new GameObject("Fill", go.Transform);
        g.fill = f.AddComponent<SpriteRenderer>();
        g.plainFill = Sprites.Get("CanvasUI", fillSprite);
        g.boostedFill = Sprites.Get("CanvasUI", "UI_Gauge_Fill_Boost");
        g.fill.Sprite = g.plainFill;
        g.fill.SortingOrder = order + 1;
        return g;
    }

    /// <summary>The share of the bar filled, 0 to 1.</summary>
    public void SetFill(float amount)
    {
        Amount = Math.Clamp(amount, 0, 1);
        if (fill is null)
        {
            return;
        }

        // Sprite widths are canvas units; 100 make one world unit, and the fill shrinks about its centre.
        var width = (track?.Sprite?.Width ?? 100) / 100f;
        fill.Transform.LocalScale = new Vector3(Amount, 1, 1);
        fill.Transform.LocalPosition = new Vector3(-(1 - Amount) * width / 2, 0, 0);
    }

    /// <summary>The fill's boosted colour, or its own.</summary>
    public void SetBoosted(bool boosted)
    {
        Boosted = boosted;
        if (fill is not null)
        {
            fill.Sprite = boosted ? boostedFill : plainFill;
        }
    }
}
