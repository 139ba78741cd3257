using System.Text.Json;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>
/// Where tracker records go instead of an analytics service: one JSON line each in a file of the data folder. Nothing is
/// sent. The file is kept under <see cref="MaxBytes"/> by dropping its older half.
/// </summary>
public sealed class LocalJournal
{
    public const string FileName = "journal.jsonl";

    /// <summary>Bytes; a record beyond it first halves the file.</summary>
    public const long MaxBytes = 256 * 1024;

    private readonly GameApp app;
    private bool warned;

    private LocalJournal(GameApp app) => this.app = app;

    public string FilePath => Path.Combine(app.Platform.DataDirectory, FileName);

    public static LocalJournal Of(GameApp app) => app.Services.GetOrAdd(() => new LocalJournal(app));

    public void Write(string kind, string name, IReadOnlyDictionary<string, object?>? values = null)
    {
        var line = JsonSerializer.Serialize(new JournalRecord(app.WallClock.Now.ToUniversalTime().ToString("O", System.Globalization.CultureInfo.InvariantCulture), kind, name, values));
        try
        {
            Directory.CreateDirectory(app.Platform.DataDirectory);
            if (File.Exists(FilePath) && new FileInfo(FilePath).Length + line.Length >= MaxBytes)
            {
                Trim();
            }

            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A journal that cannot be written loses records, never the game.
            if (!warned)
            {
                warned = true;
                app.Log.Warning("Journal not written: " + e.Message);
            }
        }
    }

    /// <summary>The records in the file, oldest first; tests and the debug panel read them.</summary>
    public IReadOnlyList<JournalRecord> ReadAll()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        var records = new List<JournalRecord>();
        foreach (var line in File.ReadLines(FilePath))
        {
            try
            {
                if (JsonSerializer.Deserialize<JournalRecord>(line) is { } r)
                {
                    records.Add(r);
                }
            }
            catch (JsonException)
            {
                // A line cut short by a crash is skipped.
            }
        }

        return records;
    }

    private void Trim()
    {
        var lines = File.ReadAllLines(FilePath);
        var keep = lines.Skip(lines.Length / 2 + 1).ToArray();
        var temp = FilePath + ".tmp";
        File.WriteAllLines(temp, keep);
        File.Move(temp, FilePath, overwrite: true);
    }
}

/// <summary>One journal line: when (UTC, ISO 8601), what kind of record, its name and values.</summary>
public sealed record JournalRecord(string Time, string Kind, string Name, IReadOnlyDictionary<string, object?>? Values);
