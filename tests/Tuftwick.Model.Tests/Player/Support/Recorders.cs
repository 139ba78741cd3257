using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

/// <summary>A stage view the tests switch by hand, recording the switches back to the main stage.</summary>
public sealed class TestStage : IStageView
{
    public bool Exists { get; set; } = true;

    public int NowSeasonalIndex { get; set; } = StageIndex.Main;

    public List<bool> ReturnsToMain { get; } = [];

    public int NewCostumeCount { get; private set; }

    public void ChangeToMainStage(bool storeLeftStage)
    {
        ReturnsToMain.Add(storeLeftStage);
        NowSeasonalIndex = StageIndex.Main;
    }

    public void MarkNewFurniture(int furnitureIndex, int category)
    {
    }

    public bool MarkNewCostume(int animalType, int costumeIndex)
    {
        NewCostumeCount++;
        return NewCostumeCount == 1;
    }

    public void MarkGameLoading()
    {
    }

    public void QuitGame()
    {
    }
}

/// <summary>Records what the player was told about a damaged save.</summary>
public sealed class RecordingNotice : ISaveNotice
{
    public List<bool> Told { get; } = [];

    /// <summary>For each telling, whether the store held any section then (a new game writes its sections only after it).</summary>
    public List<bool> SectionsWhenTold { get; } = [];

    public void SaveDamaged(bool restoredFromBackup)
    {
        Told.Add(restoredFromBackup);
        var store = Tuftwick.Engine.GameApp.Current.Preferences;
        SectionsWhenTold.Add(SAVE_KEY.Sections.Any(store.HasKey));
    }
}

/// <summary>A tutorial state that cannot be asked, so the first write through the save path breaks the load half-way.</summary>
public sealed class FailingTutorial : ITutorialState
{
    public bool IsPlayingTutorial => throw new InvalidOperationException("the tutorial state broke during the load");
}

/// <summary>A tutorial switch the tests flip.</summary>
public sealed class TestTutorial : ITutorialState
{
    public bool IsPlayingTutorial { get; set; }
}

/// <summary>Records the events logged; the name-only form records through the player state, as the game's log does.</summary>
public sealed class RecordingEvents : IEventLog
{
    public List<string> Events { get; } = [];

    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam) => Events.Add(name);

    public void LogOnce(string name) => UserData.instance.GetFunnelLogData(name);
}

/// <summary>Records the posted messages.</summary>
public sealed class RecordingPopups : IPopups
{
    public List<string> Calls { get; } = [];

    public void ShowSeasonalEnd() => Calls.Add("SeasonalEnd");

    public void SetSeasonalInfo(bool resetRewards)
    {
    }

    public void ShowPostMessage(string text, float seconds, bool dim, Action? onClose) => Calls.Add("Post " + text);

    public void OnPlayerLevelUpdated() => Calls.Add("LevelUpdated");

    public void ShowOkMessage(string text, string buttonLabel, Action onOk) => onOk();
}
