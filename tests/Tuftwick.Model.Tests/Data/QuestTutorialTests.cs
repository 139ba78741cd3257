/*
 * Covers the main quests, the daily quests and the tutorials as the loaded tables answer for a
 * given player state. Tests load the fixtures, or pass a table name with replacement text, then
 * change data.Player or data.Stage and ask again, since the answers depend on that state at the
 * time of the call. The two tests of random daily picks draw 400 times and accept a wide band
 * around the expected count.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class QuestTutorialTests
{
    [Fact]
    public void MainQuestsResolveRewardsAndOpenByCustomerOrFromLevel27()
    {
        using var data = new DataScope().Loaded();
        var quests = data.Tables._dataQuest;
        Assert.Equal(8001, quests.GetInfo(1)!.questReward!.index);
        Assert.Null(quests.GetInfo(3)!.questReward);
        Assert.Equal(1, quests.GetFirstIndex());
        // Level 26 is one short, so nothing is handed over. At 27 quests 2 and 3 go out together
        // with the isLoad flag that was passed in.
        data.Player.BreadLevel = 26;
        quests.AddQuestByBread(false);
        Assert.Empty(data.Game.HandedQuests);
        data.Player.BreadLevel = 27;
        quests.AddQuestByBread(true);
        // An unknown customer still produces a hand-over, with an empty list, which is why two
        // entries are expected.
        quests.AddQuestByCustomer(99, false);
        Assert.Equal([([2, 3], true), ([], false)], data.Game.HandedQuests.Select(h => (h.Quests, h.IsLoad)));
        // With season 802 on stage, the same rows no longer count: there is no first quest (-1)
        // and quest 1 fails its check.
        data.Stage.NowSeasonalIndex = 802;
        Assert.Equal((-1, false), (quests.GetFirstIndex(), quests.CheckQuestIndex(1)));
    }

    [Fact]
    public void TheLastTypeZeroRowIsTheAllDoneRewardAndNoCandidate()
    {
        // The appended row 8 has Quest_Type 0 and comes last in the file, so it is what
        // GetLastReward returns. Row 7 cannot be looked up as a quest.
        using var data = new DataScope().Loaded(("Quest_Daily", Fixtures.QuestDaily + "\n8,0,9208,-1,0,0,8003,1"));
        var daily = data.Tables._dataQuestDaily;
        Assert.Equal(8, daily.GetLastReward()!.index);
        Assert.Null(daily.GetInfo(7));
        Assert.Equal([2, 3, 4, 5], daily.useItemQuests);
    }

    [Fact]
    public void TheDayKeepsOneOfFourUseItemQuestsEachAboutAQuarterOfTheTime()
    {
        using var data = new DataScope().Loaded();
        var kept = new Dictionary<int, int>();
        for (var i = 0; i < 400; i++)
        {
            var list = data.Tables._dataQuestDaily.GetIndexes();
            // Quests 2 to 5 compete for one place, while 1 and 6 stay on both sides of it, so the
            // list has three entries.
            var use = Assert.Single(list, q => q is >= 2 and <= 5);
            Assert.Equal([1, use, 6], list);
            kept[use] = kept.GetValueOrDefault(use) + 1;
        }

        // 400 draws over four quests give about 100 apiece with a standard deviation near 9, so 60
        // to 140 leaves room for chance but catches a skewed pick.
        Assert.All(kept.Values, n => Assert.InRange(n, 60, 140));
    }

    [Fact]
    public void WithTwoUseItemQuestsNoneIsKeptAboutHalfTheTime()
    {
        // These two rows are the whole table, so an empty list means that neither was kept. About
        // 200 of 400 are expected, and the band is 50 either way.
        using var data = new DataScope().Loaded(("Quest_Daily", "Index,Quest_Type,Quest_Name,Quest_Sort,Quest_Count,Quest_Count_Grow,Quest_Reward,Quest_Quantity\n1,7,1,1,1,0,8001,1\n2,7,1,1,1,0,8001,1"));
        var empty = Enumerable.Range(0, 400).Count(_ => data.Tables._dataQuestDaily.GetIndexes().Count == 0);
        Assert.InRange(empty, 150, 250);
    }

    [Theory]
    [InlineData(2, 12)]
    [InlineData(0, 10)]
    [InlineData(4, 20)]
    public void AGrowingDailyTargetFollowsTheQuestLevel(int questLevel, int target)
    {
        using var data = new DataScope().Loaded();
        data.Player.QuestLevel = questLevel;
        Assert.Equal(target, data.Tables._dataQuestDaily.GetInfo(6)!.GetQuestCount());
        Assert.Equal(5, data.Tables._dataQuestDaily.GetInfo(1)!.GetQuestCount());
        // The player's level moves to 3 so that the explicit argument is what decides: the target
        // must match questLevel, not the current level. Row 1 does not grow and stays at 5 in both
        // forms.
        data.Player.QuestLevel = 3;
        Assert.Equal(target, data.Tables._dataQuestDaily.GetInfo(6)!.GetQuestCount(questLevel));
        Assert.Equal(5, data.Tables._dataQuestDaily.GetInfo(1)!.GetQuestCount(questLevel));
    }

    [Fact]
    public void StepsOfOneIndexFormOneTutorialAndARepeatAfterAnotherIsAFault()
    {
        using var data = new DataScope().Loaded();
        var first = data.Tables._dataTutorial.GetInfo(10)!;
        Assert.Equal(2, first.items.Count);
        Assert.Equal(("hello", TutorialType.Dialogue), (first.items[1].target_Index, first.items[1].tutorialType));
        Assert.Equal((10, 8), (data.Tables._dataTutorial.GetInfo(20)!.GetConditionIndex(), data.Tables._dataTutorial.GetInfo(20)!.GetConditionLevel()));
        using var bad = new DataScope();
        var fault = Assert.Throws<TableLoadException>(() => bad.Loaded(("Tutorial", Fixtures.Tutorial + "\n10,3,1,0,0,3")));
        Assert.Equal((7, "Index"), (fault.Row, fault.Column));
    }

    [Fact]
    public void TheNextTutorialSkipsClearedAndTooHighOnesAndWaitsForARunningSeason()
    {
        using var data = new DataScope().Loaded();
        var tutorials = data.Tables._dataTutorial;
        data.Player.ClearedTutorials.Add(0);
        Assert.Equal(10, tutorials.GetNextTutorial()!.index);
        data.Player.ClearedTutorials.Add(10);
        // Tutorial 20 asks for level 8, so at level 3 it is passed over and 21 is offered.
        data.Player.MainBreadLevel = 3;
        Assert.Equal(21, tutorials.GetNextTutorial()!.index);
        data.Player.ClearedTutorials.Add(21);
        Assert.Null(tutorials.GetNextTutorial());
        // Tutorial 30 needs a season in the Doing state; Reward is not enough. Once level 8 is
        // reached, 20 is offered ahead of 30.
        data.Player.SeasonalNowCondition = SeasonalPeriodCondition.Reward;
        Assert.Null(tutorials.GetNextTutorial());
        data.Player.SeasonalNowCondition = SeasonalPeriodCondition.Doing;
        Assert.Equal(30, tutorials.GetNextTutorial()!.index);
        data.Player.MainBreadLevel = 8;
        Assert.Equal(20, tutorials.GetNextTutorial()!.index);
    }
}
