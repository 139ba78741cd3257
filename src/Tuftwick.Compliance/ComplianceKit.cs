using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.services;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction;

/// <summary>The package's entry: initialise, log in, check a payment, erase the stored records.</summary>
public static class ComplianceKit
{
    public const int USER_TYPE_UNKNOWN = 0;
    public const int USER_TYPE_CHILD = 1;
    public const int USER_TYPE_TEEN = 2;
    public const int USER_TYPE_YOUNG = 3;
    public const int USER_TYPE_ADULT = 4;
    public const int USER_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int USER_RESTRICT_TYPE_DENY = 1;
    public const int USER_RESTRICT_TYPE_LIMIT = 2;
    public const int PAYMENT_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int PAYMENT_RESTRICT_TYPE_SINGLE = 1;
    public const int PAYMENT_RESTRICT_TYPE_MONTH = 2;
    public const int PAYMENT_RESTRICT_TYPE_LIMIT = 3;
    public const int CALLBACK_CODE_LOGIN_SUCCESS = 500;
    public const int CALLBACK_CODE_SWITCH_ACCOUNT = 1000;
    public const int CALLBACK_CODE_TIME_LIMIT = 1030;
    public const int CALLBACK_CODE_USER_TYPE_CHANGED = 1500;
    public const int CALLBACK_CODE_AAK_WINDOW_SHOWN = 2000;
    public const int CALLBACK_CODE_AAK_WINDOW_DISMISS = 2500;
    public const string DEBUG_LOG_TAG = "ComplianceKit";

    public static bool isinitialized => ComplianceContext.Current.KitInitialized;

    public static void init(string bundleId, IAntiAddictionCallback? protectCallBack)
    {
        var context = ComplianceContext.Current;
        CommonConfig.bundleId = bundleId;
        if (protectCallBack is null)
        {
            context.App.Log.Warning("[ComplianceKit]ComplianceKit init fail, protectCallBack null");
        }

        if (context.KitInitialized)
        {
            return;
        }

        var lifecycle = new GameObject("AAKLifecycle");
        lifecycle.AddComponent<AAKLifecycle>();
        lifecycle.AddComponent<utils.SharedPreferencesQuitListener>();
        AntiAddictionCore.getInstance().init(protectCallBack);
        context.KitInitialized = true;
    }

    public static void login(ISrvLoginListener? loginListener) => AntiAddictionCore.getInstance().login(loginListener);

    public static void checkPayLimit(int num, ISrvCheckPayListener? listener) => AntiAddictionCore.getInstance().checkPayLimit(num, listener);

    public static void setForeign(bool isForeign) => AntiAddictionCore.getInstance().setForeign(isForeign);

    public static UserData? getCurrentUser() => AntiAddictionCore.getInstance().getCurrentUser();

    public static void DeleteData() => UserService.clearLocalUsers();

    public static void onResume()
    {
        if (isinitialized)
        {
            CountTimeService.onResume();
        }
    }

    public static void onPause()
    {
        if (isinitialized)
        {
            CountTimeService.onPause();
        }
    }
}
