using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery;

/// <summary>
/// The prepared save every gallery screen opens on: a game well under way (the main tutorial done, a full wallet, trays,
/// ovens, stands and waiting customers on the main stage), written through the model's own save path into a data folder.
/// </summary>
internal static class GallerySave
{
    /// <summary>
    /// Writes the save; with <paramref name="clock"/> it is stamped at that clock's time, so that a run on it repeats;
    /// <paramref name="extra"/> changes the prepared player further before it is stored.
    /// </summary>
    public static void Write(string dataDirectory, string dataFolder, IWallClock? clock = null, Action<UserData>? extra = null)
    {
        Directory.CreateDirectory(dataDirectory);
        using var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = dataDirectory, FailOnError = false });
        if (clock is not null)
        {
            host.App.WallClock = clock;
        }

        using var scope = host.App.Enter();
        host.App.Services.Set<IGameTables>(new GameTables());
        TableManager.instance.Source = new FolderTableSource(dataFolder);
        TableManager.instance.GetStringTableData();
        TableManager.instance.StartLoadTableData(false);
        TimeHelper.Clock.Read();
        var user = UserData.instance;
        user.Load_AllData();
        user.Set_Goods(goodsType.COIN, 48_250, StageIndex.Main, false);
        user.Set_Goods(goodsType.GEM_FREE, 1_240, StageIndex.Main, false);
        user.Set_Goods(goodsType.TICKET, 12, StageIndex.Main, false);
        LateGame.Fill(user.main_StageData);

        // Only collected customers walk the road: without them the saved queue would be the last to come in. A customer
        // is won by the first stand of its bread, so the breads up to the prepared level have won theirs.
        foreach (var bread in Enumerable.Range(40001, 12))
        {
            if (TableManager.instance._dataCharacter.GetNewCustomer(bread) is > 0 and var customer)
            {
                user.Add_Collection(collectionType.customer, customer);
            }
        }

        // A store whose main tutorial is not cleared is wiped on load, so the prepared player has finished it; at its
        // level it has met the shop and the roulette too, whose tutorials would otherwise cover every screen shown.
        user.othersData.clearTutorialIndexes =
        [
            .. Enumerable.Range(0, GameConfig.TutorialLimit_MainTutorial + 1),
            GameConfig.TutorialLimit_ShopTutorial,
            GameConfig.TutorialLimit_RouletteTutorial,
        ];
        extra?.Invoke(user);
        user.Save_AllData();
        host.App.Preferences.Save();
        foreach (var error in host.Log.TakeErrors())
        {
            Console.Error.WriteLine("prepared save: " + error);
        }
    }
}
