using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The recipe book on a page of the main stage and on one of a season not yet begun.</summary>
internal abstract class RecipeScreen : GameScreen
{
    public override double SettleSeconds => 1;

    protected abstract int Page { get; }

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var popups = PopupManager.instance;
        popups.KillAllPopup();
        popups.ShowPopup_Recipe();
        popups.popup_Recipe!.SetPopup(Page);
    }
}

internal sealed class RecipeMainScreen : RecipeScreen
{
    public override string Name => "recipe-book";

    protected override int Page => 0;
}

internal sealed class RecipeSeasonScreen : RecipeScreen
{
    public override string Name => "recipe-book-season";

    protected override int Page => 5;
}
