/*
 * Fills in what the shared drink routine needs for cocktails: where to pour, what shows the glass
 * full and which effect runs. A drink is started while the counter is below Capacity and the glass
 * pile is not empty.
 */
namespace Linervale.Game;

/// <summary>The pool bar's cocktail tap.</summary>
public sealed class Cocktail_controller : DrinkStation<Collect_Glass>
{
    public required Node Cocktail_Position { get; init; }

    public required int Max_Cocktail { get; init; }

    public required ParticleEmitter cocktail_Dropping_Effect { get; init; }

    /// <summary>The cocktails on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Cocktails => Stock;

    public int Current_CocktailCount => Stock.Count;

    public bool is_MakingCocktail => IsMaking;

    public Collect_Glass? collectCocktail => Pile;

    public IReadOnlyList<Node> glasses => Blanks;

    /// <summary>
    /// Also sets how many glasses Collect_Glass lays out.
    /// </summary>
    public override int Capacity => Max_Cocktail;

    public override Pickable_Objects Gives => Pickable_Objects.Cocktail;

    protected override Node PourPoint => Cocktail_Position;

    /// <summary>
    /// The glass template needs at least two children, the second being the drink.
    /// </summary>
    protected override Node DrinkIn(Node glass) => glass.Children[1];

    protected override void ShowPouring(bool pouring) => cocktail_Dropping_Effect.Node.Active = pouring;
}
