/*
 * Photographs the jacuzzi, pool and pool bar through each stage of their life. Open marks a mat as
 * bought and switches it on, SaveEach takes the same three views for the new and the busy deck,
 * and Save aims relative to the area's node. The lessons shot plays the tutorial instead, and
 * steps it by waiting for its camera and guide line.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The second floor's jacuzzi, pool and pool bar: for sale, just opened, being taught and at work.</summary>
internal static class SunDeckShots
{
    private const int Floor = 2;

    private static readonly Vector3 OverPool = new(0, 0, 11);

    [Shot("sundeck-new")]
    public static void JustOpened(Studio studio)
    {
        studio.OpenTaughtFloor(Floor);
        Save<PoolArea>(studio, "site", OverPool, distance: 30);

        foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true).Where(mat => mat.Node.Name is "Jacuzzi" or "Pool" or "Pool bar"))
            Open(mat);
        studio.Seconds(14);
        SaveEach(studio);
    }

    [Shot("sundeck-busy")]
    public static void AtWork(Studio studio)
    {
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(140);
        SaveEach(studio);

        // Kept outside the wait because the next one follows the same rider to the end of the
        // slide.
        Slide_Movement? rider = null;
        // The distance runs negative here, so below -5 means more than 5 units down the slide.
        studio.Until(() => (rider = Scene.FindAll<Slide_Movement>().Find(mover => mover is { Enabled: true, distanceTravelled: < -5 })) is not null);
        Save<PoolArea>(studio, "slide", new(-9, 0, 14), distance: 25);
        // The mover switches off when the ride ends, and a quarter of a second later the splash is
        // in view.
        studio.Until(() => !rider!.Enabled);
        studio.Seconds(0.25f);
        Save<PoolArea>(studio, "splash", new(-9, 0, 10), distance: 22);

        // At least two guests must be lying down at the same moment.
        studio.Until(() => Scene.FindAll<Ai_Controller>().Count(IsSunbathing) > 1, within: 300);
        studio.Seconds(0.6f);
        Save<PoolArea>(studio, "beds", new(10, 0, 8), distance: 18);
    }

    [Shot("sundeck-lessons")]
    public static void Lessons(Studio studio)
    {
        studio.OpenNewFloor(Floor);
        var tutorial = GameManager.instance.tutorial_Controller!;
        foreach (var (area, rack) in new[] { ("Jacuzzi", tutorial.towelRack!.Node), ("Pool", tutorial.poolArea!.SwimTubeRack) })
        {
            var mat = Scene.FindAll<PurchaseMat>(includeOff: true).Single(mat => mat.Node.Name == area);
            // Puts the player on the mat before it opens, where a buyer would stand.
            tutorial.player.Node.Position = mat.Node.Position;
            Open(mat);
            // The camera lets go of the player for its pan. The hint is due only when it follows
            // again and the guide line is on, so both are awaited below.
            studio.Until(() => !tutorial.camera_follow.Follow_Player);
            studio.Seconds(2.5f);
            studio.Save($"{area.ToLowerInvariant()}-pan");
            studio.Until(() => tutorial.line.IsOn && tutorial.camera_follow.Follow_Player);
            studio.Seconds(1);
            studio.Save($"{area.ToLowerInvariant()}-hint");
            // Fills the rack directly instead of playing the task. The line must go out before the
            // next area, or its hint would be mistaken for the new one.
            rack.Require<Rack>().Slots.SetActive(true);
            studio.Until(() => !tutorial.line.IsOn);
        }
    }

    private static bool IsSunbathing(Ai_Controller guest) => guest.Anim.GetInt("Anim_State") == (int)Animation_State.Siting_Sun_Bed_Idle;

    private static void Open(PurchaseMat mat)
    {
        // The purchase is saved first, so that the mat already counts as bought when it wakes.
        PreparedFloors.SavePurchase(mat);
        mat.Node.Active = true;
    }

    private static void SaveEach(Studio studio)
    {
        Save<JacuzziArea>(studio, "jacuzzi", new(-9, 0, 12), distance: 26);
        Save<PoolArea>(studio, "pool", OverPool, distance: 30);
        Save<OpenRestaurant>(studio, "bar", new(-9, 0, 9.5f), distance: 23);
    }

    private static void Save<TArea>(Studio studio, string name, Vector3 middle, float distance) where TArea : GuestArea
    {
        // Includes inactive areas, because the site picture is taken before the pool is opened.
        studio.Look(Scene.Find<TArea>(includeOff: true)!.Node.Position + middle, distance);
        studio.Save(name);
    }
}
