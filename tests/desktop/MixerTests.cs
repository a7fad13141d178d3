/*
 * Reads samples straight from a Mixer and compares them with levels worked out by hand. NewSource
 * puts a source in the scene, Steady makes a clip of constant level, and Next lets the mixer
 * follow the scene before it reads. Successive calls of Next continue the same voices, so the
 * order of reads matters within a test.
 */
using Linervale.Desktop;

namespace Linervale.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_slow_clip_holds_nothing_up_and_then_plays_once_from_its_start() => Fresh.Run(_ =>
    {
        using var release = new ManualResetEventSlim();
        // The samples are held back until the event is set, which stands for a clip that is slow
        // to make.
        var clip = new SoundClip("slow", 1, () => release.Wait(Eventually.Patience) ? [0.5f, 0.25f] : []);
        var mixer = new Mixer();
        mixer.Play(new Voice(NewSource(), clip, gain: 0.5f, loops: false));
        Assert.Equal([0, 0, 0], Next(mixer, 3));

        release.Set();
        Eventually.Holds(() => clip.IsReady);
        // The voice starts at the first sample although silence was read before: 0.5 and 0.25 at
        // gain 0.5 give 0.25 and 0.125, then nothing.
        Assert.Equal([0.25f, 0.125f, 0], Next(mixer, 3));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_or_pausing_fades_a_loop_without_a_click(bool pauses) => Fresh.Run(_ =>
    {
        var (mixer, source) = (new Mixer(), NewSource());
        mixer.Play(new Voice(source, Steady(0.5f), gain: 1, loops: true));
        Assert.Equal(0.5f, Next(mixer, 1000)[^1]);

        if (pauses)
            Application.Pause(mixer);
        else
            source.Stop();
        // The last level before the change is put in front so that the first step of the fade is
        // checked too. With steps of at most 0.01, the fall from 0.5 takes at least 50 samples.
        float[] fade = [0.5f, .. Next(mixer, 1000)];
        Assert.Equal(0, fade[^1]);
        Assert.All(fade.Zip(fade.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01f));

        Application.Resume(mixer);
        // Resuming brings back a paused loop, but not a stopped one.
        Assert.Equal(pauses ? 0.5f : 0, Next(mixer, 1000)[^1]);
    });

    [Fact]
    public void Many_loud_voices_stay_within_full_scale() => Fresh.Run(_ =>
    {
        var mixer = new Mixer();
        for (var i = 0; i < 100; i++)
            mixer.Play(new Voice(NewSource(), Steady(-0.9f), gain: 1, loops: false));
        // The plain sum would be 100 * -0.9 = -90, and it has to be held at -1 without getting
        // quieter than a single voice.
        Assert.InRange(Next(mixer, 1)[0], -1, -0.9f);
    });

    /// <summary>
    /// The source is 10 away. Logarithmic gives 2 / 10 = 0.2, and linear gives (42 - 10) / (42 - 2)
    /// = 0.8; times the level of 0.5 that is 0.1 and 0.4. A spread of 180 reaches both ears alike,
    /// and 360 swaps the sides.
    /// </summary>
    [Theory]
    [InlineData(Rolloff.Logarithmic, 0, 0, 0.1f)]
    [InlineData(Rolloff.Linear, 180, 0.4f, 0.4f)]
    [InlineData(Rolloff.Linear, 360, 0.4f, 0)]
    public void A_sound_to_the_right_is_heard_as_its_placement_says(Rolloff rolloff, float spread, float left, float right) => Fresh.Run(_ =>
    {
        var (mixer, source) = (new Mixer(), NewSource());
        (SoundSource.Listener, source.Node.Position) = (Scene.Add(new Node("Listener")), new(10, 0, 0));
        source.Placement = new() { SpatialBlend = 1, Spread = spread, Rolloff = rolloff, MinDistance = 2, MaxDistance = 42 };
        mixer.Play(new Voice(source, Steady(0.5f), gain: 1, loops: true));
        Assert.Equal(left, Next(mixer, 1)[0], 1e-4f);
        Assert.Equal(right, Next(mixer, 1, ear: 1)[0], 1e-4f);
    });

    [Fact]
    public void A_delayed_sound_is_silent_first_and_one_that_draws_away_sinks() => Fresh.Run(game =>
    {
        var (mixer, source) = (new Mixer(), NewSource());
        SoundSource.Listener = Scene.Add(new Node("Listener"));
        var voice = new Voice(source, Steady(0.5f), gain: 1, loops: true, delay: 0.5f);
        mixer.Play(voice);
        // Half a second of silence is half the sample rate, so the one sample beyond it is the
        // first to sound.
        Assert.Equal([0, 0.5f], Next(mixer, (SoundClip.SampleRate / 2) + 1)[^2..]);

        (source.Placement, source.Node.Position) = (new() { SpatialBlend = 1, DopplerLevel = 1 }, new(0, 0, 34.3f));
        // Drawing away by 34.3 in one second is a tenth of the speed of sound, 343, so the pitch
        // is 343 / 377.3 = 1 / 1.1.
        game.Seconds(1);
        Assert.Equal(1 / 1.1f, voice.MeasurePitch(), 1e-3f);
    });

    private static SoundSource NewSource() => Scene.Add(new Node("Sound")).Add(new SoundSource());

    private static SoundClip Steady(float level)
    {
        var clip = new SoundClip("steady", 1, () => [level, level, level]);
        // Reading the samples here has them ready before a voice plays them, so the tests need not
        // wait.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>
    /// The buffer holds one sample per ear in turn, so count is in pairs and only the asked ear is
    /// returned.
    /// </summary>
    private static float[] Next(Mixer mixer, int count, int ear = 0)
    {
        var samples = new float[count * Mixer.Ears];
        mixer.Follow();
        mixer.Read(samples);
        return [.. samples.Chunk(Mixer.Ears).Select(pair => pair[ear])];
    }
}
