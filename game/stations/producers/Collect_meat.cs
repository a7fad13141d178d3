/*
 * Looks up the grill at start, then stacks raw pieces up to its Capacity.
 */
namespace Linervale.Game;

/// <summary>The grill's raw pieces.</summary>
public sealed class Collect_meat : Pile
{
    public required Template RawMeatPrefab { get; init; }

    protected override Template Piece => RawMeatPrefab;

    public Meat_controller? meat_Controller { get; private set; }

    public void FillRawMeat() => Fill(meat_Controller);

    /// <summary>
    /// The grill must be found first, since a null producer fills nothing.
    /// </summary>
    protected override void OnStart()
    {
        meat_Controller = Scene.Find<Meat_controller>();
        FillRawMeat();
    }
}
