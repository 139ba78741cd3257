using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

/// <summary>
/// One running application over an in-memory store, with fixture tables, a settable wall clock and recording receivers.
/// <see cref="Restart"/> starts a new application over the same store contents, as a relaunch would.
/// </summary>
public sealed class PlayerHost : IDisposable
{
    private GameApp.Scope scope;

    public PlayerHost(DateTime? wallNow = null, MemoryPreferenceStore? store = null, FixtureTables? tables = null)
    {
        Tables = tables ?? new FixtureTables();
        Wall = new ManualWallClock(new DateTimeOffset(wallNow ?? new DateTime(2026, 3, 10, 14, 0, 0), TimeSpan.Zero));
        Store = store ?? new MemoryPreferenceStore();
        App = new GameApp(new GameAppOptions { Seed = 7, Preferences = Store, LogSink = LogSink });
        App.Services.Set<IGameTables>(Tables);
        App.WallClock = Wall;
        App.Services.Set<IStageView>(Stage);
        App.Services.Set<ISaveNotice>(Notice);
        App.Services.Set<ITutorialState>(Tutorial);
        App.Services.Set<IEventLog>(Events);
        App.Services.Set<IPopups>(Popups);
        scope = App.Enter();
    }

    public GameApp App { get; private set; }

    public MemoryPreferenceStore Store { get; }

    public FixtureTables Tables { get; }

    public ManualWallClock Wall { get; }

    public MemoryLogSink LogSink { get; } = new();

    public TestStage Stage { get; } = new();

    public RecordingNotice Notice { get; } = new();

    public TestTutorial Tutorial { get; } = new();

    public RecordingEvents Events { get; } = new();

    public RecordingPopups Popups { get; } = new();

    public UserData User => UserData.instance;

    /// <summary>A player who cleared the main tutorial, so that launches keep the store.</summary>
    public static PlayerHost Started(DateTime? wallNow = null)
    {
        var host = new PlayerHost(wallNow);
        host.Launch();
        host.User.othersData.AddClearTutorialIndex(host.Tables.Setting(ConfigKey.TutorialLimit_MainTutorial));
        host.User.Save_AllData();
        return host;
    }

    /// <summary>Reads the clock and loads the player data, as start-up does; the game's start-up checks the store on a worker.</summary>
    public void Launch(double secondsBeforeClock = 0, bool checkOnWorker = false)
    {
        if (secondsBeforeClock > 0)
        {
            App.Step(secondsBeforeClock);
        }

        TimeHelper.Clock.Read();
        User.Load_AllData(checkOnWorker ? SaveGuard.BeginCheck() : null);
    }

    /// <summary>Real seconds pass (the game clock follows).</summary>
    public void Pass(double seconds) => App.Step(seconds);

    /// <summary>A new application over a copy of this store's contents; the wall clock reads <paramref name="wallNow"/>.</summary>
    public PlayerHost Restart(DateTime? wallNow = null, bool checkOnWorker = false)
    {
        var next = Relaunched(wallNow);
        next.Launch(checkOnWorker: checkOnWorker);
        return next;
    }

    /// <summary>A new application over a copy of this store's contents, not yet launched, so that a test can set its receivers first.</summary>
    public PlayerHost Relaunched(DateTime? wallNow = null)
    {
        var copy = new MemoryPreferenceStore();
        foreach (var (key, value) in Store.Values)
        {
            switch (value.Kind)
            {
                case PreferenceKind.String: copy.SetString(key, value.Text); break;
                case PreferenceKind.Int: copy.SetInt(key, value.Int); break;
                default: copy.SetFloat(key, value.Float); break;
            }
        }

        Dispose();
        return new PlayerHost(wallNow ?? Wall.Now.DateTime, copy, Tables);
    }

    public void Dispose()
    {
        scope.Dispose();
        scope = default;
    }
}
