/*
 * Writes the deck's tune into a mix from a table of bars, each pairing a chord with a line of
 * melody. Play makes three passes over that table: melody, then chords, then bass and percussion.
 * Each pass turns bar and step into seconds through At, on a grid of eight steps to the bar.
 * Reverb is called after the first two passes and before the rhythm, so that order must be kept.
 */
namespace Linervale.Content;

/// <summary>The music on deck: an easy bossa nova of 24 bars. A steel pan has the tune twice, then a flute takes the bridge.</summary>
internal static class DeckMusic
{
    /// <summary>
    /// The whole grid hangs on this: a bar lasts 2.4 seconds and the 24 bars 57.6, at 100 beats a
    /// minute.
    /// </summary>
    private const float Eighth = 0.3f;
    private const float BarSeconds = 8 * Eighth;
    /// <summary>
    /// An index into Bars, counted from 0: 16 bars for the steel pan, then 8 for the flute. Bars
    /// added before the bridge must move it.
    /// </summary>
    private const int BridgeStart = 16;
    /// <summary>
    /// The gap between the notes of a strum, so a chord of four is spread over 0.036 seconds.
    /// </summary>
    private const float StrumSeconds = 0.012f;

    private static readonly Chord C = new("C2 G2", "G3 B3 E4 G4");
    private static readonly Chord C6 = new("C2 G2", "G3 A3 E4 G4");
    private static readonly Chord C7 = new("C2 G2", "G3 Bb3 E4 G4");
    private static readonly Chord Dm = new("D2 A2", "A3 C4 F4 A4");
    private static readonly Chord Em = new("E2 B2", "G3 B3 D4 G4");
    private static readonly Chord F = new("F2 C3", "A3 C4 E4 A4");
    private static readonly Chord Fm = new("F2 C3", "Ab3 C4 D4 F4");
    private static readonly Chord G7 = new("G2 D2", "G3 B3 D4 F4");
    private static readonly Chord Am = new("A2 E2", "G3 C4 E4 A4");
    private static readonly Chord A7 = new("A2 E2", "G3 C#4 E4 A4");

    /// <summary>
    /// Each tune has eight entries, one a step; a dash holds the note and a dot rests. In the first
    /// bar E5 starts at step 0 and G5 at step 3, each held for three steps.
    /// </summary>
    private static readonly (Chord Chord, string Tune)[] Bars =
    [
        (C, "E5 - - G5 - - E5 D5"), (Am, "C5 - - - . . A4 C5"), (Dm, "D5 - - F5 - - E5 D5"), (G7, "B4 - - - . . G4 A4"),
        (Em, "B4 - - D5 - - G5 -"), (A7, "E5 - - C#5 - - A4 -"), (Dm, "F5 - E5 D5 - A4 - C5"), (G7, "D5 - - - . . . ."),

        (C, "E5 - - G5 - - E5 D5"), (C7, "C5 - - E5 - G5 - Bb5"), (F, "A5 - - - G5 F5 - E5"), (Fm, "F5 - - D5 - - C5 D5"),
        (Em, "E5 - - G5 - - B4 -"), (A7, "C#5 - - E5 - - G5 -"), (G7, "F5 - E5 D5 - B4 - D5"), (C6, "C5 - - - . . . ."),

        (F, ". . A4 C5 E5 - C5 -"), (G7, "D5 - - - B4 - G4 -"), (Em, ". . G4 B4 D5 - B4 -"), (Am, "C5 - - - E5 - - -"),
        (Dm, ". . D5 F5 A5 - F5 -"), (Em, "G5 - - - E5 - D5 -"), (F, "C5 - - E5 - - A5 -"), (G7, "G5 - F5 - D5 - B4 D5"),
    ];

    /// <summary>The two bars of the bossa rhythm, which guitar and wood block share.</summary>
    private static readonly string[] Clave = ["X..x..X.", "..X..x.."];

