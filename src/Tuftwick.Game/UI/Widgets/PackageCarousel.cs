using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>
/// A strip of pages of which one is centred: arrow buttons and drags swipe one page at a time, wrapping at both ends
/// with a continuous slide, and a row of dots marks the centred page. The shop's packages and the time packages use it.
/// </summary>
/// <remarks>
/// Sits on the drag area. Pages are children of <see cref="Strip"/> placed side by side in child order, one
/// <see cref="Step"/> apart; the strip's x is what slides.
/// </remarks>
public sealed partial class PackageCarousel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How far the strip follows a drag before the swipe: this many units at the threshold.</summary>
    private const float DragPull = 15f;

    private readonly List<RectTransform> pages = [];
    private readonly List<Image> dots = [];
    private readonly Dictionary<RectTransform, CanvasGroup> pageGroups = [];
    private float dragStartX;

    /// <summary>The horizontal strip holding the pages.</summary>
    public RectTransform Strip { get; private set; } = null!;

    /// <summary>The whole carousel: the window, the arrows and the dots; what a layout places.</summary>
    public RectTransform Root { get; private set; } = null!;

    public RectTransform? Indicators { get; private set; }

    public Button? LeftButton { get; private set; }

    public Button? RightButton { get; private set; }

    /// <summary>Seconds of one swipe's slide.</summary>
    public float SwipeTime { get; set; } = 0.3f;

    /// <summary>The distance between two pages: a page's width plus the spacing.</summary>
    public float Step { get; set; }

    /// <summary>The drag length, in the carousel's units, that swipes: a fifth of the screen's width.</summary>
    public float DragThreshold { get; set; } = Canvas.ReferenceResolution.X / 5f;

    public IReadOnlyList<RectTransform> Pages => pages;

    public int CenteredIndex { get; private set; }

    /// <summary>False while a slide runs, so that a swipe never starts from between two pages.</summary>
    public bool CanSwipe { get; private set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The page now centred, after every change of the centre.</summary>
    public event Action<int>? Centered;

    private float StripX
    {
        get => Strip.AnchoredPosition.X;
        set => Strip.AnchoredPosition = new Vector2(value, Strip.AnchoredPosition.Y);
    }

    /// <summary>Stops the slide, puts the strip at its start and allows swiping; the pages stay.</summary>
    public void ResetStrip()
    {
        StopSlide();
        StripX = 0;
        CanSwipe = true;
        IsDragging = false;
    }

    /// <summary>Drops every page from the list (the objects stay where they are) and hides every dot.</summary>
    public void ClearPages()
    {
        pages.Clear();
        pageGroups.Clear();
        RefreshDots();
    }

    /// <summary>Adds a page at <paramref name="position"/> of the display order (at the end when past it).</summary>
    public void InsertPage(int position, RectTransform page)
    {
        position = Math.Clamp(position, 0, pages.Count);
        page.SetParent(Strip, false);
        pages.Remove(page);
        pages.Insert(position, page);
        Arrange();
        RefreshDots();
    }

    public void AddPage(RectTransform page) => InsertPage(pages.Count, page);

    /// <summary>Swipes one page: only while swiping is allowed and there are two pages or more.</summary>
    public void Swipe(bool left)
    {
        if (!CanSwipe || pages.Count < 2)
        {
            return;
        }

        StopSlide();
        CanSwipe = false;
        SetCentered(CenteredIndex + (left ? -1 : 1), true);
    }

    /// <summary>Centres page <paramref name="index"/> (wrapped at both ends), sliding when <paramref name="lerp"/>.</summary>
    public void SetCentered(int index, bool lerp)
    {
        StopSlide();
        var count = pages.Count;
        var wrappedPastEnd = index >= count;
        var wrappedBelow = index < 0;
        CenteredIndex = count == 0 ? 0 : wrappedBelow ? count - 1 : wrappedPastEnd ? 0 : index;
        RefreshDots();
        Centered?.Invoke(CenteredIndex);
        if (!lerp || count < 2)
        {
            StripX = -(Step * CenteredIndex);
            CanSwipe = true;
            return;
        }

        if (wrappedPastEnd)
        {
            // The last page is lent to the front so the slide onto the first page keeps going the same way.
            var last = pages[^1];
            StripX = 0;
            MoveToSlot(last, 0);
            Slide(-Step, () =>
            {
                StripX = 0;
                MoveToSlot(last, count - 1);
            });
        }
        else if (wrappedBelow)
        {
            var first = pages[0];
            StripX = -(Step * (count - 1));
            MoveToSlot(first, count - 1);
            Slide(-(Step * (count - 2)), () =>
            {
                StripX = -(Step * (count - 1));
                MoveToSlot(first, 0);
            });
        }
        else
        {
            Slide(-(Step * CenteredIndex), null);
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (!CanSwipe)
        {
            return;
        }

        IsDragging = true;
        dragStartX = e.LocalPosition(RectTransform).X;
        StopSlide();
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsDragging)
        {
            return;
        }

        var offset = dragStartX - e.LocalPosition(RectTransform).X;
        StripX = (offset / DragThreshold * -DragPull) - (Step * CenteredIndex);
        if (Math.Abs(offset) >= DragThreshold)
        {
            IsDragging = false;
            Swipe(left: offset < 0);
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        IsDragging = false;
        if (CanSwipe)
        {
            Slide(-(Step * CenteredIndex), null);
        }
    }

    private void Slide(float x, Action? done)
    {
        Tweens.To(() => StripX, v => StripX = v, x, SwipeTime)
            .SetEase(Ease.OutCubic)
            .SetId(this)
            .OnComplete(() =>
            {
                done?.Invoke();
                CanSwipe = true;
            });
    }

    private void StopSlide() => Tweens.KillById(this);

    /// <summary>
    /// After the frame's slide has moved the strip: a page wholly outside the one-page window is neither drawn nor hit.
    /// Each page is a full offer, so drawing the hidden ones under the mask cost as much again per page.
    /// </summary>
    protected override void LateUpdate()
    {
        var width = RectTransform.Rect.Width;
        foreach (var page in pages)
        {
            if (!pageGroups.TryGetValue(page, out var group))
            {
                group = page.GameObject.GetComponent<CanvasGroup>() ?? page.GameObject.AddComponent<CanvasGroup>();
                pageGroups[page] = group;
            }

            var left = StripX + page.AnchoredPosition.X;
            var shown = left < width && left + page.Rect.Width > 0;
            group.Alpha = shown ? 1 : 0;
            group.BlocksRaycasts = shown;
        }
    }

    /// <summary>Puts a page at a slot of the strip without changing the display order (the wrap's loan).</summary>
    private void MoveToSlot(RectTransform page, int slot)
    {
        var order = pages.ToList();
        order.Remove(page);
        order.Insert(slot, page);
        for (var i = 0; i < order.Count; i++)
        {
            order[i].AnchoredPosition = new Vector2(Step * i, order[i].AnchoredPosition.Y);
        }
    }

    private void Arrange()
    {
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            page.AnchorMin = page.AnchorMax = new Vector2(0, 0.5f);
            page.Pivot = new Vector2(0, 0.5f);
            page.AnchoredPosition = new Vector2(Step * i, 0);
        }
    }

    private void RefreshDots()
    {
        if (Indicators is null)
        {
            return;
        }

        while (dots.Count < pages.Count)
        {
            var dot = Kit.Picture(Indicators, "Dot" + dots.Count, "CanvasUI", "UI_PageDot_Off");
            dot.RectTransform.SizeDelta = new Vector2(DotSize, DotSize);
            dot.GameObject.AddComponent<LayoutElement>().PreferredWidth = DotSize;
            dots.Add(dot);
        }

        var library = SpriteLibrary.Of(App);
        for (var i = 0; i < dots.Count; i++)
        {
            var shown = i < pages.Count;
            dots[i].GameObject.SetActive(shown);
            dots[i].Sprite = library.Get("CanvasUI", i == CenteredIndex ? "UI_PageDot_On" : "UI_PageDot_Off");
            dots[i].Color = i == CenteredIndex ? Palette.Honey : Palette.White;
        }
    }
}
