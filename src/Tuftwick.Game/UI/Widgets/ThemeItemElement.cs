using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A theme reward or preview: the season's kitchen or store decoration, made under this view.</summary>
public sealed class ThemeItemElement : ItemElement
{
    /// <summary>The theme object made last; the next showing replaces it.</summary>
    public GameObject? themeItem;

    /// <summary>The store theme for the store-theme item, any other index the kitchen theme.</summary>
    public override void Init(int itemIndex, int count, int seasonalIndex)
    {
        if (themeItem is not null)
        {
            // Destroyed only at the frame's end: hidden now, so two showings in one frame never stand side by side.
            themeItem.SetActive(false);
            Destroy(themeItem);
            themeItem = null;
        }

        ThemeTemplates.Register(App);
        var isStore = itemIndex == GameConfig.SeasonalStoreThemeItemIndex;
        themeItem = ResourceManager.instance.GetThemePrefab(seasonalIndex, isStore)?.Instantiate(Transform);
        SetCount(count);
    }
}

/// <summary>
/// The theme resources: a season's kitchen theme is its garland over the benches, its store theme the sign by the
/// counter, each fitted into the view that shows it.
/// </summary>
public static class ThemeTemplates
{
    public const string Folder = "Prefabs/Theme/";

    public static string PathOf(SeasonalType season, bool isStore) => Folder + "Item_Theme_" + (isStore ? "Store" : "Kitchen") + "_" + season;

    /// <summary>Registers each season's two themes that this build has a picture for.</summary>
    public static void Register(GameApp app)
    {
        var templates = TemplateRegistry.Of(app);
        var sprites = SpriteLibrary.Of(app);
        foreach (var season in Enum.GetValues<SeasonalType>())
        {
            foreach (var isStore in new[] { false, true })
            {
                var path = PathOf(season, isStore);
                var sprite = "Img_Deco_" + season + (isStore ? "_Sale" : "_Merge");
                if (season == SeasonalType.None || templates.Exists(path) || !sprites.Exists("SpritesBG", sprite))
                {
                    continue;
                }

                templates.Register(path, parent => Build(parent, sprite));
            }
        }
    }

    private static GameObject Build(Transform? parent, string sprite)
    {
        var go = parent is null ? new GameObject(sprite, ui: true) : new GameObject(sprite, parent, ui: true);
        var image = go.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Of(go.App).Get("SpritesBG", sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        go.RectTransform.Stretch();
        return go;
    }
}
