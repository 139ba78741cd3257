namespace Tuftwick.Model.Data.Content;

/// <summary>The named sound keys the game plays; each key is a score file of the sound folder.</summary>
public static class SoundKeys
{
    public static readonly IReadOnlyList<string> All =
    [
        "Dough", "OvenStart", "OvenDone", "OpenRefrigerator", "SetBreadToStand", "OpenInventory", "Sell", "Purchase", "Knock", "Mew",
        "Unboxing", "BoxOpen", "Fanfare", "Click", "Speak_Bear", "Speak_Lesserpanda", "Speak_Sparrow", "UseItem", "GetReward", "Upgrade",
        "Bubble", "BGM_Main", "BGM_Shop", "GetGem", "GetCoin", "GetTicket", "Roulette", "Delivery", "DoughSave", "SetFurniture",
        "OvenConstructionCompletion", "TrayConstructionCompletion", "StandConstructionCompletion", "BGM_Hawaii", "BGM_Winter",
        "BGM_Garden", "BGM_Blossom", "BGM_AmusementPark", "BGM_Western", "BGM_Space", "BGM_Halloween", "Shutter",
    ];
}
