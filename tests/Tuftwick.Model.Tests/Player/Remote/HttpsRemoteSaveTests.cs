/*
 * Runs the remote save over real HTTPS against a local server, with RemoteRig joining a player to
 * a given HTTP handler. One test saves, plays on and loads the earlier game back, and the other
 * shows that a failed certificate check stops the save before the server sees a request.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class HttpsRemoteSaveTests
{
    [Fact]
    public async Task Save_play_on_load_over_https_brings_the_earlier_game_back()
    {
        await using var server = await HttpsSaveServer.StartAsync();
        using var rig = new RemoteRig(HttpsSaveServer.Trusting(server.Certificate), server.Host);
        rig.User._goods[(int)goodsType.COIN] = 4321;
        // The dictionary was changed directly, so the section must be saved by hand before its
        // stored text is read.
        rig.User.Save_GoodsData();
        string[] keys = [SAVE_KEY.GoodsData, SAVE_KEY.StageData, SAVE_KEY.QuestData, SAVE_KEY.SettingsData, SAVE_KEY.OthersData];
        var saved = keys.Select(k => rig.Host.Store.GetString(k)).ToList();
        Assert.Equal(Result.Success, rig.Save().result);

        rig.User._goods[(int)goodsType.COIN] = 1;
        rig.User.Save_GoodsData();
        rig.User.main_StageData.trayCondition = [40001, 40001];
        // Goods and stage both differ from the remote copy now, so the load has to replace more
        // than one section.
        rig.User.main_StageData.Save_StageData();
        Assert.Equal(LoadApplied.Replaced, rig.LoadAndApply());

        Assert.Equal(4321, rig.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        // One request for the save and one for the load.
        Assert.Equal(2, server.Requests);
        Assert.Equal(saved, keys.Select(k => rig.Host.Store.GetString(k)));
    }

    [Fact]
    public async Task A_certificate_nobody_trusts_is_refused_before_anything_is_sent()
    {
        await using var server = await HttpsSaveServer.StartAsync();
        // Trusting another certificate with the server's address as its name shows that a matching
        // name is not enough. The plain handler covers the platform's own trust check.
        using var other = HttpsSaveServer.MakeCertificate("CN=127.0.0.1");
        foreach (var handler in new HttpMessageHandler[] { new SocketsHttpHandler(), HttpsSaveServer.Trusting(other) })
        {
            using var rig = new RemoteRig(handler, server.Host);

            var result = rig.Save();

            Assert.Equal(Result.Failed, result.result);
            Assert.NotEqual("", result.message);
        }

        // Read after both handlers have failed, so neither attempt got as far as a request.
        Assert.Equal(0, server.Requests);
    }
}
