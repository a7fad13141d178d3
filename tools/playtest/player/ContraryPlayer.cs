/*
 * Plays as the base autoplayer does, but breaks off at random moments for a whim. Each turn on
 * deck notes a new hint, may rush to stock stations seen for the first time, and then either
 * leaves the turn to the base or, once the whim timer has run out, runs one of five whims. The
 * other overrides hold state from turn to turn: a fancied mat, a detour and a spell of deafness to
 * hints. The random draws come from one seeded generator, shared with the cards, so adding or
 * reordering a draw changes what follows for the same seed.
 */
using Linervale.Game;
using Velmora.Sdk;

namespace Linervale.Playtest;

/// <summary>A player who does everything in the wrong order, and between its whims plays on as the sensible one does.</summary>
public sealed class ContraryPlayer : Autoplayer
{
    private const float LongestGoodBehaviour = 50;
    private const float LongestDeafness = 240;
    private const float LongestDetour = 40;

    /// <summary>It saves up for a mat that costs up to this many times the cheapest.</summary>
    private const float Extravagance = 3;

    /// <summary>It puts up with ads for this many purchases, so that they get their share of its mischief.</summary>
    private const int PurchasesWithAds = 25;

    private const float StoreSeconds = 3;

    private readonly Random _whim;
    private readonly HashSet<Component> _known = [];
    private float _nextWhimAt;
    private float _heedsHintsAt;
    private bool _hasCancelledNoAds;
    /// <summary>
    /// Starts below zero so that a hint at step 0 counts as new.
    /// </summary>
    private int _lastStep = -1;
    private (PurchaseMat? Mat, int Purchases) _fancy;
    private (FloorFacts Floor, float Until)? _detour;

    public ContraryPlayer(Hand hand, PlayPlan plan, int seed)
        : base(hand, plan)
    {
        _whim = new(seed);
        Cards = new(hand, _whim);
    }

    protected override float HintFactor => Time.Now >= _heedsHintsAt ? base.HintFactor : 0;

    /// <summary>
    /// An expired detour is not cleared, only ignored, until the next one replaces it.
    /// </summary>
    protected override FloorFacts Destination() => _detour is var (floor, until) && Time.Now < until ? floor : HomeFloor;

    protected override void ActOnDeck()
    {
        var isHinted = GameManager.instance.tutorial_Controller!.line.IsOn || MapTrips.IsPointedAt;
        // Drawn once per hinted step. The nested draws multiply, which favours short spells: two
        // draws of 0.5 give 240 * 0.5 * 0.5 = 60 seconds.
        if (isHinted && _lastStep != Tutorial_Controller.currentState)
            (_lastStep, _heedsHintsAt) = (Tutorial_Controller.currentState, Time.Now + Seconds(Seconds(LongestDeafness)));

        var chores = new Chores(Legs.Player);
        if (StockAhead(chores))
            return;

        if (Time.Now < _nextWhimAt)
        {
            base.ActOnDeck();
            return;
        }

        // Set before the whim runs, so the whim's own time counts, and a long one may be followed
        // by another at once.
        _nextWhimAt = Time.Now + Seconds(LongestGoodBehaviour);
        Action<Chores>[] whims = [GrabAnything, PayHalf, Wander, TakeOffer, _ => ShopForNoAds()];
        Pick(whims)!(chores);
        // A whim can return without running a frame, for instance when there is nothing to pick,
        // so this makes the turn cost game time.
        Hand.Wait(Time.FrameLength);
    }

    protected override List<PurchaseMat> Prefer(List<PurchaseMat> mats)
    {
        // The fancy lasts until a purchase is made or the mat leaves the list. If the cheapest
        // costs 100, mats up to 300 qualify. An empty list is fine: Min runs only per element, and
        // Pick then gives null.
        if (_fancy.Mat is null || _fancy.Purchases != FloorFacts.PurchasesMade || !mats.Contains(_fancy.Mat))
            _fancy = (Pick(mats.Where(mat => mat.price <= Extravagance * mats.Min(other => other.price))), FloorFacts.PurchasesMade);
        return _fancy.Mat is null ? [] : [_fancy.Mat];
    }

    private float Seconds(float most) => _whim.NextSingle() * most;

    /// <summary>
    /// An empty choice gives null for the classes used here and draws nothing from the generator.
    /// </summary>
    private T? Pick<T>(IEnumerable<T> choices) => choices.ToList() is { Count: > 0 } all ? all[_whim.Next(all.Count)] : default;

