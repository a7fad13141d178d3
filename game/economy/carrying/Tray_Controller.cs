namespace Linervale.Game;

/// <summary>
/// The stack in a carrier's hands, on a child of the carrier. Items join at the top and may leave from anywhere.
/// It refuses nothing: whoever gives asks <see cref="HasRoom"/> first.
/// </summary>
public sealed class Tray_Controller : Component
{
    private const string CollectState = "PlayerCollect";

    public Tray_Parent tray_parent { get; init; }

    /// <summary>The items, bottom first.</summary>
    public List<Node> Objects { get; } = [];

    /// <summary>A slot for each item of the highest capacity, all children of one root.</summary>
    public List<Node> StackPos { get; init; } = [];

    public int Max_Objects { get; set; }
    public Animator? Anim { get; init; }

    /// <summary>Plays the player's pickup and drop sounds.</summary>
    public SoundSource? audioSource { get; init; }

    public bool HasRoom => Objects.Count < Max_Objects;

    private string CapacityKey => Node.Parent?.Name + Scene.Name + "_MaxObjects";

    public static Move_PickableObj FlightOf(Node item) =>
        item.InChildren<Move_PickableObj>() ?? throw new InvalidOperationException($"{item.Path} is not an item that can be carried.");

    public void addObjects(Node item)
    {
        Objects.Add(item);
        SendToSlot(Objects.Count - 1);
        Acknowledge(isPickup: true);
    }

    /// <summary>Takes an item off the stack, and those above it come down. The caller sees to the item itself.</summary>
    public void RemoveObjects(int Index, Node? Obj = null)
    {
        Objects.RemoveAt(Index);
        for (var place = Index; place < Objects.Count; place++)
            SendToSlot(place);
        Acknowledge(isPickup: false);
    }

    /// <summary>Does nothing: a stack never takes for itself, it is given items through <see cref="addObjects"/>.</summary>
    public void pickObj() { }

    public int objectsCountInHand(Pickable_Objects kind)
    {
        var count = 0;
        foreach (var item in Objects)
        {
            if (IsOfKind(item, kind))
                count++;
        }

        return count;
    }

    /// <summary>The place of the topmost item of a kind, or -1.</summary>
    public int TopIndexOf(Pickable_Objects kind)
    {
        var place = Objects.Count - 1;
        while (place >= 0 && !IsOfKind(Objects[place], kind))
            place--;
        return place;
    }

    public void upgradeTray()
    {
        GameManager.setMaxObjects(CapacityKey, GameManager.getMaxObjects(CapacityKey) + 1);
        LoadCapacity();
    }

    protected override void OnEnable() => LoadCapacity();

    private static bool IsOfKind(Node item, Pickable_Objects kind) => item.IsAlive && FlightOf(item).objectType == kind;

    private static float HalfHeight(Node item) => (item.InChildren<BoxCollider>()?.Size.Y ?? 0) * item.LocalScale.Y / 2;

    private void LoadCapacity() => Max_Objects = Math.Min(GameManager.getMaxObjects(CapacityKey), StackPos.Count);

    /// <summary>The slot is put where the item should rest before the item sets off, so as a rule nothing jumps on arrival.</summary>
    private void SendToSlot(int place)
    {
        var (item, slot) = (Objects[place], StackPos[place]);
        FitSlot(place);
        FlightOf(item).moveObject(slot, slot);

        // An item that comes down leaves its old slot now, since that slot moves next.
        if (item.IsWithin(slot.Parent!))
            item.SetParent(slot);
        Run(waitForReaching(FlightOf(item)));
    }

    /// <summary>An item may arrive in another size than it left in, and the stack may have changed meanwhile.</summary>
    private Steps waitForReaching(Move_PickableObj flight)
    {
        while (flight.IsAlive && flight.isMoving)
            yield return Wait.Frame;
        for (var place = 0; place < Objects.Count; place++)
            FitSlot(place);
    }

    private void FitSlot(int place)
    {
        var slot = StackPos[place];
        var floor = place == 0 ? slot.Parent!.Position : StackPos[place - 1].Position + (Vector3.UnitY * HalfHeight(Objects[place - 1]));
        slot.Position = floor + (Vector3.UnitY * HalfHeight(Objects[place]));
    }

    private void Acknowledge(bool isPickup)
    {
        Anim?.Play(CollectState);
        if (Node.InParents<PlayerController>() is null)
            return;

        var audio = Audio_Manager.Current;
        if (audioSource is not null)
            audio.Play(audioSource, isPickup ? audio.pickupSound : audio.dropSound);
        audio.PlayHaptic();
    }
}
