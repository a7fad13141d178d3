/*
 * Looks up the tutorial's references by name and reports those a floor's lessons need but lack.
 * CheckScene works on the scene that is loaded, so the floor passed in must be that one: its
 * number selects the lists. After the references it checks where the tutorial and its map icons
 * sit in relation to the objects that go off with the map.
 */
using System.Collections;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The tutorial waits quietly where a lesson's objects are missing, so this checks that the floor of each lesson has them.</summary>
public static class LessonCheck
{
    /// <summary>
    /// Written with nameof, so a renamed member breaks the build here instead of failing at run
    /// time.
    /// </summary>
    private static readonly string[] OnEveryFloor =
    [
        nameof(Tutorial_Controller.mapIcon), nameof(Tutorial_Controller.worldMapIcon), nameof(Tutorial_Controller.worldmapFinger),
        nameof(Tutorial_Controller.mapUnlocked), nameof(Tutorial_Controller.worldMapUnlocked), nameof(Tutorial_Controller.open_MapFromScene),
    ];

    private static readonly string[] OnFirstFloor =
    [
        nameof(Tutorial_Controller.roomArea), nameof(Tutorial_Controller.roomHelper), nameof(Tutorial_Controller.bed_Controller),
        nameof(Tutorial_Controller.curtain_Controller), nameof(Tutorial_Controller.toilet_Controller), nameof(Tutorial_Controller.Room_2Unlocker),
        nameof(Tutorial_Controller.room2), nameof(Tutorial_Controller.storage), nameof(Tutorial_Controller.vendingMachine),
        nameof(Tutorial_Controller.star_Based_UnlockMat), nameof(Tutorial_Controller.restaurantAreaUnlocker),
        nameof(Tutorial_Controller.seafoodRestaurantArea), nameof(Tutorial_Controller.seafoodRestaurantHelper),
        nameof(Tutorial_Controller.SeafoodRestaurantHelper), nameof(Tutorial_Controller.cinemaArea),
    ];

    private static readonly string[] OnSecondFloor =
    [
        nameof(Tutorial_Controller.towelCollector), nameof(Tutorial_Controller.towelRack), nameof(Tutorial_Controller.poolArea),
        nameof(Tutorial_Controller.poolHelper), nameof(Tutorial_Controller.poolAreaTransform), nameof(Tutorial_Controller.Disco),
        nameof(Tutorial_Controller.casino_area), nameof(Tutorial_Controller.casinoHelper), nameof(Tutorial_Controller.Casino_Helper),
        nameof(Tutorial_Controller.is_jacuzzi_towel_tutorial_completed), nameof(Tutorial_Controller.is_disco_tutorial_completed),
    ];

    public static void CheckScene(FloorFacts floor, Findings findings)
    {
        var tutorial = Scene.Require<Tutorial_Controller>();
        // Floors other than the first two need only the common list.
        var needed = OnEveryFloor.Concat(floor.Number switch { 1 => OnFirstFloor, 2 => OnSecondFloor, _ => [] });
        foreach (var name in needed)
        {
            // Finds public properties only. A name that belongs to a field would give null here
            // and throw, so what is listed must stay a property.
            var value = typeof(Tutorial_Controller).GetProperty(name)!.GetValue(tutorial);
            // False and an empty collection count as missing just as null does, so a list with one
            // entry passes while a list with none is reported.
            findings.Unless(value is not (null or false or ICollection { Count: 0 }), tutorial.Node, $"needs its {name} on this floor");
        }

        var hiddenByMap = GameManager.instance.Map_Off_Objects;
        // The two rules are opposites: the tutorial must lie outside all the objects hidden by the
        // map, while its icons must lie within one of them.
        findings.Unless(!hiddenByMap.Exists(tutorial.Node.IsWithin), tutorial.Node, "goes off with the map, which would end its lesson");
        // A missing icon is skipped here, as the loop above has reported it already.
        foreach (var icon in new[] { tutorial.mapIcon, tutorial.worldMapIcon }.OfType<Node>())
            findings.Unless(hiddenByMap.Exists(icon.IsWithin), icon, "stays on with the map open, so the lesson that waits for the map never ends");
    }
}
