using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>Which box picture a box item wears: the stage's name and the box's rarity, or the video box.</summary>
public static class BoxArt
{
    public static string Key(int boxIndex, int seasonalIndex)
    {
        var rarity = boxIndex switch
        {
            8011 or 8028 or 8040 => RareType.Normal,
            8012 or 8041 => RareType.Rare,
            8013 or 8042 => RareType.Unique,
            8014 or 8043 => RareType.Legendary,
            _ => (RareType?)null,
        };
        return rarity is { } r ? $"{(SeasonalType)seasonalIndex}_{r}" : "Main_AD";
    }

    public static string BoxSprite(int boxIndex, int seasonalIndex) => "UI_GachaBox_" + Key(boxIndex, seasonalIndex);
}
