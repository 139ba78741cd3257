using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Tuning values of the floor computed on every read from the current buff sums.</summary>
public sealed partial class UserStageData
{
    public float Get_SaleCoolTime() => Config(ConfigKey.Const_Sale_CoolTime) - Buff(BuffType.Buff_SaleTime);

    public float Get_DoughCoolTime() => Config(ConfigKey.Const_Dough_CoolTime) - Buff(BuffType.Buff_DoughCoolTime);

    public float Get_CustomerSpeed()
    {
        var b = Buff(BuffType.Buff_CustomerSpeed);
        return b > 0 ? (100 + b) * 0.01f : 1f;
    }

    /// <summary>A fresh draw in [0.1, 2.0] on each call, shortened by the speed buff.</summary>
    public float Get_CustomerStayDuration()
    {
        var r = GameApp.Current.Random.Range(0.1f, 2.0f);
        var b = Buff(BuffType.Buff_CustomerSpeed);
        return b > 0 ? r * (100 - b) * 0.01f : r;
    }

    public float Get_CleanDuration() => Config(ConfigKey.Const_CleanNPC_Duration) + Buff(BuffType.Buff_CleanDuration);

    /// <summary>To the nearest whole number, a half going to the even one.</summary>
    public int Get_PromotionPercentage() =>
        (int)MathF.Round(Config(ConfigKey.Const_Customer_LeafletAccept) + Buff(BuffType.Buff_PromotionPercentage), MidpointRounding.ToEven);

    public float Get_PromotionCoolTime() => Config(ConfigKey.Const_Promotion_CoolTime) - Buff(BuffType.Buff_PromotionCoolTime);

    private static float Buff(BuffType type) => UserData.instance.Get_Buff(type);
}
