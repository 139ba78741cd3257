using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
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
    private Tuftwick.Engine.Routine? _waitAnimation;

    /// <summary>Seconds the first opening shows the rows' entrance before scrolling to the pass level.</summary>
    public const float FirstOpeningWait = 3;

    private const float RowEntranceScale = 0.8f;
    private const float RowEntranceSeconds = 0.3f;
    private const float RowEntranceStagger = 0.06f;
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

        if (isInit)
        {
            SetRectHeight();
            return;
        }

        // The run's first opening: the rows play their entrance, and only then does the list scroll to the pass level.
        closeCB = OnClosed;
        InitButtons();
        InitDangerPopup();
        StopCoroutine(_waitAnimation);
        _waitAnimation = StartCoroutine(FirstOpening());
    }

    /// <summary>The first opening is over (its wait ended, or the screen closed before): later openings scroll at once.</summary>
    public bool IsInit => isInit;

    private System.Collections.IEnumerator FirstOpening()
    {
        SetSeasonalPassAnimation();
        yield return new Tuftwick.Engine.WaitForSeconds(FirstOpeningWait);
        isInit = true;
        StopRowAnimation();
        SetRectHeight();
    }

    private void OnClosed()
    {
        isInit = true;
        StopRowAnimation();
        ShowThemeEarnFly();
    }

    /// <summary>The rows' entrance: each shown row grows into place a little after the one above it.</summary>
    public void SetSeasonalPassAnimation()
    {
        var shown = 0;
        foreach (var row in passItems.Where(r => r.GameObject.ActiveSelf))
        {
            var t = row.Transform;
            t.KillTweens();
            t.LocalScale = new Vector3(RowEntranceScale, RowEntranceScale, 1);
            t.ScaleTo(1, RowEntranceSeconds).SetDelay(shown++ * RowEntranceStagger).SetEase(Tuftwick.Engine.Ease.OutBack);
        }
    }

    private void StopRowAnimation()
    {
        foreach (var row in passItems)
        {
            row.Transform.KillTweens();
            row.Transform.LocalScale = Vector3.One;
        }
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

        // An owned pass is no longer offered: its button rests where the premium claim shows, under it.
        var pass = premiumPassButton!.RectTransform;
        var claim = premiumRewardButton.RectTransform;
        passButtonHome ??= (pass.AnchorMin, pass.AnchorMax, pass.Pivot, pass.AnchoredPosition);
        var (anchorMin, anchorMax, pivot, position) = buttons.PassButtonOnPremium ? (claim.AnchorMin, claim.AnchorMax, claim.Pivot, claim.AnchoredPosition) : passButtonHome.Value;
        pass.AnchorMin = anchorMin;
        pass.AnchorMax = anchorMax;
        pass.Pivot = pivot;
        pass.AnchoredPosition = position;
    }

    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position)? passButtonHome;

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
                OnClosed();
                GameScene.instance.ChangeScene();
                closeCB = OnClosed;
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
