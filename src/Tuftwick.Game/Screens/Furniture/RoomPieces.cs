using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>
/// The room's resources: one template per furniture name number, a placed piece, a wallpaper or a floor drawn from
/// the furniture picture, and the part of the room a piece may be put in.
/// </summary>
public static class RoomPieces
{
    public const string Folder = "Prefabs/Furniture/";
    public const string AreaName = "Furniture_Area";

    /// <summary>The room in canvas units, the same on every window so that a saved place means the same spot.</summary>
    public static readonly Vector2 RoomSize = new(720, 1280);

    /// <summary>The wall's height from the room's top; the floor lies below it down to the bottom bar.</summary>
    public const float WallHeight = 600;
    public const float FloorHeight = 480;

    /// <summary>Pieces are drawn larger than their pictures' own size, so they read in a room as wide as the screen.</summary>
    public const float PieceScale = 1.4f;

    // A piece's centre stays clear of the screen's edges and of the two bars, where the pointer could not take it again.
    private const float SideInset = 60;
    private const float TopInset = 170;
    private const float BottomInset = 240;

    public static float MinX => (-RoomSize.X / 2) + SideInset;

    public static float MaxX => (RoomSize.X / 2) - SideInset;

    public static float MinY => (-RoomSize.Y / 2) + BottomInset;

    public static float MaxY => (RoomSize.Y / 2) - TopInset;

    /// <summary>The nearest place to <paramref name="p"/> (the piece's centre, from the room's centre) where a player can still reach it.</summary>
    public static Vector2 Reach(Vector2 p) =>
        float.IsFinite(p.X) && float.IsFinite(p.Y)
            ? new Vector2(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY))
            : Vector2.Zero;

    /// <summary>Registers a template for every furniture row whose picture this build has; a row without one gets none.</summary>
    public static void Register(GameApp app)
    {
        var templates = TemplateRegistry.Of(app);
        var sprites = SpriteLibrary.Of(app);
        foreach (var info in TableManager.instance._dataFurniture.GetInfos().Values)
        {
            var path = Folder + info.nameIndex.ToString(CultureInfo.InvariantCulture);
            var sprite = info.GetImg();
            if (templates.Exists(path) || !sprites.Exists(sprite.Atlas, sprite.Name))
            {
                continue;
            }

            var atlas = sprite.Atlas;
            var name = sprite.Name;
            var kind = info.furnitureType;
            templates.Register(path, parent => Build(parent, info.nameIndex, atlas, name, kind));
        }
    }

    private static GameObject Build(Transform? parent, int nameIndex, string atlas, string sprite, int furnitureType)
    {
        var name = nameIndex.ToString(CultureInfo.InvariantCulture);
        var go = parent is null ? new GameObject(name, ui: true) : new GameObject(name, parent, ui: true);
        var image = go.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Of(go.App).Get(atlas, sprite);
        var rt = go.RectTransform;
        switch (furnitureType)
        {
            case 2:
                // Wallpaper and floor fill their strip of the room and take no touches.
                rt.Place(0.5f, 1, 0, 0, RoomSize.X, WallHeight);
                image.RaycastTarget = false;
                break;
            case 3:
                rt.Place(0.5f, 1, 0, 0, RoomSize.X, FloorHeight);
                image.RaycastTarget = false;
                break;
            default:
                var size = image.Sprite is { } s ? new Vector2(s.Width, s.Height) * PieceScale : new Vector2(160, 160);
                rt.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));

                // Pieces overlap: a press goes to the piece actually drawn under the pointer.
                image.HitOnlyOpaque = true;
                var area = Kit.Picture(go.Transform, AreaName, "CanvasUI", "UI_Frame_Select", sliced: true);
                area.RectTransform.Stretch(-12, -12, -12, -12);
                area.RaycastTarget = false;
                area.GameObject.SetActive(false);
                break;
        }

        return go;
    }
}
