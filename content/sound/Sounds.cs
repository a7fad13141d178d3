using System.Runtime.CompilerServices;
using static Linervale.Content.Instruments;
using static Linervale.Content.Signal;

namespace Linervale.Content;

/// <summary>
/// Every sound of the game, each synthesised when it is first heard. They are balanced against each other to be played at volume 1,
/// and the tuned ones are in C major, so that they sit inside the music on deck.
/// </summary>
public static class Sounds
{
    private const float Faint = 0.1f;
    private const float Quiet = 0.17f;
    private const float Soft = 0.26f;
    private const float Festive = 0.4f;

    public static readonly SoundClip Music = Loop(DeckMusic.Seconds, Soft, DeckMusic.Play);

    /// <summary>Gulls and waves.</summary>
    public static readonly SoundClip Sea = Loop(Seascape.Seconds, Faint, Seascape.Play);

    public static readonly SoundClip Disco = Loop(DiscoMusic.Seconds, Festive, DiscoMusic.Play);

    /// <summary>An item joins the player's stack.</summary>
    public static readonly SoundClip Pickup = Cue(0.16f, Soft, mix => mix.Add(0, Glide(0.13f, 330, 880)));

    /// <summary>An item leaves the player's stack.</summary>
    public static readonly SoundClip Drop = Cue(0.16f, Soft, mix => mix.Add(0, Glide(0.14f, 620, 260)).Add(0, WoodBlock(520), 0.3f));

    /// <summary>A note reaches the player.</summary>
    public static readonly SoundClip Cash = Cue(0.22f, Quiet, mix => mix.Add(0, Burst(0.06f, 4200), 0.25f).Run(0, 0.05f, "G6 C7", Bell));

    /// <summary>A guest has been served.</summary>
    public static readonly SoundClip Task = Cue(0.6f, Soft, mix => mix.Run(0, 0.08f, "G5 C6", Marimba));

    public static readonly SoundClip Cleaning = Cue(1, Soft, mix => mix
        .Add(0, Noise(0.28f, at => 1200 + (3800 * at), Swelling, focus: 2), 0.5f)
        .Run(0.12f, 0.055f, "E6 G6 A6 C7", Bell, 0.5f)
        .Reverb(0.5f));

    /// <summary>A purchase.</summary>
    public static readonly SoundClip Unlock = Cue(1.6f, Festive, mix => mix
        .Add(0, Glide(0.14f, 200, 640))
        .Run(0.04f, 0.07f, "C5 E5 G5", Marimba)
        .Run(0.27f, 0.01f, "G5 C6 E6", SteelPan, 0.5f)
        .Reverb(0.5f));

    /// <summary>A worker joins the crew.</summary>
    public static readonly SoundClip Hire = Cue(1.8f, Festive, mix => mix
        .Run(0, 0.11f, "G4 C5 E5 C5", Marimba)
        .Run(0.48f, 0.012f, "C5 E5 G5", SteelPan, 0.5f)
        .Run(0.48f, 0, "G6", Bell, 0.3f)
        .Reverb(0.5f));

    public static readonly SoundClip Door = Cue(0.4f, Faint, mix => mix
        .Add(0, Noise(0.3f, at => 500 + (700 * at), Swelling, focus: 2), 0.5f)
        .Add(0.24f, WoodBlock(240), 0.8f));

    /// <summary>Tea or a cocktail.</summary>
    public static readonly SoundClip Pour = Cue(0.7f, Quiet, mix => Bubble(mix, lowest: 380, hiss: 1900));

    /// <summary>A guest comes off a slide into the pool.</summary>
    public static readonly SoundClip Splash = Cue(0.75f, Quiet, mix => mix
        .Add(0, Glide(0.12f, 300, 110), 0.6f)
        .Add(0.02f, Noise(0.68f, at => 2600 - (1700 * at), at => Swelling(MathF.Pow(at, 0.3f)), focus: 1.2f)));

    /// <summary>The grill's flames.</summary>
    public static readonly SoundClip Fire = Cue(1.4f, Quiet, mix => Crackle(mix, roar: 260, crackles: 9));

    public static readonly SoundClip Sizzle = Cue(0.7f, Faint, mix => Crackle(mix, roar: 5200, crackles: 16));

    /// <summary>A chip goes into a slot machine.</summary>
    public static readonly SoundClip SlotCoin = Cue(0.7f, Faint, mix => mix.Run(0, 0.075f, "A6 E7 A6", Bell).Add(0.26f, WoodBlock(700)));

    /// <summary>A slot machine's register rings.</summary>
    public static readonly SoundClip SlotWin = Cue(1.4f, Faint, mix => mix
        .Add(0, Burst(0.1f, 2400, focus: 3), 0.8f)
        .Run(0.1f, 0.07f, "C6 E6 G6 C6 E6 G6 C7", Bell, 0.6f)
        .Reverb(0.4f));

    private static SoundClip Cue(float seconds, float peak, Action<Mix> play, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Record(new Mix(seconds), play, peak));

    private static SoundClip Loop(float seconds, float peak, Action<Mix> play, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Record(new Mix(seconds, loops: true), play, peak));

    private static float[] Record(Mix mix, Action<Mix> play, float peak)
    {
        play(mix);
        return mix.Finish(peak);
    }

    /// <summary>Running water: a hiss with bubbles that rise in pitch, as in a glass that fills.</summary>
    private static void Bubble(Mix mix, float lowest, float hiss)
    {
        const int Bubbles = 14;
        var random = new Random(Bubbles);
        mix.Add(0, Noise(mix.Seconds, _ => hiss, Swelling, focus: 2), 0.2f);
        for (var bubble = 0; bubble < Bubbles; bubble++)
        {
            var progress = (bubble + (0.6f * random.NextSingle())) / Bubbles;
            var hertz = lowest * (1 + progress + (0.4f * random.NextSingle()));
            mix.Add(progress * mix.Seconds * 0.85f, Glide(0.08f, hertz, hertz * 1.5f), 0.4f + (0.3f * random.NextSingle()));
        }
    }

    private static void Crackle(Mix mix, float roar, int crackles)
    {
        var random = new Random(crackles);
        mix.Add(0, Noise(mix.Seconds, _ => roar, at => Swelling(MathF.Sqrt(at)), focus: 1.5f));
        for (var crackle = 0; crackle < crackles; crackle++)
            mix.Add(random.NextSingle() * mix.Seconds * 0.8f, Burst(0.025f, 1500 + (2000 * random.NextSingle()), focus: 3, seed: crackle), 0.8f);
    }
}