    /// <summary>The bass goes from the chord's root to its fifth and back: step, which of the two, and steps held.</summary>
    private static readonly (int Step, int Note, float Length)[] BassLine = [(0, 0, 2.6f), (3, 1, 0.7f), (4, 1, 2.6f), (7, 0, 0.7f)];

    public static float Seconds => Bars.Length * BarSeconds;

    public static void Play(Mix mix)
    {
        AddTune(mix);
        AddChords(mix);
        mix.Reverb(0.45f);
        AddRhythm(mix);
    }

    /// <summary>
    /// Bar 2, step 3 is 4.8 + 0.9 = 5.7 seconds.
    /// </summary>
    private static float At(int bar, int step) => bar * BarSeconds + step * Eighth;

    private static void AddTune(Mix mix)
    {
        var pan = Instruments.Sampled(Instruments.SteelPan);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            foreach (var (step, length, hertz) in Score.Notes(Bars[bar].Tune))
            {
                // The pan rings half a step into what follows: a note of three steps lasts 1.05
                // seconds. Notes on even steps are a little louder, which marks the beat.
                if (bar < BridgeStart)
                    mix.Add(At(bar, step), pan(hertz).Damped((length + 0.5f) * Eighth, release: 0.2f), step % 2 == 0 ? 0.5f : 0.43f);
                else
                    mix.Add(At(bar, step), Instruments.Flute(hertz, (length + 0.2f) * Eighth), 0.3f);
            }
        }
    }

    private static void AddChords(Mix mix)
    {
        var guitar = Instruments.Sampled(hertz => Instruments.Guitar(hertz).Damped(1.6f * Eighth, release: 0.15f));
        // Sounds an octave above the written chord. Its four notes start at step 4, one a step,
        // and so fill the rests that end bars 7 and 15.
        var marimba = Instruments.Sampled(hertz => Instruments.Marimba(hertz * 2f));
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var notes = Bars[bar].Chord.Notes;
            // The pattern takes two bars, with strokes on steps 0, 3 and 6 and then on 2 and 5. An
            // even number of bars lets it come round correctly when the tune repeats.
            foreach (var (step, level) in Score.Beats(Clave[bar % 2]))
                mix.Run(At(bar, step), StrumSeconds, notes, guitar, 0.13f * level);

            // The marimba answers where the tune rests: at the end of each verse and under the flute.
            if (bar >= BridgeStart || bar % 8 == 7)
                mix.Run(At(bar, 4), Eighth, notes, marimba, 0.16f);
        }
    }

    private static void AddRhythm(Mix mix)
    {
        var bass = Instruments.Sampled(Instruments.Bass);
        (string Rhythm, float[] Sound, float Level)[] drums =
        [
            ("xxXxxxXx", Instruments.Shaker(), 0.05f),
            ("X...x...", Instruments.Kick(), 0.22f),
            ("......xX", Instruments.Conga(), 0.13f),
        ];
        var block = Instruments.WoodBlock(1250f);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            // BassLine picks index 0 or 1 from these, so every chord's Bass needs two pitches,
            // root first.
            var roots = Score.Pitches(Bars[bar].Chord.Bass);
            // Over C this plays C2, a short G2 on step 3 that leads into a long G2 on step 4, and
            // a short C2 on step 7. The short notes fall on odd steps and are softer.
            foreach (var (step, note, length) in BassLine)
                mix.Add(At(bar, step), bass(roots[note]).Damped(length * Eighth), step % 2 == 0 ? 0.4f : 0.26f);
            // The wood block is appended for each bar because its pattern alternates, while the
            // other drums repeat one bar.
            foreach (var (rhythm, sound, level) in drums.Append((Clave[bar % 2], block, 0.08f)))
            {
                foreach (var (step, stress) in Score.Beats(rhythm))
                    mix.Add(At(bar, step), sound, level * stress);
            }
        }
    }

    private sealed record Chord(string Bass, string Notes);
}
