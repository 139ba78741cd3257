using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Shared;

/// <summary>
/// The stages' decorations, one of each kind per season: a garland across the kitchen wall ("Merge"), a sign beside the
/// counter ("Sale") and a board on the pavement by the promoter ("Promotion"). Each is a template by path, so the floor
/// makes a season's as it makes any other piece.
/// </summary>
public static class StageDecorations
{
    public const string Folder = "Prefabs/InGameUI/Deco/";

    /// <summary>The garland's bottom centre on the kitchen wall, in the kitchen's design pixels: above the benches, behind the baker.</summary>
    public static readonly Vector2 KitchenAt = new(360, 230);

    /// <summary>The sign's feet beside the counter, in world units: behind the customers queueing there.</summary>
    public static readonly Vector2 SaleAt = new(0.6f, 3.0f);

    /// <summary>The board's feet on the pavement, right of the promoter, where no road customer is won over.</summary>
    public static readonly Vector2 PromotionAt = new(2.75f, -8.9f);

    public static string PathOf(SeasonalType season, string type) => Folder + "Deco_" + season + "_" + type;

    /// <summary>Registers every season's three decorations that this build has a picture for.</summary>
    public static void Register(GameApp app)
    {
        var templates = TemplateRegistry.Of(app);
        var sprites = SpriteLibrary.Of(app);
        foreach (var season in Enum.GetValues<SeasonalType>())
        {
            foreach (var type in new[] { "Merge", "Sale", "Promotion" })
            {
                var path = PathOf(season, type);
                var sprite = "Img_Deco_" + season + "_" + type;
                if (season == SeasonalType.None || templates.Exists(path) || !sprites.Exists("SpritesBG", sprite))
                {
                    continue;
                }

                templates.Register(path, parent => type == "Merge" ? Garland(parent, sprite) : Sign(parent, sprite));
            }
        }
    }

    private static GameObject Garland(Transform? parent, string sprite)
    {
        var go = parent is null ? new GameObject(sprite, ui: true) : new GameObject(sprite, parent, ui: true);
        var image = go.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Of(go.App).Get("SpritesBG", sprite);
        image.RaycastTarget = false;
        var size = image.Sprite is { } s ? new Vector2(s.Width, s.Height) : Vector2.Zero;
        go.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0));
        return go;
    }

    private static GameObject Sign(Transform? parent, string sprite)
    {
        var go = parent is null ? new GameObject(sprite) : new GameObject(sprite, parent);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Sprite = SpriteLibrary.Of(go.App).Get("SpritesBG", sprite);
        picture.SortingOrder = StoreManager.SortingFor(parent?.Position.Y ?? 0);
        return go;
    }
}
