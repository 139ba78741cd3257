/*
 * Numbers the pools 0 to 10 without gaps; there is no None, so a default value means Customer.
 */
namespace Tuftwick.Model.Data;

/// <summary>The object pools.</summary>
public enum poolKey
{
    Customer = 0,
    Dough = 1,
    Trash = 2,
    StorageBread = 3,
    EarnMoney = 4,
    EarnMoneyFly = 5,
    DeliveryItem = 6,
    EarnMoney_Front = 7,
    TutoHand_InGame = 8,
    TutoHand_UI = 9,
    BoutiqueCustomer = 10,
}
