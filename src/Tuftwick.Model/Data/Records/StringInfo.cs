namespace Tuftwick.Model.Data;

/// <summary>One text in the seven interface languages, picked by the player's language at each call.</summary>
public sealed class StringInfo(int index, string desKr, string desEn, string desJp, string desTw, string desCn, string desFr, string desDe)
{
    public int index { get; } = index;
    public string desKr { get; } = desKr;
    public string desEn { get; } = desEn;
    public string desJp { get; } = desJp;
    public string desTw { get; } = desTw;
    public string desCn { get; } = desCn;
    public string desFr { get; } = desFr;
    public string desDe { get; } = desDe;

    internal static StringInfo FromRow(CsvRow row) => new(
        row.GetInt("Index"),
        row.GetText("Des_Kr"),
        row.GetText("Des_En"),
        row.GetText("Des_Jp"),
        row.GetText("Des_Tw"),
        row.GetText("Des_Cn"),
        row.GetText("Des_Fr"),
        row.GetText("Des_De"));

    /// <summary>The record a failed interface-text lookup answers with: every text reads "String Error = -1".</summary>
    internal static StringInfo Error()
    {
        const string text = "String Error = -1";
        return new StringInfo(-1, text, text, text, text, text, text, text);
    }

    /// <summary>The text in the player's current language.</summary>
    public string GetDes() => GetDes(DataPorts.Player.Language);

    /// <summary>The text in <paramref name="language"/>; English for <c>En</c>, <c>None</c> and any unknown value.</summary>
    public string GetDes(Language language) => language switch
    {
        Language.Kr => desKr,
        Language.Jp => desJp,
        Language.Tw => desTw,
        Language.Cn => desCn,
        Language.Fr => desFr,
        Language.De => desDe,
        _ => desEn,
    };

    /// <summary>The current-language text as a composite format with {0} and {1}.</summary>
    public string GetDesFormat(string item0, string item1) => TextFormat.Format(GetDes(), item0, item1);
}
