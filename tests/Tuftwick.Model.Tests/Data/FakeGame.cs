using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

/// <summary>The scene, clock, quest manager, event log and popups as a test sees them: settable and recording.</summary>
internal sealed class FakeGame : IGameScene, IGameClock, IQuestProgress, IEventLog, IPopups, IPlayerGrants, IGachaSystem
{
    public int nowSeasonalIndex { get; set; } = 801;
    public DateTime Now { get; set; } = new(2024, 5, 10, 12, 0, 0);
    public List<(List<int> Quests, bool IsLoad)> HandedQuests { get; } = [];
    public List<string> Events { get; } = [];
    public List<string> Calls { get; } = [];

    public void SetNewTheme(bool isStore, int seasonalIndex) => Calls.Add($"theme {isStore} {seasonalIndex}");

    public void AddUserQuest(List<int> questIndexes, bool isLoad) => HandedQuests.Add((questIndexes, isLoad));

    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam) =>
        Events.Add(name + string.Concat(parameters.Select(p => $" {p.Key}={p.Value}")));

    public void LogEvent(string funnelName) => Events.Add(funnelName);

    public void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff) =>
        Calls.Add("total " + string.Join(",", rewardGroup.rewards.Select(r => $"{r.index}x{r.amount}")));

    public void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex) => Calls.Add($"gacha {boxIndex}");

    public void ShowPopup_PostMessage(string text, float seconds) => Calls.Add("toast " + text);

    public void Add_Goods(goodsType type, int value, (float X, float Y) position, int seasonalIndex, bool isShow, bool isMove, bool isPopup) =>
        Calls.Add($"goods {type} {value}");

    public bool Add_Items(int index, int value, bool byPurchase, (float X, float Y) position, int seasonalIndex, bool show, bool isMove, bool isPopup)
    {
        Calls.Add($"items {index} {value}");
        return true;
    }

    public bool SetRefrigeratorCondition(int doughIndex, int count)
    {
        Calls.Add($"fridge {doughIndex} {count}");
        return true;
    }

    public void Add_Furniture(FurnitureInfo info, int addLevel, int piece, bool ignoreQuest) => Calls.Add($"furniture {info.index} {piece}");

    public bool GetFunnelLogData(string key) => false;

    public RewardGroup GetBoxRewards(int boxIndex, int count, int seasonalIndex, bool seasonalConversion)
    {
        Calls.Add($"open {boxIndex} x{count}");
        return new RewardGroup();
    }
}
