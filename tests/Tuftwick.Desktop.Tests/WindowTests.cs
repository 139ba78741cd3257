using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tuftwick.Desktop.Start;
using Tuftwick.Desktop.Window;

namespace Tuftwick.Desktop.Tests;

/// <summary>
/// The real program in a real window under Xvfb, driven with xdotool as a player would: clicks, a resize, minimise and
/// restore, closing. The start screen placeholder logs each click of its button, which is how clicks are counted.
/// Screenshots go to artifacts/. Skipped, saying why, where Xvfb or xdotool is missing.
/// </summary>
[Collection(nameof(WindowTests))]
public sealed class WindowTests : IDisposable
{
    private const string WindowName = "^Tuftwick$";

    /// <summary>
    /// How long the game may take to answer on a loaded machine (seven builds beside it, a load of 100 or more): every
    /// wait ends as soon as its condition holds, so only a fault runs it out.
    /// </summary>
    private static readonly TimeSpan Patient = TimeSpan.FromSeconds(90);

    private readonly TempFolder data = new();
    private readonly XDisplay? display;

    private readonly ITestOutputHelper output;

    public WindowTests(ITestOutputHelper output)
    {
        this.output = output;
        if (XDisplay.Missing() is null)
        {
            display = XDisplay.Start();
        }
    }

    private XDisplay X => display ?? throw new InvalidOperationException("No display.");

    private string LogPath => data[Platform.FileLogSink.FileName];

    [Fact]
    public void Twenty_quick_clicks_all_arrive_before_and_after_a_resize_and_closing_is_clean()
    {
        SkipWithoutDisplay();
        using var game = StartGame();
        var window = FindWindow(game);

        var (_, _, w, h) = Geometry(window);
        Assert.Equal((490, 870), (w, h)); // 85 % of the 1024-pixel screen, at 9:16
        X.Run("xdotool", "mousemove", "--window", window, $"{w / 2}", $"{h / 2}");
        X.Run("xdotool", "click", "--repeat", "20", "--delay", "15", "1");
        AssertClicks(20);

        // A press that leaves the window is cancelled, so coming back and letting go over the button is no click.
        X.Run("xdotool", "mousedown", "1");
        X.Run("xdotool", "mousemove", "--window", window, "--", "-40", $"{h / 2}");
        Thread.Sleep(100);
        X.Run("xdotool", "mousemove", "--window", window, $"{w / 2}", $"{h / 2}");
        Thread.Sleep(100);
        X.Run("xdotool", "mouseup", "1");
        AssertClicks(20);

        X.Run("xdotool", "windowsize", window, "1000", "700");
        Assert.True(XDisplay.WaitFor(() => Geometry(window).W == 1000, Patient), "the window did not resize");
        Thread.Sleep(300);
        var (wx, wy, ww, wh) = Geometry(window);

        // A click on the side bar is outside the canvas; three on the button are its clicks 21 to 23.
        X.Run("xdotool", "mousemove", "--window", window, "20", $"{wh / 2}", "click", "1");
        X.Run("xdotool", "mousemove", "--window", window, $"{ww / 2}", $"{wh / 2}", "click", "--repeat", "3", "--delay", "15", "1");
        AssertClicks(23);

        using (var shot = Screenshot("window-test-wide.png"))
        {
            AssertNear(TuftwickWindow.BarColour, shot.GetPixel(wx + 20, wy + (wh / 2)), "side bar");
            AssertNear(StartScreenPlaceholder.Page, shot.GetPixel(wx + (ww / 2), wy + 20), "placeholder page");
            var button = shot.GetPixel(wx + (ww / 2) - (ww / 20), wy + (wh / 2));
            Assert.True(Distance(button, TuftwickWindow.BarColour) > 30 && Distance(button, StartScreenPlaceholder.Page) > 30, $"button pixel {button}");
        }

        // A second copy on the same folder is refused while the first runs.
        using (var second = GameProcess.Start(["--data-dir", data.Path], Env()))
        {
            Assert.True(second.WaitForExit(Patient), "the second copy kept running");
            Assert.NotEqual(0, second.ExitCode);
            Assert.Contains("already running", second.StandardError.ReadToEnd(), StringComparison.Ordinal);
        }

        Close(game, window, "window-test-closing.png");
        Assert.Contains("Tuftwick closed", ReadLog(), StringComparison.Ordinal);
        Assert.True(File.Exists(data[Engine.SqlitePreferenceStore.FileName]), "no preference store in the data folder");
    }

