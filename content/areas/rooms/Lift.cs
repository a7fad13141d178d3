/*
 * Builds the lift house, its sliding doors and the notice that tells the player to use the map
 * instead. The house's origin is the doorstep, and the shaft reaches from there along positive Z,
 * which is why so many parts sit at half the depth. Build places the model with its obstacles,
 * hands door_Opening the gates with their shut and open positions, adds the notice and returns the
 * arrival point. Shaft and the gates use the same constants, so openings and doors stay matched.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The lift that brings new guests up to the lobby.</summary>
internal static class Lift
{
    private const float Width = 4.1f;
    private const float Depth = 3.8f;
    private const float Height = 3.3f;
    private const float GateWidth = 1.05f;
    private const float GateHeight = 2.75f;
    /// <summary>
    /// Width of the wall beside the doorway: 2.05 - 1.05 = 1. The gates slide in front of no more
    /// than this, so it also limits how far they can open.
    /// </summary>
    private const float Jamb = (Width / 2) - GateWidth;

    /// <summary>Builds it with its doorstep at <paramref name="at"/> and returns the point inside where guests appear.</summary>
    public static Node Build(Node deck, Livery livery, Vector3 at)
    {
        // The obstacles line the two sides and the back and leave the front open, so that guests
        // can walk out.
        var house = Shaft(livery).On(deck, "Lift", at)
            .Barrier(Width, Depth, new(0, 0, Depth / 2))
            .Obstacle(0.6f, Depth, new((Width / 2) - 0.3f, 0, Depth / 2))
            .Obstacle(0.6f, Depth, new(0.3f - (Width / 2), 0, Depth / 2))
            .Obstacle(Width, 0.2f, new(0, 0, Depth));
        house.AddNameBoard(new(0, Height + 0.15f, -0.3f), "WELCOME", livery.Accent, width: 3.4f, height: 0.8f);

        const float Shut = GateWidth / 2;
        // Shut is 0.525 and Open 0.525 + 1 - 0.08 = 1.445. An open gate, 1.03 wide, then covers
        // 0.93 to 1.96, which keeps it within the outer wall at 2.05 and leaves 0.12 showing in
        // the doorway.
        const float Open = Shut + Jamb - 0.08f;
        var gate = new Model().Box(GateWidth - 0.02f, GateHeight, 0.08f, Gold).Quad(0.6f, 2.2f, Lemon).At(0, 1.4f, -0.05f).Turn(-90, 0, 0);
        var doors = house.Child("Lift doors").Trigger(2 * GateWidth, 2.2f);
        doors.Add(new door_Opening
        {
            isLiftDoor = true,
            is_exitDoor = true,
            LeftGate = gate.On(doors, "Left gate", new(-Shut, 0, 0.2f)),
            RightGate = gate.On(doors, "Right gate", new(Shut, 0, 0.2f)),
            initialLeft = -Shut,
            initialRight = Shut,
            finalLeft = -Open,
            finalRight = Open,
        });
        AddNotice(house);
        // The point lies 2.4 inside the 3.8 deep shaft, behind the gates, and is turned by 180 to
        // face them.
        return house.Child("Arrival", new(0, 0, 2.4f), yaw: 180);
    }

    private static void AddNotice(Node house)
    {
        var screen = house.AddScreen("Lift notice", ScreenOrder.Popup).Off();
        // The controller must exist before the button below, which calls its closeUi. It sits on
        // the house, not on the screen, which starts off.
        var elevator = house.Add(new Elevator_Controller { ElevatorUI = screen });
        var card = screen.AddDialog("LIFT", 440, 300);
        card.AddLabel("The lift is for guests. Use the map to change decks.", Lettering.Paragraph(26), Pin.Fill(30, 110, 30, 60));
        card.AddButton("OK", Money, Pin.Bottom(200, 68).At(0, 24), elevator.closeUi);
    }

    /// <summary>
    /// Jambs are centred at (4.1 - 1) / 2 = 1.55 and so cover 1.05 to 2.05, then are mirrored. The
    /// beam over the doorway fills the 0.55 between the gate's height and the roof.
    /// </summary>
    private static Model Shaft(Livery livery) => new Model()
        .Box(Jamb, Height, Depth, White).At((Width - Jamb) / 2, 0, Depth / 2).MirrorX()
        .Box(Jamb + 0.06f, 0.45f, Depth + 0.06f, livery.Hull).At((Width - Jamb) / 2, 0, Depth / 2).MirrorX()
        .Box(0.16f, GateHeight, 0.16f, Brass).At(GateWidth + 0.06f, 0, 0).MirrorX()
        .Box(Width, Height - GateHeight, 0.4f, White).At(0, GateHeight, 0.19f)
        .Box(2 * GateWidth, Height, 0.2f, livery.Hull).At(0, 0, Depth - 0.1f)
        .Plate(0.06f, Money, (-0.14f, 0), (0.14f, 0), (0, 0.22f)).At(GateWidth + 0.55f, 1.55f, -0.02f)
        .Plate(0.06f, Coral, (-0.14f, 0), (0.14f, 0), (0, -0.22f)).At(GateWidth + 0.55f, 1.45f, -0.02f)
        .RoundedBox(Width + 0.3f, 0.3f, Depth + 0.4f, livery.Hull, 0.14f).At(0, Height, Depth / 2)
        .Puck(1.45f, 0.15f, Gold).At(0, Height + 0.28f, Depth / 2)
        .Dome(1.3f, 0.7f, Sky).Striped(Glass, 12).Sides(12).At(0, Height + 0.4f, Depth / 2)
        .Ball(0.16f, Gold).At(0, Height + 1.15f, Depth / 2)
        .Quad(2 * GateWidth, Depth + 1.2f, livery.Runner).At(0, 0.03f, (Depth - 1.4f) / 2);
}
