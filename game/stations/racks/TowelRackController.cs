/*
 * Stocks towels by the bundle but gives them out singly: a bundle counts as three slots and three
 * moving items, while Remove unstocks one slot through Rack.Take.
 */
namespace Linervale.Game;

/// <summary>The jacuzzi's towel rack. One carried bundle stocks three slots.</summary>
public sealed class TowelRackController : Rack
{
    private const int TowelsPerBundle = 3;

    public required Template Towel { get; init; }

    public List<Node> towels => Slots;

    public int towelsCount => Count;

    public int towelsMoving => Moving;

    public Label towelText => CountLabel;

    public override Pickable_Objects Takes => Pickable_Objects.Towel;

    protected override int SlotsPerItem => TowelsPerBundle;

    protected override int MovingPerItem => TowelsPerBundle;

    public void RemoveTowel(Ai_Controller ai, int towel_index) => Take(ai, towel_index, Towel, ObjectsInHand.Towel);

    public override void Remove(Ai_Controller ai, int index) => RemoveTowel(ai, index);

    protected override bool AdmitsPlayer(Node player) => StandsStill(player) && towelsCount < towels.Count;

    /// <summary>
    /// Does nothing while Moving is above 0, so a bundle is not started until the three towels of
    /// the one before have stopped counting as moving.
    /// </summary>
    protected override void Serve(Tray_Controller tray)
    {
        if (Moving == 0)
            base.Serve(tray);
    }
}
