namespace Tuftwick.Model.Data;

/// <summary>One stage (the main one or a season) with its name and sticker.</summary>
public sealed class SeasonalInfo
{
    public int index { get; init; }
    public SeasonalType type { get; init; }
    public int nameIndex { get; init; }

    public int GetIndex() => index;

    /// <summary>The member name ("Main", "Hawaii", ...) that resource and sprite names are built from.</summary>
    public string GetTypeString() => type.ToString();

    public string GetNameString() => TableManager.instance._dataString.GetDes(nameIndex);

    public SpriteRef GetIcon() => new("CanvasUI", "UI_Sticker_" + GetTypeString());
}
