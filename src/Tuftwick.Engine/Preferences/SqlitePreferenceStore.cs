using Microsoft.Data.Sqlite;

namespace Tuftwick.Engine;

/// <summary>
/// Preferences in one SQLite file, <c>preferences.db</c>, table <c>preferences(key, kind, value)</c>, in WAL mode.
/// Reads come from memory. The writes of a frame are one transaction at <see cref="CommitFrame"/>, so a kill at any
/// moment leaves keys written together in step. A failed commit keeps its writes for the next frame and is reported
/// once; a locked file is waited for; a damaged file is set aside under a numbered name and a fresh store starts.
/// </summary>
public sealed class SqlitePreferenceStore : MemoryPreferenceStore
{
    public const string FileName = "preferences.db";

    private const int SqliteError = 1;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // An I/O error's extended code for a read that found the file ended before a page its own header promises.
    private const int SqliteShortRead = 522;

    private readonly Dictionary<string, PreferenceValue?> pending = new(StringComparer.Ordinal);
    private readonly Log? log;
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    /// <summary>Frames to let pass before the next try, once commits keep failing.</summary>
    private const int RetryEveryFrames = 300;

    /// <summary>Failures in a row after which commits are tried only every <see cref="RetryEveryFrames"/> frames.</summary>
    private const int FailuresBeforeBackOff = 3;

    /// <summary>Row numbers tried when a damaged file cannot tell its last one.</summary>
    private const int SalvageRowLimit = 20_000;

    private bool pendingDeleteAll;
    private int framesToWait;
    private bool failureReported;
    private bool disposed;

    private SqlitePreferenceStore(string path, SqliteConnection connection, Log? log, string? setAside)
    {
        Path = path;
        this.connection = connection;
        this.log = log;
        SetAsidePath = setAside;
        upsert = Command("INSERT INTO preferences(key, kind, value) VALUES ($key, $kind, $value) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$kind", SqliteType.Integer);
        upsert.Parameters.Add("$value", SqliteType.Blob);
        delete = Command("DELETE FROM preferences WHERE key = $key");
        delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = Command("DELETE FROM preferences");
    }

    public override event Action<string>? CommitFailed;

    public string Path { get; }

    /// <summary>Where a damaged file found at opening was kept; null when the file was sound.</summary>
    public string? SetAsidePath { get; }

    /// <summary>Entries read back from the damaged file set aside at opening (0 when none was).</summary>
    public int SalvagedKeys { get; private init; }

    /// <summary>Commits that failed since the last one that succeeded.</summary>
    public int FailedCommits { get; private set; }

    public bool HasPendingWrites => pendingDeleteAll || pending.Count > 0;

    /// <summary>Opens or makes <c>preferences.db</c> in <paramref name="directory"/>.</summary>
    /// <exception cref="PreferenceStoreLockedException">Another process held the file for all of <see cref="PreferenceStoreOptions.OpenWait"/>.</exception>
    public static SqlitePreferenceStore Open(string directory, Log? log = null, PreferenceStoreOptions? options = null)
    {
        options ??= new PreferenceStoreOptions();
        Directory.CreateDirectory(directory);
        var path = System.IO.Path.Combine(directory, FileName);
        var deadline = DateTime.UtcNow + options.OpenWait;
        string? setAside = null;
        List<(string Key, PreferenceValue Value)> salvaged = [];
        while (true)
        {
            SqliteConnection? connection = null;
            try
            {
                connection = Connect(path, options);
                var rows = Prepare(connection);
                var store = new SqlitePreferenceStore(path, connection, log, setAside) { SalvagedKeys = salvaged.Count };
                foreach (var (key, value) in rows)
                {
                    store.Load(key, value);
                }

                // What could still be read from the damaged file is written to the fresh one: the game checks it
                // (and its own backup keys, if they survived) rather than starting over from nothing.
                foreach (var (key, value) in salvaged)
                {
                    store.Put(key, value);
                }

                return store;
            }
            catch (SqliteException e) when (e.SqliteErrorCode is SqliteBusy or SqliteLocked)
            {
                connection?.Dispose();
                if (DateTime.UtcNow >= deadline)
                {
                    throw new PreferenceStoreLockedException(path, e);
                }

                Thread.Sleep(100);
            }
            catch (Exception e) when (setAside is null && IsDamage(e))
            {
                connection?.Dispose();
                setAside = SetAside(path);
                salvaged = Salvage(setAside);
                log?.Warning($"The preference store was damaged ({e.Message}); it was kept as {setAside} and a fresh one started with the {salvaged.Count} entries that could still be read.");
            }
        }
    }

