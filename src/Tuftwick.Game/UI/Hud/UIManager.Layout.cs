using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The HUD's look: level badge, goods pills and menu along the top; arrows at the sides; menu buttons and boost below.</summary>
public sealed partial class UIManager
{
    public GameObject? hudTopObj;
    public Transform? mainHUDTopTransform;

    /// <summary>A layer above every popup, where lifted counters and flying effects go.</summary>
    public Transform? effectFrontTransform;
    public Label? hudTop_LevelText;
    public Button? hudTop_LevelButton;
    public Label? front_HUDTop_LevelText;
    public Button? front_HUDTop_LevelButton;
    public Button? hudTop_DailyQuestButton;
    public Button? hudTop_VIPButton;
    public List<TopGoodsElement> hudTop_Goods { get; } = [];
    public Transform? HUDTop_RightTransform;
    public Button? hudTop_MenuButton;
    public MenuPage? hudTop_MenuPage;
    public HudTopRefrigerator? hudTopRefrigerator;
    public Button? hudTop_ConsumableItemButton;
    public Button? hudTop_PiggyBankButton;
    public Button? hudTop_MailButton;
    public Button? hudTop_CostumePackage;
    public List<Reddot> topReddots { get; } = [];
    public Button? hudMiddle_LeftButton;
    public Reddot? middleReddot_Left;
    public Button? hudMiddle_RightButton;
    public Reddot? middleReddot_Right;
    public GameObject? hudBottomObj;
    /// <summary>The menu buttons by order: 0 shop, 1 roulette, 2 the boutique's entrance.</summary>
    public List<ButtonMenu> bottomButtons { get; } = [];
    public BoostButton? boostButton;
    public Button? seasonalButton;
    public Button? managerButton;
    public Button? achievementButton;
    public List<Reddot> bottomReddots { get; } = [];
    public List<GameObject> hideUIs { get; } = [];
    public Button? closePreviewBtn;
    public FullLoading? fullLoading;

    /// <summary>Builds the HUD on <paramref name="canvas"/>; the effect layer and the loading screen go on <paramref name="front"/>.</summary>
    public static UIManager Build(RectTransform canvas, RectTransform front)
    {
        var hud = canvas.GameObject.AddComponent<UIManager>();
        hud.BuildTop(canvas);
        hud.BuildMiddle(canvas);
        hud.BuildBottom(canvas);
        hud.BuildSeasonButtons(canvas);
        hud.BuildBoutique(canvas);

        // The room lies over the floor's HUD but under the side arrows, which lead out of it.
        hud.sngManager = Screens.Furniture.SNGManager.Build(canvas);
        hud.sngManager.Transform.SetSiblingIndex(hud.hudMiddle_LeftButton!.Transform.GetSiblingIndex());
        hud.effectFrontTransform = Kit.Rect(front, "EffectFront").Stretch();
        hud.BuildClosePreview(front);
        hud.BuildFrontLevelButton(front);
        hud.fullLoading = FullLoading.Build(front);
        hud.hudTopObj!.SetActive(false);
        hud.hudBottomObj!.SetActive(false);
        return hud;
    }

    // A preview holds the popup blocker up over the whole view, so its one way out must lie on the layer above it.
    private void BuildClosePreview(RectTransform front)
    {
        var close = Kit.Picture(front, "ClosePreview", "CanvasUI", "UI_Btn_Close");
        close.RectTransform.Place(1, 1, -24, -24, Sizes.CloseButton, Sizes.CloseButton);
        closePreviewBtn = close.GameObject.AddComponent<Button>();
        closePreviewBtn.OnClick.AddListener(ClosePreview);
        close.GameObject.SetActive(false);
    }

    // The copy the new-bread card's badge lands on: the real one lies under the popup, so the flight would end out of sight.
    private void BuildFrontLevelButton(RectTransform front)
    {
        (front_HUDTop_LevelButton, front_HUDTop_LevelText) = LevelBadge(front, "FrontLevel");
        front_HUDTop_LevelButton.GameObject.SetActive(false);
    }

    private static (Button Button, Label Text) LevelBadge(Transform parent, string name)
    {
        var badge = Kit.Picture(parent, name, "CanvasUI", "UI_LevelBadge");
        badge.RectTransform.Place(0, 1, 8, -8, 104, 104);
        var text = Kit.TextOnColour(badge.Transform, "Text", "Lv.0", Palette.MarmaladeLip, TypeScale.Label);
        text.RectTransform.Stretch(14, 20, 14, 20);
        return (badge.GameObject.AddComponent<Button>(), text);
    }

