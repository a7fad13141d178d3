using System.Diagnostics.CodeAnalysis;

namespace Linervale.Game;

// Walking, sitting and queueing.
public sealed partial class Ai_Controller
{
    private const string SpeedParameter = "Speed";
    private const float ArrivalDistance = 0.15f;
    private const float TargetSlack = 0.4f;
    private const float TurnRate = 5f;

    /// <summary>The floor whose guests hurry to the key and ticket queues, being far from them.</summary>
    private const int HurriedFloor = 3;

    private Vector3 lookPos;
    private float initialSpeed;

    /// <summary>A walking guest's goal, which a cabin upgrade may move.</summary>
    private Node? transformTofollow;

    /// <summary>The spot a resting guest is kept on, which a cabin upgrade may move.</summary>
    private Node? curentTargetPos;

    /// <summary>The guest is posed at a spot, and keeps turning the way it was told to face.</summary>
    public bool is_sitting { get; private set; }

    [MemberNotNullWhen(true, nameof(transformTofollow))]
    private bool follow_Transform_ship3 => transformTofollow is not null;

    [MemberNotNullWhen(true, nameof(curentTargetPos))]
    private bool position_shift_when_target_changed => curentTargetPos is not null;

    private bool IsAtSeat => shipArea == Area.SeaFoodRestaurantArea
        ? Vector3.Distance(Node.Position, current_Seat_Obj.Position) < ArrivalDistance
        : IsAt(current_Seat_Obj);

    /// <summary>Puts the guest on the walkable surface at a point, if there is one.</summary>
    public bool trywarp(Vector3 point) => Agent.Warp(point);

    private void Pose(Animation_State pose) => Anim.Set("Anim_State", (int)pose);

    private bool IsAt(Node point, float within = ArrivalDistance) => Utils.distanceXY(Node.Position, point.Position) < within;

    private void WalkTo(Node point)
    {
        is_sitting = false;
        Agent.Enabled = true;
        Agent.Destination = point.Position;
    }

    /// <summary>Sets off, and gives the wait for the arrival.</summary>
    private Wait Reach(Node point, float within = ArrivalDistance)
    {
        WalkTo(point);
        return Wait.Until(() => IsAt(point, within));
    }

    private void Face(Node spot)
    {
        lookPos = spot.Forward.Flat();
        is_sitting = true;
    }

    private void Settle(Node facing)
    {
        Agent.Enabled = false;
        Face(facing);
    }

    private void StandUp()
    {
        is_sitting = false;
        Pose(Animation_State.Standing_Idle);
    }

    private void TurnToLookPos() => Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(lookPos), Time.Delta * TurnRate);

    private void KeepUpWithTargets()
    {
        // However near it is: a bed that moved a little during the last step would otherwise never be reached.
        if (follow_Transform_ship3)
            Agent.Destination = transformTofollow.Position;

        if (position_shift_when_target_changed && Vector3.Distance(Node.Position, curentTargetPos.Position) > TargetSlack)
        {
            lookPos = curentTargetPos.Forward.Flat();
            Node.Position = curentTargetPos.Position;
            Node.Rotation = Rotations.Look(lookPos);
        }
    }

    /// <summary>Sends a new guest of the rooms deck or the cinema to its place; its first step starts on the way.</summary>
    private void SetOffForCounter()
    {
        initialSpeed = Agent.Speed;
        if (!isVIP && gameManager.SCENE_INDEX == HurriedFloor)
            Agent.Speed *= HurryFactor;
        WalkTo(isVIP ? roomsArea.VIP_point : CounterQueue.Points[currentQueueIndex]);
        NextStep();
    }

    /// <summary>Takes the foremost free place of a queue; in a full one the guest shares the last place.</summary>
    private void JoinNearestTheFront(Places queue)
    {
        currentQueueIndex = Math.Max(queue.LastFree, 0);
        queue.Take(currentQueueIndex);
        WalkTo(queue.Points[currentQueueIndex]);
    }

    /// <summary>Moves up a queue, place by place, until the guest stands at the front.</summary>
    /// <param name="place">The place the guest holds and is walking to.</param>
    /// <param name="movedTo">Told each new place as it is taken.</param>
    /// <param name="stopsAtEveryPlace">The guest does not walk straight on when the place ahead is free too, and faces no particular way.</param>
    /// <param name="arrived">Called whenever the guest comes to stand on a place and faces its way.</param>
    private Steps WalkQueue(Places queue, int place, Action<int> movedTo, bool stopsAtEveryPlace = false, Action? arrived = null)
    {
        while (true)
        {
            var point = queue.Points[place];
            yield return stopsAtEveryPlace ? Wait.Until(() => IsAt(point)) : waitForReachQueuePointOrNextQueuePointEmpty(queue, place);
            if (IsAt(point))
            {
                is_sitting = true;
                if (!stopsAtEveryPlace)
                    Face(point);
                arrived?.Invoke();
            }

            if (queue.IsFront(place))
                yield break;

            while (!queue.IsFree(place + 1))
                yield return Wait.Frame;

            queue.Release(place++);
            queue.Take(place);
            movedTo(place);
            WalkTo(queue.Points[place]);
        }
    }

    private Wait waitForReachQueuePointOrNextQueuePointEmpty(Places queue, int place) =>
        Wait.Until(() => IsAt(queue.Points[place]) || (!queue.IsFront(place) && queue.IsFree(place + 1)));
}
