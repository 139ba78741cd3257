/*
 * Drives the furniture screens inside a running game host and checks both what they show and what
 * they write to the player's data. The constructor unlocks the room, then a test seeds UserData
 * directly, opens a popup through Card or OpenBox, clicks controls by their object path, and reads
 * the popup and the data back. UserData.instance and TableManager.instance are reached statically,
 * so seeds belong after the host is built and before the screen that reads them is opened. The
 * last tests work on the room itself, where InitSNGManager turns the saved layouts into pieces.
 */
using Tuftwick.Game.Screens.Furniture;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Furniture;

/// <summary>The box, the card, the buff lists and the reset question of the furniture room.</summary>
public sealed class FurnitureScreensTests : IDisposable
{
    /// <summary>
    /// These are index keys of the furniture table. GetWallpaper and GetFloor answer with an info's
    /// nameIndex instead, so a piece has to be looked up before it is compared with what the room
    /// wears.
    /// </summary>
    private const int Stool = 70039;
    private const int Wallpaper = 70037;
    private const int RockingChair = 70068;
    private readonly GameHost game = GameHost.OnClearFloor();

    /// <summary>
    /// xUnit constructs the class anew for each test case, so the unlock is repeated on that case's
    /// own host.
    /// </summary>
    public FurnitureScreensTests()
    {
        game.Step(5);
        UserData.instance.othersData.UnlockSNG();
    }

    /// <summary>
    /// Seed the piece's level and pieces before calling this, because the card is filled as it
    /// opens; a later change to the data needs SetPopup to be seen.
    /// </summary>
    private Popup_Furniture_Info Card(int index)
    {
        game.Popups.ShowPopup_FurnitureInfo(index, null, false);
        game.Step(20);
        return game.Popups.popup_Furniture_Info!;
    }

    /// <summary>
    /// Goes to the room before opening the box, then lets 20 frames pass so the rows and buttons
    /// can be clicked. Callers add the pieces they expect to see beforehand.
    /// </summary>
    private Popup_Furniture_Box OpenBox()
    {
        game.Hud.MoveDirectlyToSNG();
        game.Popups.ShowPopup_FurnitureBox();
        game.Step(20);
        return game.Popups.popup_Furniture_Box!;
    }

    /// <summary>
    /// At level 3 the stool needs 5 pieces, so 3 in hand read "3/5" and fill 3 / 5 = 0.6. At level
    /// 10 it is at the top, which fills the gauge and hides the upgrade. The wallpaper has no buff
    /// to raise, so its 4 pieces still give a dash and an empty gauge.
    /// </summary>
    [Theory]
    [InlineData(Stool, 3, 3, "3/5", 0.6f, true, true)]
    [InlineData(Stool, 10, 0, "MAX", 1f, false, false)]
    [InlineData(Wallpaper, 1, 4, "-", 0f, false, false)]
    public void The_card_reads_pieces_over_those_needed_max_at_the_top_and_a_dash_without_buff(int index, int level, int pieces, string gauge, float fill, bool buttonShown, bool nextShown)
    {
        UserData.instance.furnitureData.furnitureCondition[index] = (level, pieces);
        var card = Card(index);
        Assert.Equal(gauge, card.guageText!.Text);
        Assert.Equal(fill, card.guageFill!.FillAmount, 3);
        Assert.Equal(buttonShown, card.upgradeButton!.GameObject.ActiveSelf);
        // The next level counts as shown with both the grid and its upgrade object active; hiding
        // either one satisfies the rows that expect false.
        Assert.Equal(nextShown, card.nextLevelGrid!.ActiveSelf && card.nextUpgradeObject!.ActiveSelf);
        if (buttonShown)
        {
            // Three pieces of five are too few, so the button stays visible with its usual caption
            // but takes no press.
            Assert.False(card.upgradeButton._button!.Interactable);
            Assert.True(card.upgradeButton.costDesText!.GameObject.ActiveInHierarchy);
            Assert.Equal(UI.Strings.Text(FurnitureStrings.Upgrade), card.upgradeButton.costDesText.Text);
        }

        if (index == Wallpaper)
        {
            Assert.Equal(UI.Strings.Text(FurnitureStrings.NoBuff), card.buffText!.Text);
        }
    }

