/*
 * Holds the name pieces from which sprite names such as Cha_Main_Cat_Idle01 are put together, so a
 * changed spelling here no longer matches the art; the names in Staff all occur in Animals as
 * well.
 */
namespace Tuftwick.Tools.ContactSheets;

/// <summary>The seventeen animals and the looks the composition table dresses them in.</summary>
internal static class Cast
{
    public static readonly string[] Animals =
    [
        "Bear", "Cat", "Dog", "Fox", "Giraffe", "Hamster", "Lesserpanda", "Lion", "Milkcow", "Mole", "Otter", "Penguin",
        "Pig", "Rabbit", "Raccoon", "Sheep", "Sparrow",
    ];

    public static readonly string[] Poses = ["Idle01", "Walk01", "Walk02", "Pickwalk01", "Pickwalk02", "Hold01"];

    public static readonly string[] Staff = ["Bear", "Lesserpanda", "Sparrow", "Dog", "Raccoon", "Milkcow", "Mole"];

    public static readonly string[] StaffParts = ["Idle01", "Walk01", "Walk02", "Work01", "Work02", "Happy01"];
}
