using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The analytics SDK's calls the trackers make; on the desktop they are written to the local journal.</summary>
public interface IAnalyticsSdk
{
    void Init(string appId, string channelId, string custom);

    void OnRegister(string userId, string profileName, string profileType, string invitationCode);

    void OnEvent(string eventId, IReadOnlyDictionary<string, object?> values);
}

/// <summary>Writes each analytics call as a journal record; nothing leaves the machine.</summary>
public sealed class JournalAnalytics(GameApp app) : IAnalyticsSdk
{
    public static IAnalyticsSdk Of(GameApp app) => app.Services.GetOrAdd<IAnalyticsSdk>(() => new JournalAnalytics(app));

    public void Init(string appId, string channelId, string custom) =>
        LocalJournal.Of(app).Write("start", "sdk", new Dictionary<string, object?> { ["appId"] = appId, ["channelId"] = channelId, ["custom"] = custom });

    public void OnRegister(string userId, string profileName, string profileType, string invitationCode) =>
        LocalJournal.Of(app).Write("register", userId, new Dictionary<string, object?> { ["name"] = profileName, ["type"] = profileType, ["invitation"] = invitationCode });

    public void OnEvent(string eventId, IReadOnlyDictionary<string, object?> values) => LocalJournal.Of(app).Write("event", eventId, values);
}
