using Tuftwick.Engine;

namespace Tuftwick.Model.Data;

/// <summary>The registry of the 30 static tables of one running game, and their load in a fixed order.</summary>
public sealed class TableManager
{
    public readonly Table_Config _dataConfig = new();
    public readonly Table_Item _dataItem = new();
    public readonly Table_String _dataString = new();
    public readonly Table_Bread _dataBread = new();
    public readonly Table_BreadString _dataBreadString = new();
    public readonly Table_Slot _dataSlot = new();
    public readonly Table_Character _dataCharacter = new();
    public readonly Table_CharacterGrow _dataCharacterGrow = new();
    public readonly Table_Trash _dataTrash = new();
    public readonly Table_TrashGrow _dataTrashGrow = new();
    public readonly Table_Quest _dataQuest = new();
    public readonly Table_Quest_Daily _dataQuestDaily = new();
    public readonly Table_QuestGrow _dataQuestGrow = new();
    public readonly Table_QuestString _dataQuestString = new();
    public readonly Table_Furniture _dataFurniture = new();
    public readonly Table_FurnitureGrow _dataFurnitureGrow = new();
    public readonly Table_Buff _dataBuff = new();
    public readonly Table_Roulette _dataRoulette = new();
    public readonly Table_Seasonal _dataSeasonal = new();
    public readonly Table_Seasonal_Pass _dataSeasonalPass = new();
    public readonly Table_Seasonal_Period _dataSeasonalPeriod = new();
    public readonly Table_Shop _dataShop = new();
    public readonly Table_Box _dataBox = new();
    public readonly Table_Furniture_Rate _dataFurnitureRate = new();
    public readonly Table_Item_Rate _dataItemRate = new();
    public readonly Table_PiggyBank _dataPiggyBank = new();
    public readonly Table_Tutorial _dataTutorial = new();
    public readonly Table_TutorialString _dataTutorialString = new();
    public readonly Table_LocalPush _dataLocalPush = new();
    public readonly Table_Costume _dataCostume = new();

    /// <summary>The pending load actions; they stay after the load.</summary>
    public readonly List<Action> tableList = [];

    private bool stringsLoaded;
    private bool loadStarted;

    /// <summary>Where the table texts come from; without one, the registered <see cref="ITableSource"/> service.</summary>
    public ITableSource? Source { get; set; }

    /// <summary>The registry of the running game, made with its 30 empty tables on first use.</summary>
    public static TableManager instance => GameApp.Current.Services.GetOrAdd(() => new TableManager());

    /// <summary>Whether the 29 tables of the start-up load are in; false after a load that stopped at a fault.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The text of "Data/" + <paramref name="tableName"/>; logs and answers null when there is none.</summary>
    public string? GetResourcesLoad(string tableName)
    {
        var source = Source ?? GameApp.Current.Services.TryGet<ITableSource>();
        var text = source?.Read(tableName);
        if (text is null)
        {
            GameApp.Current.Log.Error("[Error!] Data Load Fail _ " + tableName);
        }

        return text;
    }

    /// <summary>
    /// Loads the 29 tables in their fixed order, all within this call. A missing table or a data fault stops it with a
    /// <see cref="TableLoadException"/>; nothing here touches the save. A second call does nothing, since a table loaded twice
    /// would meet its own keys again.
    /// </summary>
    public void StartLoadTableData(bool loadAtlas)
    {
        foreach (var _ in LoadTableDataSteps(loadAtlas))
        {
        }
    }

    /// <summary>
    /// The same load, one table at each step, so that the start-up can spread it over frames (a cold parse of all of
    /// them at once holds a frame for a tenth of a second). Faults stop it as they stop <see cref="StartLoadTableData"/>.
    /// </summary>
    public IEnumerable<ITableText> LoadTableDataSteps(bool loadAtlas)
    {
        if (loadStarted)
        {
            yield break;
        }

        var order = LoadOrder();
        var first = tableList.Count;
        foreach (var table in order)
        {
            tableList.Add(() => table.csvParse(Require(table)));
        }

        loadStarted = true;
        for (var i = 0; i < order.Length; i++)
        {
            tableList[first + i]();
            yield return order[i];
        }

        IsLoaded = true;

        if (loadAtlas)
        {
            GameApp.Current.Services.TryGet<IAtlasLoader>()?.LoadAtlasAll();
        }
    }

    /// <summary>Loads the interface texts alone, before everything else, for the loading screen.</summary>
    public void GetStringTableData()
    {
        if (stringsLoaded)
        {
            return;
        }

        stringsLoaded = true;
        _dataString.csvParse(Require(_dataString));
    }

    /// <summary>Every table with its asset name, in registry field order.</summary>
    public IEnumerable<ITableText> AllTables()
    {
        yield return _dataConfig;
        yield return _dataItem;
        yield return _dataString;
        yield return _dataBread;
        yield return _dataBreadString;
        yield return _dataSlot;
        yield return _dataCharacter;
        yield return _dataCharacterGrow;
        yield return _dataTrash;
        yield return _dataTrashGrow;
        yield return _dataQuest;
        yield return _dataQuestDaily;
        yield return _dataQuestGrow;
        yield return _dataQuestString;
        yield return _dataFurniture;
        yield return _dataFurnitureGrow;
        yield return _dataBuff;
        yield return _dataRoulette;
        yield return _dataSeasonal;
        yield return _dataSeasonalPass;
        yield return _dataSeasonalPeriod;
        yield return _dataShop;
        yield return _dataBox;
        yield return _dataFurnitureRate;
        yield return _dataItemRate;
        yield return _dataPiggyBank;
        yield return _dataTutorial;
        yield return _dataTutorialString;
        yield return _dataLocalPush;
        yield return _dataCostume;
    }

    /// <summary>The 29 tables of the start-up load in their order: settings first, then what later tables look up while parsing.</summary>
    private ITableText[] LoadOrder() =>
    [
        _dataConfig, _dataItem, _dataBread, _dataBreadString, _dataSlot, _dataCharacter, _dataCharacterGrow, _dataTrash, _dataTrashGrow,
        _dataQuest, _dataQuestDaily, _dataQuestGrow, _dataQuestString, _dataFurniture, _dataFurnitureGrow, _dataBuff, _dataRoulette,
        _dataSeasonal, _dataSeasonalPass, _dataSeasonalPeriod, _dataShop, _dataBox, _dataFurnitureRate, _dataItemRate, _dataPiggyBank,
        _dataTutorial, _dataTutorialString, _dataLocalPush, _dataCostume,
    ];

    private string Require(ITableText table) =>
        GetResourcesLoad(table.AssetName) ?? throw new TableLoadException(table.AssetName, null, null, "the table resource is missing");
}
