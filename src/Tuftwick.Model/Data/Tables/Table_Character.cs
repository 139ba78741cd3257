/*
 * Parses characters and customers into one dictionary and derives two customer lists per stage,
 * one in file order and one sorted by opening bread. While parsing, it also hands each customer's
 * favourite breads to the bread table, so TableManager.instance and its _dataBread must exist
 * before csvParse runs. Plain characters (type 0) enter only infos; customers (type 1) enter the
 * stage lists as well. Stage lookups that take no stage argument read seasonalIndex, so their
 * answers change with the shown stage.
 */
namespace Tuftwick.Model.Data;

/// <summary>The characters and customers of every stage, with each stage's customers in file order and by first favourite bread.</summary>
public sealed class Table_Character() : TableBase("Character"), ITableText
{
    private static readonly string[] HeartColumns = ["Heart_Gauge_0", "Heart_Gauge_1", "Heart_Gauge_2"];
    private static readonly string[] BreadColumns = ["Character_Bread1", "Character_Bread2", "Character_Bread3", "Character_Bread4"];
    private static readonly string[] MoneyColumns = ["Character_Money1", "Character_Money2", "Character_Money3", "Character_Money4"];
    private static readonly string[] AffectionColumns = ["Character_Affection1", "Character_Affection2", "Character_Affection3", "Character_Affection4"];

    /// <summary>Index → record of either kind, in file order.</summary>
    public OrderedDictionary<int, CharacterInfo> infos { get; } = [];

    /// <summary>Stage → customer indexes in file order.</summary>
    public Dictionary<int, List<int>> seasonalCustomers { get; } = [];

    /// <summary>Stage → customer indexes by first favourite bread ascending, equal breads in file order.</summary>
    public Dictionary<int, List<int>> customerOrder { get; } = [];

    public void csvParse(string text)
    {
        var breads = TableManager.instance._dataBread;
        // Stage → customers paired with their opening bread, gathered during the loop because
        // sorting needs the whole stage.
        var pairs = new Dictionary<int, List<(int customer, int bread)>>();
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var type = row.GetInt("Type");
            CharacterInfo info;
            if (type == 0)
            {
                info = new CharacterInfo
                {
                    index = row.GetInt("Index"),
                    nameIndex = row.GetInt("Character_Name"),
                    desIndex = row.GetInt("Des"),
                    seasonalIndex = row.GetInt("Seasonal_Type"),
                    animalType = row.GetEnumName<AnimalType>("Character_Image"),
                };
            }
            else if (type == 1)
            {
                info = ReadCustomer(row);
            }
            else
            {
                // An unknown type is logged and its row skipped; later rows still load.
                DataPorts.Log.Error("[Error!] CharacterInfo Type");
                continue;
            }

            AddUnique(infos, info.index, info, row);
            if (info is CustomerInfo customer)
            {
                foreach (var bread in customer.characterBreads)
                {
                    // Only positive values count as breads, so a slot holding 0 registers no
                    // favourite.
                    if (bread > 0)
                    {
                        breads.AddFavoriteBreadInfo(bread, customer.index);
                    }
                }

                Table_Bread.ListOf(seasonalCustomers, customer.seasonalIndex).Add(customer.index);
                if (!pairs.TryGetValue(customer.seasonalIndex, out var list))
                {
                    list = [];
                    pairs[customer.seasonalIndex] = list;
                }

                list.Add((customer.index, customer.GetOpenKey()));
            }
        }

