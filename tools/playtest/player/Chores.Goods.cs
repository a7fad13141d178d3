/*
 * Turns what guests, stations and kitchens lack into chores for the player. GuestNeeds,
 * StationNeeds and KitchenNeeds each give Need records, and Goods sorts these by what is on the
 * tray: goods in hand become deliveries, goods not in hand become trips to a supplier through
 * Errands, and a tray of unwanted goods may be worth emptying into a bin. The kitchens come last
 * because they count the orders that the other two have found. The conditions that end a chore
 * read the tray and the station afresh each time they are asked.
 */
using Linervale.Game;

namespace Linervale.Playtest;

// Fetching and delivering: who needs which goods, who has them, and what is in the way on the stack.
public sealed partial class Chores
{
    private const float RingSeconds = 1;
    private const float ItemSeconds = 0.35f;

    /// <summary>The tip for a hair dryer or sun cream is worth many guests.</summary>
    private const float SpecialWorth = 60;

    /// <summary>What stocking a station is worth before it has run out, against one that has.</summary>
    private const float TopUpShare = 0.3f;

    /// <summary>
    /// GuestNeeds passes over a guest whose icon is not listed here, so nothing would be fetched
    /// for one.
    /// </summary>
    private static readonly Dictionary<Canvas_Images, Pickable_Objects> Orders = new()
    {
        [Canvas_Images.SunCream] = Pickable_Objects.SunsCream,
        [Canvas_Images.HairDryer] = Pickable_Objects.HairDryer,
        [Canvas_Images.Cocktail] = Pickable_Objects.Cocktail,
        [Canvas_Images.Coke] = Pickable_Objects.Coke,
        [Canvas_Images.Burger] = Pickable_Objects.Burger,
        [Canvas_Images.Meat] = Pickable_Objects.CookedMeat,
        [Canvas_Images.Tea] = Pickable_Objects.Tea,
        [Canvas_Images.Fish] = Pickable_Objects.CookedFish,
        [Canvas_Images.Lobster] = Pickable_Objects.CookedLobster,
        [Canvas_Images.Popcorn] = Pickable_Objects.Popcorn,
        [Canvas_Images.Pepsi] = Pickable_Objects.Pepsi,
    };

    private Tray_Controller Tray => player.tray;

    /// <summary>Fetches so many items, or as many as there are and fit.</summary>
    public Chore Fetch(Supplier supplier, int count, float worth)
    {
        // The number in hand is taken once, when the chore is listed. With 2 in hand and 3 to
        // fetch, it is done at 5, or sooner if the tray fills, or if the supplier runs out after
        // giving at least one.
        var (kind, had) = (supplier.Gives, Carried(supplier.Gives));
        bool IsDone() => !Tray.HasRoom || Carried(kind) >= had + count || (!supplier.HasGoods && Carried(kind) > had);
        return new("fetch from", supplier, supplier.Trigger()!.Value, worth, IsDone) { NeedsNewVisit = supplier.is_PlayerColliding };
    }

    /// <summary>
    /// With none of the goods in hand this counts as done at once, so Goods offers it only to a
    /// player who carries some. Otherwise it lends Errands its worth and its place.
    /// </summary>
    public Chore Stock(Intake station, float worth) =>
        new("stock", station, station.Trigger()!.Value, worth, () => !station.HasRoom || Carried(station.Takes) == 0)
        {
            NeedsNewVisit = station.is_PlayerColliding,
        };

    private int Carried(Pickable_Objects kind) => Tray.objectsCountInHand(kind);

    private IEnumerable<Chore> Goods()
    {
        List<Need> needs = [.. GuestNeeds(), .. StationNeeds()];
        // The inner list is finished before needs grows, so every kitchen counts the same orders.
        needs.AddRange([.. KitchenNeeds(needs)]);
        foreach (var need in needs.Where(need => Carried(need.Kind) > 0))
            yield return need.Delivery with { Worth = 2 * need.Delivery.Worth };

        // Listed even when the tray is full, because the best errand decides what emptying the
        // tray is worth.
        var errands = needs.GroupBy(need => need.Kind).Where(same => Carried(same.Key) == 0).SelectMany(Errands).ToList();
        if (Tray.HasRoom)
        {
            foreach (var errand in errands)
                yield return errand;
        }

        // Goods that nobody wants leave less room for those that somebody does.
        var isAllUseless = Tray.Objects.Count > 0 && needs.TrueForAll(need => Carried(need.Kind) == 0);
        // This also keeps Max below from an empty list, on which it would throw.
        if (!isAllUseless || errands.Count == 0)
            yield break;

        // If the best errand is worth 60, a full tray makes the bin worth 60, while 2 items on a
        // tray for 4 make it 60 * 0.4 * 2 / 4 = 12.
        var gain = errands.Max(errand => errand.Worth) * (Tray.HasRoom ? 0.4f : 1) * Tray.Objects.Count / Tray.Max_Objects;
        foreach (var bin in All<Trash_Can>())
            yield return new("throw into", bin, bin.Trigger()!.Value, gain, () => Tray.Objects.Count == 0) { Seconds = 3 };
    }

