using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A pointing arrow that hops along its axis and squashes as it lands, for as long as it is shown.</summary>
public sealed class TweenArrow : Component
{
    private const float HopSeconds = 0.5f;
    private const float SquashSeconds = 0.15f;
    private const float Squash = 0.15f;

    /// <summary>The loop's time scale.</summary>
    public float speed = 1;

    /// <summary>How far a hop goes, in local units.</summary>
    public float addY = 30;

    public bool isHorizontal;

    private Sequence? sequence;
    private bool started;
    private float initPosX;
    private float initPosY;
    private Vector2 initScale = Vector2.One;

    public bool IsRunning => sequence is { IsActive: true };

    protected override void Start()
    {
        var p = Place;
        (initPosX, initPosY) = (p.X, p.Y);
        initScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        started = true;
        Run();
    }

    protected override void OnEnable()
    {
        if (started)
        {
            Run();
        }
    }

    protected override void OnDisable()
    {
        sequence?.Kill();
        sequence = null;
    }

    protected override void OnDestroy() => Transform.KillTweens();

    private void Run()
    {
        // An arrow placed after it was first started (a layout that moved it) is remembered where it is now.
        var p = Place;
        if (initPosX == 0)
        {
            initPosX = p.X;
        }

        if (initPosY == 0)
        {
            initPosY = p.Y;
        }

        if (initScale == Vector2.One)
        {
            initScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        }

        sequence?.Kill();
        Transform.KillTweens();
        Place = isHorizontal ? new Vector2(initPosX, p.Y) : new Vector2(p.X, initPosY);
        Transform.LocalScale = new Vector3(initScale, 1);
        var home = isHorizontal ? initPosX : initPosY;
        var squash = initScale + (isHorizontal ? new Vector2(-Squash, Squash) : new Vector2(Squash, -Squash));
        sequence = Tweens.Sequence()
            .Append(Hop(home + addY).SetEase(Ease.OutQuad))
            .Append(Hop(home).SetEase(Ease.InQuad))
            .Append(Transform.ScaleTo(new Vector3(squash, 1), SquashSeconds).SetEase(Ease.OutQuad))
            .Append(Transform.ScaleTo(new Vector3(initScale, 1), SquashSeconds).SetEase(Ease.InQuad))
            .SetLoops(-1, LoopType.Restart)
            .SetTimeScale(speed)
            .SetTarget(Transform);
    }

    /// <summary>
    /// Where the arrow stands in its parent: an interface arrow by its anchored place, which the layout keeps, since
    /// its local position is only worked out from the anchors when the layout runs.
    /// </summary>
    private Vector2 Place
    {
        get => Transform is RectTransform rt ? rt.AnchoredPosition : new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set
        {
            if (Transform is RectTransform rt)
            {
                rt.AnchoredPosition = value;
            }
            else
            {
                Transform.LocalPosition = new Vector3(value, 0);
            }
        }
    }

    private Tween Hop(float to)
    {
        if (Transform is not RectTransform rt)
        {
            return isHorizontal ? Transform.LocalMoveXTo(to, HopSeconds) : Transform.LocalMoveYTo(to, HopSeconds);
        }

        return isHorizontal
            ? Tweens.To(() => rt.AnchoredPosition.X, x => rt.AnchoredPosition = rt.AnchoredPosition with { X = x }, to, HopSeconds)
            : Tweens.To(() => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y }, to, HopSeconds);
    }
}
