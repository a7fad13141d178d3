namespace Linervale.Game;

/// <summary>The shop's stock room: clothing bundles in random colours, four to the player a visit.</summary>
public sealed class outlet_machine : Dispenser
{
    private const int Colours = 3;
    private const int BundlesPerVisit = 4;

    /// <summary>One template for each <see cref="OutletItemColor"/>.</summary>
    public required Template[] Cola_Prefab { get; init; }

    public required Node Cola_Position { get; init; }

    public override Pickable_Objects Gives => Cola_Prefab[0].Kind();

    public bool isplayerEligible(Tray_Controller tray) => tray.HasRoom;

    protected override bool ShowsRingTo(Tray_Controller tray) => isplayerEligible(tray);

    protected override void Serve(Tray_Controller tray)
    {
        if (tray.HasRoom)
            Give(tray, Cola_Prefab[Dice.Range(0, Colours)], Cola_Position);
    }

    protected override bool ServesAgain(bool isPlayer) => !isPlayer || objectsGiven != BundlesPerVisit;
}
