namespace Tuftwick.Game.Features.Boutique;

/// <summary>The string-table texts the boutique, the costume popup, the fitting room and the boutique intro show.</summary>
public static class BoutiqueStrings
{
    /// <summary>The costume popup's purchase label.</summary>
    public const int Unlock = 80145;

    /// <summary>A costume the player already has.</summary>
    public const int Owned = 80764;

    public const int BoutiqueTitle = 80930;
    public const int FittingRoomTitle = 80931;
    public const int ComingSoon = 80932;
    public const int GoToBoutique = 80933;
    public const int SkipToday = 80934;
    public const int NewOutfits = 80935;

    public static string Text(int index) => UI.Strings.Text(index);
}
