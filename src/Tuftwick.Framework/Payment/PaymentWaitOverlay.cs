using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The overlay shown while a purchase is with the store: a light dim that takes every press, and a spinner.</summary>
internal static class PaymentWaitOverlay
{
    public const string Name = "_Lumoras_ModelWait";

    /// <summary>Makes the overlay, hidden, under <paramref name="parent"/>.</summary>
    public static GameObject Create(Transform parent)
    {
        var go = new GameObject(Name, parent, ui: true);
        PaymentLook.BlockingCanvas(go, PaymentLook.WaitOrder, PaymentLook.WaitDim);
        PaymentLook.WaitCard(go.Transform);
        go.SetActive(false);
        return go;
    }
}
