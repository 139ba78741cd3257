/*
 * Holds string-table indices as constants, in one class for system screens and one for room
 * screens. Nothing is looked up here; Strings.Text turns an index into words. The numbers must
 * match the table's entries, so they cannot be reordered or renumbered here alone.
 */
namespace Tuftwick.Game.UI;

/// <summary>The texts of the options, save and load, account, exit, review and other-games screens.</summary>
public static class SystemStrings
{
    public const int Save = 80514;
    public const int SaveDescription = 80516;
    public const int Load = 80517;
    public const int LoadDescription = 80518;
    /// <summary>
    /// A separate entry from Strings.SaveFailing, which is 89402.
    /// </summary>
    public const int SaveFailed = 80685;
    public const int LoadFailed = 80686;
    public const int UpdateTitle = 80666;
    public const int UpdateDescription = 80667;
    public const int UpdateButton = 80668;
    public const int UpdateName = 80080;
    public const int Ok = 80136;
    public const int Options = 80901;
    public const int SoundEffects = 80902;
    public const int Music = 80903;
    /// <summary>
    /// Inside this class the bare name Language means this number, not the Language type that
    /// Strings.Text accepts.
    /// </summary>
    public const int Language = 80904;
    public const int On = 80905;
    public const int Off = 80906;
    public const int DeleteAccount = 80907;
    public const int Copy = 80908;
    /// <summary>
    /// Lies outside the run around it: Copy is 80908 and PrivacyPolicy goes on at 80909.
    /// </summary>
    public const int Copied = 89972;
    public const int PrivacyPolicy = 80909;
    public const int Terms = 80910;
    public const int DeleteQuestion = 80911;
    public const int Delete = 80912;
    public const int Cancel = 80913;
    public const int AccountDeleted = 80914;
    public const int ExitQuestion = 80915;
    public const int Yes = 80916;
    public const int No = 80917;
    public const int OtherGames = 80918;
    public const int NoOtherGames = 80919;
    public const int ReviewQuestion = 80920;
    public const int Review = 80921;
    public const int NothingToOpen = 80922;
    public const int LastSaved = 80923;
    public const int Menu = 80924;
    public const int AccountNotDeleted = 80925;
}

/// <summary>The texts of the store and manager pages, the recipe book and the furniture room.</summary>
public static class RoomStrings
{
    public const int Upgrade = 80152;
    public const int Bakery = 89641;
    public const int Furniture = 81019;
    /// <summary>
    /// Carries on the run from SystemStrings, whose AccountNotDeleted is 80925, so check both
    /// classes before taking a number in this range.
    /// </summary>
    public const int Store = 80926;
    public const int Managers = 80927;
    public const int Themes = 80928;
    public const int NoBuff = 80929;
    public const int SeasonalNoBuff = 89630;
    public const int Buffs = 89631;
    /// <summary>
    /// Not the singular of the same entry: Managers is 80927, in another range.
    /// </summary>
    public const int Manager = 89632;
    /// <summary>
    /// Skips 89633, so these values cannot be reached by adding one to the constant before.
    /// </summary>
    public const int Total = 89634;
    public const int Kitchen = 89635;
    public const int PutUp = 80936;
    public const int RecipeBook = 80937;
    public const int Get = 80938;
    public const int Photo = 80649;
    public const int Retake = 80939;
    public const int Share = 89640;

    /// <summary>Keeping a photo, in words some languages keep apart from saving the game.</summary>
    public const int SavePhoto = 89550;
}
