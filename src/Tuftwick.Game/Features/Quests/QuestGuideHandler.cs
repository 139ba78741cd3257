using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The guide's phase for the quest it follows.</summary>
public enum QuestGuidePhase
{
    None = 0,
    Init = 1,
    ShowQuest = 2,
    ReadQuest = 3,
    DoQuest = 4,
}

/// <summary>
/// The quest guide: pointing hands that lead a beginner through the early quests, first to a new quest's icon, then,
/// once the quest has been read, to the next thing to do on the floor. One module per quest type does the looking.
/// </summary>
public sealed class QuestGuideHandler
{
    /// <summary>The layers a hand can be placed on.</summary>
    public enum HandParent
    {
        None = -1,
        InGame = 0,
        BackEffect = 1,
        BottomUI = 2,
        MiddleUI = 3,
        FrontUI = 4,
    }

    /// <summary>The quest givers whose quests are guided.</summary>
    public static readonly int[] GuidedGivers = [10013, 10004];

    private readonly Dictionary<QuestType, QuestGuideBase> _questGuideModules = [];
    private readonly List<int> _targetCharacterIndexes = [];
    private readonly List<GuideHand> _activatedHands = [];
    private QuestGuidePhase _guidePhase = QuestGuidePhase.Init;
    private int _currentQuest = -1;
    private QuestType _currentRunningModule = QuestType.None;

    /// <summary>The layers, by <see cref="HandParent"/>; set when the play scene is built.</summary>
    public List<RectTransform?> _handParents { get; } = [];

    /// <summary>Half the length of the swipe hint in the store view.</summary>
    public float _screenScrollGuideAmount = 300;

    public QuestGuidePhase GuidePhase => _guidePhase;

    public QuestType CurrentModule => _currentRunningModule;

    /// <summary>The type of the running guide module (None when no guide runs), as the floor and the editor read it.</summary>
    public QuestType currentRunningModule => _currentRunningModule;

    /// <summary>The guided main quest; below 0 when none.</summary>
    public int CurrentQuest => _currentQuest;

    public IReadOnlyList<GuideHand> ActiveHands => _activatedHands;

    public void Initialize()
    {
        _questGuideModules.Clear();
        _questGuideModules[QuestType.Merge] = new MergeQuestGuide(this);
        _questGuideModules[QuestType.SetBread] = new SetBreadQuestGuide(this);
        _questGuideModules[QuestType.Bake] = new BakeQuestGuide(this);
        _questGuideModules[QuestType.Promotion] = new PromotionGuide(this);
        _questGuideModules[QuestType.Trash] = new TrashQuestGuide(this);
        _questGuideModules[QuestType.Sale] = new SaleQuestGuide(this);
        _questGuideModules[QuestType.AddSlot] = new AddSlotQuestGuide(this);
        _targetCharacterIndexes.Clear();
        _targetCharacterIndexes.AddRange(GuidedGivers);
    }

    /// <summary>Moves the guide to <paramref name="phase"/> for a quest; with <paramref name="isReset"/> the old hands go first.</summary>
    public void CheckQuestGuide(int questIndex, QuestGuidePhase phase, bool isReset)
    {
        if (questIndex < 0 || Receivers.IsSeasonal || Receivers.Tutorial.IsPlayingTutorial)
        {
            DeleteGuide();
            return;
        }

        var info = TableManager.instance._dataQuest.GetInfo(questIndex);
        if (info is null || !_targetCharacterIndexes.Contains(info.questConditionIndex))
        {
            _currentQuest = -1;
            _guidePhase = QuestGuidePhase.None;
            _currentRunningModule = QuestType.None;
            DeleteGuide();
            return;
        }

        if (isReset)
        {
            DeleteGuide();
        }

        _currentQuest = questIndex;
        _guidePhase = phase;
        switch (phase)
        {
            case QuestGuidePhase.DoQuest:
                // In the furniture room there is nothing of the quest to point at; leaving the room resumes the guide.
                if (GameScene.Exists && GameScene.instance.UIManager?.sngManager?.IsShowing == true)
                {
                    break;
                }

                if (UserData.instance.GetUserQuestData(false).CheckQuestCount(questIndex))
                {
                    QuestManager.instance.GuideClearedQuest(questIndex);
                }
                else
                {
                    ActivateModule(info.questType, questIndex);
                }

                break;
            case QuestGuidePhase.ShowQuest:
                if (QuestManager.instance.questUI?.GetQuestIconTransform(questIndex) is { } anchor)
                {
                    SetHand(HandParent.None, Vector2.Zero, "Left", anchor);
                }

                break;
        }
    }

