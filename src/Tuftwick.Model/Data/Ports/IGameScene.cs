namespace Tuftwick.Model.Data;

/// <summary>What the tables and utilities ask of the scene controller; the game implements it.</summary>
public interface IGameScene
{
    /// <summary>The shown stage index (a <see cref="SeasonalType"/> value, 801 the main stage).</summary>
    int nowSeasonalIndex { get; }

    /// <summary>Records <paramref name="seasonalIndex"/> as the scene's new store (or kitchen) theme mark.</summary>
    void SetNewTheme(bool isStore, int seasonalIndex);
}
