using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>Sprites by atlas, icons and colours by name, templates by path, and the pools of objects that come and go.</summary>
public sealed partial class ResourceManager : MonoSingleton<ResourceManager>, IAtlasLoader, IResources
{
    private readonly HashSet<string> atlas = new(StringComparer.Ordinal);
    private readonly Dictionary<poolKey, List<GameObject>> objectPool = [];
    private readonly Dictionary<containerKey, Dictionary<string, Template>> templateCache = [];

    /// <summary>The template of a new pooled object of each key.</summary>
    public Dictionary<poolKey, Template> poolTemplates { get; } = [];

    /// <summary>Where a new pooled object of each key is made.</summary>
    public Dictionary<poolKey, Transform> parentTransforms { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Services.Set<IAtlasLoader>(this);
        App.Services.Set<IResources>(this);
    }

    /// <summary>Registers every atlas folder of the art and reads the composition table; sprites draw on first need.</summary>
    public void LoadAtlasAll()
    {
        var library = SpriteLibrary.Of(App);
        if (Directory.Exists(library.AssetRoot))
        {
            foreach (var dir in Directory.EnumerateDirectories(library.AssetRoot))
            {
                var name = Path.GetFileName(dir);
                if (name != "Parts")
                {
                    atlas.Add("Atlas_" + name);
                }
            }
        }

        library.LoadCompositionTable();

        // The characters have no folder: every one of them is put together by the composition table.
        atlas.Add("Atlas_Characters");
    }

    /// <summary>Sprite <paramref name="spriteName"/> of the atlas "Atlas_" + <paramref name="atlasName"/>; none, with an error, for an atlas not loaded.</summary>
    public static Sprite? GetSpriteFromAtlas(string atlasName, string spriteName)
    {
        var key = atlasName.StartsWith("Atlas_", StringComparison.Ordinal) ? atlasName : "Atlas_" + atlasName;
        if (!Exists || !instance.atlas.Contains(key))
        {
            GameApp.Current.Log.Error("[Error!] atlas[" + key + "]");
            return null;
        }

        var library = SpriteLibrary.Of(GameApp.Current);
        var folder = key["Atlas_".Length..];
        return library.Exists(folder, spriteName) ? library.Get(folder, spriteName) : null;
    }

    public static Sprite? GetSprite(SpriteRef? sprite) => sprite is null ? null : GetSpriteFromAtlas(sprite.Atlas, sprite.Name);

    public T? GetObjectFromPool<T>(poolKey key, Transform? parent)
        where T : Component
    {
        if (!objectPool.TryGetValue(key, out var list))
        {
            list = [];
            objectPool[key] = list;
        }

        foreach (var go in list)
        {
            if (!go.ActiveSelf && !go.IsDestroyed)
            {
                return go.GetComponent<T>();
            }
        }

        if (!poolTemplates.TryGetValue(key, out var template))
        {
            Log.Error("[Error!] No pool template " + key);
            return null;
        }

        var home = parentTransforms.GetValueOrDefault(key);
        var made = template.Instantiate(home);
        if (parent is not null)
        {
            made.Transform.Position = parent.Position;
        }

        list.Add(made);
        return made.GetComponent<T>();
    }

    /// <summary>The customer every unknown key falls back to.</summary>
    public const int FallbackCustomer = 10013;

    private readonly Dictionary<int, List<Floor.Customers.Customer>> customerPool = [];

