using System.Collections;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>
/// One offer of the shop: title, description, icon, tag and one price button. It picks the row on offer (walking to
/// the next price of the same reward when one cannot be paid or bought), counts down a time-limited row and buys
/// through the purchase road.
/// </summary>
public class ShopElement : Component
{
    public ShopInfo? Info;
    public Image? imgTag;
    public GameObject? imgTagObject;
    public Label? tagText;
    public Label? txtTitle;
    public Label? txtDesc;
    public Image? imgIcon;
    public Button? btnInfo;
    public ButtonBase? btnPurchase;
    public ButtonBase? btnAds;
    public ButtonBase? btnCoin;
    public ButtonBase? btnGem;
    public ButtonBase? btnTicket;
    public ButtonBase? ShowingButton;
    public Label? txtCooltime;
    protected string? _lastTxtCooltimeStr;
    protected Routine? PurchaseTimerRoutine;
    protected Action? PurchaseSuccessCB;
    private bool infoBound;

    /// <summary>The cool-down the label follows, kept while the entry is hidden so that its next showing takes it up again.</summary>
    private (int Row, Image? Icon)? cooltime;

    protected static ShopManager? Shop => PopupManagerShop();

    public virtual void Init(ShopInfo info)
    {
        // A card offering another row (a season's rows in place of the bakery's) follows no cool-down of the row before.
        if (Info is { } before && before._index != info._index)
        {
            StopCooltime();
        }

        Info = info;
        if (txtTitle is not null)
        {
            txtTitle.Text = info.GetName();
        }

        if (txtDesc is not null)
        {
            txtDesc.Text = info.GetDesc();
        }

        var tag = ResourceManager.GetSpriteFromAtlas("ShopUI", "UI_Shop_Tag_" + info._tag);
        if (imgTag is not null)
        {
            imgTag.Sprite = tag;
            imgTag.GameObject.SetActive(tag is not null && info._tag != ShopTagType.None);
        }

        if (imgIcon is not null)
        {
            imgIcon.Sprite = ResourceManager.GetSpriteFromAtlas("ShopUI", info._image);
        }

        if (btnInfo is not null && !infoBound)
        {
            infoBound = true;
            btnInfo.OnClick.AddListener(OnClickInfo);
        }

        if (tagText is not null)
        {
            SetDiscountTagText();
        }

        SetButton();
    }

    public int GetInfoIndex() => Info?._index ?? -1;

    /// <summary>The button on show that buys <paramref name="row"/>, or none.</summary>
    public virtual ButtonBase? ButtonFor(ShopInfo row) =>
        ReferenceEquals(Info, row) && ShowingButton is { } b && b.GameObject.ActiveSelf ? b : null;

    public void SetPurchaseSuccessCB(Action? cb) => PurchaseSuccessCB = cb;

    public void SetDiscountTagText()
    {
        if (Info is null || tagText is null)
        {
            return;
        }

        var value = Info.GetTagValue();
        tagText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", value);
        imgTagObject?.SetActive(value > 0);
        tagText.GameObject.SetActive(value > 0);
    }

    /// <summary>The button of a price type, or none when the entry has no such button.</summary>
    protected ButtonBase? ButtonOf(ShopPriceType type) => type switch
    {
        ShopPriceType.Coin => btnCoin,
        ShopPriceType.Gem => btnGem,
        ShopPriceType.Ads => btnAds,
        ShopPriceType.Ticket => btnTicket,
        _ => btnPurchase,
    };

    /// <summary>Whether the wallet holds the row's price (a gem row always during the tutorial; video rows always).</summary>
    public static bool IsAffordable(ShopInfo info)
    {
        var user = UserData.instance;
        var stage = Receivers.NowSeasonalIndex;
        return info._priceType switch
        {
            ShopPriceType.Coin => user.Get_Goods(goodsType.COIN, stage, false) >= info.GetPrice(),
            ShopPriceType.Gem => user.Get_TotalGems() >= info.GetPrice() || Receivers.Tutorial.IsPlayingTutorial,
            ShopPriceType.Ticket => user.Get_Goods(goodsType.TICKET, stage, false) >= info.GetPrice(),
            _ => true,
        };
    }

    public static bool IsKnownPriceType(ShopPriceType type) => (int)type is >= 0 and <= 5;

    public virtual void SetButton()
    {
        while (Info is { } info)
        {
            if (!IsKnownPriceType(info._priceType))
            {
                Log.Error("[Error!] Shop price type " + (int)info._priceType);
                return;
            }

            var affordable = IsAffordable(info);
            var canBuy = info.CanPurchase();
            if (!(affordable && canBuy)
                && TableManager.instance._dataShop.GetInfoByOrderAndReward(info._order + 1, info._rewardType, info._rewardIndex, info._seasonalType) is { } next)
            {
                Info = next;
                continue;
            }

            if (!canBuy && info._limitType == ShopItemLimitType.Time && txtCooltime is not null && Shop is { } shop)
            {
                shop.SetItemRemainTime(info);
                if (shop.GetTimeItemRemainTime(info._index) > 0)
                {
                    StartCooltime(info._index, null);
                }
            }

            var button = ButtonOf(info._priceType);
            if (button is null)
            {
                GameObject.SetActive(false);
                return;
            }

            if (ShowingButton is not null && !ReferenceEquals(ShowingButton, button))
            {
                ShowingButton.GameObject.SetActive(false);
            }

            button.GameObject.SetActive(true);
            ShowingButton = button;
            SetPriceLabel(button, info, affordable && canBuy);
            button.SetButtonEnable(affordable && canBuy);
            button.SetButtonCB(() => Buy(info));
            return;
        }
    }

