using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>The play scene's controller: start-up order, the shown stage and view, the scene step, pause and resume.</summary>
public sealed partial class GameScene : MonoSingleton<GameScene>, IStageView, IGameScene
{
    public MergeManager? mergeManager;
    public StoreManager? storeManager;

    /// <summary>The full-screen cover of the stage switch.</summary>
    public Animator? seasonalLoading;
    public GameFieldManager? gameFieldManager;
    public InGameUIManager? inGameUIManager;
    public UIManager? UIManager;

    public canvasCondition canvasCondition = canvasCondition.Store;
    public float _tempScrollValue;

    /// <summary>True from construction to the end of start-up; while set the step, pause and resume do nothing.</summary>
    public bool isGameLoading = true;
    public bool isPreview;

    /// <summary>Called on every resume with the seconds spent away.</summary>
    public Action<float>? OnResume;

    /// <summary>The stage shown: 801 the main stage, 802 to 810 a season.</summary>
    public int nowSeasonalIndex = StageIndex.Main;

    public List<int> NewFurnitureIndexes { get; } = [];

    public List<FurnitureCategory> NewFurnitureCategories { get; } = [];

    public Dictionary<AnimalType, List<int>> NewCostumeIndexes { get; } = [];

    /// <summary>New theme marks: (kitchen theme season, store theme season), 0 for none.</summary>
    public (int Kitchen, int Store) NewTheme;

    public Vector3 mergePosition = new(-20, 0, -10);
    public Vector3 boutiquePosition = new(40, 0, -10);

    private const float AccessStampSeconds = 10f;

    private float _timer;
    private float _sinceAccessStamp;

    public bool isSeasonal => nowSeasonalIndex != StageIndex.Main;

    public int NowSeasonalIndex => nowSeasonalIndex;

    public bool IsSeasonalOpen => UserData.instance.seasonalData.NowCondition == SeasonalPeriodCondition.Doing;

    bool IStageView.Exists => !IsDestroyed;

    int IStageView.NewCostumeCount => NewCostumeIndexes.Values.Sum(l => l.Count);

    public bool isStoreScene() => canvasCondition == canvasCondition.Store;

    public bool isBoutiqueScene() => canvasCondition == canvasCondition.Boutique;

    public int NewThemeCount() => (NewTheme.Kitchen > 0 ? 1 : 0) + (NewTheme.Store > 0 ? 1 : 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Services.Set<IStageView>(this);
        App.Services.Set<IGameScene>(this);
        App.Services.GetOrAdd<ISaveNotice>(() => new SaveNotice());
    }

    protected override void Start() => BeginStartUp();

    protected override void Update()
    {
        if (App.Input.GetPointerDown())
        {
            SoundPlayer.instance.PlaySound(SoundPlayer.Click, false);
        }

        if (isGameLoading)
        {
            return;
        }

        _timer += Time.DeltaTime;
        if (_timer > 0.1f)
        {
            if (TimeHelper.IsNextDay())
            {
                OnDayChange();
            }

            PopupManager.instance.UpdateRearPopups(0.1f);
            StampAccess(_timer);

            // The excess is dropped on purpose: the rear popups advance at most 0.1 s a frame.
            _timer = 0;
        }
    }

    /// <summary>
    /// Keeps the last access a few seconds old while the game runs: a run killed without a pause would otherwise count
    /// everything played since the last pause as time away, and pay doughs and sales for it again on the next start.
    /// </summary>
    private void StampAccess(float elapsed)
    {
        _sinceAccessStamp += elapsed;
        if (_sinceAccessStamp >= AccessStampSeconds && !App.IsPaused)
        {
            _sinceAccessStamp = 0;
            StampAccessNow();
        }
    }

    /// <summary>Not under a stage switch nor on a season that has ended: a wiped season stage keeps no access time.</summary>
    private void StampAccessNow()
    {
        if (!isChangingScene && (!isSeasonal || IsSeasonalOpen))
        {
            UserData.instance.dailyData.SetLastAccessTime();
        }
    }

    public void Tuto_SetNPCisTuto(bool isTuto)
    {
        mergeManager?.SetIsTuto(isTuto);
        storeManager?.saleManager?.SetIsTuto(isTuto);
        storeManager?.promotionManager?.Tuto_SetNPCisTuto(isTuto);
    }

    public void SetIsGameLoading() => isGameLoading = true;

    public void KillApplication()
    {
        Tweens.KillAll();
        App.Quit();
    }

    public void SetNewTheme(bool isStore, int seasonalIndex)
    {
        if (isStore)
        {
            NewTheme.Store = seasonalIndex;
        }
        else
        {
            NewTheme.Kitchen = seasonalIndex;
        }
    }

    void IStageView.ChangeToMainStage(bool storeLeftStage)
    {
        if (isSeasonal)
        {
            // A stage wiped by a new season record is not stored: it would write the old season into the new record.
            storeLeftStage &= leftStageStored;
            leftStageStored = storeLeftStage;
            if (isChangingScene)
            {
                returnToMainAfterSwitch = true;
                return;
            }

            ChangeScene();
        }
    }

    void IStageView.MarkNewFurniture(int furnitureIndex, int category)
    {
        NewFurnitureIndexes.Add(furnitureIndex);
        if (!NewFurnitureCategories.Contains((FurnitureCategory)category))
        {
            NewFurnitureCategories.Add((FurnitureCategory)category);
        }
    }

    bool IStageView.MarkNewCostume(int animalType, int costumeIndex)
    {
        var created = !NewCostumeIndexes.TryGetValue((AnimalType)animalType, out var list);
        if (list is null)
        {
            list = [];
            NewCostumeIndexes[(AnimalType)animalType] = list;
        }

        list.Add(costumeIndex);
        return created;
    }

    void IStageView.MarkGameLoading() => SetIsGameLoading();

    void IStageView.QuitGame() => KillApplication();

    protected override void OnApplicationQuit() => Tweens.KillAll();

    private static QuestManager? Quests => QuestManager.Exists ? QuestManager.instance : null;

    private static TutorialManager? Tutorial => TutorialManager.Exists ? TutorialManager.instance : null;
}
