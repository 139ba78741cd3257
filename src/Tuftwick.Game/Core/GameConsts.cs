namespace Tuftwick.Game.Core;

/// <summary>Product settings and the command codes of the platform bridge.</summary>
public static class GameConsts
{
    /// <summary>The application's package identifier, handed to the age-rating package at its start.</summary>
    public const string BUNDLE_ID = "com.tuftwick.bakery";

    public const string APP_NAME = "Tuftwick";
    public const string IOS_APPSTORE_APP_ID = "";
    public const string ADMOB_APP_ID = "";

    /// <summary>The review page: the desktop has no store, so it is the page the deployment's links name, or empty.</summary>
    public static string GAME_REVIEW_URL => Platform.LinkSettings.Current.ReviewUrl;

    public const int OnLogin = 1000;
    public const int OpenCadpa = 1001;
    public const int OpenMoment = 1002;
    public const int UnlockAchievement = 1003;
    public const int ShowAchievement = 1004;
}
