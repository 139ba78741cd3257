/*
 * Checks the cards for customers and breads by preparing the player's record, opening a card
 * through the popup manager and clicking its buttons. The setup comes before the card is opened:
 * collection entry, affection, level and reward step are written to UserData and its stage data,
 * and the card is then expected to reflect them. Rewards are judged by the change in the player's
 * goods and by the stored claim, besides the state of the button. The new bread card is also
 * followed into the HUD, where its level badge lands.
 */
using Tuftwick.Game.Screens.Collections;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The customer and bread cards: hearts, rewards claimed step by step, and what a card shows before it is collected.</summary>
public sealed class CollectionScreenTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    private Popup_Info_Character CustomerCard => game.Popups.popup_CustomerInfo!;

    /// <summary>
    /// The customer at order 0, the same one that ShowPopup_CustomerInfo(0, null) opens, so record
    /// and card can be compared through its index.
    /// </summary>
    private static CustomerInfo First => (CustomerInfo)TableManager.instance._dataCharacter.GetInfo(TableManager.instance._dataCharacter.GetCustomersByOrder(0))!;

    private void Click(Tuftwick.Engine.Component c) => game.Click(GameHost.PathOf(c.GameObject));

    /// <summary>
    /// With thresholds 100 and 300, heart 1 covers the 200 points between them: 150 gives (150 -
    /// 100) / 200 = 0.25 and 300 gives a full 1. Values outside the span are clamped, so 50 leaves
    /// heart 1 at 0 and 150 leaves heart 0 at 1.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 1f)]
    [InlineData(150, 1, 0.25f)]
    [InlineData(50, 1, 0f)]
    [InlineData(300, 1, 1f)]
    public void A_heart_fills_with_the_affection_above_the_threshold_before_it(float affection, int heart, float fill) =>
        Assert.Equal(fill, Popup_Info_Character.HeartFill(affection, [100, 300], heart), 3);

    [Theory]
    [InlineData("https://tuftwick.example/review", true)]
    [InlineData("", false)]
    public void Meeting_the_review_customer_asks_for_a_review_only_when_there_is_a_page_to_open(string reviewUrl, bool asks)
    {
        // Set before the card is closed, because closing the review customer's card is the moment
        // at which the prompt may open.
        game.App.Services.Set(new Tuftwick.Game.Platform.LinkSettings { ReviewUrl = reviewUrl });
        game.Popups.ShowPopup_NewCharacter(Popup_Info_Character.ReviewCustomer, null);
        game.Advance(0.5);
        Click(game.Popups.popup_NewCharacter!.closeButton!);
        game.Advance(0.5);
        Assert.Equal(asks, game.Popups.popup_Review!.IsShowing);
    }

    [Fact]
    public void Waiting_customer_rewards_are_claimed_one_step_at_a_time_up_to_the_heart_level()
    {
        var user = UserData.instance;
        var customer = First;
        user.Add_Collection(collectionType.customer, customer.index);
        // One point past the second threshold, so that SetCustomerLevel arrives at level 2. The
        // affection must be written before that call.
        user.stageData.SetCustomerCondition(customer.index, customer.heartGuageValues[1] + 1);
        customer.SetCustomerLevel(false, true);
        Assert.Equal(2, customer.level);
        // The stored step starts at 1 and grows by one per claim: 1 to 2 to 3. At level 2, step 3
        // means that nothing is left to claim, hence two payments and then no button.
        user.Set_CustomerCollectionReward(customer.index, 1);
        // Read after the setup, so the difference at the end comes from the two claims.
        var gems = user.Get_TotalGems();

        game.Popups.ShowPopup_CustomerInfo(0, null);
        game.Advance(0.5);
        Assert.True(CustomerCard.rewardButton!.GameObject.ActiveInHierarchy);
        Click(CustomerCard.rewardButton);
        Assert.Equal(2, user.Get_Collections(collectionType.customer)[customer.index]);
        Assert.True(CustomerCard.rewardButton.GameObject.ActiveInHierarchy);
        Click(CustomerCard.rewardButton);

        Assert.Equal(3, user.Get_Collections(collectionType.customer)[customer.index]);
        Assert.Equal(gems + (2 * customer.levelRewardAmount), user.Get_TotalGems());
        Assert.False(CustomerCard.rewardButton.GameObject.ActiveInHierarchy);
        Assert.False(CustomerCard.characterReddots[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_customer_not_met_shows_its_silhouette_and_question_marks_and_no_reward()
    {
        var customer = First;
        // Guards the premise: in a game where this customer was already met, the checks below
        // would test nothing.
        Assert.False(UserData.instance.Get_Collection(collectionType.customer, customer.index));
        game.Popups.ShowPopup_CustomerInfo(0, null);
        game.Advance(0.5);

        Assert.True(CustomerCard.characterImage!.Silhouette);
        Assert.Equal("-", CustomerCard.nowMoney!.Text);
        Assert.Equal("-", CustomerCard.nextMoney!.Text);
        // Searches the labels of all scenes, and counts active ones only, since a hidden label
        // with the same text would prove nothing.
        Assert.Contains(game.App.Scenes.FindObjectsOfType<Tuftwick.Engine.Label>(), l => l.Text == "???" && l.IsActiveAndEnabled);
        Assert.False(CustomerCard.rewardButton!.GameObject.ActiveInHierarchy);
        Assert.False(CustomerCard.likeBreads[0].heartImage!.GameObject.ActiveSelf);
        Assert.True(CustomerCard.likeBreads[2].heartImage!.GameObject.ActiveSelf);
        Assert.Equal("UI_Heart_Small2", CustomerCard.likeBreads[2].heartImage!.Sprite!.Name);
    }

    [Fact]
    public void A_bread_reward_is_paid_once_and_its_button_goes()
    {
        var user = UserData.instance;
        var bread = TableManager.instance._dataBread.GetInfo(TableManager.instance._dataBread.GetIndexByOrder(1, false))!;
        user.Add_Collection(collectionType.bread, bread.index);
        // The kind of goods depends on the bread's reward row, so the balance is read through
        // GetRewardInfo with the same arguments before and after the claim.
        var before = user.Get_Goods(bread.GetRewardInfo()!.GetGoods(), -1, true);
        var paid = 0;
        game.Popups.ShowPopup_BreadInfo(bread.index, null, () => paid++, false, false);
        game.Advance(0.5);
        var card = game.Popups.popup_BreadInfo!;

        Click(card.rewardButton!);
        game.Step();
        Assert.False(card.rewardButton!.GameObject.ActiveInHierarchy);
        Assert.True(user.Get_CollectionReward(collectionType.bread, bread.index));
        Assert.Equal(before + bread.rewardAmount, user.Get_Goods(bread.GetRewardInfo()!.GetGoods(), -1, true));
        Assert.Equal(1, paid);

        // Opening the card again shows that the claim was stored and the button not just hidden
        // for the moment.
        game.Popups.ShowPopup_BreadInfo(bread.index, null, null, false, false);
        Assert.False(card.rewardButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bread_not_collected_hides_its_name_and_price()
    {
        var bread = TableManager.instance._dataBread.GetIndexByOrder(5, false);
        game.Popups.ShowPopup_BreadInfo(bread, null, null, true, false);
        var card = game.Popups.popup_BreadInfo!;

        Assert.Equal("???", card.breadPrice!.Text);
        Assert.True(card.breadImage!.Silhouette);
        Assert.False(card.rewardButton!.GameObject.ActiveSelf);
        Assert.True(card.leftSwipeButton!.GameObject.ActiveSelf);
        // Swiping turns the same card to the next bread in the table, so card.Bread is read after
        // the click.
        Click(card.rightSwipeButton!);
        Assert.Equal(TableManager.instance._dataBread.GetNextIndex(bread), card.Bread!.index);
    }

    [Fact]
    public void A_new_highest_bread_sends_the_level_badge_to_the_hud_and_the_card_closes_cleanly()
    {
        var breads = TableManager.instance._dataBread;
        var bread = breads.GetIndexByOrder(2, false);
        UserData.instance.Add_Collection(collectionType.bread, bread);
        // Collection entry and bread level are both raised before the card opens, so the bread
        // already stands as the highest one when the card is shown.
        UserData.instance.stageData.Set_BreadLevel(bread);
        var closed = 0;
        game.Popups.ShowPopup_NewBread(bread, () => closed++);
        var card = game.Popups.popup_NewBread!;
        // Half a second in, the badge effect must still be running; 2 s later, at about 2.5 s, it
        // must have ended and been switched off.
        game.Advance(0.5);
        Assert.True(card.IsEffectRunning);
        Assert.True(card.levelUpEffect!.GameObject.ActiveSelf);
        game.Advance(2);
        Assert.False(card.IsEffectRunning);
        Assert.False(card.levelUpEffect.GameObject.ActiveSelf);

        // The badge lands on a level button above the card, at the HUD's own place, showing the level.
        var hud = game.Hud;
        // A separate object from the HUD's own level button, so its position and text have to be
        // compared with that one to show that the two agree.
        var front = hud.front_HUDTop_LevelButton!;
        Assert.True(front.GameObject.ActiveInHierarchy);
        Assert.Equal(hud.hudTop_LevelButton!.Transform.Position, front.Transform.Position);
        Assert.Equal(hud.hudTop_LevelText!.Text, hud.front_HUDTop_LevelText!.Text);
        Click(front);
        game.Advance(0.5);
        var storeInfo = game.Popups.popup_StoreInfo!;
        Assert.True(storeInfo.IsShowing);
        // The store popup lies above the bread card and must be closed first, or the card's own
        // close button could not be reached.
        Click(storeInfo.closeButton!);
        game.Advance(0.5);

        Click(card.closeButton!);
        game.Advance(0.5);
        Assert.Equal(1, closed);
        Assert.False(card.IsShowing);
        // The raised button belongs to the time the card is open; left active, it would stay on
        // top of the normal HUD.
        Assert.False(front.GameObject.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
