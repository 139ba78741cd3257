using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;
using Tuftwick.Tools.Commands;
using Tuftwick.Tools.Gallery.Screens;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Tools.Robustness;

/// <summary>What a data folder's save gave when the game started on it headless, as a player's launch would.</summary>
internal sealed record SaveState(
    bool Played,
    string? SetAside,
    IReadOnlyList<string> Errors,
    IReadOnlyList<string> Told,
    IReadOnlyList<(string Name, long Value)> Balances,
    int Gems,
    IReadOnlyList<int> Costumes,
    IReadOnlyDictionary<string, PreferenceValue> Keys,
    int Salvaged)
{
    /// <summary>Shop rows bought so far: row index to the count the save records.</summary>
    public IReadOnlyDictionary<int, int> Bought { get; init; } = new Dictionary<int, int>();

    /// <summary>The main bakery's managers: index to level (1 when never upgraded).</summary>
    public IReadOnlyDictionary<int, int> Managers { get; init; } = new Dictionary<int, int>();

    /// <summary>What each shop row costs and gives on this save (prices after its buffs).</summary>
    public IReadOnlyDictionary<int, ShopRowFacts> Rows { get; init; } = new Dictionary<int, ShopRowFacts>();

    public long Balance(string name) => Balances.FirstOrDefault(b => b.Name == name).Value;
}

/// <summary>
/// One shop row as the purchase check reads it: the balance it is paid from and the one it fills (names as
/// <see cref="GameFuzzer.Balances"/> gives them, "gems" for both gem kinds), or the costume it gives.
/// </summary>
internal sealed record ShopRowFacts(int Index, ShopPriceType PriceType, string? PaidFrom, int Price, string? Fills, int Amount, int Costume);

/// <summary>Starts the game headless on a data folder (its preferences.db through the engine's store) up to play.</summary>
internal static class SaveCheck
{
    private static readonly int[] SaveTexts = [Strings.SaveRestoredFromBackup, Strings.SaveStartedAnew, Strings.SaveFailing];

    /// <summary>Runs the splash and the start button on <paramref name="folder"/>; the folder is used as it is and written to.</summary>
    public static SaveState Start(string folder, IPreferenceStore? store = null, bool systemClock = false, Action<UserData>? atPlay = null)
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = folder, Preferences = store, FailOnError = false });
        if (!systemClock)
        {
            host.App.WallClock = new ManualWallClock(PreparedSaves.Start + TimeSpan.FromHours(1));
        }

        using var scope = host.App.Enter();
        var told = new List<string>();
        var played = false;
        try
        {
            GameScreen.Launch(host, "en");
            var p = UiSystem.Of(host.App).PointToClick("StartButton");
            host.ClickScreen(p.X, p.Y);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(60))
            {
                Watch(told);
                if (GameScene.Exists && GameScene.instance.StartUpProgress == StartUpStep.Playing)
                {
                    played = true;
                    break;
                }

                Thread.Sleep(2);
                host.Step();
            }

            if (played && atPlay is not null)
            {
                atPlay(UserData.instance);
            }

            // The notice comes as play begins: a few frames more.
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                Watch(told);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            told.Add("(start failed: " + e.GetType().Name + ": " + e.Message + ")");
        }

        var user = UserData.instance;
        var bought = user.purchaseData.purchaseDatas.ToDictionary(p => p.index, p => p.purchaseCount);
        var rows = played ? RowFacts() : [];
        var keys = host.App.Preferences is MemoryPreferenceStore m ? m.Values.ToDictionary() : [];
        return new SaveState(
            played,
            (host.App.Preferences as SqlitePreferenceStore)?.SetAsidePath,
            host.Log.TakeErrors(),
            told,
            [.. GameFuzzer.Balances(user)],
            user.Get_TotalGems(),
            [.. user._costumeInventory],
            keys,
            (host.App.Preferences as SqlitePreferenceStore)?.SalvagedKeys ?? 0)
        {
            Bought = bought,
            Rows = rows,
            Managers = user.main_StageData.Get_Managers().ToDictionary(),
        };
    }

    /// <summary>The shop table read on the running game, so that the item-price buff of this save is in each price.</summary>
    private static Dictionary<int, ShopRowFacts> RowFacts()
    {
        var facts = new Dictionary<int, ShopRowFacts>();
        foreach (var row in TableManager.instance._dataShop.GetInfos().Values)
        {
            var paidFrom = row._priceType switch
            {
                ShopPriceType.Coin => "goods COIN",
                ShopPriceType.Gem => "gems",
                ShopPriceType.Ticket => "goods TICKET",
                _ => null,
            };
            var reward = row._rewardIndex;
            var (fills, costume) = reward > 190000 ? (null, reward)
                : TableManager.instance._dataItem.GetInfo(reward) is not { } item ? (null, 0)
                : item.itemType == ItemType.Consumable ? ($"item {reward}", 0)
                : item.itemType == ItemType.Goods && reward is 8001 or 8002 or 8003 ? (ItemInfo.GoodsOfIndex(reward) switch
                {
                    goodsType.COIN => "goods COIN",
                    goodsType.TICKET => "goods TICKET",
                    _ => "gems",
                }, 0)
                : item.itemType == ItemType.Goods ? ($"other goods {reward}", 0)
                : (null, 0);
            facts[row._index] = new ShopRowFacts(row._index, row._priceType, paidFrom, paidFrom is null ? 0 : row.GetPrice(), fills, row._rewardValue, costume);
        }

        return facts;
    }

    /// <summary>Notes each save notice the toast shows.</summary>
    private static void Watch(List<string> told)
    {
        if (PopupManager.Exists && PopupManager.instance.popup_PostMessage is { IsShowing: true, text: { } label })
        {
            foreach (var index in SaveTexts)
            {
                if (label.Text == Strings.Text(index) && (told.Count == 0 || told[^1] != label.Text))
                {
                    told.Add(label.Text);
                }
            }
        }
    }

    /// <summary>Seasonal costumes priced in gems, from the shipped table: index to price.</summary>
    public static Dictionary<int, int> GemCostumes()
    {
        var prices = new Dictionary<int, int>();
        foreach (var line in File.ReadLines(Path.Combine(RepoPaths.Assets, "Data", "Costume.csv")).Skip(1))
        {
            var cells = line.Split(',');
            if (cells.Length >= 8 && cells[6] == ((int)ShopPriceType.Gem).ToString(System.Globalization.CultureInfo.InvariantCulture)
                && int.TryParse(cells[0], out var index) && int.TryParse(cells[7], out var price))
            {
                prices[index] = price;
            }
        }

        return prices;
    }
}
