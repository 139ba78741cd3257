using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>A running season on the prepared save: a Tuesday of a season's week, its tutorial done, some of it played.</summary>
internal abstract class SeasonScreen : GameScreen
{
    /// <summary>A Tuesday inside a running week of the calendar's rotation.</summary>
    public static readonly DateTimeOffset Tuesday = new(2026, 3, 10, 14, 0, 0, TimeSpan.Zero);

    protected virtual DateTimeOffset At => Tuesday;

    public override void Open(HeadlessHost host, string language)
    {
        host.App.WallClock = new ManualWallClock(At, TimeZoneInfo.Utc);
        Play(host, language);
        host.Advance(1);
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_SeasonalTutorial);
        }

        // Past the season button's level lock.
        var mainBread = TableManager.instance._dataBread.GetInfoByOrder(11, StageIndex.Main);
        if (mainBread is not null)
        {
            user.main_StageData.Set_BreadLevel(mainBread.index);
        }

        user.seasonalData.Set_TargetSeasonal(-1);
        GameScene.instance.UIManager!.SetBottomLocks();
        PopupManager.instance.KillAllPopup();
        Show(host, user);
        host.Step();
    }

    protected abstract void Show(HeadlessHost host, UserData user);

    /// <summary>The record's season played up to <paramref name="breads"/> breads, with goods in its wallet.</summary>
    protected static void PlaySeason(UserData user, int breads, int passLevel)
    {
        var season = user.seasonalData.Get_RecentSeasonalIndex();
        var table = TableManager.instance._dataBread;

        // A season's breads raise its level only while its stage is the one shown.
        var scene = GameScene.instance;
        scene.nowSeasonalIndex = season;
        for (var k = 0; k < breads; k++)
        {
            if (table.GetInfoByOrder(k, season) is { } bread)
            {
                user.Add_Collection(collectionType.bread, bread.index);
                user.seasonal_StageData.Set_BreadLevel(bread.index);
            }
        }

        scene.nowSeasonalIndex = StageIndex.Main;
        user.seasonalData.Set_PassLevel(passLevel);
        user.Add_Goods(goodsType.COIN, 12_500, Vector2.Zero, season, false, false, false);
        user.Add_Goods(goodsType.STARCOIN, 40, Vector2.Zero, season, false, false, false);
        user.Add_Goods(goodsType.TICKET, 6, Vector2.Zero, season, false, false, false);
    }
}

/// <summary>The season intro of the running season.</summary>
internal sealed class SeasonIntroScreen : SeasonScreen
{
    public override string Name => "season-intro";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var popups = PopupManager.instance;
        popups.AddPopup(popups.popup_SeasonSet!);
        popups.popup_SeasonSet!.ShopPopup(user.seasonalData.Get_TargetSeasonalIndex());
    }
}

/// <summary>The season info screen from the main bakery: three breads found, pass level four, the first rows claimed.</summary>
internal sealed class SeasonInfoScreen : SeasonScreen
{
    public override string Name => "season-info";

    protected override void Show(HeadlessHost host, UserData user)
    {
        PlaySeason(user, 3, 4);
        user.seasonalData.Set_PassRewardLevel(false, 1);
        PopupManager.instance.ShowPopup_SeasonalInfo();
    }
}

/// <summary>The season info screen with the premium pass owned and rows claimable on both tracks.</summary>
internal sealed class SeasonInfoPassScreen : SeasonScreen
{
    public override string Name => "season-info-pass";

    protected override void Show(HeadlessHost host, UserData user)
    {
        PlaySeason(user, 5, 5);
        user.seasonalData.Set_RecentPassTicks();
        PopupManager.instance.ShowPopup_SeasonalInfo();
    }
}

/// <summary>The confirmation for buying one pass level with gems, over the info screen.</summary>
internal sealed class SeasonBuyLevelScreen : SeasonScreen
{
    public override string Name => "season-buy-level";

    protected override void Show(HeadlessHost host, UserData user)
    {
        PlaySeason(user, 2, 2);
        var popups = PopupManager.instance;
        popups.ShowPopup_SeasonalInfo();
        popups.popup_SeasonalInfo!.ShowPopup_Danger();
    }
}

/// <summary>The premium pass offer.</summary>
internal sealed class SeasonPassScreen : SeasonScreen
{
    public override string Name => "season-pass";

    protected override void Show(HeadlessHost host, UserData user) => PopupManager.instance.ShowPopup_SeasonalPass();
}

/// <summary>The settlement on the reward day (Thursday), after a played season with unclaimed rows and leftovers.</summary>
internal sealed class SeasonEndScreen : SeasonScreen
{
    public override string Name => "season-end";

    protected override void Show(HeadlessHost host, UserData user)
    {
        PlaySeason(user, 6, 6);
        host.App.WallClock = new ManualWallClock(Tuesday.AddDays(2), TimeZoneInfo.Utc);
        TimeHelper.Clock.Read();
        user.seasonalData.Set_TargetSeasonal(-1);
        PopupManager.instance.ShowPopup_SeasonalEnd();
    }
}

