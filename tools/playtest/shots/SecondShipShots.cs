namespace Linervale.Playtest;

/// <summary>The second ship, as first boarded and fully bought.</summary>
internal static class SecondShipShots
{
    private const int Floor = 4;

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
