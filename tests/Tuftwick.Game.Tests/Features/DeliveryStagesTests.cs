using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The main bakery and a season each keep their own delivery order and times across stage switches.</summary>
public sealed class DeliveryStagesTests
{
    [Fact]
    public void An_order_running_in_the_main_bakery_waits_there_while_the_season_has_its_own()
    {
        using var p = new SeasonPlayer();
        var user = p.User;
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_RouletteTutorial);
        user.othersData.AddClearTutorialIndex(GameConfig.TutorialLimit_SeasonalTutorial);
        user.seasonalData.Set_TargetSeasonal(-1);
        user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, 3);
        p.DismissPopups();

        // The main bakery's order, started as the sheet starts it.
        DeliveryManager.Current!.InitDelivery();
        DeliveryManager.Current.StartNewDelivery();
        var mainKeys = user.main_StageData.GetDeliveryConditionKeys();
        var mainStart = user.main_StageData.GetDeliveryStartTime();
        Assert.NotEmpty(mainKeys);
        p.Game.Advance(30);

        // In the season: a stage of its own, without that order; once its bread level allows, its own order.
        p.Game.Scene.ChangeScene();
        p.Game.Advance(3);
        p.DismissPopups();
        Assert.True(p.Game.Scene.isSeasonal);
        Assert.False(DeliveryManager.Current!.HasOrder);
        user.seasonal_StageData.breadLevel = 2;
        DeliveryManager.Current.InitDelivery();
        DeliveryManager.Current.StartNewDelivery();
        var seasonKeys = user.seasonal_StageData.GetDeliveryConditionKeys();
        Assert.NotEmpty(seasonKeys);
        Assert.All(seasonKeys, k => Assert.Equal(user.seasonalData.Get_TargetSeasonalIndex(), TableManager.instance._dataBread.GetInfo(k)!.seasonalIndex));
        Assert.Equal(mainKeys, user.main_StageData.GetDeliveryConditionKeys());

        // Home again: the main order as it was, its time counted from its own start.
        p.Game.Scene.ChangeScene();
        p.Game.Advance(3);
        p.DismissPopups();
        Assert.False(p.Game.Scene.isSeasonal);
        var manager = DeliveryManager.Current!;
        Assert.True(manager.HasOrder);
        Assert.Equal(mainKeys, user.main_StageData.GetDeliveryConditionKeys());
        Assert.Equal(mainStart, user.main_StageData.GetDeliveryStartTime());
        Assert.InRange(manager.remainTime, GameConfig.Const_Delivery_CountTime - 60, GameConfig.Const_Delivery_CountTime - 30);
        Assert.Equal(seasonKeys, user.seasonal_StageData.GetDeliveryConditionKeys());
    }
}
