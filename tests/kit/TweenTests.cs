/*
 * Checks the frame-driven job service, the tweens built on time ratios, and the easing functions.
 * Job makes a coroutine that waits once and then acts, which lets a test decide what happens in
 * the middle of an update. Tween tests start a tween, step simulated time and read the value it
 * last wrote. Several compare exact end values, since a tween has to land on its goal and not
 * merely near it.
 */
using System.Collections;
using Velmora.Util;
using static Velmora.Util.TweenUtil;

namespace Linervale.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_failing_or_removed_job_does_not_disturb_the_others() => Fresh.Run(game =>
    {
        game.ExpectError("broken");
        var (diary, victim) = (new List<string>(), 0);
        UpdateService.AddJob(Job(() => throw new InvalidOperationException("broken")), _ => diary.Add("broken done"));
        // The lambda reads victim when it runs, by which time the next line has assigned it. The
        // job that threw and the removed one never report completion, and the killer's own key is
        // already gone when its callback runs.
        UpdateService.AddJob(Job(() => UpdateService.RemoveJob(victim)), key => diary.Add($"killer done {UpdateService.ContainsJob(key)}"));
        victim = UpdateService.AddJob(Job(() => diary.Add("victim")), _ => diary.Add("victim done"));
        UpdateService.AddJob(Job(() => diary.Add("last")));
        game.Frames(3);
        Assert.Equal(["killer done False", "last"], diary);
    });

    [Fact]
    public void Many_jobs_keep_distinct_keys_and_wait_out_the_loss_of_their_host() => Fresh.Run(game =>
    {
        // So many that some of their hash codes are bound to be equal.
        const int count = 50_000;
        var steps = 0;
        for (var i = 0; i < count; i++)
            UpdateService.AddJob(Job(() => steps++));
        // Losing the host must not lose the jobs: none of them steps during these frames. Once
        // another job is added, a single frame steps all 50,001.
        Scene.Require<UpdateService>().Enabled = false;
        Scene.Require<UpdateService>().Node.Destroy();
        game.Frames(3);
        Assert.Equal(0, steps);

        UpdateService.AddJob(Job(() => steps++));
        game.Frames();
        Assert.Equal(count + 1, steps);
    });

    /// <summary>
    /// A yoyo covers both directions within its duration, so 0.25 s of 1 s gives 0.5 and the end
    /// gives 0. The 0.6 s loop has wrapped by 0.75 s: 0.15 / 0.6 = 0.25. With no duration a tween
    /// jumps to 1 and a loop rests at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, new[] { 0.25f, 0.5f, 0.75f, 1, 1 })]
    [InlineData(false, true, 1, new[] { 0.5f, 1, 0.5f, 0, 0 })]
    [InlineData(false, false, 0, new[] { 1f, 1 })]
    [InlineData(true, false, 0.6f, new[] { 0.42f, 0.83f, 0.25f })]
    [InlineData(true, false, 0, new[] { 0f, 0 })]
    public void Ratios_every_quarter_second(bool isLoop, bool isYoyo, float seconds, float[] expected) => Fresh.Run(game =>
    {
        var (ratio, calls) = (float.NaN, 0);
        var token = isLoop
            ? LoopManual("", isYoyo, seconds, (_, r) => ratio = r, _ => calls++)
            : TweenManual("", isYoyo, seconds, (_, r) => ratio = r, _ => calls++);
        foreach (var value in expected)
        {
            game.Seconds(0.25f);
            Assert.Equal(value, ratio, 0.01f);
        }

        // The tuple is evaluated from left to right, so Stop comes first. It returns true only for
        // the loop, which is still running, and stopping that loop does not call its completion.
        Assert.Equal((isLoop, false, isLoop ? 0 : 1), (token.Stop(), token.IsValid, calls));
    });

    [Theory]
    [InlineData(TimeType.Scale, 0)]
    [InlineData(TimeType.FixedScale, 0)]
    [InlineData(TimeType.FixedUnscale, 0)]
    [InlineData(TimeType.Unscale, 0.25f)]
    [InlineData(TimeType.Real, 0.25f)]
    public void Only_some_clocks_run_while_game_time_stands(TimeType clock, float expected) => Fresh.Run(game =>
    {
        // Time passes first so that the clocks are not at zero when the tween starts; it has to
        // measure from its own start.
        game.Seconds(3);
        var ratio = float.NaN;
        // The keys run from 4 to 6, so the curve lasts two seconds and begins at its first key.
        // Half a second is therefore a ratio of 0.25.
        TweenManual("", new Params(clock).SetCurve(new(new(4, 0, 0.5f, 0.5f), new(6, 1, 0.5f, 0.5f))), (_, r) => ratio = r);
        Time.Scale = 0;
        game.Seconds(0.5f);
        Assert.Equal(expected, ratio, 0.01f);
        Time.Scale = 1;
        game.Seconds(1);
        Assert.InRange(ratio, expected + 0.48f, 0.77f);
    });

    [Fact]
    public void Typed_tweens_overshoot_land_exactly_and_let_go_of_a_destroyed_target() => Fresh.Run(game =>
    {
        var (node, goal, doomed) = (Scene.Add(new("Node")), Scene.Add(new("Goal") { LocalPosition = new(4, 0, 0) }), Scene.Add(new("Doomed")));
        var (material, ended) = (new Material { Color = Color.Black }, false);
        TweenPosition(node, goal, isYoyo: false, 1);
        TweenRotation(node, new Vector3(0, 720, 0), isYoyo: false, 1);
        TweenColor(material, Color.White, new Params(TimeType.Scale) { secDuration = 1, timeModular = t => t * 8 });
        TweenScale(doomed, Vector3.Zero, isYoyo: false, 1, _ => ended = true);
        // The goal is moved after the start, yet the node still lands at X = 4, because the end
        // was read when the tween was made. The destroyed node's tween completes without reaching
        // its end scale.
        goal.Position = Vector3.Zero;
        doomed.Destroy();

        game.Seconds(0.25f);
        // 720 degrees is kept as two full turns, so a quarter of the time gives 180. The colour's
        // ratio is 0.25 * 8 = 2, unclamped, yet it finishes at exactly white.
        Assert.Equal(180, node.LocalAngles.Y, 0.5f);
        Assert.Equal(2, material.Color.R, 0.01f);
        Assert.True(ended && doomed.LocalScale.X > 0.9f);
        game.Seconds(1);
        Assert.Equal((new Vector3(4, 0, 0), Color.White), (node.Position, material.Color));

        // A destroyed node counts as null. Both arguments are destroyed here, and the message
        // shows that "to" is checked first.
        Assert.Equal("TweenUtil : to is null", Assert.Throws<ArgumentException>(() => LoopLookAt(doomed, doomed, false, 1)).Message);
        Assert.Equal("TweenUtil : form is null", Assert.Throws<ArgumentException>(() => LoopLookAt(node, doomed, false, 1)).Message);
    });

    [Fact]
    public void Running_tweens_allocate_nothing() => Fresh.Run(game =>
    {
        var node = Scene.Add(new("Node"));
        LoopPosition(node, Vector3.One, isYoyo: true, 1);
        LoopLocalRotation(node, Vector3.One, new Params(TimeType.Real).SetCurve(Curve.EaseInOut));
        TweenColor(new Material(), Color.Black, isYoyo: false, 100);
        // One second of running gets first-use allocations out of the way before the count is
        // taken. All three tweens are still active during the measured steps.
        game.Seconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            FrameLoop.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void Every_easing_runs_from_0_to_1_and_bakes_into_a_like_curve()
    {
        foreach (var type in Enum.GetValues<EaseType>())
        {
            var (ease, curve) = (EaseUtil.Get(type), EaseUtil.Bake(type, 200));
            // The delegate's method has to bear the same name as the enum value, so renaming
            // either one alone fails here.
            Assert.Equal($"{type}", ease.Method.Name);
            Assert.Equal(0, ease(0), 1e-5f);
            Assert.Equal(1, ease(1), 1e-5f);
            for (var t = 0.013f; t < 1; t += 0.05f)
                Assert.Equal(ease(t), curve.Evaluate(t), 0.01f);
        }

        // Each easing fills half of the range. At 0.25 the first is at its middle: 0.5 * 0.5 / 2 =
        // 0.125. At 0.75 the second gives 0.5 + 0.75 / 2 = 0.875.
        Assert.Equal(0.125f, EaseUtil.Interpolate(EaseType.InQuad, EaseType.OutQuad, 0.25f));
        Assert.Equal(0.875f, EaseUtil.Interpolate(EaseType.InQuad, EaseType.OutQuad, 0.75f));
    }

    private static IEnumerator Job(Action nextFrame)
    {
        yield return null;
        nextFrame();
    }
}
