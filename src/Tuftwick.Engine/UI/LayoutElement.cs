namespace Tuftwick.Engine;

/// <summary>Something that has a size it would like: a label's text, an image's sprite, a group's children.</summary>
public interface ILayoutSource
{
    /// <summary>The preferred width (axis 0) or height (axis 1); for a height, <paramref name="width"/> is the width it will get.</summary>
    float PreferredSize(int axis, float width);
}

/// <summary>Overrides what a layout group gives one child: fixed preferred sizes, a share of spare room, or no place at all.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative: not set.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    /// <summary>Share of the spare room along the group's axis; 0 takes none.</summary>
    public float FlexibleWidth { get; set; }

    public float FlexibleHeight { get; set; }

    /// <summary>True keeps the child out of its parent's layout (it places itself).</summary>
    public bool IgnoreLayout { get; set; }
}

/// <summary>Padding of a layout group in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
}

/// <summary>Where content sits in the room it has.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Preferred sizes of children as layout groups and fitters see them.</summary>
public static class LayoutUtility
{
    /// <summary>The child's preferred size along an axis: its element's setting, else its sources', else its current size.</summary>
    public static float Preferred(RectTransform rt, int axis, float width = -1)
    {
        var go = rt.GameObject;
        var element = go.GetComponent<LayoutElement>();
        if (element is not null)
        {
            var set = axis == 0 ? element.PreferredWidth : element.PreferredHeight;
            if (set >= 0)
            {
                return Math.Max(set, Min(element, axis));
            }
        }

        if (width < 0)
        {
            width = rt.Size.X;
        }

        var found = false;
        var best = 0f;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSource source and Component { IsActiveAndEnabled: true })
            {
                best = Math.Max(best, source.PreferredSize(axis, width));
                found = true;
            }
        }

        if (!found)
        {
            best = axis == 0 ? rt.Size.X : rt.Size.Y;
        }

        return element is null ? best : Math.Max(best, Min(element, axis));
    }

    public static float Flexible(RectTransform rt, int axis)
    {
        var element = rt.GameObject.GetComponent<LayoutElement>();
        return element is null ? 0 : axis == 0 ? element.FlexibleWidth : element.FlexibleHeight;
    }

    /// <summary>Whether a child takes part in its parent's layout.</summary>
    public static bool Participates(Transform child) =>
        child is RectTransform && child.GameObject.ActiveSelf && child.GameObject.GetComponent<LayoutElement>() is not { IgnoreLayout: true };

    private static float Min(LayoutElement e, int axis) => Math.Max(0, axis == 0 ? e.MinWidth : e.MinHeight);
}
