using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The page that drops from the HUD's menu button: save, load, options and other games; any release closes it.</summary>
public sealed class MenuPage : Component
{
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 76;

    public Button? saveButton;
    public Button? loadButton;
    public Button? optionButton;
    public Button? gamesButton;
    private bool releaseSeen;

    public static MenuPage Build(Transform parent)
    {
        var panel = Kit.Picture(parent, "MenuPage", "CanvasUI", "UI_Panel", sliced: true);
        panel.RectTransform.Place(1, 1, -10, -100, ButtonWidth + 40, (4 * ButtonHeight) + (3 * 12) + 40);
        var column = panel.GameObject.AddComponent<LinearLayout>();
        column.Padding = new Padding(20, 20, 20, 20);
        column.Spacing = 12;
        var page = panel.GameObject.AddComponent<MenuPage>();
        var popups = PopupManager.instance;
        page.saveButton = Item(panel.Transform, "Save", ButtonLook.Primary, SystemStrings.Save, () => SignedIn(popups.ShowPopup_SavePopup));
        page.loadButton = Item(panel.Transform, "Load", ButtonLook.Primary, SystemStrings.Load, () => SignedIn(popups.ShowPopup_LoadPopup));
        page.optionButton = Item(panel.Transform, "Options", ButtonLook.Ad, SystemStrings.Options, popups.ShowPopup_Option);
        page.gamesButton = Item(panel.Transform, "Games", ButtonLook.Ad, SystemStrings.OtherGames, popups.ShowPopup_Inhouse);
        panel.GameObject.SetActive(false);
        return page;
    }

    private static Button Item(Transform parent, string name, ButtonLook look, int text, Action onClick)
    {
        var button = ScreenKit.TextButton(parent, name, look, text, onClick, ButtonWidth, ButtonHeight);
        button.GameObject.GetComponent<LayoutElement>()!.PreferredHeight = ButtonHeight;
        return button;
    }

    /// <summary>The remote save needs the game-service sign-in; without it the player is told to sign in first.</summary>
    private static void SignedIn(Action open)
    {
        if (Qell_GPGS.instance.IsGPGS_Login() || LMCoreUtils.IsDebugVersion())
        {
            open();
            return;
        }

        Qell_GPGS.instance.Login(null);
        PopupManager.instance.ShowPopup_PostMessage(1, Strings.Text(Strings.NotSignedIn), null, false);
    }

    public bool IsShown => GameObject.ActiveSelf;

    public void Show()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();

        // The release that opened the page was seen before the click reached the button: it must not close it.
        releaseSeen = false;
    }

    public void OnClose() => GameObject.SetActive(false);

    /// <summary>A release seen last frame closes the page now, after the interface has handed that click to its button.</summary>
    protected override void Update()
    {
        if (releaseSeen)
        {
            releaseSeen = false;
            OnClose();
        }
    }

    protected override void LateUpdate()
    {
        foreach (var e in App.Input.FrameEvents)
        {
            if (e.Kind == InputKind.PointerUp)
            {
                releaseSeen = true;
            }
        }
    }
}
