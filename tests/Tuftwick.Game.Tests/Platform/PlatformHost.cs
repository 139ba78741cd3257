using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>A headless game over a fresh data folder, with recording quest, tutorial, stage and popup receivers and an event tap.</summary>
internal sealed class PlatformHost : IDisposable
{
    private readonly GameApp.Scope scope;

    public PlatformHost(bool editor = false, string? dataDirectory = null)
    {
        Data = dataDirectory ?? Directory.CreateTempSubdirectory("tuftwick-platform-").FullName;
        Host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = Data });
        scope = Host.App.Enter();
        App.Services.Set<IQuestProgress>(Quests);
        App.Services.Set<IStageView>(Stage);
        App.Services.Set<IPopups>(Popups);
        DesktopRuntime.Of(App).IsEditor = editor;
        // The machine's own answer would make the start count depend on where the tests run.
        DesktopRuntime.Of(App).IsNetworkReachable = true;
        Qell_Log.Register();
        Qell_Log.SetListener((name, list) => Events.Add((name, list.ToList())));
    }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public string Data { get; }

    public QuestRecorder Quests { get; } = new();

    public MainStageOnly Stage { get; } = new();

    public PopupRecorder Popups { get; } = new();

    public List<(string Name, List<(string Key, string Value)> Parameters)> Events { get; } = [];

    public UserData User => UserData.instance;

    public IReadOnlyList<JournalRecord> Journal => LocalJournal.Of(App).ReadAll();

    /// <summary>Steps real frames until <paramref name="condition"/> holds.</summary>
    public void RunUntil(Func<bool> condition, string what, int maxFrames = 600) => Host.RunUntil(condition, maxFrames, what);

    /// <summary>Clicks the named control as a player would; fails when something covers it. The click lands next frame.</summary>
    public void Click(string path)
    {
        var p = UiSystem.Of(App).PointToClick(path);
        Host.Enqueue(InputEvent.Down(p.X, p.Y));
        Host.Enqueue(InputEvent.Up(p.X, p.Y));
    }

    public void Run(double seconds) => Host.RunFrames((int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds));

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
        try
        {
            Directory.Delete(Data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Quest steps as the quest manager would get them.</summary>
    public sealed class QuestRecorder : IQuestProgress
    {
        public List<(QuestType Type, int Index, int Count)> Steps { get; } = [];

        public void AddQuestCount(QuestType type, int index, int count) => Steps.Add((type, index, count));
    }

    /// <summary>Posted messages.</summary>
    public sealed class PopupRecorder : IPopups
    {
        public List<string> Messages { get; } = [];

        public void ShowSeasonalEnd()
        {
        }

        public void SetSeasonalInfo(bool resetRewards)
        {
        }

        public void ShowPostMessage(string text, float seconds, bool dim, Action? onClose) => Messages.Add(text);

        public void OnPlayerLevelUpdated()
        {
        }

        public void ShowOkMessage(string text, string buttonLabel, Action onOk) => onOk();
    }
}
