/*
 * Checks how reported progress reaches the active quests, which quests are listed and guided, and
 * which quests open a package. A test builds a ShippedGame, registers a fresh QuestBook through
 * Book, and uses Activate to set the exact quests on a record before it reports progress. The book
 * answers in two places: counts on the record, read by Stored, and calls to its board, which
 * RecordingQuestBoard keeps as lists. QuestIconTests stands apart and uses a full game host to
 * look up the sprite of every shipped quest.
 */
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>Quest counting through the quest book over the shipped quest tables (Quest_Max_ProgressCount 3).</summary>
public sealed class QuestBookTests
{
    private static QuestBook Book(ShippedGame game, RecordingQuestBoard? board = null)
    {
        var book = QuestBook.Register();
        // A test that checks what the screens were asked passes its own board; the others get one
        // nobody reads, so the book has a board to call either way.
        book.Board = board ?? new RecordingQuestBoard();
        return book;
    }

    /// <summary>Makes exactly these quests active on the record, whatever their order.</summary>
    private static UserQuestData Activate(UserQuestData record, params int[] quests)
    {
        record.userQuestOrder = 1000;
        // Cleared first, so quests the new game opened by itself cannot take one of the progress
        // places. Every listed quest starts at 0, and the same record is returned for use in the
        // caller's assignment.
        record.userQuestItems.Clear();
        foreach (var q in quests)
        {
            record.userQuestItems[q] = new UserQuestItem(q, 0);
        }

        return record;
    }

    private static int Stored(UserQuestData record, int quest) => record.userQuestItems[quest].count;

    [Fact]
    public void Litter_coin_and_recipe_quests_count_on_their_forced_keys_whatever_the_caller_passes()
    {
        using var game = new ShippedGame();
        var book = Book(game);

        // 50007 Trash sort 8035, 50008 Coin sort 8001, 50009 Recipe sort 8034.
        var record = Activate(game.User.GetUserQuestData(false), 50007, 50008, 50009);
        book.AddQuestCount(QuestType.Trash, -1, 1);
        book.AddQuestCount(QuestType.Coin, -1, 250);
        book.AddQuestCount(QuestType.Recipe, 40005, 1);
        // 12345 is not the coin sort 8001, yet the 50 still count, giving 250 + 50 = 300; the
        // recipe call above likewise passes 40005 and not 8034.
        book.AddQuestCount(QuestType.Coin, 12345, 50);

        Assert.Equal([1, 300, 1], new[] { 50007, 50008, 50009 }.Select(q => Stored(record, q)));
    }

    [Fact]
    public void Only_the_first_three_active_quests_gain_and_counts_run_past_the_target()
    {
        using var game = new ShippedGame();
        var board = new RecordingQuestBoard();
        var book = Book(game, board);

        // Bake quests: 50001 on bread 40001 (target 12), 50010 any bread, 50022 on 40007, 50042 on 40014, 50062 on 40017.
        var record = Activate(game.User.GetUserQuestData(false), 50062, 50001, 50042, 50010, 50022);
        book.AddQuestCount(QuestType.Bake, 40001, 20);
        book.AddQuestCount(QuestType.Bake, 40014, 2);
        book.AddQuestCount(QuestType.Bake, 40017, 2);

        // The target is 12, but the count is not cut off there.
        Assert.Equal(20, Stored(record, 50001));
        // Any bread counts here, so all three calls add up: 20 + 2 + 2 = 24.
        Assert.Equal(24, Stored(record, 50010));
        // The bread 40014 matches this quest, which gains nothing only because it is fourth in
        // line.
        Assert.Equal(0, Stored(record, 50042));
        Assert.Equal(0, Stored(record, 50062));
        Assert.Equal([50001, 50010, 50022], board.Icons[^1]);
        // One refresh per call, including the two calls whose own bread quest was waiting.
        Assert.Equal([QuestType.Bake, QuestType.Bake, QuestType.Bake], board.Refreshed);
    }

    [Fact]
    public void The_key_minus_one_and_the_any_sorts_match_as_their_types_allow()
    {
        using var game = new ShippedGame();
        var book = Book(game);

        // 50035 Delivery sort -1; 50004 Promotion of customer 10004; 50015 Promotion of any customer.
        var record = Activate(game.User.GetUserQuestData(false), 50004, 50015, 50035);
        book.AddQuestCount(QuestType.Delivery, -1, 1);
        book.AddQuestCount(QuestType.Promotion, 10004, 1);
        book.AddQuestCount(QuestType.Promotion, 10013, 1);
        // No bake quest is active, and the delivery quest whose sort is also -1 must stay at 1:
        // the type has to match before the key does.
        book.AddQuestCount(QuestType.Bake, -1, 5);

        Assert.Equal(1, Stored(record, 50035));
        Assert.Equal(1, Stored(record, 50004));
        // Customer 10004 and customer 10013 both count here, while 50004 takes only the first.
        Assert.Equal(2, Stored(record, 50015));

        // Any-bread quests count a bread of any kind, but no customer and no bare -1 of another type.
        Activate(record, 50010);
        book.AddQuestCount(QuestType.Promotion, 10004, 1);
        book.AddQuestCount(QuestType.Bake, 40003, 2);
        Assert.Equal(2, Stored(record, 50010));
    }

