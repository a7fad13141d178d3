/*
 * Writes the disco tune into a mix from a table of eight bars, each with a bass root, a chord and
 * a melody. AddKeys plays melody and chords, Reverb follows, and AddRhythm adds bass and drums
 * after it; keep that order. Melodies count in eighths, while the chord and drum patterns count in
 * sixteenths.
 */
namespace Linervale.Content;

/// <summary>The disco's record: eight bars in A minor, with a kick on every beat and a bass that jumps octaves.</summary>
internal static class DiscoMusic
{
    /// <summary>
    /// Sets the tempo: a beat is four of these, 0.5 seconds, so the record runs at 120 beats a
    /// minute and its eight bars last 16 seconds.
    /// </summary>
    private const float Sixteenth = 0.125f;
    private const float Eighth = 2 * Sixteenth;
    private const float BarSeconds = 16 * Sixteenth;
    private const string ChordRhythm = "..X..x..X.x...X.";

    /// <summary>
    /// Each melody needs eight entries to fill its bar. The last bar stands on E, the dominant of A
    /// minor, so a repeat resolves into the first.
    /// </summary>
    private static readonly (string Root, string Chord, string Tune)[] Bars =
    [
        ("A1", "G3 C4 E4", "E5 - A5 - G5 E5 - D5"), ("A1", "G3 C4 E4", "E5 - - . C5 D5 E5 G5"),
        ("D2", "A3 C4 F4", "F5 - A5 - F5 D5 - C5"), ("D2", "A3 C4 F4", "D5 - - . A4 C5 D5 E5"),
        ("F2", "A3 C4 E4", "F5 - A5 - C6 A5 - F5"), ("G2", "G3 B3 D4", "G5 - B5 - G5 D5 - F5"),
        ("A1", "G3 C4 E4", "E5 - C5 E5 - A5 - G5"), ("E2", "G#3 B3 D4", "E5 - - . B4 D5 E5 G#5"),
    ];

    public static float Seconds => Bars.Length * BarSeconds;

    public static void Play(Mix mix)
    {
        AddKeys(mix);
        mix.Reverb(0.5f);
        AddRhythm(mix);
    }

    private static void AddKeys(Mix mix)
    {
        var keys = Instruments.Sampled(Instruments.Clavier);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            // Sounding for 0.8 of the written length separates the notes: two steps, 0.5 seconds,
            // are cut to 0.4.
            foreach (var (step, length, hertz) in Score.Notes(Bars[bar].Tune))
                mix.Add(bar * BarSeconds + step * Eighth, keys(hertz).Damped(length * Eighth * 0.8f), 0.17f);
            // With no gap between them the chord's notes strike together, and each is damped after
            // one sixteenth to make a short stab.
            foreach (var (step, level) in Score.Beats(ChordRhythm))
                mix.Run(bar * BarSeconds + step * Sixteenth, 0f, Bars[bar].Chord, hertz => keys(hertz).Damped(Sixteenth), 0.09f * level);
        }
    }

    private static void AddRhythm(Mix mix)
    {
        // Damped after 0.175 seconds, before the next bass note 0.25 later, so the octave jumps
        // stay distinct.
        var bass = Instruments.Sampled(hertz => Instruments.Bass(hertz).Damped(Eighth * 0.7f, release: 0.04f));
        (string Rhythm, float[] Sound, float Level)[] drums =
        [
            ("X...X...X...X...", Instruments.Kick(), 0.8f),
            ("....X.......X...", Instruments.Clap(), 0.25f),
            ("..X...X...X...X.", Instruments.Cymbal(), 0.12f),
            ("xx.xxx.xxx.xxx.X", Instruments.Shaker(), 0.08f),
        ];
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var root = Score.Hertz(Bars[bar].Root);
            // Doubling the frequency raises the note an octave: a root of A1 alternates between 55
            // and 110 hertz.
            for (var eighth = 0; eighth < 8; eighth++)
                mix.Add(bar * BarSeconds + eighth * Eighth, bass(eighth % 2 == 0 ? root : root * 2f), 0.36f);
            // The patterns interlock: the kick marks all four beats, the clap the second and
            // fourth, and the cymbal falls halfway between beats, exactly where the shaker rests.
            foreach (var (rhythm, sound, level) in drums)
            {
                foreach (var (step, stress) in Score.Beats(rhythm))
                    mix.Add(bar * BarSeconds + step * Sixteenth, sound, level * stress);
            }
        }
    }
}