    private IEnumerable<Chore> Errands(IGrouping<Pickable_Objects, Need> needs)
    {
        // A full tray is reckoned as if it had been emptied, since these errands then serve only
        // to weigh the bin.
        var room = Tray.HasRoom ? Tray.Max_Objects - Tray.Objects.Count : Tray.Max_Objects;
        var count = Math.Min(room, needs.Sum(need => need.Items));
        // Only as many needs count as there is room for: with room for 2 and needs worth 10, 10
        // and 3, this is 20.
        var worth = needs.Select(need => need.Delivery.Worth).OrderDescending().Take(room).Sum();
        foreach (var supplier in All<Supplier>().Where(supplier => supplier.Gives == needs.Key && supplier.HasGoods))
        {
            // The walk to the nearest taker is part of the cost, so of two suppliers the one
            // closer to its takers comes out cheaper.
            var onward = needs.Min(need => Utils.distanceXY(supplier.Node.Position, need.Delivery.Subject.Node.Position)) / player.speed;
            yield return Fetch(supplier, count, 2 * worth) with { Seconds = RingSeconds + (count * (ItemSeconds + 1)) + onward };
        }
    }

    private IEnumerable<Need> GuestNeeds()
    {
        foreach (var guest in All<Ai_Controller>())
        {
            if (guest.Request is not { } icon || !Orders.TryGetValue(icon, out var kind))
                continue;

            var worth = guest.isSpecialObjectRequested ? SpecialWorth : ServingWorth * ShareOf(kind);
            yield return new(kind, 1, new("deliver to", guest, guest.boxCollider.Shape, worth, () => !guest.IsAsking(icon)) { Seconds = 0.3f });
        }
    }

    private IEnumerable<Need> StationNeeds()
    {
        foreach (var station in All<SlottedStation>().Where(station => station is { HasRoom: true, Moving: 0 }))
        {
            // The division is in whole numbers: 8 slots want goods at 2 or fewer, but 3 slots only
            // when empty.
            var isWanted = station switch
            {
                CasinoTable table => table.IsReadyForChips,
                GymEquipmentController machine => machine.ai_on_machine > 0,
                _ => station.Count <= station.Slots.Count / 4,
            };
            if (!isWanted)
                continue;

            var items = station is BundleStation ? 1 : station.Slots.Count - station.Count;
            // At most three items count. A station with 6 of 8 slots free is worth 3 * 0.3 = 0.9
            // servings, and an empty one 3, before the share for staff.
            var worth = ServingWorth * MathF.Min(items, 3) * ShareOf(station.Takes) * (station.Count > 0 ? TopUpShare : 1);
            yield return new(station.Takes, items, Stock(station, worth));
        }
    }

    // A kitchen needs as much raw catch as there are orders that it cannot fill from what it has.
    private IEnumerable<Need> KitchenNeeds(List<Need> needs)
    {
        foreach (var kitchen in All<Seafood_controller>())
        {
            var orders = needs.FindAll(need => need.Kind == kitchen.Gives);
            // Four orders, with one dish in hand, one in stock, one raw and one being made, leave
            // nothing lacking.
            var lacking = orders.Count - Carried(kitchen.Gives) - kitchen.Stock.Count - kitchen.RawSeafood.Count - (kitchen.IsMaking ? 1 : 0);
            var drop = kitchen.collectRawSeafood;
            // Raw catch already in hand is still worth delivering when nothing is lacking, and the
            // clamp then counts it as one serving. Asking for a whole tray makes Errands fetch as
            // much as fits.
            if (drop.HasRoom && (lacking > 0 || Carried(drop.Takes) > 0))
                yield return new(drop.Takes, Tray.Max_Objects, Stock(drop, ServingWorth * ShareOf(kitchen.Gives) * Math.Clamp(lacking, 1, 3)));
        }
    }

    /// <summary>
    /// Goods that staff already bring count for less. Cooked fish and lobster go by whether there
    /// is any SeaFoodHelper, the rest by whether a Courier has an errand for that very item.
    /// </summary>
    private float ShareOf(Pickable_Objects kind)
    {
        var isStaffed = kind is Pickable_Objects.CookedFish or Pickable_Objects.CookedLobster
            ? All<SeaFoodHelper>().Any()
            : All<Courier>().Any(courier => courier.Errands.Any(errand => errand.Item == kind));
        return isStaffed ? StaffedShare : 1;
    }

    /// <summary>Somebody's want of some items, and the chore of handing them over.</summary>
    private sealed record Need(Pickable_Objects Kind, int Items, Chore Delivery);
}
