/*
 * Checks what opens on a visitor's approach or on a flag: sliding lift doors, a room door whose
 * leaf is a blend shape, a toilet curtain and the lift's notice. A visitor is a tagged node with
 * its own trigger, placed inside the doorway, and destroying it is how it leaves. Each test then
 * lets game time run and reads where the leaves, the cloth or the notice came to rest.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Tests;

public sealed class DoorTests
{
    /// <summary>
    /// A plain door opens for players and guests. A private one refuses the Ai tag but lets a
    /// Helper through, and an exit door opens for Ai while refusing Player and Helper.
    /// </summary>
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
        // A refused visitor must leave the leaf at initialLeft. In both cases change_Values has to
        // be false again, which shows that the door has stopped moving.
        Assert.Equal((opens ? door.finalLeft : door.initialLeft, false), (door.LeftGate!.LocalPosition.X, door.change_Values));

        visitor.Destroy();
        game.Seconds(2);
        // The left leaf was checked on opening, so the right one is checked on closing.
        Assert.Equal((door.initialRight, false), (door.RightGate!.LocalPosition.X, door.change_Values));
    });

    [Fact]
    public void A_closing_leaf_waits_for_whoever_is_still_in_the_doorway() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        var door = Scene.Require<RoomParent>().Node.InChildren<door_Opening>()!;
        var leaf = door.Node.InChildren<BlendShape>()!;
        // Two visitors overlap in the doorway, so the first one's leaving must not count as the
        // doorway being empty.
        var (first, second) = (Visit(door), Visit(door));
        game.Seconds(1);
        Assert.Equal(100, leaf.Weight, 1f);

        first.Destroy();
        game.Seconds(1);
        // The leaf may give a little when one visitor goes, but must not fall below 70 of its 100
        // while the other stands there.
        Assert.InRange(leaf.Weight, 70, 100);

        second.Destroy();
        game.Seconds(1);
        Assert.Equal(0, leaf.Weight, 1f);
    });

    [Fact]
    public void A_curtain_closes_behind_a_visitor_unless_a_guest_holds_it_open() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var cloth = new Animator(new(new Clip("open")));
        // With is_OpendByAi set, a guest holds the curtain, so it has to stay open, near 1, after
        // the visitor is gone. Clearing the flag lets it run back to the start.
        var curtain = deck.Add(corner => corner.Trigger(2, 2).Add(cloth).Node.Add(new Toilet_Curtain_Controller { is_OpendByAi = true }));
        var visitor = Visit(curtain);
        game.Seconds(2);
        visitor.Destroy();
        game.Seconds(2);
        Assert.InRange(cloth.NormalizedTime, 0.99f, 1);

        curtain.is_OpendByAi = false;
        game.Seconds(2);
        Assert.InRange(cloth.NormalizedTime, 0, 0.1f);
    });

    [Fact]
    public void The_lift_notice_opens_once_for_each_time_that_its_flag_is_set() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        var lift = Scene.Require<Elevator_Controller>();

        lift.istriggering = true;
        game.Seconds(1);
        Assert.True(lift.ElevatorUI.IsOn);

        game.Tap(lift.ElevatorUI.InChildren<Button>()!.ScreenRect.Center);
        game.Seconds(1);
        // Still closed a second after the tap, so the flag set above has been used up; otherwise
        // the notice would open again.
        Assert.False(lift.ElevatorUI.IsOn);
    });

    /// <summary>
    /// Adds the visitor as a child of the doorway without an offset, which puts it inside the
    /// trigger at once.
    /// </summary>
    private static Node Visit(Doorway doorway) => doorway.Node.Add(new Node("Visitor") { Tag = Tags.Ai }).Trigger(1, 1);
}
