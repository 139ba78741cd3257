namespace Tuftwick.Model.Data;

/// <summary>Table resources held in memory by name; used by tests and tools.</summary>
public sealed class MemoryTableSource : ITableSource
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public MemoryTableSource Add(string name, string text)
    {
        texts[name] = text;
        return this;
    }

    public string? Read(string name) => texts.GetValueOrDefault(name);
}
