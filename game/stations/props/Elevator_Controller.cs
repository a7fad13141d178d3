/*
 * Opens the popup once per request: opening it clears istriggering, so after closeUi the flag must
 * be set again.
 */
namespace Linervale.Game;

/// <summary>Shows the elevator's popup once its flag is set and the player stands still.</summary>
public sealed class Elevator_Controller : Component
{
    private PlayerController? playerController;

    public required Node ElevatorUI { get; init; }

    public bool istriggering { get; set; }

    public bool is_Open { get; private set; }

    public void closeUi()
    {
        ElevatorUI.Active = false;
        is_Open = false;
    }

    protected override void OnStart() => playerController = Scene.Find<PlayerController>();

    protected override void OnFrame()
    {
        // Without a player the speed is null, which fails the comparison, so the popup stays shut.
        if (!istriggering || is_Open || playerController?.characterController.Velocity.Length() is not < Station.StandingSpeed)
            return;

        ElevatorUI.Active = true;
        is_Open = true;
        istriggering = false;
    }
}
