/*
 * Walks a player through a wall's trigger and back, comparing the wall's opacity and the roof's
 * active state at each stop.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Tests;

public sealed class WallFadeTests
{
    [Fact]
    public void A_wall_fades_as_the_player_nears_it_and_stays_away_behind_it() => Fresh.Run(game =>
    {
        MeshView view = null!;
        Node roof = null!;
        var deck = BareDeck.Load(game, deck =>
        {
            var wall = deck.Root.Child("Wall").Trigger(width: 4, depth: 10);
            view = new Model().RoundedBox(4, 3, 0.3f, Color.White).On(wall).Require<MeshView>();
            roof = deck.Root.Child("Roof");
            wall.Add(new Wall_Blur_Controller { Parent_Obj = wall, objectsToBeSetInactive = [roof] });
        });

        (float, float, bool)[] walk = [(-4.5f, 1, true), (-1, 0.25f, true), (0, 0, true), (9, 0, false), (-4.5f, 1, true)];
        // Depth 9 is past the wall, where it must stay faded with the roof off; the last stop
        // repeats the first to show that both come back.
        foreach (var (depth, opacity, hasRoof) in walk)
        {
            deck.Stand(new(0, 0, depth));
            game.Seconds(0.1f);
            Assert.Equal((opacity, hasRoof), (view.Material.Color.A, roof.Active));
        }

        // The fade must not reach the default material.
        Assert.Equal(1, Material.Default.Color.A);
    });
}
