using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Shared;

namespace Tuftwick.Game.Floor.Street;

/// <summary>The bubble over the cleaner: its offer while it idles, the time left while it sweeps.</summary>
public sealed class BubbleClean : ClickableObject
{
    public SpriteRenderer? bubble;
    public WorldGauge? guage;
    public float maxTime;

    /// <summary>How far above the cleaner's feet the bubble floats.</summary>
    public static readonly Vector2 Offset = new(0, 1.3f);

    public static BubbleClean Build(Transform parent, int order)
    {
        var go = new GameObject("BubbleClean", parent);
        var b = go.AddComponent<BubbleClean>();
        var offer = new GameObject("Bubble", go.Transform);
        offer.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        b.bubble = offer.AddComponent<SpriteRenderer>();
        b.bubble.Sprite = Sprites.Get("CanvasUI", "UI_Bubble_Bread");
        b.bubble.SortingOrder = order;
        var icon = new GameObject("Icon", offer.Transform);
        icon.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        icon.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var ad = icon.AddComponent<SpriteRenderer>();
        ad.Sprite = Sprites.Get("CanvasUI", "UI_AD");
        ad.SortingOrder = order + 1;
        b.guage = WorldGauge.Build(go.Transform, "Guage", 0.45f, order, "UI_Gauge_Fill_Boost");
        b.guage.GameObject.SetActive(false);
        b.hitHalfWidth = 0.5f;
        b.hitHeight = 1f;
        b.hitBottom = -0.45f;
        return b;
    }

    /// <summary>Keeps over the cleaner.</summary>
    public void Follow(NPCBase npc)
    {
        var p = npc.Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X + Offset.X, p.Y + Offset.Y, 0);
    }

    /// <summary>The cleaning runs: the gauge shows and the offer hides.</summary>
    public void InitBubble(float max)
    {
        maxTime = max;
        guage?.GameObject.SetActive(true);
        bubble?.GameObject.SetActive(false);
    }

    public void SetTime(float remain) => guage?.SetFill(maxTime > 0 ? remain / maxTime : 0);

    /// <summary>The cleaning is over: the offer shows again.</summary>
    public void SetDone()
    {
        guage?.GameObject.SetActive(false);
        bubble?.GameObject.SetActive(true);
    }

    /// <summary>Taps reach the offer only.</summary>
    public override void OnObjClicked()
    {
        if (bubble?.GameObject.ActiveSelf == true)
        {
            base.OnObjClicked();
        }
    }
}
