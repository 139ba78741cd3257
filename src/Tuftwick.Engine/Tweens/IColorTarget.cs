using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Something whose tint a tween can change, alpha included.</summary>
public interface IColorTarget
{
    SKColor Color { get; set; }
}
