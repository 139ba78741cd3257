namespace Tuftwick.Game.Floor.Shared;

/// <summary>The floor's 0.1-s step: frame time is gathered and at most one step is taken a frame, the excess kept.</summary>
public sealed class FloorStepper
{
    /// <summary>Seconds of one step.</summary>
    public const float Step = 0.1f;

    /// <summary>Seconds gathered and not yet stepped.</summary>
    public float Accumulated { get; set; }

    /// <summary>Adds a frame's seconds; true when a step is due, which takes 0.1 s off so fractions carry over.</summary>
    public bool Tick(float deltaTime)
    {
        Accumulated += deltaTime;
        if (Accumulated < Step)
        {
            return false;
        }

        Accumulated -= Step;
        return true;
    }

    public void Reset(float value = 0) => Accumulated = value;
}
