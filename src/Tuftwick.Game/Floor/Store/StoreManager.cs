using Tuftwick.Engine;
using Tuftwick.Game.Floor.Counter;

namespace Tuftwick.Game.Floor.Store;

/// <summary>The store floor's controller: stands, the counter, customers and the store camera.</summary>
public class StoreManager : Component
{
    /// <summary>The sales counter of the store.</summary>
    public SaleManager? saleManager;

    public virtual void Init()
    {
        // TODO(#7): build the stands and the counter.
    }

    public virtual void InitField(bool seasonalChange, float offlineTime)
    {
        // TODO(#7): lay out the stage's stands and bring the counter up.
    }

    /// <summary>The store view is set up with its camera at <paramref name="scrollValue"/>.</summary>
    public virtual void SetStoreCondition(float scrollValue)
    {
        // TODO(#7): place the store camera and wake the store's sounds.
    }

    public virtual void SetStandThemes(int seasonalIndex)
    {
        // TODO(#7): the stands take the theme of the season.
    }

    /// <summary>Redraws every stand from the stage record.</summary>
    public virtual void InitStand()
    {
        // TODO(#7): redraw the stands.
    }
}
