namespace Linervale.Content;

/// <summary>Lets a tune replace the deck's music for a listener nearby. One fades out before the other fades in, so they never clash.</summary>
public sealed class MusicTakeover(SoundSource tune, SoundSource deckMusic, Node listener) : Component
{
    private const float FadeSeconds = 0.7f;

    /// <summary>The deck's music stays away through a pause this long, such as a change of disks.</summary>
    private const float PauseSeconds = 2.5f;

    /// <summary>From -1, where only the deck's music is heard, through silence to 1.</summary>
    private float _balance = -1;

    private float _silentFor = PauseSeconds;

    public required float Radius { get; init; }

    protected override void OnEnable() => Mix(-1);

    protected override void OnDisable() => Mix(-1);

    protected override void OnFrame()
    {
        _silentFor = tune.IsPlaying ? 0 : _silentFor + Time.Delta;
        var takesOver = _silentFor < PauseSeconds && Vector3.Distance(listener.Position, Node.Position) < Radius;
        Mix(_balance + ((takesOver ? Time.Delta : -Time.Delta) / FadeSeconds));
    }

    private void Mix(float balance)
    {
        _balance = Math.Clamp(balance, -1, 1);
        tune.Volume = Maths.Clamp01(_balance);
        deckMusic.Volume = Maths.Clamp01(-_balance);
    }
}
