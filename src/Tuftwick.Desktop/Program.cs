using System.Runtime.InteropServices;
using SkiaSharp;
using Tuftwick.Desktop.Audio;
using Tuftwick.Desktop.Launch;
using Tuftwick.Desktop.Lifecycle;
using Tuftwick.Desktop.Native;
using Tuftwick.Desktop.Platform;
using Tuftwick.Desktop.Start;
using Tuftwick.Desktop.Window;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Desktop;

/// <summary>
/// Entry point of the desktop game. Anything the player can fix (a bad option, no display, a data folder in use or
/// not writable) ends with one line on stderr and a non-zero exit; anything missing that the game can do without
/// (sound, fonts) is said once and the game plays on.
/// </summary>
public static class Program
{
    /// <summary>
    /// Set by the window's own tests to test the window apart from the game: "placeholder" counts clicks on a plain
    /// start screen that changes no state; "sample" and "sample-still" show the engine's sample scene.
    /// </summary>
    internal const string StartScreenVariable = "TUFTWICK_START_SCREEN";

    public static int Main(string[] args)
    {
        try
        {
            var options = LaunchOptionsParser.Parse(args);
            if (options is null)
            {
                Console.Out.WriteLine(LaunchOptionsParser.Usage);
                return 0;
            }

            return Run(options);
        }
        catch (StartupError e)
        {
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }
    }

    private static int Run(LaunchOptions options)
    {
        RequireDisplay();
        var folder = DataFolder.Create(options.DataDirectory ?? DataFolder.DefaultPath());
        using var instance = InstanceLock.Acquire(folder);
        using var logSink = OpenLog(folder);

        // A fault on a thread of its own ends the process; its last words go to the log first.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => logSink.Write(LogLevel.Error, $"Unhandled: {e.ExceptionObject}");
        SdlLibraryResolver.Install();

        var app = new GameApp(new GameAppOptions { LogSink = logSink });
        var notices = new HostNotices(app.Log, Console.Error);
        app.Preferences = OpenPreferences(folder, app.Log);
        app.Preferences.CommitFailed += reason => notices.Tell($"could not save the game ({reason}); it keeps trying.");
        var platform = new DesktopPlatform(folder, SystemLocale.FromEnvironment(), app.Log);
        app.Platform = platform;
        app.Services.Set(options);
        app.Log.Info($"Tuftwick starting: data folder {folder}, language {options.Language ?? "(the game's choice)"}, system {platform.SystemLanguage}");

        // Ctrl+C or a polite kill ends the game as closing the window does, so the time away is stamped and the frame's
        // writes are committed; a second one, when the first went unheard, ends it at once.
        var signalled = 0;
        void QuitOnSignal(PosixSignalContext context)
        {
            context.Cancel = Interlocked.Increment(ref signalled) == 1;
            platform.RequestQuit();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        CheckGameData(app.Log);
        using var window = OpenWindow(app, platform);
        app.Services.Set(MonoGameAudioOutput.Open(notices.Tell, () => app.Time.RealtimeSinceStartup));
        TellMissingFonts(notices);
        switch (Environment.GetEnvironmentVariable(StartScreenVariable))
        {
            case "placeholder":
                StartScreenPlaceholder.Start(app);
                break;
            case "sample":
                SampleScene.Start(app, still: false);
                break;
            case "sample-still":
                SampleScene.Start(app, still: true);
                break;
            default:
                TuftwickGame.Install(app, language: options.Language);
                TuftwickGame.Start(app);
                break;
        }
        try
        {
            window.Run();
        }
        catch (Exception e) when (!window.Started)
        {
            app.Log.Exception(e, "Opening the window");
            throw new StartupError($"Tuftwick: could not open a window: {e.Message}");
        }
        catch (Exception e)
        {
            app.Log.Exception(e, "Main loop");
            Console.Error.WriteLine($"Tuftwick stopped after an error: {e.Message} (details in {Path.Combine(folder, FileLogSink.FileName)})");
            app.Quit();
            app.Dispose();
            return 1;
        }

        app.Quit();
        var seconds = app.Time.RealtimeSinceStartup;
        app.Log.Info(string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"Tuftwick closed after {app.Time.FrameCount} frames in {seconds:F1} s ({app.Time.FrameCount / Math.Max(seconds, 1e-3):F1} a second)"));
        app.Dispose();
        return 0;
    }

    /// <summary>
    /// Reads the shipped tables once before the window opens, so that damaged game data is one clear line and a
    /// non-zero exit rather than a loading screen that never ends.
    /// </summary>
    private static void CheckGameData(Log log)
    {
        using var probe = new GameApp(new GameAppOptions());
        using var scope = probe.Enter();
        TuftwickGame.Install(probe);
        try
        {
            TableManager.instance.StartLoadTableData(false);
        }
        catch (TableLoadException e)
        {
            log.Exception(e, "Reading the game data");
            throw new StartupError($"Tuftwick: the game's data is damaged ({e.Message}); reinstall the game.", 3);
        }
    }

    private static TuftwickWindow OpenWindow(GameApp app, DesktopPlatform platform)
    {
        TuftwickWindow window;
        try
        {
            TuftwickWindow.PrepareSdl();
            window = new TuftwickWindow(app, platform, new RealClock());
        }
        catch (Exception e)
        {
            app.Log.Exception(e, "Opening the window");
            throw new StartupError($"Tuftwick: could not open a window: {e.Message}");
        }

        if (!TuftwickWindow.IsOnScreen(TuftwickWindow.VideoDriver))
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            app.Log.Error($"No window system: SDL's video driver is {TuftwickWindow.VideoDriver ?? "none"}");
            window.Dispose();
            throw new StartupError($"Tuftwick: no display to open a window on (could not reach {display ?? "any display"}).");
        }

        return window;
    }

    private static void TellMissingFonts(HostNotices notices)
    {
        var missing = FontCheck.MissingCjk(SKFontManager.Default);
        if (missing.Count > 0)
        {
            notices.Tell($"no font for {string.Join(", ", missing)} text was found, so such text will not show (on Debian: apt-get install fonts-noto-cjk).");
        }
    }
    /// <summary>On Linux the window needs an X11 or Wayland display; say so plainly rather than fail deep inside SDL.</summary>
    private static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new StartupError("Tuftwick: no display to open a window on (DISPLAY is not set); start it on a desktop.");
        }
    }

    private static SqlitePreferenceStore OpenPreferences(string folder, Log log)
    {
        try
        {
            return SqlitePreferenceStore.Open(folder, log);
        }
        catch (Exception e) when (e is PreferenceStoreLockedException or IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            log.Exception(e, "Opening the preferences");
            throw new StartupError($"Tuftwick: cannot open the saved game in {folder}: {e.Message}");
        }
    }

    private static FileLogSink OpenLog(string folder)
    {
        try
        {
            return new FileLogSink(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupError($"Tuftwick: cannot write the log in the data folder {folder}: {e.Message}");
        }
    }
}
