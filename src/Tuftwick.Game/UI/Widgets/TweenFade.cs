using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Fades its object's group, else its image, once, after a delay; an object with neither stays as it is.</summary>
public sealed class TweenFade : TweenBase
{
    public float startAlpha = 1;
    public float endAlpha;

    /// <summary>Seconds before the fade begins.</summary>
    public float delay;

    private CanvasGroup? group;
    private Image? image;

    /// <summary>What fades: the group when there is one.</summary>
    public IAlphaTarget? Target => (IAlphaTarget?)group ?? image;

    protected override void Start()
    {
        group = GameObject.GetComponent<CanvasGroup>();
        image = group is null ? GameObject.GetComponent<Image>() : null;
        Play();
    }

    // A fade runs once, when first started; showing the object again does not replay it.
    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }

    public override void Play()
    {
        if (Target is not { } target)
        {
            return;
        }

        target.KillTweens();
        target.Alpha = startAlpha;
        Configure(target.FadeTo(endAlpha, time)).SetDelay(delay);
    }

    protected override void OnDestroy()
    {
        group?.KillTweens();
        image?.KillTweens();
    }
}
