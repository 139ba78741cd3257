using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A furniture reward: the piece on the card of its rarity, its count, and the new mark of a piece just won.</summary>
public sealed class FurnitureItemElement : ItemElement
{
    /// <summary>The card sprites by rarity, Normal to Legendary.</summary>
    public static readonly string[] spritesByGrade = ["UI_Card_Grade0", "UI_Card_Grade1", "UI_Card_Grade2", "UI_Card_Grade3"];

    public Image? imgCard;
    public GameObject? newObj;

    public override void Init(int itemIndex, int count, int seasonalIndex) => Init(itemIndex, count, false, false);

    /// <summary>With <paramref name="showIsNew"/> the mark shows for a piece still in the new list; <paramref name="removesNewFurnitureIndexes"/> then takes it out.</summary>
    public void Init(int itemIndex, int count, bool showIsNew, bool removesNewFurnitureIndexes)
    {
        var info = TableManager.instance._dataFurniture.GetInfo(itemIndex);
        if (imgIcon is not null)
        {
            // The picture keeps the view's own box: pieces differ too much in size to show at their native one.
            imgIcon.Sprite = info is null ? null : ResourceManager.GetSprite(info.GetImg());
        }

        var grade = info is null ? -1 : (int)info.GetRareType();
        if (imgCard is not null && grade >= 0 && grade < spritesByGrade.Length)
        {
            imgCard.Sprite = ResourceManager.GetSpriteFromAtlas("CanvasUI", spritesByGrade[grade]);
        }

        SetCount(count);
        var news = GameScene.Exists ? GameScene.instance.NewFurnitureIndexes : null;
        var isNew = showIsNew && news is not null && news.Contains(itemIndex);
        newObj?.SetActive(isNew);
        if (isNew && removesNewFurnitureIndexes)
        {
            news!.Remove(itemIndex);
        }
    }
}
