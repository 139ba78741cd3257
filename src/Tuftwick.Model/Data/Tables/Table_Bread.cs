namespace Tuftwick.Model.Data;

/// <summary>Every bread and milk of every stage, the rung ladders per stage, the customers' favourites and the dough weights.</summary>
public sealed class Table_Bread : TableBase, ITableText
{
    public Table_Bread()
        : base("Bread")
    {
        breadRatio = [0, 1, 2, 3.7f, 6.1f, 9.8f, 15.2f, 22.8f, 33.1f, 46.5f, 63.7f, 84.8f, 110.3f, 140.4f, 175.3f, 215.2f, 260.2f, 310.4f, 365.9f, 426.9f, 493.4f, 565.6f, 643.4f, 727, 816.4f, 911.7f, 1013, 1120.3f, 1233.7f, 1353.1f, 1478.7f, 1610.4f, 1748.3f, 1892.5f, 2042.9f, 2199.7f, 2362.7f];
        seasonalBreadRatio = [0, 1, 2, 3.4f, 5.5f, 8.3f, 12.3f, 17.4f, 24, 32, 41.6f, 52.8f, 65.6f, 80, 96, 113.5f, 132.6f, 153.2f, 175.2f, 198.8f];
        todayRatio = [1, 1.2f, 1.5f, 7, 7];
    }

    /// <summary>Index → record, in file order.</summary>
    public OrderedDictionary<int, BreadInfo> infos { get; } = [];

    /// <summary>Stage → bread indexes (no milk) in file order; position p is rung p + 1.</summary>
    public Dictionary<int, List<int>> breadOrders { get; } = [];

    public Dictionary<int, List<int>> milkOrders { get; } = [];

    /// <summary>Bread index → customers that favour it (filled by the character table).</summary>
    public Dictionary<int, List<int>> favoriteBreadInfos { get; } = [];

    public IReadOnlyList<float> breadRatio { get; }
    public IReadOnlyList<float> seasonalBreadRatio { get; }
    public IReadOnlyList<float> todayRatio { get; }

    /// <summary>Running sums of <see cref="breadRatio"/>, made at the end of the parse.</summary>
    public List<float> totalRatio { get; } = [];
    public List<float> seasonalTotalRatio { get; } = [];
    public List<float> todayTotalRatio { get; } = [];

    public void csvParse(string text)
    {
        var table = ReadCSV(text);
        var previousStage = 0;
        var breadCounter = 1;
        var milkCounter = 1;
        for (var i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            if (row.IsBlank("Index"))
            {
                continue;
            }

            var info = new BreadInfo
            {
                index = row.GetInt("Index"),
                grade = row.GetInt("Bread_Grade"),
                seasonalIndex = row.GetInt("Seasonal_Type"),
                nameIndex = row.GetInt("Bread_Name"),
                bakeTime = row.GetInt("Bread_Bake_Time"),
                price = row.GetInt("Bread_Price"),
                amount = row.GetInt("Bread_Amount"),
                royalRate = row.GetInt("Royal_Bread_Rate"),
                rewardIndex = row.GetInt("Bread_Open_Reward"),
                rewardAmount = row.GetInt("Bread_Open_Quantity"),
                imageName = row.GetText("Bread_Image"),
                order = i,
            };
            AddUnique(infos, info.index, info, row);

            // A stage's rungs restart whenever the stage changes from the previous row, so rows of a stage must stand together.
            if (info.seasonalIndex != previousStage)
            {
                breadCounter = 1;
                milkCounter = 1;
                previousStage = info.seasonalIndex;
            }

            if (info.GetIsMilk())
            {
                info.seasonalOrder = milkCounter++;
                ListOf(milkOrders, info.seasonalIndex).Add(info.index);
            }
            else
            {
                info.seasonalOrder = breadCounter++;
                ListOf(breadOrders, info.seasonalIndex).Add(info.index);
            }
        }

        RunningSums(breadRatio, totalRatio);
        RunningSums(seasonalBreadRatio, seasonalTotalRatio);
        RunningSums(todayRatio, todayTotalRatio);
    }

    public BreadInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>The bread at list position <paramref name="order"/> of a stage (negative: the shown stage), or null outside the list.</summary>
    public BreadInfo? GetInfoByOrder(int order, int seasonalIndex)
    {
        var stage = seasonalIndex < 0 ? this.seasonalIndex : seasonalIndex;
        if (!breadOrders.TryGetValue(stage, out var list) || order < 0 || order >= list.Count)
        {
            return null;
        }

        return GetInfo(list[order]);
    }

