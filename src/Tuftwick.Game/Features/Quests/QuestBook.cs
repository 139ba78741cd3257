using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>
/// The quest rules behind the quest manager: the one progress entry, the HUD list's contents, newly opened quests and the
/// quests that unlock time packages. Progress itself lives in the player's quest records.
/// </summary>
public sealed class QuestBook : IQuestProgress, IQuestManager
{
    /// <summary>Keys the manager sets itself, whatever the caller passes.</summary>
    public const int TrashKey = 8035;
    public const int CoinKey = 8001;
    public const int RecipeKey = 8034;

    private readonly List<(int Quest, PackageType Package)> targetPackages = [];

    /// <summary>The quest screens; nothing is drawn until they are set.</summary>
    public IQuestBoard Board { get; set; } = new NoQuestBoard();

    /// <summary>The quest book of the running application, made and registered on first use.</summary>
    public static QuestBook Current => GameApp.Current.Services.GetOrAdd(Register);

    /// <summary>Quest index → time package, in the config's order; built by <see cref="SetTargetPackages"/>.</summary>
    public IReadOnlyList<(int Quest, PackageType Package)> TargetPackages => targetPackages;

    private static UserQuestData Shown => UserData.instance.GetUserQuestData(false);

    private static int MaxShown => Math.Max(0, GameConfig.Quest_Max_ProgressCount);

    /// <summary>Makes the book and registers it as the player data's quest receivers.</summary>
    public static QuestBook Register()
    {
        var book = new QuestBook();
        var services = GameApp.Current.Services;
        services.Set(book);
        services.Set<IQuestProgress>(book);
        services.Set<IQuestManager>(book);
        return book;
    }

    /// <summary>The key a quest of this type is matched on: forced for litter, coins and recipes.</summary>
    public static int KeyOf(QuestType type, int index) => type switch
    {
        QuestType.Trash => TrashKey,
        QuestType.Coin => CoinKey,
        QuestType.Recipe => RecipeKey,
        _ => index,
    };

    public void AddQuestCount(QuestType type, int index, int count)
    {
        Shown.AddQuestCount(type, KeyOf(type, index), count);
        ShowUserQuestData(false);
        Board.RefreshPopup(type);
        if (!Receivers.Tutorial.IsPlayingTutorial)
        {
            Board.CheckGuide(type);
        }
    }

    /// <summary>The quests the HUD shows: the first progress-count active quests of the shown stage.</summary>
    public List<int> GetShownQuests(bool isLoad) => [.. Shown.GetUserQuestList(isLoad).Take(MaxShown)];

    public void ShowUserQuestData(bool isLoad)
    {
        var shown = GetShownQuests(isLoad);
        Board.ShowQuestIcons(shown, Shown);
        if (isLoad)
        {
            Guide(shown);
        }

        Receivers.Hud.ShowTopReddot(1, UserData.instance.GetUserQuestData(true).GetDailyQuestRewardableCount());
    }

    public void AddUserQuest(List<int> questIndexes, bool isLoad)
    {
        foreach (var index in questIndexes)
        {
            Shown.AddQuestItem(index, isLoad);
        }

        ShowUserQuestData(false);
    }

    /// <summary>Offers the guide the active quests the player has not looked at yet.</summary>
    public void GuideNewQuests()
    {
        var quests = TableManager.instance._dataQuest;
        var fresh = Shown.GetUserQuestList(false).Where(q => quests.GetInfo(q)?.isNew == true).Take(MaxShown).ToList();
        Guide(fresh);
    }

    /// <summary>The guide shows nothing while a tutorial runs: the tutorial points the way itself.</summary>
    private void Guide(List<int> quests)
    {
        if (!Receivers.Tutorial.IsPlayingTutorial)
        {
            Board.GuideQuests(quests);
        }
    }

    public void SetTargetPackages()
    {
        targetPackages.Clear();
        var config = TableManager.instance._dataConfig;
        PackageType[] packages = [PackageType.Beginners, PackageType.Intermediate, PackageType.Senior, PackageType.Master];
        for (var i = 0; i < packages.Length; i++)
        {
            var quest = config.GetIntValue("PackageOpen_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));

            // Two keys naming one quest: the first package keeps it.
            if (!targetPackages.Exists(t => t.Quest == quest))
            {
                targetPackages.Add((quest, packages[i]));
            }
        }
    }

    /// <summary>A claimed quest that unlocks a time package asks the HUD button to unlock it.</summary>
    public void CheckTargetPackage(int finishedIndex)
    {
        foreach (var (quest, package) in targetPackages.Where(t => t.Quest == finishedIndex))
        {
            Board.UnlockPackage(package);
        }
    }

    /// <summary>The first quest that unlocks the package, or -1.</summary>
    public int GetTargetQuest(PackageType packageType) =>
        targetPackages.FindIndex(t => t.Package == packageType) is var at and >= 0 ? targetPackages[at].Quest : -1;

    /// <summary>Test panel: sets the shown stage's quest order and refreshes the list.</summary>
    public void TESTSetOrder(int index)
    {
        Shown.TestSetOrder(index);
        ShowUserQuestData(false);
    }
}
