using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>
/// The piggy bank: gems put in per claimed quest, claimable by a video from the level's minimum, and a full bank that
/// waits its time and then moves on to the next level empty.
/// </summary>
public static class PiggyBankRules
{
    /// <summary>Values of the auto-open flag: not shown in this level, shown once above the minimum, shown when full.</summary>
    public const int NotShown = 0;
    public const int ShownAboveMinimum = 1;
    public const int ShownFull = 2;

    private static UserOthersData Others => UserData.instance.othersData;

    /// <summary>The bank's level row; null when the bank is closed or its level has no row.</summary>
    public static PiggyBankInfo? Level =>
        Others.CanAccessPiggyBank() ? TableManager.instance._dataPiggyBank.GetInfo(Others.GetPiggyBankLevel) : null;

    public static int Amount => Others.GetPiggyBankAmount;

    public static bool IsFull => Level is { } row && Amount >= row._maxAmount;

    /// <summary>Claimable from exactly the minimum on.</summary>
    public static bool CanClaim => Level is { } row && Amount >= row._minAmount;

    /// <summary>
    /// A claimed quest puts the level's addition in. True when the bank popup should open by itself now: first at the
    /// minimum, then once more when full; the flag remembers which showing was made.
    /// </summary>
    public static bool Deposit()
    {
        if (Level is not { } row)
        {
            return false;
        }

        Others.AddPiggyBankAmount(row._addition);
        if (Amount < row._minAmount)
        {
            return false;
        }

        var prefs = GameApp.Current.Preferences;
        var flag = prefs.GetInt(SAVE_KEY.ForceShowPiggyBankPopup);
        var full = IsFull;
        if (flag == NotShown || (flag == ShownAboveMinimum && full))
        {
            prefs.SetInt(SAVE_KEY.ForceShowPiggyBankPopup, full ? ShownFull : ShownAboveMinimum);
            return true;
        }

        return false;
    }

    /// <summary>Seconds until a full bank moves on; 0 or less once its time is over, and 0 for a bank that is not full.</summary>
    public static double SecondsToReset() =>
        IsFull ? (Others.GetPiggyBankResetTicks - TimeHelper.NowTicks) / (double)TimeSpan.TicksPerSecond : 0;

    /// <summary>
    /// The HUD button's look; a full bank whose waiting time is over moves to the next level here, empty (level 3 stays 3).
    /// The screen starts its countdown of <see cref="SecondsToReset"/> for the full look and calls <see cref="OnResetTimeOver"/> at its end.
    /// </summary>
    public static PiggyBankLook Look()
    {
        // A moved-on bank is empty, so this runs at most once more.
        for (var tries = 0; tries < 2; tries++)
        {
            if (Level is not { } row)
            {
                return PiggyBankLook.Hidden;
            }

            if (Amount < row._minAmount)
            {
                return PiggyBankLook.Empty;
            }

            if (Amount < row._maxAmount)
            {
                return PiggyBankLook.Filling;
            }

            if (TimeHelper.NowTicks < Others.GetPiggyBankResetTicks)
            {
                return PiggyBankLook.Full;
            }

            Others.SetPiggyBankLevel(Others.GetPiggyBankLevel + 1, true);
        }

        return PiggyBankLook.Empty;
    }

    /// <summary>The full look's countdown ended: the bank moves on (unless it was claimed meanwhile) and the look is taken again.</summary>
    public static PiggyBankLook OnResetTimeOver()
    {
        Others.SetPiggyBankLevel(Others.GetPiggyBankLevel + 1, true);
        return Look();
    }

    /// <summary>The bank popup closes instead of showing when the bank is closed, its level has no row, or a full bank's time is over.</summary>
    public static bool PopupShouldClose() => Level is null || (IsFull && SecondsToReset() <= 0);

    /// <summary>The bank popup's content; null when the popup closes instead (<see cref="PopupShouldClose"/>).</summary>
    public static PiggyBankView? PopupView()
    {
        if (PopupShouldClose() || Level is not { } row)
        {
            return null;
        }

        var max = Math.Max(row._maxAmount, 1);
        var full = IsFull;
        return new PiggyBankView(
            Others.GetPiggyBankLevel,
            Amount,
            row._minAmount,
            row._maxAmount,
            Math.Clamp(Amount / (float)max, 0f, 1f),
            Math.Clamp(row._minAmount / (float)max, 0f, 1f),
            CanClaim,
            full ? PiggyBankView.DescriptionFull : PiggyBankView.Description,
            full ? Math.Max(0, (int)SecondsToReset()) + 1 : -1);
    }

    /// <summary>
    /// Empties the bank into paid gems after the ad manager's video: the level stays and the bank starts empty. A video
    /// that fails changes nothing. <paramref name="onClaimed"/> runs after the payment (close the popup, refresh the HUD button).
    /// </summary>
    public static void Claim(Vector2 buttonPosition, Action? onClaimed)
    {
        if (Level is not { } row || !CanClaim)
        {
            return;
        }

        ShopSystem.PurchasePiggyBank(row, () =>
        {
            // Two taps start two videos; the second answer finds the bank already emptied and pays nothing.
            if (Level is not { } now || now._index != row._index || Amount < now._minAmount)
            {
                return;
            }

            UserData.instance.Add_Goods(goodsType.GEM, Amount, buttonPosition, -1, true, true, true);
            Others.SetPiggyBankLevel(row._index, true);
            onClaimed?.Invoke();
        }, null);
    }
}
