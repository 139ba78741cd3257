/*
 * Gives dialogs a shared life cycle: Awake hides the object, show activates it and fades it in,
 * and dismiss fades it out if asked and destroys it. Both fades go through Fade, which hands a
 * tween to TweenRunner; the runner's routine is hosted by the canvas and writes Alpha each frame.
 * Starting a tween stops the one before it, so a dismissal during the fade-in takes over from the
 * current Alpha. The canvas is told through UpdateLayers once a dialog has been shown or
 * destroyed.
 */
using System.Collections;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>Common base of the package's dialogs and toasts: fades in when shown, fades out and is destroyed when dismissed.</summary>
public abstract class BaseDialog : Component
{
    private const float FadeSeconds = 0.2f;
    private TweenRunner? runner;

    /// <summary>0 transparent to 1 opaque; the visual layer applies it to the dialog's canvas group.</summary>
    public float Alpha { get; internal set; }

    public bool Interactable { get; internal set; }

    public bool IsDismissing { get; private set; }

    internal TweenRunner Runner => runner ??= new TweenRunner(AAKRoot.GetInstance());

    public virtual void show()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        // Input stays off until the fade-in has finished. If dismiss starts a fade-out first, this
        // callback is dropped and Interactable stays false.
        FadeInAsync(() =>
        {
            Interactable = true;
            Alpha = 1;
        });
        AAKRoot.GetInstance().UpdateLayers();
    }

    public void dismiss(bool withAnimation)
    {
        // IsDismissing is never set back, so a dismissal is final and repeated calls do nothing.
        if (IsDismissing)
        {
            return;
        }

        Log.Info($"dismiss:{Name}withAnimation:{withAnimation}");
        IsDismissing = true;
        Interactable = false;
        if (withAnimation)
        {
            FadeOutAsync(() =>
            {
                Destroy(GameObject);
                // Find is used instead of GetInstance so that closing a dialog does not create a
                // new canvas.
                AAKRoot.Find()?.UpdateLayers();
            });
        }
        else
        {
            Destroy(GameObject);
            AAKRoot.Find()?.UpdateLayers();
        }
    }

    public void FadeInAsync(Action? onComplete) => Fade(1, onComplete);

    public void FadeOutAsync(Action? onComplete) => Fade(0, onComplete);

    /// <summary>Called once when the dialog object is made: transparent and hidden until shown.</summary>
    protected override void Awake()
    {
        Alpha = 0;
        OnCreated();
    }

    protected virtual void OnCreated() => GameObject.SetActive(false);

    private void Fade(float target, Action? onComplete)
    {
        GameObject.SetActive(true);
        // Nothing to fade, as when a dialog still at Alpha 0 is dismissed. The running tween must
        // be stopped, or it would go on changing Alpha after completion has been reported.
        if (Math.Abs(Alpha - target) < 1e-6f)
        {
            Runner.Stop();
            onComplete?.Invoke();
            return;
        }

        Runner.Start(Alpha, target, FadeSeconds, ignoreTimeScale: true, v => Alpha = v, onComplete);
    }
}

/// <summary>Runs one linear float tween at a time as a routine on its host, the package's canvas.</summary>
internal sealed class TweenRunner(Component? host)
{
    private Routine? running;

    public void Stop()
    {
        running?.Stop();
        running = null;
    }

    public void Start(float from, float to, float duration, bool ignoreTimeScale, Action<float> apply, Action? onComplete)
    {
        // Neither apply nor onComplete is called in this case.
        if (host is null || host.IsDestroyed)
        {
            GameApp.Current.Log.Warning("[ComplianceKit] tween without host");
            return;
        }

        Stop();
        // On an inactive canvas the end value is applied and completion reported at once, instead
        // of waiting for a routine.
        if (!host.GameObject.ActiveInHierarchy)
        {
            apply(to);
            onComplete?.Invoke();
            return;
        }

        running = host.StartCoroutine(Run(from, to, duration, ignoreTimeScale, apply, onComplete));
    }

    private IEnumerator Run(float from, float to, float duration, bool ignoreTimeScale, Action<float> apply, Action? onComplete)
    {
        var elapsed = 0f;
        while (true)
        {
            yield return null;
            var time = host!.Time;
            elapsed += ignoreTimeScale ? time.UnscaledDeltaTime : time.DeltaTime;
            // With a duration of 0.2 and 0.05 elapsed, k is 0.25; the clamp holds it at 1 when a
            // long frame overshoots the end.
            var k = Math.Clamp(elapsed / duration, 0f, 1f);
            apply(from + (to - from) * k);
            if (elapsed >= duration)
            {
                apply(to);
                // Cleared before onComplete, because the callback may start another tween, whose
                // routine would otherwise be overwritten with null here.
                running = null;
                onComplete?.Invoke();
                yield break;
            }
        }
    }
}
