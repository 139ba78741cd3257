namespace Tuftwick.Game.Floor.Shared;

/// <summary>
/// A floor character's boost and rest: a tap starts a short boost during which its timer waits; when the boost ends the
/// character rests until its rest animation is over, and taps do nothing meanwhile.
/// </summary>
public sealed class BoostRestCycle
{
    /// <summary>Seconds of one boost.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Seconds left of the running boost; 0 when none.</summary>
    public float RemainBoostTime { get; private set; }

    /// <summary>Set when a boost has ended, cleared on the first step after the rest animation.</summary>
    public bool IsRest { get; private set; }

    public bool Boosting => RemainBoostTime > 0;

    /// <summary>Whether the last step ended a rest (the boost button may come back).</summary>
    public bool RestJustEnded { get; private set; }

    /// <summary>Starts (or restarts) a boost.</summary>
    public void StartBoost() => RemainBoostTime = Duration;

    /// <summary>The outcome of one 0.1-s step of the cycle.</summary>
    public enum StepResult
    {
        /// <summary>The rest animation plays: the character's work stops this step.</summary>
        Resting,

        /// <summary>A boost runs: the work timer waits.</summary>
        Boosting,

        /// <summary>The boost has just ended and the rest begins: the work timer waits.</summary>
        BoostEnded,

        /// <summary>Neither: the work timer runs.</summary>
        Working,
    }

    /// <summary>One step; <paramref name="restAnimationPlaying"/> is whether the character's rest animation shows now.</summary>
    public StepResult Step(bool restAnimationPlaying)
    {
        if (restAnimationPlaying)
        {
            RestJustEnded = false;
            return StepResult.Resting;
        }

        RestJustEnded = IsRest;
        IsRest = false;

        if (RemainBoostTime > 0)
        {
            RemainBoostTime -= FloorStepper.Step;
            if (RemainBoostTime < 0)
            {
                RemainBoostTime = 0;
                IsRest = true;
                return StepResult.BoostEnded;
            }

            return StepResult.Boosting;
        }

        return StepResult.Working;
    }

    /// <summary>Drops a running boost without a rest (the work it hurried is over).</summary>
    public void CancelBoost() => RemainBoostTime = 0;

    public void Reset()
    {
        RemainBoostTime = 0;
        IsRest = false;
    }
}
