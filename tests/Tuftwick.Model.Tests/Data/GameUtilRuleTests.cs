/*
 * Checks the static GameUtil helpers that map indexes to kinds, draw at random, count time, choose
 * quest icons and titles, and drive reward effects. Because those helpers take no context
 * argument, a test first creates a DataScope where tables, clock, random numbers or services are
 * needed, then sets its state and makes the static call. Effects are observed through a small
 * recording class at the end, which implements both the flying effects and the HUD.
 */
using System.Collections;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class GameUtilRuleTests
{
    /// <summary>
    /// Several item indexes can stand for one currency: 8001 and 8044 both read as coins. An index
    /// that is no currency, such as 8008, gives None.
    /// </summary>
    [Theory]
    [InlineData(8002, goodsType.GEM)]
    [InlineData(8001, goodsType.COIN)]
    [InlineData(8044, goodsType.COIN)]
    [InlineData(8003, goodsType.TICKET)]
    [InlineData(8048, goodsType.TICKET)]
    [InlineData(8017, goodsType.STARCOIN)]
    [InlineData(8068, goodsType.ADBLOCK)]
    [InlineData(8008, goodsType.None)]
    public void ItemIndexesReadAsGoods(int index, goodsType type) => Assert.Equal(type, GameUtil.GetGoodsTypeByItemIndex(index));

    /// <summary>
    /// The way back isn't a full inverse: paid and free gems both return 8002, and goods without an
    /// item return -1.
    /// </summary>
    [Fact]
    public void GoodsGiveTheirItemIndexBothGemsTheSame()
    {
        Assert.Equal([8002, 8002, 8001, 8003, 8017, 8068, -1, -1],
            new[] { goodsType.GEM, goodsType.GEM_FREE, goodsType.COIN, goodsType.TICKET, goodsType.STARCOIN, goodsType.ADBLOCK, goodsType.VIP, goodsType.None }.Select(GameUtil.GetItemIndexByGoodsType));
    }

    [Fact]
    public void BoostersSeasonPassesManagersAndMaxBreadFollowTheSettings()
    {
        // Appends to the standard settings instead of replacing them, because the later assertions
        // also need the main booster indexes and bread limits.
        using var data = new DataScope().Loaded(("Config", Fixtures.Config + "\nSeasonalSellBoosterIndex,8312\nSeasonalPassWinterIndex,8803\nCoinIndex,8001"));
        Assert.Equal(ConsumableItemType.SellBooster, GameUtil.GetConsumableItemTypeByItemIndex(8312));
        Assert.Equal(ConsumableItemType.DoughBooster, GameUtil.GetConsumableItemTypeByItemIndex(8304));
        Assert.Equal(ConsumableItemType.None, GameUtil.GetConsumableItemTypeByItemIndex(1));
        // The fallback differs by method: no booster type gives 0 here, while a missing season
        // pass gives -1 below.
        Assert.Equal((8302, 0), (GameUtil.GetItemIndexByConsumableItemType(ConsumableItemType.SellBooster), GameUtil.GetItemIndexByConsumableItemType(ConsumableItemType.None)));
        Assert.Equal((8803, -1, -1), (GameUtil.GetSeasonalPassItemIndex(SeasonalType.Winter), GameUtil.GetSeasonalPassItemIndex(SeasonalType.Main), GameUtil.GetSeasonalPassItemIndex(SeasonalType.None)));
        Assert.True(GameUtil.CheckConversionGoods(8001));
        Assert.Equal([true, true, true, true, true, false], new[] { AnimalType.Bear, AnimalType.Lesserpanda, AnimalType.Sparrow, AnimalType.Raccoon, AnimalType.Dog, AnimalType.Cat }.Select(GameUtil.IsManager));
        // The second argument picks the limit: level 3 is below the main limit of 4 but reaches
        // the seasonal limit of 3.
        Assert.Equal((true, false, true), (GameUtil.IsMaxBread(4, false), GameUtil.IsMaxBread(3, false), GameUtil.IsMaxBread(3, true)));
        // Two hundred draws over four boosters make it practically certain that each turns up if
        // they are drawn evenly.
        var boosters = Enumerable.Range(0, 200).Select(_ => GameUtil.GetRandomConsumableItem()).ToHashSet();
        Assert.Equal([8301, 8302, 8303, 8304], boosters.Order());
    }

    [Fact]
    public void WeightedPicksTakeTheFirstIndexWhoseRunningSumPassesTheDraw()
    {
        using var data = new DataScope();
        // The running sums are 0, 0 and 5, so zero-weight entries can't be chosen and index 2 wins
        // every time.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, GameUtil.GetRandomIndexByRate([0, 0, 5])));
        // With no weight to draw from, whether the list is all zeros or empty, the result falls
        // back to index 0.
        Assert.Equal(0, GameUtil.GetRandomIndexByRate([0, 0]));
        Assert.Equal(0, GameUtil.GetRandomIndexByRate([]));
        // Weights 1 and 3 give index 1 a chance of 3 in 4, about 750 of 1000 draws; the range
        // leaves room for random spread.
        var picks = Enumerable.Range(0, 1000).Select(_ => GameUtil.GetRandomIndexByRate([1, 3])).Count(i => i == 1);
        Assert.InRange(picks, 700, 800);
    }

    [Fact]
    public void ShuffleKeepsTheElementsAndDrawsTwoPositionsPerElement()
    {
        // Two scopes with the same seed produce the same number sequence. The shuffle of 20
        // elements must use exactly 40 draws in the first, so that after 40 manual draws in the
        // second the next number of both agrees. An extra or missing draw in ShuffleList would
        // shift every later random result.
        using var a = new DataScope(seed: 7);
        var list = Enumerable.Range(0, 20).ToList();
        // The list is shuffled in place and the same instance is returned.
        Assert.Same(list, GameUtil.ShuffleList(list));
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        var next = a.App.Random.Range(0, 1000);
        using var b = new DataScope(seed: 7);
        for (var i = 0; i < 40; i++)
        {
            b.App.Random.Range(0, 20);
        }

        Assert.Equal(next, b.App.Random.Range(0, 1000));
    }

    [Fact]
    public void RemainTimeCountsFromTheGameClockInTicksOrSeconds()
    {
        var now = new DateTime(2024, 5, 10, 12, 0, 0);
        // The result is start plus duration minus now, in seconds. The flag tells whether the
        // start is in ticks or in whole seconds: a start 40 seconds ago with a 30 second duration
        // gives -10.
        Assert.Equal(30.0, GameUtil.CalculateRemainTime(now.Ticks, 30f, true, now));
        Assert.Equal(-10.0, GameUtil.CalculateRemainTime(now.AddSeconds(-40).Ticks / TimeSpan.TicksPerSecond, 30f, false, now));
        // Extreme starts must keep their sign instead of overflowing or throwing.
        Assert.True(GameUtil.CalculateRemainTime(long.MaxValue, 0f, false, now) > 0);
        Assert.True(GameUtil.CalculateRemainTime(long.MinValue, 0f, false, now) < 0);
        using var data = new DataScope();
        data.SetNow(now);
        // Without a time argument the scope's clock is used: one minute ahead plus 30 seconds
        // gives 90.
        Assert.Equal(90.0, GameUtil.CalculateRemainTime(now.AddMinutes(1).Ticks, 30f, true));
    }

    [Fact]
    public void TheCountDownReportsAtOnceAndAfterEachWaitThenEnds()
    {
        var updates = new List<int>();
        var done = 0;
        var routine = GameUtil.TimerRoutine(3, updates.Add, () => done++, 0.5f);
        var waits = 0;
        // Steps the coroutine by hand, so the waits are counted without any real time passing.
        while (routine.MoveNext())
        {
            Assert.IsType<WaitForSeconds>(routine.Current);
            waits++;
        }

        Assert.Equal([2, 1, 0], updates);
        Assert.Equal((1, 3), (done, waits));
        // A zero count finishes on the first step: no update and no wait, but the completion
        // callback still runs, taking done from 1 to 2.
        IEnumerator zero = GameUtil.TimerRoutine(0, updates.Add, () => done++, 1f);
        Assert.False(zero.MoveNext());
        Assert.Equal((3, 2), (updates.Count, done));
    }

    [Fact]
    public void QuestIconsAndTitlesFollowTheTypeAndTarget()
    {
        using var data = new DataScope().Loaded();
        Assert.Equal(new SpriteRef("Dough", "Bread_Plain_Dough"), GameUtil.GetQuestIcon(QuestType.Merge, 1001));
        Assert.Equal(new SpriteRef("CanvasUI", "UI_QuestIcon_Lesserpanda"), GameUtil.GetQuestIcon(QuestType.Sale, 4));
        Assert.Equal(new SpriteRef("CanvasUI", "UI_QuestIcon_Cat"), GameUtil.GetQuestIcon(QuestType.Promotion, 20001));
        Assert.Equal(new SpriteRef("CanvasUI", "UI_Sticker_Hawaii"), GameUtil.GetQuestIcon(QuestType.Seasonal, 0));
        Assert.Equal(new SpriteRef("CanvasUI", "UI_QuestIcon_Stand"), GameUtil.GetQuestIcon(QuestType.SetBread, -1));
        // An undefined quest type yields null and logs an error instead of throwing.
        Assert.Null(GameUtil.GetQuestIcon((QuestType)40, 0));
        Assert.Contains("[Error!] QuestInfo GetQuestIcon", data.LogSink.Errors);
        Assert.Equal("Bake 5 Plain loaf", GameUtil.GetQuestTitle(QuestType.Bake, 1001, 5, 9001));
        Assert.Equal("Earn 500 coins", GameUtil.GetQuestTitle(QuestType.Coin, -1, 500, 9002));
        // Slot name 81201 isn't in the string table, so its error text fills {0}; the count is
        // left empty, hence the two spaces.
        Assert.Equal("Bake  String Error = 81201", GameUtil.GetQuestTitle(QuestType.AddSlot, 8201, 5, 9001));
        // A seasonal title returns the template unformatted, whereas an undefined type below fills
        // both places with empty text.
        Assert.Equal("Earn {1} coins{0}", GameUtil.GetQuestTitle(QuestType.Seasonal, 0, 5, 9002));
        Assert.Equal("Earn  coins", GameUtil.GetQuestTitle((QuestType)40, 0, 5, 9002));
    }

    [Fact]
    public void EarnEffectsSwitchTheHudSlotForHigherGoodsAndOnlyTheFirstPlaysItsSound()
    {
        using var data = new DataScope();
        // One object serves both interfaces, so HUD switches and flights land in a single list and
        // their relative order can be checked.
        var effects = new RecordingEffects();
        data.App.Services.Set<IFlyingEffects>(effects);
        data.App.Services.Set<IHudGoods>(effects);
        GameUtil.ShowEarnGoods(3, goodsType.TICKET, 5, new Vector2(1, 2), 801, true, poolKey.EarnMoney);
        Assert.Equal(["hud TICKET", "fly GetTicket", "fly -", "fly -"], effects.Calls);
        // Landing is simulated by running the stored callback, which must touch the HUD slot
        // again.
        effects.Landed[0]();
        Assert.Equal("hud TICKET", effects.Calls[^1]);
        effects.Calls.Clear();
        effects.Landed.Clear();
        // With the flag off, the flights carry neither sound nor callback and the HUD isn't
        // switched. The zero amount after it must do nothing at all, even with the flag on.
        GameUtil.ShowEarnGoods(2, goodsType.COIN, 5, new Vector2(1, 2), 801, false, poolKey.EarnMoney);
        GameUtil.ShowEarnGoods(0, goodsType.GEM, 5, new Vector2(1, 2), 801, true, poolKey.EarnMoney);
        Assert.Equal(["fly -", "fly -"], effects.Calls);
        Assert.Empty(effects.Landed);
    }

    [Fact]
    public void ANewThemeFliesAndMarksThePlayersTargetSeason()
    {
        using var data = new DataScope();
        var effects = new RecordingEffects();
        data.App.Services.Set<IFlyingEffects>(effects);
        // Differs from the fake's default of 802, so the recorded 805 can only have come from this
        // setting. The fake never runs the landing callback, so the theme must be marked without
        // waiting for it.
        data.Player.TargetSeasonalIndex = 805;
        GameUtil.ShowEarnTheme(true);
        Assert.Equal(["theme"], effects.Calls);
        Assert.Equal(["theme True 805"], data.Game.Calls);
    }

    [Fact]
    public void ColoursSizesAndDistances()
    {
        Assert.Equal(new UiColor(255, 128, 0, 255), GameUtil.ConvertColorHexToRGB("FF8000", false));
        Assert.Equal(new UiColor(255, 128, 0, 128), GameUtil.ConvertColorHexToRGB("#FF800080", true));
        // Alpha was requested but only six digits were given, so the result falls back to opaque
        // white.
        Assert.Equal(new UiColor(255, 255, 255, 255), GameUtil.ConvertColorHexToRGB("FF8000", true));
        var graphic = new Graphic { Color = new UiColor(10, 20, 30, 255) };
        // Half of 255 is 127.5, stored as 128; the colour channels stay as they were.
        GameUtil.ChangeAlpha(graphic, 0.5f);
        Assert.Equal(new UiColor(10, 20, 30, 128), graphic.Color);
        var rect = new Rect { Size = (300, 50) };
        // Each side is capped separately: width 300 drops to 200 while height 50 stays, so
        // proportions aren't kept.
        GameUtil.SetMaxSizeRect(rect, 200, 100);
        Assert.Equal((200f, 50f), rect.Size);
        Assert.Equal(5.0, GameUtil.GetDis(new Vector2(0, 0), new Vector2(3, 4)), 6);
        // Arguments are paired by axis, both x values and then both y values: differences of 3 and
        // 4 give 5.
        Assert.Equal(5.0, GameUtil.GetDistance(1, 4, 1, 5), 6);
    }

    private sealed class Graphic : IColoredGraphic
    {
        public UiColor Color { get; set; }
    }

    private sealed class Rect : ISizedRect
    {
        public (float Width, float Height) Size { get; set; }
    }

    private sealed class RecordingEffects : IFlyingEffects, IHudGoods
    {
        public List<string> Calls { get; } = [];
        public List<Action> Landed { get; } = [];

        /// <summary>
        /// Writes "-" for a missing sound and stores the landing callback without running it,
        /// leaving the moment of landing to the test.
        /// </summary>
        public void FlyGoods(poolKey pool, goodsType type, int value, Vector2 start, int seasonalIndex, string? sound, Action? onDone)
        {
            Calls.Add("fly " + (sound ?? "-"));
            if (onDone is not null)
            {
                Landed.Add(onDone);
            }
        }

        public void FlyTheme(bool isStore, Action? onDone) => Calls.Add("theme");

        public void SetChangeableGoods(goodsType type) => Calls.Add("hud " + type);
    }
}
