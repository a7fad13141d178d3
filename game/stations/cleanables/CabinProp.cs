namespace Linervale.Game;

/// <summary>A cabin's bed, curtain or toilet. All three ask for the housekeeper together, once the toilet is dirty and the guest has gone.</summary>
public abstract class CabinProp : Cleanable
{
    /// <summary>Up to this step the tutorial shows the hints itself, one after another.</summary>
    private const int LastGuidedStep = 1;

    private readonly PostedTask<HelperTaskStructureRoomArea> _cleaning = new();
    private Routine? _waitingForToilet;

    private RoomParent roomParent => Node.InParents<RoomParent>(includeOff: true)!;

    private bool IsGuided =>
        Node.InParents<RoomsArea>()?.tutorial_Controller is { Enabled: true } && Tutorial_Controller.currentState <= LastGuidedStep;

    protected override void OnDirtied()
    {
        _waitingForToilet?.Stop();
        _waitingForToilet = Run(waitForTaskCreate());
    }

    protected override void OnCleaned()
    {
        // A VIP has the cabin cleaned with its guest still in it; the request that was waiting would later be one that nobody withdraws.
        _waitingForToilet?.Stop();
        _cleaning.Withdraw();
        roomParent.dirty_Count--;
    }

    private Steps waitForTaskCreate()
    {
        var room = roomParent;
        while (room.toilet_Controller.cleaned)
            yield return Wait.Frame;

        if (!IsGuided)
            mainImage.Node.Active = true;

        _cleaning.Post(room.roomHelper.tasks, new(HelperTasks.RoomClean, goToPos.Position, goToPos));
    }
}
