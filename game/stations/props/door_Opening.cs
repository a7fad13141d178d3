namespace Linervale.Game;

/// <summary>An automatic door: a lift's two sliding gates, or a leaf that opens by its blend shape.</summary>
public sealed class door_Opening : Doorway
{
    private const float Ease = 0.125f;
    private const float WeightTolerance = 1;
    private const float GateTolerance = 0.001f;

    private BlendShape? skinnedMesh;

    public bool isLiftDoor { get; init; }

    /// <summary>A lift door that has a blend shape in place of gates.</summary>
    public bool lift_with_skin_mesh { get; init; }

    /// <summary>It opens for guests only.</summary>
    public bool is_exitDoor { get; init; }

    /// <summary>Guests do not open it, and its effect plays while the player is in it.</summary>
    public bool Is_OnlyForPlayer { get; init; }

    public ParticleEmitter? Cola_Effect { get; init; }

    public Node? LeftGate { get; init; }

    public Node? RightGate { get; init; }

    public float initialLeft { get; init; } = -0.614f;

    public float initialRight { get; init; } = 0.69f;

    public float finalLeft { get; init; } = -1.869f;

    public float finalRight { get; init; } = 1.978f;

    protected override void OnStart()
    {
        base.OnStart();
        skinnedMesh = Node.InChildren<BlendShape>();
    }

    protected override bool OpensFor(Collider other) =>
        other.Tag == Tags.Ai ? is_exitDoor || !Is_OnlyForPlayer : !is_exitDoor && (other.IsPlayer() || other.IsHelper());

    protected override void OnContactStay(Collider other)
    {
        // A worker left in the doorway opens it again after somebody else has gone.
        if (!is_colliding && other.IsHelper() && OpensFor(other))
            Pass(other, entering: true);

        base.OnContactStay(other);
    }

    protected override void Pass(Collider other, bool entering)
    {
        base.Pass(other, entering);
        if (!Is_OnlyForPlayer || other.IsHelper())
            return;

        if (entering)
            Cola_Effect?.Play();
        else
            Cola_Effect?.Stop();
    }

    protected override bool Move(bool open) => isLiftDoor && !lift_with_skin_mesh ? SlideGates(open) : Blend(open);

    private bool SlideGates(bool open)
    {
        var leftIsThere = Slide(LeftGate!, open ? finalLeft : initialLeft);
        var rightIsThere = Slide(RightGate!, open ? finalRight : initialRight);
        return leftIsThere && rightIsThere;
    }

    private static bool Slide(Node gate, float target)
    {
        var x = gate.LocalPosition.X;
        var isThere = Math.Abs(target - x) < GateTolerance;
        gate.LocalPosition = gate.LocalPosition with { X = isThere ? target : x + (target - x) * Ease };
        return isThere;
    }

    private bool Blend(bool open)
    {
        var gap = (open ? BlendShape.FullWeight : 0) - skinnedMesh!.Weight;
        skinnedMesh.Weight += gap * Ease;
        return Math.Abs(gap) < WeightTolerance;
    }
}
