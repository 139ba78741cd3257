using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery;

/// <summary>A main stage some weeks into play: trays, ovens, storage, stands and a queue of customers, all filled.</summary>
internal static class LateGame
{
    public static void Fill(UserStageData stage)
    {
        // Milk is bought at the counter, never kneaded: the board holds doughs only.
        var doughs = Enumerable.Range(40001, 30).Where(b => Tuftwick.Model.Data.TableManager.instance._dataBread.GetInfo(b) is { } info && !info.GetIsMilk()).ToList();
        stage.trayCondition = [.. Enumerable.Range(0, 25).Select(i => doughs[i % doughs.Count])];
        stage.ovenCondition = [.. Enumerable.Range(0, 5).Select(i => (40002 + i, 63_900_000_000L + i))];
        stage.storageCondition = [.. Enumerable.Range(0, 15).Select(i => (40003 + i, i % 5, i % 2))];
        stage.standCondition = [.. Enumerable.Range(0, 20).Select(i => (40005 + i, i, 0))];
        stage.refrigeratorCondition = [.. Enumerable.Range(0, 15).Select(i => i < 10 ? 40002 : -1)];
        for (var i = 0; i < 6; i++)
        {
            stage.waitCustomerCondition[i] = (10005 + i, [(40001, 1250, 1.5f), (40004, 300, 0f), (40007, 2100, 2.25f)]);
        }

        // Level 12 opens the shop and the roulette: the HUD's menu shows as a player's some weeks in.
        stage.Set_BreadLevel(40012);
        for (var i = 0; i < 10; i++)
        {
            stage.customerCondition[10004 + i] = i * 1.25f;
        }
    }
}
