using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Shared;

/// <summary>
/// The construction of one tray, oven or stand against the stage's record: counted down, completed once, confirmed
/// once. A slot holds one and forwards its <see cref="IConstructableSlot"/> members here.
/// </summary>
public sealed class SlotConstruction(slotType type, Func<UserStageData> stage)
{
    /// <summary>Called once when the time is over (the owner raises its red dot).</summary>
    public Action? Completed { get; set; }

    /// <summary>Called on every state change (the owner's construction bubble follows).</summary>
    public Action<ConstructState>? StateChanged { get; set; }

    public slotType SlotType { get; } = type;

    public int SlotIndex { get; private set; } = -1;

    public double RemainTime { get; set; }

    public ConstructState State { get; private set; } = ConstructState.None;

    /// <summary>Whether the stage holds a record for this slot.</summary>
    public bool HasRecord => SlotIndex >= 0 && stage().GetIsConstructing(SlotType, SlotIndex);

    /// <summary>Set-up from the record at <paramref name="index"/>; a construction whose end has passed completes now.</summary>
    public void SetUp(int index)
    {
        SlotIndex = index;
        var record = stage().GetContructHistory(SlotType, index);
        if (!UserStageData.GetIsConstructing(record))
        {
            State = ConstructState.None;
            RemainTime = 0;
            return;
        }

        // The start is in whole seconds since year 1: as a float it would lose hours, so the sum is a double.
        CalculateRemainTime((double)record.Item3 + record.Item4, record.Item4);
        if (RemainTime < 0)
        {
            Complete();
        }
        else
        {
            ChangeState(record.Item5);
        }
    }

    /// <summary>The smaller of <paramref name="maxTime"/> and the seconds from now to <paramref name="endTime"/> (whole seconds).</summary>
    public void CalculateRemainTime(double endTime, double maxTime) =>
        RemainTime = Math.Min(maxTime, endTime - TimeHelper.NowSeconds);

    /// <summary>One frame of the countdown; only a slot still constructing counts.</summary>
    public void Decrease(float deltaTime)
    {
        if (State != ConstructState.Constructing)
        {
            return;
        }

        if (RemainTime <= 0)
        {
            Complete();
        }
        else
        {
            RemainTime -= deltaTime;
        }
    }

    /// <summary>Time away while the game was in the background.</summary>
    public void Subtract(double seconds)
    {
        if (State == ConstructState.Constructing)
        {
            RemainTime -= seconds;
        }
    }

    /// <summary>The construction is over; a second call (time ran out and a speed-up paid) changes nothing.</summary>
    public bool Complete()
    {
        if (State is ConstructState.Construct_Complete or ConstructState.Construct_Confirmed || !HasRecord)
        {
            return false;
        }

        stage().UpdateContructHistory(SlotType, SlotIndex, 0, ConstructState.Construct_Complete);
        RemainTime = 0;
        ChangeState(ConstructState.Construct_Complete);
        Completed?.Invoke();
        return true;
    }

    /// <summary>
    /// A paid finish: <paramref name="pay"/> runs only while the slot is still constructing, and the slot completes
    /// only when it paid. A price confirmed after the construction finished by itself charges nothing.
    /// </summary>
    public bool FinishNow(Func<bool> pay)
    {
        if (State != ConstructState.Constructing || !HasRecord)
        {
            return false;
        }

        return pay() && Complete();
    }

    /// <summary>The player's confirmation of a complete slot; true once, when the record is deleted.</summary>
    public bool Confirm()
    {
        if (State != ConstructState.Construct_Complete || !HasRecord)
        {
            return false;
        }

        stage().UpdateContructHistory(SlotType, SlotIndex, 0, ConstructState.Construct_Confirmed);
        ChangeState(ConstructState.Construct_Confirmed);
        return true;
    }

    public void ChangeState(ConstructState state)
    {
        State = state;
        StateChanged?.Invoke(state);
    }

    /// <summary>Forgets the slot (a rebuild without a record for it).</summary>
    public void Clear()
    {
        SlotIndex = -1;
        State = ConstructState.None;
        RemainTime = 0;
    }
}
