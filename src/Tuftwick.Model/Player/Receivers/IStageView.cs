namespace Tuftwick.Model.Player;

/// <summary>What the player state (and the tables) ask of the scene controller: the stage shown, the stage switch and the run's new-item marks.</summary>
public interface IStageView
{
    /// <summary>The stage index shown: 801 for the main stage, 802 to 810 for a season.</summary>
    int NowSeasonalIndex { get; }

    /// <summary>False until the scene controller exists (only then are some HUD refreshes made).</summary>
    bool Exists { get; }

    /// <summary>
    /// Switches back to the main stage. With <paramref name="storeLeftStage"/> false the seasonal stage just left was wiped
    /// by a new season record, so nothing of it (access time, waiting customers) may be written into the new record; the
    /// replaced stage and quest parts no longer write, so the floor must stop using them at once.
    /// </summary>
    void ChangeToMainStage(bool storeLeftStage);

    void MarkNewFurniture(int furnitureIndex, int category);

    /// <summary>Marks a costume new; true when its animal had no list of new costumes before.</summary>
    bool MarkNewCostume(int animalType, int costumeIndex);

    /// <summary>New costumes over all animal types.</summary>
    int NewCostumeCount { get; }

    /// <summary>Marks the game as loading, so that nothing runs on while the store is emptied.</summary>
    void MarkGameLoading();

    /// <summary>Quits the application (after the debug delete).</summary>
    void QuitGame();
}

/// <summary>No scene: the main stage is shown and marks are kept only for the run.</summary>
public sealed class MainStageOnly : IStageView
{
    private readonly Dictionary<int, List<int>> newCostumes = [];

    public bool Exists => false;

    public int NowSeasonalIndex { get; set; } = StageIndex.Main;

    public List<int> NewFurniture { get; } = [];

    public int NewCostumeCount => newCostumes.Values.Sum(l => l.Count);

    public void ChangeToMainStage(bool storeLeftStage) => NowSeasonalIndex = StageIndex.Main;

    public void MarkNewFurniture(int furnitureIndex, int category) => NewFurniture.Add(furnitureIndex);

    public void MarkGameLoading()
    {
    }

    public void QuitGame() => Tuftwick.Engine.GameApp.Current.Quit();

    public bool MarkNewCostume(int animalType, int costumeIndex)
    {
        var created = !newCostumes.TryGetValue(animalType, out var list);
        if (created)
        {
            list = [];
            newCostumes[animalType] = list;
        }

        list!.Add(costumeIndex);
        return created;
    }
}
