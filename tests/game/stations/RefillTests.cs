/*
 * Tests the machines that ask staff for a refill: a vending machine on the first launch floor and
 * the toilets of one block on another. SwitchOn brings a machine and its surroundings to life in a
 * launched game, after which the tests let time run and look into the helpers' task lists.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;

namespace Linervale.Tests;

public sealed class RefillTests
{
    [Fact]
    public void An_empty_machine_asks_once_and_takes_one_bundle_a_visit() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        var machine = SwitchOn(game, Scene.Find<VendingMachineController>(includeOff: true)!);
        var tasks = Scene.Require<RoomsArea>().vendingMachineHelper!.tasks;
        // Compared by value, so a request matches when its task and position are the same.
        var request = new HelperTaskStructure(HelperTasks.VendingMachineRefill, machine.Node.Position);
        // An empty machine does not ask at once. Nothing may be queued yet, and after five more
        // seconds there must be exactly one request.
        game.Seconds(1.8f);
        Assert.Empty(tasks);
        game.Seconds(5);
        Assert.Single(tasks, request);

        var player = GameManager.instance.player;
        player.tray.addObjects(Items.Of(CokeBundle).Create(player.Node.Position));
        player.tray.addObjects(Items.Of(CokeBundle).Create(player.Node.Position));
        game.Seconds(1);
        player.Node.Position = machine.Node.Position;
        game.Seconds(2);
        // One bundle fills every slot, hides the sign and withdraws the request. The second bundle
        // must still be on the tray at the end.
        Assert.Equal((machine.Items.Count, false), (machine.ItemsCount, machine.canvas.Active));
        Assert.DoesNotContain(request, tasks);

        // Two guests who chose the same cup are both served, and it is counted off once.
        machine.RemoveItem(Scene.Require<Ai_Controller>(), 0);
        machine.RemoveItem(Scene.Require<Ai_Controller>(), 0);
        game.Seconds(3);
        Assert.Equal(machine.Items.Count - 1, machine.ItemsCount);
        Assert.Equal([CokeBundle], Workshop.KindsOn(player.tray));
    });

    [Fact]
    public void A_toilet_asks_the_attendant_of_its_own_block() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, floor: 3);
        var deck = Scene.Require<RoomsArea>();

        SwitchOn(game, deck.Toilets2[0]);
        game.Seconds(3);

        // The second attendant gets a task for each toilet of the block, the first gets none.
        Assert.Equal([0, deck.Toilets2.Count], deck.toiletHelper.Select(attendant => attendant.totalTasks));
    });

    private static T SwitchOn<T>(TestGame game, T machine) where T : RefillMachine
    {
        // A node is on only when all its ancestors are, so the whole chain up to the root is
        // switched on.
        for (var node = machine.Node; node is not null; node = node.Parent)
            node.Active = true;
        // Two frames let the newly active objects update before change_size is read; the wait then
        // lasts until the surroundings have grown to size.
        game.Frames(2);
        game.Until(() => !machine.Node.InParents<Seat_Parent>()!.change_size);
        return machine;
    }
}
