namespace Linervale.Game;

/// <summary>The grill's raw pieces.</summary>
public sealed class Collect_meat : Pile
{
    public required Template RawMeatPrefab { get; init; }

    protected override Template Piece => RawMeatPrefab;

    public void FillRawMeat() => Fill(Scene.Find<Meat_controller>());

    protected override void OnStart() => FillRawMeat();
}
