using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Moves its object between two places, in its parent's space or the world's.</summary>
public sealed class TweenPosition : TweenBase
{
    public bool isLocalPos = true;
    public Vector3 startPos;
    public Vector3 endPos;

    public override void Play()
    {
        Transform.KillTweens();
        if (isLocalPos)
        {
            Transform.LocalPosition = startPos;
            Configure(Transform.LocalMoveTo(endPos, time));
        }
        else
        {
            Transform.Position = startPos;
            Configure(Transform.MoveTo(endPos, time));
        }
    }
}
