/*
 * Opens the third floor in two states, with only the entrance mats chosen and with no filter, and
 * lets it run before photographing. SaveEach takes the same five views both times, so the pictures
 * can be compared pair by pair.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The third floor's areas, just opened and fully bought.</summary>
internal static class LeisureShots
{
    private const int Floor = 3;

    [Shot("leisure-new")]
    public static void JustOpened(Studio studio)
    {
        studio.OpenBoughtFloor(Floor, IsEntrance);

        // A saved purchase is restored by its mat, and these mats are not all on sale yet.
        foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true).Where(IsEntrance))
            mat.Node.Active = true;
        studio.Seconds(14);
        SaveEach(studio);
    }

    [Shot("leisure-busy")]
    public static void AtWork(Studio studio)
    {
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(100);
        SaveEach(studio);

        var lane = Scene.Require<BowlingArea>().Node.InChildren<Bowling_RackController>()!.Node.Parent!.InChildren<Animator>()!;
        // Waits for a moment partway through the lane's animation. The window is only 2% of its
        // length, so a frame step longer than that could jump over it.
        studio.Until(() => lane is { State.Name: "dirty", NormalizedTime: > 0.68f and < 0.7f });
        studio.Look(lane.Node.Position + new Vector3(3, 0, 3), distance: 18);
        studio.Save("strike");
    }

    /// <summary>
    /// Matches the mats' node names exactly; a renamed mat would silently drop out of the shot.
    /// </summary>
    private static bool IsEntrance(PurchaseMat mat) => mat.Node.Name is "Restaurant" or "Shop" or "Gym" or "Yoga" or "Bowling";

    private static void SaveEach(Studio studio)
    {
        Save<RestaurantArea>(studio, "restaurant", new(0, 0, 8.5f), distance: 29);
        Save<ShopArea>(studio, "shop", new(-9, 0, 8));
        Save<GymArea>(studio, "gym", new(9, 0, 8));
        Save<YogaArea>(studio, "yoga", new(-9, 0, 8));
        Save<BowlingArea>(studio, "bowling", new(9, 0, 8));
    }

    /// <summary>
    /// The middle is an offset from the area's own node, so the view follows an area that is moved.
    /// </summary>
    private static void Save<TArea>(Studio studio, string name, Vector3 middle, float distance = 21) where TArea : GuestArea
    {
        studio.Look(Scene.Require<TArea>().Node.Position + middle, distance);
        studio.Save(name);
    }
}
