using System.Diagnostics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>
/// The nine seasons of the weekly rotation, one a week: from an empty data folder on the Friday a season opens, through
/// the main bakery to the season tutorial, then each week into the season bakery up to its top level, away until the
/// reward day, and its settlement from the season button. The player starts the game once a week, on the Friday.
/// </summary>
internal static class Seasons
{
    /// <summary>The Friday 10:00 a season of the weekly rotation opens; it plays to Wednesday, Thursday is its reward day.</summary>
    public static readonly DateTimeOffset Friday = new(2026, 3, 6, 10, 0, 0, TimeSpan.Zero);

    public const int Weeks = 9;

    public static int Run(string scratch, int seed, long minutes, bool verbose)
    {
        var real = Stopwatch.StartNew();
        var store = new MemoryPreferenceStore();
        var faults = new List<string>();
        var seen = new HashSet<int>();
        for (var week = 0; week < Weeks && faults.Count == 0; week++)
        {
            var friday = Friday.AddDays(7 * week);
            using var game = new GameHost(new GameHostOptions { Seed = seed + week, FailOnError = false, TutorialScreens = true, DataDirectory = scratch, Preferences = store, Start = friday });
            var player = new ScriptedPlayer(game) { WantSeasonal = week > 0, Heartbeat = verbose ? Console.WriteLine : null };
            player.SitDown();
            if (week == 0)
            {
                // The main bakery up to the season tutorial, which ends in the season bakery.
                player.PlayUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial), 6 * 3600);
                player.WantSeasonal = true;
                Console.WriteLine($"season tutorial done after {ScriptedPlayer.Clock(player.PlaySeconds)} at main level {UserData.instance.Get_BreadLevel(true)}");
            }

            var record = UserData.instance.seasonalData;
            var season = record.Get_TargetSeasonalIndex();
            var name = TableManager.instance._dataSeasonal.GetInfo(season)?.GetTypeString() ?? season.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var top = GameConfig.Const_Bread_MaxLevel_Seasonal;
            var entered = player.PlaySeconds;
            var deadline = friday.AddDays(5).AddHours(12);
            var limit = player.PlaySeconds + (deadline.DateTime - TimeHelper.GetCurrentTime()).TotalSeconds;
            if (minutes > 0)
            {
                limit = Math.Min(limit, player.PlaySeconds + (minutes * 60.0));
            }

            Console.WriteLine($"== {name} ({season}): level  play time   coins (season)  gems  tickets");
            player.PlayUntil(() => GameScene.instance.isSeasonal && UserData.instance.Get_BreadLevel(false) >= top, limit, m =>
                Console.WriteLine($"   {m.Level,5}  {ScriptedPlayer.Clock(m.PlaySeconds - entered),9}  {m.Coins,14}  {m.Gems,4}  {m.Tickets,7}"));
            faults.AddRange(player.Faults.Select(f => $"{name}: {f}"));
            var level = UserData.instance.Get_BreadLevel(false);
            if (faults.Count == 0 && level < top && minutes == 0)
            {
                faults.Add($"{name}: stopped at season level {level} of {top} by Wednesday noon; {Bakery.Describe()}; quests {ScriptedPlayer.Quests()}");
            }

            var played = player.PlaySeconds - entered;
            if (faults.Count == 0)
            {
                Settle(game, player, friday, name, faults);
            }

            seen.Add(season);
            Console.WriteLine($"   {name}: top level {level} after {ScriptedPlayer.Clock(played)} in the season; settled {record.isGetFinishReward()}; "
                + $"main coins {UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false)}, gems {UserData.instance.Get_Goods(goodsType.GEM, StageIndex.Main, false) + UserData.instance.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false)}; real {real.Elapsed.TotalSeconds:0} s");
        }

        if (faults.Count == 0 && seen.Count < Weeks)
        {
            faults.Add($"only {seen.Count} distinct seasons in {Weeks} weeks");
        }

        foreach (var fault in faults)
        {
            Console.WriteLine("FAULT " + fault);
        }

        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Away until the reward day, then the season button's settlement, taken by its reward button.</summary>
    private static void Settle(GameHost game, ScriptedPlayer player, DateTimeOffset friday, string name, List<string> faults)
    {
        var thursday = friday.AddDays(6);
        game.Away(thursday.DateTime - TimeHelper.GetCurrentTime());
        game.Advance(2);
        player.WantSeasonal = false;
        var pointer = new Pointer(game);
        var answers = new PopupAnswers(game, pointer);
        for (var i = 0; i < 20 && PopupAnswers.Top is not null; i++)
        {
            answers.Answer();
        }

        // A toast over the HUD goes by itself; the player waits for it.
        var tapped = false;
        for (var i = 0; i < 20 && !tapped; i++)
        {
            tapped = GameScene.instance.UIManager?.hudSeasonalButton is { } button && pointer.Click(button);
            if (!tapped)
            {
                game.Advance(0.5);
                answers.Answer();
            }
        }

        if (!tapped)
        {
            faults.Add($"{name}: on the reward day the season button cannot be tapped: {pointer.WhyNot(GameScene.instance.UIManager?.hudSeasonalButton?.GameObject)}");
            return;
        }

        game.Advance(0.5);
        var end = PopupManager.instance.popup_SeasonalEnd;
        if (end is not { IsShowing: true } || !pointer.Click(end.rewardButton))
        {
            faults.Add($"{name}: the season button opened no settlement (popups {string.Join(", ", PopupManager.instance.OpenPopups.Select(p => p.Name))})");
            return;
        }

        game.Advance(0.5);
        for (var i = 0; i < 20 && PopupAnswers.Top is not null; i++)
        {
            answers.Answer();
        }

        foreach (var error in game.Host.Log.TakeErrors())
        {
            faults.Add($"{name}: error logged at the settlement: {error}");
        }

        if (!UserData.instance.seasonalData.isGetFinishReward())
        {
            faults.Add($"{name}: the settlement was not recorded");
        }
    }
}
