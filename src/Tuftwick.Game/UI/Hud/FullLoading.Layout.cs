/*
 * Builds the loading screen's object tree and returns the component with its labels and bar
 * assigned. The other half of the class drives those references: SetLoadingTexts writes the
 * captions, SetFill moves the bar and switches between the three step lines, and EndLoading calls
 * SetReady once the bar is full. Texts start empty and the root starts inactive, so nothing shows
 * until ShowLoading or ShowFault activates it.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The loading screen's look: the shop front, a cream card with the texts, and the bar.</summary>
public sealed partial class FullLoading
{
    public Label? loadingText1;
    public Label? loadingText2;
    public Label? loadingText3;
    public Label? loadingText4;
    public Label? tipText;
    public Image? progressBar;
    public Animator? animator;
    private Label? readyText;

    public static FullLoading Build(Transform parent)
    {
        var root = Kit.Rect(parent, "FullLoading").Stretch();
        var blocker = root.GameObject.AddComponent<Image>();
        blocker.Color = Palette.Oat;
        var loading = root.GameObject.AddComponent<FullLoading>();
        var art = Kit.Picture(root, "Background", "Title", "Title_Background");
        art.RectTransform.Stretch();
        art.RaycastTarget = false;

        var name = Kit.TextOnColour(root, "GameName", Core.GameConsts.APP_NAME, Palette.JamDark, 40);
        name.RectTransform.Place(new Vector2(0, 1), new Vector2(250, -400), new Vector2(220, 70), new Vector2(0, 1));

        var card = Kit.Picture(root, "Card", "CanvasUI", "UI_Panel", sliced: true);
        card.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(640, 300), new Vector2(0.5f, 0));
        var column = card.GameObject.AddComponent<LinearLayout>();
        column.Padding = new Padding(36, 30, 36, 30);
        column.Spacing = 10;

        loading.loadingText1 = Kit.Text(card.Transform, "Loading1", "", TypeScale.Body);
        loading.loadingText1.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
        var track = Kit.Picture(card.Transform, "Bar", "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.GameObject.AddComponent<LayoutElement>().PreferredHeight = 44;
        loading.progressBar = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill", sliced: true);
        loading.progressBar.RectTransform.Stretch(6, 6, 6, 6);
        // The Filled type makes FillAmount decide how much of the picture's width is drawn: 0.4
        // shows two fifths of it.
        loading.progressBar.Type = ImageType.Filled;
        loading.progressBar.FillMethod = FillMethod.Horizontal;
        loading.progressBar.FillAmount = 0;
        loading.readyText = Kit.TextOnColour(track.Transform, "Ready", "", Palette.LeafLip, TypeScale.Label);
        loading.readyText.RectTransform.Stretch();

        loading.loadingText2 = Kit.Text(card.Transform, "Loading2", "", TypeScale.Label);
        loading.loadingText3 = Kit.Text(card.Transform, "Loading3", "", TypeScale.Label);
        loading.loadingText4 = Kit.Text(card.Transform, "Loading4", "", TypeScale.Label);
        // Matches step 0 of ShowStepText, which a fill of 0 selects: below 0.4 just loadingText2
        // is active.
        loading.loadingText3.GameObject.SetActive(false);
        loading.loadingText4.GameObject.SetActive(false);
        loading.tipText = Kit.Text(card.Transform, "Tip", "", TypeScale.Label);
        loading.tipText.Color = Palette.Walnut;

        // A tip wraps to two lines in some languages (Japanese by a few units); it shrinks rather than overflow the card.
        loading.tipText.ShrinkToFit = true;
        // One height for the three step lines keeps the column steady when they swap. With one of
        // them active the rows take 40 + 44 + 56 + 56 and three gaps of 10, so 226 of the card's
        // 300 units before padding.
        foreach (var label in new[] { loading.loadingText2, loading.loadingText3, loading.loadingText4, loading.tipText })
        {
            label.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        }

        root.GameObject.SetActive(false);
        return loading;
    }

    /// <summary>
    /// Runs from EndLoading after the bar reaches 1. It reads ShownLanguage, so SetLoadingTexts has
    /// to set the language first for the words to match the other texts.
    /// </summary>
    private void SetReady()
    {
        if (readyText is not null)
        {
            readyText.Text = UI.Strings.Text(UI.Strings.LoadingReady, ShownLanguage);
            readyText.Language = LanguageTag(ShownLanguage);
        }
    }
}
