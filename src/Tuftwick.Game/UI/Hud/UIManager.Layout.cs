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
    public Screens.SystemPages.MenuPage? menuPage;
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
    public List<Button> bottomButtons { get; } = [];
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
        hud.effectFrontTransform = Kit.Rect(front, "EffectFront").Stretch();
        hud.fullLoading = FullLoading.Build(front);
        hud.hudTopObj!.SetActive(false);
        hud.hudBottomObj!.SetActive(false);
        return hud;
    }

    private void BuildTop(RectTransform canvas)
    {
        var top = Kit.Rect(canvas, "HudTop").Place(0.5f, 1, 0, 0, 720, Sizes.TopBarHeight + 20);
        hudTopObj = top.GameObject;
        hideUIs.Add(top.GameObject);

        var badge = Kit.Picture(top, "Level", "CanvasUI", "UI_LevelBadge");
        badge.RectTransform.Place(0, 1, 8, -8, 104, 104);
        hudTop_LevelButton = badge.GameObject.AddComponent<Button>();
        hudTop_LevelText = Kit.TextOnColour(badge.Transform, "Text", "Lv.0", Palette.MarmaladeLip, TypeScale.Label);
        hudTop_LevelText.RectTransform.Stretch(14, 20, 14, 20);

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
        topReddots.Add(Reddot.Build(menu.Transform, "Reddot0"));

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

        var right = Kit.Picture(canvas, "ArrowRight", "CanvasUI", "UI_SideArrow");
        right.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-34, 0), new Vector2(56, 88), new Vector2(0.5f, 0.5f));
        hudMiddle_RightButton = right.GameObject.AddComponent<Button>();
        hudMiddle_RightButton.OnClick.AddListener(() => SetScreenCondition(currentScreenCondition + 1, true));
        middleReddot_Right = Reddot.Build(right.Transform, "Reddot");
        hideUIs.Add(left.GameObject);
        hideUIs.Add(right.GameObject);
    }

    private void BuildBottom(RectTransform canvas)
    {
        var bottom = Kit.Rect(canvas, "HudBottom").Place(0.5f, 0, 0, 10, 700, 124);
        hudBottomObj = bottom.GameObject;
        hideUIs.Add(bottom.GameObject);
        var row = Kit.Rect(bottom, "Menus").Place(0, 0, 0, 0, 460, 116);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 8;
        foreach (var (name, icon) in new[] { ("Shop", "UI_Shop"), ("Roulette", "UI_Btn_Roulette"), ("Customers", "UI_Heart"), ("Recipes", "UI_btn_Achivement") })
        {
            var face = Kit.Picture(row, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
            Kit.Picture(face.Transform, "Icon", "CanvasUI", icon).RectTransform.Stretch(14, 20, 14, 8);
            var button = face.GameObject.AddComponent<Button>();
            bottomReddots.Add(Reddot.Build(face.Transform, "Reddot"));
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
                bottomButtons.Add(button);
            }
        }

        bottomReddots.Add(Reddot.Build(bottom, "Reddot4"));
        var boost = Kit.FaceButton(bottom, "Boost", ButtonLook.Boost, "Boost");
        boost.RectTransform.Place(1, 0, 0, 0, 224, 116);
    }

    private void WireButtons()
    {
        var popups = PopupManager.instance;
        hudTop_LevelButton?.OnClick.AddListener(popups.ShowPopup_StoreInfo);
        hudTop_DailyQuestButton?.OnClick.AddListener(popups.ShowPopup_DailyQuest);
        hudTop_ConsumableItemButton?.OnClick.AddListener(popups.ShowPopup_UseConsumableItem);
        menuPage ??= Screens.SystemPages.MenuPage.Build(hudTopObj!.Transform);
        hudTop_MenuButton?.OnClick.AddListener(menuPage.Show);
        if (bottomButtons.Count > 1)
        {
            bottomButtons[0].OnClick.AddListener(() => popups.Show_Shop(Core.GameScene.instance.isStoreScene() ? 0 : 2));
            bottomButtons[1].OnClick.AddListener(popups.Show_Roulette);
        }

        managerButton?.OnClick.AddListener(() => popups.ShowPopup_CustomerInfo(0, null));
        achievementButton?.OnClick.AddListener(popups.ShowPopup_Recipe);
    }
}
