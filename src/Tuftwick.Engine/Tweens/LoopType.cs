namespace Tuftwick.Engine;

/// <summary>How a tween's loops follow one another.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Loops go there and back in turn; an even count ends at the start value.</summary>
    Yoyo,

    /// <summary>Each loop starts where the last ended, so the change adds up.</summary>
    Incremental,
}
