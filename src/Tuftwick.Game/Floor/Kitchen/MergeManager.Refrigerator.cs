/*
 * Keeps the refrigerator button and its counter in step with the stage: UnlockRefrigerator decides
 * whether the button can be tapped, then hands on to OnRefrigeratorChange, which redraws the
 * counter. OnClickRefrigerator removes the guide hand and opens the dough storage popup. The index
 * lookups search the trays and ovens lists and give -1 when nothing matches, so a caller must test
 * the result before indexing with it.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The refrigerator button with its counter and guide hand, and the lookups of the quest guide and the tutorial.</summary>
public partial class MergeManager
{
    public GameObject? openRefrigeratorButton;
    public Image? refrigeratorCountImage;
    public Label? refrigeratorCountText;
    public GameObject? recentTutohand;

    /// <summary>The main stage's bread level has reached the roulette tutorial's condition level.</summary>
    public bool IsRefrigeratorUnlocked
    {
        get
        {
            var tutorial = TableManager.instance._dataTutorial.GetInfo(GameConfig.GetIntValue(ConfigKey.TutorialLimit_RouletteTutorial));
            // A missing tutorial row counts as unlocked, so absent table data leaves the button
            // usable.
            return tutorial is null || UserData.instance.Get_BreadLevel(true) >= tutorial.GetConditionLevel();
        }
    }

    public void UnlockRefrigerator()
    {
        if (openRefrigeratorButton?.GetComponent<Button>() is { } button)
        {
            button.Interactable = IsRefrigeratorUnlocked;
        }

        OnRefrigeratorChange();
    }

    public void OnRefrigeratorChange()
    {
        var unlocked = IsRefrigeratorUnlocked;
        refrigeratorCountImage?.GameObject.SetActive(unlocked);
        if (refrigeratorCountText is null)
        {
            return;
        }

        var c = StageData.GetRefrigeratorConditionCount();
        // The first -1 marks the first free place, so its index is the number of filled places
        // before it. With entries 3, 5, -1, -1 and a count of 4 the text is "2/4" in white; with
        // no -1 left, IndexOf gives -1, f becomes 4 and "4/4" takes the other colour.
        var f = StageData.refrigeratorCondition.IndexOf(-1);
        if (f < 0)
        {
            f = c;
        }

        refrigeratorCountText.Text = f + "/" + c;
        refrigeratorCountText.Color = f >= c ? ResourceManager.GetTextColor(1) : UI.Theme.Palette.White;
    }

    public void ShowRefrigeratorGuide()
    {
        // Removing an earlier hand first keeps a repeated call from leaving a second one that
        // recentTutohand no longer points to.
        HideRefrigeratorGuide();
        if (openRefrigeratorButton is null)
        {
            return;
        }

        var hand = Kit.Picture(openRefrigeratorButton.Transform, "TutoHand", "CanvasUI", "UI_TutoHand");
        hand.RectTransform.Place(0.5f, 0.5f, 30, -30, 64, 64);
        // The hand lies over the button, so it must let taps through.
        hand.RaycastTarget = false;
        recentTutohand = hand.GameObject;
    }

    public void HideRefrigeratorGuide()
    {
        if (recentTutohand is not null)
        {
            Destroy(recentTutohand);
            recentTutohand = null;
        }
    }

    public GameObject? GetTrayObject(int i) => i >= 0 && i < trays.Count ? trays[i].GameObject : null;

    /// <summary>
    /// Despite the name, true makes both add buttons tappable and false blocks them; their
    /// visibility is not touched.
    /// </summary>
    public void Tuto_BlockAddButtons(bool enabled)
    {
        foreach (var b in new[] { addTrayButton, addOvenButton })
        {
            if (b?.GetComponent<Button>() is { } button)
            {
                button.Interactable = enabled;
            }
        }
    }

    public int GetEmptyOven() => ovens.FindIndex(o => o.IsEmpty);

    /// <summary>
    /// Trays whose dough is missing or not available are skipped, so an index left in a cleared
    /// dough cannot match.
    /// </summary>
    public int GetTrayByBread(int breadIndex) => trays.FindIndex(t => t._dough is { _isAvailable: true } d && d.GetDoughIndex() == breadIndex);

    /// <summary>The first oven holding that bread, baking or done: the bake guide points at a finished one.</summary>
    public int GetOvenByBread(int breadIndex) => ovens.FindIndex(o => o._breadInfo?.index == breadIndex);

    public int GetAvailableTray() => trays.FindIndex(t => t._dough is { _isAvailable: true });

    public int GetFinishedOven() => ovens.FindIndex(o => o.isDone);

    private void OnClickRefrigerator()
    {
        HideRefrigeratorGuide();
        PopupManager.instance.ShowPopup_DoughStorage();
    }
}
