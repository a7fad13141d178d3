using Linervale.Game;

namespace Linervale.Content;

/// <summary>The stand with hair dryers on the first floor and sun cream on the second, which is there only while a guest asks for one.</summary>
internal static class SpecialStand
{
    public static void Build(Floor floor, Node deck, Vector3 at)
    {
        var hud = floor.Hud.Controller;
        if (floor.Plan.Number == 1)
            hud.hairDryerMat = Add(deck, at, Pickable_Objects.HairDryer, Palette.Pink);
        else if (floor.Plan.Number == 2)
            hud.creamTableMat = Add(deck, at, Pickable_Objects.SunsCream, Palette.Orange);
    }

    private static Node Add(Node deck, Vector3 at, Pickable_Objects kind, Color color)
    {
        var stand = deck.AddStand(kind, at);
        var table = stand.Child("Table", new(0, 0, Stands.Gap + 0.55f)).Solid(2.3f, 1.1f);
        AmenityModels.Vanity(Goods.Of(kind), color).On(table).Add(new Entrance());
        return stand.Dispenses(kind, table.Child("Spout", new(0, Fit.Counter + 0.3f, 0))).Node;
    }
}
