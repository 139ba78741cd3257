using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// The interface of one application: its canvases, the layout pass, drawing, hit testing and the event system that
/// walks each frame's input events in order. Made on first use; runs after the scene's late update.
/// </summary>
public sealed partial class UiSystem : IScreenMapping
{
    private readonly GameApp app;
    private readonly List<Canvas> canvases = [];
    private readonly UiDrawContext drawContext = new();

    private UiSystem(GameApp app)
    {
        this.app = app;
        app.LateFrame += OnLateFrame;
        drawContext.Sprites = SpriteLibrary.Of(app);
        drawContext.Text = TextSystem.Of(app);
        app.Services.Set<IScreenMapping>(this);
    }

    /// <summary>Window pixels per canvas unit of the screen canvases, from the game area's size.</summary>
    public float CanvasScale
    {
        get
        {
            var area = SceneRenderer.GameArea(app.Screen);
            return Canvas.ScaleFor((int)area.Width, (int)area.Height, null);
        }
    }

    /// <summary>Window pixels of a point of the screen canvases (canvas units from their bottom left, y up).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var scale = CanvasScale;
        var area = SceneRenderer.GameArea(app.Screen);
        return new Vector2(area.Left + (canvasPoint.X * scale), area.Bottom - (canvasPoint.Y * scale));
    }

    /// <summary>How far, in canvas units, a pressed pointer moves before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public static UiSystem Of(GameApp app) => app.Services.TryGet<UiSystem>() ?? Create(app);

    // Apart from the accessor, so that the accessor's common path makes no closure.
    private static UiSystem Create(GameApp app) => app.Services.GetOrAdd(() => new UiSystem(app));

    /// <summary>An active object by name in the loaded scenes, or by a path such as "Popup/Close" from a root.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/', StringComparison.Ordinal))
        {
            return app.Scenes.Find(nameOrPath);
        }

        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        var root = app.Scenes.Find(nameOrPath[..slash]);
        var found = root?.Transform.Find(nameOrPath[(slash + 1)..]);
        return found is { GameObject.ActiveInHierarchy: true } ? found.GameObject : null;
    }

    internal void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c))
        {
            canvases.Add(c);
        }
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    private void OnLateFrame()
    {
        UpdateLayout();
        ProcessInput(app.Input.FrameEvents);
        UpdateLayout();
    }

    /// <summary>Screen canvases by sorting order, stable, into <paramref name="into"/> (reused).</summary>
    private void SortedScreenCanvases(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in canvases)
        {
            if (c.RenderMode == CanvasRenderMode.ScreenSpace)
            {
                var i = into.Count;
                while (i > 0 && into[i - 1].SortingOrder > c.SortingOrder)
                {
                    i--;
                }

                into.Insert(i, c);
            }
        }
    }

    /// <summary>Maps a canvas's own units to window pixels (y down), for a screen canvas.</summary>
    private Matrix3x2 ScreenCanvasToPixels(Canvas c)
    {
        var area = SceneRenderer.GameArea(app.Screen);
        return Matrix3x2.CreateScale(c.ScaleFactor, -c.ScaleFactor) * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
    }

    /// <summary>Maps the world space that a canvas's transforms live in to window pixels.</summary>
    private Matrix3x2 SpaceToPixels(Canvas c)
    {
        if (c.RenderMode == CanvasRenderMode.ScreenSpace)
        {
            // A screen canvas may hang under a world object; its subtree is measured from the canvas's own parent.
            var parent = c.Transform.Parent;
            var toCanvas = Matrix3x2.Identity;
            if (parent is not null)
            {
                Matrix3x2.Invert(parent.LocalToWorld, out toCanvas);
            }

            return toCanvas * ScreenCanvasToPixels(c);
        }

        var camera = SceneRenderer.Of(app).MainCamera;
        return camera?.WorldToPixels(app.Screen) ?? Matrix3x2.Identity;
    }
}
