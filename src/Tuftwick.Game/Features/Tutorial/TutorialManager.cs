using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>The tutorial's scene singleton: runs the tutorial rules against the popup stack, the tutorial popup and the HUD.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>, ITutorialState, ITutorialStage
{
    /// <summary>The tagged objects that steps point at.</summary>
    public List<objectTagData> _objectTagDatas = TutorialTags.All();

    /// <summary>The overlay that performs the steps; set when the play scene is built.</summary>
    public Popup_Tutorial? popup_Tutorial;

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
            ?? entry.find?.Invoke()
            ?? App.Scenes.FindObjectsOfType<Component>(true).Select(c => c.GameObject).FirstOrDefault(g => g.CompareTag(tag));
    }

    void ITutorialStage.WhenPopupsClear(Action action) => PopupManager.instance.popupClearEvent += action;

    void ITutorialStage.ShowStep(TutorialItemInfo step, Action done)
    {
        if (popup_Tutorial is null)
        {
            // No overlay (a scene without screens): nothing could perform the step, so it does not hold the game.
            done();
            return;
        }

        popup_Tutorial.ShowPopup_Tutorial(step, done);
    }

    void ITutorialStage.HidePopup() => popup_Tutorial?.Hide();

    void ITutorialStage.DeleteGuide()
    {
        if (QuestManager.Exists)
        {
            QuestManager.instance.questGuideHandler.DeleteGuide();
        }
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

        if (PopupManager.Exists)
        {
            PopupManager.instance.popup_Delivery?.Tuto_BlockCloseButton(false);
        }

        popup_Tutorial?.CloseTutoHand();
    }

    void ITutorialStage.OnTrashCleaned() => popup_Tutorial?.Tuto_SetTutoHandToTrash();
}
