namespace Tuftwick.Engine;

/// <summary>Clips the children to this object's rectangle, for drawing and for the pointer alike.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether this object's own image is drawn (false: it only clips).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
