/*
 * Answers ToiletPaperRefill with a Runner errand: paper in hand goes straight to the task's place,
 * while a stack full of other goods is binned first.
 */
namespace Linervale.Game;

/// <summary>Keeps a group of public toilets in paper.</summary>
public sealed class OutSideToiletHelper : Runner
{
    public required RoomsArea roomsArea { get; init; }

    public required Node ToiletPaperCollector { get; init; }

    protected override void MarkHired() => roomsArea.isToiletHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.ToiletPaperRefill ? Bring(Pickable_Objects.ToiletPaperBundle, ToiletPaperCollector) : null;
}
