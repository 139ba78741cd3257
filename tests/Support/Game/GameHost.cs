using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Testing.Game;

/// <summary>
/// The game on a headless host: the shipped tables and art, a wall clock that moves only when told, a store in memory
/// unless one is given, and the application made current for the test's thread while the host lives.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly GameApp.Scope scope;

    public GameHost(GameHostOptions? options = null)
    {
        Options = options ?? new GameHostOptions();
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            Seed = Options.Seed,
            Preferences = Options.Preferences ?? new MemoryPreferenceStore(),
            Platform = Options.DataDirectory is { } data ? new NullPlatform { SystemLanguage = Options.SystemLanguage, DataDirectory = data } : new NullPlatform { SystemLanguage = Options.SystemLanguage },
            Audio = Options.Audio,
            FailOnError = Options.FailOnError,
        });
        Clock = new ManualWallClock(Options.Start);
        App.WallClock = Clock;
        scope = App.Enter();
        TuftwickGame.Install(App, AssetsRoot, Options.Language);
    }

    public GameHostOptions Options { get; }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public ManualWallClock Clock { get; }

    /// <summary>The repository's assets folder, found upwards from the test's folder.</summary>
    public static string AssetsRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, "Data")) && Directory.Exists(Path.Combine(candidate, "Art")))
                {
                    return candidate;
                }
            }

            throw new DirectoryNotFoundException("No assets folder above " + AppContext.BaseDirectory);
        }
    }

    public GameScene Scene => GameScene.instance;

    public PopupManager Popups => PopupManager.instance;

    public UIManager Hud => GameScene.instance.UIManager!;

    public void ShowSplash()
    {
        TuftwickGame.Start(App);
        Host.Step();
    }

    /// <summary>A game started to the store view, as most tests begin.</summary>
    public static GameHost Playing(GameHostOptions? options = null)
    {
        var game = new GameHost(options);
        game.StartPlay();
        return game;
    }

    /// <summary>A game started to the store view with whatever start-up opened closed again, for a test of one screen.</summary>
    public static GameHost OnClearFloor(GameHostOptions? options = null)
    {
        var game = Playing(options);
        game.Popups.KillAllPopup();
        return game;
    }

    /// <summary>
    /// A game with the tutorial overlay, started to the store view with the running tutorial skipped: the overlay idle
    /// and the quest guide free, as for a player past the first tutorial.
    /// </summary>
    public static GameHost TutorialSkipped()
    {
        var game = Playing(new GameHostOptions { TutorialScreens = true });
        Tuftwick.Game.Features.Tutorial.TutorialManager.instance.OnClick_SkipButton();
        game.Step(2);
        return game;
    }

    /// <summary>Loads the play scene and runs its start-up to the end (loading screen gone).</summary>
    public void StartPlay()
    {
        LoadPlay();
        RunUntilPlaying();
    }

    /// <summary>Loads the play scene and runs one frame: start-up has begun.</summary>
    public void LoadPlay()
    {
        App.Scenes.LoadSceneNow(GameSceneBuilder.SceneName);
        if (!Options.TutorialScreens)
        {
            // Without its overlay every tutorial step completes at once: a player already past the tutorials.
            Tuftwick.Game.Features.Tutorial.TutorialManager.instance.popup_Tutorial = null;
        }

        Host.Step();
    }

    public void RunUntilPlaying() =>
        Host.RunUntil(() => GameScene.instance.StartUpProgress == StartUpStep.Playing, 60 * 20, "start-up");

    public void Step(int frames = 1) => Host.RunFrames(frames);

    /// <summary>Lets game and wall time pass together, in frames of a sixtieth.</summary>
    public void Advance(double seconds) => Host.Advance(seconds);

    /// <summary>Time spent away with the window minimised: pause, real and wall time pass with no frame, restore.</summary>
    public void Away(TimeSpan span)
    {
        Host.Minimise();
        Host.Step();
        Clock.Advance(span);
        Host.PassIdleTime(span.TotalSeconds);
        Host.Restore();
        Host.Step();
    }

    /// <summary>Clicks a control by name or path as a player would; fails when it is hidden or covered.</summary>
    public void Click(string nameOrPath)
    {
        var p = UiSystem.Of(App).PointToClick(nameOrPath);
        Host.ClickScreen(p.X, p.Y);
    }

    /// <summary>The path of an object from its root, for <see cref="Click(string)"/>.</summary>
    public static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    public void PressEscape() => Host.PressKey(Key.Escape);

    public void SavePicture(string name)
    {
        var path = Path.Combine(ArtifactsFolder, name + ".png");
        Host.SavePicture(path);
    }

    /// <summary>The repository's artifacts/screens folder.</summary>
    public static string ArtifactsFolder => Path.Combine(Path.GetDirectoryName(AssetsRoot)!, "artifacts", "screens");

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
    }
}

/// <summary>How a game host starts.</summary>
public sealed record GameHostOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock's start: a fixed moment, so a run repeats.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public IPreferenceStore? Preferences { get; init; }

    public string SystemLanguage { get; init; } = "en-US";

    /// <summary>A launch language tag ("en", "ko", ...); none lets the game choose.</summary>
    public string? Language { get; init; } = "en";

    public IAudioOutput? Audio { get; init; }

    public bool FailOnError { get; init; } = true;

    /// <summary>Whether the tutorial overlay performs the steps; off, each step completes at once.</summary>
    public bool TutorialScreens { get; init; }

    /// <summary>The data folder (account, built-in remote save, pictures); none shares the system's temporary one.</summary>
    public string? DataDirectory { get; init; }
}
