using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The store camera: a drag scrolls 150 pixels a unit against the finger, glides on, and keeps to its range.</summary>
public sealed class StoreCameraTests : IDisposable
{
    private readonly StoreFixture f = new(5);

    private Transform Cam => SceneRenderer.Of(f.Game.App).MainCamera!.Transform;

    private void Drag(float fromY, float toY, int frames)
    {
        var host = f.Game.Host;
        host.Enqueue(InputEvent.Move(360, fromY));
        host.Enqueue(InputEvent.Down(360, fromY));
        f.Game.Step();
        for (var i = 1; i <= frames; i++)
        {
            host.Enqueue(InputEvent.Move(360, fromY + ((toY - fromY) * i / frames)));
            f.Game.Step();
        }

        host.Enqueue(InputEvent.Up(360, toY));
        f.Game.Step();
    }

    [Fact]
    public void A_drag_up_scrolls_down_glides_on_and_stops_inside_the_range()
    {
        Cam.LocalPosition = new Vector3(0, 0, -10);
        f.Game.Step();
        Drag(700, 400, 10);
        var afterDrag = Cam.LocalPosition.Y;
        // 300 pixels make 2 units; the release frame already glides a little further.
        Assert.InRange(afterDrag, -2.4f, -1.95f);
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

    public void Dispose() => f.Dispose();
}
