namespace Tuftwick.Model.Data;

/// <summary>A kind of buff; the value is the buff table's row index.</summary>
public enum BuffType
{
    None = -1,
    Buff_FurniturePrice = 7001,
    Buff_SaleTime = 7002,
    Buff_RoyalBread = 7003,
    Buff_DoughCoolTime = 7004,
    Buff_DoughDouble = 7005,
    Buff_BreadPrice = 7006,
    Buff_CustomerSpeed = 7007,
    Buff_TrashDouble = 7008,
    Buff_ItemPrice = 7009,
    Buff_ConstructTime = 7010,
    Buff_OvenTime = 7011,
    Buff_MilkPrice = 7012,
    Buff_CleanDuration = 7013,
    Buff_SaleAll = 7014,
    Buff_PromotionPercentage = 7015,
    Buff_PromotionCoolTime = 7016,
}
