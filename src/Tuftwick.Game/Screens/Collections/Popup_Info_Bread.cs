/*
 * Fills and runs the bread card. ShowPopup looks up the bread, sets the controls from the tables
 * and the player's data, and opens the card; the side arrows lead through Swipe back into
 * ShowPopup with the neighbouring bread. OpenCB may then fly the level badge to the HUD, and
 * OnClickReward pays the reward once. The methods share _breadInfo as the current bread, and
 * ResetEffect returns the badge to rest before a new bread, after a flight and when a flight is
 * cut short.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Collections;

/// <summary>
/// One bread: its picture, level, price, the customers who like it and its one-time collection reward. The new-bread
/// card is a second instance that also flies the level badge up to the HUD.
/// </summary>
public sealed partial class Popup_Info_Bread : PopupBase
{
    private const float EffectDelay = 0.8f;
    private const float EffectSeconds = 1f;
    /// <summary>
    /// Must match the step of 70 that Layout uses for the icons' starting places.
    /// </summary>
    private const float IconStep = 70;

    /// <summary>
    /// ShowPopup replaces this only with a callback that is not null, which is how the caller's
    /// callback survives a swipe.
    /// </summary>
    private Action? _rewardCB;
    private BreadInfo? _breadInfo;
    private bool _sideArrow;
    /// <summary>
    /// Set only from the start of the badge's flight until ResetEffect clears it; IsEffectRunning
    /// and OnDisable rely on that.
    /// </summary>
    private Sequence? _sequence;
    private Vector2 startPosition;

    public BreadInfo? Bread => _breadInfo;

    public bool IsEffectRunning => _sequence is not null;

    protected override void Awake()
    {
        base.Awake();
        // Read after the base call because the badge must already be built, and before any flight
        // has moved it.
        startPosition = levelUpEffect!.AnchoredPosition;
    }

    public void ShowPopup(int index, Action? closeCB, Action? rewardCB, bool sideArrow, bool isRoyal)
    {
        ResetEffect();
        this.closeCB = closeCB;
        if (rewardCB is not null)
        {
            _rewardCB = rewardCB;
        }

        _breadInfo = TableManager.instance._dataBread.GetInfo(index);
        // An index without a bread closes the card. _breadInfo is then null, so swipes and reward
        // presses do nothing.
        if (_breadInfo is not { } info)
        {
            ClosePopup();
            return;
        }

        _sideArrow = sideArrow;
        var user = UserData.instance;
        var collected = user.Get_Collection(collectionType.bread, index);
        breadImage!.Sprite = ResourceManager.GetSprite(info.GetBigImg());
        breadImage.Silhouette = !collected;
        breadImage.Color = collected ? UI.Theme.Palette.White : UI.Theme.Palette.StoneLip;
        coinIcon!.Sprite = ResourceManager.GetGoodsIcon(goodsType.COIN, info.seasonalIndex);
        ShowLikingCustomers(index);
        ShowArrows(index);
        royalMark!.SetActive(isRoyal);
        royalEffect!.SetActive(isRoyal);
        ShowReward(info, collected);
        // ShowRow copies the button's own active state to its row, so it has to follow ShowReward,
        // which sets that state.
        CollectionBlocks.ShowRow(rewardButton!);

        var name = collected ? info.GetNameString(false, isRoyal) : "???";
        breadPrice!.Text = collected ? info.GetPriceString(isRoyal, true, info.GetIsMilk()) : "???";
        breadName!.Text = name;
        breadName.GameObject.SetActive(IsNewBreadCard);
        // This is the player's bread level, used for the badge, while the level label shows the
        // bread's own order. With order 5 and player level 7 the card reads "Lv.5" and the badge
        // 7. Milk skips the badge texts because OpenCB never flies the badge for it.
        var level = user.Get_BreadLevel();
        if (info.GetIsMilk())
        {
            breadLevel!.Text = "";
            SetTitle(IsNewBreadCard ? Text(TextIds.NewMilk) : name);
        }
        else
        {
            breadLevel!.Text = "Lv." + info.seasonalOrder.ToString(CultureInfo.InvariantCulture);
            SetTitle(IsNewBreadCard ? Text(TextIds.NewBread) : name);
            beginLevel!.Text = level.ToString(CultureInfo.InvariantCulture);
            afterLevel!.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        }

        Open();
    }

    /// <summary>A new highest bread sends the level badge up to the HUD's level button once the card has opened.</summary>
    public override void OpenCB()
    {
        // At bread level 7 a bread of order 6 stops here and one of order 7 goes on. Without a HUD
        // button to aim at, the card simply stays open with no flight.
        if (!IsNewBreadCard || _breadInfo is not { } info || info.GetIsMilk() || info.seasonalOrder < UserData.instance.Get_BreadLevel()
            || Manager.Hud?.GetLevelButtonTransform() is not { } target)
        {
            return;
        }

        var effect = levelUpEffect!;
        effect.GameObject.SetActive(true);
        // The HUD button's position is turned into the space of the badge's parent, because the
        // tween below moves AnchoredPosition.
        var end = effect.Parent!.InverseTransformPoint(new Vector2(target.Position.X, target.Position.Y));
        // The badge rests for 0.8 s and flies for 1 s, so the level button comes to the front
        // after about 1.8 s. The id set at the end is what lets ResetEffect find and stop the
        // sequence.
        _sequence = Tweens.Sequence()
            .AppendInterval(EffectDelay)
            .Append(Tweens.To(() => effect.AnchoredPosition, p => effect.AnchoredPosition = p, end, EffectSeconds).SetEase(Ease.InOutQuart))
            .AppendCallback(() =>
            {
                Manager.Hud?.SetFrontLevelButton(true);
                ResetEffect();
            })
            .SetId(effect);
    }

    private void ShowLikingCustomers(int index)
    {
        var tables = TableManager.instance._dataCharacter;
        var order = tables.GetCustomers();
        // Follows the customer table's order. IndexOf gives -1 for an id not in it, which would
        // sort first, so such ids get the largest key and go last. Ids without customer info are
        // dropped.
        var liking = TableManager.instance._dataBread.GetFavoriteBreadInfos(index)
            .OrderBy(c => order.IndexOf(c) is var i && i >= 0 ? i : int.MaxValue)
            .Select(tables.GetInfo)
            .OfType<CustomerInfo>()
            .ToList();
        heart!.SetActive(liking.Count > 0);

        // The heart and the icons shown stand centred as one row.
        var shownCount = Math.Min(liking.Count, characters.Count);
        // The heart takes the first place and the icons follow one step apart. For three customers
        // left is -105, so the heart stands at -105 and the icons at -35, 35 and 105, centred on
        // zero.
        var left = -(shownCount * IconStep) / 2f;
        heart.GetComponent<Image>()!.RectTransform.AnchoredPosition = new Vector2(left, 0);
        for (var i = 0; i < characters.Count; i++)
        {
            var show = i < liking.Count;
            characters[i].GameObject.SetActive(show);
            if (show)
            {
                characters[i].RectTransform.AnchoredPosition = new Vector2(left + ((i + 1) * IconStep), 0);
                characters[i].Sprite = ResourceManager.GetSprite(liking[i].GetAnimalIcon());
                characters[i].Silhouette = !UserData.instance.Get_Collection(collectionType.customer, liking[i].index);
                characters[i].Color = characters[i].Silhouette ? UI.Theme.Palette.StoneLip : UI.Theme.Palette.White;
            }
        }
    }

    private void ShowArrows(int index)
    {
        var breads = TableManager.instance._dataBread;
        // A neighbour index of zero or less means there is no bread on that side.
        leftSwipeButton!.GameObject.SetActive(_sideArrow && breads.GetBeforeIndex(index) > 0);
        rightSwipeButton!.GameObject.SetActive(_sideArrow && breads.GetNextIndex(index) > 0);
    }

    private void Swipe(int step)
    {
        if (_breadInfo is not { } info)
        {
            return;
        }

        var breads = TableManager.instance._dataBread;
        var next = step < 0 ? breads.GetBeforeIndex(info.index) : breads.GetNextIndex(info.index);
        if (next > 0)
        {
            // The null keeps the stored reward callback, and closeCB is handed on so closing still
            // reports to the first caller. A bread reached by swiping is shown in its plain form,
            // not the royal one.
            ShowPopup(next, closeCB, null, true, false);
        }
    }

    private void ShowReward(BreadInfo info, bool collected)
    {
        var user = UserData.instance;
        // The button shows only for a collected bread that has a reward not yet taken; otherwise
        // the goods display at the top of the HUD is hidden too.
        if (user.Get_CollectionReward(collectionType.bread, info.index) || !collected || info.GetRewardInfo() is not { } item)
        {
            rewardButton!.GameObject.SetActive(false);
            HideHudTop();
            return;
        }

        rewardButton!.GameObject.SetActive(true);
        CollectionBlocks.ShowReward(rewardButton, item, info.rewardAmount);
        ShowHudTopGoods(item.GetGoods(), true);
    }

    private void OnClickReward()
    {
        if (_breadInfo is not { } info || info.GetRewardInfo() is not { } item || IsClosing)
        {
            return;
        }

        var user = UserData.instance;
        // Checked again at the press, so a reward already marked as taken is not paid twice.
        if (user.Get_CollectionReward(collectionType.bread, info.index) || !user.Get_Collection(collectionType.bread, info.index))
        {
            return;
        }

        SoundPlayer.instance.PlaySound(SoundPlayer.GetReward, false);
        var at = rewardButton!.Transform.Position;
        user.Add_Goods(item.GetGoods(), info.rewardAmount, new Vector2(at.X, at.Y), Receivers.NowSeasonalIndex, true, true, true);
        // Marked as taken before the red-dot count is asked for and before the callback runs, so
        // both see the new state.
        user.Set_CollectionReward(collectionType.bread, info.index);
        rewardButton.GameObject.SetActive(false);
        CollectionBlocks.ShowRow(rewardButton);
        Manager.Hud?.ShowBottomReddot(4, user.Get_BreadCollectionsRewardCount());
        _rewardCB?.Invoke();
    }

    /// <summary>On any close the level button goes back under the popups; one closed before the badge arrived loses the badge too.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (_sequence is not null)
        {
            ResetEffect();
        }

        Manager.Hud?.SetFrontLevelButton(false);
    }

    private void ResetEffect()
    {
        // The tween is stopped before the badge is put back, since one still running would move it
        // away again. ShowPopup calls this each time, whether or not a flight is under way.
        Tweens.KillById(levelUpEffect!);
        _sequence = null;
        levelUpEffect!.GameObject.SetActive(false);
        levelUpEffect.AnchoredPosition = startPosition;
    }

    private static string Text(int index) => UI.Strings.Text(index);
}
