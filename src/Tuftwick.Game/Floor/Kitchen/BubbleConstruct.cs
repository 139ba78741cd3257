/*
 * Shows a slot's construction progress as a bubble and passes clicks on it back to that slot.
 * SetBubble binds the slot, places the bubble and resets its parts; SetBubbleState then picks the
 * icon or the completion effect, and SetBubbleText rewrites the countdown. Nothing here polls the
 * slot, so the bubble shows what the last calls gave it.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The bubble over a slot under construction: a hammer and the time left, then a check mark to confirm.</summary>
public sealed class BubbleConstruct : Component, IPointerClickHandler
{
    public Label? _remainTextText;
    public Image? _bubbleIcon;
    public GameObject? _bubbleObject;
    public GameObject? _constructCompleteEffect;
    public Action? _clickEvent;

    public ConstructState State { get; private set; } = ConstructState.None;

    protected override void Awake() => _constructCompleteEffect?.SetActive(false);

    public void OnPointerClick(PointerEventData e) => _clickEvent?.Invoke();

    public void SetBubble(IConstructableSlot slot)
    {
        // BubblePos is a world position, but the anchored position is relative to the parent, so
        // it is converted first; without a parent it is used as it stands.
        var local = Transform.Parent is { } parent ? parent.InverseTransformPoint(slot.BubblePos) : slot.BubblePos;
        SetBubble(slot, local);
    }

    /// <summary>As <see cref="SetBubble(IConstructableSlot)"/>, at a point of the bubble's parent (before a layout pass has placed the slot).</summary>
    public void SetBubble(IConstructableSlot slot, System.Numerics.Vector2 local)
    {
        // Assigned, not added, so a bubble bound to another slot stops clicking the former one.
        _clickEvent = slot.OnSlotClicked;
        GameObject.RectTransform.AnchoredPosition = local;
        _constructCompleteEffect?.SetActive(false);
        _bubbleObject?.SetActive(true);
        _remainTextText?.GameObject.SetActive(true);
    }

    public void SetBubbleState(ConstructState state)
    {
        State = state;
        switch (state)
        {
            case ConstructState.Constructing:
                SetIcon("UI_Construction");
                _remainTextText?.GameObject.SetActive(true);
                break;
            case ConstructState.Construct_Complete:
                SetIcon("Icon_Check");
                _remainTextText?.GameObject.SetActive(false);
                break;
            // Hides the bubble object, which the other states do not show again; only SetBubble
            // does.
            case ConstructState.Construct_Confirmed:
                _constructCompleteEffect?.SetActive(true);
                _bubbleObject?.SetActive(false);
                break;
        }
    }

    public void SetBubbleText(double remain)
    {
        if (_remainTextText is null)
        {
            return;
        }

        // Drops the fraction and adds one, so 0.4 seconds left reads as 1 rather than 0; 3599.5
        // becomes 3600 and already takes the symbol format.
        var t = (int)remain + 1;
        _remainTextText.Text = t < 3600 ? GameUtil.ConvertRemainTime(t, false, false, false) : GameUtil.ConvertTimeToSymbol(t, true, false, true, false);
    }

    private void SetIcon(string name)
    {
        if (_bubbleIcon is not null)
        {
            _bubbleIcon.Sprite = ResourceManager.GetSpriteFromAtlas("CanvasUI", name);
        }
    }
}
