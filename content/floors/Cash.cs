using Linervale.Game;

namespace Linervale.Content;

/// <summary>Money as it lies and flies about the deck: green on the first ship, blue on the second.</summary>
public static class Cash
{
    /// <summary>The piles scale their slots, and with them the notes, by this much.</summary>
    private const float SlotScale = 1.3f;

    private const int Columns = 2;
    private const int Rows = 3;

    private static readonly Vector3 Pitch = (Goods.NoteSize * SlotScale) + new Vector3(0.06f, 0, 0.06f);

    /// <summary>
    /// A place where guests' notes pile up, about 3 wide and 2.4 deep, which walkers go round.
    /// With a gangway, whoever leaves by it pays what is owed.
    /// </summary>
    public static CashPile AddCashPile(this Node parent, Floor floor, Vector3 at, Gangway? wayOut, int layers = 12)
    {
        var node = parent.Child("Cash pile", at).Obstacle(2.4f, 2);
        node.Tag = Tags.CashPile;
        if (wayOut is not null)
            node.Trigger(2, 2, node.ToLocal(wayOut.Node.Position));

        var (width, depth) = ((Columns * Pitch.X) + 0.4f, (Rows * Pitch.Z) + 0.4f);
        new Model()
            .Patch(Palette.White, Outlines.Rounded(width + 0.16f, depth + 0.16f, 0.4f)).At(0, 0.025f, 0)
            .Patch(Palette.Mint, Outlines.Rounded(width, depth, 0.32f)).At(0, 0.035f, 0)
            .On(node, "Tray");
        node.AddFloorCanvas("Mark", Vector3.Zero, 1.4f, 1.4f).AddPicture(Icons.CashOfShip(floor.Plan.Ship), Pin.Fill(), Color.White.WithAlpha(0.45f));

        var pile = new CashPile { Cash_prefab = PaidNote(floor.Plan.Ship) };
        for (var slot = 0; slot < Columns * Rows * layers; slot++)
        {
            var cell = new Vector3((slot % Columns) - ((Columns - 1) / 2f), slot / (Columns * Rows), (slot / Columns % Rows) - ((Rows - 1) / 2f));
            pile.stackPos.Add(node.Child("Slot", (cell * Pitch) + new Vector3(0, 0.04f, 0)));
        }

        return node.Add(pile);
    }

    /// <summary>The notes that stream from the player to a mat.</summary>
    internal static Template StreamNote(int ship) => new(() =>
    {
        var note = Note(ship);
        note.Add(new Move_PickableObj { Speed = 6 });
        return note;
    });

    private static Template PaidNote(int ship) => new(() =>
    {
        var note = Note(ship);

        // Wide and tall enough that touching any side of a pile takes all of it.
        note.Add(new BoxCollider { IsTrigger = true, OnlyTouches = Tags.Player, Size = new(2.3f, 9, 2.3f) });
        note.Add(new MoneyCollectEffect { moveSpeed = 22, floatTime = 0.22f, floatDistance = 1.8f, rotationSpeedX = 400 });
        return note;
    });

    private static Node Note(int ship) => (ship == 1 ? Goods.GreenNote : Goods.BlueNote).Dress(new Node("Note")).Node;
}
