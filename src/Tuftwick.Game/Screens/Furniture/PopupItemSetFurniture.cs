using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>A piece placed in the room: picked up by a long press, dragged while it is the selected one, set down with a bounce.</summary>
public sealed class PopupItemSetFurniture : PopupDragItemBase
{
    public int index;
    public GameObject? area;
    private Tween? _sequence;

    /// <summary>The room it stands in; a drag moves only the room's selected piece.</summary>
    public SNGManager? room;

    public bool IsMirrored => Transform.LocalScale.X <= 0;

    private float Sign => Transform.LocalScale.X > 0 ? 1 : -1;

    public void SetData(int index)
    {
        this.index = index;
        area = Transform.Find(RoomPieces.AreaName)?.GameObject;
        area?.SetActive(false);
    }

    public void ShowArea()
    {
        KillTween();
        area?.SetActive(true);
    }

    public void KillArea()
    {
        ActivateTween();
        area?.SetActive(false);
    }

    /// <summary>Finishes the running set-down at once, keeping the mirror.</summary>
    public void KillTween()
    {
        _sequence?.Kill(complete: true);
        _sequence = null;
        Transform.LocalScale = new Vector3(Sign, 1, 1);
    }

    /// <summary>The set-down: dropped from 50 units above, squashed, stretched and back, 0.7 s in all.</summary>
    public void ActivateTween()
    {
        _sequence?.Kill(complete: true);
        var s = Sign;
        var rt = RectTransform;
        var y = rt.AnchoredPosition.Y;
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y + 50);
        _sequence = Tweens.Sequence()
            .Append(Tweens.To(() => rt.AnchoredPosition.Y, v => rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, v), y, 0.3f).SetEase(Ease.Linear))
            .Join(Transform.ScaleTo(new Vector3(1.05f * s, 0.95f, 1), 0.3f).SetEase(Ease.Linear))
            .Append(Transform.ScaleTo(new Vector3(0.95f * s, 1.05f, 1), 0.2f).SetEase(Ease.Linear))
            .Append(Transform.ScaleTo(new Vector3(s, 1, 1), 0.2f).SetEase(Ease.Linear))
            .SetId(this);
    }

    public override void OnDrag(PointerEventData e)
    {
        if (room?.recentSetFurniture != this || !isPointerDown || Transform.Parent is not RectTransform parent)
        {
            return;
        }

        RectTransform.AnchoredPosition = RoomPieces.Reach(e.LocalPosition(parent));
    }

    protected override void OnDestroy()
    {
        _sequence?.Kill(complete: false);
        base.OnDestroy();
    }
}
