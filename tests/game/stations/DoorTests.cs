using Linervale.Content;
using Linervale.Game;

namespace Linervale.Tests;

public class DoorTests
{
    [Theory]
    [InlineData(false, false, Tags.Player, true)]
    [InlineData(false, false, Tags.Ai, true)]
    [InlineData(false, true, Tags.Ai, false)]
    [InlineData(false, true, Tags.Helper, true)]
    [InlineData(true, false, Tags.Ai, true)]
    [InlineData(true, false, Tags.Player, false)]
    [InlineData(true, false, Tags.Helper, false)]
    public void A_door_opens_for_those_it_is_meant_for_and_comes_to_rest(bool isExit, bool isPrivate, string tag, bool opens) => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var door = deck.Add(corner => corner.Trigger(2, 2).Add(new door_Opening
        {
            isLiftDoor = true,
            is_exitDoor = isExit,
            Is_OnlyForPlayer = isPrivate,
            LeftGate = corner.Child("Left", new(-0.614f, 0, 0)),
            RightGate = corner.Child("Right", new(0.69f, 0, 0)),
        }));
        var visitor = deck.Add(corner => corner.Add(new Node("Visitor") { Tag = tag }).Trigger(1, 1));

        game.Seconds(2);
        Assert.Equal((opens ? door.finalLeft : door.initialLeft, false), (door.LeftGate!.LocalPosition.X, door.change_Values));

        visitor.Destroy();
        game.Seconds(2);
        Assert.Equal((door.initialRight, false), (door.RightGate!.LocalPosition.X, door.change_Values));
    });
}