        // For example, customers 11, 12 and 13 with opening breads 30, 10 and 10 come out as 12,
        // 13, 11.
        foreach (var (stage, list) in pairs)
        {
            // OrderBy is stable, so customers with the same first bread keep their file order.
            customerOrder[stage] = [.. list.OrderBy(p => p.bread).Select(p => p.customer)];
        }
    }

    private static CustomerInfo ReadCustomer(CsvRow row)
    {
        var hearts = new List<int>(3);
        foreach (var column in HeartColumns)
        {
            var v = row.GetInt(column);
            // Zero and negative gauges are dropped, so the list may hold fewer than three values
            // and later ones move up: 0, 50, 100 gives [50, 100].
            if (v > 0)
            {
                hearts.Add(v);
            }
        }

        var affections = new List<float>(4);
        foreach (var column in AffectionColumns)
        {
            // Zeros are kept here, unlike the heart gauges, so the list has four entries and
            // position p belongs to column p + 1.
            affections.Add(row.GetFloat(column));
        }

        return new CustomerInfo
        {
            index = row.GetInt("Index"),
            nameIndex = row.GetInt("Character_Name"),
            desIndex = row.GetInt("Des"),
            seasonalIndex = row.GetInt("Seasonal_Type"),
            animalType = row.GetEnumName<AnimalType>("Character_Image"),
            heartGuageValues = hearts,
            characterBreads = [.. row.GetInts(BreadColumns)],
            characterMoney = [.. row.GetInts(MoneyColumns)],
            characterAffections = affections,
            rewardIndex = row.GetInt("Character_Open_Reward"),
            rewardAmount = row.GetInt("Character_Open_Quantity"),
            levelRewardIndex = row.GetInt("Character_Levelup_Reward"),
            levelRewardAmount = row.GetInt("Character_Levelup_Quantity"),
        };
    }

    public CharacterInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>
    /// Both kinds of record share infos, so the index of a plain character also logs an error and
    /// returns null.
    /// </summary>
    public CustomerInfo? GetCustomerInfo(int index)
    {
        if (GetInfo(index) is CustomerInfo customer)
        {
            return customer;
        }

        DataPorts.Log.Error($"[Error!] CustomerInfo Info {index}");
        return null;
    }

    /// <summary>The shown stage's customers by first favourite bread.</summary>
    public List<int> GetCustomers() => customerOrder.GetValueOrDefault(seasonalIndex) ?? [];

    /// <summary>
    /// Zero-based position in the shown stage's sorted list, or -1 when the customer is not in it;
    /// GetCustomersByOrder is the reverse lookup.
    /// </summary>
    public int GetCustomersOrder(int index) => GetCustomers().IndexOf(index);

    public int GetCustomersByOrder(int order)
    {
        var list = GetCustomers();
        return order >= 0 && order < list.Count ? list[order] : -1;
    }

    /// <summary>
    /// Hands out the stored list itself, so changing it changes the table; a stage without
    /// customers gives a new empty list.
    /// </summary>
    public List<int> GetCustomersBySeasonalCollection() => seasonalCustomers.GetValueOrDefault(seasonalIndex) ?? [];

    /// <summary>
    /// When several customers of the shown stage share an animal, the first in file order wins; -1
    /// means none has it.
    /// </summary>
    public int GetCustomerKeyByType(AnimalType animalType)
    {
        foreach (var index in GetCustomersBySeasonalCollection())
        {
            if (infos[index].animalType == animalType)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>
    /// A stage without customers gives null, not an empty list. The cast holds because csvParse
    /// puts only CustomerInfo indexes into both maps.
    /// </summary>
    public List<CustomerInfo>? GetOrderedCustomers(int seasonIndex, bool sort)
    {
        var list = (sort ? customerOrder : seasonalCustomers).GetValueOrDefault(seasonIndex);
        return list is null ? null : [.. list.Select(i => (CustomerInfo)infos[i])];
    }

    /// <summary>The first customer whose first favourite is <paramref name="breadIndex"/>: baking it for the first time brings them.</summary>
    public int GetNewCustomer(int breadIndex)
    {
        // Searches every stage in file order, not just the shown one, and passes over plain
        // characters.
        foreach (var info in infos.Values)
        {
            if (info is CustomerInfo customer && customer.GetOpenKey() == breadIndex)
            {
                return customer.index;
            }
        }

        return -1;
    }

    /// <summary>The idle sprite of a stage's manager: order 0 the bear, 1 the lesser panda, 2 the sparrow.</summary>
    public SpriteRef GetManagerIdleSprite(int seasonalIndex, int order)
    {
        // Any order other than 0 or 1, negative ones included, gives the sparrow.
        var animal = order switch
        {
            0 => AnimalType.Bear,
            1 => AnimalType.Lesserpanda,
            _ => AnimalType.Sparrow,
        };
        var stage = TableManager.instance._dataSeasonal.GetInfo(seasonalIndex).GetTypeString();
        // The enum member's name becomes part of the sprite name, so renaming an AnimalType member
        // changes it: order 0 ends in _Bear_Idle01.
        return new SpriteRef("Characters", "Cha_" + stage + "_" + animal + "_Idle01");
    }
}
