namespace com.zennox.lumoras;

/// <summary>The framework's event identifiers; only the first four are sent.</summary>
public enum TGlobalEvents
{
    PAUSE_GAME = 1000,
    LIVE_GAME = 1001,
    APP_ISBACKGROUND = 1002,
    APP_ISFOCUS = 1003,
    UI_LOCALIZE = 1004,
    RECORD_PURCHASE_REQUEST = 6000,
    RECORD_PURCHASE_PURCHASE_SUCCESS = 6001,
    RECORD_PURCHASE_PURCHASE_FAIL = 6002,
    RECORD_PURCHASE_PURCHASE_SUCCESSONLY = 6003,
}
