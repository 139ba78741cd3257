namespace Tuftwick.Game.Features.Shop;

/// <summary>The string-table texts the shop and its popups show.</summary>
public static class ShopStrings
{
    public const int Title = 80940;

    /// <summary>The five tabs, in the order of <see cref="ShopManager.Taps"/>.</summary>
    public static readonly int[] Tabs = [80941, 80942, 80943, 80944, 80945];

    public const int TapToOpen = 80946;
    public const int Skip = 80947;
    public const int YouGot = 80948;
    public const int TapToClose = 80949;
    public const int WelcomeBack = 80950;
    public const int Collect = 80951;
    public const int NewListIn = 80952;
    public const int DailyDough = 80953;
    public const int DailyFurniture = 80954;
    public const int Bought = 80955;
    public const int DragOntoOrder = 80956;
    public const int OpensLater = 80957;

    /// <summary>The free-gems video offer: its title and its line ({0} the gems).</summary>
    public const int FreeGems = 89970;
    public const int FreeGemsLine = 89971;

    /// <summary>The photo-share package's button before any photo was shared.</summary>
    public const int SharePhoto = 80649;

    /// <summary>The VIP offer's button for a VIP player.</summary>
    public const int VipActive = 80695;

    /// <summary>The dough offer's notice when the refrigerator lacks room, and its button.</summary>
    public const int RefrigeratorFull = 80077;
    public const int GoToRefrigerator = 80656;
}
