namespace Tuftwick.Model.Data;

/// <summary>A customer: favourite breads, pocket money and affection by heart level, collection rewards.</summary>
public sealed class CustomerInfo : CharacterInfo
{
    public int rewardIndex { get; init; }
    public int rewardAmount { get; init; }
    public int levelRewardIndex { get; init; }
    public int levelRewardAmount { get; init; }

    /// <summary>0 to 3 heart-gauge thresholds, only those above 0.</summary>
    public List<int> heartGuageValues { get; init; } = [];

    /// <summary>The four favourite breads; 0 allowed.</summary>
    public List<int> characterBreads { get; init; } = [];

    public List<float> characterAffections { get; init; } = [];

    public List<int> characterMoney { get; init; } = [];

    /// <summary>The current heart level, the one mutable field, recomputed from the player's heart gauge.</summary>
    public int level { get; set; }

    /// <summary>The bread that brings the customer.</summary>
    public int GetOpenKey() => characterBreads[0];

    /// <summary>
    /// Affection from a bread; an outgrown favourite gives less, the farther the next favourite stands.
    /// A next favourite that is not above this one (a data fault) gives the full affection instead of dividing by zero or less.
    /// </summary>
    public float GetAffection(int level, int breadIndex)
    {
        var i = characterBreads.IndexOf(breadIndex);
        if (i < 0)
        {
            return 0f;
        }

        if (level - i <= 0 || i + 1 >= characterBreads.Count)
        {
            return characterAffections[i];
        }

        var gap = characterBreads[i + 1] - breadIndex;
        return gap > 0 ? characterAffections[i] / gap : characterAffections[i];
    }

    public int GetMoney() => characterMoney[Math.Clamp(level, 0, characterMoney.Count - 1)];

    public int GetNextMoney() => characterMoney[Math.Clamp(level + 1, 0, characterMoney.Count - 1)];

    public float GetHeartGuage() => DataPorts.Player.GetHeartGuage(index);

    /// <summary>Recomputes <see cref="level"/>; unless loading, reports a rise (or a new customer) and opens its quests.</summary>
    public void SetCustomerLevel(bool isNew, bool isLoad)
    {
        var g = GetHeartGuage();
        var newLevel = heartGuageValues.Count;
        for (var i = 0; i < heartGuageValues.Count; i++)
        {
            if (g < heartGuageValues[i])
            {
                newLevel = i;
                break;
            }
        }

        var rose = newLevel > level;
        level = newLevel;
        if (isLoad)
        {
            return;
        }

        if (rose || isNew)
        {
            DataPorts.EventLog.LogEvent("m_reach_heart", [("idx", index.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("a_level", level.ToString(System.Globalization.CultureInfo.InvariantCulture))], true);
            TableManager.instance._dataQuest.AddQuestByCustomer(index, false);
        }

        if (seasonalIndex == (int)SeasonalType.Main && level is >= 1 and <= 3)
        {
            DataPorts.EventLog.LogOnce("m_funnel_reach_heart_" + level);
        }
    }

    public ItemInfo? GetRewardInfo() => TableManager.instance._dataItem.GetInfo(rewardIndex);

    public ItemInfo? GetLevelRewardInfo() => TableManager.instance._dataItem.GetInfo(levelRewardIndex);
}