    public int GetIndexByOrder(int order, bool isMilk)
    {
        var list = (isMilk ? milkOrders : breadOrders).GetValueOrDefault(seasonalIndex);
        return list is not null && order >= 0 && order < list.Count ? list[order] : -1;
    }

    public List<int> GetMilkIndexes() => milkOrders.GetValueOrDefault(seasonalIndex) ?? [];

    public List<int> GetOrders(int seasonalIndex)
    {
        List<int> result = [.. breadOrders.GetValueOrDefault(seasonalIndex) ?? []];
        result.AddRange(milkOrders.GetValueOrDefault(seasonalIndex) ?? []);
        return result;
    }

    /// <summary>The index of the <paramref name="order"/>-th record in file order, or -1 outside.</summary>
    public int GetIndex(int order) => order >= 0 && order < infos.Count ? infos.GetAt(order).Key : -1;

    public int GetBreadOrder(int index) => GetInfo(index)?.seasonalOrder ?? 0;

    public int GetBreadCount(int seasonalIndex, bool containMilk) =>
        (breadOrders.GetValueOrDefault(seasonalIndex)?.Count ?? 0) + (containMilk ? milkOrders.GetValueOrDefault(seasonalIndex)?.Count ?? 0 : 0);

    public int GetBeforeIndex(int index) => Neighbour(index, -1);

    public int GetNextIndex(int index) => Neighbour(index, 1);

    public int GetCollectedBreadAmount(int seasonalIndex)
    {
        var player = DataPorts.Player;
        var count = 0;
        foreach (var index in GetOrders(seasonalIndex))
        {
            if (player.Get_Collection(collectionType.bread, index))
            {
                count++;
            }
        }

        return count;
    }

    public void AddFavoriteBreadInfo(int breadIndex, int customerIndex) => ListOf(favoriteBreadInfos, breadIndex).Add(customerIndex);

    public List<int> GetFavoriteBreadInfos(int breadIndex) => favoriteBreadInfos.GetValueOrDefault(breadIndex) ?? [];

    /// <summary>List position of the rung for a new dough on the main stage.</summary>
    public int GetRandomOrder() =>
        DrawOrder(DataPorts.Player.Get_BreadLevel(true), breadRatio, totalRatio);

    /// <summary>List position of the rung for a new dough on the seasonal stage.</summary>
    public int GetSeasonalRandomOrder() =>
        DrawOrder(DataPorts.Player.Get_BreadLevel(false), seasonalBreadRatio, seasonalTotalRatio);

    /// <summary>Today's dough: one to five rungs below <paramref name="breadLevel"/>, weighted 1, 1.2, 1.5, 7, 7.</summary>
    public BreadInfo? GetTodayDough(int breadLevel)
    {
        var r = DataPorts.Random.Range(0f, todayTotalRatio.Count > 0 ? todayTotalRatio[^1] : 0f);
        for (var k = 0; k < todayRatio.Count; k++)
        {
            if (r < todayRatio[k])
            {
                return GetInfoByOrder(Math.Max(breadLevel - k - 2, 0), -1);
            }

            r -= todayRatio[k];
        }

        return GetInfoByOrder(0, -1);
    }

    /// <summary>
    /// Draws a list position below bread level <paramref name="level"/>: position L − 2 has weight W[1], L − 3 weight W[2],
    /// and position 0 gathers the last two weights.
    /// </summary>
    internal static int DrawOrder(int level, IReadOnlyList<float> weights, List<float> sums, float? draw = null)
    {
        if (level <= 2 || level >= sums.Count)
        {
            return 0;
        }

        var r = draw ?? DataPorts.Random.Range(0f, sums[level]);
        for (var j = 1; j < weights.Count; j++)
        {
            if (r < weights[j])
            {
                return Math.Max(level - j - 1, 0);
            }

            r -= weights[j];
        }

        return 0;
    }

    private int Neighbour(int index, int step)
    {
        var at = infos.IndexOf(index);
        if (at < 0)
        {
            return -1;
        }

        var next = at + step;
        return next >= 0 && next < infos.Count ? infos.GetAt(next).Key : -1;
    }

    private static void RunningSums(IReadOnlyList<float> weights, List<float> sums)
    {
        sums.Clear();
        var sum = 0f;
        foreach (var w in weights)
        {
            sum += w;
            sums.Add(sum);
        }
    }

    internal static List<int> ListOf(Dictionary<int, List<int>> map, int key)
    {
        if (!map.TryGetValue(key, out var list))
        {
            list = [];
            map[key] = list;
        }

        return list;
    }
}
