using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>What the quest rules ask of the quest screens: the HUD list, the open quest popup, the guide and the time-package button.</summary>
public interface IQuestBoard
{
    /// <summary>Fills the HUD list with these quests (at most the progress count) and hides the icons after them.</summary>
    void ShowQuestIcons(IReadOnlyList<int> quests, UserQuestData record);

    /// <summary>Shows the open quest popup again when it shows a quest of this type.</summary>
    void RefreshPopup(QuestType type);

    /// <summary>Lets the guide re-run when it guides a quest of this type.</summary>
    void CheckGuide(QuestType type);

    /// <summary>Rebuilds the list layout, removes the guide's hands and offers these quests to the guide's first hint.</summary>
    void GuideQuests(IReadOnlyList<int> quests);

    /// <summary>The claimed quest unlocked this time package on the HUD button.</summary>
    void UnlockPackage(PackageType package);
}

/// <summary>No quest screens yet: the rules run and nothing is drawn.</summary>
public sealed class NoQuestBoard : IQuestBoard
{
    public void ShowQuestIcons(IReadOnlyList<int> quests, UserQuestData record)
    {
    }

    public void RefreshPopup(QuestType type)
    {
    }

    public void CheckGuide(QuestType type)
    {
    }

    public void GuideQuests(IReadOnlyList<int> quests)
    {
    }

    public void UnlockPackage(PackageType package)
    {
    }
}