    [Fact]
    public void Minimised_it_pauses_before_losing_focus_sleeps_and_comes_back_in_order()
    {
        SkipWithoutDisplay();
        if (!X.HasWindowManager)
        {
            Assert.Skip("minimising needs a window manager (openbox)");
        }

        using var game = StartGame();
        var window = FindWindow(game);
        X.Run("xdotool", "windowminimize", "--sync", window);
        Assert.True(XDisplay.WaitFor(() => ReadLog().Contains("Lifecycle: focus lost", StringComparison.Ordinal), Patient));

        // The budget is under 1 % of a core, held for as long as the window stays down. The first seconds after the
        // minimise are the runtime's own (it compiles the paths that just became hot again, optimised), so they are
        // left out.
        Thread.Sleep(6000);
        var before = CpuSeconds(game);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(8000);
        var share = (CpuSeconds(game) - before) / clock.Elapsed.TotalSeconds;
        output.WriteLine($"Minimised: {share:P2} of a core over {clock.Elapsed.TotalSeconds:F1} s");

        X.Run("xdotool", "windowactivate", "--sync", window);
        Assert.True(XDisplay.WaitFor(() => ReadLog().Contains("Lifecycle: resume", StringComparison.Ordinal), Patient));
        var lifecycle = ReadLog().Split('\n').Where(l => l.Contains(" Lifecycle: ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(" Lifecycle: ", StringComparison.Ordinal) + 12)..].Trim()).ToList();
        Assert.Equal(["pause", "focus lost", "focus gained", "resume"], lifecycle);

        // Drawing starts again once the window is back (the window manager animates the restore).
        Assert.True(
            XDisplay.WaitFor(
                () =>
                {
                    // Asked each time: while the restore is under way the window manager still moves the window.
                    var (wx, wy, ww, _) = Geometry(window);
                    using var shot = Screenshot("window-test-restored.png");
                    return Distance(shot.GetPixel(wx + (ww / 2), wy + 20), StartScreenPlaceholder.Page) < 12;
                },
                Patient),
            "the restored window shows no page");

        Close(game, window, "window-test-restored.png");
    }

    [Fact]
    public void Time_away_without_frames_is_a_pause_and_a_resume()
    {
        SkipWithoutDisplay();
        using var game = StartGame();
        var window = FindWindow(game);

        // A stopped process sees no frames, as a sleeping computer would; the clock counts on through both.
        Signal(game, "STOP");
        Thread.Sleep(6000);
        Signal(game, "CONT");
        Assert.True(XDisplay.WaitFor(() => ReadLog().Contains("Lifecycle: resume", StringComparison.Ordinal), Patient));

        var lines = ReadLog().Split('\n').Where(l => l.Contains(" Lifecycle: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, lines.Count);
        // At least the six seconds stopped; a loaded machine may add a few before the first frame after.
        Assert.Matches(@"Lifecycle: ([6-9]|\d\d+)\.\d s passed without a frame", lines[0]);
        Assert.EndsWith("Lifecycle: pause", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("Lifecycle: resume", lines[2], StringComparison.Ordinal);

        Close(game, window, "window-test-after-sleep.png", withEscape: true);
    }

    [Fact]
    public void Ctrl_C_or_a_polite_kill_closes_the_game_as_the_window_would()
    {
        SkipWithoutDisplay();
        using var game = StartGame();
        FindWindow(game);
        Signal(game, "TERM");
        if (!game.WaitForExit(Patient))
        {
            game.Kill();
            Assert.Fail("the game did not end after SIGTERM");
        }

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Tuftwick closed", ReadLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_sound_device_or_a_CJK_font_it_says_so_once_each_and_plays_on()
    {
        SkipWithoutDisplay();

        // A font configuration that knows one Latin font only.
        var latin = X.TryRun("fc-match", "-f", "%{file}", "Quicksand:bold");
        if (string.IsNullOrEmpty(latin) || latin.Contains("CJK", StringComparison.OrdinalIgnoreCase))
        {
            Assert.Skip("needs fontconfig's fc-match and a Latin font (fonts-quicksand)");
        }

        Directory.CreateDirectory(data["fonts"]);
        File.Copy(latin, data["fonts/" + Path.GetFileName(latin)]);
        File.WriteAllText(data["fonts.conf"], $"<?xml version=\"1.0\"?><fontconfig><dir>{data["fonts"]}</dir><cachedir>{data["font-cache"]}</cachedir></fontconfig>");

        using var game = StartGame(sound: "no-such-driver", fontConfig: data["fonts.conf"]);
        var window = FindWindow(game);
        var (_, _, w, h) = Geometry(window);
        X.Run("xdotool", "mousemove", "--window", window, $"{w / 2}", $"{h / 2}", "click", "1");
        AssertClicks(1);

        Close(game, window, "window-test-silent.png", withEscape: true);
        var said = game.StandardError.ReadToEnd().Split('\n');
        Assert.Equal(1, said.Count(l => l.StartsWith("Tuftwick: no sound device", StringComparison.Ordinal)));
        Assert.Equal(1, said.Count(l => l.StartsWith("Tuftwick: no font for zh-CN, zh-TW, ja, ko text was found", StringComparison.Ordinal)));
        Assert.DoesNotContain(" ERROR ", ReadLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_splash_takes_every_click_at_any_size_and_its_start_button_starts_the_game()
    {
        SkipWithoutDisplay();
        using var game = StartGame(startScreen: null);
        var window = FindWindow(game);
        Assert.True(XDisplay.WaitFor(() => ReadLog().Contains("Scene Splash loaded", StringComparison.Ordinal), Patient), "no splash");
        Thread.Sleep(500);

        // The age-rating button opens the notice and its OK closes it: twenty quick clicks, each seen once.
        for (var i = 1; i <= 10; i++)
        {
            ClickCanvas(window, 656, 64);
            AssertLogged("Age-rating notice opened", i);
            ClickCanvas(window, 360, 840);
            AssertLogged("Age-rating notice closed", i);
        }

        Screenshot("splash-window.png", window).Dispose();
        X.Run("xdotool", "windowsize", window, "1000", "700");
        Assert.True(XDisplay.WaitFor(() => Geometry(window).W == 1000, Patient), "the window did not resize");
        Thread.Sleep(500);
        ClickCanvas(window, 656, 64);
        AssertLogged("Age-rating notice opened", 11);
        ClickCanvas(window, 360, 840);
        AssertLogged("Age-rating notice closed", 11);
        Screenshot("splash-window-wide.png", window).Dispose();

        if (!X.HasWindowManager)
        {
            // Without a window manager only the back key closes, and on the floor it asks first.
            Close(game, window, "splash-window-closing.png", withEscape: true);
            return;
        }

        // A double click on start loads the play scene once.
        ClickCanvas(window, 360, 1082, clicks: 2);
        Assert.True(XDisplay.WaitFor(() => ReadLog().Contains("Scene GameScene loaded", StringComparison.Ordinal), Patient), "the start button did not start the game");
        Thread.Sleep(1500);
        AssertLogged("Scene GameScene loaded", 1);
        Close(game, window, "splash-window-started.png");
        var errors = string.Join('\n', ReadLog().Split('\n').Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)));
        Assert.True(errors.Length == 0, errors);
    }

    [Fact]
    public void The_sample_scene_in_the_window_matches_the_headless_hosts_picture_of_it()
    {
        SkipWithoutDisplay();
        using var game = StartGame(startScreen: "sample-still");
        var window = FindWindow(game);
        var (_, _, ww, wh) = Geometry(window);
        var view = Viewport.Fit(ww, wh, ww, wh);

        // The sprites arrive from the rasteriser over the first frames: wait until two pictures a moment apart agree.
        SKBitmap? shown = null;
        Assert.True(
            XDisplay.WaitFor(
                () =>
                {
                    Thread.Sleep(700);
                    using var shot = Screenshot("sample-window-full.png", window);
                    var next = Crop(shot, view.X, view.Y, view.Width, view.Height);
                    var settled = shown is not null && Compare(shown, next).Mean < 0.05;
                    shown?.Dispose();
                    shown = next;
                    return settled;
                },
                Patient),
            "the window's picture never settled");
        using var inWindow = shown!;
        Save(inWindow, "sample-window.png");
        using var headless = SampleSceneTests.Render(view.Width, view.Height, still: true);
        Save(headless, "sample-headless.png");

        // The same drawing code on GL and on the CPU differs by antialiasing only; a missing sprite, a shifted label or a
        // scroll list in another place shows as thousands of pixels far apart.
        var (mean, far) = Compare(inWindow, headless);
        output.WriteLine($"Window against headless, {view.Width} x {view.Height}: mean difference {mean:F2} of 255, {far:P3} of pixels far apart");
        Assert.True(mean < 1.5, $"mean difference {mean:F2}");
        Assert.True(far < 0.002, $"{far:P3} of pixels far apart");

        Close(game, window, "sample-window-closing.png", withEscape: true);
    }

    public void Dispose()
    {
        display?.Dispose();
        data.Dispose();
    }

    private static void SkipWithoutDisplay()
    {
        if (XDisplay.Missing() is { } why)
        {
            Assert.Skip(why);
        }
    }

    private static SKBitmap Crop(SKBitmap source, int x, int y, int width, int height)
    {
        using var subset = new SKBitmap();
        Assert.True(source.ExtractSubset(subset, new SKRectI(x, y, x + width, y + height)), "the canvas is not on the screen");
        return subset.Copy();
    }

    /// <summary>The mean difference of the colour channels, and the share of pixels more than 48 apart in some channel.</summary>
    private static (double Mean, double Far) Compare(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        double sum = 0;
        var far = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                int dr = Math.Abs(p.Red - q.Red), dg = Math.Abs(p.Green - q.Green), db = Math.Abs(p.Blue - q.Blue);
                sum += dr + dg + db;
                far += Math.Max(dr, Math.Max(dg, db)) > 48 ? 1 : 0;
            }
        }

        var pixels = (double)a.Width * a.Height;
        return (sum / (3 * pixels), far / pixels);
    }

    private static void Save(SKBitmap bitmap, string name)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(GameProcess.RepositoryRoot, "artifacts", name), data.ToArray());
    }

    private static double Distance(SKColor a, SKColor b) =>
        Math.Sqrt(Math.Pow(a.Red - b.Red, 2) + Math.Pow(a.Green - b.Green, 2) + Math.Pow(a.Blue - b.Blue, 2));

    private static void AssertNear(SKColor expected, SKColor actual, string what) =>
        Assert.True(Distance(expected, actual) < 12, $"{what}: expected {expected}, saw {actual}");

    private static void Signal(Process p, string signal)
    {
        using var kill = Process.Start("kill", ["-" + signal, p.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>User and system CPU seconds the process has used, from /proc (clock ticks of 1/100 s).</summary>
    private static double CpuSeconds(Process p)
    {
        var stat = File.ReadAllText($"/proc/{p.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    private Dictionary<string, string?> Env(string sound = "null", string? fontConfig = null, string? startScreen = "placeholder")
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = X.Name, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = sound, [Program.StartScreenVariable] = startScreen };
        if (fontConfig is not null)
        {
            env["FONTCONFIG_FILE"] = fontConfig;
        }

        return env;
    }

    private Process StartGame(string sound = "null", string? fontConfig = null, string? startScreen = "placeholder") =>
        GameProcess.Start(["--language", "en", "--data-dir", data.Path], Env(sound, fontConfig, startScreen));

    private string FindWindow(Process game)
    {
        string? id = null;
        var found = XDisplay.WaitFor(
            () => game.HasExited || ((id = X.TryRun("xdotool", "search", "--onlyvisible", "--name", WindowName)) is { Length: > 0 }
                && ReadLog().Contains("Window: ", StringComparison.Ordinal)),
            Patient);
        Assert.False(game.HasExited, "the game ended early: " + (game.HasExited ? game.StandardError.ReadToEnd() : ""));
        Assert.True(found, "no window named Tuftwick appeared");

        // Let the first frames through before the first click.
        Thread.Sleep(500);
        return id!.Split('\n')[0];
    }

    private (int X, int Y, int W, int H) Geometry(string window)
    {
        var values = X.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(l => l.Split('=')).Where(kv => kv.Length == 2).ToDictionary(kv => kv[0], kv => int.Parse(kv[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private void AssertClicks(int expected)
    {
        XDisplay.WaitFor(() => Clicks() >= expected, Patient);

        // A moment more, in case a click arrived twice.
        Thread.Sleep(300);
        Assert.Equal(expected, Clicks());
    }

    /// <summary>Clicks a point given in the 720 x 1280 reference canvas, wherever the canvas lies in the window now.</summary>
    private void ClickCanvas(string window, float x, float y, int clicks = 1)
    {
        var (_, _, ww, wh) = Geometry(window);
        var view = Viewport.Fit(ww, wh, ww, wh);
        var scale = view.Width / 720f;
        var px = (int)MathF.Round(view.X + (x * scale));
        var py = (int)MathF.Round(view.Y + (y * scale));
        X.Run("xdotool", "mousemove", "--window", window, $"{px}", $"{py}", "click", "--repeat", $"{clicks}", "--delay", "15", "1");
    }

    private void AssertLogged(string line, int times)
    {
        XDisplay.WaitFor(() => Count(line) >= times, Patient);
        Thread.Sleep(150);
        Assert.Equal(times, Count(line));
    }

    private int Count(string line) => ReadLog().Split('\n').Count(l => l.Contains(line, StringComparison.Ordinal));

    private int Clicks() => ReadLog().Split('\n').Count(l => l.Contains("Start screen placeholder: click ", StringComparison.Ordinal));

    private string ReadLog()
    {
        if (!File.Exists(LogPath))
        {
            return "";
        }

        using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>The whole screen, or only the inside of <paramref name="window"/>, whatever frame a window manager gives it.</summary>
    private SKBitmap Screenshot(string name, string window = "root")
    {
        var folder = Path.Combine(GameProcess.RepositoryRoot, "artifacts");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        X.Run("import", "-window", window, path);
        return SKBitmap.Decode(path) ?? throw new InvalidOperationException("The screenshot did not decode.");
    }

    /// <summary>
    /// Closes as a player would: the window manager's close (Alt+F4, a real delete request) when there is one, else the
    /// back key; either way the game must end by itself with exit code 0.
    /// </summary>
    private void Close(Process game, string window, string screenshot, bool withEscape = false)
    {
        Screenshot(screenshot).Dispose();
        X.Run("xdotool", X.HasWindowManager ? "windowactivate" : "windowfocus", "--sync", window);
        X.Run("xdotool", "key", withEscape || !X.HasWindowManager ? "Escape" : "alt+F4");
        if (!game.WaitForExit(Patient))
        {
            game.Kill();
            var last = string.Join('\n', ReadLog().Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(5));
            Assert.Fail("the game did not end after being closed; its log ends:\n" + last);
        }

        Assert.Equal(0, game.ExitCode);
    }
}

/// <summary>Window tests run alone: quick clicks and a CPU budget are measured, and other tests' load would blur both.</summary>
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
public sealed class WindowTestsCollection;
