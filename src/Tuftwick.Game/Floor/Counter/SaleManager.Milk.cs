using Tuftwick.Engine;
using Tuftwick.Game.Floor.Shared;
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

    /// <summary>The pill by the bottles: how many are left, or while none is, the time until the refill is offered.</summary>
    public SpriteRenderer? milkPill;
    public SpriteRenderer? milkPillIcon;
    public Store.WorldLabel? milkText;

    // The bottles on the counter stop at a handful while a refill can bring more; the pill says the rest.
    private int shownMilkState = int.MinValue;
    public SpriteRenderer? servingBubble;
    public SpriteRenderer? servingBread;

    /// <summary>Under the bread being sold: how far its sale time has run, in the boosted colour while hurried.</summary>
    public WorldGauge? guageSale;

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
        ShowMilkState();
        var selling = payIndex >= 0 && payIndex < _breadList.Count;
        servingBubble?.GameObject.SetActive(selling);
        if (selling && servingBread is not null && TableManager.instance._dataBread.GetInfo(_breadList[payIndex].Bread) is { } b)
        {
            servingBread.Sprite = Sprites.Get("Bread", b.imageName);
        }

        if (selling && guageSale is not null)
        {
            var saleTime = UserData.instance.stageData.Get_SaleCoolTime();
            guageSale.SetFill(saleTime > 0 ? (saleTime - remainSaleTime) / saleTime : 1);
            guageSale.SetBoosted(boost.Boosting || SellBooster.Running);
        }
    }

    /// <summary>The stage's milk picture: its level's milk, which a season has its own of.</summary>
    private static Sprite? MilkSprite() =>
        TableManager.instance?._dataBread.GetInfo(UserData.instance.stageData.Get_MilkIndex()) is { } milk ? Sprites.Get("Bread", milk.imageName) : null;

    /// <summary>
    /// The amount while milk is left, the refill's count-down while it is out and cooling; nothing once the offer shows.
    /// Positive values are amounts, negative ones the whole seconds left, so the text is made only when it changes.
    /// </summary>
    private void ShowMilkState()
    {
        var state = milkCount > 0 ? milkCount : remainMilkADTime > 0 ? -(int)MathF.Ceiling(remainMilkADTime) : 0;
        if (state == shownMilkState || milkText is null)
        {
            return;
        }

        shownMilkState = state;
        milkPill?.GameObject.SetActive(state != 0);
        milkPillIcon?.GameObject.SetActive(state != 0);
        milkText.GameObject.SetActive(state != 0);
        milkText.Text = state > 0 ? state.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : state < 0 ? GameUtil.ConvertRemainTime(-state, false, true, false) : "";
    }
}
