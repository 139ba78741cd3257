using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>
/// The closed shop readies itself in the quiet ticks of play, a step a tick: its rows filled, laid out, their texts
/// made and everything drawn once unseen, so the tap that opens it finds that work done and its frame stays short.
/// </summary>
public sealed partial class ShopManager
{
    /// <summary>Labels whose text images one tick makes: each costs about a tenth of a millisecond.</summary>
    private const int PrepareLabelsPerTick = 16;

    /// <summary>The next step of the preparation; -1 once the shop is ready.</summary>
    private int _preparing;

    /// <summary>What the finished preparation was made for: another language or stage needs it again.</summary>
    private (int TextVersion, bool Seasonal) _preparedFor = (-1, false);

    /// <summary>Whether the closed shop has its rows and texts ready for the next opening.</summary>
    public bool IsPrepared => _preparing < 0 && _preparedFor == PreparationKey;

    private (int TextVersion, bool Seasonal) PreparationKey => (TextSystem.Of(App).Version, Receivers.IsSeasonal);

    /// <summary>
    /// One step of readying the closed shop, taken each rear tick while it is closed; whether steps remain. Nothing
    /// while it is showing.
    /// </summary>
    public bool Prepare()
    {
        var key = PreparationKey;
        if (key != _preparedFor)
        {
            _preparedFor = key;
            _preparing = 0;
        }

        if (_preparing < 0 || IsShowing)
        {
            return false;
        }

        // Rows lay out and labels measure only in an active tree. Active for this call alone, the closed shop is never
        // drawn, hit or ticked; the fills draw no number, so the game's random sequence is the same as without it.
        GameObject.SetActive(true);
        try
        {
            _preparing = PrepareStep(_preparing);
        }
        finally
        {
            GameObject.SetActive(false);
        }

        return _preparing >= 0;
    }

    private int PrepareStep(int step)
    {
        switch (step)
        {
            case 0:
                _isEvent = Receivers.IsSeasonal;
                ApplySkin(_isEvent);
                SetVipElement();
                FillPackages();
                return 1;
            case 1:
                foreach (var panel in _dailyPanelList)
                {
                    panel.PrepareElements();
                }

                SetRowElements();
                return 2;
            case 2:
                UiSystem.Of(App).UpdateLayout();
                CollectCulled();
                return 3;
            default:
                // At rest size: the closed panel keeps the small scale its closing motion ended at.
                var ui = UiSystem.Of(App);
                if (ui.PrewarmLabels(RectTransform, Panel.LocalScale.X, includeFaded: true, max: PrepareLabelsPerTick) == PrepareLabelsPerTick)
                {
                    return step + 1;
                }

                // The texts and pictures are then drawn once unseen, so their upload to the graphics card is done too;
                // the opening sets the panel's start scale again.
                Panel.LocalScale = System.Numerics.Vector3.One;
                ui.DrawAhead(RectTransform);
                return -1;
        }
    }
}
