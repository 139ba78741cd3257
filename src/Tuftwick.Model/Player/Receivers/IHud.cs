namespace Tuftwick.Model.Player;

/// <summary>The HUD refreshes the player state asks for.</summary>
public interface IHud
{
    void ShowGoodsUI();

    /// <summary>Refreshes a top red dot from its own rule (order 0: star coins).</summary>
    void RefreshTopReddot(int order);

    void ShowTopReddot(int order, int count);

    void ShowBottomReddot(int order, int count);

    void UpdatePlayerLevel();

    void SetSeasonalButton();

    void UnlockVIP();
}

/// <summary>No HUD.</summary>
public sealed class NoHud : IHud
{
    public void ShowGoodsUI()
    {
    }

    public void RefreshTopReddot(int order)
    {
    }

    public void ShowTopReddot(int order, int count)
    {
    }

    public void ShowBottomReddot(int order, int count)
    {
    }

    public void UpdatePlayerLevel()
    {
    }

    public void SetSeasonalButton()
    {
    }

    public void UnlockVIP()
    {
    }
}
