namespace Velmora.Engine;

/// <summary>A mono sound of known length. Its samples are synthesised when first asked for, on whichever thread asks.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => _samples.Value;

    /// <summary>Whether <see cref="Samples"/> would answer at once.</summary>
    public bool IsReady => _samples.IsValueCreated;
}
