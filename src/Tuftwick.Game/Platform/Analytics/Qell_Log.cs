using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform;

/// <summary>
/// The game's event log. Events are assembled and handed to the analytics facade, which sends nothing: they stay on the
/// machine, and only the once-only names leave a trace, in the player data. Registered as the model's event receiver.
/// </summary>
public sealed class Qell_Log : IEventLog, ISpendLog
{
    public const string key_Inapp = "m_purcahse_inapp";
    public const string key_InappClick = "m_click_inapp";
    public const string key_Ads_Reward = "m_ad_reward";
    public const string key_quest = "m_quest_clear";
    public const string key_dailyQuest = "m_quest_daily_clear";
    public const string key_newBread = "m_merge_bread";
    public const string key_addOven = "m_expand_oven";
    public const string key_addTray = "m_expand_dough_tray";
    public const string key_addStand = "m_expand_sale_tray";
    public const string key_addStorage = "m_expand_storage";
    public const string key_addRefrigerator = "m_expand_refrigerator";
    public const string key_upgradeManager = "m_upgrade_manager";
    public const string key_upgradeFurniture = "m_upgrade_furniture";
    public const string key_changeSeason = "m_change_season";
    public const string key_customerLevelUp = "m_reach_heart";
    public const string key_sharePhoto = "m_share_photo";
    public const string key_visitShop = "m_vist_shop";
    public const string key_useCoin = "m_spend_gold";
    public const string key_useGem = "m_spend_gem";
    public const string key_useTicket = "m_spend_ticket";
    public const string key_useItem = "m_spend_item";
    public const string key_getGem = "m_gain_gem";
    public const string key_reviewPopup = "m_review_popup";
    public const string key_reviewAccept = "m_review_accept";
    public const string key_costume = "m_spend_costume";

    /// <summary>Makes this log the running application's event receiver and spend record, so the player data's events and the shop's spends reach it.</summary>
    public static void Register()
    {
        var log = new Qell_Log();
        GameApp.Current.Services.Set<IEventLog>(log);
        GameApp.Current.Services.Set<ISpendLog>(log);
    }

    /// <summary>
    /// Hears every event handed on, assembled (the once-only form with no parameters); for the debug panel and tests, since
    /// the facade keeps nothing.
    /// </summary>
    public static void SetListener(Action<string, IReadOnlyList<(string Key, string Value)>>? listener) =>
        GameApp.Current.Services.GetOrAdd(() => new Tap()).Listener = listener;

    /// <summary>Assembles the event: with <paramref name="commonParam"/> "season" and "c_level" first, then the caller's pairs.</summary>
    public static List<(string Key, string Value)> LogEvent(string name, IReadOnlyList<(string Key, string Value)>? parameters, bool commonParam)
    {
        var list = new List<(string, string)>((parameters?.Count ?? 0) + 2);
        if (commonParam)
        {
            list.Add(("season", Text(Receivers.NowSeasonalIndex)));
            list.Add(("c_level", Text(UserData.instance.Get_BreadLevel())));
        }

        if (parameters is not null)
        {
            list.AddRange(parameters);
        }

        Qell_Firebase.LogEvent(name, list);
        Heard(name, list);
        return list;
    }

    /// <summary>The once-only form: the first call with a name records it in the player data; later ones do nothing.</summary>
    public static void LogEvent(string strLog)
    {
        if (UserData.instance.GetFunnelLogData(strLog))
        {
            return;
        }

        Qell_Firebase.LogEvent(strLog);
        Heard(strLog, []);
    }

    /// <summary>A gem, coin or ticket spend; other goods are not logged. Null when nothing was logged.</summary>
    public static List<(string Key, string Value)>? LogSpendEvent(goodsType goodsType, string type, string idx, int value) => goodsType switch
    {
        goodsType.GEM or goodsType.GEM_FREE => LogEvent(key_useGem, [("type", type), ("idx", idx), ("spend", Text(value))], true),
        goodsType.COIN => LogEvent(key_useCoin, [("type", type), ("idx", idx), ("spend", Text(value))], true),
        goodsType.TICKET => LogEvent(key_useTicket, [("idx", idx), ("spend", Text(value))], true),
        _ => null,
    };

    /// <summary>Counts the purchase on every stage and assembles its event; nothing is handed on.</summary>
    public static List<(string Key, string Value)> LogEvent_InAppEvent(string currency, string id, float price, string param_type, string param_idx, int param_acount)
    {
        var count = UserData.instance.GetLocalData("InApp_" + id, true);
        return
        [
            ("season", Text(Receivers.NowSeasonalIndex)),
            ("c_level", Text(UserData.instance.Get_BreadLevel())),
            ("type", param_type),
            ("idx", param_idx),
            ("a_count", Text(count)),
        ];
    }

    void IEventLog.LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam) => LogEvent(name, parameters, commonParam);

    void IEventLog.LogOnce(string name) => LogEvent(name);

    void ISpendLog.LogSpendEvent(goodsType type, string where, string what, int amount) => LogSpendEvent(type, where, what, amount);

    private static void Heard(string name, IReadOnlyList<(string Key, string Value)> parameters) =>
        GameApp.Current.Services.TryGet<Tap>()?.Listener?.Invoke(name, parameters);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed class Tap
    {
        public Action<string, IReadOnlyList<(string Key, string Value)>>? Listener;
    }
}
