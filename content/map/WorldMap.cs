/*
 * Assembles the whole map as one node tree and wires it to its controllers. Build makes the sea
 * first, because the ships hang on its node, then the ships, whose floors fill the lists of
 * Map_controller, then the screens, and last the WorldMapController, which receives references to
 * nearly all of these. Switching between world view and close-up rests on the lists given to it:
 * what to turn on and off for each ship. Nothing here reacts to a tap itself except the back
 * button, which calls World_Map_Canvas.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The world map's template: two ships among islands, the camera that flies between them, and the screens of both views.</summary>
public static class WorldMap
{
    /// <summary>The floor goes on living behind the map, so the map lies far out of its sight.</summary>
    private static readonly Vector3 Origin = new(0, 0, 3000);

    public static Node Build()
    {
        var map = new Node("World map") { LocalPosition = Origin };
        var floors = map.Add(new Map_controller());
        var (water, surface) = MapScenery.AddSea(map);
        var (first, second) = (new MapShip(water.Node, ShipPlan.First), new MapShip(water.Node, ShipPlan.Second));
        // The three lists run in parallel, one entry per floor. First ship before second makes the
        // place in them equal to MapFloor.Index: 0, 1 and 2, then 3. Changing the order would
        // break that match.
        foreach (var floor in first.Floors.Concat(second.Floors))
        {
            floors.Map_Area_Controllers.Add(floor.Controller);
            floors.Seleceted_Canvas_Obj_Scene.Add(floor.Selection.Node);
            floors.Selected_Canvas_obj_Anim.Add(floor.Selection);
        }

        var screen = map.AddScreen("Screen", ScreenOrder.Map);
        var (greenCash, blueCash) = (screen.AddCashCounter(1), screen.AddCashCounter(2));
        var worldView = screen.Child("World view");
        worldView.AddLabel("WORLD MAP", Lettering.Outlined(40), Pin.TopLeft(250, 56).At(Readouts.Margin, -Readouts.Margin - 6));
        MapCards.AddTotals(worldView);
        var closeUp = AddCloseUpScreen(screen);

        // Closing in on one ship hides the world view, that ship's tag and the whole other ship,
        // so each disable list names the other's Root. The fixed indexes below need three floors
        // on the first ship and at least one on the second; with fewer, Build throws.
        map.Add(new WorldMapController
        {
            World_Map_Anim = MapScenery.AddLand(map),
            Water_Anim = water,
            stylizedWater = surface,
            Ship_1_ObjectsToEnable = [closeUp, .. first.Floors.Select(floor => floor.Controller.Node)],
            Ship_2_ObjectsToEnable = [closeUp, .. second.Floors.Select(floor => floor.Controller.Node)],
            Ship_1_ObjectsToDisable = [worldView, first.Tag, second.Root],
            Ship_2_ObjectsToDisable = [worldView, second.Tag, first.Root],
            ship_1_BoxCollidersToEnable = [.. first.Floors.Select(floor => floor.Collider)],
            Ship_2_BoxColledersToEnable = [.. second.Floors.Select(floor => floor.Collider)],
            Ship_1_BoxColledersToDisable = [first.Collider],
            Ship_2_BoxColledersToDisable = [second.Collider],
            map_camera_Controller = AddCamera(map),
            Zoomed_In_Camera_Transform = [.. ShipPlan.Both.Select(ship => AddViewpoint(map, new(ship.X, 5.2f, ship.Z), pitch: 27, distance: 71))],
            offlineIncomeUI_Manager = MapCards.AddOfflineIncome(closeUp),
            Ship_1_Finger_2ndFloor = first.Floors[1].Finger,
            Ship_1_Finger_3rdFloor = first.Floors[2].Finger,
            ship_2_Finger_1stFloor = second.Finger,
            SelectUI_Floor2_Ship1 = first.Floors[1].Selection.Node,
            SelectUI_Floor3_Ship1 = first.Floors[2].Selection.Node,
            SelectUI_Floor1_Ship2 = second.Floors[0].Selection.Node,
            greenCash = greenCash.Node.Parent!,
            blueCash = blueCash.Node.Parent!,
            cashTexts = [greenCash, blueCash],
        });
        return map;
    }

    private static Node AddCloseUpScreen(Node screen)
    {
        // Starts off, and stands in the enable lists of both ships because they share this one
        // screen.
        var closeUp = screen.Child("Close-up").Off();
        var backPin = Pin.TopLeft(76, 76).At(Readouts.Margin, -Readouts.Margin);
        closeUp.AddIconButton("Back", Icons.ArrowLeft, Palette.Blue, backPin, closeUp.Add(new World_Map_Canvas()).ZoomedInShip_ToWorldMap);
        closeUp.AddLabel("Tap a floor to go there", Lettering.Outlined(24), Pin.Top(280, 40).At(0, -24));
        return closeUp;
    }

    private static Map_Camera_Controller AddCamera(Node map)
    {
        var overview = AddViewpoint(map, new(0, 2, 6), pitch: 40, distance: 120);
        // The camera gets a node of its own that copies the overview's pose. The overview must
        // stay where it is, as it is the place to zoom back out to.
        var eye = map.Child("Camera", overview.LocalPosition);
        eye.LocalRotation = overview.LocalRotation;
        eye.Add(new Camera { LeastWidthOfView = 48, Near = 5, Far = 900 });
        // Positions come from the plans, so moving a ship in ShipPlan moves its stop on the swipe
        // as well: now 0 and 62.
        return eye.Add(new Map_Camera_Controller
        {
            xPosShip = [.. ShipPlan.Both.Select(ship => ship.X)],
            xPosThreshold = ShipPlan.Second.X,
            ZoomOut_Transform = overview,
            smoothSpeed = 110,
            rotationSpeed = 18,
            Swipespeed = 9,
        });
    }

    private static Node AddViewpoint(Node map, Vector3 target, float pitch, float distance)
    {
        var rotation = Rotations.Euler(pitch, 0, 0);
        // Backs away from the target against the line of sight, so the target lies in mid-view.
        // The overview, with pitch 40 and distance 120 from (0, 2, 6), ends up about 79 high and
        // at Z -86.
        var point = map.Child("Viewpoint", target - (Vector3.Transform(Vector3.UnitZ, rotation) * distance));
        point.LocalRotation = rotation;
        return point;
    }
}
