/*
 * Builds the stairhouse that guests use and returns it with the two points inside where they
 * arrive and depart. AddGangway places the shell, the colliders, the door trigger and those points
 * under one node, so a yaw turns them together. In that node's space the doorstep is the origin
 * and the house runs back along +Z to its full depth. The doors have their own node, whose
 * trigger, blend shape and door component work on the same two leaves.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The deckhouse over a stair, which guests come out of and leave by. They appear and vanish behind its doors.</summary>
public sealed record Gangway(Node Node, Node Arrival, Node Departure)
{
    public const float Width = 3.4f;
    public const float Depth = 4;
}

public static class Gangways
{
    private const float Height = 3.1f;
    private const float DoorWidth = 2.2f;
    private const float DoorHeight = 2.75f;
    private const float Jamb = (Gangway.Width - DoorWidth) / 2;

    /// <summary>A gangway whose doorstep is at <paramref name="at"/>; with no turn its door faces the camera.</summary>
    public static Gangway AddGangway(this Node parent, Livery livery, Vector3 at, float yaw = 0)
    {
        var house = parent.Child("Gangway", at, yaw);
        Shell(livery).On(house);
        // The obstacle strips line the two sides and the back and leave the door side open, so
        // that guests can walk in and out.
        house.Barrier(Gangway.Width, Gangway.Depth, new(0, 0, Gangway.Depth / 2))
            .Obstacle(0.2f, Gangway.Depth, new((Gangway.Width - 0.2f) / 2, 0, Gangway.Depth / 2))
            .Obstacle(0.2f, Gangway.Depth, new((0.2f - Gangway.Width) / 2, 0, Gangway.Depth / 2))
            .Obstacle(Gangway.Width, 0.1f, new(0, 0, Gangway.Depth));
        AddDoors(house.Child("Doors").Trigger(DoorWidth, 2), livery);
        // Arrival is turned by 180 to face the doorway. Departure lies deeper, at 3.35, still
        // short of the back wall's inner face at 3.8.
        return new(house, house.Child("Arrival", new(0, 0, 2.3f), 180), house.Child("Departure", new(0, 0, 3.35f)));
    }

    private static Model Shell(Livery livery)
    {
        var porthole = new Model().Disc(0.42f, Gold).Disc(0.3f, Sky).At(0, 0.02f, 0);
        var ornament = livery.IsGrand ? Props.Cupola(1.15f) : new Model().Add(Props.Lifebuoy()).Scale(1.4f).Turn(90, 0, 0).At(0, 0.14f, 0);
        // Heights build on each other: the upper roof slab starts 0.02 inside the lower one and
        // ends at Height + 0.44, where the ornament stands. The runner is 4.9 long and centred at
        // 1.4, so it reaches from 1.05 outside the door to 3.85, just into the back wall.
        return new Model()
            .Box(Jamb, Height, Gangway.Depth, White).At((Gangway.Width - Jamb) / 2, 0, Gangway.Depth / 2).MirrorX()
            .Box(Jamb + 0.06f, 0.45f, Gangway.Depth + 0.06f, livery.Hull).At((Gangway.Width - Jamb) / 2, 0, Gangway.Depth / 2).MirrorX()
            .Box(DoorWidth, Height, 0.2f, White).At(0, 0, Gangway.Depth - 0.1f)
            .Box(DoorWidth, Height - DoorHeight, 0.3f, White).At(0, DoorHeight, 0.15f)
            .Add(porthole).Turn(0, 0, -90).At((Gangway.Width / 2) + 0.01f, 1.9f, Gangway.Depth / 2).MirrorX()
            .RoundedBox(Gangway.Width + 0.4f, 0.3f, Gangway.Depth + 0.4f, livery.Accent, 0.14f).At(0, Height, Gangway.Depth / 2)
            .RoundedBox(Gangway.Width - 0.7f, 0.16f, Gangway.Depth - 0.7f, White).At(0, Height + 0.28f, Gangway.Depth / 2)
            .Add(ornament).At(0, Height + 0.44f, Gangway.Depth / 2)
            .Quad(DoorWidth, Gangway.Depth + 0.9f, livery.Runner).At(0, 0.03f, (Gangway.Depth - 1.2f) / 2);
    }

    private static void AddDoors(Node doors, Livery livery)
    {
        const float leafWidth = DoorWidth / 2;
        var leaf = new Model()
            .Box(leafWidth - 0.03f, DoorHeight, 0.1f, livery.Hull)
            .Disc(0.3f, Gold).Turn(-90, 0, 0).At(0, 1.8f, -0.06f)
            .Disc(0.22f, Sky).Turn(-90, 0, 0).At(0, 1.8f, -0.07f);
        var (left, right) = (leaf.On(doors, "Left"), leaf.On(doors, "Right"));

        // The leaves fold up into the jambs, so nothing sticks out of the house.
        void Fold(float open)
        {
            // Each leaf scales about its own middle, so the middle must shift outward to keep the
            // outer edge at the jamb. Closed, the right leaf's middle is at 0.55; fully open, it
            // is at 1.0725 with a half width of 0.0275, and the edge is still at 1.1.
            var width = float.Lerp(1, 0.05f, open);
            left.LocalScale = right.LocalScale = new(width, 1, 1);
            right.LocalPosition = new(leafWidth * (1 - (width / 2)), 0, 0.15f);
            left.LocalPosition = right.LocalPosition with { X = -right.LocalPosition.X };
        }

        // Sets the closed pose at once, since until Fold first runs both leaves sit at the middle
        // of the doorway.
        Fold(0);
        doors.Add(new BlendShape(Fold));
        doors.Add(new door_Opening { is_exitDoor = true });
    }
}
