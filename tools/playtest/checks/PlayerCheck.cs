/*
 * Floods the loaded floor once from where the player stands and holds each target against that one
 * Reach, adding a finding for whatever fails. Targets pairs the node to blame with the volume to
 * touch: a component's own trigger, or the one a guest would have at a counter or seat. Cash slots
 * and the map zone are tested apart, since they need a shape or distance of their own.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks that the player can get at everything that is on the floor now, and cannot leave the deck.</summary>
public static class PlayerCheck
{
    public static void CheckScene(Findings findings)
    {
        var reach = new DeckGrid(GameManager.instance.player).Survey();
        // The grid extends 2 units past the walkable ground, so a flood that gets to its rim has
        // found a gap in the solids.
        if (reach.WayOverboard is { } gap)
            findings.Add($"{Scene.Name} lets the player walk off the deck near {Findings.Place(gap.AtHeight(0))}.");

        foreach (var (node, volume) in Targets())
            findings.Unless(reach.Into(volume) is not null, node, $"at {Findings.Place(node.Position)} is out of the player's reach");

        foreach (var pile in Scene.FindAll<CashPile>())
        {
            var note = pile.Cash_prefab.Sample.Require<Collider>().Shape;
            // Each slot becomes a round volume half a note wide: a note 0.4 across gives a radius
            // of 0.2. Into also gives null where the slot shares no height with the player.
            var lost = pile.stackPos.Count(slot => reach.Into(Prism.Round(slot.Position, note.Bounds.Size.X / 2, note.Bounds.Size.Y)) is null);
            findings.Unless(lost == 0, pile.Node, $"has {lost} slots whose notes the player cannot touch");
        }

        if (Scene.Find<Open_MapFromScene>() is { } zone)
        {
            var zoneShape = zone.Node.Require<Collider>().Shape;
            // Height is ignored, and a distance of exactly 1 already counts as too close.
            findings.Unless(zoneShape.DistanceOnPlan(zone.player_Pos.Plan()) > 1, zone.Node, "puts the player back where the map opens again");
        }
    }

    private static IEnumerable<(Node, Prism)> Targets()
    {
        foreach (var component in Scene.FindAll<Component>().Where(component => component is Station or Cleanable or Open_MapFromScene))
        {
            if (component.Trigger() is { } trigger)
                yield return (component.Node, trigger);
        }

        foreach (var area in Scene.FindAll<GuestArea>())
        {
            if (area is RoomsArea or CinemaArea or ShopArea && GuestCheck.CounterOf(area) is { } front)
                yield return (front, Volumes.OfGuestAt(front, TriggerShape.Reception));
            if (area is RoomsArea rooms)
                yield return (rooms.VIP_point, Volumes.OfGuestAt(rooms.VIP_point, TriggerShape.Reception));
            if (area is not DiningArea dining)
                continue;

            foreach (var seat in dining.Seats.Points.Where(seat => seat.IsOn))
                yield return (seat, Volumes.OfGuestAt(seat, TriggerShape.RestaurantTable));
        }
    }
}
