/*
 * Runs the pool bar on the inherited dining logic, with the swim tube tutorial gating its seats.
 */
namespace Linervale.Game;

/// <summary>The pool bar, which serves cocktails.</summary>
public sealed class OpenRestaurant : DiningArea
{
    public override Area Kind => Area.PoolRestaurant;

    public PoolRestaurantHelper poolRestaurantHelper { get; set; } = null!;

    public List<Node> pool_restaurant_seats => Seats.Points;

    public List<seat_state> pool_restaurant_seat_states => Seats.States;

    internal override List<HelperTaskStructure> StaffTasks => poolRestaurantHelper.tasks;

    /// <summary>
    /// Spawning needs the unlock and the tutorial; reporting a free seat needs just the tutorial.
    /// </summary>
    protected override bool IsWelcoming => isUnlocked && OffersSeats;

    protected override bool OffersSeats => tutorial_Controller.is_swim_tube_tutorial_completed;
}
