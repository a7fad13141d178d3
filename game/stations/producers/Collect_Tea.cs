namespace Linervale.Game;

/// <summary>The tea station's empty cups.</summary>
public sealed class Collect_Tea : Pile
{
    public required Template TeaCupPrefab { get; init; }

    protected override Template Piece => TeaCupPrefab;

    public void FillRawMeat() => Fill(Scene.Find<Tea_Controller>());

    protected override void OnStart() => FillRawMeat();
}
