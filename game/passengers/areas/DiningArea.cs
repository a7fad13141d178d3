namespace Linervale.Game;

/// <summary>An area whose guests sit at tables and order.</summary>
public abstract class DiningArea : SeatArea
{
    protected override Looks GuestLooks => Looks.BySeat;

    protected override bool ReturnsLastGuest => true;

    /// <summary>Seats new diners, as many as the area likes for a count of 0, and returns the last of them.</summary>
    /// <param name="isIncreaseSpeed">Only the seafood restaurant heeds it.</param>
    public virtual Node? instatiate_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated, bool isIncreaseSpeed = false) =>
        Spawn(isInside, comingBackFromAnotherScreen, passengerToBeInstantiated);

    public int isrestaurantSeatAvailable() => OfferedSeat;
}
