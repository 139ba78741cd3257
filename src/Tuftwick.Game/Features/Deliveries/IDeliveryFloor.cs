using System.Numerics;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>The delivery character, its bubble and the screens around them, as the delivery rules drive them.</summary>
public interface IDeliveryFloor
{
    /// <summary>Applies a bubble state (the bubble ignores a state it already shows).</summary>
    void ChangeBubbleState(DeliveryBubbleState state);

    /// <summary>The bubble's "{0}/{1}" text: completed kinds over kinds.</summary>
    void UpdateFinishAmount(int amount, int maxAmount);

    /// <summary>The cool-time text, in seconds.</summary>
    void UpdateRemainTime(int seconds);

    /// <summary>The bubble's world position, where paid coins fly from.</summary>
    Vector2 BubblePosition { get; }

    /// <summary>Walks the character from the exit to the counter and calls <paramref name="arrived"/> there.</summary>
    void MoveToCounter(Action arrived);

    void MoveToExit();

    /// <summary>Places the character at its exit.</summary>
    void OnExit();

    /// <summary>Places the character at the counter, facing in.</summary>
    void OnWaitCounter();

    /// <summary>Adds to the store view's middle red-dot count (no floor at 0).</summary>
    void AddMiddleReddot(int amount);

    /// <summary>
    /// The time-out settlement popup; its button calls <paramref name="confirm"/> with the point its coins fly from, which
    /// answers whether the popup may close.
    /// </summary>
    void ShowTimeOut(int total, int extra, Func<Vector2, bool> confirm);
}

/// <summary>No floor: the rules run and nothing shows; the character arrives at once and a time-out is settled at once.</summary>
public class NoDeliveryFloor : IDeliveryFloor
{
    public Vector2 BubblePosition => Vector2.Zero;

    public void ChangeBubbleState(DeliveryBubbleState state)
    {
    }

    public void UpdateFinishAmount(int amount, int maxAmount)
    {
    }

    public void UpdateRemainTime(int seconds)
    {
    }

    public void MoveToCounter(Action arrived) => arrived();

    public void MoveToExit()
    {
    }

    public void OnExit()
    {
    }

    public void OnWaitCounter()
    {
    }

    public void AddMiddleReddot(int amount)
    {
    }

    public virtual void ShowTimeOut(int total, int extra, Func<Vector2, bool> confirm) => confirm(BubblePosition);
}
