/*
 * Moves the map camera in one of three ways, chosen afresh each frame: flying to a ship, flying
 * back, or following swipes. ZoomOnShip and GoBackToOriginal only set the flags that OnFrame
 * reads, and showing a ship takes precedence over flying back. The flight back ends itself on
 * arrival. The camera then eases from the overview point to targetPosition, which the flights
 * leave untouched, so the last swiped place is kept.
 */
namespace Linervale.Game;

/// <summary>The map's camera: swiped sideways over the sea, flown to a ship and back while the fog closes in and lifts.</summary>
public sealed class Map_Camera_Controller : Component
{
    private const float FogEaseRate = 5;
    private const float ArrivalDistance = 0.1f;

    private static readonly (float Start, float End) CloseUpFog = (100, 150);
    private static readonly (float Start, float End) OverviewFog = (200, 500);

    private Node? target;
    private Quaternion Rotation;
    private Vector2 startTouchPosition;
    private bool isSwiping;

    /// <summary>Where along X the overview starts, for each ship.</summary>
    public List<int> xPosShip { get; init; } = [];

    /// <summary>The overview point, and the left end of the swipe.</summary>
    public required Node ZoomOut_Transform { get; init; }

    /// <summary>Flight speed in units a second.</summary>
    public float smoothSpeed { get; init; } = 0.25f;

    /// <summary>Turning speed in degrees a second.</summary>
    public float rotationSpeed { get; init; } = 1;

    public float Swipespeed { get; init; } = 10;

    /// <summary>The width of the swipe range.</summary>
    public float xPosThreshold { get; init; } = 100;

    public float lerpSpeed { get; init; } = 10;

    public bool is_ShowingShip { get; private set; }

    public bool moveTowardsInitialPos { get; private set; }

    /// <summary>Where the overview eases to.</summary>
    public Vector3 targetPosition { get; private set; }

    public void ZoomOnShip(Node target)
    {
        if (Scene.Find<Tutorial_Controller>() is { fingerObjects3: [_, { } finger, ..] })
            finger.Active = false;

        // The rotation is fixed at this call, while OnFrame reads the target's position anew each
        // frame.
        Rotation = target.Rotation;
        this.target = target;
        is_ShowingShip = true;
    }

    public void GoBackToOriginal()
    {
        is_ShowingShip = false;
        moveTowardsInitialPos = true;
    }

    public void MapCameraMoveToTarget(Node target)
    {
        Node.Position = target.Position;
        Node.Rotation = target.Rotation;
    }

    /// <summary>
    /// Ships count from 1, so ship 2 reads entry 1, and the list needs an entry for each ship. Only
    /// the goal is set here; OnFrame eases the camera to it.
    /// </summary>
    protected override void OnEnable() => targetPosition = ZoomOut_Transform.Position with { X = xPosShip[GameManager.SHIP_INDEX - 1] };

    protected override void OnFrame()
    {
        if (is_ShowingShip)
        {
            Fly(target!.Position, Rotation, CloseUpFog);
        }
        else if (moveTowardsInitialPos)
        {
            FlyBack();
        }
        else
        {
            Swipe();
            Node.Position = Maths.Lerp(Node.Position, targetPosition, lerpSpeed * Time.Delta);
        }
    }

    private void Fly(Vector3 position, Quaternion rotation, (float Start, float End) fog)
    {
        Node.Position = Maths.MoveTowards(Node.Position, position, smoothSpeed * Time.Delta);
        Node.Rotation = Rotations.TurnTowards(Node.Rotation, rotation, rotationSpeed * Time.Delta);
        // FogEnd alone decides whether both fog distances are settled. Until then each closes a
        // share of its gap: in a frame of 0.02 s that is 5 * 0.02 = 0.1, so an end of 500 bound
        // for 150 drops to 465.
        if (Atmosphere.FogEnd == fog.End)
            return;

        Atmosphere.FogEnd = Maths.Lerp(Atmosphere.FogEnd, fog.End, FogEaseRate * Time.Delta);
        Atmosphere.FogStart = Maths.Lerp(Atmosphere.FogStart, fog.Start, FogEaseRate * Time.Delta);
    }

    private void FlyBack()
    {
        Fly(ZoomOut_Transform.Position, ZoomOut_Transform.Rotation, OverviewFog);
        // Position alone decides arrival; the lines below then finish whatever turn and fog change
        // remain.
        if (Vector3.Distance(Node.Position, ZoomOut_Transform.Position) >= ArrivalDistance)
            return;

        (Atmosphere.FogStart, Atmosphere.FogEnd) = OverviewFog;
        MapCameraMoveToTarget(ZoomOut_Transform);
        moveTowardsInitialPos = false;
    }

    private void Swipe()
    {
        if (Input.PointerPressed)
            (isSwiping, startTouchPosition) = (true, Input.Pointer);
        isSwiping &= Input.IsPointerDown;
        if (!isSwiping)
            return;

        var left = ZoomOut_Transform.Position.X;
        // Dragging right lowers X: 20 to the right in 0.02 s at speed 10 takes off 4.
        var x = targetPosition.X - ((Input.Pointer.X - startTouchPosition.X) * Swipespeed * Time.Delta);
        targetPosition = targetPosition with { X = Math.Clamp(x, left, left + xPosThreshold) };
        // Restarting from here makes the next frame count only new movement, not the whole drag
        // again.
        startTouchPosition = Input.Pointer;
    }
}