    /// <summary>Re-runs the guide when it is guiding a quest and <paramref name="type"/> is the module that ran last.</summary>
    public void CheckQuestGuide(QuestType type)
    {
        if (_guidePhase == QuestGuidePhase.DoQuest && _currentQuest > 0 && type == _currentRunningModule)
        {
            CheckQuestGuide(_currentQuest, QuestGuidePhase.DoQuest, true);
        }
    }

    public void OnCanvasChange() => CheckQuestGuide(_currentRunningModule);

    public void KillQuestGuide()
    {
        if (_guidePhase == QuestGuidePhase.DoQuest && _currentQuest > 0)
        {
            DeleteGuide();
        }
    }

    public void ResumeQuestGuide()
    {
        if (_guidePhase == QuestGuidePhase.DoQuest && _currentQuest > 0)
        {
            CheckQuestGuide(_currentRunningModule);
        }
    }

    public void DeleteGuide()
    {
        foreach (var hand in _activatedHands)
        {
            hand.Free();
        }

        _activatedHands.Clear();
    }

    public void ActivateModule(QuestType type, int questIndex)
    {
        if (_questGuideModules.TryGetValue(type, out var module))
        {
            _currentRunningModule = type;
            module.GuideQuest(questIndex);
        }
    }

    /// <summary>Places a hand that leads to another view or store zone; false when none is needed.</summary>
    public bool MoveCanvasGuide(canvasCondition canvas, storeCondition condition)
    {
        if (!GameScene.Exists)
        {
            return false;
        }

        var scene = GameScene.instance;
        if (scene.isBoutiqueScene())
        {
            return false;
        }

        switch (canvas)
        {
            case canvasCondition.Store when scene.isStoreScene():
                if (condition == storeCondition.None || scene.storeManager?.storeCondition == condition)
                {
                    return false;
                }

                var a = _screenScrollGuideAmount;
                var (start, end) = condition == storeCondition.Sale ? (new Vector2(0, a), new Vector2(0, -a)) : (new Vector2(0, -a), new Vector2(0, a));
                MoveHand(HandParent.BackEffect, start, end, "Slide", true);
                return true;
            case canvasCondition.Store:
                SetHandAt(HandParent.MiddleUI, "RightButton", "Right");
                return true;
            case canvasCondition.Merge when scene.isStoreScene():
                SetHandAt(HandParent.MiddleUI, "LeftButton", "Left");
                return true;
            default:
                return false;
        }
    }

    /// <summary>A hand at a tagged object; nothing when the tag finds none.</summary>
    public GuideHand? SetHandAt(HandParent parent, string tag, string trigger)
    {
        var target = Target(tag);
        return target is null ? null : SetHandAt(parent, target, trigger);
    }

    /// <summary>A hand at an object, on <paramref name="parent"/>.</summary>
    public GuideHand? SetHandAt(HandParent parent, GameObject target, string trigger)
    {
        if (TutorialTargets.ScreenCenter(target) is not { } pixel)
        {
            return null;
        }

        var hand = SetPixelHand(parent, pixel, trigger);
        if (hand is not null)
        {
            hand.target = target;
            if (parent == HandParent.InGame && target.Transform is not RectTransform)
            {
                var p = target.Transform.Position;
                var c = SceneRenderer.Of(target.App).MainCamera;
                hand.world = c?.ScreenToWorld(pixel) ?? new Vector2(p.X, p.Y);
            }
        }

        return hand;
    }

