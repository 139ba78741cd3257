using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The panel the season intro and the boutique intro share: a picture, the season's sticker beside a headline and the
/// time left, the way in, and the skip-for-today box. Each intro supplies its picture and its texts.
/// </summary>
public sealed class SeasonIntroLayout
{
    public const float PictureHeight = 300;

    private bool _isSkip;

    private SeasonIntroLayout(Image icon, Label headline, Label remainTime, Button enter, Button skipToggle, GameObject check, Label skipText)
    {
        SeasonalIcon = icon;
        Headline = headline;
        RemainTimeText = remainTime;
        EnterButton = enter;
        DailySkipToggle = skipToggle;
        CheckImage = check;
        SkipText = skipText;
        skipToggle.OnClick.AddListener(() => SetSkip(!_isSkip));
    }

    public Image SeasonalIcon { get; }

    public Label Headline { get; }

    public Label RemainTimeText { get; }

    public Button EnterButton { get; }

    public Button DailySkipToggle { get; }

    public GameObject CheckImage { get; }

    public Label SkipText { get; }

    public bool IsSkip => _isSkip;

    /// <summary>Lays the panel into <paramref name="content"/>; <paramref name="picture"/> fills the picture box it is given.</summary>
    public static SeasonIntroLayout Build(RectTransform content, Action<Image> picture)
    {
        var box = Kit.Picture(content, "Picture", "CanvasUI", "UI_Panel_Inner", sliced: true);
        box.GameObject.AddComponent<LayoutElement>().PreferredHeight = PictureHeight;
        picture(box);

        var (icon, headline, remain) = SeasonHeader.Build(content, 96);
        icon.PreserveAspect = true;

        var enter = Kit.FaceButton(content, "Enter", ButtonLook.Primary, "");

        var skip = Kit.Rect(content, "Skip");
        skip.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        var toggle = Kit.Picture(skip, "SkipToggle", "CanvasUI", "UI_CheckBox");
        toggle.RectTransform.Place(0, 0.5f, 0, 0, 52, 52);
        var tick = Kit.Picture(toggle.Transform, "Check", "CanvasUI", "UI_CheckBox_On");
        tick.RectTransform.Stretch();
        tick.RaycastTarget = false;
        var skipText = Kit.Text(skip, "SkipText", "", TypeScale.Body);
        skipText.RectTransform.Stretch(66, 0, 0, 0);
        skipText.Alignment = Alignment.MiddleLeft;
        skipText.ShrinkToFit = true;

        return new SeasonIntroLayout(icon, headline, remain, enter, toggle.GameObject.AddComponent<Button>(), tick.GameObject, skipText);
    }

    /// <summary>The texts of one showing: the headline beside the sticker, the enter button's and the skip box's; the time left is the period's.</summary>
    public void Fill(Sprite? sticker, string headline, string enter, string skip)
    {
        SeasonalIcon.Sprite = sticker;
        Headline.Text = headline;
        RemainTimeText.Text = Popup_SeasonSet.RemainText();
        EnterButton.Caption()!.Text = enter;
        SkipText.Text = skip;
        SetSkip(false);
    }

    public void SetSkip(bool value)
    {
        _isSkip = value;
        CheckImage.SetActive(value);
    }
}
