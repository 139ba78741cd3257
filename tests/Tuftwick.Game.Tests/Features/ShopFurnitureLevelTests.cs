/*
 * Checks the text, gauge fill and full flag that ShopFurnitureElement.LevelView returns for a
 * level and a number of pieces, including furniture without a buff.
 */
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The daily furniture entry's level view over the shipped growth table (a normal piece needs 2, then 3 pieces).</summary>
public sealed class ShopFurnitureLevelTests
{
    [Theory]
    [InlineData(1, 1, "1/2", 0.5f, false)]
    [InlineData(1, 2, "2/2", 1f, true)]
    [InlineData(2, 0, "0/3", 0f, false)]
    [InlineData(10, 4, "MAX", 1f, true)]
    [InlineData(12, 0, "MAX", 1f, true)]
    public void Pieces_read_against_the_next_level_until_the_cap_reads_max(int level, int pieces, string text, float fill, bool full)
    {
        using var game = new ShippedGame();
        var furniture = game.Tables._dataFurniture.GetInfos().Values.First(f => f.buffIndex > 0 && f.rareType == RareType.Normal);
        // Pins the cap the cases rely on: level 10 stands exactly on it and level 12 beyond it.
        Assert.Equal(10, GameConfig.Max_Level_Furniture);
        Assert.Equal((text, fill, full), ShopFurnitureElement.LevelView(furniture, level, pieces));
    }

    [Fact]
    public void A_furniture_without_buff_reads_a_dash_on_an_empty_gauge()
    {
        using var game = new ShippedGame();
        // Level 3 with 5 pieces would otherwise show progress, so the dash can come only from the
        // buff index of 0.
        Assert.Equal(("-", 0f, false), ShopFurnitureElement.LevelView(new FurnitureInfo { buffIndex = 0, rareType = RareType.Normal }, 3, 5));
    }
}
