namespace Linervale.Game;

/// <summary>A receptionist, ticket seller or cashier: walks to its post and stays there, in the front guest's trigger.</summary>
public sealed class TicketCollector : StaffFigure
{
    private const float AtPost = 0.1f;
    private const float TurnRate = 20;

    /// <summary>The post. The figure faces the way it does.</summary>
    public required Node receptionPoint { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        Agent.Destination = receptionPoint.Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Utils.distanceXY(Node.Position, receptionPoint.Position) >= AtPost)
            return;

        var lookPos = receptionPoint.Forward.Flat();
        Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(lookPos), TurnRate * Time.Delta);
    }
}
