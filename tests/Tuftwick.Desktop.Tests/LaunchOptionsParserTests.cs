/*
 * Checks how a command line becomes a LaunchOptions. Parse has three outcomes and each theory pins
 * one: a filled record for good input, null for a help request, and a thrown StartupError for
 * input it cannot use. The rows share no state; each is a complete argument list.
 */
using Tuftwick.Desktop.Launch;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed class LaunchOptionsParserTests
{
    /// <summary>
    /// A value may follow its option or be joined by "=", in either order of options. Language case
    /// is ignored and the listed spelling comes back: "zh-tw" gives "zh-TW".
    /// </summary>
    public static TheoryData<string[], string?, string?> Good => new()
    {
        { [], null, null },
        { ["--language", "en"], "en", null },
        { ["--language=zh-tw"], "zh-TW", null },
        { ["--language", "ZH-CN", "--data-dir", "/tmp/x y"], "zh-CN", "/tmp/x y" },
        { ["--data-dir=/srv/save", "--language", "ko"], "ko", "/srv/save" },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Reads_the_language_and_the_data_folder(string[] args, string? language, string? dataDir)
    {
        var options = LaunchOptionsParser.Parse(args);
        // Relies on LaunchOptions comparing by value.
        Assert.Equal(new LaunchOptions { Language = language, DataDirectory = dataDir }, options);
    }

    /// <summary>
    /// "--bogus" alone throws, so null here means help was answered before it was reported.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_wins_over_everything_after_it(string help) =>
        Assert.Null(LaunchOptionsParser.Parse([help, "--bogus"]));

    /// <summary>
    /// An option name is not taken as the value of the option before it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option --bogus")]
    [InlineData(new[] { "--bogus=1" }, "unknown option --bogus")]
    [InlineData(new[] { "stray" }, "unexpected argument stray")]
    [InlineData(new[] { "--language" }, "--language needs a value")]
    [InlineData(new[] { "--language", "--data-dir", "x" }, "--language needs a value")]
    [InlineData(new[] { "--language", "es" }, "unknown language es; use one of en, ko, ja, zh-TW, zh-CN, fr, de")]
    [InlineData(new[] { "--language", "zh-Hans" }, "unknown language zh-Hans")]
    [InlineData(new[] { "--data-dir", " " }, "--data-dir needs a folder")]
    public void Bad_input_is_one_line_that_names_the_problem(string[] args, string problem)
    {
        var e = Assert.Throws<StartupError>(() => LaunchOptionsParser.Parse(args));
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Equal(2, e.ExitCode);
    }
}
