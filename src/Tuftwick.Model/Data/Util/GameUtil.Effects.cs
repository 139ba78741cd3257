using System.Numerics;

namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    /// <summary>Sound keys of the earn effects.</summary>
    public const string SoundGetGem = "GetGem";
    public const string SoundGetCoin = "GetCoin";
    public const string SoundGetTicket = "GetTicket";

    /// <summary>
    /// Flies <paramref name="count"/> goods icons to the HUD; goods above coins switch the HUD's changeable slot for the
    /// flight and back to tickets when the first effect lands. Only the first effect plays a sound, and only with <paramref name="playSound"/>.
    /// </summary>
    public static void ShowEarnGoods(int count, goodsType goodsType, int value, Vector2 start, int seasonalIndex, bool playSound, poolKey key)
    {
        // The effect manager and the HUD register the flights and the goods bar; without them (no scene) nothing flies.
        if (count <= 0 || DataPorts.Effects is not { } effects)
        {
            return;
        }

        var switched = goodsType > goodsType.COIN;
        if (switched)
        {
            DataPorts.HudGoods?.SetChangeableGoods(goodsType);
        }

        Action? switchBack = switched ? () => DataPorts.HudGoods?.SetChangeableGoods(goodsType.TICKET) : null;
        var remaining = count;
        if (playSound)
        {
            effects.FlyGoods(key, goodsType, value, start, seasonalIndex, EarnSound(goodsType), switchBack);
            switchBack = null;
            remaining--;
        }

        for (var i = 0; i < remaining; i++)
        {
            effects.FlyGoods(key, goodsType, value, start, seasonalIndex, null, i == 0 ? switchBack : null);
        }
    }

    /// <summary>Flies the new theme icon and marks the player's target season as the scene's new store or kitchen theme.</summary>
    public static void ShowEarnTheme(bool isStore)
    {
        DataPorts.Effects?.FlyTheme(isStore, null);
        DataPorts.Scene.SetNewTheme(isStore, DataPorts.Player.TargetSeasonalIndex);
        DataPorts.Hud.RefreshTopReddot(0);
    }

    private static string? EarnSound(goodsType type) => type switch
    {
        goodsType.GEM or goodsType.GEM_FREE => SoundGetGem,
        goodsType.COIN or goodsType.STARCOIN => SoundGetCoin,
        goodsType.TICKET or goodsType.ADBLOCK => SoundGetTicket,
        _ => null,
    };
}
