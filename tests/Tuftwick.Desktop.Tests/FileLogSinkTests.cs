/*
 * Checks that the log file rolls over into a single older file, both while writing and when an
 * oversized log is found on opening.
 */
using Tuftwick.Desktop.Platform;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed class FileLogSinkTests
{
    [Fact]
    public void The_log_stays_bounded_by_keeping_one_older_file()
    {
        using var temp = new TempFolder();
        using (var sink = new FileLogSink(temp.Path, maxBytes: 4096))
        {
            // Each message has at least 25 characters, so 500 of them exceed three times the
            // 4096-byte limit and force more than one rollover.
            for (var i = 0; i < 500; i++)
            {
                sink.Write(LogLevel.Info, $"line {i} of the kitchen log");
            }

            sink.Write(LogLevel.Error, "the oven is cold");
        }

        var current = new FileInfo(temp[FileLogSink.FileName]);
        var older = new FileInfo(temp[FileLogSink.FileName + ".1"]);
        Assert.InRange(current.Length, 1, 4096);
        Assert.InRange(older.Length, 1, 4096);
        // Two files after several rollovers mean that the older one is replaced, not numbered
        // onwards.
        Assert.Equal(2, Directory.GetFiles(temp.Path).Length);
        var lastLine = File.ReadAllLines(current.FullName)[^1];
        Assert.EndsWith(" ERROR the oven is cold", lastLine, StringComparison.Ordinal);
    }

    [Fact]
    public void A_large_log_from_an_earlier_run_is_moved_aside_on_start()
    {
        using var temp = new TempFolder();
        // 5000 bytes are already over the limit, so the file moves aside whole, and the new log
        // holds just the fresh line.
        File.WriteAllText(temp[FileLogSink.FileName], new string('x', 5000));
        using (var sink = new FileLogSink(temp.Path, maxBytes: 4096))
        {
            sink.Write(LogLevel.Info, "fresh");
        }

        Assert.Single(File.ReadAllLines(temp[FileLogSink.FileName]));
        Assert.Equal(5000, new FileInfo(temp[FileLogSink.FileName + ".1"]).Length);
    }
}
