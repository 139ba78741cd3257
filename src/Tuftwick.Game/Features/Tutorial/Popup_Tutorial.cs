using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>
/// The overlay that performs one tutorial step at a time: a speaker with a line, a dim that frames what to tap or
/// drag, the hand, and waits on the game. Each step answers its completion once.
/// </summary>
public sealed partial class Popup_Tutorial : Component
{
    private TutorialManager? _tutorialManager;
    private bool isInit;
    private Tween? handTween;
    private Action? playCB;
    private Routine? actionRoutine;

    /// <summary>Bumped at every step and at hiding, so a late callback of an earlier step does nothing.</summary>
    private int stepToken;

    /// <summary>A touch step on a target with no click of its own: the tap goes through the hole and is seen here.</summary>
    private Action? holeTapCB;
    private bool pressedInHole;
    private Action? pendingEnd;

    /// <summary>A step held back until the announcement on top is answered.</summary>
    private Action? deferredStep;

    /// <summary>What the dim frames now, and where it was, so the frame follows a resize or a moving camera.</summary>
    private GameObject? framedTarget;
    private (Vector2 Min, Vector2 Max)? framedRect;
    private string? framedHand;

    /// <summary>How long after a step shows its skip button ignores taps.</summary>
    public const double SkipGuardSeconds = 0.3;

    /// <summary>How long the delivery step waits for the courier to reach the counter (its walk takes a few seconds).</summary>
    private const float CourierWaitSeconds = 20;

    private double stepShownAt;

    public bool isTimer;
    public float timer;
    public float remainTime;
    public Action? waitCB;

    /// <summary>The step being performed, for tests and the log.</summary>
    public TutorialItemInfo? CurrentStep { get; private set; }

    private TutorialManager Tutorials => _tutorialManager ??= TutorialManager.instance;

    /// <summary>Performs one step; <paramref name="clearCB"/> runs once when it is complete.</summary>
    public void ShowPopup_Tutorial(TutorialItemInfo itemInfo, Action clearCB)
    {
        if (!isInit)
        {
            isInit = true;
            _tutorialManager = TutorialManager.instance;
            skipButton!.OnClick.AddListener(() =>
            {
                // A second tap of a quick double tap lands on the next tutorial's first dialogue: it must not skip that one too.
                if (App.Time.RealtimeSinceStartup - stepShownAt >= SkipGuardSeconds)
                {
                    Tutorials.OnClick_SkipButton();
                }
            });
        }

        ResetStep();
        CurrentStep = itemInfo;
        if (AnnouncementOnTop())
        {
            // What the last step set off (a royal offer, a new bread's card, a prize's summary) is answered first:
            // a line or a frame over it would hide it and speak of what has not happened yet.
            GameObject.SetActive(true);
            deferredStep = () => ShowPopup_Tutorial(itemInfo, clearCB);
            return;
        }

        // The steps point at the bakery's own bars and floor, which the furniture room covers.
        if (Core.GameScene.Exists)
        {
            Core.GameScene.instance.UIManager?.CloseFurnitureRoom();
        }

        stepShownAt = App.Time.RealtimeSinceStartup;
        var token = stepToken;
        var answered = false;
        void Done()
        {
            // One answer per step, however many taps or callbacks arrive for it.
            if (answered || token != stepToken)
            {
                return;
            }

            answered = true;
            clearCB();
        }

        GameObject.SetActive(true);
        skipButton!.GameObject.SetActive(itemInfo.tutorialType == TutorialType.Dialogue);
        switch (itemInfo.tutorialType)
        {
            case TutorialType.Condition:
                Done();
                break;
            case TutorialType.Dialogue:
                ShowDialogue(itemInfo, Done);
                break;
            case TutorialType.Touch:
                ShowTouch(itemInfo, Done);
                break;
            case TutorialType.Drag:
                ShowDrag(itemInfo, Done);
                break;
            case TutorialType.Action:
                ShowAction(itemInfo, Done);
                break;
            case TutorialType.Auto:
                SetAutoTutorial(itemInfo.target_Index, itemInfo.target_Value, Done);
                break;
            case TutorialType.Wait:
                ShowWait(itemInfo, Done);
                break;
            default:
                // A step that nothing can complete would hold the tutorial gate up for good.
                PassOver(itemInfo, "its kind has no behaviour", Done);
                break;
        }
    }