    public override void CommitFrame()
    {
        if (!HasPendingWrites || disposed)
        {
            return;
        }

        if (framesToWait > 0)
        {
            framesToWait--;
            return;
        }

        Commit();
    }

    /// <summary>Commits now, also while failed commits are being retried only now and then.</summary>
    public override void Save()
    {
        framesToWait = 0;
        CommitFrame();
    }

    public override void Dispose()
    {
        if (disposed)
        {
            return;
        }

        Save();
        disposed = true;
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
        base.Dispose();
    }

    protected override void Put(string key, PreferenceValue value)
    {
        base.Put(key, value);
        pending[key] = value;
    }

    public override void DeleteKey(string key)
    {
        base.DeleteKey(key);
        pending[key] = null;
    }

    public override void DeleteAll()
    {
        base.DeleteAll();
        pending.Clear();
        pendingDeleteAll = true;
    }

    private static SqliteConnection Connect(string path, PreferenceStoreOptions options)
    {
        var cs = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,

            // Pooled connections would keep the file open after Dispose, so a damaged file could not be set aside.
            Pooling = false,
            DefaultTimeout = options.CommitTimeoutSeconds,
        };
        var connection = new SqliteConnection(cs.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Switches to WAL, checks the file, makes the table and reads every row.</summary>
    private static List<(string Key, PreferenceValue Value)> Prepare(SqliteConnection connection)
    {
        Execute(connection, "PRAGMA journal_mode=WAL");

        // NORMAL in WAL mode keeps every commit whole through a killed process; only a power cut may lose the last ones.
        Execute(connection, "PRAGMA synchronous=NORMAL");
        var check = Scalar(connection, "PRAGMA quick_check");
        if (check != "ok")
        {
            throw new InvalidDataException($"quick check: {check}");
        }

        Execute(connection, "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY NOT NULL, value, kind INTEGER)");
        if (Scalar(connection, "SELECT count(*) FROM pragma_table_info('preferences') WHERE name = 'kind'") == "0")
        {
            // A table of an older shape: kinds are then taken from the stored values' own types.
            Execute(connection, "ALTER TABLE preferences ADD COLUMN kind INTEGER");
        }

        var rows = new List<(string, PreferenceValue)>();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value, typeof(value) FROM preferences";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var value = ReadValue(reader);
            rows.Add((key, value));
        }

        return rows;
    }

    /// <summary>
    /// Reads, read-only, every row of a damaged file that can still be read. Rows are fetched one by one, so that a
    /// damaged page loses only the rows on it; a file whose very header is gone gives none.
    /// </summary>
    private static List<(string Key, PreferenceValue Value)> Salvage(string path)
    {
        var rows = new List<(string, PreferenceValue)>();
        try
        {
            var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var connection = new SqliteConnection(cs.ToString());
            connection.Open();
            var hasKind = Scalar(connection, "SELECT count(*) FROM pragma_table_info('preferences') WHERE name = 'kind'") != "0";
            long last;
            try
            {
                last = long.Parse(Scalar(connection, "SELECT ifnull(max(rowid), 0) FROM preferences"), System.Globalization.CultureInfo.InvariantCulture);
            }
            catch (SqliteException)
            {
                // The last page cannot be read: try the numbers a store of this size would have used.
                last = SalvageRowLimit;
            }

            using var select = connection.CreateCommand();
            select.CommandText = hasKind ? "SELECT key, kind, value, typeof(value) FROM preferences WHERE rowid = $row" : "SELECT key, NULL, value, typeof(value) FROM preferences WHERE rowid = $row";
            var row = select.Parameters.Add("$row", SqliteType.Integer);
            for (long r = 1; r <= Math.Min(last, SalvageRowLimit); r++)
            {
                row.Value = r;
                try
                {
                    using var reader = select.ExecuteReader();
                    if (reader.Read())
                    {
                        rows.Add((reader.GetString(0), ReadValue(reader)));
                    }
                }
                catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException or OverflowException)
                {
                    // This row's page or cells are damaged; its neighbours may be whole.
                }
            }
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException or FormatException)
        {
            // The file cannot be opened as a database at all: nothing is read back.
        }

