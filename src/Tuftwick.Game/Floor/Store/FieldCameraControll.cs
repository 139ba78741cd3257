using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Store;

/// <summary>Scrolls the store camera by drag with inertia, inside the store's range, and tells the store its zone.</summary>
public class FieldCameraControll : Component
{
    /// <summary>Screen pixels of drag per world unit of scroll on a 1080 x 1920 phone, where a unit is drawn as high.</summary>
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

    /// <summary>Seconds of an animated move.</summary>
    public const float MoveDuration = 0.8f;

    private Action? moveDone;

    /// <summary>Whether an animated move runs; the pointer does not scroll meanwhile.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Moves the camera to <paramref name="targetY"/> at once, kept inside the scroll range.</summary>
    public void MoveCamera(float targetY, Action? callback = null) => MoveCamera(targetY, false, callback);

    /// <summary>
    /// Moves the camera to <paramref name="targetY"/>, kept inside the scroll range, gliding over
    /// <see cref="MoveDuration"/> when <paramref name="animate"/>; <paramref name="callback"/> runs once it is there.
    /// </summary>
    public void MoveCamera(float targetY, bool animate, Action? callback)
    {
        inertiaY = 0;
        StopMove();
        var y = Math.Clamp(targetY, minY, maxY);
        if (CameraTransform is not { } cam || !animate || Math.Abs(cam.LocalPosition.Y - y) < 1e-4f)
        {
            SetY(y);
            callback?.Invoke();
            return;
        }

        IsMoving = true;
        isDrag = false;
        moveDone = callback;
        cam.LocalMoveYTo(y, MoveDuration).SetEase(Ease.OutQuad)
            .OnUpdate(() => store?.SetStoreCondition(cam.LocalPosition.Y))
            .OnComplete(() =>
            {
                SetY(y);
                FinishMove();
            });
    }

    /// <summary>"0" glides to the top, the sale zone; anything else to the bottom, the street. Then the zone is set.</summary>
    public void MoveCamera(string target, Action? callback)
    {
        var sale = target == "0";
        MoveCamera(sale ? maxY : minY, true, () =>
        {
            store?.SetStoreZone(sale ? storeCondition.Sale : storeCondition.Promotion);
            callback?.Invoke();
        });
    }

    /// <summary>Ends a glide where it is; its caller still hears it finish, so nothing waits on it for good.</summary>
    private void StopMove()
    {
        if (!IsMoving)
        {
            return;
        }

        CameraTransform?.KillTweens();
        FinishMove();
    }

    private void FinishMove()
    {
        IsMoving = false;
        var done = moveDone;
        moveDone = null;
        done?.Invoke();
    }

    /// <summary>Stops the camera: its inertia, and a glide where it is (another view is about to take the camera).</summary>
    public void ForceStopInertia()
    {
        inertiaY = 0;
        StopMove();
    }

    private void SetY(float y)
    {
        if (CameraTransform is { } t)
        {
            t.LocalPosition = t.LocalPosition with { Y = y };
        }

        store?.SetStoreCondition(y);
    }

    /// <summary>
    /// Screen pixels of drag per world unit in this window: as many as a unit is drawn high, so the floor stays under
    /// the pointer as it stays under the finger on the phone the figure above was set for. In a window half that size
    /// the phone's pixels made the floor lag at under half the pointer's speed.
    /// </summary>
    public static float DragPixelsPerUnit(GameApp app) =>
        SceneRenderer.Of(app).MainCamera is { } camera ? camera.PixelsPerUnit(app.Screen) : PixelsPerUnit;

    protected override void Update()
    {
        if (GameScene.instance is not { } scene || !scene.isStoreScene() || CameraTransform is not { } cam)
        {
            // A glide must not carry the camera of another view along.
            StopMove();
            isDrag = false;
            inertiaY = 0;
            return;
        }

        if (IsMoving)
        {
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
            var y = Math.Max(Math.Min(y0 + ((p.Y - startPos.Y) / DragPixelsPerUnit(App)), maxY), minY);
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