    /// <summary>Hides the overlay and drops whatever the current step was waiting on.</summary>
    public void Hide()
    {
        ResetStep();
        CurrentStep = null;
        GameObject.SetActive(false);
    }

    /// <summary>Whether the top popup is one the game opened by itself to announce something, which the player answers.</summary>
    private static bool AnnouncementOnTop()
    {
        if (!PopupManager.Exists || PopupManager.instance.OpenPopups is not [.., var top])
        {
            return false;
        }

        var popups = PopupManager.instance;
        return top == popups.popup_UpgradeBread || top == popups.popup_NewBread || top == popups.popup_NewCharacter || top == popups.popup_TotalGet
            || top == popups.popup_NewBuff;
    }

    private void ResetStep()
    {
        deferredStep = null;
        stepToken++;
        StopCoroutine(actionRoutine);
        actionRoutine = null;
        playCB = null;
        holeTapCB = null;
        pendingEnd = null;
        pressedInHole = false;
        framedTarget = null;
        framedRect = null;
        framedHand = null;
        isTimer = false;
        waitCB = null;
        timer = 0;
        CloseTutoHand();
        squareDim?.Hide();
        backgroundDim?.GameObject.SetActive(false);
        underCharacter?.GameObject.SetActive(false);
        if (dragElement is not null)
        {
            for (var d = 0; d < 4; d++)
            {
                dragElement.KillDragCB(d);
            }

            dragElement.Enabled = false;
        }

        dinnerRollImage?.GameObject.SetActive(false);
        bagleImage?.GameObject.SetActive(false);
    }

    private void ShowDialogue(TutorialItemInfo step, Action done)
    {
        backgroundDim!.GameObject.SetActive(true);
        underCharacter!.GameObject.SetActive(true);
        var animal = Enum.TryParse<AnimalType>(step.target_Index, out var a) ? a : AnimalType.Bear;
        characterImage!.Sprite = ResourceManager.GetSpriteFromAtlas("CanvasUI", "Illust_" + animal + "01") ?? characterImage.Sprite;
        characterText!.Text = DialogueText(animal, step.target_Value);
        backgroundButton!.OnClick.RemoveAllListeners();
        backgroundButton.OnClick.AddListener(() =>
        {
            backgroundDim.GameObject.SetActive(false);
            underCharacter.GameObject.SetActive(false);
            done();
        });
    }

    /// <summary>A negative id is the speaker's own description; ids from 180001 are tutorial lines, others interface texts.</summary>
    private static string DialogueText(AnimalType animal, string value)
    {
        var id = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
        var tables = TableManager.instance;
        if (id < 0)
        {
            return tables._dataCharacter.GetInfo((int)animal)?.GetDesString() ?? "";
        }

        return id < 180001 ? tables._dataString.GetDes(id) : tables._dataTutorialString.GetDes(id);
    }

    /// <summary>
    /// Ends a step nothing could complete, and says so: a silently skipped step leaves the player without the
    /// guidance it was there for.
    /// </summary>
    private void PassOver(TutorialItemInfo step, string reason, Action done)
    {
        LogPassedOver(step, reason);
        done();
    }

    /// <summary>The one form of the line, which tests look for: "Tutorial n step i (...) passed over: reason."</summary>
    private void LogPassedOver(TutorialItemInfo? step, string reason) =>
        Log.Warning($"Tutorial {Tutorials.GetNowIndex()} step {step?.item} ({step?.tutorialType} {step?.target_Index} {step?.target_Value}) passed over: {reason}.");

    private void ShowTouch(TutorialItemInfo step, Action done)
    {
        if (Tutorials.GetTargetObject(step.target_Index) is not { } target)
        {
            PassOver(step, $"no target \"{step.target_Index}\"", done);
            return;
        }

        // A hidden target takes no tap, and the frame would show a hole over nothing.
        if (!target.ActiveInHierarchy)
        {
            PassOver(step, $"the target \"{step.target_Index}\" is hidden", done);
            return;
        }

        squareDim!.SetRectDim(target);
        void End()
        {
            CloseTutoHand();
            squareDim.Hide();
            done();
        }

        if (TutorialTargets.HasClick(target))
        {
            var ran = false;
            squareDim.OnSelfButton(() =>
            {
                if (ran)
                {
                    return;
                }

                ran = true;
                TutorialTargets.Click(target);
                End();
            });
        }
        else
        {
            // The tap goes through the hole to the target itself; the step ends the frame after, once it has arrived.
            holeTapCB = End;
        }

        if (TutorialTargets.ScreenCenter(target) is { } centre)
        {
            SetTouchTutoHand(centre, step.target_Value, false);
        }

        Follow(target, step.target_Value);
    }

