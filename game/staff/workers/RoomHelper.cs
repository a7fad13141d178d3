namespace Linervale.Game;

/// <summary>A housekeeper. It follows the prop it is to clean, which a cabin's upgrade may move.</summary>
public sealed class RoomHelper : StaffWorker<HelperTaskStructureRoomArea>
{
    private const float FollowInterval = 0.2f;
    private const float MovedDistance = 0.15f;

    public required RoomsArea roomsArea { get; init; }

    /// <summary>It is on its way to a prop.</summary>
    public bool isMoving { get; private set; }

    /// <summary>The prop of the current cleaning walk.</summary>
    public Node? currentTaskPos { get; private set; }

    /// <summary>Where that prop stood when the walk began.</summary>
    public Vector3 initialPos { get; private set; }

    protected override bool SavesSpeed => true;

    protected override void MarkHired()
    {
        if (roomsArea.roomHelpers.IndexOf(this) == 0)
            roomsArea.isHelper1Unlocked = true;
        else
            roomsArea.isHelper2Unlocked = true;
    }

    protected override Steps? Dispatch() => currentTask.task is HelperTasks.RoomClean ? Go_To_Clean_Room(currentTask.goToTransform!) : null;

    private Steps Go_To_Clean_Room(Node target)
    {
        isMoving = true;
        HeadFor(target.Position);
        (currentTaskPos, initialPos) = (target, target.Position);
        var following = Run(checkForTargetChange());
        while (StillListed && !IsWithin(Near, target.Position))
            yield return Wait.Frame;

        following.Stop();
        isMoving = false;

        // A prop that moves out from under the housekeeper would never come clean; the next dispatch goes after it.
        var reached = target.Position;
        yield return Wait.For(Scrub(() => Vector3.Distance(target.Position, reached) > MovedDistance));
    }

    private Steps checkForTargetChange()
    {
        while (true)
        {
            yield return Wait.Seconds(FollowInterval);
            if (currentTaskPos is { } target && Vector3.Distance(target.Position, initialPos) > MovedDistance)
                HeadFor(target.Position);
        }
    }
}
