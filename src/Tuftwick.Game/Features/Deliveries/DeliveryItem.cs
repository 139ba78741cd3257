/*
 * Lets the player drag a bread from the order sheet's tray or tap a gift box open. One of the two
 * Initialize overloads sets the item up, and a null _breadInfo is what marks a gift box from then
 * on. A press starts the drag, moves follow the pointer, and the release looks at what lies under
 * it to give the item, leave it on the tray or send it back. OnGiveSuccess and OnGiveFail are for
 * the receiver of the item to call.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>One thing on the order sheet's tray: a bread to drag onto the order, or a gift box to tap open.</summary>
public sealed class DeliveryItem : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>
    /// Kept between releases so that each drop can reuse the same list.
    /// </summary>
    private readonly List<UiHit> hits = [];
    public Image? _itemImage;
    public GameObject? _royalEffect;
    public Vector2 _itemMaxSize = new(120, 120);
    private Popup_Delivery? _delivery;
    private BreadInfo? _breadInfo;
    private bool _isRoyal;
    private bool _isDrag;
    private Vector2 _dragStartPos;

    public BreadInfo? GetBreadInfo() => _breadInfo;

    public bool GetIsRoyal() => _isRoyal;

    public void Initialize(Popup_Delivery delivery, BreadInfo breadInfo, bool isRoyal, Vector2 initPosition)
    {
        _delivery = delivery;
        _breadInfo = breadInfo;
        _isRoyal = isRoyal;
        Show(ResourceManager.GetSprite(breadInfo.GetBigImg()), initPosition);
    }

    public void Initialize(Popup_Delivery delivery, Vector2 initPosition)
    {
        _delivery = delivery;
        // Clears what an earlier bread may have left, or the box would be dragged instead of
        // opened.
        _breadInfo = null;
        _isRoyal = false;
        Show(ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Delivery_TresureBox"), initPosition);
    }

    /// <summary>The picture at its native size, scaled down to fit the maximum width and then the maximum height.</summary>
    public static Vector2 FitSize(Vector2 native, Vector2 max)
    {
        // Both steps keep the proportions and only shrink. With a maximum of 120 by 120, 240 by
        // 300 becomes 120 by 150, then 96 by 120, while 80 by 60 stays as it is.
        var size = native;
        if (size.X > max.X)
        {
            size *= max.X / size.X;
        }

        if (size.Y > max.Y)
        {
            size *= max.Y / size.Y;
        }

        return size;
    }

    private void Show(Sprite? sprite, Vector2 position)
    {
        // Ends a drag left over from the item's previous use.
        _isDrag = false;
        if (_itemImage is not null)
        {
            _itemImage.Sprite = sprite;
            // Without a sprite the item takes the full maximum size.
            var native = sprite is null ? _itemMaxSize : new Vector2(sprite.Width, sprite.Height);
            RectTransform.SizeDelta = FitSize(native, _itemMaxSize);
        }

        RectTransform.AnchoredPosition = position;
        _royalEffect?.SetActive(_isRoyal);
        GameObject.SetActive(true);
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (_delivery is null)
        {
            return;
        }

        if (_breadInfo is null)
        {
            // Hidden before the goods are handed out, so the same box can't be tapped twice.
            // _isDrag stays false, so the release that follows is ignored.
            GameObject.SetActive(false);
            DeliveryManager.Current?.ReceiveGoods(new Vector2(Transform.Position.X, Transform.Position.Y));
            return;
        }

        _isDrag = true;
        _dragStartPos = RectTransform.AnchoredPosition;
        // Brings the dragged bread in front of the other items.
        Transform.SetAsLastSibling();
    }

    public void OnDrag(PointerEventData e)
    {
        if (_isDrag && Transform.Parent is RectTransform parent)
        {
            RectTransform.AnchoredPosition = e.LocalPosition(parent);
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!_isDrag || _delivery is null)
        {
            return;
        }

        _isDrag = false;
        if (e.Cancelled)
        {
            OnDragFail();
            return;
        }

        e.Ui.RaycastAll(e.Position, hits);
        // Searches all hits, because the dragged item itself lies under the pointer and can cover
        // the target. The order is tested first; a drop on the tray calls nothing, so the bread
        // stays where it was let go.
        if (hits.Any(h => _delivery.IsDeliveryTarget(h.GameObject)))
        {
            _delivery.GiveDeliveryItem(this);
        }
        else if (!hits.Any(h => _delivery.IsTrayTarget(h.GameObject)))
        {
            OnDragFail();
        }
    }

    /// <summary>Slides onto the order row in 0.2 s and vanishes there.</summary>
    public void OnGiveSuccess(Vector3 target)
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        // Hidden only once the slide is complete, so the movement can be seen.
        Transform.MoveTo(target with { Z = 0 }, 0.2f).OnComplete(() => GameObject.SetActive(false));
    }

    public void OnGiveFail() => GameObject.SetActive(false);

    public void OnDragFail() => RectTransform.AnchoredPosition = _dragStartPos;
}
