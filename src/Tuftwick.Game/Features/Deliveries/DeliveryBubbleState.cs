namespace Tuftwick.Game.Features.Deliveries;

/// <summary>The delivery bubble's states over the delivery character.</summary>
public enum DeliveryBubbleState
{
    /// <summary>Hidden: locked, the character walking, or an order just settled.</summary>
    Disabled = 1,

    /// <summary>The character waits at the counter with a new order; tappable.</summary>
    NewDelivery = 2,

    /// <summary>An order runs; shows completed kinds over kinds; tappable.</summary>
    DeliveryRunning = 3,

    /// <summary>The order's time is up; tappable.</summary>
    DeliveryFail = 4,

    /// <summary>Hidden; only the cool-time text under it shows.</summary>
    WaitDelivery = 5,
}
