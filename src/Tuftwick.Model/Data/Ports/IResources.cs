namespace Tuftwick.Model.Data;

/// <summary>What the records need of the resource manager: which sprites exist and the icons it names itself.</summary>
public interface IResources
{
    bool HasSprite(SpriteRef sprite);

    /// <summary>The goods icon of a stage (small for price tags).</summary>
    SpriteRef? GetGoodsIcon(goodsType type, int seasonalIndex, bool small);

    SpriteRef? GetBoosterIcon(ConsumableItemType type);

    /// <summary>The interface's public colour as six hex digits RRGGBB.</summary>
    string GetPublicColorHex(int number);
}