    /// <summary>Rushes to fill some of the stations that have just appeared, before any lesson or guest asks for it.</summary>
    private bool StockAhead(Chores chores)
    {
        // Add is true only for a station not seen before. ToList marks them all as known at once,
        // so those passed over below, early on or by the one-in-three chance, are not tried again.
        var stations = chores.All<Intake>().Where(_known.Add).ToList();
        if (stations.Count == 0 || Time.Now < LongestDetour || _whim.Next(3) == 0)
            return false;

        foreach (var station in stations)
        {
            // The chore before may have set off something that takes the controls, so each station
            // waits for them, and goes on regardless after 40 seconds.
            Hand.WaitUntil(() => Hand.CanSteer(Legs.Player.joystick), LongestDetour);
            // Searches the scene afresh, because the snapshot ages while earlier stations are
            // being stocked.
            var supplier = Scene.FindAll<Supplier>().Find(supplier => supplier.Gives == station.Takes);
            if (supplier is not null && Legs.Player.tray.objectsCountInHand(station.Takes) == 0)
                Do(chores.Fetch(supplier, Legs.Player.tray.Max_Objects, worth: 0));
            Do(chores.Stock(station, worth: 0));
        }

        return true;
    }

    private void GrabAnything(Chores chores)
    {
        if (Pick(chores.All<Supplier>()) is { } supplier)
            Do(chores.Fetch(supplier, Legs.Player.tray.Max_Objects, worth: 0));
    }

    private void PayHalf(Chores chores)
    {
        if (Pick(chores.Mats.Where(Plan.Allows)) is not { } mat)
            return;

        // Half of what is still owed, fixed before paying: with 100 left, the chore is done at 50.
        var half = mat.Price_Prefs / 2;
        var payment = Chores.Purchase(mat) with { Verb = "pay half of", IsDone = () => mat.Price_Prefs <= half };
        Do(payment);
        // Standing in the trigger is what pays, so the player has to leave it for the payment to
        // stay partial.
        Legs.StepOutOf(payment.Trigger);
    }

    /// <summary>Opens the map by its button or by the spot on the deck, and goes to any floor that is open.</summary>
    private void Wander(Chores chores)
    {
        // A floor is open once the purchases before its own are made: one with 20 purchases that
        // ends at 50 opens at 30.
        var open = FloorFacts.All.Where(floor => FloorFacts.PurchasesMade >= floor.PurchasesAtEnd - floor.Purchases);
        // Half the time the detour is the floor already loaded, so the map is opened without a
        // trip to make.
        _detour = (_whim.Next(2) == 0 ? Pick(open)! : FloorFacts.Loaded!, Time.Now + Seconds(LongestDetour));
        if (_whim.Next(2) == 0 && Trips.OpenByButton())
            return;

        if (chores.All<Open_MapFromScene>().FirstOrDefault() is { } zone && zone.Trigger() is { } trigger)
            Do(new("open the map at", zone, trigger, 0, () => GameManager.isMapOpened));
    }

    /// <summary>Gets as far as the store's sheet and cancels; on a later visit it buys.</summary>
    private void ShopForNoAds()
    {
        // After the first cancel it stays away until 25 purchases are made.
        if ((_hasCancelledNoAds && FloorFacts.PurchasesMade < PurchasesWithAds) || !Hand.Tap(Cards.ButtonCalled("No ads")))
            return;

        Hand.Wait(StoreSeconds);
        if (!Hand.Tap(Cards.ButtonCalled("BUY")) || !Hand.WaitUntil(() => Sheet.Current is StoreSheet, StoreSeconds))
            return;

        Hand.Wait(StoreSeconds);
        var sheet = (StoreSheet)Sheet.Current!;
        Hand.Tap(_hasCancelledNoAds ? sheet.Buy : sheet.Dismiss);
        Hand.Wait(StoreSeconds);
        Hand.Tap(Cards.ButtonCalled("Close"));
        Console.WriteLine(GameManager.NoAdsPurchased == 1 ? "       no-ads is bought" : "       no-ads is left in the store");
        // Set only after a visit that reached the sheet; the early returns leave it, so a failed
        // try does not count as the cancel.
        _hasCancelledNoAds = true;
    }

    private void TakeOffer(Chores chores)
    {
        // The offer counts as looked at once it takes the controls from the player.
        if (Pick(chores.All<Component>().Where(Volumes.IsOffer)) is { } offer && offer.Trigger() is { } trigger)
            Do(new("look at", offer, trigger, 0, () => !Hand.CanSteer(Legs.Player.joystick)));
    }
}
