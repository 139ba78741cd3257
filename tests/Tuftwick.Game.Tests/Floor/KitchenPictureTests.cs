/*
 * Renders two kitchen states to picture files and checks the little that can be asserted about
 * them. The full bakery is written straight into the stage data, then InitField builds the kitchen
 * from it, so all data must be set before that call. Overlap compares the corners of two
 * rectangles to keep the construction bubble off the refrigerator's count.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>Pictures of the kitchen for people to look at: a new bakery and a full one.</summary>
public sealed class KitchenPictureTests
{
    [Fact]
    public void The_kitchen_of_a_new_bakery()
    {
        using var k = new KitchenHost();
        k.Game.Step(30);
        k.Game.SavePicture("kitchen-empty");
        Assert.True(File.Exists(Path.Combine(GameHost.ArtifactsFolder, "kitchen-empty.png")));
    }

    [Fact]
    public void The_kitchen_of_a_full_bakery()
    {
        using var k = new KitchenHost();
        var stage = k.Stage;
        stage.breadLevel = 12;
        while (stage.GetTrayCount() < 24)
        {
            stage.AddTrayCondition();
        }

        while (stage.GetOvenCount() < 5)
        {
            stage.AddOvenCondition();
        }

        // Index 24 is the slot after the 24 trays just filled, so its bubble comes last in the
        // row.
        stage.AddContructHistory(slotType.tray, 24);
        var breads = TableManager.instance._dataBread;
        for (var i = 0; i < 24; i++)
        {
            // Gives orders from 0 to 8 in a mixed but repeatable pattern: tray 1 gets 7, and tray
            // 3 gets 21 % 11 = 10, then 10 % 9 = 1.
            stage.SetTrayCondition(i, breads.GetIndexByOrder((i * 7 % 11) % 9, false));
        }

        var now = TimeHelper.NowSeconds;
        stage.SetOvenCondition(0, breads.GetIndexByOrder(2, false), now - 2);
        stage.SetOvenCondition(1, breads.GetIndexByOrder(4, false), now - 10000);
        stage.SetOvenCondition(2, breads.GetIndexByOrder(5, false), now - 5);
        k.Kitchen.InitField(false, 0);
        k.Game.Step(40);
        k.Game.SavePicture("kitchen-full");
        Assert.Equal(24, k.Kitchen.trays.Count);
        Assert.True(k.Kitchen.ovens[1].isDone);

        // The last tray's construction bubble stands under the refrigerator's count, clear of it.
        Assert.True(k.Kitchen.trayBubble!.GameObject.ActiveInHierarchy);
        Assert.False(Overlap(k.Kitchen.trayBubble.RectTransform, k.Kitchen.refrigeratorCountImage!.RectTransform));
    }

    private static bool Overlap(Tuftwick.Engine.RectTransform a, Tuftwick.Engine.RectTransform b)
    {
        Span<System.Numerics.Vector2> ca = stackalloc System.Numerics.Vector2[4];
        Span<System.Numerics.Vector2> cb = stackalloc System.Numerics.Vector2[4];
        a.GetWorldCorners(ca);
        b.GetWorldCorners(cb);
        // Corner 0 is used as the minimum and corner 2 as the maximum, which holds for unrotated
        // rectangles; ones that only touch do not overlap.
        return ca[0].X < cb[2].X && cb[0].X < ca[2].X && ca[0].Y < cb[2].Y && cb[0].Y < ca[2].Y;
    }
}
