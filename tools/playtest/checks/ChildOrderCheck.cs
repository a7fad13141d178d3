/*
 * Guards the places where a component reaches a child by index instead of by name, so that
 * reordering or removing a child in a scene is reported. Run picks the rule by the component's
 * type and writes breaches to the shared Findings; a type without a case passes unchecked. The
 * lookups go through First, which turns a missing child into null and so into a finding instead of
 * an exception.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks the children that components find by their position alone.</summary>
internal static class ChildOrderCheck
{
    public static void Run(Findings findings, Component component)
    {
        var node = component.Node;
        switch (component)
        {
            case Ai_Controller guest:
                // Names and order must both match the enum, so an extra, missing or swapped icon
                // fails.
                var isInOrder = guest.canvas.Node.Children.Select(icon => icon.Name).SequenceEqual(Enum.GetNames<Canvas_Images>());
                findings.Unless(isInOrder, guest.canvas.Node, $"does not hold the request icons in the order of {nameof(Canvas_Images)}");
                break;
            case CasinoTable table:
                // Goes two levels down; a gap at either level gives null, which is reported like a
                // missing Picture.
                var ring = First(First(table.cleanCanvas))?.Get<Picture>();
                findings.Unless(ring is not null, table.cleanCanvas, "needs its ring as its first child's first child");
                break;
            case StaffFigure figure:
                findings.Unless(First(node)?.Get<Animator>() is not null, node, "needs its animated model as its first child");
                CheckTray(findings, figure.tray);
                break;
            case PlayerController player:
                CheckTray(findings, player.tray);
                break;
            case ShoeRack_Collector rack:
                CheckColours(findings, rack, rack.Shoe);
                break;
            case TShirtRack_Collector rack:
                CheckColours(findings, rack, rack.TShirt);
                break;
            case Helper_Upgrade_Controller or Star_Based_UnlockMat or Transition_Screen_Controller:
                findings.Unless(First(node) is not null, node, "needs what it shows as its first child");
                break;
        }
    }

    /// <summary>
    /// Accepts null so that calls can be nested, and gives null for a node without children.
    /// </summary>
    private static Node? First(Node? node) => node?.Children is [var first, ..] ? first : null;

    // The first child is hidden whenever the hands are empty.
    private static void CheckTray(Findings findings, Tray_Controller tray) => findings.Unless(
        First(tray.Node) is { } model && !tray.StackPos.Contains(model), tray.Node, "needs the tray's model as its first child");

    /// <summary>
    /// The count must be exact: with 3 colours, a slot with 2 or 4 children is reported. Only the
    /// number is compared, not which colour stands where.
    /// </summary>
    private static void CheckColours(Findings findings, ClothesRack rack, Template[] colours)
    {
        foreach (var slot in rack.Slots)
            findings.Unless(slot.Children.Count == colours.Length, slot, $"needs one child for each of its rack's {colours.Length} colours");
    }
}
