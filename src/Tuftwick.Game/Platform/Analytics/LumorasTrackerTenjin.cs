using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>The attribution tracker. It is registered nowhere; on the desktop its records would go to the journal.</summary>
public sealed class LumorasTrackerTenjin : LumorasTrackerTemplate
{
    public string api_key = "API_KEY";

    public override void Init()
    {
        var app = GameApp.Current;
        var config = QTenjinConfig.Load(LocalAssets.Of(app).ReadResource("iOSConfig/TenjinConf"));
        api_key = config.File.AnalyticsApiKey;
        LMAppState.Instance.BindEvent_OnGameIsFocused(() => { }, "Tenjin->OnGameRefocused");
        Connect();
    }

    public override string GetChannelID() => "googleplay";

    public override void OnRecordEvent(string EventName)
    {
        Connect();
        LocalJournal.Of(GameApp.Current).Write("attribution", EventName);
    }

    private void Connect() => LocalJournal.Of(GameApp.Current).Write("attribution", "connect", new Dictionary<string, object?> { ["key"] = api_key });
}
