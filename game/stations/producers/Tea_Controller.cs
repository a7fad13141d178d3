/*
 * Fits the shared drink routine to tea, with cups from Collect_Tea and a kettle animation as the
 * pouring effect.
 */
namespace Linervale.Game;

/// <summary>The restaurant's tea table.</summary>
public sealed class Tea_Controller : DrinkStation<Collect_Tea>
{
    public required Node Tea_Position { get; init; }

    public required int Max_Tea { get; init; }

    public required Animator Pouring_tea_Animator { get; init; }

    /// <summary>The cups of tea on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Teas => Stock;

    public int Current_TeaCount => Stock.Count;

    public bool is_MakingTea => IsMaking;

    public Collect_Tea? collectMeat => Pile;

    public IReadOnlyList<Node> cups => Blanks;

    public override int Capacity => Max_Tea;

    public override Pickable_Objects Gives => Pickable_Objects.Tea;

    protected override Node PourPoint => Tea_Position;

    /// <summary>
    /// The tea is the third child of the cup's second child, so the template must keep that order.
    /// </summary>
    protected override Node DrinkIn(Node glass) => glass.Children[1].Children[2];

    /// <summary>
    /// Only the start of pouring acts here; the call with false leaves the animator as it is.
    /// </summary>
    protected override void ShowPouring(bool pouring)
    {
        if (pouring)
            Pouring_tea_Animator.Play("Kettle_Pour");
    }
}
