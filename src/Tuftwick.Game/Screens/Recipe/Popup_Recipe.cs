/*
 * Builds a paged book of breads once, on the first showing, then only switches pages. Init makes
 * one sticker per season record and a fixed number of pages for it, and notes each record's first
 * page in _seasonalPageOrder. SetPopup is the single way to change page: ShowPopup, the sticker
 * taps and the callback given to a page end there. The season order, the stickers and the table
 * records share one position, so an index found in one list is valid in the other.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Recipe;

/// <summary>
/// The recipe book: every bread in table order on pages grouped by stage (four for the main stage, three for each
/// season), collected breads in their own picture and the rest as silhouettes.
/// </summary>
public sealed partial class Popup_Recipe : PopupBase
{
    public const int MainPages = 4;
    public const int SeasonPages = 3;

    public List<PopupItemBreadPage> breadPages { get; } = [];
    public List<PopupItemSeasonalSticker> seasonalStickers { get; } = [];
    public int _seasonalIndex;
    public int _page;
    public List<(int Stage, int FirstPage)> _seasonalPageOrder { get; } = [];
    public float _stickerWidth = StickerWidth;
    public bool isInit;

    public int LastPage => breadPages.Count - 1;

    /// <summary>The first page of the season record at <paramref name="position"/>: the main stage has four pages, each season three.</summary>
    public static int FirstPageOf(int position) => position == 0 ? 0 : (SeasonPages * position) + 1;

    public void ShowPopup()
    {
        // Init appends to the lists, so it may run only once; a second run would double the
        // stickers and pages.
        if (!isInit)
        {
            Init();
        }

        Open();
        foreach (var sticker in seasonalStickers)
        {
            sticker.SetIsCollected(false);
        }

        var stage = GameScene.instance.nowSeasonalIndex;
        var first = _seasonalPageOrder.FirstOrDefault(p => p.Stage == stage);
        // A current stage without a season record opens the book at page 0.
        SetPopup(_seasonalPageOrder.Any(p => p.Stage == stage) ? first.FirstPage : 0);
    }

    private void Init()
    {
        var tables = TableManager.instance;
        var seasons = tables._dataSeasonal.GetInfos();
        for (var i = 0; i < seasons.Count; i++)
        {
            var record = seasons[i];
            var first = FirstPageOf(i);
            // Pages are added below in this same order, so first pages ascend (0, 4, 7, ...),
            // which the search in SetPopup depends on.
            _seasonalPageOrder.Add((record.index, first));
            var sticker = PopupItemSeasonalSticker.Build(stickerContent!, "Sticker" + i, _stickerWidth - 10);
            sticker.RectTransform.Place(0, 0.5f, i * _stickerWidth, 0, _stickerWidth - 10, _stickerWidth - 10);
            sticker.SetSticker(record, () => SetPopup(first), false);
            seasonalStickers.Add(sticker);

            // The stage's breads in table order, shared out over its pages.
            var pages = i == 0 ? MainPages : SeasonPages;
            var count = tables._dataBread.GetBreadCount(record.index, true);
            // Rounds up so that the pages hold all the breads: 10 breads on 4 pages give 3 a page,
            // shared out as 3, 3, 3, 1. With few breads the clamp leaves late pages empty: 5 give
            // 2, 2, 1, 0.
            var perPage = (count + pages - 1) / pages;
            for (var p = 0; p < pages; p++)
            {
                AddPage(Math.Clamp(count - (p * perPage), 0, perPage));
            }
        }

        isInit = true;
    }

    public void SetPopup(int p)
    {
        if (breadPages.Count == 0)
        {
            return;
        }

        p = Math.Clamp(p, 0, LastPage);
        _page = p;
        // The page belongs to the last record that starts at or before it: with first pages 0, 4
        // and 7, page 5 gives position 1. The clamp above keeps p at 0 or more, so a match exists.
        var position = _seasonalPageOrder.FindLastIndex(s => s.FirstPage <= p);
        _seasonalIndex = _seasonalPageOrder[position].Stage;
        // Counts the breads on the pages before the current one, across stages, so the shown page
        // knows where its breads begin in the whole order.
        var start = 0;
        for (var i = 0; i < breadPages.Count; i++)
        {
            if (i == p)
            {
                breadPages[i].ShowPage(start, () => SetPopup(_page));
            }
            else
            {
                breadPages[i].GameObject.SetActive(false);
            }

            start += breadPages[i].GetPageAmount();
        }

        leftSwipeButton?.GameObject.SetActive(p > 0);
        rightSwipeButton?.GameObject.SetActive(p < LastPage);
        MoveStickers(_seasonalIndex);
        var record = TableManager.instance._dataSeasonal.GetInfo(_seasonalIndex);
        pageName.Show(seasonalStickers[position].IsCollected ? record.GetNameString() : "???");
        var bread = TableManager.instance._dataBread;
        pageAmount.Show(bread.GetCollectedBreadAmount(_seasonalIndex).ToString(CultureInfo.InvariantCulture) + "/" + bread.GetBreadCount(_seasonalIndex, true).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Slides the strip so the sticker of <paramref name="stage"/> sits in the middle.</summary>
    public void MoveStickers(int stage)
    {
        var position = _seasonalPageOrder.FindIndex(s => s.Stage == stage);
        if (stickerContent is null || position < 0)
        {
            return;
        }

        var p = stickerContent.LocalPosition;
        // Sticker i lies at i times the width, so moving the strip back by position widths brings
        // that sticker to the strip's origin; position 2 moves it by -2 widths.
        stickerContent.LocalPosition = new Vector3(-position * _stickerWidth, p.Y, p.Z);
        foreach (var sticker in seasonalStickers)
        {
            sticker.SetIsCollected(false);
        }
    }
}
