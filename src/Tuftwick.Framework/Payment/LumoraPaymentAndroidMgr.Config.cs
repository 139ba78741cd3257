/*
 * Reads the store bridge's JSON configuration and keeps the result for the application. ReadConfig
 * passes the text to Load and stores what comes back; until then Config holds the field defaults.
 */
using Tuftwick.Engine;

namespace com.zennox.lumoras;

public sealed partial class LumoraPaymentAndroidMgr
{
    /// <summary>The bridge's class name and its configuration file.</summary>
    public static class AndroidConfig
    {
        public const string MGR_CLASS_NAME = LumoraPaymentAndroidMgr.MGR_CLASS_NAME;

        public static QAndroidConfigFile Config
        {
            get => AppLocal.Get<Holder>().Config;
            set => AppLocal.Get<Holder>().Config = value;
        }

        /// <summary>
        /// Replaces the whole object and merges nothing from the former one. If reading throws, the
        /// assignment is not reached and the former configuration stays.
        /// </summary>
        public static void ReadConfig(string json) => Config = Load(json);

        private static QAndroidConfigFile Load(string json)
        {
            var log = GameApp.Current.Log;
            json = json.Trim('\uFEFF');
            // Text without both braces, including empty text, gives the defaults instead of an
            // error.
            if (json.Contains('{', StringComparison.Ordinal) && json.Contains('}', StringComparison.Ordinal))
            {
                log.Info("Load QAndroidConfigFile... ok");
                return FrameworkUtils.JsonDeserialize<QAndroidConfigFile>(json) ?? new QAndroidConfigFile();
            }

            log.Info("Load QAndroidConfigFile... failed");
            return new QAndroidConfigFile();
        }

        private sealed class Holder
        {
            public QAndroidConfigFile Config = new();
        }
    }
}

/// <summary>The store bridge's configuration; the fields are its JSON keys.</summary>
public sealed class QAndroidConfigFile
{
    public string WXPAY_APP_ID = "";
    public string ALIPAY_APP_ID = "";
    public string SUB_CHANNEL_ID = "";
    public string PRUCHASE_BASE_UR = "";
    /// <summary>
    /// Both payment switches start on, so a file must say false to turn one off.
    /// </summary>
    public bool ACTIVE_ALIPAY = true;
    public bool ACTIVE_WXPAY = true;
    public bool USE_DEBUG_MODE;
}
