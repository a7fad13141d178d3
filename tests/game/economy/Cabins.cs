/*
 * Builds one cabin and its housekeeper under a node of the caller's, both wired to one RoomsArea,
 * and hands the pair back. The null! parts, such as the toilet and the VIP timer, are absent, so a
 * test must not lead the cabin into code that uses them.
 */
using Linervale.Game;

namespace Linervale.Tests;

/// <summary>A cabin and its housekeeper, with no guests and nothing to clean.</summary>
internal static class Cabins
{
    public static (RoomParent Cabin, RoomHelper Housekeeper) Add(Node root)
    {
        // One node stands in for the bed, the gate, the reception and the other places, so
        // distances between them are zero.
        var spot = root.Child("Cabin", new(10, 0, 10));
        var area = new RoomsArea
        {
            instantiatePoint = spot,
            departPoint = spot,
            VIP_point = spot,
            reception = spot,
            vIP_Timer_ui = null!,
            vip_UI = null!,
        };

        var figure = root.Child("Housekeeper", new(-10, 0, 10)).Child("Figure");
        figure.Child("Model").Add(new Animator(BareDeck.Graph("PLayer_collect")));
        BareDeck.AddTray(figure);
        var housekeeper = figure.Add(new RoomHelper { Agent = figure.Add(new NavAgent()), roomsArea = area });

        var cabin = spot.Add(new RoomParent
        {
            roomsArea = area,
            roomNum = 1,
            Bed = spot,
            roomGatePoint = spot,
            CleanSign = spot.Child("Sign"),
            roomHelper = housekeeper,
            toilet_Controller = null!,
            bed_Controller = new() { Bed_Parent = spot, goToPos = spot, fillerImage = new(), mainImage = new(), clean_Effect = null! },
            curtain_Controller = new() { Curtain_Parent = spot, goToPos = spot, fillerImage = new(), mainImage = new(), clean_Effect = null! },
        });
        // The cabin and its state sit at the same index of two lists, so they are added together.
        area.roomParents.Add(cabin);
        area.room_states.Add(room_state.Empty);
        return (cabin, housekeeper);
    }
}
