using System.Globalization;
using System.Numerics;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The season info screen: the season in play with its time left, the pass with its rows and claims, buying a level with
/// gems, the way to the premium pass offer, and the button that enters the season or leads back to the main bakery.
/// </summary>
public sealed partial class Popup_Seasonal_Info : PopupBase
{
    private readonly List<PopupItemSeasonalPassItem> passItems = [];
    private int _seasonalIndex = -1;
    private int _clearPrice;
    private bool isPass;
    private bool isInit;
    private (bool Kitchen, bool Store) isThemeReward;

    public IReadOnlyList<PopupItemSeasonalPassItem> PassItems => passItems;

    public int SeasonalIndex => _seasonalIndex;

    public void ShowPopup()
    {
        var seasonal = Receivers.IsSeasonal;
        SetTitle(Strings.Text(seasonal ? SeasonStrings.InfoTitleSeason : SeasonStrings.InfoTitleMain));
        enterButtonText!.Text = Strings.Text(seasonal ? SeasonStrings.BackToBakery : SeasonStrings.EnterSeason);
        normalHeader!.Text = Strings.Text(SeasonStrings.FreeTrack);
        premiumHeader!.Text = Strings.Text(SeasonStrings.PremiumTrack);
        normalRewardButton!.Caption()!.Text = Strings.Text(SeasonStrings.Claim);
        premiumRewardButton!.Caption()!.Text = Strings.Text(SeasonStrings.Claim);
        normalImage!.GetComponent<Tuftwick.Engine.Button>()!.Caption()!.Text = Strings.Text(SeasonStrings.Claim);
        premiumPassButton!.Caption()!.Text = Strings.Text(SeasonStrings.PassOfferTitle);
        SetPopup();
        Open();
        if (dangerPopup is not null && dangerPopup.IsShowing && !Manager.Contains(dangerPopup))
        {
            dangerPopup.GameObject.SetActive(false);
        }

        if (!isInit)
        {
            isInit = true;
            closeCB = ShowThemeEarnFly;
            InitButtons();
            InitDangerPopup();
        }

        SetRectHeight();
    }

    /// <summary>The season shown is the one today's calendar names; its illustration behind.</summary>
    public void SetIndex()
    {
        _seasonalIndex = SeasonPass.Season;
        backGroundContent!.Sprite = SeasonArt.Illustration(_seasonalIndex);
    }

    public void SetPass(bool UpdateRewards)
    {
        if (_seasonalIndex < 0)
        {
            return;
        }

        SetPassBuy();
        SetPassRewards();
        SetPassItems();
    }

    public void SetPassBuy()
    {
        isPass = UserData.instance.seasonalData.isPass(_seasonalIndex);
        premiumPassButton!.Interactable = !isPass;
    }

    public void SetPassRewards()
    {
        var buttons = SeasonPass.ClaimButtons();
        normalRewardButton!.GameObject.SetActive(buttons.Free);
        normalImage!.SetActive(buttons.NothingToClaim);
        premiumRewardButton!.GameObject.SetActive(buttons.Premium);
    }

    public void SetPassItems()
    {
        var rows = TableManager.instance._dataSeasonalPass.GetInfos(_seasonalIndex) ?? [];
        var i = 0;
        for (var r = rows.Count - 1; r >= 0; r--, i++)
        {
            if (i >= passItems.Count)
            {
                passItems.Add(PopupItemSeasonalPassItem.Build(passItemContent!, i));
            }

            passItems[i].GameObject.SetActive(true);
            passItems[i].SetInfo(rows[r], isPass, () => ShowPopup_Danger(), GetReward);
        }

        for (; i < passItems.Count; i++)
        {
            passItems[i].GameObject.SetActive(false);
        }
    }

    public void SetPopup()
    {
        var info = TableManager.instance._dataSeasonal.GetInfo(_seasonalIndex);
        seasonalIcon!.Sprite = SeasonArt.Sticker(_seasonalIndex);
        seasonalTitle!.Text = info.GetNameString();
        remainTimeText!.Text = Popup_SeasonSet.RemainText();
    }