    [Fact]
    public void Each_rarity_names_its_tier_in_a_colour_and_outline_of_its_own()
    {
        var looks = new List<(SkiaSharp.SKColor Fill, SkiaSharp.SKColor? Outline)>();
        foreach (var rarity in new[] { RareType.Normal, RareType.Rare, RareType.Unique, RareType.Legendary })
        {
            // The first piece of each rarity stands for its tier, and (1, 0) makes it owned at
            // level 1 with no spare pieces.
            var info = TableManager.instance._dataFurniture.GetInfosByRarity(rarity, false)[0];
            UserData.instance.furnitureData.furnitureCondition[info.index] = (1, 0);
            var card = Card(info.index);
            looks.Add((card.tearText!.Color, card.tearText.OutlineColor));
            // The card is closed between rounds so that the next piece opens on a screen without
            // popups.
            game.Popups.KillAllPopup();
            game.Step(5);
        }

        // Four distinct values among four entries mean that no two tiers share one. Fill and
        // outline are counted apart, so a pair differing in only one of them would fail.
        Assert.Equal(4, looks.Select(l => l.Fill).Distinct().Count());
        Assert.Equal(4, looks.Select(l => l.Outline).Distinct().Count());
        Assert.All(looks, l => Assert.NotEqual(l.Fill, l.Outline));
    }

