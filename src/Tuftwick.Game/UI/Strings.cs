/*
 * Maps names to string-table indices and looks up their text through TableManager. Text caches
 * nothing, so a label set earlier keeps its old words until its text is fetched and set again. In
 * namespaces under Tuftwick.Game.UI the bare name Strings means this class, so ButtonCost has to
 * write the model's Strings with its full namespace.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI;

/// <summary>The interface texts the game names, by their string-table index; no bare index stands in a rule.</summary>
public static class Strings
{
    public const int LoadingText1 = 80597;
    public const int LoadingTip = 80601;
    public const int LoadingReady = 89960;
    public const int DataFault = 89961;
    public const int SplashStart = 89962;
    public const int SlotOpen = 80145;
    public const int GoodsShortfall = 80618;
    public const int NotSignedIn = 80697;
    public const int BoostKitchen = 80125;
    public const int BoostCounter = 80126;
    public const int BoostPromoter = 80127;
    public const int SaveRestoredFromBackup = 89400;
    public const int SaveStartedAnew = 89401;
    public const int SaveFailing = 89402;
    public const int WatchForMore = 80053;
    public const int UpgradeTimes = 80191;
    public const int QuestComplete = 80700;
    public const int TutorialSkip = 80800;
    public const int QuestClaim = 80801;
    public const int QuestTitle = 80802;
    public const int DailyQuestTitle = 80803;
    public const int DailyAllDone = 80804;
    public const int DailyFinishAll = 80805;
    public const int QuestAdNote = 80806;
    /// <summary>
    /// Popup_Mail's Layout uses this index and the next three for its title, text, reward button
    /// and detail button.
    /// </summary>
    public const int MailTitle = 89800;
    public const int MailText = 89801;
    public const int MailCollect = 89802;
    public const int MailDetails = 89803;
    public const int BoutiqueInMainBakery = 89840;

    /// <summary>The text in the player's language ("String Error = " and the index for a missing one).</summary>
    public static string Text(int index) => TableManager.instance._dataString.GetDes(index);

    /// <summary>
    /// Uses the language given instead of the player's own.
    /// </summary>
    public static string Text(int index, Language language) => TableManager.instance._dataString.GetDes(index, language);
}
