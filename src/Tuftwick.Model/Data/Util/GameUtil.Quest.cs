/*
 * Turns a quest's type and target into the icon and title of its line. Both public methods switch
 * on the type, which also decides what questSort means: a bread, a character or an item key, or
 * nothing at all. Targets missing from their table mostly end in a substitute icon or a shorter
 * text, and an unhandled type is logged. A new QuestType therefore needs a case in both switches.
 */
using System.Globalization;

namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    /// <summary>The icon of a quest line by its type and target.</summary>
    public static SpriteRef? GetQuestIcon(QuestType type, int questSort)
    {
        var tables = TableManager.instance;
        // Looked up for every type, though only Merge, Bake, Sale and SetBread use it; for other
        // types questSort may be no bread key and the result is ignored.
        var bread = tables._dataBread.GetInfo(questSort);
        switch (type)
        {
            // The animal stands in both when questSort names no bread and when the bread yields no
            // image.
            case QuestType.Merge:
                return bread?.GetImg(true) ?? AnimalIcon(AnimalType.Bear);
            case QuestType.Bake:
                return bread?.GetImg(false) ?? AnimalIcon(AnimalType.Bear);
            case QuestType.Sale:
                return bread?.GetImg(false) ?? AnimalIcon(AnimalType.Lesserpanda);
            case QuestType.Promotion:
                return tables._dataCharacter.GetInfo(questSort)?.GetAnimalIcon() ?? AnimalIcon(AnimalType.Sparrow);
            case QuestType.Trash:
                return AnimalIcon(AnimalType.Raccoon);
            case QuestType.Coin:
                return DataPorts.Resources?.GetGoodsIcon(goodsType.COIN, DataPorts.NowSeasonalIndex, false);
            // No substitute here: an unknown item leaves the icon null, so callers must accept
            // null.
            case QuestType.AddSlot:
            case QuestType.UseGoods:
                return tables._dataItem.GetInfo(questSort)?.GetItemIcon();
            // Main-stage and seasonal boosters map to the same ConsumableItemType, so both show
            // one icon.
            case QuestType.UseItem:
                return DataPorts.Resources?.GetBoosterIcon(GetConsumableItemTypeByItemIndex(questSort));
            case QuestType.Recipe:
                return new SpriteRef("CanvasUI", "UI_btn_Achivement");
            case QuestType.SetBread:
                // A quest for any bread names none: the stand it stocks stands for it.
                return bread?.GetImg(false) ?? new SpriteRef("CanvasUI", "UI_QuestIcon_Stand");
            case QuestType.GetFurniture:
            case QuestType.OpenBox:
                return new SpriteRef("CanvasUI", "UI_Btn_FurnitureBox1");
            case QuestType.Delivery:
                return AnimalIcon(AnimalType.Dog);
            case QuestType.Roulette:
                return new SpriteRef("CanvasUI", "UI_Btn_Roulette");
            case QuestType.ManagerUpgrade:
                return DataPorts.Resources?.GetGoodsIcon(goodsType.STARCOIN, DataPorts.NowSeasonalIndex, false);
            case QuestType.WatchAD:
                return new SpriteRef("CanvasUI", "UI_AD");
            // Follows the player's target season and ignores questSort.
            case QuestType.Seasonal:
                return tables._dataSeasonal.GetInfo(DataPorts.Player.TargetSeasonalIndex).GetIcon();
            default:
                DataPorts.Log.Error("[Error!] QuestInfo GetQuestIcon");
                return null;
        }
    }

    /// <summary>The title of a quest line: quest text <paramref name="name"/> with {0} the subject and {1} the count.</summary>
    public static string GetQuestTitle(QuestType type, int questSort, int questCount, int name)
    {
        var tables = TableManager.instance;
        var format = tables._dataQuestString.GetDes(name);
        var count = questCount.ToString(CultureInfo.InvariantCulture);
        // These local functions query the tables only when a case calls them. BreadName tries the
        // bread first, then an item with the same index, then gives empty text.
        string ItemName() => tables._dataItem.GetInfo(questSort)?.GetItemName() ?? "";
        string BreadName() => tables._dataBread.GetInfo(questSort)?.GetNameString(false, false) ?? ItemName();
        switch (type)
        {
            case QuestType.Merge:
            case QuestType.Bake:
            case QuestType.Sale:
                return TextFormat.Format(format, BreadName(), count);
            case QuestType.Promotion:
                return TextFormat.Format(format, tables._dataCharacter.GetInfo(questSort)?.GetNameString() ?? ItemName(), count);
            case QuestType.UseGoods:
                return TextFormat.Format(format, ItemName(), count);
            // Unlike BreadName, this does not try the item table, so a quest for any bread gets an
            // empty subject.
            case QuestType.SetBread:
                return TextFormat.Format(format, tables._dataBread.GetInfo(questSort)?.GetNameString(false, false) ?? "", count);
            // The count is left out on purpose of the arguments: {1} becomes empty text.
            case QuestType.AddSlot:
            case QuestType.UseItem:
                return TextFormat.Format(format, ItemName(), "");
            // Returned without formatting, so a placeholder in this text would show literally.
            case QuestType.Seasonal:
                return format;
            // These types have no named subject; {0} becomes empty and only the count is filled
            // in.
            case QuestType.Trash:
            case QuestType.Coin:
            case QuestType.Recipe:
            case QuestType.GetFurniture:
            case QuestType.Delivery:
            case QuestType.Roulette:
            case QuestType.ManagerUpgrade:
            case QuestType.WatchAD:
            case QuestType.OpenBox:
                return TextFormat.Format(format, "", count);
            default:
                // The number is logged, yet the caller still gets a text with both placeholders
                // emptied, where GetQuestIcon returns null.
                DataPorts.Log.Error("[Error!] QuestInfo GetQuestTitle " + (int)type);
                return TextFormat.Format(format, "", "");
        }
    }

    /// <summary>
    /// The enum member's name is part of the sprite name, as in UI_QuestIcon_Bear, so renaming a
    /// member changes which sprite is requested.
    /// </summary>
    private static SpriteRef AnimalIcon(AnimalType animal) => new("CanvasUI", "UI_QuestIcon_" + animal);
}
