using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The recipe book on a page of the main stage and on one of a season not yet begun.</summary>
internal abstract class RecipeScreen : GameScreen
{
    public override double SettleSeconds => 1;

    protected abstract int Page { get; }

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);

        // The prepared player has baked its way to bread level 12: those breads are in its book, the last two rewards still waiting.
        var user = UserData.instance;
        for (var order = 0; order < 12; order++)
        {
            if (TableManager.instance._dataBread.GetInfoByOrder(order, StageIndex.Main) is { } bread)
            {
                user.Add_Collection(collectionType.bread, bread.index);
                if (order < 10)
                {
                    user.Set_CollectionReward(collectionType.bread, bread.index);
                }
            }
        }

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
