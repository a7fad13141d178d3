namespace Linervale.Game;

/// <summary>
/// A guest. Its area and <see cref="Current_State"/> select the next step of its visit; each step ends by calling <see cref="AI_Next_Tasks"/>
/// again, and the last one records what the guest owes and sends it on its way. Each kind of visit has a file of its own.
/// </summary>
public sealed partial class Ai_Controller : Component
{
    /// <summary>A guest who is past its first step vanishes this close to its departure point.</summary>
    public const float DepartureRadius = 2f;

    /// <summary>How much faster a guest walks when it is hurried to its place.</summary>
    public const float HurryFactor = 1.5f;

    private const float StartDelay = 1f;

    /// <summary>The breath a guest takes between arriving and acting, or between finishing and leaving.</summary>
    private const float Pause = 0.5f;

    private GuestArea _area = null!;
    private Places _row = null!;
    private Vector3 initialBoxColliderSize;
    private Vector3 initialBoxColliderCenter;
    private bool isStarted;

    public required NavAgent Agent { get; init; }

    public required Animator Anim { get; init; }

    public required BoxCollider boxCollider { get; init; }

    public Area shipArea => _area.Kind;

    /// <summary>The step of the visit; 0 until the guest has arrived.</summary>
    public int Current_State { get; private set; }

    /// <summary>The guest's seat or cabin in its area's list, or -1.</summary>
    public int curren_Seat_Index { get; private set; } = Places.None;

    /// <summary>The guest's place in its area's queue.</summary>
    public int currentQueueIndex { get; set; }

    public Node current_Seat_Obj => _row.Points[curren_Seat_Index];

    public Node Depart_Point => _area.departPoint;

    private GameManager gameManager => _area.gameManager;

    private ShipParent shipParent => _area.shipParent;

    private Audio_Manager audio_Manager => _area.audio_Manager;

    private TriggerShape InitialTrigger => new(initialBoxColliderSize, initialBoxColliderCenter);

    /// <summary>Starts the visit afresh; the guest sets off a second later.</summary>
    public void enableAI()
    {
        Agent.Avoids = true;
        isStarted = false;
        Current_State = 0;
        toiletQueueIndex = 0;
        vip_timer = VipPatience;
        is_sitting = isExercising = isExerciseFinished = isInPool = isInPoolandDeparting = false;
        isCashFlowing = is_invited = trigerred = is_tutorial_ai = false;
        isReachedLastQueuePoint = is_reception_Point_Assigned = trayObjectInHand = false;
        transformTofollow = curentTargetPos = null;

        Pose(Animation_State.Standing_Idle);
        Anim.Set("Area_Num", (int)shipArea);
        if (!isVIP)
            HideIcons();
        objectsInHand.SetActive(false);
        Hand(ObjectsInHand.Bag).Active = isVIP;
        After(StartDelay, startMoving);
    }

    /// <summary>Starts the step of the visit that the guest has reached.</summary>
    public void AI_Next_Tasks()
    {
        Steps? step = shipArea switch
        {
            Area.Rooms => RoomsStep(),
            Area.Jacuzzi => JacuzziStep(),
            Area.Pool => is_first_pool_ai ? SwimmerStep() : SunbatherStep(),
            Area.Disco => SingleActivityStep(wait_for_disco, Ai_Pay_Task.DiscoUsed),
            Area.Yoga => SingleActivityStep(do_yoga, Ai_Pay_Task.YogaDone),
            Area.Gym => GymStep(),
            Area.Bowling => BowlingStep(),
            Area.Restaurant => RestaurantStep(),
            Area.PoolRestaurant => PoolBarStep(),
            Area.SeaFoodRestaurantArea => SeafoodStep(),
            Area.CinemaRestaurantArea => SnackBarStep(),
            Area.Casino => CasinoStep(),
            Area.CinemaArea => CinemaStep(),
            Area.ShopArea => ShopStep(),
            _ => null,
        };
        if (step is not null)
            Run(step);
    }

    /// <summary>Makes the guest one of <paramref name="area"/>'s, with a seat in <paramref name="row"/> or none yet.</summary>
    internal void Visit(GuestArea area, Places row, int seat)
    {
        _area = area;
        _row = row;
        curren_Seat_Index = seat;
    }

    protected override void OnCreate()
    {
        Anim.On(nameof(ExerciseEnd), ExerciseEnd);
        Anim.On(nameof(Throw_BallBowling), Throw_BallBowling);
    }

    protected override void OnStart() => (initialBoxColliderSize, initialBoxColliderCenter) = (boxCollider.Size, boxCollider.Center);

    protected override void OnFrame()
    {
        KeepUpWithTargets();
        if (isStarted && Current_State == 0 && !is_sitting)
            CheckFirstArrival();
        if (is_sitting)
            TurnToLookPos();
        else if (Current_State > 1 && Vector3.Distance(Node.Position, Depart_Point.Position) < DepartureRadius)
            Vanish();

        if (shipArea == Area.Rooms)
            UpdateRoomsGuest();
        else if (shipArea == Area.Pool)
            UpdatePoolGuest();
    }

    protected override void OnPhysicsStep()
    {
        if (!isExercising)
            Anim.Set(SpeedParameter, Agent.Velocity.Length());
        if (shipArea == Area.ShopArea)
            Anim.Set("Is_Tray_Object", trayObjectInHand);
    }

    private void startMoving()
    {
        if (shipArea is Area.Rooms or Area.CinemaArea)
            SetOffForCounter();
        else if (RackQueue is { } queue)
            JoinNearestTheFront(queue);
        else
            WalkTo(current_Seat_Obj);
        isStarted = true;
    }

    private void CheckFirstArrival()
    {
        if (RackQueue is { } queue)
        {
            if (IsAt(queue.Points[currentQueueIndex]))
                Arrive(facing: shipArea == Area.Pool ? swimTubeRack : TowelRack);
        }
        else if (shipArea != Area.Jacuzzi && IsAtSeat)
        {
            Arrive(facing: current_Seat_Obj);
        }
    }

    private void Arrive(Node facing)
    {
        Settle(facing);
        NextStep();
    }

    private void NextStep()
    {
        Current_State++;
        AI_Next_Tasks();
    }

    private void Vanish()
    {
        Agent.Enabled = false;
        Node.Destroy();
    }
}
