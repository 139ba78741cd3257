using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The season intro's look: the shared intro panel with the season's illustration for its picture.</summary>
public sealed partial class Popup_SeasonSet
{
    public Image? _seasonalIcon;
    public Label? _seasonalText;
    public Label? _remainTimeText;
    public Image? _setObject;
    public GameObject? _checkImage;
    public Button? _dailySkipToggle;
    public Button? _enterButton;

    public Label? _skipText;

    public SeasonIntroLayout? Intro { get; private set; }

    // The texts are the player's language at each showing, so the frame gets them then.
    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        Intro = SeasonIntroLayout.Build(content, box =>
            _setObject = SeasonArt.Illustration(box, Sizes.PopupWidth - 2 * Sizes.PopupPadding));
        _seasonalIcon = Intro.SeasonalIcon;
        _seasonalText = Intro.Headline;
        _remainTimeText = Intro.RemainTimeText;
        _enterButton = Intro.EnterButton;
        _dailySkipToggle = Intro.DailySkipToggle;
        _checkImage = Intro.CheckImage;
        _skipText = Intro.SkipText;
    }
}
