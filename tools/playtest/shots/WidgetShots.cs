/*
 * Lays out sample sheets of the interface: one grid of all icons, and one scene with mats, signs
 * and request bubbles in chosen states. Neither shot saves, so each gives a single picture under
 * its shot name. The world sheet first builds everything in the load callback and then adjusts the
 * bubbles, found by node name.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Sample sheets of the interface's pieces.</summary>
public static class WidgetShots
{
    [Shot("widgets-icons")]
    public static void IconSheet(Studio studio) => studio.Load(root =>
    {
        const int columns = 9;
        var card = root.AddScreen("Icons", ScreenOrder.Hud).AddPanel(Palette.Deck, Pin.Square(700), radius: 24);
        // Reads the icons by reflection, so a new one appears by itself; a public property of
        // another type would fail the cast. Nine columns 76 apart end at 686 of the 700 wide
        // panel. Icon 9 wraps to column 0 of row 1, at (10, -110). Seven rows, or 63 icons, fit
        // before the panel's lower edge.
        foreach (var (i, icon) in typeof(Icons).GetProperties().Index())
            card.AddPicture((Sprite)icon.GetValue(null)!, Pin.TopLeft(68, 68).At(10 + (i % columns * 76), -20 - (i / columns * 90)));
    });

    [Shot("widgets-world")]
    public static void InTheWorld(Studio studio)
    {
        studio.Load(root =>
        {
            new Model().Quad(80, 60, Palette.Deck).On(root, material: new() { Shading = Shading.Planks });
            var mat = MatFace.On(root.Child("Mat", new(-6, 0, -3)), "RESTAURANT", Pictures.Of(Pickable_Objects.Lobster));
            (mat.Price.Text, mat.Fill.Fill) = ("$1250", 0.4f);
            var upgrade = MatFace.On(root.Child("Mat", new(-2, 0, -3)), "CABIN", Icons.Bed, hasLevel: true);
            (upgrade.Price.Text, upgrade.Level!.Text) = ("$80", "LV.2");
            MatFace.OnGate(root.Child("Gate", new(2, 0, -3)), "SEAFOOD", starLevel: 2);
            root.AddStandingMark(new(6, 0, -3), picture: Icons.Map);
            root.AddNameBoard(new(0, 2, 7), "CINEMA", Palette.Wine, picture: Pictures.Of(Canvas_Images.Popcorn));

            // The returned ring sits two levels below the node that shows or hides the whole sign,
            // hence the climb to its grandparent.
            var ring = root.AddStationRing(new(-8, 2, 1), Pictures.Of(Pickable_Objects.Burger));
            (ring.Fill, ring.Node.Parent!.Parent!.Active) = (0.65f, true);
            root.AddCleaningIcon(new(-5.5f, 2, 1)).Main.Node.Active = true;
            root.AddPictureSign(new(-3, 2, 1), Pictures.Of(Pickable_Objects.Towel));
            root.AddStockSign(new(0, 2, 1), Pictures.Of(Pickable_Objects.Towel), "3/8");
            root.AddRequestCanvas(new(3, 1, 1)).AddRequest("Tea", Pictures.Of(Canvas_Images.Tea)).Active = true;
            root.AddRequestCanvas(new(5.5f, 1, 1)).AddScarceRequest("Scarce key", Pictures.Of(Canvas_Images.Key)).Active = true;
        });

        // A bubble is drawn only once it has been shown.
        var stage = Scene.Roots.First(root => root.Name == Scene.Name);
        // The paths by child index depend on how the request canvas nests its nodes, so a change
        // there has to be repeated here.
        stage.Named("Tea")!.Children[0].Children[0].Require<Picture>().Fill = 0.3f;
        // Swaps the first look of the scarce request for the second, so that the sheet shows the
        // less usual one.
        var looks = stage.Named("Scarce key")!.Children[0].Children[0].Children;
        (looks[0].Active, looks[1].Active) = (false, true);
        // Time runs after the requests are switched on, to let the bubbles be shown before the
        // picture.
        studio.Seconds(1);
        studio.Look(Vector3.Zero, distance: 23.5f);
    }
}
