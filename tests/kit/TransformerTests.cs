/*
 * Drives the transform animators and the camera controller through simulated time and compares
 * positions and scales part way and at the end. Staged gives a mover its named markers and curves,
 * and the tests then refer to those by key. Moves advance only while the game helper steps time,
 * so each check depends on the seconds spent before it.
 */
using Velmora.Util.SimpleCC;
using Velmora.Util.SimpleTF;
using static Velmora.Util.SimpleTF.SimpleTransformer2;

namespace Linervale.Tests;

public sealed class TransformerTests
{
    /// <summary>
    /// The "over" curve passes through 1.5 at half time. From 0 to 10 over one second that gives 15
    /// after 0.5 s, or 10 when clamped.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 15)]
    public void A_move_follows_its_marker_and_overshoots_unless_clamped(bool isClamped, float halfWay) => Fresh.Run(game =>
    {
        var (mover, target, calls) = (Staged(new SimpleTransformer2()), Scene.Add(new("Target")), 0);
        mover.Change(target, EOption.Position, 1, "end", "over", () => calls++, isClamped);
        game.Seconds(0.5f);
        Assert.Equal(halfWay, target.Position.X, 0.01f);
        // The marker is moved in mid-flight, and the target must land on its new place, so the end
        // cannot be a copy taken at the start. The scale stays at one although the marker's is 2,
        // because only Position was asked for.
        mover.GetTransform("end")!.Position = new(0, 0, 3);
        game.Seconds(1);
        Assert.Equal((new Vector3(0, 0, 3), Vector3.One, 1), (target.Position, target.LocalScale, calls));
    });

    [Theory]
    [InlineData(1, "nowhere", "", "over", "끝 정보의 키가 없습니다.")]
    [InlineData(1, "nowhere", "end", "over", "시작 정보를 찾을 수 없습니다. key: nowhere")]
    [InlineData(0, "middle", "end", "odd", "커브 정보를 찾을 수 없습니다. key: odd")]
    [InlineData(8, "middle", "end", "over", "해당 옵션을 실행할 수 없습니다. option: 8")]
    public void A_move_that_cannot_start_says_why_and_calls_back(int option, string begin, string end, string curve, string why) => Fresh.Run(game =>
    {
        game.ExpectError($"[SimpleTransformer2.Change] {why}");
        var calls = 0;
        Assert.Null(Staged(new SimpleTransformer2()).Change(new("Target"), (EOption)option, 1, begin, end, curve, () => calls++, true));
        Assert.Equal(1, calls);
    });

    [Fact]
    public void An_arc_lands_within_its_spread_and_a_shake_ends_at_its_origin() => Fresh.Run(game =>
    {
        var (mover, target) = (Staged(new SimpleTransformer2()), Scene.Add(new("Target")));
        mover.ChangeRangePositionBezier(target, EUpdateOption.PhysicsStep, 1, "middle", Vector3.Zero, "end", Vector3.UnitX, "even", null);
        game.Seconds(0.5f);
        // A quadratic curve from height 0 over the middle marker at 8 to 0 is at 0.5 * 8 = 4
        // halfway.
        Assert.Equal(4, target.Position.Y, 0.05f);
        game.Seconds(1);
        var landed = target.Position;
        // The lower bound proves that a random offset was applied. A spread of 1 on X reaches at
        // most 0.5 to either side of 10.
        Assert.InRange(MathF.Abs(landed.X - 10), 1e-4f, 0.5f);

        mover.Shake(target, 1, 4, maxRange: 2, rangeRatio: 0.5f, toSmall: true);
        game.Seconds(0.25f);
        Assert.InRange(Vector3.Distance(landed, target.Position), 1.8f, 2.01f);
        game.Seconds(2);
        Assert.Equal(landed, target.Position);
    });

    [Fact]
    public void The_older_animator_runs_one_move_on_each_channel() => Fresh.Run(game =>
    {
        var mover = Staged(new SimpleTransformer { Target = Scene.Add(new("Target")) });
        mover.Move(SimpleTransformer.EChannel.Position, "end", "even", 2);
        mover.Move(SimpleTransformer.EChannel.Scale, "end", "even", 1);
        // This takes over the Position channel as soon as it is called, not when its delay ends:
        // the target is still at zero after 0.4 s. The Scale move runs on undisturbed to 2.
        mover.Move(SimpleTransformer.EChannel.Position, "middle", "even", 0.5f, delay: 0.5f);
        game.Seconds(0.4f);
        Assert.Equal(Vector3.Zero, mover.Target.Position);
        game.Seconds(2);
        Assert.Equal((mover.GetPosition("middle"), new Vector3(2)), (mover.Target.Position, mover.Target.LocalScale));
    });

    [Fact]
    public void The_camera_eases_its_place_but_not_its_angle_and_jumps_without_a_curve() => Fresh.Run(game =>
    {
        var camera = Scene.Add(new("Camera")).Add(new Camera { FieldOfView = 40 });
        var bow = Scene.Add(new("Bow") { LocalPosition = new(0, 0, 9) }).Add(new CameraInfo());
        var controller = Scene.Add(new("Moves")).Add(new CameraController
        {
            _cameraInfos = [new("bow", null), new("bow", null, bow), new("stern", Scene.Add(new("Stern")))],
            _curveInfos = [new("quick", Curve.Through((0, 0), (0.4f, 1)))],
        });
        controller.CameraMoveTo("bow", "quick", 1);
        game.Seconds(0.5f);
        Assert.Equal(bow.Node.Position, camera.Node.Position);
        // The curve reaches 1 at 0.4 s, so the place is already final while the angle, which
        // ignores the curve, is only halfway.
        Assert.Equal(50, camera.FieldOfView, 0.1f);

        game.ExpectError("curve: odd");
        controller.CameraMoveTo("stern", "odd", 1);
        game.Seconds(1);
        Assert.Equal(Vector3.Zero, camera.Node.Position);
        Assert.Equal(50, camera.FieldOfView, 0.1f);
    });

    private static T Staged<T>(T mover) where T : PresetTransformer
    {
        var stage = Scene.Add(new("Stage"));
        // The list holds a null and two markers called "end". The null must be tolerated and the
        // later "end", at X = 10, is the one that counts.
        mover._infos = [Marker("end", default), null, Marker("middle", new(5, 8, 0)), Marker("end", new(10, 0, 0))];
        mover._curves = [new("even", Curve.Linear), new("over", Curve.Through((0, 0), (0.5f, 1.5f), (1, 1)))];
        return stage.Add(mover);

        SimpleTransformInfo Marker(string key, Vector3 at) =>
            stage.Add(new Node(key) { LocalPosition = at, LocalScale = new(2) }).Add(new SimpleTransformInfo { Key = key });
    }
}
