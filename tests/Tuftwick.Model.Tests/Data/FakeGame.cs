/*
 * Stands in for the running game behind several interfaces at once, so one object can serve a
 * whole test. Calls leave their trace as short strings or tuples in three lists, which a test
 * compares afterwards in the order the calls were made. Several methods with empty bodies record
 * nothing, so a test can't tell whether they were called.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Data;

/// <summary>The scene, clock, quest manager, event log and popups as a test sees them: settable and recording.</summary>
internal sealed class FakeGame : IGameScene, IQuestManager, Tuftwick.Model.Player.IEventLog, Tuftwick.Model.Player.IPopups, IRewardPopups, IPlayerGrants, IGachaSystem
{
    /// <summary>
    /// Holds the caller's own list, not a copy, so changes the caller makes to it later show up
    /// here too.
    /// </summary>
    public List<(List<int> Quests, bool IsLoad)> HandedQuests { get; } = [];
    public List<string> Events { get; } = [];
    public List<string> Calls { get; } = [];

    public void SetNewTheme(bool isStore, int seasonalIndex) => Calls.Add($"theme {isStore} {seasonalIndex}");

    public void AddUserQuest(List<int> questIndexes, bool isLoad) => HandedQuests.Add((questIndexes, isLoad));

    /// <summary>
    /// Writes the name followed by " key=value" for each parameter in the given order; commonParam
    /// isn't recorded.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam) =>
        Events.Add(name + string.Concat(parameters.Select(p => $" {p.Key}={p.Value}")));

    public void LogOnce(string name) => Events.Add(name);

    public void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff) =>
        Calls.Add("total " + string.Join(",", rewardGroup.rewards.Select(r => $"{r.index}x{r.amount}")));

    public void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex) => Calls.Add($"gacha {boxIndex}");

    /// <summary>
    /// onClose is never invoked, so code waiting for the toast to close doesn't continue under this
    /// fake.
    /// </summary>
    public void ShowPostMessage(string text, float seconds, bool dim, Action? onClose) => Calls.Add("toast " + text);

    public void ShowSeasonalEnd()
    {
    }

    public void SetSeasonalInfo(bool resetRewards)
    {
    }

    public void OnPlayerLevelUpdated()
    {
    }

    /// <summary>
    /// Answers OK at once, inside the call, so whatever depends on the confirmation has already run
    /// when this returns.
    /// </summary>
    public void ShowOkMessage(string text, string buttonLabel, Action onOk) => onOk();

    public bool Add_Goods(goodsType type, int value, Vector2 position, int seasonalIndex, bool isShow, bool isMove, bool isPopup)
    {
        Calls.Add($"goods {type} {value}");
        return true;
    }

    public bool Add_Items(int index, int value, bool byPurchase, Vector2 position, int seasonalIndex, bool show, bool isMove, bool isPopup)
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

    /// <summary>
    /// Hands back a fresh, empty group whatever the box or count; only the Calls entry shows what
    /// was opened.
    /// </summary>
    public RewardGroup GetBoxRewards(int boxIndex, int count, int seasonalIndex, bool seasonalConversion)
    {
        Calls.Add($"open {boxIndex} x{count}");
        return new RewardGroup();
    }
}
