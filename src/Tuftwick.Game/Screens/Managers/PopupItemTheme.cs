/*
 * Lets the player browse kitchen and store decorations stage by stage and equip the ones they own.
 * Build lays out two matching boxes and the change button; ShowTheme then sets both indexes to
 * what is equipped and draws both sides. An arrow click runs Step, which moves one index and
 * redraws that side alone, so the two are browsed independently. Browsing equips nothing:
 * OnClickChange is what writes the choice to UserData and the game field. Build has to come before
 * ShowTheme, because Draw returns without doing anything while its side is null.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Managers;

/// <summary>The theme tab: a kitchen and a store decoration per stage to look through, put up when owned, or go and get.</summary>
public sealed class PopupItemTheme : Component
{
    public const int FirstStage = StageIndex.Main;
    public const int LastStage = 810;

    public Popup_Info_Store? popup_Store;
    public ThemeSide? kitchen;
    public ThemeSide? store;
    public Button? changeButton;
    public bool isInit;
    /// <summary>
    /// The stage on view for each side, not the one equipped; the two agree after ShowTheme and
    /// part once an arrow is pressed.
    /// </summary>
    public int nowKitchenIndex = FirstStage;
    public int nowStoreIndex = FirstStage;
    public int targetIndex;

    /// <summary>One side of the tab: the stage's icon, dimmed while not owned, with its arrows, new mark and get button.</summary>
    public sealed record ThemeSide(Image Icon, ThemeItemElement Sample, Image Dim, GameObject NewImage, Button Left, Button Right, Button Get);

    public void Build()
    {
        kitchen = Side("Kitchen", RoomStrings.Kitchen, 0);
        // Each box is 270 high, so -290 leaves a gap of 20 below the kitchen box.
        store = Side("Store", RoomStrings.Store, -290);
        changeButton = ScreenKit.TextButton(RectTransform, "Change", ButtonLook.Primary, RoomStrings.PutUp, OnClickChange);
        changeButton.RectTransform.Place(0.5f, 0, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
    }

    private ThemeSide Side(string name, int title, float y)
    {
        var box = Kit.Picture(RectTransform, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
        box.RaycastTarget = false;
        box.RectTransform.Place(0.5f, 1, 0, y, 540, 270);
        ScreenKit.Text(box.Transform, "Title", title).RectTransform.Place(0.5f, 1, 0, -8, 400, 40);
        var icon = Kit.Picture(box.Transform, "Icon", "CanvasUI", "UI_Sticker_Main");
        icon.PreserveAspect = true;
        icon.RectTransform.Place(0, 1, 16, -8, 72, 72);

        // The decoration itself, so the player sees what putting it up would change.
        var sample = Kit.Rect(box.Transform, "Sample").Place(0.5f, 0.5f, 0, -14, 320, 180).GameObject.AddComponent<ThemeItemElement>();
        var dim = Kit.Picture(sample.Transform, "Dim", "CanvasUI", "UI_Lock");
        dim.RectTransform.Place(0.5f, 0.5f, 0, 0, 80, 80);
        var isNew = Kit.Picture(box.Transform, "New", "CanvasUI", "UI_NewMark");
        isNew.RectTransform.Place(0.5f, 0.5f, 90, 70, 64, 40);
        // The name decides which index the arrows move, so renaming the box in Build without
        // changing this test would make the store's arrows step the kitchen.
        var isStore = name == "Store";
        var left = ScreenKit.IconButton(box.Transform, "Left", "UI_Btn_Round", Sprites.Get("CanvasUI", "UI_SideArrow"), 72);
        left.RectTransform.Place(0, 0.5f, 20, -10, 72, 72);
        // Both arrows share one sprite, so the left one is mirrored, on its icon only.
        left.Icon()!.Transform.LocalScale = new System.Numerics.Vector3(-1, 1, 1);
        left.OnClick.AddListener(() => Step(isStore, -1));
        var right = ScreenKit.IconButton(box.Transform, "Right", "UI_Btn_Round", Sprites.Get("CanvasUI", "UI_SideArrow"), 72);
        right.RectTransform.Place(1, 0.5f, -20, -10, 72, 72);
        right.OnClick.AddListener(() => Step(isStore, 1));
        var get = ScreenKit.TextButton(box.Transform, "Get", ButtonLook.Gem, RoomStrings.Get, OnClickGet, 150, 64);
        get.RectTransform.Place(0.5f, 0, 150, 10, 150, 64);
        return new ThemeSide(icon, sample, dim, isNew.GameObject, left, right, get);
    }

    public void ShowTheme()
    {
        isInit = true;
        var user = UserData.instance;
        nowKitchenIndex = user.Get_EquippedThemeIndex(false);
        nowStoreIndex = user.Get_EquippedThemeIndex(true);
        // Read before the draws, because Draw compares it with the stage on view to decide on the
        // get button.
        targetIndex = user.seasonalData.Get_TargetSeasonalIndex();
        Draw(false);
        Draw(true);
    }

    /// <summary>Steps through the stages, wrapping from the first to the last and back.</summary>
    public static int Stepped(int index, int step)
    {
        var next = index + step;
        // A step past either end lands on the opposite end: 810 + 1 gives 811, which becomes
        // FirstStage, and FirstStage - 1 becomes LastStage.
        return next < FirstStage ? LastStage : next > LastStage ? FirstStage : next;
    }

    public void Step(bool isStore, int step)
    {
        if (isStore)
        {
            nowStoreIndex = Stepped(nowStoreIndex, step);
        }
        else
        {
            nowKitchenIndex = Stepped(nowKitchenIndex, step);
        }

        Draw(isStore);
    }

    private void Draw(bool isStore)
    {
        if ((isStore ? store : kitchen) is not { } side)
        {
            return;
        }

        var index = isStore ? nowStoreIndex : nowKitchenIndex;
        var user = UserData.instance;
        var scene = GameScene.instance;
        side.Icon.Sprite = ScreenKit.Sprite(TableManager.instance._dataSeasonal.GetInfo(index).GetIcon());
        side.Sample.Init(isStore ? GameConfig.SeasonalStoreThemeItemIndex : GameConfig.SeasonalKitchenThemeItemIndex, 1, index);

        // Drawn over the decoration made just now.
        side.Dim.Transform.SetAsLastSibling();
        side.Dim.GameObject.SetActive(!user.HasTheme(index, isStore));
        // Needs both the target stage on view and a running season, so stepping to another stage
        // hides the button even when that theme is not owned.
        side.Get.GameObject.SetActive(index == targetIndex && user.seasonalData.NowCondition == SeasonalPeriodCondition.Doing);
        var newTheme = isStore ? scene.NewTheme.Store : scene.NewTheme.Kitchen;
        side.NewImage.SetActive(newTheme > 0 && index == newTheme);
        // Showing the mark uses it up: this side's half of the pair goes to 0 and the other half
        // is kept. With (5, 7) stored, drawing kitchen stage 5 leaves (0, 7), and the image stays
        // on until the kitchen is drawn again.
        if (newTheme > 0 && index == newTheme)
        {
            scene.NewTheme = isStore ? (scene.NewTheme.Kitchen, 0) : (0, scene.NewTheme.Store);
        }

        // Comes after the mark is cleared, so the page refreshes its dots from the new state.
        popup_Store?.UpdateReddot();
    }

    public void OnClickChange()
    {
        var user = UserData.instance;
        var field = GameScene.instance.gameFieldManager;
        // The sides are handled separately: an owned kitchen is put up even when the store on view
        // is not owned, and an unowned one is skipped without a message. With no game field the
        // choice is still stored in UserData.
        if (user.HasTheme(nowKitchenIndex, false))
        {
            user.Set_EquippedThemeIndex(false, nowKitchenIndex);
            field?.SetMergeDeco(nowKitchenIndex);
        }

        if (user.HasTheme(nowStoreIndex, true))
        {
            user.Set_EquippedThemeIndex(true, nowStoreIndex);
            field?.SetStoreDeco(nowStoreIndex);
        }
    }

    private static void OnClickGet()
    {
        PopupManager.instance.KillAllPopup();
        PopupManager.instance.ShowPopup_SeasonalInfo();
    }
}