    /// <summary>Keeps the frame (and a touch hand of this style, if any) on the target while it moves on the screen.</summary>
    private void Follow(GameObject target, string? hand)
    {
        framedTarget = target;
        framedRect = TutorialTargets.ScreenRect(target);
        framedHand = hand;
    }

    private void FollowTarget()
    {
        if (framedTarget is not { } target || !squareDim!.GameObject.ActiveSelf)
        {
            return;
        }

        var rect = TutorialTargets.ScreenRect(target);
        if (rect is not { } now || framedRect is not { } before
            || (Vector2.Distance(now.Min, before.Min) < 1 && Vector2.Distance(now.Max, before.Max) < 1))
        {
            return;
        }

        framedRect = now;
        squareDim.SetRectDim(target);
        if (framedHand is { } style && tutoHandRoot!.GameObject.ActiveSelf)
        {
            SetTouchTutoHand((now.Min + now.Max) / 2, style, HandFast);
        }
    }

    private void ShowDrag(TutorialItemInfo step, Action done)
    {
        if (Tutorials.GetTargetObject(step.target_Index) is not { } target)
        {
            PassOver(step, $"no target \"{step.target_Index}\"", done);
            return;
        }

        var direction = int.TryParse(step.target_Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) ? d : 3;
        var size = squareDim!.SetRectDim(target);
        var (min, max) = squareDim.HolePixels;
        dragElement!.Enabled = true;
        dragElement.SetDragCB(direction, max - min, () =>
        {
            CloseTutoHand();
            squareDim.Hide();
            dragElement.KillDragCB(direction);
            dragElement.Enabled = false;
            done();
        });
        SetDragTutoHand(size, (min + max) / 2, step.target_Value);
    }

