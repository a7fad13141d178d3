namespace Linervale.Game;

/// <summary>Sells a whole area, whose gate swings open as it is bought.</summary>
public abstract class GateMat : UnlockMat
{
    /// <summary>The place in <see cref="lockable_obj"/> of the gate, which stays to be seen opening.</summary>
    private const int GatePlace = 1;

    public List<Node> Unlockable_Obj { get; init; } = [];
    public List<Node> lockable_obj { get; init; } = [];
    public required Animator lock_Anim { get; init; }

    public override IEnumerable<Node> SwitchesOff => lockable_obj;

    protected override IEnumerable<Node> Goods => Unlockable_Obj;

    protected override void RemoveLocks(bool isLive)
    {
        for (var place = 0; place < lockable_obj.Count; place++)
        {
            if (!isLive || place != GatePlace)
                lockable_obj[place].Active = false;
        }

        if (!isLive)
            return;
        lock_Anim.Enabled = true;
        lock_Anim.Set("Open", true);
    }
}
