using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data.Content;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>Every tag the tutorial table and the guide may name is one the tutorial manager can find on the real screens.</summary>
public sealed class TutorialTagTests
{
    /// <summary>Controls made later: the storage's dishes at its first showing, the delivery bubble with the counter's courier.</summary>
    private static readonly HashSet<string> OnLaterScreens = ["DishSetButton", "DeliveryBubble"];

    [Fact]
    public void Each_tag_has_an_entry_and_the_controls_of_this_build_are_found()
    {
        using var game = GameHost.Playing(new GameHostOptions { TutorialScreens = true });
        var manager = TutorialManager.instance;
        string[] guideTags = ["LeftButton", "RightButton", "BoostButton", "AddTray", "MilkBubbleButton"];
        foreach (var tag in ContentCheck.TutorialTags.Concat(guideTags))
        {
            Assert.Contains(manager._objectTagDatas, d => d.targetTag == tag);
            if (!OnLaterScreens.Contains(tag))
            {
                Assert.True(manager.GetTargetObject(tag) is not null, $"the tag {tag} finds no control");
            }
        }

        Assert.Null(manager.GetTargetObject("NoSuchTag"));
    }
}
