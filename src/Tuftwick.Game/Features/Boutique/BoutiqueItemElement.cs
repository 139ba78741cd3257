using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>One card of the boutique's list: a season customer's head, its heart, its dressed form and the price button.</summary>
public sealed class BoutiqueItemElement : Component
{
    public const float Width = 176;
    public const float Height = 340;

    public Image? imgCharacterHead;
    public Image? imgHeartFill;
    public Image? imgMannequin;
    public ButtonCost? btnPurchase;

    private CostumeInfo? _costumeInfo;
    private int _price;
    private goodsType _goods = goodsType.None;
    private Action<int>? _observer;
    private goodsType _observerGoods = goodsType.None;

    public CostumeInfo? Costume => _costumeInfo;

    public static BoutiqueItemElement Build(Transform parent, string name)
    {
        var card = Kit.Picture(parent, name, "CanvasUI", "UI_Panel_Inner", sliced: true);
        card.RectTransform.SizeDelta = new Vector2(Width, Height);
        var element = card.GameObject.AddComponent<BoutiqueItemElement>();
        element.imgMannequin = Kit.Rect(card.Transform, "Mannequin").GameObject.AddComponent<Image>();
        element.imgMannequin.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(150, 180), new Vector2(0.5f, 0));
        element.imgMannequin.RaycastTarget = false;
        element.imgCharacterHead = Kit.Rect(card.Transform, "Head").GameObject.AddComponent<Image>();
        element.imgCharacterHead.RectTransform.Place(0, 1, 8, -8, 56, 56);
        element.imgCharacterHead.RaycastTarget = false;
        var gauge = BoutiqueKit.HeartGauge(card.Transform, "Heart", Width - 30);
        ((RectTransform)gauge.Transform.Parent!.Parent!).Place(0.5f, 1, 0, -218, Width - 30, 34);
        element.imgHeartFill = gauge;
        element.btnPurchase = BoutiqueKit.CostButton(card.Transform, "Purchase", ButtonLook.Gem, Width - 20, 76);
        element.btnPurchase.RectTransform.Place(0.5f, 0, 0, 12, Width - 20, 76);
        return element;
    }

    /// <summary>Shows a costume; <paramref name="onPurchase"/> hears of the costume bought through its popup.</summary>
    public void Init(CostumeInfo costumeInfo, Action<CostumeInfo>? onPurchase)
    {
        var price = CostumePrice.Of(costumeInfo);
        _goods = price.Goods;
        _price = price.ToPay;
        imgHeartFill!.FillAmount = price.HeartFill;
        var cost = btnPurchase!;
        cost.SetCostTextColor(price.CanPay);
        cost.SetButtonContent(_price.ToString(CultureInfo.InvariantCulture), ResourceManager.GetSprite(costumeInfo.GetPriceSprite()));
        BoutiqueKit.FitCostIcon(cost);
        var same = ReferenceEquals(_costumeInfo, costumeInfo);
        if (!same)
        {
            _costumeInfo = costumeInfo;
            BoutiqueKit.SetPicture(imgCharacterHead!, ResourceManager.GetSprite(costumeInfo.GetAnimalIcon()), 56);
            BoutiqueKit.SetPicture(imgMannequin!, ResourceManager.GetSprite(costumeInfo.GetMannequin()), 180);
        }

        // Asked on every showing, the same costume's card too: the price written above must not come back over an owned
        // costume, and one bought elsewhere (the fitting room, a package) must not stay for sale.
        if (UserData.instance.HasCostume(costumeInfo._index))
        {
            MarkOwned();
            return;
        }

        if (same)
        {
            return;
        }

        cost.SetButtonEnable(true);
        StopFollowing();
        if (_goods != goodsType.None)
        {
            _observerGoods = _goods;
            _observer = UserData.instance.AddGoodsChangedAction(_goods, Recolour, true);
        }

        cost.SetButtonCB(() => PopupManager.instance.ShowPopup_CostumeInfo(costumeInfo, bought =>
        {
            if (bought._index == costumeInfo._index)
            {
                MarkOwned();
            }

            onPurchase?.Invoke(bought);
        }));
    }

    /// <summary>The element's costume is owned: the button goes quiet and stops following the balance.</summary>
    public void MarkOwned()
    {
        StopFollowing();

        var cost = btnPurchase!;
        cost.SetButtonEnable(false);
        cost.SetCostTextColor(true);
        cost.SetButtonContent(BoutiqueStrings.Text(BoutiqueStrings.Owned));
    }

    /// <summary>Takes the balance listener off the goods it was put on (a later costume may be paid in other goods).</summary>
    private void StopFollowing()
    {
        if (_observer is not null)
        {
            UserData.instance.RemoveGoodsChangedAction(_observerGoods, _observer);
            _observer = null;
        }
    }

    private void Recolour(int balance)
    {
        var have = _goods == goodsType.GEM ? UserData.instance.Get_TotalGems() : balance;
        btnPurchase?.SetCostTextColor(have >= _price);
    }

    protected override void OnDestroy()
    {
        if (GameApp.HasCurrent)
        {
            StopFollowing();
        }

        base.OnDestroy();
    }
}
