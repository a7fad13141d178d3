namespace Linervale.Game;

/// <summary>A shop guest's wish.</summary>
public enum ShopItemToBePurchased
{
    Tshirt,
    Shoe,
}
