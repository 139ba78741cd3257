namespace Tuftwick.Game.Features.Roulette;

/// <summary>What a press of the spin button led to.</summary>
public enum SpinOutcome
{
    /// <summary>No chance left, a spin already turning, or a video already asked for.</summary>
    Refused,

    /// <summary>The refrigerator cannot take the wheel's largest dough prize.</summary>
    NoRoom,

    /// <summary>The wheel turns now (free spin or VIP).</summary>
    Started,

    /// <summary>A video was asked for; the wheel turns when it has been watched.</summary>
    WaitingForVideo,
}
