using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.utils;
using com.zennox.lmaddiction.view;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction;

/// <summary>The package's one core: the login and first-registration flows and the current account.</summary>
public sealed class AntiAddictionCore
{
    /// <summary>The token a foreign player is answered with; nothing is stored under it.</summary>
    public const string ForeignToken = "7a1c9e52b6f04d8392ce5a71f0b6d4e9";

    private const string CannotVerify = "无法验证实名信息";
    private const string CannotConnect = "无法连接至账户服务器";

    public UserData? currentUser { get; private set; }
    public IAntiAddictionCallback? protectCallBack { get; private set; }
    public bool inited { get; private set; }
    public bool isForeign { get; private set; }
    public long m_SrvTime { get; private set; }

    private static Log Log => GameApp.Current.Log;

    public static AntiAddictionCore getInstance()
    {
        var context = ComplianceContext.Current;
        return context.Core ??= new AntiAddictionCore();
    }

    /// <summary>True in the editor; on a device exactly when the region is "CN".</summary>
    public static bool isChineseUser() =>
        ComplianceContext.Current.Settings.IsEditor || string.Equals(RegionDection.GetCurrentLocale(), "CN", StringComparison.Ordinal);

    public void init(IAntiAddictionCallback? callback)
    {
        Log.Info("[ComplianceKit]AntiAddictionCore initialized");
        protectCallBack = callback;
        inited = true;
        if (!isChineseUser())
        {
            setForeign(true);
        }
    }

    public void setForeign(bool foreign)
    {
        isForeign = foreign;
        if (foreign)
        {
            CountTimeService.stop();
        }
    }

    public void setAntiAddictionCallback(IAntiAddictionCallback? callback) => protectCallBack = callback;

    public UserData? getCurrentUser() => currentUser;

    public string getBundleID() => CommonConfig.bundleId;

    public void login(ISrvLoginListener? loginListener)
    {
        var lastToken = UserService.getLastestToken();
        LimitTipDialog.forceClose();
        AntiAddictionPlatform.dismissCountTimePopSimple();
        CountTimeService.stop();
        if (currentUser is not null)
        {
            logout();
        }

        if (isForeign)
        {
            Log.Warning("AnitiAddictionCore:海外用户跳过登录流程");
            AAKRoot.GetInstance().showProgressLayer(false);
            loginListener?.onResponse(new LoginResponseData(ForeignToken, true, ComplianceKit.USER_TYPE_ADULT, 18, 0));
            return;
        }

        var record = UserService.validateToken(lastToken) ? UserService.getUserData(lastToken) : null;
        if (record is not null && UserService.validateToken(record.token) && record.accountType != 0)
        {
            if (record.accountType > 3)
            {
                AAKRoot.GetInstance().showProgressLayer(false);
                resetUserInfo(record.token, ComplianceKit.USER_TYPE_ADULT, record.age);
                CountTimeService.stop();
                loginListener?.onResponse(new LoginResponseData(record.token, true, ComplianceKit.USER_TYPE_ADULT, 18, 0));
                AAKRoot.Find()?.ByeBye();
                return;
            }

            AAKRoot.GetInstance().showProgressLayer(true);
            var token = record.token;
            HttpService.postHttpLogin(token, CommonConfig.bundleId,
                new SrvLoginListener(reply => OnLoginReply(token, reply, loginListener), _ => OnLoginFailed(loginListener)),
                new SrvMessageListener(m => CommonConfig.getInstance().updateFromMaps(m)));
            return;
        }

        firstRegister(loginListener);
    }

    public void firstRegister(ISrvLoginListener? loginListener)
    {
        AAKRoot.GetInstance().showProgressLayer(false);
        if (currentUser is not null)
        {
            logout();
        }

        Log.Warning("AnitiAddictionCore:注册实名认证");
        LimitTipDialog.forceClose();
        var config = CommonConfig.getInstance();
        LimitTipDialog.showLimitTipDialog((int)e_DialogType.REAL_NAME_REGISTER, 1, config.mentionTitle2, config.unidentifyMessage,
            new OnLimitDialogListener(
                () =>
                {
                    // A registration whose reply carried a bad token or type leaves no account: offer to try again or quit.
                    if (currentUser is null)
                    {
                        ShowRetry(CannotVerify, () => firstRegister(loginListener));
                        return;
                    }

                    UserService.setCurrentToken(currentUser.token);
                    saveUserInfo();
                    login(loginListener);
                },
                handleExit));
    }

    public void logout()
    {
        if (!inited)
        {
            return;
        }

        CountTimeService.stop();
        if (!isForeign && currentUser is not null)
        {
            UserService.setCurrentToken(currentUser.token);
            UserService.saveUser(currentUser);
        }

        currentUser = null;
    }

