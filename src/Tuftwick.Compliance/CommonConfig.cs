namespace com.zennox.lmaddiction;

/// <summary>The package's notice texts, which the service may replace while the game runs.</summary>
public sealed class CommonConfig
{
    public static string bundleId
    {
        get => ComplianceContext.Current.BundleId;
        set => ComplianceContext.Current.BundleId = value;
    }

    public string mentionMessage { get; set; } = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》。";
    public string unidentifyMessage { get; set; } = "您当前为未实名账号。根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》），需要登记实名信息后才可进行游戏。";
    public string strictLoginMessage { get; set; } = "您当前为未成年账号。未成年人用户仅可周五、周六、周日和法定节假日每日20时至21时体验游戏，其他时间段禁用，请合理安排游戏时间，做适当身体活动。";
    public string denyLoginMessage { get; set; } = "您处于禁用时间段登陆，系统将强制下线休息，请合理安排游戏时间，注意休息。";
    public string strictRemainMessage { get; set; } = "您当前为未成年账号，距离健康保护时间还剩余#分钟#，请注意适当休息。";
    public string strictLimitMessage { get; set; } = "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。";
    public string payLimitUnidentify { get; set; } = "非实名用户不能充值。";
    public string payLimitDay8 { get; set; } = "未满8岁的用户不能充值。";
    public string payLimitDay15 { get; set; } = "8岁以上未满16岁的用户，单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币，请合理消费。";
    public string payLimitDay17 { get; set; } = "16岁以上未满18岁的用户，单次充值金额不得超过100元人民币，每月充值金额累计不得超过400元人民币，请合理消费。";
    public string payLimitMonth15 { get; set; } = "8岁以上未满16岁的用户，每月充值金额累计不得超过200元人民币，您已超额，请合理消费。";
    public string payLimitMonth17 { get; set; } = "16岁以上未满18岁的用户，每月充值金额累计不得超过400元人民币，您已超额，请合理消费。";
    public string mentionTitle { get; set; } = "温馨提示";
    public string mentionTitle2 { get; set; } = "健康游戏提示";

    /// <summary>Whether the count-down tip fades in; nothing in the package turns it on.</summary>
    public bool enablePopupTips { get; set; }

    public static CommonConfig getInstance()
    {
        var context = ComplianceContext.Current;
        return context.Config ??= new CommonConfig();
    }

    public string getMentionMessage() => mentionMessage;

    public string getUnidentifyMessage() => unidentifyMessage;

    public string getStrictLoginMessage() => strictLoginMessage;

    public string getDenyLoginMessage() => denyLoginMessage;

    public string getStrictRemainMessage() => strictRemainMessage;

    public string getStrictLimitMessage() => strictLimitMessage;

    public string getPayLimitUnidentify() => payLimitUnidentify;

    public string getPayLimitDay8() => payLimitDay8;

    public string getPayLimitDay15() => payLimitDay15;

    public string getPayLimitDay17() => payLimitDay17;

    public string getPayLimitMonth15() => payLimitMonth15;

    public string getPayLimitMonth17() => payLimitMonth17;

    public string getMentionTitle() => mentionTitle;

    public string getMentionTitle2() => mentionTitle2;

    /// <summary>Each of the fourteen texts whose field name is a key of the map takes the map's value.</summary>
    public void updateFromMaps(IReadOnlyDictionary<string, string>? map)
    {
        if (map is null)
        {
            return;
        }

        foreach (var (key, value) in map)
        {
            switch (key)
            {
                case nameof(mentionMessage): mentionMessage = value; break;
                case nameof(unidentifyMessage): unidentifyMessage = value; break;
                case nameof(strictLoginMessage): strictLoginMessage = value; break;
                case nameof(denyLoginMessage): denyLoginMessage = value; break;
                case nameof(strictRemainMessage): strictRemainMessage = value; break;
                case nameof(strictLimitMessage): strictLimitMessage = value; break;
                case nameof(payLimitUnidentify): payLimitUnidentify = value; break;
                case nameof(payLimitDay8): payLimitDay8 = value; break;
                case nameof(payLimitDay15): payLimitDay15 = value; break;
                case nameof(payLimitDay17): payLimitDay17 = value; break;
                case nameof(payLimitMonth15): payLimitMonth15 = value; break;
                case nameof(payLimitMonth17): payLimitMonth17 = value; break;
                case nameof(mentionTitle): mentionTitle = value; break;
                case nameof(mentionTitle2): mentionTitle2 = value; break;
            }
        }
    }
}
