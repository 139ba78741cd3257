namespace Tuftwick.Model.Data;

/// <summary>The flying earn effects of the floor and HUD; the game implements it.</summary>
public interface IEarnEffects
{
    /// <summary>Flies one goods icon from <paramref name="start"/> to the HUD, plays <paramref name="sound"/> on arrival (none when null) and calls <paramref name="onDone"/>.</summary>
    void FlyGoods(poolKey pool, goodsType type, int value, (float X, float Y) start, int seasonalIndex, string? sound, Action? onDone);

    /// <summary>Flies the new store or kitchen theme icon from the season button to the level button.</summary>
    void FlyTheme(bool isStore, Action? onDone);
}
