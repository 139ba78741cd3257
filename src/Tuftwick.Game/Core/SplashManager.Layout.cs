using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Core;

/// <summary>The splash scene: the shop front with the game's name on its sign, the start button and the age-rating button.</summary>
public sealed partial class SplashManager
{
    public Button? startButton;
    public Button? cadpaButton;

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();

        // The channel's boot component: kept across the scene load, a second copy destroys itself.
        new GameObject("VornakRec").AddComponent<VornakRec>();
        var canvasObject = new GameObject("SplashCanvas", ui: true);
        var canvas = canvasObject.AddComponent<Canvas>().RectTransform;
        var splash = canvasObject.AddComponent<SplashManager>();

        var art = Kit.Picture(canvas, "Title_Background", "Title", "Title_Background");
        art.RectTransform.Stretch();
        art.RaycastTarget = false;

        // The sign board of the picture is left blank for the name (250, 400, 220 x 70 from the top left).
        var name = Kit.TextOnColour(canvas, "GameName", GameConsts.APP_NAME, Palette.JamDark, 40);
        name.RectTransform.Place(new Vector2(0, 1), new Vector2(250, -400), new Vector2(220, 70), new Vector2(0, 1));

        splash.startButton = Kit.FaceButton(canvas, "StartButton", ButtonLook.Primary, "Start", splash.StartGame);
        splash.startButton.RectTransform.Place(0.5f, 0, 0, 150, 320, Sizes.ButtonHeight);
        SetStartCaption(splash.startButton, canvasObject.App);

        var rating = Kit.Picture(canvas, "AgeRatingButton", "CanvasUI", "UI_Btn_Round");
        rating.RectTransform.Place(1, 1, -20, -20, 88, 88);
        Kit.TextOnColour(rating.Transform, "Text", "8+", Palette.TealDark, TypeScale.Label).RectTransform.Stretch(8, 8, 8, 8);
        splash.cadpaButton = rating.GameObject.AddComponent<Button>();
        splash.cadpaButton.OnClick.AddListener(splash.OnClickCadpa);
    }

    // The launch language holds from the first screen on, though the player's data is read only after this one.
    private static void SetStartCaption(Button button, GameApp app)
    {
        if (button.Caption() is not { } caption)
        {
            return;
        }

        var language = UI.Hud.FullLoading.StartLanguage(app);
        try
        {
            Model.Data.TableManager.instance.GetStringTableData();
        }
        catch (Model.Data.TableLoadException)
        {
            // The loading screen reports a damaged table; the button keeps its built-in caption.
            return;
        }

        caption.Text = UI.Strings.Text(UI.Strings.SplashStart, language);
        caption.Language = UI.Hud.FullLoading.LanguageTag(language);
    }
}
