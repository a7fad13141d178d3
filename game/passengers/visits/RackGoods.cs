/*
 * Ties a kind of rack goods to its icon, its refill task and its hand model in one immutable
 * value, created once and shared through a static property.
 */
namespace Linervale.Game;

/// <summary>Something that guests take from a rack: how it is asked for, restocked and held.</summary>
internal sealed record RackGoods(Canvas_Images Icon, HelperTasks Refill, ObjectsInHand HandModel)
{
    /// <summary>
    /// JacuzziHelper answers JacuzziTowel with its towel errand.
    /// </summary>
    public static RackGoods Towel { get; } = new(Canvas_Images.Towel, HelperTasks.JacuzziTowel, ObjectsInHand.Towel);

    public static RackGoods SwimTube { get; } = new(Canvas_Images.SwimTube, HelperTasks.PoolTubeFill, ObjectsInHand.SwimTube);

    public static RackGoods TShirt { get; } = new(Canvas_Images.Tshirt, HelperTasks.TShirtFill, ObjectsInHand.TShirt);

    public static RackGoods Shoes { get; } = new(Canvas_Images.Shoe, HelperTasks.ShoeFill, ObjectsInHand.Shoe);

    public static RackGoods BowlingBall { get; } = new(Canvas_Images.BowlingBall, HelperTasks.BowlingFill, ObjectsInHand.BowlingBall);
}
