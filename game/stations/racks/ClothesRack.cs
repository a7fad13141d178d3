/*
 * Keeps a colour as the number of a holder's active child: OnTakeOff writes it to the slot, and
 * Take reads it back for the hand model and the template.
 */
namespace Linervale.Game;

/// <summary>A shop rack. Each slot, like the guest's hand model, has one child for each <see cref="OutletItemColor"/> and shows just one.</summary>
public abstract class ClothesRack : Rack
{
    protected override bool AdmitsPlayer(Node player) => Moving == 0;

    protected override bool AdmitsHelper(Node helper) => base.AdmitsHelper(helper) && Moving == 0;

    protected override void OnTakeOff(Node item, Node slot) => ShowColour(slot, (int)item.Require<Outlet_Item_detail>().outletItemColor);

    protected void Take(Ai_Controller ai, int index, Template[] colours, ObjectsInHand handModel)
    {
        var colour = ColourOf(Slots[index]);
        ShowColour(ai.objectsInHand[(int)handModel], colour);
        Take(ai, index, colours[colour], handModel);
    }

    private static int ColourOf(Node slot)
    {
        // Child 0 is the fallback and is not tested: with four children and number 2 active the
        // search goes 3, 2; with none active it ends at 0.
        var colour = slot.Children.Count - 1;
        while (colour > 0 && !slot.Children[colour].Active)
            colour--;

        return colour;
    }

    private static void ShowColour(Node holder, int colour)
    {
        for (var i = 0; i < holder.Children.Count; i++)
            holder.Children[i].Active = i == colour;
    }
}
