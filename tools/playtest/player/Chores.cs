/*
 * Turns one snapshot of the loaded scene into weighted chores: purchases, cash, counters, cleaning
 * and goods. The components are gathered once, when the object is built, and later queries filter
 * that list by type, so seeing what has spawned since takes a new instance. Prices, coins and
 * guest states are still read live from those components. A chore joins a trigger to stand in with
 * a worth and a condition, usually a closure over the live object, that tells when it is done.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>One look over the floor, and everything that it shows to be worth doing.</summary>
public sealed partial class Chores(PlayerController player)
{
    /// <summary>
    /// Worths count only against each other: a purchase is 150, a guest at a counter 2 * 10 = 20,
    /// and a prop to clean 6.
    /// </summary>
    private const float ServingWorth = 10;
    private const float CleaningWorth = 6;
    private const float PurchaseWorth = 150;
    private const float PaymentSeconds = 3.5f;

    /// <summary>What is left of a chore's worth when somebody is paid to do it.</summary>
    private const float StaffedShare = 0.25f;

    /// <summary>A pile that is this full is about to lose payments.</summary>
    private const float NearlyFull = 0.7f;

    private readonly List<Component> _components = Scene.FindAll<Component>();

    public IEnumerable<PurchaseMat> Mats => All<PurchaseMat>().Where(mat => mat.IsOnSale);

    private static int Coins => GameManager.getCoins(GameManager.SHIP_INDEX);

    /// <summary>Everything to do for a player who is saving up for one of the mats given.</summary>
    public List<Chore> List(List<PurchaseMat> wanted) => [.. Purchases(wanted), .. Cash(wanted), .. Counters(), .. Cleaning(), .. Goods()];

    /// <summary>
    /// Derived types match too, so asking for PurchaseMat also returns each UpgradeMat.
    /// </summary>
    public IEnumerable<T> All<T>() => _components.OfType<T>();

    public static Chore Purchase(PurchaseMat mat)
    {
        // Counted before paying, so the chore ends when the count rises, even on a mat that has
        // been bought before.
        var made = mat.PurchasesMade;
        return new("buy", mat, mat.Trigger()!.Value, PurchaseWorth, () => mat.PurchasesMade > made)
        {
            Seconds = PaymentSeconds,
            Patience = 2 * PaymentSeconds,
            NeedsNewVisit = mat.IsBlocked,
        };
    }

    private static IEnumerable<Chore> Purchases(List<PurchaseMat> wanted) =>
        wanted.Where(mat => mat.Price_Prefs <= Coins && mat is not UpgradeMat { showingUpgrade: true }).Select(Purchase);

    // Cash is fetched when it pays for something, or before its pile overflows; otherwise only in passing.
    private IEnumerable<Chore> Cash(List<PurchaseMat> wanted)
    {
        // The cheapest wanted mat sets the price; with none wanted it is 1, since Min would throw
        // on an empty sequence.
        var price = wanted.Select(mat => mat.Price_Prefs).DefaultIfEmpty(1).Min();
        var notes = All<MoneyCollectEffect>().ToList();
        // With a price of 200, 120 coins and 80 in notes this is true; with 200 coins it is false,
        // as the mat can be paid for already.
        var paysForSomething = Coins < price && Coins + notes.Sum(note => note.coinValue) >= price;
        foreach (var heap in notes.Where(note => note is { isCollected: false, is_reachedtoposition: true }).GroupBy(note => note.cashPile))
        {
            // Notes without a pile form a group under a null key, which can't overflow and so
            // counts as empty.
            var fullness = heap.Key is { } pile ? (float)heap.Count() / pile.stackPos.Count : 0;
            var share = MathF.Min(1, heap.Sum(note => note.coinValue) / MathF.Max(1, price));
            // At a price of 200, a heap of 50 has a share of 0.25: worth 37.5 if cash is needed,
            // else 2.5. A pile 0.8 full adds 5 * 10 * 0.8 = 40.
            var worth = (share * (paysForSomething ? PurchaseWorth : ServingWorth)) + (fullness >= NearlyFull ? 5 * ServingWorth * fullness : 0);
            var nearest = heap.MinBy(note => Vector3.DistanceSquared(note.Node.Position, player.Node.Position))!;
            if (nearest.Trigger() is { } trigger)
                yield return new("collect", nearest, trigger, worth, () => nearest.isCollected) { Seconds = 0.5f, Patience = 0.5f };
        }
    }

    private IEnumerable<Chore> Counters()
    {
        foreach (var guest in All<Ai_Controller>().Where(WaitsAtCounter))
        {
            var trigger = guest.boxCollider.Shape;
            // Any change from this state counts as served, whichever state follows.
            var state = guest.Current_State;
            if (!All<TicketCollector>().Any(clerk => clerk.BodyAt(clerk.receptionPoint.Position).Overlaps(trigger)))
                yield return new("serve", guest, trigger, 2 * ServingWorth, () => guest.Current_State != state);
        }
    }

    /// <summary>
    /// The VIP arm must stay above the plain key arm, which would otherwise take VIPs who are not
    /// invited yet.
    /// </summary>
    private static bool WaitsAtCounter(Ai_Controller guest) => guest.Request switch
    {
        Canvas_Images.Key when guest.isVIP => guest.is_invited,
        Canvas_Images.Key => guest.roomParent is not null || guest.roomsArea.isRoomAvailable() != Places.None,
        Canvas_Images.MovieTicket => true,
        Canvas_Images.Counter => guest.isReachedLastQueuePoint,
        _ => false,
    };

    private IEnumerable<Chore> Cleaning()
    {
        foreach (var prop in All<Cleanable>().Where(prop => prop.CanBeCleaned))
        {
            if (prop.Trigger() is { } trigger)
                yield return new("clean", prop, trigger, CleaningWorth * ShareAt(prop.goToPos.Position), () => prop.cleaned);
        }

        foreach (var table in All<CasinoTable>().Where(table => !table.cleaned))
            yield return new("clean", table, table.Trigger()!.Value, ServingWorth * ShareAt(table.cleanPoint.Position), () => table.cleaned);
    }

    /// <summary>
    /// Matches positions exactly, so callers must pass the very point that the workers' tasks hold.
    /// </summary>
    private float ShareAt(Vector3 place)
    {
        var isStaffed = All<AreaWorker>().Any(worker => worker.tasks.Exists(task => task.goToLocation == place))
            || All<RoomHelper>().Any(worker => worker.tasks.Exists(task => task.goToLocation == place));
        return isStaffed ? StaffedShare : 1;
    }
}
