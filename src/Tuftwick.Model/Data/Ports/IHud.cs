namespace Tuftwick.Model.Data;

/// <summary>What the utilities tell the HUD; the game implements it.</summary>
public interface IHud
{
    /// <summary>Switches the HUD's changeable top goods slot.</summary>
    void SetChangeableGoods(goodsType type);

    void RefreshTopReddot(int slot);
}
