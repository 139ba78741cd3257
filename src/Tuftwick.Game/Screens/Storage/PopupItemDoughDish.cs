/*
 * Shows one refrigerator cell and returns its dough to the merge board. SetDish reads the cell's
 * key and binds the take-out button only when there is a known dough. A tap reads the cell again,
 * tries to add the dough to the board and clears the cell only if that worked. If the board
 * refuses, the dough stays in its cell, the popup stays open and a message is shown.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>A dish of the refrigerator: one dough, and a button that puts it back on the merge board.</summary>
public sealed class PopupItemDoughDish : PopupItemDish
{
    public Image? _doughImage;

    public static PopupItemDoughDish Make(Transform parent, string name)
    {
        var dish = Kit.Rect(parent, name).GameObject.AddComponent<PopupItemDoughDish>();
        dish.BuildLook("UI_QuestIcon_Tray");
        dish._doughImage = Kit.Rect(dish.dishContentTr!, "Dough").Place(0.5f, 0.5f, 0, 6, 112, 112).GameObject.AddComponent<Image>();
        dish._doughImage.PreserveAspect = true;
        dish._doughImage.RaycastTarget = false;
        // This dish doesn't use the grey face, so it stays hidden here and in SetDish.
        dish.deactiveSetButton?.SetActive(false);
        return dish;
    }

    public override void SetDish(int order)
    {
        BeginSetDish(order);
        // Cleared before the early return, so an empty cell keeps no action from an earlier dough
        // and repeated calls don't stack listeners.
        setButton?.OnClick.RemoveAllListeners();
        deactiveSetButton?.SetActive(false);
        _breadKey = UserData.instance.stageData.GetRefrigeratorCondition(order);
        if (_breadKey <= 0 || TableManager.instance._dataBread.GetInfo(_breadKey) is not { } info)
        {
            KillDishContent();
            _dishContent?.SetDragEnabled(false);
            return;
        }

        ShowDishContent(info);
        _dishContent?.SetDragEnabled(true);
        setButton?.OnClick.AddListener(OnClickTakeOut);
    }

    public override bool IsDishEnabled() => _breadKey > 0;

    public override void ShowDishContent(BreadInfo info)
    {
        dishContentTr?.GameObject.SetActive(true);
        // Passes true where the bread dish passes false, to get the dough picture of the same
        // record.
        _doughImage!.Sprite = ResourceManager.GetSprite(info.GetImg(true));
    }

    private void OnClickTakeOut()
    {
        if (_inventoryPopup is not { } popup || popup.IsClosing || !popup.IsShowing)
        {
            return;
        }

        var stage = UserData.instance.stageData;
        var dough = stage.GetRefrigeratorCondition(_dishOrder);
        // If the cell no longer holds the dough on show, or there is no merge board to take it,
        // the dish is redrawn and nothing moves.
        if (dough <= 0 || dough != _breadKey || !GameScene.Exists || GameScene.instance.mergeManager is not { } kitchen)
        {
            SetDish(_dishOrder);
            return;
        }

        // The board's levels start one below the table's bread order, so order 1 becomes level 0.
        var level = TableManager.instance._dataBread.GetBreadOrder(dough) - 1;
        // Adding comes before removing: the other way round, a refused dough would be lost.
        if (kitchen.AddDough(false, level, false, true))
        {
            stage.RemoveRefrigeratorCondition(_dishOrder);
            popup.OnClickClose();
            return;
        }

        var board = UI.Strings.Text(TextIds.MergeBoardWord);
        // The Korean particle depends on how the word before it ends, 이 after a final consonant
        // and 가 after a vowel, so it is worked out from the board's word.
        var text = string.Format(CultureInfo.InvariantCulture, UI.Strings.Text(TextIds.PlaceFullFormat), board, GameUtil.GetKoreanPrepositionalParticle(board, "이", "가"));
        PopupManager.instance.ShowPopup_PostMessage(1.0f, text, null, false);
    }
}
