using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The page under the HUD's menu button: save, load, options and games; any release of the pointer folds it away.</summary>
public sealed class MenuPage : Component
{
    public Button? hudTop_SaveDataButton;
    public Button? hudTop_LoadDataButton;
    public Button? hudTop_OptionButton;
    public Button? hudTop_GamesButton;

    /// <summary>Texts of the save and load buttons and the toast for a player not signed in.</summary>
    public const int SaveText = 80514;
    public const int LoadText = 80517;

    private bool closing;
    private bool foldNext;

    public static MenuPage Build(Transform parent)
    {
        var panel = Kit.Picture(parent, "MenuPage", "CanvasUI", "UI_Panel", sliced: true);
        panel.RectTransform.Place(new Vector2(1, 0), new Vector2(0, -10), new Vector2(220, 360), new Vector2(1, 1));
        var page = panel.GameObject.AddComponent<MenuPage>();
        var column = panel.GameObject.AddComponent<LinearLayout>();
        column.Padding = new Padding(18, 18, 18, 18);
        column.Spacing = 10;
        page.hudTop_SaveDataButton = Entry(panel, "Save", ButtonLook.Primary, "");
        page.hudTop_LoadDataButton = Entry(panel, "Load", ButtonLook.Ad, "");
        page.hudTop_OptionButton = Entry(panel, "Options", ButtonLook.Boost, "");
        Icon(page.hudTop_OptionButton, "UI_Settings");
        page.hudTop_GamesButton = Entry(panel, "Games", ButtonLook.Gem, "");
        Icon(page.hudTop_GamesButton, "UI_Star");
        panel.GameObject.SetActive(false);
        return page;
    }

    private static Button Entry(Image panel, string name, ButtonLook look, string caption)
    {
        var b = Kit.FaceButton(panel.Transform, name, look, caption);
        b.GameObject.GetComponent<LayoutElement>()!.PreferredHeight = 72;
        return b;
    }

    private static void Icon(Button button, string sprite)
    {
        var icon = Kit.Picture(button.Transform, "Icon", "CanvasUI", sprite);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Place(0.5f, 0.5f, 0, 3, 48, 48);
    }

    /// <summary>Wires the four buttons; the save screens need the game-service sign-in.</summary>
    public void Init()
    {
        var popups = PopupManager.instance;
        hudTop_SaveDataButton?.OnClick.AddListener(() => SignedIn(popups.ShowPopup_SavePopup));
        hudTop_LoadDataButton?.OnClick.AddListener(() => SignedIn(popups.ShowPopup_LoadPopup));
        hudTop_OptionButton?.OnClick.AddListener(popups.ShowPopup_Option);
        hudTop_GamesButton?.OnClick.AddListener(popups.ShowPopup_Inhouse);
        Model.Player.UserData.instance.settingsData.AddChangeLanguageEvent(SetTexts, true);
    }

    private void SetTexts()
    {
        if (hudTop_SaveDataButton?.Caption() is { } save)
        {
            save.Text = Strings.Text(SaveText);
        }

        if (hudTop_LoadDataButton?.Caption() is { } load)
        {
            load.Text = Strings.Text(LoadText);
        }
    }

    private static void SignedIn(Action open)
    {
        if (Qell_GPGS.instance.IsGPGS_Login())
        {
            open();
        }
        else
        {
            PopupManager.instance.ShowPopup_PostMessage(1, Strings.Text(Strings.NotSignedIn), null, false);
        }
    }

    /// <summary>Opens the page with a little drop from the menu button.</summary>
    public void Show()
    {
        closing = false;
        foldNext = false;
        GameObject.SetActive(true);
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(1, 0.6f, 1);
        Transform.ScaleTo(1f, Motion.PopupOpenSeconds).SetEase(Ease.OutQuad);
    }

    protected override void Update()
    {
        // The page opens on the release that clicked the menu button, after this step has looked. The next release
        // folds it a frame later, once its buttons have had their click.
        if (foldNext)
        {
            foldNext = false;
            closing = true;
            Transform.KillTweens();
            Transform.ScaleTo(new Vector3(1, 0.6f, 1), Motion.PopupCloseSeconds).SetEase(Ease.InQuad).OnComplete(OnClose);
            return;
        }

        foldNext = !closing && App.Input.FrameEvents.Any(e => e is { Kind: InputKind.PointerUp, Button: 0 });
    }

    /// <summary>The end of the folding: the page hides.</summary>
    public void OnClose()
    {
        closing = false;
        GameObject.SetActive(false);
    }
}
