using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>A season's sticker as the collection screens use it: its colour, its reward dot, its selection and its click.</summary>
public sealed class SeasonalStickerTests
{
    [Fact]
    public void A_sticker_greys_until_a_bread_of_its_season_is_collected_and_counts_the_rewards_left()
    {
        using var game = GameHost.OnClearFloor();
        game.Step();
        var season = TableManager.instance._dataSeasonal.infos.Values.First(s => s.GetIndex() != StageIndex.Main && TableManager.instance._dataBread.GetOrders(s.GetIndex()).Count > 1);
        var picked = 0;
        var sticker = PopupItemSeasonalSticker.Build(game.Popups.Transform, "Sticker");
        sticker.SetSticker(season, () => picked++, false);
        game.Step();

        Assert.False(sticker.IsCollected);
        Assert.Equal(sticker.greyColor, sticker.stickerImage!.Color);
        Assert.False(sticker.stickerReddot!.GameObject.ActiveSelf);

        // The furniture-box screen's form: white whatever the collection, which it does not read.
        var breads = TableManager.instance._dataBread.GetOrders(season.GetIndex());
        UserData.instance.Add_Collection(collectionType.bread, breads[0]);
        UserData.instance.Add_Collection(collectionType.bread, breads[1]);
        sticker.SetIsCollected(true);
        Assert.Equal(SKColors.White, sticker.stickerImage.Color);
        Assert.False(sticker.IsCollected);

        // The recipe screen's form: collected, with both rewards still to take.
        sticker.SetIsCollected(false);
        Assert.True(sticker.IsCollected);
        Assert.Equal(SKColors.White, sticker.stickerImage.Color);
        Assert.True(sticker.stickerReddot.GameObject.ActiveSelf);
        Assert.Equal("2", sticker.stickerReddot._text!.Text);

        sticker.SetStickerColor(sticker.IsSelectedIndex(StageIndex.Main));
        Assert.Equal(sticker.greyColor, sticker.stickerImage.Color);
        Assert.True(sticker.IsSelectedIndex(-1));
        Assert.True(sticker.IsSelectedIndex(season.GetIndex()));

        game.Click(GameHost.PathOf(sticker.GameObject));
        game.Step();
        Assert.Equal(1, picked);
    }
}
