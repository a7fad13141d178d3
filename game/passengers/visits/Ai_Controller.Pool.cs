/*
 * Runs both pool visits as numbered steps. SwimmerStep or SunbatherStep maps Current_State to a
 * coroutine, and NextStep at its end moves the visit on until step 5 finishes it. In each visit
 * step 3 looks for a place of the other kind and, if it finds one, returns the other visit's
 * opening coroutine, so the two share their code. UpdatePoolGuest works beside the steps and ends
 * the swimming pose once isInPoolandDeparting is set.
 */
namespace Linervale.Game;

// The pool's two visits: a tube, the slide and a float, or a spell on a sun bed. Each goes on to the other if the pool offers a place.
public sealed partial class Ai_Controller
{
    private const int PoolOverStep = 5;
    private const float PoolArrivalDistance = 1f;
    private const float SlidingScale = 16f;
    private const float SurfacingSeconds = 0.1f;
    private const float FloatSeconds = 10f;
    private const float SunbatheSeconds = 3f;
    private const float TowelFoldSeconds = 1f;

    private bool isInPool;
    private bool isInPoolandDeparting;

    /// <summary>
    /// Valid only while _area is the pool: the cast throws for an area of another kind.
    /// </summary>
    public PoolArea poolArea => (PoolArea)_area;

    /// <summary>The guest has come to swim, not to sunbathe.</summary>
    public bool is_first_pool_ai { get; internal set; }

    private Node swimTubeRack => poolArea.SwimTubeRack;

    private Node SwimTubeImage => Ring(Canvas_Images.SwimTube).Node;

    private Steps? SwimmerStep() => Current_State switch
    {
        1 => Wait_For_SwimTube(),
        2 => GoToPoolSeat(),
        3 => LookForSunBed(),
        4 => WaitOnPoolBed(),
        PoolOverStep => Finish(Ai_Pay_Task.PoolBedUsed),
        _ => null,
    };

    private Steps? SunbatherStep() => Current_State switch
    {
        1 => Wait_For_Cocktail(),
        2 => WaitOnPoolBed(),
        3 => LookForPoolSeat(),
        4 => GoToPoolSeat(),
        PoolOverStep => ReleaseSeatAndFinish(Ai_Pay_Task.Default),
        _ => null,
    };

    /// <summary>
    /// Not an iterator itself: the bed is chosen at once when step 3 is picked, and the returned
    /// coroutine does the rest. With no free bed the state jumps from 3 to 5, so step 4 never
    /// dirties a bed.
    /// </summary>
    private Steps LookForSunBed()
    {
        ReleaseSeat();
        var bed = poolArea.isPoolBedAvailable();
        if (bed == Places.None)
        {
            Current_State = PoolOverStep;
            return Finish(Ai_Pay_Task.Default);
        }

        MoveToSeat(poolArea.Beds, bed);
        Owe(Ai_Pay_Task.Default);
        WalkTo(current_Seat_Obj);
        return Wait_For_Cocktail();
    }

    private Steps LookForPoolSeat()
    {
        var seat = poolArea.isPoolSeatAvailable();
        if (seat == Places.None)
        {
            Current_State = PoolOverStep;
            return Finish(Ai_Pay_Task.PoolBedUsed);
        }

        MoveToSeat(poolArea.Seats, seat);
        Owe(Ai_Pay_Task.PoolBedUsed);
        JoinNearestTheFront(poolArea.Queue);
        return Wait_For_SwimTube();
    }

    /// <summary>
    /// Must follow the availability check with no yield between them, or another guest could claim
    /// the same place in the meantime.
    /// </summary>
    private void MoveToSeat(Places row, int seat)
    {
        row.Take(seat);
        Visit(_area, row, seat);
    }

    private void UpdatePoolGuest()
    {
        if (IsAsking(Canvas_Images.SwimTube))
            ShowAvailability(SwimTubeImage, swimTubeRack.Require<Rack>().Count > 0);

        // The swimming pose lasts until isInPool is false. Clearing the flag lets the standing
        // pose be set once, not in each frame over the poses of later steps.
        if (isInPoolandDeparting && !isInPool)
        {
            isInPoolandDeparting = false;
            Pose(Animation_State.Standing_Idle);
        }
    }

    private Steps Wait_For_SwimTube() => QueueAtRack(poolArea.Queue, swimTubeRack, RackGoods.SwimTube, poolArea.cashPile, Ai_Pay_Task.PoolUsed);

    private Steps GoToPoolSeat()
    {
        // One index picks both the stair and its slide, so poolSlides needs an entry for each of
        // stairTopPoints, in the same order.
        var stair = Dice.Range(0, poolArea.stairTopPoints.Count);
        yield return Reach(poolArea.stairTopPoints[stair], PoolArrivalDistance);
        yield return Wait.For(SlideDown(poolArea.poolSlides[stair]));
        yield return Wait.Seconds(SurfacingSeconds);

        yield return Reach(current_Seat_Obj, PoolArrivalDistance);
        Settle(current_Seat_Obj);
        Pose(Animation_State.Siting_Pool_Idle);
        yield return Wait.Seconds(FloatSeconds);

        is_sitting = false;
        Hand(ObjectsInHand.SwimTube).Active = false;
        isInPoolandDeparting = true;
        NextStep();
    }

    private Steps SlideDown(BezierPath slide)
    {
        var mover = Node.Require<Slide_Movement>();
        var fullSize = Node.LocalScale;
        // The agent must let go of the node while Slide_Movement carries it, or both would move
        // it. The full size is saved beforehand because the sliding scale replaces it.
        Agent.MovesNode = false;
        Node.LocalScale = new(SlidingScale);
        mover.pathCreator = slide;
        mover.Enabled = true;
        Pose(Animation_State.Slide);
        yield return Wait.Until(() => mover.reachedBottom);

        mover.Enabled = false;
        gameManager.Splash_Effect.Create(Node.Position with { Y = gameManager.splashY });
        Pose(Animation_State.Swimming_With_Tube);
        Node.LocalScale = fullSize;
        Agent.MovesNode = true;
        // Repeats trywarp until it succeeds, so that the walk to the seat does not start before
        // the agent has accepted the new position.
        yield return Wait.Until(() => trywarp(Node.Position));
    }

    /// <summary>
    /// Orders nothing, whatever its name says: it waits until the guest is at the seat, then
    /// sunbathes for 3 seconds.
    /// </summary>
    private Steps Wait_For_Cocktail()
    {
        yield return Wait.Seconds(Pause);
        yield return Wait.Until(() => IsAtSeat);
        Face(current_Seat_Obj);
        Pose(Animation_State.Siting_Sun_Bed_Idle);
        yield return Wait.Seconds(SunbatheSeconds);
        NextStep();
    }

    private Steps WaitOnPoolBed()
    {
        StandUp();
        yield return Wait.Seconds(TowelFoldSeconds);
        // The bed is found by curren_Seat_Index, so it must be marked before LookForPoolSeat gives
        // the guest another seat.
        poolArea.sun_Bed_Controllers[curren_Seat_Index].MakeBedDirty();
        yield return Wait.Seconds(TowelFoldSeconds);
        NextStep();
    }
}
