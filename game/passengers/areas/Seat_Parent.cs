namespace Linervale.Game;

/// <summary>
/// A block of furniture that is bought on a mat. Switching it on opens its seats and grows it into view;
/// it turns solid once the player has walked out of it.
/// </summary>
public sealed class Seat_Parent : Component
{
    private const float GrowthSpeed = 8f;
    private const float ObstacleDelay = 0.2f;

    private readonly PopIn _popIn = new(GrowthSpeed);

    public required Area area { get; init; }

    /// <summary>Seats of the area above the group or, on the rooms deck, the objects of machines or toilets.</summary>
    public List<Node> seats { get; init; } = [];

    /// <summary>Which seats a casino group holds.</summary>
    public CasinoMachine casinoMachine { get; init; }

    public bool isVendingMachine { get; init; }

    public bool isOutsideToilet1 { get; init; }

    public bool isOutsideToilet2 { get; init; }

    /// <summary>True while the group is growing into view.</summary>
    public bool change_size => _popIn.IsRunning;

    public Vector3 initial_Scale => _popIn.FullScale;

    private bool KeepsOwnColliderOn => area is Area.Restaurant or Area.ShopArea or Area.Gym or Area.Bowling;

    private bool OwnColliderEndsSolid => KeepsOwnColliderOn || area is Area.PoolRestaurant or Area.Casino or Area.CinemaArea;

    protected override void OnEnable()
    {
        OpenSeats();
        _popIn.Begin(Node);
        var navMeshObstacles = Node.AllInChildren<NavObstacle>();
        if (navMeshObstacles.Count > 0)
            Run(BlockOnceGrown(navMeshObstacles));
    }

    protected override void OnFrame() => _popIn.Advance();

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            TurnSolid();
    }

    private void OpenSeats()
    {
        if (area == Area.Rooms)
        {
            OpenMachines(Scene.Require<RoomsArea>());
            return;
        }

        var row = FindOwner().RowOpenedBy(this);
        foreach (var seat in seats)
            row.Mark(seat, seat_state.Empty);
    }

    private void OpenMachines(RoomsArea deck)
    {
        if (isVendingMachine)
            deck.Vending.Open(seats);
        else if (isOutsideToilet1)
            deck.ToiletGroup1.Open(seats);
        else if (isOutsideToilet2)
            deck.ToiletGroup2.Open(seats);
    }

    private SeatArea FindOwner()
    {
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<SeatArea>() is { } owner && owner.Kind == area)
                return owner;
        }

        throw new InvalidOperationException($"Seat group \"{Node.Name}\" is not under its area, {area}.");
    }

    private Steps BlockOnceGrown(List<NavObstacle> obstacles)
    {
        obstacles.ForEach(obstacle => obstacle.Enabled = false);
        yield return Wait.Until(() => !change_size);
        yield return Wait.Seconds(ObstacleDelay);
        obstacles.ForEach(obstacle => obstacle.Enabled = true);
    }

    private void TurnSolid()
    {
        foreach (var collider in Node.AllInChildren<Collider>())
            collider.Enabled |= !collider.IsTrigger;

        if (Node.Get<Collider>() is not { } own)
            return;

        if (!KeepsOwnColliderOn)
        {
            Log.Info("enable off");
            own.Enabled = false;
        }

        if (OwnColliderEndsSolid)
        {
            Log.Info("enable on trigger");
            own.Enabled = true;
            own.IsTrigger = false;
        }
    }
}
