namespace Tuftwick.Engine;

/// <summary>
/// How one character picture is put together: a pose whose slots take a head and an outfit, with the placeholder
/// colours replaced by a fur palette. Names are file names without extension; an empty outfit leaves the slots bare.
/// </summary>
public sealed record CharacterRecipe(string Pose, string Head, string Outfit = "", string Palette = "", bool HappyEyes = false)
{
    /// <summary>The composition table's line that made this recipe, for error reports; 0 when made in code.</summary>
    public int Line { get; init; }

    /// <summary>True drops the tuft, false keeps it; null drops it when the outfit's hat says it covers the crown.</summary>
    public bool? DropTuft { get; init; }

    /// <summary>Group ids to keep (everything else goes), or, each starting with '-', ids to remove; empty keeps all.</summary>
    public IReadOnlyList<string> Keep { get; init; } = [];

    /// <summary>The part of the 200 x 240 canvas to show (x, y, width, height), or null for all of it.</summary>
    public (float X, float Y, float Width, float Height)? View { get; init; }

    /// <summary>The native size of the result in canvas units, or null for the view's size.</summary>
    public (float Width, float Height)? Size { get; init; }

    /// <summary>The palette to use: the named one, else the one named after the head.</summary>
    public string PaletteOrHead => Palette.Length > 0 ? Palette : Head;
}
