namespace Tuftwick.Engine;

/// <summary>Fades a subtree and can make it ignore the pointer or turn its controls off.</summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False turns every control below off (they draw but do not act).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through the whole subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
