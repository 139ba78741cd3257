using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>
/// Base of the platform payment components: one per application on a persistent object named after the type, by their
/// own rule (a second one destroys its object), sharing the manager's product map.
/// </summary>
public abstract class PaymentPlatformComponent<T> : Component
    where T : PaymentPlatformComponent<T>, new()
{
    public static T Instance
    {
        get
        {
            var stored = AppLocal.Get<Slot>().Value;
            if (IsAlive(stored))
            {
                return stored!;
            }

            return new GameObject(typeof(T).Name).AddComponent<T>();
        }
    }

    /// <summary>Adds the product to the manager's map unless its id is there already.</summary>
    public void AddProducts(GameStoreProduct product)
    {
        var products = LumoraPaymentMgr.Instance.ProductDictionary;
        if (products.ContainsKey(product.ProductID))
        {
            return;
        }

        Log.Info(AddProductLog + product.ProductID);
        products[product.ProductID] = product;
    }

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => LumoraPaymentMgr.Instance.ProductDictionary;

    private protected abstract string AddProductLog { get; }

    protected override void Awake()
    {
        var slot = AppLocal.Get<Slot>();
        if (IsAlive(slot.Value) && slot.Value != this)
        {
            Destroy(GameObject);
            return;
        }

        slot.Value = (T)this;
        App.Scenes.DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable()
    {
        var slot = AppLocal.Get<Slot>();
        if (!IsAlive(slot.Value))
        {
            slot.Value = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        var slot = AppLocal.Get<Slot>();
        if (slot.Value == this)
        {
            slot.Value = null;
        }
    }

    private static bool IsAlive(T? c) => c is { IsDestroyed: false } && !c.GameObject.IsDestroyed;

    private sealed class Slot
    {
        public T? Value;
    }
}
