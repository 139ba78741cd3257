/*
 * Holds plain lists of sprite names that no table row supplies, so that other code can go through
 * them. All pairs an atlas with a finished name, while PerStage pairs it with a pattern that has
 * to be filled with a stage name before it can be looked up. The poses, staff parts and rarities
 * are only pieces of names and carry no atlas. Names builds the pairs of both lists when the class
 * is initialised, and an atlas may occur in both.
 */
namespace Tuftwick.Model.Data.Content;

/// <summary>Sprites the code asks for by a fixed name (atlas folder, sprite), besides those that table rows name.</summary>
public static class FixedSprites
{
    /// <summary>The poses of a customer picture.</summary>
    public static readonly IReadOnlyList<string> CustomerPoses = ["Idle01", "Walk01", "Walk02", "Pickwalk01", "Pickwalk02", "Hold01"];

    /// <summary>The parts of a staff picture, in the order a staff object names them.</summary>
    public static readonly IReadOnlyList<string> StaffParts = ["Idle01", "Walk01", "Walk02", "Work01", "Work02", "Happy01", "Head01", "Body01", "ArmFar01", "ArmNear01"];

    /// <summary>The box art keys' rarities, and the ad box of the main stage.</summary>
    public static readonly IReadOnlyList<string> BoxRarities = ["Normal", "Rare", "Unique", "Legendary"];

    /// <summary>
    /// Each quoted piece that another follows ends in a space, which keeps the names apart once the
    /// pieces are joined. Without it, "UI_Construction" and "UI_Item_Random" would become one name,
    /// and both real sprites would drop out of the list. A new line of names has to keep that
    /// space.
    /// </summary>
    public static readonly IReadOnlyList<(string Atlas, string Name)> All =
    [
        .. Names("CanvasUI",
            "UI_AD UI_Btn_Roulette UI_btn_Achivement UI_Btn_FurnitureBox1 UI_Btn_Locked Icon_Theme01 Icon_Theme02 Icon_Check UI_Construction " +
            "UI_Item_Random UI_Delivery_TresureBox UI_QuestIcon_Tray UI_QuestIcon_Stand UI_QuestIcon_Oven UI_QuestIcon_Inventory " +
            "UI_QuestIcon_Refrigerator UI_Gem UI_Coin UI_Ticket UI_Star UI_AdBlock UI_Seasonal_Coin UI_Seasonal_Ticket UI_Seasonal_Star " +
            "UI_Gem_Small UI_Coin_Small UI_SeasonalCoin_Small UI_Sticker_Special UI_Bubble_Love UI_Bubble_Sad UI_Bubble_Question UI_Bubble_Bread " +
            "UI_TutoHand UI_Booster1 UI_Booster2 UI_Booster3 UI_Booster4 UI_Panel UI_Panel_Inner UI_Ribbon UI_Btn_Primary UI_Btn_Gem UI_Btn_Ad " +
            "UI_Btn_Boost UI_Btn_Disabled UI_Btn_Plain UI_Btn_Round UI_Btn_Close UI_Tab_On UI_Tab_Off UI_CheckBox UI_CheckBox_On UI_CounterPill " +
            "UI_NameTag UI_Gauge_Track UI_Gauge_Fill UI_Gauge_Fill_Boost UI_Gauge_Round UI_LevelBadge UI_SpeechBubble UI_SpeechTail UI_RedDot " +
            "UI_SideArrow UI_PageDot_On UI_PageDot_Off UI_NewMark UI_UpgradeArrow UI_Lock UI_Royal UI_Card_Grade0 UI_Card_Grade1 UI_Card_Grade2 " +
            "UI_Card_Grade3 UI_Toast UI_Sunburst UI_Sparkle UI_FlourPuff UI_RingBurst UI_Glow UI_Btn_Furniture UI_Btn_Boutique UI_Btn_Delivery " +
            "UI_Btn_PiggyBank UI_Shop UI_Season UI_Quest UI_Gift UI_Boost UI_Clock UI_Heart UI_Plus UI_Menu UI_Settings UI_Photo UI_Confetti1 " +
            "UI_Confetti2 UI_Confetti3 UI_Confetti4 UI_Confetti5 UI_Confetti6 UI_Trash UI_Trash_On UI_Mail UI_Btn_FurnitureBox2 UI_Flip UI_LayerDown"),
        .. Names("ShopUI", "UI_Shop_Icon_Item1 UI_Shop_Icon_Item2 UI_Shop_Icon_Item3 UI_Shop_Icon_Item4"),
        .. Names("GachaUI", "UI_GachaBox_Main_AD UI_GachaBoxCap_Main_AD UI_GachaBoxTape_Main_AD"),
        .. Names("SpritesBG",
            "Img_Oven_Off Img_Oven_Baking Img_Oven_Done Img_Oven_Locked Img_Refrigerator Img_Storage Img_Counter Img_Room_Frame Img_Boutique " +
            "Img_FittingRoom Img_Slot_Tray Img_Slot_Oven Img_Slot_Stand Img_Trash0 Img_Trash1 Img_Trash2 Img_Trash3 Img_Trash4 Img_Worktable " +
            "Img_KneadingDough Img_KneadingPaws Img_MixingBowl Img_FlourSack Img_DoughTray Img_DisplayStand Img_Leaflet Img_Window Img_Shelf " +
            "Img_Lamp Img_Plant Img_Awning Img_Bunting Img_Carry_Bag Img_Carry_Tray Img_Carry_BreadTray Img_Carry_Leaflet"),
        .. Names("Title", "Title_Background App_Icon"),
    ];

    /// <summary>Sprites every stage has, with "{0}" for the stage's SeasonalType name.</summary>
    public static readonly IReadOnlyList<(string Atlas, string Pattern)> PerStage =
    [
        .. Names("SpritesBG",
            "Img_Kitchen_{0} Img_Store_{0} Img_Street_{0} Img_Bench_{0} Img_Counter_{0} Img_Deco_{0}_Merge Img_Deco_{0}_Sale " +
            "Img_Deco_{0}_Promotion Img_Delivery_Pattern_{0} Img_Delivery_Wall_{0}"),
        .. Names("GachaUI", "GachaIllust_{0} Gacha_DoorPattern_{0} SeasonBanner_{0}"),
        .. Names("CanvasUI", "UI_Sticker_{0}"),
    ];

    /// <summary>
    /// Pairs each space-separated name with the atlas: "Title_Background App_Icon" under "Title"
    /// gives (Title, Title_Background) and (Title, App_Icon). Empty entries are removed, so a
    /// doubled or trailing space adds no nameless sprite. Repeated names are kept, and the pairs
    /// come in the order written. The sequence is lazy, but the spreads in the lists above run
    /// through it once and store the result.
    /// </summary>
    private static IEnumerable<(string, string)> Names(string atlas, string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => (atlas, n));
}
