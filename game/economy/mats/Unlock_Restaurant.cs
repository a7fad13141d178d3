/*
 * Flags the restaurant area as unlocked after the base switch-over, for live and restored
 * purchases alike.
 */
namespace Linervale.Game;

/// <summary>Sells the restaurant.</summary>
public sealed class Unlock_Restaurant : GateMat
{
    public required RestaurantArea restaurantArea { get; init; }

    protected override void Apply(bool isLive)
    {
        base.Apply(isLive);
        restaurantArea.isUnlocked = true;
    }
}
