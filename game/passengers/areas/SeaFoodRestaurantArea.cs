/*
 * Runs the seafood restaurant on the inherited dining logic, and can speed up the guests of a
 * single spawn call.
 */
namespace Linervale.Game;

/// <summary>The seafood restaurant: fish, and lobster once its catcher is bought. Its scene sets <see cref="GuestArea.isUnlocked"/>.</summary>
public sealed class SeaFoodRestaurantArea : DiningArea
{
    public override Area Kind => Area.SeaFoodRestaurantArea;

    public SeaFoodHelper seafoodHelper { get; set; } = null!;

    public List<Node> restaurant_seats => Seats.Points;

    public List<seat_state> restaurant_seat_states => Seats.States;

    public bool isLobsterUnlocked { get; set; }

    internal override List<HelperTaskStructure> StaffTasks => seafoodHelper.tasks;

    protected override bool UnlocksWhenShown => false;

    /// <summary>
    /// OffersSeats stays true by default, so a free seat is reported even while this is false.
    /// </summary>
    protected override bool IsWelcoming => isUnlocked && tutorial_Controller.is_restaurant_fish_tutorial_completed;

    /// <summary>
    /// Party.Of turns a count of 0 into null, so the area picks the number; Spawn then runs Prepare
    /// on each guest before admitting it.
    /// </summary>
    public override Node? instatiate_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated, bool isIncreaseSpeed = false) =>
        Spawn(Party.Of(Seats, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated) with { Prepare = isIncreaseSpeed ? Hurry : null });

    private static void Hurry(Ai_Controller guest) => guest.Agent.Speed *= Ai_Controller.HurryFactor;
}
