/*
 * Fills one row of the season pass, and fills it again whenever the list is rebuilt. SetInfo takes
 * its marks, gauges and visibility from SeasonPass.RowState, has InitItem fill each reward column,
 * and then settles what a tap on either reward area does. The two area callbacks are fields read
 * at the moment of the tap, so their listeners are added once while the actions behind them change
 * with each SetInfo.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>One pass row: its bread, level and gauges, both rewards with their claimable and claimed marks, and the buy bubble.</summary>
public sealed partial class PopupItemSeasonalPassItem : Component
{
    private bool isInit;
    private Action? normalAreaButtonCB;
    private Action? premiumAreaButtonCB;

    public bool hasNormalInfo { get; private set; }

    public bool hasPremiumInfo { get; private set; }

    public SeasonalPassInfo? Info { get; private set; }

    public void SetInfo(SeasonalPassInfo info, bool isPass, Action bubbleCB, Action rewardCB)
    {
        Info = info;
        // The info screen reuses its rows, so adding these listeners on each call would make one
        // tap run its action several times.
        if (!isInit)
        {
            isInit = true;
            lockButton!.OnClick.AddListener(PopupManager.instance.ShowPopup_SeasonalPass);
            normalAreaButton!.OnClick.AddListener(() => normalAreaButtonCB?.Invoke());
            premiumAreaButton!.OnClick.AddListener(() => premiumAreaButtonCB?.Invoke());
        }

        // The callback is handed straight to the button here, so the previous one must go first or
        // a refreshed row would run both.
        bubbleButton!.OnClick.RemoveAllListeners();
        bubbleButton.OnClick.AddListener(bubbleCB);

        var state = SeasonPass.RowState(info);
        var l = info.rewardLevel;
        var season = info.seasonalIndex;
        var breads = TableManager.instance._dataBread;
        // Levels count from 1 and bread orders from 0, so level 1 takes order 0 and level 5 takes
        // order 4. Without a bread, as at level 0 or below, the row shows the season's sticker.
        var thisBread = l >= 1 ? breads.GetInfoByOrder(l - 1, season) : null;

        gemGuageHeadImage!.SetActive(state.PassHead);
        guageHeadImage!.SetActive(state.BreadHead);
        bubbleButton.GameObject.SetActive(state.ShowBuyBubble);

        breadIcon!.Sprite = thisBread is not null ? ResourceManager.GetSprite(thisBread.GetImg(false)) : SeasonArt.Sticker(season);
        breadIcon.Color = state.BreadReached ? Palette.White : Palette.Stone;

        hasNormalInfo = InitItem(season, true, info.GetRewardType(true), info.GetRewardItem(true), info.GetRewardAmount(true), out var normalInfo);
        hasPremiumInfo = InitItem(season, false, info.GetRewardType(false), info.GetRewardItem(false), info.GetRewardAmount(false), out var premiumInfo);

        // Only a negative level leaves the label blank; level 0 still prints "0".
        levelText!.Text = l < 0 ? "" : l.ToString(CultureInfo.InvariantCulture);
        levelText.Color = state.LevelDone ? Palette.Butter : Palette.White;
        gemGuageImage!.FillAmount = state.PassGauge;
        guageImage!.FillAmount = state.BreadGauge;
        lockButton!.GameObject.SetActive(state.ShowLock);

        // Claiming comes before information: a tap claims while the free reward is claimable,
        // otherwise it opens the reward's information, or does nothing when InitItem gave null.
        normalAreaButtonCB = state.FreeClaimable ? rewardCB : normalInfo;
        premiumAreaButtonCB = state.PremiumAreaClaims ? rewardCB : premiumInfo;

        normalPossibleImage!.SetActive(state.FreeClaimable);
        premiumPossibleImage!.SetActive(state.PremiumClaimable);
        normalCompleteImage!.SetActive(state.FreeClaimed);
        premiumCompleteImage!.SetActive(state.PremiumClaimed);
        costText!.Text = string.Format(CultureInfo.InvariantCulture, "-{0}", SeasonPass.LevelPrice);
    }

    /// <summary>Fills one column; furniture and theme rewards get an information action (true), which taps on the column run.</summary>
    public bool InitItem(int seaonalIndex, bool isNormal, ItemType rewardType, int rewardItem, int rewardAmount, out Action? infoAction)
    {
        var chip = isNormal ? normalItem! : premiumItem!;
        chip.Show(rewardItem, rewardType, rewardAmount, seaonalIndex);
        // The lambdas capture this call's reward, so a refilled row needs the new actions that
        // SetInfo stores.
        infoAction = rewardType switch
        {
            ItemType.Furniture => () => PopupManager.instance.ShowPopup_FurnitureInfo(rewardItem, null, true),
            ItemType.Theme => () => GameScene.instance.UIManager?.PreviewTheme(rewardItem == GameConfig.SeasonalStoreThemeItemIndex, seaonalIndex),
            _ => null,
        };
        return infoAction is not null;
    }
}
