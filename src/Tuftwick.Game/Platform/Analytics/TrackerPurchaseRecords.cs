using com.zennox.lumoras;

namespace Tuftwick.Game.Platform;

/// <summary>Hands the payment core's purchase records to the trackers' fan-out, the one place they are recorded.</summary>
public sealed class TrackerPurchaseRecords(AddonBroadcast trackers) : IPurchaseTracker
{
    public void OnRecordPurchaseRequest(string orderId, string productId, decimal price, string currency, string payMethod) =>
        trackers.OnRecordPurchaseRequest(orderId, productId, (float)price, currency, payMethod);

    public void OnRecordPurchaseSuccess(string orderId, string productId, decimal price, string currency, string payMethod) =>
        trackers.OnRecordPurchaseSuccess(orderId, productId, (float)price, currency, payMethod);
}
