using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Store;

/// <summary>The pointing hand on a stand, where the guides ask the player to put bread.</summary>
public partial class StoreManager
{
    /// <summary>The hand over a stand, or none.</summary>
    public SpriteRenderer? recentTutohand;

    /// <summary>Points at the highest-numbered built stand with nothing on it, or at the last stand when every one holds bread.</summary>
    public void ShowStandGuide()
    {
        if (stands.Count == 0)
        {
            return;
        }

        HideStandGuide();
        var target = GetEmptyStand();
        var stand = stands[target >= 0 ? target : stands.Count - 1];
        var hand = Picture("TutoHand", stand.Transform, 0.3f, 0.7f, "CanvasUI", "UI_TutoHand", 990);
        hand.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);

        // The hand presses down on the stand and lifts again, over and over.
        hand.Transform.LocalMoveTo(new Vector3(0.3f, 0.5f, 0), 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        recentTutohand = hand;
    }

    public void HideStandGuide()
    {
        if (recentTutohand is null)
        {
            return;
        }

        recentTutohand.Transform.KillTweens();
        Destroy(recentTutohand.GameObject);
        recentTutohand = null;
    }
}
