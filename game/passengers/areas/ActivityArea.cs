namespace Linervale.Game;

/// <summary>An area where guests dance, train or play, open from the moment it is shown.</summary>
public abstract class ActivityArea : SeatArea
{
    private const float FirstGuestsDelay = 1f;

    protected override Looks GuestLooks => Looks.Random;

    /// <summary>Brings as many guests as the area likes and returns the first of them.</summary>
    public Node? instatiate_Passenger(bool isInside, int vips, bool comingBackFromAnotherScreen) => Spawn(isInside, comingBackFromAnotherScreen);

    protected override void OnStart() => Run(WelcomeFirstGuests());

    private Steps WelcomeFirstGuests()
    {
        yield return Wait.Seconds(FirstGuestsDelay);
        instatiate_Passenger(false, 0, false);
    }
}
