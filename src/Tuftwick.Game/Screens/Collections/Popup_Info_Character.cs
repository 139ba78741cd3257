/*
 * Shows one customer at a time and lets the player swipe to others, pick one from the strip, or
 * claim a collection reward. ShowPopup prepares the strip and the close callback, then hands over
 * to SetPopup, which redraws the whole card and is also the path taken by the arrows, the strip
 * buttons and a finished claim. _shown and _claimStep carry the result of the last draw to the
 * click handlers. The widgets are reused between customers, so each draw has to reset visibility,
 * listeners and tweens left by the one before.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Collections;

/// <summary>
/// One customer of the stage: its picture, affection hearts, the breads it likes from which heart level, its pocket
/// money now and at the next level, and the collection reward waiting. The new-customer card is a second instance.
/// </summary>
public sealed partial class Popup_Info_Character : PopupBase
{
    /// <summary>Closing the new card of this customer asks for a review.</summary>
    public const int ReviewCustomer = 10004;

    /// <summary>The strip's tint of a customer not met yet: (0.7, 0.7, 0.7) of white.</summary>
    private static readonly SkiaSharp.SKColor NotCollectedTint = new(179, 179, 179);

    /// <summary>
    /// Set by SetPopup once the customer's record is found; Swipe and OnClickReward act on it.
    /// </summary>
    private CustomerInfo? _shown;
    /// <summary>
    /// -1 while no reward waits. OnClickReward uses it only as a gate and reads the step to store
    /// afresh.
    /// </summary>
    private int _claimStep = -1;

    public CustomerInfo? Customer => _shown;

    public void ShowPopup(int index, Action? closeCB, bool isNew)
    {
        var customers = Customers();
        // The new-customer card hides the strip, so it is built only for the ordinary card, and
        // again at each opening so that the tints follow the collection.
        if (!isNew)
        {
            BuildStrip(customers);
        }

        charactersScrollRect!.GameObject.SetActive(!isNew);
        UpdateReddots(customers);
        Open();
        this.closeCB = () =>
        {
            // The caller's callback runs first, so the review popup is asked for only after the
            // caller has reacted to the close.
            closeCB?.Invoke();
            // Unasked, a request to review with no review page to open would only say there is nothing to open.
            if (isNew && index == ReviewCustomer && Platform.LinkSettings.IsLink(Core.GameConsts.GAME_REVIEW_URL))
            {
                Manager.ShowPopup_ReviewPopup();
            }
        };
        SetPopup(index, isNew);
        charactersScrollRect.ScrollToStart();
    }

    /// <summary>Draws customer <paramref name="index"/>.</summary>
    public void SetPopup(int index, bool isNew)
    {
        // An unknown index, or a record of another kind, leaves the card and _shown on the
        // customer drawn before.
        if (TableManager.instance._dataCharacter.GetInfo(index) is not CustomerInfo info)
        {
            Log.Warning("[Error!] Popup_Info_Character: no customer " + index);
            return;
        }

        _shown = info;
        var user = UserData.instance;
        var collected = user.Get_Collection(collectionType.customer, index);
        ShowPicture(info, collected);
        var affection = info.GetHeartGuage();
        ShowHearts(info, affection);
        ShowLikedBreads(info);
        var level = info.level;
        var n = info.heartGuageValues.Count;
        nowHeartImage!.GameObject.SetActive(level > 0 && collected);
        nowHeartImage.Sprite = HeartSprite(level);
        // The next-level parts disappear at the last level: with three thresholds, level 2 still
        // shows them and level 3 does not.
        nextArrowImage!.SetActive(level < n);
        nextHeartObject!.SetActive(level < n);
        nextHeartImage!.GameObject.SetActive(level < n && collected);
        // Stops a sprite from being requested for a heart beyond the highest level.
        if (level < GameConfig.Customer_Max_HeartLevel)
        {
            nextHeartImage.Sprite = HeartSprite(level + 1);
        }

        var coin = ResourceManager.GetGoodsIcon(goodsType.COIN, -1);
        nowCoinIcon!.Sprite = coin;
        nextCoinIcon!.Sprite = coin;
        // Settles the button for a new card, which offers no reward. For the ordinary card the
        // reward check further down sets it again.
        rewardButton!.GameObject.SetActive(!isNew);
        // Clears the goods display first, because it is shown again only if this customer has a
        // reward; a swipe would otherwise keep the previous customer's goods on screen.
        HideHudTop();
        var hasReward = false;
        if (!isNew)
        {
            ShowNeighbours(info);
            // The reward depends on the heart level reached; an item of 0 or less means that
            // nothing waits.
            var (item, amount, step) = user.Get_CustomerCollectionReward(index, level);
            hasReward = item > 0;
            _claimStep = hasReward ? step : -1;
            if (hasReward && collected && TableManager.instance._dataItem.GetInfo(item) is { } reward)
            {
                CollectionBlocks.ShowReward(rewardButton, reward, amount);
                ShowHudTopGoods(reward.GetGoods(), true);
            }

            rewardButton.GameObject.SetActive(hasReward && collected);
        }
        else
        {
            leftSwipeButton!.GameObject.SetActive(false);
            rightSwipeButton!.GameObject.SetActive(false);
        }

        // Passing 0 also matters: it stops hearts still moving from the previous draw. With a
        // reward waiting at level 2, the first two hearts move.
        SetNewHeart(hasReward && level > 0 && !isNew ? level : 0);
        SetTitle(collected ? info.GetNameString() : "???");
        nowMoney!.Text = collected ? GameUtil.ConvertNumberToShort(info.GetMoney()) : "-";
        nextMoney!.Text = collected ? GameUtil.ConvertNumberToShort(info.GetNextMoney()) : "-";
        // A customer not met yet keeps its secret: its silhouette tells nothing, and neither does the strip.
        popupItemUnderCharacter?.SetCharacter(info.animalType, false);
        popupItemUnderCharacter?.SetCharacterDes(info.GetDesString());
        // Can only switch the strip off: for a customer already met it keeps the present state,
        // and for one not met it hides it.
        popupItemUnderCharacter?.GameObject.SetActive(collected && popupItemUnderCharacter.GameObject.ActiveSelf);
        CollectionBlocks.ShowRow(rewardButton);
    }

    /// <summary>Heart i is filled by the affection above the threshold before it, over the span up to its own.</summary>
    public static float HeartFill(float affection, IReadOnlyList<int> thresholds, int i)
    {
        // Thresholds are running totals, not amounts per heart. With 10, 30, 60 and an affection
        // of 20, heart 0 is full, heart 1 is (20 - 10) / 20 = 0.5 and heart 2 is empty.
        var previous = i == 0 ? 0 : thresholds[i - 1];
        var span = thresholds[i] - previous;
        // A threshold no higher than the one before gives an empty heart, which also avoids
        // dividing by zero.
        if (affection < previous || span <= 0)
        {
            return 0;
        }

        return Math.Clamp((affection - previous) / span, 0, 1);
    }

    /// <summary>
    /// The order of this list is the order of the strip, the red dots and the swipes, so positions
    /// taken from it are interchangeable.
    /// </summary>
    private static List<int> Customers() => TableManager.instance._dataCharacter.GetCustomers();

    private void ShowPicture(CustomerInfo info, bool collected)
    {
        SpriteRef picture;
        SpriteRef? icon = null;
        // The season comes first: while it runs, the customer's own picture is used with the
        // seasonal icon, and an equipped costume is not looked at.
        if (Receivers.IsSeasonal)
        {
            picture = info.GetCustomerSprite("Idle01");
            icon = TableManager.instance._dataSeasonal.GetInfo(info.seasonalIndex).GetIcon();
        }
        else if (UserData.instance.Get_EquippedCostumeIndex(info.animalType) is var equipped && equipped >= 0
            && TableManager.instance._dataCostume.GetInfo(equipped) is { } costume)
        {
            picture = costume.GetCharacterSprite("Idle01");
            // A costume of the "Main" season shows no sticker; costumes of other seasons do.
            icon = costume._season != "Main" ? costume.GetStickerIcon() : null;
        }
        else
        {
            picture = info.GetCustomerSprite("Idle01");
        }

        // Character pictures are composed from parts, not kept as an atlas folder: the sprite library makes them.
        var sprites = SpriteLibrary.Of(App);
        // Asks whether the picture exists before fetching it, and leaves the image without a
        // sprite if it does not.
        characterImage!.Sprite = sprites.Exists(picture.Atlas, picture.Name) ? sprites.Get(picture.Atlas, picture.Name) : null;
        characterImage.Silhouette = !collected;
        characterImage.Color = collected ? Palette.White : Palette.StoneLip;
        costumeIcon!.GameObject.SetActive(icon is not null);
        costumeIcon.Sprite = ResourceManager.GetSprite(icon);
    }

    private void ShowHearts(CustomerInfo info, float affection)
    {
        for (var i = 0; i < heartObejct.Count; i++)
        {
            // A customer with fewer thresholds than there are heart widgets hides the spare ones,
            // and HeartFill is not called with an index outside the thresholds.
            var shown = i < info.heartGuageValues.Count;
            heartObejct[i].SetActive(shown);
            var fill = shown ? HeartFill(affection, info.heartGuageValues, i) : 0;
            heartGuages[i].FillAmount = fill;
            heartGuages[i].GameObject.SetActive(fill > 0);
        }
    }

    private void ShowLikedBreads(CustomerInfo info)
    {
        var breads = TableManager.instance._dataBread;
        for (var i = 0; i < likeBreads.Count; i++)
        {
            var row = likeBreads[i];
            // The position in characterBreads is the heart level at which the bread is liked. A
            // missing entry, a 0 or an unknown bread hides its slot, and the others keep their
            // places.
            var bread = i < info.characterBreads.Count && info.characterBreads[i] > 0 ? breads.GetInfo(info.characterBreads[i]) : null;
            row.GameObject.SetActive(bread is not null);
            if (bread is null)
            {
                continue;
            }

            var collected = UserData.instance.Get_Collection(collectionType.bread, bread.index);
            row.breadImage!.Sprite = ResourceManager.GetSprite(bread.GetImg(false));
            row.breadImage.Silhouette = !collected;
            row.breadImage.Color = collected ? Palette.White : Palette.StoneLip;
            // The first bread is liked from level 0 and needs no heart; the one at position 2
            // carries the heart of level 2.
            row.heartImage!.GameObject.SetActive(i > 0);
            row.heartImage.Sprite = HeartSprite(i);
            var index = bread.index;
            // The slots are reused for each customer, so without this a click would also open the
            // breads of customers drawn earlier.
            row.button!.OnClick.RemoveAllListeners();
            row.button.OnClick.AddListener(() => Manager.ShowPopup_BreadInfo(index, null, null, false, false));
        }
    }

    private void ShowNeighbours(CustomerInfo info)
    {
        var list = Customers();
        // -1 if the customer is not in the list: the strip then stays at its start and both arrows
        // are hidden.
        var d = list.IndexOf(info.index);
        // Moves the strip left until the shown customer's button leads: at position 3 the offset
        // is -3 * 96 = -288.
        characterButtonParent!.AnchoredPosition = new Vector2(-Math.Max(0, d) * _characterButtonWidth, 0);
        var previous = d > 0 ? list[d - 1] : -1;
        var next = d >= 0 && d + 1 < list.Count ? list[d + 1] : -1;
        leftSwipeButton!.GameObject.SetActive(previous > 0);
        rightSwipeButton!.GameObject.SetActive(next > 0);
    }

    private void Swipe(int step)
    {
        if (_shown is null)
        {
            return;
        }

        var list = Customers();
        // Stepping past either end gives -1 or list.Count, which the range check below drops, so
        // swiping does not wrap around.
        var d = list.IndexOf(_shown.index) + step;
        if (d >= 0 && d < list.Count)
        {
            SetPopup(list[d], false);
        }
    }

    private void BuildStrip(List<int> customers)
    {
        // Buttons are added but not destroyed; those beyond the customer count are hidden in the
        // loop below and can be used again.
        while (characterButtons.Count < customers.Count)
        {
            AddCharacterButton();
        }

        // Five customers give 5 * 96 + 16 = 496. The minimum of 1 keeps the strip one button wide
        // when the list is empty.
        characterButtonParent!.SizeDelta = new Vector2(Math.Max(1, customers.Count) * _characterButtonWidth + 16, characterButtonParent.SizeDelta.Y);
        for (var i = 0; i < characterButtons.Count; i++)
        {
            var button = characterButtons[i];
            var shown = i < customers.Count;
            button.GameObject.SetActive(shown);
            if (!shown || TableManager.instance._dataCharacter.GetInfo(customers[i]) is not { } info)
            {
                continue;
            }

            // Relies on AddCharacterButton having put the Image on the same object as the Button.
            var image = button.GameObject.GetComponent<Image>()!;
            image.Sprite = ResourceManager.GetSprite(info.GetAnimalIcon());
            image.Color = UserData.instance.Get_Collection(collectionType.customer, info.index) ? Palette.White : NotCollectedTint;
            var index = info.index;
            // The strip is rebuilt at each ordinary opening, so the old listener must go or clicks
            // would add up.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => SetPopup(index, false));
        }
    }

    private void UpdateReddots(List<int> customers)
    {
        var user = UserData.instance;
        // Bounded by both lists, because a new-customer card does not build the strip and may have
        // fewer dots than there are customers.
        for (var i = 0; i < characterReddots.Count && i < customers.Count; i++)
        {
            var c = TableManager.instance._dataCharacter.GetInfo(customers[i]) as CustomerInfo;
            var claimable = c is not null && user.Get_Collection(collectionType.customer, c.index) && user.Get_CustomerCollectionReward(c.index, c.level).Item1 > 0;
            characterReddots[i].ShowReddot(claimable);
        }
    }

    private void OnClickReward()
    {
        // Ignores clicks when nothing was claimable at the last draw, while the card closes, or
        // for a customer not yet met.
        if (_shown is not { } info || _claimStep < 0 || IsClosing || !UserData.instance.Get_Collection(collectionType.customer, info.index))
        {
            return;
        }

        var user = UserData.instance;
        // Reads the reward again instead of trusting the last draw, so the item, amount and step
        // paid out belong together.
        var (item, amount, step) = user.Get_CustomerCollectionReward(info.index, info.level);
        if (item <= 0 || TableManager.instance._dataItem.GetInfo(item) is not { } reward)
        {
            return;
        }

        SoundPlayer.instance.PlaySound(SoundPlayer.GetReward, false);
        var at = rewardButton!.Transform.Position;
        user.Add_Goods(reward.GetGoods(), amount, new Vector2(at.X, at.Y), Receivers.NowSeasonalIndex, true, true, true);
        // Records the claim before the count, the card and the dots are refreshed, since all three
        // read the claim state again and would otherwise still show this reward.
        user.Set_CustomerCollectionReward(info.index, step);
        Manager.Hud?.ShowBottomReddot(1, user.Get_CustomerCollectionsRewardCount());
        SetPopup(info.index, false);
        UpdateReddots(Customers());
    }

    /// <summary>The first <paramref name="hearts"/> hearts rock and swell while a reward waits; the others stand still.</summary>
    private void SetNewHeart(int hearts)
    {
        newHeartObject!.SetActive(hearts > 0);
        for (var i = 0; i < _heartImageTrList.Count; i++)
        {
            var t = _heartImageTrList[i];
            // The tweens loop without end, so they are stopped before new ones start. Rotation and
            // scale are reset because a tween may stop midway.
            t.KillTweens();
            t.LocalRotation = 0;
            t.LocalScale = Vector3.One;
            if (i >= hearts)
            {
                continue;
            }

            // Starting at -20 makes the swing even on both sides. A swing there and back takes 1
            // second and a swell there and back 2, so a heart rocks twice for each swell.
            t.LocalRotation = -20;
            t.LocalRotateTo(20, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            t.ScaleTo(1.1f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// The level is part of the sprite's name: level 2 gives UI_Heart_Small2.
    /// </summary>
    private static Sprite? HeartSprite(int level) => ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Heart_Small" + level);
}
