/*
 * Sets the camera's orthographic size once, on waking, so later window changes leave it as it is.
 */
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Sizes a camera so a screen narrower than 9:16 still shows the whole 640-unit design width.</summary>
public sealed class CameraAspectComponents2 : Component
{
    public float MaxDesignHeight = 1136;
    public float MaxDesignWidth = 640;
    public float DesignRatioW = 9;
    public float DesignRatioH = 16;
    public float DefaultOrthographicSize = 5;

    protected override void Awake()
    {
        if (GameObject.GetComponent<Camera>() is not { } camera)
        {
            return;
        }

        camera.OrthographicSize = DefaultOrthographicSize;
        // A zero height makes the ratio below infinite, which keeps the default size.
        var width = Math.Max(1f, App.Screen.Width);
        var height = (float)App.Screen.Height;
        if (width / height < DesignRatioW / DesignRatioH)
        {
            camera.Background = new SKColor(0, 0, 0, 26);
            // Half the visible height that makes the width 640: a 1080 x 2400 screen (0.45 <
            // 0.5625) gives about 711.
            camera.OrthographicSize = height / width * MaxDesignWidth * 0.5f;
        }
    }
}
