/*
 * Supplies the shoe templates and kind, and leaves stocking, admission and colour to ClothesRack.
 */
namespace Linervale.Game;

/// <summary>The shop's shoe rack.</summary>
public sealed class ShoeRack_Collector : ClothesRack
{
    /// <summary>
    /// Indexed by the slot's colour number, so its order must match the slot's children.
    /// </summary>
    public required Template[] Shoe { get; init; }

    public List<Node> shoes => Slots;

    public int shoesCount => Count;

    public int shoesMoving => Moving;

    public Label shoeText => CountLabel;

    public override Pickable_Objects Takes => Pickable_Objects.ShoeBundle;

    public void RemoveShoe(Ai_Controller ai, int shoe_index) => Take(ai, shoe_index, Shoe, ObjectsInHand.Shoe);

    public override void Remove(Ai_Controller ai, int index) => RemoveShoe(ai, index);
}