    /// <summary>Brings the row of the pass level into the middle of the list (rows run from the highest level down).</summary>
    public void SetRectHeight()
    {
        var count = passItems.Count(p => p.GameObject.ActiveSelf);
        var scrollable = count * PopupItemSeasonalPassItem.RowHeight - ListHeight;
        if (scrollable <= 0 || passScroll is null)
        {
            return;
        }

        var rowFromTop = count - 1 - UserData.instance.seasonalData.PassLevel;
        var offset = rowFromTop * PopupItemSeasonalPassItem.RowHeight - (ListHeight - PopupItemSeasonalPassItem.RowHeight) / 2;
        passItemContent!.AnchoredPosition = new Vector2(0, Math.Clamp(offset, 0, scrollable));
        passScroll.Velocity = Vector2.Zero;
    }

    public void InitButtons()
    {
        premiumPassButton!.OnClick.RemoveAllListeners();
        premiumPassButton.OnClick.AddListener(Manager.ShowPopup_SeasonalPass);
        enterButton!.OnClick.RemoveAllListeners();
        enterButton.OnClick.AddListener(() =>
        {
            closeCB = () =>
            {
                ShowThemeEarnFly();
                GameScene.instance.ChangeScene();
                closeCB = ShowThemeEarnFly;
            };
            OnClickClose();
        });
        normalRewardButton!.OnClick.RemoveAllListeners();
        normalRewardButton.OnClick.AddListener(GetReward);
        premiumRewardButton!.OnClick.RemoveAllListeners();
        premiumRewardButton.OnClick.AddListener(GetReward);
    }

    /// <summary>
    /// Takes everything claimable at once. The claimed levels are recorded with the grant (a player who quits while the
    /// summary shows cannot claim the rows again), so the rows are rebuilt at once and the summary only shows what came.
    /// </summary>
    public void GetReward()
    {
        if (SeasonPass.Claim() is not { } granted)
        {
            return;
        }

        isThemeReward = (isThemeReward.Kitchen || granted.KitchenTheme, isThemeReward.Store || granted.StoreTheme);
        SetPass(false);
        var season = _seasonalIndex;
        Manager.ShowPopup_TotalGet(granted.List, () =>
        {
            if (granted.Boxes.Count > 0)
            {
                var pairs = granted.BoxesForOpening.Select(b => new Rewards.PackageBoxReward(b.Box, b.Contents)).ToList();
                Manager.ShowPopup_Gacha(season, pairs, null, false);
            }
        }, season, false, false, true);
    }

    public void InitDangerPopup()
    {
        _clearPrice = SeasonPass.LevelPrice;
    }

    public void ShowPopup_Danger()
    {
        if (dangerPopup is not { } dialog)
        {
            return;
        }

        _clearPrice = SeasonPass.LevelPrice;
        dialog.SetContent(string.Format(CultureInfo.InvariantCulture, Strings.Text(SeasonStrings.BuyLevelQuestion), _clearPrice), Strings.Text(SeasonStrings.BuyLevelButton), goodsType.GEM, _clearPrice);
        Manager.AddPopup(dialog);
        dialog.ShowHudTopGoods(goodsType.GEM, true);
        dialog.costButton?.SetCostTextColor(UserData.instance.Get_TotalGems() >= _clearPrice);
        dialog.ShowPopup(() =>
        {
            if (SeasonPass.BuyLevel(dialog.GetOkButtonPosition()))
            {
                SetIndex();
                SetPass(false);
                SetRectHeight();
            }
            else
            {
                Manager.ShowPopup_BuyCoinByPrice(goodsType.GEM, _clearPrice);
            }
        }, null, AnimalType.None, -1);
    }

    /// <summary>Won themes fly to their buttons when the screen closes: the kitchen's first, then the store's.</summary>
    public void ShowThemeEarnFly()
    {
        if (isThemeReward.Kitchen)
        {
            GameUtil.ShowEarnTheme(false);
        }

        if (isThemeReward.Store)
        {
            GameUtil.ShowEarnTheme(true);
        }

        isThemeReward = (false, false);
    }
}
