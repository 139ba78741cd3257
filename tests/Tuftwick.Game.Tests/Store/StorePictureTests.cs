/*
 * Saves pictures of the store in two states and makes only a light check on each, that stands
 * exist or that a customer is active. The camera is placed after the store has played on, just
 * before each picture.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Store;

/// <summary>Pictures of the store: a new bakery, and a busy one with every stand built and customers on the floor.</summary>
public sealed class StorePictureTests
{
    private static void Camera(StoreFixture f, float y)
    {
        var cam = SceneRenderer.Of(f.Game.App).MainCamera!.Transform;
        cam.LocalPosition = new Vector3(0, y, -10);
        // One frame is stepped so the new camera position is in effect before the picture is
        // saved.
        f.Game.Step();
    }

    [Fact]
    public void A_new_bakery()
    {
        using var f = new StoreFixture(1);
        f.Game.Advance(3);
        Camera(f, 0f);
        f.Game.SavePicture("store-new");
        Assert.NotEmpty(f.Store.stands);
    }

    [Fact]
    public void A_busy_full_bakery()
    {
        using var f = new StoreFixture(20);
        var breads = new[] { 40001, 40002, 40003, 40004, 40005 };
        // Stand 19 stays without bread. Amounts cycle from 1 to 6, and stands 3, 10 and 17 are
        // royal.
        for (var i = 0; i < 19; i++)
        {
            f.Put(i, breads[i % breads.Length], 1 + (i % 6), royal: i % 7 == 3);
        }

        foreach (var c in TableManager.instance._dataCharacter.GetCustomers().Take(8))
        {
            UserData.instance.Add_Collection(collectionType.customer, c);
        }

        f.Store.saleManager!.SetMilk(3);
        f.Game.Advance(120);
        Camera(f, 0.5f);
        f.Game.SavePicture("store-busy-top");
        Camera(f, -4f);
        f.Game.SavePicture("store-busy-street");
        Assert.Contains(f.Store.Customers, c => c.GameObject.ActiveSelf);
    }
}
