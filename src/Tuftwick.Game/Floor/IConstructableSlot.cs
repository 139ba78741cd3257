using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor;

/// <summary>The construction contract of trays, ovens and stands: bought, then built, then confirmed by the player.</summary>
public interface IConstructableSlot
{
    slotType SlotType { get; }

    /// <summary>The slot's order number in its row.</summary>
    int SlotIndex { get; }

    /// <summary>Seconds of construction left.</summary>
    double ConstructRemainTime { get; set; }

    ConstructState ConstructState { get; set; }

    /// <summary>World position of the construction bubble.</summary>
    Vector2 BubblePos { get; }

    /// <summary>World position of the completion effect.</summary>
    Vector2 BubbleEffectPos { get; }

    void ChangeConstructState(ConstructState state);

    void OnConstructComplete();

    /// <summary>A paid finish: <paramref name="pay"/> runs only while the slot is still constructing; true when it completed.</summary>
    bool FinishNow(Func<bool> pay);

    void OnConstructConfirmed();

    void OnSlotClicked();

    /// <summary>A click on a slot without a construction record.</summary>
    void OnAlreadyConstructed();

    /// <summary>The smaller of <paramref name="maxTime"/> and the seconds from now to <paramref name="endTime"/> on the game clock.</summary>
    void CalculateRemainTime(double endTime, double maxTime);

    /// <summary>One frame of the construction timer.</summary>
    void DecreaseRemainTime();
}
