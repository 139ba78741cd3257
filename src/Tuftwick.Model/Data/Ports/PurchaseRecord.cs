namespace Tuftwick.Model.Data;

/// <summary>When a row was last bought (clock ticks) and how often.</summary>
public readonly record struct PurchaseRecord(long lastPurchaseTicks, int purchaseCount);
