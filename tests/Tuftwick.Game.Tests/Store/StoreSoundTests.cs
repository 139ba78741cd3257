/*
 * Counts the clips sent to a recording audio output while the store's characters are tapped,
 * customers show bubbles and bread is set on a stand. The constructor starts on a cleared floor
 * with the store canvas shown, and the tests later switch to the kitchen canvas to check that the
 * same actions stay silent there. The recording is never cleared, so counts add up over a test.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Store;

/// <summary>What the store says aloud: taps on its characters and bubbles, and bread set out from the storage screen.</summary>
public sealed class StoreSoundTests : IDisposable
{
    private readonly RecordingAudioOutput audio = new();
    private readonly GameHost game;

    public StoreSoundTests()
    {
        game = GameHost.OnClearFloor(new GameHostOptions { Audio = audio });
        game.Scene.SetCanvasCondition(canvasCondition.Store);
        game.Step();
    }

    private Tuftwick.Game.Floor.Store.StoreManager Store => game.Scene.storeManager!;

    private int Heard(string clip) => audio.Played.Count(p => p.Clip == clip);

    /// <summary>
    /// Takes the first customer of the table and activates it, so that it can show a bubble.
    /// </summary>
    private Customer Customer()
    {
        var key = TableManager.instance._dataCharacter.GetCustomers()[0];
        var c = Store.TakeCustomer(key)!;
        c.GameObject.SetActive(true);
        return c;
    }

    [Fact]
    public void Taps_on_the_seller_the_promoter_and_the_milk_and_a_customer_won_over_each_say_bubble_once()
    {
        var milk = Store.saleManager!.milkBubble!.GameObject.GetComponent<ClickableObject>()!;
        (string What, Action Act)[] cases =
        [
            ("seller", () => Store.saleManager!.saleNPC!.OnObjClicked()),
            ("promoter", () => Store.promotionManager!.promoter!.OnObjClicked()),
            ("milk", milk.OnObjClicked),
            ("love bubble", () => Customer().showBubble(bubbleType.love)),
        ];
        // Each case is compared with the count just before it, and popups are closed first, so one
        // case cannot disturb the next.
        foreach (var (what, act) in cases)
        {
            game.Popups.KillAllPopup();
            game.Step();
            Assert.False(game.Popups.IsPopup(), what + " behind a popup");
            var before = Heard(SoundPlayer.Bubble);
            act();
            Assert.True(before + 1 == Heard(SoundPlayer.Bubble), what);
        }

        // A customer won over while the kitchen shows is not heard there.
        game.Popups.KillAllPopup();
        game.Scene.SetCanvasCondition(canvasCondition.Merge);
        // Taken after the switch to the kitchen; the two bubbles below must leave it unchanged.
        var quiet = Heard(SoundPlayer.Bubble);
        Customer().showBubble(bubbleType.love);
        Customer().showBubble(bubbleType.sad);
        Assert.Equal(quiet, Heard(SoundPlayer.Bubble));
    }

    [Fact]
    public void Bread_set_on_a_stand_from_the_open_storage_screen_is_heard_in_the_store_only()
    {
        game.Popups.ShowPopup_BreadStorage(0);
        game.Step();
        Assert.True(game.Popups.IsPopup());
        Store.SetBreadToStand(0, 40001, 2, false);
        Assert.Equal(1, Heard(SoundPlayer.SetBreadToStand));

        game.Popups.KillAllPopup();
        game.Scene.SetCanvasCondition(canvasCondition.Merge);
        Store.SetBreadToStand(0, 40001, 3, false);
        // Still the one sound from before, though the saved condition below shows that the second
        // setting did take effect.
        Assert.Equal(1, Heard(SoundPlayer.SetBreadToStand));
        Assert.Equal((40001, 3, 0), UserData.instance.stageData.GetStandCondition(0));
    }

    public void Dispose() => game.Dispose();
}
