namespace Linervale.Game;

/// <summary>Dispenses any one kind of goods. Sun cream and the hair dryer are special: one a visit, and never a second to carry.</summary>
public sealed class Cola_Machine : Dispenser
{
    public required Template Cola_Prefab { get; init; }

    public required Node Cola_Position { get; init; }

    public override Pickable_Objects Gives => Cola_Prefab.Kind();

    public bool isPrefabSpecialObject() => Gives is Pickable_Objects.SunsCream or Pickable_Objects.HairDryer;

    public bool isplayerEligible(Tray_Controller tray) => tray.HasRoom && !(isPrefabSpecialObject() && HoldsSpecialObject(tray));

    protected override bool ShowsRingTo(Tray_Controller tray) => isplayerEligible(tray);

    protected override void Serve(Tray_Controller tray)
    {
        if (!isPrefabSpecialObject() || objectsGiven == 0)
            Give(tray, Cola_Prefab, Cola_Position);
    }

    // The player's one special item is all there is until the player steps out; a worker is asked again and again.
    protected override bool ServesAgain(bool isPlayer) => !(isPlayer && isPrefabSpecialObject() && objectsGiven == 1);

    private static bool HoldsSpecialObject(Tray_Controller tray) =>
        tray.TopIndexOf(Pickable_Objects.SunsCream) >= 0 || tray.TopIndexOf(Pickable_Objects.HairDryer) >= 0;
}
