/*
 * Stocks swim tubes and closes gaps when idle; both removal methods end in Rack.Take, which
 * unstocks the slot before the guest gets a copy.
 */
namespace Linervale.Game;

/// <summary>The pool's rack of swim tubes.</summary>
public sealed class SwimTubeRackController : Rack
{
    public required Template SwimTube { get; init; }

    public List<Node> swimTubes => Slots;

    public int swimTubesCount => Count;

    public int actualTubesCount => CountWithAwaited;

    public int tubesMoving => Moving;

    public Label towelText => CountLabel;

    public override Pickable_Objects Takes => Pickable_Objects.SwimTube;

    /// <summary>
    /// Lets Rack.OnFrame close gaps, so a stocked index may not stay stocked.
    /// </summary>
    protected override bool ClosesUp => true;

    protected override float FlightSpeedFactor => 1;

    public void RemoveSwimTube(Ai_Controller ai, int swimtube_index) => Take(ai, swimtube_index, SwimTube, ObjectsInHand.SwimTube);

    public override void Remove(Ai_Controller ai, int index) => RemoveSwimTube(ai, index);

    /// <summary>
    /// Room is judged by the awaited count, and the player must also stand still.
    /// </summary>
    protected override bool AdmitsPlayer(Node player) => StandsStill(player) && actualTubesCount < swimTubes.Count;

    protected override bool AdmitsHelper(Node helper) => base.AdmitsHelper(helper) && actualTubesCount < swimTubes.Count;
}
