/*
 * Gives callers compile-time names for the strings that PlaySound, PlaySoundOn and PlayBGM look up
 * in the sound library's key set. The lookup is ordinal, so case counts, and a constant whose text
 * the library lacks still compiles: an effect is then skipped silently, and PlayBGM clears the
 * music clip. The BGM_ prefix carries meaning, because PrewarmForStore uses it to tell music from
 * effects.
 */
namespace Tuftwick.Game.Core;

/// <summary>The named sound keys; each key's text is its name.</summary>
public sealed partial class SoundPlayer
{
    public const string Dough = "Dough";
    public const string OvenStart = "OvenStart";
    public const string OvenDone = "OvenDone";
    public const string OpenRefrigerator = "OpenRefrigerator";
    public const string SetBreadToStand = "SetBreadToStand";
    public const string OpenInventory = "OpenInventory";
    public const string Sell = "Sell";
    public const string Purchase = "Purchase";
    public const string Knock = "Knock";
    public const string Mew = "Mew";
    public const string Unboxing = "Unboxing";
    public const string BoxOpen = "BoxOpen";
    public const string Fanfare = "Fanfare";
    public const string Click = "Click";
    public const string Speak_Bear = "Speak_Bear";
    public const string Speak_Lesserpanda = "Speak_Lesserpanda";
    public const string Speak_Sparrow = "Speak_Sparrow";
    public const string UseItem = "UseItem";
    public const string GetReward = "GetReward";
    public const string Upgrade = "Upgrade";
    public const string Bubble = "Bubble";
    /// <summary>
    /// The fallback when a stage has no music of its own, and the one BGM_ key that PrewarmForStore
    /// renders ahead.
    /// </summary>
    public const string BGM_Main = "BGM_Main";
    public const string BGM_Shop = "BGM_Shop";
    public const string GetGem = "GetGem";
    public const string GetCoin = "GetCoin";
    public const string GetTicket = "GetTicket";
    public const string Roulette = "Roulette";
    public const string Delivery = "Delivery";
    public const string DoughSave = "DoughSave";
    public const string SetFurniture = "SetFurniture";
    public const string OvenConstructionCompletion = "OvenConstructionCompletion";
    public const string TrayConstructionCompletion = "TrayConstructionCompletion";
    public const string StandConstructionCompletion = "StandConstructionCompletion";
    /// <summary>
    /// PlayStoreBGM builds stage keys as "BGM_" plus the SeasonalType name, so a value named Winter
    /// asks for "BGM_Winter"; a spelling that differs falls back to BGM_Main without an error.
    /// </summary>
    public const string BGM_Hawaii = "BGM_Hawaii";
    public const string BGM_Winter = "BGM_Winter";
    public const string BGM_Garden = "BGM_Garden";
    public const string BGM_Blossom = "BGM_Blossom";
    public const string BGM_AmusementPark = "BGM_AmusementPark";
    public const string BGM_Western = "BGM_Western";
    public const string BGM_Space = "BGM_Space";
    public const string BGM_Halloween = "BGM_Halloween";
    public const string Shutter = "Shutter";
}
