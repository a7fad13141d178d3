/*
 * Gives the inherited clothes rack its T-shirt kind and templates; RemoveTShirt passes the
 * templates to ClothesRack.Take, which picks one by the slot's colour.
 */
namespace Linervale.Game;

/// <summary>The shop's T-shirt rack.</summary>
public sealed class TShirtRack_Collector : ClothesRack
{
    /// <summary>
    /// Needs an entry for each colour number a slot can show.
    /// </summary>
    public required Template[] TShirt { get; init; }

    public List<Node> tshirts => Slots;

    public int tshirtsCount => Count;

    public int tshirtsMoving => Moving;

    public Label tshirtText => CountLabel;

    public override Pickable_Objects Takes => Pickable_Objects.TshirtBundle;

    public void RemoveTShirt(Ai_Controller ai, int tshirt_index) => Take(ai, tshirt_index, TShirt, ObjectsInHand.TShirt);

    public override void Remove(Ai_Controller ai, int index) => RemoveTShirt(ai, index);
}
