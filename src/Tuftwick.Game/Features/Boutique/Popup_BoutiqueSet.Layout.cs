/*
 * Layout builds the widgets once through SeasonIntroLayout and keeps references to them, which
 * ShowPopup and SetMannequins then fill for a given season, so Layout has to run before either.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The boutique intro's look: the shared intro panel with the season's dressed forms in a row for its picture.</summary>
public sealed partial class Popup_BoutiqueSet
{
    public Image? _seasonalIcon;
    public Label? _seasonalText;
    public Label? _remainTimeText;
    public List<Image> mannequins { get; } = [];
    public Button? _dailySkipToggle;
    public GameObject? _checkImage;
    public Label? _skipText;
    public Button? _enterButton;

    /// <summary>
    /// Null until Layout has run; ShowPopup and the skip check dereference it without a test.
    /// </summary>
    public SeasonIntroLayout? Intro { get; private set; }

    /// <summary>
    /// Upper bound on a form's height: SetMannequins scales a 300 by 480 sprite by 240 / 480 = 0.5
    /// to 150 by 240, or smaller if its share of the row is narrower than 150.
    /// </summary>
    private const float FormHeight = 240;

    /// <summary>Filled in when shown: the title is the season's name.</summary>
    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        Intro = SeasonIntroLayout.Build(content, window =>
        {
            for (var i = 0; i < BoutiqueManager.MannequinCount; i++)
            {
                var form = Kit.Rect(window.Transform, "Mannequin" + i).GameObject.AddComponent<Image>();
                // The bottom-centre pivot keeps the feet 24 above the window's lower edge whatever
                // size SetMannequins gives; it also replaces the anchor's x and this width.
                form.RectTransform.Place(new Vector2(0, 0), new Vector2(0, 24), new Vector2(100, FormHeight), new Vector2(0.5f, 0));
                form.RaycastTarget = false;
                mannequins.Add(form);
            }
        });
        _seasonalIcon = Intro.SeasonalIcon;
        _seasonalText = Intro.Headline;
        _remainTimeText = Intro.RemainTimeText;
        _enterButton = Intro.EnterButton;
        _enterButton.OnClick.AddListener(OnEnter);
        _dailySkipToggle = Intro.DailySkipToggle;
        _checkImage = Intro.CheckImage;
        _skipText = Intro.SkipText;
    }
}
