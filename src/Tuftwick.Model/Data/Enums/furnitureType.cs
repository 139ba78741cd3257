namespace Tuftwick.Model.Data;

/// <summary>How a furniture piece is placed in the room.</summary>
public enum furnitureType
{
    None = -1,
    Character = 0,
    Normal = 1,
    Wallpaper = 2,
    Floor = 3,
    Slice4 = 4,
    Slice9 = 5,
}
