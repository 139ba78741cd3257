using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The costumes made for a season's customers, one per customer, in table order or by the customers' open key.</summary>
public static class SeasonCostumes
{
    public static List<CostumeInfo> Of(int seasonalIndex, bool sort)
    {
        var customers = TableManager.instance._dataCharacter.GetOrderedCustomers(seasonalIndex, sort) ?? [];
        var costumes = TableManager.instance._dataCostume;
        return [.. customers.Select(c => costumes.GetInfoByTargetIndex(c.index)).OfType<CostumeInfo>()];
    }
}
