using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>The furniture the player owns, by category and season: a piece is placed in the room, taken back, or opened on its card.</summary>
public sealed partial class Popup_Furniture_Box : PopupBase
{
    public PopupItemAreaFurniture? recentFurniture;
    public int nowOrder;
    public int nowSeasonal = -1;
    public bool isInit;

    /// <summary>The owned furniture, index to record, in the player's order.</summary>
    public List<(int Index, FurnitureInfo Info)> tempFurnitureInfos { get; } = [];

    private static SNGManager? Room => GameScene.instance.UIManager?.sngManager;

    public void ShowPopup()
    {
        if (!isInit)
        {
            isInit = true;
            closeCB = () =>
            {
                Room?.SetBoxIcon(false);
                recentFurniture?.KillGridButtons();
                recentFurniture = null;
                nowSeasonal = -1;
                ColourStickers();
            };
            buffButton?.OnClick.AddListener(() => PopupManager.instance.ShowPopup_Buff());
            foreach (var info in TableManager.instance._dataSeasonal.GetInfos())
            {
                var sticker = Features.Seasons.PopupItemSeasonalSticker.Build(stickerContent!, "Sticker" + seasonalStickers.Count, StickerSize);
                var stage = info.index;
                sticker.SetSticker(info, () => OnClickSticker(stage), true);
                seasonalStickers.Add(sticker);
            }
        }

        // Furniture bought while the room was open (the goods bar leads to the shop) is in the box the next time it opens.
        SetTempFurnitureInfos();
        Open();
        recentFurniture = null;
        nowSeasonal = -1;
        ColourStickers();
        SetPopup(0);
        var fresh = GameScene.instance.NewFurnitureCategories;
        for (var i = 0; i < categoryReddots.Count; i++)
        {
            categoryReddots[i].ShowReddot(fresh.Contains((FurnitureCategory)i));
        }
    }

    private void OnClickCategory(int category)
    {
        SetPopup(category);
        furnitureScroll?.ScrollToStart();
    }

    private void OnClickSticker(int stage)
    {
        nowSeasonal = nowSeasonal == stage ? -1 : stage;
        SetPopup(nowOrder);
        ColourStickers();
    }

    private void ColourStickers()
    {
        foreach (var sticker in seasonalStickers)
        {
            sticker.SetStickerColor(sticker.IsSelectedIndex(nowSeasonal));
        }
    }

    /// <summary>Whether the box ever lists a piece: the fourteen of <see cref="Table_Furniture.IsUnlisted"/> never are.</summary>
    public static bool IsListed(int index) => !Table_Furniture.IsUnlisted(index);

    public void SetPopup(int category)
    {
        if (furnitureScroll is not null)
        {
            furnitureScroll.Velocity = System.Numerics.Vector2.Zero;
            furnitureScroll.ScrollToStart();
        }

        recentFurniture?.KillGridButtons();
        recentFurniture = null;
        for (var i = 0; i < categoryButtons.Count; i++)
        {
            var chosen = i == category;
            if (categoryButtons[i].GameObject.GetComponent<Image>() is { } wall)
            {
                wall.Color = chosen ? selectedIconWall : nonSelectedIconWall;
            }

            categoryIcons[i].Color = chosen ? selectedIcon : nonSelectedIcon;
        }

        var furniture = UserData.instance.furnitureData;
        // Pieces not in the shown layout first, placed ones after, each group in its own order.
        var sorted = tempFurnitureInfos.Where(f => !furniture.CheckIsSetFurniture(f.Info.nameIndex))
            .Concat(tempFurnitureInfos.Where(f => furniture.CheckIsSetFurniture(f.Info.nameIndex)))
            .ToList();
        tempFurnitureInfos.Clear();
        tempFurnitureInfos.AddRange(sorted);

        var shown = 0;
        foreach (var (index, info) in tempFurnitureInfos)
        {
            if ((int)info.furnitureCategory != category || (nowSeasonal >= 0 && info.seasonalIndex != nowSeasonal) || !IsListed(index))
            {
                continue;
            }

            var row = shown < rows.Count ? rows[shown] : AddRow();
            row.GameObject.SetActive(true);
            row.SetFurniture(index, info, furniture.Get_Furniture(index));
            shown++;
        }

        for (var i = shown; i < rows.Count; i++)
        {
            rows[i].GameObject.SetActive(false);
        }

        nothingText?.GameObject.SetActive(shown == 0);
        categoryText.Show(UI.Strings.Text(FurnitureStrings.FirstCategory + category));
        amountText.Show(furniture.GetSetFurnituresCount().ToString(CultureInfo.InvariantCulture) + "/" + GameConfig.Furniture_Max_SetAmount.ToString(CultureInfo.InvariantCulture));
        nowOrder = category;
        GameScene.instance.NewFurnitureCategories.Remove((FurnitureCategory)category);
        if (category >= 0 && category < categoryReddots.Count)
        {
            categoryReddots[category].KillReddot();
        }
    }

    private PopupItemAreaFurniture AddRow()
    {
        var row = PopupItemAreaFurniture.Build(furnitureContent!, rows.Count);
        row.parent_Furniture_Box = this;
        rows.Add(row);
        return row;
    }

    /// <summary>A tap on a row: its buttons show and the previous row's hide.</summary>
    public void Select(PopupItemAreaFurniture row)
    {
        if (recentFurniture is not null && recentFurniture != row)
        {
            recentFurniture.KillGridButtons();
        }

        recentFurniture = row;
    }

    /// <summary>Places a piece in the shown layout (a floor and a wallpaper replace the layout's own), within the room's limit.</summary>
    public void ChoiceFurniture(FurnitureInfo info)
    {
        var furniture = UserData.instance.furnitureData;
        if (furniture.GetSetFurnituresCount() >= GameConfig.Furniture_Max_SetAmount)
        {
            PopupManager.instance.ShowPopup_PostMessage(1f, UI.Strings.Text(FurnitureStrings.RoomFull), null, false);
            return;
        }

        var room = Room;
        switch (info.furnitureType)
        {
            case 3:
                room?.ChangeFloor(info.nameIndex);
                break;
            case 2:
                room?.ChangeWallPaper(info.nameIndex);
                break;
            default:
                room?.AddNewSetFurniture(info.nameIndex);
                break;
        }

        OnClickClose();
    }

    /// <summary>Takes a placed piece out of the shown layout and closes.</summary>
    public void TakeBack(FurnitureInfo info)
    {
        Room?.KillFurniture(info.nameIndex);
        OnClickClose();
    }

    /// <summary>Opens a piece's card; its closing redraws the category shown.</summary>
    public void OpenCard(int index)
    {
        recentFurniture?.KillGridButtons();
        PopupManager.instance.ShowPopup_FurnitureInfo(index, () => SetPopup(nowOrder), false);
    }

    public void SetTempFurnitureInfos()
    {
        tempFurnitureInfos.Clear();
        var count = 0;
        foreach (var (index, data) in UserData.instance.furnitureData.Get_Furnitures())
        {
            if (TableManager.instance._dataFurniture.GetInfo(index) is not { } info)
            {
                continue;
            }

            tempFurnitureInfos.Add((index, info));
            if (info.CanUpgrade(data))
            {
                count++;
            }
        }

        Room?.SetEditButtonReddot(count);
    }
}
