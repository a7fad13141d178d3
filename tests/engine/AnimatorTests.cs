/*
 * Runs a small animation graph and checks that events and state changes follow game time, while
 * joints move only when Pose is called.
 */
namespace Linervale.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void Events_and_states_run_undrawn_while_poses_wait_to_be_asked_for() => Fresh.Run(game =>
    {
        // Event times are fractions of a clip: "Grabbed" at 0.5 of a clip of 2 seconds comes after
        // one second.
        var graph = new AnimationGraph(
                new Clip("Idle") { Loops = true, Events = [new(1, "Breath")] },
                new Clip("Grab", 2)
                {
                    Events = [new(0.5f, "Grabbed"), new(1, "Done")],
                    Pose = (joints, t, _) => joints[0].Offset = Vector3.UnitY * t,
                })
            .OnTrigger("Go", to: "Grab")
            .Then("Grab", "Idle");
        var arm = Scene.Add(new Node("Arm"));
        var animator = arm.Add(new Animator(graph) { Joints = [arm] });
        List<string> events = [];
        animator.EventReached += events.Add;

        game.Seconds(2.5f);
        animator.Trigger("Go");
        game.Seconds(1.5f);
        Assert.Equal(Vector3.Zero, arm.Position);
        animator.Pose();
        // 1.5 of 2 seconds have passed, so t is 0.75.
        Assert.Equal(0.75f, arm.Position.Y, 0.01f);

        game.Seconds(1);
        // Grab ended half a second ago, too recently for Idle to breathe a third time.
        Assert.Equal(["Breath", "Breath", "Grabbed", "Done"], events);
        Assert.Equal("Idle", animator.State.Name);
    });
}
