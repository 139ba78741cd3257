/*
 * Checks the life of a time-limited package, from unlock through countdown to purchase or expiry,
 * on a season fixture whose clock the tests move by hand. A checked quest goes from QuestBook to
 * PackageBoard, which asks TimePackages to unlock the package, and TimePackages then reports to
 * RecordingPackageScreens. The tests compare what the recorder last saw with the carousel pages
 * and the remaining seconds. Screens and the quest board must be wired before a quest is checked,
 * or the unlock has nowhere to show.
 */
using Tuftwick.Game.Features.Packages;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>Time packages: unlocked by their quest, on sale for their row's seconds, gone when bought or timed out.</summary>
public sealed class TimePackagesTests
{
    /// <summary>
    /// Asks the quest book which quest unlocks the package, so the tests hold no quest numbers that
    /// a table change could break.
    /// </summary>
    private static int Quest(PackageType type) => QuestBook.Current.GetTargetQuest(type);

    [Fact]
    public void A_package_unlocks_with_its_quest_counts_down_and_the_next_live_one_follows_a_purchase()
    {
        using var game = SeasonFixture.Start();
        var screens = new RecordingPackageScreens();
        var packages = TimePackages.Current;
        packages.Screens = screens;
        QuestBook.Current.Board = new PackageBoard(packages);
        QuestBook.Current.SetTargetPackages();
        // The sale length comes from the package's own shop row, so the expected countdown follows
        // the table.
        var limit = game.Tables._dataShop.GetInfo((int)PackageType.Beginners)!.GetLimitValue();

        packages.ShowCurrentIcon();
        Assert.Equal((PackageType.None, 0), screens.Button);
        Assert.All(TimePackages.CarouselPages(), p => Assert.True(p.Locked));

        QuestBook.Current.CheckTargetPackage(Quest(PackageType.Beginners));
        Assert.Equal([PackageType.Beginners], screens.Carousels);
        Assert.Equal((PackageType.Beginners, limit), screens.Button);

        // The remainder follows the clock with no refresh call: after 100 seconds it reads limit -
        // 100.
        game.Pass(100);
        Assert.Equal(limit - 100, TimePackages.GetPackageRemainTime(PackageType.Beginners), 3);

        // A second package opens the carousel on itself; the button keeps the package it showed.
        QuestBook.Current.CheckTargetPackage(Quest(PackageType.Intermediate));
        // Checking the same quest twice must not open a second Intermediate carousel, so the
        // recorded list still has two entries.
        QuestBook.Current.CheckTargetPackage(Quest(PackageType.Intermediate));
        Assert.Equal([PackageType.Beginners, PackageType.Intermediate], screens.Carousels);
        Assert.Equal(PackageType.Beginners, packages.CurrentPackage);

        // The purchase record is written first, because the handler picks the next live package
        // and must already find Beginners bought.
        game.User.purchaseData.AddPurchaseData(game.Tables._dataShop.GetInfo((int)PackageType.Beginners)!, 1);
        packages.OnPackagePurchased();
        Assert.Equal(PackageType.Intermediate, packages.CurrentPackage);
        Assert.Equal(
            [(PackageType.Intermediate, false), (PackageType.Senior, true), (PackageType.Master, true)],
            TimePackages.CarouselPages());

        // Timed out: no button, and the carousel leaves the page out.
        game.Pass(limit);
        packages.ShowCurrentIcon();
        Assert.Equal((PackageType.None, 0), screens.Button);
        Assert.Equal([(PackageType.Senior, true), (PackageType.Master, true)], TimePackages.CarouselPages());
    }

    [Fact]
    public void The_button_hides_in_a_season_and_a_clock_set_back_only_lengthens_the_sale()
    {
        using var game = SeasonFixture.Start();
        var screens = new RecordingPackageScreens();
        var packages = TimePackages.Current;
        packages.Screens = screens;
        // Unlocked directly, without a quest board, as only the button matters here.
        packages.TryUnlockPackage(PackageType.Senior);
        var limit = game.Tables._dataShop.GetInfo((int)PackageType.Senior)!.GetLimitValue();

        game.Stage.NowSeasonalIndex = 802;
        packages.ShowCurrentIcon();
        Assert.Equal((PackageType.None, 0), screens.Button);

        game.Stage.NowSeasonalIndex = StageIndex.Main;
        // Moving the clock back three days leaves the sale's end where it was, so the remainder
        // grows past the full limit and the package stays on sale.
        game.Jump(SeasonFixture.Tuesday.AddDays(-3));
        packages.ShowCurrentIcon();
        Assert.Equal(PackageType.Senior, screens.Button.Package);
        Assert.True(screens.Button.Seconds > limit);
    }
}

/// <summary>The quest screens' part that matters here: a claimed opening quest unlocks its package.</summary>
internal sealed class PackageBoard(TimePackages packages) : IQuestBoard
{
    public void ShowQuestIcons(IReadOnlyList<int> quests, UserQuestData record)
    {
    }

    public void RefreshPopup(QuestType type)
    {
    }

    public void CheckGuide(QuestType type)
    {
    }

    public void GuideQuests(IReadOnlyList<int> quests)
    {
    }

    /// <summary>
    /// The one board call that acts here; it closes the loop from a checked quest back to the
    /// packages.
    /// </summary>
    public void UnlockPackage(PackageType package) => packages.TryUnlockPackage(package);
}

/// <summary>Records the HUD button's last look and every carousel opened.</summary>
internal sealed class RecordingPackageScreens : ITimePackageScreens
{
    public (PackageType Package, int Seconds) Button { get; private set; } = (PackageType.None, 0);

    public List<PackageType> Carousels { get; } = [];

    public void ShowButton(PackageType package, int remainSeconds) => Button = (package, remainSeconds);

    /// <summary>
    /// Leaves closeCB uncalled, so nothing that waits for the carousel to close runs in these
    /// tests.
    /// </summary>
    public void ShowPopup_TimePackage(PackageType package, Action? closeCB) => Carousels.Add(package);
}
