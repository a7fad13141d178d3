using Linervale.Game;

namespace Linervale.Content;

public static class SeatGroups
{
    /// <summary>
    /// A block of furniture that opens its seats when it comes on. Its own trigger, which some areas turn solid
    /// once the player has stepped off it, should be the footprint of the table.
    /// </summary>
    public static Seat_Parent AddSeatGroup(
        this Node parent, string name, Vector3 at, Area area, float width, float depth, CasinoMachine casinoMachine = default) =>
        parent.Child(name, at).Trigger(width, depth).Add(new Seat_Parent { area = area, casinoMachine = casinoMachine });
}
