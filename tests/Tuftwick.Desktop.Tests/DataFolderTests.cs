/*
 * Covers where the data folder lies, how it is created, and the lock that keeps it to one running
 * copy. DefaultPath receives the environment lookup, home folder, roaming folder and system as
 * arguments, so each system's rule can be checked on whatever machine runs the tests. Creation and
 * locking work on real temporary folders and report failure as a StartupError.
 */
using System.Runtime.InteropServices;
using Tuftwick.Desktop.Launch;
using Tuftwick.Desktop.Platform;

namespace Tuftwick.Desktop.Tests;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("Linux", "/x/data", "/x/data/tuftwick")]
    [InlineData("Linux", null, "/home/ann/.local/share/tuftwick")]
    [InlineData("Linux", "relative/data", "/home/ann/.local/share/tuftwick")] // XDG: a relative path is ignored
    [InlineData("OSX", "/x/data", "/home/ann/Library/Application Support/Tuftwick")]
    [InlineData("Windows", "/x/data", "/roaming/Tuftwick")]
    public void Each_system_has_its_place(string os, string? xdg, string expected)
    {
        // The lookup answers only for XDG_DATA_HOME. The OSX and Windows rows set it too, to show
        // that it has no effect there.
        var path = DataFolder.DefaultPath(n => n == "XDG_DATA_HOME" ? xdg : null, "/home/ann", "/roaming", OSPlatform.Create(os.ToUpperInvariant()));
        Assert.Equal(expected, path.Replace('\\', '/'));
    }

    [Fact]
    public void A_new_folder_is_private_to_the_user()
    {
        using var temp = new TempFolder();
        var made = DataFolder.Create(temp["a/b/tuftwick"]);
        Assert.True(Directory.Exists(made));
        if (!OperatingSystem.IsWindows())
        {
            // The comparison is exact, mode 700, so a single bit for group or others fails it.
            // Windows is left out because it has no such modes.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made));
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_startup_error()
    {
        using var temp = new TempFolder();
        // A plain file stands where a parent folder is needed, so creation fails whatever rights
        // the user has.
        File.WriteAllText(temp["file"], "");
        var e = Assert.Throws<StartupError>(() => DataFolder.Create(temp["file/tuftwick"]));
        Assert.StartsWith("Tuftwick: cannot create the data folder ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_lock_on_the_same_folder_is_refused_until_the_first_is_let_go()
    {
        using var temp = new TempFolder();
        // Both locks are taken in this one process, so the refusal must hold within a process as
        // well.
        using (InstanceLock.Acquire(temp.Path))
        {
            var e = Assert.Throws<StartupError>(() => InstanceLock.Acquire(temp.Path));
            Assert.Contains("already running", e.Message, StringComparison.Ordinal);
        }

        // This succeeds only if the using block released the lock. The file itself outlives the
        // release, which lets the check below read it.
        InstanceLock.Acquire(temp.Path).Dispose();

        // The lock file names the process that held it, for a person wondering which copy is running.
        Assert.Equal(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(temp[InstanceLock.FileName]).Trim());
    }
}
