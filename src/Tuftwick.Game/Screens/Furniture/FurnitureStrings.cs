namespace Tuftwick.Game.Screens.Furniture;

/// <summary>The texts of the furniture room and its box, card, buff lists and reset question.</summary>
public static class FurnitureStrings
{
    public const int Upgrade = 80152;
    public const int Unlock = 80145;
    public const int FirstCategory = 80327;

    /// <summary>Normal; Rare, Unique and Legendary follow in rarity order.</summary>
    public const int FirstTier = 87301;
    public const int NoBuff = 80334;
    public const int RoomFull = 80617;
    public const int GoodsShortfall = 80618;
    public const int Buffs = 89631;
    public const int NoBuffsYet = 80929;
    public const int Yes = 80916;
    public const int No = 80917;
    public const int RoomTitle = 89700;
    public const int OpensAtLevel = 89701;
    public const int RoomPitch = 89702;
    public const int Box = 89703;
    public const int Placed = 89704;
    public const int ResetQuestion = 89705;
    public const int ResetTitle = 89706;
    public const int NewBuffs = 89707;
    public const int HoldToMove = 89708;
    public const int NothingInBox = 89709;
    public const int Room = 89710;
}
