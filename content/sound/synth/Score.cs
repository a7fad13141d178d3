namespace Linervale.Content;

/// <summary>Reads music written as text: note names such as "C#5" or "Bb4", "-" to hold the last note and "." to rest.</summary>
internal static class Score
{
    private const string Scale = "C D EF G A B";
    private const float ConcertPitch = 440f;
    private const int ConcertNote = 57;
    private const int Octave = 12;

    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var number = (note[^1] - '0') * Octave + Scale.IndexOf(note[0]) + accidental;
        return ConcertPitch * MathF.Pow(2f, (float)(number - ConcertNote) / Octave);
    }

    public static float[] Pitches(string notes) => [.. notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Hertz)];

    /// <summary>The notes of one bar, each with the step on which it starts and the steps for which it is held.</summary>
    public static IEnumerable<(int Step, int Length, float Hertz)> Notes(string bar)
    {
        var steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is not ("-" or "."))
                yield return (step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count(), Hertz(steps[step]));
        }
    }

    /// <summary>The beats of a rhythm such as "X..x..x.", where a capital is played harder.</summary>
    public static IEnumerable<(int Step, float Level)> Beats(string rhythm)
    {
        const float Unstressed = 0.6f;
        for (var step = 0; step < rhythm.Length; step++)
        {
            if (rhythm[step] != '.')
                yield return (step, char.IsUpper(rhythm[step]) ? 1f : Unstressed);
        }
    }
}
