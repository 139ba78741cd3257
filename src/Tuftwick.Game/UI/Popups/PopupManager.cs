using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>
/// Holds every popup of the play scene, keeps the open ones as a stack, runs the back key, ticks the rear popups and
/// shows the pending popups of the start of play when the last one closes.
/// </summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    private readonly List<PopupBase> popupList = [];
    private readonly Queue<Action> popupQueue = new();
    private readonly List<PopupRear> rearPopupList = [];
    private readonly HashSet<PopupBase> closing = [];
    private readonly List<PopupBase> catalogue = [];
    private bool blockHeld;

    /// <summary>Swallows all input while shown: during a closing motion and a theme preview.</summary>
    public GameObject? popupBlock;

    /// <summary>The toast; never on the stack.</summary>
    public Popup_PostMessage? popup_PostMessage;

    /// <summary>The wait overlay; never on the stack.</summary>
    public WaitOverlay? saveLoading;

    /// <summary>A scene object with no role in the rules: where the popups are made.</summary>
    public Transform? frontPopupContent;

    public bool isQueuePopup { get; private set; }

    public int offLineAmount { get; private set; } = -1;

    public int offLineAutoAmount { get; private set; } = -1;

    public bool isEventChecked { get; private set; }

    private bool isBoutiqueChecked;

    public bool IsBoutiqueChecked
    {
        get => isBoutiqueChecked;
        set => isBoutiqueChecked = value;
    }

    public bool ForceShowBoutiqueSet { get; set; }

    /// <summary>Fired once when the stack empties with nothing pending, then cleared.</summary>
    public Action? popupClearEvent;

    public IReadOnlyList<PopupBase> OpenPopups => popupList;

    /// <summary>The HUD, once the play scene has one.</summary>
    public UIManager? Hud => GameScene.Exists ? GameScene.instance.UIManager : null;

    /// <summary>Makes a popup of type <typeparamref name="T"/> under the popup layer, hidden, and keeps it in the catalogue.</summary>
    public T Create<T>(string name)
        where T : PopupBase, new()
    {
        var go = new GameObject(name, frontPopupContent ?? Transform, ui: true);
        var popup = go.AddComponent<T>();
        catalogue.Add(popup);
        return popup;
    }

    /// <summary>The popup of type <typeparamref name="T"/> made for this scene, or none.</summary>
    public T? Find<T>()
        where T : PopupBase => catalogue.OfType<T>().FirstOrDefault();

    public bool Contains(PopupBase popup) => popupList.Contains(popup);

    public void AddPopup(PopupBase popup)
    {
        popupList.Remove(popup);
        popupList.Add(popup);
        popup.Transform.SetAsLastSibling();
    }

    public void KillPopup(PopupBase popup)
    {
        if (!popupList.Remove(popup))
        {
            return;
        }

        if (popupList.Count > 0)
        {
            popupList[^1].OnTopPopup();
            return;
        }

        if (!ReferenceEquals(popup, popup_Offline) && offLineAmount >= 0 && offLineAutoAmount >= 0)
        {
            ShowPendingOffline();
            return;
        }

        if (!isEventChecked && !ReferenceEquals(popup, popup_SeasonSet))
        {
            ShowPopup_SeasonSet();
            return;
        }

        if (!isBoutiqueChecked && !ReferenceEquals(popup, popup_BoutiqueSet))
        {
            ShowPopup_BoutiqueSet();
            return;
        }

        var clear = popupClearEvent;
        popupClearEvent = null;
        clear?.Invoke();
    }

    public bool IsPopup() => popupList.Count > 0;

    public int popupCount() => popupList.Count;

    public void KillAllPopup()
    {
        foreach (var popup in popupList.ToList())
        {
            if (popupList.Contains(popup))
            {
                popup.ClosePopup();
            }
        }

        closing.Clear();
        blockHeld = false;
        RefreshBlock();
    }

    public void ShowPopup_Wait(bool active)
    {
        saveLoading?.SetShown(active);
    }

    /// <summary>Whether the wait overlay is up.</summary>
    public bool IsWaiting => saveLoading is { IsShown: true };

    public void AddPopupQueue(Action action)
    {
        popupQueue.Enqueue(action);
        if (!isQueuePopup)
        {
            StartPopupQueue();
        }
    }

    public void AddPopupQueueReady(Action action)
    {
        popupQueue.Enqueue(action);
        isQueuePopup = true;
    }

    public void StartPopupQueue()
    {
        if (popupQueue.Count == 0)
        {
            isQueuePopup = false;
            return;
        }

        isQueuePopup = true;
        popupQueue.Dequeue()();
    }

    public void EndPopupQueue() => isQueuePopup = false;

    public void OnInitialize()
    {
        foreach (var rear in new PopupRear?[] { rouletteManager, shopManager, popup_Boutique })
        {
            if (rear is not null && !rearPopupList.Contains(rear))
            {
                rearPopupList.Add(rear);
            }
        }

        foreach (var rear in rearPopupList)
        {
            rear.Initialize();
            GameScene.instance.OnResume += rear.OnReturnFromBackground;
        }

        if (popup_Construct is not null)
        {
            GameScene.instance.OnResume += popup_Construct.OnReturnFromBackground;
        }
    }

    public void UpdateRearPopups(float tick)
    {
        foreach (var rear in rearPopupList)
        {
            rear.RearUpdate(tick);
        }
    }

    public void OnPlayerLevelUpdated() => Tuftwick.Game.Features.Roulette.RouletteRules.Current.UpdateReddot();

    /// <summary>A popup's closing motion began: input is blocked until it ends.</summary>
    internal void BeginClosing(PopupBase popup)
    {
        closing.Add(popup);
        RefreshBlock();
    }

    internal void EndClosing(PopupBase popup)
    {
        closing.Remove(popup);
        RefreshBlock();
    }

    /// <summary>Holds the input blocker up (a theme preview) or lets it go.</summary>
    public void SetInputBlock(bool held)
    {
        blockHeld = held;
        RefreshBlock();
    }

    public bool IsInputBlocked => popupBlock is { ActiveSelf: true };

    private void RefreshBlock() => popupBlock?.SetActive(blockHeld || closing.Count > 0);

    internal void RestoreHudGoods()
    {
        var hud = Hud;
        hud?.MoveHUDTopGoodsToFront(goodsType.None, true);
        hud?.ChangeHUDTopGoods(goodsType.TICKET);
    }

    protected override void Update()
    {
        if (App.Input.GetKeyDown(Key.Escape))
        {
            OnBackKey();
        }
    }

    /// <summary>The back key (Escape).</summary>
    public void OnBackKey()
    {
        var scene = GameScene.Exists ? GameScene.instance : null;
        // A house video covers the game without the wait overlay; the back key must not act on the game beneath it.
        if (IsWaiting || scene is null || scene.isGameLoading || (TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial)
            || Tuftwick.Game.Platform.Local.HouseVideo.IsPlaying(App))
        {
            return;
        }

        if (scene.isPreview)
        {
            Hud?.ClosePreview();
            return;
        }

        if (popupList.Count == 0)
        {
            if (Hud?.IsFurnitureRoomShowing == true)
            {
                Hud.CloseFurnitureRoom();
            }
            else if (scene.isStoreScene())
            {
                ShowPopup_Exit();
            }
            else
            {
                scene.OnClickMove(canvasCondition.None);
            }

            return;
        }

        var top = popupList[^1];
        if (top.IsEscapeBlocked || (popup_Gacha is not null && ReferenceEquals(top, popup_Gacha)))
        {
            return;
        }

        top.OnClickClose();
    }

    protected override void OnDestroy()
    {
        if (GameScene.Exists && !GameScene.instance.isGameLoading)
        {
            foreach (var rear in rearPopupList)
            {
                GameScene.instance.OnResume -= rear.OnReturnFromBackground;
            }

            if (popup_Construct is not null)
            {
                GameScene.instance.OnResume -= popup_Construct.OnReturnFromBackground;
            }
        }

        base.OnDestroy();
    }
}
