/*
 * Compares the sizes of a component's lists with each other, with capacities and with enum
 * lengths, since code that indexes one list by another's position needs them to agree. Run makes
 * the general tests first, which can apply together to one component, and then three switches by
 * theme, each running at most one case. They end in AtLeast, where spare entries do no harm, or
 * Exactly, where they do, and both report to the shared Findings. One instance serves one
 * component.
 */
using System.Collections;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks that a component's parallel lists match and that its slots suffice.</summary>
internal sealed class ListCheck(Findings findings, Component component)
{
    private const int TowelSlots = 12;
    private const int GuestPools = 4;
    private const int Slides = 2;
    private const int TableSeats = 4;

    public void Run()
    {
        // These are tested by base type, while the message names the actual class.
        if (component is Station or Cleanable or PurchaseMat or Open_MapFromScene)
            findings.Unless(component.Node.Get<Collider>() is not null, component.Node, $"has a {component.GetType().Name} but no trigger");
        if (component is Producer producer)
            AtLeast(producer.Capacity, producer.Positions, "counter slots");
        if (component is SlottedStation station)
            findings.Unless(station.Slots.Count > 0, station.Node, "has no slots");
        // The first uneven row settles it, so an area is reported once however many rows are
        // uneven.
        if (component is GuestArea area && area.AllPlaces.Any(row => row.Points.Count != row.States.Count))
            findings.Add(area.Node, "has a row of places without one state for each");

        CheckPeople();
        CheckStations();
        CheckAreas();
    }

    private void CheckPeople()
    {
        switch (component)
        {
            case GameManager game:
                // Four pools are the minimum, and more prefabs raise it: 3 prefabs still need 4
                // pools, 6 need 6.
                AtLeast(Math.Max(GuestPools, game.Character_AI_prefab.Count), game.Prefab_Pooler, "guest pools");
                AtLeast(1, game.buttons, "buttons");
                break;
            case PlayerController player:
                AtLeast(player.tray.Max_Objects, player.tray.StackPos, "stack slots");
                break;
            case Helper_Upgrade_Controller mat:
                // Counts the worker's capacity with all upgrades bought, so the slots suffice at
                // the end and not just at the start.
                AtLeast(GameManager.StartingCapacity + mat.Purchases, mat.Worker.tray.StackPos, "stack slots on its worker");
                break;
            case StaffWorker worker:
                AtLeast(GameManager.StartingCapacity, worker.tray.StackPos, "stack slots");
                findings.Unless(worker.Node.Tag == Tags.Helper, worker.Node, $"is not tagged {Tags.Helper}");
                break;
            case Ai_Controller guest:
                // The list needs one entry per enum value, so adding a value to ObjectsInHand
                // calls for another entry on the guests.
                Exactly(Enum.GetValues<ObjectsInHand>().Length, guest.objectsInHand, "hand models");
                break;
        }
    }

    private void CheckStations()
    {
        switch (component)
        {
            case TowelRackController rack:
                Exactly(TowelSlots, rack.Slots, "towel slots");
                break;
            case CasinoTable table:
                Exactly(1, table.Slots, "chip slots");
                // A table outside any seat group counts as having 0 seats and is reported instead
                // of throwing. Parents that are switched off are searched too.
                AtLeast(TableSeats, table.Node.InParents<Seat_Parent>(includeOff: true)?.seats ?? [], "seats in its group");
                break;
            case GymEquipmentController machine:
                Exactly(1, machine.Slots, "battery slots");
                break;
            case Seafood_collect drop:
                // The limit belongs to the controller that the drop refers to, so raising it there
                // may call for more points here.
                AtLeast(drop.seafood_Controller.Max_Seafood, drop.StackPos, "stack points");
                break;
            case CashPile pile:
                // Extra note slots are allowed, whereas the cabin models below must match the top
                // level exactly.
                AtLeast(GameManager.TopLevel, pile.stackPos, "note slots");
                break;
        }
    }

    private void CheckAreas()
    {
        switch (component)
        {
            case RoomsArea rooms:
                Exactly(rooms.roomParents.Count, rooms.room_states, "cabin states");
                findings.Unless(rooms.reception.InChildren<CashPile>() is not null, rooms.reception, "has no cash pile among its children");
                break;
            case RoomParent cabin:
                Exactly(GameManager.TopLevel, cabin.roomLevels, "room models");
                Exactly(GameManager.TopLevel, cabin.bedLevels, "bed models");
                Exactly(GameManager.TopLevel, cabin.curtaiLevels, "curtain models");
                break;
            case UpgradeRoom mat:
                // One price more than there are levels: a top level of 3 would need 4 entries.
                Exactly(GameManager.TopLevel + 1, mat.levelWise_Price, "prices");
                break;
            case PoolArea pool:
                Exactly(pool.Beds.Count, pool.sun_Bed_Controllers, "sun-bed props");
                Exactly(Slides, pool.poolSlides, "slides");
                Exactly(Slides, pool.stairTopPoints, "stair tops");
                break;
            case ShopArea shop:
                Exactly(shop.Seats.Count, shop.shopItemsRack, "wishes");
                // The counter keeps a guest entry for each place in the queue, so lengthening the
                // queue means lengthening this list too.
                Exactly(shop.Queue.Count, shop.shop_reception_Controller.ai_Controllers, "guest entries at its counter");
                break;
            case Objects_Shifter shifter:
                Exactly(shifter.gameObjectsToShift.Count, shifter.shiftPositions, "places to shift to");
                break;
        }
    }

    /// <summary>
    /// For a need of 4, a list of 5 passes here, while Exactly would report it.
    /// </summary>
    private void AtLeast(int needed, ICollection list, string what) =>
        findings.Unless(list.Count >= needed, component.Node, $"has {list.Count} {what} and needs {needed}");

    private void Exactly(int needed, ICollection list, string what) =>
        findings.Unless(list.Count == needed, component.Node, $"has {list.Count} {what} instead of {needed}");
}
