namespace Tuftwick.Model.Data;

/// <summary>The scene controller's new-theme marks, set when a theme is earned; the game implements it (the shown stage comes from the player side's stage view).</summary>
public interface IGameScene
{
    /// <summary>Records <paramref name="seasonalIndex"/> as the scene's new store (or kitchen) theme.</summary>
    void SetNewTheme(bool isStore, int seasonalIndex);
}
