namespace Tuftwick.Game.Floor.Customers;

/// <summary>One item in a customer's basket: the price already holds the royal and buff surcharges; milk has affection 0.</summary>
public readonly record struct BasketItem(int Bread, int Price, float Affection);
