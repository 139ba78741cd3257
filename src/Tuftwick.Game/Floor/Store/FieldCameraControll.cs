using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;

namespace Tuftwick.Game.Floor.Store;

/// <summary>Scrolls the store camera by drag with inertia, inside the store's range, and tells the store its zone.</summary>
public class FieldCameraControll : Component
{
    /// <summary>Screen pixels of drag per world unit of scroll.</summary>
    public const float PixelsPerUnit = 150f;

    /// <summary>Bounds of the camera's y: the store's top edge and the street's bottom edge at the reference size.</summary>
    public float minY = FloorBottom + 6.4f;
    public float maxY;
    public float inertiaY;
    public float m_DecelerationRate = 0.125f;
    public bool isDrag;
    public StoreManager? store;
    private Vector2 startPos;
    private readonly List<UiHit> hits = [];

    private Transform? CameraTransform => SceneRenderer.Of(App).MainCamera?.Transform;

    /// <summary>World units of the view's bottom that the HUD's bottom bar covers (its 124 + 10 canvas units).</summary>
    public const float BottomBarCover = 1.34f;

    /// <summary>
    /// The store's top edge and the street's bottom edge in world units. The street scrolls up clear of the bottom bar:
    /// litter and customers lie in its lowest units, and a tap there must reach them, not a menu button.
    /// </summary>
    public const float FloorTop = 6.4f;
    public const float FloorBottom = StoreManager.StreetTop - 4f - BottomBarCover;

    /// <summary>
    /// Fits the scroll range to a camera showing <paramref name="orthographicSize"/> units above and below its centre:
    /// the view never leaves the floor, and a view taller than the floor stays at its middle.
    /// </summary>
    public void SetRange(float orthographicSize)
    {
        minY = FloorBottom + orthographicSize;
        maxY = FloorTop - orthographicSize;
        if (minY > maxY)
        {
            minY = maxY = (FloorTop + FloorBottom) / 2;
        }

        if (CameraTransform is { } t && GameScene.instance?.isStoreScene() == true)
        {
            SetY(Math.Clamp(t.LocalPosition.Y, minY, maxY));
        }
    }

    /// <summary>The drag begins where the pointer went down on the floor.</summary>
    public void onTouch_Down(bool isUI)
    {
        _ = isUI;
        startPos = App.Input.PointerPosition;
        isDrag = true;
        inertiaY = 0;
    }

    public void onTouch_Up() => isDrag = false;

    /// <summary>Moves the camera to <paramref name="targetY"/>, kept inside the scroll range.</summary>
    public void MoveCamera(float targetY, Action? callback = null)
    {
        inertiaY = 0;
        SetY(Math.Clamp(targetY, minY, maxY));
        callback?.Invoke();
    }

    public void ForceStopInertia() => inertiaY = 0;

    private void SetY(float y)
    {
        if (CameraTransform is { } t)
        {
            t.LocalPosition = t.LocalPosition with { Y = y };
        }

        store?.SetStoreCondition(y);
    }

    protected override void Update()
    {
        if (GameScene.instance is not { } scene || !scene.isStoreScene() || CameraTransform is not { } cam)
        {
            isDrag = false;
            inertiaY = 0;
            return;
        }

        var input = App.Input;
        var dt = Time.UnscaledDeltaTime;
        if (input.GetPointerDown() && !Customers.FloorTap.OverInterface(App, input.PointerPosition, hits))
        {
            onTouch_Down(false);
        }

        // A release outside the window may never report: the drag ends whenever the pointer is no longer held.
        if (isDrag && !input.IsPointerHeld)
        {
            onTouch_Up();
        }

        var y0 = cam.LocalPosition.Y;
        if (isDrag)
        {
            var p = input.PointerPosition;
            // Screen y grows downward: a finger moving up (smaller y) brings the lower floor into view.
            var y = Math.Max(Math.Min(y0 + ((p.Y - startPos.Y) / PixelsPerUnit), maxY), minY);
            startPos = p;
            SetY(y);
            if (dt > 0)
            {
                inertiaY += (((y - y0) / dt) - inertiaY) * Math.Clamp(dt * 10, 0, 1);
            }
        }
        else if (Math.Abs(inertiaY) > 0.01f)
        {
            var v = inertiaY * MathF.Pow(m_DecelerationRate, dt);
            inertiaY = Math.Abs(v) < 1 ? 0 : v;
            var y = y0 + (dt * inertiaY);
            if (y >= maxY)
            {
                y = maxY;
                inertiaY = 0;
            }
            else if (y < minY)
            {
                y = minY;
                inertiaY = 0;
            }

            SetY(y);
        }
    }
}
