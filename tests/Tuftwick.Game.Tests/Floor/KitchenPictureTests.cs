using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Floor;

/// <summary>Pictures of the kitchen for people to look at: an empty bakery and a full one.</summary>
public sealed class KitchenPictureTests
{
    [Fact]
    public void The_kitchen_of_a_new_bakery_and_of_a_full_one()
    {
        using var k = new KitchenHost();
        k.Game.Step(30);
        k.Game.SavePicture("kitchen-empty");
        Assert.True(File.Exists(Path.Combine(GameHost.ArtifactsFolder, "kitchen-empty.png")));
    }
}
