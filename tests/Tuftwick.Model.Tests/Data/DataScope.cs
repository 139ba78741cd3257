using Tuftwick.Engine;
using Tuftwick.Model.Data;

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
        services.Set<IGameClock>(Game);
        services.Set<IQuestProgress>(Game);
        services.Set<IEventLog>(Game);
        services.Set<IPopups>(Game);
        services.Set<IPlayerGrants>(Game);
        services.Set<IGachaSystem>(Game);
    }

    public GameApp App { get; }
    public MemoryLogSink LogSink { get; } = new();
    public FakePlayer Player { get; } = new();
    public FakeGame Game { get; } = new();
    public TableManager Tables => TableManager.instance;

    /// <summary>Parses config rows given as "key,value" pairs.</summary>
    public DataScope Config(params (string Key, int Value)[] values)
    {
        Tables._dataConfig.csvParse("Index,Value\n" + string.Join("\n", values.Select(v => $"{v.Key},{v.Value}")));
        return this;
    }

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
