/*
 * Photographs each floor on arrival and then both ends, aiming 6 units beyond the aft limit and 9
 * beyond the fore one, so the views adapt to the length of each deck.
 */
using Linervale.Content;

namespace Linervale.Playtest;

/// <summary>Each floor as it is first entered, and its two ends.</summary>
internal static class ShipShots
{
    [Shot("ship")]
    public static void Floors(Studio studio)
    {
        foreach (var plan in DeckPlan.All)
        {
            studio.Load(plan.BuildIndex);
            studio.Seconds(1.9f);
            studio.Save($"{plan.Number}-arrival");
            studio.Look(new(0, 0, plan.Extent.Aft - 6), distance: 42);
            studio.Save($"{plan.Number}-stern");
            studio.Look(new(0, 0, plan.Extent.Fore + 9), distance: 46);
            studio.Save($"{plan.Number}-bow");
        }
    }
}
