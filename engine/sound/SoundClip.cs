namespace Velmora.Engine;

/// <summary>A mono sound of known length. Its samples are synthesised when first asked for, on whichever thread asks.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => _samples.Value;

    /// <summary>Whether <see cref="Samples"/> would answer at once.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Synthesises the samples now, so that the first playing need not wait for them.</summary>
    public void Load() => _ = Samples;

    /// <summary>Lets go of the samples; they are made anew when next asked for.</summary>
    public void Unload() => _samples = new(synthesise);
}
