namespace Linervale.Game;

/// <summary>A school of dolphins that glides past the ship again and again, one of them jumping now and then.</summary>
public sealed class dolphinParent : Component
{
    private const int JumpTypes = 2;

    private Routine? _jumping;
    private Routine? _gliding;

    /// <summary>Each has an animator with the integer "JumpType" and the trigger "Jump".</summary>
    public List<Node> dolphins { get; init; } = [];

    public bool StopDolphins { get; set; }

    public float minimumDolphinWaitingTime { get; init; } = 3;

    public float maximumDolphinWaitingTime { get; init; } = 5;

    /// <summary>Seconds for one glide.</summary>
    public float moveDuration { get; init; } = 15;

    /// <summary>Seconds spent at the end of a glide.</summary>
    public float waitDuration { get; init; } = 5;

    /// <summary>The length of a glide, along the school's forward direction.</summary>
    public float zDistance { get; init; } = 100;

    protected override void OnEnable()
    {
        _jumping = Run(Jump());
        _gliding = Run(Glide(Node.Position));
    }

    protected override void OnDisable()
    {
        _jumping?.Stop();
        _gliding?.Stop();
    }

    private Steps Jump()
    {
        while (!StopDolphins)
        {
            yield return Wait.Seconds(Dice.Range(minimumDolphinWaitingTime, maximumDolphinWaitingTime));
            yield return Wait.Frame;
            var dolphin = dolphins[Dice.Range(0, dolphins.Count)].InChildren<Animator>()!;
            dolphin.Set("JumpType", Dice.Range(0, JumpTypes));
            dolphin.Trigger("Jump");
        }
    }

    private Steps Glide(Vector3 initialPosition)
    {
        while (true)
        {
            var end = initialPosition + Node.Forward * zDistance;
            for (var elapsed = 0f; elapsed < moveDuration; elapsed += Time.Delta)
            {
                Node.Position = Vector3.Lerp(initialPosition, end, elapsed / moveDuration);
                yield return Wait.Frame;
            }

            Node.Position = end;
            yield return Wait.Seconds(waitDuration);
        }
    }
}
