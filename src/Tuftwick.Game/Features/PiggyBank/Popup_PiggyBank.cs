/*
 * Shows one snapshot of the bank, taken from PiggyBankRules.PopupView, in the widgets that Layout
 * built. A null view closes the popup again at once; otherwise texts, gauge and claim button are
 * set, and a full bank also starts a countdown that closes the popup at its end. Claiming goes
 * back through PiggyBankRules, which pays first and then calls back to close the popup and refresh
 * the HUD button.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The piggy-bank popup: the bank's gauge from its minimum to its capacity, and the claim by video.</summary>
public sealed partial class Popup_PiggyBank : PopupBase
{
    private Routine? _timerRoutine;
    /// <summary>
    /// The claim callback is set at the first successful showing only; it holds no view, so it
    /// stays right for later ones.
    /// </summary>
    private bool bound;

    public PiggyBankView? Shown { get; private set; }

    public void ShowPopup()
    {
        Open();
        if (PiggyBankRules.PopupView() is not { } view)
        {
            ClosePopup();
            return;
        }

        Shown = view;
        if (!bound)
        {
            bound = true;
            btnPurchase!.SetButtonCB(Claim);
        }

        // Title texts are numbered by level from the base id: level 2 gives 80064 + 2 = 80066.
        SetTitle(Strings.Text(PiggyBankView.Title + view.Level));
        imgSafe!.Sprite = Core.ResourceManager.GetSpriteFromAtlas("CanvasUI", string.Format(CultureInfo.InvariantCulture, "UI_PiggySafe0{0}", view.Level));
        txtCurrent!.Text = view.Amount.ToString(CultureInfo.InvariantCulture);
        txtRemainTime!.GameObject.SetActive(false);
        imgGauge!.FillAmount = view.GaugeFill;
        txtMiddle!.Text = view.MinAmount.ToString(CultureInfo.InvariantCulture);
        txtEnd!.Text = view.MaxAmount.ToString(CultureInfo.InvariantCulture);
        var start = startRect!.AnchoredPosition;
        var end = endRect!.AnchoredPosition;
        // Places the mark at the minimum's share of the capacity. With a minimum of 30 and a
        // capacity of 120 the share is 0.25, so x = -240 + 0.25 * 480 = -120.
        middleRect!.AnchoredPosition = new Vector2(start.X + view.MinimumMark * (end.X - start.X), middleRect.AnchoredPosition.Y);
        btnPurchase!.SetButtonEnable(view.ClaimEnabled);
        txtDescription!.Text = Strings.Text(view.DescriptionText);
        var lines = PiggyBankView.CharacterLines;
        underCharacter!.Text = Strings.Text(lines[App.CosmeticRandom.Range(0, lines.Count)]);

        // A countdown left from an earlier showing would go on writing the label and close this
        // showing too early.
        StopCoroutine(_timerRoutine);
        _timerRoutine = null;
        // A bank that is not full has -1 here; a full one has at least 1.
        if (view.CountdownSeconds > 0)
        {
            txtRemainTime.GameObject.SetActive(true);
            _timerRoutine = StartCoroutine(GameUtil.TimerRoutine(view.CountdownSeconds, ShowRemainTime, ClosePopup, 1));
        }
    }

    private void ShowRemainTime(int seconds)
    {
        var time = seconds >= 3600
            ? GameUtil.ConvertTimeToSymbol(seconds, true, false, true, false)
            : GameUtil.ConvertRemainTime(seconds, false, false, false);
        txtRemainTime!.Text = Strings.Text(PiggyBankView.RemainTimeText) + " (" + time + ")";
    }

    private void Claim()
    {
        var p = btnPurchase!.Transform.Position;
        // The callback runs only after the gems are paid, so a failed video leaves the popup open.
        PiggyBankRules.Claim(new Vector2(p.X, p.Y), () =>
        {
            ClosePopup();
            Manager.Hud?.InitPiggyBankButton();
        });
    }
}
