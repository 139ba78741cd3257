using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Conversions between the scene's row-vector matrices (y up) and Skia's canvas matrices.</summary>
public static class SkiaMatrix
{
    /// <summary>Flips y, so that a drawing made y-down (images, text) stands upright in a y-up space.</summary>
    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The canvas matrix for a drawing in y-down local units under <paramref name="localToWorld"/>.</summary>
    public static SKMatrix ForYDownDrawing(in Matrix3x2 localToWorld, in Matrix3x2 worldToPixels, in SKMatrix baseMatrix)
    {
        var m = FlipY * localToWorld * worldToPixels;
        return SKMatrix.Concat(baseMatrix, ToSkia(m));
    }
}
