/*
 * Describes a character by table indexes and resolves its texts, sprites and manager buffs from
 * TableManager at each call. The buff methods look up the growth row stored under the character's
 * own index; that row has two buff slots, each with a kind, a base amount and a ratio. Without a
 * row they answer null, 0 or false. Buff amounts and upgrade prices take the level as an argument,
 * while GetManagerLevel reads it from the player.
 */
namespace Tuftwick.Model.Data;

/// <summary>A character of a stage: a manager, a supporting character, or (as <see cref="CustomerInfo"/>) a customer.</summary>
public class CharacterInfo
{
    public int index { get; init; }
    public int nameIndex { get; init; }
    public int desIndex { get; init; }
    public int seasonalIndex { get; init; }
    public AnimalType animalType { get; init; }

    public string GetNameString() => TableManager.instance._dataString.GetDes(nameIndex);

    public string GetDesString() => TableManager.instance._dataString.GetDes(desIndex);

    public SpriteRef GetAnimalIcon() => new("CanvasUI", "UI_QuestIcon_" + animalType);

    public SpriteRef GetCustomerSprite(string name) =>
        new("Characters", "Cha_" + TableManager.instance._dataSeasonal.GetInfo(seasonalIndex).GetTypeString() + "_" + animalType + "_" + name);

    /// <summary>This manager's level on the shown stage.</summary>
    public int GetManagerLevel() => DataPorts.Player.GetManagerCondtion(index);

    public BuffInfo? GetManagerBuffInfo(bool first)
    {
        var grow = TableManager.instance._dataCharacterGrow.GetInfo(index);
        return grow is null ? null : TableManager.instance._dataBuff.GetInfo((int)(first ? grow.buff1_Index : grow.buff2_Index));
    }

    /// <summary>Nothing below level 2, the base amount at 2 and one ratio more per level above.</summary>
    public float GetManagerBuffAmount(bool isFirst, int level)
    {
        var grow = TableManager.instance._dataCharacterGrow.GetInfo(index);
        if (grow is null || level < 2)
        {
            return 0f;
        }

        // With amount 5 and ratio 2, level 4 gives 5 + 2 × 2 = 9.
        return isFirst
            ? grow.buff1_Amount + grow.buff1_Ratio * (level - 2)
            : grow.buff2_Amount + grow.buff2_Ratio * (level - 2);
    }

    public float GetManagerBuffAmount(int buffIndex, int level)
    {
        var grow = TableManager.instance._dataCharacterGrow.GetInfo(index);
        if (grow is null)
        {
            return 0f;
        }

        // The first slot is tested first, so if both slots hold the same buff, only the first
        // one's amount is returned, not the sum.
        if ((int)grow.buff1_Index == buffIndex)
        {
            return GetManagerBuffAmount(true, level);
        }

        return (int)grow.buff2_Index == buffIndex ? GetManagerBuffAmount(false, level) : 0f;
    }

    public bool isManagerSkill(int buffIndex)
    {
        var grow = TableManager.instance._dataCharacterGrow.GetInfo(index);
        return grow is not null && ((int)grow.buff1_Index == buffIndex || (int)grow.buff2_Index == buffIndex);
    }

    public int GetManagerUpgradeStarCoinPrice(int level) => level;

    /// <summary>
    /// Linear in the level passed in: level 3 costs three times the ratio, level 0 nothing.
    /// </summary>
    public int GetManagerUpgradeCoinPrice(int level) => level * GameConfig.Const_Manager_Upgrade_CoinRatio;
}
