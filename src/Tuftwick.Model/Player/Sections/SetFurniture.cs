using System.Numerics;

namespace Tuftwick.Model.Player;

/// <summary>One placed piece of furniture in a room layout, by its name index, with room coordinates cut to two decimals.</summary>
public sealed class SetFurniture
{
    public int index;
    public float positionX;
    public float positionY;

    /// <summary>Used as a flag: the piece is shown mirrored.</summary>
    public int isHorizon;

    public SetFurniture(int index, Vector2 position, int isHorizon)
    {
        this.index = index;
        positionX = Cut(position.X);
        positionY = Cut(position.Y);
        this.isHorizon = isHorizon;
    }

    internal SetFurniture(int index, float x, float y, int isHorizon)
    {
        this.index = index;
        positionX = x;
        positionY = y;
        this.isHorizon = isHorizon;
    }

    // Towards zero, in single precision as stored: truncate(value × 100) / 100.
    private static float Cut(float value) => MathF.Truncate(value * 100f) / 100f;
}
