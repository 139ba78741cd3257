using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Boutique;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features.Boutique;

/// <summary>A started game a few days into a running season, past the season tutorial, with gems to spend and an otter met.</summary>
public sealed class BoutiqueFixture : IDisposable
{
    /// <summary>A Tuesday inside a running week of the rotation (Friday to Wednesday playing, Thursday the reward day).</summary>
    public static readonly DateTimeOffset Tuesday = new(2026, 3, 10, 14, 0, 0, TimeSpan.Zero);

    public BoutiqueFixture(DateTimeOffset? at = null, int gems = 500, string? language = null)
    {
        Game = GameHost.Playing(new GameHostOptions { Start = at ?? Tuesday, Language = language });
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_SeasonalTutorial);
        }

        user.seasonalData.Set_TargetSeasonal(-1);
        user.Set_Goods(goodsType.GEM_FREE, gems, StageIndex.Main, false);
        user.Add_Collection(collectionType.customer, MainOtter);
        Game.Popups.KillAllPopup();
        Game.Step();
    }

    /// <summary>The otter that visits the main stage.</summary>
    public const int MainOtter = 10008;

    public GameHost Game { get; }

    public static int Season => UserData.instance.seasonalData.Get_TargetSeasonalIndex();

    /// <summary>The season's costumes as the boutique lists them.</summary>
    public static List<CostumeInfo> Costumes => SeasonCostumes.Of(Season, true);

    public Popup_Boutique Boutique => (Popup_Boutique)Game.Popups.popup_Boutique!;

    public Popup_CostumeInfo CostumePopup => Game.Popups.popup_CostumeInfo!;

    public Popup_FittingRoom FittingRoom => Game.Popups.popup_FittingRoom!;

    public BoutiqueManager Field => Game.Scene.gameFieldManager!.boutiqueManager!;

    public static int Gems => UserData.instance.Get_TotalGems();

    /// <summary>Clicks a control as a player would, then lets a popup's opening motion finish.</summary>
    public void Click(Component control)
    {
        Game.Click(GameHost.PathOf(control.GameObject));
        Game.Advance(0.5);
    }

    /// <summary>The main bakery at the season tutorial's level, the season buttons refreshed: they unlock into the period state.</summary>
    public void ReachSeasonLevel()
    {
        UserData.instance.main_StageData.breadLevel = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.GetConditionLevel();
        Game.Hud.UpdatePlayerLevel();
        Game.Hud.SetSeasonalButton();
    }

    /// <summary>From the store view through the side arrow to the boutique, as a player walks there.</summary>
    public void WalkToBoutique()
    {
        var right = Game.Hud.hudMiddle_RightButton!;
        while (!Game.Scene.isBoutiqueScene())
        {
            Click(right);
        }
    }

    /// <summary>Back through the side arrow to the store view.</summary>
    public void LeaveBoutique()
    {
        var left = Game.Hud.hudMiddle_LeftButton!;
        while (!Game.Scene.isStoreScene())
        {
            Click(left);
        }
    }

    public void OpenBoutique()
    {
        WalkToBoutique();
        Click(Game.Hud.boutiqueBottomButtons[0]);
        Assert.True(Boutique.IsShowing);
    }

    public void OpenFittingRoom()
    {
        WalkToBoutique();
        Click(Game.Hud.boutiqueBottomButtons[1]);
        Assert.True(FittingRoom.IsShowing);
    }

    /// <summary>Chooses a character of the fitting room's row by its animal.</summary>
    public void ChooseCharacter(AnimalType animal)
    {
        var room = FittingRoom;
        var i = room.characterIndexes.FindIndex(c => TableManager.instance._dataCharacter.GetInfo(c)?.animalType == animal);
        Assert.True(i >= 0, $"no {animal} in the row");
        var row = room.charactersScrollRect!;
        // Scroll the row until the button is in view, as a player drags it.
        var button = room.characterButtons[i];
        row.NormalizedPosition = Math.Clamp(i / (float)Math.Max(1, room.characterIndexes.Count - 1), 0, 1);
        Game.Step();
        Click(button);
    }

    public MannequinButton Form(int costumeIndex) =>
        FittingRoom.btnMannequins.Single(b => b.GameObject.ActiveSelf && b.GameObject.Name == costumeIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public void Dispose() => Game.Dispose();
}
