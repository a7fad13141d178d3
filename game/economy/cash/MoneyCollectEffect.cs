namespace Linervale.Game;

/// <summary>A money note: it arcs to its place, and when the player touches it, it floats up, flies to them and pays.</summary>
public sealed class MoneyCollectEffect : Component
{
    private const float ArcHeight = 2.4f;
    private const float ArcEnd = 0.97f;
    private const float LandingDistance = 0.2f;
    private const float ReachDistance = 0.5f;
    private const float LargestDrift = 0.2f;

    /// <summary>Units a second on the way to the player, who must not be able to outrun it.</summary>
    public float moveSpeed { get; init; } = 5f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeedX { get; init; } = 90f;

    public float floatTime { get; init; } = 1f;

    /// <summary>How high it floats, and from how near to the player it shrinks.</summary>
    public float floatDistance { get; init; } = 5f;

    public int coinValue { get; set; }
    public CashPile? cashPile { get; set; }

    /// <summary>The point that it flies to once it has been touched.</summary>
    public Node? player { get; private set; }

    public bool isCollected { get; private set; }
    public bool is_reachedtoposition { get; private set; }
    public Vector3 targetPos { get; private set; }

    private float floatTimer;
    private float time;
    private Vector3 startPos;
    private Vector3 originalPosition;

    /// <summary>The sideways drift for each unit that it floats up.</summary>
    private float a;

    public void setTarget(Node target) => setTargetPos(target.Position);

    public void setTargetPos(Vector3 position) => targetPos = position;

    public void Collect()
    {
        originalPosition = Node.Position;
        isCollected = true;
    }

    protected override void OnStart()
    {
        startPos = Node.Position;
        a = Dice.Range(-LargestDrift, LargestDrift);
    }

    protected override void OnFrame()
    {
        if (!is_reachedtoposition)
            FollowArc();
        if (!isCollected)
            return;

        Node.Turn(rotationSpeedX * Time.Delta, 0, 0);
        if (floatTimer < floatTime)
            FloatUp();
        else
            FlyTo((player ?? GameManager.instance.player.cash_postion).Position);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!IsOn || isCollected || !other.IsPlayer())
            return;

        player = other.Node.Require<PlayerController>().cash_postion;
        Audio_Manager.Current.PlayHaptic();
        Collect();
        if (is_reachedtoposition)
            return;

        // Caught in mid-air, it has no need to float up first.
        is_reachedtoposition = true;
        floatTimer = floatTime;
    }

    private void FollowArc()
    {
        time += Time.Delta;
        Node.Position = MathParabola.Parabola(startPos, targetPos, ArcHeight, time);
        if (time < ArcEnd && Vector3.Distance(Node.Position, targetPos) >= LandingDistance)
            return;

        is_reachedtoposition = true;
        Node.Position = targetPos;
        Node.LocalRotation = Quaternion.Identity;
    }

    private void FloatUp()
    {
        floatTimer += Time.Delta;
        Node.Position = originalPosition + (new Vector3(a, 1, a) * floatDistance * Maths.Clamp01(floatTimer / floatTime));
    }

    private void FlyTo(Vector3 hand)
    {
        Node.Position = Maths.MoveTowards(Node.Position, hand, moveSpeed * Time.Delta);
        var distance = Vector3.Distance(Node.Position, hand);
        Node.LocalScale = new Vector3(Maths.Clamp01(distance / floatDistance));
        if (distance < ReachDistance)
            Pay();
    }

    private void Pay()
    {
        cashPile?.money.Remove(this);
        GameManager.Earn(GameManager.SHIP_INDEX, coinValue);

        var audio = Audio_Manager.Current;
        audio.PlayHaptic();
        if (!audio.cashAudioSource.IsPlaying)
            audio.Play(audio.cashAudioSource);
        Node.Destroy();
    }
}