    [Fact]
    public void Upgrading_on_the_card_spends_its_price_and_pieces_and_raises_the_buff_and_refuses_without_the_price()
    {
        var user = UserData.instance;
        var info = TableManager.instance._dataFurniture.GetInfo(Stool)!;
        user.furnitureData.furnitureCondition[Stool] = (2, 4);
        // The condition was written straight into the data, so the buffs are summed again here;
        // buffBefore then stands for level 2 and one upgrade adds exactly one buffRatio.
        user.Set_AllBuff();
        var buffBefore = user.Get_Buff(info.buffIndex);
        // The price is asked for level 2, the level being left, not the one being reached.
        var price = info.GetFurnitureGrowInfo()!.GetLevelPrice(2);
        // Seven coins over the price make the spending exact to check: a remainder of 7 means that
        // the price was taken once and nothing else.
        user.Set_Goods(goodsType.COIN, price + 7, StageIndex.Main, false);
        var card = Card(Stool);
        Assert.True(card.upgradeButton!._button!.Interactable);

        game.Click(GameHost.PathOf(card.upgradeButton._button.GameObject));

        // Going from level 2 to 3 costs 3 pieces, so 4 become 1.
        Assert.Equal((3, 1), user.furnitureData.Get_Furniture(Stool));
        Assert.Equal(7, user.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(buffBefore + info.buffRatio, user.Get_Buff(info.buffIndex), 4);
        Assert.Equal("Lv.3", card.cardLevelText!.Text);

        // Nine pieces are more than the 5 that level 3 asks for, which leaves the 7 coins as the
        // thing that is short.
        user.furnitureData.furnitureCondition[Stool] = (3, 9);
        card.SetPopup(Stool);
        // Calls the handler directly, past the button's own interactable state, so the refusal has
        // to come from the handler.
        card.OnClickUpgrade();
        Assert.Equal((3, 9), user.furnitureData.Get_Furniture(Stool));
        Assert.Equal(7, user.Get_Goods(goodsType.COIN, StageIndex.Main, false));
    }

    [Fact]
    public void The_season_filter_lists_one_stage_the_same_sticker_clears_it_and_fourteen_pieces_never_show()
    {
        var furniture = TableManager.instance._dataFurniture;
        foreach (var index in new[] { Stool, RockingChair, 70302, 70202 })
        {
            UserData.instance.furnitureData.Add_Furniture(furniture.GetInfo(index)!, 0, 1, true);
        }

        var box = OpenBox();
        game.Click(GameHost.PathOf(box.categoryButtons[(int)FurnitureCategory.Chair].GameObject));
        // Rows that are filtered out stay in box.rows as inactive objects, so only the active ones
        // count. Sorting keeps the check free of the order on screen.
        int[] Listed() => [.. box.rows.Where(r => r.GameObject.ActiveSelf).Select(r => r._index).Order()];
        Assert.Equal([70039, RockingChair, 70202, 70302], Listed());

        var winter = box.seasonalStickers.First(s => s.Index == 803);
        game.Click(GameHost.PathOf(winter.GameObject));
        Assert.Equal([70302], Listed());
        // The second click on the same sticker acts as a toggle and brings back the full chair
        // list.
        game.Click(GameHost.PathOf(winter.GameObject));
        Assert.Equal([70039, RockingChair, 70202, 70302], Listed());

        // The fourteen from 70042 on are never listed, which is why no piece a player can get sits there.
        Assert.True(Popup_Furniture_Box.IsListed(70041) && Popup_Furniture_Box.IsListed(70056) && !Popup_Furniture_Box.IsListed(70055));
    }

    [Fact]
    public void The_season_stickers_carry_no_dot_for_recipe_rewards_which_are_the_recipe_books_to_count()
    {
        UserData.instance.Add_Collection(collectionType.bread, TableManager.instance._dataBread.GetOrders(803)[0]);
        // Makes sure that a recipe reward is really waiting; without one, the missing dots below
        // would prove nothing.
        Assert.True(UserData.instance.Get_BreadCollectionsRewardCount(803) > 0);
        var box = OpenBox();
        Assert.All(box.seasonalStickers, s => Assert.False(s.stickerReddot!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_wallpaper_and_floor_in_use_show_a_trash_button_that_takes_no_click_while_another_wallpaper_can_be_chosen()
    {
        var data = UserData.instance.furnitureData;
        data.Add_Furniture(TableManager.instance._dataFurniture.GetInfo(Wallpaper)!, 0, 1, true);
        var wallBefore = data.GetWallpaper();
        var box = OpenBox();
        game.Click(GameHost.PathOf(box.categoryButtons[(int)FurnitureCategory.Wallpaper].GameObject));
        // Single throws unless exactly one active row carries the index, so a missing or doubled
        // row fails here.
        PopupItemAreaFurniture Row(int index) => box.rows.Single(r => r.GameObject.ActiveSelf && r._index == index);

        // These are the wallpaper and the floor in use at the start, and the wallpaper category
        // lists both.
        foreach (var inUse in new[] { 70035, 70036 })
        {
            var row = Row(inUse);
            game.Click(GameHost.PathOf(row.GameObject));
            Assert.True(row.choiceDeactiveButton!.ActiveSelf);
            Assert.False(row.choiceButton!.Interactable);
            // The click is sent even though the button is not interactable, and the box must still
            // be open afterwards.
            game.Click(GameHost.PathOf(row.choiceButton.GameObject));
            game.Step(20);
            Assert.True(box.IsShowing);
        }

        var other = Row(Wallpaper);
        game.Click(GameHost.PathOf(other.GameObject));
        // Selecting a row only brings up its buttons; the wallpaper in the data changes with the
        // choice button.
        Assert.Equal(wallBefore, data.GetWallpaper());
        game.Click(GameHost.PathOf(other.choiceButton!.GameObject));
        Assert.Equal(TableManager.instance._dataFurniture.GetInfo(Wallpaper)!.nameIndex, data.GetWallpaper());
    }

    [Fact]
    public void A_full_room_takes_no_more_not_even_a_floor_and_says_so()
    {
        var data = UserData.instance.furnitureData;
        // Fills the layout to its limit with copies of one piece, written to the data without
        // going through the box.
        data.SetSetFurnitures([.. Enumerable.Range(0, GameConfig.Furniture_Max_SetAmount).Select(_ => new SetFurniture(90041, System.Numerics.Vector2.Zero, 0))]);
        var floor = TableManager.instance._dataFurniture.GetInfo(70038)!;
        var box = OpenBox();
        // Choosing is called directly on the box. The count, the floor and the open box together
        // show that the choice was turned away before it changed anything.
        box.ChoiceFurniture(floor);
        Assert.Equal(GameConfig.Furniture_Max_SetAmount, data.GetSetFurnituresCount());
        Assert.NotEqual(floor.nameIndex, data.GetFloor());
        Assert.True(box.IsShowing);
        Assert.Equal(UI.Strings.Text(FurnitureStrings.RoomFull), game.Popups.popup_PostMessage!.text!.Text);
    }

    [Fact]
    public void The_new_buff_list_shows_each_new_buff_once_and_a_second_opening_closes_at_once()
    {
        var furniture = TableManager.instance._dataFurniture;
        game.Scene.NewFurnitureIndexes.Clear();
        // Three new pieces come down to one row: the wallpaper carries no buff, and the other two
        // may not list the same buff twice.
        foreach (var index in new[] { RockingChair, 70302, Wallpaper })
        {
            UserData.instance.furnitureData.Add_Furniture(furniture.GetInfo(index)!, 0, 1, true);
        }

        game.Popups.ShowPopup_NewBuff();
        game.Step(20);
        var popup = game.Popups.popup_NewBuff!;
        Assert.True(popup.IsShowing);
        Assert.Single(popup.rows, r => r.GameObject.ActiveSelf);
        // Opening the list uses up the new indexes, which is what makes the second opening find
        // nothing.
        Assert.Empty(game.Scene.NewFurnitureIndexes);
        popup.ClosePopup();

        game.Popups.ShowPopup_NewBuff();
        // No step lies between the opening and this check, so the empty popup has to close within
        // the call itself.
        Assert.False(popup.IsShowing);
        Assert.False(game.Popups.IsPopup());
    }

    [Fact]
    public void Emptying_the_room_takes_every_piece_back_and_keeps_the_walls_and_floor()
    {
        var data = UserData.instance.furnitureData;
        // The layout must be in the data before InitSNGManager, which builds the room's pieces
        // from it.
        data.SetSetFurnitures([new SetFurniture(90039, System.Numerics.Vector2.Zero, 0)]);
        game.Hud.InitSNGManager();
        game.Hud.MoveDirectlyToSNG();
        var room = game.Hud.sngManager!;
        Assert.Single(room.setFurnitures[0]);
        var wall = data.GetWallpaper();
        // The reset button only asks the question; the pieces are taken back by the yes button
        // below.
        game.Click(GameHost.PathOf(room.resetButton!.GameObject));
        game.Step(20);
        game.Click(GameHost.PathOf(game.Popups.popup_ResetFurniture!.btnYes!.GameObject));
        game.Step(20);
        Assert.Empty(room.setFurnitures[0]);
        Assert.Equal(0, data.GetSetFurnituresCount());
        Assert.Equal(wall, data.GetWallpaper());
    }

    [Fact]
    public void A_rebuild_after_a_loaded_save_keeps_no_piece_of_the_earlier_layouts()
    {
        var data = UserData.instance.furnitureData;
        data.SetSetFurnitures([new SetFurniture(90039, System.Numerics.Vector2.Zero, 0), new SetFurniture(90040, System.Numerics.Vector2.One, 0)]);
        game.Hud.InitSNGManager();
        var room = game.Hud.sngManager!;
        Assert.Equal(2, room.setFurnitures[0].Count);

        // Replaces the lists themselves, as a loaded save does, so the room learns of the change
        // only through the next InitSNGManager.
        data.setFurnitureCondition = [new SetFurniture(90041, System.Numerics.Vector2.Zero, 1)];
        data.setFurnitureCondition2 = [new SetFurniture(90039, System.Numerics.Vector2.Zero, 0)];
        game.Hud.InitSNGManager();
        // The same room object is read after the rebuild. Layout 0 comes from
        // setFurnitureCondition and layout 2 from setFurnitureCondition2, while layout 1 was given
        // nothing and stays empty.
        Assert.Equal([90041], room.setFurnitures[0].Select(p => p.index));
        Assert.Empty(room.setFurnitures[1]);
        Assert.Equal([90039], room.setFurnitures[2].Select(p => p.index));
        // The last argument of SetFurniture was 1 for this piece, and the rebuild has to carry it
        // over as mirroring.
        Assert.True(room.setFurnitures[0][0].IsMirrored);
    }

    public void Dispose() => game.Dispose();
}
