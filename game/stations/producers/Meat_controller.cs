/*
 * Supplies the cooking step of the shared pile routine, which copies a raw piece, calls Prepare
 * and then flies the result to the counter. Prepare sears one side, lets the piece's own animator
 * turn it and sears the other.
 */
namespace Linervale.Game;

/// <summary>The restaurant's grill: sears one side of a piece, turns it over and sears the other.</summary>
public sealed class Meat_controller : PileProducer<Collect_meat>
{
    private const float SearTime = 0.3f;
    private const float TurnTime = 0.6f;

    /// <summary>The grill plate.</summary>
    public required Node Meat_Position { get; init; }

    public required int Max_Meat { get; init; }

    public required ParticleEmitter Fire_Effect { get; init; }

    public required Material Cooked_Material { get; init; }

    public required SoundSource Fire_continues { get; init; }

    public required SoundSource Meat_roast { get; init; }

    /// <summary>The cooked pieces on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Meats => Stock;

    public int Current_MeatCount => Stock.Count;

    public bool is_MakingMeat => IsMaking;

    public Collect_meat? collectMeat => Pile;

    public IReadOnlyList<Node> RawMeat => Blanks;

    public override int Capacity => Max_Meat;

    public override Pickable_Objects Gives => Pickable_Objects.CookedMeat;

    /// <summary>
    /// From landing on the plate a piece takes about 1.8 seconds: 0.6 for each Sear and 0.6 for the
    /// turn. The template's first child must hold the two sides, and an animator must be on the
    /// piece or below it.
    /// </summary>
    protected override Steps Prepare(Node item)
    {
        var sides = item.Children[0].Children;
        var Meat_Animator = item.InChildren<Animator>()!;

        Play(Fire_continues);
        yield return item.FlyTo(Meat_Position, parent: null);
        yield return Wait.For(Sear(sides[0]));
        item.SetParent(Meat_Position);
        Meat_Animator.Enabled = true;
        yield return Wait.Seconds(TurnTime);
        yield return Wait.For(Sear(sides[1]));
        Meat_Animator.Enabled = false;
    }

    private Steps Sear(Node side)
    {
        Fire_Effect.Play();
        Play(Meat_roast);
        yield return Wait.Seconds(SearTime);
        // The cooked look comes halfway through the sear, after 0.3 of its 0.6 seconds.
        side.Require<MeshView>().Material = Cooked_Material;
        yield return Wait.Seconds(SearTime);
    }
}
