namespace Linervale.Game;

/// <summary>Moves things in a cabin to the places they have at its new level, once it is switched on.</summary>
public sealed class Objects_Shifter : Component
{
    private const float Delay = 0.1f;
    private const float DelayAfterLoading = 2f;

    public List<Node> gameObjectsToShift { get; init; } = [];

    /// <summary>The new place of each of <see cref="gameObjectsToShift"/>.</summary>
    public List<Node> shiftPositions { get; init; } = [];

    protected override void OnEnable() => Run(Shift());

    private Steps Shift()
    {
        yield return Wait.Seconds(Delay);
        yield return Node.InParents<RoomParent>() is { firstTimeLaunch: true } ? Wait.Seconds(DelayAfterLoading) : Wait.Frame;

        foreach (var (node, place) in gameObjectsToShift.Zip(shiftPositions))
        {
            node.Position = place.Position;
            node.Rotation = place.Rotation;
        }

        Node.Active = false;
    }
}
