using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>
/// A tween set up on an object: its time, loops, ease and whether the end is an offset. It plays on every enabling
/// and stops on disabling, so a shown object always moves from its start.
/// </summary>
public abstract class TweenBase : Component
{
    /// <summary>Seconds of one loop.</summary>
    public float time = 1;

    /// <summary>Loops to play; -1 plays for ever, 0 and 1 once.</summary>
    public int loopCount = 1;

    public Ease easeType = Ease.Linear;
    public LoopType loopType = LoopType.Restart;
    public bool isRelative;

    private bool started;

    /// <summary>Starts the tween from its start value; the running one of this object stops first.</summary>
    public abstract void Play();

    protected override void Start()
    {
        // The first play waits for Start: an object's settings are given after it is made, within the same frame.
        started = true;
        Play();
    }

    protected override void OnEnable()
    {
        if (started)
        {
            Play();
        }
    }

    protected override void OnDisable() => Transform.KillTweens();

    protected override void OnDestroy() => Transform.KillTweens();

    /// <summary>The settings every scene tween shares.</summary>
    protected T Configure<T>(T tween)
        where T : struct, ITweenHandle => tween.SetEase(easeType).SetLoops(loopCount == 0 ? 1 : loopCount, loopType).SetRelative(isRelative);
}