/// <summary>The store view with the season button (open, counting down), the piggy-bank button filling and a time package live.</summary>
internal sealed class SeasonHudScreen : SeasonScreen
{
    public override string Name => "hud-season";

    protected override void Show(HeadlessHost host, UserData user)
    {
        user.othersData.AddPiggyBankAmount(TableManager.instance._dataPiggyBank.GetInfo(user.othersData.GetPiggyBankLevel)!._minAmount);
        GameScene.instance.UIManager!.InitPiggyBankButton();
        GameScene.instance.UIManager!.SetSeasonalButton();
        Tuftwick.Game.Features.Packages.TimePackages.Current.TryUnlockPackage(PackageType.Beginners);
        PopupManager.instance.KillAllPopup();
    }
}

/// <summary>The piggy bank part-filled, claimable.</summary>
internal sealed class PiggyBankScreen : SeasonScreen
{
    public override string Name => "piggy-bank";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var row = TableManager.instance._dataPiggyBank.GetInfo(user.othersData.GetPiggyBankLevel)!;
        user.othersData.AddPiggyBankAmount(row._minAmount + 10);
        PopupManager.instance.ShowPopup_PiggyBank();
    }
}

/// <summary>The piggy bank full, counting down to its move to the next level.</summary>
internal sealed class PiggyBankFullScreen : SeasonScreen
{
    public override string Name => "piggy-bank-full";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var row = TableManager.instance._dataPiggyBank.GetInfo(user.othersData.GetPiggyBankLevel)!;
        user.othersData.AddPiggyBankAmount(row._maxAmount);
        GameScene.instance.UIManager!.InitPiggyBankButton();
        PopupManager.instance.ShowPopup_PiggyBank();
    }
}

/// <summary>The VIP offer, which nothing in the game opens yet.</summary>
internal sealed class VipOfferScreen : SeasonScreen
{
    public override string Name => "offer-vip";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var popups = PopupManager.instance;
        popups.AddPopup(popups.popup_VIP!);
        popups.popup_VIP!.ShowPopup();
    }
}

/// <summary>The coin offer sized to a shortfall, which nothing in the game opens yet.</summary>
internal sealed class CoinOfferScreen : SeasonScreen
{
    public override string Name => "offer-coin";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var popups = PopupManager.instance;
        popups.AddPopup(popups.popup_BuyCoin!);
        popups.popup_BuyCoin!.ShowPopup(goodsType.COIN, 20_000);
    }
}

/// <summary>The package carousel as a claimed quest opens it: the beginners' package live and counting, the others locked.</summary>
internal sealed class PackageCarouselScreen : SeasonScreen
{
    public override string Name => "packages";

    protected override void Show(HeadlessHost host, UserData user) =>
        Tuftwick.Game.Features.Packages.TimePackages.Current.TryUnlockPackage(PackageType.Beginners);
}

/// <summary>The carousel swiped to a locked package, which names the quest that opens it.</summary>
internal sealed class PackageLockedScreen : SeasonScreen
{
    public override string Name => "packages-locked";

    protected override void Show(HeadlessHost host, UserData user)
    {
        Tuftwick.Game.Features.Packages.TimePackages.Current.TryUnlockPackage(PackageType.Beginners);
        PopupManager.instance.popup_Package!.carousel!.SetCentered(1, false);
    }
}

/// <summary>The costume packages, as the fitting room's purchase opens them, while a time package is on sale.</summary>
internal sealed class CostumePackageCarouselScreen : SeasonScreen
{
    public override string Name => "packages-costume";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var packages = Tuftwick.Game.Features.Packages.TimePackages.Current;
        packages.TryUnlockPackage(PackageType.Beginners);
        PopupManager.instance.KillAllPopup();
        PopupManager.instance.ShowPopup_TimePackage(PackageType.CostumePackage1, null);
    }
}

/// <summary>The season info screen inside the season's own bakery: its button leads back to the main bakery.</summary>
internal sealed class SeasonInfoInsideScreen : SeasonScreen
{
    public override string Name => "season-info-inside";

    protected override void Show(HeadlessHost host, UserData user)
    {
        GameScene.instance.ChangeScene();
        host.Advance(3);
        PopupManager.instance.KillAllPopup();
        PopupManager.instance.ShowPopup_SeasonalInfo();
    }
}

/// <summary>A won store theme previewed from the pass in the main bakery: the season's walls and counter, the way back top right.</summary>
internal sealed class ThemePreviewScreen : SeasonScreen
{
    public override string Name => "theme-preview";

    protected override void Show(HeadlessHost host, UserData user)
    {
        var season = user.seasonalData.Get_TargetSeasonalIndex();
        user.Add_Theme(season, true);
        GameScene.instance.UIManager!.PreviewTheme(true, season);
    }
}