    public void setUser(string userToken, int userType)
    {
        if (UserService.validateToken(userToken) && userType is >= 0 and <= 4)
        {
            if (currentUser is not null)
            {
                currentUser.accountType = userType;
                return;
            }

            currentUser = UserService.getUserData(userToken) ?? new UserData(userToken);
            currentUser.accountType = userType;
            return;
        }

        Log.Warning("ComplianceKit用户类型非法");
        currentUser = null;
    }

    public void resetUserInfo(string userToken, int accountType, int age)
    {
        if (currentUser is not null)
        {
            currentUser.token = userToken;
            currentUser.age = age;
            currentUser.accountType = accountType;
        }
        else
        {
            setUser(userToken, accountType);
            if (currentUser is not null)
            {
                currentUser.age = age;
            }
        }

        saveUserInfo();
    }

    public void saveUserInfo()
    {
        if (currentUser is null)
        {
            return;
        }

        UserService.setCurrentToken(currentUser.token);
        UserService.saveUser(currentUser);
    }

    public void syncServerTime(long srvTime) =>
        m_SrvTime = srvTime > 0 ? srvTime : JavaDate.GetSystemCurrentTimeMillis() / 1000;

    public long getServerTime()
    {
        if (m_SrvTime <= 0)
        {
            m_SrvTime = JavaDate.GetSystemCurrentTimeMillis() / 1000;
        }

        return m_SrvTime;
    }

    public void startCountDown(int restrictType)
    {
        if (restrictType == ComplianceKit.USER_RESTRICT_TYPE_LIMIT && currentUser is { accountType: <= 3 })
        {
            CountTimeService.start(getServerTime());
        }
    }

    public void showLoginMessage(int accountType, int age, int restrictType)
    {
        _ = age;
        var config = CommonConfig.getInstance();
        var setGameplay = new OnLimitDialogListener(() => AntiAddictionPlatform.inGameplay = true, () => AntiAddictionPlatform.inGameplay = true);
        if (accountType >= 4)
        {
            return;
        }

        if (accountType <= 0)
        {
            LimitTipDialog.showLimitTipDialog((int)e_DialogType.REAL_NAME_REGISTER, restrictType, config.mentionTitle2, config.unidentifyMessage, setGameplay);
            return;
        }

        var text = restrictType == ComplianceKit.USER_RESTRICT_TYPE_DENY ? config.denyLoginMessage : config.mentionMessage + config.strictLoginMessage;
        LimitTipDialog.showLimitTipDialog((int)e_DialogType.TIME_LIMIT, restrictType, config.mentionTitle2, text, setGameplay);
    }

    public void handleExit() => protectCallBack?.onQuitGameProcess();

    public void handleMessage(int type, string msg)
    {
        if (type == ComplianceKit.CALLBACK_CODE_LOGIN_SUCCESS)
        {
            protectCallBack?.onAntiAddictionResult(type, msg);
        }
    }

    public void checkPayLimit(int num, ISrvCheckPayListener? listener) => PayLimitCheck.Run(this, num, listener);

    private void OnLoginReply(string token, LoginResponseData? reply, ISrvLoginListener? loginListener)
    {
        AAKRoot.GetInstance().showProgressLayer(false);
        if (reply is null || !reply.isok)
        {
            Log.Warning("AnitiAddictionCore:不能验证实名信息");

            // The quit button quits: an unverified player must not play on unchecked.
            ShowRetry(CannotVerify, () => login(loginListener));
            return;
        }

        Log.Warning("AnitiAddictionCore:尝试登陆");
        resetUserInfo(token, reply.accountType, reply.age);
        syncServerTime(reply.srvTime);
        saveUserInfo();
        if (currentUser is null)
        {
            // An account type the kit does not know: no endless restart, the player chooses to retry or quit.
            ShowRetry(CannotVerify, () => login(loginListener));
            return;
        }

        UserService.setCurrentToken(token);
        LimitTipDialog.forceClose();
        showLoginMessage(reply.accountType, 0, reply.restrictType);
        startCountDown(reply.restrictType);
        loginListener?.onResponse(reply);
    }

    private void OnLoginFailed(ISrvLoginListener? loginListener)
    {
        AAKRoot.GetInstance().showProgressLayer(false);
        ShowRetry(CannotConnect, () => login(loginListener));
    }

    /// <summary>
    /// Closes whatever notice is open first: a retry raised from inside the registration notice would otherwise be
    /// refused by that forced notice, which then closes and leaves the player playing without an account.
    /// </summary>
    private void ShowRetry(string text, Action retry)
    {
        LimitTipDialog.forceClose();
        LimitTipDialog.showLimitTipDialog((int)e_DialogType.LOGIN_RETRY, 1, "温馨提示", text, new OnLimitDialogListener(retry, handleExit));
    }
}
