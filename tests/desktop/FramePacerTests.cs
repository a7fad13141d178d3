/*
 * Feeds FramePacer a fake clock and counts the game frames it hands out, so no test waits in real
 * time. FramesAfter moves the clock by one picture and takes the frames due.
 */
using Linervale.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Linervale.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(1)]
    [InlineData(23)]
    [InlineData(144)]
    public void The_game_keeps_its_speed_at_any_picture_rate(int picturesPerSecond)
    {
        var pacer = new FramePacer(_clock);
        // Ten seconds of pictures must give 600 frames, 60 a second, with one to spare either way.
        var frames = Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => FramesAfter(pacer, 1.0 / picturesPerSecond));
        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void A_jittering_display_gets_one_frame_a_picture_and_a_sleep_is_not_made_up_for()
    {
        var pacer = new FramePacer(_clock);
        // Pictures alternate between about 14.7 and 18.7 milliseconds.
        for (var picture = 0; picture < 100; picture++)
            Assert.Equal(1, FramesAfter(pacer, (1.0 / 60) + (picture % 2 == 0 ? -0.002 : 0.002)));
        // An hour would be 216000 frames; at most 120 are handed out.
        Assert.InRange(FramesAfter(pacer, 3600), 1, 120);
    }

    private int FramesAfter(FramePacer pacer, double seconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        return pacer.TakeDueFrames();
    }
}
