/*
 * Sets up a GameApp on a null platform with in-memory log and preferences, and makes it the
 * current one for the calling thread. A test creates it, moves time with Step, and disposes it to
 * leave the scope again.
 */
using Tuftwick.Engine;

namespace Tuftwick.Framework.Tests;

/// <summary>A headless application with its own data folder, entered on the test's thread until disposed.</summary>
internal sealed class TestApp : IDisposable
{
    private readonly GameApp.Scope scope;
    private readonly bool ownsFolder;

    public TestApp(string? dataDirectory = null, MemoryPreferenceStore? preferences = null)
    {
        // Only a folder created here is deleted on disposal. A caller that passes a folder or a
        // preference store keeps it, so a second application can start from what the first one
        // left.
        ownsFolder = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("tuftwick-fw-").FullName;
        Preferences = preferences ?? new MemoryPreferenceStore();
        App = new GameApp(new GameAppOptions
        {
            Seed = 7,
            LogSink = LogLines,
            Preferences = Preferences,
            Platform = new NullPlatform { DataDirectory = DataDirectory },
        });
        scope = App.Enter();
    }

    public GameApp App { get; }
    public MemoryLogSink LogLines { get; } = new();
    public MemoryPreferenceStore Preferences { get; }
    public string DataDirectory { get; }

    /// <summary>
    /// Evaluated afresh on each enumeration, so it includes warnings logged since the last look.
    /// </summary>
    public IEnumerable<string> Warnings => LogLines.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    /// <summary>Runs frames of <paramref name="seconds"/> each; the scope stays entered afterwards.</summary>
    public void Step(int frames = 1, double seconds = 0.1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(seconds);
        }
    }

    public void Dispose()
    {
        // The application is disposed while its scope is still entered, and the folder goes last,
        // when the application is done with it.
        App.Dispose();
        scope.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
