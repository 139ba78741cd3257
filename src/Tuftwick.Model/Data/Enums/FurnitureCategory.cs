namespace Tuftwick.Model.Data;

/// <summary>The furniture box tab a piece belongs to.</summary>
public enum FurnitureCategory
{
    None = -1,
    Wallpaper = 0,
    Chair = 1,
    Bed = 2,
    Closet = 3,
    Window = 4,
    Etc = 5,
    Character = 6,
}
