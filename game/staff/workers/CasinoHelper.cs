namespace Linervale.Game;

/// <summary>Brings chips to the casino's machines and tables, and clears the tables.</summary>
public sealed class CasinoHelper : Courier
{
    public required CasinoArea casinoArea { get; init; }

    public required Node casinoReception { get; init; }

    protected override bool SavesSpeed => true;

    protected override void MarkHired() => casinoArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.CasinoChipsFill ? new(Pickable_Objects.CasinoChipBundle, casinoReception, UnloadWait) : null;

    protected override Steps? Dispatch() => currentTask.task is HelperTasks.CasinoClean ? Go_To_Clean_Table() : base.Dispatch();

    // The request is struck off even if the chips were not taken, so that it cannot hold up those behind it.
    protected override Steps Go_To_Drop_Food(Errand errand)
    {
        yield return Wait.For(WalkTo(DropPoint, Arrival));
        if (!StillListed)
            yield break;

        yield return Wait.Seconds(errand.Wait);
        tasks.Remove(currentTask);
    }

    private Steps Go_To_Clean_Table() => Visit(currentTask.goToLocation, Arrival, CleaningWait);
}