    /// <summary>
    /// An inactive customer dressed as <paramref name="customerKey"/>, under the parent of <paramref name="parentKey"/>:
    /// a random collected customer for a key of 0 or less (none when none is collected), customer 10013 for an
    /// unknown key. The caller activates it. <paramref name="replacesBySkin"/> is not used.
    /// </summary>
    public Floor.Customers.Customer? GetCustomerFromPool(int customerKey, bool replacesBySkin, poolKey parentKey)
    {
        _ = replacesBySkin;
        var tables = TableManager.instance._dataCharacter;
        if (customerKey <= 0)
        {
            var owned = UserData.instance.Get_CustomerCollectionKeys().Where(k => tables.GetCustomerInfo(k) is not null).ToList();
            if (owned.Count == 0)
            {
                return null;
            }

            customerKey = owned[App.Random.Range(0, owned.Count)];
        }

        if ((tables.GetCustomerInfo(customerKey) ?? tables.GetCustomerInfo(FallbackCustomer)) is not { } info)
        {
            return null;
        }

        if (!customerPool.TryGetValue(info.index, out var list))
        {
            list = [];
            customerPool[info.index] = list;
        }

        var parent = parentTransforms.GetValueOrDefault(parentKey);
        var c = list.Find(c => !c.IsDestroyed && !c.GameObject.ActiveSelf);
        if (c is null)
        {
            var go = new GameObject("Customer" + info.index);
            if (parent is not null)
            {
                go.Transform.SetParent(parent, false);
            }

            c = go.AddComponent<Floor.Customers.Customer>();
            c.Build();
            list.Add(c);
        }
        else if (parent is not null)
        {
            c.Transform.SetParent(parent, false);
        }

        c.InitCustomer();
        c.SetCustomerInfo(info);
        c.GameObject.SetActive(false);
        return c;
    }

    /// <summary>Objects made for a pool key so far, active or not.</summary>
    public int PoolSize(poolKey key) => objectPool.TryGetValue(key, out var list) ? list.Count : 0;

    public Template? GetContainerPrefab(containerKey container, string name)
    {
        if (!templateCache.TryGetValue(container, out var cache))
        {
            cache = [];
            templateCache[container] = cache;
        }

        if (cache.TryGetValue(name, out var found))
        {
            return found;
        }

        var loaded = TemplateRegistry.Of(App).Load(FolderOf(container) + name);
        if (loaded is not null)
        {
            cache[name] = loaded;
        }

        return loaded;
    }

    public Template? GetFurniturePrefab(int index) => GetContainerPrefab(containerKey.Furniture, index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public Template? GetDecoPrefab(string seasonal, string type) => GetContainerPrefab(containerKey.Deco, "Deco_" + seasonal + "_" + type);

    public Template? GetPrefab(string path) => TemplateRegistry.Of(App).Load(path);

    public Template? GetThemePrefab(int seasonalIndex, bool isStore) =>
        GetContainerPrefab(containerKey.Theme, "Item_Theme_" + (isStore ? "Store" : "Kitchen") + "_" + (SeasonalType)seasonalIndex);

    private static string FolderOf(containerKey key) => key switch
    {
        containerKey.Furniture => "Prefabs/Furniture/",
        containerKey.Deco => "Prefabs/InGameUI/Deco/",
        containerKey.Prefab => "Prefabs/",
        _ => "Prefabs/Theme/",
    };

    bool IResources.HasSprite(SpriteRef sprite) => SpriteLibrary.Of(App).Exists(sprite.Atlas.Replace("Atlas_", "", StringComparison.Ordinal), sprite.Name);

    SpriteRef? IResources.GetGoodsIcon(goodsType type, int seasonalIndex, bool small) =>
        small ? SmallGoodsIconName(type) : GoodsIconName(type, seasonalIndex);

    SpriteRef? IResources.GetBoosterIcon(ConsumableItemType type) => ConsumableIconName(type);

    string IResources.GetPublicColorHex(int number)
    {
        var c = GetPublicColor(number);
        return $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}";
    }

    /// <summary>The fonts: the system's for Chinese, the game's own otherwise (the text system picks the faces).</summary>
    public static string GetFont(bool isSystem) => isSystem ? "system" : "Quicksand";

    private static bool OnSeasonalStage(int seasonalIndex) =>
        (seasonalIndex < 0 ? Receivers.NowSeasonalIndex : seasonalIndex) != StageIndex.Main;

    public static SKColor GetTextColor(int i) => TextColors[Clamp(i, TextColors.Length)];

    private static int Clamp(int i, int n) => Math.Clamp(i, 0, n - 1);
}
