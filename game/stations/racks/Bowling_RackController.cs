/*
 * Binds the inherited rack code to bowling balls: both removal methods end in Rack.Take, which
 * empties the slot and hands the guest a ball made from the template.
 */
namespace Linervale.Game;

/// <summary>A bowling lane's ball rack.</summary>
public sealed class Bowling_RackController : Rack
{
    public required Template Ball { get; init; }

    public List<Node> balls => Slots;

    public int ballsCount => Count;

    public int actualBallsCount => CountWithAwaited;

    public int ballsMoving => Moving;

    public Label ballText => CountLabel;

    public override Pickable_Objects Takes => Pickable_Objects.BowlingBall;

    public void RemoveBall(Ai_Controller ai, int ball_index) => Take(ai, ball_index, Ball, ObjectsInHand.BowlingBall);

    public override void Remove(Ai_Controller ai, int index) => RemoveBall(ai, index);

    /// <summary>
    /// Tests the awaited count rather than Count; with ten slots, a value of ten turns the player
    /// away.
    /// </summary>
    protected override bool AdmitsPlayer(Node player) => actualBallsCount < balls.Count;

    protected override bool AdmitsHelper(Node helper) => base.AdmitsHelper(helper) && actualBallsCount < balls.Count;
}
