using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Core;

/// <summary>The icons with fixed names and the colour lists of the interface.</summary>
public sealed partial class ResourceManager
{
    private const string CanvasUI = "Atlas_CanvasUI";

    private static readonly SKColor[] PublicColors = [Palette.Warning, Palette.Cocoa, Palette.TealDark, Palette.Butter];
    private static readonly SKColor[] ButtonColors = [Palette.LeafLip, Palette.Leaf, Palette.LeafLip, Palette.PlumLip, Palette.Plum, Palette.PlumLip];
    /// <summary>A gauge's fill and its pattern, then the same pair once the gauge is complete.</summary>
    private static readonly SKColor[] GaugeColors = [Palette.Honey, Palette.Marmalade, Palette.Teal, Palette.TealDark];

    /// <summary>
    /// Per rarity (normal, rare, unique, legendary) a text colour at 2 × rarity and its outline at 2 × rarity + 1: a deep
    /// shade with a light halo, so that a name reads on the cream cards as well as on a tinted pill.
    /// </summary>
    private static readonly SKColor[] RareColors =
        [Palette.SteelLip, Palette.Steel, Palette.TealDark, Palette.Mint, Palette.PlumLip, Palette.Lilac, Palette.MarmaladeLip, Palette.Butter];
    private static readonly SKColor[] TextColors = [Palette.Cocoa, Palette.White, Palette.JamDark, Palette.TealDark];
    private static readonly SKColor[] DimBubbleColors = [Palette.Dim, Palette.Cream];

    public static Sprite? GetGoodsIcon(goodsType type, int seasonalIndex) => GetSprite(GoodsIconName(type, seasonalIndex));

    public static Sprite? GetSmallGoodsIcon(goodsType type) => GetSprite(SmallGoodsIconName(type));

    public static Sprite? GetThemeIcon(bool isStore) => GetSpriteFromAtlas(CanvasUI, isStore ? "Icon_Theme02" : "Icon_Theme01");

    public static Sprite? GetConsumableItemIcon(ConsumableItemType type) => GetSprite(ConsumableIconName(type));

    public static SKColor GetPublicColor(int i) => PublicColors[Clamp(i, PublicColors.Length)];

    public static SKColor GetButtonColor(int i) => ButtonColors[Clamp(i, ButtonColors.Length)];

    public static SKColor GetStaticGuageColor(int i) => GaugeColors[Clamp(i, GaugeColors.Length)];

    public static SKColor GetStaticRareColor(int i) => RareColors[Clamp(i, RareColors.Length)];

    /// <summary>A text in a rarity's colours: its fill and its outline.</summary>
    public static void PaintRarity(Label label, int rarity)
    {
        var r = Math.Clamp(rarity, 0, (RareColors.Length / 2) - 1);
        label.Color = RareColors[2 * r];
        label.OutlineColor = RareColors[(2 * r) + 1];
        label.OutlineWidth = MathF.Max(1.5f, label.FontSize / 14f);
    }

    public static SKColor GetDimBubbleColor(int i) => DimBubbleColors[Clamp(i, DimBubbleColors.Length)];

    /// <summary>A negative <paramref name="seasonalIndex"/> means the stage shown.</summary>
    public static SpriteRef? GoodsIconName(goodsType type, int seasonalIndex)
    {
        var seasonal = OnSeasonalStage(seasonalIndex) ? "Seasonal_" : "";
        switch (type)
        {
            case goodsType.GEM or goodsType.GEM_FREE:
                return new SpriteRef(CanvasUI, "UI_Gem");
            case goodsType.ADBLOCK:
                return new SpriteRef(CanvasUI, "UI_AdBlock");
            case goodsType.COIN:
                return new SpriteRef(CanvasUI, "UI_" + seasonal + "Coin");
            case goodsType.TICKET:
                return new SpriteRef(CanvasUI, "UI_" + seasonal + "Ticket");
            case goodsType.STARCOIN:
                return new SpriteRef(CanvasUI, "UI_" + seasonal + "Star");
            default:
                GameApp.Current.Log.Error("[Error!] GoodsIcon " + type);
                return null;
        }
    }

    public static SpriteRef? SmallGoodsIconName(goodsType type)
    {
        switch (type)
        {
            case goodsType.GEM or goodsType.GEM_FREE:
                return new SpriteRef(CanvasUI, "UI_Gem_Small");
            case goodsType.COIN:
                return new SpriteRef(CanvasUI, OnSeasonalStage(-1) ? "UI_SeasonalCoin_Small" : "UI_Coin_Small");
            default:
                GameApp.Current.Log.Error("[Error!] GoodsIcon " + type);
                return null;
        }
    }

    public static SpriteRef? ConsumableIconName(ConsumableItemType type) => type switch
    {
        ConsumableItemType.SellBooster => new SpriteRef("Atlas_ShopUI", "UI_Shop_Icon_Item1"),
        ConsumableItemType.PromotionBooster => new SpriteRef("Atlas_ShopUI", "UI_Shop_Icon_Item2"),
        ConsumableItemType.BakeBooster => new SpriteRef("Atlas_ShopUI", "UI_Shop_Icon_Item3"),
        ConsumableItemType.DoughBooster => new SpriteRef("Atlas_ShopUI", "UI_Shop_Icon_Item4"),
        _ => null,
    };
}
