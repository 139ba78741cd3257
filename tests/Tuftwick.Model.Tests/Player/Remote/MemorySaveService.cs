/*
 * Gives tests a fake HTTP handler with a working store behind it, so a save sent through the real
 * client can be loaded again without a network.
 */
using System.Net;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

/// <summary>A remote save service in memory: keeps the last record per user id and sends it back on a load.</summary>
public static class MemorySaveService
{
    public static ScriptedService Create()
    {
        // Captured by the handler, so separate calls to Create share no records.
        var records = new Dictionary<string, SendSaveData>();
        return new ScriptedService((request, body, _) =>
        {
            string reply;
            lock (records)
            {
                if (request.RequestUri!.AbsolutePath.EndsWith("/SaveUserData", StringComparison.Ordinal))
                {
                    var record = RemoteSaveJson.TryRead<SendSaveData>(body)!;
                    records[record.userid] = record;
                    reply = """{"result":1}""";
                }
                else
                {
                    var load = RemoteSaveJson.TryRead<SendLoadData>(body)!;
                    // An unknown user id gives a null record but still Success, which the client
                    // has to treat as a load without a stored game.
                    reply = RemoteSaveJson.Write(new ResultLoadData(records.GetValueOrDefault(load.userid), Result.Success));
                }
            }

            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) });
        });
    }
}
