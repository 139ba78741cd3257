using System.Numerics;

namespace Tuftwick.Game.Floor.Store;

/// <summary>
/// Where stands, dummies and walking lines lie on the store floor, in world units with the store backdrop's middle on
/// the origin. The backdrop fixes four rows of five at a 1.42 pitch; its rows are not evenly spaced, so the row lines
/// come from the drawing rather than from one row height.
/// </summary>
public static class StandLayout
{
    public const int PerRow = 5;

    /// <summary>x of the first stand of an even row (the entry side, on the right).</summary>
    public const float EntryX = 2.84f;

    public const float Width = 1.42f;

    /// <summary>World units per backdrop pixel.</summary>
    public const float Unit = 0.01f;

    /// <summary>
    /// Feet lines of rows 0 (right under the counter) to 3 (nearest the street), from the backdrop. A young bakery's few
    /// stands stand by the counter, and customers come up the right-hand side from the door.
    /// </summary>
    private static readonly float[] RowFeet = [6.4f - 5.52f, 6.4f - 7.96f, 6.4f - 9.52f, 6.4f - 11.96f];

    /// <summary>The two aisles: rows 0 and 1 share the upper one, rows 2 and 3 the lower one.</summary>
    private static readonly float[] AisleY = [6.4f - 6.28f, 6.4f - 10.28f];

    public static int RowOf(int order) => order / PerRow;

    /// <summary>Feet (bottom centre) of stand <paramref name="order"/>: even rows run from the right, odd rows from the left.</summary>
    public static Vector2 StandPosition(int order)
    {
        var row = order / PerRow;
        var column = order % PerRow;
        var side = row % 2 == 0 ? 1f : -1f;
        return new Vector2(side * (EntryX - (Width * column)), FeetOf(row));
    }

    /// <summary>
    /// The dummy of a row takes the row's last place: five stands fill the floor's width, so past either end of a row
    /// lies off the floor.
    /// </summary>
    public static Vector2 DummyPosition(int row) => StandPosition((row * PerRow) + PerRow - 1);

    public static float FeetOf(int row) => RowFeet[Math.Clamp(row, 0, RowFeet.Length - 1)];

    /// <summary>The line a customer walks while choosing from row <paramref name="row"/>.</summary>
    public static float WalkingLine(int row) => AisleY[Math.Clamp(row, 0, RowFeet.Length - 1) / 2];

    /// <summary>Where customers step off the road into the store, and the turn at the right end of the aisles.</summary>
    public const float SideX = 3.45f;
}
