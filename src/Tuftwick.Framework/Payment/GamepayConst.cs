/*
 * Holds the result codes and request words exchanged with the store as text.
 */
namespace com.zennox.lumoras;

/// <summary>Result codes and request words of the store.</summary>
public static class GamepayConst
{
    public const int REQUEST_TYPE_ALIPAY = 0;
    public const int REQUEST_TYPE_WXPAY = 1;
    /// <summary>
    /// OnProcessPurchaseCallback compares an answer's second field with this exactly, so
    /// "p1,9000,A1" can count as paid while "p1, 9000,A1", with a space, goes to the failure
    /// callback.
    /// </summary>
    public const string RESULT_CODE_SUCCESS = "9000";
    public const string RESULT_CODE_PAYING = "8000";
    public const string RESULT_CODE_FAIL = "4000";
    public const string RESULT_CODE_CANCEL = "6001";
    public const string RESULT_CODE_NETWORK_ERR = "6002";
    public const string RESULT_CODE_UNKNOWN = "6004";
    public const string RESULT_CODE_ALLUNKNOWN = "0000";
    public const string UNKNOWN = "unknown";
    public const string REQUEST_STATE_PURCHASE = "dopurchase";
    public const string REQUEST_STATE_RESTORE = "restorepurchase";
    public const string REQUEST_PAYMETHOD_ALIPAY = "alipay";
    public const string REQUEST_PAYMETHOD_WXPAY = "wxpay";
}
