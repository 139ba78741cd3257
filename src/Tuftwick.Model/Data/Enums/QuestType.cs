/*
 * Numbers the things a quest can count from 0 to 17 without gaps; -1 means none, so a default
 * value is Merge.
 */
namespace Tuftwick.Model.Data;

/// <summary>What a quest counts.</summary>
public enum QuestType
{
    None = -1,
    Merge = 0,
    Bake = 1,
    Sale = 2,
    Promotion = 3,
    Trash = 4,
    Coin = 5,
    AddSlot = 6,
    UseItem = 7,
    Recipe = 8,
    SetBread = 9,
    UseGoods = 10,
    GetFurniture = 11,
    Delivery = 12,
    Roulette = 13,
    ManagerUpgrade = 14,
    WatchAD = 15,
    OpenBox = 16,
    Seasonal = 17,
}
