namespace Tuftwick.Model.Data;

/// <summary>A boutique costume for one customer, of a season or special.</summary>
public sealed class CostumeInfo
{
    public int _index { get; init; }
    public int _nameIndex { get; init; }
    public int _desIndex { get; init; }

    /// <summary>The customer the costume is for.</summary>
    public int _targetIndex { get; init; }

    /// <summary>A <see cref="SeasonalType"/> member name, or any other text for a special costume.</summary>
    public string _season { get; init; } = "";

    public AnimalType _animalType { get; init; }
    public ShopPriceType _priceType { get; init; }
    public int _price { get; init; }

    public string GetName() => TableManager.instance._dataString.GetDes(_nameIndex);

    public SpriteRef GetCustomerSprite(string name) => new("Characters", $"Cha_{_season}_{_animalType}_{name}");

    /// <summary>The customer sprite, or the manager form when there is no customer sprite of that name.</summary>
    public SpriteRef GetCharacterSprite(string name)
    {
        var sprite = GetCustomerSprite(name);
        return DataPorts.Resources is { } r && !r.HasSprite(sprite) ? new SpriteRef("Characters", $"Man_{_season}_{_animalType}_{name}") : sprite;
    }

    public SpriteRef GetMannequin() => new("Characters", $"{_season}_{_animalType}_Mannequin");

    public SpriteRef GetEmptyMannequin() => new("Characters", $"Mannequin_{_animalType}");

    public SpriteRef GetAnimalIcon() => new("CanvasUI", "UI_QuestIcon_" + _animalType);

    public bool IsSpecial() => !EnumNames<SeasonalType>.IsName(_season);

    public SpriteRef GetStickerIcon() => new("CanvasUI", IsSpecial() ? "UI_Sticker_Special" : "UI_Sticker_" + _season);

    public SpriteRef? GetPriceSprite() => _priceType switch
    {
        ShopPriceType.Coin => DataPorts.Resources?.GetGoodsIcon(goodsType.COIN, DataPorts.NowSeasonalIndex, false),
        ShopPriceType.Gem => DataPorts.Resources?.GetGoodsIcon(goodsType.GEM_FREE, DataPorts.NowSeasonalIndex, false),
        ShopPriceType.Ticket => DataPorts.Resources?.GetGoodsIcon(goodsType.TICKET, DataPorts.NowSeasonalIndex, false),
        _ => null,
    };
}
