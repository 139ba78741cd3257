/*
 * Offers a random choice of the player's furniture that can still gain levels. Upgradeable
 * supplies both the test that opens the panel and the candidates for Draw. SetElements reuses the
 * saved list or draws and saves a new one, then matches pieces, shop rows and entries by position.
 * The list on show is also held in _currentFurnitures, which is emptied when a period restarts and
 * filled again by SetElements.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The daily furniture: pieces of furniture the player owns and can still upgrade, drawn by rarity weights.</summary>
public sealed class ShopPanelFurniture(ShopManager shop, ShopPanelDaily panel) : ShopDailyModule(shop, panel, ShopItemType.Furniture)
{
    private readonly List<int> _currentFurnitures = [];

    public List<ShopFurnitureElement> furnitureElements { get; } = [];

    /// <summary>
    /// A view of the live list, not a snapshot: it empties and refills under a caller that holds on
    /// to it.
    /// </summary>
    public IReadOnlyList<int> CurrentFurnitures => _currentFurnitures;

    /// <summary>
    /// A saved offer keeps the panel open even when no piece qualifies any more, for instance after
    /// the last one reached the top level.
    /// </summary>
    public override bool IsPanelEnabled() => _panel.Saved.ItemList.Count > 0 || Upgradeable().Any();

    /// <summary>Owned furniture of the stage shown that has a buff and is below the top level.</summary>
    private static IEnumerable<FurnitureInfo> Upgradeable()
    {
        var furniture = UserData.instance.furnitureData;
        var stage = Receivers.NowSeasonalIndex;
        foreach (var (index, state) in furniture.Get_Furnitures())
        {
            // Item1 is the level: a piece one below the maximum still qualifies, a piece at the
            // maximum does not. Indexes unknown to the furniture table are skipped.
            if (TableManager.instance._dataFurniture.GetInfo(index) is { } info && info.seasonalIndex == stage
                && info.buffIndex > 0 && state.Item1 < GameConfig.Max_Level_Furniture)
            {
                yield return info;
            }
        }
    }

    public override void SetElements()
    {
        base.SetElements();

        // The rows of the stage shown now, as the dough panel does: the rows read when the panel was made would sell
        // a season's furniture under the main bakery's rows.
        _dailyInfos = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Furniture, Receivers.IsSeasonal, 0);
        var saved = _panel.Saved.ItemList;
        _currentFurnitures.Clear();
        if (saved.Count == 0)
        {
            _currentFurnitures.AddRange(Draw(_dailyInfos.Count));
            // Saving is what makes a random draw last: later calls find the list and do not draw
            // again.
            UserData.instance.dailyData.AddShopDailyItems((int)ShopItemType.Furniture, _currentFurnitures);
        }
        else
        {
            _currentFurnitures.AddRange(saved);
        }

        // Runs to the longer list so that entries left from a longer offer are reached and hidden.
        for (var i = 0; i < Math.Max(_currentFurnitures.Count, furnitureElements.Count); i++)
        {
            if (i >= _currentFurnitures.Count || i >= _dailyInfos.Count
                || TableManager.instance._dataFurniture.GetInfo(_currentFurnitures[i]) is not { } furniture)
            {
                if (i < furnitureElements.Count)
                {
                    furnitureElements[i].GameObject.SetActive(false);
                }

                continue;
            }

            if (i >= furnitureElements.Count)
            {
                furnitureElements.Add(_panel.GetFurnitureElement());
            }

            var entry = furnitureElements[i];
            entry.GameObject.SetActive(true);
            entry.SetFurnitureInfo(furniture);
            entry.Init(_dailyInfos[i]);
            // Level and pieces are read on each call, so a saved offer still shows the player's
            // present progress.
            var (level, piece) = UserData.instance.furnitureData.Get_Furniture(furniture.index);
            entry.SetFurnitureElement(level, piece);
        }
    }

    /// <summary>At most <paramref name="n"/> different upgradeable furniture, rarity by the daily rate row's weights.</summary>
    public static List<int> Draw(int n)
    {
        var result = new List<int>();
        if (TableManager.instance._dataFurnitureRate.GetInfo(GameConfig.DailyFurnitureRateIndex) is not { } rate)
        {
            return result;
        }

        // A copy, because weights are zeroed below and the table's own row must keep its values.
        var weights = rate._rateByRarity.ToArray();
        var candidates = Upgradeable().ToList();
        var pools = new List<FurnitureInfo>[weights.Length];
        for (var r = 0; r < weights.Length; r++)
        {
            // The position in the weights is the rarity's number. A rarity without candidates
            // loses its weight, since picking from its empty pool would fail: 70, 25, 5 with
            // nothing of rarity 1 becomes 70, 0, 5.
            pools[r] = weights[r] > 0 ? candidates.Where(f => (int)f.rareType == r).ToList() : [];
            if (pools[r].Count == 0)
            {
                weights[r] = 0;
            }
        }

        // A weight stays above zero only while its pool has pieces, so the loop ends early when
        // they run out: asking for three with two candidates gives two.
        for (var i = 0; i < n && weights.Any(w => w > 0); i++)
        {
            var r = GameUtil.GetRandomIndexByRate(weights);
            var pool = pools[r];
            var pick = pool[DataPorts.Random.Range(0, pool.Count)];
            // Taking the piece out of its pool keeps the same furniture from being drawn twice.
            pool.Remove(pick);
            if (pool.Count == 0)
            {
                weights[r] = 0;
            }

            result.Add(pick.index);
        }

        return result;
    }

    public override void ResetRemainTime()
    {
        base.ResetRemainTime();
        foreach (var entry in furnitureElements)
        {
            entry.OnOffDimObj(false);
        }

        _currentFurnitures.Clear();
    }

    /// <summary>
    /// Makes only the missing entries, one per shop row, and leaves them hidden for SetElements to
    /// fill.
    /// </summary>
    public override void PrepareEntries()
    {
        while (furnitureElements.Count < _dailyInfos.Count)
        {
            var entry = _panel.GetFurnitureElement();
            entry.GameObject.SetActive(false);
            furnitureElements.Add(entry);
        }
    }

    public override void UpdateButtons()
    {
        // Hidden entries may hold no furniture yet, so only the visible ones are refreshed.
        foreach (var entry in furnitureElements.Where(e => e.GameObject.ActiveSelf))
        {
            entry.UpdateButton();
        }
    }
}
