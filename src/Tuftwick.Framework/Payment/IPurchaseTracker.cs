namespace com.zennox.lumoras;

/// <summary>The analytics side of purchases: requests and successes with their order, product, price, currency and method.</summary>
public interface IPurchaseTracker
{
    void OnRecordPurchaseRequest(string orderId, string productId, decimal price, string currency, string payMethod);

    void OnRecordPurchaseSuccess(string orderId, string productId, decimal price, string currency, string payMethod);
}
