using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Payment;

public sealed class StoreRequestTests
{
    [Fact]
    public void Restore_reports_the_true_products_and_saves_after_its_delay()
    {
        using var f = new PaymentFixture();
        string[]? restored = null;
        LumoraPaymentMgr.Instance.RestorePurchases(ids => restored = ids);
        Assert.DoesNotContain("RestorePurchase", f.Store.Calls);
        f.App.Step(6);
        Assert.Contains("RestorePurchase", f.Store.Calls);
        StandInStore.Answer("OnRestoreCallback", """{"no.ads":"true","gems.small":"false","vip":"true"}""");
        Assert.Equal(["no.ads", "vip"], restored!);
        Assert.Equal("SaveInventory", f.Store.Calls[^1]);
    }

    [Theory]
    [InlineData("""{"no.ads":"tr""")]
    [InlineData("[{\"no.ads\":\"true\"}]")]
    [InlineData("no json")]
    public void A_malformed_restore_answer_is_logged_and_neither_reported_nor_saved(string answer)
    {
        using var f = new PaymentFixture();
        var calls = 0;
        LumoraPaymentAndroidMgr.Instance.RestorePurchases(_ => calls++);
        StandInStore.Answer("OnRestoreCallback", answer);
        Assert.Equal(0, calls);
        Assert.DoesNotContain("SaveInventory", f.Store.Calls);
        Assert.NotEmpty(f.App.LogLines.Errors);
    }

    [Fact]
    public void Restore_without_network_asks_nothing()
    {
        using var f = new PaymentFixture();
        f.Store.NetworkReachable = false;
        LumoraPaymentAndroidMgr.Instance.RestorePurchases(_ => Assert.Fail("no answer expected"));
        Assert.DoesNotContain("RestorePurchase", f.Store.Calls);
    }

    [Fact]
    public void Prices_fill_the_table_and_reach_only_the_latest_waiting_callback()
    {
        using var f = new PaymentFixture();
        var seen = new List<string>();
        LumoraPaymentMgr.Instance.GetPriceTable(t => seen.Add("first"));
        LumoraPaymentMgr.Instance.GetPriceTable(t => seen.Add("second " + t.Length));
        var answer = """{"gems.small":{"ProductID":"gems.small","Price":"1200","LocalizedPrice":"₩1,200","CurrencyType":"KRW"}}""";
        StandInStore.Answer("OnPriceGetCallback", answer);
        Assert.Equal(["second " + answer.Length], seen);
        Assert.Equal("1200", LumoraPaymentMgr.Instance.GetLocalPrice("gems.small").Price);
        Assert.Equal("0", LumoraPaymentMgr.Instance.GetLocalPrice("never").Price);
        Assert.Equal("CNY", LumoraPaymentMgr.Instance.GetLocalPrice("never").CurrencyType);

        StandInStore.Answer("OnPriceGetCallback", "{broken}");
        Assert.Equal(2, seen.Count);
        Assert.NotEmpty(f.App.LogLines.Errors);

        Assert.Equal("1200", GProductPrice.ParseJsonData(answer)["gems.small"].Price);
        Assert.Empty(GProductPrice.ParseJsonData("[not a table]"));
    }

    [Theory]
    [InlineData("CNY", "￥")]
    [InlineData("jpy", "￥")]
    [InlineData("KRW", "₩")]
    [InlineData("KOR", "₩")]
    [InlineData("eur", "€")]
    [InlineData("USD", "$")]
    [InlineData(null, "$")]
    public void Currency_tags(string? currency, string tag) => Assert.Equal(tag, LumoraPaymentMgr.GetCurrencyTag(currency));

    [Fact]
    public void Login_and_subscription_answers_reach_their_callback_once()
    {
        using var f = new PaymentFixture();
        var log = new List<string>();
        GameChannelFacade.Login(ok => log.Add("ok " + ok), err => log.Add("err " + err));
        StandInStore.Answer("OnLoginComplete", "user-1");
        StandInStore.Answer("OnLoginFailed", "late");
        SubscriptionResponseData? data = null;
        LumoraPaymentMgr.Instance.GetSubscriptionDetails(d => data = d);
        StandInStore.Answer("OnSubscriptionDetailResponse", """{"code":0,"result":[{"productId":"vip","state":1}]}""");
        Assert.Equal(["ok user-1"], log);
        Assert.Equal(1, data!.GetDetailByProductId("vip")!.state);
        Assert.Contains("Login", f.Store.Calls);
        Assert.Contains("GetSubscriptionDetails", f.Store.Calls);
        Assert.Throws<System.Text.Json.JsonException>(() => StandInStore.Answer("OnSubscriptionDetailResponse", "{code:"));
    }

    [Fact]
    public void Order_records_sandbox_and_alerts_go_to_the_store()
    {
        using var f = new PaymentFixture();
        f.Store.RawRecord = """{"ChannelId":"c1","ProductId":"gems.small","CpOrderNumber":"ord-9"}""";
        var record = LumoraPaymentMgr.Instance.FindRawPurchaseDetailInfoByCpOrderNo("ord-9")!;
        Assert.Equal(("c1", "ord-9", ""), (record.ChannelId, record.CpOrderNumber, record.ChannelRawSignature));
        f.Store.RawRecord = "";
        Assert.Equal("", LumoraPaymentMgr.Instance.FindRawPurchaseDetailInfoByCpOrderNo("x")!.ProductId);
        LumoraPaymentMgr.Instance.EnablePaymentSandbox(true);
        LumoraPaymentAndroidMgr.Instance.ShowSystemAlert("t", "m");
        Assert.Contains("EnablePaymentSandbox True", f.Store.Calls);
        Assert.Contains("ShowAlartDialog t:m", f.Store.Calls);
        Assert.Equal("asset conf.json", LumoraPaymentAndroidMgr.Instance.Internal_ReadFromAssets("conf.json"));
        LumoraPaymentAndroidMgr.AndroidConfig.ReadConfig("\uFEFF{\"SUB_CHANNEL_ID\":\"s\",\"ACTIVE_WXPAY\":false}");
        Assert.Equal(("s", true, false), (LumoraPaymentAndroidMgr.AndroidConfig.Config.SUB_CHANNEL_ID, LumoraPaymentAndroidMgr.AndroidConfig.Config.ACTIVE_ALIPAY, LumoraPaymentAndroidMgr.AndroidConfig.Config.ACTIVE_WXPAY));
    }
}
