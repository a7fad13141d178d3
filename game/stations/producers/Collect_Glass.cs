namespace Linervale.Game;

/// <summary>The cocktail station's empty glasses.</summary>
public sealed class Collect_Glass : Pile
{
    public required Template CocktailGlassPrefab { get; init; }

    protected override Template Piece => CocktailGlassPrefab;

    public void FillGlass() => Fill(Scene.Find<Cocktail_controller>());

    protected override void OnStart() => FillGlass();
}
