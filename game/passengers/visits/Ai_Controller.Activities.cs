/*
 * Plays each visit as a chain of routines chosen by Current_State. A routine ends in NextStep, and
 * the last state charges the guest through Finish or ReleaseSeatAndFinish. Yoga and bowling wait
 * for flags that animation events raise, while the disco and the gym call staff when the music or
 * the machine has stopped.
 */
namespace Linervale.Game;

// The disco, the yoga deck, the gym and the bowling alley.
public sealed partial class Ai_Controller
{
    /// <summary>
    /// Relies on the three dances, and the three yoga exercises, standing side by side in
    /// Animation_State.
    /// </summary>
    private const int PosesOfAKind = 3;
    private const int ShortestDance = 10;
    private const int LongestDance = 15;
    private const float MachineStartSeconds = 0.1f;
    private const float WorkoutSeconds = 20f;
    private const float BowlingBeat = 3f;

    private bool isExercising;
    private bool isExerciseFinished;
    private bool Is_Bowled;

    /// <summary>
    /// The cast holds only while the guest is visiting the disco; in another area it throws.
    /// </summary>
    public DiscoArea discoArea => (DiscoArea)_area;

    private DiscoMusicDiskController discoController => discoArea.discoController;

    /// <summary>
    /// The upper bound of Dice.Range is exclusive, so the offset is 0, 1 or 2; a draw of 2 gives
    /// Dancing3.
    /// </summary>
    public static Animation_State getRandomDancingState() => Animation_State.Dancing + Dice.Range(0, PosesOfAKind);

    public static Animation_State getRandomYogaState() => Animation_State.Yoga_Pushup + Dice.Range(0, PosesOfAKind);

    /// <summary>Animation event: a yoga exercise has come to its end.</summary>
    public void ExerciseEnd() => isExerciseFinished = true;

    /// <summary>Animation event: the ball leaves the bowler's hand.</summary>
    public void Throw_BallBowling() => Is_Bowled = true;

    /// <summary>
    /// Takes the activity as a function so that its routine is created in state 1 only. Null means
    /// the state has no step.
    /// </summary>
    private Steps? SingleActivityStep(Func<Steps> activity, Ai_Pay_Task price) => Current_State switch
    {
        1 => activity(),
        2 => Finish(price),
        _ => null,
    };

    private Steps? GymStep() => Current_State switch
    {
        1 => wait_for_battery(),
        2 => ReleaseSeatAndFinish(Ai_Pay_Task.GymUsed),
        _ => null,
    };

    /// <summary>
    /// States 1 and 2 share one routine, so a guest bowls two balls before paying in state 3.
    /// </summary>
    private Steps? BowlingStep() => Current_State switch
    {
        1 or 2 => wait_for_ball(),
        3 => ReleaseSeatAndFinish(Ai_Pay_Task.BowlingPlayed),
        _ => null,
    };

    private Steps wait_for_disco()
    {
        yield return Wait.Seconds(Pause);
        if (!discoController.isplaying)
            yield return Wait.For(CallStaff(HelperTasks.MusicDiskFill, current_Seat_Obj, () => discoController.isplaying));

        Pose(getRandomDancingState());
        // The added 1 makes the longest dance reachable: the draw is a whole number from 10 to 15
        // seconds.
        yield return Wait.Seconds(Dice.Range(ShortestDance, LongestDance + 1));
        Pose(Animation_State.Standing_Idle);
        yield return Wait.Seconds(Pause);
        NextStep();
    }

    private Steps do_yoga()
    {
        yield return Wait.Seconds(Pause);
        Pose(getRandomYogaState());
        // The animation sets the length of the exercise; without its ExerciseEnd event the guest
        // would stay on the mat.
        yield return Wait.Until(() => isExerciseFinished);
        current_Seat_Obj.InParents<Yoga_Mat_Controller>()!.MakeYogaMatDirty();
        StandUp();
        yield return Wait.Seconds(Pause);
        NextStep();
    }

    private Steps wait_for_battery()
    {
        yield return Wait.Seconds(Pause);
        var machine = NearSeat<GymEquipmentController>(levelsUp: 1);
        // The guest counts as on the machine even while it waits for a battery, so this must stay
        // paired with the decrement after the workout.
        machine.ai_on_machine++;
        yield return Wait.Seconds(MachineStartSeconds);
        if (!machine.isActive)
        {
            machine.canvas.Node.Active = true;
            yield return Wait.For(CallStaff(HelperTasks.BatteryFill, current_Seat_Obj, () => machine.isActive));
        }

        machine.canvas.Node.Active = false;
        isExercising = true;
        // A treadmill carries its controller on the seat node itself. Any other machine is treated
        // as a bicycle and must have cyclePos set.
        var isTreadmill = current_Seat_Obj.Get<GymEquipmentController>() is not null;
        yield return Wait.For(isTreadmill ? WalkOnTheSpot() : Cycle(machine.cyclePos!));
        isExercising = false;

        machine.ai_on_machine--;
        StandUp();
        yield return Wait.Seconds(Pause);
        NextStep();
    }

    private Steps WalkOnTheSpot()
    {
        Anim.Set(SpeedParameter, Agent.Speed);
        yield return Wait.Seconds(WorkoutSeconds);
    }

    private Steps Cycle(Node saddle)
    {
        // The guest is moved onto the saddle for the ride, so the old place is kept and restored
        // before it stands up.
        var (position, rotation) = (Node.Position, Node.Rotation);
        Settle(saddle);
        (Node.Position, Node.Rotation) = (saddle.Position, saddle.Rotation);
        Pose(Animation_State.Gym_Cycling);
        yield return Wait.Seconds(WorkoutSeconds);
        (Node.Position, Node.Rotation) = (position, rotation);
    }

    private Steps wait_for_ball()
    {
        yield return Wait.For(HelpOneself(NearSeat<Bowling_RackController>(levelsUp: 1), RackGoods.BowlingBall));
        trayObjectInHand = true;
        // Cleared before the pose starts, because the first ball leaves the flag true and the
        // second throw would otherwise count as done at once.
        Is_Bowled = false;
        Pose(Animation_State.Bowling);
        yield return Wait.Until(() => Is_Bowled);

        var lane = NearSeat<Animator>(levelsUp: 1);
        Hand(ObjectsInHand.BowlingBall).Active = false;
        // The lane stays in this state for two beats, 6 seconds, and gets one more beat after
        // "clean" before the next ball or the payment.
        lane.Play("dirty");
        yield return Wait.Seconds(BowlingBeat);
        Pose(Animation_State.Standing_Idle);
        yield return Wait.Seconds(BowlingBeat);
        lane.Play("clean");
        yield return Wait.Seconds(BowlingBeat);
        NextStep();
    }
}
