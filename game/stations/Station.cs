namespace Linervale.Game;

/// <summary>
/// A trigger volume that moves goods to or from whoever stands in it, one item at a time.
/// The player and a staff worker are two sides, served independently and at the same time.
/// </summary>
public abstract class Station : Component
{
    /// <summary>The highest speed at which a carrier counts as standing still.</summary>
    public const float StandingSpeed = 0.1f;

    protected const float StepPause = 0.3f;

    private Routine? lastRoutinePLayer;
    private Routine? lastRoutineHelper;

    public bool is_PlayerColliding { get; protected set; }

    public bool is_HelperColliding { get; protected set; }

    protected bool IsAttended => is_PlayerColliding || is_HelperColliding;

    /// <summary>Whether each step of the service begins with a frame's wait.</summary>
    protected virtual bool WaitsAFrame => false;

    protected override void OnContactStay(Collider other)
    {
        if (!is_PlayerColliding && other.IsPlayer())
        {
            if (AdmitsPlayer(other.Node))
            {
                is_PlayerColliding = true;
                lastRoutinePLayer = Run(Service(TrayOf(other.Node), isPlayer: true));
            }
        }
        else if (!is_HelperColliding && other.IsHelper() && AdmitsHelper(other.Node))
        {
            is_HelperColliding = true;
            lastRoutineHelper = Run(Service(TrayOf(other.Node), isPlayer: false));
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            ReleasePlayer();
        else if (other.IsHelper())
            ReleaseHelper();
    }

    // A station that is hidden hears no exits, and would take its last visitors for present ever after.
    protected override void OnDisable()
    {
        ReleasePlayer();
        ReleaseHelper();
    }

    /// <summary>One step of the service: at most one item changes hands.</summary>
    protected abstract void Serve(Tray_Controller tray);

    /// <summary>Asked every physics step until the player's service starts.</summary>
    protected virtual bool AdmitsPlayer(Node player) => true;

    /// <summary>Asked every physics step until a worker's service starts.</summary>
    protected virtual bool AdmitsHelper(Node helper) => helper.Get<NavAgent>() is { } agent && agent.Velocity.Length() <= StandingSpeed;

    /// <summary>Whether another step follows. A side that is refused one must leave and come back.</summary>
    protected virtual bool ServesAgain(bool isPlayer) => true;

    /// <summary>The seconds to wait after a step that begins with this stack.</summary>
    protected virtual float PauseFor(Tray_Controller tray) => StepPause;

    protected virtual void ReleasePlayer()
    {
        is_PlayerColliding = false;
        lastRoutinePLayer?.Stop();
        lastRoutinePLayer = null;
    }

    protected void ReleaseHelper()
    {
        is_HelperColliding = false;
        lastRoutineHelper?.Stop();
        lastRoutineHelper = null;
    }

    protected static bool StandsStill(Node player) =>
        player.InChildren<PlayerController>() is { } controller && controller.characterController.Velocity.Length() <= StandingSpeed;

    protected static Tray_Controller TrayOf(Node carrier) =>
        carrier.InChildren<Tray_Controller>() ?? throw new InvalidOperationException($"{carrier.Name} carries no stack.");

    private Steps Service(Tray_Controller tray, bool isPlayer)
    {
        do
        {
            if (WaitsAFrame)
                yield return Wait.Frame;

            var pause = PauseFor(tray);
            Serve(tray);
            yield return Wait.Seconds(pause);
        }
        while (ServesAgain(isPlayer));
    }
}
