/*
 * Photographs the first floor in three states: taught, with only the entrance mats chosen, and
 * opened without a filter after a long run. Each opening sets up the floor afresh for the pictures
 * that follow it. SaveBoth repeats the same two views in the last two states, so they can be
 * compared, and the busy shot adds closer views.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The first floor's seafood restaurant, cinema and snack bar: roped off, just opened and fully bought.</summary>
internal static class MainDeckShots
{
    private const int Floor = 1;

    [Shot("main-new")]
    public static void JustOpened(Studio studio)
    {
        studio.OpenTaughtFloor(Floor);
        // Keeps the gate's height and depth but aims at x = 0, the middle line, wherever the mat
        // stands to the side.
        studio.Look(Scene.Require<Star_Based_UnlockMat>().Node.Position with { X = 0 }, distance: 25);
        studio.Save("gate");

        studio.OpenBoughtFloor(Floor, IsEntrance);

        // A saved purchase is restored by its mat, and these mats are not all on sale yet.
        foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true).Where(IsEntrance))
            mat.Node.Active = true;
        studio.Seconds(16);
        SaveBoth(studio);
    }

    [Shot("main-busy")]
    public static void AtWork(Studio studio)
    {
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(100);
        SaveBoth(studio);
        Save<CinemaArea>(studio, "cinema", new(-9, 0, 10.5f), distance: 22);
        Save<CinemaRestaurantArea>(studio, "snack-bar", new(9, 0, 9), distance: 21);

        var arm = Scene.Require<Catcher_Machine_Arm>().Node.Require<Animator>();
        // The arm must be both enabled and just past the middle of its motion, which can take long
        // to come round, hence the explicit limit of 200.
        studio.Until(() => arm is { Enabled: true, NormalizedTime: > 0.55f and < 0.6f }, within: 200);
        Save<SeaFoodRestaurantArea>(studio, "galley", new(-7.5f, 0, 13), distance: 14);
    }

    /// <summary>
    /// Exact node names, used both to open the floor and to pick the mats that are switched on.
    /// </summary>
    private static bool IsEntrance(PurchaseMat mat) => mat.Node.Name is "Seafood" or "Cinema" or "Snack bar";

    private static void SaveBoth(Studio studio)
    {
        // Half the room's length from the area's node, so a resized room stays centred in the
        // picture.
        Save<SeaFoodRestaurantArea>(studio, "seafood", new(0, 0, SeafoodRestaurant.Length / 2), distance: 25);
        Save<CinemaArea>(studio, "fore", new(0, 0, Cinema.Length / 2), distance: 27);
    }

    private static void Save<TArea>(Studio studio, string name, Vector3 middle, float distance) where TArea : GuestArea
    {
        studio.Look(Scene.Require<TArea>().Node.Position + middle, distance);
        studio.Save(name);
    }
}
