using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Floor.Counter;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Game.Core;

/// <summary>Builds the play scene: the floor, the HUD, the popups and the managers, with the scene controller last.</summary>
public static class GameSceneBuilder
{
    public const string SceneName = "GameScene";

    /// <summary>Sorting orders of the screen canvases, back to front.</summary>
    public const int HudOrder = 10;
    public const int PopupOrder = 20;
    public const int FrontOrder = 30;

    public static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<UI.Widgets.MainCameraScaler>();
        cameraObject.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, -10);
        var root = new GameObject("GameRoot");

        var inGame = new GameObject("InGameUI", ui: true);
        var inGameCanvas = inGame.AddComponent<Canvas>();
        inGameCanvas.RenderMode = CanvasRenderMode.WorldSpace;
        var inGameUi = inGame.AddComponent<InGameUIManager>();
        inGameUi.canvas_InGameUI = inGameCanvas;

        var field = new GameObject("GameField");
        field.Transform.SetParent(root.Transform);
        var fieldManager = field.AddComponent<GameFieldManager>();
        var merge = new GameObject("MergeManager", field.Transform).AddComponent<MergeManager>();
        var store = new GameObject("StoreManager", field.Transform).AddComponent<StoreManager>();
        store.saleManager = new GameObject("SaleManager", store.Transform).AddComponent<SaleManager>();
        fieldManager.mergeManager = merge;
        fieldManager.storeManager = store;
        fieldManager.boutiqueManager = Features.Boutique.BoutiqueManager.Build(field.Transform, new System.Numerics.Vector3(40, 0, 0));

        var hudCanvas = ScreenCanvas("HudCanvas", HudOrder);
        var popupCanvas = ScreenCanvas("PopupCanvas", PopupOrder);
        var frontCanvas = ScreenCanvas("FrontCanvas", FrontOrder);
        var hud = UIManager.Build(hudCanvas, frontCanvas);
        var safeArea = hudCanvas.GameObject.AddComponent<UI.Widgets.Qell_SafeArea>();
        safeArea.rtTop = hud.hudTopObj!.RectTransform;
        safeArea.rtBottom = hud.hudBottomObj!.RectTransform;

        var resources = new GameObject("ResourceManager").AddComponent<ResourceManager>();
        resources.poolTemplates[Model.Data.poolKey.EarnMoney] = new Template("EarnEffect", EarnEffect.Make);
        resources.poolTemplates[Model.Data.poolKey.EarnMoney_Front] = new Template("EarnEffect", EarnEffect.Make);
        resources.poolTemplates[Model.Data.poolKey.EarnMoneyFly] = new Template("EarnEffectFly", EarnEffectFly.Make);
        resources.parentTransforms[Model.Data.poolKey.EarnMoney] = hudCanvas;
        resources.parentTransforms[Model.Data.poolKey.EarnMoney_Front] = hud.effectFrontTransform!;
        resources.parentTransforms[Model.Data.poolKey.EarnMoneyFly] = hud.effectFrontTransform!;
        var effects = new GameObject("EffectManager").AddComponent<EffectManager>();
        effects.InGameEffectParent = root.Transform;
        effects.UIEffectParent = hudCanvas;
        effects.UIEffectParent_Front = hud.effectFrontTransform;
        var quests = new GameObject("QuestManager").AddComponent<QuestManager>();
        var tutorials = new GameObject("TutorialManager").AddComponent<TutorialManager>();
        var popups = new GameObject("PopupManager", popupCanvas, ui: true).AddComponent<PopupManager>();
        BuildPopups(popups, popupCanvas, frontCanvas);
        // After the popup block, so that the way out of a theme preview takes clicks while the block is up.
        hud.closePreviewBtn = Features.Seasons.ThemePreviewButton.Build(popupCanvas);
        QuestScreensBuilder.Build(quests, tutorials, popups, hudCanvas, resources);

#if DEBUG
        // The developer's panel and frame counter are in development builds only.
        Debug.TestManager.Build(frontCanvas);
        Debug.frame_count.Build(frontCanvas);
#endif

        var controller = new GameObject("GameScene").AddComponent<GameScene>();
        controller.gameFieldManager = fieldManager;
        controller.mergeManager = merge;
        controller.storeManager = store;
        controller.inGameUIManager = inGameUi;
        controller.UIManager = hud;
    }

    private static void BuildPopups(PopupManager popups, RectTransform popupCanvas, RectTransform frontCanvas)
    {
        popups.RectTransform.Stretch();
        popups.GameObject.AddComponent<UI.Widgets.SafeAreaPanel>();
        popups.frontPopupContent = popups.Transform;
        popups.popup_OkButton = popups.Create<Popup_OkButton>("Popup_OkButton");
        popups.popup_Mail = popups.Create<Popup_Mail>("Popup_Mail");
        popups.rouletteManager = popups.Create<Tuftwick.Game.Features.Roulette.RouletteManager>("RouletteManager");
        popups.popup_SNGSlotDanger = popups.Create<Popup_Danger>("Popup_SNGSlotDanger");
        popups.CreateSeasonPopups();
        popups.popup_Boutique = popups.Create<Features.Boutique.Popup_Boutique>("Popup_Boutique");
        popups.popup_FittingRoom = popups.Create<Features.Boutique.Popup_FittingRoom>("Popup_FittingRoom");
        popups.popup_CostumeInfo = popups.Create<Features.Boutique.Popup_CostumeInfo>("Popup_CostumeInfo");
        popups.popup_BoutiqueSet = popups.Create<Features.Boutique.Popup_BoutiqueSet>("Popup_BoutiqueSet");
        popups.CreateOffers();
        popups.BuildBakeryScreens();
        popups.BuildShopAndRewardPopups();
        popups.BuildSystemPopups();
        popups.BuildRoomPopups();

        var block = new GameObject("PopupBlock", popupCanvas, ui: true);
        block.RectTransform.Stretch();
        block.AddComponent<Image>().Color = SkiaSharp.SKColors.Transparent;
        block.SetActive(false);
        popups.popupBlock = block;

        popups.popup_PostMessage = new GameObject("Popup_PostMessage", frontCanvas, ui: true).AddComponent<Popup_PostMessage>();
        popups.saveLoading = new GameObject("SaveLoading", frontCanvas, ui: true).AddComponent<WaitOverlay>();
    }

    private static RectTransform ScreenCanvas(string name, int order)
    {
        var go = new GameObject(name, ui: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        return canvas.RectTransform;
    }
}
