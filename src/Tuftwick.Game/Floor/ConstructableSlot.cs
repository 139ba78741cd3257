using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor;

/// <summary>
/// A tray, oven or stand: its <see cref="IConstructableSlot"/> members over one <see cref="SlotConstruction"/>, so the
/// three kinds differ only in where their bubble stands and what completion and confirmation tell their owner.
/// </summary>
public abstract class ConstructableSlot : Component, IConstructableSlot
{
    /// <summary>The slot's place in its row.</summary>
    public int order;

    private SlotConstruction? construction;

    public abstract slotType SlotType { get; }

    public int SlotIndex => order;

    /// <summary>The construction against the stage's record, made on first use.</summary>
    protected SlotConstruction Construction => construction ??= new SlotConstruction(SlotType, () => UserData.instance.stageData)
    {
        Completed = OnConstructionCompleted,
        StateChanged = OnConstructionStateChanged,
    };

    public double ConstructRemainTime
    {
        get => Construction.RemainTime;
        set => Construction.RemainTime = value;
    }

    public ConstructState ConstructState
    {
        get => Construction.State;
        set => Construction.ChangeState(value);
    }

    public abstract Vector2 BubblePos { get; }

    public abstract Vector2 BubbleEffectPos { get; }

    public void ChangeConstructState(ConstructState state) => Construction.ChangeState(state);

    public void OnConstructComplete() => Construction.Complete();

    /// <summary>The paid finish of the construction popup; see <see cref="SlotConstruction.FinishNow"/>.</summary>
    public bool FinishNow(Func<bool> pay) => Construction.FinishNow(pay);

    public abstract void OnConstructConfirmed();

    /// <summary>Opens the construction screen, confirms a finished slot, or reaches <see cref="OnAlreadyConstructed"/>.</summary>
    public void OnSlotClicked() => UI.Popups.PopupManager.instance.ShowPopup_Construction(this);

    public virtual void OnAlreadyConstructed()
    {
    }

    public void CalculateRemainTime(double endTime, double maxTime) => Construction.CalculateRemainTime(endTime, maxTime);

    public void DecreaseRemainTime() => Construction.Decrease(Time.DeltaTime);

    /// <summary>Time away while the game was in the background.</summary>
    public void SubtractConstructTime(double seconds) => Construction.Subtract(seconds);

    /// <summary>The construction time is over, once: the owner raises its red dot.</summary>
    protected abstract void OnConstructionCompleted();

    /// <summary>Every state change: the owner's construction bubble follows.</summary>
    protected abstract void OnConstructionStateChanged(ConstructState state);
}
