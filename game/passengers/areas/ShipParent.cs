namespace Linervale.Game;

/// <summary>The ship's root, through which a departing guest finds the areas that may keep it on board. A floor has only some of them.</summary>
public sealed class ShipParent : Component
{
    public RoomsArea? roomsArea { get; set; }

    public RestaurantArea? restaurantArea { get; set; }

    public JacuzziArea? jacuzziArea { get; set; }

    public PoolArea? poolArea { get; set; }

    public DiscoArea? discoArea { get; set; }
}
