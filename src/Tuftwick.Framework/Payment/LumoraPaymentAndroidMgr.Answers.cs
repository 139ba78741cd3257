/*
 * Receives the store's messages and turns them into callbacks for purchases, restores, prices,
 * logins and subscriptions. OnPlatformMessage picks the handler by name; handlers split
 * comma-separated text or read JSON. A purchase usually gets an order message first, which fixes
 * pendingOrder, and then a result, which is checked against the pending product and order before
 * it is credited. These fields are shared with the request methods of the same class.
 */
using System.Text.Json;

namespace com.zennox.lumoras;

/// <summary>The store's answers to the bridge, delivered as messages by method name.</summary>
public sealed partial class LumoraPaymentAndroidMgr
{
    /// <summary>
    /// The names come from nameof, so renaming a handler also changes the message it answers to.
    /// True means the name was known, even if the handler then ignored the text.
    /// </summary>
    public bool OnPlatformMessage(string method, string text)
    {
        switch (method)
        {
            case nameof(OnProcessPurchaseCallback): OnProcessPurchaseCallback(text); return true;
            case nameof(OnPurchaseFailedCallback): OnPurchaseFailedCallback(text); return true;
            case nameof(OnRestoreCallback): OnRestoreCallback(text); return true;
            case nameof(OnRequestPurchaseCallback): OnRequestPurchaseCallback(text); return true;
            case nameof(OnPriceGetCallback): OnPriceGetCallback(text); return true;
            case nameof(OnLoginComplete): OnLoginComplete(text); return true;
            case nameof(OnLoginFailed): OnLoginFailed(text); return true;
            case nameof(OnSubscriptionDetailResponse): OnSubscriptionDetailResponse(text); return true;
            default: return false;
        }
    }

    /// <summary>"order id, product id, ignored, payment method, ...": the store took the order.</summary>
    public void OnRequestPurchaseCallback(string callback)
    {
        Log.Warning("OnRequestPurchaseCallback :" + callback);
        var f = callback.Split(',');
        if (f.Length <= 3)
        {
            return;
        }

        lastPaymentMethod = f[3];
        // Ties the order to the purchase only when the product is the one being bought. With p1
        // pending, "A1,p1,x,alipay" sets pendingOrder to A1, while "A1,p2,x,alipay" leaves it
        // alone.
        if (isPurchasing && f[1] == pendingProduct)
        {
            pendingOrder = f[0];
        }

        var price = LumoraPaymentMgr.Instance.GetLocalPrice(f[1]);
        OnRecordPurchaseRequest(f[0], f[1], price.Price, price.CurrencyType, f[3]);
    }

    /// <summary>"product id, result code, order id, ...": paid ("9000") or not. Only the pending purchase's own answer counts.</summary>
    public void OnProcessPurchaseCallback(string callbackStr)
    {
        Log.Warning("OnProcessPurchaseCallback" + callbackStr);
        var f = callbackStr.Split(',');
        // A field is compared only when both sides are known. With p1 and A1 pending, "p1,9000,A2"
        // is dropped and the purchase goes on waiting; with no order known yet, it passes.
        var mismatched = (f.Length >= 2 && pendingProduct is not null && f[0] != pendingProduct)
            || (f.Length >= 3 && pendingOrder is not null && f[2] != pendingOrder);
        if (mismatched)
        {
            Log.Warning("OnProcessPurchaseCallback does not match the pending purchase: " + callbackStr);
            return;
        }

        // Catches what the check above cannot: when p1 is bought again and its new order is not
        // yet known, a repeated "p1,9000,A1" matches the product but A1 was credited before.
        if (f.Length >= 3 && f[1] == GamepayConst.RESULT_CODE_SUCCESS && creditedOrders.Contains(f[2]))
        {
            Log.Warning("OnProcessPurchaseCallback repeats an order already credited: " + callbackStr);
            return;
        }

        // Cleared before any callback, so a callback may start the next purchase.
        isPurchasing = false;
        var products = GetProductDictionary();
        // After ForgetPurchase pendingProduct is null, so a success nobody is waiting for is not
        // paid.
        var paid = f.Length >= 3 && f[1] == GamepayConst.RESULT_CODE_SUCCESS && pendingProduct is not null && products.ContainsKey(f[0]);
        if (paid)
        {
            var product = products[f[0]];
            if (LumoraPaymentMgr.PriceDict.TryGetValue(f[0], out var price))
            {
                OnRecordPurchaseSuccsee(f[2], f[0], price.Price, price.CurrencyType, lastPaymentMethod);
            }

            Log.Warning((product.Consumable ? "consumableDelegate" : "nonconsumableDelegate") + callbackStr);
            var success = product.Consumable ? consumableDelegate : nonconsumableDelegate;
            if (success is not null)
            {
                // An empty order id is not remembered, or each later success without an id would
                // look like a repeat.
                if (f[2].Length > 0)
                {
                    creditedOrders.Add(f[2]);
                }

                // Runs before the callback, which is held in a local: a purchase started inside
                // the callback would otherwise have its new state wiped.
                ForgetPurchase();
                success(new PaymentCallbackMsg(callbackStr));
                return;
            }
        }

        failDelegate?.Invoke(new PaymentCallbackMsg(callbackStr));
    }

