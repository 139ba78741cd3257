namespace Tuftwick.Game.UI.Theme;

/// <summary>Shared sizes of the kit in canvas units (the screen is 720 x 1280).</summary>
public static class Sizes
{
    public const float PopupWidth = 640;
    public const float PopupPadding = 40;
    public const float RibbonHeight = 84;
    public const float CloseButton = 72;
    public const float ButtonHeight = 96;
    public const float ButtonWidth = 280;
    public const float TopBarHeight = 96;
    public const float CounterWidth = 160;
    public const float CounterHeight = 56;
    public const float Icon = 64;
}
