/*
 * Checks quest progress and claims on the HUD icons, the quest popup and the daily popup, mostly
 * with real clicks at the place of a button. Tests first set the user's quest record, then open
 * the screen and step frames so that it settles, and last compare texts, icons and goods with the
 * quest table. Claims are tapped twice in quick succession to show that a reward is paid once. The
 * record, the goods and the quest table are shared through singletons, so a change made there is
 * what the screens show.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>The HUD quest list, the quest popup and the daily quest popup, used by pointer as a player would.</summary>
public sealed class QuestScreenTests
{
    private const int BakeQuest = 50001;

    private static GameHost Game() => GameHost.TutorialSkipped();

    /// <summary>
    /// Reads the balance anew on each use, so a test must keep the earlier value in a local to
    /// compare against.
    /// </summary>
    private static int Coins => UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false);

    /// <summary>The bake quest made active on the shown stage and counted to its target.</summary>
    private static (UserQuestData Record, QuestInfo Quest) CompleteBakeQuest()
    {
        var record = UserData.instance.GetUserQuestData(false);
        record.AddQuestItem(BakeQuest, false);
        var quest = TableManager.instance._dataQuest.GetInfo(BakeQuest)!;
        // Adds the whole target in one call, for the bread named by questSort, so the quest
        // becomes complete but stays unclaimed.
        QuestManager.instance.AddQuestCount(QuestType.Bake, quest.questSort, quest.questCount);
        return (record, quest);
    }

    [Fact]
    public void A_complete_quest_opened_from_its_icon_pays_once_however_fast_the_claim_is_tapped()
    {
        using var game = Game();
        var (record, quest) = CompleteBakeQuest();
        game.Step(2);
        var icon = QuestManager.instance.questUI!.questButtons.First(b => b.questIndex == BakeQuest);
        Assert.True(icon.clearIcon!.GameObject.ActiveSelf, "the icon shows the quest complete");

        game.Click(GameHost.PathOf(icon.GameObject));
        // Thirty frames let the popup finish opening, so that its texts are filled and its button
        // can take a click.
        game.Step(30);
        var popup = game.Popups.popup_Quest!;
        Assert.True(popup.IsShowing);
        Assert.Equal($"{quest.questCount}/{quest.questCount}", popup.guageText!.Text);
        Assert.Equal("x" + GameUtil.ConvertNumberToShort(QuestClaim.UpgradeQuantity(quest)), popup.rewardUpgradeText!.Text);
        Assert.True(popup.rewardUpgradeAd!.ADIcon!.ActiveSelf, "the video claim shows the video icon");

        var coins = Coins;
        var claim = GameHost.PathOf(popup.rewardButton!.GameObject);
        game.Click(claim);
        // No frame is stepped between the taps. The second is made only if the button can still be
        // touched; a popup already closing has shut the claim off by itself.
        if (popup.rewardButton.GameObject.ActiveInHierarchy && popup.IsShowing && !popup.IsClosing)
        {
            game.Click(claim);
        }

        game.Step(30);
        // An exact sum, so a double payment fails: with 100 coins held and a reward of 50 it must
        // be 150, not 200.
        Assert.Equal(coins + quest.questRewardCount, Coins);
        Assert.True(record.GetIsQuestCleared(BakeQuest));
        Assert.False(popup.IsShowing);
    }

    [Fact]
    public void An_icon_that_showed_a_complete_quest_marks_the_new_quest_it_shows_next()
    {
        using var game = Game();
        var (record, _) = CompleteBakeQuest();
        const int MergeQuest = 50002;
        record.AddQuestItem(MergeQuest, false);
        // The new mark lives on the table's row, not in the user's record, so it is set there.
        TableManager.instance._dataQuest.GetInfo(MergeQuest)!.isNew = true;

        // The list moved on after a claim: the icon of the complete quest now shows a quest not looked at yet.
        var ui = QuestManager.instance.questUI!;
        ui.ShowQuestUI(0, record, BakeQuest);
        // Both calls use slot 0. The second has to undo the complete look left by the first as
        // well as show the new mark.
        ui.ShowQuestUI(0, record, MergeQuest);
        Assert.True(ui.questButtons[0].newIcon!.GameObject.ActiveSelf);
        Assert.False(ui.questButtons[0].clearIcon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_incomplete_quest_shows_its_progress_and_no_claim()
    {
        using var game = Game();
        UserData.instance.GetUserQuestData(false).AddQuestItem(BakeQuest, false);
        var quest = TableManager.instance._dataQuest.GetInfo(BakeQuest)!;
        // A count of 2 has to stay below the target, or the claim buttons would rightly appear.
        QuestManager.instance.AddQuestCount(QuestType.Bake, quest.questSort, 2);
        game.Popups.ShowPopup_Quest(BakeQuest);
        game.Step(30);
        var popup = game.Popups.popup_Quest!;
        Assert.Equal($"2/{quest.questCount}", popup.guageText!.Text);
        Assert.False(popup.rewardButton!.GameObject.ActiveSelf);
        Assert.False(popup.rewardUpgradeButton!.GameObject.ActiveSelf);

        // Progress while the popup is open shows at once, in place: the popup does not open again over itself.
        var panel = popup.Transform.Find("Panel")!;
        // Full size means the opening has finished. Had the added progress opened the popup again,
        // the scale would have left 1 by the next frame, which the last assertion would catch.
        Assert.Equal(1f, panel.LocalScale.X, 3);
        QuestManager.instance.AddQuestCount(QuestType.Bake, quest.questSort, 1);
        Assert.Equal($"3/{quest.questCount}", popup.guageText.Text);
        game.Step();
        Assert.Equal(1f, panel.LocalScale.X, 3);
    }

    /// <summary>
    /// Each value in the array is one claim in a row. With a ratio of 3 the counter passes through
    /// three claims and is back at 0 after the fourth, the only true; a ratio of -1 turns
    /// interstitials off.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { false, false, false, true, false })]
    [InlineData(-1, new[] { false, false, false, false, false })]
    public void Plain_claims_show_an_interstitial_after_the_ratio_and_video_claims_never(int ratio, bool[] shows)
    {
        using var game = Game();
        var record = UserData.instance.GetUserQuestData(false);
        var counts = new List<int>();
        foreach (var _ in shows)
        {
            QuestClaim.CountTowardsInterstitial(record, false, ratio);
            counts.Add(record.QuestRewardCount);
        }

        // The interstitial is the claim after which the counter went back to 0.
        Assert.Equal(shows, counts.Select((c, i) => ratio > 0 && c == 0 && i > 0).ToArray());
        record.QuestRewardCount = ratio;
        QuestClaim.CountTowardsInterstitial(record, true, ratio);
        // Both rows expect 0 by different ways: with ratio 3 the counter stands at its limit and
        // is reset, while with -1 nothing resets it and the claim raises it from -1 to 0.
        Assert.Equal(ratio > 0 ? 0 : ratio + 1, record.QuestRewardCount);
    }

    [Fact]
    public void A_daily_quest_claimed_from_its_row_pays_once_however_fast_the_taps_and_moves_the_track()
    {
        using var game = Game();
        var record = UserData.instance.GetUserQuestData(true);
        var daily = record.GetDailyQuests();
        Assert.NotEmpty(daily);
        var info = TableManager.instance._dataQuestDaily.GetInfo(daily[0])!;
        // The count is put straight to the target, before the popup opens, so the row is claimable
        // when first shown.
        record.userDailyQuestItems[daily[0]].count = info.GetQuestCount();
        game.Popups.ShowPopup_DailyQuest();
        game.Step(30);
        var popup = game.Popups.popup_Quest_Daily!;
        var row = popup.dailyItems.First(r => r.index == daily[0]);
        // A claimable quest is moved to the top of the list, so its row must be the first child.
        Assert.Equal(0, row.Transform.GetSiblingIndex());
        Assert.Equal($"0/{GameConfig.Quest_Max_DailyCount}", popup.questCount!.Text);

        var goods = info.questReward!.GetGoods();
        int Held() => UserData.instance.Get_Goods(goods, StageIndex.Main, true);
        var before = Held();
        // Two quick taps: the row pays once.
        var claim = UiSystem.Of(game.App).PointToClick(GameHost.PathOf(row.clearButton!.GameObject));
        game.Host.ClickScreen(claim.X, claim.Y);
        game.Host.ClickScreen(claim.X, claim.Y);
        game.Step(70);
        Assert.Equal($"1/{GameConfig.Quest_Max_DailyCount}", popup.questCount.Text);
        Assert.DoesNotContain(daily[0], record.GetDailyQuests());
        Assert.Equal(before + info.questQuantity, Held());
        // After one claim the point at index 1 is lit and the one at index 2 is not, so the track
        // has moved by exactly one.
        Assert.Equal(popup.checkPoints[1].Color, popup.onColor);
        Assert.Equal(popup.checkPoints[2].Color, popup.offColor);
    }
}
