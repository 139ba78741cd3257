using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Data;

/// <summary>A running application on the test's thread with fake receivers registered and the tables empty.</summary>
internal sealed class DataScope : IDisposable
{
    private readonly GameApp.Scope scope;

    public DataScope(int seed = 1)
    {
        App = new GameApp(new GameAppOptions { Seed = seed, LogSink = LogSink });
        scope = App.Enter();
        var services = App.Services;
        services.Set<IPlayerDataView>(Player);
        services.Set<IGameScene>(Game);
        services.Set<IStageView>(Stage);
        services.Set<IQuestManager>(Game);
        services.Set<Tuftwick.Model.Player.IEventLog>(Game);
        services.Set<Tuftwick.Model.Player.IPopups>(Game);
        services.Set<IRewardPopups>(Game);
        services.Set<IPlayerGrants>(Game);
        services.Set<IGachaSystem>(Game);
        SetNow(new DateTime(2024, 5, 10, 12, 0, 0));
    }

    public GameApp App { get; }
    public MemoryLogSink LogSink { get; } = new();
    public FakePlayer Player { get; } = new();
    public FakeGame Game { get; } = new();
    public MainStageOnly Stage { get; } = new();
    public TableManager Tables => TableManager.instance;

    /// <summary>Parses config rows given as "key,value" pairs.</summary>
    public DataScope Config(params (string Key, int Value)[] values)
    {
        Tables._dataConfig.csvParse("Index,Value\n" + string.Join("\n", values.Select(v => $"{v.Key},{v.Value}")));
        return this;
    }

    /// <summary>Sets the game clock's now by reading a fixed wall clock.</summary>
    public void SetNow(DateTime now)
    {
        // The player side's clock reads its wall clock once; reading again sets the game clock's now.
        App.WallClock = new ManualWallClock(new DateTimeOffset(now, TimeSpan.Zero));
        TimeHelper.Clock.Read();
    }

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