    private void BuildTop(RectTransform canvas)
    {
        var top = Kit.Rect(canvas, "HudTop").Place(0.5f, 1, 0, 0, 720, Sizes.TopBarHeight + 20);
        hudTopObj = top.GameObject;
        hideUIs.Add(top.GameObject);

        (hudTop_LevelButton, hudTop_LevelText) = LevelBadge(top, "Level");

        // Top dot 0 counts what the store information holds for the player (managers to raise, new themes), so it
        // sits on the level badge that opens it.
        var levelDot = Reddot.Build(hudTop_LevelButton.Transform, "Reddot0");
        levelDot.RectTransform.Place(1, 1, -4, -4, 36, 36);
        topReddots.Add(levelDot);

        var row = Kit.Rect(top, "Goods").Place(0, 1, 116, -28, 500, Sizes.CounterHeight);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 12;
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        mainHUDTopTransform = row;
        foreach (var type in new[] { goodsType.GEM, goodsType.COIN, goodsType.TICKET, goodsType.STARCOIN, goodsType.ADBLOCK })
        {
            hudTop_Goods.Add(TopGoodsElement.Build(row, type, withShop: type != goodsType.ADBLOCK));
        }

        hudTop_Goods[3].GameObject.SetActive(false);
        hudTop_Goods[4].GameObject.SetActive(false);

        HUDTop_RightTransform = Kit.Rect(top, "Right").Place(1, 1, -10, -12, 84, 84);
        var menu = Kit.Picture(HUDTop_RightTransform, "Menu", "CanvasUI", "UI_Btn_Round");
        menu.RectTransform.Stretch();
        Kit.Picture(menu.Transform, "Icon", "CanvasUI", "UI_Menu").RectTransform.Stretch(16, 16, 16, 16);
        hudTop_MenuButton = menu.GameObject.AddComponent<Button>();
        hudTop_MenuPage = MenuPage.Build(HUDTop_RightTransform);
        hudTopRefrigerator = HudTopRefrigerator.Build(top);

        var quest = SideButton(canvas, "DailyQuest", "UI_Quest", 0, -140);
        hudTop_DailyQuestButton = quest;
        topReddots.Add(Reddot.Build(quest.Transform, "Reddot1"));
        hudTop_ConsumableItemButton = SideButton(canvas, "Boosters", "UI_Boost", 0, -250);
        hideUIs.Add(quest.GameObject);
        hideUIs.Add(hudTop_ConsumableItemButton.GameObject);
    }

    private static Button SideButton(RectTransform canvas, string name, string icon, float x, float y)
    {
        var face = Kit.Picture(canvas, name, "CanvasUI", "UI_Btn_Round");
        face.RectTransform.Place(0, 1, 16 + x, y, 88, 88);
        Kit.Picture(face.Transform, "Icon", "CanvasUI", icon).RectTransform.Stretch(14, 14, 14, 14);
        return face.GameObject.AddComponent<Button>();
    }

    private void BuildMiddle(RectTransform canvas)
    {
        var left = Kit.Picture(canvas, "ArrowLeft", "CanvasUI", "UI_SideArrow");
        // The sprite points right: the left arrow is its mirror, turned about its own centre.
        left.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(56, 88), new Vector2(0.5f, 0.5f));
        left.Transform.LocalScale = new Vector3(-1, 1, 1);
        hudMiddle_LeftButton = left.GameObject.AddComponent<Button>();
        hudMiddle_LeftButton.OnClick.AddListener(() => SetScreenCondition(currentScreenCondition - 1, true));
        middleReddot_Left = Reddot.Build(left.Transform, "Reddot");

        // The count is mirrored back (about its own centre), or it would read backwards on the mirrored arrow.
        middleReddot_Left._text!.Transform.LocalScale = new Vector3(-1, 1, 1);

