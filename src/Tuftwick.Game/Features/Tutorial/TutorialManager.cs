using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>The tutorial's scene singleton: runs the tutorial rules against the popup stack, the tutorial popup and the HUD.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>, ITutorialState, ITutorialStage
{
    /// <summary>The tagged objects that steps point at.</summary>
    public List<objectTagData> _objectTagDatas = [];

    private static TutorialRunner Runner => TutorialRunner.Current;

    /// <summary>The tutorial gate: saves dropped, back key ignored, timers still, ads granted at once.</summary>
    public bool isPlayingTutorial => Runner.IsPlayingTutorial;

    bool ITutorialState.IsPlayingTutorial => isPlayingTutorial;

    /// <summary>Always false: the cleared tutorials alone decide what is open.</summary>
    public bool SkipTutorial => Runner.SkipTutorial;

    public int promotionCount
    {
        get => Runner.PromotionCount;
        set => Runner.PromotionCount = value;
    }

    public int trashCount
    {
        get => Runner.TrashCount;
        set => Runner.TrashCount = value;
    }

    public int payCount
    {
        get => Runner.PayCount;
        set => Runner.PayCount = value;
    }

    bool ITutorialStage.IsPopupOpen => PopupManager.Exists && PopupManager.instance.IsPopup();

    private static UI.Hud.UIManager? Hud => GameScene.Exists ? GameScene.instance.UIManager : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Features.ProgressionServices.Register();
        Runner.Stage = this;
        App.Services.Set<ITutorialState>(Runner);
    }

    public void SetNextTutorial() => Runner.SetNextTutorial();

    public void RunTutorialSequence() => Runner.RunTutorialSequence();

    public void ClearTutorial() => Runner.ClearTutorial();

    public void OnClick_SkipButton() => Runner.OnClick_SkipButton();

    public void AddPromotion() => Runner.AddPromotion();

    public void AddTrash() => Runner.AddTrash();

    public void AddPay() => Runner.AddPay();

    public int GetNowIndex() => Runner.NowIndex;

    /// <summary>The object of the first entry with this tag, else the scene object carrying the tag; none without an entry.</summary>
    public GameObject? GetTargetObject(string tag)
    {
        if (_objectTagDatas.Find(d => d.targetTag == tag) is not { } entry)
        {
            return null;
        }

        return entry.targetObject
            ?? App.Scenes.FindObjectsOfType<Component>(true).Select(c => c.GameObject).FirstOrDefault(g => g.CompareTag(tag));
    }

    void ITutorialStage.WhenPopupsClear(Action action) => PopupManager.instance.popupClearEvent += action;

    void ITutorialStage.ShowStep(TutorialItemInfo step, Action done)
    {
        // TODO(#8): the tutorial popup performs the step (Popup_Tutorial.ShowPopup_Tutorial); until it exists a step
        // completes at once, so no tutorial waits on a step that nothing performs.
        done();
    }

    void ITutorialStage.HidePopup()
    {
        // TODO(#8): hide the tutorial popup.
    }

    void ITutorialStage.DeleteGuide()
    {
        // TODO(#8): QuestGuideHandler.DeleteGuide, once the quest guide exists.
    }

    void ITutorialStage.InitConditionButtons() => Hud?.InitConditionButtons();

    void ITutorialStage.ReleaseBlocks()
    {
        if (GameScene.Exists)
        {
            GameScene.instance.Tuto_SetNPCisTuto(false);
        }

        Hud?.Tuto_BlockHudBottomLv2(true);
        if (GameScene.Exists)
        {
            var scene = GameScene.instance;
            scene.mergeManager?.Tuto_BlockAddButtons(true);
            scene.mergeManager?.Tuto_BlockOvens(true);
            if (scene.storeManager?._fieldCameraControl is { } camera)
            {
                camera.Enabled = true;
            }
        }

        // TODO(#8): the delivery popup's close button (Tuto_BlockCloseButton(false)) and the tutorial popup's hand.
    }

    void ITutorialStage.OnTrashCleaned()
    {
        // TODO(#8): Popup_Tutorial.Tuto_SetTutoHandToTrash moves the hand to the next litter.
    }
}
