namespace Tuftwick.Engine;

/// <summary>Something whose opacity a tween can fade: an image, a label, a group of interface elements.</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity from 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
