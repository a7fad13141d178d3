namespace Linervale.Game;

/// <summary>
/// A table that plays one game for four guests when a bundle of chips lands on it, and must be cleaned before the next.
/// Only a landing starts a game and a game uses one slot, so a table has a single chip slot.
/// </summary>
public abstract class CasinoTable : CasinoStation
{
    private const int PlayersNeeded = 4;
    private const float TidyUpTime = 1;

    private readonly PostedTask<HelperTaskStructure> cleanTask = new();

    /// <summary>The sign that asks for chips.</summary>
    public required Node coinCanvas { get; init; }

    /// <summary>The sign that asks for cleaning; its first child's first child is the ring.</summary>
    public required Node cleanCanvas { get; init; }

    /// <summary>Where the worker stands to bring chips and to clean.</summary>
    public required Node cleanPoint { get; init; }

    public required ParticleEmitter clean_Effect { get; init; }

    /// <summary>Raised and lowered by the guests.</summary>
    public int playersOnTheTable { get; set; }

    public int gamesRoundPlayed { get; private set; }

    /// <summary>False from when the first guest leaves a played table until it is cleaned.</summary>
    public bool cleaned { get; private set; } = true;

    /// <summary>A game has ended and the table has not been cleaned since.</summary>
    public bool dirty { get; private set; }

    /// <summary>Whether a bundle brought now would start a game.</summary>
    public bool IsReadyForChips => !is_Playing && cleaned && playersOnTheTable >= PlayersNeeded && Moving == 0;

    protected abstract string GameState { get; }

    protected abstract int RoundsPerGame { get; }

    /// <summary>The casino's seats of this table's kind, and their states.</summary>
    protected abstract (List<Node> Seats, List<seat_state> States) Seating { get; }

    protected override HelperTaskStructure RefillTask => new(HelperTasks.CasinoChipsFill, cleanPoint.Position);

    private Picture fillerImage => cleanCanvas.Children[0].Children[0].Require<Picture>();

    public void MakeTableDirty()
    {
        if (!cleaned)
            return;

        Anim.Trigger("Dirty");
        cleaned = false;
        cleanCanvas.Active = true;
        cleanTask.Post(Queue, new(HelperTasks.CasinoClean, cleanPoint.Position));
    }

    public void cleanTable(bool isPlayer)
    {
        if (isPlayer)
            audio_manager.Play(audio_manager.Cleaning_Sound);

        cleaned = true;
        dirty = false;
        cleanCanvas.Active = false;
        clean_Effect.Play();
        Anim.Trigger("Clean");
        FreeSeats();
        cleanTask.Withdraw();
        After(TidyUpTime, animOff);

        // A worker who stays at the table for the next game's chips has no reason to leave and come back.
        ReleaseHelper();
    }

    public void animOff() => Anim.Enabled = is_Playing;

    /// <summary>Counts a round; the table's animation raises it.</summary>
    public void endGame() => gamesRoundPlayed++;

    protected override void OnFrame()
    {
        coinCanvas.Active = Count == 0 && !is_Playing && taskCreated;
        base.OnFrame();
    }

    protected override bool WantsRefill() => playersOnTheTable >= PlayersNeeded && !is_Playing && !dirty;

    protected override void OnContactStay(Collider other)
    {
        if (IsReadyForChips)
            base.OnContactStay(other);

        if (!cleaned && (other.IsPlayer() || other.IsHelper()))
            Wipe(other.IsPlayer());
    }

    protected override void OnContactExit(Collider other)
    {
        base.OnContactExit(other);
        if (!cleaned && !IsAttended)
            fillerImage.Fill = 0;
    }

    protected override bool ServesAgain(bool isPlayer) => false;

    protected override void OnLanded() => Run(Start_Game());

    private Steps Start_Game()
    {
        is_Playing = true;
        gamesRoundPlayed = 0;
        Anim.Enabled = true;
        Anim.Play(GameState);
        yield return Wait.For(Stake(LastChip));
        yield return Wait.Until(() => gamesRoundPlayed >= RoundsPerGame);
        dirty = true;
        is_Playing = false;
    }

    private void Wipe(bool isPlayer)
    {
        is_PlayerColliding |= isPlayer;
        is_HelperColliding |= !isPlayer;
        if (!fillerImage.FillsUp())
            return;

        fillerImage.Fill = 0;
        cleanTable(isPlayer);
        if (isPlayer)
            audio_manager.PlayHaptic();
    }

    private void FreeSeats()
    {
        var (seats, states) = Seating;
        foreach (var seat in seat_Parent!.seats)
            states[seats.IndexOf(seat)] = seat_state.Empty;
    }
}
