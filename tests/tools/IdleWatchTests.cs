/*
 * Spoils a fully bought floor with waiters whose agents do not move them and a node that gains a
 * child in every frame, then demands that IdleWatch reports both.
 */
using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

public sealed class IdleWatchTests
{
    [Fact]
    public void The_watch_tells_of_lamed_staff_and_of_litter() => Fresh.Run(game =>
    {
        GameContent.Install();
        game.OpenBoughtFloor(1);
        Scene.FindAll<SeaFoodHelper>().ForEach(waiter => waiter.Agent.MovesNode = false);
        var heap = Scene.Add(new Node("Heap"));
        heap.Add(new Probe([]) { EachFrame = () => heap.Child("Litter") });

        var findings = new Findings();
        var watch = new IdleWatch(game, findings);
        watch.WatchPeriod(minutes: 4);
        watch.Report();

        // Each of the three sentences must turn up, and other findings are allowed.
        foreach (var sentence in new[] { "has stopped serving", "with work to do", "Objects pile up" })
            Assert.Contains(findings.Sentences, found => found.Contains(sentence));
    });
}
