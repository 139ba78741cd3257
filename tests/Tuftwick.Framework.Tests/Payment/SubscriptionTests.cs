using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Payment;

public sealed class SubscriptionTests
{
    [Fact]
    public void FromJson_copies_well_typed_keys_and_keeps_the_rest()
    {
        var d = new SubscriptionDetail("vip");
        Assert.True(d.FromJson("""{"state":13,"autoRenewing":true,"sku":"s2","other":1}"""));
        Assert.Equal((13, true, true, "s2", "vip"), (d.state, d.autoRenewing, d.IsExpired(), d.sku, d.GetProductId()));
        Assert.True(d.FromJson("""{"state":"1","freeTrial":"yes"}"""));
        Assert.Equal(13, d.state);
        Assert.False(d.freeTrial);
        Assert.False(d.FromJson("[1]"));
        Assert.False(d.FromJson("{oops"));
        Assert.False(d.FromJson(null));
        Assert.Equal(13, d.state);
    }

    [Fact]
    public void Purchase_dates_before_2000_count_as_none()
    {
        var d = new SubscriptionDetail("vip") { purchaseDateTicks = 1000 };
        Assert.Equal(DateTime.MinValue, d.GetPurchaseDate());
        d.purchaseDateTicks = long.MaxValue;
        Assert.Equal(DateTime.MinValue, d.GetPurchaseDate());
        d.purchaseDateTicks = 1_700_000_000_000;
        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20, DateTimeKind.Utc), d.GetPurchaseDate());
        d.UpdateState(SubscriptionStates.SUBSCRIPTION_PURCHASED);
        Assert.True(d.IsAutoRenewing());
        Assert.Equal(
            """{"productId":"vip","sku":"vip","transactionId":"","originalTransactionId":"","state":1,"autoRenewing":true,"freeTrial":false,"introductoryPricePeriod":false,"purchaseDateTicks":1700000000000}""",
            d.ToJson());
    }

    [Fact]
    public void The_last_entry_of_a_product_answers_only_a_success()
    {
        var data = FrameworkUtils.JsonDeserialize<SubscriptionResponseData>("""{"code":0,"result":[{"productId":"a","state":1},null,{"productId":"a","state":2}]}""")!;
        Assert.Equal(2, data.GetDetailByProductId("a")!.state);
        Assert.Null(data.GetDetailByProductId("A"));
        data.code = 1;
        Assert.Null(data.GetDetailByProductId("a"));
    }
}
