namespace Linervale.Game;

/// <summary>What the cabin guests of a floor may ask the player for.</summary>
/// <param name="BlockedBy">Nobody asks while the player carries this, being busy with a lesson or a refill.</param>
internal sealed record SpecialObject(SpecialObjectType Type, Pickable_Objects Item, Canvas_Images Icon, Pickable_Objects BlockedBy)
{
    private static readonly SpecialObject HairDryer =
        new(SpecialObjectType.Dryer, Pickable_Objects.HairDryer, Canvas_Images.HairDryer, Pickable_Objects.CokeBundle);

    private static readonly SpecialObject SunCream =
        new(SpecialObjectType.SunCream, Pickable_Objects.SunsCream, Canvas_Images.SunCream, Pickable_Objects.Towel);

    /// <summary>Whether the hint that goes with the first request is still to come.</summary>
    public bool IsFirstRequest =>
        (Type == SpecialObjectType.Dryer ? MainCanvasController.firstTimeDryerRequested : MainCanvasController.firstTimeCreamRequested) == 1;

    /// <summary>The stand where the player picks the object up.</summary>
    public Node? Stand => Type == SpecialObjectType.Dryer ? MainCanvasController.instance.hairDryerMat : MainCanvasController.instance.creamTableMat;

    public static SpecialObject? Of(int floor) => floor switch
    {
        1 => HairDryer,
        2 => SunCream,
        _ => null,
    };
}
