namespace Tuftwick.Model.Data;

/// <summary>The furniture pieces, with the pools that boxes draw from and the debug gifts.</summary>
public sealed class Table_Furniture() : TableBase("Furniture"), ITableText
{
    /// <summary>The furniture box never lists these fourteen indexes, so no piece a player can get may sit there.</summary>
    public const int UnlistedFirst = 70042;
    public const int UnlistedCount = 14;

    public OrderedDictionary<int, FurnitureInfo> infos { get; } = [];

    public static bool IsUnlisted(int index) => index - UnlistedFirst is >= 0 and < UnlistedCount;

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new FurnitureInfo
            {
                index = row.GetInt("Index"),
                nameIndex = row.GetInt("Name"),
                furnitureCategory = row.GetEnum<FurnitureCategory>("Furniture_Kategorie"),
                furnitureType = row.GetInt("Furniture_Type"),
                seasonalIndex = row.GetInt("Furniture_Seasonal"),
                buffIndex = row.GetInt("Furniture_Buff"),
                buffAmount = row.GetFloat("Furniture_Buff_Amount"),
                buffRatio = row.GetFloat("Furniture_Buff_Ratio"),
                rareType = row.GetEnum<RareType>("Furniture_Grade"),
                imageName = row.GetText("Image_Name"),
            };
            AddUnique(infos, info.index, info, row);
        }
    }

    public FurnitureInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    public OrderedDictionary<int, FurnitureInfo> GetInfos() => infos;

    public string GetFurnitureCategoryString(FurnitureCategory category) =>
        TableManager.instance._dataString.GetDes(Strings.FurnitureCategory(category));

    public List<FurnitureInfo> GetInfosByRarity(RareType rarity, bool includesCharacter) =>
        [.. infos.Values.Where(f => f.rareType == rarity && (includesCharacter || f.furnitureCategory != FurnitureCategory.Character))];

    /// <summary>The pool a furniture box draws from: the stage's pieces of that rarity, without wallpapers, characters and uncategorised pieces.</summary>
    public List<FurnitureInfo> GetInfosForGacha(int seasonIndex, RareType rarity) =>
        [.. infos.Values.Where(f => f.seasonalIndex == seasonIndex && f.rareType == rarity
            && f.furnitureCategory is not (FurnitureCategory.None or FurnitureCategory.Wallpaper or FurnitureCategory.Character))];

    /// <summary>Debug gift: one piece of a random furniture at or below index 70040.</summary>
    public void AddRandomFurniture()
    {
        // Redrawing until a low index comes up never ends on a table without one, so check first.
        if (!infos.Values.Any(f => f.index <= 70040))
        {
            return;
        }

        FurnitureInfo info;
        do
        {
            info = infos.GetAt(DataPorts.Random.Range(0, infos.Count)).Value;
        }
        while (info.index > 70040);

        Gift(info, 1);
        DataPorts.Log.Info("$ RandomFurniture = " + info.index);
    }

    /// <summary>Debug gift: <paramref name="amount"/> pieces of every furniture, in file order.</summary>
    public void AllFurniture(int amount)
    {
        foreach (var info in infos.Values)
        {
            Gift(info, amount);
        }
    }

    private static void Gift(FurnitureInfo info, int pieces)
    {
        DataPorts.Grants.Add_Furniture(info, 0, pieces, false);
        DataPorts.FurnitureRoom?.RefreshPlaceableList();
        DataPorts.Popups.ShowPostMessage(info.GetNameString(), 1f, false, null);
    }
}
