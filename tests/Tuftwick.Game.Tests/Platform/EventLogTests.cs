/*
 * Checks how game events, purchases and ads become records. Qell_Log assembles parameters and
 * passes events on, and the tests read them back through the host's Events list. AddonBroadcast
 * hands ad and purchase reports to its registered trackers, whose output lands in the host's
 * journal. The last test writes to that journal directly to check its size limit.
 */
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>The event log's assembly, the once-only form through the model's receiver, and the tracker's records.</summary>
public sealed class EventLogTests
{
    [Fact]
    public void Events_are_assembled_with_the_common_parameters_first_and_spends_by_goods()
    {
        using var h = new PlatformHost();
        // The returned list is empty, but the event is still recorded: "x" comes first in the
        // final list of names.
        Assert.Empty(Qell_Log.LogEvent("x", null, false));
        Assert.Equal([("season", "801"), ("c_level", "0"), ("idx", "8003"), ("spend", "2")], Qell_Log.LogSpendEvent(goodsType.TICKET, "x", "8003", 2));
        Assert.Equal("m_spend_ticket", h.Events[^1].Name);
        // GEM_FREE is logged under the gem name and carries the type, which the ticket event above
        // leaves out. STARCOIN below gives null and records no event.
        Assert.Equal([("season", "801"), ("c_level", "0"), ("type", "t"), ("idx", "i"), ("spend", "5")], Qell_Log.LogSpendEvent(goodsType.GEM_FREE, "t", "i", 5));
        Assert.Null(Qell_Log.LogSpendEvent(goodsType.STARCOIN, "t", "i", 5));
        Assert.Equal(["x", "m_spend_ticket", "m_spend_gem"], h.Events.Select(e => e.Name));
    }

    [Fact]
    public void The_once_only_form_acts_once_per_name_also_through_the_model()
    {
        using var h = new PlatformHost();
        // The first report comes through the model and the second straight through the log. One
        // event in total means that both paths share the once-only record.
        h.User.ReportOnce("m_funnel_test");
        Qell_Log.LogEvent("m_funnel_test");
        Assert.Equal(["m_funnel_test"], h.Events.Select(e => e.Name));
        Assert.Contains("m_funnel_test", h.User._userFunnelLogData);
    }

    [Fact]
    public void Remote_values_are_never_filled()
    {
        using var h = new PlatformHost();
        Assert.Equal(-1, Qell_Firebase.getRemoteValueInt("System_Ratio_QuestAD"));
        Assert.Equal("", Qell_Firebase.getRemoteValueStr("x"));
        Assert.False(Qell_Firebase.getRemoteValueBool("x"));
        Assert.True(Qell_Firebase.isInitFinish);
    }

    /// <summary>
    /// 0.125 is 12.5 cents, and the half goes to the even 12. The bands are in whole currency units
    /// while the input is in cents: 99999 is still in "500~1000", and 100000 opens the top band.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12, "0~10")]
    [InlineData(12.5f, 1250, "10~30")]
    [InlineData(99.99f, 9999, "50~100")]
    [InlineData(999.99f, 99999, "500~1000")]
    [InlineData(1000f, 100000, "1000以上")]
    public void Prices_go_in_cents_rounded_half_to_even_and_by_band(float price, int cents, string band)
    {
        Assert.Equal(cents, LumorasTrackerTD.Cents(price));
        Assert.Equal(band, LumorasTrackerTD.PriceBand(cents));
    }

    [Fact]
    public void Trackers_register_once_and_record_completed_ads_and_cached_purchases_in_the_journal()
    {
        using var h = new PlatformHost();
        var broadcast = new AddonBroadcast();
        Assert.Equal("vornak8", broadcast.GetChannelID());
        broadcast.RegisterAddon<LumorasTrackerTD>();
        // Registering the same type again adds nothing; a second tracker would double the records
        // below.
        broadcast.RegisterAddon<LumorasTrackerTD>();
        Assert.Single(broadcast.addons!);
        broadcast.Init();
        Assert.Equal("desktop", broadcast.GetChannelID());
        broadcast.OnRecordAdEvent(ADAnalyticsType.INST, true);
        // No request was made for this order id, so the success writes nothing.
        broadcast.OnRecordPurchaseSuccess("none", "p", 1, "CNY", "card");
        broadcast.OnRecordPurchaseRequest("o1", "p", 12.5f, "CNY", "card");
        broadcast.OnRecordPurchaseSuccess("o1", "p", 12.5f, "CNY", "card");
        // The first success uses up the cached request, so this repeat leaves a single "iapevent".
        broadcast.OnRecordPurchaseSuccess("o1", "p", 12.5f, "CNY", "card");
        var events = h.Journal.Where(r => r.Kind == "event").ToList();
        Assert.Equal(["adevent", "iapevent"], events.Select(e => e.Name));
        Assert.Equal("1", events[0].Values!["ad_inst_show_success"]!.ToString());
        Assert.Equal("10~30", events[1].Values!["价格(元)"]!.ToString());
    }

    [Fact]
    public void The_journal_stays_bounded()
    {
        using var h = new PlatformHost();
        var journal = LocalJournal.Of(h.App);
        // Bounded at every moment, not only after the last write.
        var values = new Dictionary<string, object?> { ["pad"] = new string('x', 1000), ["价格(元)"] = new string('元', 300) };
        // The size is taken after every write and the peak kept, since a file trimmed only now and
        // then could pass the limit in between.
        long largest = 0;
        for (var i = 0; i < 400; i++)
        {
            journal.Write("event", "e" + i, values);
            largest = Math.Max(largest, new FileInfo(journal.FilePath).Length);
        }

        // The lower bound proves that entries really piled up, so the limit was put to the test;
        // the check below shows that trimming keeps the newest entry.
        Assert.InRange(largest, LocalJournal.MaxBytes / 2, LocalJournal.MaxBytes - 1);
        Assert.Equal("e399", journal.ReadAll()[^1].Name);
    }
}
