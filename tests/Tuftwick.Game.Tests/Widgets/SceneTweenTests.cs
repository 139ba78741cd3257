/*
 * Checks the tween components by setting their fields, letting game time pass and reading back the
 * transform or alpha. Make prepares the three transform tweens so that one set of expected numbers
 * fits them all, while the fade and the arrow have tests of their own. Objects are hidden and
 * shown between readings, because that decides whether a tween stops, starts over or stays
 * finished.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Widgets;

/// <summary>The tweens set up on objects: they play on every showing, stop when hidden, and the arrow hops and squashes.</summary>
public sealed class SceneTweenTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    /// <summary>Each kind made on a fresh object, from 0 to 10 in 0.5 s, with the value it moves read back.</summary>
    private static (TweenBase Tween, Func<float> Value) Make(string kind)
    {
        var go = new GameObject(kind);
        switch (kind)
        {
            case "scale":
                // Both ends carry a Z of 5, so the depth test can tell that the tween writes 1
                // there whatever it is given.
                var s = go.AddComponent<TweenScale>();
                (s.startScale, s.endScale, s.time) = (new Vector3(0, 0, 5), new Vector3(10, 10, 5), 0.5f);
                return (s, () => go.Transform.LocalScale.X);
            case "position":
                var p = go.AddComponent<TweenPosition>();
                (p.startPos, p.endPos, p.time) = (Vector3.Zero, new Vector3(0, 10, 0), 0.5f);
                return (p, () => go.Transform.LocalPosition.Y);
            default:
                var r = go.AddComponent<TweenRotate>();
                (r.startRot, r.endRot, r.time) = (Vector3.Zero, new Vector3(0, 0, 370), 0.5f);
                // Dividing by 37 maps 370 degrees to 10, the end value the other kinds reach.
                return (r, () => go.Transform.LocalRotation / 37f);
        }
    }

    [Theory]
    [InlineData("scale")]
    [InlineData("position")]
    [InlineData("rotate")]
    public void A_scene_tween_runs_from_its_start_on_every_showing_and_stops_while_hidden(string kind)
    {
        var (tween, value) = Make(kind);
        game.Step();
        // One step covers only a small part of the 0.5 s, so the value may have left 0 but not by
        // much.
        Assert.InRange(value(), 0, 1);
        game.Advance(0.6);
        Assert.Equal(10, value(), 2);

        tween.GameObject.SetActive(false);
        tween.GameObject.SetActive(true);
        // No step runs between showing and reading: showing itself must put the object at its
        // start, or the old end value would flash up.
        Assert.Equal(0, value(), 2);
        game.Advance(0.25);
        var halfway = value();
        // Half the time has passed; the wide range leaves room for easing and frame rounding.
        Assert.InRange(halfway, 2, 8);

        tween.GameObject.SetActive(false);
        game.Advance(0.5);
        // The 0.5 s spent hidden would have finished the tween had it kept running.
        Assert.Equal(halfway, value(), 2);
    }

    [Fact]
    public void A_scale_tween_keeps_depth_at_one_and_a_rotation_may_pass_a_full_turn()
    {
        var (scale, _) = Make("scale");
        var (rotate, _) = Make("rotate");
        game.Advance(0.6);
        Assert.Equal(1, scale.Transform.LocalScale.Z);
        Assert.Equal(370, rotate.Transform.LocalRotation, 1);
    }

    [Fact]
    public void A_fade_fades_the_group_over_the_image_after_its_delay_and_only_once()
    {
        var go = new GameObject("Fade", ui: true);
        var image = go.AddComponent<Image>();
        var group = go.AddComponent<CanvasGroup>();
        var fade = go.AddComponent<TweenFade>();
        (fade.startAlpha, fade.endAlpha, fade.time, fade.delay) = (1, 0, 0.2f, 0.3f);
        game.Advance(0.2);
        // At 0.2 s the 0.3 s delay is still running. The next reading, at 0.6 s, lies past delay
        // and fade together, 0.5 s.
        Assert.Equal(1, group.Alpha, 2);
        game.Advance(0.4);
        Assert.Equal(0, group.Alpha, 2);
        // With both components on the object the group takes the fade and the image keeps its own
        // alpha.
        Assert.Equal(1, image.Alpha, 2);

        go.SetActive(false);
        go.SetActive(true);
        game.Advance(0.1);
        Assert.Equal(0, group.Alpha, 2);
    }

    [Fact]
    public void The_arrow_hops_its_distance_squashes_as_it_lands_and_starts_again_from_home_when_shown()
    {
        var go = new GameObject("Arrow");
        go.Transform.LocalPosition = new Vector3(5, 40, 0);
        var arrow = go.AddComponent<TweenArrow>();
        arrow.addY = 30;
        game.Step();
        var top = 0f;
        var widest = 0f;
        // The highest point and the widest squash fall in different frames, so each maximum is
        // collected over the whole run.
        for (var i = 0; i < 80; i++)
        {
            game.Step();
            top = Math.Max(top, go.Transform.LocalPosition.Y);
            widest = Math.Max(widest, go.Transform.LocalScale.X);
        }

        // Home height 40 plus addY 30 gives 70.
        Assert.Equal(70, top, 0);
        // The lower bound allows for a frame that just misses the peak of about 1.15.
        Assert.InRange(widest, 1.14f, 1.151f);
        Assert.Equal(5, go.Transform.LocalPosition.X);

        go.SetActive(false);
        Assert.False(arrow.IsRunning);
        go.SetActive(true);
        Assert.True(arrow.IsRunning);
        // Home is the position set before the component was added; a restart must return there, or
        // hiding in mid-hop would shift the arrow.
        Assert.Equal(40, go.Transform.LocalPosition.Y, 2);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    public void Dispose() => game.Dispose();
}
