/*
 * Loads the costumes in file order and finds them by index, target or animal; a season cell that
 * is not text ends the load.
 */
namespace Tuftwick.Model.Data;

/// <summary>The boutique's costumes.</summary>
public sealed class Table_Costume() : TableBase("Costume"), ITableText
{
    public OrderedDictionary<int, CostumeInfo> _infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var season = row.Get("Season");
            // The season is stored as text, so the cell's kind is checked before the record is
            // built; any other kind throws, and neither this costume nor later rows are added.
            if (season.Kind != CellKind.Text)
            {
                throw row.Fault("Season", $"expected a season name, found \"{season.AsText()}\"");
            }

            var info = new CostumeInfo
            {
                _index = row.GetInt("Index"),
                _nameIndex = row.GetInt("Costume_Name"),
                _desIndex = row.GetInt("Des"),
                _targetIndex = row.GetInt("TargetIndex"),
                _season = season.AsText(),
                _animalType = row.GetEnumName<AnimalType>("AnimalType"),
                _priceType = row.GetEnum<ShopPriceType>("PriceType"),
                _price = row.GetInt("Price"),
            };
            AddUnique(_infos, info._index, info, row);
        }
    }

    public CostumeInfo? GetInfo(int index)
    {
        var info = _infos.GetValueOrDefault(index);
        if (info is null)
        {
            DataPorts.Log.Error($"[Error!] CostumeInfo {index}");
        }

        return info;
    }

    /// <summary>
    /// The first costume in file order wins when several share a target; a miss gives null without
    /// a log entry, unlike GetInfo.
    /// </summary>
    public CostumeInfo? GetInfoByTargetIndex(int customerIndex) => _infos.Values.FirstOrDefault(c => c._targetIndex == customerIndex);

    public List<CostumeInfo> GetInfosByAnimalType(AnimalType animalType) => [.. _infos.Values.Where(c => c._animalType == animalType)];
}
