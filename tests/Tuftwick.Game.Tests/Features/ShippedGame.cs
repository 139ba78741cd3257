/*
 * Starts a whole game application for a test and tears it down again. The constructor enters the
 * application's scope, registers the stage, popup and gacha services, and then loads tables and
 * player data, so the static instances used here belong to this game. Tests steer it through the
 * wall clock and Pass, and read popups back as recorded text.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>One running application over the shipped tables and a fresh player, with recording popups and a settable clock.</summary>
internal sealed class ShippedGame : IDisposable
{
    private readonly GameApp.Scope scope;

    /// <summary>
    /// The hook runs after the services are registered and before the clock is read and anything is
    /// loaded, so it can still change the store, the wall time or a service.
    /// </summary>
    public ShippedGame(int seed = 5, MemoryPreferenceStore? store = null, Action<ShippedGame>? beforeLoad = null)
    {
        Store = store ?? new MemoryPreferenceStore();
        App = new GameApp(new GameAppOptions { Seed = seed, Preferences = Store, LogSink = LogSink });
        scope = App.Enter();
        App.WallClock = Wall;
        App.Services.Set<IStageView>(Stage);
        App.Services.Set<IRewardPopups>(Popups);
        App.Services.Set<IGachaSystem>(new GachaService());
        beforeLoad?.Invoke(this);
        TimeHelper.Clock.Read();
        TableManager.instance.Source = new FolderTableSource(DataFolder());
        // Tables are loaded before the player's data.
        TableManager.instance.GetStringTableData();
        TableManager.instance.StartLoadTableData(false);
        UserData.instance.Load_AllData();
    }

    public GameApp App { get; }

    /// <summary>The preference store; a later game made over it is a relaunch.</summary>
    public MemoryPreferenceStore Store { get; }

    public MemoryLogSink LogSink { get; } = new();

    public ManualWallClock Wall { get; } = new(new DateTimeOffset(2026, 3, 10, 14, 0, 0, TimeSpan.Zero));

    public MainStageOnly Stage { get; } = new();

    public RecordingRewardPopups Popups { get; } = new();

    public UserData User => UserData.instance;

    public TableManager Tables => TableManager.instance;

    /// <summary>Real seconds pass; the game clock follows.</summary>
    public void Pass(double seconds) => App.Step(seconds);

    /// <summary>
    /// Leaves the scope before disposing the application it was entered on.
    /// </summary>
    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }

    /// <summary>assets/Data of the repository.</summary>
    private static string DataFolder()
    {
        // Climbs from the test binaries' folder until the solution file is found, so the build
        // output may lie at any depth below the repository root.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                return Path.Combine(dir.FullName, "assets", "Data");
            }
        }

        throw new DirectoryNotFoundException("The repository's assets/Data folder was not found.");
    }
}

/// <summary>Reward popups that only record what they were asked to show.</summary>
internal sealed class RecordingRewardPopups : IRewardPopups
{
    public List<string> Shown { get; } = [];

    /// <summary>
    /// Records for example "total 3x1,7x2" for two rewards. The close callback is not called, so
    /// nothing that waits for the popup to close goes on.
    /// </summary>
    public void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff) =>
        Shown.Add("total " + string.Join(",", rewardGroup.rewards.Select(r => $"{r.index}x{r.amount}")));

    public void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex) => Shown.Add($"gacha {boxIndex}");
}
