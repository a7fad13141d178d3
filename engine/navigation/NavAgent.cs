namespace Velmora.Engine;

/// <summary>Walks its node to a destination. It always arrives exactly, off the surface if need be, and then stands still.</summary>
public sealed class NavAgent : Listed<NavAgent>
{
    private const float WarpReach = 3;
    private const float PersonalSpace = 1.3f;
    private const float SideStepShare = 0.55f;

    // Side-stepping has faded out by the time a corner or the goal is this near, so it can never keep an agent from one.
    private const float CalmDistance = 0.8f;

    // Stairs are walked as a slope, not cell by cell.
    private const float ClimbRate = 14;

    private static readonly List<(NavAgent Agent, Vector2 Place)> Crowd = [];

    private readonly List<Vector3> _corners = [];
    private int _nextCorner;
    private int _plannedFor;
    private Vector3 _lastPosition;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which the node turns to face its way.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Whether the agent steps aside for others.</summary>
    public bool Avoids { get; set; } = true;

    /// <summary>Cleared while something else carries the node.</summary>
    public bool MovesNode { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>Where the agent is sent. Setting the same point again costs nothing; disabling the agent clears it.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (field != value)
                _plannedFor = 0;
            field = value;
        }
    }

    public bool HasArrived => Destination is not { } goal || Vector2.Distance(Node.Position.Plan(), goal.Plan()) < 1e-3f;

    /// <summary>Puts the agent on the surface near a point and forgets its destination. False when there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        if (Navigation.Nearest(point, WarpReach) is not { } landing)
            return false;

        Node.Position = landing;
        Halt();
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    internal static void MoveAll()
    {
        Navigation.FollowMovedShapes();
        Crowd.Clear();
        foreach (var agent in All)
            Crowd.Add((agent, agent.Node.Position.Plan()));
        foreach (var (agent, _) in Crowd)
            agent.Move();
    }

    private void Halt()
    {
        Destination = null;
        Velocity = Vector3.Zero;
    }

    private void Move()
    {
        Velocity = Vector3.Zero;
        if (!MovesNode || HasArrived)
            return;

        var start = Node.Position;
        var wasCarriedOff = Vector3.DistanceSquared(start, _lastPosition) > 0.01f;
        if (_plannedFor != Navigation.Version || wasCarriedOff || _nextCorner == _corners.Count)
            Plan(start);

        var stride = Speed * Time.Delta;
        var ahead = Advance(start.Flat(), stride);
        var position = ahead + SideStep(ahead, (ahead - start.Flat()).Normalized(), stride);
        var ground = Navigation.HeightAt(position with { Y = start.Y });
        position.Y = _nextCorner == _corners.Count ? ground : Maths.Lerp(start.Y, ground, ClimbRate * Time.Delta);

        Node.Position = _lastPosition = position;
        Velocity = (position - start) / Time.Delta;
        if (Velocity.Flat().Normalized() is var heading && heading != Vector3.Zero)
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(heading), TurnSpeed * Time.Delta);
    }

    private void Plan(Vector3 from)
    {
        if (!Navigation.FindPath(from, Destination!.Value, _corners))
        {
            _corners.Clear();
            _corners.Add(Destination.Value);
        }

        _nextCorner = 0;
        _plannedFor = Navigation.Version;
    }

    private Vector3 Advance(Vector3 position, float stride)
    {
        for (; _nextCorner < _corners.Count; _nextCorner++)
        {
            var corner = _corners[_nextCorner].Flat();
            var distance = Vector3.Distance(position, corner);
            if (distance > stride)
                return Maths.MoveTowards(position, corner, stride);

            position = corner;
            stride -= distance;
        }

        return position;
    }

    private Vector3 SideStep(Vector3 position, Vector3 heading, float stride)
    {
        if (!Avoids || _nextCorner == _corners.Count)
            return Vector3.Zero;

        var right = new Vector2(heading.Z, -heading.X);
        var urge = 0f;
        foreach (var (other, place) in Crowd)
        {
            var toOther = place - position.Plan();
            if (other == this || toOther.LengthSquared() >= PersonalSpace * PersonalSpace || Vector2.Dot(toOther, heading.Plan()) < -0.2f)
                continue;

            // Two who meet head on both keep right.
            urge += (Vector2.Dot(toOther, right) > 0.02f ? -2 : 2) * (1 - (toOther.Length() / PersonalSpace));
        }

        if (urge == 0)
            return Vector3.Zero;

        var corner = _corners[_nextCorner].Flat();
        var freedom = Maths.InverseLerp(CalmDistance, 2 * CalmDistance, Vector3.Distance(position, corner));
        var step = right.AtHeight(0) * (Math.Clamp(urge, -1, 1) * freedom * SideStepShare * stride);
        return Navigation.CanStep(position, position + step) && Navigation.IsClear(position + step, corner) ? step : Vector3.Zero;
    }
}
