using com.zennox.lumoras;
using Tuftwick.Engine;
using static Tuftwick.Framework.Tests.Payment.PaymentFixture;

namespace Tuftwick.Framework.Tests.Payment;

public sealed class StubAndFacadeTests
{
    private static PaymentFixture WithStub()
    {
        var f = new PaymentFixture(withStore: false, setUp: false);
        var payment = LumoraPaymentMgr.Instance;
        payment.Init(null, LumoraPaymentPCStubMgr.Instance);
        payment.AddProducts(new GameStoreProduct(Gems, E_GameStoreConsumable.Consumable));
        payment.SetEnvironment();
        return f;
    }

    private static FakeStoreDialog? OpenDialog() => GameApp.Current.Scenes.FindObjectOfType<FakeStoreDialog>();

    [Theory]
    [InlineData("ButtonOK", "a ok ")]
    [InlineData("ButtonCancel", "a fail ")]
    public void Bound_stub_asks_through_its_dialog_and_the_answer_closes_it(string button, string result)
    {
        using var f = WithStub();
        Assert.True(LumoraPaymentPCStubMgr.Initialized);
        Assert.Empty(LumoraPaymentMgr.PriceDict);
        f.Buy(Gems, "a");
        var dialog = OpenDialog()!;
        Assert.Equal("Buy gems.small ?", dialog.Message);
        Assert.True(f.Waiting);
        dialog.Transform.Find("DialogPanel/" + button)!.GameObject.GetComponent<FakeStoreButton>()!.Press();
        dialog.Transform.Find("DialogPanel/" + button)!.GameObject.GetComponent<FakeStoreButton>()!.Press();
        f.App.Step();
        Assert.Equal([result], f.Results);
        Assert.False(f.Waiting);
        Assert.Null(OpenDialog());
    }

    [Fact]
    public void Stub_refuses_unknown_products_and_answers_the_rest_at_once()
    {
        using var f = WithStub();
        LumoraPaymentMgr.Instance.BuyProduct(new GameStorePurchaserOptions { product = "nope", consumableDelegate = f.Ok("x"), failDelegate = f.Fail("x") });
        f.App.Step(3);
        Assert.Equal(["x fail product not found"], f.Results);
        Assert.Contains("错误:暂时无法购买指定的商品", f.App.LogLines.Lines.Select(l => l.Message));

        string[]? restored = null;
        LumoraPaymentPCStubMgr.Instance.RestorePurchases(ids => restored = ids);
        Assert.Empty(restored!);
        var login = new List<string>();
        GameChannelFacade.Login(ok => login.Add("ok" + ok), null);
        Assert.Equal(["ok"], login);
        Assert.Throws<NotImplementedException>(() => LumoraPaymentPCStubMgr.Instance.OnPriceGetCallback("{}"));
    }

    [Fact]
    public void Fetched_prices_reach_the_product_table()
    {
        using var f = new PaymentFixture(setUp: false);
        Assert.Equal("$0.99 $", GameIAPManager.GetPriceLabelByIndex(0));
        GameIAPManager.Init();
        GameIAPManager.Init();
        Assert.Single(f.Store.Calls, "InitPlugin");
        var price = """{"ProductID":"ID","Price":"6","LocalizedPrice":"￥6","CurrencyType":"CNY"}""".Replace("ID", GameProducts.item1, StringComparison.Ordinal);
        StandInStore.Answer("OnPriceGetCallback", "{\"" + GameProducts.item1 + "\":" + price + "}");
        Assert.Equal("￥6 CNY", GameIAPManager.GetPriceLabelByIndex(0));
        Assert.Equal("$2.99 $", GameIAPManager.GetPriceLabelByIndex(1));
    }

    [Fact]
    public void Game_facade_buys_by_id_in_any_case_and_by_row_type()
    {
        using var f = new PaymentFixture(setUp: false);
        GameIAPManager.Init();
        var log = new List<string>();
        var upper = GameProducts.item2.ToUpperInvariant();
        GameIAPManager.BuyItem(upper, id => log.Add("ok " + id), err => log.Add("fail " + err));
        f.App.Step(3);
        StandInStore.Answer("OnProcessPurchaseCallback", GameProducts.item2 + ",9000,o-1");
        GameIAPManager.BuyItem((E_ITEMIAPType)6, null, err => log.Add(err));
        GameIAPManager.BuyItem("missing", null, err => log.Add(err));
        Assert.Equal(["ok " + upper, "[6001]错误的参数，当前商品已下架，请稍后重试。", "IAPProdcutItem is null, check your productId: missing"], log);
        Assert.False(GameProducts.IsNoncosumable(GameProducts.item6));
        Assert.Equal(GameProducts.item6, IAPProductstTable.GetItem(E_ITEMIAPType.item6)!.PurchaseID);
    }

    [Fact]
    public void Channel_facade_registers_products_and_buys_by_kind()
    {
        using var f = new PaymentFixture(setUp: false);
        var inits = 0;
        GameChannelFacade.Init(() => inits++);
        GameChannelFacade.SetAllProductsInfo([new GameStoreProduct("sub.vip", E_GameStoreConsumable.Subscription)]);
        Assert.Equal(1, inits);
        GameChannelFacade.BuyItem("sub.vip", false, f.Ok("v"), f.Fail("v"));
        f.App.Step(3);
        Assert.Contains("PurchaseItem sub.vip,sub.vip,sub.vip,false,", f.Store.Calls);
        StandInStore.Answer("OnProcessPurchaseCallback", "sub.vip,9000,o");
        Assert.Equal(["v ok sub.vip,9000,o"], f.Results);
        var raw = new List<string>();
        GameChannelFacade.RequestNetworkPrice(raw.Add);
        StandInStore.Answer("OnPriceGetCallback", "{}");
        Assert.Equal(["{}"], raw);
        Assert.Equal("€", GameChannelFacade.GetCurrencyTag("EUR"));
    }
}
