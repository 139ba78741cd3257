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

    /// <summary>Turns <paramref name="go"/> for ever, one turn every <paramref name="secondsPerTurn"/>, the way rays behind a prize do.</summary>
    public static TweenRotate Spin(GameObject go, float secondsPerTurn)
    {
        var spin = go.AddComponent<TweenRotate>();
        spin.endRot = new Vector3(0, 0, -360);
        spin.time = secondsPerTurn;
        spin.loopCount = -1;
        spin.loopType = LoopType.Restart;
        return spin;
    }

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
