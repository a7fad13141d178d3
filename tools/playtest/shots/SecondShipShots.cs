using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The second ship, as it is announced, first boarded and fully bought.</summary>
internal static class SecondShipShots
{
    private const int Floor = 4;

    [Shot("second-ship-unlocked")]
    public static void Unlocked(Studio studio)
    {
        var (hand, last) = (new Hand(() => studio.Frames()), FloorFacts.Of(Floor - 1));
        var trips = new MapTrips(hand);
        studio.OpenNewFloor(last.Number);
        for (var star = 0; star < last.Purchases; star++)
            Star_Bar_Controller.instance!.IncreaseStar();
        studio.Until(() => MapTrips.IsPointedAt);
        studio.Seconds(0.5f);
        studio.Save("badge");
        studio.Until(trips.OpenByButton);
        studio.Seconds(3);
        for (var step = 1; FloorFacts.Loaded == last && step <= 4; step++)
        {
            studio.Save($"map-{step}");
            trips.Choose(FloorFacts.Of(Floor));
            studio.Seconds(2);
        }
    }

    [Shot("second-ship")]
    public static void Tour(Studio studio)
    {
        studio.OpenTaughtFloor(Floor);
        studio.Seconds(8);
        studio.Save("arrival");
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(70);
        foreach (var (name, z) in new[] { ("stern", -19), ("court", -3), ("cabins", 19), ("restaurant", 36), ("bow", 50) })
        {
            studio.Look(new(0, 0, z), distance: 31);
            studio.Save(name);
        }
    }
}
