/*
 * Builds the chart table and the spot in front of it that opens the map. One corner node, placed
 * on the ship, holds the table, the standing mark and the trigger, so they move together. Build
 * returns the Open_MapFromScene, which carries putBackAt as its player_Pos.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The chart table, where standing still opens the map.</summary>
internal static class MapZone
{
    private const float Radius = 1.1f;

    public static Open_MapFromScene Build(Node ship, Vector3 at, Vector3 putBackAt, Livery livery)
    {
        var corner = ship.Child("Chart table", at);
        var chart = new Model()
            .RoundedBox(2.5f, 0.16f, 1.6f, DarkWood)
            .Quad(2.25f, 1.35f, Sky).At(0, 0.17f, 0)
            .Disc(0.3f, Lime).Scale(1.4f, 1, 1).At(-0.6f, 0.18f, 0.2f)
            .Disc(0.22f, Straw).At(0.65f, 0.18f, -0.3f)
            .Disc(0.04f, Red).At(-0.25f, 0.19f, -0.1f).Repeat(4, 0.17f, 0, -0.04f)
            .Cone(0.02f, 0.13f, 0.35f, Red).At(0.65f, 0.18f, -0.3f);
        new Model()
            .RoundedBox(2.1f, 0.9f, 1.1f, livery.Hull)
            .Add(chart).Turn(-22, 0, 0).At(0, 1.1f, 0)
            .On(corner, "Table", new(0, 0, 2.1f))
            .Solid(2.4f, 1.4f);
        corner.AddStandingMark(Vector3.Zero, Radius, Icons.Map);
        // Radius serves here as the full side of a box, so the trigger reaches only 0.55 from its
        // centre, inside the mark of 1.1.
        return corner.Child("Map zone").Trigger(Radius, Radius).Add(new Open_MapFromScene { player_Pos = putBackAt });
    }
}
