using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>What a member of staff wears: its costume on the main stage, otherwise the shown stage's uniform.</summary>
public static class StaffLook
{
    private const string Atlas = "Characters";

    /// <summary>The outfit and animal of the picture names, "Main_Bear" or "Hawaii_Bear".</summary>
    public static string For(AnimalType animal)
    {
        if (!Receivers.IsSeasonal)
        {
            var costume = UserData.instance.Get_EquippedCostumeIndex(animal);
            if (costume > 0 && TableManager.instance._dataCostume._infos.GetValueOrDefault(costume) is { } c)
            {
                return c._season + "_" + c._animalType;
            }
        }

        return Default(animal);
    }

    /// <summary>The shown stage's uniform, whatever the animal wears.</summary>
    public static string Default(AnimalType animal) =>
        (Receivers.IsSeasonal ? ((SeasonalType)Receivers.NowSeasonalIndex).ToString() : "Main") + "_" + animal;

    /// <summary>
    /// The picture of <paramref name="look"/> in <paramref name="pose"/>. An outfit drawn without that pose (a special
    /// costume has no staff drawings) falls back to the baker's uniform, and a missing pose to standing.
    /// </summary>
    public static Sprite? Picture(SpriteLibrary sprites, string look, AnimalType animal, string pose)
    {
        var name = "Man_" + look + "_" + pose;
        if (sprites.Exists(Atlas, name))
        {
            return sprites.Get(Atlas, name);
        }

        var plain = "Man_Main_" + animal + "_" + pose;
        return sprites.Get(Atlas, sprites.Exists(Atlas, plain) ? plain : "Man_Main_" + animal + "_Idle01");
    }
}
