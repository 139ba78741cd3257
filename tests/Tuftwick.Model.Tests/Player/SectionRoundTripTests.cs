/*
 * Checks that saved sections keep their content and order. The first test draws random stage
 * sections, writes one to text, reads that into an empty section and writes it again, expecting
 * identical text. The second goes through the daily section and the host's store to pin the order
 * of a map after a removal.
 */
using CsCheck;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class SectionRoundTripTests
{
    /// <summary>
    /// The constants add edge values that a random draw would seldom hit: both signed zeros, the
    /// largest float and the smallest positive one.
    /// </summary>
    private static readonly Gen<float> Floats = Gen.OneOf(Gen.Float, Gen.Float[-1e6f, 1e6f], Gen.Const(0f), Gen.Const(-0f), Gen.Const(1f), Gen.Const(float.MaxValue), Gen.Const(float.Epsilon));

    private static readonly Gen<(int, int, int)> Plates = Gen.Select(Gen.Int[-1, 50000], Gen.Int, Gen.Int[0, 1]);

    [Fact]
    public void Any_stage_section_reads_back_to_the_same_text()
    {
        using var host = PlayerHost.Started();
        var gen = Gen.Select(
            Gen.Int.List[1, 12],
            Gen.Select(Gen.Int, Gen.Long).List[0, 6],
            Plates.List[0, 15],
            Gen.Dictionary(Gen.Int, Floats)[0, 20],
            Gen.Select(Gen.Int[0, 9], Gen.Int, Gen.Select(Gen.Int, Gen.Int, Floats).List[0, 3]).List[0, 4],
            Gen.Select(Gen.Int[-1, 4], Gen.Int, Gen.Long, Floats, Gen.Int[-1, 2], Gen.Int).List[0, 3],
            Gen.Dictionary(Gen.Int, Gen.Long)[0, 4]);

        // Comparing the two texts spares the collections any equality of their own. CsCheck can
        // run samples on several threads, so a sample builds its own stages and Write its own
        // writer.
        gen.Sample(sample =>
        {
            var (trays, ovens, plates, affection, waiting, builds, items) = sample;
            var stage = new UserStageData(false)
            {
                trayCondition = trays,
                ovenCondition = ovens,
                storageCondition = plates,
                standCondition = [.. plates.Take(3)],
                customerCondition = new(affection),
                slotConstructHistory = [.. builds.Select(b => ((slotType)b.Item1, b.Item2, b.Item3, b.Item4, (ConstructState)b.Item5, b.Item6))],
                applyingItemEndTicks = new(items),
                breadLevel = trays.Count,
                isFirstOpen = trays.Count % 2 == 0,
            };
            foreach (var (position, customer, basket) in waiting)
            {
                // Positions come from 0 to 9 and may repeat within a sample; assigning by key
                // keeps the last one where Add would throw.
                stage.waitCustomerCondition[position] = (customer, basket);
            }

            var text = Write(stage);
            var read = new UserStageData(false);
            read.ReadSection(JsonRead.Section(text));
            Assert.Equal(text, Write(read));
        });
    }

    [Fact]
    public void A_map_keeps_its_insertion_order_after_a_removal()
    {
        using var host = PlayerHost.Started();
        var daily = host.User.dailyData;
        foreach (var stage in new[] { 802, 803, 804 })
        {
            host.Stage.NowSeasonalIndex = stage;
            daily.SetOfflineReward(stage - 800);
        }

        host.Stage.NowSeasonalIndex = 802;
        daily.SetOfflineReceived();
        // The reward for 802 was removed as received, so this puts the key back and it must come
        // last: 803, 804, 802. A plain Dictionary would tend to reuse the freed entry and list 802
        // first. The quotes are escaped because the map is stored as a string inside the JSON.
        daily.SetOfflineReward(9);
        Assert.Contains("\"UnreceivedOffline_Data\":\"{\\\"803\\\":3,\\\"804\\\":4,\\\"802\\\":9}\"", host.Store.GetString(SAVE_KEY.DailyData), StringComparison.Ordinal);
    }

    private static string Write(UserStageData stage)
    {
        var w = new JsonTextWriter();
        w.BeginObject();
        stage.WriteSection(w);
        w.EndObject();
        return w.ToString();
    }
}
