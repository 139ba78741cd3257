using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The dough on one tray: shown, dragged, dropped, popped and merged with a bounce.</summary>
public sealed class MergeDough : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    public Image? touchArea;
    public Image? sprite;
    public int order;
    public BreadInfo? breadDoughInfo;
    public bool isPointerDown;
    public Vector2 tempPosition;
    public MergeManager? owner;

    /// <summary>Canvas units from which two merging doughs slide together.</summary>
    public float mergeDistance = 46;
    public float enlargeScale = 1.25f;
    public float enlargeDuration = 0.09f;
    public float mergeDuration = 0.16f;
    public Ease mergeEase = Ease.OutQuad;
    public Ease emphasizeEase = Ease.InOutQuad;

    public readonly List<UiHit> results = [];
    public MergeDough? _mergingTarget;

    // The merge step still owed when the slide is cut short; run once, by whichever comes first.
    private Action? pendingMerge;
    private bool available;

    public bool _isAvailable
    {
        get => available;
        set
        {
            available = value;
            if (touchArea is not null)
            {
                touchArea.RaycastTarget = value;
            }

            if (sprite is not null)
            {
                sprite.Enabled = value;
            }
        }
    }

    public RectTransform Rect => GameObject.RectTransform;

    /// <summary>Where the dough rests on its tray, in the dough layer's units.</summary>
    public Vector2 HomePosition { get; set; }

    public bool IsMerging => pendingMerge is not null;

    public void SetDoughInfo(int breadIndex, bool isNew)
    {
        _isAvailable = true;
        breadDoughInfo = TableManager.instance._dataBread.GetInfo(breadIndex);
        UserData.instance.stageData.SetTrayCondition(order, breadIndex);
        ShowDough();
        if (isNew)
        {
            ShowAction();
        }
    }

    public void Clear()
    {
        breadDoughInfo = null;
        _isAvailable = false;
    }

    public void ShowDough()
    {
        if (breadDoughInfo is null)
        {
            _isAvailable = false;
            return;
        }

        if (sprite is not null)
        {
            // Dough art is drawn at 128, wider than a tray's bed: it keeps the fixed size of its layout.
            sprite.Sprite = ResourceManager.GetSprite(breadDoughInfo.GetImg(true));
            sprite.PreserveAspect = true;
        }

        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>The tray this dough belongs to, among <paramref name="trays"/>.</summary>
    public MergeTray? TrayOf(List<MergeTray> trays) => order >= 0 && order < trays.Count ? trays[order] : null;

    public int GetDoughIndex() => breadDoughInfo?.index ?? -1;

    /// <summary>The pop of a new dough: a puff of flour and a swell there and back.</summary>
    public void ShowAction()
    {
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector3.One;
        ShowPuff();
        Transform.ScaleTo(1.5f, 0.2f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>A puff of flour where the dough is now.</summary>
    public void ShowPuff()
    {
        if (EffectManager.Exists)
        {
            var puff = EffectManager.instance.GetMergeEffect();
            puff.InitEffect(Transform);
            puff.ShowEffect();
        }
    }

    public void ReturnHome()
    {
        Rect.AnchoredPosition = HomePosition;
        Transform.LocalScale = Vector3.One;
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (!_isAvailable || owner is null)
        {
            return;
        }

        owner.StopShowMergeableTray();
        if (ActionDirectComplete())
        {
            return;
        }

        if (!_isAvailable)
        {
            return;
        }

        isPointerDown = true;
        tempPosition = Rect.AnchoredPosition;
        Transform.SetAsLastSibling();
    }

    public void OnDrag(PointerEventData e)
    {
        if (isPointerDown && Transform.Parent is RectTransform layer)
        {
            Rect.AnchoredPosition = e.LocalPosition(layer);
        }
    }

    public void OnPointerUp(PointerEventData e) => Drop(e);

    public void OnEndDrag(PointerEventData e) => Drop(e);

    /// <summary>A drag in progress is given up (resume, rebuild): the dough goes back, nothing moves.</summary>
    public void CancelDrag()
    {
        if (isPointerDown)
        {
            isPointerDown = false;
        }

        if (!IsMerging)
        {
            ReturnHome();
        }
    }

    private void Drop(PointerEventData e)
    {
        if (!isPointerDown || owner is null)
        {
            return;
        }

        isPointerDown = false;
        owner.ShowMergeableTray();
        if (e.Cancelled)
        {
            ReturnHome();
            return;
        }

        results.Clear();
        e.Ui.RaycastAll(e.Position, results);
        if (!owner.OnDoughDropped(this, results))
        {
            ReturnHome();
        }
    }

    /// <summary>Finishes at once a merge slide of this dough or its partner; true when one was running.</summary>
    public bool ActionDirectComplete()
    {
        var ran = false;
        if (_mergingTarget is { } other)
        {
            _mergingTarget = null;
            ran |= other.FinishMerge();
        }

        ran |= FinishMerge();
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector3.One;
        return ran;
    }

    private bool FinishMerge()
    {
        _mergingTarget = null;
        var step = pendingMerge;
        pendingMerge = null;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        ReturnHome();
        step?.Invoke();
        return step is not null;
    }

    /// <summary>Forgets a merge under way without its result; the dough stops where it is.</summary>
    public void DropMerge()
    {
        if (pendingMerge is null)
        {
            return;
        }

        pendingMerge = null;
        _mergingTarget = null;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Slides to <paramref name="position"/> from one side, swells there and back, then runs <paramref name="onComplete"/>.</summary>
    public void MergeAction(Action? onComplete, MergeDough target, Vector2 position, bool isMain)
    {
        Transform.KillTweens(complete: true);
        _mergingTarget = target;
        pendingMerge = onComplete ?? (() => { });
        Transform.SetAsLastSibling();
        var start = position + new Vector2(isMain ? -mergeDistance : mergeDistance, 0);
        Rect.AnchoredPosition = start;
        Transform.LocalMoveXTo(position.X, mergeDuration).SetEase(mergeEase).OnComplete(() =>
            Transform.ScaleTo(enlargeScale, enlargeDuration).SetLoops(2, LoopType.Yoyo).OnComplete(() => FinishMerge()));
    }

    /// <summary>
    /// The idle hint: a slow endless swell. It swells to 1.15, not to the new dough's 1.5: held for good at 1.5, a
    /// dough covers half of each neighbour on our trays, and the pair it points out no longer reads as two doughs.
    /// </summary>
    public void EmphasizeAction()
    {
        Transform.SetAsLastSibling();
        Transform.ScaleTo(1.5f, 1f).SetEase(emphasizeEase).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopEmphasize()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }
}
