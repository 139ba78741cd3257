using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>
/// The controls the tutorial table and the quest guide name, each found when asked for, by the screen's own field.
/// </summary>
public static class TutorialTags
{
    /// <summary>The name of the kitchen area that the merge and oven steps frame.</summary>
    public const string MergeFieldName = "TutorialMergeField";

    public static List<objectTagData> All() =>
    [
        Tag("OvenSlot", () => Merge?.ovens.FirstOrDefault()?.GameObject),
        Tag("MergeField", MergeField),
        Tag("UICanvas", () => Scene?.UIManager?.GameObject),
        Tag("Stand0", () => Scene?.storeManager?.GetStand(0) is { } s ? s._image?.GameObject ?? s.GameObject : null),
        // The dish the tutorial's "ShowBreadDish" step opens: the first of the storage's first row.
        Tag("DishSetButton", () => Popups?.Tuto_GetDish(0)?.setButton?.GameObject),
        Tag("Promoter", () => Scene?.storeManager?.promotionManager?.promoter?.GameObject),
        Tag("Counter", () => Scene?.storeManager?.saleManager?.saleNPC?.GameObject),
        Tag("ShopButton", () => Hud?.bottomButtons.ElementAtOrDefault(0)?.GameObject),
        Tag("RouletteButton", () => Hud?.bottomButtons.ElementAtOrDefault(1)?.GameObject),
        Tag("RouletteSpinButton", () => Roulette?._spinButton?.GameObject),
        Tag("RouletteCloseButton", () => Roulette?.closeButton?.GameObject),
        Tag("DeliveryBubble", DeliveryBubble),
        Tag("DeliveryCloseButton", () => Popups?.popup_Delivery?.closeButton?.GameObject),
        Tag("SeasonButton", () => Hud?.seasonalButton?.GameObject),
        Tag("SeasonEnterButton", () => Popups?.popup_SeasonalInfo?.enterButton?.GameObject),
        Tag("LeftButton", () => Hud?.hudMiddle_LeftButton?.GameObject),
        Tag("RightButton", () => Hud?.hudMiddle_RightButton?.GameObject),
        Tag("BoostButton", () => Hud?.Transform.Find("HudBottom/Boost")?.GameObject),
        Tag("AddTray", () => Merge?.addTrayButton),
        Tag("MilkBubbleButton", () => Scene?.storeManager?.saleManager?.milkBubble?.GameObject),
    ];

    /// <summary>The bubble over the courier at the counter, which the floor makes with the courier.</summary>
    public static GameObject? DeliveryBubble() => Scene?.storeManager?.saleManager?.deliveryNPC?.bubble?.GameObject;

    private static GameScene? Scene => GameScene.Exists ? GameScene.instance : null;

    private static MergeManager? Merge => Scene?.mergeManager;

    private static UI.Hud.UIManager? Hud => Scene?.UIManager;

    private static PopupManager? Popups => PopupManager.Exists ? PopupManager.instance : null;

    private static Roulette.RouletteManager? Roulette => Popups?.rouletteManager as Roulette.RouletteManager;

    private static objectTagData Tag(string tag, Func<GameObject?> find) => new() { targetTag = tag, find = find };


    /// <summary>The benches and the oven row: what a merge or an oven step lets the player touch.</summary>
    private static GameObject? MergeField()
    {
        if (Merge?.kitchenRoot is not { } kitchen)
        {
            return null;
        }

        if (kitchen.Find(MergeFieldName) is { } found)
        {
            return found.GameObject;
        }

        var top = MergeManager.BottomBenchY - (4 * Merge.height_TrayPrefab) - 70;
        // Down to the ovens' feet and no further: the HUD's bottom buttons stay under the dim.
        var bottom = MergeManager.OvenCentreY + 78;
        var field = Kit.Rect(kitchen, MergeFieldName);
        // The frame grows its target by the hole's scale; the area is drawn that much smaller so the hole is just this.
        var size = new Vector2(700, bottom - top) / PopupItemSquareDim.HoleScale;
        field.Place(new Vector2(0.5f, 0.5f), MergeManager.Design(360, (top + bottom) / 2), size, new Vector2(0.5f, 0.5f));
        return field.GameObject;
    }
}
