using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Popups;

/// <summary>A list item that tells a tap from a long press (held past 0.3 s in 0.1-s steps), and drags after a long press.</summary>
public abstract class PopupDragItemBase : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private Action? _onClickCB;
    private Action? _onShortClickCB;
    private float _downTime;
    private float _timer;
    private bool _isDrag;
    private bool _isPointerDown;

    protected bool _isEnabled = true;

    public bool isDrag => _isDrag;

    public bool isPointerDown => _isPointerDown;

    public void SetOnClick(Action? cb) => _onClickCB = cb;

    public void SetShortClick(Action? cb) => _onShortClickCB = cb;

    /// <summary>Ends a press without a tap or a long press (the pointer went on to scroll the list instead).</summary>
    protected void CancelPress()
    {
        _isPointerDown = false;
        _downTime = 0;
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (_isEnabled)
        {
            _isPointerDown = true;
        }
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (!_isPointerDown)
        {
            return;
        }

        _downTime = 0;
        _isPointerDown = false;
        if (_isDrag)
        {
            _isDrag = false;
            DragEnd(e);
        }
        else if (!e.Cancelled)
        {
            _onShortClickCB?.Invoke();
        }
    }

    public virtual void OnDrag(PointerEventData e)
    {
    }

    /// <summary>The dragged item is let go (also when the pointer left the window: the event is then cancelled).</summary>
    protected virtual void DragEnd(PointerEventData e)
    {
    }

    protected override void Update()
    {
        if (!_isPointerDown)
        {
            return;
        }

        _timer += Time.DeltaTime;
        if (_timer >= 0.1f)
        {
            _downTime += 0.1f;
            _timer -= 0.1f;
        }

        if (_downTime > 0.3f)
        {
            _downTime = 0;
            _isDrag = true;
            _onClickCB?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        // Hidden mid-press (a closing list): the press ends without a tap, so nothing is dropped twice.
        _isPointerDown = false;
        _isDrag = false;
        _downTime = 0;
    }
}
