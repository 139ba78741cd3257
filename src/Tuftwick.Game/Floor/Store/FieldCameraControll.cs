using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Store;

/// <summary>The store camera's scroll range and its moves; the drag itself comes with the HUD's drag area.</summary>
public class FieldCameraControll : Component
{
    public float minY = -4.0f;
    public float maxY = 0f;
    public float inertiaY;

    /// <summary>Moves the camera to <paramref name="targetY"/>, kept inside the scroll range.</summary>
    public void MoveCamera(float targetY, Action? callback = null)
    {
        inertiaY = 0;
        if (SceneRenderer.Of(App).MainCamera?.Transform is { } t)
        {
            var p = t.LocalPosition;
            t.LocalPosition = p with { Y = Math.Clamp(targetY, minY, maxY) };
        }

        callback?.Invoke();
    }

    public void ForceStopInertia() => inertiaY = 0;
}
