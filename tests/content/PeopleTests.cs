/*
 * Checks how people look and move: feet that hold the ground, poses and events of animation
 * states, gestures and varied looks, and also the fit and pictures of items. The two walking tests
 * share AssertFeetHold and differ in who moves the body: the test itself shifts a guest's parent,
 * while a worker is carried by its agent. PoseOf and AssertFeetHold call Pose before they read
 * joints, so that these match the current animation.
 */
using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

public sealed class PeopleTests
{
    /// <summary>
    /// Must equal the time that game.Frames(1) advances, since the guest is shifted by speed times
    /// this.
    /// </summary>
    private const float Frame = 1 / 60f;

    [Theory]
    [InlineData(1.8f)]
    [InlineData(3.5f)]
    [InlineData(6f)]
    public void A_planted_foot_stays_where_it_is(float speed) => Fresh.Run(game =>
    {
        var guest = AddGuest();
        guest.Animator.Set("Speed", speed);
        game.Seconds(1);

        AssertFeetHold(guest.Animator, speed, () =>
        {
            game.Frames(1);
            guest.Node.Parent!.Position += Vector3.UnitZ * speed * Frame;
        });
    });

    [Fact]
    public void AWorkerFasterThanItsSpeedParameterDoesNotSlide() => Fresh.Run(game =>
    {
        const float Speed = 3.2f;
        GameContent.Install();
        game.OpenTaughtFloor(1);
        var goal = Scene.Add(new Node("Post") { Position = new(0, 0, 40) });
        var clerk = Scene.Add(new Node("Crew")).AddClerk("Clerk", Uniforms.Usher, new(0, 0, 10), goal).Worker;
        clerk.Agent.Speed = Speed;
        clerk.Node.Active = true;
        // Waits until the clerk is under way. The 120 measured frames then cover about 6.4 units,
        // well short of the goal at z 40.
        game.Until(() => clerk.Node.Position.Z > 15);

        AssertFeetHold(clerk.Anim, Speed, () => game.Frames(1));
    });

    [Fact]
    public void ShoppersWhoComeOneAtATimeDoNotAllLookAlike() => Fresh.Run(game =>
    {
        GameContent.Install();
        game.OpenBoughtFloor(3);
        game.Seconds(40);

        var shoppers = Scene.FindAll<Ai_Controller>().Where(guest => guest.shipArea == Area.ShopArea);
        Assert.True(shoppers.Select(guest => guest.Node.Named("Head")!.Require<MeshView>().Mesh).Distinct().Count() > 1);
    });

    [Fact]
    public void Every_state_has_a_moving_pose_and_only_yoga_and_bowling_raise_events() => Fresh.Run(game =>
    {
        var guest = AddGuest();
        var events = new List<string>();
        guest.Animator.EventReached += name => events.Add($"{guest.Animator.State.Name}: {name}");

        foreach (var state in Enum.GetValues<Animation_State>())
        {
            guest.Animator.Set("Anim_State", (int)state);
            game.Seconds(0.5f);
            var early = PoseOf(guest);
            game.Seconds(0.7f);
            Assert.Equal(state.ToString(), guest.Animator.State.Name);
            Assert.NotEqual(early, PoseOf(guest));
            // With the earlier waits a state runs for 9.2 seconds, long enough for its event to
            // come once; a second one would fail the list below.
            game.Seconds(8);
        }

        string[] expected = ["Yoga_Pushup: ExerciseEnd", "Yoga_Situp: ExerciseEnd", "Yoga_Circle_crunch: ExerciseEnd", "Bowling: Throw_BallBowling"];
        Assert.Equal(expected, events);
    });

    [Theory]
    [InlineData("PlayerCollect")]
    [InlineData("PLayer_collect")]
    public void A_worker_plays_a_gesture_through_and_goes_back_to_work(string gesture) => Fresh.Run(game =>
    {
        var worker = Person.Staff(Scene.Add(new Node("Worker")), Uniforms.Waiter).Animator;
        // Speed and HasBoxes choose the state to return to, WalkLoaded, once the gesture has
        // ended.
        worker.Set("Speed", 0.9f);
        worker.Set("HasBoxes", true);

        worker.Play(gesture);
        game.Seconds(0.1f);
        Assert.Equal(gesture, worker.State.Name);
        game.Seconds(2);
        Assert.Equal("WalkLoaded", worker.State.Name);
    });

    [Fact]
    public void Every_item_fills_its_box_and_every_request_has_a_picture() => Fresh.Run(_ =>
    {
        foreach (var kind in Enum.GetValues<Pickable_Objects>())
        {
            var item = Items.Of(kind).Sample;
            var view = item.InChildren<MeshView>(includeOff: true)!;
            Assert.Equal(kind, item.Require<Move_PickableObj>().objectType);
            // The underside of the mesh must meet the bottom of the box collider, half its height
            // below the centre.
            Assert.Equal(-item.Require<BoxCollider>().Size.Y / 2, view.Node.LocalPosition.Y + view.Mesh.Bounds.Min.Y, tolerance: 0.03);
        }

        // At least one pixel must have its top byte at 255, so a blank picture fails.
        Assert.All(Enum.GetValues<Canvas_Images>(), request => Assert.Contains(Pictures.Of(request).Texture!.Pixels, pixel => pixel >> 24 == 255));
    });

    /// <summary>
    /// Samples the right sole for 120 frames while runFrame moves the walker. Two samples in a row
    /// below 0.001 count as a planted foot, and more than 10 such steps are needed so that the
    /// check is not empty. A step may slip by a tenth of the body's travel: at speed 6 that is 0.1
    /// a frame, so 0.01.
    /// </summary>
    private static void AssertFeetHold(Animator walker, float speed, Action runFrame)
    {
        var shin = walker.Node.Named("RightShin")!;
        var soles = new List<Vector3>();
        for (var frame = 0; frame < 120; frame++)
        {
            runFrame();
            walker.Pose();
            soles.Add(shin.ToWorld(new Vector3(0, -0.44f, 0)));
        }

        var slips = soles.Zip(soles.Skip(1)).Where(step => step.First.Y < 1e-3f && step.Second.Y < 1e-3f).ToList();
        Assert.True(slips.Count > 10);
        Assert.All(slips, step => Assert.InRange(Vector3.Distance(step.First, step.Second), 0, speed * Frame / 10));
    }

    /// <summary>
    /// The scaled parent gives the test a node to shift without touching the guest's own.
    /// </summary>
    private static Person AddGuest() =>
        Person.Guest(Scene.Add(new Node("Guest") { LocalScale = new Vector3(Person.GuestRootScale) }), GuestLooks.Holiday[0]);

    private static Quaternion[] PoseOf(Person person)
    {
        person.Animator.Pose();
        return [.. person.Animator.Joints.Select(joint => joint.LocalRotation)];
    }
}
