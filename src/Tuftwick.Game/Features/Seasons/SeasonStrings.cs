namespace Tuftwick.Game.Features.Seasons;

/// <summary>The string-table texts of the season screens.</summary>
public static class SeasonStrings
{
    public const int RemainTime = 80147;
    public const int InfoTitleMain = 80146;
    public const int EnterSeason = 80150;
    public const int InfoTitleSeason = 80615;
    public const int BackToBakery = 80616;
    public const int BuyLevelQuestion = 80772;
    public const int BuyLevelButton = 80145;
    public const int PassMultiple = 80191;
    public const int SeasonEnded = 80698;
    public const int PassOfferTitle = 86050;
    public const int PassOfferDescription = 86051;
    public const int SkipToday = 89300;
    public const int Claim = 89301;
    public const int FreeTrack = 89302;
    public const int PremiumTrack = 89303;
    public const int Collect = 89304;
    public const int AllRewards = 89305;
    public const int SettlementHeadline = 89306;
    public const int SettlementTitle = 89307;

    /// <summary>The season button's pill: "{0} Left", "END" and "Coming" in English, short enough for the pill in every language.</summary>
    public const int PillTimeLeft = 89900;
    public const int PillEnd = 89901;
    public const int PillComing = 89902;

    /// <summary>The settlement's headline when the season left nothing to bring over.</summary>
    public const int SettlementNothing = 89903;
}
