using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor;

/// <summary>The construction contract of trays, ovens and stands: bought, then built, then confirmed by the player.</summary>
public interface IConstructableSlot
{
    slotType SlotType { get; }

    int SlotIndex { get; }

    /// <summary>Seconds of construction left.</summary>
    float RemainTime { get; }

    ConstructState ConstructState { get; }

    /// <summary>Recomputes the remaining time from the construction's end, in ticks of the game clock.</summary>
    void RecomputeFromEnd(long endTicks);

    void ChangeConstructState(ConstructState state);

    void OnConstructConfirmed();

    void OnAlreadyConstructed();
}
