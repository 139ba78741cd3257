/*
 * Checks which links the desktop platform passes to the operating system and what it reports about
 * its host. StartProcess is replaced by a recorder, so no browser opens and the tests inspect the
 * start request instead.
 */
using System.Diagnostics;
using Tuftwick.Desktop.Platform;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed class DesktopPlatformTests
{
    private readonly List<ProcessStartInfo> started = [];
    private readonly DesktopPlatform platform;

    public DesktopPlatformTests()
    {
        platform = new DesktopPlatform("/data", new SystemLocale("ja-JP", "JP"), new Log(null))
        {
            StartProcess = s =>
            {
                started.Add(s);
                return true;
            },
        };
    }

    /// <summary>
    /// The rows cover other schemes, a missing scheme, an https link with a line break in it, and
    /// an empty string; each must return false and start nothing.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("mailto:a@b.c")]
    [InlineData("www.example.com")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("")]
    public void Only_web_links_leave_the_game(string url)
    {
        Assert.False(platform.OpenUrl(url));
        Assert.Empty(started);
    }

    [Fact]
    public void A_web_link_is_one_argument_to_the_opener_never_a_shell_line()
    {
        // A shell would split this at the space and semicolon and run the parts in $( ) and
        // backquotes. As a single argument it must arrive unchanged.
        const string url = "https://example.com/a b;$(touch x)&c=`d`";
        Assert.True(platform.OpenUrl(url));
        var start = Assert.Single(started);
        if (OperatingSystem.IsWindows())
        {
            // On Windows the link itself is the thing to start, so there is no opener to name.
            Assert.Equal(url, start.FileName);
        }
        else
        {
            Assert.False(start.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
            Assert.Equal([url], start.ArgumentList);
        }
    }

    [Fact]
    public void Language_region_and_folder_come_from_the_host()
    {
        Assert.Equal(("ja-JP", "JP", "/data"), (platform.SystemLanguage, platform.RegionCode, platform.DataDirectory));
        // The request only raises a flag that can be read back; it does not end the process.
        platform.RequestQuit();
        Assert.True(platform.QuitRequested);
    }
}
