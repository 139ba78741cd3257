using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Fits the main camera's size to the window, by the 720 x 1280 design and a width-or-height match.</summary>
public sealed class MainCameraScaler : Component
{
    private const float KLogBase = 2;

    public Vector2 fixScreenSize = new(720, 1280);
    public float m_MatchWidthOrHeight;

    /// <summary>The smallest camera size of the kitchen and the boutique.</summary>
    public float makeCanvasMinScale;
    private Vector2 recentScreenSize;
    private canvasCondition recentCanvas;
    private float _currentSize;

    public float currentSize => _currentSize;

    /// <summary>The orthographic size for a screen: 100 canvas units to a world unit, half the scaled height.</summary>
    public float GetResolvedSize(float width, float height)
    {
        var a = MathF.Log(width / fixScreenSize.X, KLogBase);
        var b = MathF.Log(height / fixScreenSize.Y, KLogBase);
        var m = Math.Clamp(m_MatchWidthOrHeight, 0, 1);
        var scale = MathF.Pow(KLogBase, a + ((b - a) * m));
        return height / scale * 0.5f / 100f;
    }

    public void ResolveCameraSize(canvasCondition condition)
    {
        var screen = App.Screen;
        var size = GetResolvedSize(screen.Width, screen.Height);
        if (condition is canvasCondition.Merge or canvasCondition.Boutique)
        {
            size = Math.Max(size, makeCanvasMinScale);
        }

        _currentSize = size;
        if (GameObject.GetComponent<Camera>() is { } camera)
        {
            camera.OrthographicSize = size;
        }

        recentScreenSize = new Vector2(screen.Width, screen.Height);
        recentCanvas = condition;
    }

    protected override void Awake() => ResolveCameraSize(canvasCondition.None);

    /// <summary>The store's scroll range follows the size the store view's camera has on this window.</summary>
    public void RefitStoreRange()
    {
        if (Core.GameScene.Exists && Core.GameScene.instance.storeManager?._fieldCameraControl is { } store)
        {
            store.SetRange(GetResolvedSize(App.Screen.Width, App.Screen.Height));
        }
    }

    protected override void LateUpdate()
    {
        if (recentScreenSize != new Vector2(App.Screen.Width, App.Screen.Height))
        {
            ResolveCameraSize(recentCanvas);
            RefitStoreRange();
        }
    }
}
