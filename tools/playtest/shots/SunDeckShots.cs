using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The second floor's jacuzzi, pool and pool bar: for sale, just opened and at work.</summary>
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
        {
            PreparedFloors.SavePurchase(mat);
            mat.Node.Active = true;
        }

        studio.Seconds(14);
        SaveEach(studio);
    }

    [Shot("sundeck-busy")]
    public static void AtWork(Studio studio)
    {
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(140);
        SaveEach(studio);

        Slide_Movement? rider = null;
        studio.Until(() => (rider = Scene.FindAll<Slide_Movement>().Find(mover => mover is { Enabled: true, distanceTravelled: < -5 })) is not null);
        Save<PoolArea>(studio, "slide", new(-9, 0, 14), distance: 25);
        studio.Until(() => !rider!.Enabled);
        studio.Seconds(0.25f);
        Save<PoolArea>(studio, "splash", new(-9, 0, 10), distance: 22);
    }

    private static void SaveEach(Studio studio)
    {
        Save<JacuzziArea>(studio, "jacuzzi", new(-9, 0, 12), distance: 26);
        Save<PoolArea>(studio, "pool", OverPool, distance: 30);
        Save<OpenRestaurant>(studio, "bar", new(-9, 0, 9.5f), distance: 23);
    }

    private static void Save<TArea>(Studio studio, string name, Vector3 middle, float distance) where TArea : GuestArea
    {
        studio.Look(Scene.Find<TArea>(includeOff: true)!.Node.Position + middle, distance);
        studio.Save(name);
    }
}
