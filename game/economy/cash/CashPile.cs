namespace Linervale.Game;

/// <summary>Where guests leave their money, one note to a slot. What does not fit is lost.</summary>
public sealed class CashPile : Component
{
    private const float SlotScale = 1.3f;

    /// <summary>The note, with a <see cref="MoneyCollectEffect"/>.</summary>
    public required Template Cash_prefab { get; init; }

    /// <summary>The notes that have not reached the player yet.</summary>
    public List<MoneyCollectEffect> money { get; } = [];

    /// <summary>The slots, in the order in which they fill. One is free while it has no child.</summary>
    public List<Node> stackPos { get; init; } = [];

    public bool isChangeSize { get; init; } = true;

    /// <summary>A guest pays: one note, or on the rooms deck one for each level of its cabin.</summary>
    public void collectCashFromAi(Ai_Controller ai, Area shipArea, Ai_Pay_Task ai_Pay_Task)
    {
        var roomLevel = shipArea == Area.Rooms ? RoomLevelOf(ai) : 1;
        for (var paid = 0; paid < roomLevel && FreeSlot() is { } slot; paid++)
        {
            var note = MakeNote(ai, NoteValue(shipArea, ai_Pay_Task, roomLevel), slot);
            note.setTarget(slot);
            note.cashPile = this;
            money.Add(note);
        }
    }

    /// <summary>A VIP drops a note on the floor beside it.</summary>
    public void collectCashFromAiVIP(Ai_Controller ai, Ai_Pay_Task ai_Pay_Task)
    {
        var note = MakeNote(ai, NoteValue(Area.Rooms, ai_Pay_Task, RoomLevelOf(ai)), slot: null);
        note.setTargetPos(ai.Node.Position + new Vector3(Dice.Range(0, 2), 0, Dice.Range(0, 2)));
    }

    protected override void OnStart()
    {
        if (!isChangeSize)
            return;
        foreach (var slot in stackPos)
            slot.LocalScale = new Vector3(SlotScale);
    }

    private static int RoomLevelOf(Ai_Controller guest) => guest.roomParent?.level ?? 1;

    private static int NoteValue(Area area, Ai_Pay_Task task, int roomLevel)
    {
        var fares = Utils.coinsPerTaskPerArea[area];
        var fare = fares.TryGetValue(task, out var listed) ? listed : fares[Ai_Pay_Task.Default];
        var roomFactor = (task, roomLevel) switch
        {
            (Ai_Pay_Task.KeyProvided, 2) => 1.5f,
            (Ai_Pay_Task.KeyProvided, 3) => 1.6f,
            (Ai_Pay_Task.RoomUsed, 2 or 3) => 3f,
            _ => 1f,
        };
        var floorFactor = GameManager.instance.SCENE_INDEX switch
        {
            2 => 5,
            3 => 28,
            _ => 1,
        };
        return (int)MathF.Round(fare * roomFactor) * floorFactor;
    }

    private Node? FreeSlot() => stackPos.Find(static slot => slot.Children.Count == 0);

    private MoneyCollectEffect MakeNote(Ai_Controller guest, int value, Node? slot)
    {
        var node = Cash_prefab.Create(guest.Node.Position, guest.Node.Rotation, slot);
        node.LocalScale = Vector3.One;
        var note = node.Require<MoneyCollectEffect>();
        note.coinValue = value;
        return note;
    }
}
