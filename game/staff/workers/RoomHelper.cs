namespace Linervale.Game;

/// <summary>A housekeeper. It follows the prop it is to clean, which a cabin's upgrade may move.</summary>
public sealed class RoomHelper : StaffWorker<HelperTaskStructureRoomArea>
{
    private const float FollowInterval = 0.2f;
    private const float MovedDistance = 0.15f;

    public required RoomsArea roomsArea { get; init; }

    /// <summary>It is on its way to a prop.</summary>
    public bool isMoving { get; private set; }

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
        var following = Run(checkForTargetChange(target));
        while (StillListed && !IsWithin(Near, target.Position))
            yield return Wait.Frame;

        following.Stop();
        isMoving = false;

        // A prop that moves out from under the housekeeper would never come clean; the next dispatch goes after it.
        var reached = target.Position;
        yield return Wait.For(Scrub(() => Vector3.Distance(target.Position, reached) > MovedDistance));
    }

    private Steps checkForTargetChange(Node currentTaskPos)
    {
        var initialPos = currentTaskPos.Position;
        while (true)
        {
            yield return Wait.Seconds(FollowInterval);
            if (Vector3.Distance(currentTaskPos.Position, initialPos) > MovedDistance)
                HeadFor(currentTaskPos.Position);
        }
    }
}
