/*
 * Walks agents over navigation surfaces and checks both the route they take and where they stop.
 * Each test lays a 32 by 32 deck, adds obstacles or raised surfaces, sets down walkers and steps
 * the game until a condition holds.
 */
using Linervale.Content;

namespace Linervale.Tests;

public sealed class NavigationTests
{
    [Fact]
    public void An_agent_goes_around_a_wall_that_comes_on_and_arrives_exactly_even_inside_an_obstacle() => Fresh.Run(game =>
    {
        var deck = Deck();
        var wall = deck.Child("Wall").Obstacle(20, 1).Off();
        deck.Child("Rack", new(0, 0, 8)).Obstacle(2, 2);
        var agent = Walker(new(0, 0, -8), new(0, 0, 8));
        // The agent sets off on the straight route first, so the wall, spanning X -10 to 10, must
        // change a path already in use.
        game.Seconds(0.5f);
        wall.Active = true;

        game.Until(() => agent.Node.Position.Z >= 0);
        Assert.True(MathF.Abs(agent.Node.Position.X) > 10);
        game.Until(() => agent.HasArrived);
        game.Frames();
        Assert.Equal((new Vector3(0, 0, 8), Vector3.Zero), (agent.Node.Position, agent.Velocity));
    });

    [Fact]
    public void A_platform_is_reached_by_its_stairs_not_over_its_edge() => Fresh.Run(game =>
    {
        var deck = Deck();
        deck.Add(new NavSurface { Layer = 1, Center = new(0, 3, 10), Size = new(4, 1, 4) });
        Assert.False(Navigation.AreJoined(Vector3.Zero, new(0, 3, 10)));

        // Climbs from Y 0 at Z 2 to Y 3 at Z 8, where the platform begins.
        deck.Add(new NavSurface { Layer = 1, Center = new(0, 1.5f, 5), Size = new(2, 1, 6), Rise = 3 });
        var agent = Walker(new(6, 0, 10), new(0, 3, 10));
        // Starting beside the platform at Z 10, the walker gets below Z 3 only by going round to
        // the foot of the stairs.
        game.Until(() => agent.Node.Position.Z < 3);
        game.Until(() => agent.HasArrived);
        Assert.Equal(3, agent.Node.Position.Y, 0.01f);
    });

    [Fact]
    public void A_crowd_crossing_through_one_door_all_arrives() => Fresh.Run(game =>
    {
        // The walls cover X -16 to -1 and 1 to 16, leaving a gap 2 wide and no way round them on
        // this deck.
        Deck().Obstacle(15, 1, new(-8.5f, 0, 0)).Obstacle(15, 1, new(8.5f, 0, 0));
        var crowd = Enumerable.Range(0, 20).Select(i => Walker(new(i - 10, 0, i % 2 == 0 ? 6 : -6), new(0, 0, i % 2 == 0 ? -6 : 6))).ToList();
        game.Until(() => crowd.TrueForAll(agent => agent.HasArrived), within: 10);
    });

    private static Node Deck() => Scene.Add(new Node("Deck")).Add(new NavSurface { Size = new(32, 1, 32) }).Node;

    private static NavAgent Walker(Vector3 from, Vector3 to) =>
        Scene.Add(new Node("Walker") { LocalPosition = from }).Add(new NavAgent { Destination = to });
}