        var right = Kit.Picture(canvas, "ArrowRight", "CanvasUI", "UI_SideArrow");
        right.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-34, 0), new Vector2(56, 88), new Vector2(0.5f, 0.5f));
        hudMiddle_RightButton = right.GameObject.AddComponent<Button>();
        hudMiddle_RightButton.OnClick.AddListener(() => SetScreenCondition(currentScreenCondition + 1, true));
        middleReddot_Right = Reddot.Build(right.Transform, "Reddot");
        hideUIs.Add(left.GameObject);
        hideUIs.Add(right.GameObject);
    }

    // Five menu buttons show at once (shop, roulette, season, the boutique's entrance, and customers or recipes by
    // view); the boost button takes the rest of the bar, so none of them lies under another.
    private const float BottomBarWidth = 712;
    private const float MenuButtonWidth = 90;
    private const float MenuSpacing = 6;
    private const int MenusShown = 5;
    private const float MenusWidth = (MenusShown * MenuButtonWidth) + ((MenusShown - 1) * MenuSpacing);
    private const float BoostGap = 8;

    private void BuildBottom(RectTransform canvas)
    {
        var bottom = Kit.Rect(canvas, "HudBottom").Place(0.5f, 0, 0, 10, BottomBarWidth, 124);
        hudBottomObj = bottom.GameObject;
        hideUIs.Add(bottom.GameObject);
        var row = Kit.Rect(bottom, "Menus").Place(0, 0, 0, 0, MenusWidth, 116);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = MenuSpacing;
        // Red dots by the order the rules name them: 1 customers, 2 roulette, 3 shop, 4 recipes; 0 is the boutique
        // button's, which nothing lights, and 5, the new costumes, is the fitting-room button's on the boutique bar.
        var dots = new Reddot?[5];
        foreach (var (name, icon, dot) in new[] { ("Shop", "UI_Shop", 3), ("Roulette", "UI_Btn_Roulette", 2), ("Boutique", "UI_Btn_Boutique", 0), ("Customers", "UI_Heart", 1), ("Recipes", "UI_btn_Achivement", 4) })
        {
            var face = Kit.Picture(row, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
            MenuWidth(face.GameObject);
            var iconImage = Kit.Picture(face.Transform, "Icon", "CanvasUI", icon);
            iconImage.RectTransform.Stretch(14, 20, 14, 8);
            iconImage.PreserveAspect = true;
            var button = face.GameObject.AddComponent<Button>();
            dots[dot] = Reddot.Build(face.Transform, "Reddot");
            if (name == "Customers")
            {
                managerButton = button;
            }
            else if (name == "Recipes")
            {
                achievementButton = button;
            }
            else
            {
                bottomButtons.Add(MenuButton(face, button, iconImage));
            }
        }

        bottomReddots.AddRange(dots.Select(d => d!));
        boostButton = BoostButton.Build(bottom);
        var boost = boostButton.RectTransform;
        boost.SizeDelta = new Vector2(BottomBarWidth - MenusWidth - BoostGap, boost.SizeDelta.Y);
    }

    /// <summary>A menu button's width in the bottom bar's row.</summary>
    private static void MenuWidth(GameObject face)
    {
        var size = face.GetComponent<LayoutElement>() ?? face.AddComponent<LayoutElement>();
        size.PreferredWidth = MenuButtonWidth;
        size.MinWidth = MenuButtonWidth;
    }

    /// <summary>A menu button with its lock: the padlock and the level it opens at take the icon's place.</summary>
    private static ButtonMenu MenuButton(Image face, Button button, Image icon)
    {
        var menu = face.GameObject.AddComponent<ButtonMenu>();
        menu.button = button;
        menu.icon = icon.GameObject;
        var lockIcon = Kit.Picture(face.Transform, "Lock", "CanvasUI", "UI_Lock");
        lockIcon.RaycastTarget = false;
        lockIcon.PreserveAspect = true;
        lockIcon.RectTransform.Stretch(22, 34, 22, 12);
        menu.lockIcon = lockIcon.GameObject;
        menu.lockText = Kit.TextOnColour(face.Transform, "LockLevel", "", Palette.StoneLip, TypeScale.Label);
        menu.lockText.RectTransform.Place(0.5f, 0, 0, 4, 90, 30);
        lockIcon.GameObject.SetActive(false);
        menu.lockText.GameObject.SetActive(false);
        return menu;
    }

    private void WireButtons()
    {
        var popups = PopupManager.instance;
        hudTop_LevelButton?.OnClick.AddListener(popups.ShowPopup_StoreInfo);
        front_HUDTop_LevelButton?.OnClick.AddListener(popups.ShowPopup_StoreInfo);
        hudTop_DailyQuestButton?.OnClick.AddListener(popups.ShowPopup_DailyQuest);
        hudTop_ConsumableItemButton?.OnClick.AddListener(popups.ShowPopup_UseConsumableItem);
        hudTop_MenuButton?.OnClick.AddListener(() => hudTop_MenuPage?.Show());
        hudTop_MenuPage?.Init();
        bottomButtons[0].SetButtoCB(() => popups.Show_Shop(Core.GameScene.instance.isStoreScene() ? 0 : 2));
        bottomButtons[1].SetButtoCB(popups.Show_Roulette);
        bottomButtons[2].SetButtoCB(OnClickBoutiqueMenu);

        managerButton?.OnClick.AddListener(() => popups.ShowPopup_CustomerInfo(0, null));
        achievementButton?.OnClick.AddListener(popups.ShowPopup_Recipe);
        WireBoutiqueButtons();
    }
}
