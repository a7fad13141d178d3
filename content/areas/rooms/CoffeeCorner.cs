/*
 * Builds the coffee corner and enters it in the lists that the rest of the deck works from. Each
 * machine goes into the deck's vending list, the seats and the tutorial, and the queue places,
 * store and attendant are handed over in the same pass. Machines hang on a group of their own
 * because the mat sells that group, while queue, store and attendant hang on the café beside it.
 * The returned mat shows the store and leads to the attendant's hire.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>Three coffee machines by the way out, the store that refills them, and their attendant.</summary>
internal static class CoffeeCorner
{
    /// <summary>
    /// The loop centres the row with i - 1, which holds only for three; another count needs another
    /// offset there.
    /// </summary>
    private const int Machines = 3;
    /// <summary>
    /// Distance between machine centres. A machine's trigger is 0.8 narrower, 1.3, so neighbouring
    /// triggers do not overlap and a guest stands at one machine at a time.
    /// </summary>
    private const float Spacing = 2.1f;

    /// <summary>Where a guest stands at the middle machine.</summary>
    private static readonly Vector3 Middle = new(6, 0, 11.9f);

    /// <summary>Builds it under <paramref name="cafe"/>, which holds the cash pile, and returns the machines' mat.</summary>
    public static Mat Build(Floor floor, RoomsArea deck, Node cafe, Node bin, RoomsDeck.AmenityPrices prices)
    {
        var group = cafe.Child("Coffee machines", Middle);
        // Keeps the component's own list, which the loop below fills.
        var seats = group.Add(new Seat_Parent { area = Area.Rooms, isVendingMachine = true }).seats;
        AmenityModels.CoffeeWall(Machines * Spacing).On(group, "Wall", new(0, 0, 2.1f)).Solid(Machines * Spacing, 1.4f, new(0, 0, -0.5f));
        group.AddNameBoard(new(0, 3, 1.85f), "COFFEE", Palette.DarkWood, width: 4, height: 0.95f, Pictures.Of(Pickable_Objects.CokeCan));
        // Places the machines at X -2.1, 0 and 2.1 from the middle. The standing point is the seat
        // and carries the controller; the machine's body is its child, 1.4 further back.
        for (var i = 0; i < Machines; i++)
        {
            var machine = AddMachine(group.Child("Coffee machine", new((i - 1) * Spacing, 0, 0)));
            deck.Vending.Add(machine, machine.Node);
            seats.Add(machine.Node);
            floor.Tutorial.vendingMachine.Add(machine);
        }

        // Places are added from the back of the queue to its front, ending 2.6 before the middle
        // machine. Their order in the list matters, so a new place belongs where it falls in the
        // line.
        deck.Vending.Queue.Add(cafe.Child("Queue place", Middle + new Vector3(-2.6f, 0, -4.4f), yaw: 90));
        deck.Vending.Queue.Add(cafe.Child("Queue place", Middle + new Vector3(-0.9f, 0, -4.2f), yaw: 30));
        deck.Vending.Queue.Add(cafe.Child("Queue place", Middle + new Vector3(0, 0, -2.6f)));

        // The lesson points at the store's own position, so that is where one stands.
        var store = cafe.Child("Coffee store", Middle with { X = 10.85f, Z = Middle.Z - 0.2f });
        store.AddStore(Pickable_Objects.CokeBundle, new(0, 0, (Stores.Depth / 2) + Stands.Gap), Palette.Wood);
        floor.Tutorial.storage = store;

        // The attendant fetches from the store and needs the bin, so both must exist before this
        // call.
        var attendant = cafe.AddStaff("Coffee attendant", Uniforms.Attendant, new(12.2f, 0, 4.2f), agent =>
            new VendingMachineHelper { Agent = agent, roomsArea = deck, cokeBundleCollector = store, trashPos = bin });
        deck.vendingMachineHelper = attendant.Worker;
        var hire = new Offer(attendant.Group, "Coffee attendant hire", "BARISTA", Pictures.Of(Uniforms.Attendant), new(10.4f, 0, 5))
            .Hires(attendant, prices.Attendant);
        return new Offer(cafe, "Coffee machines", "COFFEE", Pictures.Of(Pickable_Objects.CokeCan), Middle + new Vector3(0, 0, -2.2f))
            .Sells(group, prices.Purchase)
            .Shows(store)
            .LeadsTo(hire);
    }

    private static VendingMachineController AddMachine(Node standingPoint)
    {
        const int Columns = 3;
        const int Rows = 2;
        var body = AmenityModels.CoffeeMachine.On(standingPoint, "Machine", new(0, 0, 1.4f));
        standingPoint.Trigger(Spacing - 0.8f, 1.6f).AddStandingMark(Vector3.Zero, 0.75f, Pictures.Of(Pickable_Objects.CokeCan));
        // Lists the cups row by row: slots 0 to 2 on the lower step index, 3 to 5 on the next.
        // They start switched off, so a new machine looks empty.
        var cups = Enumerable.Range(0, Rows)
            .SelectMany(row => Shelving.Grid(AmenityModels.CupStep(row), Columns, 1, AmenityModels.CupPitch))
            .Select(spot => AmenityModels.ShelfCup.On(body, "Cup", spot).Off());
        return standingPoint.Add(new VendingMachineController
        {
            Item = Items.Of(Pickable_Objects.CokeCan),
            Slots = [.. cups],
            canvas = body.AddPictureSign(new(0, 1.7f, -0.6f), Pictures.Of(Pickable_Objects.CokeBundle), Palette.Coral),
        });
    }
}
