namespace Tuftwick.Game.UI.Theme;

/// <summary>The motion of the style board: popups grow 80, 104, 100 % in 240 ms; presses squash to 94 % in 80 ms.</summary>
public static class Motion
{
    public const float PopupStartScale = 0.8f;
    public const float PopupOvershootScale = 1.04f;

    /// <summary>Seconds of the whole opening; the overshoot takes the first two thirds.</summary>
    public const float PopupOpenSeconds = 0.24f;

    /// <summary>Seconds of the closing shrink and fade.</summary>
    public const float PopupCloseSeconds = 0.16f;

    public const float PressScale = 0.94f;
    public const float PressSeconds = 0.08f;
}
