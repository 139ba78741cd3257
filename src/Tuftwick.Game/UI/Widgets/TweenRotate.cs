using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Turns its object between two angles, beyond a full turn when asked; a flat scene turns about z alone.</summary>
public sealed class TweenRotate : TweenBase
{
    public bool isLocal = true;

    /// <summary>Euler angles in degrees; only z has a meaning in the flat scene.</summary>
    public Vector3 startRot;
    public Vector3 endRot;

    public override void Play()
    {
        Transform.KillTweens();
        if (isLocal)
        {
            Transform.LocalRotation = startRot.Z;
            Configure(Transform.LocalRotateTo(endRot.Z, time));
        }
        else
        {
            // The world angle is the parents' turn plus our own.
            Transform.LocalRotation = startRot.Z - (Transform.Rotation - Transform.LocalRotation);
            Configure(Transform.RotateTo(endRot.Z, time));
        }
    }
}
