namespace Tuftwick.Model.Player;

/// <summary>One bought shop row, piggy bank level or the VIP pass (501): when last bought and how often.</summary>
public sealed class PurchaseData(int index, long lastPurchaseTicks, int purchaseCount)
{
    public int index = index;
    public long lastPurchaseTicks = lastPurchaseTicks;
    public int purchaseCount = purchaseCount;
}
