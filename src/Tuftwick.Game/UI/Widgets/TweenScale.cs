using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Grows or shrinks its object from one scale to another; depth stays 1.</summary>
public sealed class TweenScale : TweenBase
{
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;

    public override void Play()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(startScale.X, startScale.Y, 1);
        var end = isRelative ? new Vector3(endScale.X, endScale.Y, 0) : new Vector3(endScale.X, endScale.Y, 1);
        Configure(Transform.ScaleTo(end, time));
    }
}
