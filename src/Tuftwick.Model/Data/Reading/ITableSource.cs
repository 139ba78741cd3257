namespace Tuftwick.Model.Data;

/// <summary>Where the table texts come from: the packaged data folder in the game, small fixtures in tests.</summary>
public interface ITableSource
{
    /// <summary>The whole text of the table resource <paramref name="name"/> (such as "Bread"), or null when there is none.</summary>
    string? Read(string name);
}
