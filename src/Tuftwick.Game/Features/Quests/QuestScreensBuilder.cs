using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Quests;

/// <summary>Puts the quest list, the quest popups, the guide's hand layers and the tutorial overlay into the play scene.</summary>
public static class QuestScreensBuilder
{
    public static void Build(QuestManager quests, TutorialManager tutorials, PopupManager popups, RectTransform hudCanvas, ResourceManager resources)
    {
        quests.questUI = QuestUI.Build(hudCanvas);
        popups.popup_Quest = popups.Create<Popup_Quest>("Popup_Quest");
        popups.popup_Quest_Daily = popups.Create<Popup_Quest_Daily>("Popup_Quest_Daily");

        // Floor hands and the swipe hint lie under the HUD, the HUD's hands over it, the storage's over the popups.
        var back = Layer("GuideBackCanvas", GameSceneBuilder.HudOrder - 1);
        var hud = Layer("GuideHudCanvas", GameSceneBuilder.HudOrder + 1);
        var front = Layer("GuideFrontCanvas", GameSceneBuilder.PopupOrder + 1);
        var layers = quests.questGuideHandler._handParents;
        layers.Clear();
        layers.AddRange([back, back, hud, hud, front]);
        resources.poolTemplates[poolKey.TutoHand_InGame] = new Template("GuideHand", GuideHand.Make);
        resources.poolTemplates[poolKey.TutoHand_UI] = new Template("GuideHand", GuideHand.Make);
        resources.parentTransforms[poolKey.TutoHand_InGame] = back;
        resources.parentTransforms[poolKey.TutoHand_UI] = hud;

        tutorials.popup_Tutorial = Popup_Tutorial.Build((GameSceneBuilder.PopupOrder + GameSceneBuilder.FrontOrder) / 2);
    }

    private static RectTransform Layer(string name, int order)
    {
        var go = new GameObject(name, ui: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        var layer = UI.Widgets.Kit.Rect(canvas.RectTransform, "Hands").Stretch();
        return layer;
    }
}
