using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>A shipped game past the season tutorial, whose settlement popup settles as it opens, with a movable date.</summary>
internal static class SeasonFixture
{
    /// <summary>A Tuesday inside a running week of the rotation (Friday to Wednesday playing, Thursday the reward day).</summary>
    public static readonly DateTimeOffset Tuesday = new(2026, 3, 10, 14, 0, 0, TimeSpan.Zero);

    public static ShippedGame Start(MemoryPreferenceStore? store = null, DateTimeOffset? at = null, SettlingPopups? popups = null)
    {
        var shown = popups ?? new SettlingPopups();
        var game = new ShippedGame(store: store, beforeLoad: g =>
        {
            g.Wall.Now = at ?? Tuesday;
            g.App.Services.Set<IPopups>(shown);
        });
        // Past the main tutorial (a save without it is wiped on load) and the season tutorial.
        foreach (var tutorial in new[] { GameConfig.TutorialLimit_MainTutorial, GameConfig.TutorialLimit_SeasonalTutorial })
        {
            if (!game.User.othersData.isClearTutorial(tutorial))
            {
                game.User.othersData.AddClearTutorialIndex(tutorial);
            }
        }

        // What the scene does at start-up.
        game.User.seasonalData.Set_TargetSeasonal(-1);
        return game;
    }

    public static SettlingPopups Popups => (SettlingPopups)GameApp.Current.Services.Get<IPopups>();

    /// <summary>The device's date moves (time away, or the player setting it); the game clock reads it afresh, as on resume.</summary>
    public static void Jump(this ShippedGame game, DateTimeOffset to)
    {
        game.Wall.Now = to;
        TimeHelper.Clock.Read();
    }

    /// <summary>Plays the record's season: breads up to list position <paramref name="breadLevel"/> − 1 discovered, goods in its wallet, a loaded stand.</summary>
    public static void PlaySeason(this ShippedGame game, int breadLevel, int coins, int starCoins, int tickets)
    {
        var season = game.User.seasonalData.Get_RecentSeasonalIndex();
        game.Stage.NowSeasonalIndex = season;
        var breads = game.Tables._dataBread;
        for (var k = 0; k < breadLevel; k++)
        {
            var bread = breads.GetInfoByOrder(k, season)!;
            game.User.Add_Collection(collectionType.bread, bread.index);
            game.User.seasonal_StageData.Set_BreadLevel(bread.index);
        }

        game.User.Add_Goods(goodsType.COIN, coins, Vector2.Zero, season, false, false, false);
        game.User.Add_Goods(goodsType.STARCOIN, starCoins, Vector2.Zero, season, false, false, false);
        game.User.Add_Goods(goodsType.TICKET, tickets, Vector2.Zero, season, false, false, false);
        game.Stage.NowSeasonalIndex = StageIndex.Main;
    }

    public static int MainGoods(this ShippedGame game, goodsType type) => game.User.Get_Goods(type, StageIndex.Main, false);
}

/// <summary>Popups whose settlement pays at once, as the real popup does when it opens, and which record each opening.</summary>
internal sealed class SettlingPopups : IPopups
{
    public List<GrantedRewards?> Settlements { get; } = [];

    public List<string> Posted { get; } = [];

    /// <summary>Runs once the payout is made, as the settlement's own later steps would.</summary>
    public Action? AfterSettle { get; set; }

    public void ShowSeasonalEnd()
    {
        Settlements.Add(SeasonSettlement.Settle());
        AfterSettle?.Invoke();
    }

    public void SetSeasonalInfo(bool resetRewards)
    {
    }

    public void ShowPostMessage(string text, float seconds, bool dim, Action? onClose) => Posted.Add(text);

    public void OnPlayerLevelUpdated()
    {
    }

    public void ShowOkMessage(string text, string buttonLabel, Action onOk) => onOk();
}
