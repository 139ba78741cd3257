/*
 * Defines the calls a tracker can receive, with empty bodies so a tracker overrides just what it
 * records. LumorasTrackerTD leaves OnRecordEvent empty, for example, so a named event that
 * AddonBroadcast passes to it goes no further.
 */
namespace Tuftwick.Game.Platform;

/// <summary>Base of every tracker: each record does nothing until a tracker overrides it.</summary>
public class LumorasTrackerTemplate
{
    /// <summary>
    /// The answer of AddonBroadcast without a first tracker, and of LumorasTrackerTD before its
    /// start.
    /// </summary>
    public const string DefaultChannelID = "vornak8";

    public virtual void Init()
    {
    }

    public virtual string GetChannelID() => DefaultChannelID;

    public virtual void SetChargeRecordEnabled(bool value)
    {
    }

    public virtual void RecordUser()
    {
    }

    public virtual void RecordServer(string serverName)
    {
    }

    /// <summary>
    /// Comes before OnRecordPurchaseSuccess with the same orderId; LumorasTrackerTD drops a success
    /// it has no request for.
    /// </summary>
    public virtual void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordPurchaseFail(string orderId, string productId)
    {
    }

    public virtual void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
    }

    public virtual void OnRecordEvent(string EventName)
    {
    }
}
