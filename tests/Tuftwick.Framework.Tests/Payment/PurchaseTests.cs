using com.zennox.lumoras;
using static Tuftwick.Framework.Tests.Payment.PaymentFixture;

namespace Tuftwick.Framework.Tests.Payment;

public sealed class PurchaseTests
{
    [Fact]
    public void A_paid_purchase_reaches_its_success_callback_with_its_tracker_records()
    {
        using var f = new PaymentFixture();
        Assert.Equal(1, f.Inits);
        LumoraPaymentMgr.PriceDict[Gems] = new GProductPrice(Gems, "1.99", "USD");
        LumoraPaymentMgr.Instance.BuyProduct(Gems, f.Ok("a"), f.Fail("a"));
        Assert.True(f.Waiting);
        // The store is not called within the first step; it takes further steps before the order
        // goes out.
        f.App.Step();
        Assert.DoesNotContain(f.Store.Calls, c => c.StartsWith("PurchaseItem", StringComparison.Ordinal));
        f.App.Step(2);
        // The commas of the name and description would shift the order's fields.
        Assert.Contains("PurchaseItem gems.small,Gems， small,A pouch， of gems,true,", f.Store.Calls);

        // The request answer ties ord-1 to the running purchase and is tracked at once; the result
        // answer then completes it and is tracked as a success.
        StandInStore.Answer("OnRequestPurchaseCallback", "ord-1,gems.small,x,alipay");
        StandInStore.Answer("OnProcessPurchaseCallback", "gems.small,9000,ord-1");
        Assert.Equal(["a ok gems.small,9000,ord-1"], f.Results);
        Assert.False(f.Waiting);
        Assert.Equal(["request ord-1 gems.small 1.99 USD alipay", "success ord-1 gems.small 1.99 USD alipay"], f.Tracker.Records);
    }

    /// <summary>
    /// Without an entry in PriceDict the request is recorded as 0 CNY. The buyer still gets the
    /// success callback, but no success record is written.
    /// </summary>
    [Fact]
    public void Without_a_price_the_success_is_not_reported_and_the_request_uses_the_default_price()
    {
        using var f = new PaymentFixture();
        f.Buy(NoAds, "n");
        StandInStore.Answer("OnRequestPurchaseCallback", "ord-2,no.ads,x,wxpay");
        StandInStore.Answer("OnProcessPurchaseCallback", "no.ads,9000,ord-2");
        Assert.Equal(["n ok no.ads,9000,ord-2"], f.Results);
        Assert.Equal(["request ord-2 no.ads 0 CNY wxpay"], f.Tracker.Records);
    }

    /// <summary>
    /// The second purchase fails at once without reaching the store, and must not replace the first
    /// one's callbacks or hide its overlay.
    /// </summary>
    [Fact]
    public void A_second_purchase_fails_while_the_first_waits_and_the_first_keeps_its_payment()
    {
        using var f = new PaymentFixture();
        f.Buy(Gems, "first");
        f.Buy(NoAds, "second");
        Assert.Equal(["second fail " + LumoraPaymentAndroidMgr.PurchaseUnderWay], f.Results);
        Assert.Single(f.Store.Calls, c => c.StartsWith("PurchaseItem", StringComparison.Ordinal));
        Assert.True(f.Waiting);

        StandInStore.Answer("OnProcessPurchaseCallback", "gems.small,9000,ord-1");
        Assert.Equal("first ok gems.small,9000,ord-1", f.Results[^1]);
        Assert.False(f.Waiting);
    }

    /// <summary>
    /// The first row names another product, the second another order than the one announced by the
    /// request answer. Both are ignored, and the purchase stays open until the matching answer
    /// arrives.
    /// </summary>
    [Theory]
    [InlineData("no.ads,9000,ord-1")]
    [InlineData("gems.small,9000,other-order")]
    public void A_success_for_another_product_or_order_credits_nothing(string stray)
    {
        using var f = new PaymentFixture();
        f.Buy(Gems, "a");
        StandInStore.Answer("OnRequestPurchaseCallback", "ord-1,gems.small,x,alipay");
        StandInStore.Answer("OnProcessPurchaseCallback", stray);
        Assert.Empty(f.Results);
        Assert.True(LumoraPaymentAndroidMgr.Instance.IsPurchasing);
        StandInStore.Answer("OnProcessPurchaseCallback", "gems.small,9000,ord-1");
        Assert.Equal(["a ok gems.small,9000,ord-1"], f.Results);
    }

