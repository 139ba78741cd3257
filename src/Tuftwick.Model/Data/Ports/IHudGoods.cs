namespace Tuftwick.Model.Data;

/// <summary>The HUD's changeable top goods slot, which the earn effects switch while higher goods fly in; the game implements it.</summary>
public interface IHudGoods
{
    void SetChangeableGoods(goodsType type);
}
