using System.Diagnostics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>The shop, the heaviest screen: the worst frame of its opening, and of a finger scrolling it from top to bottom and back.</summary>
internal static class ShopBenchmark
{
    private static double WorstStep;

    public static void Run(HeadlessHost host, DrawTarget canvas, Func<int, double> frames)
    {
        PopupManager.instance.KillAllPopup();
        frames(10);
        var watch = Stopwatch.StartNew();
        PopupManager.instance.Show_Shop((int)ShopManager.Taps.Package);
        var call = watch.Elapsed.TotalMilliseconds;
        var first = Math.Max(call, frames(60));
        Measure.Report("opening: the shop, first time", $"worst frame {first:F1} ms (the opening call {call:F1} ms)", "no frame over 30 ms", first <= 30, DesignBudget.Opening);

        PopupManager.instance.KillAllPopup();
        frames(30);
        watch.Restart();
        PopupManager.instance.Show_Shop((int)ShopManager.Taps.Daily);
        var callAgain = watch.Elapsed.TotalMilliseconds;
        var again = Math.Max(callAgain, frames(60));
        Measure.Report("opening: the shop again, on its daily offers", $"worst frame {again:F1} ms (the opening call {callAgain:F1} ms)", "no frame over 30 ms", again <= 30, DesignBudget.Opening);

        var shop = (ShopManager)PopupManager.instance.shopManager!;
        var view = UiSystem.Of(host.App).ScreenCenterOf(shop.scrollView!.GameObject);
        var worst = 0.0;
        for (var pass = 0; pass < 4; pass++)
        {
            // Each stroke drags a third of the view and lets the glide run out.
            var up = pass % 2 == 0;
            for (var stroke = 0; stroke < 8; stroke++)
            {
                var from = view + new System.Numerics.Vector2(0, up ? 250 : -250);
                var to = view + new System.Numerics.Vector2(0, up ? -250 : 250);
                worst = Math.Max(worst, Stroke(host, canvas, from, to));
                worst = Math.Max(worst, frames(20));
            }
        }

        Measure.Report("the shop, scrolled by drags top to bottom and back", $"worst frame {worst:F1} ms (step alone {WorstStep:F1} ms)", "no frame over 30 ms", worst <= 30, DesignBudget.Opening);
        PopupManager.instance.KillAllPopup();
    }

    /// <summary>A press, twelve frames of movement and a release in window pixels; the worst frame.</summary>
    private static double Stroke(HeadlessHost host, DrawTarget canvas, System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        var worst = 0.0;
        host.Enqueue(InputEvent.Move(from.X, from.Y));
        host.Enqueue(InputEvent.Down(from.X, from.Y));
        for (var i = 0; i <= 13; i++)
        {
            if (i is > 0 and <= 12)
            {
                var p = System.Numerics.Vector2.Lerp(from, to, i / 12f);
                host.Enqueue(InputEvent.Move(p.X, p.Y));
            }
            else if (i == 13)
            {
                host.Enqueue(InputEvent.Up(to.X, to.Y));
            }

            var start = Stopwatch.GetTimestamp();
            host.Step();
            var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            canvas.Draw(host.App);
            var all = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            WorstStep = Math.Max(WorstStep, step);
            worst = Math.Max(worst, all);
            Thread.Sleep(2);
        }

        return worst;
    }
}
