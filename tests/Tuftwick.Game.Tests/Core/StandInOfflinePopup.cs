using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The offline-reward popup as the reward screens will drive it: it pays what it shows when it closes.</summary>
public sealed class StandInOfflinePopup : PopupBase, IOfflineRewardPopup
{
    public int Showings { get; private set; }

    public (int Reward, int AutoReward) Shown { get; private set; }

    protected override void Layout(RectTransform content) => UI.Widgets.Kit.Text(content, "Amount", "");

    public void ShowPopup(int reward, int autoReward)
    {
        Showings++;
        Shown = (reward, autoReward);
        SetCloseCB(Claim);
        Open();
    }

    private void Claim()
    {
        var user = UserData.instance;
        user.Set_Goods(goodsType.COIN, user.Get_Goods(goodsType.COIN, 801, false) + Shown.Reward + Shown.AutoReward, 801, false);
        user.dailyData.SetOfflineReceived();
    }
}
