namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// What the first view (the main stage's store with its HUD) draws, as the benchmark's stand-in until the game
/// publishes its own prewarm list: backdrop, counter and stands, decorations, staff, every customer's poses, the
/// stage's breads and the HUD's kit.
/// </summary>
internal static class StoreViewNeeds
{
    private static readonly string[] Kit =
    [
        "UI_Panel", "UI_Panel_Inner", "UI_Ribbon", "UI_Btn_Primary", "UI_Btn_Gem", "UI_Btn_Ad", "UI_Btn_Round", "UI_Btn_Close",
        "UI_CounterPill", "UI_LevelBadge", "UI_Gauge_Track", "UI_Gauge_Fill", "UI_RedDot", "UI_Gem", "UI_Coin", "UI_Star",
        "UI_Gem_Small", "UI_Coin_Small", "UI_Shop", "UI_Quest", "UI_Menu", "UI_Settings", "UI_Boost", "UI_Btn_Furniture",
        "UI_Btn_Boutique", "UI_Btn_Delivery", "UI_Btn_Roulette", "UI_SpeechBubble", "UI_SpeechTail", "UI_Bubble_Love",
        "UI_Bubble_Sad", "UI_Bubble_Bread", "UI_Sparkle", "UI_Toast",
    ];

    private static readonly string[] Poses = ["Idle01", "Walk01", "Walk02", "Pickwalk01", "Pickwalk02", "Hold01"];
    private static readonly string[] Staff = ["Lesserpanda", "Sparrow", "Raccoon"];

    public static IReadOnlyList<(string Atlas, string Name)> Sprites(string artFolder)
    {
        var list = new List<(string, string)>
        {
            ("SpritesBG", "Img_Store_Main"), ("SpritesBG", "Img_Counter_Main"), ("SpritesBG", "Img_Table_Sell801"),
            ("SpritesBG", "Img_Table801"), ("SpritesBG", "Img_Deco_Main_Sale"), ("SpritesBG", "Img_Deco_Main_Promotion"),
            ("SpritesBG", "Img_Slot_Stand"), ("SpritesBG", "Img_Trash0"), ("SpritesBG", "Img_Carry_Bag"),
        };
        list.AddRange(Kit.Select(k => ("CanvasUI", k)));
        list.AddRange(Staff.SelectMany(a => new[] { "Idle01", "Walk01", "Walk02", "Work01", "Work02" }.Select(p => ("Characters", $"Man_Main_{a}_{p}"))));
        list.AddRange(ContactSheets.Cast.Animals.SelectMany(a => Poses.Select(p => ("Characters", $"Cha_Main_{a}_{p}"))));
        list.AddRange(ContactSheets.StageBreads.Of(Path.Combine(artFolder, "..", "Data"), 801).Select(b => ("Bread", b.Image)));
        return list;
    }
}
