/*
 * Follows the second ship from its announcement to a fully bought floor. The first shot earns its
 * way there from the floor before and uses the map as a player would; the second opens the floor
 * directly, as taught and then as bought.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The second ship, as it is announced, first boarded and fully bought.</summary>
internal static class SecondShipShots
{
    private const int Floor = 4;

    [Shot("second-ship-unlocked")]
    public static void Unlocked(Studio studio)
    {
        var last = FloorFacts.Of(Floor - 1);
        var trips = new MapTrips(new Hand(() => studio.Frames()));
        studio.OpenNewFloor(last.Number);
        // One star for each purchase on the previous floor, which brings up the pointer to the
        // map.
        for (var star = 0; star < last.Purchases; star++)
            Star_Bar_Controller.instance!.IncreaseStar();
        studio.Until(() => MapTrips.IsPointedAt);
        studio.Seconds(0.5f);
        studio.Save("badge");
        // The method itself is the condition, so it is tried again until it reports that the map
        // is open.
        studio.Until(trips.OpenByButton);
        studio.Seconds(3);
        studio.Save("world");
        trips.Choose(FloorFacts.Of(Floor));
        studio.Seconds(2);
        studio.Save("floors");
    }

    [Shot("second-ship")]
    public static void Tour(Studio studio)
    {
        studio.OpenTaughtFloor(Floor);
        studio.Seconds(8);
        studio.Save("arrival");
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(70);
        foreach (var (name, z) in new[] { ("stern", -19), ("cabins", 19), ("restaurant", 36), ("bow", 50) })
        {
            studio.Look(new(0, 0, z), distance: 31);
            studio.Save(name);
        }

        studio.Look(new(0, 0, -3), distance: 23);
        studio.Save("court");
    }
}
