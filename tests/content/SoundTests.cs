/*
 * Checks the samples of the game's sounds by arithmetic alone, without playing them. The clips in
 * Loops must join end to start; the remaining ones must begin and end near zero.
 */
using System.Reflection;
using Linervale.Content;

namespace Linervale.Tests;

public sealed class SoundTests
{
    private const float Inaudible = 0.001f;

    private static readonly SoundClip[] Loops = [Sounds.Music, Sounds.Sea, Sounds.Disco];

    /// <summary>
    /// Reflection picks up a newly added public static field by itself; one that is not a SoundClip
    /// fails the cast.
    /// </summary>
    private static readonly SoundClip[] All =
        [.. typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (SoundClip)field.GetValue(null)!)];

    [Fact]
    public void Every_sound_is_as_long_as_it_says_and_audible_without_clipping() => Assert.All(All, clip =>
    {
        Assert.Equal(clip.Seconds, (float)clip.Samples.Length / SoundClip.SampleRate, tolerance: 0.001f);
        Assert.True(clip.Samples.All(float.IsFinite), clip.Name);
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.5f);
        Assert.InRange(clip.Samples.Average(), -0.005f, 0.005f);
    });

    [Fact]
    public void Effects_start_and_end_in_silence() => Assert.All(All.Except(Loops), clip =>
        Assert.True(clip.Samples[..2].Concat(clip.Samples[^8..]).All(sample => MathF.Abs(sample) < Inaudible), clip.Name));

    [Fact]
    public void A_loop_neither_clicks_nor_falls_silent_at_its_seam() => Assert.All(Loops, clip =>
    {
        const int Near = 400;
        // Puts the clip's end before its start, so the join lies between entries 399 and 400.
        float[] seam = [.. clip.Samples[^Near..], .. clip.Samples[..Near]];
        // A bend is the change of slope around a sample: 0, 1, 2 gives 0, while 0, 1, 0 gives 2.
        // Entry i - 1 belongs to sample i, so the join is covered by bends 398 and 399.
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => MathF.Abs(seam[i - 1] - (2 * seam[i]) + seam[i + 1])).ToArray();
        var atSeam = MathF.Max(bends[Near - 2], bends[Near - 1]);

        Assert.True(atSeam <= bends[..(Near - 2)].Max() * 1.5f, $"{clip.Name} bends by {atSeam} at its seam.");
        Assert.True(seam[..Near].Max(MathF.Abs) > Inaudible, clip.Name);
    });
}
