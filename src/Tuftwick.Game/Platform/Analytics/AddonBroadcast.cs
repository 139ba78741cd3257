/*
 * Passes each tracker call on to a list of trackers, one after another on the caller's thread.
 * LumorasTrackerMgr fills the list through RegisterAddon and then calls Init, which reaches just
 * the trackers registered by that time. The record methods share the Each helper, while
 * GetChannelID needs a single answer and takes it from the first tracker.
 */
namespace Tuftwick.Game.Platform;

/// <summary>The fan-out tracker: every record goes to each registered tracker in registration order.</summary>
public sealed class AddonBroadcast : LumorasTrackerTemplate
{
    public List<LumorasTrackerTemplate?>? addons;

    /// <summary>Registers a new T unless a tracker of exactly that type is registered already.</summary>
    public void RegisterAddon<T>()
        where T : LumorasTrackerTemplate, new()
    {
        addons ??= [];
        // The exact type is compared, so a registered subclass of T does not block T, and a null
        // entry matches nothing.
        if (addons.Any(a => a?.GetType() == typeof(T)))
        {
            return;
        }

        addons.Add(new T());
    }

    public override void Init() => Each(a => a.Init());

    /// <summary>
    /// A null list, an empty list or a null first entry gives DefaultChannelID; later entries are
    /// not asked.
    /// </summary>
    public override string GetChannelID() => addons is [{ } first, ..] ? first.GetChannelID() : DefaultChannelID;

    public override void SetChargeRecordEnabled(bool value) => Each(a => a.SetChargeRecordEnabled(value));

    public override void RecordUser() => Each(a => a.RecordUser());

    public override void RecordServer(string serverName) => Each(a => a.RecordServer(serverName));

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        Each(a => a.OnRecordPurchaseRequest(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        Each(a => a.OnRecordPurchaseSuccess(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseFail(string orderId, string productId) => Each(a => a.OnRecordPurchaseFail(orderId, productId));

    public override void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currencyType, string paymentMethod) =>
        Each(a => a.OnRecordPurchaseSuccessOnly(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) => Each(a => a.OnRecordAdEvent(adType, isSuccess));

    public override void OnRecordEvent(string EventName) => Each(a => a.OnRecordEvent(EventName));

    private void Each(Action<LumorasTrackerTemplate> call)
    {
        if (addons is null)
        {
            return;
        }

        // The list must not change during this loop: a tracker that adds another from inside its
        // call makes the next step of the enumeration throw.
        foreach (var a in addons)
        {
            if (a is not null)
            {
                call(a);
            }
        }
    }
}