    private void ShowWait(TutorialItemInfo step, Action done)
    {
        var target = Tutorials.GetTargetObject(step.target_Value);
        if (target is null && step.target_Value == "1")
        {
            target = Tutorials.GetTargetObject("UICanvas");
        }

        squareDim!.SetRectDim(target);
        squareDim.OnSelfButton(null);
        waitCB = () =>
        {
            squareDim.Hide();
            waitCB = null;
            isTimer = false;
            timer = 0;
            done();
        };
        remainTime = float.TryParse(step.target_Index, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 0;
        timer = 0;
        isTimer = true;
    }

    /// <summary>Arms the wait timer; its callback runs once the seconds have gone by in 0.1-s ticks.</summary>
    public void SetWaitCB(float time, Action callback)
    {
        remainTime = time;
        timer = 0;
        waitCB = callback;
        isTimer = true;
    }

    protected override void Update()
    {
        if (deferredStep is { } deferred)
        {
            if (!AnnouncementOnTop())
            {
                deferredStep = null;
                deferred();
            }

            return;
        }

        if (pendingEnd is { } end)
        {
            pendingEnd = null;
            end();
        }

        FollowTarget();
        if (holeTapCB is not null)
        {
            WatchHoleTap();
        }

        if (!isTimer)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (timer >= 0.1f)
        {
            timer = 0;
            remainTime -= 0.1f;
        }

        if (remainTime <= 1e-4f && waitCB is { } cb)
        {
            cb();
        }
    }

    private void WatchHoleTap()
    {
        var input = App.Input;
        if (input.GetPointerDown())
        {
            pressedInHole = squareDim!.HoleContains(input.PointerPosition);
        }

        if (pressedInHole && !input.IsPointerHeld)
        {
            pressedInHole = false;
            if (squareDim!.HoleContains(input.PointerPosition))
            {
                pendingEnd = holeTapCB;
                holeTapCB = null;
            }
        }
    }

    /// <summary>Pixel point of the screen as a position on the overlay, from its bottom-left corner.</summary>
    private Vector2 ToOverlay(Vector2 pixel)
    {
        var local = UiSystem.Of(App).PixelToLocal(RectTransform, pixel);
        return local - RectTransform.Rect.Min;
    }

    /// <summary>The hand taps at a window point: style "0" points down at it, any other from the side.</summary>
    public void SetTouchTutoHand(Vector2 pixel, string type, bool fast)
    {
        var picture = ShowHand(ToOverlay(pixel));
        var screen = App.Screen;
        var viewport = new Vector2(pixel.X / Math.Max(1, screen.Width), 1 - (pixel.Y / Math.Max(1, screen.Height)));
        if (type == "0")
        {
            HandName = "Down";
            picture.LocalScale = viewport.Y > 0.2f ? new Vector3(1, -1, 1) : Vector3.One;
        }
        else
        {
            HandName = "Left";
            picture.LocalScale = viewport.X >= 0.5f ? new Vector3(-1, 1, 1) : Vector3.One;
        }

        HandFast = fast;
        var lift = HandName == "Down" ? (picture.LocalScale.Y < 0 ? 26f : -26f) : (picture.LocalScale.X < 0 ? 26f : -26f);
        var bob = HandName == "Down" ? new Vector3(0, lift, 0) : new Vector3(lift, 0, 0);
        handTween = picture.LocalMoveTo(bob, fast ? 0.3f : 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The hand swipes across a target of <paramref name="size"/> (canvas units) centred on a window point.</summary>
    public void SetDragTutoHand(Vector2 size, Vector2 pixel, string type)
    {
        var c = ToOverlay(pixel);
        var dx = 0.3f * size.X;
        var dy = 0.3f * size.Y;
        var (from, to) = type switch
        {
            "0" => (new Vector2(c.X, c.Y - dy), new Vector2(c.X, c.Y + dy)),
            "1" => (new Vector2(c.X - dx, c.Y), new Vector2(c.X + dx, c.Y)),
            "2" => (new Vector2(c.X, c.Y + dy), new Vector2(c.X, c.Y - dy)),
            _ => (new Vector2(c.X + dx, c.Y), new Vector2(c.X - dx, c.Y)),
        };
        var picture = ShowHand(from);
        picture.LocalScale = type == "1" ? new Vector3(-1, -1, 1) : new Vector3(1, -1, 1);
        LoopMove(picture, from, to);
    }

    /// <summary>The hand drags from one object to another, again and again.</summary>
    public void SetDragTutoHand(GameObject target1, GameObject target2)
    {
        if (TutorialTargets.ScreenCenter(target1) is not { } a || TutorialTargets.ScreenCenter(target2) is not { } b)
        {
            return;
        }

        var from = ToOverlay(a);
        var picture = ShowHand(from);
        picture.LocalScale = new Vector3(1, -1, 1);
        LoopMove(picture, from, ToOverlay(b));
    }

    /// <summary>Shows the hand standing at a point of the overlay; answers the picture to animate.</summary>
    private Transform ShowHand(Vector2 at)
    {
        KillHand();
        var root = tutoHandRoot!;
        root.GameObject.SetActive(true);
        root.SetAsLastSibling();
        root.AnchoredPosition = at;
        var picture = tutoHand!.Transform;
        picture.LocalPosition = Vector3.Zero;
        return picture;
    }

    private void LoopMove(Transform picture, Vector2 from, Vector2 to)
    {
        HandName = "Drag";
        HandFrom = from;
        HandTo = to;
        handTween = picture.LocalMoveTo(new Vector3(to - from, 0), 2f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>The hand's animation now: "Down", "Left", "Drag", or empty when hidden.</summary>
    public string HandName { get; private set; } = "";

    private bool HandFast { get; set; }

    /// <summary>Where a dragging hand starts and ends, on the overlay.</summary>
    public Vector2 HandFrom { get; private set; }

    public Vector2 HandTo { get; private set; }

    public void CloseTutoHand()
    {
        KillHand();
        HandName = "";
        tutoHandRoot?.GameObject.SetActive(false);
    }

    private void KillHand()
    {
        if (handTween is { } t)
        {
            t.Kill();
        }

        handTween = null;
        tutoHand?.Transform.KillTweens();
        if (tutoHand is not null)
        {
            tutoHand.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The hand moves to the first litter still showing, or hides when none is left.</summary>
    public void Tuto_SetTutoHandToTrash()
    {
        var trash = GameScene.Exists ? GameScene.instance.storeManager?.promotionManager?.GetRemainTrash() : null;
        if (trash is null || TutorialTargets.ScreenCenter(trash.GameObject) is not { } p)
        {
            CloseTutoHand();
            return;
        }

        SetTouchTutoHand(p, "1", false);
    }
}