    /// <summary>Shows one hand: a child of <paramref name="customTr"/> for <see cref="HandParent.None"/>, else on the layer at the world position.</summary>
    public GuideHand? SetHand(HandParent parent, Vector2 position, string trigger, Transform? customTr)
    {
        if (parent == HandParent.None)
        {
            if (customTr is null || Take(parent) is not { } hand)
            {
                return null;
            }

            hand.Transform.SetParent(customTr, false);
            hand.Transform.LocalPosition = Vector3.Zero;
            Show(hand, trigger);
            hand.target = customTr.GameObject;
            return hand;
        }

        var camera = GameScene.Exists ? SceneRenderer.Of(GameScene.instance.App).MainCamera : null;
        var pixel = camera?.WorldToScreen(position) ?? position;
        var placed = SetPixelHand(parent, pixel, trigger);
        if (placed is not null && parent == HandParent.InGame)
        {
            placed.world = position;
        }

        return placed;
    }

    /// <summary>A hand tweened from <paramref name="start"/> to <paramref name="end"/> again and again on a layer.</summary>
    public GuideHand? MoveHand(HandParent parent, Vector2 start, Vector2 end, string trigger, bool isLocal)
    {
        if (Layer(parent) is not { } layer || Take(parent) is not { } hand)
        {
            return null;
        }

        hand.Transform.SetParent(layer, false);
        hand.Transform.LocalScale = Vector3.One;
        hand.GameObject.SetActive(true);
        hand.Play(trigger);
        Vector2 Local(Vector2 p) => isLocal ? p : LocalOf(layer, WorldPixel(p));
        hand.Loop(new Vector3(Local(start), 0), new Vector3(Local(end), 0));
        _activatedHands.Add(hand);
        return hand;
    }

    /// <summary>The world position of the tutorial manager's tagged object, or none.</summary>
    public Vector2? GetTargetObjectPos(string index) =>
        Target(index) is { } go ? new Vector2(go.Transform.Position.X, go.Transform.Position.Y) : null;

    public static GameObject? Target(string tag) => TutorialManager.Exists ? TutorialManager.instance.GetTargetObject(tag) : null;

    /// <summary>A drag hand from one object to another (trays and ovens of the kitchen).</summary>
    public GuideHand? DragHand(GameObject from, GameObject to)
    {
        if (TutorialTargets.ScreenCenter(from) is not { } a || TutorialTargets.ScreenCenter(to) is not { } b || Layer(HandParent.InGame) is not { } layer)
        {
            return null;
        }

        var hand = MoveHand(HandParent.InGame, LocalOf(layer, a), LocalOf(layer, b), "Drag", true);
        if (hand is not null)
        {
            hand.target = to;
        }

        return hand;
    }

    private GuideHand? SetPixelHand(HandParent parent, Vector2 pixel, string trigger)
    {
        if (Layer(parent) is not { } layer || Take(parent) is not { } hand)
        {
            return null;
        }

        hand.Transform.SetParent(layer, false);
        hand.Transform.LocalPosition = new Vector3(LocalOf(layer, pixel), 0);
        Show(hand, trigger);
        return hand;
    }

    private void Show(GuideHand hand, string trigger)
    {
        hand.GameObject.SetActive(true);
        hand.Transform.LocalScale = trigger.Contains("Right", StringComparison.Ordinal) ? new Vector3(-1, 1, 1) : Vector3.One;
        hand.Play(trigger);
        _activatedHands.Add(hand);
    }

    private RectTransform? Layer(HandParent parent) => (int)parent >= 0 && (int)parent < _handParents.Count ? _handParents[(int)parent] : null;

    private static Vector2 LocalOf(RectTransform layer, Vector2 pixel) => UiSystem.Of(layer.GameObject.App).PixelToLocal(layer, pixel);

    private static Vector2 WorldPixel(Vector2 world) =>
        GameScene.Exists && SceneRenderer.Of(GameScene.instance.App).MainCamera is { } c ? c.WorldToScreen(world) : world;

    private static GuideHand? Take(HandParent parent) =>
        ResourceManager.Exists
            ? ResourceManager.instance.GetObjectFromPool<GuideHand>(parent == HandParent.InGame ? poolKey.TutoHand_InGame : poolKey.TutoHand_UI, null)
            : null;
}
