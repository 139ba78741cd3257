using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>The pooled flying effects of the floor and HUD; the game implements it.</summary>
public interface IFlyingEffects
{
    /// <summary>Flies one goods icon from <paramref name="start"/> to the HUD, plays <paramref name="sound"/> on arrival (none when null) and calls <paramref name="onDone"/>.</summary>
    void FlyGoods(poolKey pool, goodsType type, int value, Vector2 start, int seasonalIndex, string? sound, Action? onDone);

    /// <summary>Flies the new store or kitchen theme icon from the season button to the level button at scale 1.</summary>
    void FlyTheme(bool isStore, Action? onDone);
}