    public void OnPurchaseFailedCallback(string callbackStr)
    {
        isPurchasing = false;
        Log.Warning("OnPurchaseFailedCallback");
        failDelegate?.Invoke(new PaymentCallbackMsg(callbackStr));
    }

    /// <summary>A JSON object of product id → "true" or not. A malformed answer is logged and neither reported nor saved.</summary>
    public void OnRestoreCallback(string callbackStr)
    {
        var restored = ReadRestored(callbackStr);
        // Null means malformed, whereas "{}" gives an empty array that is still reported and
        // saved.
        if (restored is null)
        {
            Log.Error("OnRestoreCallback: malformed answer ignored: " + callbackStr);
            return;
        }

        if (restoreDelegate is null)
        {
            Log.Warning("OnRestoreCallback delegate is null");
            return;
        }

        Log.Warning("OnRestoreCallback:" + callbackStr);
        restoreDelegate(restored);
        // Asked only after the delegate returns, so the game has taken the restored products
        // before the inventory is saved.
        Bridge?.SaveInventory();
    }

    public void OnPriceGetCallback(string callback)
    {
        Log.Warning("OnPriceGetCallback :" + callback);
        if (callback.Contains('{', StringComparison.Ordinal) && callback.Contains('}', StringComparison.Ordinal))
        {
            try
            {
                var table = FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice>>(callback);
                // The whole text is read before the merge starts, so malformed JSON changes no
                // price. Ids missing from the answer keep their earlier entries.
                foreach (var (id, price) in table ?? [])
                {
                    if (price is not null)
                    {
                        LumoraPaymentMgr.PriceDict[id] = price;
                    }
                }
            }
            catch (JsonException e)
            {
                Log.Error(e.Message);
            }
        }

        // Runs for unreadable answers too, and stays registered for the next one.
        onPriceTableGet?.Invoke(callback);
    }

    public void OnLoginComplete(string callback)
    {
        var login = _cachedLoginCallback;
        // Cleared before the call, so a login started inside the callback keeps its own callback
        // and a repeated answer finds none.
        _cachedLoginCallback = null;
        login?.OnLoginComplete(callback);
    }

    public void OnLoginFailed(string callback)
    {
        var login = _cachedLoginCallback;
        _cachedLoginCallback = null;
        login?.OnLoginFailed(callback);
    }

    /// <summary>Reads the answer (a reading error reaches the store's call and keeps the callback), hands it over and forgets the callback.</summary>
    public void OnSubscriptionDetailResponse(string json)
    {
        var data = FrameworkUtils.JsonDeserialize<SubscriptionResponseData>(json);
        var callback = subscriptionDelegate;
        subscriptionDelegate = null;
        callback?.Invoke(data);
    }

    private static string[]? ReadRestored(string text)
    {
        if (!text.Contains('{', StringComparison.Ordinal) || !text.Contains('}', StringComparison.Ordinal))
        {
            return null;
        }

        try
        {
            // The byte order mark is trimmed because the JSON parser rejects it.
            using var doc = JsonDocument.Parse(text.Trim('\uFEFF'));
            // Text such as "[{}]" passes the brace test but has no product ids at its root.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            // Only the string "true" counts: {"p1":"true","p2":"false","p3":true} gives just p1.
            return [.. doc.RootElement.EnumerateObject()
                .Where(p => p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() == "true")
                .Select(p => p.Name)];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
