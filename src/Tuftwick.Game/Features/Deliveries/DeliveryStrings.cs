namespace Tuftwick.Game.Features.Deliveries;

/// <summary>The string-table texts the delivery rules show.</summary>
public static class DeliveryStrings
{
    /// <summary>The breads handed over do not fit back into storage.</summary>
    public const int StorageFull = 80619;
}
