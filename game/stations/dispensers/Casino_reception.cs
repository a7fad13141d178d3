namespace Linervale.Game;

/// <summary>The casino's counter, which hands out bundles of chips.</summary>
public sealed class Casino_reception : Dispenser
{
    public required Template Coin_Prefab { get; init; }

    public required Node Coin_Position { get; init; }

    public override Pickable_Objects Gives => Coin_Prefab.Kind();

    protected override void Serve(Tray_Controller tray) => Give(tray, Coin_Prefab, Coin_Position);
}
