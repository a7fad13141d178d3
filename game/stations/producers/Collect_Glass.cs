/*
 * Looks up the cocktail station at start and stacks one glass for each unit of its Capacity, or
 * none if no station is found.
 */
namespace Linervale.Game;

/// <summary>The cocktail station's empty glasses.</summary>
public sealed class Collect_Glass : Pile
{
    public required Template CocktailGlassPrefab { get; init; }

    protected override Template Piece => CocktailGlassPrefab;

    public Cocktail_controller? cocktail_Controller { get; private set; }

    public void FillGlass() => Fill(cocktail_Controller);

    protected override void OnStart()
    {
        cocktail_Controller = Scene.Find<Cocktail_controller>();
        FillGlass();
    }
}
