/*
 * Photographs the casino and the disco on one floor, first newly opened and then in full swing.
 * Both shots open the floor, let game time run and frame an area through Save, which adds a fixed
 * offset to the area's node so that the view follows the area if it moves.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The casino and the disco, just opened and at work.</summary>
internal static class NightlifeShots
{
    private const int Floor = 2;

    private static readonly Vector3 CasinoMiddle = new(9, 0, 9.5f);
    private static readonly Vector3 DiscoMiddle = new(9, 0, 8);

    [Shot("nightlife-new")]
    public static void JustOpened(Studio studio)
    {
        static bool IsEntrance(PurchaseMat mat) => mat.Node.Name is "Casino" or "Disco";

        studio.OpenBoughtFloor(Floor, IsEntrance);
        // These two mats may still be switched off, so the search has to include inactive nodes.
        foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true).Where(IsEntrance))
            mat.Node.Active = true;
        studio.Seconds(14);
        Save<CasinoArea>(studio, "casino", CasinoMiddle, distance: 26);
        Save<DiscoArea>(studio, "disco", DiscoMiddle, distance: 22);
    }

    [Shot("nightlife-busy")]
    public static void AtWork(Studio studio)
    {
        studio.OpenBoughtFloor(Floor);
        studio.Seconds(100);
        Save<DiscoArea>(studio, "disco", DiscoMiddle, distance: 22);
        Save<CasinoArea>(studio, "casino", CasinoMiddle, distance: 26);
        foreach (var table in Scene.FindAll<CasinoTable>())
        {
            // Both conditions must hold at the same check, which places the picture between 60%
            // and 70% of the way through the table's animation.
            studio.Until(() => table is { is_Playing: true, Anim.NormalizedTime: > 0.6f and < 0.7f }, 300);
            studio.Look(table.Node.Position + new Vector3(0, 0, 4), distance: 15);
            studio.Save(table is RouletteMachineController ? "roulette" : "blackjack");
        }

        // One uncleaned table is enough, but the camera then frames a fixed spot in the casino,
        // not that table.
        studio.Until(() => Scene.FindAll<CasinoTable>().Exists(table => !table.cleaned), 300);
        studio.Seconds(2);
        Save<CasinoArea>(studio, "dirty", new(9, 0, 5), distance: 16);
        Save<CasinoArea>(studio, "slots", new(8, 0, 16), distance: 15);
    }

    private static void Save<TArea>(Studio studio, string name, Vector3 middle, float distance) where TArea : GuestArea
    {
        studio.Look(Scene.Require<TArea>().Node.Position + middle, distance);
        studio.Save(name);
    }
}
