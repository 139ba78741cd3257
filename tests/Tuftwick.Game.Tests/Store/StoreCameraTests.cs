using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The store camera: a drag scrolls the floor under the finger, glides on, and keeps to its range.</summary>
public sealed class StoreCameraTests : IDisposable
{
    private readonly StoreFixture f = new(5);

    private Transform Cam => SceneRenderer.Of(f.Game.App).MainCamera!.Transform;

    private void Drag(float fromY, float toY, int frames) => f.Game.Host.DragPixels(new(360, fromY), new(360, toY), frames);

    [Fact]
    public void A_drag_up_scrolls_down_glides_on_and_stops_inside_the_range()
    {
        Cam.LocalPosition = new Vector3(0, 0, -10);
        f.Game.Step();
        Drag(700, 400, 10);
        var afterDrag = Cam.LocalPosition.Y;
        // On the 720 x 1280 screen a unit is drawn 100 pixels high: 300 pixels make 3 units; the release frame already
        // glides a little further.
        Assert.InRange(afterDrag, -3.5f, -2.95f);
        f.Game.Advance(0.2);
        Assert.True(Cam.LocalPosition.Y < afterDrag, "no glide after release");
        f.Game.Advance(5);
        var cam = f.Store._fieldCameraControl!;
        Assert.InRange(Cam.LocalPosition.Y, cam.minY, cam.maxY);
        Assert.Equal(0, cam.inertiaY);
        Assert.Equal(Cam.LocalPosition.Y > f.Store.promotionField_y ? storeCondition.Sale : storeCondition.Promotion, f.Store.GetStoreCondition());

        // A long drag down never leaves the top of the store.
        Drag(200, 1200, 5);
        f.Game.Advance(2);
        Assert.Equal(cam.maxY, Cam.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(490, 870)]
    [InlineData(1080, 1920)]
    public void The_floor_stays_under_the_pointer_in_any_window_size(int width, int height)
    {
        f.Game.Host.Resize(width, height);
        f.Game.Step(5);
        Cam.LocalPosition = new Vector3(0, 0, -10);
        f.Game.Step();
        var before = Cam.LocalPosition.Y;
        var pixels = height * 0.2f;
        f.Game.Host.DragPixels(new(width / 2f, height * 0.6f), new(width / 2f, (height * 0.6f) - pixels), 10);

        // The floor stays under the pointer (the release frame glides it a little further).
        var camera = SceneRenderer.Of(f.Game.App).MainCamera!;
        var share = (before - Cam.LocalPosition.Y) * camera.PixelsPerUnit(f.Game.App.Screen) / pixels;
        Assert.InRange(share, 0.95f, 1.15f);
    }

    [Theory]
    [InlineData("0", storeCondition.Sale)]
    [InlineData("1", storeCondition.Promotion)]
    public void A_named_move_glides_to_its_end_of_the_range_and_sets_the_zone_once_there(string target, storeCondition zone)
    {
        var camera = f.Store._fieldCameraControl!;
        var start = target == "0" ? camera.minY : camera.maxY;
        var end = target == "0" ? camera.maxY : camera.minY;
        camera.MoveCamera(start);
        var done = 0;
        camera.MoveCamera(target, () => done++);
        Assert.Equal(start, Cam.LocalPosition.Y, 3);

        f.Game.Advance(FieldCameraControll.MoveDuration / 2);
        var mid = Cam.LocalPosition.Y;
        // Easing out: past half way at half the time, and not there yet.
        Assert.InRange((mid - start) / (end - start), 0.55f, 0.95f);
        Assert.Equal(0, done);

        f.Game.Advance(FieldCameraControll.MoveDuration);
        Assert.Equal(end, Cam.LocalPosition.Y, 3);
        Assert.Equal(1, done);
        Assert.Equal(zone, f.Store.GetStoreCondition());
    }

    [Fact]
    public void A_glide_cut_short_by_the_kitchen_leaves_the_kitchen_camera_alone_and_still_reports_its_end()
    {
        var camera = f.Store._fieldCameraControl!;
        camera.MoveCamera(camera.maxY);
        var done = 0;
        camera.MoveCamera(camera.minY, true, () => done++);
        f.Game.Advance(0.2);
        f.Game.Scene.OnClickMove(canvasCondition.Merge);
        var kitchen = Cam.LocalPosition;
        f.Game.Advance(1);
        Assert.Equal(kitchen, Cam.LocalPosition);
        Assert.Equal(f.Game.Scene.mergePosition, Cam.LocalPosition);
        Assert.Equal(1, done);

        // Instant moves and a move to where the camera already is report at once.
        f.Game.Scene.OnClickMove(canvasCondition.Store);
        camera.MoveCamera(camera.minY);
        camera.MoveCamera(camera.minY, true, () => done++);
        Assert.Equal(2, done);
        camera.MoveCamera(camera.maxY, false, () => done++);
        Assert.Equal(3, done);
        Assert.Equal(camera.maxY, Cam.LocalPosition.Y, 3);
    }

    public void Dispose() => f.Dispose();
}
