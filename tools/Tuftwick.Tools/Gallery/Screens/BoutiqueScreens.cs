using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Boutique;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The boutique's screens on the prepared save, a few days into a running season past its tutorial.</summary>
internal abstract class BoutiqueScreen : GameScreen
{
    /// <summary>A Tuesday inside a running week of the rotation.</summary>
    private static readonly DateTimeOffset InSeason = new(2026, 3, 10, 14, 0, 0, TimeSpan.Zero);

    /// <summary>The store view in a running season (or, with <paramref name="between"/>, on a reward day), the season tutorial cleared.</summary>
    protected static void PlayInSeason(HeadlessHost host, string language, bool between = false)
    {
        host.App.WallClock = new ManualWallClock(between ? InSeason.AddDays(2) : InSeason);
        Play(host, language);
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_SeasonalTutorial);
        }

        user.seasonalData.Set_TargetSeasonal(-1);
        var season = user.seasonalData.Get_TargetSeasonalIndex();
        var customers = TableManager.instance._dataCharacter.GetOrderedCustomers(season, true) ?? [];
        // One customer well loved (its costume at half price), one met, one bought.
        if (customers.Count > 2)
        {
            var hearts = customers[0].heartGuageValues;
            user.seasonal_StageData.SetCustomerCondition(customers[0].index, hearts.Count > 0 ? hearts[0] : 0);
            user.seasonal_StageData.SetCustomerCondition(customers[1].index, 3);
            if (TableManager.instance._dataCostume.GetInfoByTargetIndex(customers[2].index) is { } owned)
            {
                user.Add_Costume(owned._index);
            }
        }

        // A few of the main stage's customers met, so that some stroll past the boutique.
        foreach (var c in (TableManager.instance._dataCharacter.GetOrderedCustomers(StageIndex.Main, true) ?? []).Take(5))
        {
            user.Add_Collection(collectionType.customer, c.index);
        }

        GameScene.instance.UIManager!.SetBoutiquePanel();
        PopupManager.instance.KillAllPopup();
        host.Step();
    }

    protected static void ToBoutique(HeadlessHost host)
    {
        GameScene.instance.UIManager!.MoveDirectlyToBoutique();
        host.Step();
    }
}

/// <summary>The boutique's street: the shop window dressed in the season's costumes, walkers passing, the boutique HUD.</summary>
internal sealed class BoutiqueFieldScreen : BoutiqueScreen
{
    public override string Name => "boutique-field";

    public override double SettleSeconds => 6;

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language);
        ToBoutique(host);

        // The start's intros, once each, are not what this picture is of.
        host.Advance(1);
        PopupManager.instance.KillAllPopup();
        host.Step();
    }
}

/// <summary>The boutique between seasons: closed, with the next season's panel on the bar.</summary>
internal sealed class BoutiqueClosedFieldScreen : BoutiqueScreen
{
    public override string Name => "boutique-field-closed";

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language, between: true);
        ToBoutique(host);
    }
}

/// <summary>The boutique screen: one card per season customer with its costume and price.</summary>
internal sealed class BoutiqueListScreen : BoutiqueScreen
{
    public override string Name => "boutique";

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language);
        ToBoutique(host);
        PopupManager.instance.ShowPopup_Boutique();
    }
}

/// <summary>The boutique screen's closed look with its countdown to the next season.</summary>
internal sealed class BoutiqueComingSoonScreen : BoutiqueScreen
{
    public override string Name => "boutique-coming-soon";

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language, between: true);
        ToBoutique(host);
        PopupManager.instance.ShowPopup_Boutique();
    }
}

/// <summary>The costume popup on the well-loved customer's costume: full price struck, half price to pay.</summary>
internal sealed class CostumeInfoScreen : BoutiqueScreen
{
    public override string Name => "costume-info";

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language);
        ToBoutique(host);
        var season = UserData.instance.seasonalData.Get_TargetSeasonalIndex();
        PopupManager.instance.ShowPopup_CostumeInfo(SeasonCostumes.Of(season, true)[0], null);
    }
}

/// <summary>The fitting room on a customer with costumes of several kinds.</summary>
internal sealed class FittingRoomScreen : BoutiqueScreen
{
    public override string Name => "fitting-room";

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language);
        UserData.instance.Add_Collection(collectionType.customer, 10008);
        ToBoutique(host);
        var popups = PopupManager.instance;
        popups.ShowPopup_FittingRoom();
        var room = popups.popup_FittingRoom!;
        var otter = room.characterIndexes.FindIndex(c => TableManager.instance._dataCharacter.GetInfo(c)?.animalType == AnimalType.Otter);
        if (otter >= 0)
        {
            room.characterButtons[otter].OnClick.Invoke(host.App.Log);
        }
    }
}

/// <summary>The boutique intro with the season's forms and the time left.</summary>
internal sealed class BoutiqueIntroScreen : BoutiqueScreen
{
    public override string Name => "boutique-intro";

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language);
        var popups = PopupManager.instance;
        var intro = popups.popup_BoutiqueSet!;
        popups.AddPopup(intro);
        intro.ShowPopup(UserData.instance.seasonalData.Get_TargetSeasonalIndex());
    }
}

/// <summary>The store with its otters in the season's costume, bought in the boutique and put on in the fitting room.</summary>
internal sealed class CostumeOnTheFloorScreen : BoutiqueScreen
{
    public override string Name => "store-costume";

    public override double SettleSeconds => 0.5;

    public override void Open(HeadlessHost host, string language)
    {
        PlayInSeason(host, language);
        var user = UserData.instance;
        var otter = SeasonCostumes.Of(user.seasonalData.Get_TargetSeasonalIndex(), true).Single(c => c._animalType == AnimalType.Otter);
        user.Add_Costume(otter._index);
        user.Set_EquippedCostumeIndex(AnimalType.Otter, otter._index);
        // Only the otter visits, so every customer on the floor shows the costume.
        user.Get_Collections(collectionType.customer).Clear();
        user.Add_Collection(collectionType.customer, 10008);
        var store = GameScene.instance.storeManager!;
        for (var i = 0; i < 3; i++)
        {
            // Browsing along the first aisle, where the view shows them.
            var visitor = store.TakeCustomer(10008)!;
            visitor.GameObject.SetActive(true);
            visitor.Transform.LocalPosition = new System.Numerics.Vector3(-2.2f + (i * 2.1f), Tuftwick.Game.Floor.Store.StandLayout.WalkingLine(i % 2), 0);
        }
    }
}
