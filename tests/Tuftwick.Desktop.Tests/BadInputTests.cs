using Tuftwick.Desktop.Platform;

namespace Tuftwick.Desktop.Tests;

/// <summary>
/// What a player sees when the game cannot start: one clear line on stderr, no stack trace, and a non-zero exit. These
/// run the real program; none of them needs a display, since each stops before the window would open.
/// </summary>
public sealed class BadInputTests : IDisposable
{
    // A display name that points nowhere: the checks under test come before the window, and must not reach one.
    private static readonly Dictionary<string, string?> NoRealDisplay = new() { ["DISPLAY"] = ":987", ["WAYLAND_DISPLAY"] = null };

    private readonly TempFolder temp = new();

    public static TheoryData<string[], int, string> Cases => new()
    {
        { ["--frobnicate"], 2, "Tuftwick: unknown option --frobnicate (see --help)" },
        { ["--language", "klingon"], 2, "Tuftwick: unknown language klingon; use one of en, ko, ja, zh-TW, zh-CN, fr, de (see --help)" },
        { ["--data-dir"], 2, "Tuftwick: --data-dir needs a value (see --help)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Bad_options_say_so_in_one_line(string[] args, int code, string line)
    {
        var (exit, _, err) = await GameProcess.RunAsync(args, NoRealDisplay, TimeSpan.FromSeconds(60));
        Assert.Equal(code, exit);
        Assert.Equal(line, err.TrimEnd());
    }

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_refused()
    {
        File.WriteAllText(temp["a-file"], "");
        var (exit, _, err) = await GameProcess.RunAsync(["--data-dir", temp["a-file/save"]], NoRealDisplay, TimeSpan.FromSeconds(60));
        Assert.NotEqual(0, exit);
        AssertOneLine(err, $"Tuftwick: cannot create the data folder {temp["a-file/save"]}");
    }

    [Fact]
    public async Task An_existing_folder_that_refuses_writing_is_refused()
    {
        // The kernel's own folder refuses new files even to root, whom permission bits would not stop.
        const string folder = "/sys/kernel";
        if (!Directory.Exists(folder))
        {
            Assert.Skip("needs Linux's /sys");
        }

        var (exit, _, err) = await GameProcess.RunAsync(["--data-dir", folder], NoRealDisplay, TimeSpan.FromSeconds(60));
        Assert.NotEqual(0, exit);
        AssertOneLine(err, $"Tuftwick: cannot write to the data folder {folder}: ");
    }

    [Fact]
    public async Task A_second_copy_on_the_same_data_folder_is_refused()
    {
        using var first = InstanceLock.Acquire(temp.Path);
        var (exit, _, err) = await GameProcess.RunAsync(["--data-dir", temp.Path], NoRealDisplay, TimeSpan.FromSeconds(60));
        Assert.NotEqual(0, exit);
        AssertOneLine(err, $"Tuftwick is already running on the data folder {temp.Path}; close the other copy first.");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":987")]
    public async Task No_display_is_said_plainly(string? display)
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("A display is named by environment on Linux only.");
        }

        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" };
        var (exit, _, err) = await GameProcess.RunAsync(["--data-dir", temp.Path], env, TimeSpan.FromSeconds(60));
        Assert.NotEqual(0, exit);
        AssertOneLine(err, "Tuftwick: no display to open a window on");
    }

    [Fact]
    public async Task Help_is_printed_and_is_no_error()
    {
        var (exit, output, err) = await GameProcess.RunAsync(["--help"], NoRealDisplay, TimeSpan.FromSeconds(60));
        Assert.Equal(0, exit);
        Assert.StartsWith("Usage: Tuftwick [--language en|ko|ja|zh-TW|zh-CN|fr|de] [--data-dir DIR] [--help]", output, StringComparison.Ordinal);
        Assert.Empty(err);
    }

    public void Dispose() => temp.Dispose();

    private static void AssertOneLine(string stderr, string start)
    {
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(lines.Length == 1, "stderr:\n" + stderr);
        Assert.StartsWith(start, lines[0], StringComparison.Ordinal);
    }
}
