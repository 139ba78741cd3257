/*
 * Moves the delivery character between an exit point and a counter point, and passes the delivery
 * feature's calls on to its bubble, its popups and the HUD. Build creates the character and its
 * bubble side by side under one parent, wires both clicks to ActivateDelivery and leaves the
 * character at the exit. The walking methods first place it at their starting point, while OnExit
 * and OnWaitCounter put it straight at an end point. LateUpdate then keeps the bubble over it
 * wherever it stands.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Counter;

/// <summary>The delivery character: it comes in from the counter's exit with an order, waits at the counter's left, and leaves.</summary>
public sealed class DeliveryNPC : NPCBase, IDeliveryFloor
{
    /// <summary>World units a second.</summary>
    public float _moveSpeed = 1.6f;
    public BubbleDelivery? bubble;
    public Vector2 _originPosition;
    public Vector2 _exitPosition;

    /// <summary>The bubble floats this far above the character's feet.</summary>
    public static readonly Vector2 BubbleOffset = new(0, 1.35f);

    /// <summary>
    /// Falls back to the character's own position while there is no bubble.
    /// </summary>
    public Vector2 BubblePosition
    {
        get
        {
            var p = bubble?.Transform.Position ?? Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public static DeliveryNPC Build(Transform parent, Vector2 origin, Vector2 exit, int order)
    {
        var go = new GameObject("DeliveryNPC", parent);
        var npc = go.AddComponent<DeliveryNPC>();
        npc.animalType = AnimalType.Dog;
        npc.Build(order);
        npc.hitHeight = 1.5f;
        npc._originPosition = origin;
        npc._exitPosition = exit;
        // The bubble hangs on the character's parent rather than on the character, so both local
        // positions share one space and LateUpdate can copy one to the other.
        npc.bubble = BubbleDelivery.Build(parent, order + 20);
        npc.bubble.clickAction = npc.ActivateDelivery;
        npc.clickAction = () =>
        {
            // A tap on the character does nothing during a walk; the bubble's click has no such
            // check and relies on its own Interactable.
            if (!npc.IsMoving)
            {
                npc.ActivateDelivery();
            }
        };
        npc.OnExit();
        return npc;
    }

    /// <summary>The delivery entry: a timed-out order is settled, otherwise the order sheet opens.</summary>
    public void ActivateDelivery()
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.Bubble, true);
        PopupManager.instance.ShowPopup_Delivery();
    }

    /// <summary>Stage set-up: a walk under way ends at once.</summary>
    public void Initialize() => CompleteWalk();

    protected override void LateUpdate()
    {
        if (bubble is null)
        {
            return;
        }

        var p = Transform.LocalPosition;
        bubble.Transform.LocalPosition = new Vector3(p.X + BubbleOffset.X, p.Y + BubbleOffset.Y, 0);
        if (bubble._coolTimeText is { } time)
        {
            // The countdown stays above the counter point instead of following the character, so
            // it is still read there when the character is at the exit.
            time.Transform.LocalPosition = new Vector3(_originPosition.X, _originPosition.Y + 0.55f, 0);
        }
    }

    public void ChangeBubbleState(DeliveryBubbleState state) => bubble?.ChangeBubbleState(state);

    public void UpdateFinishAmount(int amount, int maxAmount) => bubble?.UpdateFinishAmount(amount, maxAmount);

    public void UpdateRemainTime(int seconds) => bubble?.UpdateRemainTime(seconds);

    /// <summary>
    /// The walk starts from the exit wherever the character stood before, and arrived runs only
    /// after it has turned at the counter.
    /// </summary>
    public void MoveToCounter(Action arrived)
    {
        Place(_exitPosition);
        WalkTo(_originPosition, _moveSpeed, () =>
        {
            SetDirection(false);
            arrived();
        });
    }

    public void MoveToExit()
    {
        Place(_originPosition);
        WalkTo(_exitPosition, _moveSpeed, null);
    }

    public void OnExit()
    {
        StopWalk();
        Place(_exitPosition);
    }

    /// <summary>
    /// Gives the same place and facing as a finished MoveToCounter, but at once and without a
    /// callback.
    /// </summary>
    public void OnWaitCounter()
    {
        StopWalk();
        Place(_originPosition);
        SetDirection(false);
    }

    public void AddMiddleReddot(int amount) => GameScene.instance.UIManager?.AddMiddleReddot(canvasCondition.Store, amount);

    public void ShowTimeOut(int total, int extra, Func<Vector2, bool> confirm) => Popup_Delivery_Not.ShowFor(total, extra, confirm);

    /// <summary>
    /// Depth copies the height: a point at (2, -1) is placed at (2, -1, -1).
    /// </summary>
    private void Place(Vector2 p) => Transform.LocalPosition = new Vector3(p.X, p.Y, p.Y);
}