    /// <summary>
    /// Orders already paid are remembered. When ord-1 is answered again during the second purchase
    /// of the same product, it is ignored, because otherwise one payment would count twice; ord-2
    /// completes the purchase.
    /// </summary>
    [Fact]
    public void A_repeated_success_answer_does_not_pay_the_next_purchase_of_the_product()
    {
        using var f = new PaymentFixture();
        f.Buy(Gems, "first");
        StandInStore.Answer("OnProcessPurchaseCallback", "gems.small,9000,ord-1");
        f.Buy(Gems, "second");
        StandInStore.Answer("OnProcessPurchaseCallback", "gems.small,9000,ord-1");
        Assert.Equal(["first ok gems.small,9000,ord-1"], f.Results);
        Assert.True(LumoraPaymentAndroidMgr.Instance.IsPurchasing);

        StandInStore.Answer("OnProcessPurchaseCallback", "gems.small,9000,ord-2");
        Assert.Equal("second ok gems.small,9000,ord-2", f.Results[^1]);
        Assert.False(f.Waiting);
    }

    /// <summary>
    /// Success needs all three fields and the code 9000, so another code, a missing order and plain
    /// text each fail, and the caller gets the full answer. The later failure answer still finds
    /// the fail callback, which gives the second result.
    /// </summary>
    [Theory]
    [InlineData("gems.small,6001,ord-1")]
    [InlineData("gems.small,9000")]
    [InlineData("nothing useful")]
    public void An_unpaid_answer_fails_with_its_whole_text_and_the_fail_callback_stays(string answer)
    {
        using var f = new PaymentFixture();
        f.Buy(Gems, "a");
        StandInStore.Answer("OnProcessPurchaseCallback", answer);
        StandInStore.Answer("OnPurchaseFailedCallback", "cancelled");
        Assert.Equal([$"a fail {answer}", "a fail cancelled"], f.Results);
        Assert.Empty(f.Tracker.Records);
    }

    /// <summary>
    /// The columns are a label, whether a store exists, whether it can purchase, and the expected
    /// message.
    /// </summary>
    public static TheoryData<string, bool, bool, string> Refusals => new()
    {
        { "no store", false, true, LumoraPaymentAndroidMgr.NoStore },
        { "no network", true, false, "Network Error" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Without_a_store_or_network_a_purchase_fails_and_the_overlay_goes(string what, bool store, bool network, string message)
    {
        using var f = new PaymentFixture(withStore: store);
        f.Store.CanPurchase = network;
        f.Buy(Gems, what);
        Assert.Equal([$"{what} fail {message}"], f.Results);
        Assert.False(f.Waiting);
        Assert.False(LumoraPaymentAndroidMgr.Instance.IsPurchasing);
    }

    /// <summary>
    /// The checks run in order: the environment first, then the product. Both refusals reach the
    /// fail callback, and only the missing product is checked here for its error log.
    /// </summary>
    [Fact]
    public void Guarded_purchases_need_the_environment_and_a_known_product()
    {
        using var f = new PaymentFixture(setUp: false);
        var payment = LumoraPaymentMgr.Instance;
        payment.Init(null);
        payment.BuyProduct(Gems, f.Ok("a"), f.Fail("a"));
        payment.SetEnvironment();
        payment.BuyProduct("unknown", f.Ok("b"), f.Fail("b"));
        Assert.Equal(["a fail error: Please SetEnvironment first.", "b fail error: please try AddProducts"], f.Results);
        Assert.Contains("[LumorasPaymentMgr] product_id: [unknown] not exist, please try AddProducts()", f.App.LogLines.Errors);

        f.Results.Clear();
        // Calling the bridge directly bypasses the manager, so it has to refuse an unknown product
        // itself and must not stay marked as purchasing.
        LumoraPaymentAndroidMgr.Instance.BuyProduct("unknown");
        Assert.False(LumoraPaymentAndroidMgr.Instance.IsPurchasing);
    }

    [Fact]
    public void The_bridge_object_is_one_per_application()
    {
        using var f = new PaymentFixture();
        var bridge = LumoraPaymentAndroidMgr.Instance;
        Assert.Equal("LumoraPaymentAndroidMgr", bridge.GameObject.Name);
        // A second bridge under the same name removes itself by the next step, so the first one
        // keeps receiving the store's answers.
        var second = new Tuftwick.Engine.GameObject("LumoraPaymentAndroidMgr").AddComponent<LumoraPaymentAndroidMgr>();
        f.App.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(bridge, LumoraPaymentAndroidMgr.Instance);
        // The bridge shares the manager's dictionary instance rather than a copy, so products
        // added later are seen by both.
        Assert.Same(LumoraPaymentMgr.Instance.ProductDictionary, bridge.GetProductDictionary());
    }
}
