using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Street;

/// <summary>A litter on the street: customer litter or timed litter, collected after a few taps.</summary>
public class Trash : ClickableObject
{
    public SpriteRenderer? image;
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
    }

    public void InitTrash(bool fromCustomer)
    {
        byCustomer = fromCustomer;
        GameObject.SetActive(true);
        var sprite = fromCustomer ? 0 : App.Random.Range(1, 5);
        image!.Sprite = Sprites.Get("SpritesBG", "Img_Trash" + sprite);
        image.FlipX = App.Random.Range(0, 2) == 1;
        touchAmount = App.Random.Range(GameConfig.Const_TrashTouch_Min, GameConfig.Const_TrashTouch_Max + 1);
        maxTouchAmount = Math.Max(1, touchAmount);
    }

    public void Place(float x, float y) => Transform.LocalPosition = new Vector3(x, y, y);
}
