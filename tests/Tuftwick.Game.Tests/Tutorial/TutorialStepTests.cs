/*
 * Runs tutorial steps inside a simulated game and checks when each one ends and what it leaves
 * behind. The shorter tests take an idle overlay, give it one hand-made step with a callback that
 * counts completions, then send input or let frames pass and read the count. The longer ones start
 * the game with its tutorials on and let a TutorialPlayer follow them until a condition holds,
 * with skips, mistakes or a quit in between. Managers and user data are reached through static
 * instances, so a game has to be created before they are read, and each test disposes its game at
 * the end.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>Single steps on the play scene's overlay, and the tutorial against a player who does the wrong thing.</summary>
public sealed class TutorialStepTests
{
    /// <summary>The game after its main tutorial, with the overlay idle, so a test can hand it one step.</summary>
    private static (GameHost Game, Popup_Tutorial Overlay) Idle()
    {
        // The overlay is read from the static manager only after the host exists. The caller owns
        // the returned game and has to dispose it.
        var game = GameHost.TutorialSkipped();
        return (game, TutorialManager.instance.popup_Tutorial!);
    }

    /// <summary>The main stage's bread level reaches the one <paramref name="tutorial"/> opens at, without starting it.</summary>
    internal static void ReachLevelOf(int tutorial)
    {
        // The tutorial's condition level is matched against seasonalOrder, not against the bread's
        // index, so the table is searched for the main-stage bread at that order and its index is
        // what gets stored. Breads of grade 3 are left out of the search. First throws if no bread
        // fits, so a table change shows up here.
        var level = TableManager.instance._dataTutorial.GetInfo(tutorial)!.GetConditionLevel();
        var bread = TableManager.instance._dataBread.infos.Values.First(b => b.seasonalIndex == StageIndex.Main && b.seasonalOrder == level && b.grade != 3);
        UserData.instance.stageData.Set_BreadLevel(bread.index);
    }

    /// <summary>
    /// What index and value mean depends on the type. A touch or drag names its target tag in
    /// index, an action names the action in index and its tag in value, and a wait has its seconds
    /// in index and its tag in value.
    /// </summary>
    private static TutorialItemInfo Step(TutorialType type, string index = "", string value = "") =>
        new() { item = 1, tutorialType = type, target_Index = index, target_Value = value };

    /// <summary>
    /// The count has to stay at 0 through the misplaced taps and reach exactly 1 after two quick
    /// taps in the hole, which shows that the second tap neither repeats the click nor ends the
    /// step again.
    /// </summary>
    [Fact]
    public void A_touch_on_a_button_runs_its_click_once_and_ends_the_step_however_fast_the_taps()
    {
        var (game, overlay) = Idle();
        using var _ = game;

        // The roulette button opens at the roulette tutorial's bread level; below it its click does nothing.
        ReachLevelOf(GameConfig.TutorialLimit_RouletteTutorial);
        // A frame passes between the level change and the check that the button has unlocked.
        // Without the unlock, the popup count at the end would prove nothing.
        game.Step();
        Assert.False(game.Hud.bottomButtons[1].IsLocked);
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Touch, "RouletteButton", "0"), () => done++);
        game.Step();

        // A tap beside the hole is swallowed by the dim, on the floor's stands too.
        game.Host.ClickScreen(360, 300);
        // The point half a world unit above the stand's position is projected to screen pixels, so
        // the tap lands on the stand wherever the camera is looking.
        var stand = GameScene.instance.storeManager!.stands[0].Transform.Position;
        var onStand = SceneRenderer.Of(game.App).MainCamera!.WorldToScreen(new Vector2(stand.X, stand.Y + 0.5f));
        game.Host.ClickScreen(onStand.X, onStand.Y);
        // Half a second gives a tap that slipped through the dim time to open something before the
        // two checks.
        game.Advance(0.5);
        Assert.Equal(0, done);
        Assert.False(game.Popups.IsPopup());

        // The hole is measured after the frame above and its centre is the mean of its corners.
        // Both down and up pairs are queued before another frame runs, which makes the taps as
        // fast as the input queue allows.
        var hole = overlay.squareDim!.HolePixels;
        var centre = (hole.Min + hole.Max) / 2;
        game.Host.Enqueue(InputEvent.Down(centre.X, centre.Y));
        game.Host.Enqueue(InputEvent.Up(centre.X, centre.Y));
        game.Host.Enqueue(InputEvent.Down(centre.X, centre.Y));
        game.Host.Enqueue(InputEvent.Up(centre.X, centre.Y));
        game.Step(3);
        // No popup was open before these taps, so a count of one means the button's own click ran,
        // and ran once.
        Assert.Equal(1, done);
        Assert.Equal(1, game.Popups.popupCount());
        Assert.False(overlay.squareDim.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_automatic_delivery_step_opens_deliveries_on_the_stage_before_its_tutorial_is_cleared()
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var deliveries = Game.Features.Deliveries.DeliveryManager.Current!;
        Assert.False(deliveries.IsUnlocked);
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Auto, "InitDelivery", "0"), () => done++);
        // No frame has run since the step was shown, so the unlock happens inside the
        // ShowPopup_Tutorial call.
        Assert.True(deliveries.IsUnlocked);

        // The step ends once the courier stands at the counter with the bubble the next steps point at.
        game.Host.RunUntil(() => done > 0, 1200, "the courier to arrive");
        Assert.Equal(1, done);
        Assert.True(TutorialTags.DeliveryBubble()!.ActiveInHierarchy);
        // The roulette tutorial is still not cleared, so the unlock came from the step itself and
        // not from that tutorial's completion.
        Assert.False(UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial));
    }

    /// <summary>
    /// Three swipes are tried against the value "2": 60 pixels along y is too short, 400 along x is
    /// long but goes the wrong way, and 600 along y ends the step.
    /// </summary>
    [Fact]
    public void A_drag_step_ends_only_on_a_long_enough_swipe_its_way()
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Drag, "UICanvas", "2"), () => done++);
        game.Step();
        var player = new TutorialPlayer(game);
        player.DragPixels(new(360, 500), new(360, 560));
        player.DragPixels(new(200, 640), new(600, 640));
        Assert.Equal(0, done);
        player.DragPixels(new(360, 300), new(360, 900));
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The step lasts 1.5 seconds. After 1.35 it must still be waiting, and after 1.35 + 0.3 = 1.65
    /// it must have ended, so the test allows for frame rounding on both sides.
    /// </summary>
    [Fact]
    public void A_wait_on_the_tag_one_frames_the_interface_and_lasts_its_seconds()
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Wait, "1.5", "1"), () => done++);
        // The dim is expected straight after the call, before any frame. The width check then
        // rules out an empty hole.
        Assert.True(overlay.squareDim!.GameObject.ActiveSelf);
        Assert.True(overlay.squareDim.HolePixels.Max.X > overlay.squareDim.HolePixels.Min.X, "the interface is framed");
        game.Advance(1.35);
        Assert.Equal(0, done);
        game.Advance(0.3);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Each case would leave the player stuck if the overlay waited for it: the first three give no
    /// target at all, the others name a tag that does not exist.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.Condition, "", "")]
    [InlineData(TutorialType.Sound, "", "")]
    [InlineData(TutorialType.None, "", "")]
    [InlineData(TutorialType.Action, "CleanTrash", "NoSuchTag")]
    [InlineData(TutorialType.Touch, "NoSuchTag", "0")]
    [InlineData(TutorialType.Drag, "NoSuchTag", "1")]
    public void A_step_that_nothing_could_complete_is_passed_over_at_once(TutorialType type, string index, string value)
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(type, index, value), () => done++);
        // The callback has already run when ShowPopup_Tutorial returns. The three frames after it
        // show that a later update does not report the same step again.
        Assert.Equal(1, done);
        game.Step(3);
        Assert.Equal(1, done);
    }

    /// <summary>A hidden target takes no tap, whether a button (the hole's own tap) or not (a tap through the hole).</summary>
    [Theory]
    [InlineData("ShopButton")]
    [InlineData("Stand0")]
    public void A_touch_step_on_a_hidden_target_is_passed_over_and_logged(string tag)
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var log = new MemoryLogSink();
        // The sink is added before the step is shown, so a message written during that call is
        // caught too.
        game.App.Log.AddSink(log);
        // The target is looked up while it is still active and hidden afterwards. The tag
        // therefore does exist, and only the hidden state can be the reason for passing the step
        // over.
        var target = TutorialManager.instance.GetTargetObject(tag)!;
        target.SetActive(false);
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Touch, tag, "0"), () => done++);
        game.Step(2);
        Assert.Equal(1, done);
        Assert.Contains(log.Lines, l => l.Message.Contains("passed over", StringComparison.Ordinal) && l.Message.Contains(tag, StringComparison.Ordinal));
        Assert.False(overlay.squareDim!.GameObject.ActiveSelf);
    }

    /// <summary>The litter step asks for four; with fewer on the street it ends with the last one instead of waiting for ever.</summary>
    [Fact]
    public void In_the_promotion_step_a_tap_with_nobody_in_reach_leaves_the_next_tap_a_try()
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var street = GameScene.instance.storeManager!.promotionManager!;
        UserData.instance.Add_Collection(collectionType.customer, TableManager.instance._dataCharacter.GetCustomers()[0]);
        // The street is cleared first so that the first boost tap finds nobody in reach.
        street.KillRoadCustomer();
        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Action, "PromotionCustomer", "Promoter"), () => done++);
        game.Step(2);
        var px = street.promoter!.Transform.Position.X;
        // Each round makes one tap that misses and one that must win the new customer. A miss that
        // used up the step, or blocked the next tap, would fail the Contains check in the same
        // round.
        for (var won = 0; won < 2; won++)
        {
            street.OnClickBoost();
            game.Step(2);
            var c = street.AddCustomer(-1, false)!;
            // Only X is changed, to put the customer level with the promoter. The other
            // coordinates stay as AddCustomer set them.
            c.Transform.LocalPosition = c.Transform.LocalPosition with { X = px };
            street.OnClickBoost();
            game.Step(2);
            Assert.Contains(c, street.promotionedCustomers);
        }

        Assert.Equal(1, done);
    }

    /// <summary>
    /// With 0 the step ends before any cleaning, with 2 it ends when the street is empty, and with
    /// 5 it ends after the fourth while one piece is left.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_litter_step_ends_after_the_fourth_litter_or_when_none_is_left(int litters)
    {
        var (game, overlay) = Idle();
        using var _ = game;
        var street = GameScene.instance.storeManager!.promotionManager!;
        // Clicking a piece takes it out of trashes, so the loop runs over a copy of the list.
        foreach (var old in street.trashes.ToArray())
        {
            street.OnClickTrash(old, true);
        }

        for (var i = 0; i < litters; i++)
        {
            Assert.NotNull(street.AddTrash(false, 0, 0));
        }

        var done = 0;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Action, "CleanTrash", "UICanvas"), () => done++);
        game.Step(2);
        var cleaned = 0;
        // The loop stops when the step ends or no litter remains, so a step that fails to end
        // shows up as done == 0 below instead of hanging the test.
        while (done == 0 && street.GetRemainTrash() is { } litter)
        {
            street.OnClickTrash(litter, true);
            cleaned++;
            game.Step(2);
        }

        Assert.Equal(1, done);
        // For 5 pieces, min(5, 4) = 4 are cleaned and 5 - 4 = 1 stays on the street.
        Assert.Equal(Math.Min(litters, 4), cleaned);
        Assert.Equal(litters - cleaned, street.trashes.Count);
    }

    [Fact]
    public void The_frame_follows_its_target_through_a_resize()
    {
        var (game, overlay) = Idle();
        using var _ = game;
        overlay.ShowPopup_Tutorial(Step(TutorialType.Touch, "ShopButton", "0"), () => { });
        game.Step();
        game.Host.Resize(540, 1100);
        game.Step(2);
        // The button's centre is measured again after the resize, so the hole and the hand are
        // compared with where the button is now.
        var target = TutorialTargets.ScreenCenter(TutorialManager.instance.GetTargetObject("ShopButton"))!.Value;
        Assert.True(overlay.squareDim!.HoleContains(target), "the hole is still over the shop button");
        // The hand's position is in overlay units and is converted to screen pixels before the
        // comparison, which allows less than 4 pixels of difference.
        var hand = new TutorialPlayer(game).OverlayPixel(overlay.tutoHandRoot!.AnchoredPosition);
        Assert.True(Vector2.Distance(hand, target) < 4, $"the hand points at {hand}, the button is at {target}");
    }

    /// <summary>
    /// Three tutorials are skipped in turn, and the state the merge step had blocked is checked
    /// after the first skip.
    /// </summary>
    [Fact]
    public void Skipping_clears_each_tutorial_once_per_tap_and_leaves_nothing_blocked()
    {
        using var game = GameHost.Playing(new GameHostOptions { TutorialScreens = true });
        var overlay = TutorialManager.instance.popup_Tutorial!;
        var player = new TutorialPlayer(game);

        // Follow the hand up to the merge step, which blocks the ovens and the add buttons, then skip at the next dialogue.
        player.FollowUntil(() => overlay.CurrentStep?.target_Index == "Level2Merge");
        player.FollowUntil(() => overlay.CurrentStep?.tutorialType == TutorialType.Dialogue);

        // The shop tutorial's level is reached meanwhile, so it follows at once; a quick double tap skips only the main one.
        TutorialPlayTests.RaiseLevelTo(game, 4);
        game.Step(30);
        var skip = GameHost.PathOf(overlay.skipButton!.GameObject);
        // The second click comes with no wait in between and must not skip the shop tutorial that
        // has just started. The later skips each wait 30 frames first and do take effect.
        game.Click(skip);
        game.Click(skip);
        Assert.True(UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_MainTutorial));
        Assert.True(TutorialManager.instance.isPlayingTutorial);
        Assert.Equal(GameConfig.TutorialLimit_ShopTutorial, TutorialManager.instance.GetNowIndex());
        var merge = GameScene.instance.mergeManager!;
        Assert.False(merge.isTuto);
        // Each oven's order has to equal its place in the list again, which shows that the merge
        // step's arrangement has been undone.
        Assert.All(merge.ovens.Select((o, i) => (o, i)), p => Assert.Equal(p.i, p.o.order));
        Assert.True(merge.addTrayButton!.GetComponent<Button>()!.Interactable);
        Assert.True(GameScene.instance.storeManager!._fieldCameraControl!.Enabled);

        game.Step(30);
        game.Click(skip);
        Assert.True(UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_ShopTutorial));
        TutorialPlayTests.RaiseLevelTo(game, 7);
        Assert.Equal(TutorialType.Dialogue, overlay.CurrentStep?.tutorialType);
        game.Step(30);
        game.Click(skip);
        Assert.True(UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial));
        Assert.False(overlay.GameObject.ActiveSelf);

        Assert.False(game.Popups.IsPopup());
        game.Click(GameHost.PathOf(game.Hud.bottomButtons[1].GameObject));
        Assert.True(game.Popups.IsPopup(), "the roulette button works after the skipped tutorials");
    }

    /// <summary>
    /// Mistakes and a minimise must leave the merge step current, and the tutorial must still be
    /// playable to its end from there.
    /// </summary>
    [Fact]
    public void Wrong_taps_a_wrong_drop_and_a_minimise_still_lead_on_to_the_first_sale()
    {
        using var game = GameHost.Playing(new GameHostOptions { TutorialScreens = true });
        var overlay = TutorialManager.instance.popup_Tutorial!;
        var player = new TutorialPlayer(game);
        player.FollowUntil(() => overlay.CurrentStep?.target_Index == "Level2Merge");
        game.Step(2);

        // The dough dropped on an empty spot of the bench goes home; taps all over the screen change nothing.
        var from = player.OverlayPixel(overlay.HandFrom);
        player.DragPixels(from, from + new Vector2(0, -260));
        foreach (var p in new Vector2[] { new(40, 40), new(700, 1250), new(360, 640), new(100, 900) })
        {
            game.Host.ClickScreen(p.X, p.Y);
        }

        Assert.Equal("Level2Merge", overlay.CurrentStep?.target_Index);
        game.Host.Minimise();
        game.Step(3);
        game.Host.Restore();
        game.Step(3);
        // The coins are counted after the mistakes, so the rise checked at the end comes from the
        // rest of the tutorial.
        var coins = UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);
        player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_MainTutorial));
        Assert.True(UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false) > coins);
    }

    [Fact]
    public void Quitting_during_a_later_tutorial_starts_it_again_from_the_state_before_it()
    {
        // One store serves both games, so the second starts from whatever the first had saved when
        // it quit.
        var store = new MemoryPreferenceStore();
        int gemsBefore;
        using (var game = GameHost.Playing(new GameHostOptions { Preferences = store, TutorialScreens = true }))
        {
            var player = new TutorialPlayer(game);
            player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_MainTutorial));
            TutorialPlayTests.RaiseLevelTo(game, 4);
            player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_ShopTutorial));
            player.CloseScreens();
            TutorialPlayTests.RaiseLevelTo(game, 7);
            // The gems are read before the wheel is spun. The second game has to show this same
            // total, so nothing the unfinished tutorial gave or took is kept.
            gemsBefore = UserData.instance.Get_TotalGems();

            // Spin the tutorial wheel, then quit before the tutorial ends.
            player.FollowUntil(() => UserData.instance.stageData.GetRefrigeratorCondition(0) > 0);
            Assert.True(TutorialManager.instance.isPlayingTutorial);
            game.App.Quit();
        }

        using (var again = GameHost.Playing(new GameHostOptions { Preferences = store, TutorialScreens = true }))
        {
            Assert.True(TutorialManager.instance.isPlayingTutorial);
            Assert.Equal(GameConfig.TutorialLimit_RouletteTutorial, TutorialManager.instance.GetNowIndex());
            Assert.True(UserData.instance.stageData.GetRefrigeratorCondition(0) <= 0, "the spin of the unfinished tutorial is undone");
            Assert.Equal(gemsBefore, UserData.instance.Get_TotalGems());
            var player = new TutorialPlayer(again);
            // Playing the tutorial to its end shows that the restored state can be completed and
            // not merely loaded.
            player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial));
        }
    }
}