    [Fact]
    public void In_a_season_daily_quests_of_the_main_record_count_and_its_main_quests_do_not()
    {
        using var game = new ShippedGame();
        var book = Book(game);
        // The argument true picks the main record, which stays the owner of the daily quests
        // during a season.
        var main = Activate(game.User.GetUserQuestData(true), 50010);
        var daily = game.Tables._dataQuestDaily.infos.Values
            .First(d => d.questType == QuestType.Bake && d.questSort == GameConfig.QuestSortAnyBread).index;
        main.userDailyQuestItems.Clear();
        main.userDailyQuestItems[daily] = new UserQuestItem(daily, 0);

        // The stage index is what tells the book that a season is on. The 3 breads baked now reach
        // the daily quest alone, and the one baked back on the main stage reaches both: 3 + 1 = 4
        // and 0 + 1 = 1.
        game.Stage.NowSeasonalIndex = 802;
        book.AddQuestCount(QuestType.Bake, 41001, 3);
        game.Stage.NowSeasonalIndex = StageIndex.Main;
        book.AddQuestCount(QuestType.Bake, 40001, 1);

        Assert.Equal(4, main.GetUserDailyQuestCount(daily));
        Assert.Equal(1, Stored(main, 50010));
    }

    [Fact]
    public void Newly_opened_quests_are_listed_guided_once_and_lose_their_new_mark_on_load()
    {
        using var game = new ShippedGame();
        var board = new RecordingQuestBoard();
        var book = Book(game, board);
        // Called without quests, it leaves the record empty, so the lists below hold only what
        // AddUserQuest opens.
        Activate(game.User.GetUserQuestData(false));

        // 99999 is dropped and the repeated 50001 is listed once.
        book.AddUserQuest([50001, 50002, 99999, 50001], false);
        Assert.Equal([50001, 50002], board.Icons[^1]);

        book.GuideNewQuests();
        Assert.Equal([50001, 50002], board.Guided[^1]);

        book.ShowUserQuestData(true);
        // The new mark sits on the table's quest row and not on the player's record, so loading
        // has to clear it there.
        Assert.False(game.Tables._dataQuest.GetInfo(50001)!.isNew);
        book.GuideNewQuests();
        // The board is still called, with an empty list, when there is nothing new to guide.
        Assert.Empty(board.Guided[^1]);
    }

    [Fact]
    public void Package_quests_unlock_their_package_and_no_other_claim_does()
    {
        using var game = new ShippedGame();
        var board = new RecordingQuestBoard();
        var book = Book(game, board);

        // Links quests to packages, and must run before a claimed quest is checked against them.
        book.SetTargetPackages();
        book.CheckTargetPackage(50001);
        book.CheckTargetPackage(GameConfigValue(game, "PackageOpen_2"));

        Assert.Equal([PackageType.Intermediate], board.Unlocked);
        Assert.Equal(GameConfigValue(game, "PackageOpen_4"), book.GetTargetQuest(PackageType.Master));
        // A package that no quest opens answers -1.
        Assert.Equal(-1, book.GetTargetQuest(PackageType.VIP));
    }

    private static int GameConfigValue(ShippedGame game, string key) => game.Tables._dataConfig.GetIntValue(key);
}

/// <summary>Quest screens that record what the rules asked of them.</summary>
internal sealed class RecordingQuestBoard : IQuestBoard
{
    public List<List<int>> Icons { get; } = [];

    public List<QuestType> Refreshed { get; } = [];

    public List<List<int>> Guided { get; } = [];

    public List<PackageType> Unlocked { get; } = [];

    /// <summary>
    /// Keeps a copy of the list, so a later change to the book's own list cannot alter what was
    /// recorded; the record argument is not kept.
    /// </summary>
    public void ShowQuestIcons(IReadOnlyList<int> quests, UserQuestData record) => Icons.Add([.. quests]);

    public void RefreshPopup(QuestType type) => Refreshed.Add(type);

    /// <summary>
    /// Nothing is recorded, as no test here asks about guide checks.
    /// </summary>
    public void CheckGuide(QuestType type)
    {
    }

    public void GuideQuests(IReadOnlyList<int> quests) => Guided.Add([.. quests]);

    public void UnlockPackage(PackageType package) => Unlocked.Add(package);
}

/// <summary>The quest rows as the quest screens show them.</summary>
public sealed class QuestIconTests
{
    [Fact]
    public void Every_shipped_main_and_daily_quest_has_an_icon()
    {
        using var game = new Testing.Game.GameHost();
        game.StartPlay();
        var tables = TableManager.instance;
        // Main quests are stored in groups, each a dictionary of its own, so they are flattened
        // first; daily quests are a single level.
        var main = tables._dataQuest.infos.Values.SelectMany(s => s.Values).Select(q => (q.index, q.GetQuestIcon()));
        var daily = tables._dataQuestDaily.infos.Values.Select(q => (q.index, q.GetQuestIcon()));
        // Assert.All goes on after a failure, so one run names every quest that lacks an icon.
        Assert.All(main.Concat(daily), q => Assert.True(Game.Core.ResourceManager.GetSprite(q.Item2) is not null, $"quest {q.index} has no icon"));
    }
}
