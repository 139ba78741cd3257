/*
 * Checks the look string and body sprite of the store's four staff, and the look of the kitchen's
 * animal, after the shown stage or an equipped costume changes. A stage is switched by writing
 * nowSeasonalIndex and then calling Receivers.Floor.ResetNPC(-1) before any look is read.
 * Equipping a costume needs no such call: the promoter is read straight after it.
 */
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The staff's clothes: the shown stage's uniform, and on the main stage the costume the animal wears.</summary>
public sealed class StaffLookTests : IDisposable
{
    private readonly StoreFixture f = new();

    private List<NPCBase> Staff => f.Store.GameObject.GetComponentsInChildren<NPCBase>();

    private string KitchenLook => f.Game.Scene.mergeManager!.mergeNPC!.look;

    [Fact]
    public void A_stage_build_dresses_all_five_in_the_shown_stage_and_back()
    {
        // Four hang under the store's object; the fifth works in the kitchen and is read through
        // KitchenLook. The count also keeps the Assert.All checks below from passing on an empty
        // list.
        Assert.Equal(4, Staff.Count);
        f.Game.Scene.nowSeasonalIndex = (int)SeasonalType.Hawaii;
        Receivers.Floor.ResetNPC(-1);
        Assert.All(Staff, n => Assert.Equal("Hawaii_" + n.animalType, n.look));
        Assert.All(Staff, n => Assert.StartsWith("Man_Hawaii_" + n.animalType + "_", n.body!.Sprite!.Name));
        Assert.Equal("Hawaii_Bear", KitchenLook);

        f.Game.Scene.nowSeasonalIndex = StageIndex.Main;
        Receivers.Floor.ResetNPC(-1);
        Assert.All(Staff, n => Assert.Equal("Main_" + n.animalType, n.look));
        Assert.Equal("Main_Bear", KitchenLook);
    }

    [Theory]
    [InlineData("Xmas", "Man_Xmas_Sparrow_")]
    [InlineData("Special", "Man_Main_Sparrow_")]
    public void A_costume_put_on_dresses_its_staff_animal_and_one_without_staff_drawings_keeps_the_uniform(string season, string picture)
    {
        var costume = new CostumeInfo { _index = 199901, _season = season, _animalType = AnimalType.Sparrow, _targetIndex = 10003 };
        // The row goes into the table first, because the equip call passes only its index.
        TableManager.instance._dataCostume._infos[costume._index] = costume;
        var promoter = f.Store.promotionManager!.promoter!;

        UserData.instance.Set_EquippedCostumeIndex(AnimalType.Sparrow, costume._index);
        Assert.Equal(season + "_Sparrow", promoter.look);
        // Look and sprite can differ: "Special" gives the look Special_Sparrow but a sprite of the
        // Man_Main_Sparrow_ set.
        Assert.StartsWith(picture, promoter.body!.Sprite!.Name);
        Assert.All(Staff.Where(n => n != promoter), n => Assert.Equal("Main_" + n.animalType, n.look));

        // A seasonal stage dresses everyone in its season, costume or not.
        f.Game.Scene.nowSeasonalIndex = (int)SeasonalType.Winter;
        Receivers.Floor.ResetNPC(-1);
        Assert.Equal("Winter_Sparrow", promoter.look);
        f.Game.Scene.nowSeasonalIndex = StageIndex.Main;
    }

    public void Dispose() => f.Dispose();
}