        return rows;
    }

    private static PreferenceValue ReadValue(SqliteDataReader reader)
    {
        var kind = reader.IsDBNull(1) ? FromStorage(reader.GetString(3)) : (PreferenceKind)reader.GetInt32(1);
        return kind switch
        {
            PreferenceKind.Int => PreferenceValue.Of(reader.IsDBNull(2) ? 0 : (int)reader.GetInt64(2)),
            PreferenceKind.Float => PreferenceValue.Of(reader.IsDBNull(2) ? 0f : (float)reader.GetDouble(2)),
            _ => PreferenceValue.Of(reader.IsDBNull(2) ? "" : reader.GetString(2)),
        };
    }

    private static PreferenceKind FromStorage(string type) => type switch
    {
        "integer" => PreferenceKind.Int,
        "real" => PreferenceKind.Float,
        _ => PreferenceKind.String,
    };

    /// <summary>
    /// Whether opening failed on the file's contents. A generic error counts too: the statements run at opening are
    /// fixed, so one of them failing ("unsupported file format", "malformed database schema") means a scrambled
    /// header or schema. A short read is a file cut short, not a failing disk. Locks, full disks and permissions are not
    /// damage and leave the file alone.
    /// </summary>
    private static bool IsDamage(Exception e) =>
        e is InvalidDataException
        || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase or SqliteError }
        || e is SqliteException { SqliteExtendedErrorCode: SqliteShortRead };

    /// <summary>Renames the file and its journals to the first free "preferences.db.damaged-N"; never overwrites.</summary>
    private static string SetAside(string path)
    {
        var target = SetAsideFile.Move(path);
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }

        return target;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var c = connection.CreateCommand();
        c.CommandText = sql;
        c.ExecuteNonQuery();
    }

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var c = connection.CreateCommand();
        c.CommandText = sql;
        return Convert.ToString(c.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private SqliteCommand Command(string sql)
    {
        var c = connection.CreateCommand();
        c.CommandText = sql;
        return c;
    }

    private void Commit()
    {
        try
        {
            using (var tx = connection.BeginTransaction())
            {
                if (pendingDeleteAll)
                {
                    Run(deleteAll, tx);
                }

                foreach (var (key, value) in pending)
                {
                    if (value is { } v)
                    {
                        upsert.Parameters[0].Value = key;
                        upsert.Parameters[1].Value = (int)v.Kind;
                        upsert.Parameters[2].Value = v.Kind switch
                        {
                            PreferenceKind.Int => v.Int,
                            PreferenceKind.Float => (double)v.Float,
                            _ => v.Text,
                        };
                        Run(upsert, tx);
                    }
                    else
                    {
                        delete.Parameters[0].Value = key;
                        Run(delete, tx);
                    }
                }

                tx.Commit();
            }

            pending.Clear();
            pendingDeleteAll = false;
            FailedCommits = 0;
            framesToWait = 0;
            failureReported = false;
        }
        catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException)
        {
            // The writes stay pending and are tried again at the next frame; the game goes on from memory.
            // A locked file makes each try wait for the lock, so a lasting failure is tried only now and then.
            FailedCommits++;
            framesToWait = FailedCommits >= FailuresBeforeBackOff ? RetryEveryFrames : 0;
            if (!failureReported)
            {
                failureReported = true;
                log?.Warning($"Preferences could not be saved: {e.Message}");
                Report(e.Message);
            }
        }
    }

    private void Report(string message)
    {
        try
        {
            CommitFailed?.Invoke(message);
        }
        catch (Exception e)
        {
            // The frame that commits must go on whatever the listener does.
            log?.Exception(e, "Preference commit listener");
        }
    }

    private static void Run(SqliteCommand command, SqliteTransaction tx)
    {
        command.Transaction = tx;
        command.ExecuteNonQuery();
    }
}

/// <summary>How patient the preference store is with a file another process holds.</summary>
public sealed record PreferenceStoreOptions
{
    /// <summary>How long opening waits for a locked file before it gives up with one clear error.</summary>
    public TimeSpan OpenWait { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Whole seconds a commit waits for a lock before it fails and is retried next frame (1 at least).</summary>
    public int CommitTimeoutSeconds { get; init; } = 1;
}
