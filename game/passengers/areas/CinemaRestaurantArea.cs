namespace Linervale.Game;

/// <summary>The cinema's snack bar: popcorn, and a drink once its machine is bought.</summary>
public sealed class CinemaRestaurantArea : DiningArea
{
    public override Area Kind => Area.CinemaRestaurantArea;

    public CinemaRestaurantHelper cinemaRestaurantHelper { get; set; } = null!;

    public List<Node> cinema_restaurant_seats => Seats.Points;

    public List<seat_state> cinema_restaurant_seat_states => Seats.States;

    public bool isPepsiUnlocked { get; set; }

    internal override List<HelperTaskStructure> StaffTasks => cinemaRestaurantHelper.tasks;

    protected override bool IsWelcoming => isUnlocked;
}
