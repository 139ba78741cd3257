using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>A tutorial: its steps in order, the first carrying the unlock condition.</summary>
public sealed class TutorialInfo(int index)
{
    public int index { get; } = index;

    public List<TutorialItemInfo> items { get; } = [];

    public int GetIndex() => index;

    public List<TutorialItemInfo> GetItems() => items;

    /// <summary>The tutorial that must be cleared first.</summary>
    public int GetConditionIndex() => ReadInt(items.Count > 0 ? items[0].target_Index : "");

    /// <summary>The main-stage bread level that must be reached; also the level at which its feature unlocks.</summary>
    public int GetConditionLevel() => ReadInt(items.Count > 0 ? items[0].target_Value : "");

    // The load checks these texts, so a failure here can only come from a record made elsewhere.
    private static int ReadInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
