using System.Diagnostics;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The shop, the heaviest screen: the worst frame of its opening from a real click on the HUD (the click's handler and
/// the frame it opens in are one frame, as in the window), and of a finger scrolling it from top to bottom and back.
/// </summary>
internal static class ShopBenchmark
{
    private static double WorstStep;

    public static void Run(HeadlessHost host, DrawTarget canvas, Func<int, double> frames)
    {
        PopupManager.instance.KillAllPopup();

        frames(10);
        var shop = (ShopManager)PopupManager.instance.shopManager!;
        var prepared = shop.IsPrepared;
        var hud = PopupManager.instance.Hud!;
        var (first, firstAt, click) = Open(host, canvas, hud.bottomButtons[0].GameObject);
        Measure.Report(
            "opening: the shop, first time, by the HUD button",
            $"worst frame {first:F1} ms, frame {firstAt} (the click's frame {click.Step:F1} + {click.Draw:F1} ms; {(prepared ? "prepared" : "not yet prepared")})",
            "no frame over 30 ms",
            shop.IsShowing && first <= 30,
            DesignBudget.Opening);

        PopupManager.instance.KillAllPopup();
        frames(30);
        var gems = hud.hudTop_Goods.First(g => g.goodsType == goodsType.GEM);
        var (again, againAt, clickAgain) = Open(host, canvas, gems.shopButton!.GameObject);
        Measure.Report(
            "opening: the shop again, by the gem counter's plus",
            $"worst frame {again:F1} ms, frame {againAt} (the click's frame {clickAgain.Step:F1} + {clickAgain.Draw:F1} ms)",
            "no frame over 30 ms",
            shop.IsShowing && again <= 30,
            DesignBudget.Opening);

        var view = UiSystem.Of(host.App).ScreenCenterOf(shop.scrollView!.GameObject);
        var worst = 0.0;
        for (var pass = 0; pass < 4; pass++)
        {
            // Each stroke drags a third of the view and lets the glide run out.
            var up = pass % 2 == 0;
            for (var stroke = 0; stroke < 8; stroke++)
            {
                var from = view + new Vector2(0, up ? 250 : -250);
                var to = view + new Vector2(0, up ? -250 : 250);
                worst = Math.Max(worst, Stroke(host, canvas, from, to));
                worst = Math.Max(worst, frames(20));
            }
        }

        Measure.Report("the shop, scrolled by drags top to bottom and back", $"worst frame {worst:F1} ms (step alone {WorstStep:F1} ms)", "no frame over 30 ms", worst <= 30, DesignBudget.Opening);
        PopupManager.instance.KillAllPopup();
    }

    /// <summary>
    /// Presses and releases <paramref name="target"/> in two frames, then runs a second of frames; the worst frame of
    /// them all and which it was (0 the press, 1 the release), and the step and draw of the frame whose release opened
    /// the screen.
    /// </summary>
    private static (double Worst, int At, (double Step, double Draw) Click) Open(HeadlessHost host, DrawTarget canvas, GameObject target)
    {
        var ui = UiSystem.Of(host.App);
        if (ui.IsCovered(target, out var cover))
        {
            throw new InvalidOperationException($"{target.Name} is covered by {cover?.Transform.Parent?.Name}/{cover?.Name ?? "nothing"}.");
        }

        var at = ui.ScreenCenterOf(target);
        host.Enqueue(InputEvent.Move(at.X, at.Y));
        host.Enqueue(InputEvent.Down(at.X, at.Y));
        var (worst, worstAt) = (0.0, 0);
        (double Step, double Draw) click = default;
        for (var i = 0; i < 62; i++)
        {
            if (i == 1)
            {
                host.Enqueue(InputEvent.Up(at.X, at.Y));
            }

            var frame = Frame(host, canvas);
            click = i == 1 ? frame : click;
            if (frame.Step + frame.Draw > worst)
            {
                (worst, worstAt) = (frame.Step + frame.Draw, i);
            }
        }

        return (worst, worstAt, click);
    }

    private static (double Step, double Draw) Frame(HeadlessHost host, DrawTarget canvas)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        canvas.Draw(host.App);
        var all = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Thread.Sleep(2);
        return (step, all - step);
    }

    /// <summary>A press, twelve frames of movement and a release in window pixels; the worst frame.</summary>
    private static double Stroke(HeadlessHost host, DrawTarget canvas, Vector2 from, Vector2 to)
    {
        var worst = 0.0;
        host.Enqueue(InputEvent.Move(from.X, from.Y));
        host.Enqueue(InputEvent.Down(from.X, from.Y));
        for (var i = 0; i <= 13; i++)
        {
            if (i is > 0 and <= 12)
            {
                var p = Vector2.Lerp(from, to, i / 12f);
                host.Enqueue(InputEvent.Move(p.X, p.Y));
            }
            else if (i == 13)
            {
                host.Enqueue(InputEvent.Up(to.X, to.Y));
            }

            var (step, draw) = Frame(host, canvas);
            WorstStep = Math.Max(WorstStep, step);
            worst = Math.Max(worst, step + draw);
        }

        return worst;
    }
}
