namespace com.zennox.lumoras;

/// <summary>How a product is sold.</summary>
public enum E_GameStoreConsumable
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>A product the store sells: id, name, description and whether it is used up.</summary>
public sealed class GameStoreProduct
{
    public string ProductID;
    public string ProductName;
    public string ProductDesc;
    public bool Consumable;

    public GameStoreProduct(string id, E_GameStoreConsumable kind)
        : this(id, id, id, kind)
    {
    }

    public GameStoreProduct(string id, string name, string description, E_GameStoreConsumable kind)
    {
        ProductID = id;
        ProductName = name;
        ProductDesc = description;
        Consumable = kind == E_GameStoreConsumable.Consumable;
    }

    /// <summary>
    /// The order text the store takes: id, name, description and the consumable flag, each followed by a comma. A comma
    /// inside a text would shift the fields, so it becomes a full-width comma.
    /// </summary>
    public string ToOrderText() =>
        $"{Clean(ProductID)},{Clean(ProductName)},{Clean(ProductDesc)},{(Consumable ? "true" : "false")},";

    public override string ToString() => $"{ProductID} ({ProductName})";

    private static string Clean(string? text) => (text ?? "").Replace(',', '，');
}

/// <summary>A purchase request: the product and the callbacks; the success callback sits in the slot of the product's kind.</summary>
public sealed class GameStorePurchaserOptions
{
    public string product = "";
    public Action<IPaymentCallbackMsg>? consumableDelegate;
    public Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    public Action<IPaymentCallbackMsg>? failDelegate;
}
