namespace Tuftwick.Game.UI.Theme;

/// <summary>Type sizes in canvas units; nothing smaller than <see cref="Minimum"/>.</summary>
public static class TypeScale
{
    public const float Title = 38;
    public const float Button = 32;
    public const float Body = 26;
    public const float Counter = 26;
    public const float Label = 20;
    public const float Minimum = 18;

    /// <summary>Outline of white text on colour: about a fifth of the type size.</summary>
    public static float OutlineFor(float size) => size / 5f;
}
