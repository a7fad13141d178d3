/*
 * Runs the restaurant on the inherited dining logic, filling seats by itself only after both the
 * unlock and the fish tutorial.
 */
namespace Linervale.Game;

/// <summary>The restaurant: cola, and burgers, tea and grilled meat once their machines are bought.</summary>
public sealed class RestaurantArea : DiningArea
{
    public override Area Kind => Area.Restaurant;

    public RestaurantHelper restaurantHelper { get; set; } = null!;

    public List<Node> restaurant_seats => Seats.Points;

    public List<seat_state> restaurant_seat_states => Seats.States;

    public bool isBurgerUnlocked { get; set; }

    public bool isCokeUnlocked { get; set; }

    public bool isMeatUnlocked { get; set; }

    public bool isTeaUnlocked { get; set; }

    internal override List<HelperTaskStructure> StaffTasks => restaurantHelper.tasks;

    /// <summary>
    /// OnEnable ORs this into isUnlocked, so false leaves the flag as it was: showing the area
    /// neither unlocks nor locks it.
    /// </summary>
    protected override bool UnlocksWhenShown => false;

    protected override bool IsWelcoming => isUnlocked && OffersSeats;

    protected override bool OffersSeats => tutorial_Controller.is_restaurant_fish_tutorial_completed;
}
