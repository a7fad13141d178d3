namespace Linervale.Game;

/// <summary>A slot machine or table, which plays for chips and asks the casino's worker for them.</summary>
public abstract class CasinoStation : BundleStation
{
    private const float ChipTime = 1;

    public required Animator Anim { get; init; }

    /// <summary>A game is running.</summary>
    public bool is_Playing { get; protected set; }

    public override Pickable_Objects Takes => Pickable_Objects.CasinoChipBundle;

    protected CasinoArea casinoArea { get; private set; } = null!;

    protected Audio_Manager audio_manager { get; private set; } = null!;

    protected override List<HelperTaskStructure> Queue => casinoArea.casinoHelper.tasks;

    /// <summary>The chip that the next game uses. A refill during a game leaves a gap in the row, so the count does not tell which.</summary>
    protected Node LastChip => Slots.FindLast(static slot => slot.Active) ?? Slots[0];

    protected override void OnStart()
    {
        base.OnStart();
        casinoArea = Node.InParents<CasinoArea>()!;
        audio_manager = Scene.Require<Audio_Manager>();
    }

    protected Steps Stake(Node chip)
    {
        yield return Wait.Seconds(ChipTime);

        // The count may be ahead of the row until the next recount, and must run out all the same.
        chip.Active = false;
        Count = Math.Max(Count - 1, 0);
    }
}
