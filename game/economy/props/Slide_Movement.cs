namespace Linervale.Game;

/// <summary>Takes a guest down a pool slide, from the end of its path to just short of the start.</summary>
public sealed class Slide_Movement : Component
{
    private const float StopShortBy = 1f;
    private const float HalfTurn = 180f;

    public BezierPath? pathCreator { get; set; }

    /// <summary>Units a second along the path. Only a negative speed ever reaches the bottom.</summary>
    public float speed { get; init; } = 5f;

    public float distanceTravelled { get; private set; }
    public bool reachedBottom { get; private set; }

    protected override void OnEnable()
    {
        distanceTravelled = 0;
        reachedBottom = false;
    }

    protected override void OnFrame()
    {
        if (pathCreator is not { } path)
            return;

        reachedBottom = distanceTravelled <= StopShortBy - path.Length;
        if (reachedBottom)
            return;

        distanceTravelled += speed * Time.Delta;
        var distance = Maths.Repeat(distanceTravelled, path.Length);
        Node.Position = path.PointAt(distance);
        Node.Rotation = Rotations.Yaw(path.RotationAt(distance).ToEuler().Y + HalfTurn);
    }
}
