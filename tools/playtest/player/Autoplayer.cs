using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>
/// Plays as a sensible person does: follows the hints, serves whoever waits, collects the cash, buys what it can afford, and moves on when
/// a floor is finished. It may look at anything, but touches the game only through its <see cref="Hand"/>.
/// </summary>
public class Autoplayer(Hand hand, PlayPlan plan)
{
    /// <summary>The moment that a person takes to see what to do next.</summary>
    private const float ThinkingSeconds = 0.3f;

    private const float IdleSeconds = 0.5f;
    private const float HintRadius = 2.5f;

    /// <summary>A chore that has waited this long counts double, so that none is put off for ever.</summary>
    private const float DoublingSeconds = 45;

    /// <summary>The seconds for which a chore that did not work is left alone.</summary>
    private const float SulkSeconds = 4;

    private readonly Dictionary<Component, float> _failedAt = [];
    private Dictionary<Component, float> _waitingSince = [];
    private Legs? _legs;

    /// <summary>What the player set out to do last, and whether it worked.</summary>
    public Queue<string> Diary { get; } = [];

    protected Hand Hand => hand;

    protected PlayPlan Plan => plan;

    protected Cards Cards { get; init; } = new(hand);

    protected MapTrips Trips { get; } = new(hand);

    protected Legs Legs => _legs is { Player.IsAlive: true } ? _legs : _legs = new(hand, GameManager.instance.player);

    /// <summary>What a hint multiplies the worth of its chore by; 0 for a player who will do anything but that.</summary>
    protected virtual float HintFactor => 20;

    /// <summary>The floor with the next purchase, unless a lesson on an earlier one is still open.</summary>
    protected static FloorFacts HomeFloor =>
        FloorFacts.All.FirstOrDefault(floor => FloorFacts.PurchasesMade < floor.PurchasesAtEnd || floor.HasLessonOpen) ?? FloorFacts.All[^1];

    /// <summary>Does one thing, which takes at least a frame.</summary>
    public void Act()
    {
        if (Cards.Answer())
            return;

        if (FloorFacts.Loaded is not null && GameManager.isMapOpened)
            Trips.Choose(Destination());
        else if (FloorFacts.Loaded is null || !Hand.CanSteer(GameManager.instance.player.joystick))
            hand.Wait(ThinkingSeconds);
        else
            ActOnDeck();
    }

    protected virtual FloorFacts Destination() => HomeFloor;

    protected virtual void ActOnDeck()
    {
        var wantsMap = Destination() != FloorFacts.Loaded || (HintFactor > 0 && MapTrips.IsPointedAt);
        if (wantsMap && Trips.OpenByButton())
            return;

        var chores = new Chores(Legs.Player);
        if (Choose(chores.List(Wanted(chores))) is { } chore)
            Do(chore);
        else
            StandAside();
    }

    /// <summary>The mats that the player would pay for now.</summary>
    private List<PurchaseMat> Wanted(Chores chores)
    {
        var mats = chores.Mats.Where(plan.Allows).ToList();
        var hinted = mats.FindAll(mat => IsHinted(mat.Trigger()!.Value));
        return hinted.Count > 0 && HintFactor > 0 ? hinted : Prefer(mats);
    }

    protected virtual List<PurchaseMat> Prefer(List<PurchaseMat> mats) => mats;

    protected bool Do(Chore chore)
    {
        if (chore.NeedsNewVisit && Legs.Touches(chore.Trigger))
            Legs.StepOutOf(chore.Trigger);

        bool IsOver() => !chore.Subject.IsOn || chore.IsDone();
        var isDone = Legs.WalkInto(chore.Trigger, IsOver) ? hand.WaitUntil(IsOver, chore.Patience) : IsOver();
        if (isDone)
            _waitingSince.Remove(chore.Subject);
        else if (Hand.CanSteer(Legs.Player.joystick))
            _failedAt[chore.Subject] = Time.Now;

        Remember($"{chore}: {(isDone ? "done" : "not done")}");
        hand.Wait(chore.Subject is MoneyCollectEffect ? Time.FrameLength : ThinkingSeconds);
        return isDone;
    }

    private Chore? Choose(List<Chore> chores)
    {
        _waitingSince = chores.Select(chore => chore.Subject).Distinct().ToDictionary(at => at, at => _waitingSince.GetValueOrDefault(at, Time.Now));
        foreach (var forgiven in _failedAt.Where(failure => Time.Now - failure.Value > SulkSeconds).ToList())
            _failedAt.Remove(forgiven.Key);
        chores.RemoveAll(chore => _failedAt.ContainsKey(chore.Subject));
        if (chores.Count == 0)
            return null;

        var reach = Legs.Survey();
        float Urgency(Chore chore)
        {
            if (reach.Into(chore.Trigger) is not { } spot)
                return 0;

            var worth = chore.Worth * (1 + ((Time.Now - _waitingSince[chore.Subject]) / DoublingSeconds));
            return worth * (IsHinted(chore.Trigger) ? HintFactor : 1) / (chore.Seconds + ThinkingSeconds + (spot.Distance / Legs.Player.speed));
        }

        var best = chores.MaxBy(Urgency)!;
        return Urgency(best) > 0 ? best : null;
    }

    private static bool IsHinted(Prism trigger) =>
        GameManager.instance.tutorial_Controller?.line is { IsOn: true } line && trigger.DistanceOnPlan(line.endPos.Plan()) <= HintRadius;

    private void StandAside()
    {
        foreach (var hazard in Volumes.Hazards().Where(Legs.Touches).Take(1))
            Legs.StepOutOf(hazard);
        hand.Wait(IdleSeconds);
    }

    private void Remember(string deed)
    {
        const int Length = 8;
        Diary.Enqueue(deed);
        if (Diary.Count > Length)
            Diary.Dequeue();
        if (plan.IsTalkative)
            Console.WriteLine($"    {Time.Now:0.0} {deed}");
    }
}