    /// <summary>"FREE" for a free wallet row and for a video row on offer; otherwise the price with its goods icon.</summary>
    protected static void SetPriceLabel(ButtonBase button, ShopInfo info, bool available)
    {
        if (info._priceType == ShopPriceType.Ads)
        {
            SetAdLabel(button, info, available, false);
            return;
        }

        if (info._priceType != ShopPriceType.InApp && info.GetPrice() <= 0)
        {
            button.SetButtonContent(ButtonCost.FreeText, null);
            return;
        }

        var text = info._priceType == ShopPriceType.Coin ? GameUtil.ConvertNumberToShort(info.GetPrice()) : info.GetPriceString();
        button.SetButtonContent(text, ResourceManager.GetSprite(info.GetPriceSprite()));
    }

    /// <summary>
    /// A video row on offer reads "FREE"; one that cannot be had now keeps its price text with the video icon, so that
    /// the button never stands empty while its cool-down runs.
    /// </summary>
    protected static void SetAdLabel(ButtonBase button, ShopInfo info, bool available, bool iconWhenFree)
    {
        var icon = ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_AD");
        button.SetButtonContent(available ? ButtonCost.FreeText : ButtonCost.VideoText, available && !iconWhenFree ? null : icon);
    }

    /// <summary>Buys through the road; the road itself refuses a row already bought up, so a double click buys once.</summary>
    protected virtual void Buy(ShopInfo info) => ShopSystem.PurchaseShopItem(info, OnBuySuccess, null, 1, -1);

    public virtual void UpdateButton()
    {
        if (Info is { _order: not 0 } info
            && TableManager.instance._dataShop.GetInfoByOrderAndReward(0, info._rewardType, info._rewardIndex, info._seasonalType) is { } first)
        {
            Info = first;
        }

        SetButton();
    }

    public virtual void OnClickInfo()
    {
    }

    public virtual void OnBuySuccess()
    {
        if (Info is not { } info)
        {
            return;
        }

        ShowingButton?.SetButtonEnable(info.CanPurchase());
        var shop = Shop;
        shop?.ResetTimeLimit(info);
        shop?.UpdateButtons();
        SetButton();
        if (info._priceType == ShopPriceType.Ads)
        {
            shop?.UpdateAdsWatchingPackage();
        }

        SoundPlayer.instance.PlaySound(SoundPlayer.Purchase, false);
        PurchaseSuccessCB?.Invoke();
    }

    /// <summary>Starts the cool-down of row <paramref name="rowIndex"/> on the label, hiding <paramref name="icon"/> meanwhile.</summary>
    protected void StartCooltime(int rowIndex, Image? icon)
    {
        if (PurchaseTimerRoutine is not null)
        {
            StopCoroutine(PurchaseTimerRoutine);
        }

        _lastTxtCooltimeStr ??= txtCooltime?.Text;
        cooltime = (rowIndex, icon);
        if (GameObject.ActiveInHierarchy)
        {
            PurchaseTimerRoutine = StartCoroutine(CooltimeRoutine(rowIndex, 0.1f, icon));
        }
    }

    /// <summary>Ends the cool-down the label follows and gives the label its own text back.</summary>
    protected void StopCooltime()
    {
        if (PurchaseTimerRoutine is not null)
        {
            StopCoroutine(PurchaseTimerRoutine);
            PurchaseTimerRoutine = null;
        }

        if (txtCooltime is not null && _lastTxtCooltimeStr is not null)
        {
            txtCooltime.Text = _lastTxtCooltimeStr;
        }

        _lastTxtCooltimeStr = null;
        cooltime = null;
    }

    private IEnumerator CooltimeRoutine(int rowIndex, float tick, Image? icon)
    {
        if (txtCooltime is null)
        {
            yield break;
        }

        icon?.GameObject.SetActive(false);
        while (true)
        {
            var left = Shop?.GetTimeItemRemainTime(rowIndex) ?? -1;
            if (left <= 0)
            {
                txtCooltime.Text = _lastTxtCooltimeStr ?? "";
                _lastTxtCooltimeStr = null;
                PurchaseTimerRoutine = null;
                cooltime = null;
                SetButton();
                yield break;
            }

            txtCooltime.Text = CooltimeText(left);
            yield return new WaitForSeconds(tick);
        }
    }

    /// <summary>Under an hour as minutes and seconds; from an hour in the two-unit symbol form.</summary>
    public static string CooltimeText(int seconds) => seconds < 3600
        ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60)
        : GameUtil.ConvertTimeToSymbol(seconds, true);

    /// <summary>
    /// A section is filled while hidden, so a cool-down found then starts only here; one that ended meanwhile ends at
    /// once and offers the button again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (PurchaseTimerRoutine is null && cooltime is { } running)
        {
            StartCooltime(running.Row, running.Icon);
        }
    }

    protected override void OnDisable()
    {
        // The routine ends with the entry; the label gets its own text back at the next showing.
        if (PurchaseTimerRoutine is not null && txtCooltime is not null && _lastTxtCooltimeStr is not null)
        {
            txtCooltime.Text = _lastTxtCooltimeStr;
            _lastTxtCooltimeStr = null;
        }

        PurchaseTimerRoutine = null;
        base.OnDisable();
    }

    private static ShopManager? PopupManagerShop() =>
        UI.Popups.PopupManager.Exists ? UI.Popups.PopupManager.instance.shopManager as ShopManager : null;
}
