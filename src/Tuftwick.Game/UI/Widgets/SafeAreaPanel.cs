using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Anchors a panel to the part of the screen nothing covers; a desktop window's is its whole canvas.</summary>
public sealed class SafeAreaPanel : Component
{
    public RectTransform? _panel;

    /// <summary>In screen pixels, x from the left and y from the bottom.</summary>
    private (float X, float Y, float Width, float Height) _lastSafeArea;

    protected override void Awake()
    {
        _panel ??= RectTransform;
        var safe = App.Screen.SafeArea;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Screen.safeArea ({safe.X}, {safe.Y}, {safe.Width}, {safe.Height})"));
        UpdateSafeArea();
    }

    public void UpdateSafeArea()
    {
        var safe = App.Screen.SafeArea;
        if (safe == _lastSafeArea || _panel is null)
        {
            return;
        }

        _lastSafeArea = safe;
        var screen = new Vector2(Math.Max(1, App.Screen.Width), Math.Max(1, App.Screen.Height));
        _panel.AnchorMin = new Vector2(safe.X, safe.Y) / screen;
        _panel.AnchorMax = new Vector2(safe.X + safe.Width, safe.Y + safe.Height) / screen;
    }
}
