namespace Tuftwick.Model.Data;

/// <summary>A table that builds its records from its resource text.</summary>
public interface ITableText
{
    string AssetName { get; }

    void csvParse(string text);
}
