/*
 * Drives a PackageCarousel in a running game by clicks, drags and direct swipes, then checks which
 * page is centred, where the strip stands and which pages are drawn. Each test gets its carousel
 * from Build and then alternates input with game time, because a swipe settles only after
 * SwipeTime. Shown and Drawn work from page positions and group alpha, so the picture is checked
 * apart from CenteredIndex.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Widgets;

/// <summary>The package carousel as a player swipes it: arrows, drags, the wrap at both ends and a single page.</summary>
public sealed class PackageCarouselTests : IDisposable
{
    /// <summary>
    /// Page and carousel root share this width, so one page fills the window at rest.
    /// </summary>
    private const float PageWidth = 500;
    private readonly GameHost game = GameHost.Playing();

    private PackageCarousel Build(int pages)
    {
        var host = Kit.Rect(PopupManager.instance.frontPopupContent ?? PopupManager.instance.Transform, "CarouselHost").Stretch();
        var carousel = PackageCarousel.Build(host, "Carousel", new Vector2(PageWidth, 300), 20);
        carousel.Root.Place(0.5f, 0.5f, 0, 0, PageWidth, 334);
        for (var i = 0; i < pages; i++)
        {
            var page = Kit.Rect(carousel.Strip, "Page" + i);
            page.SizeDelta = new Vector2(PageWidth, 300);
            carousel.AddPage(page);
        }

        // The step after centring lets a frame run before a test reads positions or sends input.
        carousel.SetCentered(0, false);
        game.Step();
        return carousel;
    }

    /// <summary>The page whose slot sits in the window now.</summary>
    private static int Shown(PackageCarousel carousel) =>
        carousel.Pages.ToList().FindIndex(p => Math.Abs(p.AnchoredPosition.X + carousel.Strip.AnchoredPosition.X) < 1);

    [Fact]
    public void The_right_arrow_walks_the_pages_and_wraps_from_the_last_to_the_first_with_a_slide()
    {
        var carousel = Build(3);
        // The remainder turns 1, 2, 3 into the pages 1, 2, 0, so the third click is the wrap.
        for (var expected = 1; expected <= 3; expected++)
        {
            game.Click(GameHost.PathOf(carousel.RightButton!.GameObject));
            // Swiping is locked from the click until the slide ends; the extra 0.1 s below carries
            // time past that end.
            Assert.False(carousel.CanSwipe);
            game.Advance(carousel.SwipeTime + 0.1);
            Assert.True(carousel.CanSwipe);
            Assert.Equal(expected % 3, carousel.CenteredIndex);
            Assert.Equal(expected % 3, Shown(carousel));
        }

        // Wrapping back below the first page lands on the last one, the pages in their own slots again.
        game.Click(GameHost.PathOf(carousel.LeftButton!.GameObject));
        game.Advance(carousel.SwipeTime + 0.1);
        Assert.Equal(2, carousel.CenteredIndex);
        Assert.Equal(2, Shown(carousel));
        // A page moved to the other end for the wrap must be back in its slot, or later swipes
        // would start from a wrong layout.
        Assert.Equal([0f, carousel.Step, carousel.Step * 2], carousel.Pages.Select(p => p.AnchoredPosition.X));
    }

    [Fact]
    public void A_drag_past_the_threshold_swipes_once_and_a_short_one_springs_back()
    {
        var carousel = Build(3);
        var centre = new Vector2(360, 640);
        // Dragging left brings the next page. The 40 units beyond the threshold still count as one
        // swipe, from 0 to 1.
        game.Host.Drag(centre, centre - new Vector2(carousel.DragThreshold + 40, 0));
        game.Advance(carousel.SwipeTime + 0.1);
        Assert.Equal(1, carousel.CenteredIndex);

        // Half the threshold to the right would lead back to page 0 if it counted; instead the
        // strip returns to -Step, where page 1 rests.
        game.Host.Drag(centre, centre + new Vector2(carousel.DragThreshold / 2, 0));
        game.Advance(carousel.SwipeTime + 0.1);
        Assert.Equal(1, carousel.CenteredIndex);
        Assert.Equal(-carousel.Step, carousel.Strip.AnchoredPosition.X, 1);
    }

    [Fact]
    public void One_page_does_not_move_for_arrows_or_drags()
    {
        var carousel = Build(1);
        game.Click(GameHost.PathOf(carousel.RightButton!.GameObject));
        game.Host.Drag(new Vector2(360, 640), new Vector2(100, 640));
        game.Advance(carousel.SwipeTime + 0.1);
        Assert.Equal(0, carousel.CenteredIndex);
        Assert.Equal(0, carousel.Strip.AnchoredPosition.X, 1);
    }

    /// <summary>The pages drawn now: those whose group lets them show.</summary>
    private static int[] Drawn(PackageCarousel carousel) =>
        [.. carousel.Pages.Select((p, i) => (p, i)).Where(x => x.p.GameObject.GetComponent<CanvasGroup>() is not { Alpha: 0 }).Select(x => x.i)];

    [Fact]
    public void Only_the_pages_in_the_window_are_drawn_and_a_page_sliding_in_is_drawn_on_its_way()
    {
        var carousel = Build(4);
        // Drawn counts a page without a CanvasGroup as drawn, so the three hidden pages must each
        // have a group at alpha 0.
        Assert.Equal([0], Drawn(carousel));

        carousel.Swipe(left: false);
        // Halfway through, the leaving and the arriving page both overlap the window.
        game.Advance(carousel.SwipeTime / 2);
        Assert.Equal([0, 1], Drawn(carousel));
        game.Advance(carousel.SwipeTime);
        Assert.Equal([1], Drawn(carousel));

        // The wrap lends the last page to the front: it is drawn while it slides in there.
        carousel.SetCentered(0, false);
        game.Step();
        carousel.Swipe(left: true);
        game.Advance(carousel.SwipeTime / 2);
        // Drawn lists pages by index, so page 3 comes second although it slides in ahead of page
        // 0.
        Assert.Equal([0, 3], Drawn(carousel));
        game.Advance(carousel.SwipeTime);
        Assert.Equal([3], Drawn(carousel));
    }

    public void Dispose() => game.Dispose();
}
