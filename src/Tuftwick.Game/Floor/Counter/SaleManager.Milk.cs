using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Counter;

public partial class SaleManager
{
    /// <summary>A customer takes one milk: false when none is left.</summary>
    public bool PickMilk()
    {
        if (milkCount <= 0)
        {
            return false;
        }

        SetMilk(milkCount - 1);
        UserData.instance.stageData.SetNowMilkAmount(milkCount);
        return true;
    }

    public bool IsMilkAvailable => milkCount <= 0 && remainMilkADTime <= 0;

    public SpriteRenderer? milkBubble;
    public SpriteRenderer? milkBubbleIcon;
    public SpriteRenderer? servingBubble;
    public SpriteRenderer? servingBread;

    /// <summary>The refill offer on the milk: a watched video fills the counter, one more each time up to the cap.</summary>
    public void RefillMilks()
    {
        if (milkCount > 0)
        {
            Log.Info("$ Milk Exist");
            return;
        }

        if (remainMilkADTime > 0)
        {
            Log.Info("$ CoolTIme Exist");
            return;
        }

        UI.Popups.PopupManager.instance?.ShowPopup_Milk(() => Features.Shop.RewardedVideo.ShowRewardedAd(ADType.milk, "", OnMilkVideo, null), null);
    }

    /// <summary>The video was watched: the milk is filled once, however often the answer comes.</summary>
    public void OnMilkVideo()
    {
        if (milkCount > 0 || remainMilkADTime > 0)
        {
            return;
        }

        var stage = UserData.instance.stageData;
        stage.Set_MilkLevel(false);
        if (stage.Get_MilkIndex() is var milk and > 0 && !UserData.instance.Get_Collection(collectionType.bread, milk))
        {
            ShowNewMilk(milk);
            stage.SetAddMilkAmount(1);
        }

        var amount = GameConfig.Milk_Max_MinCount + stage.GetAddMilkAmount();
        SetMilk(amount);
        stage.SetNowMilkAmount(milkCount);
        if (amount < GameConfig.Milk_Max_MaxCount)
        {
            stage.AddMilkAmount();
        }

        stage.SetMilkADStartTime();
        remainMilkADTime = GameConfig.Const_MilkAD_CoolTime;
    }

    /// <summary>
    /// A milk first sold: it and every smaller milk of the stage still missing join the collection (so the milk level
    /// holds at the next stage build, which checks the collection), and the new-bread card announces it.
    /// </summary>
    private static void ShowNewMilk(int milk)
    {
        var user = UserData.instance;
        var milks = TableManager.instance._dataBread.milkOrders.GetValueOrDefault(Receivers.NowSeasonalIndex) ?? [];
        foreach (var index in milks.Where(m => m <= milk))
        {
            user.Add_Collection(collectionType.bread, index);
        }

        UI.Popups.PopupManager.instance?.ShowPopup_NewBread(milk, null);
    }

    /// <summary>Bubbles over the counter: the refill offer when the milk is out, and the bread being sold.</summary>
    private void ShowBubbles()
    {
        milkBubble?.GameObject.SetActive(IsMilkAvailable);
        var selling = payIndex >= 0 && payIndex < _breadList.Count;
        servingBubble?.GameObject.SetActive(selling);
        if (selling && servingBread is not null && TableManager.instance._dataBread.GetInfo(_breadList[payIndex].Bread) is { } b)
        {
            servingBread.Sprite = Sprites.Get("Bread", b.imageName);
        }
    }
}
