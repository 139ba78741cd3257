namespace Tuftwick.Model.Player;

/// <summary>The bakery floor's objects that the stage state tells of its changes.</summary>
public interface IFloor
{
    /// <summary>The merge kitchen redraws the refrigerator.</summary>
    void OnRefrigeratorChange();

    void UnlockRefrigerator();

    /// <summary>The delivery orders restart from the stage state.</summary>
    void InitDelivery();

    /// <summary>Redraws a staff character of the main stage wearing its costume.</summary>
    void ResetNPC(int animalType);

    /// <summary>Rebuilds the floor for the current stage.</summary>
    void InitGameField();

    /// <summary>Redresses the boutique's mannequins for a season.</summary>
    void SetMannequins(int seasonalIndex);

    /// <summary>The furniture-room editor takes its current layout slot.</summary>
    void SetEditorSlotOrder(int slotOrder);
}

/// <summary>No floor.</summary>
public sealed class NoFloor : IFloor
{
    public void OnRefrigeratorChange()
    {
    }

    public void UnlockRefrigerator()
    {
    }

    public void InitDelivery()
    {
    }

    public void ResetNPC(int animalType)
    {
    }

    public void InitGameField()
    {
    }

    public void SetMannequins(int seasonalIndex)
    {
    }

    public void SetEditorSlotOrder(int slotOrder)
    {
    }
}
