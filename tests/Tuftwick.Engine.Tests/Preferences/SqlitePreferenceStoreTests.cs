/*
 * Exercises SqlitePreferenceStore on real database files: exact values, commits per frame, locks
 * held by others, damaged files and a killed process. Tests write through one store and then
 * reopen the directory, or look at the file over a separate raw connection, which separates what
 * was committed from what the store merely remembers. xUnit builds a new instance for each test
 * case, so each has its own temporary directory. The kill test also starts a child process that
 * runs PreferenceWriter on that directory.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tuftwick.Engine.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("prefs-").FullName;

    private string DbPath => Path.Combine(directory, SqlitePreferenceStore.FileName);

    /// <summary>
    /// Recursive because journal files and set-aside copies can lie beside the database. Stores and
    /// raw connections must be closed first, since an open file can block deletion on some systems.
    /// </summary>
    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Values_round_trip_exactly_by_kind_and_a_frames_writes_reach_the_file_only_at_its_commit()
    {
        using (var store = SqlitePreferenceStore.Open(directory))
        {
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetFloat("nan-free", float.MaxValue);
            store.SetString("text", "빵 \"quoted\" 'x'");
            store.SetString("empty", "");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
            // The count comes over another connection, which sees committed rows only, so zero
            // means that the writes above have not reached the file.
            Assert.Equal(0, RowsOnDisk());
            store.CommitFrame();
            // Six keys were set and "gone" was deleted before the commit, which leaves five.
            Assert.Equal(5, RowsOnDisk());
            // No commit follows this write; the reopened store reads 7 only because disposing the
            // first one writes out what is pending.
            store.SetInt("int", 7);
            Assert.Equal(7, store.GetInt("int"));
        }

        using var again = SqlitePreferenceStore.Open(directory);
        Assert.Equal(7, again.GetInt("int"));
        Assert.Equal(0.1f, again.GetFloat("float"));
        Assert.Equal(float.MaxValue, again.GetFloat("nan-free"));
        Assert.Equal("빵 \"quoted\" 'x'", again.GetString("text"));
        Assert.True(again.HasKey("empty"));
        Assert.False(again.HasKey("gone"));
        // The key exists but holds text, so reading it as an integer gives the caller's default
        // instead of converting or throwing.
        Assert.Equal(0, again.GetInt("text", 0));
        Assert.Equal("wal", Scalar("PRAGMA journal_mode"));

        again.DeleteAll();
        again.SetInt("after", 1);
        again.Save();
        // One row, not six: the deletion of the five old keys and the new write both took effect
        // with this Save.
        Assert.Equal(1, RowsOnDisk());
    }

    [Fact]
    public void A_commit_that_fails_keeps_its_writes_reports_once_and_succeeds_on_a_later_frame()
    {
        var reports = new List<string>();
        var store = SqlitePreferenceStore.Open(directory);
        store.CommitFailed += reports.Add;
        using var app = new GameApp(new GameAppOptions { Seed = 1, Preferences = store });
        using (var blocker = OpenRaw())
        {
            // SQLite allows one writer at a time, so this open transaction makes the store's
            // commits fail. It is disposed without a commit, so the "other" row is rolled back and
            // the lock freed at the end of the block.
            using var hold = blocker.BeginTransaction();
            Raw(blocker, "INSERT INTO preferences(key, value, kind) VALUES ('other', 1, 1)", hold);
            store.SetInt("wallet", 10);
            store.SetInt("stage", 2);
            app.Step(0.1);
            store.SetInt("wallet", 11);
            app.Step(0.1);
            app.Step(0.1);
            // Three frames failed, but only the first failure raised the event; FailedCommits
            // still counts all three. Reads meanwhile return the newest value, 11, from the
            // pending writes.
            Assert.Single(reports);
            Assert.Equal(3, store.FailedCommits);
            Assert.Equal(11, store.GetInt("wallet"));
            Assert.True(store.HasPendingWrites);

            // Three failures in a row: the next frames do not wait for the lock again.
            var clock = Stopwatch.StartNew();
            app.Step(0.1);
            app.Step(0.1);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(0.5));
            Assert.Equal(3, store.FailedCommits);
        }

        // The lock is free by now, but the store is still holding off its retry, so an ordinary
        // frame leaves the writes pending.
        app.Step(0.1);
        Assert.True(store.HasPendingWrites);

        // Quitting while the retries wait still commits, once the file is free.
        app.Quit();
        Assert.False(store.HasPendingWrites);
        Assert.Equal(0, store.FailedCommits);
        app.Dispose();
        using var reopened = SqlitePreferenceStore.Open(directory);
        // Both keys arrive together and the wallet is 11, so the later write replaced the pending
        // 10.
        Assert.Equal((11, 2), (reopened.GetInt("wallet"), reopened.GetInt("stage")));
    }

    [Fact]
    public void A_locked_file_is_waited_for_then_refused_with_one_clear_error_and_left_as_it_is()
    {
        using (var store = SqlitePreferenceStore.Open(directory))
        {
            store.SetInt("wallet", 5);
        }

        using (var holder = OpenRaw())
        {
            // In WAL mode BEGIN EXCLUSIVE alone still lets other connections read. The exclusive
            // locking mode, set before the transaction starts, keeps them out altogether.
            Raw(holder, "PRAGMA locking_mode=EXCLUSIVE");
            Raw(holder, "BEGIN EXCLUSIVE");
            // Shortens the wait for the lock so that the refusal comes quickly.
            var options = new PreferenceStoreOptions { OpenWait = TimeSpan.FromMilliseconds(300) };
            var e = Assert.Throws<PreferenceStoreLockedException>(() => SqlitePreferenceStore.Open(directory, options: options));
            Assert.Contains("in use by another process", e.Message);
            Raw(holder, "COMMIT");
        }

        // A locked file must not be taken for a damaged one: nothing was set aside, and the value
        // is still there once the lock is gone.
        Assert.Empty(Directory.GetFiles(directory, "*.damaged-*"));
        using var after = SqlitePreferenceStore.Open(directory);
        Assert.Equal(5, after.GetInt("wallet"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("torn pages")]
    [InlineData("torn leaf")]
    [InlineData("unknown schema format")]
    public void A_damaged_file_is_kept_aside_under_the_next_free_number_and_a_fresh_store_starts_with_what_can_still_be_read(string damage)
    {
        // Occupies number 1, so the store has to choose 2 and must leave this file untouched.
        File.WriteAllText(DbPath + ".damaged-1", "an earlier one");
        using (var store = SqlitePreferenceStore.Open(directory))
        {
            // 400 values of 100 characters need over 40,000 bytes, so the table spreads over many
            // pages and damage to one leaves rows on others. The offsets below assume pages of
            // 4096 bytes.
            for (var i = 0; i < 400; i++)
            {
                store.SetString($"key{i}", new string('x', 100));
            }
        }

        var bytes = File.ReadAllBytes(DbPath);
        switch (damage)
        {
            // Overwrites the file header as well, so nothing marks the file as an SQLite database
            // any more.
            case "garbage":
                Array.Fill(bytes, (byte)'z');
                break;
            // Fills bytes 4112 up to 12304: page 2 from its 17th byte, all of page 3 and the first
            // 16 bytes of page 4.
            case "torn pages":
                // The table's root page among them: no row can be found any more.
                Array.Fill(bytes, (byte)0xA5, 4096 + 16, 4096 * 2);
                break;
            case "unknown schema format":
                // The header's schema format number, which SQLite refuses with a generic error rather than "corrupt".
                bytes[47] = 99;
                break;

            // The "torn leaf" case fills bytes 24592 up to 28672, which is the seventh page except
            // its first 16 bytes. The other pages stay whole, so their rows can be salvaged.
            default:
                Array.Fill(bytes, (byte)0xA5, (4096 * 6) + 16, 4096 - 16);
                break;
        }

        File.WriteAllBytes(DbPath, bytes);
        var log = new MemoryLogSink();
        using var fresh = SqlitePreferenceStore.Open(directory, new Log(log));
        Assert.Equal(DbPath + ".damaged-2", fresh.SetAsidePath);
        // The set-aside copy must equal the damaged bytes exactly, so salvaging may not alter the
        // evidence.
        Assert.Equal(bytes, File.ReadAllBytes(DbPath + ".damaged-2"));
        Assert.Equal("an earlier one", File.ReadAllText(DbPath + ".damaged-1"));
        var readBack = Enumerable.Range(0, 400).Where(i => fresh.HasKey($"key{i}")).ToList();
        if (damage != "torn leaf")
        {
            Assert.Empty(readBack);
        }
        else
        {
            // Rows on the torn pages are gone; those on whole pages come back exactly, and are written to the new file.
            Assert.InRange(readBack.Count, 200, 399);
            Assert.All(readBack, i => Assert.Equal(new string('x', 100), fresh.GetString($"key{i}")));
        }

        Assert.Equal(readBack.Count, fresh.SalvagedKeys);
        fresh.SetInt("new", 1);
        fresh.Save();
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("damaged-2", StringComparison.Ordinal));
        fresh.Dispose();
        using var reopened = SqlitePreferenceStore.Open(directory);
        // The replacement opens as a healthy file, and its count is the salvaged keys plus "new",
        // so salvaged rows were saved and not just held in memory.
        Assert.Null(reopened.SetAsidePath);
        Assert.Equal(readBack.Count + 1, reopened.Values.Count);
    }

    [Fact]
    public void A_file_cut_short_inside_a_long_value_is_kept_aside_and_a_fresh_store_starts()
    {
        // Values longer than a page run on over pages of their own; a cut among those makes SQLite's read come up
        // short, which it reports as an I/O error rather than as corruption.
        using (var store = SqlitePreferenceStore.Open(directory))
        {
            // Lengths run from 100 to 9600 characters, so the later values are too long for one
            // page.
            for (var i = 0; i < 20; i++)
            {
                store.SetString($"key{i}", new string('x', 100 + (i * 500)));
            }
        }

        // 1500 bytes short: among the last value's own pages.
        var cut = File.ReadAllBytes(DbPath)[..(int)(new FileInfo(DbPath).Length - 1500)];
        File.WriteAllBytes(DbPath, cut);
        using var fresh = SqlitePreferenceStore.Open(directory);

        Assert.Equal(DbPath + ".damaged-1", fresh.SetAsidePath);
        Assert.Equal(cut, File.ReadAllBytes(DbPath + ".damaged-1"));
        // How many keys survive is left open. What is fixed is that the store's count agrees and
        // that each surviving value has its full length, so none comes back shortened.
        var readBack = Enumerable.Range(0, 20).Where(i => fresh.HasKey($"key{i}")).ToList();
        Assert.Equal(readBack.Count, fresh.SalvagedKeys);
        Assert.All(readBack, i => Assert.Equal(new string('x', 100 + (i * 500)), fresh.GetString($"key{i}")));
    }

    [Fact]
    public void A_process_killed_at_random_moments_always_leaves_the_keys_of_a_frame_in_step()
    {
        // The fixed seed repeats the same delays, though the point at which each kill lands still
        // depends on the machine.
        var random = new Random(20261229);
        var last = 0;
        var progressed = 0;
        for (var round = 0; round < 30; round++)
        {
            using (var child = StartWriter())
            {
                // The child prints this after its first frame, so even a delay of 0 ms leaves
                // progress to find. Waiting for it also keeps start-up time out of the random
                // delay.
                Assert.Equal("ready", child.StandardOutput.ReadLine());
                Thread.Sleep(random.Next(0, 250));
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }

            using var store = SqlitePreferenceStore.Open(directory);
            var wallet = store.GetInt(PreferenceWriter.Wallet);
            // The child writes all three keys in one frame, so wallet 41 must come with stage
            // 41.25 and note "frame 41". Any other mix would mean that part of a frame was
            // committed.
            Assert.Equal(wallet + 0.25f, store.GetFloat(PreferenceWriter.Stage));
            Assert.Equal($"frame {wallet}", store.GetString(PreferenceWriter.Note));
            // Each child continues from the stored wallet, so a value no higher than the last
            // round's means that committed frames were lost or none was saved.
            Assert.True(wallet > last, $"round {round}: {wallet} after {last}");
            progressed += wallet - last;
            last = wallet;
        }

        Assert.Null(Directory.GetFiles(directory, "*.damaged-*").FirstOrDefault());
        Assert.True(progressed >= 30);
    }

    private Process StartWriter()
    {
        // The .NET SDK sets this variable to its own host; without it, dotnet is looked up on the
        // path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // The child runs this same test assembly; the argument after it selects the writer, and
        // the directory makes it share this test's database.
        info.ArgumentList.Add(typeof(PreferenceWriter).Assembly.Location);
        info.ArgumentList.Add(PreferenceWriter.Argument);
        info.ArgumentList.Add(directory);
        return Process.Start(info) ?? throw new InvalidOperationException("The writer did not start.");
    }

    private SqliteConnection OpenRaw()
    {
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // keep its handle and get in the way of later locks, file replacement or the clean-up.
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DbPath, Pooling = false }.ToString());
        c.Open();
        return c;
    }

    /// <summary>
    /// While a connection has an open transaction, Microsoft.Data.Sqlite requires its commands to
    /// carry it, so the caller passes it here. A transaction begun by plain SQL needs none.
    /// </summary>
    private static void Raw(SqliteConnection c, string sql, SqliteTransaction? tx = null)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        command.Transaction = tx;
        command.ExecuteNonQuery();
    }

    private long RowsOnDisk() => long.Parse(Scalar("SELECT count(*) FROM preferences"), System.Globalization.CultureInfo.InvariantCulture);

    private string Scalar(string sql)
    {
        // A new connection for each query, so the answer comes from the database and not from the
        // store's memory.
        using var c = OpenRaw();
        using var command = c.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }
}
