using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.Floor.Store;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The boutique field's look: the hall with its shop window and dress forms, the sign, the hamster and the street walkers' layer.</summary>
public sealed partial class BoutiqueManager
{
    /// <summary>Dress forms in the shop window: one per customer of a season.</summary>
    public const int MannequinCount = 6;

    /// <summary>The window's rail, where the forms stand (y 470 of the backdrop), in world units from the field's centre.</summary>
    private const float RailY = 1.7f;

    /// <summary>The sign hangs inside the window above the forms' heads (its foot at y 240 of the backdrop).</summary>
    private const float SignY = 4.0f;

    public List<SpriteRenderer> mannequins { get; } = [];
    public ClickableObject? mannequinsClickable;
    public ClickableObject? hamClickable;
    public Transform? customerContent;
    public SpriteRenderer? signOpen;
    public SpriteRenderer? signClosed;
    public SpriteRenderer? shutter;

    private void BuildLook()
    {
        // Backdrops hang from their top left corner.
        Picture("Backdrop", Transform, -3.6f, 6.4f, "SpritesBG", "Img_Boutique", -100);
        var window = new GameObject("Window", Transform);
        window.Transform.LocalPosition = new Vector3(0, RailY, 0);
        for (var i = 0; i < MannequinCount; i++)
        {
            var form = Picture("Mannequin" + i, window.Transform, -2.65f + (i * 1.06f), 0, "Characters", "Mannequin_Cat", -90);
            form.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
            mannequins.Add(form);
        }

        shutter = Picture("Shutter", Transform, 0, RailY, "SpritesBG", "Img_WindowShutter", -80);
        mannequinsClickable = window.AddComponent<ClickableObject>();
        mannequinsClickable.hitHalfWidth = 3.2f;
        mannequinsClickable.hitHeight = 3.3f;
        mannequinsClickable.hitBottom = -0.1f;

        signOpen = Picture("SignOpen", Transform, 0, SignY, "SpritesBG", "Img_ShopSign_Open", -70);
        signClosed = Picture("SignClosed", Transform, 0, SignY, "SpritesBG", "Img_ShopSign_Closed", -70);

        var ham = Picture("Hamster", Transform, 2.55f, -1.0f, "Characters", "Cha_Main_Hamster_Idle01", StoreManager.SortingFor(-1.0f));
        ham.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1);
        hamClickable = ham.GameObject.AddComponent<ClickableObject>();
        hamClickable.hitHalfWidth = 0.8f;
        hamClickable.hitHeight = 2.2f;

        customerContent = new GameObject("CustomerContent", Transform).Transform;
    }

    private SpriteRenderer Picture(string name, Transform parent, float x, float y, string atlas, string sprite, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(atlas, sprite);
        r.SortingOrder = order;
        return r;
    }
}
