/*
 * Shows the coins earned while away and pays them once. ShowPopup stores the sum in _rewardAmount,
 * sets up the plain or multiplied offer and registers a close callback that pays the plain sum.
 * The collect button, the video's callback and closing all end in GiveReward, which zeroes
 * _rewardAmount, so whichever comes first decides the sum and later calls do nothing.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>The coins earned while away: paid once, plainly or multiplied after a video; closing in any way pays the plain sum.</summary>
public sealed partial class Popup_Offline : PopupBase, IOfflineRewardPopup
{
    private int _rewardAmount;
    /// <summary>
    /// The multiplier, worked out in ShowPopup only when there is an offer to show.
    /// </summary>
    private float _upgradeAmount;
    /// <summary>
    /// True from the request for a video until its second callback or the next showing.
    /// </summary>
    private bool _videoAsked;

    public (int Reward, int AutoReward) Shown { get; private set; }

    /// <summary>The coins still to pay; 0 once paid.</summary>
    public int RewardAmount => _rewardAmount;

    public float UpgradeAmount => _upgradeAmount;

    public void ShowPopup(int reward, int autoReward)
    {
        Shown = (reward, autoReward);
        SetTitle(GetTableString(ShopStrings.WelcomeBack));
        // A sum past the 32-bit maximum would wrap negative and pay nothing; it stops at the wallet's own cap instead.
        _rewardAmount = Saturating.Add(reward, autoReward);
        _videoAsked = false;
        // Covers a close without a choice. After a button has paid, the amount is 0 and this call
        // returns at once.
        closeCB = () => GiveReward(false, null);
        _underCharacter?.SetCharacter(AnimalType.Lesserpanda, false);
        var total = _rewardAmount.ToString(CultureInfo.InvariantCulture);
        SetText(_baseRewardText, "x" + total);
        foreach (var coin in _coinImages)
        {
            coin.Sprite = Core.ResourceManager.GetGoodsIcon(goodsType.COIN, Receivers.NowSeasonalIndex);
        }

        // Only the first part decides whether the video is offered; with reward 0 the automatic
        // part is still paid, but plainly.
        var some = reward > 0;
        foreach (var go in _upgradeObjects)
        {
            go.SetActive(some);
        }

        if (!some)
        {
            SetText(_descText, GetTableString(80190));
            SetText(_characterLine, GetTableString(80192));
            _rewardButton?.GameObject.SetActive(true);
        }
        else
        {
            // The table stores tenths: 25 gives a factor of 2.5, which the "0.#" format below
            // prints as "2.5", while 20 prints as "2".
            _upgradeAmount = GameConfig.GetIntValue(Receivers.IsSeasonal ? "Offline_SeasonalReward_Upgrade" : "Offline_Reward_Upgrade") * 0.1f;
            SetText(_upgradeRewardText, "x" + UpgradedTotal().ToString(CultureInfo.InvariantCulture));
            SetText(_upgradeEffectText, TextFormat.Format(GetTableString(80191), _upgradeAmount.ToString("0.#", CultureInfo.InvariantCulture)));
            SetText(_descText, GetTableString(80189));
            SetText(_characterLine, GetTableString(80193));
            // A VIP with an offer gets no plain collect button; the video button stays as the one
            // to press.
            _rewardButton?.GameObject.SetActive(!UserData.instance.Get_VIP());
            _rewardUpgradeButton?.SetButtonContent(GetTableString(80053), null);
        }

        if (dimButton is not null)
        {
            // While an offer is up, the dimmed area takes no clicks, so a stray tap cannot settle
            // for the plain sum.
            dimButton.Interactable = !some;
        }

        Open();
    }

    /// <summary>
    /// Truncates toward zero: 7 coins at 2.5 make 17.5 and pay 17. The label and the payment both
    /// use this method, so they agree.
    /// </summary>
    private int UpgradedTotal() => (int)(_upgradeAmount * _rewardAmount);

    public void OnClickRewardButton(bool isUpgrade)
    {
        // Paying must come before closing, because the close callback would otherwise pay the
        // plain sum first.
        GiveReward(isUpgrade, _rewardButton?.Transform);
        OnClickClose();
    }

    public void OnClickUpgradeRewardButton()
    {
        // One video per showing: a second click while it plays asks for nothing more.
        if (_rewardAmount <= 0 || _videoAsked)
        {
            return;
        }

        _videoAsked = true;
        // The first callback pays the multiplied sum and closes; the second only clears the flag,
        // so the video can be asked for again.
        RewardedVideo.ShowRewardedAd(ADType.offline_reward, "", () =>
        {
            GiveReward(true, _rewardUpgradeButton?.Transform);
            OnClickClose();
        }, () => _videoAsked = false);
    }

    /// <summary>Pays once: the amount is cleared before anything else can ask again.</summary>
    public void GiveReward(bool isUpgrade, Transform? from)
    {
        if (_rewardAmount <= 0)
        {
            return;
        }

        // Worked out before the field is cleared, since UpgradedTotal multiplies _rewardAmount and
        // would give 0 afterwards.
        var amount = isUpgrade ? UpgradedTotal() : _rewardAmount;
        _rewardAmount = 0;
        // Where the coins start from on screen; a close without a button has no source and uses
        // the zero vector.
        var position = from is null ? Vector2.Zero : new Vector2(from.Position.X, from.Position.Y);
        UserData.instance.Add_Goods(goodsType.COIN, amount, position, Receivers.NowSeasonalIndex, true, true, false);
        UserData.instance.dailyData.SetOfflineReceived();
    }

    public static string GetTableString(int index) => Strings.Text(index);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
