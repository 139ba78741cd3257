/*
 * Records which costumes and themes the player owns and wears, and saves each change at once in
 * its own section. Adding a costume also refreshes the mannequins and the new-costume marks, and
 * equipping one may reset a staff character. Themes are owned per season, with separate items for
 * store and kitchen, and the equipped pair changes only while the main stage is shown. The equip
 * setters take the index as given, while HasCostume and HasTheme answer whether it is owned.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Owned and equipped costumes and themes.</summary>
public sealed partial class UserData
{
    private const string DefaultCostumeSeason = "Main";

    private static readonly int[] StaffAnimals =
        [(int)AnimalType.Bear, (int)AnimalType.Lesserpanda, (int)AnimalType.Sparrow, (int)AnimalType.Raccoon, (int)AnimalType.Dog];

    public void Add_Costume(int index)
    {
        if (_costumeInventory.Contains(index))
        {
            Receivers.Log.Info($"$ {index} costume already exists");
            return;
        }

        _costumeInventory.Add(index);
        Save_CostumeInventoryData();
        Receivers.Floor.SetMannequins(seasonalData.Get_TargetSeasonalIndex());
        // A costume without a table row is marked under animal -1; by now it is already owned and
        // saved.
        var animal = Tables.Costume(index)?.AnimalType ?? -1;
        if (!Receivers.Stage.MarkNewCostume(animal, index))
        {
            return;
        }

        // The red dot is updated only for a costume that MarkNewCostume accepted, and only on the
        // main stage.
        if (!Receivers.IsSeasonal)
        {
            Receivers.Hud.ShowBottomReddot(5, Receivers.Stage.NewCostumeCount);
        }
    }

    public bool HasCostume(int index) => _costumeInventory.Contains(index);

    /// <summary>
    /// Costumes of the default season count as owned without being in the inventory, but only when
    /// includeDefault is set.
    /// </summary>
    public bool HasCostume(int index, bool includeDefault) =>
        HasCostume(index) || (includeDefault && Tables.Costume(index)?.Season == DefaultCostumeSeason);

    public List<int> GetOwnedCostumes(AnimalType type) => [.. Tables.CostumesOf((int)type).Where(c => HasCostume(c, true))];

    public void Set_EquippedCostumeIndex(AnimalType type, int index)
    {
        _equippedCostume[(int)type] = index;
        Save_EquippedCostumeData();
        // Only the animals in StaffAnimals have an NPC to reset here; for the others the new index
        // is just stored.
        if (!Receivers.IsSeasonal && System.Array.IndexOf(StaffAnimals, (int)type) >= 0)
        {
            Receivers.Floor.ResetNPC((int)type);
        }
    }

    public int Get_EquippedCostumeIndex(AnimalType type) => _equippedCostume.TryGetValue((int)type, out var c) ? c : -1;

    public void Add_Theme(int seasonalIndex, bool isStore)
    {
        var item = ThemeItem(isStore);
        // Store and kitchen themes are different items in the same season's list, so a season
        // gains at most two entries here.
        if (!_themeInventory.TryGetValue(seasonalIndex, out var list))
        {
            list = [];
            _themeInventory[seasonalIndex] = list;
        }
        else if (list.Contains(item))
        {
            Receivers.Log.Info($"$ {seasonalIndex}, {isStore} theme already exists");
            return;
        }

        list.Add(item);
        Save_ThemeInventoryData();
    }

    /// <summary>
    /// The main theme counts as owned with nothing stored for it.
    /// </summary>
    public bool HasTheme(int seasonalIndex, bool isStore) =>
        seasonalIndex == StageIndex.Main || (_themeInventory.TryGetValue(seasonalIndex, out var list) && list.Contains(ThemeItem(isStore)));

    public void Set_EquippedThemeIndex(bool isStore, int index)
    {
        if (Receivers.IsSeasonal)
        {
            return;
        }

        if (isStore)
        {
            _equippedTheme.Item2 = index;
        }
        else
        {
            _equippedTheme.Item1 = index;
        }

        Save_EquippedThemeData();
    }

    public void Set_EquippedThemes()
    {
        Set_EquippedThemeIndex(false, _equippedTheme.Item1);
        Set_EquippedThemeIndex(true, _equippedTheme.Item2);
    }

    public int Get_EquippedThemeIndex(bool isStore)
    {
        var v = isStore ? _equippedTheme.Item2 : _equippedTheme.Item1;
        // A pair that was never set holds 0, which is read as the main theme.
        return v <= 0 ? StageIndex.Main : v;
    }

    private static int ThemeItem(bool isStore) =>
        Config(isStore ? ConfigKey.SeasonalStoreThemeItemIndex : ConfigKey.SeasonalKitchenThemeItemIndex);
}
