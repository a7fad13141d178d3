namespace Linervale.Game;

/// <summary>Names the kind of an item and flies it to a target, which may itself be moving.</summary>
public sealed class Move_PickableObj : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float ScalePace = 3f;

    public Pickable_Objects objectType { get; set; }

    /// <summary>Units a second. Every flight's speed factor stays multiplied in.</summary>
    public required float Speed { get; set; }

    /// <summary>The scale that a flight with a scale change ends at.</summary>
    public Vector3 newScale { get; set; } = Vector3.One;

    public bool isMoving { get; private set; }
    public bool isMovingInCurve { get; private set; }
    public bool changeScale { get; private set; }
    public bool toBeDestroyed { get; private set; }
    public Node? objectToBeSetActive { get; private set; }
    public IReadOnlyList<Node> objectsToBeSetActive { get; private set; } = [];
    public Node? targetPar { get; private set; }
    public Node? targetPos { get; private set; }
    public Vector3 startPos { get; private set; }
    public float MoveTime { get; private set; }
    public float time { get; private set; }
    public float curveHeight { get; private set; } = 3f;

    /// <summary>Starts a straight flight to <paramref name="pos"/>, as a child of <paramref name="par"/> or of nothing.</summary>
    public void moveObject(
        Node? par, Node pos, bool Destroy = false, bool scaleChange = false, Node? objToSetActive = null, float speedMultiplier = 1)
    {
        targetPar = par;
        targetPos = pos;
        toBeDestroyed = Destroy;
        changeScale = scaleChange;
        objectToBeSetActive = objToSetActive;
        Speed *= speedMultiplier;
        isMoving = true;
        isMovingInCurve = false;
    }

    /// <summary>As <see cref="moveObject"/>, with several objects to switch on at arrival.</summary>
    public void moveObjects(Node? par, Node pos, bool Destroy, bool scaleChange, IReadOnlyList<Node> objsToSetActive, float speedMultiplier)
    {
        moveObject(par, pos, Destroy, scaleChange, objectToBeSetActive, speedMultiplier);
        objectsToBeSetActive = objsToSetActive;
    }

    /// <summary>As <see cref="moveObject"/>, along an arc of a given height that takes a given time.</summary>
    public void moveInCurve(Node? par, Node pos, bool Destroy, bool scaleChange, Node? objToSetActive, float moveTime, float height)
    {
        moveObject(par, pos, Destroy, scaleChange, objToSetActive);
        isMoving = false;
        isMovingInCurve = true;
        startPos = Node.Position;
        time = 0;
        MoveTime = moveTime;
        curveHeight = height;
    }

    protected override void OnFrame()
    {
        if (isMoving || isMovingInCurve)
            Fly();

        if (changeScale)
        {
            Node.LocalScale = Maths.MoveTowards(Node.LocalScale, newScale, Speed * Time.Delta * ScalePace);
            changeScale = Vector3.Distance(Node.LocalScale, newScale) >= ArrivalDistance;
        }
    }

    private void Fly()
    {
        if (!targetPos.Exists() || targetPar is { IsAlive: false })
        {
            StopFlying();
            Node.Destroy();
            return;
        }

        Node.SetParent(targetPar);
        if (isMoving ? FlyStraight(targetPos.Position) : FlyInCurve(targetPos.Position))
            Arrive();
    }

    private bool FlyStraight(Vector3 target)
    {
        Node.Position = Maths.MoveTowards(Node.Position, target, Speed * Time.Delta);
        return Vector3.Distance(Node.Position, target) < ArrivalDistance;
    }

    private bool FlyInCurve(Vector3 target)
    {
        time += Time.Delta;
        var hasArrived = time >= MoveTime;
        Node.Position = hasArrived ? target : MathParabola.Parabola(startPos, target, curveHeight, time / MoveTime);
        return hasArrived;
    }

    private void Arrive()
    {
        StopFlying();
        if (targetPar is not null)
        {
            Node.LocalRotation = Quaternion.Identity;
            Node.LocalPosition = Vector3.Zero;
        }

        objectToBeSetActive?.Active = true;
        objectToBeSetActive = null;
        objectsToBeSetActive.SetActive(true);
        if (toBeDestroyed)
            Node.Destroy();
    }

    private void StopFlying() => isMoving = isMovingInCurve = false;
}
