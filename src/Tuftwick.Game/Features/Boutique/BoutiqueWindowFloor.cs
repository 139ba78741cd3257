using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>
/// Puts the boutique's shop window in front of the floor the player state tells of its changes: a costume added
/// re-dresses the window, and everything else goes on to the floor registered before.
/// </summary>
public sealed class BoutiqueWindowFloor(IFloor inner, BoutiqueManager boutique) : IFloor
{
    public static void Register(BoutiqueManager boutique)
    {
        var services = boutique.App.Services;
        var inner = services.TryGet<IFloor>() ?? new NoFloor();
        if (inner is BoutiqueWindowFloor previous)
        {
            inner = previous.Inner;
        }

        services.Set<IFloor>(new BoutiqueWindowFloor(inner, boutique));
    }

    public IFloor Inner => inner;

    public void SetMannequins(int seasonalIndex)
    {
        if (!boutique.IsDestroyed)
        {
            boutique.SetMannequins(seasonalIndex);
        }

        inner.SetMannequins(seasonalIndex);
    }

    public void OnRefrigeratorChange() => inner.OnRefrigeratorChange();

    public void UnlockRefrigerator() => inner.UnlockRefrigerator();

    public void InitDelivery() => inner.InitDelivery();

    public void ResetNPC(int animalType) => inner.ResetNPC(animalType);

    public void InitGameField() => inner.InitGameField();

    public void SetEditorSlotOrder(int slotOrder) => inner.SetEditorSlotOrder(slotOrder);
}
