using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The boutique's HUD: a top bar the goods move to, and a bottom bar with the boutique and fitting-room buttons and the entrance panel.</summary>
public sealed partial class UIManager
{
    public GameObject? boutiqueHUD;
    public Transform? boutiqueHUDTopTransform;
    public Transform? boutiqueHUDTopRightTransform;
    public Transform? boutiqueHUDBottomTransform;

    /// <summary>The entrance panel's picture: the next season's sticker between seasons, a lock before the season tutorial.</summary>
    public Image? boutiquePanelImage;

    /// <summary>The ended season's sticker, shown on the entrance panel while its settlement waits.</summary>
    public Image? boutiqueEndedImage;
    public List<ButtonMenu> boutiqueBottomButtons { get; } = [];

    public bool IsBoutiqueHudShowing => boutiqueHUD is { ActiveSelf: true };

    private void BuildBoutique(RectTransform canvas)
    {
        var root = Kit.Rect(canvas, "BoutiqueHud").Stretch();
        boutiqueHUD = root.GameObject;
        var top = Kit.Rect(root, "Top").Place(0.5f, 1, 0, 0, 720, Theme.Sizes.TopBarHeight + 20);
        var goods = Kit.Rect(top, "Goods").Place(0, 1, 16, -28, 560, Theme.Sizes.CounterHeight);
        var layout = goods.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 12;
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        boutiqueHUDTopTransform = goods;
        boutiqueHUDTopRightTransform = Kit.Rect(top, "Right").Place(1, 1, -10, -12, 84, 84);

        var bottom = Kit.Rect(root, "Bottom").Place(0.5f, 0, 0, 10, 700, 124);
        boutiqueHUDBottomTransform = bottom;
        var row = Kit.Rect(bottom, "Menus").Place(0, 0, 0, 0, 232, 116);
        var rowLayout = row.GameObject.AddComponent<LinearLayout>();
        rowLayout.Vertical = false;
        rowLayout.Spacing = 8;
        foreach (var (name, icon) in new[] { ("Boutique", "UI_Btn_Boutique"), ("FittingRoom", "UI_Btn_FittingRoom") })
        {
            var face = Kit.Picture(row, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
            var iconImage = Kit.Picture(face.Transform, "Icon", "CanvasUI", icon);
            iconImage.RectTransform.Stretch(14, 20, 14, 8);
            face.GameObject.AddComponent<Button>();
            var menu = face.GameObject.AddComponent<ButtonMenu>();
            menu.icon = iconImage.GameObject;
            boutiqueBottomButtons.Add(menu);
            var dot = Reddot.Build(face.Transform, "Reddot");
            if (name == "FittingRoom")
            {
                // The fitting-room button's dot is bottom dot 5, right after the main bar's five.
                while (bottomReddots.Count < Features.Boutique.Popup_FittingRoom.HudReddotOrder)
                {
                    bottomReddots.Add(Reddot.Build(bottom, "Reddot" + bottomReddots.Count));
                }

                bottomReddots.Add(dot);
            }
        }

        // The season button stands at the bar's right end, under the entrance panel that covers it between seasons.
        boutiqueSeasonalButton = Features.Seasons.SeasonalButton.Build(bottom, "SeasonalButton");
        boutiqueSeasonalButton.RectTransform.Place(1, 0, -65, 0, MenuButtonWidth, 116);

        // Its time pill sits inside its top edge, so that the panel covers the whole button between seasons.
        boutiqueSeasonalButton.lockArea!.RectTransform.Place(0.5f, 1, 0, -22, 104, 36);
        var panel = Kit.Picture(bottom, "Panel", "CanvasUI", "UI_Panel_Inner", sliced: true);
        panel.RectTransform.Place(1, 0, 0, 0, 240, 116);
        var panelButton = panel.GameObject.AddComponent<Button>();

        // While the settlement waits the next season's sticker is hidden: the ended season's, greyed, stands in for it.
        boutiqueEndedImage = Kit.Picture(panel.Transform, "Ended", "CanvasUI", "UI_Sticker_Main");
        boutiqueEndedImage.RectTransform.Place(0.5f, 0.5f, 0, 12, 76, 76);
        boutiqueEndedImage.PreserveAspect = true;
        boutiqueEndedImage.RaycastTarget = false;
        boutiqueEndedImage.Color = new SkiaSharp.SKColor(0xC8, 0xC8, 0xC8);
        boutiquePanelImage = Kit.Picture(panel.Transform, "Image", "CanvasUI", "UI_Btn_Locked");
        boutiquePanelImage.RectTransform.Place(0.5f, 0.5f, 0, 10, 64, 64);
        boutiquePanelImage.RaycastTarget = false;
        boutiquePanelImage.GameObject.AddComponent<StandIn>().standIn = boutiqueEndedImage.GameObject;
        var panelText = Kit.Text(panel.Transform, "LockText", "", Theme.TypeScale.Label);
        panelText.RectTransform.Place(0.5f, 0, 0, 6, 220, 30);
        panelText.ShrinkToFit = true;
        panelText.RaycastTarget = false;
        boutiqueSeasonalButton.SetBoutiqueLock(panelButton, boutiquePanelImage.GameObject, panelText);
        root.GameObject.SetActive(false);
    }

    private void WireBoutiqueButtons()
    {
        var popups = PopupManager.instance;
        if (boutiqueBottomButtons.Count > 1)
        {
            boutiqueBottomButtons[0].SetButtoCB(popups.ShowPopup_Boutique);
            boutiqueBottomButtons[1].SetButtoCB(popups.ShowPopup_FittingRoom);
        }
    }

    /// <summary>Shows the entrance panel between seasons with the next season's sticker, or a lock before the season tutorial.</summary>
    private void RefreshBoutiquePanel()
    {
        if (boutiquePanelImage is null)
        {
            return;
        }

        var panel = boutiquePanelImage.Transform.Parent!.GameObject;
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            panel.SetActive(true);
            boutiquePanelImage.Sprite = Core.ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Btn_Locked");
        }
        else if (user.seasonalData.NowCondition == SeasonalPeriodCondition.Doing)
        {
            panel.SetActive(false);
            return;
        }
        else
        {
            panel.SetActive(true);
            var next = TableManager.instance._dataSeasonalPeriod.GetNewSeasonalType(true);
            var ended = user.seasonalData.Get_TargetSeasonalIndex();
            boutiqueEndedImage!.Sprite = ended > 0 ? Core.ResourceManager.GetSprite(TableManager.instance._dataSeasonal.GetInfo(ended).GetIcon()) : null;
            boutiquePanelImage.Sprite = next > 0 ? Core.ResourceManager.GetSprite(TableManager.instance._dataSeasonal.GetInfo(next).GetIcon()) : null;
        }

        boutiquePanelImage.SetNativeSize();
    }
}
