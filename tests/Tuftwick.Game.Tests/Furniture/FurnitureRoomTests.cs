/*
 * Plays the furniture room from its lock to its saved state, along with how it shares the screen
 * with quests and tutorials. Start opens a game on a preference store, and handing the same store
 * to a second Start after the first game is disposed is what makes a restart. EnterRoom, Place and
 * HoldAndDrag do what a player does by pointer, and the tests compare the live lists in SNGManager
 * with the saved UserFurnitureData. The live list runs from bottom piece to top, the saved one
 * from top to bottom.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Screens.Furniture;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Furniture;

/// <summary>The furniture room as a player uses it: through its buttons, by pointer, and again after a restart.</summary>
public sealed class FurnitureRoomTests
{
    private const int Stool = 70039;
    private const int Bed = 70040;
    private const int BakeQuest = 50001;

    /// <summary>
    /// The store is the only thing passed in, so whatever a later game finds again must have been
    /// written to it.
    /// </summary>
    private static GameHost Start(IPreferenceStore store)
    {
        var game = GameHost.OnClearFloor(new GameHostOptions { Preferences = store });
        game.Step(5);
        return game;
    }

    /// <summary>
    /// Leaves from the store view by its right arrow, so that arrow must be showing.
    /// </summary>
    private static SNGManager EnterRoom(GameHost game)
    {
        game.Click("HudCanvas/ArrowRight");
        game.Step(2);
        var room = game.Hud.sngManager!;
        Assert.True(room.IsShowing);
        return room;
    }

    private static void Click(GameHost game, Component control) => game.Click(GameHost.PathOf(control.GameObject));

    /// <summary>Opens the box on a category and places the first piece listed there.</summary>
    private static void Place(GameHost game, SNGManager room, int category)
    {
        Click(game, room.editButton!);
        game.Step(20);
        var box = game.Popups.popup_Furniture_Box!;
        Click(game, box.categoryButtons[category]);
        // The row is selected first, then its own choice button is pressed; the box closes itself
        // after that.
        Click(game, box.rows[0]);
        Click(game, box.rows[0].choiceButton!);
        game.Step(30);
        Assert.False(box.IsShowing);
    }

    /// <summary>Holds the pointer on a piece for half a second (a long press), then drags it to a canvas point.</summary>
    private static void HoldAndDrag(GameHost game, PopupItemSetFurniture piece, Vector2 toCanvas)
    {
        // The start is already a screen pixel while the target is a canvas point, so only the
        // target is converted.
        var from = UiSystem.Of(game.App).PointToClick(GameHost.PathOf(piece.GameObject));
        game.Host.DragPixels(from, game.Host.CanvasToScreen(toCanvas), holdFrames: 30);
    }

    [Fact]
    public void Unlocked_furnished_and_bought_by_pointer_the_room_is_found_again_after_a_restart()
    {
        var store = new MemoryPreferenceStore();
        // Declared outside the first game because the position is compared after the restart.
        Vector2 stoolAt;
        using (var game = Start(store))
        {
            var user = UserData.instance;
            // One level below the limit checks the boundary: the lock card shows, but the button
            // to open it does not.
            user.main_StageData.breadLevel = SNGManager.UnlockLevel - 1;
            var room = EnterRoom(game);
            Assert.True(room.lockObj!.ActiveSelf);
            Assert.False(room.unlockButton!.GameObject.ActiveSelf);
            game.Click("HudCanvas/ArrowLeft");
            Assert.False(room.IsShowing);

            user.main_StageData.breadLevel = SNGManager.UnlockLevel;
            EnterRoom(game);
            Assert.All(room.slotButtons, s => Assert.False(s.GameObject.ActiveSelf));

            // The padlock springs open where the player sees it, and the lock card goes once it has.
            Click(game, room.unlockButton!);
            // The saved lock opens at the click, while the padlock is still on screen; the card
            // goes only after the frames that follow.
            Assert.False(user.othersData.IsSNGLocked);
            Assert.True(room.lockImageAnimator!.GameObject.ActiveInHierarchy);
            game.Step(60);
            Assert.False(room.lockImageAnimator.GameObject.ActiveSelf);
            Assert.False(room.lockObj.ActiveSelf);
            Assert.Equal(UserFurnitureData.UnlockWallpaper, user.furnitureData.WallPaperIndex);
            // Only the next slot is offered: button 1 now, and button 2 once slot 1 has been
            // bought.
            Assert.True(room.slotButtons[1].GameObject.ActiveSelf);
            Assert.False(room.slotButtons[2].GameObject.ActiveSelf);

            // A new piece comes in picked up; dragged far past the corner it stops where it can still be taken.
            Place(game, room, (int)FurnitureCategory.Chair);
            var stool = room.recentSetFurniture!;
            var camera = SceneRenderer.Of(game.App).MainCamera!.Transform;
            // Kept to show that a later drag on the wall does not reach the store's camera below.
            var cameraAt = camera.LocalPosition;
            Assert.True(room.editUI!.ActiveSelf);
            Assert.False(game.Hud.hudMiddle_RightButton!.GameObject.ActiveSelf);
            // The target lies near the right and bottom edges, so x must stop at MaxX and y at
            // MinY.
            HoldAndDrag(game, stool, new Vector2(719, 1));
            Assert.Equal(new Vector2(RoomPieces.MaxX, RoomPieces.MinY), stool.RectTransform.AnchoredPosition);

            // A drag over the room's bare wall moves neither a piece nor the store under the room.
            game.Host.Drag(new Vector2(360, 1000), new Vector2(360, 600));
            Assert.Equal(cameraAt, camera.LocalPosition);
            Assert.Equal(new Vector2(RoomPieces.MaxX, RoomPieces.MinY), stool.RectTransform.AnchoredPosition);
            // Mirrors the stool, which is read back later as isHorizon 1 in the save and as
            // IsMirrored after the restart.
            Click(game, room.editHorizonButton!);
            Click(game, room.editCheckButton!);
            Assert.Null(room.recentSetFurniture);
            Assert.False(room.editUI.ActiveSelf);

            // Set down, a piece is picked up again only by a long press; a short tap leaves it.
            Click(game, stool);
            Assert.Null(room.recentSetFurniture);
            HoldAndDrag(game, stool, new Vector2(500, 700));
            Assert.Same(stool, room.recentSetFurniture);
            // Read from the piece itself, so the restart is compared with where it really came to
            // rest.
            stoolAt = stool.RectTransform.AnchoredPosition;
            Click(game, room.editCheckButton!);

            Place(game, room, (int)FurnitureCategory.Bed);
            var bed = room.recentSetFurniture!;
            // A new piece joins at the end of the list, which is the top layer, so one step down
            // changes [stool, bed] to [bed, stool].
            Assert.Same(bed, room.setFurnitures[0][^1]);
            Click(game, room.editDownlayerButton!);
            Click(game, room.editCheckButton!);
            Assert.Equal([bed, stool], room.setFurnitures[0]);
            var saved = user.furnitureData.GetSetFurnitures(0);
            // The save runs the other way, top piece first: 90039 is the stool and 90040 the bed,
            // though the live list is [bed, stool].
            Assert.Equal([90039, 90040], saved.Select(f => f.index));
            Assert.Equal(1, saved[0].isHorizon);

            // Sets a known balance, so the gems left after the purchase show that the price was
            // taken exactly once.
            user.Set_Goods(goodsType.GEM, 500, StageIndex.Main, false);
            Click(game, room.slotButtons[1]);
            game.Step(20);
            Click(game, game.Popups.popup_SNGSlotDanger!.costButton!._button!);
            game.Step(20);
            Assert.Equal(500 - GameConfig.Const_SNG_Slot1_Price, user.Get_TotalGems());
            Assert.Equal(1, user.furnitureData.sngSlotAmount);
            // Buying a slot also switches to it, so its content shows and the first slot's content
            // is hidden.
            Assert.Equal(1, room.nowSlotOrder);
            Assert.True(room.furnitureContents[1].GameObject.ActiveSelf);
            Assert.False(room.furnitureContents[0].GameObject.ActiveSelf);
            Assert.True(room.slotButtons[2].GameObject.ActiveSelf);
        }

        using (var again = Start(store))
        {
            var room = EnterRoom(again);
            Assert.False(room.lockObj!.ActiveSelf);
            // The slot that was showing at the end of the first game is the one that opens, and it
            // is still empty; the furnished slot has to be chosen first.
            Assert.Equal(1, room.nowSlotOrder);
            Assert.Empty(room.setFurnitures[1]);
            Click(again, room.slotButtons[0]);
            Assert.True(room.furnitureContents[0].GameObject.ActiveSelf);
            var pieces = room.setFurnitures[0];
            // Loading turns the saved order round again, so the bed is at the bottom as before.
            Assert.Equal([90040, 90039], pieces.Select(p => p.index));
            // Later siblings draw over earlier ones, so the objects must follow the list order and
            // not only the list itself.
            Assert.True(pieces[1].Transform.GetSiblingIndex() > pieces[0].Transform.GetSiblingIndex());
            Assert.True(pieces[1].IsMirrored);
            Assert.False(pieces[0].IsMirrored);
            Assert.Equal(stoolAt.X, pieces[1].RectTransform.AnchoredPosition.X, 0.01f);
            Assert.Equal(stoolAt.Y, pieces[1].RectTransform.AnchoredPosition.Y, 0.01f);
            // The wallpaper object under the wall is named by its index, which is why its name is
            // parsed as a number.
            Assert.Equal(UserFurnitureData.UnlockWallpaper, int.Parse(room.wallContents[0].GetChild(0).Name, System.Globalization.CultureInfo.InvariantCulture));

            // Leaving by the back key while nothing is picked up brings the store view's arrows back.
            again.PressEscape();
            Assert.False(room.IsShowing);
            Assert.True(again.Hud.hudTopObj!.ActiveSelf);
            Assert.True(again.Hud.hudMiddle_RightButton!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void A_saved_piece_without_a_picture_is_left_out_but_kept_and_one_saved_out_of_reach_comes_back_within_it()
    {
        var store = new MemoryPreferenceStore();
        using (var game = Start(store))
        {
            var user = UserData.instance;
            user.othersData.UnlockSNG();
            // The first entry has an index with no picture, the second a position far past the
            // right and bottom limits. Ending this block disposes the game before the next one
            // starts on the same store.
            user.furnitureData.SetSetFurnitures([new SetFurniture(99999, Vector2.Zero, 0), new SetFurniture(90039, new Vector2(5000, -5000), 0)]);
        }

        using var again = Start(store);
        var room = EnterRoom(again);
        var piece = Assert.Single(room.setFurnitures[0]);
        Assert.Equal(new Vector2(RoomPieces.MaxX, RoomPieces.MinY), piece.RectTransform.AnchoredPosition);
        // Moving the piece and confirming makes the room write its list again; without that, the
        // saved order checked below could be just the untouched one.
        HoldAndDrag(again, piece, new Vector2(360, 640));
        Click(again, room.editCheckButton!);
        // The missing piece was saved on top and stays there, so it draws on top again once its picture is back.
        Assert.Equal([99999, 90039], UserData.instance.furnitureData.GetSetFurnitures(0).Select(f => f.index));
    }

    [Fact]
    public void The_room_hides_the_quest_list_with_its_hand_and_points_at_no_floor_work_until_it_is_left()
    {
        using var game = Start(new MemoryPreferenceStore());
        var quests = UserData.instance.GetUserQuestData(false);
        quests.AddQuestItem(BakeQuest, false);
        QuestBook.Current.ShowUserQuestData(false);
        var guide = QuestManager.instance.questGuideHandler;
        guide.CheckQuestGuide(QuestBook.Current.GetShownQuests(false)[0], QuestGuidePhase.ShowQuest, true);
        var icons = QuestManager.instance.questUI!.questButtons;
        // The icon and the hand must be visible first, or the checks that they are gone inside the
        // room would pass with nothing to hide.
        Assert.Contains(icons, i => i.GameObject.ActiveInHierarchy);
        Assert.Contains(guide.ActiveHands, h => h.GameObject.ActiveInHierarchy);

        EnterRoom(game);
        Assert.DoesNotContain(icons, i => i.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(guide.ActiveHands, h => h.GameObject.ActiveInHierarchy);

        // Floor work guided while the room shows (a litter count changing, say) waits for the floor.
        guide.CheckQuestGuide(BakeQuest, QuestGuidePhase.DoQuest, true);
        game.Step(2);
        Assert.DoesNotContain(guide.ActiveHands, h => h.GameObject.ActiveInHierarchy);

        game.Click("HudCanvas/ArrowLeft");
        game.Step(2);
        Assert.False(game.Hud.sngManager!.IsShowing);
        Assert.Contains(icons, i => i.GameObject.ActiveInHierarchy);
        // No new guide call is made after leaving, so the hand must come back from what was asked
        // for earlier.
        Assert.Contains(guide.ActiveHands, h => h.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_tutorial_that_starts_while_the_room_shows_leads_out_of_it_and_plays_through()
    {
        using var game = GameHost.Playing(new GameHostOptions { TutorialScreens = true });
        var player = new Tutorial.TutorialPlayer(game);
        // The main tutorial has to be finished first, so that the one starting below is the only
        // one in play.
        player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_MainTutorial));
        Tutorial.TutorialPlayTests.RaiseLevelTo(game, 3);
        game.Hud.MoveDirectlyToSNG();
        var room = game.Hud.sngManager!;
        Assert.True(room.IsShowing);

        // Reaching level 4 starts the next tutorial, which must close the room and bring back the
        // bottom bar without any input.
        Tutorial.TutorialPlayTests.RaiseLevelTo(game, 4);
        Assert.True(player.Playing);
        Assert.False(room.IsShowing);
        Assert.True(game.Hud.hudBottomObj!.ActiveSelf);
        // Follows the tutorial to its end, which would fail if leaving the room had left one of
        // its steps out of reach.
        player.FollowUntil(() => UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_ShopTutorial));
    }
}
