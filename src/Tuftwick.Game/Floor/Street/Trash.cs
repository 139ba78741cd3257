/*
 * Holds one piece of street litter, which PromotionManager makes once and then reuses from its
 * pool. Build runs once for a new object; InitTrash and then Place prepare it for each use.
 * PromotionManager decides whether a tap goes to Tapped or collects the litter, and hides the
 * object itself.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Street;

/// <summary>A litter on the street: customer litter or timed litter, collected after a few taps, its tap gauge emptying.</summary>
public class Trash : ClickableObject
{
    public SpriteRenderer? image;
    public WorldGauge? hpGuage;
    public int touchAmount;
    public int maxTouchAmount;
    public bool byCustomer;

    public void Build()
    {
        image = GameObject.AddComponent<SpriteRenderer>();
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        hitHalfWidth = 0.45f;
        hitHeight = 0.8f;
        hitBottom = -0.4f;
        hpGuage = WorldGauge.Build(Transform, "HpGuage", 0.35f, 940);
        hpGuage.Transform.LocalPosition = new Vector3(0, 0.75f, 0);
        hpGuage.GameObject.SetActive(false);
    }

    public void InitTrash(bool fromCustomer)
    {
        byCustomer = fromCustomer;
        GameObject.SetActive(true);
        var sprite = fromCustomer ? 0 : App.Random.Range(1, 5);
        image!.Sprite = Sprites.Get("SpritesBG", "Img_Trash" + sprite);
        image.FlipX = App.Random.Range(0, 2) == 1;
        touchAmount = App.Random.Range(GameConfig.Const_TrashTouch_Min, GameConfig.Const_TrashTouch_Max + 1);
        // At least 1, because Tapped divides by it.
        maxTouchAmount = Math.Max(1, touchAmount);
        hpGuage?.SetFill(1);
        hpGuage?.GameObject.SetActive(false);
    }

    /// <summary>One tap that does not yet collect it: the gauge shows what is left.</summary>
    public void Tapped()
    {
        // With 3 touches the gauge goes to 2/3, then 1/3; the third tap finds 1 left and
        // PromotionManager collects instead of calling this.
        touchAmount--;
        hpGuage?.GameObject.SetActive(true);
        hpGuage?.SetFill((float)touchAmount / maxTouchAmount);
        // Earlier tweens end before the scale is read, or a half-squashed size could become the
        // resting size.
        Transform.KillTweens(true);
        var s = Transform.LocalScale;
        Tweens.Sequence()
            .Append(Transform.ScaleTo(new Vector3(s.X * 1.15f, s.Y * 0.85f, 1), 0.06f))
            .Append(Transform.ScaleTo(s, 0.1f));
    }

    public void Place(float x, float y) => Transform.LocalPosition = new Vector3(x, y, y);
}
