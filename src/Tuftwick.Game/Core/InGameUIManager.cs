using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Core;

/// <summary>Converts between canvas units and the world by the scale of the in-game (world-space) canvas.</summary>
public sealed class InGameUIManager : Component
{
    public Canvas? canvas_InGameUI;

    private Vector3 Scale => canvas_InGameUI?.Transform.LocalScale ?? Vector3.One;

    public float ConvertValueByScale(float v) => v * Scale.X;

    public float ConvertValueByLocal(float v) => v / Scale.X;

    public Vector2 ConvertPositionByScale(Vector2 p) => new(p.X * Scale.X, p.Y * Scale.Y);

    public Vector2 ConvertPositionByLocal(Vector2 p) => new(p.X / Scale.X, p.Y / Scale.Y);
}
