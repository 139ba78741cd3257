/*
 * Builds the bubble that shows how a delivery stands and switches its parts as that changes. The
 * box icon and the count are children of the bubble, while the countdown is a sibling under the
 * same parent, so it can show while the bubble is hidden. ChangeBubbleState decides which parts
 * are active and whether a tap counts; the text methods only write their label and leave its
 * visibility alone. DeliveryNPC builds the bubble, moves it and the countdown, and supplies the
 * click action.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Counter;

/// <summary>The bubble over the delivery character: the new order's box, the completed kinds, or the time to the next order.</summary>
public sealed class BubbleDelivery : ClickableObject
{
    public SpriteRenderer? bubble;
    public SpriteRenderer? _issueObj;
    public WorldLabel? _amountText;
    public WorldLabel? _coolTimeText;
    /// <summary>
    /// Null until the first change, so the first state asked for is applied whichever it is.
    /// </summary>
    public DeliveryBubbleState? _currentState;

    /// <summary>Whether a tap on the bubble opens the order sheet.</summary>
    public bool Interactable { get; private set; }

    public static BubbleDelivery Build(Transform parent, int order)
    {
        var go = new GameObject("BubbleDelivery", parent);
        var b = go.AddComponent<BubbleDelivery>();
        b.bubble = go.AddComponent<SpriteRenderer>();
        b.bubble.Sprite = Sprites.Get("CanvasUI", "UI_Bubble_Bread");
        b.bubble.SortingOrder = order;
        go.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        var issue = new GameObject("Issue", go.Transform);
        issue.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        issue.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        b._issueObj = issue.AddComponent<SpriteRenderer>();
        b._issueObj.Sprite = Sprites.Get("CanvasUI", "UI_Delivery_TresureBox");
        // One sorting order above the bubble, as the count is too, so that the background does not
        // cover them.
        b._issueObj.SortingOrder = order + 1;
        var amount = new GameObject("Amount", go.Transform);
        amount.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        b._amountText = amount.AddComponent<WorldLabel>();
        b._amountText.Size = 30;
        b._amountText.SortingOrder = order + 1;
        var time = new GameObject("CoolTime", parent);
        b._coolTimeText = time.AddComponent<WorldLabel>();
        b._coolTimeText.Size = 26;
        b._coolTimeText.SortingOrder = order;
        // The tap area is 0.9 wide and reaches from 0.35 below the bubble's position to 0.55 above
        // it (-0.35 + 0.9).
        b.hitHalfWidth = 0.45f;
        b.hitHeight = 0.9f;
        b.hitBottom = -0.35f;
        go.SetActive(false);
        time.SetActive(false);
        return b;
    }

    /// <summary>Applies a state; one already shown is left alone.</summary>
    public void ChangeBubbleState(DeliveryBubbleState state)
    {
        if (_currentState == state)
        {
            return;
        }

        _currentState = state;
        switch (state)
        {
            case DeliveryBubbleState.Disabled:
                GameObject.SetActive(false);
                _coolTimeText?.GameObject.SetActive(false);
                break;
            case DeliveryBubbleState.NewDelivery or DeliveryBubbleState.DeliveryFail:
                Show(issue: true);
                break;
            case DeliveryBubbleState.DeliveryRunning:
                Show(issue: false);
                break;
            // Deactivating the bubble hides its children as well, so the count switched on here
            // stays unseen and the countdown shows alone.
            case DeliveryBubbleState.WaitDelivery:
                GameObject.SetActive(false);
                _issueObj?.GameObject.SetActive(false);
                _amountText?.GameObject.SetActive(true);
                Interactable = false;
                _coolTimeText?.GameObject.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Shared by the states with a visible bubble: the box and the count exclude each other, and
    /// the countdown gives way to both.
    /// </summary>
    private void Show(bool issue)
    {
        GameObject.SetActive(true);
        _issueObj?.GameObject.SetActive(issue);
        _amountText?.GameObject.SetActive(!issue);
        Interactable = true;
        _coolTimeText?.GameObject.SetActive(false);
    }

    /// <summary>The bubble's world position, where a delivery's goods fly from.</summary>
    public Vector2 GetPosition() => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>
    /// Two of five done reads "2/5"; the text can be set in advance, as it appears only once the
    /// state shows the count.
    /// </summary>
    public void UpdateFinishAmount(int done, int total)
    {
        if (_amountText is not null)
        {
            _amountText.Text = $"{done}/{total}";
        }
    }

    public void UpdateRemainTime(int seconds)
    {
        if (_coolTimeText is not null)
        {
            _coolTimeText.Text = GameUtil.ConvertRemainTime(seconds, false, false, false);
        }
    }

    /// <summary>
    /// Writes the same label as UpdateRemainTime, so whichever is called last is what shows.
    /// </summary>
    public void SetCoolTimeText(string text)
    {
        if (_coolTimeText is not null)
        {
            _coolTimeText.Text = text;
        }
    }

    /// <summary>
    /// The tutorial's TutorialTargets.Click also comes through here, so it is held back by the same
    /// check as a player's tap.
    /// </summary>
    public override void OnObjClicked()
    {
        if (Interactable)
        {
            base.OnObjClicked();
        }
    }
}
